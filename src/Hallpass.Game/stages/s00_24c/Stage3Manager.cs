/*
 * Lets the player prepare a trap and then spring it by sitting on the bench. TapTools uncovers the
 * shovel, Swipe turns the crack into hole1 and then into the covered hole2, and usedSheet records
 * that the trap is ready. TapBench blocks input and starts BossStop, which reads usedSheet when
 * the teacher rushes and ends in Clear or in the boy being caught. Tapping the open hole is a
 * separate way to lose, through TapHole and Out.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 3: dig a hole into the crack, cover it with the sheet, and let the rushing teacher fall in.</summary>
public sealed class Stage3Manager : StageScript
{
    public static readonly StageLayout Layout = new("The yard behind the school. Left view: the tool box (with the shovel inside) and the sheet. Right view: the crack in the ground and the bench.")
    {
        // The open box lies under the closed one, with the shovel in it.
        { "tools2", -470f, 39f, Behind(nameof(tools1)), "the open tool box, seen once `tools1` is hidden" },
        { nameof(shovel), -477f, 50f, Tap(nameof(TapShovel)) + Behind(nameof(tools1)), "pick-up: item \"shovel\"; lies in the box, out of sight until it opens" },
        { nameof(tools1), -470f, 20f, Tap(nameof(TapTools)), "the closed tool box; a tap hides it" },
        { nameof(sheet), -110f, -150f, Tap(nameof(TapSheet)), "pick-up: item \"sheet\"" },
        { nameof(crack), 357f, -185f, Drop(1), "the shovel dropped here digs `hole1`" },
        { nameof(hole1), 377f, -185f, Hidden + Tap(nameof(TapHole)) + Drop(2), "the open hole; the sheet dropped here makes `hole2`" },
        { nameof(hole2), 357f, -185f, Hidden, "the hole covered with the sheet (a trap)" },
        { "bench", 600f, -93f, Tap(nameof(TapBench)) },
        { nameof(buka4), 606f, -36f, Hidden, "the boy sitting on the bench" },
        { nameof(buka21), 377f, -131f, Hidden, "the boy fallen into the open hole" },
        { nameof(boss3), 357f, -114f, Hidden, "the teacher fallen into the covered hole" },
        { nameof(buka0), -300f, -36f },
        { nameof(boss1), -900f, -138f, Hidden + Rest(316f, -138f), "walks in to (316, -138)" },
        { nameof(boss2), 316f, -138f, Hidden, "shown where `boss1` stops" },
        { nameof(boss15), 316f, -138f, Hidden, "the teacher rushing at the boy; moves to (357, -40) over the covered hole, else to (552, -7)" },
        { nameof(buka2), 610f, -10f, Hidden, "shown where `buka4` sat; runs to (-446, 99)" },
    };

    public SceneObject buka0 = null!, buka4 = null!, buka21 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss15 = null!, boss3 = null!;
    public SceneObject tools1 = null!, shovel = null!, sheet = null!, crack = null!, hole1 = null!, hole2 = null!;
    /// <summary>The hole is covered: the teacher's rush ends in it.</summary>
    public bool usedSheet;

    public Stage3Manager() : base(3) { }

    protected override int ClearPicture => 2;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    /// <summary>
    /// Hiding the closed box is all it takes to open it: the open box and the shovel already lie
    /// behind it.
    /// </summary>
    public void TapTools()
    {
        Hide(tools1);
        StageSound(Sfx.Click);
    }

    public void TapShovel() => PickUp(shovel, "shovel");

    public void TapSheet() => PickUp(sheet, "sheet");

    public void TapBench()
    {
        StageSound(Sfx.Action);
        BlockWithoutViews();
        Swap(buka0, buka4);
        Show(boss1);
        StartSequence(BossStop());
    }

    /// <summary>
    /// This tap belongs to hole1 alone. Once the sheet has turned it into hole2, which has no tap
    /// in Layout, the boy can no longer fall in.
    /// </summary>
    public void TapHole()
    {
        Block();
        Swap(buka0, buka21);
        After(1f, Out);
        StageSound(8);
    }

    /// <summary>The boy fell into his own hole.</summary>
    public void Out() => OutEnding(3, 4);

    /// <summary>
    /// The order of digging and covering is not checked here. It comes from the scene: drop2
    /// belongs to hole1, which is hidden until ShovelToCrack shows it.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "shovel" && dropObj == "drop1") { ShovelToCrack(); return true; }
        if (dragObj == "sheet" && dropObj == "drop2") { SheetToHole(); return true; }
        return false;
    }

    private void ShovelToCrack()
    {
        Swap(crack, hole1);
        StageSound(7);
    }

    private void SheetToHole()
    {
        Swap(hole1, hole2);
        // An open hole does not stop the teacher; this flag, not the hole itself, is what BossStop
        // looks at.
        usedSheet = true;
        StageSound(9);
    }

    /// <summary>
    /// The teacher walks for 1.4 s and stands for 0.5 s, then boss2 shows for another 0.5 s, so the
    /// rush begins 1.9 + 0.5 = 2.4 s after the tap on the bench. Both outcomes share the steps up
    /// to there.
    /// </summary>
    private IEnumerator BossStop()
    {
        boss1.MoveLocal(new Vec3(316f, -138f), 1.4f);
        yield return Wait(1.9f);
        Swap(boss1, boss2);
        StageSound(Sfx.Notice);
        yield return Wait(0.5f);
        Swap(boss2, boss15);
        StageSound(Sfx.Rush);
        if (usedSheet)
        {
            // The target has the same x as hole2, 357, and the wait equals the move, so boss15
            // gives way to the fallen pose as it arrives.
            boss15.MoveLocal(new Vec3(357f, -40f), 0.5f);
            yield return Wait(0.5f);
            Hide(boss15, hole2);
            Show(boss3);
            StageSound(8);
            yield return Wait(1f);
            // The boy gets up from the bench here, so buka4 must still be the pose on show; Clear
            // follows once this step is done.
            yield return RunOff(buka4, buka2, new Vec3(-446f, 99f));
            Clear();
        }
        else
        {
            // The rush goes on past the hole to the bench and takes 0.7 s, which leaves 0.5 s
            // before the ending.
            boss15.MoveLocal(new Vec3(552f, -7f), 0.7f);
            yield return Wait(1.2f);
            OutEnding(1, 2);
        }
    }
}
