/*
 * Plays the two ending scenes in a simulated game and checks when their exit appears, what
 * progress is stored, which event is reported and which scene follows. Ending seeds the store and
 * the sound switch and then loads the scene; the tests move the clock with Run, tap the exit and
 * let one frame pass before they read the results. CLEAR holds the highest cleared stage, and the
 * exits may raise it but must not lower it.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class EndingTests
{
    /// <summary>
    /// Progress and the sound switch have to be set before Load, because the scene picks its music
    /// as it starts. The names given to As are the stages the two exits lead to.
    /// </summary>
    private static TestGame Ending(string scene, int clear, string language = "en", bool soundOff = false)
    {
        var g = new TestGame(language).As("Stage25", "Stage55");
        g.Rt.Store.SetInt("CLEAR", clear);
        if (soundOff) AudioManager.pause = true;
        return g.Load(scene);
    }

    /// <summary>
    /// Below 24 the exit raises CLEAR straight to 24, even from 0, and reports it. At 24 nothing is
    /// reported but Stage25 still follows; at 40 the player is replaying, so the exit returns to
    /// the stage select.
    /// </summary>
    [Theory]
    [InlineData(23, 24, true, "Stage25")]
    [InlineData(0, 24, true, "Stage25")]
    [InlineData(24, 24, false, "Stage25")]
    [InlineData(40, 40, false, "StageSelect")]
    public void The_first_ending_exit_records_stage_24_and_opens_the_next_chapter(int clear, int after, bool reported, string next)
    {
        var g = Ending(EndingScene.Name, clear);
        var m = g.Rt.FindComponent<EndingManager>()!;
        Assert.Equal("end", g.Sounds.CurrentMusic);
        // Hidden at 25.4 s and shown at 25.55 s, so the exit's moment is held to a window of 0.15
        // s.
        g.Run(25.4f);
        Assert.False(m.exitBtn.ActiveSelf);
        g.Run(0.15f);
        Assert.True(m.exitBtn.ActiveSelf);
        Assert.Equal(180f, m.background.LocalPosition.X, 1);
        Assert.True(m.buka46.ActiveSelf);
        g.Tap(m.exitBtn);
        g.Frames(1);
        Assert.Equal(after, g.Rt.Store.GetInt("CLEAR"));
        // The whole list is compared, so a duplicate event fails as well as a missing one.
        Assert.Equal(reported ? new[] { new AnalyticsRecorder.Progression("Complete", "Stage24") } : Array.Empty<AnalyticsRecorder.Progression>(), g.Events.Progressions);
        Assert.Equal(next, g.Rt.Scenes.ActiveName);
        Assert.Equal("normal", g.Sounds.CurrentMusic);
    }

    /// <summary>
    /// Unlike the first ending, a replay (60) also goes on to Stage55.
    /// </summary>
    [Theory]
    [InlineData(53, 54, true)]
    [InlineData(60, 60, false)]
    public void The_second_ending_exit_records_stage_54_and_opens_stage_55(int clear, int after, bool reported)
    {
        var g = Ending(Ending2Scene.Name, clear);
        var m = g.Rt.FindComponent<Ending2Manager>()!;
        g.Run(15.4f);
        // Half way through the teacher's cross-fade.
        Assert.InRange(m.youngBoss4.GetComponent<Image>()!.Color.A, 0.45f, 0.55f);
        Assert.InRange(m.bossB7.GetComponent<Image>()!.Color.A, 0.45f, 0.55f);
        // The clock now stands at 20.3 s; the next step takes it to 20.45 s, and the exit must
        // appear between the two.
        g.Run(4.9f);
        Assert.False(m.exitBtn.ActiveSelf);
        g.Run(0.15f);
        Assert.True(m.exitBtn.ActiveSelf);
        Assert.True(m.appsPanel.ActiveSelf);
        Assert.Equal(1f, m.buka42.GetComponent<Image>()!.Color.A, 2);
        g.Tap(m.exitBtn);
        g.Frames(1);
        Assert.Equal(after, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal(reported ? new[] { new AnalyticsRecorder.Progression("Complete", "Stage54") } : Array.Empty<AnalyticsRecorder.Progression>(), g.Events.Progressions);
        Assert.Equal("Stage55", g.Rt.Scenes.ActiveName);
        Assert.Equal("normal", g.Sounds.CurrentMusic);
    }

    [Fact]
    public void Closing_the_apps_panel_leaves_for_stage_55_without_recording_the_chapter()
    {
        // 50 lies below 54, so a wrongly recorded chapter would show as a changed value.
        var g = Ending(Ending2Scene.Name, 50);
        g.Rt.FindComponent<Ending2Manager>()!.TapAppsExit();
        g.Frames(1);
        Assert.Equal(50, g.Rt.Store.GetInt("CLEAR"));
        Assert.Empty(g.Events.Progressions);
        Assert.Equal("Stage55", g.Rt.Scenes.ActiveName);
    }

    [Theory]
    [InlineData("Ending")]
    [InlineData("Ending2")]
    public void With_sound_off_neither_the_ending_nor_its_exit_starts_music(string scene)
    {
        var g = Ending(scene, 60, soundOff: true);
        // 26 s is past the exit time of both endings, so one run length serves both rows.
        g.Run(26f);
        g.Tap(g.Rt.Find("exitBtn")!);
        g.Frames(1);
        Assert.Null(g.Sounds.CurrentMusic);
        Assert.Empty(g.Sounds.Effects);
    }

    /// <summary>
    /// A null font means the scene's own font is kept. The apps text has its own font and size
    /// columns because its sizes differ from the spoken line's.
    /// </summary>
    [Theory]
    [InlineData("ja", null, 44f, null, 36f)]
    [InlineData("en", null, 40f, null, 36f)]
    [InlineData("zh-Hans", "zh", 44f, "zh", 45f)]
    [InlineData("zh-Hant", "zh", 44f, "zh", 45f)]
    [InlineData("ko", "ko", 44f, "ko", 40f)]
    public void The_lines_are_in_the_players_language_and_font(string language, string? font, float size, string? appsFont, float appsSize)
    {
        var g = Ending(EndingScene.Name, 0, language);
        var m = g.Rt.FindComponent<EndingManager>()!;
        int n = ResourcesManager.instance!.languageNo;
        Assert.Equal(ResourcesManager.instance.endText[n], m.serifText.Value);
        Assert.Equal((font, size), (m.serifText.Font, m.serifText.FontSize));

        // The index n from the first game still fits, since both games run in the same language.
        var g2 = Ending(Ending2Scene.Name, 0, language);
        var m2 = g2.Rt.FindComponent<Ending2Manager>()!;
        Assert.Equal(ResourcesManager.instance!.end2Text[n], m2.serifText.Value);
        Assert.Equal(ResourcesManager.instance.appsSuggestText[n], m2.appsText.Value);
        Assert.Equal((font, size), (m2.serifText.Font, m2.serifText.FontSize));
        Assert.Equal((appsFont, appsSize), (m2.appsText.Font, m2.appsText.FontSize));
    }
}
