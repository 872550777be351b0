using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Demo;
using Hallpass.Desktop.Rendering;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using EngineText = Hallpass.Engine.Text;

namespace Hallpass.Desktop.Commands;

/// <summary>
/// `bench`: process start to the first drawn frame (launches of this program, first with empty caches, then with
/// the art cache warm); per scene, its load with the first drawn frame, the first frame with its art and the worst
/// frame of its first seconds; resident and managed memory after each round through every scene in one process; the
/// worst frame while the play scripts run with drawing on; the draw cost of a busy frame (200 sprites and 20 texts
/// at 720 x 1280 offscreen), one engine step of a large scene and one store write. Each figure is a median with its spread (the lowest
/// and highest of the runs). Drawing is timed to the end of the rasteriser's work, not just to the hand-off.
/// </summary>
public static class BenchCommand
{
    private const float Dt = 1f / 60f;
    /// <summary>Frames drawn per scene visit: past the loading panel's first second.</summary>
    private const int VisitFrames = 80;
    private const string FirstFrameOption = "--first-frame";

    private sealed class Options
    {
        public int Frames = 300, Launches = 5, Rounds = 3, PlayRounds = 1;
        /// <summary>How many of the play scripts a round runs, spread evenly over them in name order; all when not given.</summary>
        public int? PlayFiles;
        public string? Plays = Directory.Exists("tests/plays") ? "tests/plays" : null;
        /// <summary>The scenes visited, all when not given; none skips the scene rounds.</summary>
        public List<string>? Scenes;
        public bool FirstFrameOnly;
    }

