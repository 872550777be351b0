/*
 * Runs the puzzle of the cats, the bell and the yard door on three flags. Dropping the cats on the
 * left shelf sets usedCats, ringing the bell after that sets ringBell, and the coroutine started
 * by that ring sets setBoss at its end. TapBell reads usedCats to choose between TapBell_2, which
 * hands control back, and BossStop, which ends in a catch. TapDoor reads setBoss, so Clear is
 * reached by the order cats, bell, door.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 18: move the cats to the shelf by the corridor, ring the bell: the teacher comes out to the cats and the
/// way through the door is free. The bell without the cats, or the door too early, ends in a catch.
/// </summary>
public sealed class Stage18Manager : StageScript
{
    /// <summary>
    /// The Rest point of boss1 repeats the target of the move in BossStop, (10, 202); a change to
    /// one needs the same change to the other.
    /// </summary>
    public static readonly StageLayout Layout = new("The back corridor by the yard door. Left view: the empty left shelf. Right view: the hand bell on its stand, the yard door and the right shelf with the cats.")
    {
        { nameof(board_L), -137f, 45f, Drop(1), "the empty left shelf; the cats go here" },
        { nameof(boss17), -320f, 110f, Hidden, "the teacher crouching by the cats, charmed" },
        { nameof(board_R), 520f, 45f, Hidden, "the right shelf, empty once the cats are taken" },
        { nameof(cats), 520f, 105f, Tap(nameof(TapCats)), "the cats on the right shelf; pick-up: item \"cats\"; placed at (-137, 105) on the left shelf" },
        { "door", 350f, 260f, Pic("door1") + Tap(nameof(TapDoor)), "the yard door; its picture becomes `door2`" },
        { nameof(boss1_b), 350f, 245f, Hidden, "the teacher standing in the opened door" },
        { "bell", 150f, 90f, Pic("bellStand") + Tap(nameof(TapBell)), "the stand of the hand bell" },
        { nameof(bell1), 150f, 215f, "the bell at rest" },
        { nameof(bell2), 150f, 220f, Hidden, "the bell rung" },
        { nameof(buka0), 250f, 150f },
        { nameof(buka52), 235f, 150f, Hidden, "the boy ringing the bell" },
        { nameof(buka6), 240f, 150f, Hidden, "the boy reaching for the door" },
        { nameof(buka7), 240f, 150f, Hidden, "the boy caught at the door" },
        { nameof(buka26), 350f, 215f, Hidden, "the boy slipping out through the door" },
        { nameof(boss1), -900f, 202f, Hidden + Rest(10f, 202f), "walks up to (10, 202)" },
        { "door1", Sprite, "the door closed: picture of `door`" },
        { "door2", Sprite, "the door open: picture of `door`" },
        { "boss16", Sprite, "the teacher in the door grabbing: picture of `boss1_b`" },
    };

    public SceneObject buka0 = null!, buka52 = null!, buka26 = null!, buka6 = null!, buka7 = null!;
    public SceneObject boss1 = null!, boss17 = null!, boss1_b = null!;
    /// <summary>The picture of the teacher in the door.</summary>
    public Image boss1_bImg => boss1_b.GetComponent<Image>()!;
    public string boss16 = "";
    public SceneObject bell1 = null!, bell2 = null!, cats = null!, board_R = null!, board_L = null!;
    public Image door = null!;
    public string door2 = "";
    /// <summary>
    /// Each flag goes from false to true and stays there. setBoss follows ringBell by 1.5 seconds,
    /// the time the boy spends ringing.
    /// </summary>
    public bool usedCats, setBoss, ringBell;

    public Stage18Manager() : base(18) { }

    public void TapCats()
    {
        // The cats on the left shelf are the same object that was tapped on the right one, so
        // without this test a tap there would pick them up again.
        if (usedCats) return;
        Hide(cats);
        uiManager.OpenDialog("cats");
        Show(board_R);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The name drop1 answers to Drop(1) on board_L in Layout. Returning true reports that the
        // drop was acted on.
        if (dragObj == "cats" && dropObj == "drop1")
        {
            CatsToBoard();
            return true;
        }
        return false;
    }

    private void CatsToBoard()
    {
        Hide(board_L);
        Show(cats);
        Place(cats, -137f, 105f);
        usedCats = true;
        StageSound(4);
    }

    public void TapBell()
    {
        if (ringBell) return;
        Swap(buka0, buka52);
        Swap(bell1, bell2);
        StageSound(23);
        Block();
        // The choice is made at the moment of the tap: without the cats in place, boss1 walks up
        // and input is not unblocked again.
        if (!usedCats)
        {
            uiManager.BtnsFalse();
            Show(boss1);
            StartSequence(BossStop());
        }
        else
        {
            StartSequence(TapBell_2());
            ringBell = true;
        }
    }

    public void TapDoor()
    {
        BlockWithoutViews();
        // The test is on setBoss and not on ringBell, because the way is free when boss17 is
        // crouching by the cats, not when the bell is struck.
        if (!setBoss)
        {
            StartSequence(TapDoor_Out());
            return;
        }
        door.Sprite = door2;
        Swap(buka0, buka26);
        StageSound(1);
        After(1.5f, Clear);
    }

    /// <summary>
    /// Holds the ringing pose for 1.5 seconds, then brings buka0 back before Unblock, since TapDoor
    /// swaps from buka0.
    /// </summary>
    private IEnumerator TapBell_2()
    {
        yield return Wait(1.5f);
        Swap(buka52, buka0);
        setBoss = true;
        Show(boss17);
        Unblock();
    }

    private IEnumerator BossStop()
    {
        boss1.MoveLocal(new Vec3(10f, 202f), 0.8f);
        // The walk takes 0.8 of these 1.3 seconds, so the teacher stands for half a second before
        // the ending.
        yield return Wait(1.3f);
        OutEnding(1, 2);
    }

    /// <summary>
    /// Plays the catch at the door: the boy reaches out at 0, the door opens on the teacher at 0.5,
    /// he grabs at 1 and the ending follows at 2 seconds.
    /// </summary>
    private IEnumerator TapDoor_Out()
    {
        Swap(buka0, buka6);
        yield return Wait(0.5f);
        door.Sprite = door2;
        StageSound(12);
        Show(boss1_b);
        yield return Wait(0.5f);
        boss1_bImg.Sprite = boss16;
        Swap(buka6, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(1, 2);
    }
}
