/*
 * Runs one room as a tap-and-drag puzzle: `Layout` places the objects and ties some of them to tap
 * handlers or numbered drop zones, and `Swipe` matches an item's name with a zone. Handlers change
 * the picture at once and leave longer timed parts to coroutines. Steps are linked by item names:
 * the bun dropped on the inventor opens the dialog for "takecopter", and that item on the open
 * window leads to `Clear`. Hanging the rope sets `usedRope`, which turns a tap on the open window
 * into a losing climb. The losing sequences finish with `OutEnding`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 44: a bun for the old inventor buys his propeller gadget; from the open window the boy flies off. The rope,
/// the door and poking the inventor end badly.
/// </summary>
public sealed class Stage44Manager : StageScript
{
    /// <summary>
    /// Keys written with `nameof` follow their field when it is renamed; plain keys such as "door1"
    /// belong to objects the handlers don't touch again. The number in `Drop(1)` comes back to
    /// `Swipe` as "drop1", so the two must change together.
    /// </summary>
    public static readonly StageLayout Layout = new("An old inventor's room upstairs. Left view: the door, the bun on the table and a coil of rope. Right view: the inventor and the window.")
    {
        { "door1", -600f, 60f, Tap(nameof(Tap_Door1)), "the door, closed" },
        { nameof(door2), -600f, 60f, Hidden, "the door, opened" },
        { "table", -230f, -110f, "a low table" },
        { nameof(dorayaki), -230f, -60f, Tap(nameof(Tap_Dorayaki)), "pick-up: item \"dorayaki\"" },
        { nameof(rope3), -130f, -190f, Tap(nameof(Tap_Rope3)), "pick-up: item \"rope3\"" },
        { "window1", 560f, 200f, Tap(nameof(Tap_Window1)), "the window, closed" },
        { nameof(window2), 560f, 200f, Hidden + Tap(nameof(Tap_Window2)) + Drop(2), "the window, open; takes the rope and the gadget" },
        { nameof(rope4), 560f, 20f, Hidden, "the rope hanging from the window" },
        { nameof(rope5), 560f, -190f, Hidden, "the rope fallen in a heap" },
        { nameof(ossan7), 360f, -10f, Tap(nameof(Tap_Ossan7)) + Drop(1), "the old inventor; takes the bun" },
        { nameof(ossan), 360f, -10f, Hidden, "the inventor eating the bun" },
        { nameof(buka3), 320f, -20f, Hidden + Rest(272f, -20f), "the boy poking the inventor; moves to x 272" },
        { nameof(buka19), 560f, 110f, Hidden, "the boy climbing out of the window on the rope" },
        { nameof(buka88), 560f, 260f, Hidden, "the boy flying off with the gadget" },
        { nameof(buka6), -520f, -20f, Hidden, "the boy opening the door" },
        { nameof(buka7), -520f, -20f, Hidden, "the boy caught at the door" },
        { nameof(buka0), -380f, -20f },
        { nameof(boss1), -900f, -60f, Hidden + Rest(250f, -60f), "walks in to x 250" },
        { nameof(boss2), 250f, -60f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka3 = null!, buka6 = null!, buka7 = null!, buka19 = null!, buka88 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject ossan7 = null!, ossan = null!;
    public SceneObject window2 = null!, rope3 = null!, rope4 = null!, rope5 = null!, dorayaki = null!, door2 = null!;
    /// <summary>
    /// Goes true when the rope is hung and stays true; `Tap_Window2` does nothing before that.
    /// </summary>
    public bool usedRope;

    public Stage44Manager() : base(44) { }

    protected override int ClearPicture => 25;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 10);

    /// <summary>
    /// `window1` stays where it is and `window2` appears at the same position. The open picture
    /// carries the drop zone, so it is the target for both the rope and the gadget.
    /// </summary>
    public void Tap_Window1()
    {
        Show(window2);
        StageSound(12);
    }

    public void Tap_Rope3() => PickUp(rope3, "rope3");
    public void Tap_Dorayaki() => PickUp(dorayaki, "dorayaki");

    public void Tap_Ossan7()
    {
        Swap(buka0, buka3);
        StartSequence(BossStop());
    }

    public void Tap_Door1()
    {
        Swap(buka0, buka6);
        StartSequence(Tap_Door1_2());
    }

    /// <summary>The climb down the rope: only once the rope hangs from the window.</summary>
    public void Tap_Window2()
    {
        if (!usedRope) return;
        Swap(buka0, buka19);
        StartSequence(Tap_Window2_2());
    }

    /// <summary>
    /// Zone 1 is the inventor, zone 2 the open window. A pairing outside the three, such as the
    /// rope on the inventor, falls through to false and changes nothing.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "dorayaki" && dropObj == "drop1") { DorayakiToOssan7(); return true; }
        if (dragObj == "rope3" && dropObj == "drop2") { Rope3ToWindow2(); return true; }
        if (dragObj == "takecopter" && dropObj == "drop2") { TakecopterToWindow2(); return true; }
        return false;
    }

    /// <summary>
    /// `ossan` has neither a tap nor a drop zone, so swapping it in also ends the chance to poke
    /// the inventor. The gadget has no object in the layout; it enters play through this dialog.
    /// </summary>
    private void DorayakiToOssan7()
    {
        Swap(ossan7, ossan);
        uiManager.OpenDialog("takecopter");
    }

    private void Rope3ToWindow2()
    {
        Show(rope4);
        usedRope = true;
        StageSound(19);
    }

    /// <summary>
    /// `usedRope` is not consulted, so the flight wins whether or not the rope was hung first.
    /// </summary>
    private void TakecopterToWindow2()
    {
        ScriptedStart(buka0);
        Show(buka88);
        StageSound(40);
        After(1f, Clear);
    }

    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        Show(boss1);
        buka3.MoveLocalX(272f, 0.5f);
        yield return Wait(0.5f);
        // He covers 1150 units, from -900 to 250, in 2 s; the 2.5 s wait leaves him standing for
        // 0.5 s. The target must equal the x of `boss2`, or the figure would jump when `Notices`
        // changes the picture.
        boss1.MoveLocalX(250f, 2f);
        yield return Wait(2.5f);
        yield return Notices(boss1, boss2);
        OutEnding(1);
    }

    private IEnumerator Tap_Door1_2()
    {
        BlockWithoutViews();
        yield return Wait(0.5f);
        Show(door2);
        StageSound(12);
        yield return Wait(0.8f);
        Swap(buka6, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(1);
    }

    private IEnumerator Tap_Window2_2()
    {
        BlockWithoutViews();
        yield return Wait(1f);
        Hide(buka19);
        yield return Wait(1f);
        Swap(rope4, rope5);
        StageSound(26);
        yield return Wait(1f);
        OutEnding(3, 4);
    }
}
