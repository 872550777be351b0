/*
 * Keeps a door dead until its guard has been lured away. `TapHair` takes the wig, `Swipe` lays it
 * on the table and raises `usedHair`, and `Update` then waits for the right view button before
 * `BossSetting` puts the guard in his busy pose and sets `doorTapOK`. From then on `TapDoor` wins.
 * Tapping the guard or the bucket loses, each by its own path.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 13: the balding teacher guards the door. A wig left on his table keeps him busy; the bucket brings the
/// other catcher.
/// </summary>
public sealed class Stage13Manager : StageScript
{
    public static readonly StageLayout Layout = new("A classroom corridor. Left view: a bucket and a wig on a chair. Right view: the door, the teacher guarding it and a side table with a mirror.")
    {
        { "chair", -200f, -70f, "the chair the wig lies on" },
        { nameof(bucket1), -520f, -90f, Tap(nameof(TapBucket1)), "the bucket" },
        { nameof(bucket2), -520f, -110f, Hidden, "the bucket knocked over" },
        { nameof(door1), 130f, 170f, Tap(nameof(TapDoor)), "the door; its sprite becomes `door2` (open)" },
        { nameof(buka2), 130f, 96f, Hidden, "the boy slipping out through the open door" },
        { "table", 593f, 40f, Drop(1), "the side table with the mirror, where the wig is laid" },
        { nameof(hair), -200f, -4f, Tap(nameof(TapHair)) + Rest(593f, 172f), "pick-up: item \"hair\" (hidden, not destroyed); laid on the table at (593, 172)" },
        { nameof(boss6), 380f, 40f, Tap(nameof(TapBoss)), "the teacher standing guard" },
        { nameof(boss7), 380f, 40f, Hidden, "the teacher who has noticed the boy" },
        { nameof(boss8), 420f, 40f, Hidden, "the teacher trying on the wig at the mirror, his back to the door" },
        { nameof(buka0), -360f, 14f },
        { nameof(buka7), -430f, 20f, Hidden + Rest(246f, 86f), "the boy caught; `TapBoss` places it at (246, 86)" },
        { nameof(otsu1), -1000f, 63f, Hidden + Rest(-630f, 63f), "runs to (-630, 63)" },
        { "door2", Sprite, "the door open" },
    };

    public SceneObject buka0 = null!, buka7 = null!, buka2 = null!;
    public SceneObject boss6 = null!, boss7 = null!, boss8 = null!, otsu1 = null!;
    public SceneObject hair = null!, bucket1 = null!, bucket2 = null!;
    /// <summary>
    /// Held as an `Image` because `TapDoor` changes its sprite, while the figures change pose by
    /// swapping whole objects.
    /// </summary>
    public Image door1 = null!;
    public string door2 = "";
    /// <summary>The wig lies on the table and the teacher has not yet taken it.</summary>
    public bool usedHair;
    public bool doorTapOK;

    public Stage13Manager() : base(13) { }

    protected override int ClearPicture => 5;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    protected override void Update()
    {
        // Laying the wig down is not enough: the guard changes in an update where `RightBtnTapped`
        // is true as well. Clearing `usedHair` afterwards keeps `BossSetting` from running again
        // on the next update.
        if (usedHair && uiManager.RightBtnTapped)
        {
            BossSetting();
            usedHair = false;
        }
    }

    private void BossSetting()
    {
        // `boss6` carries the losing `TapBoss` tap, so hiding it also closes that way to lose.
        Hide(hair, boss6);
        Show(boss8);
        doorTapOK = true;
    }

    /// <summary>Takes the wig; once it lies on the table it is the teacher's, not the boy's, to take.</summary>
    public void TapHair()
    {
        // Without this test a tap on the laid wig would hide it and open its dialog again while
        // `usedHair` stayed set, and `Update` could still free the door.
        if (usedHair) return;
        Hide(hair);
        uiManager.OpenDialog("hair");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "hair" && dropObj == "drop1") { HairToPoint(); return true; }
        return false;
    }

    private void HairToPoint()
    {
        Show(hair);
        Place(hair, 593f, 172f);
        usedHair = true;
        StageSound(4);
    }

    public void TapDoor()
    {
        // Until the guard is busy, a tap on the door is ignored without sound or penalty.
        if (!doorTapOK) return;
        BlockWithoutViews();
        StageSound(1);
        door1.Sprite = door2;
        Swap(buka0, buka2);
        After(1.5f, Clear);
    }

    /// <summary>
    /// This still loses with the wig already on the table, as long as `Update` has not yet replaced
    /// `boss6`.
    /// </summary>
    public void TapBoss()
    {
        BlockWithoutViews();
        StageSound(3);
        Swap(buka0, buka7);
        Place(buka7, 246f, 86f);
        Swap(boss6, boss7);
        After(1f, Out);
    }

    public void Out() => OutEnding(1, 2);

    public void TapBucket1()
    {
        BlockWithoutViews();
        StageSound(31);
        Swap(bucket1, bucket2);
        // `buka7` is not moved here, unlike in `TapBoss`: its layout position (-430, 20) is
        // already next to the bucket at x -520.
        Swap(buka0, buka7);
        Show(otsu1);
        StartSequence(OtsuStop());
    }

    private IEnumerator OtsuStop() => Rushes(otsu1, new Vec3(-630f, 63f), 0.8f, 1.3f, outPicture: 6);
}
