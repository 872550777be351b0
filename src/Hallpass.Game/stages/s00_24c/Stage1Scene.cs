using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 1: the boy in the corridor (left view), the statue in the hall (right view).</summary>
public static class Stage1Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage1Manager>("s01");
        var s = b.Script;
        s.buka0 = b.Picture("buka0", -300f, 140f, 200f, 300f);
        // He slips behind the statue, so his hiding pose lies under it.
        s.buka3 = b.Picture("buka3", -300f, 140f, 200f, 300f, shown: false);
        b.Tap(b.Picture("statue", 330f, 170f, 240f, 380f), nameof(Stage1Manager.TapStatue));
        s.buka2 = b.Picture("buka2", 358f, 207f, 200f, 300f, shown: false);
        s.boss1 = b.Picture("boss1", -1000f, -29f, 220f, 310f, shown: false);
        s.tutorialManager = TutorialGuide.Build(b.Ui);
    }
}
