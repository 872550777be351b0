/*
 * Checks the AdManager and AnalyticsManager facades by calling them directly and reading what the
 * game recorded in g.Events. A request for a rewarded video sets rewardNo, and RewardReceivedEvent
 * uses that number to choose the effect: 1 and 2 open logs in the hint panel, 3 skips the stage.
 * Analytics calls end up in separate lists for progressions, stats and attribution, and a running
 * timer supplies the stage_time value. Both facades are reached through a static Instance whose
 * object survives scene loads.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class FacadeTests
{
    private static HintManager HintPanelOf(TestGame g) => g.Obj("HintPanel").GetComponent<HintManager>()!;

    [Fact]
    public void No_rewarded_video_is_ever_ready_so_the_failure_reaches_the_hint_panel_at_once()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        var hints = HintPanelOf(g);
        var ads = AdManager.Instance!;
        Assert.False(ads.RewardLoaded());
        ads.ShowRewardedVideo("stageSkip");
        Assert.Equal(3, ads.rewardNo);
        Assert.True(hints.errorPanel.ActiveSelf); // before the call returned
        ads.ShowRewardedVideo("hint");
        ads.ShowRewardedVideo("other");
        // The name hint gives 1, and after the unlisted name other the number still reads 1.
        Assert.Equal(1, ads.rewardNo);
        // The argument decides rewardNo, but all three requests are recorded under the same
        // stage_tips name.
        Assert.Equal(new[] { "rewarded stage_tips", "rewarded stage_tips", "rewarded stage_tips" }, g.Events.AdRequests);
    }

    /// <summary>
    /// A null name expects neither log to open, because it equals neither string in the two
    /// assertions.
    /// </summary>
    [Theory]
    [InlineData(1, "hintLog")]
    [InlineData(2, "answerLog")]
    [InlineData(0, null)]
    public void A_granted_reward_is_routed_to_the_hint_panel(int rewardNo, string? unlocked)
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        var hints = HintPanelOf(g);
        AdManager.Instance!.rewardNo = rewardNo;
        AdManager.Instance.RewardReceivedEvent();
        Assert.Equal(unlocked == "hintLog", hints.hintLog.ActiveSelf);
        Assert.Equal(unlocked == "answerLog", hints.answerLog.ActiveSelf);
    }

    [Fact]
    public void A_granted_stage_skip_skips_the_stage()
    {
        var g = new TestGame().As("Stage5", "Stage6").Load("Stage5").PastLoading();
        AdManager.Instance!.rewardNo = 3;
        AdManager.Instance.RewardReceivedEvent();
        // A frame is stepped so that the change of scene can take effect before the active name is
        // read.
        g.Frames(1);
        Assert.Equal(5, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal("Stage6", g.Rt.Scenes.ActiveName);
    }

    [Fact]
    public void A_second_facade_removes_its_own_object_and_keeps_the_instance()
    {
        var g = new TestGame();
        var first = AdManager.Instance!;
        // Loading this scene creates a second AdManager while the first still lives; only the
        // first may remain.
        g.Rt.Scenes.Register("WithCopy", _ => new SceneObject("AdManager").AddComponent<AdManager>());
        g.Load("WithCopy");
        Assert.Same(first, AdManager.Instance);
        Assert.Single(g.Rt.AllObjects(), o => o.Name == "AdManager");
        Assert.False(first.isInitialized);
    }

    [Fact]
    public void Click_texts_carry_the_progress_and_the_last_result()
    {
        var g = new TestGame();
        var ads = AdManager.Instance!;
        // With nothing stored yet, progress reads as 0 and the last result as the word NULL.
        Assert.Equal("AdClick:iv:Progress:0", ads.GetClickEventTextWithProgress("iv"));
        Assert.Equal("AdClick:rv:State:NULL", ads.GetClickEventTextWithNearResult("rv"));
        g.Rt.Store.SetInt("CLEAR", 12);
        g.Rt.Store.SetString("STATE", "Failed");
        Assert.Equal("AdClick:iv:Progress:12", ads.GetClickEventTextWithProgress("iv"));
        Assert.Equal("AdClick:rv:State:Failed", ads.GetClickEventTextWithNearResult("rv"));
    }

    private static string[] StatsNames(TestGame g) => g.Events.Stats.Select(s => s.Name).ToArray();

    /// <summary>
    /// Both conditions count: the day flag together with stage 15 sends the milestone, while either
    /// one alone sends none. The two stats are sent in all three rows.
    /// </summary>
    [Theory]
    [InlineData(true, 15, true)]
    [InlineData(false, 15, false)]
    [InlineData(true, 14, false)]
    public void A_first_day_clear_of_stage_15_sends_the_new_user_milestone_first(bool firstDay, int stage, bool milestone)
    {
        var g = new TestGame();
        var an = AnalyticsManager.Instance!;
        an.isFirstDay = firstDay;
        an.SendData_ProgressionEvent("Complete", "Stage" + stage);
        Assert.Equal(milestone ? new[] { "New_User_pass_level" } : Array.Empty<string>(), g.Events.Attribution);
        Assert.Equal(new[] { "stage_success", "stage_time" }, StatsNames(g));
    }

    [Fact]
    public void Two_seconds_of_frames_report_two_whole_seconds()
    {
        var g = new TestGame();
        var an = AnalyticsManager.Instance!;
        an.SendData_ProgressionEvent("Start", "Stage3");
        // 1/60 has no exact float value, so the sum of 120 steps can end a hair away from 2. If it
        // fell below, a bare floor would report 1, and the test demands 2.
        for (int i = 0; i < 120; i++) g.Rt.Step(1f / 60f);
        an.SendData_ProgressionEvent("Fail", "Stage3");
        var time = g.Events.Stats.Single(s => s.Name == "stage_time");
        Assert.Contains(KeyValuePair.Create("time_long", "2"), time.Parameters);
    }

    [Fact]
    public void The_stage_time_is_floored_to_whole_seconds_and_stops_at_the_result()
    {
        var g = new TestGame();
        var an = AnalyticsManager.Instance!;
        an.SendData_ProgressionEvent("Start", "Stage3");
        // The total stays just short of a minute, so rounding to nearest would give 60 where the
        // floor gives 59.
        for (int i = 0; i < 599; i++) g.Rt.Step(0.1f); // 59.9 s
        an.SendData_ProgressionEvent("Complete", "Stage3");
        var time = g.Events.Stats.Single(s => s.Name == "stage_time");
        Assert.Equal(new[] { KeyValuePair.Create("stage_level", "3"), KeyValuePair.Create("time_long", "59") }, time.Parameters);
        Assert.False(an.canAddTime);
        g.Run(1f);
        // Had the timer gone on, the extra second would bring it to about 60.9, outside the range.
        Assert.InRange(an.timer, 59.8f, 60f);
    }

    [Fact]
    public void Fail_sends_the_failure_and_the_time_and_unknown_states_send_nothing()
    {
        var g = new TestGame();
        var an = AnalyticsManager.Instance!;
        an.SendData_ProgressionEvent("Fail", "Stage8");
        // Retry is not a known state, and Level8 lacks the Stage prefix the other names have;
        // neither adds a record, so the lists hold the results of the Fail call alone.
        an.SendData_ProgressionEvent("Retry", "Stage8");
        an.SendData_ProgressionEvent("Start", "Level8");
        Assert.Equal(new[] { "stage_failure", "stage_time" }, StatsNames(g));
        Assert.Equal(new[] { new AnalyticsRecorder.Progression("Fail", "Stage8") }, g.Events.Progressions);
        Assert.Contains(g.LogLines, l => l.Contains("Level8"));
    }

    [Fact]
    public void The_analytics_facade_is_created_once_before_any_scene_and_kept()
    {
        var g = new TestGame();
        var first = AnalyticsManager.Instance!;
        // Create hands back the living instance when there is one, and building TestGame has
        // already made it.
        Assert.Same(first, AnalyticsManager.Create());
        Assert.Equal("AnalyticsManager", first.Object.Name);
        g.Load(FixtureStageManager.SceneName);
        Assert.False(first.Object.IsDestroyed);
    }
}
