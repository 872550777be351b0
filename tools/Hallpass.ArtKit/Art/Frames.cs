using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Fixed-size pictures of the frame and the framing scenes.</summary>
public static class Frames
{
    /// <summary>
    /// A w x h picture. Backgrounds and full-screen panels run past their frame on purpose; anything else (a figure, a
    /// prop, a box) is kept inside it so that it is never cut flat at the edge.
    /// </summary>
    public static Picture Fixed(string file, Node content, int w, int h, string purpose)
    {
        var bleeds = file.EndsWith("_bg.svg", StringComparison.Ordinal) || FullScreen.Contains(file);
        return new Picture(file, bleeds ? content : Fitting.FitInto(content, w, h), new Frame.Fixed(w, h), purpose) { Bleeds = bleeds };
    }

    private static readonly HashSet<string> FullScreen = new(StringComparer.Ordinal) { "opening/comic.svg", "ui/loading_panel.svg" };
}
