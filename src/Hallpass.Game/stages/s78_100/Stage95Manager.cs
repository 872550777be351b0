/*
 * Leads to one good ending through two pieces, the beard and the suit, which can be collected in
 * either order. Shave and TapSanta each open a dialog and set a flag, and Update merges the pair
 * into "santaset" when both flags are set and the dialog is closed. Swipe then compares what is
 * dropped at the sack: the merged item gets the walk-past, the suit alone a catch. TapKou leads
 * straight to a losing scene, before or after the shave.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 95: the Christmas party room. Shave the dozing senior's great beard, put it on with the Santa suit, and
/// stand by the sack of presents: the teacher walks past Santa. A Santa with no beard, or a tug at the senior's
/// beard, ends badly.
/// </summary>
public sealed class Stage95Manager : StageScript
{
    /// <summary>
    /// drop1 is the senior and drop2 the sack. kou1 takes both the razor and a tap, while kou3
    /// takes only a tap, so the shave happens once but he can still be woken.
    /// </summary>
    public static readonly StageLayout Layout = new("A classroom decorated for the Christmas party. Left view: a locker, the decorated tree and the sack of presents. Right view: the bearded senior dozing on a chair, the Santa suit on a stand and a razor on the table.")
    {
        { "locker", -640f, 60f, Tap(nameof(TapLocker)), "a locker; only a click" },
        { "tree", -470f, -40f, "the decorated Christmas tree" },
        { "sack", -250f, -230f, Drop(2), "the sack of presents; the boy stands by it dressed as Santa" },
        { nameof(buka3), -250f, -190f, Hidden, "the boy in the Santa suit with a bare chin" },
        { nameof(buka4), -250f, -190f, Hidden, "the boy as Santa, beard and all" },
        { nameof(buka0), -130f, -190f },
        { "chair", 280f, -190f, "the chair the senior dozes on" },
        { nameof(kou1), 280f, -150f, Drop(1) + Tap(nameof(TapKou)), "the senior with a great white beard, dozing; the razor is used on him here" },
        { nameof(kou2), 280f, -150f, Hidden, "the senior woken up, furious" },
        { nameof(kou3), 280f, -150f, Hidden + Tap(nameof(TapKou)), "the senior dozing on, clean-shaven" },
        { nameof(bukas), 150f, -190f, Hidden, "the boy shaving the senior" },
        { nameof(buka1), 150f, -190f, Hidden, "the boy tugging at the senior's beard" },
        { nameof(buka2), 150f, -190f, Hidden, "the boy scared of the woken senior" },
        { "suit", 460f, -120f, Tap(nameof(TapSanta)), "the Santa suit on a stand; gives \"santa\" on every tap" },
        { "table", 620f, -220f, "a small table" },
        { "razorprop", 620f, -145f, Pic("razor") + Tap(nameof(TapRa)), "a razor; gives \"razor\" on every tap" },
        { nameof(boss1), -1200f, -200f, Hidden + Rest(390f, -200f), "walks past, or up, on lane 1 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, buka4 = null!, bukas = null!;
    public SceneObject kou1 = null!, kou2 = null!, kou3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>
    /// These two serve only the merge in Update and have no entry in Layout.
    /// </summary>
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>The beard and the Santa suit handed out since the last combining.</summary>
    public bool item1, item2;

    private static readonly string[] Parts = ["santa", "beard"];

    public Stage95Manager() : base(95) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapRa() => Give("razor");

    public void TapSanta()
    {
        uiManager.OpenDialog("santa");
        // Further taps hand out the suit again but leave the flag as it is, so they do not count
        // towards the beard.
        item2 = true;
    }

    public void TapKou() => StartSequence(Beard());

    public void TapLocker() => StageSound(Sfx.Click);

    protected override void Update()
    {
        // If the suit was taken first, the beard's dialog is still open when Shave sets item1, and
        // the merge waits until it closes. The callback resets both flags so that the merge does
        // not repeat on the next frame.
        if (item1 && item2 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, Parts, () => item1 = item2 = false, "santaset");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "razor":
                if (dropObj != "drop1") return false;
                StartSequence(Shave());
                return true;
            case "santa":
                if (dropObj != "drop2") return false;
                Swap(buka0, buka3);
                StageSound(Sfx.Action);
                // LaneCatch takes its ending as a callback, which lets this bare-chinned catch
                // finish with its own Out(60).
                StartSequence(LaneCatch(boss1, boss2go, 1, -200f, () => Out(60)));
                return true;
            case "santaset":
                if (dropObj != "drop2") return false;
                Swap(buka0, buka4);
                StageSound(Sfx.Rush);
                StockWalkPast(boss1, 1, -200f, 57);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Shave()
    {
        Block();
        Swap(buka0, bukas);
        StageSound(67);
        yield return Wait(1.5f);
        uiManager.OpenDialog("beard");
        // Set only after the 1.5-second shave, so the merge cannot run while the razor is still at
        // work.
        item1 = true;
        // No yield lies between this call and the two swaps, so control comes back in the same
        // step in which the poses settle.
        Unblock();
        Swap(bukas, buka0);
        Swap(kou1, kou3);
    }

    private IEnumerator Beard()
    {
        // There is no matching Unblock: the scene always runs on to Out, 1 + 2 = 3 seconds after
        // the tap.
        BlockWithoutViews();
        Swap(buka0, buka1);
        StageSound(Sfx.Rush);
        // Woken after the shave he is the same senior: only one of his poses stays on screen.
        OnlyPose(kou2, kou1, kou3);
        yield return Wait(1f);
        StageSound(Sfx.Notice);
        Swap(buka1, buka2);
        yield return Wait(2f);
        Out(61);
    }
}
