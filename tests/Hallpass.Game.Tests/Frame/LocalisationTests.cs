/*
 * Checks that the words on a stage's frame are filled in for the five languages. A test first
 * builds a TestGame with a culture name, which sets up the ResourcesManager that is then read
 * through its static instance, so that order matters. The frame's texts are collected from the
 * loaded scene by walking down from three root objects, while the text arrays are checked on the
 * manager itself.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class LocalisationTests
{
    /// <summary>
    /// The position in the array is the language number the test expects, so the order is part of
    /// the data: "ja" is 0, "en" 1 and "ko" 4.
    /// </summary>
    public static IEnumerable<object[]> Languages() =>
        new[] { "ja", "en", "zh-Hans", "zh-Hant", "ko" }.Select((l, i) => new object[] { l, i });

    /// <summary>
    /// Objects without a Text yield null, which OfType drops. The query is lazy, so a second call
    /// or enumeration walks the scene again.
    /// </summary>
    private static IEnumerable<Text> FrameTexts(TestGame g) =>
        new[] { "SafeAreaPanel", "FramePanels", "sceneLoadPanel" }
            .SelectMany(root => Walk(g.Obj(root)))
            .Select(o => o.GetComponent<Text>()).OfType<Text>();

    // The hint panel fills in its words and fonts whenever it is shown; its own tests look at them there.
    private static IEnumerable<SceneObject> Walk(SceneObject o) =>
        o.Name == "HintPanel" ? Array.Empty<SceneObject>() : new[] { o }.Concat(o.Children.SelectMany(Walk));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_word_of_the_frame_is_there_in_each_language(string language, int number)
    {
        var g = new TestGame(language).Load(FixtureStageManager.SceneName);
        Assert.Equal(number, ResourcesManager.instance!.languageNo);
        Assert.DoesNotContain(g.LogLines, l => l.Contains("error"));
        // Parent and own name are kept so that a failure lists which texts are blank, not just how
        // many.
        var empty = FrameTexts(g).Where(t => string.IsNullOrWhiteSpace(t.Value)).Select(t => t.Object.Parent!.Name + "/" + t.Object.Name).ToList();
        Assert.Empty(empty);
        string? font = number switch { 2 or 3 => "zh", 4 => "ko", _ => null };
        // Words take the language's font; the close buttons' cross is no word.
        Assert.All(FrameTexts(g).Where(t => t.Value != "\u00d7"), t => Assert.Equal(font, t.Font));
    }

    [Fact]
    public void The_frame_shows_the_english_words_from_the_text_tables()
    {
        var g = new TestGame("en-GB").Load(FixtureStageManager.SceneName);
        Assert.Equal("You got an item!", g.Ui.dialogText.Value);
        Assert.Equal("Menu", StageFrame.LabelOf(g.Ui.menuBtn_Img)!.Value);
        Assert.Equal("Retry", StageFrame.LabelOf(g.Ui.retryBtn3_Img)!.Value);
        // Index 1 is English, though "en-GB" is not spelled out in the language list above.
        Assert.Equal(ResourcesManager.instance!.cantLoad[1], g.Ui.errorText!.Value);
        Assert.Equal("Stage 0", g.Rt.FindComponent<StageNoManager>()!.inStageNo!.Value);
    }

    [Fact]
    public void Every_localised_array_of_the_resources_has_five_filled_entries()
    {
        _ = new TestGame();
        var res = ResourcesManager.instance!;
        string[][] arrays =
        {
            res.appsSuggestText, res.stageText, res.stage24Text, res.stage24aText, res.endText, res.end2Text, res.reviewText,
            res.yesText, res.noText, res.inDialogText, res.hintFrameText, res.hintIndex, res.answerIndex, res.cantCaution,
            res.cantLoad, res.logo, res.menuBtn_Img, res.hintBtn_Img, res.retryBtn_Img, res.otherStageBtn_Img,
            res.hintBtnResult_Img, res.nextStageBtn_Img, res.ClearHeader_Img, res.OutHeader_Img, res.viewHintBtn_Img,
            res.viewAnswerBtn_Img, res.stageSkipBtn_Img, res.reviewDialog_Img, res.reviewBtn_Img,
        };
        Assert.All(arrays, a => { Assert.Equal(5, a.Length); Assert.All(a, s => Assert.False(string.IsNullOrWhiteSpace(s))); });
        // Empty lines are dropped before counting, so a trailing newline does no harm, but a hint
        // left empty brings the count below 101 and fails.
        Assert.All(res.hintDatabase, h => Assert.Equal(101, h.text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length));
    }
}
