/*
 * Translates between callback-style requests and the native bridge's messages. Init subscribes the
 * handlers and must precede the first request; a load or show then stores its callback in a field
 * and calls the bridge, and the matching native message later finds that callback and passes it a
 * result or status. A callback stays in its field after use, since one showing reports several
 * statuses, until the next request of its kind replaces it. Instance ties the adapter, with its
 * fields and subscription flag, to the current Runtime.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The advertisement network behind <see cref="IVelmoAdInterface"/>, on top of the native bridge: requests go to
/// <see cref="KVAndroidAdManager"/>, and the native messages come back through <see cref="KVUniversalFunc"/>'s events
/// as load results and show statuses. Each callback field holds the latest request's callback.
/// </summary>
public sealed class VelmoSDKAdapter : IVelmoAdInterface
{
    private const string Tag = nameof(VelmoSDKAdapter);

    public enum VelmoBannerAlign
    {
        BannerCenterTopAlign = 10,
        BannerCenterBottomAlign = 34,
    }

    private static VelmoSDKAdapter? s_instance;

    private readonly Runtime runtime;
    private bool subscribed;

    public bool m_bannerHasShowed;
    /// <summary>
    /// Set by the loaded message of either banner kind; IsReadyBanner answers from it.
    /// </summary>
    public bool m_bannerLoaded;
    public Action<bool>? m_bannerLoadCallback;
    public Action<bool>? m_intersitialLoadCallback;
    public Action<bool>? m_videoLoadCallback;
    public Action<bool>? m_nativeLoadCallback;
    public Action<VelmoVideoStatus>? m_videoShowCallback;
    public Action<VelmoIntersitialStatus>? m_intersitialShowCallback;

    private VelmoSDKAdapter(Runtime runtime) { this.runtime = runtime; }

    /// <summary>The one adapter of the current game run.</summary>
    public static VelmoSDKAdapter Instance
    {
        get
        {
            var current = RuntimeLocal.Current;
            // A new Runtime gets a fresh adapter, so callbacks and banner flags from the earlier
            // run do not carry over, and Init must be called on the new one.
            if (s_instance == null || s_instance.runtime != current) s_instance = new VelmoSDKAdapter(current);
            return s_instance;
        }
    }

    private static KVAndroidAdManager Bridge => KVAndroidAdManager.Instance;

    public void Init()
    {
        Log.Info(Tag, "init android");
        // Subscribed before the bridge is started, so a message sent during start-up already has
        // its handler.
        VelmoCallbackInit();
        _ = Bridge;
        // The native SDK starts itself on this platform; the bridge's InitSDK does nothing with the app id and key.
        Bridge.InitSDK(StaticStringsKey.VELMO_SDK_APPID, StaticStringsKey.VELMO_SDK_APPKEY);
    }

    private void VelmoCallbackInit()
    {
        // Subscribing twice would handle every message twice; the manager starts once, and this guards it anyway.
        if (subscribed)
        {
            Log.Warn(Tag, "Init again: the native messages are already subscribed");
            return;
        }
        subscribed = true;
        // The native banner and the plain banner have separate handlers but answer the same load
        // callback.
        KVUniversalFunc.onSetNativeBannerListener_onAdLoaded += onNativeBannerAdLoaded;
        KVUniversalFunc.onSetNativeBannerListener_onAdLoadFail += onNativeBannerAdLoadFail;
        KVUniversalFunc.onSetBannerListener_onAdLoaded += onBannerAdLoad;
        KVUniversalFunc.onSetBannerListener_onAdFailedToLoad += onBannerAdLoadFail;
        KVUniversalFunc.onSetNativeListener_onAdLoaded += onNativeAdLoaded;
        KVUniversalFunc.onSetNativeListener_onAdFailedToLoad += onNativeAdLoadFail;
        // Load results go to the load callback; start, play failure and close go to the show
        // callback.
        KVUniversalFunc.onSetRewardListener_onRewardedVideoAdClosed += onRewardedVideoAdPlayClosed;
        KVUniversalFunc.onSetRewardListener_onRewardedVideoAdFailedToLoad += onRewardedVideoAdLoadFail;
        KVUniversalFunc.onSetRewardListener_onRewardedVideoAdLoaded += onRewardedVideoAdLoaded;
        KVUniversalFunc.onSetRewardListener_onRewardedVideoAdPlayFail += onRewardedVideoAdPlayFail;
        KVUniversalFunc.onSetRewardListener_onRewardedVideoStarted += onRewardedVideoAdPlayStart;
        KVUniversalFunc.onSetInterstitialListener_onAdClosed += onInterstitialAdClose;
        KVUniversalFunc.onSetInterstitialListener_onAdFailedToLoad += onInterstitialAdLoadFail;
        KVUniversalFunc.onSetInterstitialListener_onAdLoaded += onInterstitialAdLoad;
        KVUniversalFunc.onSetInterstitialListener_onShowFailed += onInterstitialAdFailedToShow;
        KVUniversalFunc.onSetInterstitialListener_onShowSuccess += onInterstitialAdShow;
    }

    // ---- requests ----

    public void LoadBanner(Action<bool> _callback)
    {
        // The callback is stored before the bridge is called, here and in the requests below, so
        // an answer that arrives during the call finds this request's callback and not the
        // previous one.
        m_bannerLoadCallback = _callback;
        Bridge.LoadBannerWithUnitId(StaticStringsKey.NativeBannerUnitId);
    }

    public void LoadInterstitial(Action<bool> _callback)
    {
        m_intersitialLoadCallback = _callback;
        Bridge.Loadinterstitial(StaticStringsKey.IntersUnitId);
    }

    public void LoadVideo(Action<bool> _callback)
    {
        // A second request before the first is answered replaces its callback, so just the newer
        // one hears the result.
        m_videoLoadCallback = _callback;
        Bridge.LoadVideo(StaticStringsKey.RewardVideoUnitId);
    }

    public void LoadNative(Action<bool> _callback)
    {
        Log.InfoLine("[VelmoSDKAdapter]  LoadNative -------");
        // No bridge call is made: the callback waits for a native loaded or failed message.
        m_nativeLoadCallback = _callback;
    }

    public void ShowVideo(Action<VelmoVideoStatus> _callback)
    {
        // This one callback receives the whole showing: SHOW, then CLOSE, then SUCCESS or CANCEL,
        // or FAIL when playing fails.
        m_videoShowCallback = _callback;
        Bridge.ShowVideo(StaticStringsKey.RewardVideoUnitId);
    }

    public void ShowIntersitial(Action<VelmoIntersitialStatus> _callback)
    {
        m_intersitialShowCallback = _callback;
        Bridge.Showinterstitial(StaticStringsKey.IntersUnitId);
    }

    public void ShowBanner()
    {
        if (m_bannerHasShowed) return;
        Bridge.ShowBannerWithUnitId(StaticStringsKey.NativeBannerUnitId);
    }

    public void ShowNative(float x, float y, float width, float height) =>
        Bridge.ShowNative(x, y, width, height, StaticStringsKey.NativeUnitId);

    public void RemoveBanner(bool _clean)
    {
        Log.Info(Tag, "in VelmoSDKAdapter, RemoveBanner , _clean : " + _clean);
        // The _clean flag affects the log line alone; the removal is the same for true and false.
        Bridge.RemoveBanner(StaticStringsKey.NativeBannerUnitId);
    }

    /// <summary>
    /// Does nothing, so HideNative in the manager has no effect through this adapter.
    /// </summary>
    public void RemoveNative(bool _isClean) { }

    /// <summary>
    /// Video and interstitial readiness is asked of the bridge on each call, while the banner and
    /// native answers come from this class: the banner from its flag, the native one as a constant.
    /// </summary>
    public bool IsReadyVideo() => Bridge.IsReadyVideo(StaticStringsKey.RewardVideoUnitId);
    public bool IsReadyIntersitial() => Bridge.IsReadyinterstitial(StaticStringsKey.IntersUnitId);
    public bool IsReadyBanner() => m_bannerLoaded;
    public bool IsReadyNative() => true;

    // ---- native answers ----

    // A late or stray answer (a load message before any load request of its kind) finds no callback: logged, ignored.
    private static void Answer<T>(Action<T>? callback, T value, string what)
    {
        if (callback == null)
        {
            Log.Warn(Tag, $"{what} arrived with no request waiting; ignored");
            return;
        }
        // The delegate arrives as an argument, so a callback may start a new request and replace
        // the field while it runs; the manager's retry after a failed video load does exactly
        // that.
        callback(value);
    }

    private void onInterstitialAdLoad() => Answer(m_intersitialLoadCallback, true, "interstitial loaded");
    private void onInterstitialAdLoadFail() => Answer(m_intersitialLoadCallback, false, "interstitial load failed");

    private void onInterstitialAdShow()
    {
        Log.InfoLine("[VelmoSDKAdapter]: Interstitial ad show.");
        Answer(m_intersitialShowCallback, VelmoIntersitialStatus.SHOW, "interstitial shown");
    }

    private void onInterstitialAdFailedToShow() => Answer(m_intersitialShowCallback, VelmoIntersitialStatus.FAIL, "interstitial show failed");

    private void onInterstitialAdClose()
    {
        Log.InfoLine("[VelmoSDKAdapter]: Interstitial ad close.");
        Answer(m_intersitialShowCallback, VelmoIntersitialStatus.CLOSE, "interstitial closed");
    }

    private void onRewardedVideoAdLoaded() => Answer(m_videoLoadCallback, true, "video loaded");
    private void onRewardedVideoAdLoadFail() => Answer(m_videoLoadCallback, false, "video load failed");
    private void onRewardedVideoAdPlayStart() => Answer(m_videoShowCallback, VelmoVideoStatus.SHOW, "video started");
    private void onRewardedVideoAdPlayFail() => Answer(m_videoShowCallback, VelmoVideoStatus.FAIL, "video play failed");

    /// <summary>
    /// Ends a rewarded video with two statuses in a fixed order: CLOSE, on which the manager
    /// handles the sound and requests the next video, then the result. For "True" the caller sees
    /// CLOSE, SUCCESS; for "False", "true" or an empty text it sees CLOSE, CANCEL.
    /// </summary>
    private void onRewardedVideoAdPlayClosed(string isReward)
    {
        Log.InfoLine("[VelmoSDKAdapter]: reward ad close, isReward : " + isReward);
        // Checked here instead of through Answer, because two statuses follow one message and the
        // warning should appear once.
        if (m_videoShowCallback == null)
        {
            Log.Warn(Tag, "video closed with no request waiting; ignored");
            return;
        }
        m_videoShowCallback(VelmoVideoStatus.CLOSE);
        // Only the exact text "True" grants the reward.
        m_videoShowCallback(isReward == "True" ? VelmoVideoStatus.SUCCESS : VelmoVideoStatus.CANCEL);
    }

    private void onBannerAdLoad()
    {
        // Set before the callback runs, so a callback that asks IsReadyBanner gets true.
        m_bannerLoaded = true;
        Answer(m_bannerLoadCallback, true, "banner loaded");
    }

    /// <summary>
    /// Reports false and leaves m_bannerLoaded as it was.
    /// </summary>
    private void onBannerAdLoadFail() => Answer(m_bannerLoadCallback, false, "banner load failed");

    private void onNativeBannerAdLoaded()
    {
        m_bannerLoaded = true;
        Answer(m_bannerLoadCallback, true, "native banner loaded");
    }

    private void onNativeBannerAdLoadFail()
    {
        Log.Info(Tag, "onNativeBannerAdLoadFail.");
        Answer(m_bannerLoadCallback, false, "native banner load failed");
    }

    /// <summary>
    /// The callback is the one LoadNative stored; before any such call, Answer logs a warning and
    /// drops the message.
    /// </summary>
    private void onNativeAdLoaded()
    {
        Log.Info(Tag, "onNativeAdLoaded ----");
        Answer(m_nativeLoadCallback, true, "native loaded");
    }

    private void onNativeAdLoadFail()
    {
        Log.Info(Tag, "onNativeAdLoadFail ----");
        Answer(m_nativeLoadCallback, false, "native load failed");
    }

    // Answers the native SDK sends that the advertisement manager does not act on.
    private void onInterstitialAdClick() { }
    private void onInterstitialAdEndPlayingVideo() { }
    private void onInterstitialAdFailedToPlayVideo() { }
    private void onInterstitialAdStartPlayingVideo() { }
    private void onRewardedVideoAdPlayEnd() { }
    private void onRewardedVideoAdPlayClicked() { }
    private void onAdAutoRefresh() { }
    private void onAdAutoRefreshFail() { }
    private void onAdClick() { }
    private void onAdClose() { }
    private void onAdImpress() { }
    private void onNativeBannerAdImpressed() { }
    private void onNativeBannerAdClicked() { }
    private void onNativeBannerAdAutoRefresh() { }
    private void onNativeBannerAdAutoRefreshFailure() { }
    private void onNativeBannerAdCloseButtonClicked() { }
    private void initSuccess() => Log.InfoLine("[VelmoSDKAdapter]: sdk init succ");
    private void initFail() => Log.InfoLine("[VelmoSDKAdapter]: sdk init Fail.");
}
