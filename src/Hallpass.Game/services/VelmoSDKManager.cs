using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Provisional SDK manager under the two facades: no advertisement is ever ready, and analytics events are only
/// recorded on the runtime (<see cref="AnalyticsRecorder"/>) and logged.
/// </summary>
public sealed class VelmoSDKManager
{
    public enum IVType { IV1 = 0, IV2 = 1, MAX = 2 }

    public static VelmoSDKManager Instance { get; } = new();

    /// <summary>The stage whose first-day clear sends "New_User_pass_level".</summary>
    public int NewUserPassXLevel => 15;

    private static AnalyticsRecorder? Recorder => Runtime.Current is { } rt ? AnalyticsRecorder.Of(rt) : null;

    public void StartBridge() { }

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

    public void LogStatsEvent(string eventSort) => Stats(eventSort);

    public void LogStatsEvent(string eventSort, string key, string value)
    {
        if (string.IsNullOrEmpty(eventSort) || string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value)) return;
        Stats(eventSort, new KeyValuePair<string, string>(key, value));
    }

    public void LogStatsEvent(string eventSort, string key01, string value01, string key02, string value02)
    {
        if (new[] { eventSort, key01, value01, key02, value02 }.Any(string.IsNullOrEmpty)) return;
        Stats(eventSort, new KeyValuePair<string, string>(key01, value01), new KeyValuePair<string, string>(key02, value02));
    }

    public void LogStatsEvent(string eventSort, Dictionary<string, string> eventDic) => Stats(eventSort, eventDic.ToArray());

    public void LogAttributionEvent(string eventName)
    {
        Log.Info("VelmoSDKManager", "attribution " + eventName);
        Recorder?.Attribution.Add(eventName);
    }

    private static void Stats(string name, params KeyValuePair<string, string>[] parameters)
    {
        Log.Info("VelmoSDKManager", name + string.Concat(parameters.Select(p => $" {p.Key}={p.Value}")));
        Recorder?.Stats.Add(new AnalyticsRecorder.StatsEvent(name, parameters));
    }
}
