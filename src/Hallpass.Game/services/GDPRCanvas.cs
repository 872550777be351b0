using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The consent canvas: the consent component, its panel (hidden until consent is asked for: title, text, a link to
/// the privacy policy, accept, and a refuse button shown only when the panel is reopened) and the privacy button.
/// </summary>
public static class GDPRCanvas
{
    public const string ObjectName = "GDPRCanvas";
    /// <summary>Above the scene and its panels, below the offline notice and the advertisement placeholder.</summary>
    public const int SortOrder = 900;
    private static readonly Rgba Dim = new(0.08f, 0.08f, 0.12f, 0.7f);

    public static GDPR Build()
    {
        var root = new SceneObject(ObjectName) { SortOrder = SortOrder, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var gdpr = root.AddComponent<GDPR>();

        var panel = StageFrame.FullScreenBlocker("GDPR_Panel", root, Dim);
        var card = new SceneObject("gdprCard", panel) { Size = new Vec2(620f, 820f) };
        card.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = true; });
        Localized(StageFrame.NewText("gdprTitle", card, 0f, 320f, 540f, 70f, 44f, StageFrame.Ink), "gdprTitle");
        Localized(StageFrame.NewText("gdprBody", card, 0f, 110f, 530f, 300f, 32f, StageFrame.Ink), "gdprBody");
        Localized(Label(StageFrame.LabelledButton("gdprPrivacyLink", card, 0f, -110f, 360f, 80f, FrameArt.OtherStageButton, gdpr, nameof(GDPR.OpenPrivacy), fontSize: 30f)), "gdprPrivacyLink");
        Localized(Label(StageFrame.LabelledButton("gdprAcceptBtn", card, 0f, -230f, 400f, 100f, FrameArt.OkButton, gdpr, nameof(GDPR.Accept), fontSize: 38f)), "gdprAccept");
        var refuse = StageFrame.LabelledButton("GDPR_RefuseButton", card, 0f, -335f, 300f, 76f, FrameArt.CloseButton, gdpr, nameof(GDPR.Refuse), fontSize: 30f);
        Localized(Label(refuse), "gdprRefuse");
        refuse.Object.SetActive(false);
        panel.SetActive(false);
        gdpr.GDPR_Panel = panel;
        gdpr.GDPR_RefuseButton = refuse.Object;

        var privacy = StageFrame.LabelledButton("privacyBtn", root, -250f, -590f, 180f, 64f, FrameArt.OtherStageButton, gdpr, nameof(GDPR.ShowGDPRWithRefuse), fontSize: 26f);
        Localized(Label(privacy), "gdprPrivacyButton");
        var button = privacy.Object.AddComponent<GDPR_PrivacyButton>();
        privacy.Object.GetComponent<Button>()!.Bind(button, nameof(GDPR_PrivacyButton.OnPointerClick));
        return gdpr;
    }

    private static Text Label(Image button) => StageFrame.LabelOf(button)!;

    private static Text Localized(Text text, string key)
    {
        ServiceTexts.Set(text, key);
        return text;
    }
}
