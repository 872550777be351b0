using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// State that the publisher layer keeps "static" but that belongs to one run of the game: it lives in the runtime's
/// services, so a fresh runtime (a restart of the play runner, a test) starts clean while the API stays static.
/// </summary>
internal static class RuntimeLocal
{
    public static Runtime Current =>
        Runtime.Current ?? throw new InvalidOperationException("the publisher services need a running game runtime on this thread");

    public static T Get<T>(Runtime runtime) where T : class, new()
    {
        var found = runtime.GetService<T>();
        if (found != null) return found;
        var made = new T();
        runtime.SetService(made);
        return made;
    }

    public static T Get<T>() where T : class, new() => Get<T>(Current);
}
