/*
 * Starts the advertisement and analytics managers and then stands between game code and both of
 * them. Callers reach it through the inherited Instance, which needs a running game runtime and
 * otherwise throws. An advertisement request passes a status handler to VelmoAdManager; the
 * handler turns the reported statuses into the caller's callbacks and, on a close, restarts
 * VelmoInterstitialTimer. A stats event is first added to the recorder of this component's
 * runtime, then handed to VelmoAnalyticsManager, so the recording is there even if forwarding
 * throws.
 */
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// The publisher layer's entry point under the two facades: it starts advertisements and analytics once the host lets
/// the game in, turns the game's two advertisement requests into calls of <see cref="VelmoAdManager"/>, and forwards
/// analytics events to <see cref="VelmoAnalyticsManager"/> (recording them on the runtime for tests and play scripts).
/// </summary>
public sealed class VelmoSDKManager : VelmoSingletonComponent<VelmoSDKManager>
{
    private const string Tag = nameof(VelmoSDKManager);

    public enum IVType { IV1 = 0, IV2 = 1, MAX = 2 }

    /// <summary>The stage whose first-day clear sends "New_User_pass_level".</summary>
    public int NewUserPassXLevel => StaticOnlineParams.NewUserPassXLevelOnlineParams.GetIntValue();

    /// <summary>
    /// Looked up from this component's runtime at each use instead of being held, so events land in
    /// the recorder that belongs to that runtime.
    /// </summary>
    private AnalyticsRecorder Recorder => AnalyticsRecorder.Of(Runtime);

    public void initAdsSDK() => VelmoAdManager.Instance.Init();

    public void initAnalytics()
    {
        VelmoLogicManager.Instance.Init();
        VelmoAnalyticsManager.Instance.Init();
    }

    /// <summary>
    /// The callback means "carry on", not "the advertisement was seen": it runs after a failure as
    /// well as after a close, so a caller waiting on it is not stuck when nothing could be shown.
    /// </summary>
    public void PlayInterstitialAd(string adPos, Action? callback, IVType ivType)
    {
        Log.Info(Tag, "PlayInterstitialAd");
        VelmoAdManager.Instance.ShowInterstitial(status =>
        {
            switch (status)
            {
                case VelmoIntersitialStatus.FAIL:
                    Log.Info(Tag, "iv show fail");
                    callback?.Invoke();
                    break;
                // Only a close restarts the timer; a failure leaves it as it was. The callback
                // runs first, so an exception thrown there would leave the timer untouched.
                case VelmoIntersitialStatus.CLOSE:
                    Log.Info(Tag, "close iv");
                    callback?.Invoke();
                    VelmoInterstitialTimer.Instance.StartTimer();
                    break;
            }
        }, adPos);
    }

    public void PlayRewardAd(string adsKey, Action? rewardSuccCallback, Action? rewardFailedCallback)
    {
        Log.Info(Tag, "PlayRewardAd -----  adsKey:" + adsKey);
        // The adapter keeps the latest show callback for every later native message, so a repeated or late close of
        // this video would report its reward again: one request pays at most once, and once paid reports no failure.
        bool paid = false;
        // The flag above is captured by this handler, so each request has its own. The statuses
        // SUCCESS, SUCCESS, CANCEL, CLOSE give one success callback, two logged warnings and one
        // timer start.
        VelmoAdManager.Instance.ShowVideo(status =>
        {
            Log.Info(Tag, "_status : " + status);
            switch (status)
            {
                case VelmoVideoStatus.FAIL:
                case VelmoVideoStatus.CANCEL:
                    if (paid)
                    {
                        Log.Warn(Tag, "RV " + status + " after its reward was paid; ignored");
                        break;
                    }
                    Log.Info(Tag, "RV not get reward");
                    rewardFailedCallback?.Invoke();
                    break;
                case VelmoVideoStatus.SUCCESS:
                    if (paid)
                    {
                        Log.Warn(Tag, "RV reward reported again for a video already paid; ignored");
                        break;
                    }
                    // Set before the callback runs, so a status arriving from inside it, or after
                    // it has thrown, already finds the video paid.
                    paid = true;
                    Log.Info(Tag, "RV get reward");
                    rewardSuccCallback?.Invoke();
                    break;
                // Closing neither pays nor fails the request; those outcomes come from the other
                // statuses.
                case VelmoVideoStatus.CLOSE:
                    VelmoInterstitialTimer.Instance.StartTimer();
                    break;
            }
        }, new VelmoVideoPlace(adsKey, adsKey, adsKey));
    }

    /// <summary>Banners are not used by this game; nothing calls this.</summary>
    public void ShowOrHideBanner(bool canShowBanner)
    {
        var ads = VelmoAdManager.Instance;
        if (canShowBanner)
        {
            Log.Info(Tag, "这个场景要显示banner");
            // The static flag changes before the banner call, so code run by that call already
            // sees the new state.
            VelmoAdManager.isCurrCanShowBanner = true;
            ads.ForceReloadBanner();
        }
        else
        {
            Log.Info(Tag, "这个场景要隐藏banner");
            VelmoAdManager.isCurrCanShowBanner = false;
            ads.HideBanner(true);
        }
    }

    public void LogStatsEvent(string eventSort)
    {
        Stats(eventSort);
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort);
    }

    public void LogStatsEvent(string eventSort, string key, string value)
    {
        // One empty part drops the whole event, from the recorder and from analytics alike.
        if (string.IsNullOrEmpty(eventSort) || string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value)) return;
        Stats(eventSort, new KeyValuePair<string, string>(key, value));
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort, key, value);
    }

    public void LogStatsEvent(string eventSort, string key01, string value01, string key02, string value02)
    {
        if (new[] { eventSort, key01, value01, key02, value02 }.Any(string.IsNullOrEmpty)) return;
        Stats(eventSort, new KeyValuePair<string, string>(key01, value01), new KeyValuePair<string, string>(key02, value02));
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort, key01, value01, key02, value02);
    }

    public void LogStatsEvent(string eventSort, Dictionary<string, string> eventDic)
    {
        // The copy keeps the recorded event unchanged if the caller later alters the dictionary. A
        // null dictionary throws here, before anything is recorded or sent.
        Stats(eventSort, eventDic.ToArray());
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort, eventDic);
    }

    public void LogStatsAdShowEvent(string adShow)
    {
        // An empty position is left out of the recording, but the call below still passes it on.
        if (!string.IsNullOrEmpty(adShow))
            Stats(StaticStringsEvent.Event_Sort_QMInner_ad_button_show, new KeyValuePair<string, string>(StaticStringsEvent.Event_Type_QMInner_ad_position, adShow));
        VelmoAnalyticsManager.Instance.LogStatsAdShowEvent(adShow);
    }

    public void LogAttributionEvent(string eventName)
    {
        Log.Info(Tag, "attribution " + eventName);
        // Kept in a list apart from the stats events, and without the empty-name check that Stats
        // makes.
        Recorder.Attribution.Add(eventName);
        VelmoAnalyticsManager.Instance.LogEvent(VelmoLogType.Attribution, eventName, null);
    }

    private void Stats(string name, params KeyValuePair<string, string>[] parameters)
    {
        // Skips the recording alone: the one-argument and dictionary overloads still forward an
        // empty name.
        if (string.IsNullOrEmpty(name)) return;
        Recorder.Stats.Add(new AnalyticsRecorder.StatsEvent(name, parameters));
    }
}
