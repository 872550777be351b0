namespace Hallpass.Game;

/// <summary>Switches and fixed texts of the publisher layer.</summary>
public static class StaticOtherConfig
{
    /// <summary>Whether the publisher layer writes its log lines; applied when the advertisement manager starts.</summary>
    public static bool IsDebugLog = true;

    public const bool LocalNotitcifaction_Switch = false;

    // Reminder texts: three per kind, separated by "|||".
    public const string MorrowMsgCN = "老师们又开始巡逻了，今天你能溜出去吗？|||逃跑计划还在等你，快回来继续吧！|||新的一天，新的走廊，准备好躲开老师了吗？";
    public const string MorrowMsgEN = "The teachers are back on patrol. Can you slip past them today?|||Your escape plan is waiting. Come back and sneak out!|||A new day, a new hallway. Ready to dodge the teacher?";
    public const string Day357MsgCN = "下课铃快响了，趁现在溜出去！|||老师正在打瞌睡，机会来了！|||又有新的关卡等你挑战，快来看看吧！";
    public const string Day357MsgEN = "The bell is about to ring. Sneak out while you can!|||The teacher is nodding off. This is your chance!|||New stages are waiting for you. Come and take a look!";
    public const string Day468MsgCN = "你还记得上次卡住的那一关吗？来试试新的办法吧！|||同学们都逃出去了，就差你了！|||今天的老师格外严厉，你能骗过他吗？";
    public const string Day468MsgEN = "Remember the stage that stumped you? Try a new trick!|||Your classmates got away. Only you are left!|||The teacher is extra strict today. Can you fool him?";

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
