/*
 * Moves through a chain of steps held in isDryer and isKou, with item1 and item2 counting the two
 * halves of the disguise. HairMove blows the hair off and sets isDryer, which lets TapButt send
 * Kou away and set isKou. Update merges hair and coat into "kouset" once both are taken and the
 * dialog is closed. Swipe and TapPoint pick the ending from what the boy brings to the spot: the
 * full set, the coat alone or nothing.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 98: the senior's towering hair is a wig. Blow it off with the dryer, poke him bald so he runs off in
/// shame, then take his place in his coat and his hair: the teacher walks past "Kou". Kou's spot is free to step
/// into only once he has gone.
/// </summary>
public sealed class Stage98Manager : StageScript
{
    /// <summary>
    /// kou1 and spot share drop1, so Swipe cannot tell which of them was hit. kouhair and kouhair2
    /// are the hair in flight and the hair on the ground; only the second can be tapped, so the
    /// hair cannot be collected before the dryer has done its work.
    /// </summary>
    public static readonly StageLayout Layout = new("The back of the gym. Left view: a hair dryer on a stool and Kou's long coat on a hook. Right view: Kou standing in his spot, his towering hair on his head.")
    {
        { "stool", -520f, -230f, "a stool" },
        { "dryerprop", -520f, -150f, Pic("dryer") + Tap(nameof(TapDryer)), "a hair dryer; gives \"dryer\" on every tap" },
        { "hook", -340f, 40f, "a coat hook on the wall" },
        { "coat", -340f, -40f, Tap(nameof(TapKouSuit)), "Kou's long coat on the hook; gives \"kousuit\" on every tap" },
        { nameof(kouhair2), -200f, -290f, Hidden + Tap(nameof(TapKouhair)), "Kou's hair lying on the ground, blown off; gives \"kouhair\" on every tap" },
        { nameof(buka0), -130f, -190f },
        { nameof(kou1), 400f, -190f, Drop(1), "Kou, standing in his spot; the dryer is used on him here" },
        { nameof(kou2), 400f, -190f, Hidden + Tap(nameof(TapButt)), "Kou, bald and mortified; a poke sends him running" },
        { "spot", 400f, -170f, Area(160f, 300f) + Drop(1) + Tap(nameof(TapPoint)) + Behind(nameof(kou2)), "Kou's spot; free to step into once Kou has run off" },
        { nameof(kouhair), 395f, -5f, Rest(-205f, -305f), "Kou's towering hair on his head" },
        { nameof(buka1), 230f, -190f, Hidden, "the boy aiming the hair dryer at Kou" },
        { nameof(buka2), 260f, -190f, Hidden, "the boy shoving into Kou's spot" },
        { nameof(buka3), 260f, -190f, Hidden, "the boy face to face with furious Kou" },
        { nameof(buka4), 400f, -190f, Hidden, "the boy in Kou's coat with his own hair" },
        { nameof(buka5), 400f, -190f, Hidden, "the boy as Kou, coat and hair" },
        { nameof(buka6), 400f, -190f, Hidden, "the boy standing in Kou's spot as himself" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(1200f, -200f), "walks past, or up, on lane 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!, buka6 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject kou1 = null!, kou2 = null!;
    public SceneObject kouhair = null!, kouhair2 = null!;
    /// <summary>
    /// Only Update uses these two, and Layout has no entry for them.
    /// </summary>
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>The dryer has blown Kou's hair off.</summary>
    public bool isDryer;
    /// <summary>Kou has run off: his spot is free.</summary>
    public bool isKou;
    /// <summary>Kou's hair and Kou's coat handed out since the last combining.</summary>
    public bool item1, item2;

    private static readonly string[] Parts = ["kouhair", "kousuit"];

    public Stage98Manager() : base(98) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapDryer() => Give("dryer");

    public void TapKouhair()
    {
        uiManager.OpenDialog("kouhair");
        item1 = true;
    }

    public void TapKouSuit()
    {
        uiManager.OpenDialog("kousuit");
        // The coat can be taken at any point, even before the dryer; the flag then waits for the
        // hair.
        item2 = true;
    }

    public void TapButt()
    {
        if (!isDryer) return;
        StartSequence(Butt());
        // Set at once, while Butt hides Kou half a second later.
        isKou = true;
    }

    public void TapPoint()
    {
        // Until Kou has been poked away, a tap on the spot loses through KouMad; afterwards it
        // loses through a catch, with the boy standing there as himself.
        if (!isKou)
        {
            StartSequence(KouMad());
            return;
        }
        Swap(buka0, buka6);
        StockCatch(boss1, boss2go, 2, -200f);
    }

    protected override void Update()
    {
        // The closed panel means the dialog of the second piece is over. The callback drops both
        // flags, otherwise the merge would be due again on the next frame.
        if (item1 && item2 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, Parts, () => item1 = item2 = false, "kouset");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dropObj != "drop1") return false;
        switch (dragObj)
        {
            case "dryer":
                StageSound(Sfx.Action);
                StartSequence(HairMove());
                return true;
            case "kouset":
                Swap(buka0, buka5);
                StageSound(Sfx.Action);
                StockWalkPast(boss1, 2, -200f, 54);
                return true;
            // With Kou still there the guard fails, the case falls to default and the coat goes
            // back to the bar. Once he has left, the coat without the hair brings a catch.
            case "kousuit" when isKou:
                Swap(buka0, buka4);
                StageSound(Sfx.Action);
                StockCatch(boss1, boss2go, 2, -200f);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator HairMove()
    {
        Block();
        Swap(buka0, buka1);
        StageSound(69);
        // Ends at 395 - 600 = -205 and -5 - 300 = -305, the Rest in Layout and close to kouhair2
        // at (-200, -290), so the swap hardly jumps. The wait equals the 2-second flight; a
        // shorter one would swap the hair in mid-air.
        MoveBy(kouhair, -600f, -300f, 2f);
        yield return Wait(2f);
        Swap(kouhair, kouhair2);
        Swap(kou1, kou2);
        Swap(buka1, buka0);
        // Set in the same step that shows kou2, so TapButt's check passes as soon as he can be
        // poked.
        isDryer = true;
        Unblock();
    }

    private IEnumerator Butt()
    {
        yield return Wait(0.5f);
        Hide(kou2);
    }

    private IEnumerator KouMad()
    {
        StageSound(Sfx.Rush);
        BlockWithoutViews();
        Swap(buka0, buka2);
        // Drops the hair from y -5 to -285 in 1 second, well inside the 1.9-second wait before the
        // boy's next pose.
        MoveBy(kouhair, 0f, -280f, 1f);
        yield return Wait(1.9f);
        Swap(buka2, buka3);
        StageSound(Sfx.Notice);
        yield return Wait(1.9f);
        // Follows two waits of 1.9 seconds, 3.8 in all, with no Unblock on the way.
        Out(8, 2);
    }
}
