namespace Hallpass.Game;

/// <summary>The desktop's attribution service: events go to the local sinks; the key is taken and not kept.</summary>
public sealed class LocalAttributionService : IVelmoAttributionService
{
    private readonly IReadOnlyList<IAnalyticsEventSink> sinks;
    private readonly Func<DateTime> utcNow;

    public LocalAttributionService(IReadOnlyList<IAnalyticsEventSink> sinks, Func<DateTime> utcNow)
    {
        this.sinks = sinks;
        this.utcNow = utcNow;
    }

    public bool Connected { get; private set; }

    public void Connect(string key) => Connected = true;

    public void Event(string name)
    {
        var e = new AnalyticsEvent(AnalyticsEvent.Attribution, name, Array.Empty<KeyValuePair<string, string>>(), utcNow());
        foreach (var s in sinks) s.Write(e);
    }
}
