using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

public enum Expression { Neutral, Smile, Happy, Worried, Scared, Sneaky, Angry, Shout, Surprised, Dizzy, Cry, Calm, Smug, Gloomy }

/// <summary>Eyes, brows and mouths for each expression, sized to the head.</summary>
public static class Faces
{
    public static Node Draw(Expression e, Vec c, double r, Facing facing)
    {
        var fx = facing == Facing.Front ? 0 : r * 0.32;
        var spread = facing == Facing.Front ? r * 0.3 : r * 0.25;
        var eyeY = c.Y + r * 0.06;
        var left = new Vec(c.X + fx - spread, eyeY);
        var right = new Vec(c.X + fx + spread, eyeY);
        var mouth = new Vec(c.X + fx + (facing == Facing.Front ? 0 : r * 0.04), c.Y + r * 0.46);
        var g = new Group();

        // Cheeks first, so eyes and mouth sit on top.
        if (e is Expression.Smile or Expression.Happy or Expression.Calm or Expression.Smug)
        {
            g.Add(Fill(EllipseG(left.X - r * 0.08, eyeY + r * 0.28, r * 0.13, r * 0.08), Palette.Blush, 0.7));
            g.Add(Fill(EllipseG(right.X + r * 0.08, eyeY + r * 0.28, r * 0.13, r * 0.08), Palette.Blush, 0.7));
        }

        switch (e)
        {
            case Expression.Neutral:
                g.Add(Eyes(left, right, r)); g.Add(Brows(left, right, r, 0));
                g.Add(Line(new PathData().M(mouth.X - r * 0.12, mouth.Y).Q(mouth.X, mouth.Y + r * 0.07, mouth.X + r * 0.12, mouth.Y), 3.5));
                break;
            case Expression.Smile:
                g.Add(Eyes(left, right, r)); g.Add(Brows(left, right, r, -4));
                g.Add(Line(new PathData().M(mouth.X - r * 0.18, mouth.Y - r * 0.04).Q(mouth.X, mouth.Y + r * 0.16, mouth.X + r * 0.18, mouth.Y - r * 0.04), 4));
                break;
            case Expression.Happy:
                g.Add(ClosedArcs(left, right, r, up: true)); g.Add(Brows(left, right, r, -6));
                g.Add(OpenSmile(mouth, r));
                break;
            case Expression.Smug:
                g.Add(HalfEyes(left, right, r)); g.Add(Brows(left, right, r, -8));
                g.Add(OpenSmile(mouth, r * 0.8));
                break;
            case Expression.Calm:
                g.Add(ClosedArcs(left, right, r, up: false)); g.Add(Brows(left, right, r, 0));
                g.Add(Line(new PathData().M(mouth.X - r * 0.12, mouth.Y - r * 0.02).Q(mouth.X, mouth.Y + r * 0.1, mouth.X + r * 0.12, mouth.Y - r * 0.02), 3.5));
                break;
            case Expression.Worried:
                g.Add(Eyes(left, right, r)); g.Add(Brows(left, right, r, 16));
                g.Add(Line(new PathData().M(mouth.X - r * 0.16, mouth.Y + r * 0.02).Q(mouth.X - r * 0.08, mouth.Y - r * 0.06, mouth.X, mouth.Y + r * 0.02).Q(mouth.X + r * 0.08, mouth.Y + r * 0.1, mouth.X + r * 0.16, mouth.Y), 3.5));
                g.Add(Sweat(new Vec(c.X - fx * 0.2 - r * 0.7, c.Y - r * 0.25), r));
                break;
            case Expression.Scared:
                g.Add(WideEyes(left, right, r, pupil: 0.45)); g.Add(Brows(left, right, r, 20, lift: r * 0.08));
                g.Add(Solid(EllipseG(mouth.X, mouth.Y + r * 0.02, r * 0.12, r * 0.15), new Tone("#7a2c3a", "#7a2c3a"), 3.5, 0));
                g.Add(Sweat(new Vec(c.X - fx * 0.2 - r * 0.72, c.Y - r * 0.3), r));
                g.Add(Sweat(new Vec(c.X + fx + r * 0.72, c.Y - r * 0.45), r * 0.8));
                break;
            case Expression.Surprised:
                g.Add(WideEyes(left, right, r, pupil: 0.6)); g.Add(Brows(left, right, r, 0, lift: r * 0.1));
                g.Add(Solid(EllipseG(mouth.X, mouth.Y, r * 0.1, r * 0.12), new Tone("#7a2c3a", "#7a2c3a"), 3.5, 0));
                break;
            case Expression.Sneaky:
                g.Add(HalfEyes(left, right, r, glance: facing == Facing.Front ? -1 : 1)); g.Add(Brows(left, right, r, -10));
                g.Add(Line(new PathData().M(mouth.X - r * 0.14, mouth.Y).Q(mouth.X + r * 0.02, mouth.Y + r * 0.08, mouth.X + r * 0.16, mouth.Y - r * 0.08), 4));
                break;
            case Expression.Angry:
                g.Add(Eyes(left, right, r)); g.Add(Brows(left, right, r, -24, width: 6));
                g.Add(Line(new PathData().M(mouth.X - r * 0.16, mouth.Y + r * 0.06).Q(mouth.X, mouth.Y - r * 0.1, mouth.X + r * 0.16, mouth.Y + r * 0.06), 4));
                break;
            case Expression.Shout:
                g.Add(Eyes(left, right, r)); g.Add(Brows(left, right, r, -26, width: 6));
                g.Add(ShoutMouth(mouth, r));
                break;
            case Expression.Gloomy:
                g.Add(HalfEyes(left, right, r)); g.Add(Brows(left, right, r, 14));
                g.Add(Line(new PathData().M(mouth.X - r * 0.14, mouth.Y + r * 0.06).Q(mouth.X, mouth.Y - r * 0.06, mouth.X + r * 0.14, mouth.Y + r * 0.06), 3.5));
                break;
            case Expression.Dizzy:
                g.Add(Spiral(left, r * 0.13)); g.Add(Spiral(right, r * 0.13));
                g.Add(Line(new PathData().M(mouth.X - r * 0.18, mouth.Y).Q(mouth.X - r * 0.09, mouth.Y - r * 0.08, mouth.X, mouth.Y).Q(mouth.X + r * 0.09, mouth.Y + r * 0.08, mouth.X + r * 0.18, mouth.Y), 3.5));
                break;
            case Expression.Cry:
                g.Add(Tears(left, r)); g.Add(Tears(right, r));
                g.Add(ClosedArcs(left, right, r, up: false, squeeze: true)); g.Add(Brows(left, right, r, 20));
                g.Add(ShoutMouth(mouth, r * 0.85));
                break;
        }
        return g;
    }

