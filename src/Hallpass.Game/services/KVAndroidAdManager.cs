using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The advertisement bridge on the object "AdObject": calls the static methods of the native SDK class and receives
/// its answers as messages. A native call that fails is logged and treated as "nothing happened" (a readiness query as
/// "not ready"), so a broken native side never stops the game.
/// </summary>
public sealed class KVAndroidAdManager : KVAdMessageReceiver
{
    public const string ObjectName = "AdObject";
    public const string SdkClassName = "com.velmo.pexal.PXSDKManager";
    /// <summary>The engine's native player class, whose static "currentActivity" is the host activity.</summary>
    public const string PlayerClassName = "com.hallpass.engine.GamePlayer";
    private const string Tag = nameof(KVAndroidAdManager);

    private static KVAndroidAdManager? s_instance;
    private static NativeClass? s_playerClass;

    public NativeClass? androidPXSDKManager;
    public NativeObject? currentActivity;

    public static KVAndroidAdManager Instance
    {
        get
        {
            var runtime = RuntimeLocal.Current;
            if (s_instance == null || s_instance.Runtime != runtime || s_instance.Object.IsDestroyed)
            {
                if (s_instance != null && s_instance.Runtime == runtime) Log.Warn(Tag, "the bridge object was destroyed; making a new one");
                var obj = new SceneObject(ObjectName);
                runtime.KeepAcrossLoads(obj);
                s_instance = obj.AddComponent<KVAndroidAdManager>();
            }
            return s_instance;
        }
    }

    protected override void Awake()
    {
        var native = NativeRuntimes.For(Runtime);
        s_playerClass = new NativeClass(PlayerClassName, native);
        androidPXSDKManager = new NativeClass(SdkClassName, native);
        try
        {
            currentActivity = s_playerClass.GetStatic<NativeObject>("currentActivity");
        }
        catch (NativeCallException e)
        {
            Log.Error(Tag, "could not read the current activity: " + e.Message);
        }
    }

    private void Call(string method, params object?[] args)
    {
        try
        {
            androidPXSDKManager?.CallStatic(method, args);
        }
        catch (NativeCallException e)
        {
            Log.Error(Tag, $"{method} failed: {e.Message}");
        }
    }

    private bool Ask(string method)
    {
        try
        {
            return androidPXSDKManager?.CallStatic<bool>(method) ?? false;
        }
        catch (NativeCallException e)
        {
            Log.Error(Tag, $"{method} failed: {e.Message}; answering not ready");
            return false;
        }
    }

    // The unit ids are the network's business on the native side; they are not passed on.
    public void Loadinterstitial(string unitId) => Call("preLoadInteraction", currentActivity);
    public bool IsReadyinterstitial(string unitId) => Ask("interactionCached");
    public void Showinterstitial(string unitId) => Call("showInteractionVideoAd", currentActivity);
    public void LoadVideo(string unitId) => Call("preloadRewardAd", currentActivity);
    public bool IsReadyVideo(string unitId) => Ask("isRewardVideoCached");
    public void ShowVideo(string unitId) => Call("showRewardVideo", currentActivity);
    public void ShowNative(float x, float y, float width, float height, string unitId) => Call("showNativeAd", currentActivity, width, height);
    public void LoadNative(string unitId, float width, float height) => Call("preloadNativeAd", currentActivity, width, height);
    public void InitTouTiao() => Call("initTouTiao", currentActivity);
    public void SetLogEnable(bool enable) => Call("setLogEnable", enable);

    // Not used on this platform: the native SDK starts itself, and banners are not shown.
    public void InitSDK(string appID, string appKey) { }
    public void LoadNativeBannerWithUnitId(string unitId) { }
    public void ShowNativeBannerWithUnitId(string unitId) { }
    public void SetNativeBannerAlign(string align) { }
    public void HideNativeBanner(string unitId) { }
    public void RemoveNativeBanner(string unitId) { }
    public void LoadBannerWithUnitId(string unitId) { }
    public void ShowBannerWithUnitId(string unitId) { }
    public void SetBannerAlign(string align) { }
    public void HideBanner(string unitId) { }
    public void RemoveBanner(string unitId) { }
    public void RemoveNative(string unitId) { }
    public void UpdateConversionValue(string value) { }
    public void ShowReview() { }
    public bool IsReadyNativeBannerWithUnitId(string unitId) => false;
    public bool IsReadyBannerWithUnitId(string unitId) => false;
    public bool IsReadNative(string unitId) => true;
}
