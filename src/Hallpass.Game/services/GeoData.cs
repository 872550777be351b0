namespace Hallpass.Game;

/// <summary>The consent area lookup's reply: the player's country code, or null when the reply has none.</summary>
public sealed class GeoData
{
    public string? CountryCode { get; init; }
}
