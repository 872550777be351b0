using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// The start-up bridge to the host activity, on the object "__KVTools": tells the host that the game side is up
/// ("initSuccess") and receives its go-ahead ("enterGame"), which runs the title's continuation and, once per
/// game run, starts the advertisement and analytics managers.
/// </summary>
public sealed class KVTools : VelmoSingletonInstance<KVTools>
{
    public const string HostActivityClassName = "com.velmogames.VelmoActivity";
    private const string Tag = nameof(KVTools);

    public delegate void remoteConfigActivated();
    public delegate void userAgreementDelegate();

    public Action? onRemoteConfigHandler;
    public Action? onAgreeHander;
    public bool isInit;

    /// <summary>The host activity, read from the engine's native player class; null when the native side has none.</summary>
    public static NativeObject? Context
    {
        get
        {
            try
            {
                return new NativeClass(KVAndroidAdManager.PlayerClassName, NativeRuntimes.Current).GetStatic<NativeObject>("currentActivity");
            }
            catch (NativeCallException e)
            {
                Log.Error(Tag, "could not read the host activity: " + e.Message);
                return null;
            }
        }
    }

    /// <summary>Called when the advertisement facade is created in the first scene.</summary>
    public void Ini() => InitSuccess();

    public void InitSuccess()
    {
        try
        {
            new NativeClass(HostActivityClassName, NativeRuntimes.For(Runtime)).CallStatic("initSuccess");
        }
        catch (Exception e) when (e is NativeCallException or InvalidOperationException)
        {
            // The game keeps waiting for the go-ahead; nothing else depends on this call.
            Log.Error(Tag, "initSuccess failed: " + e.Message);
        }
    }

    /// <summary>The host's go-ahead: the title's continuation (once it is set), then the managers, once.</summary>
    public void enterGame()
    {
        var continuation = AudioManager.instance is { } audio && audio.Runtime == Runtime && !audio.Object.IsDestroyed ? audio.callBack : null;
        if (continuation != null)
        {
            try
            {
                continuation();
            }
            catch (Exception e)
            {
                Log.Error(Tag, "the title's continuation failed: " + e);
            }
        }
        else
        {
            Log.Info(Tag, "enterGame: no continuation is waiting");
        }
        if (isInit) return;
        // Set first: whatever happens below, a later go-ahead never starts the managers a second time.
        isInit = true;
        var sdk = VelmoSDKManager.Instance;
        try { sdk.initAdsSDK(); }
        catch (Exception e) { Log.Error(Tag, "starting advertisements failed: " + e); }
        try { sdk.initAnalytics(); }
        catch (Exception e) { Log.Error(Tag, "starting analytics failed: " + e); }
    }

    public static void remoteConfigActivatedHandle()
    {
        if (Runtime.Current == null) return;
        Instance.onRemoteConfigHandler?.Invoke();
    }

    public static void userAgreementAgreeHandle()
    {
        if (Runtime.Current == null) return;
        Instance.onAgreeHander?.Invoke();
    }

    /// <summary>The remote configuration's value for a key: "" unless a tester's override file gives one.</summary>
    public string ConfigValueForKey(string key) => configValueForKeyAndroid(key);

    public string configValueForKeyAndroid(string key) => RemoteConfigOverrides.Current.Answer(key);

    // The native side sets these up itself on this platform.
    public void InitSdk(string appKey, string channel) { }
    public void SetDefaults(string defaults) { }
    public void SetDefaultWithFileName(string fileName) { }
    public void RegisterAPNS() { }
    public void RegisterNotification(string name, string text, string fireDate) { }
    public void RemoveNotification(string notiName) { }
    public void RemoveAllNotification() { }
    public void ShowReview() { }
    public void ShowUserAgreementView(string contentType, string ageType) { }
}
