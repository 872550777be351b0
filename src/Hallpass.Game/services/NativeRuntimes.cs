using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game;

/// <summary>
/// The native side of a game run: one set on the runtime (a test's recording runtime), else the desktop's
/// simulated one. This is the only place above the bridge that knows the simulator exists.
/// </summary>
public static class NativeRuntimes
{
    public static INativeRuntime For(Runtime runtime)
    {
        var found = runtime.GetService<INativeRuntime>();
        if (found != null) return found;
        var simulated = new SimulatedNativeRuntime(runtime);
        runtime.SetService<INativeRuntime>(simulated);
        runtime.SetService(simulated);
        return simulated;
    }

    public static INativeRuntime Current => For(RuntimeLocal.Current);
}
