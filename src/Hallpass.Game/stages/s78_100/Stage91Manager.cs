/*
 * Decides the ending by whether the bucket is electrified. Swipe places the cable and the
 * generator and sets use1 and use2; Live is true once both are set, and Update then swaps the
 * bucket's picture a single time. TapBench reads Live to choose between BossStopCL, which ends in
 * Clear, and BossStopGO, which ends in Out; both begin with WalkUp. TapWater does nothing until
 * Live, after which it starts BukaDIe and a loss.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 91: run a cable from a generator into the mop bucket by the bench, then sit on the bench: the teacher who
/// walks up to the boy stands in the spilled water and gets the shock. Touching the water himself ends it for the boy.
/// </summary>
public sealed class Stage91Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school's backyard. Left view: the shed, a portable generator and a reel of cable beside it. Right view: a garden tap, the mop bucket standing in a puddle in front of a bench.")
    {
        { "shed", -540f, 0f, Tap(nameof(Tap)), "the garden shed; its door only clicks" },
        { "generator", -300f, -170f, Tap(nameof(TapGene)), "a portable generator; gives \"gene\" on every tap" },
        { "reel", -170f, -195f, Tap(nameof(TapWire)), "a reel of cable; gives \"wire\" on every tap" },
        { "faucet", 125f, -60f, Tap(nameof(Tapwater)), "the garden tap; only a splash" },
        { "bench", 590f, -160f, Tap(nameof(TapBench)), "the bench; the boy sits down on it" },
        { nameof(bucket2), 355f, -240f, Drop(1) + Tap(nameof(TapWater)), "the mop bucket in its puddle; the generator and the cable go here" },
        { nameof(bucket3), 355f, -240f, Hidden + Drop(1) + Tap(nameof(TapWater)), "the bucket and the puddle crackling with electricity" },
        { nameof(gene), 150f, -195f, Hidden, "the generator set up beside the bucket" },
        { nameof(wire), 232f, -222f, Hidden, "the cable running from the generator into the bucket" },
        { nameof(buka0), -420f, -200f },
        { nameof(buka1), 605f, -140f, Hidden, "the boy sitting on the bench" },
        { nameof(buka2), 300f, -190f, Hidden, "the boy touching the water, shocked" },
        { nameof(buka3), 300f, -230f, Hidden, "the boy scorched and dazed in the puddle" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(350f, -200f), "walks up on lane 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
        { nameof(boss3), 350f, -211f, Hidden + Rest(350f, -11f), "the teacher leaping up: at the boy, or from the shock" },
        { nameof(boss4), 350f, -61f, Hidden, "the teacher in the air, crackling with the shock" },
        { nameof(boss5), 350f, -230f, Hidden, "the teacher scorched and dazed in the puddle" },
    };

    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5 = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject bucket2 = null!, bucket3 = null!;
    public SceneObject gene = null!, wire = null!;
    /// <summary>The cable and the generator are set up at the bucket.</summary>
    public bool use1, use2;
    /// <summary>The bucket has yet to change to its live picture.</summary>
    public bool ischange = true;

    public Stage91Manager() : base(91) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 0);
    protected override bool OutBlocks => true;

    /// <summary>
    /// Derived from the two flags, so the cable and the generator may be set up in either order and
    /// neither alone is enough.
    /// </summary>
    private bool Live => use1 && use2;

    public void TapWire() => Give("wire");

    public void TapGene() => Give("gene");

    public void Tap() => StageSound(Sfx.Click);

    /// <summary>
    /// Differs from TapWater only in the case of one letter: this one belongs to the garden tap and
    /// just makes a sound, the other to the bucket and can lose the stage. The layout's nameof
    /// entries depend on that letter.
    /// </summary>
    public void Tapwater() => StageSound(14);

    public void TapWater()
    {
        // A bucket without power ignores the tap, so the boy can touch it without harm until both
        // parts are in place.
        if (!Live) return;
        Hide(buka0);
        StartSequence(BukaDIe());
    }

    public void TapBench()
    {
        StageSound(Sfx.SpringUp);
        Swap(buka0, buka1);
        // Live is read once, at the tap, and fixes the ending for the whole sequence. With only
        // the cable placed, Live is false and the teacher catches him.
        StartSequence(Live ? BossStopCL(2, -200f) : BossStopGO(2, -200f));
    }

    protected override void Update()
    {
        // ischange starts true and drops to false after the swap, so the picture changes once and
        // later frames return here.
        if (!ischange || !Live) return;
        Swap(bucket2, bucket3);
        ischange = false;
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "wire" && dragObj != "gene") return false;
        if (dropObj != "drop1") return false;
        StageSound(Sfx.Action);
        // The guards above let only "wire" and "gene" through, so the else branch is the
        // generator.
        if (dragObj == "wire")
        {
            use1 = true;
            Show(wire);
        }
        else
        {
            use2 = true;
            Show(gene);
        }
        return true;
    }

    /// <summary>The walk up to the boy on the bench and the notice, the first steps of both endings.</summary>
    private IEnumerator WalkUp(int i, float yPos)
    {
        yield return WalkUpAndNotice(boss1, boss2go, StopLane(i), yPos);
        yield return Wait(1f);
    }

    private IEnumerator BossStopCL(int i, float yPos)
    {
        yield return WalkUp(i, yPos);
        Swap(boss2go, boss3);
        StageSound(Sfx.Rush);
        // Rises from y -211 to -61, exactly where boss4 is placed, so the swap to the shocked
        // picture shows no jump. Changing the distance means moving boss4 as well.
        MoveBy(boss3, 0f, 150f, 1f);
        yield return Wait(1f);
        Swap(boss3, boss4);
        StageSound(16);
        yield return Wait(3f);
        Swap(boss4, boss5);
        Sound("RESULT", 4);
        yield return Wait(2f);
        Clear(50);
    }

    private IEnumerator BossStopGO(int i, float yPos)
    {
        yield return WalkUp(i, yPos);
        Swap(boss2go, boss3);
        StageSound(33);
        // A higher leap than in the winning ending, from y -211 to -11. The wait is 0.5 seconds
        // longer than the 1.4-second move, so he hangs there a moment before Out.
        MoveBy(boss3, 0f, 200f, 1.4f);
        yield return Wait(1.9f);
        Out(1, 2);
    }

    private IEnumerator BukaDIe()
    {
        // Blocked for the whole five seconds, three of shock and two dazed, with no Unblock
        // because Out follows. The shock and its aftermath use the same two sounds as the
        // teacher's in BossStopCL.
        Block();
        Swap(buka0, buka2);
        StageSound(16);
        yield return Wait(3f);
        Sound("RESULT", 4);
        Swap(buka2, buka3);
        yield return Wait(2f);
        Out(55, 2);
    }
}
