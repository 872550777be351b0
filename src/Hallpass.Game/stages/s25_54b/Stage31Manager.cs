/*
 * Runs a puzzle whose outcome hangs on two flags, usedBananaToOta and usedBananaToYan, each set a
 * second after a banana is dropped on its target. Taps reveal and collect items, and Swipe matches
 * an item to a drop target. The seat is refused until the first flag is set, and it ends in
 * CrashBuka until the second is. With both set, tapping the seat brings the teacher to a stop
 * beside the boy, while dropping the suit there sends the teacher walking past. The bananas may be
 * used in either order.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 31: the tennis court. A banana under each student's feet clears the way; in the referee's suit on the
/// umpire's seat the boy passes for the referee while the teacher walks by.
/// </summary>
public sealed class Stage31Manager : StageScript
{
    /// <summary>
    /// Drop(n) pairs with the name "dropN" tested in Swipe, so Drop(3) on yanA19 is "drop3". Rest
    /// coordinates are repeated as literals in the moves below (tennisball rests at x -140 and
    /// CrashBuka moves it to -140), so change both together. Covered things are listed before their
    /// cover, as banana_L is before tools1.
    /// </summary>
    public static readonly StageLayout Layout = new("A tennis court. Left view: the umpire's seat with a student beside it, and a heap of tennis gear. Right view: the net, a yankee practising his serve, a banana and a trash can.")
    {
        { nameof(banana_L), -590f, -228f, Behind(nameof(tools1)) + Tap(nameof(Tap_Banana_L)), "pick-up: item \"banana\"; under the tennis gear" },
        { nameof(tools1), -580f, -150f, Tap(nameof(Tap_Tools1)), "a heap of tennis gear; a tap clears it away" },
        { "seat", -240f, -36f, Tap(nameof(Tap_Seat)) + Drop(2), "the umpire's seat" },
        { nameof(ota22), -420f, -84f, Drop(1), "a student loitering beside the seat" },
        { nameof(ota23), -420f, -120f, Hidden, "the student slipping on the banana" },
        { nameof(trash2), 630f, -160f, Hidden, "the opened trash can" },
        { nameof(refereesit), 628f, -130f, Behind(nameof(trash1)) + Tap(nameof(Tap_Refereesit)), "pick-up: item \"refereesuit\"; in the trash can" },
        { nameof(trash1), 630f, -160f, Tap(nameof(Tap_Trash1)), "the closed trash can" },
        { nameof(banana_R), 210f, -250f, Tap(nameof(Tap_Banana_R)), "pick-up: item \"banana\"; on the court" },
        { nameof(yanA19), 430f, -70f, Drop(3), "the yankee practising on the court" },
        { nameof(yanA20), 430f, -70f, Hidden, "the yankee throwing the ball up to serve" },
        { nameof(yanA21), 430f, -70f, Hidden, "the yankee smashing the ball at the seat" },
        { nameof(yanA27), 430f, -110f, Hidden, "the yankee slipping on the banana" },
        { nameof(tennisball), 360f, 240f, Hidden + Rest(-140f, 240f), "the served ball; flies to x -140" },
        { nameof(buka0), -150f, -90f },
        { nameof(buka67), -250f, -200f, Hidden + Rest(-250f, -80f), "the boy climbing the seat; up to y -80" },
        { nameof(buka68), -230f, 150f, Hidden, "the boy on the seat, the ball coming at him" },
        { nameof(buka69), -230f, 140f, Hidden, "the boy on the seat, knocked dizzy" },
        { nameof(buka66), -230f, 150f, Hidden, "the boy sitting on the seat in his uniform" },
        { nameof(buka65), -230f, 150f, Hidden, "the boy on the seat in the referee's suit" },
        { nameof(boss1), -1000f, -90f, Hidden + Rest(400f, -90f), "walks past to x 400; to x -100 when he finds the boy" },
        { nameof(boss2), -100f, -98f, Hidden, "shown where `boss1` stops, turned to the seat" },
    };

    /// <summary>
    /// Nothing in this class assigns these fields. The layout names its entries with nameof, so a
    /// field and its scene entry have to keep the same name.
    /// </summary>
    public SceneObject buka0 = null!, buka65 = null!, buka66 = null!, buka67 = null!, buka68 = null!, buka69 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject yanA19 = null!, yanA20 = null!, yanA21 = null!, yanA27 = null!, ota22 = null!, ota23 = null!;
    public SceneObject trash1 = null!, trash2 = null!, tennisball = null!, tools1 = null!, refereesit = null!, banana_R = null!, banana_L = null!;
    /// <summary>The first student has slipped and gone: the seat is free.</summary>
    public bool usedBananaToOta;
    /// <summary>The yankee has slipped and gone: no ball comes at the seat.</summary>
    public bool usedBananaToYan;

    public Stage31Manager() : base(31) { }

    protected override int ClearPicture => 15;

    public void Tap_Tools1()
    {
        Hide(tools1);
        StageSound(Sfx.Click);
    }

    public void Tap_Trash1()
    {
        Swap(trash1, trash2);
        StageSound(31);
    }

    public void Tap_Refereesit() => PickUp(refereesit, "refereesuit");
    public void Tap_Banana_R() => PickUp(banana_R, "banana");
    public void Tap_Banana_L() => PickUp(banana_L, "banana");

    public void Tap_Seat()
    {
        // While the student still stands beside the seat a tap does nothing and costs nothing.
        if (!usedBananaToOta) return;
        if (!usedBananaToYan) { StartSequence(CrashBuka()); return; }
        // Both obstacles are gone but the boy still wears his uniform, so boss1 stops at x -100,
        // where boss2 is placed, instead of walking on to 400.
        ScriptedStart(buka0, buka66, boss1);
        StageSound(Sfx.SpringUp);
        StartSequence(BossStopX(boss1, boss2, -100f));
    }

    /// <summary>
    /// The result tells whether the item is used up: true spends it, false leaves it in the bar.
    /// Both bananas carry the same item name, so either one fits either target.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "banana" && dropObj == "drop1") { BananaToOta22(); return true; }
        if (dragObj == "banana" && dropObj == "drop3") { BananaToYanA19(); return true; }
        // The flag is part of the match, so a suit dropped too early falls through to false and is
        // kept for another try.
        if (dragObj == "refereesuit" && dropObj == "drop2" && usedBananaToOta) { RefereesitToSeat(); return true; }
        return false;
    }

    private void BananaToOta22()
    {
        Block();
        Swap(ota22, ota23);
        StageSound(Sfx.Action);
        StartSequence(BananaToOta22_2());
    }

    private IEnumerator BananaToOta22_2()
    {
        // Input stays blocked for this second, so no tap or swipe can meet the state where the
        // student has slipped but the flag is still false.
        yield return Wait(1f);
        Hide(ota23);
        usedBananaToOta = true;
        Unblock();
    }

    private void BananaToYanA19()
    {
        Block();
        Swap(yanA19, yanA27);
        StageSound(Sfx.Action);
        After(1f, BananaToYanA19_2);
    }

    private void BananaToYanA19_2()
    {
        Hide(yanA27);
        // From here the seat no longer leads to CrashBuka, neither by a tap nor with the suit.
        usedBananaToYan = true;
        Unblock();
    }

    private void RefereesitToSeat()
    {
        BlockWithoutViews();
        // The suit is no help against the serve. Swipe has already answered true by the time the
        // crash plays, so the suit is spent as well.
        if (!usedBananaToYan) { StartSequence(CrashBuka()); return; }
        Swap(buka0, buka65);
        StartSequence(BossAway());
    }

    private IEnumerator BossAway()
    {
        StageSound(Sfx.SpringUp);
        yield return BossWalksPastShort(boss1, 400f);
    }

    /// <summary>The yankee serves straight at the boy climbing onto the seat.</summary>
    private IEnumerator CrashBuka()
    {
        // RefereesitToSeat has blocked input before coming here, but Tap_Seat has not, so the
        // sequence must do it itself. No Unblock follows, because the sequence ends in OutEnding.
        BlockWithoutViews();
        Swap(yanA19, yanA20);
        Swap(buka0, buka67);
        buka67.MoveLocalY(-80f, 0.5f);
        // Shorter than the 0.5 s climb on purpose of timing: buka67 is swapped out at 0.4 s,
        // before it reaches y -80, so the ball meets the boy as he arrives.
        yield return Wait(0.4f);
        Swap(yanA20, yanA21);
        Show(tennisball);
        // The ball crosses from x 360 to -140, 500 units in 0.1 s, while the boy is already shown
        // in the pose that faces it.
        tennisball.MoveLocalX(-140f, 0.1f);
        Swap(buka67, buka68);
        StageSound(33);
        yield return Wait(1f);
        Hide(tennisball, buka68);
        Show(buka69);
        StageSound(10);
        yield return Wait(1f);
        // Reached 2.4 s after the start: 0.4 for the climb, 1 for the hit and 1 for the dizzy
        // pose.
        OutEnding(3, 4);
    }
}
