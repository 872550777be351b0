/*
 * Runs a stage whose ending is settled by two flags at the moment the ring's front is tapped.
 * TapYan sets yanmove and Eat sets iseat; TapStage reads iseat first, then yanmove, to pick the
 * bout and the teacher's walk. Swipe trades the coin for meat and turns the meat into a run of
 * Eat. Each pose is a scene object of its own, so the coroutines tell the story by hiding one and
 * showing the next.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 92: the festival's sumo ring. Buy a hunk of meat with the coin and feed it to the yankee: he bulks up,
/// throws the sumo wrestler, and the bout holds the teacher's eye while the boy slips past. An unfed yankee is
/// thrown out of the ring in a moment, and the teacher sees the boy.
/// </summary>
public sealed class Stage92Manager : StageScript
{
    /// <summary>
    /// The number in Drop(n) reaches Swipe as "drop" plus n, so the two must change together. Rest
    /// matches the spot where a move ends: yan5 goes from 390 to 390 - 100 = 290, sumo2 from 540 to
    /// 640 and yan3 from 300 to 800.
    /// </summary>
    public static readonly StageLayout Layout = new("The festival ground beside the sumo ring. Left view: the meat stall and a coin on the ground. Right view: the yankee by the ring and the sumo wrestler waiting in it.")
    {
        { "stall", -470f, 20f, Drop(1), "the meat stall; the coin buys the meat here" },
        { "coin", -600f, -300f, Tap(nameof(TapCoin)), "a 100-yen coin; gives \"100yen\" on every tap" },
        { "ring", 440f, -40f, "the sumo ring" },
        { nameof(sumo1), 560f, -40f, "the sumo wrestler waiting in the ring" },
        { nameof(sumo2), 540f, -40f, Hidden + Rest(640f, -40f), "the sumo wrestler charging" },
        { nameof(sumo3), 480f, -100f, Hidden, "the sumo wrestler thrown flat" },
        { nameof(yan1), 170f, -190f, Drop(3) + Tap(nameof(TapYan)), "the yankee by the ring; the meat is given to him here" },
        { nameof(yanEat1), 170f, -190f, Hidden, "the yankee by the ring wolfing the meat" },
        { nameof(yanBurst1), 170f, -170f, Hidden, "the yankee by the ring bulking up" },
        { nameof(yan2), 360f, -40f, Hidden + Drop(2) + Tap(nameof(TapYan)), "the yankee in the ring, facing the wrestler" },
        { nameof(yanEat2), 360f, -40f, Hidden, "the yankee in the ring wolfing the meat" },
        { nameof(yanBurst2), 360f, -20f, Hidden, "the yankee in the ring bulking up" },
        { nameof(yan4), 370f, -20f, Hidden + Tap(nameof(TapYan)), "the bulked-up yankee in the ring" },
        { nameof(yan5), 390f, -20f, Hidden + Rest(290f, -20f), "the bulked-up yankee charging" },
        { nameof(yan3), 300f, -20f, Hidden + Rest(800f, -20f), "the thin yankee thrown out of the ring" },
        { "ringfront", 440f, -285f, Area(520f, 90f) + Tap(nameof(TapStage)), "the front of the ring's clay platform; a tap starts the bout" },
        { nameof(buka0), -250f, -200f },
        { nameof(buka1), 60f, -200f, Hidden, "the boy asking the yankee to get into the ring" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(1200f, -200f), "walks past, or up to the ring, on lane 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    /// <summary>
    /// No method here assigns the scene objects; null! only quiets the nullable check. Layout names
    /// them through nameof, so renaming a field renames its entry too.
    /// </summary>
    public SceneObject buka0 = null!, buka1 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject yan1 = null!, yan2 = null!, yan3 = null!, yan4 = null!, yan5 = null!;
    public SceneObject yanEat1 = null!, yanEat2 = null!, yanBurst1 = null!, yanBurst2 = null!;
    public SceneObject sumo1 = null!, sumo2 = null!, sumo3 = null!;
    /// <summary>The yankee has eaten the meat.</summary>
    public bool iseat;
    /// <summary>The yankee has been asked into the ring.</summary>
    public bool yanmove;

    public Stage92Manager() : base(92) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 11);
    protected override bool OutBlocks => true;

    public void TapCoin() => Give("100yen");

    public void TapYan()
    {
        StageSound(Sfx.Action);
        // Set at once, although Ask swaps him into the ring only 1.5 seconds later. Asking again
        // changes nothing: the flag is already true and the swap ends on the same pose.
        yanmove = true;
        StartSequence(Ask());
    }

    public void TapStage()
    {
        Hide(buka0);
        StageSound(Sfx.Action);
        // Being fed outranks being asked: meat given at drop3 wins the bout even if yanmove is
        // still false, because Eat itself puts him in the ring.
        if (iseat)
        {
            StartSequence(YanWin());
            StockWalkPast(boss1, 2, -200f, 51);
            // Without this return the catch below would start as well, and both would drive boss1.
            return;
        }
        // If he was neither fed nor asked there is no bout: yan1 stays beside the ring and only
        // the teacher comes.
        if (yanmove) StartSequence(Yanglose());
        StockCatch(boss1, boss2go, 2, -200f);
    }

    /// <summary>
    /// True uses the dragged item up; false sends it back to the bar.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "100yen":
                if (dropObj != "drop1") return false;
                StageSound(Sfx.Action);
                uiManager.OpenDialog("meat");
                return true;
            case "meat":
                // The drop number tells where he stands, drop2 in the ring and drop3 beside it,
                // and so which three poses Eat has to work with.
                if (dropObj == "drop2") { StageSound(Sfx.Action); StartSequence(Eat(yan2, yanEat2, yanBurst2)); return true; }
                if (dropObj == "drop3") { StageSound(Sfx.Action); StartSequence(Eat(yan1, yanEat1, yanBurst1)); return true; }
                return false;
            default:
                return false;
        }
    }

    private IEnumerator Ask()
    {
        Block();
        Swap(buka0, buka1);
        yield return Wait(1.5f);
        // Once he has eaten he is already in the ring, bulked up: only the unfed yankee steps over.
        if (!iseat) Swap(yan1, yan2);
        Swap(buka1, buka0);
        Unblock();
    }

    /// <summary>The yankee wolfs the meat where he stands, bulks up and takes his place in the ring.</summary>
    private IEnumerator Eat(SceneObject standing, SceneObject eating, SceneObject bursting)
    {
        Block();
        Swap(standing, eating);
        yield return Wait(1.5f);
        Swap(eating, bursting);
        StageSound(Sfx.Rush);
        yield return Wait(1.5f);
        // Both callers end on yan4, which has a Tap but no Drop, so a fed yankee can still be
        // asked but offers no place for more meat.
        Swap(bursting, yan4);
        iseat = true;
        Unblock();
    }

    private IEnumerator YanWin()
    {
        BlockWithoutViews();
        Swap(yan4, yan5);
        Swap(sumo1, sumo2);
        StageSound(Sfx.Action);
        // The moves are not yielded, so both run together while the wait of the same 0.5 seconds
        // holds back the fall.
        MoveBy(yan5, -100f, 0f, 0.5f);
        MoveBy(sumo2, 100f, 0f, 0.5f);
        yield return Wait(0.5f);
        Hide(yan5, sumo2);
        Show(sumo3);
        StageSound(53);
        yield return Wait(0.5f);
    }

    private IEnumerator Yanglose()
    {
        // No Unblock follows, because the catch that TapStage starts alongside ends the stage.
        BlockWithoutViews();
        StageSound(Sfx.Action);
        Swap(sumo1, sumo2);
        MoveBy(yan2, -100f, 0f, 0.5f);
        MoveBy(sumo2, 100f, 0f, 0.5f);
        yield return Wait(0.5f);
        StageSound(40);
        // yan3 takes over from yan2 only after the clash, then flies 500 to the right.
        Swap(yan2, yan3);
        MoveBy(yan3, 500f, 0f, 0.5f);
    }
}
