/*
 * Draws one scene to a PNG and reports the outcome as an exit code: 0 for a complete picture, 1
 * for an unknown scene, a failed write or missing art, and 2 for bad arguments, which go through
 * Bad. Run reads the arguments, builds a runtime over a temporary store folder, loads the scene,
 * steps it in fixed sixtieths of a second and then saves a single frame. Kept objects are created
 * before the scene loads, and the stepping is finished before the renderer is made.
 */
using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Desktop.Commands;

/// <summary>`shot SCENE OUT.png [--wait SECONDS] [--lang CODE]`: a scene drawn offscreen into a PNG, with a fresh store.</summary>
public static class ShotCommand
{
    public static int Run(IPlayGame game, string[] args, TextWriter output, TextWriter errors)
    {
        string? scene = null, outPath = null, lang = "en";
        float wait = 0;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--wait":
                    // The bounds check comes first, so a trailing --wait with no value is reported
                    // instead of reading past the array; ++i also consumes the value so the loop
                    // does not see it again.
                    if (i + 1 >= args.Length || !PlayContext.TryParseWait(args[++i], out wait))
                        return Bad(errors, FormattableString.Invariant($"--wait needs SECONDS (a number from 0 to {PlayContext.MaxWaitSeconds:0})"));
                    break;
                case "--lang":
                    if (i + 1 >= args.Length || !GenericCommands.Languages.Contains(args[++i]))
                        return Bad(errors, $"--lang needs one of {string.Join(", ", GenericCommands.Languages)}");
                    // The check above already moved i on to the language code.
                    lang = args[i];
                    break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal)) return Bad(errors, $"unknown option \"{args[i]}\"");
                    // Positional arguments fill by order: the first is the scene, the second the
                    // output path, and a third is an error.
                    if (scene == null) scene = args[i];
                    else if (outPath == null) outPath = args[i];
                    else return Bad(errors, $"unexpected \"{args[i]}\"");
                    break;
            }
        }
        if (scene == null || outPath == null) return Bad(errors, "shot needs SCENE and OUT.png");
        if (!outPath.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return Bad(errors, $"OUT must end in .png, not \"{outPath}\"");

        var log = new Logger(toStandardError: true);
        var dir = Directory.CreateTempSubdirectory("hallpass-shot-").FullName;
        try
        {
            var runtime = game.CreateRuntime(new RuntimeOptions
            {
                Store = new KeyValueStore(dir, log),
                Platform = new SettablePlatform { SystemLanguage = lang },
                Logger = log,
            });
            if (!runtime.Scenes.IsRegistered(scene))
            {
                errors.WriteLine($"error: no scene named \"{scene}\" (scenes: {string.Join(", ", runtime.Scenes.Registered.OrderBy(s => s, StringComparer.Ordinal))})");
                return 1;
            }
            game.CreateKeptObjects(runtime);
            runtime.Scenes.LoadNow(scene);
            // One step runs even without a wait; 0.5 s gives 1 + 30 = 31 steps.
            int frames = 1 + (int)Math.Round(wait * 60);
            for (int i = 0; i < frames; i++) runtime.Step(1f / 60f);

            // Declared inside the try, so it is disposed before the finally block deletes the
            // store folder.
            using var renderer = new OffscreenRenderer(game.AssetsDirectory, log);
            try
            {
                // Made absolute first, so a bare "out.png" also has a parent folder to create.
                var full = Path.GetFullPath(outPath);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                renderer.SaveFrame(runtime, full);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                errors.WriteLine($"error: cannot write {outPath}: {e.Message}");
                return 1;
            }
            var missing = renderer.Renderer.Art.Missing.ToList();
            if (missing.Count > 0)
            {
                // The picture is written, placeholders and all, but a scene with missing art is not a good shot.
                errors.WriteLine($"error: {outPath} drawn with placeholders for art that is missing or unreadable: {string.Join(", ", missing)} (in {game.AssetsDirectory})");
                return 1;
            }
            output.WriteLine(FormattableString.Invariant($"wrote {outPath} ({scene}, {wait:0.##} s, {lang})"));
            return 0;
        }
        finally
        {
            // An I/O failure here only leaves the temporary folder behind; the exit code still
            // tells how the shot went.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Returns the exit code so that callers can report and leave in one statement.
    /// </summary>
    private static int Bad(TextWriter errors, string message)
    {
        errors.WriteLine("error: " + message);
        errors.WriteLine(Program.Usage);
        return 2;
    }
}
