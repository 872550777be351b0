using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 7: turn the hose's nozzle away from the yankee student, start the jet, and sit on the bench: the jet hits
/// the teacher who comes for the boy.
/// </summary>
public sealed class Stage7Manager : StageScript
{
    public static readonly StageLayout Layout = new("Outside by the water tap. Right view: the tap with its hose, the bench and the yankee student.")
    {
        // The hose runs down from the tap to its coil, which lies low in front of the post: a tap on either reaches it.
        { "suido", 306.5f, 228f, Tap(nameof(TapSuido)), "the water tap" },
        // The nozzle starts towards the student.
        { "hose", 382f, 134.5f, Pic("hose1") + Tap(nameof(TapEventPoint)), "the hose; starts with sprite `hose1`" },
        { nameof(yanA3), 620f, 200f, "the yankee student" },
        { nameof(yanA4), 623f, 192f, Hidden, "the yankee soaked by the water, furious" },
        { nameof(water1), 604f, 217f, Hidden, "the water from nozzle 1 hitting the yankee" },
        { nameof(water2), 183.5f, 132.5f, Hidden, "the jet from nozzle 2, across the teacher's path" },
        { "bench", 470f, -34f, Tap(nameof(TapBench)) },
        { nameof(buka4), 476f, 24f, Hidden, "the boy sitting on the bench" },
        { nameof(buka6), 242f, 272f, Hidden, "the boy turning the tap" },
        { nameof(buka7), 530f, 172f, Hidden, "the boy caught by the soaked yankee" },
        { nameof(buka0), -380f, 14f },
        { nameof(boss1), -900f, -13f, Hidden + Rest(150f, -13f), "walks in to (150, -13)" },
        { nameof(boss2), 150f, -13f, Hidden, "shown where `boss1` stops" },
        { nameof(boss4), 150f, -13f, Hidden, "the teacher hit by the jet" },
        { nameof(buka2), 480f, 50f, Hidden, "shown where `buka4` sat; runs to (-570, 40)" },
        { "hose1", Sprite, "nozzle direction 1 (towards the yankee): sprite of `hose`" },
        { "hose2", Sprite, "nozzle direction 2 (towards the teacher's path): sprite of `hose`" },
    };

    public SceneObject buka0 = null!, buka4 = null!, buka6 = null!, buka7 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss4 = null!;
    public SceneObject yanA3 = null!, yanA4 = null!;
    /// <summary>The hose picture and its two nozzle directions.</summary>
    public Image hose = null!;
    public string hose1 = "", hose2 = "";
    public SceneObject water1 = null!, water2 = null!;
    /// <summary>The nozzle direction: 1 towards the student, 2 towards the path.</summary>
    public int hoseNo = 1;
    /// <summary>The jet is on.</summary>
    public bool waterShot;

    public Stage7Manager() : base(7) { }

    protected override int ClearPicture => 2;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    /// <summary>Turns the nozzle, while the water is off.</summary>
    public void TapEventPoint()
    {
        if (waterShot) return;
        StageSound(Sfx.Action);
        if (hoseNo == 2)
        {
            hose.Sprite = hose1;
            hoseNo = 1;
        }
        else
        {
            hose.Sprite = hose2;
            hoseNo = 2;
        }
    }

    /// <summary>The water tap: with the nozzle on the path it switches the jet; towards the student it soaks him.</summary>
    public void TapSuido()
    {
        Swap(buka0, buka6);
        Block();
        if (hoseNo == 2)
        {
            if (waterShot)
            {
                Hide(water2);
                waterShot = false;
                After(1.5f, BukaMove);
            }
            else
            {
                Show(water2);
                waterShot = true;
                After(1.5f, BukaMove);
                StageSound(15);
            }
        }
        else
        {
            uiManager.BtnsFalse();
            Show(water1);
            StartSequence(OutFlow());
            StageSound(15);
        }
    }

    public void BukaMove()
    {
        Unblock();
        Swap(buka6, buka0);
    }

    public void TapBench()
    {
        BlockWithoutViews();
        Swap(buka0, buka4);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(Sfx.Action);
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator BossStop()
    {
        Show(boss1);
        boss1.MoveLocal(new Vec3(150f, -13f), 1.4f);
        yield return Wait(1.9f);
        if (waterShot)
        {
            Hide(water2, boss1);
            Show(boss4);
            StageSound(14);
            yield return Wait(0.5f);
            yield return RunOff(buka4, buka2, new Vec3(-570f, 40f));
            Clear();
        }
        else
        {
            yield return Notices(boss1, boss2);
            OutEnding(1, 2);
        }
    }

    private IEnumerator OutFlow()
    {
        yield return Wait(2f);
        Hide(water1, buka6, yanA3);
        Show(buka7, yanA4);
        StageSound(Sfx.Rush);
        yield return Wait(1.5f);
        OutEnding(4, 3);
    }
}
