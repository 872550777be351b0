using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 73: send a love note from the teacher's computer to the science teacher, then hide in the box; when the
/// teacher finds the box she rushes in and sweeps him off his feet. Peeking at her laptop, or hiding before the
/// note is sent, gets the boy caught.
/// </summary>
public sealed class Stage73Manager : StageScript
{
    public static readonly StageLayout Layout = new("The staff room. Left view: the teacher's desk with his computer and a big cardboard box. Right view: the science teacher at her desk with her laptop.")
    {
        { "computer", -560f, -60f, Tap(nameof(TapCom)), "the teacher's computer: the boy sends the love note" },
        { nameof(buka1), -500f, -190f, Hidden, "the boy typing at the computer" },
        { nameof(buka0), -330f, -190f },
        { "box", -150f, -250f, Tap(nameof(TapBox)), "the big cardboard box; a tap hides the boy inside" },
        // She sits on her chair with her knees under the desk, so she is drawn before it.
        { nameof(otsu1), 545f, -67f, "the science teacher on her chair at her desk" },
        { "herdesk", 380f, -170f, "the science teacher's desk" },
        { nameof(otsu2), 545f, -78f, Hidden, "the science teacher turning round, furious" },
        { "laptop", 330f, -60f, Tap(nameof(TapCom2)), "her laptop on the desk; a tap peeks at it" },
        { nameof(buka2), 230f, -190f, Hidden, "the boy peeking at her laptop" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(-370f, -200f), "walks in on lane 1 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "placed where `boss1` stops" },
        { nameof(boss3), -370f, -200f, Hidden, "the teacher, note in hand, about to open the box" },
        { nameof(otsu3), 0f, -190f, Hidden + Rest(-300f, -190f), "the science teacher rushing in from the right, 300 units" },
        { nameof(boss4), -370f, -200f, Hidden, "the teacher blushing, swept off his feet" },
        { nameof(otsu4), -300f, -190f, Hidden, "the science teacher hugging the teacher, hearts" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!;
    public SceneObject otsu1 = null!, otsu2 = null!, otsu3 = null!, otsu4 = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!;
    /// <summary>The note has been sent: the box is safe.</summary>
    public bool iscom;

    public Stage73Manager() : base(73) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 6);
    protected override bool OutBlocks => true;

    public void TapCom()
    {
        StageSound(3);
        StartSequence(Com());
        iscom = true;
    }

    public void TapCom2()
    {
        StageSound(3);
        StartSequence(Com2());
    }

    public void TapBox()
    {
        Hide(buka0);
        StartSequence(iscom ? BossStopCL(1, -200f) : BossStopGO(1, -200f));
    }

    /// <summary>Nothing is dropped in this stage.</summary>
    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator Com()
    {
        Block();
        Swap(buka0, buka1);
        yield return Wait(2f);
        Unblock();
        Swap(buka1, buka0);
    }

    private IEnumerator Com2()
    {
        BlockWithoutViews();
        Swap(buka0, buka2);
        yield return Wait(1f);
        Swap(otsu1, otsu2);
        StageSound(0);
        yield return Wait(1.9f);
        Out(6, 2);
    }

    private IEnumerator BossStopCL(int i, float yPos)
    {
        yield return WalkUpAndNotice(boss1, boss2go, StopLane(i), yPos);
        yield return Wait(1.9f);
        StageSound(3);
        Swap(boss2go, boss3);
        yield return Wait(1f);
        Show(otsu3);
        MoveBy(otsu3, -300f, 0f, 1.4f);
        yield return Wait(1.4f);
        Swap(otsu3, otsu4);
        StageSound(33);
        yield return Wait(1f);
        Swap(boss3, boss4);
        StageSound(0);
        yield return Wait(1.4f);
        Clear(40);
    }

    /// <summary>The stock catch, with this stage's own first lane: the teacher walks right up to the box.</summary>
    private IEnumerator BossStopGO(int i, float yPos) =>
        LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2), lane: i == 1 ? (-1000f, -170f) : StopLane(i));
}
