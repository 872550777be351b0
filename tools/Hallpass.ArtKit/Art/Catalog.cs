using System.Reflection;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using Hallpass.Game;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// Everything the tool generates, found rather than listed: each stage scene of the game's catalogue joined with
/// the kit's art for its folder (a class with a static <c>Build()</c> returning <see cref="StageArt"/>), and every
/// other picture set (a class of this namespace with a static <c>Pictures()</c>).
/// </summary>
public static class Catalog
{
    public static IReadOnlyList<StageSheet> Stages()
    {
        var art = StageSheet.FindArt();
        var duplicate = art.GroupBy(a => a.Folder).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null) throw new InvalidOperationException($"two stage art classes draw {duplicate.Key}");
        var byFolder = art.ToDictionary(a => a.Folder);
        // Shared poses: every picture set's chars/ files, so a later stage lot can add its own set of them.
        var shared = Sets().Select(p => p.File).Where(f => f.StartsWith("chars/", StringComparison.Ordinal)).ToHashSet();
        var sheets = new List<StageSheet>();
        foreach (var stage in StageCatalog.Built)
        {
            var layout = StageCatalog.LayoutOf(stage.Script!);
            if (!byFolder.Remove(layout.ArtFolder, out var a))
                throw new InvalidOperationException($"{stage.Scene}: the kit has no art for stages/{layout.ArtFolder}");
            sheets.Add(StageSheet.Join(stage.Scene, layout, a, shared));
        }
        if (byFolder.Count > 0)
            throw new InvalidOperationException($"stage art without a stage script: {string.Join(", ", byFolder.Keys)}");
        return sheets;
    }

    /// <summary>The picture sets besides the stages' own: characters, items, results, the frame, the framing scenes.</summary>
    public static IEnumerable<Picture> Sets() =>
        typeof(Catalog).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(Catalog).Namespace && t.IsAbstract && t.IsSealed)
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => t.GetMethod("Pictures", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes))
            .Where(m => m != null && typeof(IEnumerable<Picture>).IsAssignableFrom(m.ReturnType))
            .SelectMany(m => (IEnumerable<Picture>)m!.Invoke(null, null)!);

    public static IEnumerable<Picture> Pictures(IReadOnlyList<StageSheet> stages) =>
        Sets().Concat(stages.SelectMany(s => s.Pictures));
}
