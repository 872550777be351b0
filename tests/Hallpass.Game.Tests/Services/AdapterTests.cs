/*
 * Checks how VelmoSDKAdapter turns messages sent to the scene object "AdObject" into calls on the
 * callbacks given to its load and show requests. Start builds a world, records the native side and
 * calls Init; a test then makes a request, sends a message by name, steps a frame and compares the
 * list that the callback filled. Show tests clear that list first, because a show request has
 * already been answered by then. The remaining tests cover answers that nobody waits for, a
 * replaced callback, a repeated Init and banner readiness.
 */
namespace Hallpass.Game.Tests.Services;

public class AdapterTests
{
    /// <summary>
    /// The world must exist before Init is called on the shared adapter instance. The caller owns
    /// the returned world and has to dispose it.
    /// </summary>
    private static (ServiceWorld World, VelmoSDKAdapter Adapter) Start()
    {
        var w = new ServiceWorld();
        w.RecordNative();
        var adapter = VelmoSDKAdapter.Instance;
        adapter.Init();
        return (w, adapter);
    }

    /// <summary>
    /// Only the exact text "True" earns the reward: "true", "False" and an empty text give CANCEL.
    /// CLOSE comes first in either case, so "True" yields CLOSE, SUCCESS.
    /// </summary>
    [Theory]
    [InlineData("True", VelmoVideoStatus.SUCCESS)]
    [InlineData("true", VelmoVideoStatus.CANCEL)]
    [InlineData("False", VelmoVideoStatus.CANCEL)]
    [InlineData("", VelmoVideoStatus.CANCEL)]
    public void A_closed_video_reports_close_then_the_reward_decision(string isReward, VelmoVideoStatus decision)
    {
        var (w, adapter) = Start();
        using var _ = w;
        var statuses = new List<VelmoVideoStatus>();
        adapter.ShowVideo(statuses.Add);
        w.Frames(1); // the simulator answers a show it cannot present with a play failure
        // Drops the play failure already received. The callback stays registered after that
        // failure, which is why the closing message can still reach this list.
        statuses.Clear();
        w.Runtime.SendMessage("AdObject", "KVVideoAdPlayClosed", isReward);
        w.Frames(1);
        Assert.Equal(new[] { VelmoVideoStatus.CLOSE, decision }, statuses);
    }

    /// <summary>
    /// The reward hangs on the closing message, so neither of these two messages may call the
    /// callback, even with a show request registered.
    /// </summary>
    [Fact]
    public void The_rewarded_message_alone_grants_nothing()
    {
        var (w, adapter) = Start();
        using var _ = w;
        var statuses = new List<VelmoVideoStatus>();
        adapter.ShowVideo(statuses.Add);
        w.Frames(1);
        statuses.Clear();
        w.Runtime.SendMessage("AdObject", "KVVideoAdDidRewardedSuccess", "");
        w.Runtime.SendMessage("AdObject", "KVVideoAdPlayEnd", "");
        w.Frames(1);
        Assert.Empty(statuses);
    }

    /// <summary>
    /// The failure message is spelled with "Ads" where the other two have "Ad"; the names are
    /// matched as text, so the difference matters.
    /// </summary>
    [Theory]
    [InlineData("KVInterstitialAdShow", VelmoIntersitialStatus.SHOW)]
    [InlineData("KVInterstitialAdsShowFail", VelmoIntersitialStatus.FAIL)]
    [InlineData("KVInterstitialAdClose", VelmoIntersitialStatus.CLOSE)]
    public void Interstitial_messages_become_show_statuses(string message, VelmoIntersitialStatus status)
    {
        var (w, adapter) = Start();
        using var _ = w;
        var statuses = new List<VelmoIntersitialStatus>();
        adapter.ShowIntersitial(statuses.Add);
        w.Frames(1);
        statuses.Clear();
        w.Runtime.SendMessage("AdObject", message, "");
        w.Frames(1);
        Assert.Equal(new[] { status }, statuses);
    }

    [Theory]
    [InlineData("KVVideoAdPlayStart", VelmoVideoStatus.SHOW)]
    [InlineData("KVVideoAdPlayFail", VelmoVideoStatus.FAIL)]
    public void Video_messages_become_show_statuses(string message, VelmoVideoStatus status)
    {
        var (w, adapter) = Start();
        using var _ = w;
        var statuses = new List<VelmoVideoStatus>();
        adapter.ShowVideo(statuses.Add);
        w.Frames(1);
        statuses.Clear();
        w.Runtime.SendMessage("AdObject", message, "");
        w.Frames(1);
        Assert.Equal(new[] { status }, statuses);
    }

    /// <summary>
    /// Load and show answers are treated alike here. The text "True" is sent with them, so even a
    /// closing message that would grant a reward only leaves a warning when no show was requested.
    /// </summary>
    [Theory]
    [InlineData("KVInterstitialAdLoad")]
    [InlineData("KVVideoAdLoadFail")]
    [InlineData("KVVideoAdPlayClosed")]
    [InlineData("KVInterstitialAdClose")]
    [InlineData("KVNativeAdLoaded")]
    public void An_answer_with_no_request_waiting_is_logged_and_ignored(string message)
    {
        var (w, _) = Start();
        using var __ = w;
        w.Runtime.SendMessage("AdObject", message, "True");
        w.Frames(1);
        Assert.Contains(w.Lines, l => l.Contains("[VelmoSDKAdapter] warning:") && l.Contains("no request waiting"));
        Assert.DoesNotContain(w.Lines, l => l.Contains("error"));
    }

    /// <summary>
    /// The second request replaces the first one's callback before any answer arrives. Both answers
    /// then go to the second list, giving true, true, so an answer does not use up the callback.
    /// </summary>
    [Fact]
    public void A_late_answer_reaches_the_latest_request_of_its_kind()
    {
        var (w, adapter) = Start();
        using var _ = w;
        var first = new List<bool>();
        var second = new List<bool>();
        adapter.LoadVideo(first.Add);
        adapter.LoadVideo(second.Add);
        w.Runtime.SendMessage("AdObject", "KVVideoAdLoaded", "");
        w.Runtime.SendMessage("AdObject", "KVVideoAdLoaded", "");
        w.Frames(1);
        Assert.Empty(first);
        Assert.Equal(new[] { true, true }, second);
    }

    [Fact]
    public void A_second_Init_does_not_handle_each_message_twice()
    {
        var (w, adapter) = Start();
        using var _ = w;
        // Start has already called Init. If this call attached the handlers again, the single
        // message below would add true twice.
        adapter.Init();
        var loads = new List<bool>();
        adapter.LoadInterstitial(loads.Add);
        w.Runtime.SendMessage("AdObject", "KVInterstitialAdLoad", "");
        w.Frames(1);
        Assert.Equal(new[] { true }, loads);
    }

    [Fact]
    public void Banner_readiness_follows_the_banner_load_message()
    {
        var (w, adapter) = Start();
        using var _ = w;
        var loads = new List<bool>();
        adapter.LoadBanner(loads.Add);
        // A request alone does not make the banner ready; the flag turns true once the load
        // message has been handled.
        Assert.False(adapter.IsReadyBanner());
        w.Runtime.SendMessage("AdObject", "KVNativeBannerAdLoad", "");
        w.Frames(1);
        Assert.True(adapter.IsReadyBanner());
        Assert.Equal(new[] { true }, loads);
        Assert.True(adapter.IsReadyNative());
    }
}
