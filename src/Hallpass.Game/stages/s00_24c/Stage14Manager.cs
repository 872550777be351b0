/*
 * Sorts the player's traps into four outcomes. The hurdle can be taken at once, but the banana
 * appears only after the lunch box has gone to the yankee. `Swipe` lays the traps in either order
 * and sets `setHurdle` and `setBanana`. `TapStand` commits: with neither trap `BossStop` runs,
 * otherwise `BossRunJump`, which continues to `BossStack` and `Clear` when both are set and to
 * `OutFlow` when one is missing.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 14: the sports ground. A hurdle and a banana on the track trip the running teacher; with only one of them he
/// lands on his feet and catches the boy at the stand.
/// </summary>
public sealed class Stage14Manager : StageScript
{
    public static readonly StageLayout Layout = new("The sports ground. Left view: a stack of hurdles, the otaku student eating on a bench with a lunch box beside him, and the yankee looming over him. Right view: the running track and the snack stand.")
    {
        { "bench", -270f, -92f, "the bench the otaku sits on" },
        { nameof(bento1), -350f, -44f, Tap(nameof(TapBento)), "pick-up: item \"bento1\"" },
        { nameof(ota2), -220f, -10f, "the otaku, scared of the yankee" },
        { nameof(ota4), -220f, -10f, Hidden, "the otaku, relieved" },
        { nameof(yanA3), -150f, 20f, "the yankee, hungry and looming" },
        { nameof(yanA11), -150f, 20f, Hidden, "the yankee just given the lunch box" },
        { nameof(yanA12), -150f, 20f, Hidden, "the yankee eating, the banana tossed aside" },
        { "yan", -150f, 20f, Area(150f, 300f) + Drop(2), "the yankee: drop target" },
        { nameof(banana2), -250f, -220f, Hidden + Rest(500f, -220f), "the tossed banana; laid on the track at (500, -220)" },
        { nameof(point2), -250f, -220f, Hidden + Area(140f, 90f) + Tap(nameof(TapBanana)), "the banana's tap area" },
        { nameof(hurdle_2), -590f, -190f, "the back hurdle of the stack" },
        { nameof(hurdle_1), -620f, -225f, Rest(280f, -150f), "the front hurdle; set on the track at (280, -150)" },
        { nameof(point1), -605f, -205f, Area(230f, 190f) + Tap(nameof(TapHurdles)), "the hurdles' tap area" },
        { "track", 380f, -185f, Area(380f, 170f) + Drop(1), "the track in front of the stand: where the traps go" },
        { "stand", 560f, 60f, Tap(nameof(TapStand)), "the snack stand" },
        { nameof(buka0), -450f, 14f },
        { nameof(buka15), 610f, -80f, Hidden, "the boy buying at the stand" },
        { nameof(buka2), 610f, -80f, Hidden + Rest(-472f, 41f), "runs off to (-472, 41)" },
        { nameof(boss9), -260f, -120f, Hidden + Rest(140f, -120f), "the teacher running; runs to (140, -120)" },
        { nameof(boss10), 300f, 2f, Hidden, "the teacher leaping over the hurdle; without it he leaps at (457, 2)" },
        { nameof(boss11), 480f, -130f, Hidden, "the teacher slipping on the banana" },
        { nameof(boss12), 470f, -215f, Hidden, "the teacher flat on the track" },
        { nameof(boss15), 540f, -125f, Hidden, "the teacher landed and grabbing the boy; placed at (560, -125) past the banana" },
        { nameof(boss1), -300f, -120f, Hidden + Rest(500f, -120f), "walks up to (500, -120)" },
        { nameof(boss2), 500f, -131f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka15 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss9 = null!, boss10 = null!, boss11 = null!, boss12 = null!, boss15 = null!;
    public SceneObject yanA3 = null!, yanA11 = null!, yanA12 = null!, ota2 = null!, ota4 = null!;
    public SceneObject bento1 = null!, banana2 = null!, hurdle_1 = null!, hurdle_2 = null!, point1 = null!, point2 = null!;
    /// <summary>
    /// `getBanana` records a pick-up, while the two `set` flags record a trap lying on the track.
    /// `TapStand` reads only the latter, so an item still in the bar does not help.
    /// </summary>
    public bool getBanana, setHurdle, setBanana;

    public Stage14Manager() : base(14) { }

    protected override int ClearPicture => 2;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    /// <summary>
    /// One tap area, `point1`, stands for the whole stack. `hurdle_1` is only hidden because
    /// `HurdleToPoint` shows it again on the track; `hurdle_2` and `point1` are not needed again,
    /// and destroying the area prevents a second pick-up.
    /// </summary>
    public void TapHurdles()
    {
        Hide(hurdle_1);
        hurdle_2.Destroy();
        point1.Destroy();
        uiManager.OpenDialog("hurdle");
    }

    public void TapBento() => PickUp(bento1, "bento1");

    public void TapBanana()
    {
        if (getBanana) return;
        Hide(banana2);
        // The tap area goes for good while `banana2` itself is kept for `BananaToPoint`, so the
        // banana cannot be picked up again from the track.
        point2.Destroy();
        uiManager.OpenDialog("banana2");
        getBanana = true;
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Both traps belong on the track, "drop1", and the lunch box belongs to the yankee,
        // "drop2". Any other pair, such as the lunch box on the track, falls through to false and
        // changes nothing.
        if (dragObj == "banana2" && dropObj == "drop1") { BananaToPoint(); return true; }
        if (dragObj == "hurdle" && dropObj == "drop1") { HurdleToPoint(); return true; }
        if (dragObj == "bento1" && dropObj == "drop2") { BentoToYan(); return true; }
        return false;
    }

    private void BananaToPoint()
    {
        Show(banana2);
        Place(banana2, 500f, -220f);
        setBanana = true;
        StageSound(Sfx.Action);
    }

    private void HurdleToPoint()
    {
        Show(hurdle_1);
        Place(hurdle_1, 280f, -150f);
        setHurdle = true;
        StageSound(Sfx.Action);
    }

    private void BentoToYan()
    {
        // This block lasts until `BentoToYan_2` lifts it 1.5 s later, so the two methods must stay
        // a pair: without the second the stage would remain blocked.
        Block();
        Swap(yanA3, yanA11);
        After(1.5f, BentoToYan_2);
        StageSound(Sfx.SpringUp);
    }

    public void BentoToYan_2()
    {
        Swap(yanA11, yanA12);
        // The banana and its tap area first appear here. Without this step `setBanana` could not
        // become true, and the stage could not be won.
        Show(banana2, point2);
        Swap(ota2, ota4);
        Unblock();
        StageSound(Sfx.Action);
    }

    public void TapStand()
    {
        BlockWithoutViews();
        Swap(buka0, buka15);
        StageSound(30);
        StartSequence(setBanana || setHurdle ? BossRunJump() : BossStop());
    }

    private IEnumerator BossRunJump()
    {
        Show(boss9);
        boss9.MoveLocal(new Vec3(140f, -120f), 0.6f);
        yield return Wait(0.6f);
        Hide(boss9);
        // The leap is drawn where the trap lies. With the hurdle, `boss10` keeps its layout
        // position at x 300, near the hurdle at 280; with the banana alone it moves to 457, near
        // the banana at 500.
        if (!setHurdle) Place(boss10, 457f, 2f);
        Show(boss10);
        StageSound(Sfx.SpringUp);
        // `TapStand` starts this sequence with at least one trap set, so the `else` branch has
        // exactly one, and `setBanana` alone tells which.
        if (setHurdle && setBanana) yield return BossStack();
        else yield return OutFlow(setBanana ? "banana" : "hurdle");
    }

    /// <summary>Over the hurdle and onto the banana: the teacher goes down and the boy gets away.</summary>
    private IEnumerator BossStack()
    {
        yield return Wait(0.5f);
        // The banana leaves together with the leaping pose, as `boss11` shows the slip. Counted
        // from the tap, the run takes 0.6 s, the leap 0.5 s, the slip 1 s and the fall 0.5 s, so
        // the boy runs off after about 2.6 s.
        Hide(boss10, banana2);
        Show(boss11);
        StageSound(10);
        yield return Wait(1f);
        Swap(boss11, boss12);
        Sound("RESULT", 2);
        yield return Wait(0.5f);
        yield return RunOff(buka15, buka2, new Vec3(-472f, 41f));
        Clear();
    }

    private IEnumerator BossStop()
    {
        Show(boss1);
        boss1.MoveLocal(new Vec3(500f, -120f), 1.32f);
        // The wait equals the time of the move, 800 units from x -300 to 500, so `OutFlow` starts
        // as the teacher arrives.
        yield return Wait(1.32f);
        yield return OutFlow("none");
    }

    /// <summary>
    /// Plays the last part of each failure. `type` names the single trap laid, or "none", and so
    /// decides which figure has to go: `boss10` after a leap, `boss1` after a walk. Each branch has
    /// 1 s before it and 1 s after it, so the ending comes about 2 s after the start.
    /// </summary>
    private IEnumerator OutFlow(string type)
    {
        yield return Wait(1f);
        if (type == "hurdle")
        {
            Swap(boss10, boss15);
            StageSound(Sfx.Rush);
        }
        else if (type == "banana")
        {
            Hide(boss10);
            Place(boss15, 560f, -125f);
            Show(boss15);
            StageSound(Sfx.Rush);
        }
        else
        {
            Swap(boss1, boss2);
            StageSound(Sfx.Notice);
        }
        yield return Wait(1f);
        OutEnding(1, 2);
    }
}
