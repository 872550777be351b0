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

    // Reminder texts: three per kind, separated by "|||" (the Chinese and English sets of assets/text/reminders.json).
    public const string MorrowMsgCN = "大部分人卡在第19关，能过20关就是人才！|||这日子啥时候才能熬到毕业呀，快来帮我！|||前面的关卡我都过了，怎么偏偏卡在这一关！";
    public const string MorrowMsgEN = "I keep getting beat by enemies. COME HELP!!|||Come and expand your territory|||I can't win this game without your help";
    public const string Day357MsgCN = "今天，我就是逃课少年故事里的男主角！|||怎么走到哪儿都遇到老师？！谁来支个招！|||这游戏一般人的智商不够用了，快来帮忙！";
    public const string Day357MsgEN = "For our homeland, you must defeat the enemy！|||New challenge has been unlocked.|||You are a true warrior who defeated the enemy";
    public const string Day468MsgCN = "这次我躲在柜子里，不知道会不会被发现！？|||快上线吧，今天的躲藏任务还靠你指挥呢|||嘿呀，今天不想上数学课，一起出来上体育课吧！";
    public const string Day468MsgEN = "Help me repel the enemy, only you can do it！|||There are too many enemies, what should I do?|||New reward is ready, go online to claim it!";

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
