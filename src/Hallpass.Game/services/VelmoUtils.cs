using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The publisher layer's stored values, each under "Velmo_" + name, written to disk after every change, and small helpers.
/// The store starts writing each change as it is made (in the window on a worker thread); these calls do not wait
/// for the disk, which can take longer than a frame.
/// Times are stored as round-trip UTC text so that a stored value reads back the same under every culture.
/// </summary>
public static class VelmoUtils
{
    private const string Tag = nameof(VelmoUtils);
    /// <summary>The time a date read gives when nothing (or nothing readable) is stored.</summary>
    public static readonly DateTime NoDate = new(1990, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static KeyValueStore Store => RuntimeLocal.Current.Store;

    private static string Key(string key) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", StaticStringsPlayerPrefs.VELMO_PREFIX, key);

    public static int GetPlayerPrefsIntByKey(string key, int defaultValue) => Store.GetInt(Key(key), defaultValue);

    public static void SavePlayerPrefsIntByKeyValue(string key, int newValue) => Store.SetInt(Key(key), newValue);

    public static string GetPlayerPrefsStringByKey(string key, string defaultValue) => Store.GetString(Key(key), defaultValue);

    public static void SavePlayerPrefsStringByKeyValue(string key, string newValue) => Store.SetString(Key(key), newValue);

    /// <summary>True the first time it is asked for a key, false ever after (the answer is stored).</summary>
    public static bool IfFirstCheckPlayerPrefs(string key)
    {
        int before = GetPlayerPrefsIntByKey(key, 0);
        SavePlayerPrefsIntByKeyValue(key, 1);
        return before == 0;
    }

    /// <summary>Stores the current time as round-trip UTC text.</summary>
    public static void SaveCurrTime2PlayerPrefs(string key) =>
        SavePlayerPrefsStringByKeyValue(key, FormatTime(ServiceClock.Current.UtcNow));

    public static void SaveCurrTime2PlayerPrefsWithStringDate(string key, string dateStr) =>
        SavePlayerPrefsStringByKeyValue(key, dateStr);

    /// <summary>The stored time (UTC); nothing stored, or text that is not a stored time, gives 1990-01-01 00:00:00.</summary>
    public static DateTime GetDateTimeFromPlayerPrefs(string key)
    {
        var text = GetPlayerPrefsStringByKey(key, "");
        if (text.Length == 0) return NoDate;
        if (TryParseTime(text, out var time)) return time;
        Log.Warn(Tag, $"stored time under {Key(key)} is not readable; treated as absent");
        return NoDate;
    }

    public static string FormatTime(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc))
        .ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Reads round-trip text written by <see cref="FormatTime"/>, as UTC.</summary>
    public static bool TryParseTime(string text, out DateTime utc)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t))
        {
            utc = t.Kind switch
            {
                DateTimeKind.Local => t.ToUniversalTime(),
                _ => DateTime.SpecifyKind(t, DateTimeKind.Utc),
            };
            return true;
        }
        utc = NoDate;
        return false;
    }

    public static bool FloatEqual(float a, float b)
    {
        double d = (double)a - b;
        return d > -1e-6 && d < 1e-6;
    }

    public static bool equalDouble(double a, double b)
    {
        double d = a - b;
        return d > -1e-6 && d < 1e-6;
    }

    /// <summary>True when the system language is a Chinese one.</summary>
    public static bool IsCN
    {
        get
        {
            var name = RuntimeLocal.Current.Platform.SystemLanguage ?? "";
            if (name.Length == 0) return false;
            try
            {
                return CultureInfo.GetCultureInfo(name).EnglishName.ToLowerInvariant().Contains("chinese");
            }
            catch (CultureNotFoundException)
            {
                return name.StartsWith("zh", StringComparison.OrdinalIgnoreCase);
            }
        }
    }

    /// <summary>A new user first started the game less than 24 hours ago.</summary>
    public static bool isNewUser()
    {
        var stored = GetPlayerPrefsStringByKey(StaticStringsPlayerPrefs.FirstLoginTime, "");
        if (stored.Length > 0 && !TryParseTime(stored, out _))
        {
            Log.Warn(Tag, "the stored first-login time is not readable; treated as absent");
            stored = "";
        }
        if (stored.Length == 0)
        {
            Log.Info(Tag, "存的值为空，为新用户");
            return true;
        }
        var nowUtc = ServiceClock.Current.UtcNow;
        Log.Info(Tag, "读取出来的值： " + stored + " ， 现在的时间值：" + FormatTime(nowUtc));
        TryParseTime(stored, out var first);
        double minutes = (nowUtc - first).TotalMinutes;
        Log.Info(Tag, "timeSpan.Seconds : " + minutes.ToString(CultureInfo.InvariantCulture));
        if (minutes >= 1440)
        {
            Log.Info(Tag, "不是新用户了");
            return false;
        }
        Log.Info(Tag, "是新用户");
        return true;
    }

    // ---- links ----

    /// <summary>The last stage's more-games button: this publisher has no more-games page.</summary>
    public static void OpenMoreGames() { }

    /// <summary>Opens an absolute http or https address in the browser, handed over as one argument; anything else is refused.</summary>
    public static bool OpenUrl(string? url) => GameLinks.Open(url, Tag);

    public static bool OpenPrivacyURL() => OpenUrl(ServiceLinks.Current.PublisherPrivacy);

    /// <summary>The game's review page: the configured review link with the game's store id appended.</summary>
    public static bool OpenReviewURL()
    {
        var config = ServicesConfig.Current;
        if (!config.IsConfigured(nameof(StaticStringsKey.REVIEW_URL)))
        {
            Log.Info(Tag, "Review url not configured");
            return false;
        }
        var url = StaticStringsKey.REVIEW_URL + StaticStringsKey.APPLE_APP_ID;
        Log.Info(Tag, "Review url = " + url);
        return OpenUrl(url);
    }

    /// <summary>The player group's card in the chat application: the deep link is built and logged (its key elided), not opened.</summary>
    public static string? JoinQQGroup()
    {
        var links = ServiceLinks.Current;
        var link = links.ChatGroupLink();
        if (link == null)
        {
            Log.Info(Tag, "chat group link not configured");
            return null;
        }
        Log.Info(Tag, "chat group link (not opened): " + link.Replace("key=" + links.ChatGroupKey, "key=<" + links.ChatGroupKey.Length + " hex digits>", StringComparison.Ordinal));
        return link;
    }

    public static void OpenSystemReviewPop() => Log.Info(Tag, "游戏内跳出评价");

    /// <summary>Connects the attribution service and remembers that it was done.</summary>
    public static void InitAttributionFirst()
    {
        VelmoAnalyticsManager.Instance.InitAttributionInner();
        SavePlayerPrefsIntByKeyValue(StaticStringsPlayerPrefs.HasInitAttributionFirst, 1);
    }

    /// <summary>Sends an event once per installation: the event name is also its stored flag.</summary>
    public static void LogFirstEvent(VelmoLogType logType, string eventKey)
    {
        if (IfFirstCheckPlayerPrefs(eventKey)) VelmoAnalyticsManager.Instance.LogEvent(logType, eventKey, null);
    }
}
