using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 4: a school corridor; two lockers (the cigarettes in the left one) and a chair in the left view, two trash
/// cans and the shop stand with the man in the right view.
/// </summary>
public static class Stage4Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage4Manager>("s04");
        var s = b.Script;
        const string L = "L", R = "R";

        // A locker: its inside (a tap closes the door), what lies in it, and the door on top (a tap opens it).
        b.Tap(b.Picture("locker2_L", -617f, 315f, 168f, 340f), nameof(Stage4Manager.TapLocker2), L);
        b.Tap(b.Picture("locker2_R", -491f, 315f, 168f, 340f), nameof(Stage4Manager.TapLocker2), R);
        s.tabaco = b.Tap(b.Picture("tabaco", -588f, 290f, 78f, 105f), nameof(Stage4Manager.TapTabaco));
        s.locker1_L = b.Tap(b.Picture("locker1_L", -596f, 315f, 126f, 340f), nameof(Stage4Manager.TapLocker1), L);
        s.locker1_R = b.Tap(b.Picture("locker1_R", -470f, 315f, 126f, 340f), nameof(Stage4Manager.TapLocker1), R);

        s.trash3_L = b.Tap(b.Picture("trash3_L", 70f, 197f, 132f, 202f), nameof(Stage4Manager.TapTrash), L);
        s.trash4_L = b.Picture("trash4_L", 48f, 191f, 177f, 202f, shown: false);
        s.trash3_R = b.Tap(b.Picture("trash3_R", 200f, 197f, 132f, 202f), nameof(Stage4Manager.TapTrash), R);
        s.trash4_R = b.Picture("trash4_R", 178f, 191f, 177f, 202f, shown: false);
        s.banana = b.Tap(b.Picture("banana", 226f, 57f, 136f, 66f, shown: false), nameof(Stage4Manager.TapBanana));

        s.man1 = b.Drop(b.Picture("man1", 442f, 154f, 139f, 309f), "drop1");
        s.man2 = b.Picture("man2", 458f, 151f, 159f, 302f, shown: false);
        // Starts in the left view; once the man has gone it comes back behind the stand's counter.
        s.chair2 = b.Tap(b.Picture("chair2", -250f, 119f, 116f, 184f), nameof(Stage4Manager.TapChair));
        s.buka3 = b.Picture("buka3", 396f, 142f, 145f, 283f, shown: false);
        s.buka57 = b.Picture("buka57", 372f, 96f, 153f, 246f, shown: false);
        // The counter: over the man, the chair and the boy behind it.
        b.Tap(b.Drop(b.Picture("stand", 410f, 158f, 310f, 414f), "drop2"), nameof(Stage4Manager.TapStand));

        s.buka0 = b.Picture("buka0", -330f, 4f, 148f, 287f);
        s.buka7 = b.Picture("buka7", -500f, 32f, 151f, 281f, shown: false);
        s.gori1 = b.Picture("gori1", -1000f, 53f, 259f, 282f, shown: false);
        s.boss1 = b.Picture("boss1", -700f, -188f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", 327f, -188f, 161f, 383f, shown: false);
        s.buka2 = b.Picture("buka2", 380f, 80f, 227f, 257f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
