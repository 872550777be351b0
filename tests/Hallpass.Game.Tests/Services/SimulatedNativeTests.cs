/*
 * Checks the simulated ad SDK and host that the game reaches through VelmoSDKAdapter and KVTools.
 * A typical test calls Start, asks for a load, steps time until the slot is filled, then asks for
 * a show. Answers come back through callbacks as frames are stepped, so the collected lists are
 * checked only after that. Showing an ad needs an ISimulatedAdPresenter service, and the nested
 * Presenter keeps each show so that the test itself decides when it finishes.
 */
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

public class SimulatedNativeTests
{
    /// <summary>
    /// Reports the start at once but never finishes by itself; a test ends the ad by calling
    /// Finished on the stored show.
    /// </summary>
    private sealed class Presenter : ISimulatedAdPresenter
    {
        public readonly List<SimulatedAdShow> Shows = new();
        public void Present(SimulatedAdShow show)
        {
            Shows.Add(show);
            show.Started();
        }
    }

    /// <summary>
    /// The simulated native side is registered before the adapter is first touched, so that Init
    /// already talks to it. The world is handed over undisposed, which is why each caller takes it
    /// into a using variable.
    /// </summary>
    private static (ServiceWorld, VelmoSDKAdapter) Start(SimulatedNativeOptions? options = null)
    {
        var w = new ServiceWorld();
        w.RecordNative(options);
        var adapter = VelmoSDKAdapter.Instance;
        adapter.Init();
        return (w, adapter);
    }

    [Fact]
    public void A_load_fills_its_slot_after_a_short_delay_and_answers_with_a_message()
    {
        var (w, adapter) = Start();
        using var _ = w;
        var loads = new List<bool>();
        adapter.LoadVideo(loads.Add);
        Assert.False(adapter.IsReadyVideo());
        w.Seconds(0.3f);
        Assert.Empty(loads);
        // At 60 steps a second, 18 frames have passed without an answer; after 18 more, 0.6
        // seconds in all, the load must have been answered.
        w.Seconds(0.3f);
        Assert.Equal(new[] { true }, loads);
        Assert.True(adapter.IsReadyVideo());
        Assert.False(adapter.IsReadyIntersitial()); // one slot per kind
    }

    [Fact]
    public void The_games_ads_never_setting_makes_every_load_fail()
    {
        var (w, adapter) = Start();
        using var _ = w;
        // Changed after Init and before the load, so the setting must take effect without a
        // restart.
        ServiceSettings.Of(w.Runtime).AdsFill = false;
        var loads = new List<bool>();
        adapter.LoadInterstitial(loads.Add);
        w.Seconds(1f);
        Assert.Equal(new[] { false }, loads);
        Assert.False(adapter.IsReadyIntersitial());
    }

