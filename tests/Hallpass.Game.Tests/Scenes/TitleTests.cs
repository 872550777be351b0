/*
 * Drives the title and consent scenes through a TestGame and checks which scene follows, what the
 * store then holds and what the debug buttons change. Most tests seed the key-value store, load
 * the title through Title, run the pending AudioManager callback through GoAhead and read the
 * active scene a frame later. The order matters: the store is filled before the scene loads, and
 * the title's clock is replaced after the load but before the go-ahead. Managers, debug state,
 * culture and the host variable are static or process-wide, so tests that change the last three
 * put them back in a finally block where a later test could be affected.
 */
using System.Globalization;
using Hallpass.Engine;
using Hallpass.Game;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Scenes;

public class TitleTests
{
    /// <summary>Every stage scene the progression rule can open, played by the fixture stage.</summary>
    private static readonly string[] StageScenes = { "Stage1", "Stage23", "Stage0", "Stage25", "Stage53", "Stage54a", "Stage100" };

    /// <summary>
    /// The store action runs before the load, so the title starts with the seeded values already in
    /// place. Passing withStages as false leaves out the fixture stages, which lets a test meet a
    /// stage name that is not registered.
    /// </summary>
    private static TestGame Title(Action<KeyValueStore>? store = null, bool withStages = true)
    {
        var g = new TestGame();
        if (withStages) g.As(StageScenes);
        store?.Invoke(g.Rt.Store);
        return g.Load(TitleScene.Name);
    }

    /// <summary>Runs the go-ahead the host gives, then the frame in which the chosen scene loads.</summary>
    private static void GoAhead(TestGame g)
    {
        // Calls the waiting callback directly instead of going through the host. It throws if the
        // title has registered none or if it has already been used up, so it can run only once for
        // each loaded title.
        AudioManager.instance!.callBack!();
        g.Frames(1);
    }

    /// <summary>
    /// CLEAR counts the stages done, and the next scene is normally CLEAR + 1: 22 gives Stage23 and
    /// 24 gives Stage25. The exceptions are 23, which leads to Stage0, 53, which leads to the first
    /// half Stage54a, and 100, which has no next stage and leads to StageSelect.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage1")]
    [InlineData(22, "Stage23")]
    [InlineData(23, "Stage0")]
    [InlineData(24, "Stage25")]
    [InlineData(52, "Stage53")]
    [InlineData(53, "Stage54a")]
    [InlineData(99, "Stage100")]
    [InlineData(100, "StageSelect")]
    public void A_returning_player_goes_on_by_the_progression_rule(int clear, string scene)
    {
        // FirstOpen marks the player as returning. Without it the title goes to Opening whatever
        // CLEAR holds.
        var g = Title(s => { s.SetInt("FirstOpen", 1); s.SetInt("CLEAR", clear); });
        GoAhead(g);
        Assert.Equal(scene, g.Rt.Scenes.ActiveName);
        Assert.Equal("normal", g.Sounds.CurrentMusic);

        // The consent scene carries the same rule.
        var c = new TestGame().As(StageScenes);
        c.Rt.Store.SetInt("CLEAR", clear);
        c.Load(GDPRScene.Name);
        // Calls the step after consent directly, so this test covers only the choice of scene. The
        // way through the panel has its own test.
        c.Rt.FindComponent<GDPRSceneManager>()!.AfterLoad();
        c.Frames(1);
        Assert.Equal(scene, c.Rt.Scenes.ActiveName);
    }

    [Fact]
    public void The_consent_scene_leads_on_when_its_consent_panel_is_accepted_and_through_nothing_else()
    {
        var c = new TestGame().As(StageScenes);
        c.Rt.Store.SetInt("CLEAR", 22);
        c.Rt.Store.SetInt("gdpr_accept", 0); // refused: that is what opens this scene
        c.Load(GDPRScene.Name);
        var gdpr = c.Rt.FindComponent<GDPR>()!;
        // Compared as a pair: there must be exactly one listener on the accept event, and it must
        // resolve. Either one alone would not show that accepting leads on exactly once.
        Assert.Equal((1, true), (gdpr.acceptEvent.ListenerCount, gdpr.acceptEvent.Resolves));
        // A button wired to AfterLoad by handler name would let the player go on without
        // accepting.
        Assert.DoesNotContain(c.Rt.AllObjects().SelectMany(o => o.Components).OfType<Button>(), b => b.Handler == nameof(GDPRSceneManager.AfterLoad));
        // Two seconds without input show that no timer or start-up step leaves the scene.
        c.Run(2f);
        Assert.Equal(GDPRScene.Name, c.Rt.Scenes.ActiveName);

        c.Tap(c.Rt.Find("privacyBtn")!);   // reopens the panel
        // Accepting overwrites the stored 0 with 1 and moves on by the same rule, so CLEAR 22
        // opens Stage23.
        c.Tap(c.Rt.Find("gdprAcceptBtn")!);
        c.Frames(1);
        Assert.Equal("Stage23", c.Rt.Scenes.ActiveName);
        Assert.Equal(1, c.Rt.Store.GetInt("gdpr_accept"));
    }

