/*
 * Drives the hint panel in stage scenes and checks which video it asks for, what a reward unlocks
 * and which texts and fonts it shows. Stage seeds the store and loads the scene, Show opens the
 * panel and returns its manager, and the tests grant rewards themselves by calling ReturnReward,
 * with 1 for the hint and 2 for the answer. Unlocks are kept in the store under VIEW_HINT and
 * VIEW_ANSWER keys, and the hint has to be unlocked before a showing asks for the answer. Expected
 * texts are parsed from the game's own hint files.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class HintTests
{
    /// <summary>
    /// The store callback runs before Load, so the scene starts with the seeded unlocks in place.
    /// </summary>
    private static TestGame Stage(string scene, string language = "en", Action<KeyValueStore>? store = null)
    {
        var g = new TestGame(language).As(scene);
        ServiceSettings.Of(g.Rt).AdsFill = false; // the panel's own work: no video ever loads
        store?.Invoke(g.Rt.Store);
        return g.Load(scene).PastLoading();
    }

    /// <summary>
    /// Can be called again on the same game to make a further showing, as the unlock test does
    /// after closing the panel.
    /// </summary>
    private static HintManager Show(TestGame g)
    {
        g.Ui.TapHintBtn();
        return g.Obj("HintPanel").GetComponent<HintManager>()!;
    }

    /// <summary>
    /// Rows are indexed by stage number: [12][0] is the hint of stage 12 and [12][1] its answer.
    /// Branch stages keep one answer per branch, so [24][2] belongs to Stage24b.
    /// </summary>
    private static List<string[]> Database(string language) =>
        HintDatabase.Parse(File.ReadAllText(GameAssets.FullPath($"hints/hint_{language}.txt")));

    private static bool AnswerButtonEnabled(HintManager h) => h.viewAnswerBtn.GetComponent<Button>()!.Interactable;

    [Fact]
    public void First_showing_asks_for_the_hint_video_and_the_reward_unlocks_the_hint_then_the_answer()
    {
        var g = Stage("Stage12");
        var h = Show(g);
        // Opening the panel is enough to send the request; no button inside it has been tapped
        // yet.
        Assert.Equal(new[] { "rewarded stage_tips" }, g.Events.AdRequests);
        Assert.Equal(1, AdManager.Instance!.rewardNo);
        Assert.False(AnswerButtonEnabled(h));
        Assert.Equal(HintManager.LockedTint, h.viewAnswerBtn_Img.Color);
        Assert.True(h.errorPanel.ActiveSelf); // no video in this build: the cannot-load message
        // Entry 1 is the English text, matching Stage's default language.
        Assert.Equal(ResourcesManager.instance!.cantLoad[1], h.errorText.Value);
        g.Tap(g.Obj("hintErrorOkBtn"));
        Assert.False(h.errorPanel.ActiveSelf);

        h.ReturnReward(1); // the facade's call after a granted video
        Assert.True(h.hintLog.ActiveSelf);
        Assert.False(h.viewHintBtn.ActiveSelf);
        Assert.Equal(Database("en")[12][0], h.hintText.Value);
        Assert.Equal(1, g.Rt.Store.GetInt("VIEW_HINT12"));
        Assert.True(AnswerButtonEnabled(h));
        Assert.Equal(Rgba.White, h.viewAnswerBtn_Img.Color);

        g.Tap(g.Obj("hintCloseBtn"));
        Assert.False(g.Ui.hintPanel.ActiveSelf);
        // Emptied so that the next check sees requests from the second showing alone.
        g.Events.AdRequests.Clear();
        Show(g);
        Assert.Equal(new[] { "rewarded stage_tips" }, g.Events.AdRequests);
        // The hint key is now stored, so the same placement is requested with reward 2, the
        // answer.
        Assert.Equal(2, AdManager.Instance.rewardNo);
        h.ReturnReward(2);
        Assert.True(h.answerLog.ActiveSelf);
        Assert.Equal(Database("en")[12][1], h.answerText.Value);
        Assert.Equal(1, g.Rt.Store.GetInt("VIEW_ANSWER12"));

        // Everything unlocked: the next showing asks for nothing.
        g.Ui.hintPanel.SetActive(false);
        g.Events.AdRequests.Clear();
        Show(g);
        Assert.Empty(g.Events.AdRequests);
    }

    [Fact]
    public void Offline_the_first_showing_gives_the_no_network_caution_and_asks_for_no_video()
    {
        var g = Stage("Stage3");
        // The network goes away after the scene has loaded, so it is the showing itself that has
        // to notice.
        g.Platform.Reachability = Reachability.NotReachable;
        var h = Show(g);
        Assert.Empty(g.Events.AdRequests);
        Assert.True(h.errorPanel.ActiveSelf);
        Assert.Equal(ResourcesManager.instance!.cantCaution[1], h.errorText.Value);
        Assert.False(h.hintLog.ActiveSelf);
        Assert.False(g.Rt.Store.HasKey("VIEW_HINT3"));
    }

    [Fact]
    public void In_a_branch_scene_the_hint_is_shared_and_the_answer_is_the_branchs_own()
    {
        // The hint key carries no branch letter and so counts for Stage24b too. The answer of the
        // neighbouring branch 24a is seeded to show that it does not unlock this one.
        var g = Stage("Stage24b", store: s => { s.SetInt("VIEW_HINT24", 1); s.SetInt("VIEW_ANSWER24a", 1); });
        var h = Show(g);
        Assert.True(h.hintLog.ActiveSelf);
        Assert.Equal(Database("en")[24][0], h.hintText.Value);
        Assert.Equal(new[] { "rewarded stage_tips" }, g.Events.AdRequests);
        Assert.Equal(2, AdManager.Instance!.rewardNo);
        h.ReturnReward(2);
        Assert.Equal(Database("en")[24][2], h.answerText.Value);
        Assert.Equal(1, g.Rt.Store.GetInt("VIEW_ANSWER24b"));
        Assert.False(g.Rt.Store.HasKey("VIEW_ANSWER24"));
    }

    [Theory]
    [InlineData("Stage1")]
    [InlineData("Stage99")]
    [InlineData("Stage24a")]
    [InlineData("Stage24c")]
    [InlineData("Stage54b")]
    public void After_the_debug_reward_the_panel_shows_hint_and_answer_without_asking(string scene)
    {
        // The debug button lives in the title scene, so the game starts there and then loads the
        // stage; the reward has to survive that scene change.
        var g = new TestGame().As(scene).Load(TitleScene.Name);
        g.Rt.FindComponent<TitleManager>()!.TapDebugBtn("reward");
        g.Load(scene).PastLoading();
        var h = Show(g);
        Assert.Empty(g.Events.AdRequests);
        Assert.True(h.hintLog.ActiveSelf);
        Assert.True(h.answerLog.ActiveSelf);
        Assert.NotEqual("", h.answerText.Value);
    }

    /// <summary>
    /// Stages 24 and 54 need a branch letter in the scene name, so plain Stage24 gives null, while
    /// Stage12 and Stage100 have one answer and use the number alone.
    /// </summary>
    [Theory]
    [InlineData(12, "Stage12", "VIEW_ANSWER12")]
    [InlineData(24, "Stage24a", "VIEW_ANSWER24a")]
    [InlineData(24, "Stage24c", "VIEW_ANSWER24c")]
    [InlineData(24, "Stage24", null)]
    [InlineData(24, "Stage0", null)]
    [InlineData(54, "Stage54b", "VIEW_ANSWER54b")]
    [InlineData(54, "Stage54", null)]
    [InlineData(100, "Stage100", "VIEW_ANSWER100")]
    public void Answer_keys(int stage, string scene, string? key) => Assert.Equal(key, HintDatabase.AnswerKey(stage, scene));

    [Fact]
    public void In_a_scene_without_an_answer_key_the_answer_video_is_asked_for_and_nothing_is_stored()
    {
        // With the hint already unlocked, the showing goes straight to the answer request.
        var g = Stage("Stage24", store: s => s.SetInt("VIEW_HINT24", 1));
        var h = Show(g);
        Assert.Equal(2, AdManager.Instance!.rewardNo);
        // There is no key name to look up in this scene, so the number of stored keys is compared
        // before and after the reward.
        var before = g.Rt.Store.Keys.Count();
        h.ReturnReward(2);
        Assert.Equal(before, g.Rt.Store.Keys.Count());
    }

    [Theory]
    [InlineData("ko", "ko")]
    [InlineData("zh-Hans", "zh")]
    public void Chinese_and_Korean_texts_get_their_font_and_sizes(string language, string font)
    {
        // Both unlocks are seeded so that hint and answer are filled in by the showing, without a
        // reward.
        var g = Stage("Stage5", language, s => { s.SetInt("VIEW_HINT5", 1); s.SetInt("VIEW_ANSWER5", 1); });
        var h = Show(g);
        foreach (var t in new[] { h.hintFrameText, h.hintIndex, h.answerIndex, h.hintText, h.answerText, h.errorText })
            Assert.Equal(font, t.Font);
        Assert.Equal(40f, h.hintFrameText.FontSize);
        Assert.Equal(50f, h.hintText.FontSize);
        Assert.Equal(50f, h.answerText.FontSize);
        var res = ResourcesManager.instance!;
        Assert.Equal(res.hintFrameText[res.languageNo], h.hintFrameText.Value);
        Assert.Equal(Database(language)[5][1], h.answerText.Value);
    }

    [Fact]
    public void English_keeps_the_scenes_font_at_the_size_every_language_shares()
    {
        var g = Stage("Stage5", "en", s => s.SetInt("VIEW_HINT5", 1));
        var h = Show(g);
        Assert.Null(h.hintText.Font);
        // These are the same three sizes that the Chinese and Korean test expects.
        Assert.Equal((40f, 50f, 50f), (h.hintFrameText.FontSize, h.hintText.FontSize, h.answerText.FontSize));
    }

    [Fact]
    public void A_missing_line_or_field_shows_an_empty_text_and_logs_one_line()
    {
        var g = Stage("Stage7", store: s => s.SetInt("VIEW_HINT7", 1));
        var h = Show(g);
        // Swapped in after the showing: the new database has just row 0 while the scene is stage
        // 7, so both lookups miss.
        h.hintAnswerDatabase = HintDatabase.Parse("only line 0；answer 0\n");
        // Counted after the showing, so that earlier log lines do not disturb the comparison.
        int errors = g.LogLines.Count(l => l.Contains("[HintManager]") && l.Contains("no field"));
        h.SearchHint();
        h.SearchAnswer();
        h.SearchHint();
        Assert.Equal("", h.hintText.Value);
        Assert.Equal("", h.answerText.Value);
        // Three searches add two lines: one for the hint and one for the answer, with the repeated
        // hint search staying silent.
        Assert.Equal(errors + 2, g.LogLines.Count(l => l.Contains("[HintManager]") && l.Contains("no field")));
    }

    [Fact]
    public void The_close_button_hides_the_panel_with_the_cancel_sound()
    {
        var g = Stage("Stage2");
        Show(g);
        g.Tap(g.Obj("hintCloseBtn"));
        Assert.False(g.Ui.hintPanel.ActiveSelf);
        // The last effect played is the one that belongs to the tap.
        Assert.Equal(("SYSTEM", 3), (g.Sounds.Effects[^1].Bank, g.Sounds.Effects[^1].Index));
    }
}
