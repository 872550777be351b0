/*
 * Launches the game with StaticOtherConfig.IsDebugLog on and then off, and checks what reaches the
 * log. The flag is static and outlives a test, so it is changed before the game loads and put back
 * afterwards. With it off, information lines stop while warnings still pass.
 */
using Hallpass.Engine;

namespace Hallpass.Game.Tests;

/// <summary>The debug log switch: on as shipped, applied when the advertisement manager starts.</summary>
public class DebugLogSwitchTests
{
    [Fact]
    public void As_shipped_it_is_on_and_a_launch_writes_the_publisher_layers_information_lines()
    {
        Assert.True(StaticOtherConfig.IsDebugLog);
        var game = new TestGame().Load("Stage1").PastLoading();
        game.Run(3f);
        Assert.True(game.Rt.Log.InfoEnabled);
        Assert.Contains("[VelmoAdManager] before loadads.", game.LogLines);
        Assert.Contains("[VelmoAdManager] IEnumerator LoadAds.", game.LogLines);
        Assert.Contains("[VelmoAnalyticsManager] Init", game.LogLines);
    }

    [Fact]
    public void Switched_off_it_silences_every_information_line_from_the_advertisement_managers_start_but_no_warning()
    {
        try
        {
            StaticOtherConfig.IsDebugLog = false;
            var game = new TestGame().Load("Stage1").PastLoading();
            game.Run(3f);
            // Shows that the manager did start, so the missing lines below are not due to a launch
            // that never got that far.
            Assert.True(VelmoAdManager.Instance.m_initialized);
            Assert.False(game.Rt.Log.InfoEnabled);
            // Lines written before the start stay; from the start on, none: not the start's own, not a later event's.
            var before = game.LogLines.Count();
            AnalyticsManager.Instance!.SendData_ProgressionEvent("Start", "Stage2");
            Log.Warn("Probe", "still written");
            // Skipping the lines counted earlier leaves what the event and the warning wrote;
            // exactly one line means the event wrote nothing.
            Assert.Equal(new[] { "[Probe] warning: still written" }, game.LogLines.Skip(before));
            Assert.DoesNotContain(game.LogLines, l => l.StartsWith("[VelmoAdManager]") || l.StartsWith("[VelmoSDKAdapter]") || l == "[VelmoAnalyticsManager] Init");
        }
        finally
        {
            // Runs even after a failed assertion, because the other test expects to find the flag
            // on.
            StaticOtherConfig.IsDebugLog = true;
        }
    }
}
