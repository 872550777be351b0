/*
 * Pins the exact text of the log lines written by the interstitial timer and the advertisement
 * adapter. The first test drives one timer through a chain of CanShow calls. Each call moves the
 * stored counts, so the expected lines depend on the calls before it and the steps cannot be
 * reordered. The second test sends native messages to the adapter, runs a frame and compares its
 * lines in order.
 */
namespace Hallpass.Game.Tests.Services;

/// <summary>The publisher layer's fixed log lines, written out here as they must read, tag and spacing included.</summary>
public class LogLineTests
{
    private const string Timer = "[VelmoInterstitialTimer]";

    private static List<string> TimerLines(ServiceWorld w, Action act)
    {
        // Remembers how many lines exist before the action, so that only the lines it adds are
        // returned. ToList runs the query at once; a lazy one would also pick up lines logged
        // later.
        int before = w.Lines.Count();
        act();
        return w.Lines.Skip(before).Where(l => l.StartsWith(Timer, StringComparison.Ordinal)).ToList();
    }

    [Fact]
    public void The_pacing_rules_log_their_lines_as_fixed()
    {
        using var w = new ServiceWorld();
        var timer = VelmoInterstitialTimer.Instance;
        // 16 seconds is just past the 15 the time rule asks for, so the second IV1 call can pass
        // it.
        w.Seconds(16f);
        Assert.Equal(new[]
        {
            Timer + "插屏，iv1, 触达次数不够。当前已触达插屏点次数：0",
            Timer + "Check 前N次不弹出插屏广告，是否到达N次了 ：False",
            Timer + "Check 「前N次不展示插屏」 条件是否满足 : False，直接返回。不播插屏。",
        }, TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV1)));

        var second = TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV1));
        Assert.Equal(new[]
        {
            Timer + "插屏 IV1 触达次数够了, reachTimes01 : 1 ，需要达到次数:1",
            Timer + "Check 前N次不弹出插屏广告，是否到达N次了 ：True",
            Timer + " Check 「2次插屏最小间隔时间」 条件是否满足：True",
        }, second.Take(3));
        // The fraction is optional, so the pattern accepts a game clock that stops slightly past
        // 16.
        Assert.Matches(@"^\[VelmoInterstitialTimer\] 判断插屏间隔时间 : 16(\.\d+)? , 当前时间：16(\.\d+)? , 上次开始时间 ：0 ，所需要的间隔时间: 15$", second[3]);
        Assert.Equal(4, second.Count);

        // The third IV1 call is the first to reach the interval count: 1 of 1, so it goes on to
        // the time check.
        Assert.Contains(Timer + "达到间隔次数，可进行最小时间间隔检测。当前次数：1, 需要达到次数：1",
            TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV1)));

        // This first IV2 call only uses up the refusal for a reach count of 0; its lines are not
        // checked.
        TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV2));
        Assert.Equal(new[]
        {
            Timer + "插屏 IV2 触达次数够了, reachTimes02 : 1", // the IV2 line names no count needed
            Timer + "Check 前N次不弹出插屏广告，是否到达N次了 ：True",
        }, TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV2)).Take(2));
        Assert.Equal(new[]
        {
            Timer + "插屏 IV2 触达次数够了, reachTimes02 : 2",
            Timer + "Check 前N次不弹出插屏广告，是否到达N次了 ：True",
            Timer + " Check 「2次插屏间隔次数」 条件是否满足：False，直接返回。不播插屏。当前次数：1, 需要达到次数：2",
        }, TimerLines(w, () => timer.CanShow(VelmoSDKManager.IVType.IV2)));

        timer.StartTimer();
        Assert.Matches(@"^\[VelmoInterstitialTimer\] 开始播插屏/激励视频，开始播广告计时:16(\.\d+)?$", w.Lines.Last());
    }

    [Fact]
    public void The_adapter_logs_its_lines_as_fixed()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        var adapter = VelmoSDKAdapter.Instance;
        adapter.Init();
        adapter.LoadNative(_ => { });
        foreach (var (message, argument) in new[]
        {
            ("KVInterstitialAdShow", ""), ("KVInterstitialAdClose", ""), ("KVVideoAdPlayClosed", "True"),
            ("KVNativeBannerAdLoadFail", ""), ("KVNativeAdLoaded", ""), ("KVNativeAdLoadFail", ""),
        })
        {
            // Messages wait for the next frame, so the frame below must run before the lines are
            // read.
            w.Runtime.SendMessage("AdObject", message, argument);
        }
        w.Frames(1);
        // Warnings carry the same tag and are left out, because only the fixed lines are compared.
        var lines = w.Lines.Where(l => l.StartsWith("[VelmoSDKAdapter]", StringComparison.Ordinal) && !l.Contains("] warning: ")).ToList();
        Assert.Equal(new[]
        {
            "[VelmoSDKAdapter] init android",
            "[VelmoSDKAdapter]  LoadNative -------",
            "[VelmoSDKAdapter]: Interstitial ad show.",
            "[VelmoSDKAdapter]: Interstitial ad close.",
            "[VelmoSDKAdapter]: reward ad close, isReward : True",
            "[VelmoSDKAdapter] onNativeBannerAdLoadFail.",
            "[VelmoSDKAdapter] onNativeAdLoaded ----",
            "[VelmoSDKAdapter] onNativeAdLoadFail ----",
        }, lines);
    }
}
