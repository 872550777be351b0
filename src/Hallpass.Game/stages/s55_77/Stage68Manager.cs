/*
 * Counts the right deliveries and turns the third into the winning scene. The pick-up taps hand
 * out item names, Swipe matches an item name with a drop name, and each right pair raises the
 * shared itemCheck. Update watches that counter and starts Upwin, which ends in Clear. A wrong
 * pair, or the first banana given to the middle student, starts ArabGo instead, which ends in Out.
 * The good banana comes only from trading the coin at the machine, so that trade has to precede
 * its delivery.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 68: bring each of the three hungry students the fruit he wants (the banana only after buying a good one);
/// then they toss the boy high into the air while the teacher walks past below.
/// </summary>
public sealed class Stage68Manager : StageScript
{
    /// <summary>
    /// The number in Drop(n) comes back in Swipe as "dropN": the machine's Drop(4) is "drop4", and
    /// Drop(1) to Drop(3) are the three students. Renumber one and the cases in Swipe have to
    /// follow.
    /// </summary>
    public static readonly StageLayout Layout = new("The school canteen. Left view: the fruit machine, the bin, a cardboard box, a table with an apple, a durian and a banana, a coin on the floor, Right view: three hungry students in a row and the class monitor standing behind them.")
    {
        { "machine", -620f, 60f, Drop(4), "the fruit machine: \"100yen\" buys \"banana3\" here" },
        { "bin", -640f, -230f, Tap(nameof(TapBin)), "the bin; only a sound" },
        { "cardbox", -250f, -270f, Tap(nameof(TapBox)), "a cardboard box; only a sound" },
        { "table", -330f, -90f, "the table the fruit lies on" },
        { nameof(itemApple), -400f, 0f, Tap(nameof(TapApple)), "pick-up: item \"apple\"; destroyed" },
        { nameof(itemDurian), -320f, 10f, Tap(nameof(TapDurian)), "pick-up: item \"durian\"; destroyed" },
        { nameof(itemBanana), -245f, -10f, Tap(nameof(TapBanana)), "pick-up: item \"banana\"; destroyed" },
        { nameof(itemCoin), -440f, -300f, Tap(nameof(TapCoin)), "pick-up: item \"100yen\"; destroyed" },
        { nameof(arab1), 440f, 40f, "the class monitor, watching" },
        { nameof(arab2), 440f, 40f, Hidden, "the monitor shouting at a wrong delivery" },
        { nameof(arab3), 440f, 40f, Hidden, "the monitor cheering" },
        { nameof(ota1), 130f, -110f, Drop(1), "the student who wants an apple" },
        { nameof(ota2), 130f, -110f, Hidden, "that student eating the apple" },
        { nameof(man1), 340f, -110f, Drop(2), "the student who wants a good banana" },
        { nameof(man2), 340f, -110f, Hidden, "that student eating the good banana" },
        { nameof(man3), 340f, -110f, Hidden, "that student spitting out the bad banana" },
        { nameof(yan1), 550f, -110f, Drop(3), "the student who wants a durian" },
        { nameof(yan2), 550f, -110f, Hidden, "that student eating the durian" },
        { nameof(gta1), 340f, -130f, Hidden, "the three students ready to toss the boy" },
        { nameof(gta2), 340f, -130f, Hidden, "the three students throwing their arms up" },
        { nameof(buka3cl), 340f, 113f, Hidden + Rest(340f, 700f), "the boy tossed up to y 700 and back to y 113, twice" },
        { nameof(buka0), -520f, -190f },
        { nameof(buka2go), 235f, -200f, Hidden, "the boy, who came over with the fruit, caught out by the monitor's shout" },
        { nameof(boss1), -900f, -230f, Hidden + Rest(1200f, -230f), "walks past on lane 2 at y -230" },
    };

    /// <summary>
    /// This class assigns none of the SceneObject fields itself; each is listed in Layout under its
    /// own name, and the code below relies on them being filled before a tap or a drop arrives.
    /// </summary>
    public SceneObject itemBanana = null!, itemDurian = null!, itemApple = null!, itemCoin = null!;
    public SceneObject ota1 = null!, man1 = null!, yan1 = null!, ota2 = null!, man2 = null!, yan2 = null!, man3 = null!;
    public SceneObject gta1 = null!, gta2 = null!;
    public SceneObject arab1 = null!, arab2 = null!, arab3 = null!;
    public SceneObject buka0 = null!, buka2go = null!, buka3cl = null!;
    public SceneObject boss1 = null!;
    /// <summary>Right deliveries made so far; 4 once the toss has started.</summary>
    public int itemCheck;

    public Stage68Manager() : base(68) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>
    /// The string is the name Swipe later receives as dragObj, so it must match the case labels
    /// there letter for letter.
    /// </summary>
    public void TapBanana() => PickUp(itemBanana, "banana");
    public void TapDurian() => PickUp(itemDurian, "durian");
    public void TapApple() => PickUp(itemApple, "apple");
    public void TapCoin() => PickUp(itemCoin, "100yen");
    public void TapBin() => StageSound(10);
    public void TapBox() => StageSound(5);

    /// <summary>
    /// Acts on the exact value 3, which apple, durian and good banana bring about in any order.
    /// Moving the counter on to 4 makes the test fail on later calls, so Upwin is not started
    /// again.
    /// </summary>
    protected override void Update()
    {
        if (itemCheck != 3) return;
        Log.Info(nameof(Stage68Manager), "yes");
        StartSequence(Upwin());
        itemCheck = 4;
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("apple", "drop1"):
                StageSound(4);
                Swap(ota1, ota2);
                itemCheck++;
                return true;
            // The right student but the bad banana: he gets his own spitting picture, itemCheck
            // stays as it is, and the stage is lost through the same ArabGo as a wrong delivery.
            case ("banana", "drop2"):
                StageSound(4);
                Swap(man1, man3);
                StartSequence(ArabGo());
                return true;
            case ("durian", "drop3"):
                Swap(yan1, yan2);
                itemCheck++;
                StageSound(4);
                return true;
            case ("banana3", "drop2"):
                Swap(man1, man2);
                itemCheck++;
                StageSound(4);
                return true;
            // The coin leaves itemCheck alone; it only yields "banana3", the one item that counts
            // at "drop2".
            case ("100yen", "drop4"):
                uiManager.OpenDialog("banana3");
                StageSound(4);
                return true;
            // Covers all twelve pairs of four fruits and three students, including the four
            // handled above, so it has to stay below them. Eight pairs are left, such as "banana3"
            // on "drop1". Fruit on the machine or the coin on a student falls through to false.
            case ("apple" or "banana" or "durian" or "banana3", "drop1" or "drop2" or "drop3"):
                WrongDelivery();
                return true;
            default:
                return false;
        }
    }

    private void WrongDelivery()
    {
        StartSequence(ArabGo());
        StageSound(4);
    }

    /// <summary>
    /// Runs for 2.8 seconds before Out: 0.8 for the monitor's shout alone, then 2 with the boy
    /// shown caught.
    /// </summary>
    private IEnumerator ArabGo()
    {
        BlockWithoutViews();
        Swap(arab1, arab2);
        StageSound(49);
        yield return Wait(0.8f);
        Swap(buka0, buka2go);
        StageSound(0);
        yield return Wait(2f);
        Out(59, 2);
    }

    /// <summary>
    /// Takes 6 seconds up to Clear: 1 for the cheer, 1 for the students getting ready, and 4 for
    /// two tosses.
    /// </summary>
    private IEnumerator Upwin()
    {
        BlockWithoutViews();
        StageSound(48);
        Swap(arab1, arab3);
        yield return Wait(1f);
        // Started without yielding on it, so the teacher walks while the tosses below go on.
        StartSequence(BossAwayCL(2, -230f));
        // The three eating pictures go together because gta1 shows all three students in one
        // picture; any left visible would stand there twice.
        Hide(man2, ota2, yan2, buka0);
        Show(gta1, buka3cl);
        yield return Wait(1f);
        // Each pass is 1 second up to y 700 and 1 second down to y 113. Each wait equals the move
        // before it, so the next move starts from the end of the last one.
        for (int bounce = 0; bounce < 2; bounce++)
        {
            Swap(gta1, gta2);
            StageSound(25);
            buka3cl.MoveLocalY(700f, 1f);
            yield return Wait(1f);
            buka3cl.MoveLocalY(113f, 1f);
            Swap(gta2, gta1);
            yield return Wait(1f);
        }
        Clear(2);
    }

    /// <summary>The teacher's walk past; the toss decides the clear, so the walk ends without one.</summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => { });
}
