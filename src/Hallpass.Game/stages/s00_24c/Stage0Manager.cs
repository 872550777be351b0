/*
 * Runs a timed scene that needs no taps. BuildScene adds the loading card, Start shows it and
 * schedules LoadFinish, and LoadFinish takes it away and starts SweatChange, which hands over to
 * the fade towards "Stage24". Each step starts the next, so a step that does not finish stops the
 * whole chain.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The scene that opens the chapter's close: a loading card, then the boy sweating it out in detention at dusk, then
/// the fade into the stage-24 cutscene. Nothing to play.
/// </summary>
public sealed class Stage0Manager : CutsceneScript
{
    public static readonly StageLayout Layout = new("An empty classroom at dusk: the boy alone at his desk in detention, the clock on the wall.") { WithFrame = false };

    static Stage0Manager()
    {
        Layout.Add(nameof(sweat1), -360f, 170f, "sweat drops by the boy's face, first beat");
        Layout.Add(nameof(sweat2), -360f, 155f, new Role { Hidden = true }, "sweat drops by the boy's face, second beat");
    }

    public SceneObject sceneLoadPanel = null!;
    public Text stageNo_load = null!;
    public SceneObject sweat1 = null!, sweat2 = null!;

    protected override bool StartsDark => false;

    public override void BuildScene(StageSceneContext scene)
    {
        base.BuildScene(scene);
        SceneCurtain.LoadingCard(nameof(sceneLoadPanel), nameof(stageNo_load));
    }

    protected override void Start()
    {
        SceneCurtain.SetLoadingText(stageNo_load, r => r.stage24Text);
        sceneLoadPanel.SetActive(true);
        // The card stays up for 3 s; the sweat loop and its music start only from LoadFinish, so
        // without this call the scene would stay on the card.
        Invoke(nameof(LoadFinish), 3f);
        ChangeMusic("no");
    }

    public void LoadFinish()
    {
        sceneLoadPanel.SetActive(false);
        StartSequence(SweatChange());
    }

    private IEnumerator SweatChange()
    {
        ChangeMusic("st0");
        // Each pass shows both beats for 0.3 s, so 11 passes take about 6.6 s; the last one leaves
        // sweat2 showing when the fade starts.
        for (int i = 0; i < 11; i++)
        {
            sweat1.SetActive(true);
            sweat2.SetActive(false);
            yield return Wait(0.3f);
            sweat1.SetActive(false);
            sweat2.SetActive(true);
            yield return Wait(0.3f);
        }
        StartSequence(FadeControl());
    }

    private IEnumerator FadeControl() => FadeOut("Stage24", 3f);
}
