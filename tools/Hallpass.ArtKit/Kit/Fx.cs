using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Comic effects: the exclamation mark of a teacher who noticed, motion lines, dizzy stars, water.</summary>
public static class Fx
{
    /// <summary>A red exclamation mark with burst lines, its dot's bottom at <paramref name="at"/>.</summary>
    public static Node Exclaim(Vec at, double size = 70)
    {
        var s = size / 70;
        var bar = Shapes.RoundedPoly(6 * s, V(at.X - 13 * s, at.Y - 70 * s), V(at.X + 13 * s, at.Y - 70 * s), V(at.X + 6 * s, at.Y - 26 * s), V(at.X - 6 * s, at.Y - 26 * s));
        var g = Group.Of(
            Solid(PathG(bar), Palette.Red, Ink.Width, 4),
            Solid(CircleG(at.X, at.Y - 9 * s, 9 * s), Palette.Red, Ink.Width, 0),
            Fill(EllipseG(at.X - 4 * s, at.Y - 58 * s, 3 * s, 7 * s), "#ffffff", 0.8));
        foreach (var (dx, dy, ex, ey) in new[] { (-24, -64, -40, -76), (24, -64, 40, -76), (-26, -38, -44, -36), (26, -38, 44, -36) })
            g.Add(Line(V(at.X + dx * s, at.Y + dy * s), V(at.X + ex * s, at.Y + ey * s), 4));
        return g;
    }

    /// <summary>Horizontal speed lines trailing behind something moving; direction +1 moves right.</summary>
    public static Node SpeedLines(Vec centre, double height, int direction, int count = 3, double length = 60)
    {
        var g = new Group();
        for (var i = 0; i < count; i++)
        {
            var y = centre.Y - height / 2 + height * (i + 0.5) / count;
            var x0 = centre.X - direction * (i % 2 == 0 ? 0 : 14);
            g.Add(Line(V(x0, y), V(x0 - direction * length * (i % 2 == 0 ? 1 : 0.7), y), 5, Ink.Line, 0.55));
        }
        return g;
    }

    /// <summary>A little dust cloud kicked up by running feet.</summary>
    public static Node Dust(Vec at, double size = 1) => Group.Of(
        Flat(CircleG(at.X, at.Y, 14 * size), "#f1ead9", 3),
        Flat(CircleG(at.X - 18 * size, at.Y + 4 * size, 10 * size), "#f1ead9", 3),
        Flat(CircleG(at.X + 15 * size, at.Y + 5 * size, 9 * size), "#f1ead9", 3));

    /// <summary>Yellow stars circling a dazed head.</summary>
    public static Node DizzyStars(Vec centre, double rx)
    {
        var g = Group.Of(new Ellipse(centre.X, centre.Y, rx, rx * 0.28, Paint.Line(Ink.Line, 2.5, 0.5)));
        foreach (var a in new[] { -150.0, -40, 60 })
        {
            var p = new Vec(centre.X + rx * Math.Cos(a * Math.PI / 180), centre.Y + rx * 0.28 * Math.Sin(a * Math.PI / 180));
            g.Add(Solid(PathG(Shapes.Star(p, 13, 6)), Palette.Yellow, 3, 0));
        }
        return g;
    }

    public static Node Sparkle(Vec at, double size = 16) =>
        Solid(PathG(Shapes.Star(at, size, size * 0.35, -90, 4)), Palette.Yellow, 3, 0);

    /// <summary>Water drops falling off something soaked.</summary>
    public static Node Drips(IEnumerable<Vec> at, double size = 1)
    {
        var g = new Group();
        foreach (var p in at) g.Add(Faces.Sweat(p, 40 * size));
        return g;
    }

    /// <summary>A jet of water along a gentle curve from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Node WaterJet(Vec from, Vec to, double sag, double width = 22)
    {
        var mid = Vec.Lerp(from, to, 0.5) + new Vec(0, -sag);
        var d = new PathData().M(from).Q(mid, to);
        var g = Group.Of(
            new PathShape(d, Paint.Line(Ink.Line, width + 8)),
            new PathShape(d, Paint.Line(Palette.Water.Base, width)),
            new PathShape(new PathData().M(from + new Vec(0, -width * 0.2)).Q(mid + new Vec(0, -width * 0.2), to + new Vec(0, -width * 0.2)), Paint.Line("#ffffff", width * 0.22, 0.9)));
        // Splash where it lands.
        foreach (var (dx, dy) in new[] { (-18.0, -22.0), (4, -32), (22, -18), (-8, 8), (18, 12) })
            g.Add(Solid(CircleG(to.X + dx, to.Y + dy, 7), Palette.Water, 3, 0));
        return g;
    }
}
