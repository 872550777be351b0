/*
 * Tests the whole generated art set: picture sizes, stage scenes, outlines, the manifest, the
 * committed files and the command line. The catalogue tests share one lazily generated result and
 * only read it, so they can run in any order. The committed-art test also reads the repository,
 * found by walking up from the test binaries, and the command-line test works in its own temporary
 * folder.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hallpass.ArtKit.Layout;

namespace Hallpass.ArtKit.Tests;

public partial class CatalogTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test; generation thus runs
    /// once, on first use. If it throws, Lazy keeps the exception and every later reader fails with
    /// it as well.
    /// </summary>
    private static readonly Lazy<ArtKitCommand.Generated> Art = new(ArtKitCommand.Generate);

    private static ArtKitCommand.Generated Generated => Art.Value;

    private static StageSheet Stage(int n) => Generated.Stages.Single(s => s.SceneName == "Stage" + n);

    [Theory]
    [InlineData("bibs")]
    [InlineData("shovel")]
    [InlineData("sheet")]
    [InlineData("banana")]
    [InlineData("tabaco")]
    [InlineData("chair2")]
    [InlineData("buckets")]
    [InlineData("buckets2")]
    [InlineData("tomato")]
    [InlineData("kakashi")]
    [InlineData("shoka")]
    [InlineData("model2")]
    public void Every_item_handed_out_has_a_160_picture(string id)
    {
        // Single throws when the file is missing or listed twice, so the lookup is itself part of
        // the test.
        var pic = Generated.Pictures.Single(p => p.File == $"items/{id}.svg");
        Assert.Equal((160, 160), (pic.Width, pic.Height));
    }

    [Theory]
    [InlineData("clear_1")]
    [InlineData("clear_2")]
    [InlineData("out_1")]
    [InlineData("out_2")]
    [InlineData("out_3")]
    [InlineData("out_4")]
    [InlineData("out_6")]
    public void Every_result_number_used_has_a_600_by_450_picture(string name)
    {
        var pic = Generated.Pictures.Single(p => p.File == $"results/{name}.svg");
        Assert.Equal((600, 450), (pic.Width, pic.Height));
    }

    [Fact]
    public void Every_stage_names_each_object_once_and_stands_on_its_own_background()
    {
        foreach (var stage in Generated.Stages)
        {
            var scene = stage.Scene;
            // A repeated name makes the distinct count smaller: three objects named a, b, b give 2
            // against 3.
            Assert.Equal(scene.Count, scene.Select(e => e.Name).Distinct().Count());
            Assert.Contains(scene, e => e.Name == "Background" && e.File == $"{stage.Folder}/background.svg");
        }
    }

    /// <summary>
    /// The stage number is padded to two digits, so the first case looks for stages/s06/tools2.svg.
    /// </summary>
    [Theory]
    [InlineData(6, "tools2")]
    [InlineData(7, "hose1")]
    [InlineData(7, "hose2")]
    public void Swapped_sprites_exist(int stage, string sprite) =>
        Assert.Contains(Generated.Pictures, p => p.File == $"stages/s{stage:00}/{sprite}.svg");

    [Fact]
    public void Every_scene_object_uses_a_generated_picture()
    {
        var files = Generated.Pictures.Select(p => p.File).ToHashSet();
        foreach (var stage in Generated.Stages)
            foreach (var e in stage.Scene)
                Assert.True(files.Contains(e.File), $"{stage.SceneName}: {e.Name} uses missing {e.File}");
    }

    /// <summary>
    /// The loop checks size alone. That each stage has a background picture follows from two other
    /// tests together: one demands the scene entry, the other demands that its file was generated.
    /// </summary>
    [Fact]
    public void Backgrounds_are_two_views_wide()
    {
        foreach (var pic in Generated.Pictures.Where(p => p.File.EndsWith("/background.svg", StringComparison.Ordinal)))
            Assert.Equal((1440, 1280), (pic.Width, pic.Height));
    }

    [Theory]
    [InlineData("chars/buka0.svg")]
    [InlineData("chars/boss1.svg")]
    public void Characters_at_rest_are_260_to_320_tall(string file) =>
        Assert.InRange(Generated.Pictures.Single(p => p.File == file).Height, 260, 320);

    [Fact]
    public void Tappable_props_and_drop_targets_have_the_bold_outline()
    {
        // People who are tapped or receive an item stand out by themselves.
        var people = new HashSet<string> { "man1", "team", "yanA1" };
        // ToDictionary throws on a repeated file name, so this also needs picture paths to be
        // unique.
        var byFile = Generated.Pictures.ToDictionary(p => p.File);
        foreach (var stage in Generated.Stages)
            foreach (var e in stage.Scene.Where(e => e.Role.StartsWith("tap", StringComparison.Ordinal) || e.Role.StartsWith("drop", StringComparison.Ordinal)))
            {
                if (people.Contains(e.Name)) continue;
                // One stroke of 6 or more is enough: widths 2, 3.5 and 6 give 6 and pass. A
                // picture with no stroke-width at all makes Max throw on the empty sequence, so it
                // fails without the message below.
                var widest = StrokeWidth().Matches(byFile[e.File].Svg).Max(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                Assert.True(widest >= 6, $"{stage.SceneName}: {e.Name} has no bold outline");
            }
    }

    [Fact]
    public void Manifest_lists_every_stage_and_picture()
    {
        var manifest = Generated.Manifest;
        // The newline ends the heading, so "## Stage1" cannot be satisfied by "## Stage10". It
        // also means the manifest must use bare \n after its headings.
        foreach (var stage in Generated.Stages) Assert.Contains($"## {stage.SceneName}\n", manifest);
        foreach (var pic in Generated.Pictures) Assert.Contains($"`{pic.File}`", manifest);
    }

    /// <summary>
    /// A change to the drawing code must be committed together with the regenerated files, or this
    /// fails. The text is compared exactly, so even a changed line ending makes a file stale. At
    /// most ten names are shown, to keep the message short.
    /// </summary>
    [Fact]
    public void Committed_art_is_what_the_kit_makes()
    {
        var root = RepoRoot();
        var artDir = Path.Combine(root, "src", "Hallpass.Game", "assets", "art");
        var stale = Generated.Files.Where(f =>
        {
            var path = Path.Combine(artDir, f.File);
            return !File.Exists(path) || File.ReadAllText(path) != f.Text;
        }).Select(f => f.File).ToList();
        Assert.True(stale.Count == 0, "regenerate the art: " + string.Join(", ", stale.Take(10)));
    }

    /// <summary>
    /// The steps build on each other: checking the folder before it exists gives 1, generating into
    /// it gives 0, and checking it again gives 0. Bad arguments give 2, which keeps them apart from
    /// a failed check.
    /// </summary>
    [Fact]
    public void Command_line_reports_bad_arguments_and_checks_a_folder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "artkit-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var err = new StringWriter();
            Assert.Equal(2, ArtKitCommand.Run([], TextWriter.Null, err));
            Assert.Contains("usage", err.ToString());
            Assert.Equal(2, ArtKitCommand.Run([dir, "--bogus"], TextWriter.Null, TextWriter.Null));

            Assert.Equal(1, ArtKitCommand.Run([dir, "--check"], TextWriter.Null, TextWriter.Null));
            Assert.Equal(0, ArtKitCommand.Run([dir], TextWriter.Null, TextWriter.Null));
            Assert.Equal(0, ArtKitCommand.Run([dir, "--check"], TextWriter.Null, TextWriter.Null));

            // One added space is enough to make the check fail, and the error output must name the
            // changed file with forward slashes.
            File.AppendAllText(Path.Combine(dir, "chars", "buka0.svg"), " ");
            var checkErr = new StringWriter();
            Assert.Equal(1, ArtKitCommand.Run([dir, "--check"], TextWriter.Null, checkErr));
            Assert.Contains("chars/buka0.svg", checkErr.ToString());
        }
        finally
        {
            // A failure before the generating step leaves no folder, and Delete would then throw
            // and hide the real error.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Climbs from the test binaries until a folder holds the solution file. Parent is null above
    /// the drive's root, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Hallpass.slnx"))) return d.FullName;
        throw new InvalidOperationException("Hallpass.slnx not found above the test folder");
    }

    /// <summary>
    /// Group 1 holds the bare number, ready for double.Parse.
    /// </summary>
    [GeneratedRegex("stroke-width=\"([0-9.]+)\"")]
    private static partial Regex StrokeWidth();
}
