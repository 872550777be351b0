/*
 * Tests the placeholder that stands in for an advertisement inside a running stage: its layer,
 * texts, countdown, close button and place in the queue. Stage loads a fixture stage far enough
 * for the first video to be ready, a test asks AdManager for an advertisement, and Shown fetches
 * the placeholder or throws. An interstitial needs about two more seconds of play before it can be
 * requested.
 */
using System.Text.Json;
using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

/// <summary>The advertisement placeholder in a running game: above everything, swallowing input, in the player's language.</summary>
public class AdPlaceholderTests
{
    private static TestGame Stage(string language = "en")
    {
        var g = new TestGame(language).Load(FixtureStageManager.SceneName).PastLoading(); // the first video has loaded by now
        return g;
    }

    /// <summary>
    /// Hands out the simulator's live options, so a test can change them after the game is built,
    /// as long as it does so before the advertisement is shown.
    /// </summary>
    private static SimulatedNativeOptions Options(TestGame g) => g.Rt.GetService<SimulatedNativeRuntime>()!.Options;

    private static AdPlaceholder Shown(TestGame g) => AdPlaceholder.Shown(g.Rt) ?? throw new InvalidOperationException("no placeholder");

    /// <summary>
    /// Reads the expected texts from the game's own file, one entry per language, so rewording them
    /// there does not break these tests.
    /// </summary>
    private static string[] AdTexts(string key) =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(GameAssets.FullPath("text/ads.json")))![key];

    [Fact]
    public void It_covers_the_whole_canvas_above_the_overlay_line_swallows_taps_and_outlives_a_scene_load()
    {
        var g = Stage();
        AdManager.Instance!.ShowRewardedVideo("hint");
        var ad = Shown(g);
        var root = ad.Object;
        // Being a kept root is what lets the placeholder survive the scene load at the end of this
        // test.
        Assert.Contains(root, g.Rt.KeptRoots);
        Assert.True(root.SortOrder >= Runtime.OverlaySortOrder);
        Assert.Equal(new Vec2(Canvas.Width, Canvas.Height), root.Size);
        Assert.True(root.GetComponent<Image>()!.CatchesTaps);
        // The draw list runs from back to front, so the last root without a parent is the one on
        // top.
        Assert.Same(root, g.Rt.GetDrawList().Last(o => o.Parent == null)); // the topmost root

        // Without the placeholder this tap would open the menu panel.
        g.Tap(g.Obj("menuBtn"));
        Assert.False(g.Ui.menuPanel.ActiveSelf); // the tap never reached the frame
        g.Load(FixtureStageManager.SceneName);
        Assert.Same(ad, AdPlaceholder.Shown(g.Rt));
    }

    [Theory]
    [InlineData("ja", 0)]
    [InlineData("en", 1)]
    [InlineData("ko", 4)]
    public void It_says_in_the_players_language_that_no_real_advertisement_is_shown(string language, int index)
    {
        var g = Stage(language);
        AdManager.Instance!.ShowRewardedVideo("hint");
        var ad = Shown(g);
        Assert.Equal(AdTexts("adPlaceholderTitle")[index], ad.adTitle.Value);
        Assert.Equal(AdTexts("adPlaceholderNotice")[index], ad.adNotice.Value);
        Assert.Equal(AdTexts("adRewardWatch")[index], ad.adStatus.Value);
        // Only Korean needs a font of its own among these cases; null leaves the default in use.
        Assert.Equal(language == "ko" ? "ko" : null, ad.adNotice.Font);
        if (language == "en") Assert.Contains("No real advertisement is shown", ad.adNotice.Value);
    }

    [Fact]
    public void A_rewarded_video_counts_down_its_set_length_and_its_close_button_is_always_there()
    {
        var g = Stage();
        // Must be set before the show, which takes the length over into the countdown.
        Options(g).RewardedVideoSeconds = 3f;
        AdManager.Instance!.ShowRewardedVideo("hint");
        var ad = Shown(g);
        Assert.Equal("3", ad.adCountdown.Value);
        Assert.True(ad.adCloseBtn.Object.ActiveInHierarchy);
        Assert.Equal("Close (no reward)", StageFrame.LabelOf(ad.adCloseBtn)!.Value);
        g.Run(2.9f);
        Assert.False(ad.WatchedToEnd);
        // The countdown rounds up: with 0.1 s left it still says 1, so the reward never seems due
        // too early.
        Assert.Equal("1", ad.adCountdown.Value);
        g.Run(0.15f);
        Assert.True(ad.WatchedToEnd);
        Assert.Equal("Close", StageFrame.LabelOf(ad.adCloseBtn)!.Value);
        Assert.Equal(AdTexts("adRewardEarned")[1], ad.adStatus.Value);
    }

    [Fact]
    public void An_interstitial_gets_its_close_button_after_two_seconds()
    {
        var g = Stage();
        g.Run(2f); // the interstitial loads 2 s after the video
        AdManager.Instance!.ShowInterstitial(true);
        var ad = Shown(g);
        Assert.False(ad.adCloseBtn.Object.ActiveInHierarchy);
        // Brackets the two-second wait: hidden at 1.9 s, there at 2.05 s.
        g.Run(1.9f);
        Assert.False(ad.adCloseBtn.Object.ActiveInHierarchy);
        g.Run(0.15f);
        Assert.True(ad.adCloseBtn.Object.ActiveInHierarchy);
        g.Tap(ad.adCloseBtn.Object);
        Assert.Null(AdPlaceholder.Shown(g.Rt));
    }

    [Fact]
    public void An_advertisement_asked_for_while_one_is_shown_waits_for_it()
    {
        var g = Stage();
        g.Run(2f);
        AdManager.Instance!.ShowRewardedVideo("hint");
        var video = Shown(g);
        // The request is held back, not dropped. The video keeps the screen, and the interstitial
        // appears a frame after it closes.
        AdManager.Instance.ShowInterstitial(false); // a result reached under the video
        Assert.Same(video, AdPlaceholder.Shown(g.Rt));
        // Runs past the default video length, so the first advertisement is closed as fully
        // watched.
        g.Run(5.1f);
        g.Tap(video.adCloseBtn.Object);
        g.Frames(1);
        var next = Shown(g);
        Assert.Equal(SimulatedAdKind.Interstitial, next.Kind);
        Assert.True(g.Rt.Audio.Paused); // paused again for the interstitial
        // The queued interstitial has a full two-second wait of its own, counted from when it
        // appears and not from when it was asked for.
        g.Run(2.1f);
        next.TapCloseAd();
        g.Frames(1);
        Assert.False(g.Rt.Audio.Paused);
    }
}
