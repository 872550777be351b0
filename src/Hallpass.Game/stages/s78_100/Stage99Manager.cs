/*
 * Runs the stage as a chain of items: tap handlers put an item in hand, and Swipe matches the
 * item's name with the tag of the object it is dropped on, then gives the next item or starts a
 * coroutine. Progress lives in three flags, which guard the lunch box, the bag and the drinking
 * senior, and in the tags drop1 and drop2, which pass to a second object during play. The
 * coroutines swap pictures with timed waits between them. The last one, Cl, ends the stage with
 * Clear.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 99: one chain of trades, nothing can go wrong. Coin to the vending machine, the drink to the senior,
/// his mic to the otaku, the otaku's lunch to the yankees, their banana to the man, whose bag holds a slingshot:
/// the boy shoots the teacher, who blames a passer-by and chases him off.
/// </summary>
public sealed class Stage99Manager : StageScript
{
    /// <summary>
    /// The numbers given to Drop are the ones in the "drop1" to "drop4" strings that Swipe
    /// compares, so change both together. Two Rest positions are where a walk in the code ends:
    /// man2 starts at x -340 and moves by -500 to -840, boss4 starts at 630 and moves by -800 to
    /// -170. If a start or a MoveBy distance changes, its Rest has to follow.
    /// </summary>
    public static readonly StageLayout Layout = new("The schoolyard by the vending machine. Left view: a coin on the ground, the vending machine, a man with his bag, a senior waiting for a drink. Right view: an otaku guarding his lunch box, a pair of yankees, the boy and the teacher on watch.")
    {
        { "coin", -670f, -300f, Tap(nameof(TapCoin)), "a coin on the ground; gives \"100yen\" on every tap" },
        { nameof(ven), -590f, -40f, Drop(1), "the vending machine; takes the coin" },
        { nameof(bag1), -230f, -300f, Tap(nameof(TapBag)), "the man's bag; opens once he has gone" },
        { nameof(bag2), -230f, -300f, Hidden, "the bag, open" },
        { nameof(slinger), -150f, -310f, Hidden + Tap(nameof(TapSlinger)), "a slingshot out of the bag; gives \"slinger\" on every tap" },
        { nameof(man1), -340f, -190f, "a hungry man; takes the banana once the coin is used" },
        { nameof(man2), -340f, -190f, Hidden + Rest(-840f, -190f), "the man walking off to the left, eating" },
        { nameof(os1), -110f, -190f, Drop(2), "a thirsty senior; takes the drink" },
        { nameof(os2), -110f, -190f, Hidden + Tap(nameof(TapButt)), "the senior drinking" },
        { nameof(ota1), 130f, -190f, Drop(3), "the otaku guarding his lunch box; takes the mic" },
        { nameof(ota2), 130f, -190f, Hidden, "the otaku singing into the mic" },
        { nameof(bento1), 210f, -300f, Tap(nameof(TapBento)), "the otaku's lunch box; free once he sings" },
        { nameof(yanAB1), 340f, -190f, Drop(4), "a pair of hungry yankees; take the lunch box" },
        { nameof(yanA2), 300f, -190f, Hidden, "the first yankee eating" },
        { nameof(yanB2), 380f, -190f, Hidden, "the second yankee eating" },
        { nameof(yanA3), 300f, -190f, Hidden, "the first yankee full" },
        { nameof(yanB3), 380f, -190f, Hidden, "the second yankee full" },
        { nameof(bento2), 390f, -320f, Hidden, "the empty lunch box" },
        { nameof(banana), 300f, -320f, Hidden + Tap(nameof(TapBanana)), "a banana left over; gives \"banana\" on every tap" },
        { nameof(ped), 250f, -170f, Hidden, "a passer-by who happens along" },
        { nameof(buka0), 480f, -190f },
        { nameof(buka2), 480f, -190f, Hidden, "the boy taking aim" },
        { nameof(buka3), 480f, -190f, Hidden, "the boy letting fly" },
        { nameof(buka4), 480f, -190f, Hidden, "the boy hiding the slingshot, whistling" },
        { nameof(buka5), 480f, -190f, Hidden, "the boy free" },
        { nameof(boss), 630f, -190f, Pic("boss1"), "the teacher on watch; takes the slingshot once the senior has his drink" },
        { nameof(boss2), 630f, -190f, Hidden, "the teacher hit on the head" },
        { nameof(boss3), 630f, -190f, Hidden, "the teacher glaring at the passer-by" },
        { nameof(boss4), 630f, -190f, Hidden + Rest(-170f, -190f), "the teacher chasing the passer-by off to the left" },
    };

    /// <summary>
    /// Nothing in this class assigns these fields. The layout names its rows with nameof, so
    /// renaming a field renames its row too. The coin has a plain string for a name and no field,
    /// because no code here touches the object.
    /// </summary>
    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!;
    public SceneObject os1 = null!, os2 = null!, ven = null!, man1 = null!, man2 = null!, ota1 = null!, ota2 = null!;
    public SceneObject bento1 = null!, bento2 = null!, banana = null!, bag1 = null!, bag2 = null!, slinger = null!;
    public SceneObject yanAB1 = null!, yanA2 = null!, yanB2 = null!, yanA3 = null!, yanB3 = null!;
    public SceneObject boss = null!, boss2 = null!, boss3 = null!, boss4 = null!, ped = null!;
    /// <summary>The coin or the drink has been used: the senior can be poked.</summary>
    public bool isos;
    /// <summary>The otaku sings: his lunch box is free.</summary>
    public bool isota;
    /// <summary>The man has his banana: his bag is free.</summary>
    public bool isman;

    public Stage99Manager() : base(99) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    // The man and the teacher take over a drop tag during play, so they must catch drops from the start.
    public override void BuildScene(StageSceneContext scene)
    {
        scene[nameof(man1)].AddComponent<TriggerArea>();
        scene[nameof(boss)].AddComponent<TriggerArea>();
    }

    public void TapCoin() => Give("100yen");
    public void TapBanana() => Give("banana");
    public void TapSlinger() => Give("slinger");

    /// <summary>
    /// Hides the box before giving it, so it can be picked up once, unlike the coin, the banana and
    /// the slingshot, which stay in place. Before the otaku sings, a tap does nothing.
    /// </summary>
    public void TapBento()
    {
        if (!isota) return;
        Hide(bento1);
        Give("bento1");
    }

    public void TapBag()
    {
        if (!isman) return;
        Swap(bag1, bag2);
        Show(slinger);
    }

    public void TapButt()
    {
        if (isos) StartSequence(Butt());
    }

    /// <summary>
    /// Compares the tag of the target, not the object itself, so what a tag stands for depends on
    /// how far the chain has come. Returns true for every trade but the last: the slingshot starts
    /// the closing sequence and still returns false, as an unmatched drop does.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "100yen" when dropObj == "drop1":
                // The machine gives up drop1 before the man gets it, so the tag sits on one object
                // at a time and the later banana case means the man.
                ven.Tag = SceneObject.Untagged;
                man1.Tag = "drop1";
                Give("can2");
                isos = true;
                return true;
            case "can2" when dropObj == "drop2":
                Swap(os1, os2);
                Give("mic");
                os1.Tag = SceneObject.Untagged;
                // The teacher becomes a target only here, once the drink is handed over, which is
                // what lets the slingshot case match him later.
                boss.Tag = "drop2";
                isos = true;
                return true;
            case "mic" when dropObj == "drop3":
                StageSound(Sfx.Action);
                isota = true;
                Swap(ota1, ota2);
                return true;
            case "bento1" when dropObj == "drop4":
                StageSound(70);
                StartSequence(Eat());
                return true;
            case "banana" when dropObj == "drop1":
                StageSound(Sfx.Action);
                isman = true;
                StartSequence(ManGo());
                return true;
            case "slinger" when dropObj == "drop2":
                StartSequence(Cl());
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Blocks for the two seconds of eating. One picture of the pair gives way to two separate
    /// yankees, and the banana appears only at the end, so the next link of the chain cannot be
    /// taken early.
    /// </summary>
    private IEnumerator Eat()
    {
        Block();
        Hide(yanAB1);
        Show(yanB2, yanA2);
        StageSound(Sfx.SpringUp);
        yield return Wait(2f);
        Hide(yanA2, yanB2);
        Show(yanA3, yanB3, bento2, banana);
        Unblock();
        StageSound(Sfx.Action);
    }

    /// <summary>
    /// The wait equals the two seconds of the move, so play is unblocked just as the man reaches
    /// his resting place at x -840.
    /// </summary>
    private IEnumerator ManGo()
    {
        Block();
        Swap(man1, man2);
        MoveBy(man2, -500f, 0f, 2f);
        yield return Wait(2f);
        isman = true;
        Unblock();
    }

    /// <summary>
    /// Unlike the other sequences it does not call Block, so play goes on during the half second.
    /// </summary>
    private IEnumerator Butt()
    {
        yield return Wait(0.5f);
        Hide(os2);
    }

    /// <summary>
    /// Blocks and never unblocks, since it ends in Clear. The waits add up to 12 seconds: the shot
    /// at 1, the hit at 1.5, the passer-by at 4, the glare at 5 and the chase from 7.
    /// </summary>
    private IEnumerator Cl()
    {
        uiManager.BtnsFalse();
        Block();
        Swap(buka0, buka2);
        yield return Wait(1f);
        Swap(buka2, buka3);
        StageSound(70);
        yield return Wait(0.5f);
        Swap(boss, boss2);
        StageSound(33);
        yield return Wait(1.5f);
        Swap(buka3, buka4);
        StageSound(Sfx.SpringUp);
        yield return Wait(1f);
        StageSound(25);
        Show(ped);
        yield return Wait(1f);
        Swap(boss2, boss3);
        yield return Wait(2f);
        Swap(boss3, boss4);
        // The walk lasts five seconds, as long as the two waits that follow it (2 + 3), so the
        // teacher arrives just as the stage is cleared. Keep the sums equal when changing either.
        MoveBy(boss4, -800f, 0f, 5f);
        yield return Wait(2f);
        Swap(buka4, buka5);
        StageSound(Sfx.Notice);
        yield return Wait(3f);
        Clear(55);
    }
}
