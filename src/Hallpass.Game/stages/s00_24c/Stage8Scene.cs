using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 8: the science room; the lab table (the first hiding point) in the left view, the anatomical model on its
/// stand and the display spotlight with its cable in the right view.
/// </summary>
public static class Stage8Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage8Manager>("s08");
        var s = b.Script;
        s.buka10 = b.Picture("buka10", -162f, 100f, 151f, 225f, shown: false);
        b.Tap(b.Picture("point", -150f, 104f, 310f, 327f), nameof(Stage8Manager.TapPoint));
        s.cable1 = b.Tap(b.Picture("cable1", 662f, 228f, 229f, 337f), nameof(Stage8Manager.TapCable));
        s.cable2 = b.Tap(b.Picture("cable2", 562f, 227f, 429f, 338f, shown: false), nameof(Stage8Manager.TapCable));
        // The empty stand, under the model until the model is taken.
        s.point2 = b.Tap(b.Picture("point2", 430f, 68f, 184f, 95f, shown: false), nameof(Stage8Manager.TapPoint2));
        s.buka3 = b.Picture("buka3", 426f, 232f, 145f, 283f, shown: false);
        s.buka11 = b.Picture("buka11", 427f, 235f, 184f, 288f, shown: false);
        s.model2 = b.Tap(b.Picture("model2", 430f, 188f, 184f, 334f), nameof(Stage8Manager.TapModel2));
        s.buka0 = b.Picture("buka0", -430f, 24f, 148f, 287f);
        s.boss1 = b.Picture("boss1", -1000f, -200f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", -300f, -200f, 161f, 383f, shown: false);
        s.buka2 = b.Picture("buka2", 430f, 240f, 227f, 257f, shown: false);
    }
}
