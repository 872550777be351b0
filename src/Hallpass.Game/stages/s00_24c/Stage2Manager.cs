using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 2: put on the bibs and blend in with the students; sitting on the bench gets the boy caught.</summary>
public sealed class Stage2Manager : StageScript
{
    public static readonly StageLayout Layout = new("The sports ground. The bench is in the left view; the bibs and the team of students in bibs are in the right view.")
    {
        { "bench", -230f, 16f, Tap(nameof(TapBench)) },
        { nameof(buka4), -216f, 74f, Hidden, "the boy sitting on the bench" },
        // The students in bibs: the drop target, and what the guide's last step glides to. They stand low enough,
        // and the bibs lie where the guide's hand points, for the guide's boxes to leave both in sight.
        { "team", 374f, -80f, Drop(1), "the students in bibs; the guide's last step glides to 360 left of it" },
        { nameof(buka51), 640f, -60f, Hidden, "the boy among the students in the bibs" },
        { nameof(bibs), 215f, 100f, Tap(nameof(TapBibs)), "pick-up: item \"bibs\"" },
        { nameof(buka0), -420f, 74f },
        { nameof(boss1), -900f, -113f, Hidden, "`TapBench` walks it to (-350, -113); `BibsToMobs` places it at (-300, -113) and walks it to (1200, -113)" },
        { nameof(boss2), -350f, -113f, Hidden, "shown where `boss1` stops" },
        { nameof(buka2), 640f, -54f, Hidden, "shown where `buka51` stood; runs to (-453, -52)" },
    };

    public TutorialManager tutorialManager = null!;
    /// <summary>The first slot of the item bar ("Item1").</summary>
    public SceneObject item1 = null!;
    public SceneObject buka0 = null!, buka4 = null!, buka51 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject bibs = null!;
    public bool tutorial3_Start, tutorial4_Start;

    public Stage2Manager() : base(2) { }

    /// <summary>The guide's last step glides to the students in bibs.</summary>
    public override void BuildScene(StageSceneContext scene) =>
        tutorialManager = TutorialGuide.Build(scene.Ui!, scene["team"]);

    protected override void AfterFrameFound()
    {
        if (Store.GetInt("CLEAR") <= 1) After(1.1f, LoadFinish);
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
        BlockWithoutViews();
        Swap(buka0, buka4);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(Sfx.Action);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "bibs" && dropObj == "drop1") { BibsToMobs(); return true; }
        return false;
    }

    private void BibsToMobs()
    {
        BlockWithoutViews();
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
