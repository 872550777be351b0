/*
 * Runs a puzzle scene where one plinth accepts two different items and the item picks the ending.
 * Taps on the bow and the arrow each raise a flag, and Update turns the pair into "bowarrow".
 * Swipe then swaps the boy for a posed picture and starts either the walk past that clears or the
 * catch. The chair goes straight to the same catch, with no item involved.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 85: the bow and the arrow make a bow and arrow; on the empty plinth the boy poses as a cupid statue and the
/// teacher walks past. With the otaku's guitar he only looks like a boy with a guitar, and the chair draws the teacher.
/// </summary>
public sealed class Stage85Manager : StageScript
{
    /// <summary>
    /// buka2 and buka3 stand at x 500, the x of the plinth, so swapping one in for buka0 at 640
    /// also moves the boy onto it.
    /// </summary>
    public static readonly StageLayout Layout = new("The art room. Left view: the otaku with his guitar, a bow hanging on the wall and an arrow on the floor. Right view: a chair, an empty statue plinth and the boy.")
    {
        { "ota", -560f, -215f, Tap(nameof(TapOta)), "the otaku with his guitar; gives \"guitar\" on every tap" },
        { "bowProp", -320f, -60f, Pic("bow1") + Tap(nameof(TapBow)), "a bow on the wall; gives \"bow\" on every tap" },
        { "arrowProp", -150f, -320f, Pic("arrow1") + Tap(nameof(TapArrow)), "an arrow on the floor; gives \"arrow\" on every tap" },
        { "chair", 170f, -280f, Tap(nameof(TapChair)), "a chair: it scrapes" },
        { "plinth", 500f, -290f, Drop(1), "an empty statue plinth; takes the guitar or the bow and arrow" },
        { nameof(buka0), 640f, -205f },
        { nameof(buka2), 500f, -110f, Hidden, "the boy on the plinth strumming the guitar" },
        { nameof(buka3), 500f, -100f, Hidden, "the boy on the plinth frozen as a cupid statue with bow and arrow" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    public bool item1, item2;

    public Stage85Manager() : base(85) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    protected override void Update()
    {
        // The array names the two pieces and the last argument the set that replaces them. The
        // callback lowers both flags, so the merge is not requested over and over and a fresh pair
        // of taps is needed for another.
        if (PartsReady(dialogPanel, item1, item2))
            ItemlistReset(itemList, ["bow", "arrow"], () => item1 = item2 = false, "bowarrow");
    }

    public void TapOta() => uiManager.OpenDialog("guitar");

    public void TapBow()
    {
        uiManager.OpenDialog("bow");
        item1 = true;
    }

    public void TapArrow()
    {
        uiManager.OpenDialog("arrow");
        item2 = true;
    }

    public void TapChair()
    {
        StageSound(33);
        BossStopGO();
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The guitar needs no second piece, so it can be dropped right after the first tap and
        // costs the player the stage.
        if (dragObj == "guitar" && dropObj == "drop1")
        {
            Swap(buka0, buka2);
            BossStopGO();
            StageSound(Sfx.Rush);
            return true;
        }
        // "bow" or "arrow" alone matches neither branch and is refused, leaving the plinth free.
        if (dragObj == "bowarrow" && dropObj == "drop1")
        {
            Swap(buka0, buka3);
            // Clear is wrapped in a callback so that the walk decides when it runs; called
            // directly, it would end the stage before the teacher appeared.
            StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(46)));
            StageSound(60);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Takes no argument because the chair and the guitar end alike: lane 2, then out picture 1.
    /// </summary>
    private void BossStopGO() => StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(1, 2)));
}
