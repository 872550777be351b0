/*
 * Draws the corridor props, each method returning a fresh node that the caller can place. Most
 * props stand on the floor at y = 0 with x = 0 near their middle, and rise into negative y. Shapes
 * are added from back to front, so the order of the calls decides what covers what. The line
 * parameter sets the outline of the main body, while small details keep fixed widths; where there
 * is an s parameter, it scales the coordinates.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the corridors and halls: lockers, trash cans, the shop stand, doors, buckets.</summary>
public static partial class Props
{
    /// <summary>
    /// The can's body is the same in both states; only the top differs, with the lid either on it
    /// or leaning at its side.
    /// </summary>
    public static Node TrashCan(bool open, double line = Ink.Bold)
    {
        var can = new Tone("#5fae8e", "#4a9073");
        var g = Group.Of(Shadow(0, 0, 64));
        g.Add(Solid(PathG(Shapes.RoundedPoly(8, V(-52, -150), V(52, -150), V(44, 0), V(-44, 0))), can, line, 10));
        // The grooves narrow with the can: one starting at x = 24 ends at 21.6, because the lower
        // end is multiplied by 0.9.
        foreach (var x in new[] { -24.0, 0, 24 }) g.Add(Line(V(x, -130), V(x * 0.9, -20), 4, can.Shade));
        if (open)
        {
            // The dark ellipse must follow the body, whose top edge it covers to form the mouth,
            // and the paper must follow the ellipse to look as if it spills out.
            g.Add(Solid(EllipseG(0, -150, 52, 14), Palette.Shadowy, 4, 0));
            g.Add(Scenery.Blob([(-18, -158, 14), (10, -162, 16), (28, -154, 10)], Palette.Paper, 3));
            // The lid is built flat around its own origin and turned as a group, so the handle
            // stays attached to it.
            g.Add(Group.With(Affine.Translate(-78, -40) * Affine.Rotate(-70), Solid(EllipseG(0, 0, 58, 14), can, line, 4), Solid(RectG(-14, -26, 28, 14, 5), can, 3, 0)));
        }
        else
        {
            // The lid is 60 wide to each side against 52 for the can, so it overhangs. Its curve
            // peaks halfway to the control point, at y = -167.
            g.Add(Solid(PathG(new PathData().M(-60, -148).Q(0, -186, 60, -148).Z()), can, line, 5));
            g.Add(Solid(RectG(-16, -184, 32, 14, 5), can, 3, 0));
        }
        return g;
    }

    /// <summary>
    /// Drawn around the origin rather than standing on it, with parts below y = 0, so a caller has
    /// to allow for that when laying it on the floor. The stem is at the left end and the dark tip
    /// at the right.
    /// </summary>
    public static Node Banana(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-56 * s, -40 * s).Q(-20 * s, 20 * s, 56 * s, -26 * s).Q(52 * s, -6 * s, 30 * s, 4 * s)
            .Q(-30 * s, 26 * s, -62 * s, -30 * s).Z()), Palette.Yellow, line, 6),
        Line(new PathData().M(-50 * s, -30 * s).Q(-10 * s, 10 * s, 46 * s, -18 * s), 3, Palette.Yellow.Shade),
        Solid(RectG(-70 * s, -46 * s, 14 * s, 12 * s, 3), new Tone("#8a6a32", "#6e5226"), 3, 0),
        Fill(CircleG(56 * s, -26 * s, 4 * s), "#6e5226"));

    /// <summary>A pack of cigarettes with two poking out.</summary>
    public static Node Tabaco(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-8 * s, -96 * s, 12 * s, 40 * s, 3), Palette.White, 3, 0), Solid(RectG(-8 * s, -96 * s, 12 * s, 10 * s, 2), Palette.Orange, 3, 0),
        Solid(RectG(10 * s, -86 * s, 12 * s, 30 * s, 3), Palette.White, 3, 0), Solid(RectG(10 * s, -86 * s, 12 * s, 10 * s, 2), Palette.Orange, 3, 0),
        Solid(RectG(-34 * s, -70 * s, 68 * s, 70 * s, 5), Palette.White, line, 6),
        Solid(RectG(-34 * s, -70 * s, 68 * s, 22 * s, 4), Palette.Red, 3, 0),
        Solid(CircleG(0, -26 * s, 12 * s), Palette.Red, 3, 0));

    /// <summary>A tall metal locker; closed shows the door, open shows the inside with the door swung aside.</summary>
    public static Node Locker(bool open, double line = Ink.Bold)
    {
        var metal = new Tone("#8fb3d9", "#7396bd");
        var g = new Group();
        // The closed locker is finished here and returns early; the code after this block draws
        // the open one only.
        if (!open)
        {
            g.Add(Solid(RectG(-58, -330, 116, 330, 6), metal, line, 9));
            foreach (var y in new[] { -300.0, -286, -272 }) g.Add(Line(V(-34, y), V(34, y), 4));
            g.Add(Solid(RectG(30, -190, 12, 40, 4), Palette.Steel, 3, 0));
            g.Add(Solid(RectG(-40, -250, 60, 30, 3), Palette.Paper, 3, 0));
            return g;
        }
        // The shell has the same size as when closed, so both states line up. The inside is inset
        // by 10 on all sides, which leaves a metal frame around it. With the door out to x = -100,
        // the open locker reaches further left than right.
        g.Add(Solid(RectG(-58, -330, 116, 330, 6), metal, line, 0));
        g.Add(Solid(RectG(-48, -320, 96, 310, 4), Palette.Shadowy, 4, 0));
        g.Add(Solid(RectG(-48, -240, 96, 10, 2), metal, 3, 0));
        g.Add(Line(V(-20, -312), V(-20, -292), 3, Palette.Metal.Base));
        g.Add(Line(new PathData().M(-32, -292).Q(-20, -300, -8, -292), 3, Palette.Metal.Base));
        // The door, swung open towards the viewer.
        g.Add(Solid(PolyG(V(-58, -330), V(-100, -312), V(-100, -16), V(-58, 0)), metal, line, 5));
        // The handle sits by the door's free edge at x = -100, away from the hinge at -58.
        g.Add(Solid(RectG(-94, -180, 10, 34, 4), Palette.Steel, 3, 0));
        return g;
    }

    public static Node Chair(double line = Ink.Bold)
    {
        // The legs come before the seat and backrest so that the wood hides their upper ends. The
        // left post is 150 tall because it also carries the backrest.
        return Group.Of(
            Shadow(0, 0, 56),
            Solid(RectG(-40, -150, 10, 150, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(30, -70, 10, 70, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(-30, -70, 10, 70, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(-46, -166, 64, 50, 6), Wood, line, 6),
            Solid(RectG(-50, -82, 100, 18, 6), Wood, line, 5));
    }

    /// <summary>A little shop stand: a counter with an awning.</summary>
    public static Node Stand(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        // The posts end at y = -120, below the top of the counter at -130, so the counter drawn
        // later hides their feet.
        g.Add(Solid(RectG(-124, -330, 14, 210, 3), Palette.DarkWood, 3.5, 0));
        g.Add(Solid(RectG(110, -330, 14, 210, 3), Palette.DarkWood, 3.5, 0));
        // Awning with stripes.
        var awning = new Group();
        // Six stripes of 50 cover x from -150 to 150, red on even and white on odd indexes. They
        // have no outline of their own, since ink between the stripes would double up with the
        // edge drawn below.
        for (var i = 0; i < 6; i++)
        {
            var x = -150 + i * 50;
            var tone = i % 2 == 0 ? Palette.Red : Palette.White;
            awning.Add(Solid(PathG(new PathData().M(x, -380).L(x + 50, -380).L(x + 50, -330).Q(x + 25, -310, x, -330).Z()), tone, 0, 0));
        }
        g.Add(awning);
        var edge = new PathData().M(-150, -380).L(150, -380).L(150, -330);
        // The outline has just reached the lower right corner, so the scallops run from right to
        // left: i = 5 goes from x = 150 to 100, and i = 0 ends at -150, where closing the path
        // adds the left side. The curves must match those of the stripes.
        for (var i = 5; i >= 0; i--)
        {
            var x = -150 + i * 50;
            edge.Q(x + 25, -310, x, -330);
        }
        // Stroked after the stripes so that the ink lies over their edges.
        g.Add(new PathShape(edge.Z(), Paint.Line(Ink.Line, line)));
        // Counter.
        g.Add(Solid(RectG(-140, -130, 280, 130, 6), Wood, line, 10));
        g.Add(Solid(RectG(-150, -146, 300, 22, 6), Palette.DarkWood, line, 5));
        foreach (var x in new[] { -70.0, 0, 70 }) g.Add(Line(V(x, -118), V(x, -12), 4, Wood.Shade));
        // Goods on the counter: a tray of buns.
        g.Add(Solid(RectG(-110, -162, 90, 16, 4), Palette.Metal, 3, 0));
        g.Add(Solid(EllipseG(-90, -168, 16, 11), new Tone("#e8b86a", "#cf9a4a"), 3, 3));
        g.Add(Solid(EllipseG(-56, -168, 16, 11), new Tone("#e8b86a", "#cf9a4a"), 3, 3));
        return g;
    }

    public static Node Door(double line = Ink.Bold)
    {
        var door = new Tone("#b98555", "#9a6a3d");
        // The frame, window and lower panel are layered on one slab; the glass glare has to follow
        // the window it lies on.
        return Group.Of(
            Solid(RectG(-90, -360, 180, 360, 6), door, line, 10),
            Solid(RectG(-60, -320, 120, 110, 4), Palette.Sky, 4, 8),
            Line(V(-40, -240), V(-10, -300), 5, "#ffffff", 0.7),
            Solid(RectG(-60, -170, 120, 130, 6), door, 3.5, 6),
            Solid(CircleG(62, -180, 10), Palette.Yellow, 3.5, 3));
    }

    /// <summary>
    /// The handle is one curve stroked twice, 10 s in ink and then 4 s in steel, which leaves an
    /// ink border of 3 s on each side. It is drawn first so that the body hides its ends, which lie
    /// 6 s below the body's top.
    /// </summary>
    public static Node Bucket(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        new PathShape(new PathData().M(-40 * s, -84 * s).Q(0, -140 * s, 40 * s, -84 * s), Paint.Line(Ink.Line, 10 * s)),
        new PathShape(new PathData().M(-40 * s, -84 * s).Q(0, -140 * s, 40 * s, -84 * s), Paint.Line(Palette.Steel.Base, 4 * s)),
        Solid(PathG(Shapes.RoundedPoly(5 * s, V(-46 * s, -90 * s), V(46 * s, -90 * s), V(36 * s, 0), V(-36 * s, 0))), tone, line, 9 * s),
        Solid(RectG(-50 * s, -96 * s, 100 * s, 14 * s, 6 * s), tone, 3.5, 0),
        Line(V(-24 * s, -70 * s), V(-18 * s, -14 * s), 4, "#ffffff", 0.6));

    /// <summary>The set of buckets: a tower of nested buckets tall enough to hide a boy.</summary>
    public static Node BucketStack(double line = Ink.Width, int count = 4, double s = 1)
    {
        var g = new Group();
        var tones = new[] { Palette.Blue, Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue };
        for (var i = 0; i < count; i++)
        {
            // Each bucket stands upside down, 70 s tall but only 58 s above the last, so
            // neighbours overlap by 12 s. Going from the bottom up lets each rim cover the top of
            // the bucket below. Four buckets at s = 1 reach 3 * 58 + 70 = 244 high.
            var y = -i * 58 * s;
            // The remainder starts the colours again when count exceeds the list, so any larger
            // count works.
            var t = tones[i % tones.Length];
            g.Add(Solid(PathG(Shapes.RoundedPoly(5, V(-40 * s, y - 70 * s), V(40 * s, y - 70 * s), V(50 * s, y), V(-50 * s, y))), t, line, 8));
            g.Add(Solid(RectG(-54 * s, y - 12 * s, 108 * s, 14 * s, 6), t, 3.5, 0));
        }
        return g;
    }

    /// <summary>A cleaning corner with a mop and a broom leaning on the wall: the hiding point.</summary>
    public static Node CleaningCorner(double line = Ink.Bold)
    {
        // Each tool is a group with handle and head drawn upright around its own origin, then
        // turned and moved as one piece. The angles, 8 and -10, have opposite signs, so mop and
        // broom lean in different directions. Both come after the base, so they stand in front of
        // it.
        return Group.Of(
            Solid(PathG(Shapes.RoundedPoly(8, V(-120, 0), V(120, 0), V(100, -46), V(-100, -46))), new Tone("#9fa6b5", "#868d9c"), line, 6),
            Line(V(-90, -24), V(90, -24), 3, "#868d9c"),
            Group.With(Affine.Translate(-70, -30) * Affine.Rotate(8), Solid(RectG(-5, -250, 10, 250, 4), Wood, 3.5, 0),
                Solid(PathG(Shapes.RoundedPoly(6, V(-30, -10), V(30, -10), V(38, 20), V(-38, 20))), Palette.White, 3.5, 4)),
            Group.With(Affine.Translate(70, -30) * Affine.Rotate(-10), Solid(RectG(-5, -260, 10, 240, 4), Palette.Red, 3.5, 0),
                Solid(PathG(Shapes.RoundedPoly(4, V(-10, -22), V(10, -22), V(30, 24), V(-30, 24))), new Tone("#e0c068", "#c4a44e"), 3.5, 4)));
    }
}
