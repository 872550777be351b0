/*
 * Checks the order of start-up: the launch objects report initSuccess to the native side, the host
 * answers with a go-ahead, and KVTools then runs the callback held by AudioManager before it
 * starts the managers. The recorded native side has to be in place before the launch objects are
 * created, since they call it at once. Launch adds a title that notes the frames of its start and
 * its continuation, so tests can compare the order. The last test sends progression events once
 * start-up is over.
 */
using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

/// <summary>The start-up handshake through the real launch objects, with a stand-in title that registers its continuation as the title does.</summary>
public class GoAheadTests
{
    private sealed class StandInTitle : Component
    {
        /// <summary>
        /// Stays -1 until Start runs, so a title that never started can be told from one that did.
        /// </summary>
        public long StartedFrame = -1;
        public readonly List<long> ContinuationFrames = new();
        public bool AnalyticsStartedBeforeContinuation;

        protected override void Start()
        {
            StartedFrame = Runtime.Time.FrameCount;
            AudioManager.instance!.callBack = () =>
            {
                ContinuationFrames.Add(Runtime.Time.FrameCount);
                // A new store has no login count until analytics start, so finding the key here
                // would mean that they began too early.
                AnalyticsStartedBeforeContinuation = Store.HasKey("Velmo_VelmoLoginCount");
                AudioManager.instance!.callBack = null; // the title's continuation clears itself after its run
            };
        }
    }

    /// <summary>
    /// The title is assigned inside the scene's builder, which LoadNow runs before it returns; the
    /// non-null return depends on that.
    /// </summary>
    private static StandInTitle Launch(ServiceWorld w)
    {
        StandInTitle? title = null;
        w.Runtime.Scenes.Register("Title", _ => title = new SceneObject("TitleManager").AddComponent<StandInTitle>());
        GameSetup.CreateLaunchObjects(w.Runtime);
        w.Runtime.Scenes.LoadNow("Title");
        return title!;
    }

    [Fact]
    public void The_go_ahead_runs_the_title_continuation_once_after_the_title_started_then_starts_analytics_once()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        var title = Launch(w);
        // The native side has been told, yet the continuation has not run: the go-ahead takes
        // effect only in later frames.
        Assert.Single(native.Calls, c => c.Member == "initSuccess");
        Assert.Empty(title.ContinuationFrames);

        w.Seconds(1f);
        var ran = Assert.Single(title.ContinuationFrames);
        Assert.True(ran > title.StartedFrame, "the continuation must run after the title started");
        Assert.False(title.AnalyticsStartedBeforeContinuation);
        Assert.True(KVTools.Instance.isInit);
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_VelmoLoginCount"));
        Assert.Single(w.Lines, l => l == "[VelmoAnalyticsManager] Init");

        // A repeated go-ahead finds no continuation and starts nothing again.
        w.Simulator.HostActivity.SendEnterGame();
        w.Seconds(0.5f);
        Assert.Single(title.ContinuationFrames);
        Assert.Single(w.Lines, l => l == "[VelmoAnalyticsManager] Init");
    }

    [Fact]
    public void Without_the_go_ahead_the_title_keeps_waiting()
    {
        using var w = new ServiceWorld();
        w.RecordNative(new SimulatedNativeOptions { SilentHost = true });
        var title = Launch(w);
        w.Seconds(5f);
        // The title did start, so the empty list below comes from the missing go-ahead. Five
        // seconds of waiting bring no time-out that would run the continuation anyway.
        Assert.True(title.StartedFrame > 0);
        Assert.Empty(title.ContinuationFrames);
        Assert.False(KVTools.Instance.isInit);
    }

    /// <summary>
    /// The exception is logged and does not leave the go-ahead handling, so isInit is still set and
    /// analytics start once.
    /// </summary>
    [Fact]
    public void A_failing_continuation_still_lets_the_managers_start()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        GameSetup.CreateLaunchObjects(w.Runtime);
        AudioManager.instance!.callBack = () => throw new InvalidOperationException("title broke");
        w.Seconds(1f);
        Assert.Contains(w.Lines, l => l.Contains("[KVTools] error: the title's continuation failed"));
        Assert.True(KVTools.Instance.isInit);
        Assert.Single(w.Lines, l => l == "[VelmoAnalyticsManager] Init");
    }

    [Fact]
    public void Progression_events_the_game_sends_land_in_the_event_log()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        GameSetup.CreateLaunchObjects(w.Runtime);
        w.Seconds(1f);
        AnalyticsManager.Instance!.SendData_ProgressionEvent("Start", "Stage3");
        w.Seconds(2.5f);
        AnalyticsManager.Instance.SendData_ProgressionEvent("Fail", "Stage3");
        var names = w.Events.Events.Where(e => e.Service == AnalyticsEvent.Stats).Select(e => e.ToString()).ToList();
        // A failure sends two events, stage_failure and then stage_time. The 2.5 seconds become
        // time_long=2, where rounding up, as VelmoStageCommonEvent does, would give 3. The filter
        // leaves out other statistics sent since start-up.
        Assert.Equal(new[] { "stats stage_start stage_level=3", "stats stage_failure stage_level=3", "stats stage_time stage_level=3 time_long=2" },
            names.Where(n => n.Contains("stage_")));
    }
}
