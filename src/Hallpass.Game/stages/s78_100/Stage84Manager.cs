/*
 * Runs a puzzle scene built on a trade followed by two gifts in a fixed order. Paper dropped on
 * the delinquent yields the scissors, the cape goes to the performer, and then the scissors used
 * on him start the clearing sequence. The trade and the cape can come in either order, but iscap
 * makes Swipe refuse the scissors until the cape is on. Taps on the two men go to BossStopGO,
 * which differs only by lane.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 84: the street performer gets a cape, the delinquent swaps his scissors for paper, and the cape cut in two
/// makes the boy the performer's caped partner: the teacher stops and takes them for a show. Tapping the delinquent
/// or the performer brings the teacher to the boy.
/// </summary>
public sealed class Stage84Manager : StageScript
{
    /// <summary>
    /// man1 and man2 both carry drop spot 2 and the same tap, so the performer keeps responding
    /// after he puts on the cape. yan2 carries neither, so after the trade the delinquent can no
    /// longer be tapped or given paper.
    /// </summary>
    public static readonly StageLayout Layout = new("The shopping street. Left view: a sheet of paper on the ground, the delinquent cutting paper and the boy. Right view: a costume stand with a red cape and a street performer in his plain suit.")
    {
        { "paperProp", -640f, -315f, Pic("paper1") + Tap(nameof(TapPaper)), "a sheet of paper; gives \"paper5\" on every tap" },
        { nameof(yan1), -520f, -205f, Tap(nameof(TapYan)) + Drop(1), "the delinquent with his scissors; takes the paper" },
        { nameof(yan2), -520f, -205f, Hidden, "the delinquent folding the new paper, his scissors handed over" },
        { nameof(buka0), -200f, -205f },
        { "stand", 130f, -200f, "a costume stand" },
        { "capeProp", 130f, -120f, Pic("cape1") + Tap(nameof(TapCape)), "a red cape on the stand; gives \"cape\" on every tap" },
        { nameof(man1), 520f, -200f, Tap(nameof(TapMan)) + Drop(2), "the street performer in his plain suit; takes the cape, then the scissors" },
        { nameof(man2), 520f, -200f, Hidden + Tap(nameof(TapMan)) + Drop(2), "the performer in the red cape" },
        { nameof(man3), 520f, -200f, Hidden, "the performer in his half of the cape, posing" },
        { nameof(bukaCL), 655f, -200f, Hidden, "the boy in the other half of the cape, posing beside him" },
        { nameof(boss1), -1220f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 1 or 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where the lane stops" },
    };

    public SceneObject buka0 = null!, bukaCL = null!;
    public SceneObject yan1 = null!, yan2 = null!;
    public SceneObject man1 = null!, man2 = null!, man3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>
    /// Needed because "drop2" is reported for the performer with or without his cape. It is set
    /// when the cape is accepted and nothing here clears it.
    /// </summary>
    public bool iscap;

    public Stage84Manager() : base(84) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 0);
    protected override bool OutBlocks => true;

    public void TapCape() => uiManager.OpenDialog("cape");
    public void TapPaper() => uiManager.OpenDialog("paper5");

    public void TapYan()
    {
        StageSound(Sfx.Action);
        BossStopGO(1);
    }

    public void TapMan() => BossStopGO(2);

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "paper5" && dropObj == "drop1")
        {
            Swap(yan1, yan2);
            // The scissors come only from this dialog, so the trade is the one way to get them.
            uiManager.OpenDialog("scissors2");
            return true;
        }
        if (dragObj == "cape" && dropObj == "drop2")
        {
            StageSound(9);
            Swap(man1, man2);
            iscap = true;
            return true;
        }
        // Without the cape this falls through to false and nothing changes, so the player can
        // fetch the cape and try again.
        if (dragObj == "scissors2" && dropObj == "drop2" && iscap)
        {
            StageSound(59);
            // Both partners change before the teacher sets off, so he finds the finished pair when
            // he stops.
            Swap(buka0, bukaCL);
            Swap(man2, man3);
            StartSequence(BossAwayCL(2, -200f));
            return true;
        }
        return false;
    }

    /// <summary>The teacher walks up, stops at the two caped performers, and lets them be.</summary>
    private IEnumerator BossAwayCL(int i, float yPos)
    {
        // Uses the notice without the catch: he stops as if to catch the boy, stands for 1.5 s,
        // and the stage then clears.
        yield return LaneNotice(boss1, boss2go, i, yPos);
        yield return Wait(1.5f);
        Clear(45);
    }

    /// <summary>
    /// The argument is the lane, not the out picture, which is fixed at 1. The delinquent's tap
    /// passes 1 and the performer's passes 2.
    /// </summary>
    private void BossStopGO(int i) => StartSequence(LaneCatch(boss1, boss2go, i, -200f, () => Out(1, 2)));
}
