using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Kit;

/// <summary>Geometry helpers shared by characters, props and scenery.</summary>
public static class Shapes
{
    /// <summary>A closed polygon whose corners are rounded with the given radius (clamped to half of each side).</summary>
    public static PathData RoundedPoly(IReadOnlyList<Vec> pts, double radius)
    {
        var n = pts.Count;
        var d = new PathData();
        for (var i = 0; i < n; i++)
        {
            var prev = pts[(i - 1 + n) % n];
            var p = pts[i];
            var next = pts[(i + 1) % n];
            var r1 = Math.Min(radius, (p - prev).Length / 2);
            var r2 = Math.Min(radius, (next - p).Length / 2);
            var a = p + (prev - p).Normalised * r1;
            var b = p + (next - p).Normalised * r2;
            if (i == 0) d.M(a); else d.L(a);
            d.Q(p, b);
        }
        return d.Z();
    }

    public static PathData RoundedPoly(double radius, params Vec[] pts) => RoundedPoly((IReadOnlyList<Vec>)pts, radius);

    /// <summary>Points on a circle arc, angles in degrees clockwise from +x (screen coordinates).</summary>
    public static IEnumerable<Vec> Arc(Vec c, double rx, double ry, double fromDeg, double toDeg, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDeg + (toDeg - fromDeg) * i / steps) * Math.PI / 180;
            yield return new Vec(c.X + rx * Math.Cos(a), c.Y + ry * Math.Sin(a));
        }
    }

    /// <summary>A five-pointed star centred at c.</summary>
    public static PathData Star(Vec c, double outer, double inner, double rotationDeg = -90, int points = 5)
    {
        var pts = new List<Vec>();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + i * 180.0 / points) * Math.PI / 180;
            pts.Add(new Vec(c.X + r * Math.Cos(a), c.Y + r * Math.Sin(a)));
        }
        return RoundedPoly(pts, 2);
    }

    /// <summary>A mirrored copy of a point list about x = 0.</summary>
    public static Vec[] MirrorX(IEnumerable<Vec> pts) => pts.Select(p => new Vec(-p.X, p.Y)).ToArray();
}
