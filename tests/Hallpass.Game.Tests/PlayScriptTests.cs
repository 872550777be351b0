/*
 * Runs the play scripts, and checks the game's own commands in the language they are written in.
 * Scripts are found on disk and become one test case each, run by a PlayRunner on a fresh play
 * game. Short scripts given as text cover failure messages, labels in another language, scrolling
 * to a target and the ads setting. Where a test has to look inside a running game, it adds a
 * "probe" command that copies a value out to a local variable.
 */
using Hallpass.Engine.Play;
using Hallpass.Game;

namespace Hallpass.Game.Tests;

/// <summary>Runs every play script under tests/plays through the game's play commands.</summary>
public class PlayScriptTests
{
    /// <summary>
    /// Climbs from the folder the tests run in until a parent holds tests/plays, so it does not
    /// depend on how deep the build output lies. The nearest match wins, and running out of parents
    /// throws.
    /// </summary>
    public static string PlaysFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "plays");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("tests/plays not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Sorted by ordinal comparison, since the file system's order is not fixed. Paths are relative
    /// to the plays folder, which keeps case names the same on any machine.
    /// </summary>
    public static IEnumerable<object[]> Scripts() =>
        Directory.GetFiles(PlaysFolder(), "*.play", SearchOption.AllDirectories)
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => new object[] { Path.GetRelativePath(PlaysFolder(), f) });

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Play_script_passes(string script)
    {
        // A new runner and game per script, so that nothing one play stores or unlocks can help
        // the next.
        var runner = new PlayRunner(TestGame.PlayGame());
        var result = runner.RunFile(Path.Combine(PlaysFolder(), script));
        Assert.True(result.Passed, result.Failure);
    }

    [Fact]
    public void Every_result_and_item_picture_a_play_script_reaches_is_drawn()
    {
        // The plays reach every clear and out of every stage and hold its items, so together they name the pictures in use.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(PlaysFolder(), "*.play", SearchOption.AllDirectories))
            foreach (var line in File.ReadLines(file))
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // "expect out 4" names art/results/out_4.svg, and "expect slot 1 bibs" names the
                // picture of bibs. An empty slot has no picture, and other lines give null and are
                // skipped.
                string? picture = words switch
                {
                    ["expect", "clear" or "out", var n] => $"art/results/{words[1]}_{n}.svg",
                    ["expect", "slot", _, var item] when item != "empty" => ItemIds.Picture(item),
                    _ => null,
                };
                if (picture != null && !GameAssets.Exists(picture)) missing.Add(picture);
            }
        Assert.True(missing.Count == 0, "pictures the stages show but nobody drew: " + string.Join(", ", missing));
    }

    /// <summary>
    /// The name "t.play" is what the expected failure messages start with.
    /// </summary>
    private static PlayFileResult Run(string text) => new PlayRunner(TestGame.PlayGame()).RunText("t.play", text);

    /// <summary>
    /// A message gives the script's name, the line counted from 1, what was expected and what was
    /// found. The text is compared in full, so rewording a command's failure means changing its row
    /// here.
    /// </summary>
    [Theory]
    [InlineData("scene FixtureStage\nwait 1\ndrag bibs drop1", "t.play:3: expected a slot holding \"bibs\", found none (1 empty, 2 empty, 3 empty, 4 empty, 5 empty)")]
    [InlineData("scene FixtureStage\nwait 1\nexpect clear 1", "t.play:3: expected the clear panel with picture 1, found no clear panel")]
    [InlineData("scene FixtureStage\nexpect event Start FixtureStage", "t.play:2: expected event Start FixtureStage, found no events")]
    [InlineData("scene FixtureStage\nwait 1\ntap TapBibs\nexpect sound SYSTEM 0", "t.play:4: expected sound SYSTEM 0, found sounds SYSTEM 1")]
    [InlineData("scene FixtureStage\nwait 1\nleft", "t.play:3: expected the left view button shown, found it hidden")]
    [InlineData("scene FixtureStage\nok", "t.play:2: expected the item dialog open, found it closed")]
    [InlineData("scene FixtureStage\nexpect slot 6 bibs", "t.play:2: expected a slot from 1 to 5, found 6")]
    [InlineData("scene FixtureStage\nexpect music normal", "t.play:2: expected music \"normal\", found no music")]
    [InlineData("scene FixtureStage\nwait 1\ntap TapBibs\nok\nexpect slot 1 shovel", "t.play:5: expected slot 1 shovel, found slot 1 bibs")]
    [InlineData("scene FixtureStage\nwait 1\nexpect text inStageNo \"Stage 1\"", "t.play:3: expected \"inStageNo\" showing \"Stage 1\", found \"Stage 0\"")]
    [InlineData("ads sometimes", "t.play:1: expected \"never\" or \"always\", found \"sometimes\"")]
    public void Game_commands_fail_with_what_they_expected_and_found(string script, string failure)
    {
        var r = Run(script);
        Assert.False(r.Passed);
        Assert.Equal(failure, r.Failure);
    }

    /// <summary>
    /// The language is set before the scene loads. Button names such as menuBtn stand for the label
    /// on them, and the menu's own words are read once the menu is open.
    /// </summary>
    [Fact]
    public void Expect_text_reads_a_label_in_the_players_language()
    {
        var r = Run("lang ko\nscene FixtureStage\nwait 1\nexpect text menuBtn \"메뉴\"\ntap TapBibs\nexpect text okBtn \"확인\"\nok\n"
            + "tap TapMenuBtn\nexpect text retryBtn1 \"다시 하기\"\nexpect text menuTitle \"메뉴\"");
        Assert.True(r.Passed, r.Failure);
    }

    [Fact]
    public void Reach_scrolls_to_the_view_that_holds_the_target_and_waits_for_the_scroll()
    {
        var runner = new PlayRunner(TestGame.PlayGame());
        float? x = null;
        // Reads the background's position in the middle of the script, between two reach commands,
        // where the final state would no longer show it.
        runner.Commands.Add("probe", "", (ctx, _) => x = ctx.Runtime.FindComponent<UIManager>()!.background.LocalPosition.X);
        var r = runner.RunText("t.play", "scene FixtureStage\nwait 1\nreach drop2\nreach mobs\nprobe\nexpect hidden rightBtn\nreach bibs\nexpect shown rightBtn");
        Assert.True(r.Passed, r.Failure);
        // The probe runs straight after "reach mobs" with no wait, so -360 shows that reach itself
        // waited until the right half had arrived. Going back to bibs then brings the right button
        // up again.
        Assert.Equal(-360f, x!.Value, 1);
    }

    [Fact]
    public void Ads_setting_reaches_the_services_settings()
    {
        var game = TestGame.PlayGame();
        var runner = new PlayRunner(game);
        // Starts as null so that a probe that never ran fails the last check too: Assert.False
        // does not accept null.
        bool? seen = null;
        runner.Commands.Add("probe", "", (ctx, _) => seen = ServiceSettings.Of(ctx.Runtime).AdsFill);
        var r = runner.RunText("t.play", "ads never\nscene FixtureStage\nprobe");
        Assert.True(r.Passed, r.Failure);
        Assert.False(seen);
    }
}
