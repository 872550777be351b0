/*
 * Plays the yard stage, a chain of two drops: the shovel turns the crack into a hole, and the cone
 * then covers the hole with the boy in it. `Swipe` matches the item names given to `PickUp`
 * against the drop numbers in `Layout`. Sitting in the hole without the cone leads to the teacher
 * finding the boy, and kicking the football leads to the PE teacher.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 27: the yard. Dig a hole at the crack and sit in it under the traffic cone while the teacher walks past;
/// the football brings the PE teacher.
/// </summary>
public sealed class Stage27Manager : StageScript
{
    public static readonly StageLayout Layout = new("The yard behind the gym. Left view: the shovel, the traffic cone and the football (the PE teacher waits just out of sight). Right view: the crack in the ground.")
    {
        { nameof(shovel), -560f, -150f, Tap(nameof(Tap_Shovel)), "pick-up: item \"shovel\"" },
        { nameof(cone1), -180f, -90f, Tap(nameof(Tap_Cone1)), "pick-up: item \"cone1\"" },
        { "ball", -420f, -250f, Tap(nameof(Tap_EventPoint)), "the football: kicking it brings the PE teacher" },
        { nameof(crack1), 380f, -170f, Drop(1), "the shovel dropped here digs `hole3`" },
        { nameof(hole3), 390f, -170f, Hidden + Tap(nameof(Tap_Hole3)) + Drop(2), "the dug hole; the cone dropped here covers it" },
        { nameof(hole4), 380f, -130f, Hidden, "the boy sitting in the open hole" },
        { nameof(cone2), 380f, -80f, Hidden, "the cone over the hole, the boy under it" },
        { nameof(buka0), -340f, -90f },
        { nameof(buka63), -460f, -190f, Hidden, "the boy about to kick the football" },
        { nameof(gori1), -880f, -170f, Rest(-540f, -170f), "stands just out of sight on the left; rushes to x -540" },
        { nameof(boss1), -1000f, -88f, Hidden + Rest(870f, -88f), "walks past to x 870; from (-250, -88) to x 250 when he finds the boy" },
        { nameof(boss2), 250f, -96f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka63 = null!;
    public SceneObject boss1 = null!, boss2 = null!, gori1 = null!;
    public SceneObject crack1 = null!, hole3 = null!, hole4 = null!, shovel = null!, cone1 = null!, cone2 = null!;

    public Stage27Manager() : base(27) { }

    public void Tap_EventPoint()
    {
        ScriptedStart(buka0, buka63);
        StageSound(4);
        StartSequence(Tap_EventPoint_2());
    }

    public void Tap_Shovel() => PickUp(shovel, "shovel");

    public void Tap_Cone1() => PickUp(cone1, "cone1");

    public void Tap_Hole3()
    {
        ScriptedStart(buka0);
        Swap(hole3, hole4);
        StageSound(4);
        StartSequence(BossStop());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // "drop1" belongs to `crack1` and "drop2" to `hole3`, which stays hidden until the shovel
        // has been used, so the digging comes before the cone.
        if (dragObj == "shovel" && dropObj == "drop1") { ShovelToCrack(); return true; }
        if (dragObj == "cone1" && dropObj == "drop2") { ConeToHole(); return true; }
        return false;
    }

    private void ShovelToCrack()
    {
        Swap(crack1, hole3);
        StageSound(7);
    }

    /// <summary>
    /// `cone2` already stands for the boy under the cone, so it replaces the open hole and no
    /// separate figure is shown.
    /// </summary>
    private void ConeToHole()
    {
        ScriptedStart(buka0);
        Hide(hole3);
        Show(cone2, boss1);
        StageSound(4);
        StartSequence(BossWalksPastShort(boss1, 870f));
    }

    private IEnumerator BossStop()
    {
        // Starting at x -250 instead of -1000 leaves a walk of 500 units, done in 1 s. It ends at
        // x 250, where `boss2` is laid out.
        Place(boss1, -250f, -88f);
        yield return BossStopX(boss1, boss2, 250f, walk: 1f, wait: 1.5f);
    }

    private IEnumerator Tap_EventPoint_2()
    {
        // He is on the stage from the start, beyond the left edge, so no `Show` is needed. The
        // move from x -880 to -540 takes 1 s, and the wait of 1.5 s leaves him standing for half a
        // second before the ending.
        gori1.MoveLocalX(-540f, 1f);
        yield return Wait(1.5f);
        OutEnding(8, 2);
    }
}
