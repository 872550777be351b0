/*
 * Runs play scripts against a tiny game and compares the runner's output and exit code word for
 * word. The game supplies scenes, buttons bound to handlers by name, and a few commands of its
 * own; bell rings are counted in the store, where scripts can check them. A script is first parsed
 * and checked as a whole, and a malformed line fails it before the game starts. After that its
 * lines run in order until one fails, and the report names file, line, what was expected and what
 * was found. Tests go through real files with Run, or call RunText where they need the result
 * object or the same runner twice.
 */
using System.Collections;
using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Engine.Tests.Play;

/// <summary>A two-scene game: a title with a start button, a hall with a bell and a panel that blocks taps for two seconds.</summary>
public sealed class BellGame : IPlayGame
{
    public string FirstScene => "Title";
    public string AssetsDirectory => "";
    /// <summary>
    /// Goes up once per launch of the game, so tests can tell how often it started, or that it
    /// never did.
    /// </summary>
    public int KeptObjectsCreated;

    /// <summary>
    /// Called for each launch, so a restart gets a new runtime with the scenes registered afresh.
    /// The builders below run when their scene is loaded, not here.
    /// </summary>
    public Runtime CreateRuntime(RuntimeOptions options)
    {
        var rt = new Runtime(options);
        rt.Scenes.Register("Title", _ =>
        {
            var o = Frames.Box("startButton", 0, -300, 300, 100);
            var t = o.AddComponent<TitleScript>();
            // The script command "tap" looks a button up by this handler name, while "tapobj" goes
            // by the object's name.
            o.AddComponent<Button>().Bind(t, nameof(TitleScript.TapStart));
            var lang = new SceneObject("langLabel");
            lang.AddComponent<Text>(x => x.Value = rt.Platform.SystemLanguage);
        });
        rt.Scenes.Register("Hall", _ =>
        {
            var hall = new SceneObject("hall").AddComponent<HallScript>();
            var bell = Frames.Box("bell", 100, 200, 120, 120);
            bell.AddComponent<Button>().Bind(hall, nameof(HallScript.TapBell));
            // It shares its handler with the bell, so "tap TapBell" has two candidates and must go
            // for the one that can be reached.
            var far = Frames.Box("farBell", 900, 0, 100, 100); // off the visible canvas
            far.AddComponent<Button>().Bind(hall, nameof(HallScript.TapBell));
            // Built after the bells, so it lies over them and takes their taps while shown.
            var block = Frames.Box("BlockPanel", 0, 0, Canvas.Width, Canvas.Height);
            block.SetActive(false);
            hall.Block = block;
            var blocker = Frames.Box("blockButton", -200, -500, 200, 100);
            // The bound argument belongs to the button's identity in a script: "tap ShowBlock 2"
            // finds it, "tap ShowBlock 3" does not.
            blocker.AddComponent<Button>().Bind(hall, nameof(HallScript.ShowBlock), 2);
        });
        // Registering is harmless; the exception comes when a script loads the scene.
        rt.Scenes.Register("Broken", _ => throw new InvalidOperationException("the builder fell over"));
        return rt;
    }

    public void CreateKeptObjects(Runtime runtime) => KeptObjectsCreated++;

    public void RegisterCommands(PlayCommandSet commands)
    {
        // The last argument checks the words while the file is parsed, returning null for good
        // input or the text of the complaint. "ring twice" is therefore refused before anything
        // runs, and the action can read its count without a check of its own. The rings are real
        // taps at the bell's centre, so a panel on top would swallow them.
        commands.Add("ring", "TIMES", (ctx, a) =>
        {
            for (int i = 0; i < a.Int(0); i++) ctx.Tap(PlayContext.CentreOf(ctx.Runtime.Find("bell")!), "the bell");
        }, a => PlayArgs.IsInt(a[0]) ? null : $"expected TIMES as a whole number, found \"{a[0]}\"");
        // The result comes from the store and not from a counter in the game, so it holds across
        // scenes and restarts. A mismatch is thrown as a PlayFailure, which the runner turns into
        // the "expected, found" line.
        commands.Add("expect rings", "N", (ctx, a) =>
        {
            int n = ctx.Store.GetInt("BELL");
            if (n != a.Int(0)) throw PlayFailure.Expected($"{a[0]} rings", n.ToString());
        });
        // Throws something other than a PlayFailure, to show that a bug in a game fails the line
        // and does not bring the runner down.
        commands.Add("crash", "", (_, _) => throw new NullReferenceException("a game bug"));
    }
}

public sealed class TitleScript : Component
{
    /// <summary>
    /// Loading waits for the end of the frame, so a script sees the hall on its next line because
    /// the tap command lets the game run on.
    /// </summary>
    public void TapStart() => Runtime.Scenes.Load("Hall");
}

