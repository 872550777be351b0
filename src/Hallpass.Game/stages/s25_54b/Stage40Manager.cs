/*
 * Plays a stage decided by the state of the left bed. Tapping its curtain shows bed2, dropping the
 * model there shows bed5 as well, and tapping whichever is offered sends the boy in: alone he
 * loses, with the model he wins. Both bed scenes set up the teacher with TeacherToTheBeds and
 * share TeacherOpensTheBed before their endings part. The scale, the gauge and the right bed are
 * separate losing scenes that use ScriptedStart instead.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 40: the health room. The anatomical model laid in the left bed keeps the boy company behind its curtain; the
/// teacher pulls the curtain, meets the model's stare and flees. The scale, the gauge and the right bed give him away.
/// </summary>
public sealed class Stage40Manager : StageScript
{
    /// <summary>
    /// The pictures of the left bed share the position (320, 0), and the code never hides "bed1_L",
    /// so hiding the opened ones brings the drawn curtain back into view.
    /// </summary>
    public static readonly StageLayout Layout = new("The health room. Left view: the weight scale, the height gauge and the anatomical model. Right view: the left and the right bed, each behind its curtain.")
    {
        { "weightscale", -555f, 138f, Tap(nameof(Tap_Weightscale)), "the weight scale" },
        { "heightgauge", -310f, 210f, Tap(nameof(Tap_Heightgauge)), "the height gauge" },
        { nameof(buka78), -330f, 178f, Hidden, "the boy standing on the scale or under the gauge" },
        { nameof(model1), -160f, -80f, Tap(nameof(Tap_Model1)), "pick-up: item \"model1\"; the anatomical model" },
        { nameof(buka0), -420f, -130f },
        { "bed1_L", 320f, 0f, Tap(nameof(Tap_Bed1_L)), "the left bed behind its drawn curtain" },
        { nameof(buka82), 320f, 0f, Hidden, "the curtain drawn, two shapes in the bed behind it" },
        { nameof(bed6), 320f, 0f, Hidden, "the left bed opened, the boy alone in it" },
        { nameof(bed2), 320f, 0f, Hidden + Tap(nameof(Tap_Bed2)) + Drop(1), "the left bed with its curtain open" },
        { nameof(bed5), 320f, 0f, Hidden + Tap(nameof(Tap_Bed5)), "the left bed open, the model lying in it" },
        { "bed1_R", 585f, 0f, Tap(nameof(Tap_Bed1_R)), "the right bed behind its drawn curtain" },
        { nameof(bed3), 585f, 0f, Hidden, "the right bed's curtain pulled open: the PE teacher resting there" },
        { nameof(bed4), 585f, 0f, Hidden, "the PE teacher up from the right bed" },
        { nameof(buka6), 450f, -110f, Hidden, "the boy pulling the right bed's curtain" },
        { nameof(buka7), 450f, -110f, Hidden, "the boy caught at the right bed" },
        { nameof(boss1), -1000f, -198f, Hidden + Rest(193f, -198f), "walks in along the front: to x -420 for the scale, from (-307, -198) to x 193 for the beds" },
        { nameof(boss2), 193f, -210f, Hidden, "shown where `boss1` stops (placed at (193, -210) for the beds)" },
        { nameof(boss38), 193f, -198f, Hidden, "the teacher pulling the left bed's curtain open" },
        { nameof(boss41), 193f, -198f, Hidden, "the teacher face to face with the model, startled" },
        { nameof(boss44), 193f, -198f, Hidden + Rest(-525f, -198f), "the teacher fleeing to x -525" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka78 = null!, buka82 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss38 = null!, boss41 = null!, boss44 = null!;
    public SceneObject model1 = null!, bed2 = null!, bed3 = null!, bed4 = null!, bed5 = null!, bed6 = null!;

    public Stage40Manager() : base(40) { }

    public void Tap_Model1() => PickUp(model1, "model1");

    /// <summary>Opens the left bed's curtain; no block, play goes on.</summary>
    public void Tap_Bed1_L()
    {
        // bed2 carries both the tap that hides the boy and drop1 for the model, so neither is
        // possible until this curtain has been opened.
        Show(bed2);
        StageSound(9);
    }

    public void Tap_Bed1_R()
    {
        ScriptedStart(buka0, buka6);
        StartSequence(OutFlow());
    }

    public void Tap_Weightscale()
    {
        ScriptedStart(buka0, buka78);
        // buka78 is laid out for the gauge at x -330, so the scale has to move it to -555; the
        // gauge scene uses it where it stands.
        Place(buka78, -555f, 178f);
        StageSound(Sfx.Action);
        // No teacher takes part here: one second after the boy steps on the scale the stage is
        // lost.
        After(1f, Tap_Weightscal_2);
    }

    public void Tap_Weightscal_2() => OutEnding(26, 3);

    public void Tap_Heightgauge()
    {
        ScriptedStart(buka0, buka78);
        StartSequence(BossStop());
    }

    /// <summary>The boy hides in the opened bed alone: the teacher finds him there.</summary>
    public void Tap_Bed2()
    {
        // With bed2 gone the drawn curtain shows again, which is what the teacher then pulls open.
        Hide(buka0, bed2);
        StageSound(9);
        TeacherToTheBeds();
        StartSequence(Tap_Bed2_2());
    }

    /// <summary>The boy hides in the bed beside the model.</summary>
    public void Tap_Bed5()
    {
        // The drop showed bed5 without hiding bed2, so both must go here; otherwise the open bed
        // would still be seen while the boy is meant to be behind the curtain.
        Hide(buka0, bed2, bed5);
        Show(buka82);
        StageSound(9);
        TeacherToTheBeds();
        StartSequence(Tap_Bed5_2());
    }

    /// <summary>
    /// Call this before starting a bed sequence, since TeacherOpensTheBed moves boss1 from wherever
    /// it stands. From the Layout start of -1000 the one-second walk to 193 would cover 1193 units;
    /// from -307 it covers 500.
    /// </summary>
    private void TeacherToTheBeds()
    {
        Show(boss1);
        Place(boss1, -307f, -198f);
        Place(boss2, 193f, -210f);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "model1" && dropObj == "drop1")
        {
            // Showing bed5 changes what the next tap on the bed means: Tap_Bed5 and the win,
            // instead of Tap_Bed2 and the loss.
            Show(bed5);
            StageSound(Sfx.Action);
            return true;
        }
        return false;
    }

    private IEnumerator OutFlow()
    {
        // ScriptedStart has already put the boy at the curtain, so this half second shows him
        // pulling before bed3 opens it.
        yield return Wait(0.5f);
        Show(bed3);
        StageSound(9);
        yield return Wait(1f);
        Swap(bed3, bed4);
        // Both swaps happen with no wait between them, so the man getting up and the boy being
        // caught appear together.
        Swap(buka6, buka7);
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        OutEnding(25, 2);
    }

    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        StageSound(Sfx.Action);
        // This walk to x -420 belongs to the height gauge and starts from the Layout position of
        // boss1, as TeacherToTheBeds is not called on this path.
        yield return BossStopX(boss1, boss2, -420f);
    }

    /// <summary>The teacher walks up to the left bed, notices it and pulls its curtain open.</summary>
    private IEnumerator TeacherOpensTheBed()
    {
        // The bed taps do not call ScriptedStart, so their block is set here, at the start of the
        // part both share.
        BlockWithoutViews();
        boss1.MoveLocalX(193f, 1f);
        yield return Wait(1.5f);
        yield return Notices(boss1, boss2);
        // Relies on Notices having left boss2 showing in place of boss1. The method ends with
        // boss38 showing, which Tap_Bed5_2 needs for its own swap.
        Swap(boss2, boss38);
        yield return Wait(1f);
    }

    private IEnumerator Tap_Bed2_2()
    {
        yield return TeacherOpensTheBed();
        Show(bed6);
        StageSound(9);
        yield return Wait(1.5f);
        OutEnding(1, 2);
    }

    private IEnumerator Tap_Bed5_2()
    {
        yield return TeacherOpensTheBed();
        // Tap_Bed5 hid this picture when the curtain closed; showing it again reveals the model to
        // the teacher.
        Show(bed5);
        StageSound(9);
        yield return Wait(1f);
        Swap(boss38, boss41);
        StageSound(37);
        yield return Wait(1.5f);
        Swap(boss41, boss44);
        boss44.MoveLocalX(-525f, 1f);
        StageSound(40);
        // Matches the one-second flight from x 193 to -525, so Clear comes as the teacher reaches
        // the end.
        yield return Wait(1f);
        Clear();
    }
}
