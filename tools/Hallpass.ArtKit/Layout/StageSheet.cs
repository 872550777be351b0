using System.Reflection;
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using Hallpass.Game;

namespace Hallpass.ArtKit.Layout;

/// <summary>Where a scene object goes, in the background's local frame (origin at its centre, y up).</summary>
public sealed record Placement(double X, double Y);

/// <summary>One scene object of a stage, from the game's layout, with the file its picture comes from.</summary>
public sealed record SceneEntry(string Name, string File, Placement At, bool Shown, string Role, string Note, Placement? Rest = null);

/// <summary>
/// What the kit draws for one stage: its background and the pictures that belong to it alone (shared poses come from
/// <see cref="Art.Characters"/>). Where each picture goes is the game's layout, not the kit's business.
/// </summary>
public sealed class StageArt(string folder)
{
    private readonly List<Picture> _pictures = [];

    public StageArt(int number) : this($"s{number:00}") { }

    /// <summary>The stage's art folder name ("s07", "s24a").</summary>
    public string Folder { get; } = folder;
    public IReadOnlyList<Picture> Pictures => _pictures;

    public void Background(Node content, IReadOnlyList<VerticalGradient>? gradients = null) =>
        _pictures.Add(new Picture($"stages/{Folder}/background.svg", content, new Frame.Fixed(Scenery.Width, Scenery.Height),
            "the two views (\"Background\")") { Gradients = gradients ?? [], Bleeds = true });

    /// <summary>A picture of this stage alone, named as the layout names it.</summary>
    public void Draw(string name, Node content) =>
        _pictures.Add(new Picture($"stages/{Folder}/{name}.svg", content, new Frame.Natural(), name));

    /// <summary>A full-screen picture of this stage, drawn on a fixed <paramref name="w"/> by <paramref name="h"/> frame that it fills.</summary>
    public void Draw(string name, Node content, int w, int h, IReadOnlyList<VerticalGradient> gradients) =>
        _pictures.Add(new Picture($"stages/{Folder}/{name}.svg", content, new Frame.Fixed(w, h), name) { Gradients = gradients, Bleeds = true });
}

/// <summary>
/// A stage's art and its scene layout side by side: the kit's pictures, and the game's table of scene objects (in
/// drawing order, bottom first) that the manifest and previews are made from.
/// </summary>
public sealed class StageSheet
{
    private StageSheet(string scene, StageArt art, string setting, IReadOnlyList<Picture> pictures, IReadOnlyList<SceneEntry> entries)
    {
        SceneName = scene;
        Art = art;
        Setting = setting;
        Pictures = pictures;
        Scene = entries;
    }

    public string SceneName { get; }
    public StageArt Art { get; }
    public string Setting { get; }
    public string Folder => $"stages/{Art.Folder}";
    public IReadOnlyList<Picture> Pictures { get; }
    public IReadOnlyList<SceneEntry> Scene { get; }

    /// <summary>
    /// Joins a stage's art with its layout. Every picture the layout names must be drawn by the stage or be a shared
    /// pose; every picture the stage draws must be named by the layout.
    /// </summary>
    public static StageSheet Join(string scene, StageLayout layout, StageArt art, IReadOnlySet<string> sharedFiles)
    {
        var own = art.Pictures.ToDictionary(p => p.File);
        var problems = new List<string>();
        var used = new HashSet<string> { $"stages/{art.Folder}/background.svg" };
        string? FileOf(string picture)
        {
            var stageFile = $"stages/{art.Folder}/{picture}.svg";
            if (own.ContainsKey(stageFile)) return stageFile;
            var shared = $"chars/{picture}.svg";
            return sharedFiles.Contains(shared) ? shared : null;
        }

        var entries = new List<SceneEntry>
        {
            new("Background", $"stages/{art.Folder}/background.svg", new Placement(0, 0), true, "-",
                "x = 360 shows the left view, x = -360 the right view"),
        };
        if (!own.ContainsKey($"stages/{art.Folder}/background.svg")) problems.Add($"{scene}: no background");
        foreach (var e in layout.Entries)
        {
            if (e.Role.Area != null) continue;
            var file = FileOf(e.Picture);
            if (file == null) { problems.Add($"{scene}: \"{e.Name}\" needs a picture \"{e.Picture}\", which neither the stage nor chars/ draws"); continue; }
            used.Add(file);
            if (e.Role.SpriteOnly) continue;
            entries.Add(new SceneEntry(e.Name, file, new Placement(e.X, e.Y), e.Shown, e.Role.Describe(), e.Note,
                e.Role.Rest is { } r ? new Placement(r.X, r.Y) : null));
        }
        foreach (var p in art.Pictures.Where(p => !used.Contains(p.File)))
            problems.Add($"{scene}: the kit draws {p.File}, which the layout does not use");
        if (problems.Count > 0) throw new InvalidOperationException(string.Join(Environment.NewLine, problems));

        // A picture's purpose in the manifest is its layout note, where it has one.
        var notes = layout.Entries.Where(e => e.Note.Length > 0).GroupBy(e => e.Picture).ToDictionary(g => g.Key, g => g.First().Note);
        var pictures = art.Pictures.Select(p =>
        {
            var name = Path.GetFileNameWithoutExtension(p.File);
            return notes.TryGetValue(name, out var note) && p.Purpose == name ? p with { Purpose = note } : p;
        }).ToList();
        return new StageSheet(scene, art, layout.Setting, pictures, entries);
    }

    /// <summary>The kit's stage art: every public static <c>Build()</c> of the art classes that returns a <see cref="StageArt"/>.</summary>
    public static IReadOnlyList<StageArt> FindArt() =>
        typeof(StageArt).Assembly.GetTypes()
            .Select(t => t.GetMethod("Build", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes))
            .Where(m => m?.ReturnType == typeof(StageArt))
            .Select(m => (StageArt)m!.Invoke(null, null)!)
            .OrderBy(a => a.Folder, StringComparer.Ordinal)
            .ToList();
}
