/*
 * Stages a scene where the order of two drops decides the result. Dropping the battery on the
 * camera sets `usedBattery`, and dropping the sunglasses on the chair reads it to pick the winning
 * walk-past or the failure. The chair tapped empty-handed and the cheering set lead to their own
 * failures without looking at the flag. `BossStop` is the shared losing walk, started directly by
 * the chair tap or by `OutFlow` after the boy is caught. The locker and the cardboard box only
 * open or close and set no state.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 47: the broadcasting club's studio. With a battery the camera runs, and the boy in sunglasses on the guest
/// chair looks like a star being filmed: the teacher walks past. A dead camera, no sunglasses or the cheering set fail.
/// </summary>
public sealed class Stage47Manager : StageScript
{
    public static readonly StageLayout Layout = new("A club room set up as a studio. Left view: a cardboard box, a low table with sunglasses, a cheering set on the floor, the camera on its tripod facing right. Right view: the guest chair, a locker and a battery on the floor.")
    {
        { "cardboard4", -590f, -250f, Tap(nameof(Tap_Cardboard4)), "a cardboard box, closed" },
        { nameof(cardboard1), -590f, -230f, Hidden, "the box, opened" },
        { nameof(cheerset), -460f, -320f, Tap(nameof(Tap_Cheerset)), "pick-up: item \"cheerset\"" },
        { "table", -430f, -270f, "a low table" },
        { nameof(sunglasses), -430f, -225f, Tap(nameof(Tap_Sunglasses)), "pick-up: item \"sunglasses\"" },
        { nameof(camera1), -185f, -150f, Drop(1), "the camera on its tripod, dead; takes the battery" },
        { nameof(camera2), -185f, -150f, Hidden, "the camera running, its red light on" },
        { "locker1", 620f, -120f, Tap(nameof(Tap_Locker1)), "a locker, closed" },
        { nameof(locker2), 620f, -120f, Hidden + Tap(nameof(Tap_Locker2)), "the locker, open" },
        { nameof(battery), 520f, -300f, Tap(nameof(Tap_Battery)), "by the locker; pick-up: item \"battery\"" },
        { "chair3", 400f, -240f, Tap(nameof(Tap_Chair3)) + Drop(2), "the guest chair facing the camera; takes the sunglasses" },
        { nameof(buka93), 400f, -200f, Hidden, "the boy on the chair, empty-handed" },
        { nameof(buka94), 400f, -200f, Hidden, "the boy on the chair in sunglasses" },
        { nameof(buka95), 400f, -190f, Hidden, "the boy in sunglasses, caught" },
        { nameof(buka105), 400f, -190f, Hidden, "the boy on the chair waving the cheering set" },
        { nameof(ota16), -250f, -190f, Hidden + Rest(120f, -190f), "an otaku student who rushes over to x 120 to cheer along" },
        { nameof(buka0), -300f, -190f },
        { nameof(boss1), -500f, -188f, Hidden + Rest(280f, -188f), "walks in to x 280 (or on past to x 1200)" },
        { nameof(boss2), 280f, -188f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka93 = null!, buka94 = null!, buka95 = null!, buka105 = null!;
    public SceneObject boss1 = null!, boss2 = null!, ota16 = null!;
    public SceneObject battery = null!, sunglasses = null!, cheerset = null!;
    public SceneObject camera1 = null!, camera2 = null!, locker2 = null!, cardboard1 = null!;
    /// <summary>
    /// Read once, at the moment the sunglasses reach the chair, so the battery has to be in the
    /// camera before that drop.
    /// </summary>
    public bool usedBattery;

    public Stage47Manager() : base(47) { }

    protected override int ClearPicture => 28;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 9);

    public void Tap_Battery() => PickUp(battery, "battery");
    public void Tap_Sunglasses() => PickUp(sunglasses, "sunglasses");
    public void Tap_Cheerset() => PickUp(cheerset, "cheerset");

    /// <summary>
    /// `locker1` is never hidden. Opening shows `locker2` at the same position and closing hides it
    /// again, which lets the closed picture be seen.
    /// </summary>
    public void Tap_Locker1()
    {
        Show(locker2);
        StageSound(11);
    }

    public void Tap_Locker2()
    {
        Hide(locker2);
        StageSound(11);
    }

    public void Tap_Cardboard4()
    {
        Show(cardboard1);
        StageSound(5);
    }

    /// <summary>
    /// Sitting down empty-handed fails even with the camera running, since `usedBattery` isn't
    /// checked here.
    /// </summary>
    public void Tap_Chair3()
    {
        ScriptedStart(buka0);
        Show(buka93);
        StageSound(4);
        StartSequence(BossStop());
    }

    /// <summary>
    /// Zone 1 is the dead camera, zone 2 the chair. The cheering set has no method between this and
    /// its coroutine, so `CheersetToChair3` does its own `ScriptedStart`.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "battery" && dropObj == "drop1") { BatteryToCamera1(); return true; }
        if (dragObj == "sunglasses" && dropObj == "drop2") { SunglassesToChair3(); return true; }
        if (dragObj == "cheerset" && dropObj == "drop2") { StartSequence(CheersetToChair3()); return true; }
        return false;
    }

    private void BatteryToCamera1()
    {
        Swap(camera1, camera2);
        usedBattery = true;
        StageSound(4);
    }

    private void SunglassesToChair3()
    {
        ScriptedStart(buka0);
        Show(buka94);
        StageSound(4);
        // Battery first, then sunglasses: the flag is true and `BossAway` ends in `Clear`.
        // Sunglasses first: it is false and `OutFlow` leads on to `BossStop` and `OutEnding`.
        StartSequence(usedBattery ? BossAway() : OutFlow());
    }

    private IEnumerator BossAway()
    {
        // The coordinates repeat his starting place in the layout, so this walk begins at -500
        // whatever position `boss1` holds. He then passes the chair at 400 on his way to 1200.
        Place(boss1, -500f, -188f);
        Show(boss1);
        boss1.MoveLocalX(1200f, 3f);
        yield return Wait(3f);
        Clear();
    }

    /// <summary>
    /// Shows the boy in sunglasses for a second, changes him to the caught picture and passes
    /// control to `BossStop`, which supplies the teacher and the ending.
    /// </summary>
    private IEnumerator OutFlow()
    {
        yield return Wait(1f);
        Swap(buka94, buka95);
        StageSound(0);
        StartSequence(BossStop());
    }

    private IEnumerator BossStop()
    {
        Show(boss1);
        boss1.MoveLocalX(280f, 2f);
        // The walk from -500 to 280 takes 2 s, so he stands still for 0.5 s before `Notices`. His
        // stopping point matches the x of `boss2`.
        yield return Wait(2.5f);
        yield return Notices(boss1, boss2);
        OutEnding(1);
    }

    /// <summary>The otaku joins in the cheering: out 0, which is no failure report.</summary>
    private IEnumerator CheersetToChair3()
    {
        ScriptedStart(buka0);
        Show(buka105, ota16);
        StageSound(4);
        ota16.MoveLocalX(120f, 1f);
        // The run from -250 to 120 lasts 1 s, which leaves half a second at the end before
        // `OutEnding`.
        yield return Wait(1.5f);
        OutEnding(0, reportFail: false);
    }
}
