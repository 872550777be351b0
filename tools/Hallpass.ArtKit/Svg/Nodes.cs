/*
 * Builds a picture as a tree of SVG elements that can both measure themselves and write themselves
 * as text. Group passes either request down to its children, while Shape handles paint and outline
 * and asks its subclass for the tag, the geometry text and the bounds. Measuring carries the
 * combined transform down as an argument; writing does not, since nested g elements leave that
 * work to the SVG viewer. The two must agree, because a picture's size and position can be taken
 * from the measured bounds.
 */
using System.Globalization;
using System.Text;

namespace Hallpass.ArtKit.Svg;

/// <summary>How a shape is filled and outlined. Null fill means no fill; null stroke means no outline.</summary>
public sealed record Paint(string? Fill, string? Stroke = null, double Width = 0, double Opacity = 1)
{
    public static Paint FillOnly(string fill, double opacity = 1) => new(fill, null, 0, opacity);
    public static Paint Line(string stroke, double width, double opacity = 1) => new(null, stroke, width, opacity);
}

/// <summary>One drawable element of a picture. Every node can say where it draws, so pictures size themselves.</summary>
public abstract class Node
{
    /// <summary>Where the node draws (including half its outline) once <paramref name="m"/> is applied.</summary>
    public abstract Bounds Measure(Affine m);

    internal abstract void Write(StringBuilder sb, int depth);

    /// <summary>
    /// Rounds to two decimals and drops trailing zeros, so 3.14159 becomes "3.14" and 1.50 becomes
    /// "1.5". The invariant culture matters: a decimal comma from the user's locale would be read
    /// as a separator in SVG.
    /// </summary>
    internal static string N(double v)
    {
        var r = Math.Round(v, 2);
        if (r == 0) r = 0; // no "-0"
        return r.ToString("0.##", CultureInfo.InvariantCulture);
    }

    internal static void Indent(StringBuilder sb, int depth) => sb.Append(' ', depth * 2);
}

/// <summary>A group of nodes with an optional transform; later children draw on top.</summary>
public sealed class Group : Node
{
    private readonly List<Node> _children = [];

    public Group(Affine? transform = null, double opacity = 1)
    {
        // No transform has to become Identity explicitly, since a default Affine is all zeros and
        // would collapse the children to one point.
        Transform = transform ?? Affine.Identity;
        Opacity = opacity;
    }

    public static Group Of(params IEnumerable<Node?> children)
    {
        var g = new Group();
        foreach (var c in children) g.Add(c);
        return g;
    }

    public Affine Transform { get; }
    public double Opacity { get; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>
    /// Changes this group and returns it for chaining. A null is skipped, so callers can put an
    /// optional part straight into a child list.
    /// </summary>
    public Group Add(Node? node)
    {
        if (node is not null) _children.Add(node);
        return this;
    }

    public Group AddRange(IEnumerable<Node> nodes)
    {
        foreach (var n in nodes) Add(n);
        return this;
    }

    /// <summary>
    /// Children are drawn relative to (x, y): a circle centred on (0, 0) in At(10, 20) appears at
    /// (10, 20).
    /// </summary>
    public static Group At(double x, double y, params IEnumerable<Node?> children)
    {
        var g = new Group(Affine.Translate(x, y));
        foreach (var c in children) g.Add(c);
        return g;
    }

    public static Group With(Affine transform, params IEnumerable<Node?> children)
    {
        var g = new Group(transform);
        foreach (var c in children) g.Add(c);
        return g;
    }

    public override Bounds Measure(Affine m)
    {
        // The group's own transform applies first, then the outer one. With an outer move of 10
        // and an inner scale of 2, x = 3 lands on 16; the reverse order would give 26.
        var inner = m * Transform;
        var b = Bounds.Empty;
        foreach (var c in _children) b = b.Union(c.Measure(inner));
        return b;
    }

    internal override void Write(StringBuilder sb, int depth)
    {
        // A group without children leaves no tag, which matches its empty bounds.
        if (_children.Count == 0) return;
        Indent(sb, depth);
        sb.Append("<g");
        if (!Transform.IsIdentity)
        {
            var t = Transform;
            sb.Append(" transform=\"");
            // A pure move is written in the short form. Matrix factors keep four decimals because
            // they multiply coordinates: an error of 0.005 in a factor would shift a point at 400
            // by 2 units.
            if (t.A == 1 && t.B == 0 && t.C == 0 && t.D == 1)
                sb.Append("translate(").Append(N(t.E)).Append(' ').Append(N(t.F)).Append(')');
            else
                sb.Append("matrix(").Append(string.Join(' ', new[] { t.A, t.B, t.C, t.D, t.E, t.F }.Select(v => Math.Round(v, 4).ToString("0.####", CultureInfo.InvariantCulture)))).Append(')');
            sb.Append('"');
        }
        // Opacity on the g element fades the group as a whole, so overlapping children do not show
        // through one another.
        if (Opacity < 1) sb.Append(" opacity=\"").Append(N(Opacity)).Append('"');
        sb.Append(">\n");
        foreach (var c in _children) c.Write(sb, depth + 1);
        Indent(sb, depth);
        sb.Append("</g>\n");
    }
}

/// <summary>A filled and/or outlined shape; subclasses supply the geometry.</summary>
public abstract class Shape(Paint paint) : Node
{
    public Paint Paint { get; } = paint;

    protected abstract string Tag { get; }
    protected abstract void WriteGeometry(StringBuilder sb);
    protected abstract Bounds GeometryBounds(Affine m);

