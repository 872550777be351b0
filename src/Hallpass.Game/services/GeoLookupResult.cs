namespace Hallpass.Game;

/// <summary>What the consent area lookup found: the reply, or why there is none (every failure counts as a network error).</summary>
public sealed record GeoLookupResult(GeoData? Data, string? Error)
{
    public bool Ok => Data != null;

    public static GeoLookupResult Found(GeoData data) => new(data, null);
    public static GeoLookupResult Failed(string error) => new(null, error);
}
