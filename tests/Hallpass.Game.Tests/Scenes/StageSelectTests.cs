/*
 * Runs the stage select against stored progress and checks its locks, ticks, chapter pages,
 * settings, links and scene changes. Select writes CLEAR before it loads the scene, because the
 * screen works out its state from that value as it starts. M fetches the manager, and Open, Marked
 * and ChapterMarked read the state of single buttons from it. Stage numbers count from 1, while
 * button arrays, chapters and pages count from 0. A tap that could change the scene is followed by
 * one frame before the active scene is read.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class StageSelectTests
{
    /// <summary>
    /// The names in built go to As. Without names the hundred stages are all registered, which the
    /// missing-stage test confirms.
    /// </summary>
    private static TestGame Select(int clear, params string[] built)
    {
        var g = new TestGame().As(built);
        g.Rt.Store.SetInt("CLEAR", clear);
        return g.Load(StageSelectScene.Name);
    }

    private static StageSelectManager M(TestGame g) => g.Rt.FindComponent<StageSelectManager>()!;

    private static bool Open(StageSelectManager m, int stage) => m.stageBtns[stage - 1].Object.GetComponent<Button>()!.Interactable;
    /// <summary>
    /// The child named "OK" is the tick.
    /// </summary>
    private static bool Marked(StageSelectManager m, int stage) => m.stageBtns[stage - 1].Object.FindChild("OK")!.ActiveSelf;
    /// <summary>
    /// Takes a chapter index from 0, unlike the two helpers above, which take a stage number from
    /// 1.
    /// </summary>
    private static bool ChapterMarked(StageSelectManager m, int k) => m.stageSelectButtons[k].Object.FindChild("OK")!.ActiveSelf;

    /// <summary>
    /// One stage beyond CLEAR is open, up to 100: 23 opens 24, and 100 still opens 100. Chapters
    /// end at 24, 54, 78 and 100, so CLEAR 24 ticks the first chapter, enables the second and shows
    /// page 1. At 100 the fourth tick appears but the page stays at 3, the last one.
    /// </summary>
    [Theory]
    // CLEAR, stages open, stages marked, chapters enabled, chapter marks, page shown
    [InlineData(0, 1, 0, 1, 0, 0)]
    [InlineData(23, 24, 23, 1, 0, 0)]
    [InlineData(24, 25, 24, 2, 1, 1)]
    [InlineData(53, 54, 53, 2, 1, 1)]
    [InlineData(54, 55, 54, 3, 2, 2)]
    [InlineData(77, 78, 77, 3, 2, 2)]
    [InlineData(78, 79, 78, 4, 3, 3)]
    [InlineData(99, 100, 99, 4, 3, 3)]
    [InlineData(100, 100, 100, 4, 4, 3)]
    public void Locks_marks_and_chapters_follow_the_highest_cleared_stage(int clear, int open, int marked, int chapters, int chapterMarks, int page)
    {
        var g = Select(clear);
        var m = M(g);
        Assert.Equal(clear, m.clearStageNo);
        // Equals the array index of the last cleared stage's button; with nothing cleared it is
        // -1.
        Assert.Equal(clear - 1, m.openOK);
        for (int n = 1; n <= 100; n++)
        {
            Assert.Equal(n <= open, Open(m, n));
            // A cleared stage this build lacks shows "Soon" instead of its tick.
            Assert.Equal(n <= marked && m.IsBuilt(n), Marked(m, n));
            Assert.False(Marked(m, n) && m.stageBtns[n - 1].Object.FindChild("Soon")!.ActiveSelf, $"stage {n} shows a tick and \"Soon\"");
            var color = m.stageBtns[n - 1].Color;
            Assert.Equal(n <= open ? Rgba.White : StageSelectScene.LockedStageColor, color);
            Assert.Equal(n > open, m.stageBtns[n - 1].Object.FindChild("Lock")!.ActiveSelf);
        }
        for (int k = 0; k < 4; k++)
        {
            var b = m.stageSelectButtons[k];
            Assert.Equal(k < chapters, b.Interactable);
            // The first chapter is enabled in every row, so its tint is not compared.
            if (k > 0) Assert.Equal(k < chapters ? Rgba.White : StageSelectManager.LockedChapterGrey, b.Object.GetComponent<Image>()!.Color);
            Assert.Equal(k < chapterMarks, ChapterMarked(m, k));
        }
        Assert.Equal(page, m.shownPage);
        // Exactly one page may be active.
        for (int k = 0; k < 4; k++) Assert.Equal(k == page, m.pages[k].ActiveSelf);
    }

    [Fact]
    public void A_locked_chapter_and_a_locked_stage_take_no_tap()
    {
        // Stage2 is named here as well, so that its button stays shut because of the lock and not
        // for want of a scene. The last tap, on stage 1, shows that taps do get through.
        var g = Select(0, "Stage1", "Stage2");
        g.Tap(g.Obj("chapterBtn2"));
        Assert.Equal(0, M(g).shownPage);
        g.Tap(g.Obj("stageBtn2"));
        g.Frames(1);
        Assert.Equal("StageSelect", g.Rt.Scenes.ActiveName);
        g.Tap(g.Obj("stageBtn1"));
        g.Frames(1);
        Assert.Equal("Stage1", g.Rt.Scenes.ActiveName);
    }

    /// <summary>
    /// Stage 54 opens its first branch, Stage54a, while stage 24 opens the plain Stage24.
    /// </summary>
    [Theory]
    [InlineData(24, "Stage24")]
    [InlineData(54, "Stage54a")]
    [InlineData(7, "Stage7")]
    public void A_stage_button_opens_its_scene(int stage, string scene)
    {
        var g = Select(100, "Stage24", "Stage54a", "Stage7");
        var m = M(g);
        // With CLEAR at 100 the screen starts on page 3, so the stage's own page is turned up
        // first. Button names count from 1: stage 54 is on page 1 and needs chapterBtn2.
        g.Tap(g.Obj("chapterBtn" + (StageSelectManager.PageOf(stage) + 1)));
        Assert.Equal(StageSelectManager.PageOf(stage), m.shownPage);
        g.Tap(g.Rt.Find("stageBtn" + stage)!);
        g.Frames(1);
        Assert.Equal(scene, g.Rt.Scenes.ActiveName);
    }

    [Fact]
    public void Every_stage_is_built_and_a_stage_missing_from_a_build_says_so_when_tapped()
    {
        var full = Select(100);
        for (int n = 1; n <= 100; n++)
        {
            Assert.True(full.Rt.Scenes.IsRegistered(StageSelectManager.SceneOf(n)), $"stage {n}");
            Assert.False(M(full).stageBtns[n - 1].Object.FindChild("Soon")!.ActiveSelf);
            Assert.True(M(full).stageBtns[n - 1].Object.FindChild("OK")!.ActiveSelf);
        }

        // A build without the last stage shows "Soon" on it, no tick, and stays on the select when it is tapped.
        var g = new TestGame();
        // Has to happen before Load, because the "Soon" labels are read straight after the scene
        // is built.
        g.Rt.Scenes.Unregister("Stage100");
        g.Rt.Store.SetInt("CLEAR", 100);
        g.Load(StageSelectScene.Name);
        var m = M(g);
        Assert.True(m.stageBtns[99].Object.FindChild("Soon")!.ActiveSelf);
        Assert.False(m.stageBtns[99].Object.FindChild("OK")!.ActiveSelf);
        // The neighbouring stage 99 is still registered and must not be marked along with it.
        Assert.False(m.stageBtns[98].Object.FindChild("Soon")!.ActiveSelf);
        Assert.Equal(3, m.shownPage);
        g.Tap(g.Obj("stageBtn100"));
        g.Frames(1);
        Assert.Equal("StageSelect", g.Rt.Scenes.ActiveName);
        Assert.True(m.soonNotice!.ActiveSelf);
        Assert.Equal(ResourcesManager.instance!.Text("stageComingSoon"), g.Obj("soonText").GetComponent<Text>()!.Value);
        // The notice goes away by itself within 1.6 s.
        g.Run(1.6f);
        Assert.False(m.soonNotice.ActiveSelf);
    }

    [Fact]
    public void Sound_off_stops_the_music_and_sound_on_restarts_the_normal_track()
    {
        var g = Select(5);
        var m = M(g);
        // Another track is started first, so that "normal" at the end proves a restart with the
        // select's own music and not a resumed track.
        AudioManager.instance!.ChangeBGM("st0");
        g.Tap(g.Obj("setBtn"));
        Assert.True(m.setPanel.ActiveSelf);
        Assert.Equal(SceneArt.SoundOn, m.soundBtn.Sprite);
        g.Tap(g.Obj("soundBtn"));
        Assert.True(AudioManager.pause);
        Assert.False(g.Sounds.MusicPlaying);
        Assert.Equal(SceneArt.SoundOff, m.soundBtn.Sprite);
        Assert.Equal(ResourcesManager.instance!.Text("soundOff"), StageFrame.LabelOf(m.soundBtn)!.Value);
        g.Tap(g.Obj("setCancelBtn"));
        Assert.False(m.setPanel.ActiveSelf);
        // Closed and reopened to show that the button's picture follows the sound switch each time
        // the panel opens.
        g.Tap(g.Obj("setBtn"));
        Assert.Equal(SceneArt.SoundOff, m.soundBtn.Sprite);
        g.Tap(g.Obj("soundBtn"));
        Assert.False(AudioManager.pause);
        Assert.True(g.Sounds.MusicPlaying);
        Assert.Equal("normal", g.Sounds.CurrentMusic);
        Assert.Equal(SceneArt.SoundOn, m.soundBtn.Sprite);
    }

    [Fact]
    public void The_policy_panel_opens_from_the_settings_and_its_OK_closes_both()
    {
        var g = Select(0);
        var m = M(g);
        g.Tap(g.Obj("setBtn"));
        g.Tap(g.Obj("policyBtn"));
        Assert.True(m.policyPanel.ActiveSelf);
        g.Tap(g.Obj("policyOkBtn"));
        Assert.False(m.policyPanel.ActiveSelf);
        Assert.False(m.setPanel.ActiveSelf);
    }

    [Fact]
    public void Links_open_only_configured_web_addresses_and_offline_show_the_network_dialog()
    {
        var g = Select(0);
        var m = M(g);
        // Set after the scene has loaded, so the address must be read at the moment of the tap.
        ResourcesManager.instance!.norvikURL = "https://example.org/dev";
        m.url01Str = "javascript:alert(1)";
        g.Tap(g.Obj("hpBtn"));
        m.OnButton_OpenUrl01();
        m.TapFollowBtn(); // not configured
        // Three links were tried: a web address, a script address and an empty setting. Comparing
        // the whole list shows that just the first was opened.
        Assert.Equal(new[] { "https://example.org/dev" }, g.Platform.OpenedUrls);

        g.Platform.Reachability = Reachability.NotReachable;
        g.Tap(g.Obj("hpBtn"));
        // Still the one address from before, so the offline tap opened nothing.
        Assert.Single(g.Platform.OpenedUrls);
        Assert.True(m.networkDialog!.ActiveSelf);
        Assert.Equal(ResourcesManager.instance.cantCaution[1], g.Obj("dialogText").GetComponent<Text>()!.Value);
        g.Tap(g.Obj("networkOkBtn"));
        Assert.False(m.networkDialog.ActiveSelf);
    }

    [Fact]
    public void The_opening_button_opens_the_opening()
    {
        var g = Select(10);
        g.Tap(g.Obj("openingBtn"));
        g.Frames(1);
        Assert.Equal("Opening", g.Rt.Scenes.ActiveName);
    }
}
