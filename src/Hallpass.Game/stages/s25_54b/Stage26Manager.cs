/*
 * Plays the classroom stage, in which the ruler, once picked up and dropped on the eraser, gives
 * the way out. `RularToEraser` raises the dust and starts `BossAway` alongside itself, so two
 * sequences run at once and share the `smokes` array: the first shows the clouds and the second
 * hides them when the teacher has arrived. Tapping the podium, the door or the eraser starts a
 * losing sequence instead. The timings of the two parallel sequences depend on each other and
 * should be changed together.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 26: the classroom. The ruler beats the blackboard eraser into three clouds of chalk dust, and the boy slips
/// away inside them while the teacher walks in.
/// </summary>
public sealed class Stage26Manager : StageScript
{
    public static readonly StageLayout Layout = new("A classroom. Left view: the door and a desk with the ruler on it. Right view: the blackboard with the eraser on its tray, and the teacher's podium.")
    {
        { nameof(door2), -200f, 96f, Hidden, "the open door, dark corridor behind" },
        { nameof(door1), -200f, 96f, Tap(nameof(Tap_Door1)), "the closed door" },
        { nameof(door3), -200f, 110f, Hidden, "the closed door with the eraser wedged on top" },
        { nameof(boss6), -200f, 60f, Hidden, "the teacher opening the door" },
        { nameof(boss7), -220f, 56f, Hidden, "the teacher at the door, grabbing" },
        { nameof(boss37), -200f, 70f, Hidden, "the teacher hit by the eraser, chalk on his head" },
        { nameof(rular), -520f, -10f, Tap(nameof(Tap_Rular)), "pick-up: item \"rular\"; lies on the desk" },
        { nameof(eraser1), 470f, 112f, Tap(nameof(Tap_Eraser1)) + Drop(1), "the blackboard eraser on the chalk tray" },
        { nameof(podium1), 360f, -90f, Tap(nameof(Tap_Podium1)), "the teacher's podium" },
        { nameof(podium2), 360f, -80f, Hidden, "the podium with the boy crouched behind it" },
        { nameof(buka0), -400f, -100f },
        { nameof(buka6), -352f, -96f, Hidden, "the boy reaching for the door" },
        { nameof(buka7), -360f, -96f, Hidden, "the boy caught at the door" },
        { nameof(buka61), -300f, -70f, Hidden, "the boy on tiptoe, wedging the eraser on the door" },
        { nameof(buka62), -420f, -96f, Hidden, "the boy giggling, waiting for the trap" },
        { nameof(buka60), 520f, -60f, Hidden, "the boy beating the eraser with the ruler" },
        { "smokes0", 470f, 40f, Hidden + Pic("smoke"), "the first cloud of chalk dust" },
        { "smokes1", 560f, -40f, Hidden + Pic("smoke"), "the second cloud" },
        { "smokes2", 420f, -110f, Hidden + Pic("smoke"), "the third cloud" },
        { nameof(boss1), -1200f, -88f, Hidden + Rest(300f, -88f), "walks in to x 300 (x 200 when he comes for the podium)" },
        { nameof(boss2), 200f, -96f, Hidden, "shown where `boss1` stops at the podium" },
        { nameof(buka2), 520f, -60f, Hidden, "comes out of the dust; runs to x -980" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka6 = null!, buka7 = null!, buka60 = null!, buka61 = null!, buka62 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss6 = null!, boss7 = null!, boss37 = null!;
    public SceneObject podium1 = null!, podium2 = null!, rular = null!, eraser1 = null!, door1 = null!, door2 = null!, door3 = null!;
    /// <summary>The three clouds of chalk dust.</summary>
    public SceneObject[] smokes = new SceneObject[3];

    public Stage26Manager() : base(26) { }

    public override void BuildScene(StageSceneContext scene)
    {
        // The names are put together from the index, "smokes0" to "smokes2", and must match the
        // strings in `Layout`, which the compiler cannot check here as it does with `nameof`.
        for (int i = 0; i < smokes.Length; i++) smokes[i] = scene["smokes" + i];
    }

    public void Tap_Podium1()
    {
        BlockWithoutViews();
        StageSound(5);
        Hide(buka0, podium1);
        Show(podium2, boss1);
        // On the floor, like his walk-in through the dust.
        Place(boss1, -800f, -88f);
        // From x -800 he walks to x 200, which is where `boss2` is laid out, so the change of
        // picture does not make him jump.
        StartSequence(BossStop());
    }

    public void Tap_Door1()
    {
        ScriptedStart(buka0, buka6);
        StartSequence(Tap_Door1_2());
    }

    public void Tap_Eraser1()
    {
        BlockWithoutViews();
        // The eraser is also the drop target for the ruler, so tapping it gives up the winning
        // move. `door3` includes the wedged eraser and therefore replaces both the eraser and the
        // closed door.
        Hide(eraser1, buka0, door1);
        Show(door3, buka61);
        StartSequence(Tap_Eraser1_2());
    }

    public void Tap_Rular() => PickUp(rular, "rular");

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The drop is reported as handled at once, while the sequence plays on over the following
        // frames.
        if (dragObj == "rular" && dropObj == "drop1") { StartSequence(RularToEraser()); return true; }
        return false;
    }

    private IEnumerator RularToEraser()
    {
        BlockWithoutViews();
        Hide(eraser1, buka0);
        Show(buka60);
        StageSound(26);
        yield return Wait(1f);
        // This is started without `yield return`, so the teacher walks in while the clouds are
        // still appearing.
        StartSequence(BossAway());
        int count = 0;
        Show(smokes[count]);
        StageSound(26);
        yield return Wait(0.3f);
        // The first cloud is shown before the loop, and `++count` then gives 1 and 2 and stops at
        // 3. The clouds appear 0, 0.3 and 0.6 s after the teacher sets out, well before `BossAway`
        // hides them at 3 s; a cloud later than that would stay on screen.
        while (++count < 3)
        {
            Show(smokes[count]);
            StageSound(26);
            yield return Wait(0.3f);
        }
    }

    private IEnumerator BossAway()
    {
        Show(boss1);
        Place(boss1, -1200f, -88f);
        boss1.MoveLocalX(300f, 3f);
        yield return Wait(3f);
        // The dust covers the boy until the teacher's 3 s walk to x 300 is over; then all three
        // clouds go and he runs out to the left.
        Hide(smokes);
        yield return RunOffX(buka60, buka2, -980f);
        Clear();
    }

    private IEnumerator BossStop() => BossStopX(boss1, boss2, 200f);

    /// <summary>
    /// The boy reaches for 0.8 s, the teacher opens the door, and 1 s later both change to their
    /// caught pictures together. The ending follows after another second, 2.8 s in all.
    /// </summary>
    private IEnumerator Tap_Door1_2()
    {
        yield return Wait(0.8f);
        Hide(door1);
        Show(door2, boss6);
        StageSound(12);
        yield return Wait(1f);
        Hide(boss6, buka6);
        Show(boss7, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(1, 2);
    }

    private IEnumerator Tap_Eraser1_2()
    {
        StageSound(4);
        yield return Wait(1f);
        Swap(buka61, buka62);
        yield return Wait(1f);
        // `Tap_Eraser1` has already hidden `door1`, so `door3` is the one that gives way to the
        // open door.
        Hide(door3);
        Show(door2, boss37);
        StageSound(12);
        yield return Wait(1.5f);
        OutEnding(14, 2);
    }
}
