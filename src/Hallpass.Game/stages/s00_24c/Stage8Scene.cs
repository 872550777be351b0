using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 8: the boy and the first hiding point in the left view; the model standing in front of the second point,
/// and the cable, in the right view.
/// </summary>
public static class Stage8Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage8Manager>("s08");
        var s = b.Script;
        b.Tap(b.Picture("point", -150f, -110f, 240f, 260f), nameof(Stage8Manager.TapPoint));
        s.buka10 = b.Picture("buka10", -150f, -90f, 200f, 280f, shown: false);
        s.buka0 = b.Picture("buka0", -440f, -60f, 200f, 300f);

        s.point2 = b.Tap(b.Picture("point2", 450f, -110f, 240f, 260f, shown: false), nameof(Stage8Manager.TapPoint2));
        s.buka3 = b.Picture("buka3", 450f, -90f, 200f, 300f, shown: false);
        s.buka11 = b.Picture("buka11", 450f, -90f, 200f, 300f, shown: false);
        s.buka2 = b.Picture("buka2", 450f, -90f, 200f, 300f, shown: false);
        s.model2 = b.Tap(b.Picture("model2", 450f, -90f, 180f, 320f), nameof(Stage8Manager.TapModel2));
        s.cable1 = b.Tap(b.Picture("cable1", 180f, 120f, 160f, 200f), nameof(Stage8Manager.TapCable));
        s.cable2 = b.Tap(b.Picture("cable2", 180f, 120f, 160f, 200f, shown: false), nameof(Stage8Manager.TapCable));

        s.boss1 = b.Picture("boss1", -1000f, -200f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", -300f, -211f, 220f, 310f, shown: false);
    }
}
