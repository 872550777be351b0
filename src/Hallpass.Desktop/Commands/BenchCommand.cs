using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Demo;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using EngineText = Hallpass.Engine.Text;

namespace Hallpass.Desktop.Commands;

/// <summary>
/// `bench`: time to the first drawn frame, per scene its load, update and draw costs, the draw cost of a busy frame
/// (200 sprites and 20 texts at 720 x 1280 offscreen), one engine step of a large scene and one store write. Drawing is
/// timed to the end of the rasteriser's work, not just to the hand-off of the commands.
/// </summary>
public static class BenchCommand
{
    private const float Dt = 1f / 60f;

    public static int Run(IPlayGame game, string[] args, TextWriter output, TextWriter errors)
    {
        int frames = 300;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out frames) && frames > 0) { i++; continue; }
            errors.WriteLine($"error: unexpected \"{args[i]}\"");
            errors.WriteLine(Program.Usage);
            return 2;
        }
        var log = new Logger(toStandardError: false);
        var dir = Directory.CreateTempSubdirectory("hallpass-bench-").FullName;
        try
        {
            // First frame: the launch's scene drawn once, counted from the start of this process.
            var runtime = NewRuntime(game, dir, log);
            game.Launch(runtime);
            runtime.Step(Dt);
            using var renderer = new OffscreenRenderer(game.AssetsDirectory, log);
            renderer.Render(runtime);
            renderer.Finish();
            var first = DateTime.Now - Process.GetCurrentProcess().StartTime;
            output.WriteLine(Inv($"first frame: {first.TotalMilliseconds:0} ms after process start ({game.FirstScene}, offscreen)"));

            foreach (var scene in runtime.Scenes.Registered.OrderBy(s => s, StringComparer.Ordinal).ToList())
            {
                var rt = NewRuntime(game, dir, log);
                game.CreateKeptObjects(rt);
                var load = new List<double>();
                for (int i = 0; i < 10; i++) load.Add(Time(() => rt.Scenes.LoadNow(scene)));
                rt.Step(Dt);
                var update = new List<double>();
                var draw = new List<double>();
                for (int i = 0; i < 30; i++) { rt.Step(Dt); renderer.Render(rt); } // warm: art rasterised, glyphs made
                renderer.Finish();
                for (int i = 0; i < frames; i++)
                {
                    update.Add(Time(() => rt.Step(Dt)));
                    draw.Add(Time(() => { renderer.Render(rt); renderer.Finish(); }));
                }
                output.WriteLine(Inv($"scene {scene}: load {Median(load):0.00} ms, frame update {Mean(update):0.000} ms, draw {Mean(draw):0.00} ms (p95 {P95(draw):0.00}), {rt.GetDrawList().Count} objects shown"));
            }

            // A busy frame, on the demo's art so it is the same on every machine.
            var busy = BusyScene(log);
            var gameArt = renderer.Renderer.Art;
            using var demoArt = new ArtCache(renderer.Device, new DemoGame().AssetsDirectory, log, renderer.Renderer.Fonts.Latin?.Path);
            renderer.Renderer.Art = demoArt;
            var busyDraw = new List<double>();
            for (int i = 0; i < 30; i++) { busy.Step(Dt); renderer.Render(busy); }
            renderer.Finish();
            for (int i = 0; i < frames; i++)
            {
                busy.Step(Dt);
                busyDraw.Add(Time(() => { renderer.Render(busy); renderer.Finish(); }));
            }
            int calls = renderer.Renderer.LastDrawCalls;
            renderer.Renderer.Art = gameArt;
            output.WriteLine(Inv($"draw 200 sprites + 20 texts at 720 x 1280 offscreen: {Mean(busyDraw):0.00} ms a frame (p95 {P95(busyDraw):0.00}, {calls} draw calls)"));
            var empty = new Runtime(new RuntimeOptions { Logger = log });
            var emptyDraw = new List<double>();
            for (int i = 0; i < frames; i++) emptyDraw.Add(Time(() => { renderer.Render(empty); renderer.Finish(); }));
            output.WriteLine(Inv($"draw an empty canvas (the fixed cost of a frame): {Mean(emptyDraw):0.00} ms"));

            // The engine alone, on one core: 1,000 objects, 200 tweens and 50 sequences running.
            var big = BigScene(log);
            for (int i = 0; i < 60; i++) big.Step(Dt);
            var steps = new List<double>();
            for (int i = 0; i < 3000; i++) steps.Add(Time(() => big.Step(Dt)));
            output.WriteLine(Inv($"engine step, 1000 objects, {big.Tweens.Count} tweens, {big.Sequences.Count} sequences: {Mean(steps):0.000} ms (p95 {P95(steps):0.000})"));

            // One store write as the game makes it (file and backup flushed and renamed), in a store of 40 keys.
            var store = new KeyValueStore(Path.Combine(dir, "store-bench"), log);
            for (int i = 0; i < 40; i++) store.SetInt("VIEW_HINT" + i.ToString(CultureInfo.InvariantCulture), 1);
            var writes = new List<double>();
            for (int i = 0; i < 101; i++) { int value = i; writes.Add(Time(() => store.SetInt("CLEAR", value))); }
            output.WriteLine(Inv($"store write, 40 keys: median {Median(writes):0.00} ms (p95 {P95(writes):0.00})"));
            return 0;
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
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

    private static double Mean(List<double> xs) => xs.Average();
    private static double Median(List<double> xs) => xs.OrderBy(x => x).ElementAt(xs.Count / 2);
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
