namespace Hallpass.ArtKit.Svg;

/// <summary>A point or offset in picture units (SVG: x right, y down).</summary>
public readonly record struct Vec(double X, double Y)
{
    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec operator *(Vec a, double k) => new(a.X * k, a.Y * k);
    public double Length => Math.Sqrt(X * X + Y * Y);
    public Vec Normalised => Length < 1e-9 ? new Vec(0, 0) : this * (1 / Length);
    /// <summary>The left-hand normal (rotated -90 degrees on screen).</summary>
    public Vec Normal => new(Y, -X);

    /// <summary>Unit direction for an angle in degrees measured from straight down, positive towards +x.</summary>
    public static Vec FromDown(double degrees)
    {
        var r = degrees * Math.PI / 180;
        return new Vec(Math.Sin(r), Math.Cos(r));
    }

    public static Vec Lerp(Vec a, Vec b, double t) => a + (b - a) * t;

    // The generated ToString would print the computed Normal, whose ToString prints its Normal, and so on.
    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({X}, {Y})");
}

/// <summary>2D affine transform in SVG matrix order: x' = A x + C y + E, y' = B x + D y + F.</summary>
public readonly record struct Affine(double A, double B, double C, double D, double E, double F)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine Translate(double x, double y) => new(1, 0, 0, 1, x, y);
    public static Affine Scale(double sx, double sy) => new(sx, 0, 0, sy, 0, 0);

    public static Affine Rotate(double degrees, double cx = 0, double cy = 0)
    {
        var r = degrees * Math.PI / 180;
        var c = Math.Cos(r);
        var s = Math.Sin(r);
        return Translate(cx, cy) * new Affine(c, s, -s, c, 0, 0) * Translate(-cx, -cy);
    }

    /// <summary>Composition: (a * b) applies b first, then a, like SVG's "a b" transform list.</summary>
    public static Affine operator *(Affine a, Affine b) => new(
        a.A * b.A + a.C * b.B,
        a.B * b.A + a.D * b.B,
        a.A * b.C + a.C * b.D,
        a.B * b.C + a.D * b.D,
        a.A * b.E + a.C * b.F + a.E,
        a.B * b.E + a.D * b.F + a.F);

    public Vec Apply(Vec p) => new(A * p.X + C * p.Y + E, B * p.X + D * p.Y + F);

    /// <summary>The largest factor by which the transform stretches a length (for stroke widths).</summary>
    public double MaxStretch => Math.Max(Math.Sqrt(A * A + B * B), Math.Sqrt(C * C + D * D));

    public bool IsIdentity => this == Identity;
}

/// <summary>Axis-aligned bounds; <see cref="Empty"/> until something is added.</summary>
public readonly record struct Bounds(double MinX, double MinY, double MaxX, double MaxY)
{
    public static readonly Bounds Empty = new(double.PositiveInfinity, double.PositiveInfinity, double.NegativeInfinity, double.NegativeInfinity);

    public bool IsEmpty => MinX > MaxX || MinY > MaxY;
    public double Width => IsEmpty ? 0 : MaxX - MinX;
    public double Height => IsEmpty ? 0 : MaxY - MinY;
    public Vec Centre => new((MinX + MaxX) / 2, (MinY + MaxY) / 2);

    public Bounds Add(Vec p) => new(Math.Min(MinX, p.X), Math.Min(MinY, p.Y), Math.Max(MaxX, p.X), Math.Max(MaxY, p.Y));

    public Bounds Union(Bounds o) => o.IsEmpty ? this : IsEmpty ? o
        : new(Math.Min(MinX, o.MinX), Math.Min(MinY, o.MinY), Math.Max(MaxX, o.MaxX), Math.Max(MaxY, o.MaxY));

    public Bounds Inflate(double d) => IsEmpty ? this : new(MinX - d, MinY - d, MaxX + d, MaxY + d);
}
