/*
 * Drives a stage with a single item, the wig, and one winning drop. Tapping mannequin A yields the
 * wig, and dropping it on mannequin C starts ClearFlow, which ends in Clear. Tapping mannequin B
 * or C directly starts a losing scene instead. Each scene calls ScriptedStart before its sequence,
 * and the sequences tell the story by swapping one still picture for another between waits, so
 * each swap relies on the picture left showing by the step before.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 39: the clothes shop. In the wig off mannequin A the boy stands on mannequin C's pedestal; the teacher takes
/// him for a dummy until it moves, and the boy runs off while he reels. Mannequin B sits by the shop's back door.
/// </summary>
public sealed class Stage39Manager : StageScript
{
    /// <summary>
    /// Pictures that replace one another share an x, so a swap does not jump sideways: boss1 ends
    /// its winning walk at -500, where boss41 and boss42 are laid out.
    /// </summary>
    public static readonly StageLayout Layout = new("A clothes shop. Left view: mannequin C, bald, on its pedestal. Right view: mannequin B in a suit by the back door, and mannequin A in a long blonde wig.")
    {
        { nameof(mannequinC2), -180f, 30f, Hidden, "mannequin C taken off its pedestal, propped aside" },
        { nameof(mannequinC1), -330f, 50f, Tap(nameof(Tap_MannequinC1)) + Drop(1), "mannequin C, bald, on its pedestal" },
        { nameof(buka0), -140f, 55f },
        { nameof(buka5), -230f, 55f, Hidden, "the boy beside mannequin C, trying its pose" },
        { nameof(buka81), -330f, 50f, Hidden, "the boy on the pedestal in the wig, posing stiff as a dummy" },
        { nameof(buka2), -330f, 55f, Hidden + Rest(-1150f, 55f), "springs off the pedestal; runs to x -1150" },
        { "backdoor", 200f, 110f, "the shop's back door" },
        { "mannequinB", 420f, 50f, Tap(nameof(Tap_MannequinB)), "mannequin B in a suit" },
        { nameof(buka6), 330f, 55f, Hidden, "the boy fiddling with mannequin B" },
        { nameof(buka7), 330f, 55f, Hidden, "the boy caught at mannequin B" },
        { nameof(boss9), -150f, 63f, Hidden + Rest(190f, 63f), "the teacher coming through the back door to x 190" },
        { nameof(mannequinA2), 610f, 50f, Hidden, "mannequin A without its wig" },
        { nameof(mannequinA1), 610f, 50f, Tap(nameof(Tap_MannequinA1)), "mannequin A in a long blonde wig; a tap takes the wig, item \"hair2\"" },
        { nameof(boss1), 1000f, 63f, Rest(-150f, 63f), "the teacher off to the right; walks to x -150 (from (-1500, 63) to x -500 when the boy poses)" },
        { nameof(boss2), -150f, 55f, Hidden, "shown where `boss1` stops by mannequin C" },
        { nameof(boss41), -500f, 63f, Hidden, "the teacher startled by the dummy that moved" },
        { nameof(boss42), -500f, 40f, Hidden, "the teacher falling back in fright" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka5 = null!, buka6 = null!, buka7 = null!, buka81 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss9 = null!, boss41 = null!, boss42 = null!;
    public SceneObject mannequinA1 = null!, mannequinA2 = null!, mannequinC1 = null!, mannequinC2 = null!;

    public Stage39Manager() : base(39) { }

    /// <summary>Takes the wig; the bare mannequin has no button, so this happens once.</summary>
    public void Tap_MannequinA1()
    {
        // Swap below leaves mannequinA1 inactive, so a second call stops here and cannot open the
        // "hair2" dialog again.
        if (!mannequinA1.ActiveSelf) return;
        uiManager.OpenDialog("hair2");
        Swap(mannequinA1, mannequinA2);
    }

    public void Tap_MannequinB()
    {
        // boss9 is Hidden in the Layout, so it has to be listed here to be visible when OutFlow
        // moves it.
        ScriptedStart(buka0, buka6, boss9);
        StageSound(Sfx.Action);
        StartSequence(OutFlow());
    }

    public void Tap_MannequinC1()
    {
        ScriptedStart(buka0, buka5);
        StageSound(Sfx.Action);
        // Here boss1 keeps its Layout start at x 1000 and comes from the right, stopping at -150,
        // the x of boss2.
        StartSequence(BossStopX(boss1, boss2, -150f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "hair2" && dropObj == "drop1") { Hair2ToMannequinC1(); return true; }
        return false;
    }

    /// <summary>
    /// The pedestal must be emptied before the boy poses on it: mannequinC1 and buka81 both stand
    /// at (-330, 50), and mannequinC2 shows the dummy set aside.
    /// </summary>
    private void Hair2ToMannequinC1()
    {
        ScriptedStart(buka0);
        Swap(mannequinC1, mannequinC2);
        Show(buka81);
        StageSound(Sfx.SpringUp);
        StartSequence(ClearFlow());
    }

    private IEnumerator ClearFlow()
    {
        // Moves the teacher from the right side to the far left, so he walks in towards the
        // pedestal and halts at -500, 170 short of the boy at -330.
        Place(boss1, -1500f, 63f);
        boss1.MoveLocalX(-500f, 2f);
        // The move takes 2 seconds and does not hold the sequence, so 2.3 leaves him standing for
        // 0.3 seconds before the fright.
        yield return Wait(2.3f);
        Swap(boss1, boss41);
        StageSound(37);
        yield return Wait(1f);
        Swap(boss41, boss42);
        StageSound(10);
        yield return Wait(0.5f);
        // Yielding the run makes Clear wait for it; without that the stage would be won while the
        // boy is still on screen.
        yield return RunOffX(buka81, buka2, -1150f);
        Clear();
    }

    private IEnumerator OutFlow()
    {
        // Goes from x -150 to 190 in one second, ending 140 short of the boy at 330 just as the
        // caught picture appears.
        boss9.MoveLocalX(190f, 1f);
        yield return Wait(1f);
        Swap(buka6, buka7);
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        OutEnding(16, 2);
    }
}
