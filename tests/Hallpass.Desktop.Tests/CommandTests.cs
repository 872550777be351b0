/*
 * Runs the commands as a user would type them and checks exit code, output and the files written.
 * Bad command lines go through Cli, which calls Program.Main with the console redirected, while
 * commands that do real work go through Host. Scripts and pictures are kept in a temporary folder
 * made for each test. Two tests go below the command line, one to the play runner and one to the
 * sound output.
 */
using Hallpass.Desktop;
using Hallpass.Desktop.Demo;
using Hallpass.Desktop.Sound;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using SkiaSharp;

namespace Hallpass.Desktop.Tests;

/// <summary>The command line as a user meets it: play, shot and bench on the demo game, exit codes included.</summary>
public class CommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so both bench tests can create a folder named
    /// plays without meeting each other's scripts.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("desktop-test-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>
    /// Each argument becomes one line of the file, so its position is the line number that a
    /// failure message reports.
    /// </summary>
    private string Script(string name, params string[] lines)
    {
        var path = Path.Combine(dir, name);
        File.WriteAllText(path, string.Join("\n", lines) + "\n");
        return path;
    }

    /// <summary>
    /// The console writers belong to the whole process, so they are put back in a finally block
    /// even if Main throws. The tuple is evaluated from left to right: Main has finished before the
    /// two writers are read.
    /// </summary>
    private static (int Code, string Out, string Err) Cli(params string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        var (o, e) = (new StringWriter(), new StringWriter());
        Console.SetOut(o);
        Console.SetError(e);
        try { return (Program.Main(args), o.ToString(), e.ToString()); }
        finally { Console.SetOut(oldOut); Console.SetError(oldErr); }
    }

    /// <summary>
    /// In the good script two taps bring BELL to 2. The bad one fails at its third line with 1
    /// after a single tap, which also shows that the count of the script run before it is not
    /// carried over. One failure is enough for exit code 1.
    /// </summary>
    [Fact]
    public void Play_runs_the_demo_passes_a_good_script_and_names_the_failing_line_of_a_bad_one()
    {
        var good = Script("good.play",
            "start",
            "expect scene Title",
            "tap TapStart",
            "expect scene Demo",
            "tap TapBell",
            "tapobj bell",
            "expect int BELL 2",
            "shot " + Path.Combine(dir, "hall.png"));
        var bad = Script("bad.play",
            "scene Demo",
            "tap TapBell",
            "expect int BELL 5",
            "tap TapBack");
        var (code, output, _) = Host.Run("play", good, bad);
        Assert.Equal($"{bad}:3: expected BELL = int 5, found int 1\n1 passed, 1 failed\n", output);
        Assert.Equal(1, code);
        using var shot = SKBitmap.Decode(Path.Combine(dir, "hall.png"));
        Assert.Equal((720, 1280), (shot.Width, shot.Height));

        var again = Host.Run("play", good);
        Assert.Equal((0, "1 passed, 0 failed\n"), (again.Code, again.Out));
    }

    /// <summary>
    /// The 2 given to ShowBlock is the time the panel stays, which the wait matches. While it is
    /// up, BELL must not exist at all, which is stricter than being zero, and the same tap
    /// afterwards counts 1.
    /// </summary>
    [Fact]
    public void A_shown_block_panel_swallows_the_tap_on_the_bell()
    {
        var runner = new PlayRunner(new DemoGame());
        var r = runner.RunText("block.play", string.Join("\n",
            "scene Demo",
            "tap ShowBlock 2",
            "expect shown BlockPanel",
            "tap TapBell",
            "expect nokey BELL",
            "wait 2",
            "expect hidden BlockPanel",
            "tap TapBell",
            "expect int BELL 1"));
        Assert.True(r.Passed, r.Failure);
    }

    /// <summary>
    /// Misuse gives exit code 2, but a scene unknown to shot gives 1, while bench treats an unknown
    /// scene as misuse. The wait of 1e9 is a valid number outside 0 to 600, so it tests the range,
    /// whereas "soon" tests the parsing. Only a part of the message is compared.
    /// </summary>
    [Theory]
    [InlineData(new[] { "play" }, 2, "play needs at least one FILE")]
    [InlineData(new[] { "fly" }, 2, "unknown command \"fly\"")]
    [InlineData(new[] { "shot", "Demo" }, 2, "shot needs SCENE and OUT.png")]
    [InlineData(new[] { "shot", "Demo", "x.jpg" }, 2, "OUT must end in .png")]
    [InlineData(new[] { "shot", "Demo", "x.png", "--wait", "soon" }, 2, "--wait needs SECONDS")]
    [InlineData(new[] { "shot", "Demo", "x.png", "--wait", "1e9" }, 2, "--wait needs SECONDS (a number from 0 to 600)")]
    [InlineData(new[] { "shot", "Demo", "x.png", "--wait", "-1" }, 2, "--wait needs SECONDS (a number from 0 to 600)")]
    [InlineData(new[] { "shot", "Demo", "x.png", "--lang", "fr" }, 2, "--lang needs one of ja, en, zh-Hans, zh-Hant, ko")]
    [InlineData(new[] { "shot", "Nowhere", "x.png" }, 1, "no scene named \"Nowhere\" (scenes: BadArt, Demo, Title)")]
    [InlineData(new[] { "bench", "--rounds", "0" }, 2, "unexpected \"--rounds\"")]
    [InlineData(new[] { "bench", "--plays", "/no/such/folder" }, 2, "no folder \"/no/such/folder\" of play scripts")]
    [InlineData(new[] { "bench", "--scenes", "Title,Nowhere" }, 2, "no scene named \"Nowhere\"")]
    [InlineData(new[] { "bench", "--play-files", "0" }, 2, "unexpected \"--play-files\"")]
    public void Bad_command_lines_say_what_is_wrong_with_a_non_zero_exit_code(string[] args, int code, string message)
    {
        var (got, _, err) = Cli(args);
        Assert.Equal(code, got);
        Assert.Contains(message, err);
    }

    [Fact]
    public void Shot_writes_a_png_of_the_scene_after_the_wait_and_fails_on_missing_art()
    {
        // The folder sub does not exist yet, so the command has to create it.
        var png = Path.Combine(dir, "sub", "title.png");
        var (code, output, err) = Host.Run("shot", "Title", png, "--wait", "0.5", "--lang", "ja");
        Assert.True(code == 0, err);
        Assert.Contains("wrote", output);
        using (var bmp = SKBitmap.Decode(png))
        {
            Assert.Equal((720, 1280), (bmp.Width, bmp.Height));
            var sky = bmp.GetPixel(20, 20); // the title's sky
            Assert.Equal((0x9f, 0xd3, 0xf0), (sky.Red, sky.Green, sky.Blue));
        }

        // The second half shows that a failing shot still leaves its picture: exit code 1 and the
        // name of the missing file, with the PNG written all the same.
        var bad = Path.Combine(dir, "bad.png");
        (code, _, err) = Host.Run("shot", "BadArt", bad);
        Assert.Equal(1, code);
        Assert.Contains("art/missing.svg", err);
        Assert.True(File.Exists(bad)); // drawn with placeholders, so the problem can be seen
    }

    [Fact]
    public void A_shot_to_a_path_that_cannot_be_written_says_so_in_one_line()
    {
        // A plain file in the place of a folder makes the write fail whatever rights the user
        // running the tests has.
        var blocker = Path.Combine(dir, "a-file");
        File.WriteAllText(blocker, "not a folder");
        var (code, _, err) = Host.Run("shot", "Demo", Path.Combine(blocker, "x.png"));
        Assert.Equal(1, code);
        // Other lines may appear in the error output, so only those starting with "error: " are
        // counted, and there must be exactly one.
        var errors = err.Split('\n').Where(l => l.StartsWith("error: ", StringComparison.Ordinal)).ToList();
        Assert.StartsWith("error: cannot write " + Path.Combine(blocker, "x.png") + ": ", Assert.Single(errors));
        Assert.DoesNotContain("   at ", err); // no stack trace
    }

    [Fact]
    public void Bench_reports_start_up_scenes_memory_and_the_play_scripts_each_as_a_median_with_its_spread()
    {
        var plays = Path.Combine(dir, "plays");
        Directory.CreateDirectory(plays);
        File.WriteAllText(Path.Combine(plays, "title.play"), "start\nexpect scene Title\ntap TapStart\nwait 0.5\n");
        var (code, output, err) = Host.RunProgram("bench", "--launches", "1", "--rounds", "2", "--play-rounds", "1", "--frames", "3", "--plays", plays);
        Assert.True(code == 0, err);
        // Matches a median with its range, such as "12.3 (11.0 to 14.2)". Visits puts the first
        // visit in front, as in "first 40.1, then 12.3 (11.0 to 14.2)", because the first is
        // reported apart from the later ones.
        const string Spread = @"[0-9.]+ \([0-9.]+ to [0-9.]+\)";
        Assert.Matches($@"first launch \(no art cache, no kept font list\): {Spread} ms", output);
        Assert.Matches($@"second launch \(art cache warm\): {Spread} ms", output);
        const string Visits = $@"first [0-9.]+, then {Spread}";
        Assert.Matches($@"  Title: load to first frame {Visits}; with its art {Visits}; worst {Visits}", output);
        // Two numbers for each kind of memory, one per round, because the command was given two
        // rounds.
        Assert.Matches(@"memory after each round through every scene: resident \d+, \d+ MiB; managed [0-9.]+, [0-9.]+ MiB", output);
        Assert.Matches($@"play scripts with drawing on, 1 scripts, \d+ frames a round, 1 rounds:\n  worst frame \(step \+ draw\), each game's first frame aside: {Spread} ms", output);
        Assert.Contains("draw 200 sprites + 20 texts", output);
    }

    /// <summary>
    /// Four scripts with a share of 2 must be reported as 2 of 4. Choosing only Demo keeps Title
    /// out of the scene results, although the scripts themselves open Title. In the second run
    /// "none" drops the scene rounds while the scripts still run.
    /// </summary>
    [Fact]
    public void Bench_can_visit_chosen_scenes_and_run_an_even_share_of_the_play_scripts()
    {
        var plays = Path.Combine(dir, "plays");
        Directory.CreateDirectory(plays);
        foreach (var name in new[] { "a", "b", "c", "d" })
            File.WriteAllText(Path.Combine(plays, name + ".play"), "start\nexpect scene Title\nwait 0.2\n");
        var (code, output, err) = Host.Run("bench", "--rounds", "2", "--scenes", "Demo", "--play-files", "2", "--frames", "3", "--plays", plays);
        Assert.True(code == 0, err);
        Assert.Contains("scenes, 2 rounds through 1 in one process", output);
        Assert.Matches(@"  Demo: load to first frame first [0-9.]+, then", output);
        Assert.DoesNotContain("  Title:", output);
        Assert.Matches(@"slowest frames of first visits: [0-9.]+ in Demo frame \d+ \(step [0-9.]+, draw [0-9.]+", output);
        Assert.Contains("play scripts with drawing on, 2 of 4 (evenly spaced in name order) scripts", output);

        (code, output, err) = Host.Run("bench", "--scenes", "none", "--play-files", "1", "--frames", "3", "--plays", plays);
        Assert.True(code == 0, err);
        Assert.DoesNotContain("rounds through", output);
        Assert.Contains("play scripts with drawing on, 1 of 4", output);
    }

    /// <summary>
    /// Passes on machines with and without a sound device: with one, no audio line may be logged,
    /// and without one, a single line must cover all these calls. The calls include an effect
    /// played while paused and a volume of 2, which is cut to 1.
    /// </summary>
    [Fact]
    public void Sound_output_never_throws_and_without_a_device_runs_silent_after_one_line()
    {
        var log = new Logger(toStandardError: false);
        using var audio = new MonoGameAudioOutput(log);
        var clip = Synth.Render(DemoGame.BellSound);
        var music = Synth.Render(DemoGame.HallMusic);
        audio.PlayMusic(music, loop: true);
        audio.PlayEffect(clip);
        audio.Paused = true;
        audio.PlayEffect(clip);
        audio.Paused = false;
        audio.MusicVolume = 2f;
        Assert.Equal(1f, audio.MusicVolume);
        audio.StopMusic();
        audio.PlayMusic(music, loop: false);
        Assert.Equal("hall", audio.MusicName); // silent or not, the track asked for is known
        var lines = log.Recent.Where(l => l.StartsWith("[Audio]")).ToList();
        if (audio.Available) Assert.Empty(lines);
        else Assert.Single(lines, l => l.Contains("no sound device"));
    }
}
