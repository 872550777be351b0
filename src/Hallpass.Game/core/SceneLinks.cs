using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The addresses the stage select and the second ending open besides the developer's page, read from
/// assets/config/scene-links.json. An empty address is not configured and opens nothing.
/// </summary>
public sealed class SceneLinks
{
    private static SceneLinks? current;

    /// <summary>The developer's social-media page.</summary>
    public string Follow { get; init; } = "";
    /// <summary>The developer's privacy policy.</summary>
    public string DeveloperPrivacy { get; init; } = "";
    /// <summary>The publisher's user agreement.</summary>
    public string PublisherTerms { get; init; } = "";
    /// <summary>The publisher's privacy policy.</summary>
    public string PublisherPrivacy { get; init; } = "";

    public static SceneLinks Current
    {
        get => current ??= Load(GameAssets.FullPath("config/scene-links.json"));
        set => current = value;
    }

    public static SceneLinks Load(string path)
    {
        var values = LinkSettings.Read(path, nameof(SceneLinks));
        string Read(string name) => values.GetValueOrDefault(name, "");
        return new SceneLinks
        {
            Follow = Read("follow"),
            DeveloperPrivacy = Read("developerPrivacy"),
            PublisherTerms = Read("publisherTerms"),
            PublisherPrivacy = Read("publisherPrivacy"),
        };
    }
}
