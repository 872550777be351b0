namespace Hallpass.Game;

/// <summary>A text file among the game's assets, read when first asked for.</summary>
public sealed class TextResource
{
    private string? cached;

    /// <summary>Path relative to the assets folder, e.g. "hints/hint_en.txt".</summary>
    public string Path { get; }

    public TextResource(string path) { Path = path; }

    /// <summary>The file's text; "" (with an error in the log) when it cannot be read.</summary>
    public string text => cached ??= GameAssets.ReadText(Path) ?? "";
}