    public override Bounds Measure(Affine m)
    {
        var b = GeometryBounds(m);
        // The outline straddles the edge, so half its width lies outside, scaled by the transform:
        // width 4 under a scale of 3 adds 6 on each side. A shape with neither fill nor stroke
        // still counts with its geometry.
        return Paint.Stroke is null ? b : b.Inflate(Paint.Width / 2 * m.MaxStretch);
    }

    internal override void Write(StringBuilder sb, int depth)
    {
        Indent(sb, depth);
        sb.Append('<').Append(Tag).Append(' ');
        WriteGeometry(sb);
        sb.Append(" fill=\"").Append(Paint.Fill ?? "none").Append('"');
        // On a filled shape the opacity goes to the fill alone and any outline stays opaque. Only
        // a shape without a fill passes it to the stroke below.
        if (Paint.Fill is not null && Paint.Opacity < 1) sb.Append(" fill-opacity=\"").Append(N(Paint.Opacity)).Append('"');
        if (Paint.Stroke is not null)
        {
            // Round joins and caps reach no further than half the width, which Measure relies on;
            // mitred joins would poke out past sharp corners.
            sb.Append(" stroke=\"").Append(Paint.Stroke).Append("\" stroke-width=\"").Append(N(Paint.Width))
              .Append("\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");
            if (Paint.Fill is null && Paint.Opacity < 1) sb.Append(" stroke-opacity=\"").Append(N(Paint.Opacity)).Append('"');
        }
        sb.Append("/>\n");
    }
}

public sealed class Circle(double cx, double cy, double r, Paint paint) : Shape(paint)
{
    protected override string Tag => "circle";
    protected override void WriteGeometry(StringBuilder sb) =>
        sb.Append("cx=\"").Append(N(cx)).Append("\" cy=\"").Append(N(cy)).Append("\" r=\"").Append(N(r)).Append('"');
    /// <summary>
    /// Goes through the ellipse formula because an uneven scale turns a circle into an ellipse.
    /// </summary>
    protected override Bounds GeometryBounds(Affine m) => Ellipse.Extent(m, cx, cy, r, r);
}

public sealed class Ellipse(double cx, double cy, double rx, double ry, Paint paint) : Shape(paint)
{
    protected override string Tag => "ellipse";
    protected override void WriteGeometry(StringBuilder sb) =>
        sb.Append("cx=\"").Append(N(cx)).Append("\" cy=\"").Append(N(cy)).Append("\" rx=\"").Append(N(rx)).Append("\" ry=\"").Append(N(ry)).Append('"');
    protected override Bounds GeometryBounds(Affine m) => Extent(m, cx, cy, rx, ry);

    /// <summary>Exact bounds of a transformed axis-aligned ellipse.</summary>
    internal static Bounds Extent(Affine m, double cx, double cy, double rx, double ry)
    {
        var c = m.Apply(new Vec(cx, cy));
        // Along x the outline swings by A·rx·cos + C·ry·sin, whose peak is the root of the summed
        // squares. Radii 3 and 4 turned by 45 degrees give √(4.5 + 8), about 3.54.
        var hx = Math.Sqrt(m.A * rx * m.A * rx + m.C * ry * m.C * ry);
        var hy = Math.Sqrt(m.B * rx * m.B * rx + m.D * ry * m.D * ry);
        return new Bounds(c.X - hx, c.Y - hy, c.X + hx, c.Y + hy);
    }
}

public sealed class Rect(double x, double y, double w, double h, double radius, Paint paint) : Shape(paint)
{
    protected override string Tag => "rect";
    protected override void WriteGeometry(StringBuilder sb)
    {
        sb.Append("x=\"").Append(N(x)).Append("\" y=\"").Append(N(y)).Append("\" width=\"").Append(N(w)).Append("\" height=\"").Append(N(h)).Append('"');
        if (radius > 0) sb.Append(" rx=\"").Append(N(radius)).Append("\" ry=\"").Append(N(radius)).Append('"');
    }
    /// <summary>
    /// Takes all four corners, as a rotation can make any of them the outermost. Rounding of the
    /// corners is ignored, so a rotated rounded rectangle may measure slightly large.
    /// </summary>
    protected override Bounds GeometryBounds(Affine m) =>
        Bounds.Empty.Add(m.Apply(new Vec(x, y))).Add(m.Apply(new Vec(x + w, y))).Add(m.Apply(new Vec(x, y + h))).Add(m.Apply(new Vec(x + w, y + h)));
}

public sealed class Polygon(IReadOnlyList<Vec> points, Paint paint, bool closed = true) : Shape(paint)
{
    /// <summary>
    /// SVG fills a polyline as if it were closed; the difference is that its outline lacks the last
    /// edge.
    /// </summary>
    protected override string Tag => closed ? "polygon" : "polyline";
    protected override void WriteGeometry(StringBuilder sb) =>
        sb.Append("points=\"").Append(string.Join(' ', points.Select(p => N(p.X) + "," + N(p.Y)))).Append('"');
    protected override Bounds GeometryBounds(Affine m)
    {
        var b = Bounds.Empty;
        foreach (var p in points) b = b.Add(m.Apply(p));
        return b;
    }
}

public sealed class PathShape(PathData data, Paint paint) : Shape(paint)
{
    protected override string Tag => "path";
    protected override void WriteGeometry(StringBuilder sb) => sb.Append("d=\"").Append(data.ToSvg()).Append('"');
    protected override Bounds GeometryBounds(Affine m) => data.Measure(m);
}