    public static int Run(IPlayGame game, string[] args, TextWriter output, TextWriter errors)
    {
        var o = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == FirstFrameOption) { o.FirstFrameOnly = true; continue; }
            if (i + 1 < args.Length && args[i] == "--plays") { o.Plays = args[++i] == "none" ? null : args[i]; continue; }
            if (i + 1 < args.Length && args[i] == "--scenes")
            {
                o.Scenes = args[++i] == "none" ? new List<string>() : args[i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
                continue;
            }
            if (i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0)
            {
                bool known = true;
                switch (args[i])
                {
                    case "--frames": o.Frames = n; break;
                    case "--launches": o.Launches = n; break;
                    case "--rounds": o.Rounds = n; break;
                    case "--play-rounds": o.PlayRounds = n; break;
                    case "--play-files": o.PlayFiles = n; break;
                    default: known = false; break;
                }
                if (known) { i++; continue; }
            }
            errors.WriteLine($"error: unexpected \"{args[i]}\"");
            errors.WriteLine(Program.Usage);
            return 2;
        }
        if (o.Plays != null && !Directory.Exists(o.Plays)) { errors.WriteLine($"error: no folder \"{o.Plays}\" of play scripts"); return 2; }
        var log = new Logger(toStandardError: false);
        var dir = Directory.CreateTempSubdirectory("hallpass-bench-").FullName;
        try
        {
            if (o.Scenes is { Count: > 0 })
            {
                var known = NewRuntime(game, dir, log).Scenes.Registered.ToHashSet(StringComparer.Ordinal);
                var unknown = o.Scenes.FirstOrDefault(s => !known.Contains(s));
                if (unknown != null) { errors.WriteLine($"error: no scene named \"{unknown}\""); return 2; }
            }
            if (o.FirstFrameOnly) return FirstFrame(game, dir, log, output);
            Launches(o, output);
            using var renderer = new OffscreenRenderer(game.AssetsDirectory, log, Path.Combine(dir, "cache"));
            renderer.Renderer.WaitForExactSize = false; // drawn as the window draws
            if (o.Scenes is not { Count: 0 }) Scenes(game, renderer, o, dir, log, output);
            if (o.Plays != null) PlayScripts(game, renderer, o, output);
            DrawCosts(renderer, o, log, output);
            return 0;
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    // ---- process start to first frame ----

    /// <summary>This process's own first frame, as a window's: the device, then the launch, a step and a drawn frame.</summary>
    private static int FirstFrame(IPlayGame game, string dir, Logger log, TextWriter output)
    {
        using var renderer = new OffscreenRenderer(game.AssetsDirectory, log);
        var runtime = NewRuntime(game, dir, log);
        renderer.Follow(runtime);
        game.Launch(runtime);
        runtime.Step(Dt);
        renderer.Render(runtime);
        renderer.Finish();
        var first = DateTime.Now - Process.GetCurrentProcess().StartTime;
        output.WriteLine(Inv($"first frame {first.TotalMilliseconds:0.0} ms"));
        return 0;
    }

    private static void Launches(Options o, TextWriter output)
    {
        var self = Environment.ProcessPath;
        if (self == null || Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            output.WriteLine("process start to first frame: not measured (run the built program, not through another host)");
            return;
        }
        var cold = new List<double>();
        var warm = new List<double>();
        var warmCache = Directory.CreateTempSubdirectory("hallpass-bench-cache-").FullName;
        try
        {
            for (int i = 0; i < o.Launches; i++)
            {
                var fresh = Directory.CreateTempSubdirectory("hallpass-bench-cache-").FullName;
                try { cold.Add(Launch(self, fresh)); }
                finally { Directory.Delete(fresh, true); }
            }
            Launch(self, warmCache); // fills the cache
            for (int i = 0; i < o.Launches; i++) warm.Add(Launch(self, warmCache));
        }
        finally { Directory.Delete(warmCache, true); }
        output.WriteLine(Inv($"process start to first frame (Title, offscreen), {o.Launches} launches each:"));
        output.WriteLine(Inv($"  first launch (no art cache, no kept font list): {Spread(cold, "0")} ms"));
        output.WriteLine(Inv($"  second launch (art cache warm): {Spread(warm, "0")} ms"));
    }

    /// <summary>One launch of this program with its caches in <paramref name="cacheHome"/>; the shader cache stays the user's.</summary>
    private static double Launch(string self, string cacheHome)
    {
        var psi = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add("bench");
        psi.ArgumentList.Add(FirstFrameOption);
        var userCache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } x ? x
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        psi.Environment["XDG_CACHE_HOME"] = cacheHome;
        psi.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(userCache, "mesa_shader_cache");
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        _ = err.Result;
        var line = text.Split('\n').FirstOrDefault(l => l.StartsWith("first frame ", StringComparison.Ordinal));
        if (line == null || !double.TryParse(line.Split(' ')[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
            throw new InvalidOperationException($"a launch did not report its first frame: {text}");
        return ms;
    }

    // ---- scenes and memory ----

    private sealed class SceneFigures
    {
        public readonly List<double> LoadAndFirst = new(), WithArt = new(), Worst = new();
    }

    /// <summary>One slow frame and where its time went: the step, the drawing, and the collections that ran in it.</summary>
    private readonly record struct SlowFrame(double Ms, double Step, double Draw, int Collections, string Where, string Detail = "")
    {
        public override string ToString() =>
            Inv($"{Ms:0.0} in {Where} (step {Step:0.0}, draw {Draw:0.0}{(Collections > 0 ? $", {Collections} collections" : "")}{Detail})");
    }

    /// <summary>What the art cache and the text did in one frame, read as the difference of their running totals.</summary>
    private sealed class CostMeter(SceneRenderer renderer)
    {
        private ArtCosts art = renderer.Art.Costs;
        private long text = renderer.TextTicks;

        /// <summary>The frame's share since the last call, as words for a slow frame ("" when nothing stood out).</summary>
        public string Take()
        {
            var now = renderer.Art.Costs;
            long textNow = renderer.TextTicks;
            if (now.Uploads < art.Uploads) art = default; // another art cache since the last frame
            double upload = Ms(now.UploadTicks - art.UploadTicks), wait = Ms(now.WaitTicks - art.WaitTicks), words = Ms(textNow - text);
            int uploads = now.Uploads - art.Uploads;
            (art, text) = (now, textNow);
            var parts = new List<string>();
            if (uploads > 0) parts.Add(Inv($"{uploads} into textures {upload:0.0}"));
            if (wait > 0.05) parts.Add(Inv($"waited {wait:0.0} for {now.WaitedFor}"));
            if (words > 0.5) parts.Add(Inv($"text {words:0.0}"));
            return parts.Count == 0 ? "" : "; " + string.Join(", ", parts);
        }

        private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>The slowest frames seen, at most <paramref name="keep"/>.</summary>
    private static void KeepSlowest(List<SlowFrame> slowest, SlowFrame f, int keep = 5)
    {
        if (slowest.Count == keep && f.Ms <= slowest[^1].Ms) return;
        slowest.Add(f);
        slowest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        if (slowest.Count > keep) slowest.RemoveAt(keep);
    }

    private static int Collections() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    private static void Scenes(IPlayGame game, OffscreenRenderer renderer, Options o, string dir, Logger log, TextWriter output)
    {
        var names = (o.Scenes ?? NewRuntime(game, dir, log).Scenes.Registered.ToList()).Distinct().Order(StringComparer.Ordinal).ToList();
        var figures = names.ToDictionary(n => n, _ => new SceneFigures());
        var resident = new List<double>();
        var managed = new List<double>();
        var slowFirst = new List<SlowFrame>();
        var slowLater = new List<SlowFrame>();
        for (int round = 0; round < o.Rounds; round++)
        {
            foreach (var scene in names) Visit(game, renderer, scene, dir, log, figures[scene], round == 0 ? slowFirst : slowLater);
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            resident.Add(ResidentMiB());
            managed.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
        }
        output.WriteLine(Inv($"scenes, {o.Rounds} rounds through {(o.Scenes == null ? "all " : "")}{names.Count} in one process, the first visit and the median of the later ones (ms): from the load to the end of its first drawn frame; the first frame with all its art (after a loading panel); the worst of its first {VisitFrames} frames:"));
        foreach (var scene in names)
        {
            var f = figures[scene];
            output.WriteLine(Inv($"  {scene}: load to first frame {Visits(f.LoadAndFirst)}; with its art {Visits(f.WithArt)}; worst {Visits(f.Worst)}"));
        }
        output.WriteLine("  slowest frames of first visits: " + string.Join("; ", slowFirst));
        if (slowLater.Count > 0) output.WriteLine("  slowest frames of later visits: " + string.Join("; ", slowLater));
        var art = renderer.Renderer.Art;
        output.WriteLine(Inv($"memory after each round through every scene: resident {string.Join(", ", resident.Select(r => r.ToString("0", CultureInfo.InvariantCulture)))} MiB; managed {string.Join(", ", managed.Select(m => m.ToString("0.0", CultureInfo.InvariantCulture)))} MiB"));
        if (resident.Count > 1)
            output.WriteLine(Inv($"  after the first round: resident {resident[0]:0} MiB, managed {managed[0]:0.0} MiB; after later rounds: resident {Spread(resident.Skip(1).ToList(), "0")} MiB, managed {Spread(managed.Skip(1).ToList(), "0.0")} MiB"));
        output.WriteLine(Inv($"  art held at the end: {art.TextureCount} pictures in {art.PageCount} atlas pages and own textures, {art.TextureBytes / 1048576.0:0} MiB of textures (and {art.SpareBytes / 1048576.0:0} MiB kept for reuse), {art.DocumentCount} parsed files"));
    }

    /// <summary>One visit as the game makes it: the scene asked for in a frame, then frames drawn as the window draws them.</summary>
    private static void Visit(IPlayGame game, OffscreenRenderer renderer, string scene, string dir, Logger log, SceneFigures f, List<SlowFrame> slowest)
    {
        var store = Directory.CreateDirectory(Path.Combine(dir, "visit-" + Guid.NewGuid().ToString("n"))).FullName;
        var rt = NewRuntime(game, store, log);
        rt.Store.WritesInBackground = true; // as the window writes it
        renderer.Follow(rt);
        var gate = new SceneStartGate(rt);
        game.CreateKeptObjects(rt);
        long asked = Stopwatch.GetTimestamp();
        rt.Scenes.Load(scene);
        double? first = null, withArt = null;
        double worst = 0, firstMs = double.NaN;
        int firstCovered = 0;
        var meter = new CostMeter(renderer.Renderer);
        for (int i = 0; i < VisitFrames; i++)
        {
            bool drawn = false;
            long started = Stopwatch.GetTimestamp();
            int collections = Collections();
            gate.BeforeStep();
            double step = Time(() => rt.Step(Dt));
            double draw = Time(() =>
            {
                if (!gate.ShouldDraw(renderer.Renderer, rt, (int)Canvas.Width, (int)Canvas.Height)) return;
                renderer.Render(rt);
                renderer.Finish();
                drawn = true;
            });
            double ms = step + draw;
            worst = Math.Max(worst, ms);
            KeepSlowest(slowest, new SlowFrame(ms, step, draw, Collections() - collections, Inv($"{scene} frame {i + 1}"), meter.Take()));
            PaceWhileStarting(started, drawn, renderer);
            if (!drawn) continue;
            int covered = renderer.Renderer.LastCovered;
            if (first == null)
            {
                first = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
                (firstCovered, firstMs) = (covered, ms);
            }
            // The loading panel gone: fewer objects lie under a cover than in the first frame.
            else if (withArt == null && covered < firstCovered) withArt = ms;
        }
        f.LoadAndFirst.Add(first ?? double.NaN);
        f.WithArt.Add(withArt ?? firstMs);
        f.Worst.Add(worst);
        game.Quit(rt);
        rt.Store.Save();
        try { Directory.Delete(store, true); } catch (IOException) { }
    }

    /// <summary>
    /// While a scene starts (its drawing held back, or a loading panel over it) frames take their real 1/60 s, as in
    /// the window, since its art is being made meanwhile; other frames follow each other at once.
    /// </summary>
    private static void PaceWhileStarting(long frameStarted, bool drawn, OffscreenRenderer renderer)
    {
        if (drawn && renderer.Renderer.LastCovered == 0) return;
        var left = TimeSpan.FromSeconds(Dt) - Stopwatch.GetElapsedTime(frameStarted);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }

    private static double ResidentMiB()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException) { }
        return Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
    }

    // ---- play scripts with drawing on ----

    /// <summary>The game with every frame drawn, timed from the start of its step to the end of its drawing.</summary>
    private sealed class DrawnGame(IPlayGame inner, OffscreenRenderer renderer) : IPlayGame
    {
        public readonly List<double> Frames = new();
        /// <summary>The first frame of each game process the scripts start (the process's own first frame).</summary>
        public readonly List<double> FirstFrames = new();
        /// <summary>The five slowest frames.</summary>
        public readonly List<SlowFrame> Slowest = new();

        public string FirstScene => inner.FirstScene;
        public string AssetsDirectory => inner.AssetsDirectory;

        public Runtime CreateRuntime(RuntimeOptions options)
        {
            if (options.Store != null) options.Store.WritesInBackground = true; // as the window writes it
            var rt = inner.CreateRuntime(options);
            renderer.Follow(rt);
            var gate = new SceneStartGate(rt);
            bool first = true;
            int collections = Collections();
            var meter = new CostMeter(renderer.Renderer);
            rt.FrameEnded += stepMs =>
            {
                int before = collections;
                // As in the window: a scene loaded in a frame is drawn once it has started and its art is ready.
                double check = 0;
                bool draw = ShouldDraw(gate, rt, ref check);
                gate.BeforeStep(); // for the next step
                long started = Stopwatch.GetTimestamp() - (long)((stepMs + check) * Stopwatch.Frequency / 1000);
                if (!draw)
                {
                    collections = Collections();
                    string skipped = meter.Take();
                    if (!first) KeepSlowest(Slowest, new SlowFrame(stepMs + check, stepMs, check, collections - before, rt.Scenes.ActiveName + ", not drawn", skipped));
                    Frames.Add(stepMs + check);
                    PaceWhileStarting(started, drawn: false, renderer);
                    return;
                }
                double drawMs = Time(() => { renderer.Render(rt); renderer.Finish(); });
                double ms = stepMs + check + drawMs;
                (first ? FirstFrames : Frames).Add(ms);
                collections = Collections();
                string detail = meter.Take();
                if (!first) KeepSlowest(Slowest, new SlowFrame(ms, stepMs, check + drawMs, collections - before, rt.Scenes.ActiveName, detail));
                PaceWhileStarting(started, drawn: true, renderer);
                first = false;
            };
            return rt;
        }

        private bool ShouldDraw(SceneStartGate gate, Runtime rt, ref double ms)
        {
            bool should = false;
            ms = Time(() => should = gate.ShouldDraw(renderer.Renderer, rt, (int)Canvas.Width, (int)Canvas.Height));
            return should;
        }

        public void CreateKeptObjects(Runtime runtime) => inner.CreateKeptObjects(runtime);
        public void Launch(Runtime runtime) => inner.Launch(runtime);
        public void Quit(Runtime runtime)
        {
            inner.Quit(runtime);
            runtime.Store.Save();
            // A script's set-up between two processes writes at once, so the next process reads it back.
            runtime.Store.WritesInBackground = false;
        }
        public void BeginSession(PlayContext context) => inner.BeginSession(context);
        public void RegisterCommands(PlayCommandSet commands) => inner.RegisterCommands(commands);
    }

    private static void PlayScripts(IPlayGame game, OffscreenRenderer renderer, Options o, TextWriter output)
    {
        var all = Directory.EnumerateFiles(o.Plays!, "*.play", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var files = EvenlySpaced(all, o.PlayFiles ?? all.Count);
        var worst = new List<double>();
        var over = new List<double>();
        var slowest = new List<SlowFrame>();
        var failures = new SortedSet<string>(StringComparer.Ordinal);
        int frames = 0, failed = 0;
        for (int round = 0; round < o.PlayRounds; round++)
        {
            var drawn = new DrawnGame(game, renderer);
            var runner = new PlayRunner(drawn, renderer);
            foreach (var f in files)
            {
                var result = runner.RunFile(f);
                if (result.Passed) continue;
                failed++;
                failures.Add(result.Failure!);
            }
            worst.Add(drawn.Frames.Count > 0 ? drawn.Frames.Max() : 0);
            foreach (var f in drawn.Slowest) KeepSlowest(slowest, f);
            over.Add(drawn.Frames.Count(ms => ms > 1000.0 / 60.0));
            frames = drawn.Frames.Count;
        }
        string which = files.Count == all.Count ? "" : Inv($" of {all.Count} (evenly spaced in name order)");
        output.WriteLine(Inv($"play scripts with drawing on, {files.Count}{which} scripts, {frames} frames a round, {o.PlayRounds} rounds{(failed > 0 ? $" ({failed} runs failed)" : "")}:"));
        output.WriteLine(Inv($"  worst frame (step + draw), each game's first frame aside: {Spread(worst)} ms; frames over 16.7 ms a round: {Spread(over, "0")}"));
        output.WriteLine("  slowest: " + string.Join("; ", slowest));
        foreach (var f in failures) output.WriteLine("  failed: " + f);
    }

    /// <summary><paramref name="count"/> of the items, evenly spaced from the first, in their order.</summary>
    internal static List<T> EvenlySpaced<T>(IReadOnlyList<T> items, int count)
    {
        count = Math.Min(count, items.Count);
        return Enumerable.Range(0, count).Select(i => items[(int)((long)i * items.Count / count)]).ToList();
    }

    // ---- drawing and the engine alone ----

    private static void DrawCosts(OffscreenRenderer renderer, Options o, Logger log, TextWriter output)
    {
        // A busy frame, on the demo's art so it is the same on every machine.
        var busy = BusyScene(log);
        var gameArt = renderer.Renderer.Art;
        using var demoArt = new ArtCache(renderer.Device, new DemoGame().AssetsDirectory, log, renderer.Renderer.Fonts.Latin?.Path);
        renderer.Renderer.Art = demoArt;
        var busyDraw = new List<double>();
        for (int i = 0; i < 30; i++) { busy.Step(Dt); renderer.Render(busy); }
        renderer.Finish();
        for (int i = 0; i < o.Frames; i++)
        {
            busy.Step(Dt);
            busyDraw.Add(Time(() => { renderer.Render(busy); renderer.Finish(); }));
        }
        int calls = renderer.Renderer.LastDrawCalls;
        renderer.Renderer.Art = gameArt;
        output.WriteLine(Inv($"draw 200 sprites + 20 texts at 720 x 1280 offscreen: {Spread(busyDraw)} ms a frame (p95 {P95(busyDraw):0.00}, {calls} draw calls)"));
        var empty = new Runtime(new RuntimeOptions { Logger = log });
        var emptyDraw = new List<double>();
        for (int i = 0; i < o.Frames; i++) emptyDraw.Add(Time(() => { renderer.Render(empty); renderer.Finish(); }));
        output.WriteLine(Inv($"draw an empty canvas (the fixed cost of a frame): {Spread(emptyDraw)} ms"));

        // The engine alone, on one core: 1,000 objects, 200 tweens and 50 sequences running.
        var big = BigScene(log);
        for (int i = 0; i < 60; i++) big.Step(Dt);
        var steps = new List<double>();
        for (int i = 0; i < 3000; i++) steps.Add(Time(() => big.Step(Dt)));
        output.WriteLine(Inv($"engine step, 1000 objects, {big.Tweens.Count} tweens, {big.Sequences.Count} sequences: {Spread(steps, "0.000")} ms (p95 {P95(steps):0.000})"));

        // One store write as the game makes it (file and backup flushed and renamed), in a store of 40 keys.
        var storeDir = Directory.CreateTempSubdirectory("hallpass-bench-store-").FullName;
        try
        {
            var store = new KeyValueStore(Path.Combine(storeDir, "store"), log);
            for (int i = 0; i < 40; i++) store.SetInt("VIEW_HINT" + i.ToString(CultureInfo.InvariantCulture), 1);
            var writes = new List<double>();
            for (int i = 0; i < 101; i++) { int value = i; writes.Add(Time(() => store.SetInt("CLEAR", value))); }
            output.WriteLine(Inv($"store write, 40 keys: {Spread(writes)} ms (p95 {P95(writes):0.00})"));
        }
        finally
        {
            try { Directory.Delete(storeDir, true); } catch (IOException) { }
        }
    }

    private static Runtime NewRuntime(IPlayGame game, string dir, Logger log) =>
        game.CreateRuntime(new RuntimeOptions { Store = new KeyValueStore(dir), Platform = new SettablePlatform(), Logger = log });

    private static double Time(Action a)
    {
        long t0 = Stopwatch.GetTimestamp();
        a();
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    /// <summary>"median (lowest to highest)".</summary>
    internal static string Spread(IReadOnlyList<double> xs, string format = "0.00")
    {
        var valid = xs.Where(double.IsFinite).Order().ToList();
        if (valid.Count == 0) return "none";
        double median = valid.Count % 2 == 1 ? valid[valid.Count / 2] : (valid[valid.Count / 2 - 1] + valid[valid.Count / 2]) / 2;
        var f = CultureInfo.InvariantCulture;
        return $"{median.ToString(format, f)} ({valid[0].ToString(format, f)} to {valid[^1].ToString(format, f)})";
    }

    /// <summary>"first X, then median (lowest to highest)" of a figure per round.</summary>
    private static string Visits(List<double> rounds) =>
        rounds.Count < 2 ? Spread(rounds) : $"first {rounds[0].ToString("0.00", CultureInfo.InvariantCulture)}, then {Spread(rounds.Skip(1).ToList())}";

    private static double P95(List<double> xs) => xs.OrderBy(x => x).ElementAt((int)(xs.Count * 0.95));
    private static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>200 rotated, scaled and partly mirrored sprites over five pictures, and 20 lines of mixed-script text.</summary>
    internal static Runtime BusyScene(Logger log)
    {
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        string[] sprites = { "art/boy.svg", "art/bell.svg", "art/star.svg", "art/flag.svg", "art/button.svg" };
        rt.Scenes.Register("Busy", _ =>
        {
            DemoGame.Picture("back", "art/hallway.svg", 0, 0, Canvas.Width, Canvas.Height);
            var rng = new Random(7);
            for (int i = 0; i < 199; i++)
            {
                var o = DemoGame.Picture("s" + i, sprites[i % sprites.Length], rng.Next(-320, 320), rng.Next(-600, 600), 60 + rng.Next(100), 60 + rng.Next(100));
                o.Rotation = rng.Next(360);
                if (i % 3 == 0) o.LocalScale = new Vec3(-1, 1, 1);
                o.AddComponent<Spin>();
            }
            string[] words = { "Hallpass 12345", "ろうかを ぬけだせ", "悄悄溜出走廊", "복도를 빠져나가자", "Stage 42 clear!" };
            for (int i = 0; i < 20; i++)
                DemoGame.Label("t" + i, words[i % words.Length], 0, 600 - i * 60, 28 + i % 4 * 6, color: Rgba.Hex("#2b2b3a"));
        });
        rt.Scenes.LoadNow("Busy");
        return rt;
    }

    private sealed class Spin : Component
    {
        protected override void Update() => Object.Rotation += 30f * Time.DeltaTime;
    }

    private sealed class Wanderer : Component
    {
        public IEnumerator Walk()
        {
            while (true)
            {
                yield return new WaitSeconds(0.25f);
                Object.LocalPosition += new Vec3(1, 0);
                yield return null;
            }
        }
    }

    /// <summary>1,000 objects in a few trees, 200 endless tweens and 50 endless sequences.</summary>
    internal static Runtime BigScene(Logger log)
    {
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        rt.Scenes.Register("Big", _ =>
        {
            var rng = new Random(3);
            var parents = new List<SceneObject>();
            for (int i = 0; i < 1000; i++)
            {
                var parent = parents.Count > 0 && i % 4 != 0 ? parents[rng.Next(parents.Count)] : null;
                var o = new SceneObject("o" + i, parent) { LocalPosition = new Vec3(rng.Next(-300, 300), rng.Next(-600, 600)), Size = new Vec2(50, 50) };
                if (i % 2 == 0) o.AddComponent<Image>();
                if (i % 10 == 0) o.AddComponent<EngineText>(t => t.Value = "x");
                if (i % 4 == 0) parents.Add(o);
                if (i < 200) o.MoveLocal(o.LocalPosition.X + 40, o.LocalPosition.Y, 1f + i % 5 * 0.1f).SetLoops(-1, LoopType.Yoyo);
                if (i >= 200 && i < 250) { var w = o.AddComponent<Wanderer>(); w.StartSequence(w.Walk()); }
            }
        });
        rt.Scenes.LoadNow("Big");
        return rt;
    }
}
