using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the stages from 41 to 54b share.</summary>
public abstract partial class StageScript
{
    /// <summary>Every part has been picked up and the player has closed the item dialog: time to join them.</summary>
    protected static bool PartsReady(SceneObject dialogPanel, params bool[] got) =>
        Array.TrueForAll(got, g => g) && !dialogPanel.ActiveSelf;

    /// <summary>The opening of a scripted outcome: view buttons gone, taps blocked, the idle pose hidden.</summary>
    protected void ScriptedStart(SceneObject idle)
    {
        uiManager.BtnsFalse();
        Block();
        idle.SetActive(false);
    }

    // ---- branch scenes: the fades between them, outs without a report, the boy's entrance ----
    // (their loading card and black curtain are SceneCurtain's)

    /// <summary>Fades to black over 2 s and loads the next scene of the chain.</summary>
    protected IEnumerator FadeOutAndLoad(SceneObject fadePanel, Image fadeRect, string scene)
    {
        Show(fadePanel);
        yield return SceneCurtain.Fade(fadeRect, 1f, 2f, 2f);
        Runtime.Scenes.Load(scene);
    }

    /// <summary>Fades in from black over 2 s and takes the fade panel away.</summary>
    protected static IEnumerator FadeIn(SceneObject fadePanel, Image fadeRect)
    {
        yield return SceneCurtain.Fade(fadeRect, 0f, 2f, 2f);
        Hide(fadePanel);
    }

    /// <summary>A branch scene's out: the out panel, then (unless sound is off) the out music and sound; no report.</summary>
    protected void BranchOut(int picture, int outSE)
    {
        if (AttemptOver || uiManager.ResultShown) return;
        OutEnding(picture, outSE, reportFail: false);
        ChangeMusic("no");
    }

    /// <summary>A branch scene's entrance: taps held off while the boy runs in to x -500, then he stands and waits.</summary>
    protected IEnumerator RunsIn(SceneObject runner, SceneObject standing)
    {
        Block();
        Sound("SYSTEM", 2);
        runner.MoveLocalX(-500f, 1f);
        yield return Wait(1.5f);
        Swap(runner, standing);
        Unblock();
    }
}