    private static Node Eyes(Vec l, Vec rgt, double r) => Group.Of(Eye(l, r), Eye(rgt, r));

    private static Node Eye(Vec p, double r) => Group.Of(
        Fill(EllipseG(p.X, p.Y, r * 0.085, r * 0.125), Ink.Line),
        Fill(CircleG(p.X + r * 0.025, p.Y - r * 0.05, r * 0.035), Palette.Highlight));

    private static Node WideEyes(Vec l, Vec rgt, double r, double pupil) => Group.Of(
        Flat(EllipseG(l.X, l.Y, r * 0.15, r * 0.17), "#ffffff", 3), Fill(CircleG(l.X, l.Y, r * 0.15 * pupil), Ink.Line),
        Flat(EllipseG(rgt.X, rgt.Y, r * 0.15, r * 0.17), "#ffffff", 3), Fill(CircleG(rgt.X, rgt.Y, r * 0.15 * pupil), Ink.Line));

    private static Node HalfEyes(Vec l, Vec rgt, double r, int glance = 0)
    {
        Node One(Vec p) => Group.Of(
            Fill(PathG(new PathData().M(p.X - r * 0.1, p.Y - r * 0.01).L(p.X + r * 0.1, p.Y - r * 0.01)
                .Q(p.X + r * 0.1, p.Y + r * 0.12, p.X, p.Y + r * 0.12).Q(p.X - r * 0.1, p.Y + r * 0.12, p.X - r * 0.1, p.Y - r * 0.01).Z()), Ink.Line),
            Line(new PathData().M(p.X - r * 0.14, p.Y - r * 0.02).L(p.X + r * 0.14, p.Y - r * 0.02), 3.5),
            Fill(CircleG(p.X + glance * r * 0.04, p.Y + r * 0.05, r * 0.025), Palette.Highlight));
        return Group.Of(One(l), One(rgt));
    }

