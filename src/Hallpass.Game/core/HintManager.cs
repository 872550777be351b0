/*
 * Runs the hint panel from its opening to its closing. Each time the panel is enabled, OnEnable
 * works out language, stage and scene, loads the hint database, and lets CheckViewReward compare
 * the stored unlock flags. What is unlocked goes through ReturnReward, which fills in the text;
 * the first thing still locked goes through AskForVideo to the AdManager. ReturnReward also writes
 * the flags, so the next showing starts from them.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The hint panel "HintPanel" of every stage scene. Each time it is shown it asks at once for a rewarded video for
/// what is still locked (the hint first, then the answer) and shows what has been unlocked before.
/// </summary>
public sealed class HintManager : Component
{
    public SceneObject viewHintBtn = null!;
    public Image viewHintBtn_Img = null!;
    public SceneObject viewAnswerBtn = null!;
    public Image viewAnswerBtn_Img = null!;
    public SceneObject hintLog = null!, answerLog = null!;
    public Text hintFrameText = null!, hintIndex = null!, answerIndex = null!;
    public SceneObject errorPanel = null!;
    public Text errorText = null!;
    public StageNoManager? stageNoManager;
    public int thisStageNo;
    public int languageNo;
    public string sceneName = "";
    public string rewardType = "";
    public List<string[]> hintAnswerDatabase = new();
    public TextResource? textFile;
    public Text hintText = null!, answerText = null!;

    /// <summary>The tint of the answer button while the hint is still locked.</summary>
    public static readonly Rgba LockedTint = new(0.55f, 0.55f, 0.6f, 1f);

    /// <summary>
    /// Holds "line:field" keys such as "7:1", so a missing field is logged once per panel object
    /// and not on each showing.
    /// </summary>
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    protected override void OnEnable()
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error(nameof(HintManager), "no ResourcesManager; the hint panel stays empty"); return; }
        // Clamped because the number indexes the per-language arrays below, here and in the
        // messages.
        languageNo = Math.Clamp(res.languageNo, 0, 4);
        stageNoManager ??= Runtime.FindComponent<StageNoManager>();
        sceneName = Runtime.Scenes.ActiveName;
        // The stage number comes from the scene's StageNoManager, else from the digits in the
        // scene name, else it is 0. It chooses both the database line and the stored keys, so it
        // must be set before CheckViewReward.
        thisStageNo = stageNoManager?.stageNo ?? StageNoManager.DigitsOf(sceneName) ?? 0;
        int l = languageNo;
        if (thisStageNo is not (24 or 54))
        {
            SetPicture(viewHintBtn_Img, res.viewHintBtn_Img[l], res.Label(nameof(res.viewHintBtn_Img)), l);
            hintIndex.Value = res.hintIndex[l];
        }
        SetPicture(viewAnswerBtn_Img, res.viewAnswerBtn_Img[l], res.Label(nameof(res.viewAnswerBtn_Img)), l);
        hintFrameText.Value = res.hintFrameText[l];
        answerIndex.Value = res.answerIndex[l];
        // The database must be loaded before CheckViewReward, which may look up the hint and
        // answer texts at once.
        LoadDatabase();
        CheckViewReward();
        FontSetting();
    }

    private static void SetPicture(Image image, string sprite, string words, int language)
    {
        image.Sprite = sprite;
        var label = StageFrame.LabelOf(image);
        if (label == null) return;
        label.Value = words;
        SceneKit.UseFont(label, language);
    }

    public void LoadDatabase()
    {
        var res = ResourcesManager.instance;
        if (res == null) return;
        textFile = res.hintDatabase[languageNo];
        hintAnswerDatabase = HintDatabase.Parse(textFile.text);
    }

    /// <summary>
    /// The hint comes first: without its flag only the hint video is asked for and the answer is
    /// not looked at. With it, the hint is shown again and the answer gets the same test. A null
    /// answer key counts as locked, so the answer video is asked for on each showing.
    /// </summary>
    public void CheckViewReward()
    {
        if (Store.GetInt(HintDatabase.HintKey(thisStageNo)) != 1)
        {
            Log.Info(nameof(HintManager), "看广告1");
            TapViweHintBtn();
            return;
        }
        ReturnReward(1);
        var answerKey = HintDatabase.AnswerKey(thisStageNo, sceneName);
        if (answerKey != null && Store.GetInt(answerKey) == 1) ReturnReward(2);
        else
        {
            Log.Info(nameof(HintManager), "看广告2");
            TapViweAnswerBtn();
        }
    }

    public void TapViweHintBtn() => AskForVideo("hint");

    public void TapViweAnswerBtn() => AskForVideo("answer");

    /// <summary>
    /// Only asks; the unlocking itself is done in ReturnReward. Without a network or an AdManager a
    /// message is shown and nothing is unlocked.
    /// </summary>
    private void AskForVideo(string type)
    {
        if (Runtime.Platform.Reachability == Reachability.NotReachable)
        {
            ShowMessage(ResourcesManager.instance?.cantCaution[languageNo] ?? "");
            return;
        }
        var ads = AdManager.Instance;
        if (ads == null) { Log.Error(nameof(HintManager), "no AdManager; no video can be asked for"); OpenCantLoad(); return; }
        ads.ShowRewardedVideo(type);
    }

    /// <summary>
    /// Takes 1 for the hint and 2 for the answer; other numbers do nothing. CheckViewReward also
    /// calls it to restore an earlier unlock, so each step must bear repeating: the flag is written
    /// again with the same value and the analytics event is sent again.
    /// </summary>
    public void ReturnReward(int returnNo)
    {
        switch (returnNo)
        {
            case 1:
                viewHintBtn.SetActive(false);
                hintLog.SetActive(true);
                SearchHint();
                // The answer can be asked for only once the hint is open, so the button is enabled
                // here and loses its locked tint.
                var button = viewAnswerBtn.GetComponent<Button>();
                if (button != null) button.Interactable = true;
                viewAnswerBtn_Img.Color = Rgba.White;
                SendAnalytics("ViewHint");
                Store.SetInt(HintDatabase.HintKey(thisStageNo), 1);
                break;
            case 2:
                viewAnswerBtn.SetActive(false);
                answerLog.SetActive(true);
                SearchAnswer();
                SendAnalytics("ViewAnswer");
                var key = HintDatabase.AnswerKey(thisStageNo, sceneName);
                // Without a key the answer is shown for this visit but not remembered.
                if (key != null) Store.SetInt(key, 1);
                break;
        }
    }

    public void OpenCantLoad() => ShowMessage(ResourcesManager.instance?.cantLoad[languageNo] ?? "");

    private void ShowMessage(string message)
    {
        errorText.Value = message;
        errorPanel.SetActive(true);
    }

    public void SearchHint() => hintText.Value = Field(thisStageNo, 0);

    public void SearchAnswer()
    {
        // A branch scene's answer is its own field of its stage's line.
        var (line, field) = StageCatalog.Of(sceneName) is { Kind: StageKind.Branch } branch ? (branch.Number, branch.AnswerField) : (thisStageNo, 1);
        answerText.Value = Field(line, field);
    }

    /// <summary>A field of the database; a missing line or field is a data fault: an empty text and one line in the log.</summary>
    public string Field(int line, int field)
    {
        if (line >= 0 && line < hintAnswerDatabase.Count && field < hintAnswerDatabase[line].Length) return hintAnswerDatabase[line][field];
        if (reportedMissing.Add(line + ":" + field))
            Log.Error(nameof(HintManager), $"the hint database ({textFile?.Path}) has no field {field} on line {line}; showing nothing");
        return "";
    }

    public void SendAnalytics(string hintType) => AnalyticsManager.Instance?.SendData_ViewReward(hintType, sceneName);

    /// <summary>
    /// Without a font for the language, the sizes are left alone too. The hint's own texts are
    /// skipped for stages 24 and 54, as in OnEnable.
    /// </summary>
    public void FontSetting()
    {
        var res = ResourcesManager.instance;
        var font = res?.FontFor(languageNo);
        if (font == null) return;
        if (thisStageNo is not (24 or 54))
        {
            hintText.FontSize = 50f;
            hintIndex.Font = font;
            hintText.Font = font;
        }
        hintFrameText.FontSize = 40f;
        answerText.FontSize = 50f;
        hintFrameText.Font = font;
        answerIndex.Font = font;
        answerText.Font = font;
        errorText.Font = font;
    }

    /// <summary>
    /// Hiding the panel's own object means the next showing runs OnEnable again and rereads the
    /// flags.
    /// </summary>
    public void TapHintCanselBtn()
    {
        Object.SetActive(false);
        SceneKit.Sound("SYSTEM", 3);
    }

    /// <summary>
    /// Closes only the message; the hint panel under it stays open.
    /// </summary>
    public void TapErrorPanelOK()
    {
        errorPanel.SetActive(false);
        SceneKit.Sound("SYSTEM", 0);
    }
}
