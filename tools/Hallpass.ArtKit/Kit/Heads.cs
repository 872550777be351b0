/*
 * Builds a cartoon head as a stack of vector shapes, for a front view and a side view that looks
 * right. Draw is the entry point: it calls the private helpers in paint order, from the hair
 * behind the skull to the head wear on top, then tilts and places the finished group. The helpers
 * share no state. They work around a head centre at (0, 0) with y growing downwards, and size
 * their shapes by the head radius r, while line widths and corner radii stay mostly fixed. Hair
 * and head wear helpers return null where a style has nothing to show in that layer or view.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Heads: hair style, ears, face, glasses and head wear, drawn around the head's centre.</summary>
public static class Heads
{
    /// <summary>
    /// The order of the Add calls is the layering, since later shapes paint over earlier ones;
    /// moving a call changes what hides what. A facing other than Front takes the side branches,
    /// which have the face towards positive x.
    /// </summary>
    public static Node Draw(Look look, Expression face, Facing facing, Vec centre, double tilt)
    {
        var r = look.Build.HeadR;
        var front = facing == Facing.Front;
        var g = new Group();

        g.Add(BackHair(look, front, r));
        if (!front) g.Add(Ear(new Vec(-r * 0.5, r * 0.12), r, look.Skin));
        g.Add(Solid(EllipseG(0, 0, r * look.Build.JawW, r * 0.95), look.Skin, shade: r * 0.14));
        // Front ears go on after the skull so they stay visible at its edge: their centres sit at
        // 98% of the jaw's half width, and both follow JawW when a build is wider or narrower.
        if (front)
        {
            g.Add(Ear(new Vec(-r * look.Build.JawW * 0.98, r * 0.12), r, look.Skin));
            g.Add(Ear(new Vec(r * look.Build.JawW * 0.98, r * 0.12), r, look.Skin));
        }
        g.Add(Faces.Draw(face, new Vec(0, 0), r, facing));
        // The moustache is painted here rather than with the other wears, so that it lies on the
        // face but under the hair and glasses. In side view it moves forward by 0.36 r to follow
        // the turned face.
        foreach (var wear in look.Wears.OfType<Wear.Moustache>())
            g.Add(Moustache(front ? 0 : r * 0.36, r, wear.Tone));
        g.Add(FrontHair(look, front, r));
        // The "or" patterns all belong to the "is" test, so the side-view condition guards all
        // five styles. The ear is painted a second time, at the same spot as before the skull,
        // because the skull and the side hair have since been painted over that place.
        if (!front && look.Hair is Hair.Spiky or Hair.Short or Hair.Buzz or Hair.Pompadour or Hair.Ponytail)
            g.Add(Ear(new Vec(-r * 0.5, r * 0.12), r, look.Skin));
        if (look.Glasses) g.Add(Glasses(front, r));
        // Head wear comes last so that hats and buckets cover hair and glasses. A moustache also
        // passes through this loop, but HeadWear returns null for it, so it isn't drawn twice.
        foreach (var wear in look.Wears)
            g.Add(HeadWear(wear, front, r));

        // The parts are built around the origin, so the tilt turns the head about its own centre
        // before the translation moves it to its place.
        return Group.With(Affine.Translate(centre.X, centre.Y) * Affine.Rotate(tilt), g);
    }

    private static Node Ear(Vec p, double r, Tone skin) => Group.Of(
        Solid(CircleG(p.X, p.Y, r * 0.17), skin, shade: 0),
        Line(new PathData().M(p.X - r * 0.05, p.Y - r * 0.06).Q(p.X + r * 0.06, p.Y, p.X - r * 0.03, p.Y + r * 0.07), 2.5));

    /// <summary>
    /// Scales an outline given in head radii to drawing units: with r = 50, the point (-0.8, -0.6)
    /// becomes (-40, -30). The points must run in order around the outline. The corner radius isn't
    /// scaled, so the same value looks rounder on a small head.
    /// </summary>
    private static Node HairPiece(Tone tone, double r, double radius, params (double X, double Y)[] unitPts) =>
        Solid(PathG(Shapes.RoundedPoly(unitPts.Select(p => new Vec(p.X * r, p.Y * r)).ToArray(), radius)), tone, shade: r * 0.12);

    /// <summary>
    /// Gives the hair that must be painted before the skull so that the head covers its inner part.
    /// A ponytail shows only from the side; seen from the front it falls through to null, as do
    /// styles without back hair.
    /// </summary>
    private static Node? BackHair(Look look, bool front, double r)
    {
        var t = look.HairTone;
        return look.Hair switch
        {
            Hair.Bun => front
                ? Solid(CircleG(0, -r * 1.12, r * 0.42), t, shade: 6)
                : Solid(CircleG(-r * 0.5, -r * 1.0, r * 0.44), t, shade: 6),
            Hair.Ponytail when !front => HairPiece(t, r, 10, (-0.8, -0.6), (-1.45, -0.4), (-1.55, 0.3), (-1.25, 0.55), (-1.1, 0.0), (-0.7, -0.1)),
            Hair.Bob => front
                ? HairPiece(t, r, 20, (-1.12, 0.72), (-1.16, -0.5), (-0.7, -1.1), (0.7, -1.1), (1.16, -0.5), (1.12, 0.72))
                : HairPiece(t, r, 20, (-1.12, 0.7), (-1.16, -0.5), (-0.7, -1.1), (0.3, -1.15), (0.9, -0.7), (0.6, 0.1), (-0.3, 0.72)),
            _ => null,
        };
    }

    /// <summary>
    /// Gives the hair painted over the skull and face. Each "when front" case must stand before the
    /// plain case of the same style, which then serves the side view. Most outlines climb one side,
    /// cross the crown, and return along the fringe: front Spiky peaks at (0, -1.44) and comes back
    /// through (0, -0.44), leaving the face free.
    /// </summary>
    private static Node? FrontHair(Look look, bool front, double r)
    {
        var t = look.HairTone;
        switch (look.Hair)
        {
            case Hair.Spiky when front:
                return HairPiece(t, r, 3, (-0.98, 0.3), (-1.25, -0.05), (-1.0, -0.3), (-1.22, -0.74), (-0.72, -0.78), (-0.68, -1.28), (-0.28, -0.98),
                    (0, -1.44), (0.28, -0.98), (0.68, -1.28), (0.72, -0.78), (1.22, -0.74), (1.0, -0.3), (1.25, -0.05), (0.98, 0.3),
                    (0.86, 0.0), (0.72, -0.38), (0.5, -0.14), (0.36, -0.42), (0.15, -0.16), (0, -0.44), (-0.15, -0.16), (-0.36, -0.42),
                    (-0.5, -0.14), (-0.72, -0.38), (-0.86, 0.0));
            case Hair.Spiky:
                return HairPiece(t, r, 3, (-0.92, 0.44), (-1.24, 0.12), (-0.98, -0.1), (-1.3, -0.44), (-0.88, -0.56), (-1.04, -1.0), (-0.52, -0.88),
                    (-0.4, -1.38), (-0.06, -0.98), (0.24, -1.38), (0.38, -0.92), (0.86, -1.12), (0.8, -0.7), (1.18, -0.56), (0.9, -0.34),
                    (0.66, -0.2), (0.52, -0.44), (0.32, -0.16), (0.14, -0.44), (-0.08, -0.2), (-0.24, -0.46), (-0.4, -0.12),
                    (-0.6, 0.1), (-0.72, 0.48));
            case Hair.Balding:
                {
                    var g = new Group();
                    if (front)
                    {
                        // The two side patches mirror each other in x, so a change to one needs
                        // the same change with opposite signs in the other to keep the front view
                        // even.
                        g.Add(HairPiece(t, r, 8, (-1.02, 0.2), (-1.06, -0.2), (-0.86, -0.5), (-0.66, -0.44), (-0.74, -0.1), (-0.8, 0.3)));
                        g.Add(HairPiece(t, r, 8, (1.02, 0.2), (1.06, -0.2), (0.86, -0.5), (0.66, -0.44), (0.74, -0.1), (0.8, 0.3)));
                        // The strands over the scalp are drawn in the hair's own base colour
                        // instead of ink, so they read as thin hair and not as outlines.
                        g.Add(Line(new PathData().M(-r * 0.5, -r * 0.78).Q(0, -r * 1.06, r * 0.5, -r * 0.8), 3.5, t.Base));
                        g.Add(Line(new PathData().M(-r * 0.4, -r * 0.62).Q(r * 0.05, -r * 0.9, r * 0.56, -r * 0.64), 3.5, t.Base));
                    }
                    else
                    {
                        g.Add(HairPiece(t, r, 8, (-0.98, 0.22), (-1.06, -0.14), (-0.92, -0.46), (-0.6, -0.52), (-0.62, -0.22), (-0.68, 0.1), (-0.76, 0.36)));
                        g.Add(Line(new PathData().M(-r * 0.62, -r * 0.7).Q(-r * 0.05, -r * 1.08, r * 0.56, -r * 0.72), 3.5, t.Base));
                        g.Add(Line(new PathData().M(-r * 0.56, -r * 0.52).Q(0, -r * 0.9, r * 0.64, -r * 0.56), 3.5, t.Base));
                    }
                    // The shine goes on after the strands, half transparent, in either view.
                    g.Add(Fill(EllipseG(-r * 0.28, -r * 0.62, r * 0.2, r * 0.1), "#ffffff", 0.55));
                    return g;
                }
            case Hair.Buzz when front:
                return HairPiece(t, r, 10, (-1.0, 0.1), (-1.05, -0.45), (-0.72, -0.92), (0, -1.1), (0.72, -0.92), (1.05, -0.45), (1.0, 0.1),
                    (0.88, -0.32), (0.4, -0.48), (-0.4, -0.48), (-0.88, -0.32));
            case Hair.Buzz:
                return HairPiece(t, r, 10, (-0.98, 0.14), (-1.05, -0.42), (-0.8, -0.88), (-0.3, -1.08), (0.3, -1.06), (0.8, -0.84), (1.0, -0.48),
                    (0.92, -0.38), (0.4, -0.46), (-0.1, -0.44), (-0.5, -0.3), (-0.62, 0.08), (-0.8, 0.34));
            case Hair.Pompadour when front:
                return Group.Of(
                    HairPiece(t, r, 12, (-1.02, 0.2), (-1.06, -0.4), (-0.85, -0.86), (-0.6, -1.24), (-0.2, -1.56), (0.35, -1.6), (0.78, -1.38), (0.92, -1.0),
                        (1.06, -0.4), (1.02, 0.2), (0.86, -0.28), (0.4, -0.5), (-0.4, -0.5), (-0.86, -0.28)),
                    Line(new PathData().M(-r * 0.5, -r * 0.7).Q(-r * 0.1, -r * 1.4, r * 0.5, -r * 1.3), 3));
            // From the side the quiff reaches x = 1.52 r, well past the front of the skull at
            // about 1 r, and the extra line follows its sweep.
            case Hair.Pompadour:
                return Group.Of(
                    HairPiece(t, r, 12, (-0.98, 0.28), (-1.06, -0.35), (-0.86, -0.92), (-0.3, -1.22), (0.4, -1.36), (1.06, -1.32), (1.52, -1.06),
                        (1.4, -0.82), (0.96, -0.72), (0.9, -0.5), (0.6, -0.46), (0.2, -0.54), (-0.3, -0.44), (-0.55, -0.2), (-0.62, 0.18), (-0.8, 0.48)),
                    Line(new PathData().M(-r * 0.4, -r * 0.9).Q(r * 0.4, -r * 1.24, r * 1.3, -r * 0.98), 3));
            // The guard covers all three styles. Ponytail and Bun borrow the short cut here,
            // because what sets them apart is drawn by BackHair.
            case Hair.Short or Hair.Ponytail or Hair.Bun when front:
                return HairPiece(t, r, 10, (-1.02, 0.25), (-1.08, -0.4), (-0.75, -0.95), (0, -1.12), (0.75, -0.95), (1.08, -0.4), (1.02, 0.25),
                    (0.86, -0.2), (0.5, -0.46), (0.1, -0.3), (-0.3, -0.5), (-0.7, -0.28), (-0.86, -0.1));
            case Hair.Short or Hair.Ponytail or Hair.Bun:
                return HairPiece(t, r, 10, (-0.98, 0.28), (-1.06, -0.35), (-0.8, -0.9), (-0.2, -1.12), (0.45, -1.02), (0.92, -0.7), (1.04, -0.3),
                    (0.8, -0.3), (0.56, -0.52), (0.2, -0.32), (-0.2, -0.46), (-0.52, -0.2), (-0.62, 0.1), (-0.78, 0.42));
            case Hair.Bob when front:
                return HairPiece(t, r, 10, (-0.98, 0.0), (-0.86, -0.86), (0, -1.12), (0.86, -0.86), (0.98, 0.0), (0.8, -0.36), (0, -0.4), (-0.8, -0.36));
            case Hair.Bob:
                return HairPiece(t, r, 10, (-0.98, 0.2), (-0.9, -0.86), (-0.1, -1.12), (0.72, -0.86), (1.02, -0.3), (0.6, -0.38), (0, -0.36), (-0.6, -0.12), (-0.62, 0.3));
            default:
                return null;
        }
    }

    /// <summary>
    /// Places two lenses around fx, which is the middle of the face in front view and 0.32 r
    /// forward in side view. With r = 50 the front lenses sit at x = -15 and 15 with radius 10.5,
    /// leaving a bridge from -4.5 to 4.5. Spread must stay larger than the lens radius or the
    /// lenses overlap.
    /// </summary>
    private static Node Glasses(bool front, double r)
    {
        var fx = front ? 0 : r * 0.32;
        var spread = front ? r * 0.3 : r * 0.25;
        var y = r * 0.06;
        var lens = r * 0.21;
        var g = new Group();
        foreach (var x in new[] { fx - spread, fx + spread })
        {
            // The faint white fill goes under the ring, so the eyes show through the glass and the
            // rim keeps its full strength.
            g.Add(Fill(CircleG(x, y, lens), "#ffffff", 0.3));
            g.Add(new Circle(x, y, lens, Paint.Line(Ink.Line, 3.5)));
        }
        g.Add(Line(V(fx - spread + lens, y - 2), V(fx + spread - lens, y - 2), 3));
        // The temple arm is needed only from the side. It runs from the rear lens back to x =
        // -0.46 r, where it meets the ear centred at -0.5 r.
        if (!front) g.Add(Line(V(fx - spread - lens, y - 2), V(-r * 0.46, y - r * 0.04), 3));
        return g;
    }

    /// <summary>
    /// Traces one closed outline from the middle out to the right tip, back under the middle, and
    /// round the left tip; offsets from fx are mirrored, so moving fx shifts the shape without
    /// distorting it.
    /// </summary>
    private static Node Moustache(double fx, double r, Tone tone) =>
        Solid(PathG(new PathData().M(fx, r * 0.3).Q(fx + r * 0.2, r * 0.22, fx + r * 0.3, r * 0.4).Q(fx + r * 0.12, r * 0.4, fx, r * 0.36)
            .Q(fx - r * 0.12, r * 0.4, fx - r * 0.3, r * 0.4).Q(fx - r * 0.2, r * 0.22, fx, r * 0.3).Z()), tone, 3, 0);

    /// <summary>
    /// Draws the wears that sit on the head; other kinds give null.
    /// </summary>
    private static Node? HeadWear(Wear wear, bool front, double r)
    {
        switch (wear)
        {
            case Wear.Headband band:
                {
                    // The upper edge runs left to right and the lower edge right to left, so that
                    // closing the path makes a curved strip rather than a crossed shape.
                    var d = new PathData().M(-r * 1.02, -r * 0.3).Q(0, -r * 0.62, r * 1.02, -r * 0.3).L(r * 1.0, -r * 0.08).Q(0, -r * 0.4, -r * 1.0, -r * 0.08).Z();
                    var g = Group.Of(Solid(PathG(d), band.Tone, 3.5, 0));
                    // The loose end of the band sticks out behind the head, so it is added in side
                    // view only.
                    if (!front)
                        g.Add(Solid(PolyG(V(-r * 0.96, -r * 0.22), V(-r * 1.4, -r * 0.4), V(-r * 1.34, -r * 0.06)), band.Tone, 3.5, 0));
                    return g;
                }
            case Wear.StrawHat:
                {
                    var straw = new Tone("#f2d37a", "#d9b658");
                    // Brim, crown, ribbon: the crown has to cover the rear of the brim, and the
                    // ribbon has to lie over the foot of the crown.
                    return Group.Of(
                        Solid(EllipseG(0, -r * 0.72, r * 1.5, r * 0.3), straw, shade: 6),
                        Solid(PathG(new PathData().M(-r * 0.72, -r * 0.74).Q(-r * 0.7, -r * 1.46, 0, -r * 1.46).Q(r * 0.7, -r * 1.46, r * 0.72, -r * 0.74).Z()), straw, shade: 6),
                        Solid(PathG(new PathData().M(-r * 0.72, -r * 0.76).Q(0, -r * 0.9, r * 0.72, -r * 0.76).L(r * 0.72, -r * 0.94).Q(0, -r * 1.08, -r * 0.72, -r * 0.94).Z()), Palette.Red, 3, 0));
                }
            // The bucket is worn upside down: the narrow end is at the top and the wide end, with
            // its rim, comes down to about the middle of the head.
            case Wear.Bucket bucket:
                return Group.Of(
                    Solid(PathG(Shapes.RoundedPoly(6, V(-r * 0.8, -r * 1.34), V(r * 0.8, -r * 1.34), V(r * 1.1, -r * 0.05), V(-r * 1.1, -r * 0.05))), bucket.Tone, shade: 9),
                    Solid(RectG(-r * 1.18, -r * 0.16, r * 2.36, r * 0.2, 5), bucket.Tone, 3.5, 0),
                    Line(V(-r * 0.5, -r * 1.1), V(-r * 0.62, -r * 0.3), 3, "#ffffff"));
            default:
                return null;
        }
    }
}
