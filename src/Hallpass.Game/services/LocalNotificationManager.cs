using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// Plans re-engagement reminders for the next seven days whenever the game loses the focus, and drops them when it
/// gains it again. The planned reminders are logged and kept in <see cref="Planned"/>; no notification service
/// exists on this platform, so nothing is delivered.
/// </summary>
public sealed class LocalNotificationManager : VelmoSingletonComponent<LocalNotificationManager>
{
    private const string Tag = nameof(LocalNotificationManager);
    public const string Separator = "|||";

    private readonly List<PlannedReminder> planned = new();
    private Runtime? listening;

    /// <summary>Picks one of a set's texts; tests give it a seed.</summary>
    public Random random = new();

    public IReadOnlyList<PlannedReminder> Planned => planned;

    protected override void Awake()
    {
        RegisterLocalNotification();
        listening = Runtime;
        listening.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy()
    {
        if (listening != null) listening.FocusChanged -= OnApplicationFocus;
        listening = null;
    }

    public void RegisterLocalNotification() => Log.Info(Tag, "register apns first");

    public void Init() { }

    /// <summary>Every focus change clears the plan; a loss of focus plans the next seven days again.</summary>
    public void OnApplicationFocus(bool isFocus)
    {
        ClearAllLocalNotifications();
        if (!isFocus) LocalAddCommonLocalNotifications();
    }

    public void ClearAllLocalNotifications()
    {
        Log.Info(Tag, "Clear all local notifications");
        planned.Clear();
    }

    /// <summary>The next day (at this time, or at 22:00 when it is night), days 2, 4 and 6 at 19:14, days 3, 5 and 7 at 20:14.</summary>
    public void LocalAddCommonLocalNotifications()
    {
        var now = ServiceClock.Current.Now;
        var today = now.Date;
        var morrow = now.Hour < 6 || now.Hour > 22
            ? today.AddHours(StaticOtherConfig.MorrowHourNum).AddMinutes(StaticOtherConfig.MorrowMinuteNum).AddDays(1)
            : now.AddDays(1);
        AddLocalNotification(getRandomString(0), morrow);
        foreach (int day in new[] { 2, 4, 6 })
            AddLocalNotification(getRandomString(1), today.AddHours(StaticOtherConfig.Day357HourNum).AddMinutes(StaticOtherConfig.Day357MinuteNum).AddDays(day));
        foreach (int day in new[] { 3, 5, 7 })
            AddLocalNotification(getRandomString(2), today.AddHours(StaticOtherConfig.Day468HourNum).AddMinutes(StaticOtherConfig.Day468MinuteNum).AddDays(day));
    }

    /// <summary>The reminder sets' keys in the text table (reminders.json), by set number.</summary>
    public static readonly IReadOnlyList<string> SetKeys = new[] { "MorrowMsg", "Day357Msg", "Day468Msg" };

    /// <summary>
    /// One text of set 0 (next day), 1 (days 2, 4, 6) or 2 (days 3, 5, 7) from the text table: Chinese on a Chinese
    /// system, in its own script, else English; any other set number gives the empty text.
    /// </summary>
    public string getRandomString(int indexFlg)
    {
        if (indexFlg < 0 || indexFlg >= SetKeys.Count) return "";
        string set = ServiceTexts.Table(Runtime).Get(SetKeys[indexFlg])[ReminderLanguage()];
        if (set.Length == 0) return "";
        var parts = set.Split(Separator);
        return parts[random.Next(parts.Length)];
    }

    /// <summary>The table entry a reminder is read from: Traditional or Simplified Chinese on a Chinese system (Simplified when it names no script), else English.</summary>
    public int ReminderLanguage() =>
        !isChinese() ? 1 : ResourcesManager.LanguageNumberOf(Runtime.Platform.SystemLanguage) == 3 ? 3 : 2;

    /// <summary>Plans one reminder: it is formatted, logged and kept, and handed to nothing further.</summary>
    public void AddLocalNotification(string pushInfo, DateTime time)
    {
        var reminder = new PlannedReminder(pushInfo, time);
        planned.Add(reminder);
        Log.Info(Tag, "reminder planned for " + reminder.FormattedTime + ": " + pushInfo);
    }

    /// <summary>The system language is Chinese (any script or region).</summary>
    public bool isChinese()
    {
        var name = (Runtime.Platform.SystemLanguage ?? "").Trim();
        return name.Equals("zh", StringComparison.OrdinalIgnoreCase)
               || name.StartsWith("zh-", StringComparison.OrdinalIgnoreCase)
               || name.StartsWith("zh_", StringComparison.OrdinalIgnoreCase);
    }
}
