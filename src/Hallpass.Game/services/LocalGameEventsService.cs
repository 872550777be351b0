namespace Hallpass.Game;

/// <summary>The desktop's game-analytics service: design events go to the local sinks; the keys are taken and not kept.</summary>
public sealed class LocalGameEventsService : IVelmoGameEventsService
{
    private readonly IReadOnlyList<IAnalyticsEventSink> sinks;
    private readonly Func<DateTime> utcNow;

    public LocalGameEventsService(IReadOnlyList<IAnalyticsEventSink> sinks, Func<DateTime> utcNow)
    {
        this.sinks = sinks;
        this.utcNow = utcNow;
    }

    public string Build { get; private set; } = "";
    public bool Initialized { get; private set; }

    public void ConfigureBuild(string build) => Build = build;

    public void Initialize(string gameKey, string secretKey) => Initialized = true;

    public void DesignEvent(string name)
    {
        var e = new AnalyticsEvent(AnalyticsEvent.GameEvents, name, Array.Empty<KeyValuePair<string, string>>(), utcNow());
        foreach (var s in sinks) s.Write(e);
    }
}
