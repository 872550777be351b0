/*
 * Tests advertisement loading, showing, rewards, sound and reporting against a recording native
 * runtime. Launch builds a ServiceWorld and creates the launch objects; the tests then move time
 * on in frames or seconds, ask for an advertisement through VelmoAdManager or VelmoSDKManager and
 * close the AdPlaceholder that appears. Results are read from the status callbacks, the recorded
 * native calls, the log lines and the analytics events. Time moves only when a test advances it,
 * and callbacks of a close are checked a frame after it.
 */
using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

/// <summary>The advertisement manager and the SDK manager over the simulated network and its placeholder.</summary>
public class AdManagerTests
{
    /// <summary>A launch with the real native simulator: the go-ahead starts the advertisement manager.</summary>
    private static (ServiceWorld World, RecordingNativeRuntime Native) Launch(SimulatedNativeOptions? options = null, DateTime? now = null)
    {
        var w = new ServiceWorld(now);
        // The recorder has to be in place before the launch objects exist, or the calls they make
        // at start would be missed.
        var native = w.RecordNative(options);
        GameSetup.CreateLaunchObjects(w.Runtime);
        return (w, native);
    }

    private static int Calls(RecordingNativeRuntime native, string method) => native.Calls.Count(c => c.Member == method);

    private static AdPlaceholder Shown(ServiceWorld w) => AdPlaceholder.Shown(w.Runtime) ?? throw new InvalidOperationException("no placeholder shown");

    /// <summary>
    /// Steps frame by frame until the placeholder says its wait is over, closes it, then gives one
    /// more frame for the close to be reported. It throws if no placeholder is shown.
    /// </summary>
    private static void WatchToEnd(ServiceWorld w)
    {
        var ad = Shown(w);
        while (!ad.WaitedOut) w.Frames(1);
        ad.TapCloseAd();
        w.Frames(1);
    }

    /// <summary>
    /// Keeps only the stats events, in sending order and as text such as "stats rv_ad_show
    /// ad_position=stage_tips", so a test can compare a whole sequence.
    /// </summary>
    private static string[] Stats(ServiceWorld w) => w.Events.Of(AnalyticsEvent.Stats).Select(e => e.ToString()).ToArray();

    [Fact]
    public void The_go_ahead_loads_a_video_at_once_and_an_interstitial_two_seconds_later_once_per_run()
    {
        var (w, native) = Launch();
        using var _ = w;
        w.Seconds(0.2f);
        Assert.Equal(1, Calls(native, "preloadRewardAd"));
        Assert.Equal(0, Calls(native, "preLoadInteraction"));
        // 0.2 s and 1.8 s make 2.0 s since launch. The two seconds count from the go-ahead, which
        // comes a little later, so the interstitial has still not been asked for; by 2.2 s it has.
        w.Seconds(1.8f);
        Assert.Equal(0, Calls(native, "preLoadInteraction"));
        w.Seconds(0.2f);
        Assert.Equal(1, Calls(native, "preLoadInteraction"));
        Assert.Contains("[VelmoAdManager] before loadads.", w.Lines);
        Assert.Contains("[VelmoAdManager] 初始化插屏", w.Lines);

        VelmoAdManager.Instance.Init(); // a second start does nothing
        w.Seconds(3f);
        Assert.Equal(1, Calls(native, "preloadRewardAd"));
        Assert.Equal(1, Calls(native, "preLoadInteraction"));
        Assert.True(VelmoSDKAdapter.Instance.IsReadyVideo());
        Assert.True(VelmoSDKAdapter.Instance.IsReadyIntersitial());
    }

    /// <summary>
    /// Each list holds the answers to successive loads. One load and three reloads make four at
    /// most, so the fifth answer in the last case is never reached, while a success ends the chain
    /// early.
    /// </summary>
    [Theory]
    [InlineData(new[] { true }, 1)]
    [InlineData(new[] { false, true }, 2)]
    [InlineData(new[] { false, false, false, true }, 4)]
    [InlineData(new[] { false, false, false, false }, 4)] // three reloads, then the chain ends
    [InlineData(new[] { false, false, false, false, true }, 4)]
    public void Failed_video_loads_are_reloaded_three_times_and_the_budget_is_restored(bool[] fills, int loads)
    {
        // With answers after 0.1 s, all four loads fit well within the time run below. Loads
        // beyond the script would fail too.
        var (w, native) = Launch(new SimulatedNativeOptions { Fill = AdFillPolicy.Scripted(fills, thereafter: false), AdLoadDelaySeconds = 0.1f });
        using var _ = w;
        w.Seconds(1.5f); // every video load has answered; the interstitial is not asked for before 2 s
        Assert.Equal(loads, Calls(native, "preloadRewardAd"));
        // The retry count is back at its full value after a success and after a used-up chain
        // alike, so the next load starts with three reloads again.
        Assert.Equal(VelmoAdManager.RETRY_TIMES_COUNT, VelmoAdManager.Instance.m_videoRetryTimes);
        // The last load that was made decides: false then true leaves a video ready, four failures
        // leave none.
        Assert.Equal(fills.Take(loads).Last(), VelmoSDKAdapter.Instance.IsReadyVideo());
    }

