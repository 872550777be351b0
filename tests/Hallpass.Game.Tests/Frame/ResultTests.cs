/*
 * Follows a stage from its result to whatever the player does next: the clear and out panels,
 * retry, next stage, skip, menu, hints, review and the link to more games. Tests load a stage, go
 * past its loading panel, then call UIManager directly or tap its buttons, and read panels, store,
 * ads, music and the active scene. An attempt takes one result, and a new attempt starts when the
 * scene is loaded again. Result buttons appear about a second after the panel, and a scene change
 * shows after a frame, so the waits in between are needed.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class ResultTests
{
    /// <summary>
    /// Counts the requests since the game was built. The number is never reset, so later checks in
    /// a test include the earlier requests.
    /// </summary>
    private static int Interstitials(TestGame g) => g.Events.AdRequests.Count(r => r == "interstitial stage_end");

    [Fact]
    public void A_clear_shows_its_panel_and_picture_stores_the_state_and_shows_the_buttons_a_second_later()
    {
        var g = new TestGame().As("Stage2").Load("Stage2").PastLoading();
        // Shown by hand first, so that finding it hidden below proves that StageClear took it
        // away.
        g.Ui.blockPanel.SetActive(true);
        g.Ui.StageClear(3);
        Assert.False(g.Ui.blockPanel.ActiveSelf);
        Assert.True(g.Ui.clearPanel.ActiveSelf);
        Assert.Equal("art/results/clear_3.svg", g.Ui.clearImage.Sprite);
        Assert.Equal("Succeed", g.Rt.Store.GetString("STATE"));
        Assert.Equal(1, Interstitials(g));
        Assert.False(g.Ui.retryBtn2.ActiveSelf || g.Ui.nextStageBtn.ActiveSelf);
        // The two waits, 0.9 and then 0.15 seconds, lie on either side of the one-second mark, so
        // buttons that come too early fail as well as ones that come too late.
        g.Run(0.9f);
        Assert.False(g.Ui.nextStageBtn.ActiveSelf);
        g.Run(0.15f);
        Assert.True(g.Ui.retryBtn2.ActiveSelf && g.Ui.nextStageBtn.ActiveSelf);
    }

    [Fact]
    public void An_out_shows_the_hint_button_at_once_and_retry_a_second_later()
    {
        var g = new TestGame().As("Stage2").Load("Stage2").PastLoading();
        g.Ui.StageOut(4);
        Assert.True(g.Ui.outPanel.ActiveSelf);
        Assert.Equal("art/results/out_4.svg", g.Ui.outImage.Sprite);
        Assert.Equal("Failed", g.Rt.Store.GetString("STATE"));
        // The hint button is there without any time having passed, unlike retry, which needs the
        // wait below.
        Assert.True(g.Ui.hintBtn_inResult.ActiveSelf);
        Assert.False(g.Ui.retryBtn3.ActiveSelf);
        Assert.Equal(1, Interstitials(g));
        g.Run(1.05f);
        Assert.True(g.Ui.retryBtn3.ActiveSelf);
    }

    [Fact]
    public void Stage_1_asks_for_no_interstitial_and_stores_WatchReview_on_its_first_clear()
    {
        var g = new TestGame().As("Stage1").Load("Stage1").PastLoading();
        g.Ui.StageClear(1);
        Assert.Equal(1, g.Rt.Store.GetInt("WatchReview")); // before the one-second wait
        Assert.False(g.Ui.nextStageBtn.ActiveSelf);
        Assert.Equal(0, Interstitials(g));
        // Reloading the stage starts a new attempt. Without it the second StageClear would be
        // ignored as a second result and the ad check after it would prove nothing.
        g.Ui.TapRetryBtnNoAD();
        g.Frames(1);
        g.PastLoading();
        g.Ui.StageClear(1);
        Assert.Equal(0, Interstitials(g));
        g.Ui.StageOut(1); // one result per attempt
        Assert.Equal(0, Interstitials(g));
    }

    [Fact]
    public void A_second_ending_in_the_same_attempt_does_nothing()
    {
        var g = new TestGame().As("Stage2").Load("Stage2").PastLoading();
        g.Ui.StageClear(1);
        // Neither call may leave a trace: the out panel stays closed, picture 1 is not replaced by
        // 5, "Succeed" is not overwritten and no second ad is asked for. The only sign is a line
        // in the log.
        g.Ui.StageOut(2);
        g.Ui.StageClear(5);
        Assert.False(g.Ui.outPanel.ActiveSelf);
        Assert.Equal("art/results/clear_1.svg", g.Ui.clearImage.Sprite);
        Assert.Equal("Succeed", g.Rt.Store.GetString("STATE"));
        Assert.Equal(1, Interstitials(g));
        Assert.Contains(g.LogLines, l => l.Contains("after the result was shown"));
    }

    [Fact]
    public void The_result_buttons_work_although_the_stage_block_panel_stays_shown()
    {
        var g = new TestGame().As("Stage2", "Stage3").Load("Stage2").PastLoading();
        // Put up before the clear, as a stage does that blocks input during its ending. The next
        // button is then pressed with Tap, which would fail if the panel covered it.
        g.Obj("Prefabs").FindChild("BlockPanel")!.SetActive(true);
        g.Ui.StageClear(1);
        g.Run(1.05f);
        g.Tap(g.Ui.nextStageBtn);
        g.Frames(1);
        Assert.Equal("Stage3", g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// The number normally goes up by one. Stage23 leads to Stage0, Stage53 enters the branch at
    /// Stage54a, and a branch scene goes on to the next plain number whatever its letter, as
    /// Stage24a and Stage24c show.
    /// </summary>
    [Theory]
    [InlineData("Stage1", "Stage2")]
    [InlineData("Stage23", "Stage0")]
    [InlineData("Stage24a", "Stage25")]
    [InlineData("Stage24c", "Stage25")]
    [InlineData("Stage53", "Stage54a")]
    [InlineData("Stage54b", "Stage55")]
    [InlineData("Stage99", "Stage100")]
    public void The_next_stage_follows_the_progression_rule(string from, string next)
    {
        // The rule is checked as a plain function first, then through the button, which must end
        // up in the same scene.
        Assert.Equal(next, UIManager.NextStageName(from));
        var g = new TestGame().As(from, next).Load(from).PastLoading();
        g.Ui.TapNextStage();
        g.Frames(1);
        Assert.Equal(next, g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// A branch scene goes back to the "a" scene of its number and switches to the st24 music,
    /// while a plain stage reloads itself and keeps its music.
    /// </summary>
    [Theory]
    [InlineData("Stage24a", "Stage24a", "st24")]
    [InlineData("Stage24b", "Stage24a", "st24")]
    [InlineData("Stage24c", "Stage24a", "st24")]
    [InlineData("Stage54b", "Stage54a", "st24")]
    [InlineData("Stage7", "Stage7", "normal")]
    public void Retry_reloads_the_stage_and_the_branch_scenes_restart_their_chain(string scene, string loads, string music)
    {
        var g = new TestGame().As(scene, loads).Load(scene).PastLoading();
        // Starts the music, so that there is a "normal" track for a branch retry to replace and
        // for Stage7 to keep.
        AudioManager.instance!.PlayBGM();
        g.Ui.StageOut(1);
        // The retry button is hidden for the first second after an out, so tapping it sooner would
        // miss.
        g.Run(1.05f);
        g.Tap(g.Ui.retryBtn3);
        g.Frames(1);
        Assert.Equal(loads, g.Rt.Scenes.ActiveName);
        Assert.Equal(music, g.Sounds.CurrentMusic);
        Assert.Equal(2, Interstitials(g)); // the out's, and the retry's
    }

    [Fact]
    public void With_sound_off_a_branch_retry_leaves_the_music_alone()
    {
        var g = new TestGame().As("Stage24b", "Stage24a").Load("Stage24b").PastLoading();
        AudioManager.instance!.PlayBGM();
        // The 1 turns the sound off. The same retry with sound on would switch to st24, as the
        // test above shows, but here the track stays as it was.
        AudioManager.instance.SoundPause(1);
        g.Ui.TapRetryBtnNoAD();
        g.Frames(1);
        Assert.Equal("Stage24a", g.Rt.Scenes.ActiveName);
        Assert.Equal("normal", g.Sounds.CurrentMusic);
    }

    /// <summary>
    /// The skipped stage is 12. A stored 5 or 11 is raised to 12 and reported. An equal 12 is not
    /// reported again, and 40 must not be lowered to 12.
    /// </summary>
    [Theory]
    [InlineData(5, 12, true)]
    [InlineData(11, 12, true)]
    [InlineData(12, 12, false)]
    [InlineData(40, 40, false)]
    public void The_stage_skip_reward_counts_the_stage_as_cleared_only_when_higher(int clear, int after, bool reported)
    {
        var g = new TestGame().As("Stage12", "Stage13").Load("Stage12").PastLoading();
        g.Rt.Store.SetInt("CLEAR", clear);
        g.Ui.SkipStage();
        g.Frames(1);
        Assert.Equal(after, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal(reported, g.Events.Progressions.Contains(new AnalyticsRecorder.Progression("Complete", "Stage12")));
        // The game moves on to the next stage in all four cases, whether or not the stored number
        // changed.
        Assert.Equal("Stage13", g.Rt.Scenes.ActiveName);
    }

    [Fact]
    public void The_skip_button_shows_the_cannot_load_panel_and_its_OK_closes_it()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Obj("skipStageBtn"));
        Assert.True(g.Ui.errorPanel!.ActiveSelf);
        // The button goes straight to the panel without asking for an ad first.
        Assert.Empty(g.Events.AdRequests);
        g.Tap(g.Obj("errorOkBtn"));
        Assert.False(g.Ui.errorPanel.ActiveSelf);
    }

    [Theory]
    [InlineData("Stage100", "normal")]
    [InlineData("Stage54a", "normal")]
    [InlineData("Stage7", "st0")]
    public void Other_stages_opens_the_stage_select(string scene, string music)
    {
        var g = new TestGame().As(scene, "StageSelect").Load(scene).PastLoading();
        // Set to st0 beforehand so that both outcomes can be seen: Stage100 and Stage54a go back
        // to "normal", while Stage7 leaves the track alone.
        AudioManager.instance!.ChangeBGM("st0");
        g.Tap(g.Obj("menuBtn"));
        Assert.True(g.Ui.menuPanel.ActiveSelf);
        g.Tap(g.Obj("otherStageBtn1"));
        g.Frames(1);
        Assert.Equal("StageSelect", g.Rt.Scenes.ActiveName);
        Assert.Equal(music, g.Sounds.CurrentMusic);
    }

    [Fact]
    public void The_menu_cancel_hides_the_menu_with_the_cancel_sound()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Obj("menuBtn"));
        g.Tap(g.Obj("cancelBtn"));
        Assert.False(g.Ui.menuPanel.ActiveSelf);
        // Only the last effect is looked at, because opening the menu comes before it and may add
        // sounds of its own.
        var last = g.Sounds.Effects[^1];
        Assert.Equal(("SYSTEM", 3), (last.Bank, last.Index));
    }

    [Fact]
    public void The_hint_buttons_show_the_hint_panel()
    {
        var g = new TestGame();
        ServiceSettings.Of(g.Rt).AdsFill = false; // no hint video comes over the panel
        g.Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Obj("hintBtn"));
        Assert.True(g.Ui.hintPanel.ActiveSelf);
        Assert.Equal("HintPanel", g.Ui.hintPanel.Name);
        g.Tap(g.Obj("hintCloseBtn"));
        Assert.False(g.Ui.hintPanel.ActiveSelf);
    }

    [Fact]
    public void The_review_panel_close_asks_for_an_interstitial()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        // Opened by hand, as the test is about the closing and not about when the panel appears.
        g.Ui.reviewPanel.SetActive(true);
        g.Tap(g.Obj("reviewCloseBtn"));
        Assert.False(g.Ui.reviewPanel.ActiveSelf);
        Assert.Equal(1, Interstitials(g));
        g.Ui.reviewPanel.SetActive(true);
        g.Tap(g.Obj("reviewBtn"));
        Assert.False(g.Ui.reviewPanel.ActiveSelf);
        // Still 1 because the count runs on from the first closing: the review button closes the
        // panel without another request.
        Assert.Equal(1, Interstitials(g));
    }

    /// <summary>
    /// Blank addresses and the javascript and file schemes are refused with a log line. An https
    /// address is opened once, unchanged.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.org/games", true)]
    public void More_games_opens_only_a_configured_web_address(string url, bool opened)
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        // The links are static and shared by all games in the process, so the finally below clears
        // them even when an assertion fails. Otherwise this address would carry over into other
        // tests.
        GameLinks.Current = new GameLinks { MoreGames = url };
        try
        {
            g.Ui.TapMoreGame();
            Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), g.Platform.OpenedUrls);
            if (!opened) Assert.Contains(g.LogLines, l => l.Contains("link not configured"));
        }
        finally { GameLinks.Current = null!; }
    }
}
