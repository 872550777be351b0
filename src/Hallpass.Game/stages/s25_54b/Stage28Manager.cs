/*
 * Plays the art room stage around one flag, `usedCont`. Dropping the controller on the fan runs
 * `ControllerToFan`, which blows the hair onto the bust, changes the teacher's picture and sets
 * the flag. From then on the door leads to `Clear`, and a tap on the hair does nothing. Before
 * that, touching the hair or the teacher ends the stage badly, while the door does not respond.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 28: the art room. The fan, switched on with its remote controller, blows the teacher's hairpiece onto the
/// bust; while he hides his bald head the door lets the boy out.
/// </summary>
public sealed class Stage28Manager : StageScript
{
    public static readonly StageLayout Layout = new("The art room. Left view: the bust on its stand and the teacher, who stands guard. Right view: the fan, a table with the remote controller, and the door.")
    {
        { nameof(bust1), -300f, 236f, "the bust, bald" },
        { nameof(bust3), -300f, 236f, Hidden, "the bust, pleased with its new hair" },
        { nameof(door2), 560f, 180f, Hidden, "the open door" },
        { nameof(door1), 560f, 180f, Tap(nameof(Tap_Door1)), "the closed door; opens once the teacher has lost his hair" },
        { "table", 380f, 20f, "a small table" },
        { nameof(conttoller), 380f, 86f, Tap(nameof(Tap_Controller)), "pick-up: item \"controller\"" },
        { "fan", 200f, 110f, Drop(1), "the electric fan, facing the teacher" },
        { nameof(buka0), -420f, 128f },
        { nameof(buka6), -270f, 132f, Hidden, "the boy reaching for the teacher's hair" },
        { nameof(buka7), -361f, 128f, Hidden, "the boy startled (placed at (-361, 128) when he taps the teacher)" },
        { nameof(boss6), -130f, 150f, Tap(nameof(Tap_Boss6)), "the teacher standing guard, facing the boy" },
        { nameof(boss7), -130f, 150f, Hidden, "the teacher, tapped, furious" },
        { nameof(boss9), -130f, 150f, Hidden + Rest(80f, 150f), "the teacher clutching his head; steps to x 80" },
        { nameof(boss38), -130f, 140f, Hidden, "the teacher bald, hiding his head in shame" },
        { nameof(buka2), 560f, 140f, Hidden, "the boy slipping out of the door" },
        { nameof(hair), -128f, 292f, Tap(nameof(Tap_Hair)) + Rest(-300f, 330f), "the teacher's hairpiece; the fan blows it onto the bust at (-300, 330)" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka6 = null!, buka7 = null!;
    public SceneObject boss6 = null!, boss7 = null!, boss9 = null!, boss38 = null!;
    public SceneObject hair = null!, conttoller = null!, door1 = null!, door2 = null!, bust1 = null!, bust3 = null!;
    /// <summary>The fan has blown the hair off.</summary>
    public bool usedCont;

    public Stage28Manager() : base(28) { }

    protected override int ClearPicture => 12;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Controller() => PickUp(conttoller, "controller");

    public void Tap_Hair()
    {
        // After the fan has run, the hairpiece lies on the bust but still takes taps; this keeps
        // them from starting the losing sequence.
        if (usedCont) return;
        ScriptedStart(buka0, buka6);
        StartSequence(Tap_Hair_2());
    }

    public void Tap_Boss6()
    {
        BlockWithoutViews();
        Swap(boss6, boss7);
        Swap(buka0, buka7);
        Place(buka7, -361f, 128f);
        StageSound(3);
        // `After` gives the furious teacher 1 s on screen before the ending, with no need for a
        // sequence.
        After(1f, Tap_Boss6_2);
    }

    public void Tap_Boss6_2() => OutEnding(15, 2);

    public void Tap_Door1()
    {
        // Returning before the block and the sound leaves the stage untouched, so the player can
        // go on trying.
        if (!usedCont) return;
        BlockWithoutViews();
        StageSound(1);
        Swap(door1, door2);
        Swap(buka0, buka2);
        After(1f, Clear);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "controller" && dropObj == "drop1") { StartSequence(ControllerToFan()); return true; }
        return false;
    }

    private IEnumerator ControllerToFan()
    {
        // The stage goes on after this sequence, so the block is paired with `Unblock`. In
        // between, a tap on the teacher or the hair could swap `boss6` away while the hair is in
        // flight.
        Block();
        hair.MoveLocal(new Vec3(-300f, 330f), 1f);
        StageSound(40);
        yield return Wait(1f);
        // These wait for the end of the 1 s flight, so the bust and the teacher change when the
        // hair lands. The flag is set at the same point, which keeps the door shut until then.
        Swap(bust1, bust3);
        Swap(boss6, boss38);
        usedCont = true;
        Unblock();
    }

    private IEnumerator Tap_Hair_2()
    {
        // The teacher steps from x -130 to 80 while the hair object is not moved. The boy is
        // startled after that 1 s step, and the ending comes 0.8 s later.
        Swap(boss6, boss9);
        boss9.MoveLocalX(80f, 1f);
        StageSound(4);
        yield return Wait(1f);
        Swap(buka6, buka7);
        StageSound(3);
        yield return Wait(0.8f);
        OutEnding(16, 2);
    }
}
