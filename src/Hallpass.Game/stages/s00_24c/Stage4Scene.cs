using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 4: the left view holds a locker with the cigarettes, a trash can and the chair; the right view the other
/// trash can (with the banana), a locker and the man at the stand.
/// </summary>
public static class Stage4Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage4Manager>("s04");
        var s = b.Script;
        const string L = "L", R = "R";

        // A locker: its open inside (a tap closes the door), what lies in it, and the door on top (a tap opens it).
        b.Tap(b.Picture("locker2_L", -600f, 110f, 170f, 380f), nameof(Stage4Manager.TapLocker2), L);
        s.tabaco = b.Tap(b.Picture("tabaco", -600f, 150f, 90f, 70f), nameof(Stage4Manager.TapTabaco));
        s.locker1_L = b.Tap(b.Picture("locker1_L", -600f, 110f, 170f, 380f), nameof(Stage4Manager.TapLocker1), L);
        s.trash4_L = b.Picture("trash4_L", -420f, -110f, 150f, 190f, shown: false);
        s.trash3_L = b.Tap(b.Picture("trash3_L", -420f, -110f, 150f, 190f), nameof(Stage4Manager.TapTrash), L);
        s.buka0 = b.Picture("buka0", -320f, 60f, 200f, 300f);
        s.buka7 = b.Picture("buka7", -540f, 40f, 200f, 300f, shown: false);

        b.Tap(b.Picture("locker2_R", 110f, 110f, 170f, 380f), nameof(Stage4Manager.TapLocker2), R);
        s.locker1_R = b.Tap(b.Picture("locker1_R", 110f, 110f, 170f, 380f), nameof(Stage4Manager.TapLocker1), R);
        s.trash4_R = b.Picture("trash4_R", 620f, -110f, 150f, 190f, shown: false);
        s.trash3_R = b.Tap(b.Picture("trash3_R", 620f, -110f, 150f, 190f), nameof(Stage4Manager.TapTrash), R);
        s.banana = b.Tap(b.Picture("banana", 560f, -200f, 120f, 90f, shown: false), nameof(Stage4Manager.TapBanana));

        // The stand takes the chair; the man standing at it takes the banana.
        b.Tap(b.Drop(b.Picture("stand", 372f, 20f, 260f, 200f), "drop2"), nameof(Stage4Manager.TapStand));
        s.man1 = b.Drop(b.Picture("man1", 372f, 90f, 220f, 300f), "drop1");
        s.man2 = b.Picture("man2", 372f, 90f, 220f, 300f, shown: false);
        s.buka3 = b.Picture("buka3", 372f, 100f, 200f, 300f, shown: false);
        // Laid out here so that, once at the stand, the chair draws over the stand and under the boy.
        s.chair2 = b.Tap(b.Picture("chair2", -130f, -70f, 150f, 200f), nameof(Stage4Manager.TapChair));
        s.buka57 = b.Picture("buka57", 372f, 100f, 200f, 300f, shown: false);
        s.buka2 = b.Picture("buka2", 372f, 100f, 200f, 300f, shown: false);

        s.boss1 = b.Picture("boss1", -900f, -188f, 220f, 310f, shown: false);
        s.boss2 = b.Picture("boss2", 327f, -188f, 220f, 310f, shown: false);
        s.gori1 = b.Picture("gori1", -950f, 53f, 260f, 320f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