    private static Node ClosedArcs(Vec l, Vec rgt, double r, bool up, bool squeeze = false)
    {
        Node One(Vec p, int side)
        {
            if (squeeze)
                return Line(new PathData().M(p.X - r * 0.11 * side, p.Y - r * 0.08).L(p.X + r * 0.08 * side, p.Y).L(p.X - r * 0.11 * side, p.Y + r * 0.08), 4);
            var dy = up ? -r * 0.12 : r * 0.1;
            return Line(new PathData().M(p.X - r * 0.11, p.Y + (up ? r * 0.03 : 0)).Q(p.X, p.Y + dy, p.X + r * 0.11, p.Y + (up ? r * 0.03 : 0)), 4);
        }
        return Group.Of(One(l, 1), One(rgt, -1));
    }

    /// <summary>Brows; tilt in degrees, positive raises the inner ends (worry), negative lowers them (anger).</summary>
    private static Node Brows(Vec l, Vec rgt, double r, double tilt, double lift = 0, double width = 4.5)
    {
        var y = l.Y - r * 0.24 - lift;
        var half = r * 0.11;
        var t = Math.Tan(tilt * Math.PI / 180) * half;
        return Group.Of(
            Line(new Vec(l.X - half, y + t), new Vec(l.X + half, y - t), width),
            Line(new Vec(rgt.X - half, y - t), new Vec(rgt.X + half, y + t), width));
    }

    private static Node OpenSmile(Vec m, double r) => Group.Of(
        Solid(PathG(new PathData().M(m.X - r * 0.2, m.Y - r * 0.06).Q(m.X, m.Y - r * 0.02, m.X + r * 0.2, m.Y - r * 0.06)
            .Q(m.X + r * 0.16, m.Y + r * 0.22, m.X, m.Y + r * 0.22).Q(m.X - r * 0.16, m.Y + r * 0.22, m.X - r * 0.2, m.Y - r * 0.06).Z()),
            new Tone("#7a2c3a", "#7a2c3a"), 3.5, 0),
        Fill(EllipseG(m.X, m.Y + r * 0.15, r * 0.09, r * 0.05), "#f07a8a"));

    private static Node ShoutMouth(Vec m, double r) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(r * 0.08, new Vec(m.X - r * 0.2, m.Y - r * 0.08), new Vec(m.X + r * 0.2, m.Y - r * 0.08),
            new Vec(m.X + r * 0.14, m.Y + r * 0.2), new Vec(m.X - r * 0.14, m.Y + r * 0.2))), new Tone("#7a2c3a", "#7a2c3a"), 3.5, 0),
        Fill(RectG(m.X - r * 0.15, m.Y - r * 0.06, r * 0.3, r * 0.07, 2), "#ffffff"));

    private static Node Spiral(Vec p, double s) =>
        Line(new PathData().M(p.X, p.Y).Q(p.X + s * 0.6, p.Y - s * 0.2, p.X + s * 0.4, p.Y + s * 0.4)
            .Q(p.X - s * 0.2, p.Y + s, p.X - s * 0.8, p.Y + s * 0.2).Q(p.X - s * 1.0, p.Y - s * 0.9, p.X + s * 0.2, p.Y - s * 1.0)
            .Q(p.X + s * 1.3, p.Y - s * 0.8, p.X + s * 1.1, p.Y + s * 0.4), 3);

    private static Node Tears(Vec p, double r) =>
        Solid(PathG(new PathData().M(p.X - r * 0.06, p.Y + r * 0.06).L(p.X + r * 0.06, p.Y + r * 0.06)
            .L(p.X + r * 0.09, p.Y + r * 0.5).Q(p.X, p.Y + r * 0.6, p.X - r * 0.09, p.Y + r * 0.5).Z()), Palette.Water, 3, 0);

    /// <summary>A drop of nervous sweat beside the head.</summary>
    public static Node Sweat(Vec p, double r) =>
        Solid(PathG(new PathData().M(p.X, p.Y - r * 0.16).Q(p.X + r * 0.11, p.Y + r * 0.02, p.X + r * 0.08, p.Y + r * 0.06)
            .Q(p.X, p.Y + r * 0.14, p.X - r * 0.08, p.Y + r * 0.06).Q(p.X - r * 0.11, p.Y + r * 0.02, p.X, p.Y - r * 0.16).Z()), Palette.Water, 3, 0);
}
