using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The title scene "Title": the logo, the boy sneaking past, a waiting line, and the debug buttons.</summary>
public static class TitleScene
{
    public const string Name = "Title";
    /// <summary>The stages the debug row opens directly.</summary>
    public static readonly int[] DebugStages = { 0, 1, 2, 3, 4, 5, 6, 7, 8, 24 };
    public static readonly string[] DebugTypes = { "delete", "stage", "reward", "noint" };

    /// <summary>The game's name in large dark letters under the emblem (the emblem itself has no words).</summary>
    internal static void TitleWords(Text label)
    {
        label.Color = SceneKit.Ink;
        label.Object.LocalPosition = new Vec3(0f, -215f);
        label.Object.Size = new Vec2(680f, 120f);
    }

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root("TitleRoot", 0);
        var managerObject = new SceneObject("TitleManager");
        var title = managerObject.AddComponent<TitleManager>();
        title.languageNo = SceneKit.Language;

        SceneKit.Sprite("titleBackground", root, 0f, 0f, Canvas.Width, Canvas.Height, SceneArt.TitleBackground);
        var logo = StageFrame.LabelledPicture("titleLogo", root, 0f, 300f, 460f, 350f, ResourcesManager.instance?.logo[SceneKit.Language] ?? FrameArt.Logo, 88f);
        logo.CatchesTaps = false;
        TitleWords(SceneKit.Label(logo)!);
        SceneKit.Localize(SceneKit.Label(logo), "logo_label");
        SceneKit.Sprite("titleHero", root, 0f, -110f, 600f, 520f, SceneArt.TitleHero);
        // On a plate of its own, so the words never sit on the path's outline.
        var plate = SceneKit.Sprite("titleLoadingPlate", root, 0f, -450f, 300f, 76f, FrameArt.Panel);
        var loading = SceneKit.Words("titleLoading", plate, 0f, 2f, 280f, 70f, 40f, SceneKit.Ink);
        SceneKit.Localize(loading, "titleLoading");
        loading.Object.ScaleTo(1.06f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        // Debug buttons, above everything; the title shows them only in a debug build or after the key chord.
        var debug = SceneKit.Root("debugButtons", 900);
        var test = debug.AddComponent<Test>();
        for (int i = 0; i < DebugTypes.Length; i++)
        {
            var b = SceneKit.Button("debug_" + DebugTypes[i], debug, -270f + i * 180f, 590f, 165f, 60f, SceneArt.DebugButton,
                title, nameof(TitleManager.TapDebugBtn), DebugTypes[i], DebugTypes[i], 28f);
            title.debugButtons.Add(b.Object);
        }
        for (int i = 0; i < DebugStages.Length; i++)
        {
            int n = DebugStages[i];
            var b = SceneKit.Button("debug_stage" + n, debug, -297f + i * 66f, 520f, 60f, 60f, SceneArt.DebugButton,
                test, nameof(Test.TapSelectNo), n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), 26f);
            title.debugButtons.Add(b.Object);
        }
        foreach (var b in title.debugButtons) b.SetActive(false);
    }
}
