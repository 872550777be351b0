/*
 * Holds the canvas size and the small immutable value types for points, colours and 2D affine
 * transforms; an operation returns a new value and leaves its operands alone. Affine2 does the
 * real work: FromTrs builds a transform, Then nests one inside another, Transform maps a point and
 * Inverse undoes the mapping. Translation, Scale and RotationDegrees take a transform apart again,
 * which describes it fully only while its axes stay perpendicular.
 */
namespace Hallpass.Engine;

/// <summary>The portrait canvas every scene is laid out on: origin at the centre, y up.</summary>
public static class Canvas
{
    public const float Width = 720f;
    public const float Height = 1280f;
}

public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public float Length => MathF.Sqrt(X * X + Y * Y);
    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}

public readonly record struct Vec3(float X, float Y, float Z = 0f)
{
    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
    public Vec2 XY => new(X, Y);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and 1.5 goes half the distance past b.
    /// </summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);
    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public Rgba WithAlpha(float a) => this with { A = a };

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length != 6 && s.Length != 8) throw new FormatException($"not a colour: {hex}");
        float C(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Rgba(C(0), C(2), C(4), s.Length == 8 ? C(6) : 1f);
    }
}

/// <summary>A 2D affine transform: x' = A x + C y + Tx, y' = B x + D y + Ty.</summary>
public readonly record struct Affine2(float A, float B, float C, float D, float Tx, float Ty)
{
    public static readonly Affine2 Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>
    /// Scale acts first, then rotation, then translation. With 90 degrees and scale (2, 1), the
    /// point (1, 0) is stretched to (2, 0) and turned to (0, 2).
    /// </summary>
    public static Affine2 FromTrs(Vec2 translation, float rotationDegrees, Vec2 scale)
    {
        float r = rotationDegrees * MathF.PI / 180f;
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new Affine2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, translation.X, translation.Y);
    }

    public Vec2 Transform(Vec2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    /// <summary>This transform applied after <paramref name="inner"/>.</summary>
    public Affine2 Then(Affine2 inner) => new(
        A * inner.A + C * inner.B, B * inner.A + D * inner.B,
        A * inner.C + C * inner.D, B * inner.C + D * inner.D,
        A * inner.Tx + C * inner.Ty + Tx, B * inner.Tx + D * inner.Ty + Ty);

    public Affine2 Inverse()
    {
        float det = A * D - B * C;
        // A scale of 0 on either axis makes the determinant 0 and leaves nothing to invert, so the
        // division below is skipped and Identity comes back.
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float ia = D / det, ib = -B / det, ic = -C / det, id = A / det;
        // The offset is the old one, negated and passed through the inverted matrix: for scale 2
        // and Tx 10 it is -5, which sends 10 back to 0.
        return new Affine2(ia, ib, ic, id, -(ia * Tx + ic * Ty), -(ib * Tx + id * Ty));
    }

    public Vec2 Translation => new(Tx, Ty);
    // A mirrored transform (negative determinant) is read as a negative x scale, so that rotation stays what it was.
    private bool Mirrored => A * D - B * C < 0;
    /// <summary>
    /// A mirror in y is also reported as one in x: scale (1, -1) at 0 degrees reads back as (-1, 1)
    /// at a half turn, which is the same matrix.
    /// </summary>
    public Vec2 Scale => new(MathF.Sqrt(A * A + B * B) * (Mirrored ? -1 : 1), MathF.Sqrt(C * C + D * D));
    public float RotationDegrees => (Mirrored ? MathF.Atan2(-B, -A) : MathF.Atan2(B, A)) * 180f / MathF.PI;
}
