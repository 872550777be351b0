/*
 * Checks SVG text against allow-lists of element and attribute names, then checks its canvas size.
 * Check gathers messages and carries on after a problem, except when the XML cannot be parsed or
 * width and height cannot be read, because the later steps need those values.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Hallpass.ArtKit.Svg;

/// <summary>
/// The subset of SVG 1.1 that the game's rasteriser is trusted with: plain shapes, groups, solid paint and
/// one simple gradient kind. No text (words are drawn by the game), no filters, styles or references out.
/// </summary>
public static class SvgRules
{
    private static readonly HashSet<string> Elements =
        ["svg", "defs", "linearGradient", "stop", "g", "path", "rect", "circle", "ellipse", "polygon", "polyline", "line"];

    /// <summary>
    /// Matching is by exact case, so viewbox would be reported. Neither href nor style is listed,
    /// so both are reported too.
    /// </summary>
    private static readonly HashSet<string> Attributes =
    [
        "xmlns", "version", "width", "height", "viewBox", "transform", "opacity", "id",
        "d", "x", "y", "rx", "ry", "cx", "cy", "r", "points", "x1", "y1", "x2", "y2", "offset", "stop-color",
        "fill", "fill-opacity", "stroke", "stroke-width", "stroke-linejoin", "stroke-linecap", "stroke-opacity",
    ];

    /// <summary>Returns what is wrong with the SVG text; empty when it keeps to the rules.</summary>
    public static IReadOnlyList<string> Check(string svg, int? expectWidth = null, int? expectHeight = null)
    {
        var problems = new List<string>();
        XDocument doc;
        try
        {
            doc = XDocument.Parse(svg);
        }
        catch (System.Xml.XmlException e)
        {
            return [$"not well-formed XML: {e.Message}"];
        }

        // Parse throws when there is no root element, so Root is not null here.
        var root = doc.Root!;
        if (root.Name.LocalName != "svg") problems.Add("the root element is not <svg>");
        foreach (var e in root.DescendantsAndSelf())
        {
            if (!Elements.Contains(e.Name.LocalName)) problems.Add($"element <{e.Name.LocalName}> is not allowed");
            foreach (var a in e.Attributes())
            {
                var name = a.Name.LocalName;
                // A prefixed declaration such as xmlns:xlink has the local name xlink, so it goes
                // on to the allow-list and is reported.
                if (a.IsNamespaceDeclaration && name == "xmlns") continue;
                if (!Attributes.Contains(name)) problems.Add($"attribute {name} on <{e.Name.LocalName}> is not allowed");
                if (a.Value.Contains("url(", StringComparison.Ordinal) && !a.Value.StartsWith("url(#", StringComparison.Ordinal))
                    problems.Add($"{name} refers outside the file");
            }
        }

        if (!TryInt(root, "width", out var w) || !TryInt(root, "height", out var h))
        {
            problems.Add("width and height must be whole canvas units");
            return problems;
        }
        var viewBox = ((string?)root.Attribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The parts are compared as text, so "0 0 10.0 10" fails for a width of 10, while repeated
        // spaces between numbers do no harm.
        if (viewBox.Length != 4 || viewBox[0] != "0" || viewBox[1] != "0" || viewBox[2] != w.ToString(CultureInfo.InvariantCulture) || viewBox[3] != h.ToString(CultureInfo.InvariantCulture))
            problems.Add($"viewBox must be \"0 0 {w} {h}\"");
        if (expectWidth is { } ew && ew != w) problems.Add($"width is {w}, expected {ew}");
        if (expectHeight is { } eh && eh != h) problems.Add($"height is {h}, expected {eh}");
        return problems;
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone: "10.5", "+10", "10px" and " 10" fail, as do a
    /// missing attribute and a number too big for int. Zero parses but is turned down by the last
    /// test.
    /// </summary>
    private static bool TryInt(XElement e, string name, out int value) =>
        int.TryParse((string?)e.Attribute(name), NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
}
