using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 5: the yankee student's set of buckets hides the boy at the hiding point; the single bucket does not, and
/// the door leads straight to a teacher.
/// </summary>
public sealed class Stage5Manager : StageScript
{
    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka8 = null!, buka56 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject yanA1 = null!, yanA2 = null!;
    public SceneObject door1 = null!, buckets2 = null!;
    public SceneObject dialogPanel = null!;
    public bool getBuckets;

    public Stage5Manager() : base(5) { }

    public void TapDoor()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka6);
        Place(buka6, -464f, 200f);
        StageSound(4);
        StartSequence(OutFlow());
    }

    public void TapBuckets2() => PickUp(buckets2, "buckets2");

    public void TapYanA()
    {
        Block();
        Swap(buka0, buka6);
        StageSound(4);
        Place(buka6, 333f, 140f);
        Invoke(nameof(GetBuckets), 1f);
    }

    public void GetBuckets()
    {
        Unblock();
        uiManager.OpenDialog("buckets");
        getBuckets = true;
    }

    protected override void Update()
    {
        if (DialogClosed(ref getBuckets, dialogPanel))
        {
            Block();
            Hide(buka6);
            Swap(yanA1, yanA2);
            Show(buka0);
            StartSequence(YanAway());
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "buckets2" && dropObj == "drop1") { BucketsToPoint(); return true; }
        if (dragObj == "buckets" && dropObj == "drop1") { BucketSetToPoint(); return true; }
        return false;
    }

    private void BucketsToPoint()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka56);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(4);
    }

    private void BucketSetToPoint()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka8);
        Show(boss1);
        StartSequence(BossAway());
        StageSound(4);
    }

    /// <summary>The student walks off with nothing left to carry; play goes on.</summary>
    private IEnumerator YanAway()
    {
        Sound("RESULT", 0);
        yield return Wait(1f);
        yanA2.MoveLocal(new Vec3(-200f, 91f), 0.8f);
        yield return Wait(0.8f);
        Hide(yanA2);
        Unblock();
    }

    private IEnumerator OutFlow()
    {
        yield return Wait(1f);
        Hide(door1);
        StageSound(12);
        yield return Wait(0.5f);
        Swap(buka6, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(2, 2);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1297f, -61f), buka8, buka2, new Vec3(-434f, 158f));

    private IEnumerator BossStop() =>
        BossCatches(boss1, boss2, new Vec3(200f, -61f), walk: 1.4f, wait: 1.9f, from: new Vec3(-500f, -61f));
}
