using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 1: hide behind the statue and let the teacher walk past. The tutorial's first two steps.</summary>
public sealed class Stage1Manager : StageScript
{
    public TutorialManager tutorialManager = null!;
    public SceneObject buka0 = null!, buka3 = null!, buka2 = null!;
    public SceneObject boss1 = null!;
    /// <summary>The guide's first step is showing and waits for the scroll to the right.</summary>
    public bool tutorialStart;

    public Stage1Manager() : base(1) { }

    protected override void AfterFrameFound()
    {
        if (Store.GetInt("CLEAR") <= 0) Invoke(nameof(LoadFinish), 1.1f);
    }

    public void LoadFinish()
    {
        tutorialStart = true;
        tutorialManager.TutorialStart(1);
    }

    protected override void Update()
    {
        if (tutorialStart && uiManager.RightBtnTapped)
        {
            tutorialStart = false;
            tutorialManager.TutorialStart(2);
        }
    }

    public void TapStatue()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka3);
        StartSequence(BukaHide());
        StageSound(4);
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator BukaHide()
    {
        yield return Wait(1f);
        buka3.MoveLocal(new Vec3(358f, 207f), 1f);
        yield return Wait(1f);
        StartSequence(BossAway());
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -29f), buka3, buka2, new Vec3(-437f, 198f));
}
