using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The addresses the game may open (the more-games page, the developer's page), read from assets/config/links.json.
/// Only an absolute http or https address is ever opened.
/// </summary>
public sealed class GameLinks
{
    private static GameLinks? current;

    public string MoreGames { get; init; } = "";
    public string Developer { get; init; } = "";

    public static GameLinks Current
    {
        get => current ??= Load(GameAssets.FullPath("config/links.json"));
        set => current = value;
    }

    public static GameLinks Load(string path)
    {
        var values = LinkSettings.Read(path, "GameLinks");
        return new GameLinks { MoreGames = values.GetValueOrDefault("moreGames", ""), Developer = values.GetValueOrDefault("developer", "") };
    }

    /// <summary>Opens the address when it is an absolute http or https one; otherwise logs and does nothing.</summary>
    public static bool Open(string? url, string tag = "GameLinks")
    {
        if (!Links.IsOpenable(url))
        {
            Log.Info(tag, string.IsNullOrWhiteSpace(url) ? "link not configured" : "link not configured: not an absolute http or https address");
            return false;
        }
        var rt = Runtime.Current;
        if (rt == null) return false;
        return rt.Platform.OpenUrl(url!);
    }
}
