/*
 * Runs a puzzle scene in two stages: first the delinquent has to be sent off, then the boy can use
 * the umbrella. No flag records this; the bag, point, covers the tap area "um" until the
 * cigarettes are accepted and the bag is hidden. Swipe starts TabaYan, which hands control back to
 * the player, or OilYan, which runs on into the catch. TapUm and TapBench start the teacher's walk
 * that ends in Clear or Out.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 82: cigarettes send the delinquent away from the big umbrella; once he is gone the boy can duck behind it
/// and the teacher walks past. Hair oil only keeps the delinquent there, and the bench draws the teacher.
/// </summary>
public sealed class Stage82Manager : StageScript
{
    /// <summary>
    /// yan1 is the one entry with a drop spot, so once he is swapped away there is no visible
    /// target left for the cigarettes or the oil. The entry "um" has no picture of its own, just a
    /// 300 by 240 area placed behind the bag.
    /// </summary>
    public static readonly StageLayout Layout = new("Behind the bike shed on a rainy day. Left view: a bin with a pack of cigarettes on it and a bottle of hair oil on the wall. Right view: a bench, a big open umbrella, the delinquent squatting before it with his bag, and the boy.")
    {
        { "bin", -520f, -290f, "a rubbish bin" },
        { "tabaProp", -520f, -185f, Pic("taba1") + Tap(nameof(TapTabas)), "a pack of cigarettes on the bin; gives \"taba\" on every tap" },
        { "wall", -200f, -270f, "a low wall" },
        { "oilProp", -200f, -150f, Pic("oil1") + Tap(nameof(TapOil)), "a bottle of hair oil on the wall; gives \"oil\" on every tap" },
        { "bench", 170f, -290f, Tap(nameof(TapBench)), "a bench: sitting down draws the teacher" },
        { nameof(buka0), 640f, -205f },
        { nameof(buka3), 640f, -205f, Hidden, "the boy offering the hair oil" },
        { nameof(buka4), 640f, -205f, Hidden, "the boy offering the cigarettes" },
        { "umbrella", 520f, -245f, "the big open umbrella, the boy behind it" },
        { "um", 540f, -230f, Area(300f, 240f) + Behind(nameof(point)) + Tap(nameof(TapUm)), "ducking behind the umbrella: only once the delinquent is gone" },
        { nameof(yan1), 390f, -245f, Drop(1), "the delinquent squatting before the umbrella; takes the cigarettes or the oil" },
        { nameof(yan3), 390f, -220f, Hidden, "the delinquent slicking his hair with the oil, staying put" },
        { nameof(yan4), 390f, -220f, Hidden, "the delinquent pleased with the cigarettes" },
        { nameof(yan5), 390f, -220f, Hidden + Rest(-410f, -220f), "the delinquent walking off 800 to the left" },
        { nameof(point), 450f, -330f, "his bag, left in front of the umbrella while he squats there" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject buka0 = null!, buka3 = null!, buka4 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject yan1 = null!, yan3 = null!, yan4 = null!, yan5 = null!;
    public SceneObject point = null!;

    public Stage82Manager() : base(82) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapTabas() => uiManager.OpenDialog("taba");
    public void TapOil() => uiManager.OpenDialog("oil");

    /// <summary>
    /// Checks nothing itself: the bag lying over the area is what keeps this tap from coming too
    /// early. Anything that hides point sooner would let the stage be cleared with the delinquent
    /// still there.
    /// </summary>
    public void TapUm()
    {
        StageSound(Sfx.Rush);
        StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(2)));
    }

    /// <summary>
    /// Stays open after the delinquent has left, so the stage can still be lost at that point.
    /// </summary>
    public void TapBench()
    {
        StageSound(Sfx.Action);
        BossStopGO(1);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "taba" && dropObj == "drop1")
        {
            Hide(buka0);
            StartSequence(TabaYan());
            // Removes the cover from the umbrella's tap area. It happens at the drop rather than
            // when he has walked off, and the Block in TabaYan holds play back during those 3
            // seconds.
            Hide(point);
            return true;
        }
        if (dragObj == "taba") return false;
        if (dragObj == "oil" && dropObj == "drop1")
        {
            Hide(buka0);
            StartSequence(OilYan());
            return true;
        }
        return false;
    }

    /// <summary>The delinquent takes the cigarettes and strolls off; play goes on.</summary>
    private IEnumerator TabaYan()
    {
        // Paired with the Unblock at the end, since this is the one sequence here after which play
        // goes on. Leaving early without that call would keep the stage blocked.
        Block();
        Swap(buka0, buka4);
        Swap(yan1, yan4);
        StageSound(18);
        yield return Wait(1f);
        Swap(yan4, yan5);
        StageSound(33);
        // Carries him from x 390 to -410, his resting place in the layout. The wait below is the
        // same 2 s, so he is hidden just as the walk ends; a longer move would be cut off.
        MoveBy(yan5, -800f, 0f, 2f);
        yield return Wait(2f);
        Hide(buka4, yan5);
        Show(buka0);
        Unblock();
    }

    /// <summary>The delinquent likes the oil and stays; the teacher comes.</summary>
    private IEnumerator OilYan()
    {
        // Stays blocked on purpose of the flow: the catch started at the end leads to an out, so
        // nothing needs unblocking.
        BlockWithoutViews();
        Swap(buka0, buka3);
        StageSound(18);
        Swap(yan1, yan3);
        yield return Wait(1f);
        // Starts the catch as a new sequence instead of yielding to it, so this one is finished at
        // that point.
        BossStopGO(51);
    }

    /// <summary>The stock catch on lane 2 ending in out picture <paramref name="go"/>.</summary>
    private void BossStopGO(int go) => StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(go)));
}
