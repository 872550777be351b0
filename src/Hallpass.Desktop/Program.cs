/*
 * Turns the command line into one run of the game or one of its tools, and the result into the
 * process's exit code. Main prepares start-up, creates the game entry and hands it to the chosen
 * branch with the command word cut off. With no arguments, RunWindow joins store, audio, log and
 * runtime, then blocks in the window's loop until it ends; Play checks its arguments and passes
 * the files to a PlayRunner. Usage errors meet in Bad, which returns 2, while a missing graphics
 * device ends as 3.
 */
using Hallpass.Desktop.Commands;
using Hallpass.Desktop.Sound;
using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Desktop;

public static class Program
{
    public const string Usage =
        "usage: Hallpass.Desktop                      run the game in a window\n" +
        "       Hallpass.Desktop play FILE... [--log]  run play scripts headless\n" +
        "       Hallpass.Desktop shot SCENE OUT.png [--wait SECONDS] [--lang CODE]\n" +
        "       Hallpass.Desktop bench [--launches N] [--rounds N] [--scenes NAME,...|none] [--play-rounds N]\n" +
        "                              [--play-files N] [--plays DIR|none] [--frames N]\n" +
        "                                             measure start-up, scene, memory, frame and draw costs";

    public static int Main(string[] args)
    {
        StartUp.TuneAllocator();
        // The length test comes first because args[0] would throw on an empty array; play and help
        // skip this step.
        if (args.Length == 0 || args[0] is "shot" or "bench") StartUp.Begin();
        var game = GameEntry.Create();
        try
        {
            if (args.Length == 0) return RunWindow(game);
            return args[0] switch
            {
                "play" => Play(game, args[1..]),
                "shot" => ShotCommand.Run(game, args[1..], Console.Out, Console.Error),
                "bench" => BenchCommand.Run(game, args[1..], Console.Out, Console.Error),
                "-h" or "--help" or "help" => Help(),
                _ => Bad($"unknown command \"{args[0]}\""),
            };
        }
        catch (Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException e)
        {
            Console.Error.WriteLine($"error: no usable OpenGL ({e.Message}); install the Debian packages libgl1 libegl1 libgl1-mesa-dri");
            return 3;
        }
    }

    private static int Help() { Console.WriteLine(Usage); return 0; }

    internal static int Bad(string message)
    {
        Console.Error.WriteLine("error: " + message);
        Console.Error.WriteLine(Usage);
        return 2;
    }

    private static int RunWindow(IPlayGame game)
    {
        var dir = KeyValueStore.DefaultDirectory();
        // A directory that is not rooted gives the logger a null path, so no log.txt lands
        // relative to the current directory.
        var log = new Logger(Path.IsPathRooted(dir) ? Path.Combine(dir, "log.txt") : null);
        var audio = new MonoGameAudioOutput(log);
        // The log exists first, so that what the store finds on opening (a restored backup, a lost file) is in it too.
        var store = KeyValueStore.OpenOrInMemory(dir, log);
        // Flushing the file to disk can take longer than a frame: it is written on a worker, and waited for at the end.
        store.WritesInBackground = true;
        // Covers exits that never reach the save at the end of this method, such as
        // Environment.Exit; after a normal run the store is saved a second time here.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => store.Save();
        var runtime = game.CreateRuntime(new RuntimeOptions
        {
            Store = store,
            Platform = new DesktopPlatform(),
            Audio = audio,
            Logger = log,
        });
        // A scene's clips are synthesised in the background, starting once the first frame is drawn (after the second step).
        runtime.Scenes.Loaded += _ => audio.Prepare(SceneAssets.Clips(runtime));
        // Captured by the handler below, so it counts across frames: 1 only pumps, 2 also starts
        // the preparing, and from 3 on the equality fails, so it starts once.
        long steps = 0;
        runtime.FrameEnded += _ =>
        {
            audio.Pump();
            if (++steps == 2) audio.StartPreparing();
        };
        using var window = new HallpassGame(runtime, game.AssetsDirectory, log, game.Launch);
        window.Run();
        audio.Dispose();
        store.Save();
        return 0;
    }

    private static int Play(IPlayGame game, string[] args)
    {
        // The flag may stand anywhere: "a --log b" gives echo and the files a and b, while "--log"
        // alone leaves no files and is a usage error.
        bool echo = args.Contains("--log");
        var files = args.Where(a => a != "--log").ToList();
        if (files.Count == 0) return Bad("play needs at least one FILE");
        // A mistyped option such as "--lgo" is refused here, before any script runs, instead of
        // being opened as a file.
        var bad = files.FirstOrDefault(f => f.StartsWith("--", StringComparison.Ordinal));
        if (bad != null) return Bad($"unknown option \"{bad}\"");
        using var capture = new LazyCapture(game.AssetsDirectory, new Logger(toStandardError: true));
        var runner = new PlayRunner(game, capture) { EchoLog = echo };
        return runner.Run(files, Console.Out);
    }
}
