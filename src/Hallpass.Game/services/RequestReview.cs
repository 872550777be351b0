using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The review prompt: a card low on the screen, over the floor, that asks the player for a review when its scene starts (the
/// ending scenes carry it). "Rate" opens the game's store page, "Later" puts the card away. The card is small and
/// lets the scene be played around it, so the scene's own buttons stay free.
/// </summary>
public sealed class RequestReview : Component
{
    public const string ObjectName = "RequestReview";
    /// <summary>Above the ending scenes' pictures, below their buttons and panels, so the card never covers them.</summary>
    public const int SortOrder = 50;
    private const string CardArt = "art/hint/message_box.svg";

    public Text reviewText = null!;
    public Text yesText = null!;
    public Text noText = null!;
    public int languageNo;

    /// <summary>Puts the prompt into the scene being started.</summary>
    public static RequestReview Create()
    {
        var root = new SceneObject(ObjectName) { SortOrder = SortOrder, Size = new Vec2(Canvas.Width, Canvas.Height) };
        // Low on the screen: the endings speak from the top (the teacher's words, the thanks card), their exit sits below it.
        var card = new SceneObject("reviewCard", root) { LocalPosition = new Vec3(0f, -400f), Size = new Vec2(680f, 180f) };
        card.AddComponent<Image>(i => { i.Sprite = CardArt; i.CatchesTaps = true; });
        var review = root.AddComponent<RequestReview>();
        // One size in every language (the one Chinese and Korean are given), drawn smaller only where a text would not fit.
        review.reviewText = StageFrame.NewText("reviewText", card, -118f, -4f, 316f, 140f, 45f, StageFrame.Ink);
        review.reviewText.Align = TextAlign.Left;
        var yes = StageFrame.LabelledButton("yesBtn", card, 195f, 38f, 260f, 72f, FrameArt.NextStageButton, review, nameof(TapYesBtn), fontSize: 50f);
        var no = StageFrame.LabelledButton("noBtn", card, 195f, -42f, 260f, 72f, FrameArt.CloseButton, review, nameof(TapNoBtn), fontSize: 50f);
        review.yesText = Relabel(yes, "yesText");
        review.noText = Relabel(no, "noText");
        return review;
    }

    // The button's words are the field's own text object, named after it.
    private static Text Relabel(Image button, string name)
    {
        var label = StageFrame.LabelOf(button)!;
        label.Object.Name = name;
        // The words keep to the button's middle, clear of its glossy rim: a large size is drawn as large as fits there.
        label.Object.Size = label.Object.Size with { Y = button.Object.Size.Y - 28f };
        return label;
    }

    protected override void Start()
    {
        Object.SetActive(false);
        languageNo = ServiceTexts.Language(Runtime);
        OpenReview();
    }

    public void OpenReview()
    {
        CheckLanguage();
        Object.SetActive(true);
    }

    /// <summary>The prompt's words in the player's language; Chinese and Korean get their font and larger words.</summary>
    public void CheckLanguage()
    {
        var res = ResourcesManager.instance;
        if (res == null || res.Runtime != Runtime)
        {
            Log.Error(nameof(RequestReview), "no ResourcesManager; the review prompt stays without words");
            return;
        }
        int l = Math.Clamp(languageNo, 0, 4);
        reviewText.Value = res.reviewText[l];
        yesText.Value = res.yesText[l];
        noText.Value = res.noText[l];
        if (l is 2 or 3 or 4)
        {
            var font = l == 4 ? res.koFont : res.zhFont;
            reviewText.Font = yesText.Font = noText.Font = font;
            reviewText.FontSize = 45f;
            yesText.FontSize = 50f;
        }
    }

    /// <summary>Opens the game's page in the store and puts the prompt away.</summary>
    public void TapYesBtn()
    {
        VelmoUtils.OpenUrl(ServiceLinks.Current.StorePage);
        Object.SetActive(false);
    }

    public void TapNoBtn() => Object.SetActive(false);
}
