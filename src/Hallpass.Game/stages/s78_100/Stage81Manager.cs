/*
 * Runs a puzzle scene whose progress is held in which pictures are visible, with no flags of its
 * own. The key dropped on the box swaps it for the open one and uncovers the bandages, which then
 * go on coffin B for the clear. A wrong use of the key or a tap on a coffin leads to an out
 * instead. The two endings with the teacher share ComesToCoffin and split after it, while Otsu
 * plays without him. Each sequence ends the stage itself by calling Clear or Out as its last step.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 81: the key opens the box, which holds bandages; wrapped up as a mummy in the empty coffin the boy scares
/// the teacher away. The key in the other coffin wakes what sleeps there, and a tap on a coffin brings the teacher.
/// </summary>
public sealed class Stage81Manager : StageScript
{
    /// <summary>
    /// The three drop numbers are what Swipe compares: 1 is coffin A, 2 is coffin B and 3 is the
    /// locked box. The bandages sit behind box1, so they come into reach when the key swaps that
    /// box away.
    /// </summary>
    public static readonly StageLayout Layout = new("The storeroom of the haunted-house attraction. Left view: a locker, a locked box and a key on a hook. Right view: two standing coffins and the boy.")
    {
        { "locker", -610f, -120f, Tap(nameof(TapLocker)), "a locker: only clicks" },
        { nameof(box2), -380f, -255f, Hidden, "the box, unlocked, its lid up" },
        { "bandageProp", -380f, -250f, Pic("bandage1") + Behind("box1") + Tap(nameof(TapBan)), "a roll of bandages in the open box; gives \"bandage\" on every tap" },
        { nameof(box1), -380f, -285f, Drop(3), "the locked box; takes the key" },
        { "keyProp", -200f, -50f, Pic("key1") + Tap(nameof(TapKey)), "a key on a hook; gives \"key\" on every tap" },
        { nameof(coffA1), 170f, -120f, Drop(1) + Tap(nameof(TapCoff)), "coffin A, shut; takes the key" },
        { nameof(coffA2), 170f, -120f, Hidden, "coffin A, its lid ajar" },
        { nameof(coffA3), 170f, -120f, Hidden, "coffin A, open, a ghost rising out of it" },
        { nameof(coffB1), 480f, -120f, Drop(2) + Tap(nameof(TapCoff)), "coffin B, shut; takes the bandages" },
        { nameof(coffB2), 480f, -120f, Hidden, "coffin B, open, the boy inside wrapped as a mummy" },
        { nameof(coffB3), 480f, -120f, Hidden, "coffin B, opened and empty (drawn over the shut one)" },
        { nameof(coffB4), 480f, -120f, Hidden, "coffin B, the mummy lurching out at the teacher" },
        { nameof(buka0), 640f, -205f },
        { nameof(buka1), 640f, -205f, Hidden, "the boy turning the key in coffin A" },
        { nameof(buka2), 640f, -215f, Hidden, "the boy startled by what rises" },
        { nameof(buka3), 640f, -235f, Hidden, "the boy cowering" },
        { nameof(boss1), -500f, -300f, Hidden + Rest(350f, -300f), "walks in on lane 2, low at the front" },
        { nameof(boss2go), 350f, -311f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
        { nameof(boss3), 350f, -300f, Hidden + Rest(350f, -200f), "the teacher jumping in fright, 100 up" },
        { nameof(boss4), 350f, -290f, Hidden, "the teacher peering at the coffin" },
        { nameof(boss5), 350f, -300f, Hidden, "the teacher, aghast at the mummy" },
        { nameof(boss6), 330f, -300f, Hidden, "the teacher fleeing in tears" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject box1 = null!, box2 = null!;
    public SceneObject coffA1 = null!, coffA2 = null!, coffA3 = null!;
    public SceneObject coffB1 = null!, coffB2 = null!, coffB3 = null!, coffB4 = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5 = null!, boss6 = null!;

    public Stage81Manager() : base(81) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapKey() => uiManager.OpenDialog("key");
    public void TapBan() => uiManager.OpenDialog("bandage");
    public void TapLocker() => StageSound(Sfx.Click);
    /// <summary>
    /// Both coffins call this, and the sequence opens coffin B whichever one was tapped. Lane 2 and
    /// height -300 match the layout positions of the teacher's pictures.
    /// </summary>
    public void TapCoff() => StartSequence(BossStopGO(2, -300f));

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "key" && dropObj == "drop1")
        {
            StageSound(Sfx.Action);
            StartSequence(Otsu());
            return true;
        }
        // The same key is right here and fatal on drop1, so the target decides. This branch starts
        // no sequence, and play simply continues with the box open.
        if (dragObj == "key" && dropObj == "drop3")
        {
            StageSound(58);
            Swap(box1, box2);
            return true;
        }
        // A key dropped on coffin B ends here as a refused drop, with nothing changed.
        if (dragObj == "key") return false;
        if (dragObj == "bandage" && dropObj == "drop2")
        {
            StageSound(Sfx.Action);
            // The shut coffin must go along with the boy, because coffB2 already shows him wrapped
            // up inside the open one.
            Hide(buka0, coffB1);
            Show(coffB2);
            StartSequence(BossStopCL(2, -300f));
            return true;
        }
        return false;
    }

    /// <summary>The teacher comes up, notices, jumps and peers at coffin B: the opening both endings share.</summary>
    private IEnumerator ComesToCoffin(int i, float yPos, bool gasp)
    {
        // Waits for the whole walk and notice before going on. The later pictures keep their
        // layout positions whatever i and yPos say, so another lane or height would make the
        // teacher jump at the swap.
        yield return LaneNotice(boss1, boss2go, i, yPos);
        yield return Wait(1.1f);
        Swap(boss2go, boss3);
        if (gasp) StageSound(19);
        // The move is not waited for by itself: it takes 0.7 s and the next wait 1 s, leaving 0.3
        // s at the top. It lifts boss3 from -300 to -200, the resting height given in the layout.
        MoveBy(boss3, 0f, 100f, 0.7f);
        yield return Wait(1f);
        StageSound(20);
        Swap(boss3, boss4);
        yield return Wait(1f);
    }

    /// <summary>The mummy lurches out and the teacher flees.</summary>
    private IEnumerator BossStopCL(int i, float yPos)
    {
        // No gasp is played here; the flag is true only for the ending in which the boy is found.
        // The shared opening ends with boss4 showing, which the swap to boss5 below relies on.
        yield return ComesToCoffin(i, yPos, gasp: false);
        StageSound(33);
        Swap(coffB2, coffB4);
        yield return Wait(0.5f);
        StageSound(Sfx.Notice);
        Swap(boss4, boss5);
        yield return Wait(1.5f);
        StageSound(8);
        Swap(boss5, boss6);
        yield return Wait(2f);
        // Reached 4 s after the shared opening: 0.5 for the mummy, 1.5 for the shock and 2 for the
        // flight.
        Clear(1);
    }

    /// <summary>The teacher opens coffin B and finds it empty, the boy beside it.</summary>
    private IEnumerator BossStopGO(int i, float yPos)
    {
        yield return ComesToCoffin(i, yPos, gasp: true);
        // On a tap made before the bandages are used coffB2 is still hidden, so this swap only
        // brings up coffB3, which is drawn over the shut coffin. That is why coffB1 needs no
        // hiding.
        Swap(coffB2, coffB3);
        StageSound(Sfx.Rush);
        yield return Wait(1.5f);
        Out(1, 2);
    }

    /// <summary>The key wakes what sleeps in coffin A.</summary>
    private IEnumerator Otsu()
    {
        // Input is blocked before the first wait, and no unblock follows because the sequence runs
        // straight into an out.
        BlockWithoutViews();
        Swap(buka0, buka1);
        StageSound(58);
        yield return Wait(1f);
        Swap(coffA1, coffA2);
        StageSound(20);
        yield return Wait(1f);
        Swap(coffA2, coffA3);
        StageSound(33);
        yield return Wait(0.5f);
        Swap(buka1, buka2);
        StageSound(Sfx.Notice);
        yield return Wait(1f);
        Swap(buka2, buka3);
        StageSound(10);
        yield return Wait(2f);
        // The waits add up to 5.5 s: 1 for turning the key, 1 for the lid, 0.5 for the ghost, 1
        // for the fright and 2 for the cowering.
        Out(27, 5);
    }
}
