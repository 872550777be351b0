/*
 * Keeps no progress flags: how far the player has come is shown by which pond and tree poses are
 * visible, since each pose carries its own drop number. Saw yields the wood, the wood turns ice1
 * into ice2, and a match on ice2 starts BossStopGO, the only way to Clear. Match, the coroutine,
 * is the losing branch for a burning tree, and TapIce the one for stepping onto the pond.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 96: the frozen pond. Saw wood off the tree, stack it on the ice and light it: the teacher who strides onto
/// the pond at the boy finds the ice melted thin and goes through. Setting the tree alight, or stepping onto the ice,
/// ends badly.
/// </summary>
public sealed class Stage96Manager : StageScript
{
    /// <summary>
    /// ice1 accepts drop2 (wood) and ice2 accepts drop3 (match), which forces the order of stacking
    /// before lighting. ice3 has neither Drop nor Tap, so the burning pond takes no further input.
    /// tree1 and tree2 share drop1, so Swipe treats them alike.
    /// </summary>
    public static readonly StageLayout Layout = new("The school pond frozen over in winter. Left view: the frozen pond. Right view: a dead tree, a saw on the ground and a box of matches on a stump.")
    {
        { nameof(ice1), -430f, -120f, Drop(2) + Tap(nameof(TapIce)), "the frozen pond; the wood is stacked on it here, and a tap steps onto it" },
        { nameof(ice2), -430f, -120f, Hidden + Drop(3) + Tap(nameof(TapIce)), "the pond with the wood stacked on the ice; the matches light it here" },
        { nameof(ice3), -430f, -120f, Hidden, "the pond with the wood burning on the ice" },
        { nameof(ice4), -430f, -120f, Hidden, "the pond with a hole through the melted ice and a splash" },
        { nameof(buka0), -130f, -190f },
        { nameof(buka4), -150f, -190f, Hidden, "the boy by the pond, warming his hands at the fire" },
        { nameof(tree1), 480f, -20f, Drop(1), "a dead tree; the saw or the matches are used on it here" },
        { nameof(tree2), 480f, -20f, Hidden + Drop(1), "the tree with a branch sawn off; still takes the saw or the matches" },
        { nameof(tree3), 480f, 0f, Hidden, "the tree on fire" },
        { "stump", 650f, -270f, "a tree stump" },
        { "matches", 650f, -205f, Tap(nameof(TapMatch)), "a box of matches; gives \"match\" on every tap" },
        { "saw", 200f, -290f, Tap(nameof(TapSaw)), "a saw on the ground; gives \"saw\" on every tap" },
        { nameof(buka1), 330f, -190f, Hidden, "the boy sawing a branch off the tree" },
        { nameof(buka3), 330f, -190f, Hidden, "the boy striking a match at the tree" },
        { nameof(otsu), -60f, -190f, Hidden + Pic("otsu1") + Rest(240f, -190f), "the second teacher rushing in at the fire" },
        { nameof(boss1), -1200f, -200f, Hidden + Rest(-370f, -200f), "walks up on lane 1 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops, on the ice by the fire" },
        { nameof(boss3), -370f, -211f, Hidden + Rest(-370f, -11f), "the teacher leaping as the ice cracks under him" },
        { nameof(boss4), -370f, -90f, Hidden, "the teacher dropping through the ice" },
    };

    /// <summary>
    /// The numbered poses of one thing are meant to be seen one at a time; each Swap or OnlyPose
    /// must hide the pose that is showing, or two would overlap.
    /// </summary>
    public SceneObject buka0 = null!, buka1 = null!, buka3 = null!, buka4 = null!;
    public SceneObject ice1 = null!, ice2 = null!, ice3 = null!, ice4 = null!;
    public SceneObject tree1 = null!, tree2 = null!, tree3 = null!;
    public SceneObject otsu = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!;

    public Stage96Manager() : base(96) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 4);
    protected override bool OutBlocks => true;

    public void TapMatch() => Give("match");

    public void TapSaw() => Give("saw");

    public void TapIce()
    {
        StageSound(Sfx.Action);
        // Both ice1 and ice2 lead here, so stepping on the pond loses whether or not the wood is
        // stacked.
        StockCatch(boss1, boss2go, 1, -200f);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "match":
                // One match, two outcomes: drop1 is the tree and loses, drop3 is the stacked wood
                // and wins. On the bare ice it arrives as drop2 and goes back to the bar.
                if (dropObj == "drop1")
                {
                    StartSequence(Match());
                    StageSound(64);
                    return true;
                }
                if (dropObj == "drop3")
                {
                    Swap(buka0, buka4);
                    Swap(ice2, ice3);
                    StartSequence(BossStopGO(1, -200f));
                    StageSound(64);
                    return true;
                }
                return false;
            case "saw":
                if (dropObj != "drop1") return false;
                StartSequence(Saw());
                return true;
            case "wood":
                if (dropObj != "drop2") return false;
                StageSound(Sfx.Action);
                // ice2 has no drop2, so once this swap is done further wood has nowhere to go.
                Swap(ice1, ice2);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Saw()
    {
        Block();
        Swap(buka0, buka1);
        StageSound(72);
        yield return Wait(1.5f);
        uiManager.OpenDialog("wood");
        Unblock();
        // Sawing tree2 again gives more wood and leaves the same look, as tree1 is already hidden
        // and tree2 already shown.
        Swap(tree1, tree2);
        Swap(buka1, buka0);
    }

    private IEnumerator Match()
    {
        BlockWithoutViews();
        // A sawn tree catches fire too: the burning tree replaces whichever look it had.
        OnlyPose(tree3, tree1, tree2);
        Swap(buka0, buka3);
        Show(otsu);
        // Carries him from -60 to 240, the Rest in Layout. The move takes 1 second and the wait
        // below 1.5, so he stands still for half a second before Out.
        MoveBy(otsu, 300f, 0f, 1f);
        StageSound(64);
        yield return Wait(1.5f);
        Out(6, 2);
    }

    /// <summary>The teacher strides onto the pond at the boy, and the ice the fire has thinned gives way under him.</summary>
    private IEnumerator BossStopGO(int i, float yPos)
    {
        // Yielding the inner sequence holds the rest back until the teacher has stopped, when
        // boss2go is the pose to swap away. i is a lane number, which StopLane turns into the
        // value the walk needs.
        yield return WalkUpAndNotice(boss1, boss2go, StopLane(i), yPos);
        yield return Wait(1f);
        Swap(boss2go, boss3);
        StageSound(19);
        // Lifts him from y -211 to -11. The wait matches the 1-second leap, so boss4 replaces him
        // at its top.
        MoveBy(boss3, 0f, 200f, 1f);
        yield return Wait(1f);
        Swap(boss3, boss4);
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        StageSound(68);
        Hide(boss4);
        // The hole appears in the same step in which boss4 vanishes, so he seems to drop through
        // it.
        Swap(ice3, ice4);
        yield return Wait(2f);
        // Reached 1 + 1 + 1 + 2 = 5 seconds after the walk-up ends.
        Clear(52);
    }
}
