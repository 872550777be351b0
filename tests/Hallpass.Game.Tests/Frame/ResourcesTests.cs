/*
 * Covers what a stage's frame takes from the system and the resources: language number, fonts,
 * pictures, stage labels, the loading panel and the layout inside the safe area. Most tests build
 * a TestGame, load a scene and read the result from the UI or from the static
 * ResourcesManager.instance. That instance survives scene loads, so whatever a test sets on it
 * before Load is still there when the scene fills its labels.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class ResourcesTests
{
    /// <summary>
    /// Chinese is split by script or region: CN, SG and Hans give 2, while TW, HK, MO and Hant give
    /// 3. The script wins over the region, so "zh-Hans-HK" is 2 although "zh-HK" is 3. An
    /// underscore separates as well as a hyphen. A bare "zh", an empty name and languages without
    /// texts fall back to English, 1.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", 0)]
    [InlineData("ja", 0)]
    [InlineData("en-US", 1)]
    [InlineData("en", 1)]
    [InlineData("de-DE", 1)]
    [InlineData("fr", 1)]
    [InlineData("zh-CN", 2)]
    [InlineData("zh-SG", 2)]
    [InlineData("zh-Hans", 2)]
    [InlineData("zh-Hans-HK", 2)]
    [InlineData("zh-TW", 3)]
    [InlineData("zh-HK", 3)]
    [InlineData("zh-MO", 3)]
    [InlineData("zh-Hant", 3)]
    [InlineData("zh_TW", 3)]
    [InlineData("zh", 1)]
    [InlineData("ko-KR", 4)]
    [InlineData("", 1)]
    public void The_language_number_follows_the_system_language(string culture, int expected)
    {
        // The mapping is checked twice: as a plain function, and through a game started on a
        // system with that language.
        Assert.Equal(expected, ResourcesManager.LanguageNumberOf(culture));
        var g = new TestGame(culture);
        Assert.Equal(expected, ResourcesManager.instance!.languageNo);
        _ = g;
    }

    [Fact]
    public void Korean_and_Chinese_get_their_fonts_and_the_others_keep_the_scene_font()
    {
        var g = new TestGame("ko-KR");
        var res = ResourcesManager.instance!;
        Assert.Equal("ko", res.FontFor(res.languageNo));
        Assert.Equal("zh", res.FontFor(2));
        Assert.Equal("zh", res.FontFor(3));
        // Null means that the text keeps the font the scene gave it.
        Assert.Null(res.FontFor(0));
        Assert.Null(res.FontFor(1));
        g.Load(FixtureStageManager.SceneName);
        Assert.Equal("ko", g.Ui.dialogText.Font);
        Assert.Equal("ko", StageFrame.LabelOf(g.Ui.menuBtn_Img)!.Font);
    }

    [Fact]
    public void A_second_copy_in_a_later_scene_removes_itself_and_the_first_keeps_its_language()
    {
        var g = new TestGame("ja-JP");
        var first = ResourcesManager.instance!;
        // The system now says Korean, which would give 4, so the 0 checked below shows that the
        // language was not read again.
        g.Platform.SystemLanguage = "ko-KR";
        // The scene holds nothing but a second manager under the same name. After the load just
        // one object of that name may be left, and it must be the first.
        g.Rt.Scenes.Register("WithCopy", _ => new SceneObject("ResourcesManager").AddComponent<ResourcesManager>());
        g.Load("WithCopy");
        Assert.Same(first, ResourcesManager.instance);
        Assert.Equal(0, first.languageNo);
        Assert.Single(g.Rt.AllObjects(), o => o.Name == "ResourcesManager");
        g.Load(FixtureStageManager.SceneName);
        Assert.Same(first, ResourcesManager.instance); // kept across loads
    }

    [Theory]
    [InlineData(0, "art/results/clear_0.svg", "art/results/out_0.svg")]
    [InlineData(17, "art/results/clear_17.svg", "art/results/out_17.svg")]
    public void Result_pictures_are_found_by_number(int n, string clear, string @out)
    {
        _ = new TestGame();
        Assert.Equal(clear, ResourcesManager.instance!.StageClear(n));
        Assert.Equal(@out, ResourcesManager.instance.StageOut(n));
    }

    [Fact]
    public void Item_pictures_follow_the_item_table()
    {
        _ = new TestGame();
        var res = ResourcesManager.instance!;
        // With 193 entries the valid indexes run from 0 to 192, so 193 is the first one past the
        // end and must give null instead of throwing.
        Assert.Equal(193, res.dialogItem.Length);
        Assert.Equal("art/items/100yen.svg", res.ReturnDialogImg(33));
        Assert.Null(res.ReturnDialogImg(193));
    }

    /// <summary>
    /// A branch letter after the digits is ignored, so "Stage24b" still counts as 24.
    /// </summary>
    [Theory]
    [InlineData("Stage37", 37)]
    [InlineData("Stage24b", 24)]
    [InlineData("Stage54a", 54)]
    [InlineData("Stage0", 0)]
    public void The_stage_number_is_every_digit_of_the_scene_name(string scene, int number)
    {
        var g = new TestGame().As(scene).Load(scene);
        Assert.Equal(number, g.Rt.FindComponent<StageNoManager>()!.stageNo);
    }

    [Fact]
    public void The_branch_scene_shows_the_branch_loading_text_and_its_stage_label()
    {
        var g = new TestGame();
        var res = ResourcesManager.instance!;
        var texts = new LocalizedTexts();
        // Entries stand in language number order, and this game reads index 1. The space at the
        // end of "Stage " belongs to the text: the label simply joins it with 24 to make "Stage
        // 24".
        texts.Set("stageText", new[] { "ステージ", "Stage ", "关卡", "關卡", "스테이지 " });
        texts.Set("stage24aText", new[] { "分岐", "The chase begins", "追逐", "追逐", "추격" });
        // The texts have to be replaced before the scene loads, because the labels checked below
        // are filled from them during the load.
        res.LoadTexts(texts);
        g.As("Stage24a").Load("Stage24a");
        var numbers = g.Rt.FindComponent<StageNoManager>()!;
        Assert.Equal("The chase begins", numbers.loadStageNo!.Value);
        Assert.Equal("Stage 24", numbers.inStageNo!.Value);
        Assert.False(g.Ui.sceneLoadPanel.ActiveSelf); // the branch scenes show their own loading text
    }

    [Fact]
    public void The_loading_panel_catches_taps_during_its_first_second()
    {
        // PastLoading is left out on purpose here, so the loading panel is still up when the first
        // tap comes.
        var g = new TestGame().Load(FixtureStageManager.SceneName);
        Assert.True(g.Ui.sceneLoadPanel.ActiveSelf);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "SYSTEM", Index: 2 });
        g.Tap(g.Obj("bibs"));
        Assert.False(g.Ui.dialogPanel.ActiveSelf);
        // A little over the one second the panel stays. The same tap on the same object then opens
        // the dialog, which shows that only the panel held the first one back.
        g.Run(1.05f);
        Assert.False(g.Ui.sceneLoadPanel.ActiveSelf);
        g.Tap(g.Obj("bibs"));
        Assert.True(g.Ui.dialogPanel.ActiveSelf);
    }

    [Fact]
    public void A_screen_with_a_90_percent_safe_area_shrinks_the_frame_and_lifts_the_item_bar()
    {
        // The safe area leaves out 100 of 2000 pixels at the top and at the bottom. The frame is
        // 1280 units high, so its height becomes 1280 * 1800 / 2000 = 1152.
        var g = new TestGame(platform: p => { p.ScreenHeight = 2000; p.SafeArea = (0, 100, 1125, 1800); })
            .Load(FixtureStageManager.SceneName);
        var rect = g.Ui.safeAreaPanel;
        Assert.Equal(1152f, rect.Size.Y, 3);     // 64 units off the top and off the bottom
        Assert.Equal(0f, rect.LocalPosition.Y, 3);
        // The bar sits at -450 without insets and is lifted by the 64 units lost at the bottom:
        // -450 + 64 = -386.
        Assert.Equal(-386f, g.Ui.itemList.LocalPosition.Y, 3);
        Assert.Same(rect, g.Ui.itemList.Parent);
        Assert.Equal(1, g.Ui.itemList.SiblingIndex);
        // Half of 1152 is 576, the upper edge of the shrunken frame. The strip is placed by its
        // centre, hence the half height taken off.
        Assert.Equal(576f - StageFrame.TopStripHeight / 2f, g.Obj("TopBar").LocalPosition.Y, 3); // the top strip follows the top
    }

    [Fact]
    public void Without_insets_only_the_item_bar_is_placed()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName);
        Assert.Equal(1280f, g.Ui.safeAreaPanel.Size.Y);
        Assert.Equal(-450f, g.Ui.itemList.LocalPosition.Y, 3);
    }
}
