using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The game's advertisement facade, kept across scene loads: interstitials after a result, rewarded videos that
/// unlock a hint, an answer or a stage skip.
/// </summary>
public sealed class AdManager : Component
{
    public static AdManager? Instance;

    /// <summary>Readiness of the facade's own plug-in; nothing sets it.</summary>
    public bool isInitialized { get; private set; }
    /// <summary>What the pending rewarded video pays for: 1 hint, 2 answer, 3 stage skip.</summary>
    public int rewardNo;

    private Action? failedCallback;

    public static void ResetStatics() => Instance = null;

    protected override void Awake()
    {
        if (Instance != null && Instance != this && Instance.Runtime == Runtime && !Instance.Object.IsDestroyed)
        {
            Object.Destroy();
            return;
        }
        Runtime.KeepAcrossLoads(Object);
        Instance = this;
        Initialize();
    }

    /// <summary>Tells the host activity that the game side is up; its go-ahead comes back through <see cref="KVTools"/>.</summary>
    private void Initialize()
    {
        KVTools.Instance.Ini();
    }

    public void ShowInterstitial(bool isGameClear)
    {
        if (TitleManager.noint) return; // the title's debug switch
        AnalyticsRecorder.Of(Runtime).AdRequests.Add("interstitial stage_end");
        VelmoSDKManager.Instance.PlayInterstitialAd("stage_end", null, VelmoSDKManager.IVType.IV1);
    }

    public void ShowRewardedVideo(string rewardType)
    {
        switch (rewardType)
        {
            case "hint": rewardNo = 1; break;
            case "answer": rewardNo = 2; break;
            case "stageSkip": rewardNo = 3; break;
        }
        failedCallback ??= OpenCantLoadOnHintPanel;
        AnalyticsRecorder.Of(Runtime).AdRequests.Add("rewarded stage_tips");
        VelmoSDKManager.Instance.PlayRewardAd("stage_tips", RewardReceivedEvent, failedCallback);
    }

    /// <summary>Always false: the skip button shows its cannot-load panel.</summary>
    public bool RewardLoaded() => false;

    public void ShowBanner(bool open) { }
    public void ShowRectangle(bool open) { }

    /// <summary>Routes a granted reward: a stage skip to the frame, a hint or answer to the hint panel.</summary>
    public void RewardReceivedEvent()
    {
        if (rewardNo == 3)
        {
            Runtime.FindComponent<UIManager>()?.SkipStage();
            return;
        }
        var panel = HintPanel();
        if (rewardNo == 2) SceneCalls.Call(panel, "ReturnReward", 2);
        else if (rewardNo == 1) SceneCalls.Call(panel, "ReturnReward", 1);
    }

    private void OpenCantLoadOnHintPanel() => SceneCalls.Call(HintPanel(), "OpenCantLoad");

    private SceneObject? HintPanel() => Runtime.Find("HintPanel") ?? Runtime.FindAny("HintPanel");

    public string GetClickEventTextWithProgress(string adType) =>
        "AdClick:" + adType + ":Progress:" + Store.GetInt("CLEAR").ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string GetClickEventTextWithNearResult(string adType) =>
        "AdClick:" + adType + ":State:" + Store.GetString("STATE", "NULL");
}
