namespace Hallpass.Game;

/// <summary>Where the local analytics back ends put the events they are given.</summary>
public interface IAnalyticsEventSink
{
    void Write(AnalyticsEvent e);
}
