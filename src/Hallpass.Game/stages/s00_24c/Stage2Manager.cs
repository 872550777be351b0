using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 2: put on the bibs and blend in with the students; sitting on the bench gets the boy caught.</summary>
public sealed class Stage2Manager : StageScript
{
    public TutorialManager tutorialManager = null!;
    /// <summary>The first slot of the item bar ("Item1").</summary>
    public SceneObject item1 = null!;
    public SceneObject buka0 = null!, buka4 = null!, buka51 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject bibs = null!;
    public bool tutorial3_Start, tutorial4_Start;

    public Stage2Manager() : base(2) { }

    protected override void AfterFrameFound()
    {
        if (Store.GetInt("CLEAR") <= 1) Invoke(nameof(LoadFinish), 1.1f);
    }

    public void LoadFinish() => tutorial3_Start = true;

    protected override void Update()
    {
        if (tutorial3_Start && uiManager.RightBtnTapped)
        {
            tutorial3_Start = false;
            tutorial4_Start = true;
            tutorialManager.TutorialStart(3);
        }
        if (tutorial4_Start && item1.ActiveInHierarchy)
        {
            tutorialManager.TutorialStart(4);
            tutorial4_Start = false;
        }
    }

    public void TapBibs() => PickUp(bibs, "bibs");

    public void TapBench()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka4);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(4);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "bibs" && dropObj == "drop1") { BibsToMobs(); return true; }
        return false;
    }

    private void BibsToMobs()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka51);
        Show(boss1);
        Place(boss1, -300f, -113f);
        StartSequence(BossAway());
        StageSound(6);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -113f), buka51, buka2, new Vec3(-453f, -52f));

    private IEnumerator BossStop() =>
        BossCatches(boss1, boss2, new Vec3(-350f, -113f), walk: 2f, wait: 2.5f);
}
