/*
 * Records a path as a list of segments that is read in two ways: as text for the SVG path
 * attribute and as geometry for its bounds. The drawing methods only append a segment and return
 * the same object, so calls chain in drawing order, beginning with a move. The static builders
 * turn lists of points into such chains. Measure replays the segments with a pen position, because
 * each one stores where it ends but not where it begins.
 */
using System.Text;

namespace Hallpass.ArtKit.Svg;

/// <summary>
/// Path geometry built with absolute commands (M, L, Q, C, A, Z). It keeps the segments, not only the
/// text, so a picture can measure itself exactly.
/// </summary>
public sealed class PathData
{
    private abstract record Segment;
    private sealed record MoveSeg(Vec P) : Segment;
    private sealed record LineSeg(Vec P) : Segment;
    private sealed record QuadSeg(Vec C1, Vec P) : Segment;
    private sealed record CubicSeg(Vec C1, Vec C2, Vec P) : Segment;
    private sealed record ArcSeg(double Rx, double Ry, bool Large, bool Sweep, Vec P) : Segment;
    private sealed record CloseSeg : Segment;

    private readonly List<Segment> _segments = [];
    /// <summary>
    /// The pen position and the start of the current subpath have meaning only while Measure runs;
    /// the drawing methods do not update them.
    /// </summary>
    private Vec _current;
    private Vec _start;

    public PathData M(double x, double y) => Add(new MoveSeg(new Vec(x, y)));
    public PathData M(Vec p) => M(p.X, p.Y);
    public PathData L(double x, double y) => Add(new LineSeg(new Vec(x, y)));
    public PathData L(Vec p) => L(p.X, p.Y);
    public PathData Q(double cx, double cy, double x, double y) => Add(new QuadSeg(new Vec(cx, cy), new Vec(x, y)));
    public PathData Q(Vec c, Vec p) => Q(c.X, c.Y, p.X, p.Y);
    public PathData C(double c1x, double c1y, double c2x, double c2y, double x, double y) =>
        Add(new CubicSeg(new Vec(c1x, c1y), new Vec(c2x, c2y), new Vec(x, y)));
    public PathData C(Vec c1, Vec c2, Vec p) => C(c1.X, c1.Y, c2.X, c2.Y, p.X, p.Y);

    /// <summary>Elliptical arc with an unrotated x axis.</summary>
    public PathData A(double rx, double ry, bool large, bool sweep, double x, double y) =>
        Add(new ArcSeg(rx, ry, large, sweep, new Vec(x, y)));

    public PathData Z() => Add(new CloseSeg());

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static PathData SmoothClosed(IReadOnlyList<Vec> pts, double tension = 1)
    {
        // Needs at least one point, as an empty list fails here.
        var d = new PathData().M(pts[0]);
        var n = pts.Count;
        for (var i = 0; i < n; i++)
        {
            // Neighbours wrap round the list; adding n first keeps the index from going negative,
            // since % keeps the sign in C#. With four points and i = 0 the indices are 3, 0, 1, 2.
            Vec p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            // The tangent at a point is half the step between its neighbours, and a Bézier handle
            // is a third of the tangent, hence the 6. For x values 0, 6, 12 the handle after 6
            // sits at 6 + 12 / 6 = 8. Tension 0 gives straight sides.
            d.C(p1 + (p2 - p0) * (tension / 6), p2 - (p3 - p1) * (tension / 6), p2);
        }
        return d.Z();
    }

    /// <summary>A smooth open curve through the points.</summary>
    public static PathData SmoothOpen(IReadOnlyList<Vec> pts, double tension = 1)
    {
        var d = new PathData().M(pts[0]);
        for (var i = 0; i < pts.Count - 1; i++)
        {
            // An open curve has no neighbour beyond its ends, so the end point stands in for it,
            // which shortens the handle there.
            Vec p0 = pts[Math.Max(i - 1, 0)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(i + 2, pts.Count - 1)];
            d.C(p1 + (p2 - p0) * (tension / 6), p2 - (p3 - p1) * (tension / 6), p2);
        }
        return d;
    }

    public static PathData Poly(IEnumerable<Vec> pts, bool closed)
    {
        var d = new PathData();
        var first = true;
        foreach (var p in pts)
        {
            // The first point has to be a move, because SVG path data must begin with one.
            if (first) d.M(p); else d.L(p);
            first = false;
        }
        return closed ? d.Z() : d;
    }

    private PathData Add(Segment s)
    {
        _segments.Add(s);
        return this;
    }

    public string ToSvg()
    {
        var sb = new StringBuilder();
        foreach (var s in _segments)
        {
            if (sb.Length > 0) sb.Append(' ');
            switch (s)
            {
                case MoveSeg m: sb.Append('M').Append(P(m.P)); break;
                case LineSeg l: sb.Append('L').Append(P(l.P)); break;
                case QuadSeg q: sb.Append('Q').Append(P(q.C1)).Append(' ').Append(P(q.P)); break;
                case CubicSeg c: sb.Append('C').Append(P(c.C1)).Append(' ').Append(P(c.C2)).Append(' ').Append(P(c.P)); break;
                case ArcSeg a:
                    // The fixed 0 is the x axis rotation, and SVG wants the two flags as digits.
                    sb.Append('A').Append(Node.N(a.Rx)).Append(' ').Append(Node.N(a.Ry)).Append(" 0 ")
                      .Append(a.Large ? '1' : '0').Append(' ').Append(a.Sweep ? '1' : '0').Append(' ').Append(P(a.P));
                    break;
                case CloseSeg: sb.Append('Z'); break;
            }
        }
        return sb.ToString();

        static string P(Vec v) => Node.N(v.X) + " " + Node.N(v.Y);
    }

