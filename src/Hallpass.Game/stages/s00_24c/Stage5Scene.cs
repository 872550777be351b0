using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 5: the hallway by the gym; the gym door and a single bucket in the left view, the cleaning corner (the
/// hiding point) and the yankee student with his set of buckets in the right view.
/// </summary>
public static class Stage5Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage5Manager>("s05");
        var s = b.Script;
        // Opened, the door leaves the background's dark doorway.
        s.door1 = b.Tap(b.Picture("door1", -464f, 260f, 190f, 370f), nameof(Stage5Manager.TapDoor));
        s.buckets2 = b.Tap(b.Picture("buckets2", -190f, -3f, 108f, 124f), nameof(Stage5Manager.TapBuckets2));
        b.Drop(b.Picture("point", 230f, 217f, 246f, 296f), "drop1");
        s.yanA1 = b.Tap(b.Picture("yanA1", 498f, 120f, 153f, 299f), nameof(Stage5Manager.TapYanA));
        s.yanA2 = b.Picture("yanA2", 504f, 116f, 179f, 290f, shown: false);
        s.buka0 = b.Picture("buka0", -330f, 44f, 148f, 287f);
        s.buka6 = b.Picture("buka6", -308f, 42f, 147f, 281f, shown: false);
        s.buka7 = b.Picture("buka7", -464f, 200f, 267f, 321f, shown: false);
        s.buka8 = b.Picture("buka8", 230f, 196f, 122f, 279f, shown: false);
        s.buka56 = b.Picture("buka56", 188f, 160f, 151f, 225f, shown: false);
        s.boss1 = b.Picture("boss1", -500f, -61f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", 200f, -61f, 161f, 383f, shown: false);
        s.buka2 = b.Picture("buka2", 230f, 200f, 227f, 257f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
