/*
 * Starts the usage-statistics, game-analytics and attribution services and forwards the game's
 * events to them. Init fixes the start-up order; afterwards the LogStatsEvent overloads check
 * their text, write a log line and send key-value pairs to the statistics service, while LogEvent
 * routes by flags to the other two. The services are reached through AnalyticsBackends.Current at
 * each use, so this class keeps no service state of its own.
 */
using System.Globalization;
using System.Text;
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// The one way events reach the three analytics services (usage statistics, game analytics, attribution).
/// It starts them once the native host lets the game in; the service keys are handed over, never logged.
/// </summary>
public sealed class VelmoAnalyticsManager : VelmoSingletonComponent<VelmoAnalyticsManager>
{
    private const string Tag = nameof(VelmoAnalyticsManager);
    /// <summary>The child object that carries the game-analytics service.</summary>
    public const string GameEventsObjectName = "GameEvents";

    private static AnalyticsBackends Backends => AnalyticsBackends.Current;

    public void Init()
    {
        Log.Info(Tag, "Init");
        StaticOnlineParams.Instance.InitData();
        InitStats();
        InitGameEvents();
        InitAttributionInner();
        // Comes after the services have started, because a remote parameter that takes a new value
        // can send a statistics event through this manager.
        StaticOnlineParams.Instance.InitAllGameParams();
        VelmoUtilsInner.Instance.Check2DaysLogin();
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
    }

    private void InitStats()
    {
        Backends.Stats.Start(StaticStringsKey.STATS_APPKEY, StaticStringsKey.STATS_CHANNELID);
        Backends.Stats.SetLogEnabled(false);
    }

    private void InitGameEvents()
    {
        // The test decides just whether the carrier object is made; configuring and initializing
        // below happen either way, so a second call does not add a second child.
        if (Object.FindChild(GameEventsObjectName) == null) new SceneObject(GameEventsObjectName, Object);
        else Log.Warn(Tag, "the game-analytics object already exists");
        var version = Runtime.Platform.Version;
        Backends.GameEvents.ConfigureBuild(version);
        Backends.GameEvents.Initialize(StaticStringsKey.GE_gameKey, StaticStringsKey.GE_secretKey);
        Log.Info(Tag, "game analytics started, build " + version);
    }

    internal void InitAttributionInner()
    {
        Log.Info(Tag, "InitAttributionInner");
        Backends.Attribution.Connect(StaticStringsKey.ATTRIBUTION_KEY);
    }

    public void InitAttribution() => InitAttributionInner();

    public void GetRemoteConfigOnline()
    {
        Log.Info(Tag, "get remote config from online");
        StaticOnlineParams.Instance.parseGameOnlineConfig();
    }

    public void LogStatsEvent(string eventSort)
    {
        if (string.IsNullOrEmpty(eventSort))
        {
            Log.Error(Tag, "LogStatsEvent: the event name is empty; nothing sent");
            return;
        }
        Log.Info(Tag, "LogStatsEvent : " + eventSort);
        Backends.Stats.Event(eventSort, Array.Empty<KeyValuePair<string, string>>());
    }

    public void LogStatsEvent(string eventSort, Dictionary<string, string>? eventDic)
    {
        // The line with its pairs is built and logged before the name is checked, so a rejected
        // event still shows what it carried.
        var line = new StringBuilder("LogStatsEvent : ").Append(eventSort);
        if (eventDic != null)
            foreach (var (k, v) in eventDic) line.AppendFormat(CultureInfo.InvariantCulture, " (Key = {0}, Value = {1} ) , ", k, v);
        Log.Info(Tag, line.ToString());
        if (string.IsNullOrEmpty(eventSort))
        {
            Log.Error(Tag, "LogStatsEvent: the event name is empty; nothing sent");
            return;
        }
        // Null and empty dictionaries are both sent as an event without pairs. ToArray takes a
        // snapshot, so later changes to the dictionary do not reach what was sent.
        Backends.Stats.Event(eventSort, eventDic == null || eventDic.Count == 0
            ? Array.Empty<KeyValuePair<string, string>>()
            : eventDic.ToArray());
    }

    public void LogStatsEvent(string eventSort, string key, string value)
    {
        // An empty part drops the whole event silently; the overload that takes a name alone logs
        // an error instead.
        if (string.IsNullOrEmpty(eventSort) || string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value)) return;
        Log.Info(Tag, "LogStatsEvent : " + eventSort + " " + key + " = " + value);
        Backends.Stats.Event(eventSort, new[] { KeyValuePair.Create(key, value) });
    }

    public void LogStatsEvent(string eventSort, string key01, string value01, string key02, string value02)
    {
        // Both pairs must be complete: one empty value drops the event, not just its pair.
        if (string.IsNullOrEmpty(eventSort) || string.IsNullOrEmpty(key01) || string.IsNullOrEmpty(value01)
            || string.IsNullOrEmpty(key02) || string.IsNullOrEmpty(value02)) return;
        Log.Info(Tag, "LogStatsEvent : " + eventSort + " " + key01 + " = " + value01 + ", " + key02 + " = " + value02);
        Backends.Stats.Event(eventSort, new[] { KeyValuePair.Create(key01, value01), KeyValuePair.Create(key02, value02) });
    }

    public void LogStatsAdShowEvent(string adShow)
    {
        if (string.IsNullOrEmpty(adShow)) return;
        LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_ad_button_show, StaticStringsEvent.Event_Type_QMInner_ad_position, adShow);
    }

    /// <summary>A game-analytics design event and/or an attribution event, by the flags of <paramref name="logType"/>.</summary>
    public void LogEvent(VelmoLogType logType, string eventName, string? label)
    {
        Log.Info(Tag, "LogEvent, logType : " + logType + " , eventName " + eventName + " label:" + label);
        if (string.IsNullOrEmpty(eventName)) return;
        bool hasLabel = !string.IsNullOrEmpty(label);
        // The two services join name and label differently: "win" with label "3" becomes
        // "event:win_3" here and "win3" for attribution. A combined value of 65 (1 + 64) sends
        // both.
        if (logType.HasFlag(VelmoLogType.GameEvents))
            Backends.GameEvents.DesignEvent("event:" + eventName + (hasLabel ? "_" + label : ""));
        if (logType.HasFlag(VelmoLogType.Attribution))
        {
            var name = hasLabel ? eventName + label : eventName;
            Backends.Attribution.Event(name);
            Log.Info(Tag, "attribution event sent: " + name);
        }
    }
}
