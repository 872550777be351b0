using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game;

/// <summary>
/// What the publisher layer adds to a launch: the advertisement placeholder of the simulated network, and the service
/// components that live on kept objects or on the scenes that carry them.
/// </summary>
public static class ServicesSetup
{
    public static void CreateLaunchObjects(Runtime runtime)
    {
        if (runtime.GetService<ISimulatedAdPresenter>() == null)
            runtime.SetService<ISimulatedAdPresenter>(new AdPlaceholderPresenter(runtime));
    }
}
