namespace Hallpass.Game;

/// <summary>The usage-statistics service: named events with string parameters.</summary>
public interface IVelmoStatsService
{
    void Start(string appKey, string channel);
    void SetLogEnabled(bool enabled);
    void Event(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
