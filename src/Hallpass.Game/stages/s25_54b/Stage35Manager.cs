/*
 * Runs a puzzle in which one tool makes two different masks and the stand decides the result.
 * ScissorsToPoster turns a poster into "mask" or "mask2", and Swipe matches that name when it is
 * dropped on the stand. The star's mask sends the teacher walking past, the other brings okama4 in
 * and loses, and a tap with no mask makes the teacher stop at the boy.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 35: the signing event. A mask cut from the star's poster turns the boy into the star at the signing stand,
/// fans round him, while the teacher walks past; the other poster's mask brings its original over.
/// </summary>
public sealed class Stage35Manager : StageScript
{
    /// <summary>
    /// The boy's poses are listed before the stand that covers them, and the fans after it. boss1
    /// serves both results from the same start: x 500 when he walks past, -500 when he stops, where
    /// boss2 is placed.
    /// </summary>
    public static readonly StageLayout Layout = new("A signing event in the school hall. Left view: the signing stand under its arch of balloons. Right view: two posters on the wall (the star, and a flamboyant entertainer) and a table with a pair of scissors.")
    {
        { nameof(buka5), -420f, -20f, Hidden, "the boy at the stand, unmasked" },
        { nameof(buka76), -420f, -20f, Hidden, "the boy at the stand in the star's mask" },
        { nameof(buka106), -420f, -20f, Hidden, "the boy at the stand in the entertainer's mask" },
        { "stand", -420f, 0f, Tap(nameof(Tap_Stand)) + Drop(1), "the signing stand, in front of the boy when he stands at it" },
        { nameof(girls), -200f, -90f, Hidden, "fans crowding in for the star" },
        { nameof(buka0), -140f, -90f },
        { nameof(poster), 240f, 170f, Drop(2), "the star's poster" },
        { nameof(poster2), 480f, 170f, Drop(3), "the flamboyant entertainer's poster" },
        { "table", 560f, -200f, "a small table" },
        { nameof(scissors), 560f, -80f, Tap(nameof(Tap_Scissors)), "pick-up: item \"scissors\"; on the table" },
        { nameof(okama4), 250f, -80f, Hidden + Rest(-300f, -80f), "the entertainer himself, sweeping in to x -300" },
        { nameof(boss1), -1000f, -90f, Rest(500f, -90f), "the teacher waiting off to the left; walks past to x 500, or to x -500 when he finds the boy" },
        { nameof(boss2), -500f, -98f, Hidden, "shown where `boss1` stops at the stand" },
    };

    public SceneObject buka0 = null!, buka5 = null!, buka76 = null!, buka106 = null!;
    public SceneObject boss1 = null!, boss2 = null!, girls = null!, okama4 = null!;
    public SceneObject poster = null!, poster2 = null!, scissors = null!;

    public Stage35Manager() : base(35) { }

    protected override int ClearPicture => 19;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 9);

    /// <summary>
    /// Takes no account of a mask already in the bar; the boy wears one only if it is dragged here.
    /// </summary>
    public void Tap_Stand()
    {
        ScriptedStart(buka0, buka5);
        StageSound(Sfx.Action);
        StartSequence(BossStopX(boss1, boss2, -500f, 1f, 1.5f));
    }

    public void Tap_Scissors() => PickUp(scissors, "scissors");

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "mask" && dropObj == "drop1") { MaskToStand(); return true; }
        // Also answers true, so the wrong mask is spent, though its sequence runs to a losing
        // ending anyway.
        if (dragObj == "mask2" && dropObj == "drop1") { Mask2ToStand(); return true; }
        // The scissors cut and stay in the bar.
        if (dragObj == "scissors" && dropObj == "drop2") { ScissorsToPoster("man"); return false; }
        // Since the scissors are kept, both posters can be cut in one play and both masks held
        // together.
        if (dragObj == "scissors" && dropObj == "drop3") { ScissorsToPoster("okama"); return false; }
        return false;
    }

    /// <summary>Cuts the face out of one poster: a mask of its own for each.</summary>
    public void ScissorsToPoster(string posterType)
    {
        // The poster is what gets collected, but under the name of the mask, which is the name
        // Swipe later looks for. Any other posterType does nothing.
        if (posterType == "man") PickUp(poster, "mask");
        else if (posterType == "okama") PickUp(poster2, "mask2");
    }

    /// <summary>
    /// Shows the masked boy and the fans together, then leaves the teacher's walk to x 500 and what
    /// follows it to BossWalksPastShort.
    /// </summary>
    private void MaskToStand()
    {
        ScriptedStart(buka0, buka76, girls);
        Sound("RESULT", 0);
        StartSequence(BossWalksPastShort(boss1, 500f));
    }

    private void Mask2ToStand()
    {
        ScriptedStart(buka0, buka106, okama4);
        StageSound(Sfx.Action);
        StartSequence(OkamaMove());
    }

    private IEnumerator OkamaMove()
    {
        okama4.MoveLocalX(-300f, 1f);
        // The move takes 1 s, so okama4 stands at x -300 for half a second before the ending.
        yield return Wait(1.5f);
        // This out is not reported as a failure.
        OutEnding(34, 2, reportFail: false);
    }
}
