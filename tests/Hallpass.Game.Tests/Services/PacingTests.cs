/*
 * Checks when the timer lets an interstitial appear. CanShow applies three rules in turn: a number
 * of first chances is refused, then a count of chances must be reached, then enough game time must
 * have passed since StartTimer or the start of the game. Each call moves the counts even when it
 * answers no, so the order and number of calls decide the results. Reach counts and first marks
 * live in the store, while the interval count lives in the timer and is lost on restart.
 */
namespace Hallpass.Game.Tests.Services;

public class PacingTests
{
    /// <summary>
    /// Both kinds refuse the first chance, and the second skips the interval rule. After that IV1
    /// needs a count of 1, so each chance passes. IV2 needs 2, so count 1 is refused, count 2
    /// passes and the count starts over.
    /// </summary>
    [Theory]
    [InlineData(VelmoSDKManager.IVType.IV1, new[] { false, true, true, true, true })]
    [InlineData(VelmoSDKManager.IVType.IV2, new[] { false, true, false, true, false, true })]
    public void With_the_default_parameters_chances_are_paced_per_kind(VelmoSDKManager.IVType kind, bool[] answers)
    {
        using var w = new ServiceWorld();
        var timer = VelmoInterstitialTimer.Instance;
        w.Seconds(16f); // the time rule measures from the start of the game until an advertisement closes
        // The element's value is ignored; the array only sets how many calls are made. ToArray
        // makes them once and in order, which matters because each call changes the counts.
        var got = answers.Select(_ => timer.CanShow(kind)).ToArray();
        Assert.Equal(answers, got);
    }

    [Fact]
    public void Sooner_than_the_minimum_time_after_a_close_no_interstitial_is_allowed()
    {
        using var w = new ServiceWorld();
        var timer = VelmoInterstitialTimer.Instance;
        w.Seconds(20f);
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2)); // first N
        Assert.True(timer.CanShow(VelmoSDKManager.IVType.IV2));  // interval rule skipped the first time
        timer.StartTimer();
        w.Seconds(10f);
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2)); // count 1 of 2
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2)); // count 2 passes, the time rule does not
        Assert.Equal(0, timer.IV2Times);                         // ... and the count starts over
        w.Seconds(6f);
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2)); // count 1 again
        Assert.True(timer.CanShow(VelmoSDKManager.IVType.IV2));
    }

    [Fact]
    public void The_minimum_time_must_have_passed_since_the_last_close()
    {
        using var w = new ServiceWorld();
        var timer = VelmoInterstitialTimer.Instance;
        // Five earlier chances and the first mark are stored in advance, so the first-chance rule
        // is already met. IV1's interval count of 1 passes on each call, which leaves the time
        // rule to decide.
        w.Runtime.Store.SetInt("Velmo_IV1ReachTimes", 5);
        w.Runtime.Store.SetInt("Velmo_HasFirstShowIV1", 1);
        w.Seconds(3f);
        timer.StartTimer();
        // 14.9 seconds after the close is short of the 15 required; 0.2 more makes 15.1 and
        // passes.
        w.Seconds(14.9f);
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV1));
        w.Seconds(0.2f);
        Assert.True(timer.CanShow(VelmoSDKManager.IVType.IV1));
    }

    [Fact]
    public void The_reach_counts_and_first_marks_survive_a_restart_but_the_interval_count_does_not()
    {
        using var first = new ServiceWorld(onDisk: true);
        var timer = VelmoInterstitialTimer.Instance;
        first.Seconds(16f);
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2));
        Assert.True(timer.CanShow(VelmoSDKManager.IVType.IV2));
        Assert.False(timer.CanShow(VelmoSDKManager.IVType.IV2));
        Assert.Equal(1, timer.IV2Times);
        // Refused chances count as reached too: three calls with one allowed give 3. The two calls
        // after the restart bring it to 5.
        Assert.Equal(3, first.Runtime.Store.GetInt("Velmo_IV2ReachTimes"));

        using var second = first.Restart();
        var again = VelmoInterstitialTimer.Instance;
        Assert.Equal(0, again.IV2Times);
        // Game time starts again with the new run, so the 15 seconds must pass once more.
        second.Seconds(16f);
        Assert.False(again.CanShow(VelmoSDKManager.IVType.IV2)); // count 1 of 2: the first check is long past
        Assert.True(again.CanShow(VelmoSDKManager.IVType.IV2));
        Assert.Equal(5, second.Runtime.Store.GetInt("Velmo_IV2ReachTimes"));
    }

    [Fact]
    public void The_MAX_kind_is_never_allowed_and_stores_nothing()
    {
        using var w = new ServiceWorld();
        w.Seconds(16f);
        // ToList copies the keys before the call, so a key written by CanShow would show up as a
        // difference.
        var keysBefore = w.Runtime.Store.Keys.ToList();
        Assert.False(VelmoInterstitialTimer.Instance.CanShow(VelmoSDKManager.IVType.MAX));
        Assert.Equal(keysBefore, w.Runtime.Store.Keys.ToList());
    }

    [Fact]
    public void Remote_parameters_steer_the_rules()
    {
        using var w = new ServiceWorld();
        // With N set to 3, reach counts 0, 1 and 2 are refused and the fourth call passes. The
        // minimum time of 0.5 lets one second of play suffice, where the default would still
        // refuse.
        w.Runtime.SetService(RemoteConfigOverrides.FromPairs(("IV1_PreTimesN", "3"), ("IV1_MinTimeL", "0.5")));
        var timer = VelmoInterstitialTimer.Instance;
        w.Seconds(1f);
        var answers = Enumerable.Range(0, 5).Select(_ => timer.CanShow(VelmoSDKManager.IVType.IV1)).ToArray();
        Assert.Equal(new[] { false, false, false, true, true }, answers);
    }

    [Fact]
    public void StartTimer_records_the_game_time_and_logs_it()
    {
        using var w = new ServiceWorld();
        w.Seconds(2.5f);
        VelmoInterstitialTimer.Instance.StartTimer();
        Assert.Equal(2.5f, VelmoInterstitialTimer.Instance.startedTime, 3);
        Assert.Contains(w.Lines, l => l.StartsWith("[VelmoInterstitialTimer] 开始播插屏/激励视频，开始播广告计时:2.5"));
    }
}
