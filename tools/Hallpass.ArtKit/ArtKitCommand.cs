/*
 * Turns command-line arguments into a run of the art kit. Run parses them, calls Generate to
 * render and check all pictures in memory, and then either compares the result with the disk
 * through Check or writes the changed files and optional previews. Nothing is written until
 * Generate has succeeded, so a broken picture leaves the output folder as it was. StaleFiles
 * serves both paths by listing SVG files that the kit did not produce.
 */
using System.Text;
using Hallpass.ArtKit.Art;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit;

/// <summary>
/// The command line: <c>Hallpass.ArtKit OUT_DIR [--check] [--preview DIR]</c>. Writes every picture and
/// MANIFEST.md into OUT_DIR (only files whose text changed); --check writes nothing and fails when a file on disk
/// differs from what the kit makes; --preview also writes composed stage previews into DIR.
/// </summary>
public static class ArtKitCommand
{
    public const string Usage = "usage: Hallpass.ArtKit OUT_DIR [--check] [--preview DIR]";

    /// <summary>
    /// Returns 0 on success or help, 1 when generation fails or --check finds differences, and 2
    /// for wrong arguments.
    /// </summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        string? outDir = null, previewDir = null;
        var check = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--check": check = true; break;
                // The guard makes a trailing --preview without a folder fall through to the
                // unexpected-argument case below.
                case "--preview" when i + 1 < args.Length: previewDir = args[++i]; break;
                case "-h" or "--help": stdout.WriteLine(Usage); return 0;
                // Catches unknown options and a second positional argument, so it must stay after
                // the known options and before the default that sets outDir.
                case var a when a.StartsWith('-') || outDir is not null:
                    stderr.WriteLine($"unexpected argument: {a}");
                    stderr.WriteLine(Usage);
                    return 2;
                default: outDir = args[i]; break;
            }
        }
        if (outDir is null)
        {
            stderr.WriteLine(Usage);
            return 2;
        }

        Generated generated;
        try
        {
            generated = Generate();
        }
        catch (InvalidOperationException e)
        {
            stderr.WriteLine($"error: {e.Message}");
            return 1;
        }

        // Files is a lazy query, so it is turned into a list once for the count and the repeated
        // passes below.
        var outputs = generated.Files.ToList();
        // Returns before any write, so --preview has no effect together with --check.
        if (check) return Check(outDir, outputs, stdout, stderr);

        var written = 0;
        foreach (var (file, text) in outputs)
        {
            var path = Path.Combine(outDir, file);
            // Files with equal text are skipped, which keeps their timestamps and makes the
            // written count mean real changes.
            if (File.Exists(path) && File.ReadAllText(path) == text) continue;
            // File names carry folders such as ui/, which may not exist yet.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text, new UTF8Encoding(false));
            written++;
        }
        // Stale files are only reported; they are not deleted and do not change the exit code.
        foreach (var stale in StaleFiles(outDir, outputs))
            stderr.WriteLine($"warning: {stale} is not made by the kit any more");
        stdout.WriteLine($"{outputs.Count} files, {written} written");

        if (previewDir is not null)
        {
            Directory.CreateDirectory(previewDir);
            foreach (var stage in generated.Stages)
                foreach (var all in new[] { false, true })
                {
                    // Each stage gets two previews, one for each value of the flag. They are
                    // written every time, without the comparison used above.
                    var preview = SvgWriter.Render(Preview.Compose(stage, generated.BySource, all));
                    File.WriteAllText(Path.Combine(previewDir, preview.File), preview.Svg);
                }
        }
        return 0;
    }

    /// <summary>
    /// BySource is keyed by file name and keeps each source picture beside its rendering, for the
    /// previews.
    /// </summary>
    public sealed record Generated(IReadOnlyList<StageSheet> Stages, IReadOnlyList<RenderedPicture> Pictures,
        IReadOnlyDictionary<string, (Picture Source, RenderedPicture Rendered)> BySource, string Manifest)
    {
        public IEnumerable<(string File, string Text)> Files =>
            Pictures.Select(p => (p.File, p.Svg)).Append(("MANIFEST.md", Manifest));
    }

    /// <summary>Renders and checks every picture; any broken rule or duplicate file is an error.</summary>
    public static Generated Generate()
    {
        var stages = Catalog.Stages();
        var sources = Catalog.Pictures(stages).ToList();
        // Checked before rendering, because the dictionary below would silently keep only the last
        // of two pictures with the same file name.
        var duplicates = sources.GroupBy(p => p.File).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (duplicates.Count > 0) throw new InvalidOperationException($"two pictures write {string.Join(", ", duplicates)}");

        var rendered = new List<RenderedPicture>();
        var bySource = new Dictionary<string, (Picture, RenderedPicture)>();
        var problems = new List<string>();
        foreach (var source in sources)
        {
            RenderedPicture r;
            // A failure is collected and the loop goes on, so one run reports the problems of all
            // pictures together.
            try { r = SvgWriter.Render(source); }
            catch (InvalidOperationException e) { problems.Add(e.Message); continue; }
            // Both values are null for files without a required size, such as ui/lock.svg.
            var (w, h) = ExpectedSize(source.File);
            problems.AddRange(SvgRules.Check(r.Svg, w, h).Select(p => $"{source.File}: {p}"));
            rendered.Add(r);
            bySource[source.File] = (source, r);
        }
        // The manifest is written only from a complete set, since one problem is enough to stop
        // here.
        if (problems.Count > 0) throw new InvalidOperationException(string.Join(Environment.NewLine, problems));
        return new Generated(stages, rendered, bySource, Layout.Manifest.Write(rendered, stages));
    }

    /// <summary>The sizes the game relies on, by folder.</summary>
    public static (int? Width, int? Height) ExpectedSize(string file) => file switch
    {
        _ when file.StartsWith("items/", StringComparison.Ordinal) => (160, 160),
        _ when file.StartsWith("results/", StringComparison.Ordinal) => (600, 450),
        _ when file.EndsWith("/background.svg", StringComparison.Ordinal) => (1440, 1280),
        _ => (null, null),
    };

    /// <summary>
    /// Only missing or differing files give exit code 1; stale files are listed but leave the
    /// result at 0.
    /// </summary>
    private static int Check(string outDir, List<(string File, string Text)> outputs, TextWriter stdout, TextWriter stderr)
    {
        var differing = outputs.Where(o =>
        {
            var path = Path.Combine(outDir, o.File);
            return !File.Exists(path) || File.ReadAllText(path) != o.Text;
        }).Select(o => o.File).ToList();
        foreach (var f in differing) stderr.WriteLine($"out of date: {f}");
        foreach (var f in StaleFiles(outDir, outputs)) stderr.WriteLine($"not made by the kit: {f}");
        if (differing.Count > 0)
        {
            stderr.WriteLine("run the kit to regenerate the art");
            return 1;
        }
        stdout.WriteLine($"{outputs.Count} files up to date");
        return 0;
    }

    /// <summary>
    /// Looks at .svg files only, so MANIFEST.md and other files are not reported. A missing folder
    /// gives an empty result, as on a first run.
    /// </summary>
    private static IEnumerable<string> StaleFiles(string outDir, List<(string File, string Text)> outputs)
    {
        if (!Directory.Exists(outDir)) yield break;
        var known = outputs.Select(o => o.File).ToHashSet();
        foreach (var path in Directory.EnumerateFiles(outDir, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // The kit's names use forward slashes, so Windows separators are converted before the
            // lookup; otherwise files in subfolders would all count as stale there.
            var rel = Path.GetRelativePath(outDir, path).Replace('\\', '/');
            if (!known.Contains(rel)) yield return rel;
        }
    }
}
