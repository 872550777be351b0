namespace Hallpass.Game;

/// <summary>One event as a back end received it: the service, the event name, its parameters in order, the UTC time.</summary>
public sealed record AnalyticsEvent(string Service, string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters, DateTime Utc)
{
    public const string Stats = "stats";
    public const string GameEvents = "game_events";
    public const string Attribution = "attribution";

    public string? this[string key] => Parameters.FirstOrDefault(p => p.Key == key).Value;

    public override string ToString() =>
        Service + " " + Name + (Parameters.Count == 0 ? "" : " " + string.Join(" ", Parameters.Select(p => p.Key + "=" + p.Value)));
}
