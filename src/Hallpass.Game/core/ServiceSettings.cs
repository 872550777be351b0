using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Settings of the simulated services that tests and play scripts choose (`ads never|always`).</summary>
public sealed class ServiceSettings
{
    /// <summary>Whether the simulated advertisement network fills requests.</summary>
    public bool AdsFill { get; set; } = true;

    public static ServiceSettings Of(Runtime runtime)
    {
        var s = runtime.GetService<ServiceSettings>();
        if (s == null) { s = new ServiceSettings(); runtime.SetService(s); }
        return s;
    }
}
