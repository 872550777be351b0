using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The one holder of every localised text, picture and font, kept across scene loads. Arrays of texts and pictures are
/// indexed by the language number (0 ja, 1 en, 2 zh-Hans, 3 zh-Hant, 4 ko); pictures are asset paths.
/// </summary>
public sealed class ResourcesManager : Component
{
    public static ResourcesManager? instance;

    public int languageNo;

    public string[] logo = Same(FrameArt.Logo);
    public string[] iTunesURL = Empty();
    public string googlePlayURL = "";
    public string norvikURL = "";
    public string[] appsSuggestText = Empty();
    public string[] policyHeader = Empty();
    public TextResource[] policyTextFile = Array.Empty<TextResource>();
    /// <summary>Font keys for Chinese (languages 2 and 3) and Korean (4).</summary>
    public string zhFont = "zh";
    public string koFont = "ko";
    public string[] stageText = Empty();
    public string[] stage24Text = Empty();
    public string[] stage24aText = Empty();
    public string[] endText = Empty();
    public string[] end2Text = Empty();
    public string[] reviewText = Empty();
    public string[] yesText = Empty();
    public string[] noText = Empty();
    public string[] menuBtn_Img = Same(FrameArt.MenuButton);
    public string[] hintBtn_Img = Same(FrameArt.HintButton);
    public string[] retryBtn_Img = Same(FrameArt.RetryButton);
    public string[] otherStageBtn_Img = Same(FrameArt.OtherStageButton);
    public string[] hintBtnResult_Img = Same(FrameArt.HintInResultButton);
    public string[] nextStageBtn_Img = Same(FrameArt.NextStageButton);
    public string[] ClearHeader_Img = Same(FrameArt.ClearHeader);
    public string[] OutHeader_Img = Same(FrameArt.OutHeader);
    /// <summary>Clear picture n is "art/results/clear_n.svg".</summary>
    public SpriteSeries clearImg = new("art/results/clear_{0}.svg");
    /// <summary>Out picture n is "art/results/out_n.svg".</summary>
    public SpriteSeries outImg = new("art/results/out_{0}.svg");
    /// <summary>Item picture i is the picture of the i-th item id.</summary>
    public string[] dialogItem = ItemIds.All.Select(ItemIds.Picture).ToArray();
    public string[] inDialogText = Empty();
    public TextResource[] hintDatabase = LanguageCodes.Select(c => new TextResource($"hints/hint_{c}.txt")).ToArray();
    public string[] viewHintBtn_Img = Same(FrameArt.ViewHintButton);
    public string[] viewAnswerBtn_Img = Same(FrameArt.ViewAnswerButton);
    public string[] stageSkipBtn_Img = Same(FrameArt.SkipButton);
    public string[] hintFrameText = Empty();
    public string[] hintIndex = Empty();
    public string[] answerIndex = Empty();
    public string[] reviewDialog_Img = Same(FrameArt.ReviewDialog);
    public string[] reviewBtn_Img = Same(FrameArt.RetryButton);
    public string[] cantCaution = Empty();
    public string[] cantLoad = Empty();

    /// <summary>Language codes in language-number order, as the asset files name them.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes = new[] { "ja", "en", "zh-Hans", "zh-Hant", "ko" };

    /// <summary>All text tables; the arrays above are filled from it.</summary>
    public LocalizedTexts Texts { get; private set; } = new();

    private static string[] Empty() => new[] { "", "", "", "", "" };
    private static string[] Same(string path) => new[] { path, path, path, path, path };

    protected override void Awake()
    {
        if (instance != null && instance != this && instance.Runtime == Runtime && !instance.Object.IsDestroyed)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Runtime.KeepAcrossLoads(Object);
        Localize();
        LoadTexts(LocalizedTexts.Load(GameAssets.FullPath("text")));
        norvikURL = GameLinks.Current.Developer;
    }

    /// <summary>Sets the language number from the system language: ja 0, en 1, zh-Hans 2, zh-Hant 3, ko 4, anything else 1.</summary>
    public void Localize() => languageNo = LanguageNumberOf(Runtime.Platform.SystemLanguage);

    /// <summary>The language number of a culture name ("ja-JP", "zh-TW", "zh-Hans-CN", "de").</summary>
    public static int LanguageNumberOf(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName)) return 1;
        var parts = cultureName.Trim().ToLowerInvariant().Split('-', '_');
        switch (parts[0])
        {
            case "ja": return 0;
            case "en": return 1;
            case "ko": return 4;
            case "zh":
                // A Chinese without a script or a region that implies one counts as any other language.
                foreach (var p in parts.Skip(1))
                {
                    if (p is "hans" or "cn" or "sg" or "my") return 2;
                    if (p is "hant" or "tw" or "hk" or "mo") return 3;
                }
                return 1;
            default: return 1;
        }
    }

    /// <summary>The font key for a text in the current language, or null to keep the text's own font.</summary>
    public string? FontFor(int language) => language switch { 2 or 3 => zhFont, 4 => koFont, _ => null };

    /// <summary>The words drawn over a localised picture of the array <paramref name="arrayName"/>, in the current language.</summary>
    public string Label(string arrayName) => Texts.Get(arrayName + "_label")[Math.Clamp(languageNo, 0, 4)];

    /// <summary>Any text of the tables in the current language.</summary>
    public string Text(string key) => Texts.Get(key)[Math.Clamp(languageNo, 0, 4)];

    internal void LoadTexts(LocalizedTexts texts)
    {
        Texts = texts;
        appsSuggestText = texts.Get(nameof(appsSuggestText));
        stageText = texts.Get(nameof(stageText));
        stage24Text = texts.Get(nameof(stage24Text));
        stage24aText = texts.Get(nameof(stage24aText));
        endText = texts.Get(nameof(endText));
        end2Text = texts.Get(nameof(end2Text));
        reviewText = texts.Get(nameof(reviewText));
        yesText = texts.Get(nameof(yesText));
        noText = texts.Get(nameof(noText));
        inDialogText = texts.Get(nameof(inDialogText));
        hintFrameText = texts.Get(nameof(hintFrameText));
        hintIndex = texts.Get(nameof(hintIndex));
        answerIndex = texts.Get(nameof(answerIndex));
        cantCaution = texts.Get(nameof(cantCaution));
        cantLoad = texts.Get(nameof(cantLoad));
        if (texts.Has(nameof(policyHeader))) policyHeader = texts.Get(nameof(policyHeader));
    }

    /// <summary>Clear picture <paramref name="resultNo"/>.</summary>
    public string StageClear(int resultNo) => clearImg[resultNo];

    /// <summary>Out picture <paramref name="resultNo"/>.</summary>
    public string StageOut(int resultNo) => outImg[resultNo];

    /// <summary>Item picture <paramref name="getItemNo"/>; an index outside the table gives no picture.</summary>
    public string? ReturnDialogImg(int getItemNo)
    {
        if (getItemNo >= 0 && getItemNo < dialogItem.Length) return dialogItem[getItemNo];
        Log.Error("ResourcesManager", $"no item picture {getItemNo}");
        return null;
    }

    public void PictureCollectionManager(int picNo)
    {
        if (Store.GetInt("PICTURE" + picNo) == 0) Store.SetInt("PICTURE" + picNo, 1);
    }

    public void ItemCollectionManager(int itemNo)
    {
        if (Store.GetInt("ITEM" + itemNo) == 0) Store.SetInt("ITEM" + itemNo, 1);
    }
}
