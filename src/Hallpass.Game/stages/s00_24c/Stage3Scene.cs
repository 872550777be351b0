using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 3: the tool box and the sheet in the left view; the crack and the bench in the right view.</summary>
public static class Stage3Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage3Manager>("s03");
        var s = b.Script;
        // The open box lies under the closed one, with the shovel in it.
        b.Picture("tools2", -480f, -60f, 260f, 170f);
        s.shovel = b.Tap(b.Picture("shovel", -480f, -40f, 150f, 150f), nameof(Stage3Manager.TapShovel));
        s.tools1 = b.Tap(b.Picture("tools1", -480f, -60f, 260f, 170f), nameof(Stage3Manager.TapTools));
        s.sheet = b.Tap(b.Picture("sheet", -170f, -120f, 200f, 140f), nameof(Stage3Manager.TapSheet));
        s.buka0 = b.Picture("buka0", -260f, 120f, 200f, 300f);

        s.crack = b.Drop(b.Picture("crack", 357f, -70f, 240f, 110f), "drop1");
        s.hole1 = b.Tap(b.Drop(b.Picture("hole1", 357f, -70f, 240f, 110f, shown: false), "drop2"), nameof(Stage3Manager.TapHole));
        s.hole2 = b.Picture("hole2", 357f, -70f, 240f, 110f, shown: false);
        s.buka21 = b.Picture("buka21", 357f, -40f, 200f, 220f, shown: false);
        s.boss3 = b.Picture("boss3", 357f, -40f, 220f, 220f, shown: false);
        b.Tap(b.Picture("bench", 560f, 0f, 260f, 130f), nameof(Stage3Manager.TapBench));
        s.buka4 = b.Picture("buka4", 560f, 50f, 200f, 280f, shown: false);
        s.buka2 = b.Picture("buka2", 560f, 50f, 200f, 300f, shown: false);
        s.boss1 = b.Picture("boss1", -100f, -138f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", 316f, -138f, 220f, 310f, shown: false);
        s.boss15 = b.Picture("boss15", 316f, -138f, 260f, 300f, shown: false);
    }
}
