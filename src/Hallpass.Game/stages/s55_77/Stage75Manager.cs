/*
 * Runs the karate-club puzzle through tap handlers, one drop handler and short timed sequences.
 * Taps on the bananas and the gi hand out items, and `Swipe` decides what an item does where it
 * lands. The flag `kara` joins the two steps: the banana drop sets it, and until then neither a
 * tap on the captain's place nor the gi dropped there has an effect. The gi in the line leads to
 * `Clear`; taking the place without it, or tapping the tiles, leads to `Out`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 75: lure the karate captain away from his place in the line with a banana, then take it in a karate gi
/// while the teacher walks past the club. Standing there in school clothes, or chopping the tiles, ends badly.
/// </summary>
public sealed class Stage75Manager : StageScript
{
    /// <summary>
    /// `Drop(n)` is the target that `Swipe` receives as "dropn": the mirror is drop2, the captain's
    /// place drop1. `Rest` holds the end point of a move and has to agree with the offset in the
    /// sequence: `gay2` starts at x 380 and `Move` shifts it by -500, to -120.
    /// </summary>
    public static readonly StageLayout Layout = new("The martial-arts hall. Left view: the trash can, the locker, a banana on the bench, a gi on its hook, the mirror and a stack of tiles. Right view: the karate club standing in line, the captain in the middle.")
    {
        { "locker", -620f, 90f, Tap(nameof(TapLocker)), "the locker; only a sound" },
        { "trash", -640f, -160f, Tap(nameof(TapTrash)), "the trash can; only a sound" },
        { "gihook", -470f, 130f, Tap(nameof(TapKarate)), "a karate gi on its hook; gives \"karate\" on every tap" },
        { "bench", -430f, -140f, "the bench" },
        { "bananas", -430f, -80f, Tap(nameof(TapBanana)), "a bunch of bananas; gives \"banana3\" on every tap" },
        { "mirror", -210f, 90f, Drop(2), "the wall mirror" },
        { "tiles", -330f, -290f, Tap(nameof(Tap)), "a stack of roof tiles to break" },
        { nameof(buka0), -190f, -190f },
        { nameof(buka1), -190f, -190f, Hidden, "the boy in a karate stance" },
        { "clubA", 180f, -110f, "a club member in line" },
        { "clubB", 580f, -110f, "a club member in line" },
        { nameof(uni), 380f, -300f, Hidden, "the captain's mat, left free" },
        { "linespot", 380f, -110f, Area(170f, 300f) + Drop(1) + Tap(nameof(TapPoint)), "the captain's place in the line" },
        { nameof(gay1), 380f, -110f, "the karate captain, hungry" },
        { nameof(gay2), 380f, -110f, Hidden + Rest(-120f, -110f), "the captain walking off 500 to the left after the banana" },
        { nameof(buka3), 380f, -180f, Hidden, "the boy in the captain's place in school clothes" },
        { nameof(buka4), 380f, -110f, Hidden, "the boy in the gi, in line with the club" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(350f, -200f), "lane 2 at y -200: walks past, or stops at x 350" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject gay1 = null!, gay2 = null!, uni = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka3 = null!, buka4 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>The captain has left his place in the line.</summary>
    public bool kara;

    public Stage75Manager() : base(75) { }

    protected override (string Bank, int Index) ClearSound => ("STAGE", 6);
    protected override bool OutBlocks => true;

    public void TapBanana() => uiManager.OpenDialog("banana3");
    public void TapKarate() => uiManager.OpenDialog("karate");
    public void TapTrash() => StageSound(10);
    public void TapLocker() => StageSound(11);

    public void TapPoint()
    {
        // The line has no room before the banana drop, so an early tap changes nothing and costs
        // nothing.
        if (!kara) return;
        StageSound(4);
        // The boy stands in `buka0` at first but in `buka1` once he has tried the gi at the
        // mirror, so both are listed after the pose to show. Leaving one out could put two boys on
        // screen.
        OnlyPose(buka3, buka0, buka1);
        StartSequence(BossStopGO(2, -200f));
    }

    public void Tap() => StartSequence(Go());

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("banana3", "drop1"):
                StageSound(4);
                StartSequence(Move());
                // Set at the drop itself, without waiting for the captain's walk; `Move` keeps
                // input blocked until those 2 seconds are over.
                kara = true;
                Show(uni);
                return true;
            // The gi only passes in the line once the captain's place is free.
            case ("karate", "drop1") when kara:
                // While `kara` is false the guard fails and the drop falls to the default case,
                // which returns false and leaves the pose alone.
                OnlyPose(buka4, buka0, buka1);
                StartSequence(BossAwayCL(2, -200f));
                StageSound(4);
                return true;
            case ("karate", "drop2"):
                // The mirror changes only the pose. It sets no flag, so the clear does not depend
                // on it.
                OnlyPose(buka1, buka0);
                StageSound(4);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Move()
    {
        Block();
        Hide(gay1);
        Show(gay2);
        MoveBy(gay2, -500f, 0f, 2f);
        // `MoveBy` only starts the slide, so this wait matches its 2 seconds; a shorter one would
        // hide the captain in mid-walk.
        yield return Wait(2f);
        Hide(gay2);
        Unblock();
    }

    private IEnumerator Go()
    {
        BlockWithoutViews();
        OnlyPose(buka1, buka0);
        StageSound(6);
        yield return Wait(1.5f);
        Unblock();
        Out(47, 2);
    }

    /// <summary>
    /// The ending is handed over as a callback, which ties the result to the walk instead of a wait
    /// kept here.
    /// </summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => Clear(41));

    private IEnumerator BossStopGO(int i, float yPos) => LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2));
}
