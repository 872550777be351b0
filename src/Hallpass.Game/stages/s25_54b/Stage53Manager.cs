/*
 * Decides the stage on one flag, `tapSwitch`, read at the moment the marked spot is tapped. If the
 * switch has been used, `BossAway` sinks the boy and ends in `Clear`; if not, `BossStop` brings
 * the teacher up to him and ends in an out. The boxes, the tassel and the curtain change pictures
 * and play sounds, but neither ending depends on them.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 53: the assembly hall. The switch raises the stage lift; standing on it the boy sinks out of sight while the
/// teacher walks through. On the spot without the lift he is simply seen.
/// </summary>
public sealed class Stage53Manager : StageScript
{
    public static readonly StageLayout Layout = new("The assembly hall. Left view: the stage behind its curtain, a tassel on the floor and two cardboard boxes. Right view: the marked spot of the stage lift, its switch on the wall and a third box.")
    {
        { "stage", -400f, 60f, "the stage and its backdrop" },
        { nameof(curtain), -400f, 130f, Drop(1), "the stage curtain, drawn; the tassel takes it away" },
        { "cardboard4_0", -610f, -250f, Pic("cardboard4") + Tap(nameof(Tap_Cardboard), 0), "a closed box" },
        { "cardboard1_0", -610f, -230f, Pic("cardboard1") + Hidden, "the box, opened: empty" },
        { "cardboard4_1", -470f, -260f, Pic("cardboard4") + Tap(nameof(Tap_Cardboard), 1), "a closed box" },
        { "cardboard1_1", -470f, -240f, Pic("cardboard1") + Hidden, "the box, opened: empty" },
        { nameof(tassel), -200f, -250f, Tap(nameof(Tap_Tassel)), "pick-up: item \"tassel\"" },
        { nameof(buka0), -320f, -20f },
        { "switch", 620f, 60f, Tap(nameof(Tap_Switch)), "the lift's switch on the wall" },
        { "cardboard4_2", 470f, -260f, Pic("cardboard4") + Tap(nameof(Tap_Cardboard), 2), "a closed box" },
        { "cardboard1_2", 470f, -240f, Pic("cardboard1") + Hidden, "the box, opened: empty" },
        { "eventpoint", 250f, -200f, Tap(nameof(Tap_Eventpoint2)), "the marked spot of the lift" },
        { nameof(podium2), 250f, -170f, Hidden + Tap(nameof(Tap_Eventpoint2)), "the lift raised, a little platform on the spot; stepping on it is stepping on the spot" },
        { nameof(buka102), 250f, -60f, Hidden, "the boy standing on the bare spot" },
        { nameof(buka103), 250f, -20f, Hidden, "the boy standing on the raised lift" },
        { nameof(boss1), -500f, -40f, Hidden + Rest(150f, -40f), "walks in to x 150 (or on past to x 1150)" },
        { nameof(boss2), 150f, -40f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka102 = null!, buka103 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject tassel = null!, curtain = null!, podium2 = null!;
    /// <summary>
    /// Indexed by box number, filled in `BuildScene`; empty until then.
    /// </summary>
    public SceneObject[] cardboard1 = [];
    public bool tapSwitch;

    public Stage53Manager() : base(53) { }

    protected override int ClearPicture => 32;

    /// <summary>
    /// The order matters: slot n must hold the opened picture of the box whose tap passes n.
    /// Tapping "cardboard4_2" calls `Tap_Cardboard(2)`, which shows slot 2, "cardboard1_2".
    /// </summary>
    public override void BuildScene(StageSceneContext scene) =>
        cardboard1 = [scene["cardboard1_0"], scene["cardboard1_1"], scene["cardboard1_2"]];

    /// <summary>Opens box <paramref name="no"/>; an opened box stays open.</summary>
    public void Tap_Cardboard(int no)
    {
        // The opened picture doubles as the record that the box is open. The closed picture is
        // never hidden here, so without this test a further tap could play the sound again.
        if (cardboard1[no].ActiveSelf) return;
        Show(cardboard1[no]);
        StageSound(5);
    }

    public void Tap_Tassel() => PickUp(tassel, "tassel");

    /// <summary>Raises the lift, once: the switch cannot be reset.</summary>
    public void Tap_Switch()
    {
        // Keeps the platform and its sound to the first tap.
        if (tapSwitch) return;
        Show(podium2);
        tapSwitch = true;
        StageSound(41);
    }

    public void Tap_Eventpoint2()
    {
        // Reached from the bare spot and from the raised platform alike, since both carry this
        // handler. The waiting boy is hidden in either case, and the flag picks the picture that
        // replaces him.
        Hide(buka0);
        if (tapSwitch)
        {
            Show(buka103);
            StageSound(1);
            StartSequence(BossAway());
        }
        else
        {
            Show(buka102);
            StageSound(1);
            StartSequence(BossStop());
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "tassel" && dropObj == "drop1") { TasselToEventpoint(); return true; }
        return false;
    }

    private void TasselToEventpoint()
    {
        // Despite the method's name, the drop target is the curtain, which holds `Drop(1)`; the
        // marked spot takes no items.
        Hide(curtain);
        StageSound(9);
    }

    private IEnumerator BossAway()
    {
        BlockWithoutViews();
        yield return Wait(1f);
        // Platform and boy vanish together, which stands for the lift sinking. This comes before
        // the teacher is shown, so he never shares the screen with the boy.
        Hide(podium2, buka103);
        Show(boss1);
        StageSound(5);
        boss1.MoveLocalX(1150f, 3f);
        // Equal to the length of the walk, so the stage clears once the teacher has reached x
        // 1150.
        yield return Wait(3f);
        Clear();
    }

    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        Show(boss1);
        boss1.MoveLocalX(150f, 1f);
        // A 1 s walk and half a second of standing. The teacher stops at x 150, where the layout
        // also puts `boss2`, so the change of picture in `Notices` does not make him jump.
        yield return Wait(1.5f);
        yield return Notices(boss1, boss2);
        OutEnding(1);
    }
}
