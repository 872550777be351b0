using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The consent scene "GDPRScene", opened when the player refuses consent: the title logo, the version, and the consent
/// canvas, whose accept event leads on by the progression rule. The canvas's privacy button (shown once an answer is
/// stored, as it is after a refusal) reopens the panel, so the player can accept from here.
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
        GDPRCanvas.Build().acceptEvent.AddListener(manager, nameof(GDPRSceneManager.AfterLoad));
        manager.versionText = SceneKit.Words("versionText", root, 0f, -590f, 400f, 50f, 28f, SceneKit.Ink);
    }
}
