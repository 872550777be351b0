/*
 * Runs a growing chain whose state is held by the pictures themselves, not by flags. Dropping the
 * beans on the bed shows the sprouts, which accept the water; watering swaps in the beanstalk, and
 * tapping that starts the climb that ends in `Clear`. Tapping the statue or the flower bed instead
 * starts a coroutine that blocks input and finishes in an out. The tool shed only opens and leads
 * nowhere.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 52: the school garden. Beans sown in the bed and watered shoot up into a beanstalk the boy climbs away on.
/// Hiding behind the statue or trampling the bed ends badly.
/// </summary>
public sealed class Stage52Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school garden. Left view: the tool shed, a bag of beans and the founder's statue. Right view: an empty flower bed and a watering can.")
    {
        { "tools1", -570f, 20f, Tap(nameof(Tap_Tools1)), "the tool shed, closed" },
        { nameof(tools2), -570f, 20f, Hidden, "the tool shed, open: only old tools inside" },
        { nameof(wateringcan), 540f, -220f, Tap(nameof(Tap_Wateringcan)), "pick-up: item \"wateringcan\"" },
        { nameof(beans1_L), -390f, -270f, Tap(nameof(Tap_Beans1_L)), "a bag of beans; pick-up: item \"beans1_L\"" },
        { nameof(buka3), -200f, -10f, Hidden + Rest(-230f, -10f), "the boy slipping behind the statue, to x -230" },
        { nameof(statue1), -230f, -30f, Tap(nameof(Tap_Statue1)), "the founder's statue" },
        { nameof(statue2), -330f, -200f, Hidden, "the statue toppled over" },
        { nameof(buka0), -470f, -20f },
        { nameof(boss1), -900f, -40f, Hidden + Rest(-270f, -40f), "walks in to x -270" },
        { nameof(boss2), -270f, -40f, Hidden, "shown where `boss1` stops" },
        { "garden", 270f, -170f, Tap(nameof(Tap_Garden)) + Drop(1), "the empty flower bed; takes the beans" },
        { nameof(beans1_R), 270f, -180f, Hidden + Drop(2), "the sown beans, just sprouting; take the water" },
        { nameof(beanstree), 270f, 230f, Hidden + Tap(nameof(Tap_Beanstree)), "the beanstalk, up into the sky" },
        { nameof(buka23), 290f, -40f, Hidden, "the boy standing in the flower bed" },
        { nameof(buka101), 270f, 20f, Hidden + Rest(270f, 720f), "the boy climbing the beanstalk, up to y 720" },
        { nameof(otsu1), -100f, -30f, Hidden + Rest(170f, -30f), "the second catcher rushing over to x 170" },
    };

    public SceneObject buka0 = null!, buka3 = null!, buka23 = null!, buka101 = null!;
    public SceneObject boss1 = null!, boss2 = null!, otsu1 = null!;
    public SceneObject beans1_L = null!, beans1_R = null!, wateringcan = null!, beanstree = null!;
    public SceneObject statue1 = null!, statue2 = null!, tools2 = null!;

    public Stage52Manager() : base(52) { }

    protected override int ClearPicture => 31;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Beans1_L() => PickUp(beans1_L, "beans1_L");
    public void Tap_Wateringcan() => PickUp(wateringcan, "wateringcan");

    public void Tap_Tools1()
    {
        Show(tools2);
        StageSound(11);
    }

    public void Tap_Statue1()
    {
        Swap(buka0, buka3);
        StageSound(4);
        StartSequence(Tap_Statue1_2());
    }

    /// <summary>
    /// Does not ask whether anything has been sown: a tap that reaches the bed leads to out 6
    /// before and after the beans go in.
    /// </summary>
    public void Tap_Garden()
    {
        Swap(buka0, buka23);
        StageSound(4);
        StartSequence(OtsuStop());
    }

    public void Tap_Beanstree()
    {
        Swap(buka0, buka101);
        StageSound(2);
        StartSequence(Tao_Beanstree_2());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The item names are the ones given to `PickUp`, so both places have to change together.
        // Water dropped on the bare bed arrives as "drop1" and is refused.
        if (dragObj == "beans1_L" && dropObj == "drop1") { Beans1_LToGarden(); return true; }
        if (dragObj == "wateringcan" && dropObj == "drop2") { WateringcanToBeans1_R(); return true; }
        return false;
    }

    private void Beans1_LToGarden()
    {
        // Shown on top of the bed, which stays. Revealing the sprouts is what makes "drop2"
        // available for the watering can.
        Show(beans1_R);
        StageSound(4);
    }

    private void WateringcanToBeans1_R()
    {
        // Takes the water's drop target away and reveals the beanstalk, which is hidden and cannot
        // be tapped until this point.
        Swap(beans1_R, beanstree);
        StageSound(18);
    }

    private IEnumerator Tap_Statue1_2()
    {
        BlockWithoutViews();
        buka3.MoveLocalX(-230f, 1f);
        yield return Wait(1f);
        // The teacher walks in seen, not out of nowhere.
        Show(boss1);
        boss1.MoveLocalX(-270f, 1.5f);
        // Shorter than the 1.5 s walk on purpose of timing: the statue falls while the teacher is
        // still on his way.
        yield return Wait(0.8f);
        Swap(statue1, statue2);
        StageSound(10);
        // With the 0.8 s above this makes 2 s, so the teacher has stood still for half a second
        // before he reacts.
        yield return Wait(1.2f);
        // Yielding makes the sequence wait for the reaction to finish; the out must not start over
        // it.
        yield return Notices(boss1, boss2);
        OutEnding(37);
    }

    private IEnumerator OtsuStop()
    {
        BlockWithoutViews();
        Show(otsu1);
        otsu1.MoveLocalX(170f, 1f);
        // The run takes 1 s, which leaves the catcher half a second beside the bed before the out.
        yield return Wait(1.5f);
        OutEnding(6);
    }

    private IEnumerator Tao_Beanstree_2()
    {
        BlockWithoutViews();
        buka101.MoveLocalY(720f, 1.5f);
        // Half a second longer than the climb, so the boy is at the top, y 720, before the stage
        // clears.
        yield return Wait(2f);
        Clear();
    }
}
