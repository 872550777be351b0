using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The consent scene "GDPRScene": the title logo, the version, and a start button where the consent panel's accept
/// event leads on.
/// </summary>
public static class GDPRScene
{
    public const string Name = "GDPRScene";

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root("GDPRRoot", 0);
        var manager = new SceneObject("GDPRSceneManager").AddComponent<GDPRSceneManager>();
        SceneKit.Sprite("titleBackground", root, 0f, 0f, Canvas.Width, Canvas.Height, SceneArt.TitleBackground);
        var logo = StageFrame.LabelledPicture("titleLogo", root, 0f, 300f, 460f, 350f, FrameArt.Logo, 88f);
        logo.CatchesTaps = false;
        TitleScene.TitleWords(SceneKit.Label(logo)!);
        manager.titleLogo = logo;
        SceneKit.Sprite("titleHero", root, 0f, -110f, 600f, 520f, SceneArt.TitleHero);
        var start = SceneKit.Button("startBtn", root, 0f, -440f, 360f, 110f, SceneArt.StartButton, manager, nameof(GDPRSceneManager.AfterLoad));
        SceneKit.LocalizeLabel(start, "titleTapToStart");
        manager.versionText = SceneKit.Words("versionText", root, 0f, -590f, 400f, 50f, 28f, SceneKit.Ink);
    }
}
