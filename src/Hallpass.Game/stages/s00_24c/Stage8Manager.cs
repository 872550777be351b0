using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 8: taking the model opens a second hiding point; there, with the cable moved, the boy strikes a pose and
/// the teacher walks past. The first point and the unmoved cable end in a catch.
/// </summary>
public sealed class Stage8Manager : StageScript
{
    public SceneObject buka0 = null!, buka10 = null!, buka3 = null!, buka11 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject cable1 = null!, cable2 = null!, model2 = null!, point2 = null!;
    public int cableNo = 1;

    public Stage8Manager() : base(8) { }

    public void TapPoint()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka10);
        Show(boss1);
        StartSequence(BossStop("normal"));
        StageSound(4);
    }

    public void TapCable()
    {
        if (cableNo == 1)
        {
            Swap(cable1, cable2);
            cableNo = 2;
        }
        else
        {
            Swap(cable2, cable1);
            cableNo = 1;
        }
        StageSound(4);
    }

    public void TapModel2()
    {
        PickUp(model2, "model2");
        Show(point2);
    }

    public void TapPoint2()
    {
        Block();
        uiManager.BtnsFalse();
        StageSound(4);
        Swap(buka0, buka3);
        if (cableNo != 1)
        {
            Invoke(nameof(BukaChange), 0.5f);
        }
        else
        {
            Show(boss1);
            Place(boss1, -470f, -200f);
            Place(boss2, 330f, -211f);
            StartSequence(BossStop("moved"));
        }
    }

    public void BukaChange()
    {
        Swap(buka3, buka11);
        Show(boss1);
        Place(boss1, -300f, -200f);
        StartSequence(BossAway());
        StageSound(16);
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator BossStop(string type) =>
        BossCatches(boss1, boss2, type == "normal" ? new Vec3(-300f, -200f) : new Vec3(330f, -200f), walk: 1.6f, wait: 2.5f);

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -200f), buka11, buka2, new Vec3(-378f, 72f));
}
