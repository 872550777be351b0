/*
 * Turns each usage event into one time-stamped record and writes it to the sinks in list order,
 * while starting and log switching only set flags.
 */
namespace Hallpass.Game;

/// <summary>The desktop's usage-statistics service: events go to the local sinks; the keys are taken and not kept.</summary>
public sealed class LocalStatsService : IVelmoStatsService
{
    private readonly IReadOnlyList<IAnalyticsEventSink> sinks;
    private readonly Func<DateTime> utcNow;

    public LocalStatsService(IReadOnlyList<IAnalyticsEventSink> sinks, Func<DateTime> utcNow)
    {
        this.sinks = sinks;
        this.utcNow = utcNow;
    }

    public bool Started { get; private set; }
    public bool LogEnabled { get; private set; } = true;

    public void Start(string appKey, string channel) => Started = true;

    public void SetLogEnabled(bool enabled) => LogEnabled = enabled;

    public void Event(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        // Copies the parameters, so a caller may reuse its list afterwards; the clock is read
        // once, giving every sink the same time.
        var e = new AnalyticsEvent(AnalyticsEvent.Stats, name, parameters.ToArray(), utcNow());
        foreach (var s in sinks) s.Write(e);
    }
}
