/*
 * Plays the farm puzzle, in which the turnip must be out of the ground before it can be used on
 * the seesaw. TapMans1 starts KabuPull, which blocks input for its length and leaves the turnip
 * and its hole ready to tap. TapKabu takes the turnip, and dropping it on the seesaw runs BukaJump
 * to Clear. Tapping the seesaw or the hole runs BossStop instead, whose argument chooses the place
 * where the boy is caught.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 21: help the men pull up their giant turnip, drop it on the seesaw: it lands on the high end and throws the
/// boy over the wall. The bare seesaw, or the hole the turnip leaves, end in a catch.
/// </summary>
public sealed class Stage21Manager : StageScript
{
    /// <summary>
    /// The Rest points of buka37, mans2 and kabu2 repeat the targets of their moves in the
    /// coroutines and must be changed with them. boss1 has no single resting place, as his start
    /// and goal differ by path.
    /// </summary>
    public static readonly StageLayout Layout = new("The school farm by the back wall. Left view: the seesaw before the high wall. Right view: the men pulling at a giant turnip.")
    {
        { "seesaw", -390f, 150f, Pic("see_high") + Tap(nameof(TapSeeasaw)) + Drop(1), "the seesaw; starts with `see_high`" },
        { nameof(buka34), -250f, 150f, Hidden, "the boy alone on the low end" },
        { nameof(buka35), -250f, 150f, Hidden, "the boy on the low end, waiting for the turnip" },
        { nameof(buka36), -250f, 150f, Hidden, "the boy crouched on the low end, bracing" },
        { nameof(buka37), -290f, 220f, Hidden + Rest(-312f, 880f), "the boy flung up; flies to (-312, 880)" },
        { nameof(hole3), 270f, -90f, Hidden + Tap(nameof(TapHole)), "the hole the turnip leaves" },
        { nameof(hole4), 270f, -70f, Hidden, "the boy hiding in the hole" },
        { nameof(kabu1), 330f, 0f, "the giant turnip in the ground" },
        { nameof(mans1), 150f, 40f, Tap(nameof(TapMans1)), "the men pulling" },
        { nameof(mans2), 150f, 40f, Hidden + Rest(250f, 0f), "the men pulling, leaning back; moves to (250, 0)" },
        { nameof(mans3), 70f, 10f, Hidden, "the men fallen back, worn out" },
        { nameof(kabu2), 330f, 20f, Hidden + Tap(nameof(TapKabu)) + Rest(480f, -20f), "the turnip pulled out; rolls to (480, -20); pick-up: item \"kabu1\"; later falls onto the seesaw" },
        { nameof(buka0), -120f, 24f },
        { nameof(buka54), 20f, 40f, Hidden, "the boy pulling behind the men" },
        { nameof(boss1), -900f, -198f, Hidden, "walks to (240, -198) for the hole; placed at (-1100, -169) for the seesaw, or at (-910, -198) for the clear" },
        { nameof(boss2), 240f, -209f, Hidden, "where `boss1` stops at the hole; placed at (-400, -180) at the seesaw" },
        { "see_low", Sprite, "the boy's end down: picture of `seesaw`" },
    };

    public SceneObject buka0 = null!, buka54 = null!, buka34 = null!, buka35 = null!, buka36 = null!, buka37 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject mans1 = null!, mans2 = null!, mans3 = null!;
    public SceneObject kabu1 = null!, kabu2 = null!, hole3 = null!, hole4 = null!;
    public Image seesaw = null!;
    public string see_low = "", see_high = "";
    /// <summary>The turnip is out: the men have only the one.</summary>
    private bool pulled;

    public Stage21Manager() : base(21) { }

    protected override int ClearPicture => 10;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void TapMans1()
    {
        if (pulled) return;
        pulled = true;
        // Paired with the Unblock at the end of KabuPull, because the puzzle goes on afterwards.
        Block();
        Swap(buka0, buka54);
        StartSequence(KabuPull());
    }

    public void TapKabu()
    {
        // Hidden and not destroyed: BukaJump shows this same object again when it falls onto the
        // seesaw.
        Hide(kabu2);
        uiManager.OpenDialog("kabu1");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "kabu1" && dropObj == "drop1")
        {
            KabuToSeeasaw();
            return true;
        }
        return false;
    }

    private void KabuToSeeasaw()
    {
        BlockWithoutViews();
        StageSound(4);
        Swap(buka0, buka35);
        seesaw.Sprite = see_low;
        StartSequence(BukaJump());
    }

    public void TapSeeasaw()
    {
        BlockWithoutViews();
        StageSound(4);
        // The bare seesaw is a catch at any stage of the puzzle, also when the turnip is already
        // out, because a tap does not look at it.
        Swap(buka0, buka34);
        seesaw.Sprite = see_low;
        StartSequence(BossStop("seesaw"));
    }

    public void TapHole()
    {
        BlockWithoutViews();
        StageSound(4);
        Hide(buka0);
        Show(hole4);
        StartSequence(BossStop("hole"));
    }

    private IEnumerator KabuPull()
    {
        // Three heaves of one second each, half leaning back and half upright. The loop ends on
        // mans1, which the next swap needs in order to show mans2 for the final pull.
        for (int i = 0; i < 3; i++)
        {
            Swap(mans1, mans2);
            yield return Wait(0.5f);
            Swap(mans2, mans1);
            yield return Wait(0.5f);
        }
        Swap(mans1, mans2);
        // The turnip in the ground gives way to the loose one and the hole in the same step, and
        // both new objects can be tapped once input is unblocked.
        Hide(kabu1);
        Show(kabu2, hole3);
        StageSound(24);
        kabu2.MoveLocal(new Vec3(480f, -20f), 0.5f);
        mans2.MoveLocal(new Vec3(250f, 0f), 0.5f);
        yield return Wait(1.5f);
        Swap(mans2, mans3);
        // The boy lets go of the turnip: one pose of him at a time.
        Swap(buka54, buka0);
        Unblock();
        StageSound(25);
    }

    private IEnumerator BukaJump()
    {
        yield return Wait(1f);
        Swap(buka35, buka36);
        // kabu2 still lies where it rolled to, (480, -20), so it has to be placed above the seesaw
        // before it is shown.
        Place(kabu2, -249f, 323f);
        Show(kabu2);
        kabu2.MoveLocal(new Vec3(-534f, 208f), 1f);
        // Half of the turnip's one-second fall: the seesaw tips and the boy is flung up while it
        // is still moving.
        yield return Wait(0.5f);
        seesaw.Sprite = see_high;
        Swap(buka36, buka37);
        StageSound(34);
        // Starting at -910 and ending at 590, the teacher covers 1500 units in three seconds, the
        // same three seconds that are waited before Clear. The boy is gone after the first half
        // second.
        Place(boss1, -910f, -198f);
        Show(boss1);
        boss1.MoveLocal(new Vec3(590f, -198f), 3f);
        buka37.MoveLocal(new Vec3(-312f, 880f), 0.5f);
        yield return Wait(3f);
        Clear();
    }

    /// <summary>
    /// The value "seesaw" selects the left-hand catch; other values, here "hole", use the positions
    /// from Layout.
    /// </summary>
    private IEnumerator BossStop(string type)
    {
        Show(boss1);
        if (type == "seesaw")
        {
            Place(boss1, -1100f, -169f);
            boss1.MoveLocal(new Vec3(-400f, -169f), 1.4f);
        }
        else
        {
            boss1.MoveLocal(new Vec3(240f, -198f), 1.4f);
        }
        yield return Wait(1.9f);
        Hide(boss1);
        // boss2 rests at the hole by default, so it is moved for the seesaw alone, and before it
        // is shown.
        if (type == "seesaw") Place(boss2, -400f, -180f);
        Show(boss2);
        StageSound(0);
        yield return Wait(0.5f);
        OutEnding(1, 2);
    }
}
