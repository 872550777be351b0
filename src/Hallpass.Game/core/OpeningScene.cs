using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The opening "Opening": a 1440-wide picture whose right half is the classroom; the poses stand in that half, so the
/// pan of <see cref="OpeningManager.BackMove"/> brings them into view.
/// </summary>
public static class OpeningScene
{
    public const string Name = "Opening";

    public static void Build(Scene scene)
    {
        var m = new SceneObject("OpeningManager").AddComponent<OpeningManager>();
        var background = new SceneObject("Background") { SortOrder = 0, LocalPosition = new Vec3(360f, 0f), Size = new Vec2(1440f, Canvas.Height) };
        background.AddComponent<Image>(i => { i.Sprite = SceneArt.OpeningBackground; i.CatchesTaps = false; });
        m.background = background;

        SceneObject Pose(string name, float x, float y, float w, float h, bool shown) =>
            SceneKit.Sprite(name, background, x, y, w, h, SceneArt.Opening(name), shown);

        // Right half of the picture: local x 0..720, centred on 360.
        m.boss31 = Pose("boss31", 560f, -40f, 260f, 360f, true);
        m.boss32 = Pose("boss32", 560f, -40f, 260f, 360f, false);
        m.boss33 = Pose("boss33", 540f, -40f, 300f, 360f, false);
        m.buka48 = Pose("buka48", 200f, -190f, 260f, 320f, true);
        m.buka59 = Pose("buka59", 200f, -190f, 260f, 320f, false);
        m.buka49 = Pose("buka49", 200f, -150f, 260f, 360f, false);
        m.sweat1 = Pose("sweat1", 262f, -70f, 42f, 56f, false);
        m.sweat2 = Pose("sweat2", 266f, -92f, 42f, 56f, false);
        m.imagine1 = Pose("imagine1", 150f, 240f, 250f, 230f, false);
        m.imagine2 = Pose("imagine2", 360f, 360f, 250f, 230f, false);
        m.imagine3 = Pose("imagine3", 570f, 240f, 250f, 230f, false);
        m.comic = Pose("comic", 360f, 0f, 720f, Canvas.Height, false);
        // The chase runs in a lane of its own, placed so that its run to x 1291 ends as the teacher leaves the right edge:
        // the burst is never left empty before the next button comes.
        var lane = new SceneObject("chaseLane", background) { LocalPosition = new Vec3(-377f, 0f) };
        m.mens = SceneKit.Sprite("mens", lane, 527f, -101f, 560f, 360f, SceneArt.Opening("mens"), false);

        var front = SceneKit.Root("OpeningFront", 100);
        // Drawn facing left and mirrored, so that the pulse (to x -1.2) keeps it facing right; the words are mirrored back.
        var next = SceneKit.Button("nextBtn", front, 220f, -540f, 250f, 110f, SceneArt.NextArrow, m, nameof(OpeningManager.TapNextBtn));
        next.Object.LocalScale = new Vec3(-1f, 1f, 1f);
        var label = SceneKit.Label(next)!;
        label.Object.LocalScale = new Vec3(-1f, 1f, 1f);
        // In the middle of the arrow's body, not of the whole picture with its head.
        label.Object.LocalPosition = new Vec3(27f, 0f);
        SceneKit.Localize(label, "openingNextButton");
        m.nextBtn = next.Object;
    }
}
