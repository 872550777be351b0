/*
 * Fills a PlayCommandSet with the engine's own script commands, each an action on the PlayContext
 * with a usage text that fixes its argument count and, for some, a check of the words. The set
 * counts and checks the words when it resolves a line, so the actions parse them without guarding
 * again. An action reports an unmet expectation by throwing PlayFailure. Commands that read
 * ctx.Runtime fail until "start" or "scene" has begun a process; the language, store and network
 * ones do not need it. Launch and LoadScene both go through Loading, which turns an error logged
 * during the load into a failure.
 */
namespace Hallpass.Engine.Play;

/// <summary>The commands every game has: set-up, scenes, taps, time, and checks on scenes, objects and the store.</summary>
public static class GenericCommands
{
    /// <summary>
    /// The "lang" check matches these exactly, case included, so "zh-hans" is refused.
    /// </summary>
    public static readonly string[] Languages = { "ja", "en", "zh-Hans", "zh-Hant", "ko" };

    public static void Register(PlayCommandSet c)
    {
        c.Add("lang", "CODE", (ctx, a) => ctx.Platform.SystemLanguage = a[0],
            a => Languages.Contains(a[0]) ? null : $"expected a language ({string.Join(", ", Languages)}), found \"{a[0]}\"");
        c.Add("store int", "KEY VALUE", (ctx, a) => ctx.Store.SetInt(a[0], a.Int(1)), a => IntAt(a, 1, "VALUE"));
        c.Add("store string", "KEY VALUE", (ctx, a) => ctx.Store.SetString(a[0], a[1]));
        c.Add("offline", "", (ctx, _) => ctx.Platform.Reachability = Reachability.NotReachable);
        c.Add("online", "", (ctx, _) => ctx.Platform.Reachability = Reachability.ViaLocalArea);

        c.Add("start", "", (ctx, _) => Launch(ctx));
        c.Add("scene", "NAME", (ctx, a) => LoadScene(ctx, a[0]));
        c.Add("quit", "", (ctx, _) => { ctx.EndProcess(); });
        // EndProcess does nothing when no game is running, so "restart" then acts as "start";
        // "start" itself fails while one is running.
        c.Add("restart", "", (ctx, _) => { ctx.EndProcess(); Launch(ctx); });

        c.Add("tap", "HANDLER [ARG]", (ctx, a) =>
        {
            // A matching button off the canvas is still returned, so null means none is shown at
            // all; the off-canvas one fails in Tap, whose message gives its position.
            var b = ctx.FindButton(a[0], a.Optional(1));
            string what = a.Count > 1 ? $"a shown button {a[0]} {a[1]}" : $"a shown button {a[0]}";
            if (b == null) throw PlayFailure.Expected(what, "none");
            ctx.Tap(PlayContext.CentreOf(b.Object), what);
        });
        c.Add("tapobj", "NAME", (ctx, a) =>
        {
            var o = ctx.Runtime.Find(a[0]) ?? throw PlayFailure.Expected($"a shown object \"{a[0]}\"", "none");
            ctx.Tap(PlayContext.CentreOf(o), $"\"{a[0]}\"");
        });
        // The origin is the centre, so Tap accepts X from -360 to 360 and Y from -640 to 640 and
        // fails beyond that.
        c.Add("tapat", "X Y", (ctx, a) => ctx.Tap(new Vec2(a.Float(0), a.Float(1)), "the point"),
            a => NumberAt(a, 0, "X") ?? NumberAt(a, 1, "Y"));
        // Time is rounded to whole frames of 1/60 second: 1.5 runs 90 frames, and 0.005 runs none.
        c.Add("wait", "SECONDS", (ctx, a) => ctx.Wait(a.Float(0)),
            a => NumberAt(a, 0, "SECONDS") ?? (PlayContext.TryParseWait(a[0], out _) ? null
                : $"expected SECONDS from 0 to {PlayContext.MaxWaitSeconds:0}, found {a[0]}"));

        c.Add("expect scene", "NAME", (ctx, a) =>
        {
            var name = ctx.Runtime.Scenes.ActiveName;
            if (name != a[0]) throw PlayFailure.Expected($"scene \"{a[0]}\"", $"\"{name}\"");
        });
        c.Add("expect shown", "NAME", (ctx, a) =>
        {
            if (ctx.Runtime.Find(a[0]) != null) return;
            // Find gives null for a hidden object and for a missing one; FindAny tells the two
            // apart for the message.
            throw PlayFailure.Expected($"\"{a[0]}\" shown", ctx.Runtime.FindAny(a[0]) != null ? "it hidden" : "no such object");
        });
        c.Add("expect hidden", "NAME", (ctx, a) =>
        {
            // A name that matches no object passes as well, since Find returns null for it.
            if (ctx.Runtime.Find(a[0]) != null) throw PlayFailure.Expected($"\"{a[0]}\" hidden", "it shown");
        });
        c.Add("expect int", "KEY VALUE", (ctx, a) =>
        {
            string want = "int " + a[1];
            string found = ctx.DescribeStored(a[0]);
            // The wanted number is parsed and written out again, so "+7" or "007" matches a stored
            // 7; the stored type must be int too.
            if (found != "int " + a.Int(1).ToString(System.Globalization.CultureInfo.InvariantCulture))
                throw PlayFailure.Expected($"{a[0]} = {want}", found);
        }, a => IntAt(a, 1, "VALUE"));
        c.Add("expect string", "KEY VALUE", (ctx, a) =>
        {
            string found = ctx.DescribeStored(a[0]);
            if (found != $"string \"{a[1]}\"") throw PlayFailure.Expected($"{a[0]} = string \"{a[1]}\"", found);
        });
        c.Add("expect nokey", "KEY", (ctx, a) =>
        {
            if (ctx.Store.HasKey(a[0])) throw PlayFailure.Expected($"no key {a[0]}", ctx.DescribeStored(a[0]));
        });
        c.Add("shot", "FILE", (ctx, a) =>
        {
            // Read before the renderer test, so "shot" without a running game fails even where no
            // picture would be written.
            var rt = ctx.Runtime;
            if (ctx.Capture == null)
            {
                ctx.Logger.Write(LogLevel.Info, "PlayRunner", $"no renderer here: {a[0]} not written");
                return;
            }
            var path = PlayContext.ResolvePath(a[0]);
            try
            {
                var dir = Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                ctx.Capture.SaveFrame(rt, path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw PlayFailure.Expected($"{a[0]} written", e.Message);
            }
        }, a => a[0].EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : $"expected a FILE ending in .png, found \"{a[0]}\"");
    }

    /// <summary>
    /// Uses the same parse rules as PlayArgs.Int, so a word that passes cannot make the action
    /// throw: "2147483648" overflows an int and is refused here. The index must lie within the
    /// command's required arguments.
    /// </summary>
    private static string? IntAt(PlayArgs a, int i, string what) =>
        PlayArgs.IsInt(a[i]) ? null : $"expected {what} as a whole number, found \"{a[i]}\"";

    private static string? NumberAt(PlayArgs a, int i, string what) =>
        PlayArgs.IsNumber(a[i]) ? null : $"expected {what} as a number, found \"{a[i]}\"";

    /// <summary>Starts a process and launches the game from its first scene.</summary>
    public static void Launch(PlayContext ctx)
    {
        var rt = ctx.StartProcess();
        Loading(ctx, rt, ctx.Game.FirstScene, () => ctx.Game.Launch(rt));
    }

    /// <summary>Loads a scene directly; the first one in a process creates the launch's kept objects first.</summary>
    public static void LoadScene(PlayContext ctx, string name)
    {
        // Must be read before StartProcess, which makes IsRunning true.
        bool fresh = !ctx.IsRunning;
        var rt = fresh ? ctx.StartProcess() : ctx.Runtime;
        if (!rt.Scenes.IsRegistered(name))
        {
            var known = string.Join(", ", rt.Scenes.Registered.OrderBy(s => s, StringComparer.Ordinal));
            throw PlayFailure.Expected($"a scene named \"{name}\"", $"none (scenes: {known})");
        }
        Loading(ctx, rt, name, () =>
        {
            // Done once per process and before the load, so a later "scene" line in the same
            // process does not create these objects a second time.
            if (fresh) ctx.Game.CreateKeptObjects(rt);
            rt.Scenes.LoadNow(name);
        });
    }

    /// <summary>Runs a load and the frame in which the scene's scripts start; an error logged meanwhile fails the line.</summary>
    private static void Loading(PlayContext ctx, Runtime rt, string name, Action load)
    {
        string? firstError = null;
        // Keeps the first error and ignores later ones; warnings do not fail the load.
        void OnLine(LogLevel level, string line) { if (level == LogLevel.Error) firstError ??= line; }
        rt.Log.LineWritten += OnLine;
        try
        {
            load();
            rt.Step(PlayContext.FrameTime);
        }
        finally { rt.Log.LineWritten -= OnLine; }
        // Reached only when the load and its frame return normally; an exception from them passes
        // straight on once the handler is removed.
        if (firstError != null) throw PlayFailure.Expected($"scene \"{name}\" to start cleanly", firstError);
    }
}
