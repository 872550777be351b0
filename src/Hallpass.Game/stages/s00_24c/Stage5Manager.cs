/*
 * Runs the fifth stage, where the choice of item dropped on the hiding point decides the result.
 * The single bucket is simply picked up, while the set comes from a chain of steps: TapYanA,
 * GetBuckets, YanLeaves and YanAway, each started by a timer, a closed dialog or a sequence. Block
 * is paired with Unblock along that chain so that play goes on. The door and both bucket drops use
 * BlockWithoutViews, and no Unblock follows them here.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 5: the yankee student's set of buckets hides the boy at the hiding point; the single bucket does not, and
/// the door leads straight to a teacher.
/// </summary>
public sealed class Stage5Manager : StageScript
{
    public static readonly StageLayout Layout = new("The hallway by the gym. Left view: the gym door and a bucket. Right view: the cleaning corner (the hiding point) and the yankee student with his set of buckets.")
    {
        // Opened, the door leaves the background's dark doorway.
        { nameof(door1), -464f, 260f, Tap(nameof(TapDoor)), "the gym door; hidden when it opens, showing the dark doorway of the background" },
        { nameof(buckets2), -190f, -3f, Tap(nameof(TapBuckets2)), "pick-up: item \"buckets2\" (a single bucket)" },
        { "point", 230f, 217f, Drop(1), "the hiding point" },
        { nameof(yanA1), 498f, 120f, Tap(nameof(TapYanA)), "the yankee holding the set of buckets" },
        { nameof(yanA2), 504f, 116f, Hidden, "the yankee walking off; moves to (-200, 91)" },
        { nameof(buka0), -330f, 44f },
        { nameof(buka6), -308f, 42f, Hidden + Rest(333f, 140f), "the boy reaching out; placed at (-464, 200) at the door or (333, 140) at the yankee" },
        { nameof(buka7), -464f, 200f, Hidden, "the boy grabbed through the open door by the PE teacher's arm" },
        { nameof(buka8), 230f, 196f, Hidden, "the boy hidden in the tower of buckets" },
        { nameof(buka56), 188f, 160f, Hidden, "the boy with one bucket on his head, plainly visible" },
        { nameof(boss1), -500f, -61f, Hidden, "`BossStop` places it at (-500, -61) and walks it to (200, -61); `BossAway` walks it to (1297, -61)" },
        { nameof(boss2), 200f, -61f, Hidden, "shown where `boss1` stops" },
        { nameof(buka2), 230f, 200f, Hidden, "shown where `buka8` hid; runs to (-434, 158)" },
    };

    /// <summary>
    /// The picture buka6 serves both the door and the yankee, so each handler has to place it
    /// before it is seen there.
    /// </summary>
    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka8 = null!, buka56 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject yanA1 = null!, yanA2 = null!;
    public SceneObject door1 = null!, buckets2 = null!;

    public Stage5Manager() : base(5) { }

    public void TapDoor()
    {
        BlockWithoutViews();
        Swap(buka0, buka6);
        Place(buka6, -464f, 200f);
        StageSound(Sfx.Action);
        // From here the stage is lost: OutFlow runs through to OutEnding without giving control
        // back.
        StartSequence(OutFlow());
    }

    public void TapBuckets2() => PickUp(buckets2, "buckets2");

    public void TapYanA()
    {
        Block();
        Swap(buka0, buka6);
        StageSound(Sfx.Action);
        Place(buka6, 333f, 140f);
        // The boy reaches out for one second with input blocked, then GetBuckets hands over the
        // item.
        After(1f, GetBuckets);
    }

    public void GetBuckets()
    {
        // Ends the block from TapYanA before the dialog opens; YanLeaves blocks again once it is
        // closed.
        Unblock();
        uiManager.OpenDialog("buckets");
        WhenDialogClosed(YanLeaves);
    }

    /// <summary>Without his buckets the yankee walks off.</summary>
    private void YanLeaves()
    {
        Block();
        Hide(buka6);
        Swap(yanA1, yanA2);
        // The normal picture of the boy returns here, since the later drops swap out buka0 and
        // need it showing.
        Show(buka0);
        StartSequence(YanAway());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The two item names differ by one character: "buckets2" is the single bucket that fails,
        // "buckets" the full set that hides him.
        if (dragObj == "buckets2" && dropObj == "drop1") { BucketsToPoint(); return true; }
        if (dragObj == "buckets" && dropObj == "drop1") { BucketSetToPoint(); return true; }
        return false;
    }

    private void BucketsToPoint()
    {
        BlockWithoutViews();
        Swap(buka0, buka56);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(Sfx.Action);
    }

    private void BucketSetToPoint()
    {
        BlockWithoutViews();
        Swap(buka0, buka8);
        Show(boss1);
        StartSequence(BossAway());
        StageSound(Sfx.Action);
    }

    /// <summary>The student walks off with nothing left to carry; play goes on.</summary>
    private IEnumerator YanAway()
    {
        Sound("RESULT", 0);
        yield return Wait(1f);
        // The move takes 0.8 seconds and the next wait is just as long, so the yankee is hidden as
        // he arrives. With the first second, input stays blocked for 1.8 seconds.
        yanA2.MoveLocal(new Vec3(-200f, 91f), 0.8f);
        yield return Wait(0.8f);
        Hide(yanA2);
        Unblock();
    }

    /// <summary>
    /// The door vanishes after 1 second, the arm grabs the boy at 1.5, and the ending comes at 2.5.
    /// The door must go first, as the catch happens in the open doorway.
    /// </summary>
    private IEnumerator OutFlow()
    {
        yield return Wait(1f);
        Hide(door1);
        StageSound(12);
        yield return Wait(0.5f);
        Swap(buka6, buka7);
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        OutEnding(2, 2);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1297f, -61f), buka8, buka2, new Vec3(-434f, 158f));

    /// <summary>
    /// Walking 700 units in 1.4 seconds keeps the pace at 500 a second. If the distance changes,
    /// change walk with it and keep wait longer than walk.
    /// </summary>
    private IEnumerator BossStop() =>
        BossCatches(boss1, boss2, new Vec3(200f, -61f), walk: 1.4f, wait: 1.9f, from: new Vec3(-500f, -61f));
}
