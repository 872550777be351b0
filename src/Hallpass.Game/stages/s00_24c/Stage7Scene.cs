using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 7: the boy in the left view; the bench, the hose on its water tap and the yankee student in the right view.</summary>
public static class Stage7Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage7Manager>("s07");
        var s = b.Script;
        s.buka0 = b.Picture("buka0", -300f, 60f, 200f, 300f);

        b.Tap(b.Picture("bench", 330f, 20f, 260f, 130f), nameof(Stage7Manager.TapBench));
        s.buka4 = b.Picture("buka4", 330f, 70f, 200f, 280f, shown: false);
        s.buka2 = b.Picture("buka2", 330f, 70f, 200f, 300f, shown: false);
        s.yanA3 = b.Picture("yanA3", 630f, 70f, 200f, 320f);
        s.yanA4 = b.Picture("yanA4", 630f, 70f, 200f, 320f, shown: false);
        s.buka7 = b.Picture("buka7", 560f, 60f, 200f, 300f, shown: false);
        b.Tap(b.Picture("suido", 560f, -150f, 120f, 180f), nameof(Stage7Manager.TapSuido));
        s.buka6 = b.Picture("buka6", 560f, -40f, 200f, 300f, shown: false);
        s.hose1 = b.Art("hose1");
        s.hose2 = b.Art("hose2");
        var hose = b.Tap(b.Picture("hose", 450f, -170f, 200f, 120f, art: s.hose1), nameof(Stage7Manager.TapEventPoint));
        s.hose = hose.GetComponent<Image>()!;
        s.water1 = b.Picture("water1", 600f, -40f, 160f, 200f, shown: false);
        s.water2 = b.Picture("water2", 260f, -100f, 300f, 120f, shown: false);

        s.boss1 = b.Picture("boss1", -300f, -13f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", 150f, -13f, 220f, 310f, shown: false);
        s.boss4 = b.Picture("boss4", 150f, -13f, 240f, 300f, shown: false);
    }
}
