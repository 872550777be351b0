namespace Hallpass.Game.Services.Native;

/// <summary>
/// The publisher's host activity: once the game side reports "initSuccess" it lets the game in a short moment later,
/// by sending "enterGame" to "__KVTools" (unless told to stay silent).
/// </summary>
public sealed class SimulatedHostActivity : ISimulatedNativeClass
{
    public const string ClassName = "com.velmogames.VelmoActivity";
    public const string GoAheadTarget = "__KVTools";
    public const string GoAheadMethod = "enterGame";
    /// <summary>The go-ahead never comes sooner than this many frames after "initSuccess", so the title has started.</summary>
    public const int MinFramesBeforeGoAhead = 2;

    private readonly SimulatedNativeRuntime native;

    internal SimulatedHostActivity(SimulatedNativeRuntime native) { this.native = native; }

    public int InitSuccessCalls { get; private set; }

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "initSuccess":
                if (args.Length != 0) throw new NativeCallException($"{ClassName}.initSuccess takes no arguments");
                InitSuccessCalls++;
                if (!native.Options.SilentHost)
                    native.Post(GoAheadTarget, GoAheadMethod, null, native.Options.EnterGameDelaySeconds, MinFramesBeforeGoAhead);
                return null;
            default:
                throw new NativeCallException($"{ClassName} has no static method {method}");
        }
    }

    public object? Get(string field) => throw new NativeCallException($"{ClassName} has no static field {field}");

    /// <summary>Lets the game in now (delivered next frame), whether or not the host is silent.</summary>
    public void SendEnterGame() => native.Runtime.SendMessage(GoAheadTarget, GoAheadMethod);
}