    [Fact]
    public void A_scripted_fill_answers_in_order()
    {
        var (w, adapter) = Start(new SimulatedNativeOptions { Fill = AdFillPolicy.Scripted(new[] { false, false, true }) });
        using var _ = w;
        var loads = new List<bool>();
        // One more load than the script has answers. Each gets a full second, so its answer is in
        // before the next load starts; no show empties the slot, so the fourth load also answers
        // true.
        for (int i = 0; i < 4; i++)
        {
            adapter.LoadVideo(loads.Add);
            w.Seconds(1f);
        }
        Assert.Equal(new[] { false, false, true, true }, loads); // a filled slot stays filled
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_presenter_a_show_fails_and_uses_up_the_slot(bool video)
    {
        var (w, adapter) = Start();
        using var _ = w;
        var v = new List<VelmoVideoStatus>();
        var i = new List<VelmoIntersitialStatus>();
        if (video) adapter.LoadVideo(_ => { }); else adapter.LoadInterstitial(_ => { });
        w.Seconds(1f);
        if (video) adapter.ShowVideo(v.Add); else adapter.ShowIntersitial(i.Add);
        w.Frames(1);
        // The whole list is compared, so a failed show must report neither SHOW nor CLOSE.
        if (video) Assert.Equal(new[] { VelmoVideoStatus.FAIL }, v);
        else Assert.Equal(new[] { VelmoIntersitialStatus.FAIL }, i);
        // Even a failed show empties the slot, so another load is needed before the next one.
        Assert.False(video ? adapter.IsReadyVideo() : adapter.IsReadyIntersitial());
    }

    [Theory]
    [InlineData(true, VelmoVideoStatus.SUCCESS)]
    [InlineData(false, VelmoVideoStatus.CANCEL)]
    public void A_presented_video_reports_show_close_and_the_reward(bool rewarded, VelmoVideoStatus last)
    {
        var (w, adapter) = Start();
        using var _ = w;
        var presenter = new Presenter();
        // Must be registered before ShowVideo, or the show fails as it does without a presenter.
        w.Runtime.SetService<ISimulatedAdPresenter>(presenter);
        adapter.LoadVideo(_ => { });
        w.Seconds(1f);
        var statuses = new List<VelmoVideoStatus>();
        adapter.ShowVideo(statuses.Add);
        w.Frames(1);
        Assert.Equal(new[] { VelmoVideoStatus.SHOW }, statuses);
        presenter.Shows.Single().Finished(rewarded);
        presenter.Shows.Single().Finished(rewarded); // a second close is not a second answer
        w.Frames(1);
        // The closing comes before the verdict: SHOW, CLOSE, then SUCCESS when rewarded or CANCEL
        // when not. The second Finished must add nothing to these three.
        Assert.Equal(new[] { VelmoVideoStatus.SHOW, VelmoVideoStatus.CLOSE, last }, statuses);
    }

    [Fact]
    public void A_presented_interstitial_reports_show_then_close()
    {
        var (w, adapter) = Start();
        using var _ = w;
        var presenter = new Presenter();
        w.Runtime.SetService<ISimulatedAdPresenter>(presenter);
        adapter.LoadInterstitial(_ => { });
        w.Seconds(1f);
        var statuses = new List<VelmoIntersitialStatus>();
        adapter.ShowIntersitial(statuses.Add);
        // The ad ends before any frame has been stepped, and SHOW must still be reported ahead of
        // CLOSE. The false adds no further status, because an interstitial has no reward to
        // report.
        presenter.Shows.Single().Finished(false);
        w.Frames(1);
        Assert.Equal(new[] { VelmoIntersitialStatus.SHOW, VelmoIntersitialStatus.CLOSE }, statuses);
    }

    [Theory]
    [InlineData("preloadRewardAd", 0)]        // the activity is missing
    [InlineData("interactionCached", 1)]      // takes no argument
    [InlineData("noSuchMethod", 0)]
    public void Wrong_calls_fail_like_native_calls_do(string method, int args)
    {
        using var w = new ServiceWorld();
        var sim = new SimulatedNativeRuntime(w.Runtime);
        // Repeats the activity args times, so 0 gives an empty argument list and 1 passes only the
        // activity.
        var given = Enumerable.Repeat<object?>(sim.Activity, args).ToArray();
        Assert.Throws<NativeCallException>(() => sim.CallStatic(SimulatedAdSdk.ClassName, method, given));
        // An unknown class must fail with the same exception as an unknown method or a wrong
        // number of arguments.
        Assert.Throws<NativeCallException>(() => sim.CallStatic("com.example.Missing", "x", Array.Empty<object?>()));
    }

    [Fact]
    public void The_host_lets_the_game_in_no_sooner_than_two_frames_after_initSuccess()
    {
        using var w = new ServiceWorld();
        // With the configurable delay at zero, only the wait built into the host's answer remains
        // to be measured.
        w.RecordNative(new SimulatedNativeOptions { EnterGameDelaySeconds = 0f });
        var tools = KVTools.Instance;
        tools.Ini();
        long asked = w.Runtime.Time.FrameCount;
        long? arrived = null;
        // Stops after ten frames, so a host that never answers fails the test instead of hanging
        // it.
        while (arrived == null && w.Runtime.Time.FrameCount < asked + 10)
        {
            w.Frames(1);
            if (tools.isInit) arrived = w.Runtime.Time.FrameCount;
        }
        Assert.NotNull(arrived);
        // If Ini ran at frame 0, isInit may first be seen at frame 2; seeing it at frame 1 would
        // be too early.
        Assert.True(arrived - asked >= 2, $"go-ahead {arrived - asked} frame(s) after initSuccess");
        Assert.Equal(1, w.Simulator.HostActivity.InitSuccessCalls);
    }

    [Fact]
    public void A_silent_host_never_lets_the_game_in_until_told()
    {
        using var w = new ServiceWorld();
        w.RecordNative(new SimulatedNativeOptions { SilentHost = true });
        KVTools.Instance.Ini();
        // 180 frames, far more than the ten allowed to a host that does answer.
        w.Seconds(3f);
        Assert.False(KVTools.Instance.isInit);
        w.Simulator.HostActivity.SendEnterGame();
        // The message takes effect only when a frame is stepped, even if it is sent by hand.
        w.Frames(1);
        Assert.True(KVTools.Instance.isInit);
    }
}
