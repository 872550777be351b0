using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

/// <summary>
/// A fresh game run for the publisher services: its own runtime, a fixed clock, the analytics events recorded in
/// memory, and (when asked) a key-value store and log file in a temporary folder that a "restart" reopens.
/// </summary>
public sealed class ServiceWorld : IDisposable
{
    public const float Dt = 1f / 60f;

    public ServiceWorld(DateTime? localNow = null, string? folder = null, bool onDisk = false, bool keepFolder = false)
    {
        Folder = folder ?? (onDisk ? Directory.CreateTempSubdirectory("hallpass-services-test-").FullName : null);
        ownsFolder = folder == null && Folder != null && !keepFolder;
        Clock = new FixedServiceClock(localNow ?? new DateTime(2024, 5, 10, 12, 0, 0), TimeSpan.FromHours(2));
        Logger = new Logger(Folder == null ? null : Path.Combine(Folder, "game.log"), toStandardError: false);
        GameSetup.ResetStatics();
        Runtime = new Runtime(new RuntimeOptions
        {
            Store = Folder == null ? new KeyValueStore() : new KeyValueStore(Folder),
            Logger = Logger,
        });
        Runtime.SetService<IServiceClock>(Clock);
        Runtime.SetService(ServicesConfig.Samples());
        Runtime.SetService(new RemoteConfigOverrides());
        Runtime.SetService(AnalyticsBackends.Local(Runtime, Events));
        Runtime.Scenes.Register("Empty", _ => { });
        Runtime.Scenes.Register("Other", _ => { });
        Runtime.Scenes.LoadNow("Empty");
    }

    private readonly bool ownsFolder;

    public string? Folder { get; }
    public Runtime Runtime { get; }
    public Logger Logger { get; }
    public FixedServiceClock Clock { get; }
    public RecordingEventSink Events { get; } = new();

    /// <summary>The same store folder and clock reading in a new game run, as a relaunch of the game would see them.</summary>
    public ServiceWorld Restart(DateTime? localNow = null) =>
        new(localNow ?? Clock.Now, Folder ?? throw new InvalidOperationException("restart needs a store on disk"));

    /// <summary>Uses the real simulated native side, recording every call into it.</summary>
    public RecordingNativeRuntime RecordNative(SimulatedNativeOptions? options = null)
    {
        var sim = new SimulatedNativeRuntime(Runtime, options ?? new SimulatedNativeOptions());
        Runtime.SetService(sim);
        var recorder = new RecordingNativeRuntime(sim);
        Runtime.SetService<INativeRuntime>(recorder);
        return recorder;
    }

    public SimulatedNativeRuntime Simulator => Runtime.GetService<SimulatedNativeRuntime>() ?? throw new InvalidOperationException("RecordNative first");

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Step(Dt);
    }

    public void Seconds(float s) => Frames((int)Math.Round(s / Dt));

    public IEnumerable<string> Lines => Logger.Recent;

    public IEnumerable<AnalyticsEvent> Named(string name) => Events.Events.Where(e => e.Name == name);

    public void Dispose()
    {
        GameSetup.ResetStatics();
        if (ownsFolder && Folder != null)
        {
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        }
    }
}
