/*
 * Gives callers an advertisement bridge whose operations do nothing, while its base class still
 * handles incoming messages. Instance creates the bridge object on first use and again whenever
 * the cached one belongs to another game run or was destroyed. Handlers set on onAntiSuccessHander
 * live on that one component, so they have to be set again after it is replaced.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The advertisement bridge of the other phone platform. On this platform every advertisement operation is empty and
/// every readiness answer false; it still receives the same messages and raises the same events. Its object is also
/// named "AdObject", so once it exists two objects carry that name and a message reaches one of them.
/// </summary>
public sealed class KViOSAdManager : KVAdMessageReceiver
{
    public const string ObjectName = "AdObject";
    private const string Tag = nameof(KViOSAdManager);

    /// <summary>
    /// Static, so it outlives a game run; it must be checked against the current runtime before
    /// use.
    /// </summary>
    private static KViOSAdManager? s_instance;

    public delegate void antiSuccessDelegate();

    public antiSuccessDelegate? onAntiSuccessHander;

    public static KViOSAdManager Instance
    {
        get
        {
            var runtime = RuntimeLocal.Current;
            // A cached bridge is reused only if it exists, belongs to this run and its object is
            // still alive.
            if (s_instance == null || s_instance.Runtime != runtime || s_instance.Object.IsDestroyed)
            {
                // Warns only for a loss within the same run; replacing a bridge left from an
                // earlier run is normal.
                if (s_instance != null && s_instance.Runtime == runtime) Log.Warn(Tag, "the bridge object was destroyed; making a new one");
                var obj = new SceneObject(ObjectName);
                // Without this a scene load would take the bridge object away along with the old
                // scene.
                runtime.KeepAcrossLoads(obj);
                s_instance = obj.AddComponent<KViOSAdManager>();
            }
            return s_instance;
        }
    }

    public void InitSDK(string appID, string appKey) { }
    public void Loadinterstitial(string unitId) { }
    public bool IsReadyinterstitial(string unitId) => false;
    public void Showinterstitial(string unitId) { }
    public void LoadVideo(string unitId) { }
    public bool IsReadyVideo(string unitId) => false;
    public void ShowVideo(string unitId) { }
    public void ShowNative(float x, float y, float width, float height, string unitId) { }
    public void LoadNative(string unitId, float width, float height) { }
    public void InitTouTiao() { }
    public void SetLogEnable(bool enable) { }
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
    public bool IsReadNative(string unitId) => false;

    /// <summary>
    /// Being empty, it does not lead to onAntiSuccessHander by itself; AntiSuccessCallback or
    /// antiSuccessHandle must be called for that.
    /// </summary>
    public void ShowAntiView() { }

    public void AntiSuccessCallback() => onAntiSuccessHander?.Invoke();

    /// <summary>
    /// Reads s_instance directly and not Instance, so a callback without a live bridge in the
    /// current run is dropped and creates no object.
    /// </summary>
    public static void antiSuccessHandle()
    {
        var runtime = Runtime.Current;
        if (runtime != null && s_instance != null && s_instance.Runtime == runtime && !s_instance.Object.IsDestroyed)
            s_instance.onAntiSuccessHander?.Invoke();
    }
}
