using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 1: the school courtyard; the boy in the left view, the statue in the right view.</summary>
public static class Stage1Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage1Manager>("s01");
        var s = b.Script;
        // He slips behind the statue, so his hiding pose lies under it.
        s.buka3 = b.Picture("buka3", -338f, 10f, 151f, 225f, shown: false);
        b.Tap(b.Picture("statue", 300f, 266f, 264f, 503f), nameof(Stage1Manager.TapStatue));
        s.buka0 = b.Picture("buka0", -380f, 44f, 148f, 287f);
        s.boss1 = b.Picture("boss1", -900f, -29f, 158f, 294f, shown: false);
        s.buka2 = b.Picture("buka2", 358f, 207f, 227f, 257f, shown: false);
        s.tutorialManager = TutorialGuide.Build(b.Ui);
    }
}
