using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hallpass.Game;

/// <summary>The natural drawn size of an SVG asset (its width and height attributes), read once per file.</summary>
public static partial class ArtSizes
{
    private static readonly ConcurrentDictionary<string, (float W, float H)?> Cache = new(StringComparer.Ordinal);

    /// <summary>The size of the picture at an asset path ("art/chars/boss1.svg"), or null when there is no such file.</summary>
    public static (float W, float H)? Of(string assetPath) => Cache.GetOrAdd(GameAssets.FullPath(assetPath), Read);

    private static (float W, float H)? Read(string fullPath)
    {
        string head;
        try
        {
            if (!File.Exists(fullPath)) return null;
            using var reader = new StreamReader(fullPath);
            var buffer = new char[2048];
            int n = reader.ReadBlock(buffer, 0, buffer.Length);
            head = new string(buffer, 0, n);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var tag = SvgTag().Match(head);
        if (!tag.Success) return null;
        float? w = Number(WidthAttr().Match(tag.Value)), h = Number(HeightAttr().Match(tag.Value));
        return w is > 0 && h is > 0 ? (w.Value, h.Value) : null;
    }

    private static float? Number(Match m) =>
        m.Success && float.TryParse(m.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgTag();
    [GeneratedRegex(@"\swidth\s*=\s*""([0-9.]+)")]
    private static partial Regex WidthAttr();
    [GeneratedRegex(@"\sheight\s*=\s*""([0-9.]+)")]
    private static partial Regex HeightAttr();
}
