using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 5: the door and a single bucket in the left view; the hiding point and the yankee student in the right view.</summary>
public static class Stage5Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage5Manager>("s05");
        var s = b.Script;
        // Behind the door: the teacher who catches the boy when he opens it.
        b.Picture("door2", -464f, 230f, 200f, 340f);
        s.door1 = b.Tap(b.Picture("door1", -464f, 230f, 200f, 340f), nameof(Stage5Manager.TapDoor));
        s.buckets2 = b.Tap(b.Picture("buckets2", -180f, -90f, 130f, 140f), nameof(Stage5Manager.TapBuckets2));
        s.buka0 = b.Picture("buka0", -260f, 90f, 200f, 300f);
        s.buka7 = b.Picture("buka7", -464f, 200f, 220f, 300f, shown: false);

        b.Drop(b.Picture("point", 150f, 40f, 220f, 200f), "drop1");
        s.buka8 = b.Picture("buka8", 150f, 60f, 200f, 260f, shown: false);
        s.buka56 = b.Picture("buka56", 150f, 60f, 200f, 280f, shown: false);
        s.buka2 = b.Picture("buka2", 150f, 60f, 200f, 300f, shown: false);
        s.yanA1 = b.Tap(b.Picture("yanA1", 450f, 120f, 230f, 320f), nameof(Stage5Manager.TapYanA));
        s.yanA2 = b.Picture("yanA2", 450f, 120f, 220f, 320f, shown: false);
        s.buka6 = b.Picture("buka6", 333f, 140f, 200f, 300f, shown: false);

        s.boss1 = b.Picture("boss1", -700f, -61f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", 200f, -61f, 220f, 310f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
