using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The second ending "Ending2": the teacher as a boy at his game, fading into the teacher of today; the boy appears;
/// the exit button and the apps panel with the developer's links and its close button come at the end.
/// </summary>
public static class Ending2Scene
{
    public const string Name = "Ending2";
    public static readonly string[] PictureNames = { "bossB7", "youngBoss4", "e2_buka42" };

    public static void Build(Scene scene)
    {
        var m = new SceneObject("Ending2Manager").AddComponent<Ending2Manager>();
        var root = SceneKit.Root("Ending2Root", 0);
        SceneKit.Sprite("Background", root, 0f, 0f, Canvas.Width, Canvas.Height, SceneArt.Ending2Background);

        m.youngBoss4 = SceneKit.Sprite("youngBoss4", root, -260f, -150f, 280f, 330f, SceneArt.Ending("youngBoss4"));
        m.bossB7 = SceneKit.Sprite("bossB7", root, -200f, -125f, 280f, 380f, SceneArt.Ending("bossB7"), color: Rgba.White.WithAlpha(0f));
        m.game1 = SceneKit.Sprite("game1", root, -265f, -166f, 120f, 80f, SceneArt.Ending("game1"));
        m.buka42 = SceneKit.Sprite("buka42", root, 190f, -150f, 260f, 330f, SceneArt.Ending("e2_buka42"), color: Rgba.White.WithAlpha(0f));

        var balloon = SceneKit.Sprite("bossSerif", root, 40f, 330f, 600f, 280f, SceneArt.SpeechBalloon, shown: false);
        m.serifText = SceneKit.Words("serifText", balloon, 0f, 16f, 500f, 200f, 44f, SceneKit.Ink);
        m.bossSerif = balloon;

        var front = SceneKit.Root("Ending2Front", 100);
        var exit = SceneKit.Button("exitBtn", front, 0f, -560f, 320f, 110f, FrameArt.NextStageButton, m, nameof(Ending2Manager.TapExitBtn));
        SceneKit.LocalizeLabel(exit, "endingExitButton");
        exit.Object.SetActive(false);
        m.exitBtn = exit.Object;

        // The apps panel: a card above the scene, not covering the exit button.
        (m.appsPanel, m.appsText) = ClosingPanel.Build(front, 380f, m);
    }
}
