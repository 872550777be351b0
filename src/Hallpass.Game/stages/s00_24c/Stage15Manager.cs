/*
 * Offers one winning item among several losing taps. `TapLocker_L` uncovers the paper, `TapPaper`
 * takes it, and `Swipe` onto the gap starts `BossAway`, which ends in `Clear`. The plant and the
 * bench both go through `HideAt` to `BossStop`, and the right locker goes to `OutFlow`; these lose
 * even when the player holds the paper.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 15: the locker corridor. The sheet of paper printed with a locker, held up at the gap in the row, lets the
/// boy pass for one more locker; the plant and the bench hide nobody, and the right locker is full of rubbish.
/// </summary>
public sealed class Stage15Manager : StageScript
{
    public static readonly StageLayout Layout = new("A corridor. Left view: a potted plant and a bench, the only cover on the teacher's way in. Right view: a row of two lockers and the gap where a third once stood.")
    {
        { nameof(buka3), -320f, -40f, Hidden, "the boy crouching behind the plant, in plain sight" },
        { "plant", -300f, -60f, Tap(nameof(TapPoint)), "the potted plant: first hiding point" },
        { "bench", -170f, -110f, Tap(nameof(TapPoint2)), "the short bench: second hiding point" },
        { nameof(buka4), -170f, -70f, Hidden, "the boy sitting on the bench" },
        { nameof(buka0), -560f, 14f },
        { "gap", 190f, 40f, Drop(1), "the gap in the row: a pale patch on the wall where a locker stood" },
        { nameof(buka18), 190f, 40f, Hidden, "the boy behind the paper locker" },
        { nameof(lockerImg), 330f, 40f, Pic("locker1") + Tap(nameof(TapLocker_L)), "the left locker; its sprite toggles `locker1` (closed) and `locker2` (open)" },
        { nameof(paper), 351f, -90f, Hidden + Tap(nameof(TapPaper)), "pick-up: item \"paper\"; rolled up in the open left locker" },
        { nameof(locker4), 490f, 40f, Pic("locker1") + Tap(nameof(TapLocker_R)), "the right locker; opened once (`locker2`)" },
        { nameof(garbage), 520f, -150f, Hidden, "rubbish spilling out of the right locker" },
        { nameof(buka16), 640f, -20f, Hidden, "the boy opening the right locker" },
        { nameof(buka17), 640f, -20f, Hidden, "the boy buried in rubbish" },
        { nameof(boss1), -1000f, -81f, Hidden + Rest(-410f, -81f), "walks to (-410, -81) (a catch); `BossAway` starts it at (-1110, -81) for (390, -81)" },
        { nameof(boss2), -410f, -92f, Hidden, "shown where `boss1` stops" },
        { "locker1", Sprite, "a locker, closed" },
        { "locker2", Sprite, "a locker, open" },
    };

    public SceneObject buka0 = null!, buka3 = null!, buka4 = null!, buka16 = null!, buka17 = null!, buka18 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject paper = null!, garbage = null!;
    /// <summary>
    /// Both lockers are `Image` fields because they open by a change of sprite; they share the
    /// pictures `locker1` and `locker2`.
    /// </summary>
    public Image lockerImg = null!, locker4 = null!;
    public string locker1 = "", locker2 = "";
    public bool getPaper;
    /// <summary>The left locker: 1 closed, 2 open.</summary>
    public int lockerNo = 1;

    public Stage15Manager() : base(15) { }

    protected override int ClearPicture => 6;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void TapLocker_L()
    {
        // Each tap flips the locker: 1 becomes 2 and uncovers the paper, 2 becomes 1 and covers
        // it. The sprite, `lockerNo` and the paper must change together, or the next tap would act
        // on the wrong state.
        if (lockerNo == 1)
        {
            lockerImg.Sprite = locker2;
            lockerNo = 2;
            StageSound(Sfx.Click);
            // Once the paper has been taken, reopening the locker must show it empty and leave the
            // picked-up object alone.
            if (!getPaper) Show(paper);
            return;
        }
        lockerImg.Sprite = locker1;
        lockerNo = 1;
        StageSound(Sfx.Click);
        // The destroyed test stands first so that `&&` stops there, and neither `ActiveSelf` nor
        // `Hide` touches an object that is gone.
        if (!paper.IsDestroyed && paper.ActiveSelf) Hide(paper);
    }

    public void TapPaper()
    {
        PickUp(paper, "paper");
        getPaper = true;
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "paper" && dropObj == "drop1") { PaperToPoint(); return true; }
        return false;
    }

    private void PaperToPoint()
    {
        BlockWithoutViews();
        StageSound(9);
        Swap(buka0, buka18);
        Show(boss1);
        StartSequence(BossAway());
    }

    /// <summary>
    /// Loses without looking at any state, so holding the paper makes no difference. The end comes
    /// after about 2 s: 1 s with the locker open, then 1 s under the rubbish.
    /// </summary>
    public void TapLocker_R()
    {
        BlockWithoutViews();
        StageSound(Sfx.Click);
        locker4.Sprite = locker2;
        Show(garbage);
        Swap(buka0, buka16);
        StartSequence(OutFlow());
    }

    public void TapPoint() => HideAt(buka3);

    public void TapPoint2() => HideAt(buka4);

    /// <summary>Either hiding point: the boy takes cover there and the teacher walks in on him.</summary>
    private void HideAt(SceneObject pose)
    {
        BlockWithoutViews();
        StageSound(Sfx.Action);
        // `pose` is the only difference between the two hiding points; the teacher's walk and the
        // ending are the same for both.
        Swap(buka0, pose);
        Show(boss1);
        StartSequence(BossStop());
    }

    private IEnumerator BossAway()
    {
        // `boss1` starts further out than in `Layout`, at x -1110 instead of -1000. The way to 390
        // is 1500 units in 3 s, and the 3.5 s wait leaves half a second after his arrival before
        // `Clear`.
        Place(boss1, -1110f, -81f);
        boss1.MoveLocal(new Vec3(390f, -81f), 3f);
        yield return Wait(3.5f);
        Clear();
    }

    private IEnumerator BossStop()
    {
        boss1.MoveLocal(new Vec3(-410f, -81f), 1.4f);
        // The walk from x -1000 to -410 takes 1.4 s, so this wait leaves the teacher standing for
        // 0.7 s before he notices the boy.
        yield return Wait(2.1f);
        yield return Notices(boss1, boss2);
        OutEnding(1, 2);
    }

    private IEnumerator OutFlow()
    {
        yield return Wait(1f);
        Swap(buka16, buka17);
        StageSound(10);
        yield return Wait(1f);
        OutEnding(3, 4);
    }
}