    /// <summary>Exact bounds for lines and Béziers; arcs count their whole ellipse (a safe overestimate).</summary>
    public Bounds Measure(Affine m)
    {
        var b = Bounds.Empty;
        // Starts afresh so that a repeated call does not begin from where the last one left the
        // pen.
        _current = _start = default;
        foreach (var s in _segments)
        {
            switch (s)
            {
                case MoveSeg mv:
                    _current = _start = mv.P;
                    b = b.Add(m.Apply(mv.P));
                    break;
                case LineSeg l:
                    // Only the end is added; the segment before has already counted the point
                    // where the line begins.
                    b = b.Add(m.Apply(l.P));
                    _current = l.P;
                    break;
                case QuadSeg q:
                    {
                        // A quadratic is a cubic with these control points.
                        var c1 = _current + (q.C1 - _current) * (2.0 / 3);
                        var c2 = q.P + (q.C1 - q.P) * (2.0 / 3);
                        // Control points are transformed before the search for extremes, since a
                        // rotation changes which parts of the curve are outermost. An affine
                        // transform of a Bézier is the Bézier of its transformed points.
                        b = CubicBounds(b, m.Apply(_current), m.Apply(c1), m.Apply(c2), m.Apply(q.P));
                        _current = q.P;
                        break;
                    }
                case CubicSeg c:
                    b = CubicBounds(b, m.Apply(_current), m.Apply(c.C1), m.Apply(c.C2), m.Apply(c.P));
                    _current = c.P;
                    break;
                case ArcSeg a:
                    {
                        var (centre, rx, ry) = ArcCentre(_current, a);
                        b = b.Union(Ellipse.Extent(m, centre.X, centre.Y, rx, ry)).Add(m.Apply(a.P));
                        _current = a.P;
                        break;
                    }
                case CloseSeg:
                    // Closing returns the pen to the subpath's start, so a segment that follows
                    // without a move is measured from there.
                    _current = _start;
                    break;
            }
        }
        return b;
    }

    private static Bounds CubicBounds(Bounds b, Vec p0, Vec p1, Vec p2, Vec p3)
    {
        // A curve is outermost at an end or where it turns along one axis. Control points are left
        // out as they usually lie beyond it: heights 0, 40, 40, 0 peak at 30.
        b = b.Add(p0).Add(p3);
        foreach (var t in Extrema(p0.X, p1.X, p2.X, p3.X).Concat(Extrema(p0.Y, p1.Y, p2.Y, p3.Y)))
            b = b.Add(CubicAt(p0, p1, p2, p3, t));
        return b;
    }

    private static Vec CubicAt(Vec p0, Vec p1, Vec p2, Vec p3, double t)
    {
        var u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * u * u * t) + p2 * (3 * u * t * t) + p3 * (t * t * t);
    }

    /// <summary>Parameters in (0, 1) where the cubic's derivative along one axis is zero.</summary>
    private static IEnumerable<double> Extrema(double a, double b, double c, double d)
    {
        // Coefficients of the derivative divided by 3, as qa·t² + qb·t + qc.
        var qa = -a + 3 * b - 3 * c + d;
        var qb = 2 * (a - 2 * b + c);
        var qc = b - a;
        if (Math.Abs(qa) < 1e-12)
        {
            // Without a square term one root remains: for 0, 40, 40, 0 it is -40 / -80 = 0.5. If
            // qb vanishes too, the speed is constant and there is no turn to find.
            if (Math.Abs(qb) > 1e-12) yield return Clamp(-qc / qb);
            yield break;
        }
        var disc = qb * qb - 4 * qa * qc;
        // No real root means the curve never turns along this axis, so its ends suffice.
        if (disc < 0) yield break;
        var sq = Math.Sqrt(disc);
        yield return Clamp((-qb + sq) / (2 * qa));
        yield return Clamp((-qb - sq) / (2 * qa));

        // Roots outside the curve land on 0 or 1, which are ends CubicBounds has already added, so
        // they do not widen the result.
        static double Clamp(double t) => Math.Clamp(t, 0, 1);
    }

    /// <summary>The centre of an unrotated SVG arc (endpoint to centre conversion, radii scaled up when too small).</summary>
    private static (Vec Centre, double Rx, double Ry) ArcCentre(Vec from, ArcSeg a)
    {
        double rx = Math.Abs(a.Rx), ry = Math.Abs(a.Ry);
        var x1 = (from.X - a.P.X) / 2;
        var y1 = (from.Y - a.P.Y) / 2;
        var lambda = x1 * x1 / (rx * rx) + y1 * y1 / (ry * ry);
        // Above 1 the radii cannot span the two points, so both grow until they just do. Radii 5
        // over a chord of 20 give lambda 4 and become 10.
        if (lambda > 1)
        {
            rx *= Math.Sqrt(lambda);
            ry *= Math.Sqrt(lambda);
        }
        var num = rx * rx * ry * ry - rx * rx * y1 * y1 - ry * ry * x1 * x1;
        var den = rx * rx * y1 * y1 + ry * ry * x1 * x1;
        // A zero denominator arises when both ends coincide; Max absorbs a slightly negative
        // numerator left by rounding.
        var k = den < 1e-12 ? 0 : Math.Sqrt(Math.Max(0, num / den));
        // Two ellipses pass through both ends, and the flags pick one. From (0, 0) to (6, 0) with
        // radius 5, equal flags give the centre (3, -4) and differing flags (3, 4).
        if (a.Large == a.Sweep) k = -k;
        var cx1 = k * rx * y1 / ry;
        var cy1 = -k * ry * x1 / rx;
        return (new Vec(cx1 + (from.X + a.P.X) / 2, cy1 + (from.Y + a.P.Y) / 2), rx, ry);
    }
}