    [Fact]
    public void A_stage_not_in_the_build_opens_the_stage_select_instead()
    {
        // The first numbered stage not built yet; once every stage is built there is nothing left to fall back from.
        var missing = Enumerable.Range(2, 98).FirstOrDefault(n => n is not (24 or 54) && StageCatalog.Of("Stage" + n)?.Script == null);
        if (missing == 0) return;
        // Progress one below the missing number makes the rule ask for exactly that stage, and
        // without the fixture stages nothing else registers its name.
        var g = Title(s => { s.SetInt("FirstOpen", 1); s.SetInt("CLEAR", missing - 1); }, withStages: false);
        // Guards the premise: if the name were registered, the fallback would not be exercised.
        Assert.False(g.Rt.Scenes.IsRegistered("Stage" + missing));
        GoAhead(g);
        Assert.Equal("StageSelect", g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// Calls the rule without a scene. -3 is read as 0 and gives Stage1, while 250 is read as 100
    /// and gives StageSelect.
    /// </summary>
    [Theory]
    [InlineData(-3, "Stage1")]   // damaged values read as the nearest real progress
    [InlineData(250, "StageSelect")]
    public void A_damaged_progress_reads_as_the_nearest_real_one(int clear, string scene) =>
        Assert.Equal(scene, SceneFlow.ProgressionScene(clear));

    /// <summary>
    /// FirstOpen is left unset here. With it, a CLEAR of 57 would lead to Stage58, so the second
    /// case shows that the first launch takes precedence over progress.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(57)]
    public void The_first_launch_opens_the_opening_whatever_the_progress(int clear)
    {
        var g = Title(s => s.SetInt("CLEAR", clear));
        GoAhead(g);
        Assert.Equal("Opening", g.Rt.Scenes.ActiveName);
    }

    /// <summary>A game whose simulated host never gives the go-ahead by itself.</summary>
    private static TestGame SilentHost()
    {
        // The variable belongs to the whole process, so it is set only while the constructor runs
        // and then put back, even if construction throws. Otherwise later games would get a silent
        // host too.
        var before = Environment.GetEnvironmentVariable(SimulatedNativeOptions.HostEnvironmentVariable);
        Environment.SetEnvironmentVariable(SimulatedNativeOptions.HostEnvironmentVariable, "silent");
        try { return new TestGame(); }
        finally { Environment.SetEnvironmentVariable(SimulatedNativeOptions.HostEnvironmentVariable, before); }
    }

    [Fact]
    public void The_title_sets_the_frame_rate_and_waits_for_the_go_ahead_which_runs_once()
    {
        var g = SilentHost().Load(TitleScene.Name);
        Assert.Equal(60, g.Rt.Time.TargetFrameRate);
        Assert.False(g.Rt.Time.VSync);
        g.Run(5f);
        Assert.Equal("Title", g.Rt.Scenes.ActiveName);
        Assert.NotNull(AudioManager.instance!.callBack);
        // Sends the go-ahead through the simulated host rather than by calling the callback, so
        // the path from host to title is covered as well.
        g.Rt.GetService<SimulatedNativeRuntime>()!.HostActivity.SendEnterGame();
        g.Frames(2);
        Assert.Equal("Opening", g.Rt.Scenes.ActiveName);
        // The callback is cleared once it has run, so another go-ahead finds nothing to call.
        Assert.Null(AudioManager.instance.callBack);
        Assert.Equal("normal", g.Sounds.CurrentMusic);
    }

    /// <summary>
    /// Uses the default host, which sends the go-ahead by itself; neither GoAhead nor SendEnterGame
    /// is called here.
    /// </summary>
    [Fact]
    public void A_launch_leaves_the_title_as_soon_as_the_host_lets_the_game_in()
    {
        var g = new TestGame().Load(TitleScene.Name);
        g.Run(0.5f);
        Assert.Equal("Opening", g.Rt.Scenes.ActiveName);
    }

    [Fact]
    public void A_title_left_before_the_go_ahead_is_not_followed_by_it()
    {
        // Stage3 is registered so that the debug button has a scene to open, and the silent host
        // keeps the title waiting until it is tapped.
        var g = SilentHost().As("Stage3").Load(TitleScene.Name);
        DebugControls.Unlock(); // shown in any build
        g.Tap(g.Obj("debug_stage3"));
        g.Frames(1);
        Assert.Equal("Stage3", g.Rt.Scenes.ActiveName);
        // Leaving the title drops its callback. If it stayed, the late go-ahead below would pull
        // the player out of Stage3.
        Assert.Null(AudioManager.instance!.callBack);
        g.Rt.GetService<SimulatedNativeRuntime>()!.HostActivity.SendEnterGame();
        g.Frames(2);
        Assert.Equal("Stage3", g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// Nine in the morning leaves room on both sides of the test: ten hours later is 19:00 on the
    /// same date, one day later is the next date.
    /// </summary>
    private static readonly DateTime Day1 = new(2025, 3, 14, 9, 0, 0);

    /// <summary>
    /// The title reads its clock when the go-ahead runs, not when it loads, so replacing the clock
    /// after the load is early enough.
    /// </summary>
    private static void StartOn(TestGame g, DateTime day)
    {
        g.Rt.FindComponent<TitleManager>()!.clock = () => day;
        GoAhead(g);
    }

    [Fact]
    public void The_first_day_is_every_start_on_the_day_of_the_first_start()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The stored day is written in the current culture's short form, so the culture is
            // pinned to make the expected 2025/03/14 hold on every machine.
            CultureInfo.CurrentCulture = new CultureInfo("ja-JP");
            var g = Title();
            StartOn(g, Day1);
            Assert.Equal("2025/03/14", g.Rt.Store.GetString("FirstDay"));
            Assert.True(AnalyticsManager.Instance!.isFirstDay);

            // A new game with the day already stored stands for a second start. At 19:00 the date
            // is still the same, so the flag stays true.
            var again = Title(s => s.SetString("FirstDay", "2025/03/14"));
            StartOn(again, Day1.AddHours(10));
            Assert.True(AnalyticsManager.Instance!.isFirstDay);

            // One day later the flag is false, and the stored day is not moved forward, which
            // keeps it the day of the first start.
            var later = Title(s => s.SetString("FirstDay", "2025/03/14"));
            StartOn(later, Day1.AddDays(1));
            Assert.False(AnalyticsManager.Instance!.isFirstDay);
            Assert.Equal("2025/03/14", later.Rt.Store.GetString("FirstDay"));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void A_stored_day_in_another_form_or_a_culture_that_cannot_write_the_date_never_stops_the_start()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A stored text that matches no date counts as a later day: the flag is false, the
            // text is left as it is and the start goes on to Opening.
            var g = Title(s => s.SetString("FirstDay", "not a date \u0000"));
            StartOn(g, Day1);
            Assert.False(AnalyticsManager.Instance!.isFirstDay);
            Assert.Equal("not a date \u0000", g.Rt.Store.GetString("FirstDay"));
            Assert.Equal("Opening", g.Rt.Scenes.ActiveName);

            // This culture's calendar ends in 2077: its short date of 2100 throws, the fixed form stands in.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            var far = Title();
            StartOn(far, new DateTime(2100, 1, 1));
            // The fallback form is year-month-day with dashes. The day is still stored and still
            // counts as the first, so a failed short date costs nothing but the local form.
            Assert.Equal("2100-01-01", far.Rt.Store.GetString("FirstDay"));
            Assert.True(AnalyticsManager.Instance!.isFirstDay);
            Assert.Equal("Opening", far.Rt.Scenes.ActiveName);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void Debug_buttons_erase_set_all_cleared_unlock_every_help_and_stop_interstitials()
    {
        // Three unrelated keys are seeded so that the empty store below proves that everything
        // goes, consent included, and not just the progress.
        var g = Title(s => { s.SetInt("CLEAR", 5); s.SetString("Velmo_x", "y"); s.SetInt("gdpr_accept", 1); });
        var title = g.Rt.FindComponent<TitleManager>()!;
        title.TapDebugBtn("delete");
        Assert.Empty(g.Rt.Store.Keys);

        title.TapDebugBtn("stage");
        Assert.Equal(100, g.Rt.Store.GetInt("CLEAR"));

        title.TapDebugBtn("reward");
        // A sample from both ends of the numbered stages and from the two numbers that also have
        // lettered parts.
        foreach (var n in new[] { 1, 24, 54, 99 })
        {
            Assert.Equal(1, g.Rt.Store.GetInt("VIEW_HINT" + n));
            Assert.Equal(1, g.Rt.Store.GetInt("VIEW_ANSWER" + n));
        }
        // Lettered parts keep their answers under their own names. Stage 100 has an answer but no
        // hint, as the check after this one shows.
        foreach (var b in new[] { "24a", "24b", "24c", "54a", "54b", "100" })
            Assert.Equal(1, g.Rt.Store.GetInt("VIEW_ANSWER" + b));
        Assert.False(g.Rt.Store.HasKey("VIEW_HINT100"));

        // An unknown name must change nothing. It comes before noint because the flag would
        // otherwise already be set.
        title.TapDebugBtn("something else");
        Assert.False(TitleManager.noint);
        title.TapDebugBtn("noint");
        Assert.True(TitleManager.noint);
        AdManager.Instance!.ShowInterstitial(true);
        Assert.Empty(g.Events.AdRequests);
    }

    [Fact]
    public void Debug_buttons_show_in_a_debug_build_or_after_the_key_chord()
    {
        try
        {
            var g = Title();
            // The title was built under whatever state held before, so the state is reset first
            // and then applied again through ShowDebugButtons.
            DebugControls.Reset(debugBuild: false);
            g.Rt.FindComponent<TitleManager>()!.ShowDebugButtons(DebugControls.Shown);
            var debug = g.Rt.FindComponent<TitleManager>()!.debugButtons;
            // Assert.All passes on an empty list, so without this check the visibility tests could
            // succeed with no buttons at all.
            Assert.NotEmpty(debug);
            Assert.All(debug, b => Assert.False(b.ActiveSelf));
            g.Rt.RaiseDebugChord(); // what the host does on Ctrl+Shift+D
            Assert.All(debug, b => Assert.True(b.ActiveSelf));

            var d = Title();
            DebugControls.Reset(debugBuild: true);
            d.Rt.FindComponent<TitleManager>()!.ShowDebugButtons(DebugControls.Shown);
            Assert.All(d.Rt.FindComponent<TitleManager>()!.debugButtons, b => Assert.True(b.ActiveSelf));
            d.Tap(d.Obj("debug_stage"));
            Assert.Equal(100, d.Rt.Store.GetInt("CLEAR"));
        }
        finally { DebugControls.Reset(); }
    }

    /// <summary>
    /// The number in the button's name reaches the scene name unchanged: debug_stage24 opens
    /// Stage24, not the Stage0 that the progression rule gives after 23.
    /// </summary>
    [Fact]
    public void The_select_number_helper_passes_the_number_through()
    {
        var g = new TestGame().As("Stage24", "Stage7").Load(TitleScene.Name);
        DebugControls.Unlock(); // shown in any build
        g.Tap(g.Obj("debug_stage24"));
        g.Frames(1);
        Assert.Equal("Stage24", g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// The number is the column in the logo and text tables. German has no column of its own here
    /// and gets 1, the English one; Traditional Chinese is picked out by its script and gets 3.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", 0)]
    [InlineData("de-DE", 1)]
    [InlineData("zh-Hant-TW", 3)]
    [InlineData("ko-KR", 4)]
    public void The_consent_scene_shows_the_version_and_the_logo_of_the_system_language(string system, int language)
    {
        var g = new TestGame(system, p => p.Version = "2.3.1").Load(GDPRScene.Name);
        var m = g.Rt.FindComponent<GDPRSceneManager>()!;
        Assert.Equal("Ver 2.3.1", m.versionText.Value);
        var res = ResourcesManager.instance!;
        Assert.Equal(res.logo[language], m.titleLogo.Sprite);
        Assert.Equal(res.Texts.Get("logo_label")[language], StageFrame.LabelOf(m.titleLogo)!.Value);
    }
}
