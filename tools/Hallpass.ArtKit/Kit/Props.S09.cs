using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of stages 9 to 17: the yard bar, the uniform, books, instruments, the flag and fan, and more.</summary>
public static partial class Props
{
    private static readonly Tone BarRed = new("#e85d5d", "#c94646");
    private static readonly Tone Gilt = new("#f7c948", "#dcaa2b");

    /// <summary>A horizontal bar of the school yard: two red posts and a steel bar across, 300 tall.</summary>
    public static Node IronBar(double line = Ink.Bold, double width = 260)
    {
        var h = width / 2;
        return Group.Of(
            Shadow(0, 0, h + 20, 12),
            Solid(RectG(-h - 14, -300, 20, 300, 4), BarRed, line, 5),
            Solid(RectG(h - 6, -300, 20, 300, 4), BarRed, line, 5),
            Solid(RectG(-h - 6, -282, width + 12, 12, 6), Palette.Metal, 3.5, 0),
            Solid(RectG(-h - 22, -8, 36, 10, 3), Palette.Stone, 3, 0),
            Solid(RectG(h - 14, -8, 36, 10, 3), Palette.Stone, 3, 0));
    }

    /// <summary>A school uniform jacket, standing collar and gold buttons. Origin at the collar's top.</summary>
    public static Node UniformJacket(double line = Ink.Bold, double s = 1)
    {
        Vec P(double x, double y) => V(x * s, y * s);
        var body = Shapes.RoundedPoly(8 * s, P(-36, 0), P(36, 0), P(70, 24), P(84, 110), P(62, 116), P(50, 60), P(48, 150), P(-48, 150), P(-50, 60), P(-62, 116), P(-84, 110), P(-70, 24));
        var g = Group.Of(Solid(PathG(body), Palette.Navy, line, 8));
        g.Add(Solid(RectG(-30 * s, -10 * s, 60 * s, 22 * s, 6 * s), Palette.Navy, 3.5, 0));
        g.Add(Line(P(0, 10), P(0, 148), 3));
        for (var i = 0; i < 5; i++) g.Add(Solid(CircleG(0, (28 + i * 26) * s, 5.5 * s), Gilt, 2.5, 0));
        return g;
    }

    /// <summary>A comic book with a bright cover, lying flat (or held, as an item).</summary>
    public static Node ComicBook(double line = Ink.Bold, double s = 1, double rot = -8) => Group.With(Affine.Rotate(rot), Group.Of(
        Solid(RectG(-44 * s, -60 * s, 88 * s, 120 * s, 5), Palette.Pink, line, 7),
        Solid(RectG(-44 * s, -60 * s, 14 * s, 120 * s, 3), Palette.Red, 3, 0),
        Solid(PathG(Shapes.Star(V(8 * s, -10 * s), 26 * s, 11 * s)), Palette.Yellow, 3, 0),
        Solid(RectG(-22 * s, 26 * s, 56 * s, 14 * s, 4), Palette.White, 3, 0)));
}
