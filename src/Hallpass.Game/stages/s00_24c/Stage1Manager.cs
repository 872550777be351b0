/*
 * Runs the hiding puzzle of the courtyard, and the tutorial's first two steps for a player who has
 * cleared nothing yet. Tapping the statue starts a chain of coroutines, BukaHide and then
 * BossAway, that plays to the end without further input. The tutorial runs beside it: LoadFinish
 * opens the first step, and Update waits for the right button to open the second.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 1: hide behind the statue and let the teacher walk past. The tutorial's first two steps.</summary>
public sealed class Stage1Manager : StageScript
{
    /// <summary>
    /// The order matters: statue comes after buka3 to cover him, and boss1 comes after statue to
    /// pass in front of it.
    /// </summary>
    public static readonly StageLayout Layout = new("The school courtyard. The statue stands in the right view; tapping it sends the boy behind it.")
    {
        // He slips behind the statue, so his hiding pose lies under it.
        { nameof(buka3), -338f, 105f, Hidden + Rest(358f, 207f), "the boy crouching to hide; shown in place of `buka0`, then moves to (358, 207), behind the statue" },
        { "statue", 300f, 266f, Tap(nameof(TapStatue)), "drawn over `buka3`, so he hides behind it" },
        { nameof(buka0), -380f, 136f, "stands far enough back for the guide's first box to leave him in sight" },
        { nameof(boss1), -900f, -29f, Hidden, "walks in from the left to (1200, -29), in front of the statue" },
        { nameof(buka2), 480f, 150f, Hidden, "springs out beside the statue, feet on the ground; runs to (-437, 198)" },
    };

    public TutorialManager tutorialManager = null!;
    public SceneObject buka0 = null!, buka3 = null!, buka2 = null!;
    public SceneObject boss1 = null!;
    /// <summary>The guide's first step is showing and waits for the scroll to the right.</summary>
    public bool tutorialStart;

    public Stage1Manager() : base(1) { }

    public override void BuildScene(StageSceneContext scene) => tutorialManager = TutorialGuide.Build(scene.Ui!);

    protected override void AfterFrameFound()
    {
        // A stored CLEAR above zero skips the guide, and tutorialStart then stays false, so Update
        // does nothing.
        if (Store.GetInt("CLEAR") <= 0) After(1.1f, LoadFinish);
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
            // Cleared before the second step starts, so that later taps on the right button do not
            // start it again.
            tutorialStart = false;
            tutorialManager.TutorialStart(2);
        }
    }

    public void TapStatue()
    {
        BlockWithoutViews();
        Swap(buka0, buka3);
        StartSequence(BukaHide());
        StageSound(Sfx.Action);
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    /// <summary>
    /// The crouching pose is held for one second and then moves for one second, so the teacher sets
    /// out after two, with the boy already behind the statue.
    /// </summary>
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
