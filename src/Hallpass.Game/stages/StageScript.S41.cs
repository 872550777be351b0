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

    // ---- branch scenes: their own loading panel, the fades between them, outs without a report ----

    /// <summary>
    /// A branch scene's own loading panel (hidden until the scene shows it): the loading picture over everything, its
    /// label "loadText" in the middle.
    /// </summary>
    protected static (SceneObject Panel, Text Label) BranchLoadingPanel(string name)
    {
        var panel = new SceneObject(name) { SortOrder = StageFrame.Layers.Loading, Size = new Vec2(Canvas.Width, Canvas.Height) };
        panel.AddComponent<Image>(i => { i.Sprite = FrameArt.LoadingBackground; i.Color = Rgba.White; i.CatchesTaps = true; });
        var label = StageFrame.NewText("loadText", panel, 0f, 0f, 600f, 120f, 48f, StageFrame.Ink);
        panel.SetActive(false);
        return (panel, label);
    }

    /// <summary>Writes the branch loading text in the player's language and font.</summary>
    protected static void ShowBranchLoadingText(Text label)
    {
        var res = ResourcesManager.instance;
        if (res == null) return;
        label.Value = res.stage24aText[res.languageNo];
        if (res.FontFor(res.languageNo) is { } font) label.Font = font;
    }

    /// <summary>
    /// The black panel a branch scene fades through, over everything but the loading panel; it swallows taps while
    /// it shows. Opaque and shown for a scene that fades in, clear and hidden for one that only fades out.
    /// </summary>
    protected static (SceneObject Panel, Image Rect) FadePanel(bool opaque)
    {
        var panel = new SceneObject("fadePanel") { SortOrder = StageFrame.Layers.Loading - 10, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var rect = new SceneObject("fadeRect", panel) { Size = new Vec2(Canvas.Width, Canvas.Height) }
            .AddComponent<Image>(i => { i.Color = new Rgba(0f, 0f, 0f, opaque ? 1f : 0f); i.CatchesTaps = true; });
        panel.SetActive(opaque);
        return (panel, rect);
    }

    /// <summary>Fades to black over 2 s and loads the next scene of the chain.</summary>
    protected IEnumerator FadeOutAndLoad(SceneObject fadePanel, Image fadeRect, string scene)
    {
        Show(fadePanel);
        fadeRect.Fade(1f, 2f);
        yield return Wait(2f);
        Runtime.Scenes.Load(scene);
    }

    /// <summary>Fades in from black over 2 s and takes the fade panel away.</summary>
    protected static IEnumerator FadeIn(SceneObject fadePanel, Image fadeRect)
    {
        fadeRect.Fade(0f, 2f);
        yield return Wait(2f);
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
