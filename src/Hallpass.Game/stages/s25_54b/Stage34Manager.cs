/*
 * Runs a puzzle with no progress flags: each move either collects an item or starts an ending.
 * Dropping the parachute on the stand is the one path to Clear. Tapping the stand or the nest, or
 * giving the kite to the yankee, goes to OutEnding. The scripted paths swap buka0 for another pose
 * and then wait before they finish.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 34: the lookout stand by the school wall. With the parachute the boy jumps off it and floats away over the
/// wall; without it he crashes, the crows' nest and the yankee are traps.
/// </summary>
public sealed class Stage34Manager : StageScript
{
    /// <summary>
    /// The stand answers both a tap and a drop, with opposite results: Tap_Stand makes the boy jump
    /// without help, while Drop(1) takes the parachute.
    /// </summary>
    public static readonly StageLayout Layout = new("Behind the school by the outer wall. Left view: the tall lookout stand against the wall, a kite on the ground. Right view: a tree with a crows' nest, the parachute pack under it, and a yankee.")
    {
        { nameof(tako), -610f, -250f, Tap(nameof(Tap_Tako)), "pick-up: item \"tako\"; a kite on the ground" },
        { "stand", -360f, 10f, Tap(nameof(Tap_Stand)) + Drop(1), "the tall lookout stand" },
        { nameof(buka0), -150f, -90f },
        { nameof(buka74), -360f, 270f, Hidden, "the boy on top of the stand, about to jump" },
        { nameof(buka75), -360f, 280f, Hidden, "the boy on top of the stand with the parachute on his back" },
        { nameof(buka9), -600f, -200f, Hidden, "the boy flat on the ground after the jump" },
        { "tree", 560f, 60f, "a tall tree" },
        { "nest", 540f, 250f, Tap(nameof(Tap_Nest)), "the crows' nest up in the tree" },
        { nameof(buka63), 560f, 90f, Hidden, "the boy climbing the tree to the nest" },
        { nameof(parachute), 440f, -250f, Tap(nameof(Tap_Parachute)), "pick-up: item \"parachute\"; a pack under the tree" },
        { "yanA", 240f, -80f, Pic("yankee") + Drop(2), "the yankee, bored" },
    };

    public SceneObject buka0 = null!, buka9 = null!, buka63 = null!, buka74 = null!, buka75 = null!;
    public SceneObject parachute = null!, tako = null!;

    public Stage34Manager() : base(34) { }

    protected override int ClearPicture => 18;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 8);

    /// <summary>
    /// Does not look at the items held, so the boy crashes even with the parachute in the bar; it
    /// has to be dragged onto the stand.
    /// </summary>
    public void Tap_Stand()
    {
        ScriptedStart(buka0, buka74);
        StageSound(Sfx.Action);
        StartSequence(OutFlow());
    }

    public void Tap_Nest()
    {
        ScriptedStart(buka0, buka63);
        StageSound(Sfx.Action);
        After(1f, () => OutEnding(22, 2));
    }

    public void Tap_Parachute() => PickUp(parachute, "parachute");
    public void Tap_Tako() => PickUp(tako, "tako");

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "parachute" && dropObj == "drop1") { ParachuteToStand(); return true; }
        // Goes to the ending at once, with no change of pose or delay beforehand.
        if (dragObj == "tako" && dropObj == "drop2") { OutEnding(21, 2); return true; }
        return false;
    }

    private void ParachuteToStand()
    {
        ScriptedStart(buka0, buka75);
        StageSound(Sfx.Action);
        // Leaves the boy with the parachute in view on the stand for a second before the stage is
        // cleared.
        After(1f, Clear);
    }

    private IEnumerator OutFlow()
    {
        yield return Wait(1f);
        // The fall itself is not animated: the pose on top at x -360 is replaced by the one on the
        // ground at x -600, and the sound marks the landing.
        Swap(buka74, buka9);
        StageSound(10);
        yield return Wait(0.5f);
        OutEnding(3, 4);
    }
}