public sealed class HallScript : Component
{
    /// <summary>
    /// Set by the scene builder after the component is added; it must be in place before ShowBlock
    /// is tapped.
    /// </summary>
    public SceneObject Block = null!;
    /// <summary>
    /// A missing key reads as 0, so the first ring creates BELL with the value 1. Until then
    /// "expect nokey BELL" holds.
    /// </summary>
    public void TapBell() => Store.SetInt("BELL", Store.GetInt("BELL") + 1);
    public void ShowBlock(int seconds) => StartSequence(Blocking(seconds));
    /// <summary>
    /// Runs as a sequence: the panel shows when it starts, and the rest waits for the given seconds
    /// of game time to be stepped.
    /// </summary>
    private IEnumerator Blocking(int seconds)
    {
        Block.SetActive(true);
        yield return new WaitSeconds(seconds);
        Block.SetActive(false);
    }
}

public class PlayRunnerTests
{
    /// <summary>
    /// Writes the scripts to a temporary folder, runs them in the order given and removes the
    /// folder even if the run throws. The folder's path is cut from the output, so expected reports
    /// can begin with the bare file name.
    /// </summary>
    private static (int Code, string Output) Run(IPlayGame game, params (string Name, string Text)[] files)
    {
        var dir = Directory.CreateTempSubdirectory("play-test-").FullName;
        try
        {
            var paths = files.Select(f => { var p = Path.Combine(dir, f.Name); File.WriteAllText(p, f.Text); return p; }).ToList();
            var output = new StringWriter();
            int code = new PlayRunner(game).Run(paths, output);
            return (code, output.ToString().Replace(dir + Path.DirectorySeparatorChar, ""));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// Joins with "\n" and ends with one, as the runner's own output does, so it serves both for
    /// writing scripts and for expected reports.
    /// </summary>
    private static string Lines(params string[] lines) => string.Join("\n", lines) + "\n";

    /// <summary>
    /// Three ways of tapping hit the same bell, by handler, by object and by position, giving 3
    /// rings, and "ring 2" brings them to 5. The comment, the blank line and the trailing comment
    /// must all be skipped.
    /// </summary>
    [Fact]
    public void A_winning_script_passes_with_exit_code_zero()
    {
        var (code, output) = Run(new BellGame(), ("win.play", Lines(
            "# from the title into the hall",
            "start",
            "expect scene Title",
            "",
            "tap TapStart      # the start button",
            "expect scene Hall",
            "tap TapBell",
            "tapobj bell",
            "tapat 100 200",
            "expect int BELL 3",
            "ring 2",
            "expect rings 5")));
        Assert.Equal("1 passed, 0 failed\n", output);
        Assert.Equal(0, code);
    }

    [Fact]
    public void A_failing_script_names_its_line_and_stops_there()
    {
        var (code, output) = Run(new BellGame(),
            ("good.play", "scene Hall\ntap TapBell\n"),
            ("bad.play", Lines("scene Hall", "tap TapBell", "expect int BELL 2", "crash")));
        Assert.Equal(Lines("bad.play:3: expected BELL = int 2, found int 1", "1 passed, 1 failed"), output);
        Assert.Equal(1, code);
    }

    /// <summary>
    /// The swallowed tap is no failure in itself; the button is there, but the ring never arrives,
    /// so BELL has no key yet. The wait of 2.1 s goes just past the panel's 2 s.
    /// </summary>
    [Fact]
    public void A_shown_block_panel_swallows_a_tap_until_it_hides()
    {
        var (code, output) = Run(new BellGame(), ("block.play", Lines(
            "scene Hall",
            "tap ShowBlock 2",
            "expect shown BlockPanel",
            "tap TapBell",
            "expect nokey BELL",
            "wait 2.1",
            "expect hidden BlockPanel",
            "tap TapBell",
            "expect int BELL 1")));
        Assert.Equal("1 passed, 0 failed\n", output);
        Assert.Equal(0, code);
    }

    /// <summary>
    /// Each row pairs a script with its exact report. The scripts are well formed, so they pass the
    /// check up front and fail while running, on their last line. Store commands work without a
    /// started game, as the rows without "start" or "scene" show, whereas a tap needs one.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "scene Hall\ntap TapNothing\n", "x.play:2: expected a shown button TapNothing, found none" },
        { "scene Hall\ntap ShowBlock 3\n", "x.play:2: expected a shown button ShowBlock 3, found none" },
        { "scene Hall\ntapobj farBell\n", "x.play:2: expected \"farBell\" on the visible canvas, found it at (900, 0)" },
        { "scene Nowhere\n", "x.play:1: expected a scene named \"Nowhere\", found none (scenes: Broken, Hall, Title)" },
        { "start\nexpect scene Hall\n", "x.play:2: expected scene \"Hall\", found \"Title\"" },
        { "scene Hall\nexpect shown BlockPanel\n", "x.play:2: expected \"BlockPanel\" shown, found it hidden" },
        { "scene Hall\nexpect shown ghost\n", "x.play:2: expected \"ghost\" shown, found no such object" },
        { "scene Hall\nexpect hidden bell\n", "x.play:2: expected \"bell\" hidden, found it shown" },
        { "store string NAME \"Ann Lee\"\nexpect int NAME 1\n", "x.play:2: expected NAME = int 1, found string \"Ann Lee\"" },
        { "store int CLEAR 4\nexpect string CLEAR \"4\"\n", "x.play:2: expected CLEAR = string \"4\", found int 4" },
        { "store int CLEAR 4\nexpect nokey CLEAR\n", "x.play:2: expected no key CLEAR, found int 4" },
        { "tap TapBell\n", "x.play:1: expected a running game (\"start\" or \"scene\" first), found none" },
        { "start\nstart\n", "x.play:2: expected no running game (\"quit\" first), found one running" },
        { "scene Hall\ncrash\n", "x.play:2: expected \"crash\" to run, found NullReferenceException: a game bug" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_command_says_what_was_expected_and_what_was_found(string script, string failure)
    {
        var (code, output) = Run(new BellGame(), ("x.play", script));
        Assert.Equal(Lines(failure, "0 passed, 1 failed"), output);
        Assert.Equal(1, code);
    }

    [Fact]
    public void A_scene_whose_building_fails_fails_the_line()
    {
        var (_, output) = Run(new BellGame(), ("x.play", "scene Broken\n"));
        // Just the beginning is compared, as the text after it depends on how the error is logged.
        Assert.StartsWith("x.play:1: expected scene \"Broken\" to start cleanly, found [SceneManager] error: building \"Broken\" failed", output);
    }

    public static TheoryData<string, string> Malformed => new()
    {
        { "scene Hall\njump 3\n", "x.play:2: expected a known command, found \"jump\"" },
        { "scene Hall\nexpect weather sunny\n", "x.play:2: expected a known command, found \"expect weather\"" },
        { "wait\n", "x.play:1: expected \"wait SECONDS\", found \"wait\"" },
        { "wait soon\n", "x.play:1: expected SECONDS as a number, found \"soon\"" },
        { "wait -1\n", "x.play:1: expected SECONDS from 0 to 600, found -1" },
        { "scene Hall\nwait 1e9\n", "x.play:2: expected SECONDS from 0 to 600, found 1e9" },
        { "wait 600.5\n", "x.play:1: expected SECONDS from 0 to 600, found 600.5" },
        { "", "x.play:0: expected at least one command, found no commands" },
        { "# only a comment\n\n", "x.play:0: expected at least one command, found no commands" },
        { "# set-up\nlang fr\n", "x.play:2: expected a language (ja, en, zh-Hans, zh-Hant, ko), found \"fr\"" },
        { "store int CLEAR one\n", "x.play:1: expected VALUE as a whole number, found \"one\"" },
        { "store string NAME \"Ann\n", "x.play:1: expected a closing double quote, found the end of the line" },
        { "tapobj ab\"c\n", "x.play:1: expected a quote only at the start of a word, found one inside a word" },
        { "tapat 1 2 3\n", "x.play:1: expected \"tapat X Y\", found \"tapat 1 2 3\"" },
        { "start\nshot title.jpg\n", "x.play:2: expected a FILE ending in .png, found \"title.jpg\"" },
        { "start\nring twice\n", "x.play:2: expected TIMES as a whole number, found \"twice\"" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_line_fails_the_file_before_it_runs(string script, string failure)
    {
        var game = new BellGame();
        var (code, output) = Run(game, ("x.play", script));
        Assert.Equal(Lines(failure, "0 passed, 1 failed"), output);
        Assert.Equal(1, code);
        Assert.Equal(0, game.KeptObjectsCreated); // nothing ran
    }

    /// <summary>
    /// Both files go through one runner and one game object, so a store kept between files would
    /// show the 9 in the second.
    /// </summary>
    [Fact]
    public void Every_file_starts_with_an_empty_store_and_english()
    {
        var (code, output) = Run(new BellGame(),
            ("first.play", "lang ja\nstore int BELL 9\nstart\nexpect int BELL 9\n"),
            ("second.play", "start\nexpect nokey BELL\n"));
        Assert.Equal("2 passed, 0 failed\n", output);
        Assert.Equal(0, code);
    }

    [Fact]
    public void Restart_keeps_the_store_and_the_language_is_what_the_game_sees()
    {
        var game = new BellGame();
        var runner = new PlayRunner(game);
        // The hall is left with one ring; the restart goes back to the first scene, yet the ring
        // is still counted.
        var r = runner.RunText("x.play", Lines(
            "lang zh-Hant",
            "scene Hall",
            "tap TapBell",
            "quit",
            "restart",
            "expect scene Title",
            "expect int BELL 1"));
        Assert.True(r.Passed, r.Failure);
        Assert.Equal(2, game.KeptObjectsCreated); // once for the first scene, once for the launch after the restart

        // The first script ended with its game running, and "start" fails when one is running.
        // Passing here shows that the runner closes the game between scripts.
        var lang = runner.RunText("y.play", "lang ko\nstart\n");
        Assert.True(lang.Passed, lang.Failure);
    }

    [Fact]
    public void Quoted_words_keep_their_spaces_and_escapes()
    {
        // Inside quotes, a backslash keeps a quote or another backslash as a plain character, and
        // a pair of quotes with nothing between gives an empty word instead of vanishing.
        Assert.Equal(new[] { "store", "string", "NAME", "Ann \"Bo\" Lee\\", "" },
            PlayScriptReader.SplitWords("store string NAME \"Ann \\\"Bo\\\" Lee\\\\\" \"\"  # comment"));
        var lines = PlayScriptReader.Parse("f", "\n  # only a comment\n\nwait 1\r\n");
        // Blank and comment lines yield no entry but still count, so the command keeps number 4,
        // the line an editor would show. The carriage return must not end up in its last word.
        Assert.Equal(4, Assert.Single(lines).Number);
    }

    [Fact]
    public void A_missing_file_is_a_failure_not_a_crash()
    {
        var output = new StringWriter();
        int code = new PlayRunner(new BellGame()).Run(new[] { "/nonexistent/none.play" }, output);
        // The rest of the line is left unchecked, since it carries the reason the file could not
        // be read.
        Assert.StartsWith("/nonexistent/none.play:0: expected a readable play script, found", output.ToString());
        Assert.EndsWith("0 passed, 1 failed\n", output.ToString());
        Assert.Equal(1, code);
    }

    [Fact]
    public void A_file_too_large_to_be_a_play_script_fails_without_being_read_to_its_end()
    {
        var dir = Directory.CreateTempSubdirectory("play-test-").FullName;
        try
        {
            var big = Path.Combine(dir, "big.play");
            // One byte over the limit, and all a single comment: if it were read, the complaint
            // would be about missing commands instead.
            File.WriteAllText(big, new string('#', PlayRunner.MaxFileBytes + 1));
            var output = new StringWriter();
            var files = new List<string> { big };
            // An endless file shows that the limit is applied to what is actually read; reading to
            // the end first would never finish. It is added only where the system has it.
            if (File.Exists("/dev/zero")) files.Add("/dev/zero"); // never ends
            int code = new PlayRunner(new BellGame()).Run(files, output);
            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(files.Count + 1, lines.Length);
            // The output has one line per file and then the summary; Zip stops at the shorter
            // list, so the summary is not compared.
            foreach (var (file, line) in files.Zip(lines))
                Assert.Equal($"{file}:0: expected a play script of at most 1024 KB, found a larger file", line);
            Assert.Equal(1, code);
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// The two "expect" lines run and pass but raise no announcement, so the list holds just the
    /// lines that act on the game.
    /// </summary>
    [Fact]
    public void Actions_but_not_checks_are_announced()
    {
        var seen = new List<string>();
        var game = new AnnouncingGame(seen);
        var r = new PlayRunner(game).RunText("x.play", "scene Hall\nexpect scene Hall\ntap TapBell\nexpect int BELL 1\n");
        Assert.True(r.Passed, r.Failure);
        Assert.Equal(new[] { "scene Hall", "tap TapBell" }, seen);
    }

    /// <summary>
    /// Borrows the scenes of BellGame but registers a command of its own in place of the ring
    /// commands, so scripts for it use the built-in ones. BeginSession is where it gets hold of the
    /// context and subscribes before the script's first action.
    /// </summary>
    private sealed class AnnouncingGame(List<string> seen) : IPlayGame
    {
        private readonly BellGame inner = new();
        public string FirstScene => inner.FirstScene;
        public string AssetsDirectory => "";
        public Runtime CreateRuntime(RuntimeOptions options) => inner.CreateRuntime(options);
        public void RegisterCommands(PlayCommandSet commands) =>
            commands.Add("expect nothing", "", (ctx, _) => { });
        // The recorder a game would clear on each action.
        public void BeginSession(PlayContext ctx) => ctx.ActionStarting += l => seen.Add(l.Text);
    }
}
