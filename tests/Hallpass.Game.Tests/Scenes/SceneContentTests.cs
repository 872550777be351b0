/*
 * Builds the framing scenes in each of five languages and inspects the finished objects rather
 * than playing the scenes through. ScenesInEveryLanguage pairs scene names with language codes and
 * feeds theories in both test classes. AssertComplete walks the objects of a running game and
 * serves the framing scenes as well as the panels of a stage, while SceneArtTests holds picture
 * paths against the asset files. Text tables are reached through ResourcesManager.instance, which
 * is read here after a TestGame has been created.
 */
using System.Reflection;
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

/// <summary>Every framing scene builds cleanly in every language: each field its script expects is set, each button resolves.</summary>
public class SceneContentTests
{
    public static readonly string[] Scenes = { TitleScene.Name, GDPRScene.Name, OpeningScene.Name, StageSelectScene.Name, EndingScene.Name, Ending2Scene.Name };
    private static readonly string[] Languages = { "ja", "en", "zh-Hans", "zh-Hant", "ko" };

    /// <summary>
    /// Six scenes times five languages give 30 cases; a scene added to Scenes joins every theory
    /// that uses this list.
    /// </summary>
    public static IEnumerable<object[]> ScenesInEveryLanguage =>
        from s in Scenes from l in Languages select new object[] { s, l };

    /// <summary>Fields that are empty by design: unread resources, and what a showing fills in.</summary>
    private static readonly HashSet<string> MayBeEmpty = new() { "policyTextFile", "textFile", "team" };

    /// <summary>
    /// Matched by exact type, so a new script has its fields checked once it is listed here.
    /// </summary>
    private static readonly Type[] Scripts =
    {
        typeof(TitleManager), typeof(GDPRSceneManager), typeof(OpeningManager), typeof(StageSelectManager), typeof(EndingManager),
        typeof(Ending2Manager), typeof(HintManager), typeof(TutorialManager), typeof(NetWorkErrorButton), typeof(StageSelectButton),
    };

    internal static void AssertComplete(TestGame g)
    {
        foreach (var o in g.Rt.AllObjects())
        {
            foreach (var c in o.Components)
            {
                // Comes before the script filter, so the buttons of every object are checked,
                // whatever scripts sit beside them.
                if (c is Button b) Assert.True(b.Resolves, $"\"{o.Name}\": handler {b.Handler} does not resolve");
                if (!Scripts.Contains(c.GetType())) continue;
                // Takes in public fields inherited from base classes too.
                foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    // Value types are passed over, so a number left at zero is not reported.
                    if (f.FieldType.IsValueType || MayBeEmpty.Contains(f.Name)) continue;
                    var v = f.GetValue(c);
                    Assert.True(v != null, $"{c.GetType().Name}.{f.Name} is not set");
                    // Array entries are checked one by one, which also names arrays that were
                    // created but only partly filled. An array of length zero passes.
                    if (v is Array a) foreach (var e in a) Assert.True(e != null, $"{c.GetType().Name}.{f.Name} has an empty entry");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScenesInEveryLanguage))]
    public void Every_scene_builds_complete_and_starts_without_errors(string scene, string language)
    {
        var g = new TestGame(language).Load(scene);
        // Gives the scripts time to start, so that errors from their first frames are in the log
        // when it is searched.
        g.Frames(2);
        AssertComplete(g);
        Assert.DoesNotContain(g.LogLines, l => l.Contains("ERROR", StringComparison.OrdinalIgnoreCase) || l.Contains("[E]"));
    }

    [Theory]
    [MemberData(nameof(ScenesInEveryLanguage))]
    public void Every_word_of_a_scene_is_in_the_players_language(string scene, string language)
    {
        var g = new TestGame(language).Load(scene);
        var texts = ResourcesManager.instance!.Texts;
        int n = ResourcesManager.instance.languageNo;
        // A text taken from a table in another language than the player's would show here.
        var other = texts.Keys.SelectMany(k => Enumerable.Range(0, 5).Where(i => i != n).Select(i => texts.Get(k)[i]))
            .Where(t => t.Length > 3).ToHashSet();
        // Languages can share a word, so a text counts as foreign when it is in another language's
        // table and not in the player's own. Texts of three characters or fewer are left out of
        // the foreign set and cannot fail.
        var mine = texts.Keys.Select(k => texts.Get(k)[n]).ToHashSet();
        foreach (var t in g.Rt.AllObjects().SelectMany(o => o.GetComponents<Text>()))
            Assert.False(other.Contains(t.Value) && !mine.Contains(t.Value), $"\"{t.Object.Name}\" shows \"{t.Value}\" in {language}");
    }

