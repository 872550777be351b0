/*
 * Runs a two-view puzzle in which two picked-up vegetables turn into a third item, and using that
 * item frees the exit. Taps arrive at the handlers named in the layout and drops at `Swipe`; each
 * swaps pictures at once and leaves the rest to a delayed call or a coroutine. Progress is kept in
 * three flags: `usedCarrot` and `usedPotato` together start the cooking, and `usedCurry` makes the
 * door respond. Tapping the waiting teacher or the empty pot goes to an ending instead.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 50: the cooking room. A carrot and a potato make the girl's curry; served on the teacher's rice it knocks him
/// out, and the door is free. Poking the teacher or the pot fails.
/// </summary>
public sealed class Stage50Manager : StageScript
{
    public static readonly StageLayout Layout = new("The cooking room. Left view: a girl at her pot on the stove, a carrot on the counter and a potato on the floor. Right view: the teacher waiting at the table before a plate of plain rice, and the door (in the rice's view, so that it can be reached once the view buttons are gone).")
    {
        { "counter", -590f, -150f, "a kitchen counter" },
        { nameof(carrot), -590f, -64f, Tap(nameof(Tap_Carrot)), "pick-up: item \"carrot\"" },
        { "stove", -280f, -160f, "the stove" },
        { nameof(pot), -280f, -50f, Tap(nameof(Tap_Pot)) + Drop(1), "the girl's pot, still empty; takes the vegetables" },
        { nameof(pot2), -280f, -40f, Hidden + Drop(1), "the pot full of curry; the curry is not for going back in" },
        { nameof(girlA), -140f, -30f, "the girl cooking" },
        { nameof(girlA2), -140f, -30f, Hidden, "the girl with the curry done" },
        { nameof(girlA3), -140f, -30f, Hidden, "the girl turning on the boy" },
        { nameof(potato), -90f, -230f, Tap(nameof(Tap_Potato)), "pick-up: item \"potato\"" },
        { nameof(buka6), -330f, -20f, Hidden, "the boy sneaking a taste from the pot" },
        { nameof(buka0), -450f, -20f },
        { nameof(boss6), 260f, -40f, Tap(nameof(Tap_Boss6)), "the teacher waiting at the table, spoon in hand" },
        { nameof(boss7), 260f, -40f, Hidden, "the teacher turning on the boy" },
        { nameof(boss48), 260f, -40f, Hidden + Rest(260f, 100f), "the teacher eating the curry; springs up to y 100" },
        { nameof(boss49), 260f, -70f, Hidden, "the teacher knocked out by the curry" },
        { "table", 320f, -180f, "the dining table" },
        { nameof(rice), 330f, -110f, Drop(2), "a plate of plain rice; takes the curry" },
        { nameof(curryrice), 330f, -110f, Hidden, "the curry on the rice" },
        { nameof(buka7), 140f, -20f, Hidden, "the boy poking the teacher" },
        { "door1", 600f, 40f, Tap(nameof(Tap_Door1)), "the door, closed: the way out once the teacher is down" },
        { nameof(door2), 600f, 40f, Hidden, "the door, open" },
        { nameof(buka85), 600f, -20f, Hidden, "the boy slipping out of the door" },
    };

    /// <summary>
    /// Nothing in this class assigns these fields. They share their names with layout entries
    /// through `nameof`, so renaming a field renames its entry too.
    /// </summary>
    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka85 = null!;
    public SceneObject boss6 = null!, boss7 = null!, boss48 = null!, boss49 = null!;
    public SceneObject girlA = null!, girlA2 = null!, girlA3 = null!;
    public SceneObject carrot = null!, potato = null!, pot = null!, pot2 = null!, rice = null!, curryrice = null!, door2 = null!;
    /// <summary>
    /// The vegetable flags are set as soon as each is dropped; `usedCurry` is set only when the
    /// teacher is down, not when the curry reaches the rice.
    /// </summary>
    public bool usedCarrot, usedPotato, usedCurry;

    public Stage50Manager() : base(50) { }

    public void Tap_Carrot() => PickUp(carrot, "carrot");
    public void Tap_Potato() => PickUp(potato, "potato");

    public void Tap_Boss6()
    {
        BlockWithoutViews();
        Swap(boss6, boss7);
        Swap(buka0, buka7);
        StageSound(3);
        // The one-second delay keeps the two swapped pictures on screen before the ending replaces
        // them.
        After(1f, Tap_Boss6_2);
    }

    public void Tap_Boss6_2() => OutEnding(15);

    public void Tap_Pot()
    {
        BlockWithoutViews();
        Swap(girlA, girlA3);
        Swap(buka0, buka6);
        StageSound(3);
        After(1f, Tap_Pot_2);
    }

    public void Tap_Pot_2() => OutEnding(35);

    /// <summary>The way out, once the teacher has eaten.</summary>
    public void Tap_Door1()
    {
        // An early tap is ignored without sound or penalty. That includes a tap while the teacher
        // is still rising, because the flag is set at the very end of `CurryToRice_2`.
        if (!usedCurry) return;
        BlockWithoutViews();
        Show(door2);
        Swap(buka0, buka85);
        StageSound(1);
        After(1f, Clear);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The names "drop1" and "drop2" correspond to `Drop(1)` and `Drop(2)` in the layout. The
        // full pot also carries `Drop(1)`, but "curry" on "drop1" matches no case, so it falls
        // through to false and the curry is not used up.
        if (dragObj == "carrot" && dropObj == "drop1") { CarrotToPot(); return true; }
        if (dragObj == "potato" && dropObj == "drop1") { PotatoToPot(); return true; }
        if (dragObj == "curry" && dropObj == "drop2") { CurryToRice(); return true; }
        return false;
    }

    private void CarrotToPot()
    {
        usedCarrot = true;
        StageSound(4);
        // Either order works, because each drop sets its own flag before testing the other. Carrot
        // first: `usedPotato` is false and nothing more happens; the potato then finds
        // `usedCarrot` true and calls `CurryFix`.
        if (usedPotato) CurryFix();
    }

    private void PotatoToPot()
    {
        usedPotato = true;
        StageSound(4);
        if (usedCarrot) CurryFix();
    }

    private void CurryToRice()
    {
        Swap(rice, curryrice);
        Swap(boss6, boss48);
        StageSound(4);
        StartSequence(CurryToRice_2());
    }

    /// <summary>Both vegetables are in: the curry cooks and the girl hands it over.</summary>
    private void CurryFix()
    {
        // Input stays blocked for the second of cooking, and `Tap_Pot2` has to run to release it.
        Block();
        Swap(pot, pot2);
        Swap(girlA, girlA2);
        Sound("RESULT", 0);
        After(1f, Tap_Pot2);
    }

    /// <summary>
    /// Not wired to a tap in the layout: `CurryFix` calls it after its delay. It hands over the
    /// item under the name "curry", which `Swipe` expects for the rice.
    /// </summary>
    public void Tap_Pot2()
    {
        Unblock();
        uiManager.OpenDialog("curry");
    }

    private IEnumerator CurryToRice_2()
    {
        BlockWithoutViews();
        boss48.MoveLocalY(100f, 1f);
        // Matches the one-second rise, so the knocked-out picture does not cut the movement short.
        yield return Wait(1f);
        Swap(boss48, boss49);
        StageSound(10);
        // Set before input is released, so the first tap that can reach the door already finds it
        // true.
        usedCurry = true;
        Unblock();
    }
}
