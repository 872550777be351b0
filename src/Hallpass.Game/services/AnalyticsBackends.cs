using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The three analytics services of a game run. By default they are the local ones, writing every event to the
/// event log file and to the run's <see cref="RecordingEventSink"/>; a test may set other ones on the runtime.
/// </summary>
public sealed class AnalyticsBackends
{
    public AnalyticsBackends(IVelmoStatsService stats, IVelmoGameEventsService gameEvents, IVelmoAttributionService attribution)
    {
        Stats = stats;
        GameEvents = gameEvents;
        Attribution = attribution;
    }

    public IVelmoStatsService Stats { get; }
    public IVelmoGameEventsService GameEvents { get; }
    public IVelmoAttributionService Attribution { get; }

    /// <summary>The local services writing to the given sinks, stamped by the run's service clock.</summary>
    public static AnalyticsBackends Local(Runtime runtime, params IAnalyticsEventSink[] sinks)
    {
        DateTime Now()
        {
            var clock = runtime.GetService<IServiceClock>();
            return clock?.UtcNow ?? DateTime.UtcNow;
        }
        return new AnalyticsBackends(new LocalStatsService(sinks, Now), new LocalGameEventsService(sinks, Now), new LocalAttributionService(sinks, Now));
    }

    /// <summary>The services of the current game run, made on first use.</summary>
    public static AnalyticsBackends Current
    {
        get
        {
            var runtime = RuntimeLocal.Current;
            var found = runtime.GetService<AnalyticsBackends>();
            if (found != null) return found;
            found = Local(runtime, EventLogFile.ForRuntime(runtime), RecordingEventSink.Current);
            runtime.SetService(found);
            return found;
        }
    }
}
