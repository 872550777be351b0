using System.Collections;
using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The stage frame every stage scene carries: loading panel, the two-view scroll, the item dialog and item bar,
/// the result panels and the stage buttons. Stage scripts find it by the object name "UIManager".
/// </summary>
public sealed class UIManager : Component, ISpriteChoices
{
    public SceneObject background = null!;
    public SceneObject dialogPanel = null!;
    public SceneObject dialog = null!;
    public SceneObject clearPanel = null!, outPanel = null!;
    public SceneObject retryBtn2 = null!, retryBtn3 = null!, nextStageBtn = null!, hintBtn_inResult = null!;
    /// <summary>The cannot-load panel of the skip button; some scenes have none.</summary>
    public SceneObject? errorPanel;
    public SceneObject safeAreaPanel = null!;
    public Text? errorText;
    public Image outImage = null!, clearImage = null!;
    public SceneObject rightBtn = null!, leftBtn = null!;
    /// <summary>The frame's own full-screen panel that swallows taps while a scroll runs.</summary>
    public SceneObject blockPanel = null!;
    public SceneObject menuPanel = null!, hintPanel = null!, sceneLoadPanel = null!, reviewPanel = null!;
    public Image loadingLogo_Img = null!, menuBtn_Img = null!, hintBtn_Img = null!;
    /// <summary>May be absent.</summary>
    public Image? skipStageBtn_Img;
    public Image retryBtn1_Img = null!, retryBtn2_Img = null!, retryBtn3_Img = null!, otherStageBtn1_Img = null!,
        nextStageBtn_Img = null!, hintBtnResult_Img = null!, clearHeader_Img = null!, outHeader_Img = null!,
        reviewDialog_Img = null!, reviewBtn_Img = null!;
    /// <summary>A scroll to the right view is running.</summary>
    public bool RightBtnTapped;
    /// <summary>A scroll to the left view is running.</summary>
    public bool LeftBtnTapped;
    /// <summary>Fixed steps done in the running scroll, 0 to 10.</summary>
    public float moveValue;
    public const int view1 = 1, view2 = 2;
    /// <summary>Left-button taps, counted up to 2.</summary>
    public int countFor23;
    public int itemNo;
    public string stageName = "";
    public Image itemImage = null!;
    public Text dialogText = null!;
    public SceneObject itemList = null!;
    public string getItemName = "";
    public int cacheItemSpriteNo;
    public readonly Dictionary<string, int> itemTable = new(StringComparer.Ordinal);

    /// <summary>Set once a clear or out is shown: an attempt has one result.</summary>
    private bool resultShown;

    public const float ScrollDuration = 0.7f;
    public const int ScrollSteps = 10;

    public UIManager()
    {
        for (int i = 0; i < ItemIds.All.Count; i++) itemTable[ItemIds.All[i]] = i;
    }

    /// <summary>The rules of this scene's kind: loading panel, advertisements, retry, music.</summary>
    private StageInfo rules = null!;

    protected override void Awake()
    {
        stageName = Runtime.Scenes.ActiveName;
        rules = StageCatalog.RulesOf(stageName);
        // What the scene's first drawn frame shows, before any script has started: the loading panel over a frame
        // that already carries its words.
        if (rules.LoadingPanel) sceneLoadPanel.SetActive(true);
        Localize();
    }

    protected override void Start()
    {
        if (rules.LoadingPanel) AudioManager.instance?.SoundSE("SYSTEM", 2);
        background = Runtime.FindAny("Background") ?? background;
        itemList = Runtime.FindAny("Itemlist") ?? itemList;
        safeAreaPanel.SetActive(true);
        BtnManager(view1);
        Invoke(nameof(LoadFinish), 1f);
        ResizeUI();
    }

    public void LoadFinish() => sceneLoadPanel.SetActive(false);

    // ---- safe area ----

