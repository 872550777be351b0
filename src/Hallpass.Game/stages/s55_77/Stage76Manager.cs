/*
 * Plays out the wig and tomato puzzle as timed pose changes started by taps and drops. The
 * controller dropped on the boy with the car runs `Move`, which takes the wig away and brings up
 * the bald teacher, the target for the tomato. A tomato given to the hungry student sets `isota`,
 * and that flag alone picks the ending when a tomato is lobbed: `BossCL` clears the stage,
 * `BossGo` loses it. Both run `TomatoHits` first and continue from the poses it leaves on screen.
 * A tap on the teacher loses through `Boss`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 76: let the boy with the toy car snatch the teacher's wig, feed the student next to him a tomato, then
/// lob a tomato at the bald, searching teacher: he blames the red-faced tomato eater and chases him off.
/// </summary>
public sealed class Stage76Manager : StageScript
{
    /// <summary>
    /// Drop target 3 sits on `boss3`, which starts hidden, so the lob becomes available when `Move`
    /// shows him. The `Rest` points follow from the moves: the wig goes from (545, 14) by (-500,
    /// 20) to (45, 34).
    /// </summary>
    public static readonly StageLayout Layout = new("The school courtyard. Left view: a remote control on a table and a crate of tomatoes. Right view: a boy with a toy car, a hungry student and the teacher in his wig.")
    {
        { "table", -560f, -150f, "the table" },
        { "remote", -560f, -60f, Tap(nameof(TapCon)), "the remote control; gives \"controller\" on every tap" },
        { "crate", -360f, -170f, Tap(nameof(TapTomato)), "the crate of tomatoes; gives \"tomato\" on every tap" },
        { nameof(buka0), -150f, -190f },
        { nameof(kou1), 165f, -110f, Drop(1), "the boy with a toy car, bored; clear of the view button" },
        { nameof(kou2), 165f, -110f, Hidden, "that boy steering his car, laughing" },
        { nameof(ota1), 300f, -110f, Drop(2), "a hungry student" },
        { nameof(ota2), 300f, -110f, Hidden, "that student eating a tomato, juice on his face" },
        { nameof(ota3), 300f, -110f, Hidden, "that student, red-faced, startled" },
        { nameof(ota4), 330f, -130f, Hidden + Rest(-670f, -130f), "that student fleeing 1000 units to the left" },
        { nameof(boss1), 540f, -120f, Tap(nameof(TapBoss)), "the teacher, wig on, looking the boy's way; a tap catches his eye" },
        { nameof(boss3), 540f, -120f, Hidden + Drop(3) + Tap(nameof(TapBoss)), "the teacher, bald, searching the floor for his wig; a tomato is lobbed at him here" },
        { nameof(boss4), 540f, -120f, Hidden, "the teacher hit by the tomato" },
        { nameof(boss4to), 540f, -120f, Hidden, "the teacher turning round, furious" },
        { nameof(boss5), 520f, -150f, Hidden + Rest(-480f, -150f), "the teacher chasing 1000 units to the left" },
        { nameof(hair1), 545f, 14f, Rest(45f, 34f), "the teacher's wig; the toy car snatches it 500 units to the left" },
        { nameof(hair2), 95f, -290f, Hidden, "the wig on the toy car, inside the screen" },
        { nameof(buka2), 420f, -230f, Hidden, "the boy, come over to the teacher's side, who has just lobbed a tomato" },
        { nameof(buka3), 420f, -230f, Hidden, "the boy caught, red-handed" },
        { nameof(tomato), 540f, -240f, Hidden + Rest(540f, 10f), "the lobbed tomato, flying 250 units up" },
    };

    public SceneObject hair1 = null!, hair2 = null!, tomato = null!;
    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss3 = null!, boss4 = null!, boss4to = null!, boss5 = null!, boss1 = null!;
    public SceneObject kou1 = null!, kou2 = null!;
    public SceneObject ota1 = null!, ota2 = null!, ota3 = null!, ota4 = null!;
    /// <summary>The student has been fed a tomato: he has the red face to blame.</summary>
    public bool isota;

    public Stage76Manager() : base(76) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapTomato() => uiManager.OpenDialog("tomato");
    public void TapCon() => uiManager.OpenDialog("controller");
    /// <summary>
    /// Both `boss1` and `boss3` call this, so touching the teacher loses with or without his wig.
    /// </summary>
    public void TapBoss() => StartSequence(Boss());

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("controller", "drop1"):
                StageSound(40);
                StartSequence(Move());
                return true;
            case ("tomato", "drop2"):
                // The swap also takes away `ota1`, which carries drop2, so the student is fed
                // once.
                Swap(ota1, ota2);
                isota = true;
                StageSound(1);
                return true;
            case ("tomato", "drop3"):
                // Lobbing before the student has eaten leaves nobody else to blame, so the order
                // of the two tomatoes decides between clear and out.
                StartSequence(isota ? BossCL() : BossGo());
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Move()
    {
        Block();
        StageSound(40);
        MoveBy(hair1, -500f, 20f, 1f);
        // The wig flies for 1 second; the other second is a pause before the poses change.
        yield return Wait(2f);
        Swap(hair1, hair2);
        Swap(kou1, kou2);
        // All three swaps come after the flight, so the wig on the car, the laughing boy and the
        // searching teacher appear together. `boss3` brings the drop target for the tomato with
        // him.
        Swap(boss1, boss3);
        Unblock();
    }

    private IEnumerator Boss()
    {
        // Input is not unblocked in this sequence, because it ends in `Out`. The endings below do
        // the same.
        BlockWithoutViews();
        StageSound(0);
        Hide(buka0);
        yield return Wait(1.5f);
        Out(1);
    }

    /// <summary>The lob and the hit that both endings start with.</summary>
    private IEnumerator TomatoHits(float afterHit)
    {
        // Takes 2 seconds plus `afterHit`: 2.5 for the clear with 0.5, and 3 for the out with 1.
        // It finishes with `buka2` and `boss4to` showing, which the callers then replace.
        BlockWithoutViews();
        Swap(buka0, buka2);
        StageSound(40);
        Show(tomato);
        // From y -240 up by 250 to y 10, the tomato's `Rest`; the wait below lasts as long as the
        // flight.
        MoveBy(tomato, 0f, 250f, 1f);
        yield return Wait(1f);
        Hide(tomato);
        StageSound(54);
        // The teacher who still wears his wig is hit too: only one of his poses stays on screen.
        Hide(boss1, hair1);
        Swap(boss3, boss4);
        yield return Wait(afterHit);
        StageSound(3);
        Swap(boss4, boss4to);
        yield return Wait(1f);
    }

    private IEnumerator BossCL()
    {
        // Yielding the shared part makes the ending wait for it; the steps below need `boss4to` on
        // screen.
        yield return TomatoHits(0.5f);
        StageSound(0);
        Hide(ota1, ota2);
        Show(ota3);
        yield return Wait(1.2f);
        StageSound(2);
        Hide(boss4to, ota3);
        Show(boss5, ota4);
        // Teacher and student move by the same -1000 in the same 3 seconds, so the gap of 190
        // between x 520 and x 330 stays constant and he never catches up on screen.
        MoveBy(boss5, -1000f, 0f, 3f);
        MoveBy(ota4, -1000f, 0f, 3f);
        yield return Wait(3f);
        Clear(42);
    }

    private IEnumerator BossGo()
    {
        yield return TomatoHits(1f);
        // `TomatoHits` left the boy in `buka2` beside the teacher, so it is that pose, not
        // `buka0`, that gives way to the caught one.
        Swap(buka2, buka3);
        StageSound(0);
        yield return Wait(1f);
        Out(48);
    }
}
