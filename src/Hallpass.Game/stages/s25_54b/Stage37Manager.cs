/*
 * Runs a stage whose progress is held in which picture of the ground is showing, with no flags.
 * Taps either pick up an item or start a losing scene; drops arrive in Swipe, which swaps the
 * ground one step on or trades the empty bucket for a full one. The winning path is shovel on
 * crack, bucket at tap, full bucket on hole, bamboo stick on flooded hole. Scenes that end the
 * stage call ScriptedStart first, arrange the pictures, then hand over to a timed sequence.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 37: behind the gym. A hole dug at the crack and flooded from the tap hides the boy under water, breathing
/// through a bamboo stick, while the teacher walks past; the dry hole and the tap itself give him away.
/// </summary>
public sealed class Stage37Manager : StageScript
{
    /// <summary>
    /// The number in Drop(n) is what Swipe receives as "drop" plus n, and the nameof entries share
    /// their names with the fields below, so a renumbered drop must be changed in both places.
    /// </summary>
    public static readonly StageLayout Layout = new("Behind the gym. Left view: the water tap, the shovel and an empty bucket. Right view: a crack in the ground and a bamboo stick.")
    {
        { nameof(shovel), -640f, -200f, Tap(nameof(Tap_Shovel)), "pick-up: item \"shovel\"" },
        { "suido", -330f, -150f, Tap(nameof(Tap_Suido)) + Drop(2), "the water tap" },
        { nameof(water2), -250f, -60f, Hidden, "water spraying from the tap" },
        { nameof(bucket3), -160f, -250f, Tap(nameof(Tap_Bucket3)), "pick-up: item \"bucket3\"; an empty bucket" },
        { nameof(buka0), -520f, -90f },
        { nameof(buka6), -440f, -96f, Hidden, "the boy turning the tap on full" },
        { nameof(buka7), -440f, -96f, Hidden, "the boy caught at the tap" },
        { nameof(boss9), -1100f, -80f, Rest(-600f, -80f), "the teacher off to the left; rushes to the tap, to x -600" },
        { nameof(bamboostick), 200f, -250f, Tap(nameof(Tap_Bamboostick)), "pick-up: item \"bamboostick\"" },
        { nameof(crack1), 470f, -250f, Drop(1), "a crack in the ground" },
        { nameof(hole3), 470f, -250f, Hidden + Tap(nameof(Tap_Hole3)) + Drop(3), "the dug hole" },
        { nameof(hole4), 470f, -215f, Hidden, "the boy crouched in the dry hole" },
        { nameof(hole5), 470f, -250f, Hidden + Drop(4), "the hole full of water" },
        { nameof(hole6), 470f, -215f, Hidden, "the boy under water in the hole, breathing through the bamboo stick" },
        { nameof(boss1), -900f, -90f, Hidden + Rest(850f, -90f), "walks past to x 850; to x 350 when he finds the boy" },
        { nameof(boss2), 350f, -98f, Hidden, "shown where `boss1` stops at the hole" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss9 = null!;
    public SceneObject shovel = null!, bamboostick = null!, bucket3 = null!, water2 = null!;
    public SceneObject crack1 = null!, hole3 = null!, hole4 = null!, hole5 = null!, hole6 = null!;

    public Stage37Manager() : base(37) { }

    protected override int ClearPicture => 21;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Shovel() => PickUp(shovel, "shovel");
    public void Tap_Bamboostick() => PickUp(bamboostick, "bamboostick");
    public void Tap_Bucket3() => PickUp(bucket3, "bucket3");

    /// <summary>
    /// A tap with no bucket loses. The first argument of ScriptedStart is the idle boy who leaves
    /// the scene; the others are the pictures that take his place, and OutFlow later swaps buka6
    /// out.
    /// </summary>
    public void Tap_Suido()
    {
        ScriptedStart(buka0, buka6, water2);
        StageSound(15);
        StartSequence(OutFlow());
    }

    public void Tap_Hole3()
    {
        ScriptedStart(buka0);
        Swap(hole3, hole4);
        StageSound(Sfx.Action);
        // The stop at 350 equals the x of boss2 in the Layout and lies 120 short of the hole at
        // 470; move them together.
        StartSequence(BossStopX(boss1, boss2, 350f));
    }

    /// <summary>
    /// Returns true only for a pair that did something. Each stage of the ground carries its own
    /// drop number, so the steps cannot be skipped: the bamboo stick needs drop4, which belongs to
    /// hole5 alone.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        // The ground runs one way: crack, dug hole, flooded hole, the boy under water.
        if (dragObj == "shovel" && dropObj == "drop1") { Swap(crack1, hole3); StageSound(7); return true; }
        // The full bucket has its own item name, so an empty "bucket3" dragged to drop3 matches
        // nothing and returns false.
        if (dragObj == "bucket3" && dropObj == "drop2") { uiManager.OpenDialog("bucket4"); return true; }
        if (dragObj == "bucket4" && dropObj == "drop3") { Swap(hole3, hole5); StageSound(14); return true; }
        if (dragObj == "bamboostick" && dropObj == "drop4") { BamboostickToHole5(); return true; }
        return false;
    }

    private void BamboostickToHole5()
    {
        ScriptedStart(buka0);
        Swap(hole5, hole6);
        StageSound(Sfx.SpringUp);
        // The target 850 lies well beyond the hole at 470, so the teacher passes the boy instead
        // of stopping.
        StartSequence(BossWalksPastShort(boss1, 850f));
    }

    private IEnumerator OutFlow()
    {
        // boss9 is not marked Hidden, so it needs no Show; it slides from x -1100 to -600 while
        // the one-second wait below covers the move.
        boss9.MoveLocalX(-600f, 1f);
        yield return Wait(1f);
        Swap(buka6, buka7);
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        OutEnding(1, 2);
    }
}
