/*
 * Runs the stage on three counters: itemNum for what the bar holds, ballontaked for balloons taken
 * off the bunch, ballonused for balloons given to the waiting kid. Taps named in the layout reach
 * the Tap methods and drags reach Swipe; both change the counters and start timed sequences.
 * Update watches ballonused and starts the losing BalloonGO at the third gift, while BallonCheck
 * reads ballontaked and starts the winning CL at seven. With no dart in the bar, a winning run
 * takes five balloons, gives two away and takes the last two, which leaves the counters at 5, 7
 * and 2.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 87: a kid floats over the park under a bunch of balloons. Taking all seven brings him down, but only five
/// things fit in the bar at once: two balloons must go to the kid who has none, and a third carries him away. The
/// dart pops the big balloon; thrown at the kid it ends badly.
/// </summary>
public sealed class Stage87Manager : StageScript
{
    /// <summary>
    /// A colour's position here is also its index in BunchBalloons and GivenBalloons, so the three
    /// lists must keep one order. Each word also builds an item id: "red" becomes "ballonRed", the
    /// id TapBallon hands out and Swipe looks for.
    /// </summary>
    private static readonly string[] Colors = ["red", "blue", "orange", "green", "purple", "cyan", "guy"];

    /// <summary>
    /// The numbers in Drop(1) and Drop(2) answer to "drop1" and "drop2" in Swipe. Both standing
    /// pictures of the waiting kid carry Drop(2), so he can take further balloons after the first
    /// has changed his picture. What is placed Under flykid0 or noballonkidObj travels with that
    /// parent, which lets one MoveBy shift a kid together with his balloons.
    /// </summary>
    public static readonly StageLayout Layout = new("The park on festival day. Left view: a dart stall and a crying kid without a balloon. Right view: a worried mother, her kid floating above under a bunch of balloons, and the boy.")
    {
        { "dartBoard", -600f, -90f, "the dart stall's board" },
        { "dartBox", -600f, -290f, Pic("darts") + Tap(nameof(TapDart)), "a box of darts; gives \"dart\" on every tap" },
        { nameof(noballonkidObj), -280f, -220f, Area(10f, 10f) + Rest(-280f, 780f), "the kid without a balloon, with what he is given; floats 1000 up" },
        { nameof(noballonkid1), 0f, 0f, Under(nameof(noballonkidObj)) + Drop(2), "the kid crying for a balloon; takes one" },
        { nameof(noballonkid2), 0f, 0f, Under(nameof(noballonkidObj)) + Hidden + Drop(2), "the kid beaming, holding his balloons; takes another" },
        { nameof(noballonkid3), 0f, 10f, Under(nameof(noballonkidObj)) + Hidden, "the kid lifted off his feet, scared" },
        { nameof(noBallonRed), -70f, 250f, Under(nameof(noballonkidObj)) + Pic("balloon_red") + Hidden, "the red balloon in his hand" },
        { nameof(noBallonBlue), 0f, 290f, Under(nameof(noballonkidObj)) + Pic("balloon_blue") + Hidden, "the blue balloon in his hand" },
        { nameof(noBallonOrange), 70f, 250f, Under(nameof(noballonkidObj)) + Pic("balloon_orange") + Hidden, "the orange balloon in his hand" },
        { nameof(noBallonGreen), -110f, 190f, Under(nameof(noballonkidObj)) + Pic("balloon_green") + Hidden, "the green balloon in his hand" },
        { nameof(noBallonPurple), 110f, 190f, Under(nameof(noballonkidObj)) + Pic("balloon_purple") + Hidden, "the purple balloon in his hand" },
        { nameof(noBallonCyan), -40f, 330f, Under(nameof(noballonkidObj)) + Pic("balloon_cyan") + Hidden, "the cyan balloon in his hand" },
        { nameof(noBallonGuy), 40f, 330f, Under(nameof(noballonkidObj)) + Pic("balloon_guy") + Hidden, "the face balloon in his hand" },
        { nameof(ped1), 130f, -200f, "the flying kid's mother, worried, looking up" },
        { nameof(ped2), 130f, -200f, Hidden, "the mother, relieved, arms open" },
        { nameof(flykid2), 250f, -250f, Hidden, "the kid back on the ground" },
        { nameof(flykid0), 400f, 100f, Area(10f, 10f) + Rest(400f, 0f), "the floating kid and his balloons; the dart brings them 100 down" },
        { nameof(ballonpop), 0f, 250f, Under(nameof(flykid0)) + Pic("balloon_big"), "the big balloon at the top of the bunch" },
        { nameof(flykidobj), 0f, 250f, Under(nameof(flykid0)) + Area(150f, 170f) + Drop(1), "the big balloon as a target; takes the dart" },
        { nameof(pop), 0f, 250f, Under(nameof(flykid0)) + Hidden, "the burst of the big balloon" },
        { nameof(ballonRed), -150f, 190f, Under(nameof(flykid0)) + Pic("balloon_red") + Tap(nameof(TapBallon), "red"), "a red balloon of the bunch" },
        { nameof(ballonBlue), -80f, 290f, Under(nameof(flykid0)) + Pic("balloon_blue") + Tap(nameof(TapBallon), "blue"), "a blue balloon of the bunch" },
        { nameof(ballonOrange), 80f, 290f, Under(nameof(flykid0)) + Pic("balloon_orange") + Tap(nameof(TapBallon), "orange"), "an orange balloon of the bunch" },
        { nameof(ballonGreen), 150f, 190f, Under(nameof(flykid0)) + Pic("balloon_green") + Tap(nameof(TapBallon), "green"), "a green balloon of the bunch" },
        { nameof(ballonPurple), -80f, 150f, Under(nameof(flykid0)) + Pic("balloon_purple") + Tap(nameof(TapBallon), "purple"), "a purple balloon of the bunch" },
        { nameof(ballonCyan), 80f, 150f, Under(nameof(flykid0)) + Pic("balloon_cyan") + Tap(nameof(TapBallon), "cyan"), "a cyan balloon of the bunch" },
        { nameof(ballonGuy), 0f, 120f, Under(nameof(flykid0)) + Pic("balloon_guy") + Tap(nameof(TapBallon), "guy"), "a face balloon of the bunch" },
        { nameof(flykid1), 0f, -50f, Under(nameof(flykid0)) + Tap(nameof(DartGO)) + Rest(0f, -280f), "the floating kid, hands up on the strings; a tap throws a dart at him" },
        { "kidString", 0f, -210f, Under(nameof(flykid1)) + Tap(nameof(BallonCheck)), "a string trailing from the kid's foot: a pull brings him down once the balloons are off" },
        { nameof(buka0), 600f, -205f },
        { nameof(buka1), 600f, -205f, Hidden, "the boy throwing a dart at the kid" },
        { nameof(buka2), 600f, -215f, Hidden, "the boy aghast: the dart hit the kid" },
        { nameof(buka3), 600f, -215f, Hidden, "the boy aghast: the other kid floats off" },
        { nameof(buka4), 600f, -205f, Hidden, "the boy cheering as the kid lands" },
        { nameof(buka5), 600f, -195f, Hidden, "the boy jumping up for a balloon" },
    };

    public Text fullItemText = null!;
    public SceneObject ui = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!;
    public SceneObject flykid0 = null!, flykid1 = null!, flykid2 = null!, flykidobj = null!;
    public SceneObject noballonkidObj = null!, noballonkid1 = null!, noballonkid2 = null!, noballonkid3 = null!;
    public SceneObject pop = null!, ballonpop = null!, ped1 = null!, ped2 = null!;
    public SceneObject ballonRed = null!, ballonBlue = null!, ballonOrange = null!, ballonGreen = null!, ballonPurple = null!, ballonCyan = null!, ballonGuy = null!;
    public SceneObject noBallonRed = null!, noBallonBlue = null!, noBallonOrange = null!, noBallonGreen = null!, noBallonPurple = null!, noBallonCyan = null!, noBallonGuy = null!;
    /// <summary>
    /// itemNum rises with each balloon or dart taken and falls when one is used; 5 is the limit.
    /// ballontaked only rises. ballonused rises with each gift, and Update pushes it from 3 to 4 to
    /// mark the third gift as dealt with.
    /// </summary>
    public int itemNum, ballonused, ballontaked;

    public Stage87Manager() : base(87) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>The full panel lies over the stage's block panel (which it shows), so its OK stays reachable.</summary>
    public override void BuildScene(StageSceneContext scene)
    {
        // The names "ui" and "fullItemText" match the fields that Full, tapOk and Localization
        // work with, and nothing in this class assigns those fields, so keep each pair of names
        // alike.
        var panel = SceneKit.Root("ui", StageFrame.Layers.Prefabs + 40);
        var box = SceneKit.Sprite("fullBox", panel, 0f, 60f, 520f, 300f, FrameArt.Panel);
        box.GetComponent<Image>()!.CatchesTaps = true;
        SceneKit.Words("fullItemText", box, 0f, 50f, 460f, 120f, 40f);
        var ok = SceneKit.Button("fullOk", box, 0f, -80f, 200f, 92f, FrameArt.OkButton, this, nameof(tapOk), fontSize: 34f);
        SceneKit.LocalizeLabel(ok, "okButton");
        panel.SetActive(false);
    }

    /// <summary>
    /// Localization writes into fullItemText at once, so that field has to be filled before this
    /// runs.
    /// </summary>
    protected override void AfterFrameFound() => Localization();

    /// <summary>The full panel's words in the player's language, with the font that language needs.</summary>
    private void Localization()
    {
        var res = ResourcesManager.instance;
        // A null res counts as language 1 and falls to the default text. Cases 2 to 4 can
        // therefore only be reached with res present, which is what res! relies on. Japanese and
        // the default keep the font the text already has.
        switch (res?.languageNo ?? 1)
        {
            case 0: fullItemText.Value = "これ以上持てません"; break;
            case 2: fullItemText.Value = "已经拿不下了"; fullItemText.Font = res!.zhFont; break;
            case 3: fullItemText.Value = "已經拿不下了"; fullItemText.Font = res!.zhFont; break;
            case 4: fullItemText.Value = "재고가 가득 차다"; fullItemText.Font = res!.koFont; break;
            default: fullItemText.Value = "inventory is full"; break;
        }
    }

    protected override void Update()
    {
        // Swipe has already shown the third balloon in the kid's hand when the count is seen here,
        // so he rises holding all three. Moving the count on to 4 keeps the next frame from
        // starting BalloonGO again.
        if (ballonused == 3)
        {
            StartSequence(BalloonGO());
            ballonused = 4;
        }
    }

    public void TapBallon(string color)
    {
        // The limit is tested before anything changes, so with five things held the tap only
        // raises the full panel and no counter moves.
        if (itemNum == 5) { Full(); return; }
        // A colour that is not in Colors gives -1 and the tap does nothing. "orange" gives 2, the
        // name "ballonOrange" and the third entry of BunchBalloons.
        var i = Array.IndexOf(Colors, color);
        if (i < 0) return;
        var name = "ballon" + char.ToUpperInvariant(color[0]) + color[1..];
        StartSequence(GetBalloon(name, BunchBalloons[i]));
    }

    /// <summary>
    /// Both lists are built at each read because the fields start out null; an array stored too
    /// early would keep those nulls.
    /// </summary>
    private SceneObject[] BunchBalloons => [ballonRed, ballonBlue, ballonOrange, ballonGreen, ballonPurple, ballonCyan, ballonGuy];
    private SceneObject[] GivenBalloons => [noBallonRed, noBallonBlue, noBallonOrange, noBallonGreen, noBallonPurple, noBallonCyan, noBallonGuy];

    public void TapDart()
    {
        // A dart takes up a slot just as a balloon does until Swipe uses it on the big balloon, so
        // holding one leaves room for only four balloons.
        if (itemNum == 5) { Full(); return; }
        uiManager.OpenDialog("dart");
        itemNum++;
    }

    public void tapOk()
    {
        // Pairs with the Block in Full; without it the stage would stay blocked after the panel
        // closes.
        Unblock();
        Hide(ui);
        Sound("SYSTEM", 0);
    }

    public void BallonCheck()
    {
        // Seven is the number of entries in Colors. The count covers balloons taken, not those
        // still held, so the ones given away count too. With fewer taken, pulling the string does
        // nothing.
        if (ballontaked == 7) StartSequence(CL());
    }

    public void DartGO() => StartSequence(DartOver());

    private void Full()
    {
        Block();
        Sound("SYSTEM", 1);
        Show(ui);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Rebuilds each balloon's id by the same rule as TapBallon, so that a change to one must
        // be made in the other. The index that matches also picks the balloon to show in the kid's
        // hand: "ballonGreen" is index 3, noBallonGreen.
        for (var i = 0; i < Colors.Length; i++)
        {
            var id = "ballon" + char.ToUpperInvariant(Colors[i][0]) + Colors[i][1..];
            if (dragObj == id && dropObj == "drop2")
            {
                GiveBalloon();
                Show(GivenBalloons[i]);
                return true;
            }
        }
        if (dragObj == "dart" && dropObj == "drop1")
        {
            // Hiding the target takes the burst balloon out of play for further darts, and itemNum
            // then gives back the dart's slot.
            Hide(flykidobj);
            StartSequence(MoveDown());
            itemNum--;
            return true;
        }
        return false;
    }

    private void GiveBalloon()
    {
        StageSound(Sfx.Action);
        // Each gift frees a slot, which is the only way to get past five balloons: 5 held, 2
        // given, 3 left, room for the last 2.
        itemNum--;
        ballonused++;
        GiveBallonKid();
    }

    /// <summary>
    /// Called for every gift, though the picture changes only at the first; later ones find the
    /// beaming kid already there.
    /// </summary>
    private void GiveBallonKid() => Swap(noballonkid1, noballonkid2);

    private IEnumerator GetBalloon(string bname, SceneObject obj)
    {
        // The counters move only after the one-second jump, so the block has to cover that second:
        // another tap in between would be checked against the old itemNum and could exceed the
        // limit.
        Block();
        Swap(buka0, buka5);
        yield return Wait(1f);
        Swap(buka5, buka0);
        ballontaked++;
        Hide(obj);
        uiManager.OpenDialog(bname);
        itemNum++;
        Unblock();
    }

    private IEnumerator MoveDown()
    {
        Block();
        StageSound(61);
        Show(pop);
        Hide(ballonpop);
        yield return Wait(1f);
        Hide(pop);
        StageSound(Sfx.SpringUp);
        // The move runs while the sequence goes on, so the wait of the same length lets it finish
        // before Unblock. It takes flykid0 from y 100 to 0, the resting place in the layout, with
        // the kid and the bunch attached.
        MoveBy(flykid0, 0f, -100f, 1f);
        yield return Wait(1f);
        Unblock();
    }

    private IEnumerator BalloonGO()
    {
        BlockWithoutViews();
        Swap(buka0, buka3);
        Swap(noballonkid2, noballonkid3);
        StageSound(40);
        // Moves the parent, so the scared kid and the balloons shown in his hand rise together
        // from y -220 to 780. The three-second wait matches the move, and Out comes only when he
        // has gone up.
        MoveBy(noballonkidObj, 0f, 1000f, 3f);
        yield return Wait(3f);
        Out(53, 2);
    }

    /// <summary>The kid, free of his balloons, is pulled down to his mother.</summary>
    private IEnumerator CL()
    {
        BlockWithoutViews();
        Hide(buka0);
        StageSound(Sfx.SpringUp);
        // Moves the kid alone, within flykid0, from y -50 to his resting -280. The swap to flykid2
        // waits the same two seconds, or he would appear on the ground while still sinking.
        MoveBy(flykid1, 0f, -230f, 2f);
        yield return Wait(2f);
        Show(buka4);
        Swap(flykid1, flykid2);
        Swap(ped1, ped2);
        // The block panel stays up: a tap in the last two seconds must not turn the clear into an out.
        StageSound(25);
        yield return Wait(2f);
        Clear(48);
    }

    private IEnumerator DartOver()
    {
        // Stays blocked to the end, as Out closes the sequence: one second of the throw, two of
        // the boy aghast.
        BlockWithoutViews();
        StageSound(Sfx.Rush);
        Swap(buka0, buka1);
        yield return Wait(1f);
        StageSound(Sfx.Notice);
        Swap(buka1, buka2);
        yield return Wait(2f);
        Out(54, 2);
    }
}