    [Fact]
    public void An_interstitial_asked_for_with_none_loaded_fails_at_once_and_loads_one()
    {
        // The go-ahead is sent by hand so that only two frames pass before the request, long
        // before the timed interstitial load at two seconds.
        var (w, native) = Launch(new SimulatedNativeOptions { SilentHost = true });
        using var _ = w;
        w.Simulator.HostActivity.SendEnterGame();
        w.Frames(2);
        var statuses = new List<VelmoIntersitialStatus>();
        VelmoAdManager.Instance.ShowInterstitial(statuses.Add, "stage_end");
        Assert.Equal(new[] { VelmoIntersitialStatus.FAIL }, statuses); // before the call returned
        Assert.Contains("stats isready_iv_failure", Stats(w));
        // The timed load is not due yet, so this one call comes from the failed request itself.
        Assert.Equal(1, Calls(native, "preLoadInteraction"));
        Assert.Null(AdPlaceholder.Shown(w.Runtime));
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_pays_once_with_the_sound_paused_from_show_to_close()
    {
        var (w, native) = Launch();
        using var _ = w;
        w.Seconds(1f);
        var statuses = new List<VelmoVideoStatus>();
        // Records whether the sound is paused at the moment each status arrives, which a check
        // afterwards could not show.
        var sound = new List<bool>();
        Assert.True(VelmoAdManager.Instance.ShowVideo(s => { statuses.Add(s); sound.Add(w.Runtime.Audio.Paused); }, new VelmoVideoPlace("stage_tips", "stage_tips", "stage_tips")));
        // Counted after the show request and before the close, so the one extra load can be put
        // down to the close.
        int loadsBefore = Calls(native, "preloadRewardAd");
        w.Frames(1);
        Assert.Equal(new[] { VelmoVideoStatus.SHOW }, statuses);
        Assert.True(w.Runtime.Audio.Paused);
        WatchToEnd(w);
        // The close is reported before the success, so a caller that clears its state on CLOSE
        // still has a SUCCESS to come.
        Assert.Equal(new[] { VelmoVideoStatus.SHOW, VelmoVideoStatus.CLOSE, VelmoVideoStatus.SUCCESS }, statuses);
        Assert.Equal(new[] { true, false, false }, sound); // restored at the close
        Assert.Equal(loadsBefore + 1, Calls(native, "preloadRewardAd")); // a new video is loaded at the close
        // The exact order is fixed: click, ready check, shown, then the count shared by both kinds
        // of advertisement, which carries no position.
        Assert.Equal(new[]
        {
            "stats ad_button_click ad_position=stage_tips", "stats isready_rv_success ad_position=stage_tips",
            "stats rv_ad_show ad_position=stage_tips", "stats ivrv_ad_show",
        }, Stats(w));
    }

    [Fact]
    public void The_sdk_manager_pays_a_video_once_even_when_its_close_is_reported_again()
    {
        var (w, _) = Launch();
        using var _w = w;
        w.Seconds(1f);
        int paid = 0, failed = 0;
        VelmoSDKManager.Instance.PlayRewardAd("stage_tips", () => paid++, () => failed++);
        WatchToEnd(w);
        float closedAt = VelmoInterstitialTimer.Instance.startedTime;
        Assert.True(closedAt > 0f); // the pacing timer restarts at the close
        Assert.Equal((1, 0), (paid, failed));

        // A repeated, late close of the same video, as a native side might send it.
        w.Runtime.SendMessage(KVAndroidAdManager.ObjectName, "KVVideoAdPlayClosed", "True");
        w.Runtime.SendMessage(KVAndroidAdManager.ObjectName, "KVVideoAdPlayClosed", "False");
        w.Frames(2);
        Assert.Equal((1, 0), (paid, failed));
        Assert.False(w.Runtime.Audio.Paused);
    }

    [Fact]
    public void Closing_a_video_early_pays_nothing_and_calls_the_failure_once()
    {
        var (w, _) = Launch();
        using var _w = w;
        w.Seconds(1f);
        int paid = 0, failed = 0;
        VelmoSDKManager.Instance.PlayRewardAd("stage_tips", () => paid++, () => failed++);
        // Closed while the video is still running. The button being there does not mean that the
        // reward has been earned.
        w.Seconds(2f);
        var ad = Shown(w);
        Assert.True(ad.CanClose); // the close button is always there for a rewarded video
        ad.TapCloseAd();
        w.Frames(1);
        Assert.Equal((0, 1), (paid, failed));
        Assert.False(w.Runtime.Audio.Paused);
        Assert.Null(AdPlaceholder.Shown(w.Runtime));
    }

    [Fact]
    public void A_video_that_breaks_off_keeps_the_sound_paused_only_until_its_placeholder_closes()
    {
        // The break-off comes one second into the video, and the 1.5 s run below takes the test
        // past it.
        var (w, _) = Launch(new SimulatedNativeOptions { BreakOffAfterSeconds = 1f });
        using var _w = w;
        w.Seconds(1f);
        int paid = 0, failed = 0;
        VelmoSDKManager.Instance.PlayRewardAd("stage_tips", () => paid++, () => failed++);
        w.Seconds(1.5f);
        var ad = Shown(w);
        Assert.True(ad.BrokeOff);
        Assert.Equal(1, failed);               // the play failure is reported at once
        Assert.True(w.Runtime.Audio.Paused);   // and does not itself bring the sound back
        w.Seconds(10f);                        // waiting on does not earn the reward
        ad.TapCloseAd();
        w.Frames(1);
        Assert.False(w.Runtime.Audio.Paused);  // the close does
        Assert.Equal(0, paid);
        Assert.Equal(2, failed);               // the failure and then the close without reward both report
        Assert.Contains("stats rv_ad_show_fail ad_position=stage_tips", Stats(w));
    }

    [Fact]
    public void An_interstitial_after_a_result_pauses_the_sound_and_closes_after_its_wait()
    {
        var (w, native) = Launch();
        using var _w = w;
        // Three seconds cover the go-ahead and the two-second delay, so an interstitial is loaded
        // when it is asked for.
        w.Seconds(3f);
        // The callback may be null; the close still restores the sound and loads the next one.
        VelmoSDKManager.Instance.PlayInterstitialAd("stage_end", null, VelmoSDKManager.IVType.IV1);
        w.Frames(1);
        var ad = Shown(w);
        Assert.Equal(SimulatedAdKind.Interstitial, ad.Kind);
        Assert.True(w.Runtime.Audio.Paused);
        Assert.False(ad.CanClose);
        // For an interstitial the close is refused until the wait is over, so the same placeholder
        // must still be there.
        ad.TapCloseAd(); // too early: nothing happens
        Assert.Same(ad, AdPlaceholder.Shown(w.Runtime));
        w.Seconds(2f);
        Assert.True(ad.CanClose);
        int loads = Calls(native, "preLoadInteraction");
        ad.TapCloseAd();
        w.Frames(1);
        Assert.False(w.Runtime.Audio.Paused);
        Assert.Equal(loads + 1, Calls(native, "preLoadInteraction"));
        Assert.Contains("stats iv_ad_show ad_position=stage_end", Stats(w));
        Assert.Contains(w.Lines, l => l == "[VelmoSDKManager] close iv");
    }

    [Fact]
    public void Offline_nothing_is_loaded_and_a_video_request_fails_at_once()
    {
        var (w, native) = Launch();
        // The network is cut after the launch objects are created but before any frame has run, so
        // even the first loads find the game offline.
        using var _w = w;
        ((SettablePlatform)w.Runtime.Platform).Reachability = Reachability.NotReachable;
        w.Seconds(3f);
        Assert.Equal(0, Calls(native, "preloadRewardAd") + Calls(native, "preLoadInteraction"));
        var statuses = new List<VelmoVideoStatus>();
        // The request is refused by its return value and by the FAIL status, both before any frame
        // passes.
        Assert.False(VelmoAdManager.Instance.ShowVideo(statuses.Add, new VelmoVideoPlace("stage_tips", "stage_tips", "stage_tips")));
        Assert.Equal(new[] { VelmoVideoStatus.FAIL }, statuses);
        Assert.Contains("stats isready_rv_failure ad_position=stage_tips", Stats(w));
    }

    /// <summary>
    /// Videos and interstitials count towards the same ten. Nine shows alternate into five videos
    /// and four interstitials, and the stored figure is the sum of both counters.
    /// </summary>
    [Theory]
    [InlineData(true, 9, false, 9)]
    [InlineData(true, 10, true, 10)]
    [InlineData(true, 11, true, 11)]  // the event went with the tenth; it is not sent again
    [InlineData(false, 12, false, 0)] // a later day counts nothing
    public void First_day_shows_are_counted_and_the_tenth_sends_the_new_user_event_once(bool firstDay, int shows, bool reached, int stored)
    {
        var (w, _) = Launch(new SimulatedNativeOptions { SilentHost = true });
        using var _w = w;
        VelmoUtilsInner.Instance.isFirstDayLogin = firstDay;
        bool last = false;
        // Only the last call's answer is kept. It is true from the tenth show on, while the event
        // itself goes out at the tenth alone.
        for (int i = 0; i < shows; i++) last = VelmoAdManager.Instance.IncreateVideoAndIntersitialShowCount(video: i % 2 == 0);
        Assert.Equal(reached, last);
        var store = w.Runtime.Store;
        Assert.Equal(stored, store.GetInt("Velmo_VideoShowCount") + store.GetInt("Velmo_IntersitialShowCount"));
        Assert.Equal(firstDay && shows >= 10 ? 1 : 0, w.Named("new_user_ads_count").Count());
    }

    [Fact]
    public void The_first_advertisement_within_a_day_of_the_first_start_marks_the_conversion_once()
    {
        var start = new DateTime(2024, 5, 10, 12, 0, 0);
        var (w, _) = Launch(now: start);
        using var _w = w;
        w.Seconds(1f); // analytics started: the first start time is stored
        VelmoAdManager.Instance.CheckIn24UploadToConversionValue();
        // The second call finds the stored mark and does nothing, which is why the log line
        // appears only once.
        VelmoAdManager.Instance.CheckIn24UploadToConversionValue();
        Assert.Single(w.Lines, l => l == "[VelmoAdManager] UpdateConversionValue 000011");
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_Has24UploadToConversionValue"));
        Assert.Equal(2, w.Runtime.KeptRoots.Count(r => r.Name == "AdObject")); // the other platform's bridge came with it
    }

    [Fact]
    public void A_day_after_the_first_start_no_conversion_is_marked()
    {
        var (w, _) = Launch(now: new DateTime(2024, 5, 10, 12, 0, 0));
        using var _w = w;
        w.Seconds(1f);
        // Exactly 24 hours, from noon to noon, already falls outside the first day.
        w.Clock.Now = new DateTime(2024, 5, 11, 12, 0, 0);
        VelmoAdManager.Instance.CheckIn24UploadToConversionValue();
        Assert.DoesNotContain("[VelmoAdManager] UpdateConversionValue 000011", w.Lines);
        Assert.Equal(0, w.Runtime.Store.GetInt("Velmo_Has24UploadToConversionValue"));
    }

    [Fact]
    public void The_advertisement_events_reach_the_event_log_file()
    {
        using var w = new ServiceWorld(onDisk: true);
        // This has to happen before the launch objects are created, since they then set up the
        // default back ends in place of the recording ones.
        w.Runtime.Services.Remove(typeof(AnalyticsBackends)); // the default back ends write events.jsonl beside the store
        w.RecordNative();
        GameSetup.CreateLaunchObjects(w.Runtime);
        w.Seconds(3f);
        VelmoSDKManager.Instance.PlayInterstitialAd("stage_end", null, VelmoSDKManager.IVType.IV1);
        w.Frames(1);
        WatchToEnd(w);
        // The log holds one JSON object per line, so name and position are looked for in the same
        // line to tie them to one event.
        var lines = File.ReadAllLines(Path.Combine(w.Folder!, EventLogFile.FileName));
        Assert.Contains(lines, l => l.Contains("\"name\":\"isready_iv_success\""));
        Assert.Contains(lines, l => l.Contains("\"name\":\"iv_ad_show\"") && l.Contains("\"ad_position\":\"stage_end\""));
        // This event is also sent for rewarded videos, so it counts shows of either kind.
        Assert.Contains(lines, l => l.Contains("\"name\":\"ivrv_ad_show\""));
    }
}
