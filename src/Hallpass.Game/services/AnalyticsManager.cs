using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The game's analytics facade: stage progression events and the stage's play time.</summary>
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager? Instance;

    /// <summary>True when today is the player's first day of play (set by the title).</summary>
    public bool isFirstDay;
    /// <summary>Play time of the current stage, in seconds.</summary>
    public float timer;
    public bool canAddTime;

    public static void ResetStatics() => Instance = null;

    /// <summary>Makes the kept object "AnalyticsManager" with this component, once per game.</summary>
    public static AnalyticsManager Create()
    {
        var rt = Runtime.Current ?? throw new InvalidOperationException("no runtime");
        if (Instance != null && Instance.Runtime == rt && !Instance.Object.IsDestroyed) return Instance;
        var o = new SceneObject("AnalyticsManager");
        rt.KeepAcrossLoads(o);
        Instance = o.AddComponent<AnalyticsManager>();
        return Instance;
    }

    protected override void Update()
    {
        if (canAddTime) timer += Time.DeltaTime;
    }

    public void SendData_ProgressionEvent(string state, string stageName)
    {
        var digits = stageName.Replace("Stage", "", StringComparison.Ordinal);
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            Log.Error("AnalyticsManager", $"progression event for \"{stageName}\": not \"Stage\" and a number; not sent");
            return;
        }
        var level = n.ToString(CultureInfo.InvariantCulture);
        var sdk = VelmoSDKManager.Instance;
        switch (state)
        {
            case "Start":
                AnalyticsRecorder.Of(Runtime).RecordProgression(state, stageName);
                canAddTime = true;
                timer = 0f;
                sdk.LogStatsEvent("stage_start", "stage_level", level);
                break;
            case "Complete":
                AnalyticsRecorder.Of(Runtime).RecordProgression(state, stageName);
                if (isFirstDay && n == sdk.NewUserPassXLevel) sdk.LogAttributionEvent("New_User_pass_level");
                canAddTime = false;
                sdk.LogStatsEvent("stage_success", "stage_level", level);
                sdk.LogStatsEvent("stage_time", "stage_level", level, "time_long", WholeSeconds());
                break;
            case "Fail":
                AnalyticsRecorder.Of(Runtime).RecordProgression(state, stageName);
                canAddTime = false;
                sdk.LogStatsEvent("stage_failure", "stage_level", level);
                sdk.LogStatsEvent("stage_time", "stage_level", level, "time_long", WholeSeconds());
                break;
        }
    }

    // Frame times summed in floats fall a hair short (120 frames of 1/60 s give 1.9999998), so whole seconds allow for that.
    private string WholeSeconds() => ((long)Math.Floor(timer + 1e-3)).ToString(CultureInfo.InvariantCulture);

    public void SendData_CommonEvent(string eventName) { }
    public void SendData_ViewReward(string hintType, string stageName) { }
    public void SendData_AdEvent(string adType) { }
}
