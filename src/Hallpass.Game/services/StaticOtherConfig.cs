namespace Hallpass.Game;

/// <summary>Switches and fixed texts of the publisher layer.</summary>
public static class StaticOtherConfig
{
    /// <summary>
    /// Whether the log keeps its information lines (the publisher layer writes many); warnings and errors are always
    /// written. Applied once, when the advertisement manager starts (<see cref="VelmoAdManager.Init"/>).
    /// </summary>
    public static bool IsDebugLog = true;

    public const bool LocalNotitcifaction_Switch = false;

    // The reminder texts live in one table, assets/text/reminders.json, read by the planner (LocalNotificationManager).

    public const int MorrowHourNum = 22;
    public const int MorrowMinuteNum = 0;
    public const int Day357HourNum = 19;
    public const int Day357MinuteNum = 14;
    public const int Day468HourNum = 20;
    public const int Day468MinuteNum = 14;

    public const bool InitAttributionLater_Switch = true;
    public const bool LeaderBoard_Switch = false;
    public const string LeaderBoardId = "BossFightScore";
}
