using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Lays out a stage scene: the frame with the stage's wide background, the "StageManager" object with its script,
/// and the stage's pictures as children of "Background" (local x -720..0 is the left view, 0..720 the right one).
/// Pictures come from the stage's art folder, else from the shared characters; their size is the picture's own.
/// </summary>
public sealed class StageSceneBuilder<T> where T : StageScript, new()
{
    public UIManager Ui { get; }
    public SceneObject Background { get; }
    public T Script { get; }
    /// <summary>The stage's art folder under "art/stages" ("s03").</summary>
    public string ArtFolder { get; }

    public StageSceneBuilder(string artFolder)
    {
        ArtFolder = artFolder;
        Ui = StageFrame.Build(StageArt("background"));
        Background = Ui.background;
        Script = new SceneObject("StageManager").AddComponent<T>();
    }

    private string StageArt(string name) => $"art/stages/{ArtFolder}/{name}.svg";

    /// <summary>The picture of <paramref name="name"/>: the stage's own, else the shared character pose of that name.</summary>
    public string Art(string name)
    {
        var own = StageArt(name);
        if (ArtSizes.Of(own) != null) return own;
        var shared = $"art/chars/{name}.svg";
        return ArtSizes.Of(shared) != null ? shared : own;
    }

    /// <summary>
    /// A picture under the background at (x, y); its size is the picture's natural size, or the given one while the
    /// picture is missing. Pictures do not catch taps unless they are made tappable.
    /// </summary>
    public SceneObject Picture(string name, float x, float y, float w, float h, bool shown = true, string? art = null, SceneObject? parent = null)
    {
        var sprite = art ?? Art(name);
        var size = ArtSizes.Of(sprite) is { } s ? new Vec2(s.W, s.H) : new Vec2(w, h);
        var o = new SceneObject(name, parent ?? Background) { LocalPosition = new Vec3(x, y), Size = size };
        o.AddComponent<Image>(i => { i.Sprite = sprite; i.CatchesTaps = false; });
        if (!shown) o.SetActive(false);
        return o;
    }

    /// <summary>An invisible rectangle (a drop spot or a tap spot without a picture of its own).</summary>
    public SceneObject Area(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent ?? Background) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        o.AddComponent<Image>(i => { i.Color = Rgba.Clear; i.CatchesTaps = false; });
        return o;
    }

    /// <summary>Makes the object a button bound to the script's handler (with an optional argument from the scene).</summary>
    public SceneObject Tap(SceneObject o, string handler, object? argument = null)
    {
        var image = o.GetComponent<Image>() ?? o.AddComponent<Image>(i => i.Color = Rgba.Clear);
        image.CatchesTaps = true;
        o.AddComponent<Button>(b => b.Bind(Script, handler, argument));
        return o;
    }

    /// <summary>Makes the object a drop target with the tag "drop1" to "drop4".</summary>
    public SceneObject Drop(SceneObject o, string tag)
    {
        o.Tag = tag;
        o.AddComponent<TriggerArea>();
        return o;
    }
}
