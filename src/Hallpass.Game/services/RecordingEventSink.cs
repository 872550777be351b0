namespace Hallpass.Game;

/// <summary>Keeps every analytics event of a game run in memory, for tests and the play runner.</summary>
public sealed class RecordingEventSink : IAnalyticsEventSink
{
    private readonly List<AnalyticsEvent> events = new();

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public event Action<AnalyticsEvent>? Written;

    public void Write(AnalyticsEvent e)
    {
        events.Add(e);
        Written?.Invoke(e);
    }

    public void Clear() => events.Clear();

    public IEnumerable<AnalyticsEvent> Of(string service) => events.Where(e => e.Service == service);

    /// <summary>The recorder of the current game run, made on first use.</summary>
    public static RecordingEventSink Current => RuntimeLocal.Get<RecordingEventSink>();
}
