/*
 * Builds a pogo stick from two parts and plays the boy's jumps alongside the teacher's walk. The
 * spring comes from a tap, the handle from the spanner dropped on the bike, and `Update` merges
 * them once `item1` and `item2` are both set. A jump and a lane walk run as two parallel
 * sequences: the jump only moves the boy, while the callback given to the walk decides between
 * `Clear` and `Out`. Touching the bike has its own losing sequence, `Otsu`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 78: the spanner takes the bike's handlebar, which joins the pogo spring into a pogo stick; on it the boy
/// bounces high over the teacher. Hopping by the tram or touching the bike gets him caught.
/// </summary>
public sealed class Stage78Manager : StageScript
{
    public static readonly StageLayout Layout = new("The tram stop outside the school. Left view: a pogo spring, a toolbox with a spanner on it, a parked bike and its owner. Right view: the tram and the boy.")
    {
        { "pogoSpring", -650f, -275f, Pic("pogo1") + Tap(nameof(TapPogo)), "a pogo spring without a handle; gives \"pogo\" on every tap" },
        { "tool", -480f, -285f, Tap(nameof(TapTool)), "a toolbox: only clicks" },
        { "spanner", -480f, -228f, Tap(nameof(TapSpan)), "a spanner on the toolbox; gives \"spanner\" on every tap" },
        { nameof(bike1), -270f, -253f, Tap(nameof(TapBike)) + Drop(1), "the bike with its handlebar; takes the spanner" },
        { nameof(bike2), -270f, -253f, Hidden, "the bike without its handlebar" },
        { nameof(otsu), -90f, -200f, Rest(410f, -200f), "the bike's owner; `Otsu` sends her 500 to the right, at the boy" },
        { "tram", 270f, -125f, Tap(nameof(TapTram)), "the tram at the stop" },
        { nameof(buka0), 590f, -205f, Drop(2), "the boy; takes the pogo stick" },
        { nameof(buka2), 590f, -210f, Hidden + Rest(590f, 90f), "the boy hopping on the spot: up 300 and down again" },
        { nameof(buka3), 590f, -180f, Hidden + Rest(590f, 820f), "the boy on the pogo stick, bouncing 1000 up" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject bike1 = null!, bike2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject otsu = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>
    /// `item1` stands for the spring and `item2` for the handle; both return to false when the
    /// parts are merged.
    /// </summary>
    public bool item1, item2;

    public Stage78Manager() : base(78) { }

    protected override (string Bank, int Index) ClearSound => ("STAGE", 34);
    protected override bool OutBlocks => true;

    protected override void Update()
    {
        // The part names must equal those given to `OpenDialog`, "pogo" in `TapPogo` and "handle"
        // in `Swipe`. Clearing the flags in the callback keeps the merge from repeating.
        if (PartsReady(dialogPanel, item1, item2))
            ItemlistReset(itemList, ["pogo", "handle"], () => item1 = item2 = false, "pogostick");
    }

    public void TapSpan() => uiManager.OpenDialog("spanner");

    public void TapPogo()
    {
        uiManager.OpenDialog("pogo");
        item1 = true;
    }

    public void TapTool() => StageSound(11);

    public void TapTram()
    {
        // Started side by side so the boy hops while the teacher walks in. Chaining them would
        // bring the teacher only after the 3 seconds of the hop.
        StartSequence(JumpGO());
        StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(1, 2)));
    }

    public void TapBike() => StartSequence(Otsu());

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "spanner" && dropObj == "drop1")
        {
            uiManager.OpenDialog("handle");
            item2 = true;
            // `bike1` carries both the tap and drop1 and `bike2` neither, so with the handlebar
            // off the bike can no longer give a second handle or call its owner.
            Swap(bike1, bike2);
            return true;
        }
        if (dragObj == "spanner") return false;
        if (dragObj == "pogostick" && dropObj == "drop2")
        {
            // `JumpCL` has no say in the result; the clear hangs on the teacher's walk started
            // next to it.
            StartSequence(JumpCL());
            StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(43)));
            return true;
        }
        return false;
    }

    private IEnumerator JumpGO()
    {
        Swap(buka0, buka2);
        MoveBy(buka2, 0f, 300f, 1f);
        StageSound(40);
        yield return Wait(1f);
        // The second move undoes the first: y -210 up to 90, then back to -210. It starts after
        // the 1-second wait, so the two never pull at once.
        MoveBy(buka2, 0f, -300f, 1f);
        yield return Wait(2f);
    }

    private IEnumerator JumpCL()
    {
        Swap(buka0, buka3);
        StageSound(40);
        // Goes from y -180 to 820 in 2 seconds and is not brought down again, so the boy stays up
        // while the teacher passes.
        MoveBy(buka3, 0f, 1000f, 2f);
        yield return Wait(1f);
        yield return Wait(2f);
    }

    private IEnumerator Otsu()
    {
        BlockWithoutViews();
        StageSound(Sfx.RunOff);
        Hide(buka0);
        // The owner runs from x -90 to 410 in 1 second, and the wait of 2 leaves her standing
        // there for another before `Out`.
        MoveBy(otsu, 500f, 0f, 1f);
        yield return Wait(2f);
        Out(6, 2);
    }
}
