using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 2: the sports ground; the bench in the left view, the bibs and the team of students in the right view.</summary>
public static class Stage2Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage2Manager>("s02");
        var s = b.Script;
        b.Tap(b.Picture("bench", -170f, 16f, 264f, 163f), nameof(Stage2Manager.TapBench));
        s.buka4 = b.Picture("buka4", -156f, 74f, 146f, 246f, shown: false);
        // The students in bibs: the drop target, and what the guide's last step glides to. They stand low enough,
        // and the bibs lie where the guide's hand points, for the guide's boxes to leave both in sight.
        var team = b.Drop(b.Picture("team", 374f, -80f, 395f, 302f), "drop1");
        s.buka51 = b.Picture("buka51", 640f, -60f, 148f, 287f, shown: false);
        s.bibs = b.Tap(b.Picture("bibs", 215f, 100f, 144f, 113f), nameof(Stage2Manager.TapBibs));
        s.buka0 = b.Picture("buka0", -420f, 74f, 148f, 287f);
        s.boss1 = b.Picture("boss1", -900f, -113f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", -350f, -113f, 161f, 383f, shown: false);
        s.buka2 = b.Picture("buka2", 640f, -54f, 227f, 257f, shown: false);
        s.item1 = b.Ui.itemList.FindChild("Item1")!;
        s.tutorialManager = TutorialGuide.Build(b.Ui, team);
    }
}
