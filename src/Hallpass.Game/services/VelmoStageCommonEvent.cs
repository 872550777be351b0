using System.Globalization;
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>A second set of stage events, measured in game time; the game reports its stages through AnalyticsManager instead.</summary>
public sealed class VelmoStageCommonEvent : VelmoSingletonComponent<VelmoStageCommonEvent>
{
    /// <summary>Game time when the current stage began, in seconds.</summary>
    public float stageStartedTime;

    private static string Level(int levelId) => levelId.ToString(CultureInfo.InvariantCulture);

    public void SetBeginStageTime() => stageStartedTime = Time.Time;

    public void StageStartEvent(int levelId)
    {
        SetBeginStageTime();
        VelmoSDKManager.Instance.LogStatsEvent(StaticStringsEvent.Event_Sort_stage_start, StaticStringsEvent.Event_Sort_stage_level, Level(levelId));
    }

    public void StageTimeEvent(int levelId) =>
        VelmoSDKManager.Instance.LogStatsEvent(StaticStringsEvent.Event_Sort_stage_time,
            StaticStringsEvent.Event_Sort_stage_level, Level(levelId),
            StaticStringsEvent.Event_Sort_time_long, GetStageDeltaTime().ToString(CultureInfo.InvariantCulture));

    public void StageFailureEvent(int levelId) =>
        VelmoSDKManager.Instance.LogStatsEvent(StaticStringsEvent.Event_Sort_stage_failure, StaticStringsEvent.Event_Sort_stage_level, Level(levelId));

    public void StageSuccessEvent(int levelId) =>
        VelmoSDKManager.Instance.LogStatsEvent(StaticStringsEvent.Event_Sort_stage_success, StaticStringsEvent.Event_Sort_stage_level, Level(levelId));

    /// <summary>Whole seconds since the stage began, rounded up.</summary>
    public int GetStageDeltaTime()
    {
        Log.Info(nameof(VelmoStageCommonEvent), "获取一关的时间间隔");
        // The small allowance keeps summed frame times (60 x 1/60) from rounding 3 s up to 4.
        return (int)Math.Ceiling(Time.Time - stageStartedTime - 1e-4);
    }
}
