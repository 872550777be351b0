using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 2: the boy and the bench in the left view; the bibs and the group of students in the right view.</summary>
public static class Stage2Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage2Manager>("s02");
        var s = b.Script;
        b.Tap(b.Picture("bench", -160f, -80f, 300f, 140f), nameof(Stage2Manager.TapBench));
        s.buka0 = b.Picture("buka0", -420f, 40f, 200f, 300f);
        s.buka4 = b.Picture("buka4", -160f, -20f, 200f, 280f, shown: false);
        s.bibs = b.Tap(b.Picture("bibs", 180f, 40f, 140f, 140f), nameof(Stage2Manager.TapBibs));
        // The group of students: the drop target, and what the guide's last step points at.
        var team = b.Drop(b.Picture("team", 470f, -40f, 380f, 320f), "drop1");
        s.buka51 = b.Picture("buka51", 400f, -40f, 200f, 300f, shown: false);
        s.buka2 = b.Picture("buka2", 400f, -40f, 200f, 300f, shown: false);
        s.boss1 = b.Picture("boss1", -1000f, -113f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", -350f, -113f, 220f, 310f, shown: false);
        s.item1 = b.Ui.itemList.FindChild("Item1")!;
        s.tutorialManager = TutorialGuide.Build(b.Ui, team);
    }
}
