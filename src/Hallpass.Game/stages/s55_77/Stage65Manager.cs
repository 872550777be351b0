/*
 * Collects three lots of sticks, turns them into a ladder and uses it to put the boy on top of the
 * cabinet. Each pick-up raises its own flag, and Update watches the flags and trades the parts for
 * the ladder once all three are up. Dropping the ladder on the cabinet runs the climb in BukaCL
 * and then the teacher's harmless walk. The mat and the vaulting box are traps that go straight to
 * a catch.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 65: three lots of sticks make a ladder, and up the ladder on top of the tall gym cabinet the boy lies low
/// while the teacher walks by beneath. Lying on the mat or crouching behind the vaulting box gets him caught.
/// </summary>
public sealed class Stage65Manager : StageScript
{
    /// <summary>
    /// The stick figure and its bare stand share x -250, so the stand appears beneath the spot the
    /// figure is taken from. The climb's target of (394, 245) is repeated in BukaCL.
    /// </summary>
    public static readonly StageLayout Layout = new("The gym after class. Left view: the boy, a gym mat, a stick figure on its stand and a long stick against the wall. Right view: a vaulting box, the tall equipment cabinet and a bundle of sticks.")
    {
        { nameof(bo2), -250f, -330f, Hidden, "the stick figure's bare stand" },
        { nameof(stick1man), -250f, -230f, Tap(nameof(TapStickMan)), "pick-up: item \"stickman\", a figure made of sticks on a stand" },
        { nameof(stick2long), -120f, -175f, Tap(nameof(TapStickLong)), "pick-up: item \"sticklong\", a long stick leaning on the wall" },
        { "mat", -420f, -318f, Tap(nameof(TapMat)), "a gym mat; lying on it is no hiding" },
        { nameof(buka0), -600f, -205f },
        { nameof(buka1go), -420f, -285f, Hidden, "the boy lying on the mat" },
        { "cabinet", 400f, -120f, Drop(1), "the tall equipment cabinet; its top is out of sight" },
        { nameof(ladder), 345f, -120f, Hidden, "the ladder leaning on the cabinet" },
        { "box", 150f, -270f, Tap(nameof(TapPoint)), "a vaulting box; crouching behind it is no hiding" },
        { nameof(buka2go), 190f, -260f, Hidden, "the boy crouching behind the vaulting box" },
        { nameof(stick3g), 610f, -318f, Tap(nameof(TapStickGroup)), "pick-up: item \"stickgroup\", a bundle of sticks" },
        { nameof(buka3cl), 300f, -205f, Hidden + Rest(394f, 245f), "the boy climbing the ladder; moves to (394, 245)" },
        { nameof(buka4cl), 394f, 205f, Hidden, "the boy lying low on top of the cabinet" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "the stock walks: lanes 1 and 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    /// <summary>
    /// The names must match those used in the three pick-up methods, since ItemlistReset is told by
    /// them which parts go into the ladder.
    /// </summary>
    private static readonly string[] Parts = ["sticklong", "stickgroup", "stickman"];

    public SceneObject stick1man = null!, stick2long = null!, stick3g = null!, ladder = null!;
    public SceneObject boss1 = null!, boss2go = null!, bo2 = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!, buka4cl = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>
    /// In order: the long stick, the bundle, the stick figure. They may be raised in any order.
    /// </summary>
    public bool item1, item2, item3;

    public Stage65Manager() : base(65) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapStickLong()
    {
        PickUp(stick2long, "sticklong");
        item1 = true;
    }

    public void TapStickGroup()
    {
        PickUp(stick3g, "stickgroup");
        item2 = true;
    }

    /// <summary>
    /// Does the pick-up by hand instead of through PickUp, as the figure leaves its stand behind.
    /// </summary>
    public void TapStickMan()
    {
        // Out of sight at once, not only at the end of the frame.
        Hide(stick1man);
        stick1man.Destroy();
        Show(bo2);
        uiManager.OpenDialog("stickman");
        item3 = true;
    }

    public void TapMat()
    {
        Swap(buka0, buka1go);
        StockCatch(boss1, boss2go, 1, -200f);
    }

    public void TapPoint()
    {
        Swap(buka0, buka2go);
        // The box is in the right view and the catch uses lane 2; the mat in the left view uses
        // lane 1.
        StockCatch(boss1, boss2go, 2, -200f);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "ladder" || dropObj != "drop1") return false;
        StageSound(46);
        Hide(buka0);
        StartSequence(BukaCL());
        return true;
    }

    protected override void Update()
    {
        // Waiting for the dialog to close keeps the exchange from happening while a picked-up item
        // is still on display. The callback lowers the flags; left up, they would meet this
        // condition again at the next Update.
        if (item1 && item2 && item3 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, Parts, () => item1 = item2 = item3 = false, "ladder");
    }

    private IEnumerator BukaCL()
    {
        BlockWithoutViews();
        Show(ladder, buka3cl);
        buka3cl.MoveLocal(394f, 245f, 2f);
        StageSound(46);
        // Equals the length of the climb, so the boy reaches the top before the lying pose
        // replaces him. One more second passes before the teacher sets out.
        yield return Wait(2f);
        Swap(buka3cl, buka4cl);
        yield return Wait(1f);
        StockWalkPast(boss1, 2, -200f, 37);
    }
}
