/*
 * Runs a puzzle around what is put on table 2. The red menu starts Menu2ToTable2, which serves the
 * ramen, leaves the delivery box on the step and sets usedMenu2. Tapping the box then plays
 * ClearFlow, which carries the boy out and clears the stage. The yellow menu and the lunch box
 * lose, but only while usedMenu2 is false. clerkA1 is reused for three walks, so its position and
 * mirroring pass from one sequence to the next.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 36: the ramen shop. The yankee's order from the right menu brings the delivery clerk, who leaves his box on
/// the entrance step; the boy hides in it and is carried out. The other menu calls the second clerk and the teacher.
/// </summary>
public sealed class Stage36Manager : StageScript
{
    /// <summary>
    /// okamochi has two places: it first appears beside the serving clerk at (-150, -9) and is
    /// later moved to (302, 153), where buka77 also lies. Its tap is meant for the second place;
    /// during the first, Menu2ToTable2 keeps input blocked.
    /// </summary>
    public static readonly StageLayout Layout = new("A ramen shop. Left view: the shop floor, the yankee at table 2, the kitchen curtain at the right edge. Right view: a locker (a lunch box inside), the raised entrance with its door, and two menus on the step.")
    {
        { nameof(yanA23), -330f, -110f, "the yankee at table 2, waiting" },
        { nameof(yanA26), -330f, -110f, Hidden, "the yankee after ordering" },
        { nameof(yanA24), -330f, -110f, Hidden, "the yankee with his ramen" },
        { "table2", -270f, -170f, Drop(1), "table 2" },
        { nameof(ramen), -250f, -92f, Hidden, "the bowl of ramen on the table" },
        { nameof(buka0), -600f, -90f },
        { nameof(clerkA1), -20f, 30f, Hidden + Rest(-130f, 30f), "the delivery clerk walking; comes out of the kitchen to x -130" },
        { nameof(clerkA2), -130f, 30f, Hidden, "the delivery clerk serving from his box" },
        { nameof(clerkB), -20f, 30f, Hidden + Rest(-220f, 30f), "the second clerk; comes out to x -220" },
        { "locker2", 175f, -60f, Tap(nameof(Tap_Locker2)), "the open locker; a tap closes it" },
        { nameof(bento1), 175f, -40f, Behind(nameof(locker1)) + Tap(nameof(Tap_Bento1)), "pick-up: item \"bento1\"; in the locker" },
        { nameof(locker1), 197f, -60f, Tap(nameof(Tap_Locker1)), "the locker's door; a tap opens it" },
        { "door", 610f, 90f, "the shop's sliding door on the raised entrance" },
        { nameof(menu1), 430f, -66f, Tap(nameof(Tap_Menu1)), "pick-up: item \"menu1\"; the yellow menu" },
        { nameof(menu2), 530f, -66f, Tap(nameof(Tap_Menu2)), "pick-up: item \"menu2\"; the red menu" },
        { nameof(okamochi), -150f, -9f, Hidden + Tap(nameof(Tap_Okamochi)), "the delivery box; left standing on the entrance step at (302, 153)" },
        { nameof(buka77), 302f, 153f, Hidden, "the boy inside the delivery box" },
        { nameof(clerkA4), 1000f, 192f, Rest(440f, 192f), "the delivery clerk coming back for his box, off to the right" },
        { nameof(boss39), 1000f, -75f, Rest(-475f, -75f), "the teacher, off to the right; rushes in to x -475" },
        { nameof(boss40), -475f, -80f, Hidden, "shown where `boss39` stops" },
    };

    public SceneObject buka0 = null!, buka77 = null!;
    public SceneObject boss39 = null!, boss40 = null!;
    public SceneObject yanA23 = null!, yanA24 = null!, yanA26 = null!, clerkA1 = null!, clerkA2 = null!, clerkA4 = null!, clerkB = null!;
    public SceneObject menu1 = null!, menu2 = null!, bento1 = null!, ramen = null!, okamochi = null!, locker1 = null!;
    /// <summary>The ramen has been served and the delivery box stands on the entrance step.</summary>
    public bool usedMenu2;

    public Stage36Manager() : base(36) { }

    protected override int ClearPicture => 20;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Menu1() => PickUp(menu1, "menu1");
    public void Tap_Menu2() => PickUp(menu2, "menu2");
    public void Tap_Bento1() => PickUp(bento1, "bento1");

    public void Tap_Locker1()
    {
        // The door is the cover of the lunch box, so hiding it opens the locker; Tap_Locker2 puts
        // it back.
        Hide(locker1);
        StageSound(Sfx.Click);
    }

    public void Tap_Locker2()
    {
        Show(locker1);
        StageSound(Sfx.Click);
    }

    public void Tap_Okamochi()
    {
        // The box stays visible around the boy; only ClearFlow removes it, together with the
        // returning clerk.
        ScriptedStart(buka0, buka77);
        StageSound(Sfx.Click);
        StartSequence(ClearFlow());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dropObj != "drop1") return false;
        // Once the yankee has his ramen this order is refused, and false leaves the menu in the
        // bar.
        if (dragObj == "menu1" && !usedMenu2) { Menu1ToTable2(); return true; }
        // Needs no check of usedMenu2, because true spends the menu on its first use.
        if (dragObj == "menu2") { StartSequence(Menu2ToTable2()); return true; }
        // Goes straight to an ending, with no sequence before it.
        if (dragObj == "bento1" && !usedMenu2) { OutEnding(23, 3); return true; }
        return false;
    }

    private void Menu1ToTable2()
    {
        // Input stays blocked to the end, as OutFlow finishes in OutEnding.
        BlockWithoutViews();
        Hide(yanA23);
        Show(yanA26, clerkB);
        StageSound(42);
        StartSequence(OutFlow());
    }

    /// <summary>The order is served; the view buttons stay usable throughout.</summary>
    private IEnumerator Menu2ToTable2()
    {
        Block();
        Hide(yanA23);
        Show(yanA26, clerkA1);
        StageSound(42);
        clerkA1.MoveLocalX(-130f, 1f);
        yield return Wait(1f);
        Swap(clerkA1, clerkA2);
        // Appears with the serving pose at its layout position and is hidden again half a second
        // later, before it turns up on the step.
        Show(okamochi);
        StageSound(Sfx.Action);
        yield return Wait(0.5f);
        Hide(yanA26, clerkA2, okamochi);
        Show(yanA24, ramen);
        // clerkA1 was hidden at x -130 and is used again for the way out, so it is placed anew
        // before it is shown.
        Place(clerkA1, -162f, 30f);
        // Mirrors the picture, since this walk goes right, from -162 to 100, where the first went
        // left. The scale is not set back, and ClearFlow relies on that when clerkA1 walks right
        // once more.
        clerkA1.LocalScale = new Vec3(-1f, 1f, 1f);
        Show(clerkA1);
        clerkA1.MoveLocalX(100f, 1f);
        yield return Wait(1f);
        Hide(clerkA1);
        // Moved while hidden, so the box is not seen jumping from the table to the entrance.
        Place(okamochi, 302f, 153f);
        Show(okamochi);
        Unblock();
        // No wait separates this from Unblock, so both take effect in the same step and no swipe
        // can come between them.
        usedMenu2 = true;
    }

    private IEnumerator ClearFlow()
    {
        yield return Wait(0.5f);
        // The click and the boy's disappearance stand for the box being shut; okamochi itself
        // remains for the clerk to fetch.
        Hide(buka77);
        StageSound(Sfx.Click);
        clerkA4.MoveLocalX(440f, 2f);
        yield return Wait(2f);
        // clerkA4 is the approach alone. At the step he and the box give way to clerkA1, placed at
        // x 480 near where clerkA4 stopped at 440, for the walk out to 880.
        Hide(clerkA4, okamochi);
        Place(clerkA1, 480f, 192f);
        Show(clerkA1);
        clerkA1.MoveLocalX(880f, 2f);
        yield return Wait(2f);
        // Comes 4.5 s after the tap: 0.5 for the box, 2 for the approach and 2 for the walk out.
        Clear();
    }

    private IEnumerator OutFlow()
    {
        clerkB.MoveLocalX(-220f, 1f);
        // Each wait outlasts its move by half a second: 1.5 s for a 1 s walk here, then 2 s for
        // the teacher's 1.5 s. This keeps the arrivals apart.
        yield return Wait(1.5f);
        boss39.MoveLocalX(-475f, 1.5f);
        yield return Wait(2f);
        // boss40 stands at x -475, the end of the move, so the change of pose does not shift the
        // teacher sideways. The ending follows 4 s after the start.
        Swap(boss39, boss40);
        StageSound(Sfx.Rush);
        yield return Wait(0.5f);
        OutEnding(1, 2);
    }
}