    [Fact]
    public void The_hint_panel_and_the_guide_are_complete_in_a_stage_scene()
    {
        var g = new TestGame("ko");
        // Registers a scene made for this test: the guide is built on top of the fixture stage,
        // whose UIManager and "mobs" object must exist first.
        g.Rt.Scenes.Register("GuideStage", s =>
        {
            FixtureStageScene.Build(s);
            TutorialGuide.Build(Runtime.Current!.FindComponent<UIManager>()!, Runtime.Current.FindAny("mobs"));
        });
        g.Load("GuideStage").PastLoading();
        // The panel is opened before the check, so its fields are inspected as they stand after a
        // showing.
        g.Ui.TapHintBtn();
        AssertComplete(g);
    }

    [Fact]
    public void Every_text_key_the_scenes_use_is_in_all_five_languages()
    {
        var g = new TestGame();
        var texts = ResourcesManager.instance!.Texts;
        // Kept by hand: a key that a scene starts to use has to be added here to be checked.
        var used = new[]
        {
            "logo_label", "titleLoading", "titleTapToStart", "openingNextButton", "stageSelectTitle", "chapter1", "chapter2", "chapter3", "chapter4",
            "openingButton", "settingsButton", "developerButton", "followButton", "infoButton", "settingsTitle", "soundLabel", "soundOn", "soundOff",
            "policyButton", "policyTitle", "policyBody", "policyTermsButton", "policyPrivacyButton", "policyOkButton", "okButton", "networkErrorButton",
            "endingExitButton", "stageComingSoon", "stageSoonTag", "endText", "end2Text", "appsSuggestText", "text1", "text2", "text3", "text4", "text5",
            "hintFrameText", "hintIndex", "answerIndex", "viewHintBtn_Img_label", "viewAnswerBtn_Img_label", "cantCaution", "cantLoad",
        };
        foreach (var key in used)
        {
            // Tested before Get so that a missing key fails with its name.
            Assert.True(texts.Has(key), $"no text \"{key}\"");
            Assert.All(texts.Get(key), t => Assert.False(string.IsNullOrWhiteSpace(t), $"\"{key}\" has an empty language"));
        }
    }
}

/// <summary>
/// Looks for picture files from two sides: the declared art lists, and the sprites that loaded
/// scenes really hold.
/// </summary>
public class SceneArtTests
{
    [Fact]
    public void Every_picture_of_the_framing_scenes_exists()
    {
        // Missing paths are collected first, so a failure shows which pictures are absent and does
        // not stop at the first.
        var missing = SceneArt.All().Append(FrameArt.ViewHintButton).Append(FrameArt.ViewAnswerButton)
            .Where(p => !GameAssets.Exists(p)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// MemberType is needed because the data belongs to the other test class.
    /// </summary>
    [Theory]
    [MemberData(nameof(SceneContentTests.ScenesInEveryLanguage), MemberType = typeof(SceneContentTests))]
    public void Every_sprite_a_scene_shows_is_a_file(string scene, string language)
    {
        var g = new TestGame(language).Load(scene);
        // Images without a sprite are skipped. The rest are reported as object name and path, with
        // repeats dropped.
        var missing = g.Rt.AllObjects().SelectMany(o => o.GetComponents<Hallpass.Engine.Image>())
            .Where(i => i.Sprite != null && !GameAssets.Exists(i.Sprite)).Select(i => i.Object.Name + ": " + i.Sprite).Distinct().ToList();
        Assert.Empty(missing);
    }

    // The stage frame's panels (menu, results, hint panel) are built hidden with each stage, so a missing picture
    // there shows only once the player opens them.
    [Theory]
    [InlineData("Stage1"), InlineData("Stage2"), InlineData("Stage3"), InlineData("Stage4")]
    [InlineData("Stage5"), InlineData("Stage6"), InlineData("Stage7"), InlineData("Stage8")]
    public void Every_sprite_a_stage_scene_holds_is_a_file(string scene)
    {
        // Nothing is opened or played after loading; the check relies on AllObjects reaching
        // hidden panels too.
        var g = new TestGame("en").Load(scene);
        var missing = g.Rt.AllObjects().SelectMany(o => o.GetComponents<Hallpass.Engine.Image>())
            .Where(i => i.Sprite != null && !GameAssets.Exists(i.Sprite)).Select(i => i.Object.Name + ": " + i.Sprite).Distinct().ToList();
        Assert.Empty(missing);
    }
}
