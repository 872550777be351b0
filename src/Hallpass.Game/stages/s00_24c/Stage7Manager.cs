using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 7: turn the hose's nozzle away from the yankee student, start the jet, and sit on the bench: the jet hits
/// the teacher who comes for the boy.
/// </summary>
public sealed class Stage7Manager : StageScript
{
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
        StageSound(4);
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
                Invoke(nameof(BukaMove), 1.5f);
            }
            else
            {
                Show(water2);
                waterShot = true;
                Invoke(nameof(BukaMove), 1.5f);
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
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka4);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(4);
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
        StageSound(3);
        yield return Wait(1.5f);
        OutEnding(4, 3);
    }
}
