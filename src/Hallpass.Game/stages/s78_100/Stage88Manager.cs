/*
 * Turns two collected parts into a costume and sends the teacher either past the boy or up to him.
 * The two prop taps set item1 and item2, Update trades the pair for "treething", and Swipe decides
 * what a dragged item leads to. Only "treething" dropped on the gap reaches Clear; plain cardboard
 * on the boy and a tap on the bandstand both go through BossStopGO to Out. The winning and losing
 * walks use the same boss1 object, on lanes picked by the caller.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 88: scissors and cardboard make a tree costume; in the gap of the row of trees the teacher walks past the
/// boy. Cardboard held up as it is hides nobody, and the bandstand draws the teacher.
/// </summary>
public sealed class Stage88Manager : StageScript
{
    public static readonly StageLayout Layout = new("The park beside the school. Left view: a table with scissors, a sheet of cardboard against the fence and the boy. Right view: a bandstand and a row of trees with a gap in it.")
    {
        { "table", -610f, -300f, "a small table" },
        { "sciProp", -610f, -200f, Pic("scissors1") + Tap(nameof(TapSci)), "a pair of scissors on the table; gives \"scissors2\" on every tap" },
        { "cardProp", -430f, -230f, Pic("cardboard1") + Tap(nameof(TapCardBoard)), "a big sheet of cardboard against the fence; gives \"cardboard3\" on every tap" },
        { nameof(buka0), -220f, -205f, Drop(1), "the boy; takes the cardboard" },
        { nameof(buka1), -220f, -205f, Hidden, "the boy holding the plain cardboard up in front of him" },
        { "bandstand", 170f, -160f, Tap(nameof(TapStage)), "a bandstand: climbing on draws the teacher" },
        { "treesLeft", 400f, -150f, Pic("tree1"), "a young tree" },
        { "gap", 520f, -190f, Area(120f, 300f) + Drop(2), "the gap in the row of trees; takes the tree costume" },
        { "treesRight", 640f, -150f, Pic("tree1"), "a young tree" },
        { nameof(buka3), 520f, -150f, Hidden, "the boy in the gap, dressed as a tree" },
        { nameof(boss1), -1220f, -200f, Hidden + Rest(1200f, -200f), "walks in on lane 1 or 2" },
        { nameof(boss2go), -370f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where the lane stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>
    /// Set when the scissors and the cardboard are handed out, and cleared together by the callback
    /// in Update, so both must be picked up anew before another combining.
    /// </summary>
    public bool item1, item2;

    public Stage88Manager() : base(88) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    protected override void Update()
    {
        // Asked every frame, so the scissors and the cardboard may be picked up in either order.
        // The two ids in the list must be the same strings the taps hand out.
        if (PartsReady(dialogPanel, item1, item2))
            ItemlistReset(itemList, ["scissors2", "cardboard3"], () => item1 = item2 = false, "treething");
    }

    public void TapSci()
    {
        uiManager.OpenDialog("scissors2");
        item1 = true;
    }

    public void TapCardBoard()
    {
        uiManager.OpenDialog("cardboard3");
        item2 = true;
    }

    public void TapStage()
    {
        StageSound(Sfx.Rush);
        BossStopGO(2);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Cardboard counts only on the boy and the costume only in the gap; any other pair, such
        // as the scissors on the boy, falls through to false.
        if (dragObj == "cardboard3" && dropObj == "drop1")
        {
            Swap(buka0, buka1);
            BossStopGO(1);
            StageSound(Sfx.Action);
            return true;
        }
        if (dragObj == "treething" && dropObj == "drop2")
        {
            StageSound(Sfx.Action);
            // The boy is in the gap before the teacher sets out on lane 2. Clear is passed as a
            // callback, so the win is left to the end of the walk.
            Swap(buka0, buka3);
            StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(2)));
            return true;
        }
        return false;
    }

    /// <summary>
    /// The lane is the caller's choice: 1 for the cardboard, 2 for the bandstand. Out travels along
    /// as the callback that ends the catch.
    /// </summary>
    private void BossStopGO(int i) => StartSequence(LaneCatch(boss1, boss2go, i, -200f, () => Out(1)));
}
