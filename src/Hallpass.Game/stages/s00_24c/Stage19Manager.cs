/*
 * Plays the vaulting-box puzzle, in which the box is taken apart, rebuilt at the spot and filled
 * with someone. Taps put the parts in the player's hands, and Swipe accepts a part at drop1 when
 * setHead and setFoot allow it. Dropping the top, dropping the otaku and tapping the mat all lead
 * to the shared coroutine BossStop. It reads openHead and outMan to learn what the teacher finds,
 * so they must be set before it starts. The otaku's path goes on through BukaAway to Clear, the
 * others end in OutEnding.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 19: build the vaulting box at the spot and hide the otaku from the cupboard in it: the teacher opens the box,
/// finds the otaku, and the boy runs off. Getting into the box himself, or hiding behind the mat, ends in a catch.
/// </summary>
public sealed class Stage19Manager : StageScript
{
    /// <summary>
    /// Keep buka31 ahead of basket in this list: as with the statue of stage 1, the later entry is
    /// drawn over the earlier one, and the boy has to crouch behind the basket.
    /// </summary>
    public static readonly StageLayout Layout = new("The gym store room. Left view: the tool cupboard (with the otaku inside), the box's top and its bottom tier. Right view: the spot in the middle of the floor, the rolled-up mat by the wall and the ball basket.")
    {
        { "tools3", -260f, 140f, Pic("tools3") + Tap(nameof(TapTools)), "the tool cupboard; its picture becomes `tools4`" },
        { nameof(ota7), -262f, 110f, Hidden + Tap(nameof(TapOta)), "the otaku hiding in the open cupboard; pick-up: item \"ota\"" },
        { nameof(head), -540f, -150f, Tap(nameof(TapHead)), "the box's padded top; pick-up: item \"head\"" },
        { nameof(mat1), 560f, 110f, Tap(nameof(TapMat)), "the mat rolled up by the wall" },
        { nameof(mat2), 560f, 120f, Hidden, "the mat stood up, the boy behind it" },
        { nameof(buka27), 560f, 90f, Hidden, "the boy found behind the mat" },
        { nameof(boss18), 440f, 100f, Hidden, "the teacher who has pulled the mat away" },
        { "point", 450f, -100f, Area(220f, 160f) + Drop(1), "the spot where the box is built" },
        { nameof(foot), -160f, -170f, Tap(nameof(TapFoot)), "the box's bottom tier; pick-up: item \"foot\"; shown again at (450, -100)" },
        { nameof(box), 450f, -60f, Hidden, "the closed box with someone inside" },
        { nameof(buka31), 130f, 40f, Hidden, "the boy crouching behind the ball basket" },
        { "basket", 130f, 10f, "the ball basket" },
        { nameof(buka0), -420f, 24f },
        { nameof(buka29), 450f, -40f, Hidden, "the boy holding the box's top over his head" },
        { nameof(boss19), 300f, -170f, Hidden, "the teacher lifting the box's top" },
        { nameof(ota9), 440f, -150f, Hidden, "the teacher holding the otaku by the collar" },
        { nameof(boss1), -900f, -208f, Hidden + Rest(295f, -208f), "walks in to (295, -208)" },
        { nameof(boss2), 295f, -208f, Hidden, "shown where `boss1` stops" },
        { nameof(buka2), 130f, 40f, Hidden, "shown where `buka31` hid; runs to (-562, 94)" },
        { "footSprite", Sprite, "the bottom tier alone: picture of `foot`" },
        { "buka30", Sprite, "the bottom tier with the boy crouching in it: picture of `foot`" },
        { "ota8", Sprite, "the bottom tier with the otaku crouching in it: picture of `foot`" },
        { "tools4", Sprite, "the cupboard open: picture of `tools3`" },
    };

    public SceneObject buka0 = null!, buka27 = null!, buka29 = null!, buka31 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss18 = null!, boss19 = null!;
    public SceneObject ota7 = null!, ota9 = null!;
    public SceneObject head = null!, foot = null!, box = null!, mat1 = null!, mat2 = null!;
    public Image tools3 = null!;
    /// <summary>The picture of the box's bottom tier.</summary>
    public Image footImg => foot.GetComponent<Image>()!;
    public string footSprite = "", buka30 = "", ota8 = "", tools4 = "";
    /// <summary>What leaves the scene when the otaku goes into the box: the bar's first three slots.</summary>
    public SceneObject[] items = [];
    /// <summary>
    /// setHead starts true because the top still sits on the bottom tier; taking it off makes it
    /// false, which lets the tier be dropped. openHead tells BossStop that the teacher opens the
    /// box; while it is false he goes to the mat.
    /// </summary>
    public bool toolsOpen, setHead = true, setFoot, openHead;
    /// <summary>Who is in the box: "buka" or "ota".</summary>
    public string outMan { get; private set; } = "";

    public Stage19Manager() : base(19) { }

    public override void BuildScene(StageSceneContext scene)
    {
        var bar = scene.Ui!.itemList;
        // OfType leaves out nulls, so with Item2 missing the array has two entries and the check
        // below stops the build at once, rather than leaving OtaToPoint a slot short.
        items = [.. Enumerable.Range(1, 3).Select(i => bar.FindChild("Item" + i)).OfType<SceneObject>()];
        if (items.Length < 3) throw new InvalidOperationException("Stage19: the item bar needs three slots for `items`");
    }

    public void TapTools()
    {
        // The cupboard keeps its tap after opening. A second run would show ota7 again even when
        // the otaku has already been picked up.
        if (toolsOpen) return;
        tools3.Sprite = tools4;
        Show(ota7);
        toolsOpen = true;
        StageSound(11);
    }

    public void TapOta() => PickUp(ota7, "ota");

    public void TapHead()
    {
        PickUp(head, "head");
        setHead = false;
    }

    public void TapFoot()
    {
        // Once built at the spot, the tier is the same tappable object, and this test keeps it
        // from being picked up again.
        if (setFoot) return;
        Hide(foot);
        uiManager.OpenDialog("foot");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dropObj != "drop1") return false;
        // Example: a foot dropped while the top is still in its place finds setHead true and is
        // refused. After TapHead the same drop succeeds and sets setFoot, which then admits either
        // head or ota.
        if (dragObj == "foot" && !setHead) { FootToPoint(); return true; }
        if (dragObj == "head" && setFoot) { HeadToPoint(); return true; }
        if (dragObj == "ota" && setFoot) { OtaToPoint(); return true; }
        return false;
    }

    private void FootToPoint()
    {
        Show(foot);
        Place(foot, 450f, -100f);
        setFoot = true;
        StageSound(4);
    }

    /// <summary>
    /// The boy stands with the top over his head for one second, then BukaInBox puts the closed box
    /// in his place and calls the teacher.
    /// </summary>
    private void HeadToPoint()
    {
        BlockWithoutViews();
        StageSound(4);
        Hide(buka0, foot);
        Show(buka29);
        setHead = true;
        After(1f, BukaInBox);
    }

    /// <summary>
    /// No separate step for the top is needed: setFoot can be true only after TapHead, so the
    /// closed box may replace the tier directly.
    /// </summary>
    private void OtaToPoint()
    {
        BlockWithoutViews();
        StageSound(4);
        Hide(foot);
        Show(box);
        Swap(buka0, buka31);
        Show(boss1);
        // The slot objects themselves are destroyed, not just emptied, so nothing may use them
        // after this point.
        foreach (var slot in items.Take(3)) slot.Destroy();
        openHead = true;
        outMan = "ota";
        StartSequence(BossStop());
    }

    public void BukaInBox()
    {
        StageSound(4);
        Hide(buka29);
        Show(box, boss1);
        openHead = true;
        outMan = "buka";
        StartSequence(BossStop());
    }

    /// <summary>
    /// Leaves openHead false, which is what sends BossStop to its mat branch.
    /// </summary>
    public void TapMat()
    {
        BlockWithoutViews();
        StageSound(9);
        Hide(buka0, mat1);
        Show(buka27, mat2, boss1);
        StartSequence(BossStop());
    }

    /// <summary>
    /// Shared by all three hiding places. The walk takes 1.4 of the first 1.9 seconds, the
    /// discovery comes at 2.9, and a catch ends at 3.9 seconds.
    /// </summary>
    private IEnumerator BossStop()
    {
        boss1.MoveLocal(new Vec3(295f, -208f), 1.4f);
        yield return Wait(1.9f);
        Swap(boss1, boss2);
        StageSound(0);
        yield return Wait(1f);
        Hide(boss2);
        if (openHead)
        {
            Hide(box);
            Show(boss19, foot);
            StageSound(10);
            if (outMan == "ota")
            {
                footImg.Sprite = ota8;
                yield return Wait(1f);
                StartSequence(BukaAway());
                // Leaving here keeps the otaku's path from falling through to OutEnding below;
                // BukaAway carries on as a sequence of its own.
                yield break;
            }
            footImg.Sprite = buka30;
        }
        else
        {
            // The mat is pulled away: the boy behind it is in plain view.
            Hide(mat2);
            Show(boss18);
            StageSound(9);
        }
        yield return Wait(1f);
        OutEnding(1, 2);
    }

    private IEnumerator BukaAway()
    {
        // The teacher now holds the otaku by the collar in ota9, so the tier must go back to its
        // empty picture or he would be seen twice.
        footImg.Sprite = footSprite;
        Hide(boss19, buka31);
        Show(ota9, buka2);
        StageSound(1);
        yield return Wait(1.5f);
        StageSound(2);
        buka2.MoveLocal(new Vec3(-562f, 94f), 1f);
        // Equal to the length of the run, so Clear comes when the boy has reached (-562, 94).
        yield return Wait(1f);
        Clear();
    }
}
