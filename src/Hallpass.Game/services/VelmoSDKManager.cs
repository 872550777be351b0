using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Provisional SDK manager under the two facades: no advertisement is ever ready. It starts the native bridge, and on
/// the host's go-ahead the analytics services; analytics events are recorded on the runtime (<see cref="AnalyticsRecorder"/>)
/// and handed to <see cref="VelmoAnalyticsManager"/>, which writes them to the event log.
/// </summary>
public sealed class VelmoSDKManager
{
    public enum IVType { IV1 = 0, IV2 = 1, MAX = 2 }

    public static VelmoSDKManager Instance { get; } = new();

    /// <summary>The stage whose first-day clear sends "New_User_pass_level".</summary>
    public int NewUserPassXLevel => StaticOnlineParams.NewUserPassXLevelOnlineParams.GetIntValue();

    private static AnalyticsRecorder? Recorder => Runtime.Current is { } rt ? AnalyticsRecorder.Of(rt) : null;

    /// <summary>Tells the host activity that the game side is up; its go-ahead comes back through <see cref="KVTools"/>.</summary>
    public void StartBridge() => KVTools.Instance.Ini();

    /// <summary>The advertisement manager is not part of this provisional manager: no advertisement is loaded.</summary>
    public void initAdsSDK() => Log.Info("VelmoSDKManager", "initAdsSDK: no advertisement manager yet; nothing is loaded");

    public void initAnalytics()
    {
        VelmoLogicManager.Instance.Init();
        VelmoAnalyticsManager.Instance.Init();
    }

    public void PlayInterstitialAd(string adPos, Action? callback, IVType ivType)
    {
        Log.Info("VelmoSDKManager", "PlayInterstitialAd");
    }

    public void PlayRewardAd(string adsKey, Action? rewardSuccCallback, Action? rewardFailedCallback)
    {
        Log.Info("VelmoSDKManager", "PlayRewardAd -----  adsKey:" + adsKey);
        // No video is ever ready here: the failure answer comes at once.
        rewardFailedCallback?.Invoke();
    }

    public void LogStatsEvent(string eventSort)
    {
        Stats(eventSort);
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort);
    }

    public void LogStatsEvent(string eventSort, string key, string value)
    {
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
        Stats(eventSort, eventDic.ToArray());
        VelmoAnalyticsManager.Instance.LogStatsEvent(eventSort, eventDic);
    }

    public void LogAttributionEvent(string eventName)
    {
        Log.Info("VelmoSDKManager", "attribution " + eventName);
        Recorder?.Attribution.Add(eventName);
        VelmoAnalyticsManager.Instance.LogEvent(VelmoLogType.Attribution, eventName, null);
    }

    private static void Stats(string name, params KeyValuePair<string, string>[] parameters)
    {
        Log.Info("VelmoSDKManager", name + string.Concat(parameters.Select(p => $" {p.Key}={p.Value}")));
        Recorder?.Stats.Add(new AnalyticsRecorder.StatsEvent(name, parameters));
    }
}
