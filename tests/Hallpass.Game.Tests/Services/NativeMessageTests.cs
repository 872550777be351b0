/*
 * Checks the path from a native SDK message to the game event it raises. A message sent to the
 * object named AdObject waits until the next frame, where the bridge's receiver method raises a
 * static event on KVUniversalFunc. The table of message and event names is compared with the
 * bridge's own list and also drives one test run per row. Subscribe attaches a recording handler
 * by event name, so the tests can watch any event in the table. Because the events are static, the
 * last test checks that subscriptions do not leak into the next game run.
 */
using System.Reflection;

namespace Hallpass.Game.Tests.Services;

public class NativeMessageTests
{
    // The native SDK's messages to "AdObject" and the event each must raise, written out independently of the code.
    public static TheoryData<string, string> Messages => new()
    {
        { "KVInterstitialAdLoad", "onSetInterstitialListener_onAdLoaded" },
        { "KVInterstitialAdLoadFail", "onSetInterstitialListener_onAdFailedToLoad" },
        { "KVInterstitialAdShow", "onSetInterstitialListener_onShowSuccess" },
        { "KVInterstitialAdsShowFail", "onSetInterstitialListener_onShowFailed" },
        { "KVInterstitialAdClose", "onSetInterstitialListener_onAdClosed" },
        { "KVInterstitialAdClick", "onSetInterstitialListener_onClick" },
        { "KVInterstitialAdsEndPlaying", "onSetInterstitialListener_onEndPlaying" },
        { "KVInterstitialAdFailedToPlay", "onSetInterstitialListener_onFailedToPlay" },
        { "KVInterstitialAdsStartPlayVideo", "onSetInterstitialListener_onStartPlayVideo" },
        { "KVVideoAdLoaded", "onSetRewardListener_onRewardedVideoAdLoaded" },
        { "KVVideoAdLoadFail", "onSetRewardListener_onRewardedVideoAdFailedToLoad" },
        { "KVVideoAdPlayStart", "onSetRewardListener_onRewardedVideoStarted" },
        { "KVVideoAdPlayEnd", "onSetRewardListener_onRewardedVideoAdEnd" },
        { "KVVideoAdPlayFail", "onSetRewardListener_onRewardedVideoAdPlayFail" },
        { "KVVideoAdPlayClosed", "onSetRewardListener_onRewardedVideoAdClosed" },
        { "KVVideoAdPlayClicked", "onSetRewardListener_onRewardedVideoClickAd" },
        { "KVVideoAdDidRewardedSuccess", "onSetRewardListener_onRewarded" },
        { "KVBannerAdLoad", "onSetBannerListener_onAdLoaded" },
        { "KVBannerAdLoadFail", "onSetBannerListener_onAdFailedToLoad" },
        { "KVBannerAdDidShow", "onSetBannerListener_onShowSuccess" },
        { "KVBannerAdDidClick", "onSetBannerListener_onClick" },
        { "KVBannerAdDidClickCloseButton", "onSetBannerListener_onAdClosed" },
        { "KVNativeAdLoadFail", "onSetNativeListener_onAdFailedToLoad" },
        { "KVNativeAdLoaded", "onSetNativeListener_onAdLoaded" },
        { "KVNativeAdDidShow", "onSetNativeListener_onShowSuccess" },
        { "KVNativeAdDidClick", "onSetNativeListener_onClick" },
        { "KVNativeBannerAdLoad", "onSetNativeBannerListener_onAdLoaded" },
        { "KVNativeBannerAdLoadFail", "onSetNativeBannerListener_onAdLoadFail" },
    };

    [Fact]
    public void There_are_28_messages_and_the_bridge_lists_the_same_ones()
    {
        // The sets below ignore order and repeated rows, so the number of rows is checked
        // separately.
        Assert.Equal(28, Messages.Count());
        var fromCode = KVAdMessageReceiver.Messages.Select(m => (m.Message, m.Event)).ToHashSet();
        var fromTable = Messages.Select(r => ((string)r[0], (string)r[1])).ToHashSet();
        Assert.True(fromTable.SetEquals(fromCode));
    }

    /// <summary>
    /// Attaches a handler to the named static event and returns the list it fills, one entry per
    /// raise. A misspelt name fails the test, since GetEvent then returns null.
    /// </summary>
    private static List<string> Subscribe(string eventName)
    {
        var raised = new List<string>();
        var ev = typeof(KVUniversalFunc).GetEvent(eventName, BindingFlags.Public | BindingFlags.Static)!;
        // The events come in two shapes, with a string argument or with none. The handler must
        // match the event's type exactly, or AddEventHandler throws. Events without an argument
        // leave a fixed marker in the list.
        Delegate handler = ev.EventHandlerType == typeof(Action<string>)
            ? new Action<string>(arg => raised.Add(arg))
            : new Action(() => raised.Add("(raised)"));
        // The target is null because the events are static.
        ev.AddEventHandler(null, handler);
        return raised;
    }

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_message_to_AdObject_raises_its_event_between_frames(string message, string eventName)
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        // Taking the instance creates AdObject; the message needs it as its receiver.
        _ = KVAndroidAdManager.Instance;
        var raised = Subscribe(eventName);
        // Watches the other 27 events too, to catch a message that raises more than its own.
        // ToList is essential: Select is lazy, and without it the handlers would be attached only
        // when the lists are checked, after the message has gone.
        var others = Messages.Select(r => (string)r[1]).Where(e => e != eventName).Select(e => (e, Subscribe(e))).ToList();

        w.Runtime.SendMessage("AdObject", message, "True");
        Assert.Empty(raised); // nothing happens before the next frame
        w.Frames(1);

        Assert.Single(raised);
        // "True" is sent with every message, but only the closed event's argument is checked,
        // since it carries whether the reward was earned.
        if (eventName == "onSetRewardListener_onRewardedVideoAdClosed") Assert.Equal("True", raised[0]);
        Assert.All(others, o => Assert.Empty(o.Item2));
    }

    [Fact]
    public void The_other_platform_bridge_raises_the_same_events()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        var ios = KViOSAdManager.Instance;
        var raised = Subscribe("onSetRewardListener_onRewardedVideoAdLoaded");
        // The receiver method is called directly here, not through SendMessage, so the event is
        // raised without running a frame.
        ios.KVVideoAdLoaded("");
        Assert.Single(raised);
    }

    [Fact]
    public void A_message_without_subscribers_does_nothing()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        _ = KVAndroidAdManager.Instance;
        // No handler is attached, so the receiver meets an event with no subscribers and must pass
        // over it without logging an error.
        w.Runtime.SendMessage("AdObject", "KVBannerAdDidClick", "");
        w.Frames(1);
        Assert.DoesNotContain(w.Lines, l => l.Contains("error"));
    }

    [Fact]
    public void Subscriptions_belong_to_one_game_run()
    {
        List<string> old;
        // The block form disposes the first world before the second is built, as when one game run
        // ends and another starts.
        using (var first = new ServiceWorld())
        {
            old = Subscribe("onSetRewardListener_onRewardedVideoAdLoaded");
            Assert.True(KVUniversalFunc.HasSubscribers("onSetRewardListener_onRewardedVideoAdLoaded"));
        }
        using var second = new ServiceWorld();
        second.RecordNative();
        Assert.False(KVUniversalFunc.HasSubscribers("onSetRewardListener_onRewardedVideoAdLoaded"));
        // Raises the event in the second run; the first run's list must stay empty, which shows
        // that its handler is gone.
        KVAndroidAdManager.Instance.KVVideoAdLoaded("");
        Assert.Empty(old);
    }
}