    /// <summary>Fits the frame into the screen's safe area and puts the item bar at the bottom of it.</summary>
    public void ResizeUI()
    {
        var rect = Object.Parent;
        if (rect == null) { Log.Error("UIManager", "the frame has no stretched parent panel to fit"); return; }
        var platform = Runtime.Platform;
        float h = rect.Size.Y;
        float screenHeight = platform.ScreenHeight;
        float safeHeight = platform.SafeArea.Height;
        float m = screenHeight > 0 ? h * (1f - safeHeight / screenHeight) : 0f;
        if (m < 0) m = 0;
        // The rectangle loses m/2 at the top and at the bottom, so its centre stays.
        rect.Size = new Vec2(rect.Size.X, h - m);
        float hNew = rect.Size.Y;
        if (itemList.Parent != rect) itemList.SetParent(rect, keepWorldPosition: true);
        itemList.SetSiblingIndex(1);
        itemList.LocalPosition = itemList.LocalPosition with { Y = 190f - hNew / 2f };
        StageFrame.PlaceTopBar(this, hNew);
    }

    // ---- localisation ----

    public void Localize()
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error("UIManager", "no ResourcesManager; the frame stays unlocalised"); return; }
        int l = Math.Clamp(res.languageNo, 0, 4);
        Picture(res, loadingLogo_Img, res.logo, nameof(res.logo));
        Picture(res, menuBtn_Img, res.menuBtn_Img, nameof(res.menuBtn_Img));
        Picture(res, hintBtn_Img, res.hintBtn_Img, nameof(res.hintBtn_Img));
        Picture(res, retryBtn1_Img, res.retryBtn_Img, nameof(res.retryBtn_Img));
        Picture(res, retryBtn2_Img, res.retryBtn_Img, nameof(res.retryBtn_Img));
        Picture(res, retryBtn3_Img, res.retryBtn_Img, nameof(res.retryBtn_Img));
        Picture(res, nextStageBtn_Img, res.nextStageBtn_Img, nameof(res.nextStageBtn_Img));
        Picture(res, otherStageBtn1_Img, res.otherStageBtn_Img, nameof(res.otherStageBtn_Img));
        Picture(res, hintBtnResult_Img, res.hintBtnResult_Img, nameof(res.hintBtnResult_Img));
        Picture(res, clearHeader_Img, res.ClearHeader_Img, nameof(res.ClearHeader_Img));
        Picture(res, outHeader_Img, res.OutHeader_Img, nameof(res.OutHeader_Img));
        Picture(res, reviewBtn_Img, res.reviewBtn_Img, nameof(res.reviewBtn_Img));
        Picture(res, reviewDialog_Img, res.reviewDialog_Img, nameof(res.reviewDialog_Img));
        if (skipStageBtn_Img != null) Picture(res, skipStageBtn_Img, res.stageSkipBtn_Img, nameof(res.stageSkipBtn_Img));
        StageFrame.LocalizeExtras(this, res);
        dialogText.Value = res.inDialogText[l];
        if (errorPanel != null && errorText != null) errorText.Value = res.cantLoad[l];
        var font = res.FontFor(l);
        if (font != null)
        {
            dialogText.Font = font;
            if (errorPanel != null && errorText != null) errorText.Font = font;
        }
    }

    /// <summary>A localised picture: the wordless picture, and its words on the child label.</summary>
    private static void Picture(ResourcesManager res, Image? image, string[] sprites, string arrayName)
    {
        if (image == null) return;
        int l = Math.Clamp(res.languageNo, 0, 4);
        image.Sprite = sprites[l];
        var label = StageFrame.LabelOf(image);
        if (label == null) return;
        label.Value = res.Label(arrayName);
        var font = res.FontFor(l);
        if (font != null) label.Font = font;
    }

    // ---- views ----

    protected override void FixedUpdate()
    {
        float target;
        int view;
        if (RightBtnTapped && moveValue < ScrollSteps) { target = -360f; view = view2; }
        else if (LeftBtnTapped && moveValue < ScrollSteps) { target = 360f; view = view1; }
        else
        {
            if (moveValue >= ScrollSteps)
            {
                blockPanel.SetActive(false);
                moveValue = 0;
                RightBtnTapped = false;
                LeftBtnTapped = false;
            }
            return;
        }
        // A new move every step: they overlap and all end at the same place.
        background.MoveLocalX(target, ScrollDuration).SetEase(Ease.OutQuint);
        moveValue += 1;
        blockPanel.SetActive(true);
        BtnManager(view);
    }

    public void TapRightBtn() => RightBtnTapped = true;

    public void TapLeftBtn()
    {
        LeftBtnTapped = true;
        if (countFor23 < 2) countFor23++;
    }

    public void BtnManager(int view)
    {
        switch (view)
        {
            case view1: rightBtn.SetActive(true); leftBtn.SetActive(false); break;
            case view2: rightBtn.SetActive(false); leftBtn.SetActive(true); break;
        }
    }

    /// <summary>Hides both view buttons (stage scripts, before a scripted sequence).</summary>
    public void BtnsFalse()
    {
        rightBtn.SetActive(false);
        leftBtn.SetActive(false);
    }

    public bool MoveBackground() => RightBtnTapped;
    public bool ViewChangeToLeft() => LeftBtnTapped;
    public int MoveBackCount_23() => countFor23;

    // ---- item dialog and item bar ----

    public void OpenDialog(string itemName)
    {
        if (!itemTable.TryGetValue(itemName, out var index))
        {
            Log.Error("UIManager", $"OpenDialog: \"{itemName}\" is not in the item table");
            return;
        }
        dialog.LocalScale = Vec3.Zero;
        dialog.ScaleTo(new Vec3(1f, 1f, 0f), 0.5f).SetEase(Ease.OutExpo);
        getItemName = itemName;
        cacheItemSpriteNo = index;
        dialogPanel.SetActive(true);
        itemImage.Sprite = ResourcesManager.instance?.ReturnDialogImg(cacheItemSpriteNo) ?? ItemIds.Picture(itemName);
        AudioManager.instance?.SoundSE("SYSTEM", 1);
    }

    public void TapOKbtn()
    {
        dialogPanel.SetActive(false);
        SetItemList();
        AudioManager.instance?.SoundSE("SYSTEM", 0);
    }

    /// <summary>Puts the dialog's item into the first free slot; with all five taken it is not added.</summary>
    public void SetItemList()
    {
        for (int i = 1; i <= 5; i++)
        {
            var slot = itemList.FindChild("Item" + i);
            if (slot == null || slot.ActiveSelf) continue;
            var img = slot.GetComponent<Image>();
            if (img != null) img.Sprite = ResourcesManager.instance?.ReturnDialogImg(cacheItemSpriteNo) ?? ItemIds.Picture(getItemName);
            slot.SetActive(true);
            var drag = slot.GetComponent<DragItemCont>();
            if (drag != null) drag.myName = getItemName;
            return;
        }
    }

    // ---- results ----

    public void StageClear(int resultNo)
    {
        if (resultShown) { Log.Warn("UIManager", $"StageClear({resultNo}) after the result was shown; ignored"); return; }
        resultShown = true;
        ResultStarted?.Invoke();
        var ads = AdManager.Instance;
        ads?.ShowBanner(false);
        if (!(stageName == "Stage1" && !Store.HasKey("WatchReview"))) ads?.ShowRectangle(true);
        blockPanel.SetActive(false);
        clearPanel.SetActive(true);
        clearImage.Sprite = ClearPicture(resultNo);
        Store.SetString("STATE", "Succeed");
        StartSequence(OpenBtns("CL"));
    }

    public void StageOut(int resultNo)
    {
        if (resultShown) { Log.Warn("UIManager", $"StageOut({resultNo}) after the result was shown; ignored"); return; }
        resultShown = true;
        ResultStarted?.Invoke();
        if (rules.OutBanners)
        {
            AdManager.Instance?.ShowBanner(false);
            AdManager.Instance?.ShowRectangle(true);
        }
        blockPanel.SetActive(false);
        outPanel.SetActive(true);
        outImage.Sprite = OutPicture(resultNo);
        Store.SetString("STATE", "Failed");
        StartSequence(OpenBtns("GO"));
    }

    /// <summary>Raised when this attempt's clear or out panel comes up (the guide steps aside).</summary>
    public event Action? ResultStarted;

    /// <summary>
    /// The result pictures this scene's stage script can show, on the images that show them, so they are ready with
    /// the scene's art: the numbers are read from the script's own code (what it hands to <see cref="StageClear"/> and
    /// <see cref="StageOut"/>), so they follow the script as it changes.
    /// </summary>
    public IEnumerable<(string Sprite, Image? On)> SpriteChoices()
    {
        var scripts = Runtime.AllObjects().SelectMany(o => o.Components).OfType<IStageManager>().Select(s => s.GetType()).Distinct().ToList();
        foreach (var n in scripts.SelectMany(t => ResultNumbers(t).Clears).Distinct())
            if (GameAssets.Exists(ClearPicture(n))) yield return (ClearPicture(n), clearImage);
        foreach (var n in scripts.SelectMany(t => ResultNumbers(t).Outs).Distinct())
            if (GameAssets.Exists(OutPicture(n))) yield return (OutPicture(n), outImage);
    }

    private static readonly System.Reflection.MethodInfo StageClearMethod = typeof(UIManager).GetMethod(nameof(StageClear))!;
    private static readonly System.Reflection.MethodInfo StageOutMethod = typeof(UIManager).GetMethod(nameof(StageOut))!;

    /// <summary>The clear and out picture numbers a script's code can show (kept per script).</summary>
    private static (IReadOnlySet<int> Clears, IReadOnlySet<int> Outs) ResultNumbers(Type script) =>
        (ConstantFlow.Reaching(script, StageClearMethod, 0), ConstantFlow.Reaching(script, StageOutMethod, 0));

    private static int learning;

    /// <summary>
    /// Reads every built stage's result numbers on a background thread, once a process, so a stage's load finds
    /// them known: the first reading costs some 20 ms (the reflection it uses warming up), each later one a few.
    /// </summary>
    public static void LearnResultPicturesInBackground()
    {
        if (Interlocked.Exchange(ref learning, 1) != 0) return;
        var scripts = StageCatalog.Built.Select(s => s.Script!).ToList();
        new Thread(() =>
        {
            foreach (var t in scripts)
            {
                // Only a head start: a script that cannot be read here is read, and its fault logged, when its scene loads.
                try { ResultNumbers(t); }
                catch (Exception) { }
            }
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "result pictures" }.Start();
    }

    private static string ClearPicture(int n) => ResourcesManager.instance?.StageClear(n) ?? new SpriteSeries("art/results/clear_{0}.svg")[n];
    private static string OutPicture(int n) => ResourcesManager.instance?.StageOut(n) ?? new SpriteSeries("art/results/out_{0}.svg")[n];

    /// <summary>True once this attempt's clear or out is shown.</summary>
    public bool ResultShown => resultShown;

    /// <summary>The result buttons, one second after the panel.</summary>
    public IEnumerator OpenBtns(string resultName)
    {
        if (stageName != "Stage1") AdManager.Instance?.ShowInterstitial(resultName == "CL");
        if (resultName == "CL")
        {
            if (stageName == "Stage1" && !Store.HasKey("WatchReview")) Store.SetInt("WatchReview", 1);
            yield return new WaitSeconds(1f);
            retryBtn2.SetActive(true);
            nextStageBtn.SetActive(true);
        }
        else if (resultName == "GO")
        {
            hintBtn_inResult.SetActive(true);
            yield return new WaitSeconds(1f);
            retryBtn3.SetActive(true);
        }
    }

    // ---- stage buttons ----

    public void TapNextStage()
    {
        AdManager.Instance?.ShowRectangle(false);
        AdManager.Instance?.ShowBanner(true);
        var name = NextStageName(stageName);
        if (name == null) { Log.Error("UIManager", $"\"{stageName}\" has no stage number; no next stage"); return; }
        Runtime.Scenes.Load(name);
    }

    /// <summary>The scene of the stage after this scene's number, with stage 24 opening "Stage0" and stage 54 "Stage54a".</summary>
    public static string? NextStageName(string sceneName)
    {
        var n = StageNoManager.DigitsOf(sceneName);
        return n == null ? null : StageCatalog.PlayScene(n.Value + 1);
    }

    /// <summary>The stage-skip reward: the stage counts as cleared, then the next stage loads.</summary>
    public void SkipStage()
    {
        var n = StageNoManager.DigitsOf(stageName);
        if (n == null) { Log.Error("UIManager", $"\"{stageName}\" has no stage number; nothing to skip"); return; }
        if (Store.GetInt("CLEAR") < n.Value)
        {
            Store.SetInt("CLEAR", n.Value);
            AnalyticsManager.Instance?.SendData_ProgressionEvent("Complete", "Stage" + n.Value.ToString(CultureInfo.InvariantCulture));
        }
        TapNextStage();
    }

    public void TapSkipBtn()
    {
        var ads = AdManager.Instance;
        if (ads != null && ads.RewardLoaded()) ads.ShowRewardedVideo("stageSkip");
        else errorPanel?.SetActive(true);
    }

    public void TapRetryBtn()
    {
        AdManager.Instance?.ShowInterstitial(true);
        Retry();
    }

    public void TapRetryBtnNoAD() => Retry();

    private void Retry()
    {
        // A branch scene restarts its chain with the chain's music; a stage reloads itself.
        if (rules.RetryMusic is { } music)
        {
            Runtime.Scenes.Load(rules.RetryScene);
            if (!AudioManager.pause) AudioManager.instance?.ChangeBGM(music);
        }
        else
        {
            Runtime.Scenes.Load(rules.RetryScene);
            AdManager.Instance?.ShowRectangle(false);
            AdManager.Instance?.ShowBanner(true);
        }
    }

    public void TapOtherStageBtn()
    {
        AdManager.Instance?.ShowRectangle(false);
        AdManager.Instance?.ShowBanner(true);
        AudioManager.instance?.SoundSE("SYSTEM", 0);
        if (rules.SelectMusic is { } music && !AudioManager.pause)
            AudioManager.instance?.ChangeBGM(music);
        Runtime.Scenes.Load("StageSelect");
    }

    public void TapMenuBtn()
    {
        menuPanel.SetActive(true);
        AudioManager.instance?.SoundSE("SYSTEM", 0);
    }

    public void TapCancelBtn()
    {
        menuPanel.SetActive(false);
        AudioManager.instance?.SoundSE("SYSTEM", 3);
    }

    public void TapHintBtn()
    {
        hintPanel.SetActive(true);
        AudioManager.instance?.SoundSE("SYSTEM", 0);
    }

    public void TapHintBtn_inResult() => TapHintBtn();

    public void TapErrorOKBtn()
    {
        errorPanel?.SetActive(false);
        AudioManager.instance?.SoundSE("SYSTEM", 0);
    }

    public void TapMoreGame() => GameLinks.Open(GameLinks.Current.MoreGames);

    public void TapOneCloseReview()
    {
        reviewPanel.SetActive(false);
        AdManager.Instance?.ShowInterstitial(true);
    }

    public void TapOneFunReview()
    {
        reviewPanel.SetActive(false);
        StartSequence(ShowNativeReview());
    }

    private IEnumerator ShowNativeReview()
    {
        yield break;
    }
}
