using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Events the game reported and advertisements it asked for, in order, for tests and play scripts.</summary>
public sealed class AnalyticsRecorder
{
    public readonly record struct Progression(string Status, string Stage);
    public readonly record struct StatsEvent(string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters);

    public List<Progression> Progressions { get; } = new();
    public List<StatsEvent> Stats { get; } = new();
    public List<string> Attribution { get; } = new();
    /// <summary>Advertisement requests as "interstitial PLACEMENT" or "rewarded KEY".</summary>
    public List<string> AdRequests { get; } = new();

    public void RecordProgression(string status, string stage) => Progressions.Add(new Progression(status, stage));

    public static AnalyticsRecorder Of(Runtime runtime)
    {
        var r = runtime.GetService<AnalyticsRecorder>();
        if (r == null) { r = new AnalyticsRecorder(); runtime.SetService(r); }
        return r;
    }
}
