using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Kit;

/// <summary>Outline widths of the house style.</summary>
public static class Ink
{
    public const string Line = "#2b2b3a";

    /// <summary>Every outline.</summary>
    public const double Width = 4;

    /// <summary>Props the player taps or drops items on: a slightly thicker outline makes them stand out.</summary>
    public const double Bold = 6;
}

/// <summary>A shape's geometry without its paint, so the same outline can be filled, shaded and stroked.</summary>
public abstract record Geo
{
    public abstract Shape Make(Paint paint);

    public Bounds Extent => Make(Paint.FillOnly("#000")).Measure(Affine.Identity);

    public sealed record CircleGeo(double Cx, double Cy, double R) : Geo
    {
        public override Shape Make(Paint paint) => new Circle(Cx, Cy, R, paint);
    }

    public sealed record EllipseGeo(double Cx, double Cy, double Rx, double Ry) : Geo
    {
        public override Shape Make(Paint paint) => new Ellipse(Cx, Cy, Rx, Ry, paint);
    }

    public sealed record RectGeo(double X, double Y, double W, double H, double Radius) : Geo
    {
        public override Shape Make(Paint paint) => new Rect(X, Y, W, H, Radius, paint);
    }

    public sealed record PathGeo(PathData Data) : Geo
    {
        public override Shape Make(Paint paint) => new PathShape(Data, paint);
    }
}

/// <summary>The drawing vocabulary of the house style: outlined flat shapes with one shade tone.</summary>
public static class Draw
{
    public static Geo CircleG(double cx, double cy, double r) => new Geo.CircleGeo(cx, cy, r);
    public static Geo EllipseG(double cx, double cy, double rx, double ry) => new Geo.EllipseGeo(cx, cy, rx, ry);
    public static Geo RectG(double x, double y, double w, double h, double radius = 0) => new Geo.RectGeo(x, y, w, h, radius);
    public static Geo PathG(PathData d) => new Geo.PathGeo(d);
    public static Geo PolyG(params Vec[] pts) => new Geo.PathGeo(PathData.Poly(pts, closed: true));

    /// <summary>
    /// An outlined shape shaded on its lower right: the shade tone fills the shape, the base tone fills a copy
    /// shrunk towards the upper left by <paramref name="shade"/> units, and the outline goes on top.
    /// </summary>
    public static Node Solid(Geo geo, Tone tone, double line = Ink.Width, double shade = 7)
    {
        var b = geo.Extent;
        var g = new Group();
        if (shade <= 0 || b.Width <= shade * 2 || b.Height <= shade * 2)
        {
            g.Add(geo.Make(Paint.FillOnly(tone.Base)));
        }
        else
        {
            g.Add(geo.Make(Paint.FillOnly(tone.Shade)));
            var kx = (b.Width - shade) / b.Width;
            var ky = (b.Height - shade) / b.Height;
            var shrink = Affine.Translate(b.MinX, b.MinY) * Affine.Scale(kx, ky) * Affine.Translate(-b.MinX, -b.MinY);
            g.Add(Group.With(shrink, geo.Make(Paint.FillOnly(tone.Base))));
        }
        if (line > 0) g.Add(geo.Make(Paint.Line(Ink.Line, line)));
        return g;
    }

    /// <summary>An outlined shape in one flat colour.</summary>
    public static Node Flat(Geo geo, string colour, double line = Ink.Width) =>
        geo.Make(new Paint(colour, line > 0 ? Ink.Line : null, line));

    /// <summary>A shape filled without outline (shading patches, highlights, shadows).</summary>
    public static Node Fill(Geo geo, string colour, double opacity = 1) => geo.Make(Paint.FillOnly(colour, opacity));

    /// <summary>A plain dark line (creases, seams, mouths).</summary>
    public static Node Line(PathData d, double width = Ink.Width, string colour = Ink.Line, double opacity = 1) =>
        new PathShape(d, Paint.Line(colour, width, opacity));

    public static Node Line(Vec a, Vec b, double width = Ink.Width, string colour = Ink.Line, double opacity = 1) =>
        Line(new PathData().M(a).L(b), width, colour, opacity);

    /// <summary>
    /// A rounded tube along the points, outlined: arms, legs, hoses, cords. Drawn as a wide dark stroke under a
    /// narrower coloured one, so joints and ends stay round.
    /// </summary>
    public static Node Tube(IReadOnlyList<Vec> pts, double width, string colour, double line = Ink.Width, bool smooth = false)
    {
        var d = smooth && pts.Count > 2 ? PathData.SmoothOpen(pts) : PathData.Poly(pts, closed: false);
        return Group.Of(
            new PathShape(d, Paint.Line(Ink.Line, width + 2 * line)),
            new PathShape(d, Paint.Line(colour, width)));
    }

    /// <summary>A soft ground shadow under a standing thing.</summary>
    public static Node Shadow(double cx, double cy, double rx, double ry = 0) =>
        new Ellipse(cx, cy, rx, ry > 0 ? ry : rx * 0.18, Paint.FillOnly(Ink.Line, 0.16));

    public static Vec V(double x, double y) => new(x, y);
}
