using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Layout;

/// <summary>Where a scene object goes, in the background's local frame (origin at its centre, y up).</summary>
public abstract record Placement
{
    private Placement() { }

    /// <summary>The picture's centre goes here (the object's local position).</summary>
    public sealed record Centre(double X, double Y) : Placement;

    /// <summary>The drawing's origin goes here: a character's feet, a prop's base.</summary>
    public sealed record Feet(double X, double Y) : Placement;
}

/// <summary>One scene object of a stage: its name (the script's field), picture, place and role.</summary>
/// <summary>
/// One scene object of a stage: its name (the script's field), picture, place and role. <see cref="Rest"/> is
/// where a script's move leaves it, when that is the place that matters for the picture (previews show it there).
/// </summary>
public sealed record SceneEntry(string Name, string File, Placement At, bool Shown, string Role, string Note, Placement? Rest = null);

/// <summary>
/// A stage's art and scene layout in one place: the background, each stage-specific picture, and the table of
/// scene objects (in drawing order, bottom first) that the manifest and previews are made from.
/// </summary>
public sealed class StageSheet(int number, string setting)
{
    private readonly List<Picture> _pictures = [];
    private readonly List<SceneEntry> _scene = [];

    public int Number { get; } = number;
    public string Setting { get; } = setting;
    public string Folder => $"stages/s{Number:00}";
    public IReadOnlyList<Picture> Pictures => _pictures;
    public IReadOnlyList<SceneEntry> Scene => _scene;

    public static Placement At(double x, double y) => new Placement.Centre(x, y);
    public static Placement Feet(double x, double y) => new Placement.Feet(x, y);

    public void Background(Node content, IReadOnlyList<VerticalGradient>? gradients = null)
    {
        _pictures.Add(new Picture($"{Folder}/background.svg", content, new Frame.Fixed(Scenery.Width, Scenery.Height),
            "the two views (\"Background\")") { Gradients = gradients ?? [] });
        _scene.Add(new SceneEntry("Background", $"{Folder}/background.svg", At(0, 0), true, "-",
            "x = 360 shows the left view, x = -360 the right view"));
    }

    /// <summary>A stage-specific picture that is also a scene object named after the script's field.</summary>
    public void Object(string name, Node content, Placement at, bool shown = true, string role = "-", string note = "", Placement? rest = null)
    {
        var file = $"{Folder}/{name}.svg";
        _pictures.Add(new Picture(file, content, new Frame.Natural(), note.Length > 0 ? note : name));
        _scene.Add(new SceneEntry(name, file, at, shown, role, note, rest));
    }

    /// <summary>A scene object that reuses a common picture (chars/...).</summary>
    public void Common(string name, string file, Placement at, bool shown = false, string role = "-", string note = "", Placement? rest = null) =>
        _scene.Add(new SceneEntry(name, file, at, shown, role, note, rest));

    /// <summary>An extra sprite that a script swaps onto another object; not a scene object of its own.</summary>
    public void Sprite(string name, Node content, string purpose) =>
        _pictures.Add(new Picture($"{Folder}/{name}.svg", content, new Frame.Natural(), purpose));

    public static string Tap(string handler) => $"tap `{handler}`";
    public static string Drop(string tag) => $"drop target \"{tag}\"";
}
