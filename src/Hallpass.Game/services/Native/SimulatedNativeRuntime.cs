using Hallpass.Engine;

namespace Hallpass.Game.Services.Native;

/// <summary>
/// The desktop's stand-in for the phone's native side: a registry of simulated native classes reached by class name,
/// and a queue of their later answers, which become engine messages to named objects, delivered between frames.
/// </summary>
public sealed class SimulatedNativeRuntime : INativeRuntime
{
    private readonly Dictionary<string, ISimulatedNativeClass> classes = new(StringComparer.Ordinal);
    private readonly List<Scheduled> scheduled = new();
    private NativeMessagePump? pump;

    private sealed record Scheduled(Action Action, double DueTime, long DueFrame);

    public SimulatedNativeRuntime(Runtime runtime, SimulatedNativeOptions? options = null)
    {
        Runtime = runtime;
        Options = options ?? runtime.GetService<SimulatedNativeOptions>() ?? SimulatedNativeOptions.FromEnvironment();
        Activity = new NativeObject(SimulatedHostActivity.ClassName, "main");
        HostActivity = new SimulatedHostActivity(this);
        AdSdk = new SimulatedAdSdk(this);
        Register(SimulatedHostActivity.ClassName, HostActivity);
        Register(SimulatedAdSdk.ClassName, AdSdk);
        Register(SimulatedPlayer.ClassName, new SimulatedPlayer(this));
    }

    public Runtime Runtime { get; }
    public SimulatedNativeOptions Options { get; }
    /// <summary>The host activity instance the player class hands out.</summary>
    public NativeObject Activity { get; }
    public SimulatedHostActivity HostActivity { get; }
    public SimulatedAdSdk AdSdk { get; }

    public void Register(string className, ISimulatedNativeClass simulated) => classes[className] = simulated;

    public bool IsRegistered(string className) => classes.ContainsKey(className);

    public object? CallStatic(string className, string method, object?[] args) => Class(className).Call(method, args);

    public object? GetStatic(string className, string field) => Class(className).Get(field);

    private ISimulatedNativeClass Class(string name) =>
        classes.TryGetValue(name, out var c) ? c : throw new NativeCallException($"no native class {name}");

    /// <summary>Queues a message to a named object: it is sent once <paramref name="delaySeconds"/> of game time and at least
    /// <paramref name="minFrames"/> frames have passed, and delivered at the start of the frame after that.</summary>
    public void Post(string target, string method, string? argument = null, float delaySeconds = 0f, int minFrames = 0) =>
        Schedule(() => Runtime.SendMessage(target, method, argument), delaySeconds, minFrames);

    /// <summary>Runs native work later, by the same rule as <see cref="Post"/>.</summary>
    public void Schedule(Action action, float delaySeconds, int minFrames)
    {
        scheduled.Add(new Scheduled(action, Runtime.Time.Time + delaySeconds, Runtime.Time.FrameCount + minFrames));
        EnsurePump();
    }

    public int PendingCount => scheduled.Count;

    private void EnsurePump()
    {
        if (pump != null && !pump.Object.IsDestroyed) return;
        var obj = new SceneObject(NativeMessagePump.ObjectName);
        Runtime.KeepAcrossLoads(obj);
        pump = obj.AddComponent(new NativeMessagePump(this));
    }

    /// <summary>Called once per frame by the pump.</summary>
    internal void Tick()
    {
        if (scheduled.Count == 0) return;
        double now = Runtime.Time.Time;
        long frame = Runtime.Time.FrameCount;
        var due = scheduled.Where(s => frame >= s.DueFrame && now >= s.DueTime - 1e-5).ToList();
        foreach (var s in due)
        {
            scheduled.Remove(s);
            s.Action();
        }
    }
}
