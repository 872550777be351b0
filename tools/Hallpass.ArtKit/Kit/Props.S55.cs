/*
 * Builds cartoon props as trees of SVG nodes, each method returning a new picture made of
 * rectangles, circles, paths and strokes. Shapes are written around x = 0 with the floor at y = 0
 * and negative y going up, so a caller places a prop by moving its origin. Children paint in the
 * order they are added, which is why backgrounds come first and covering pieces last. Where a
 * method takes s, it multiplies the coordinates but not the line widths, so a small copy needs a
 * thinner line passed in. The methods keep no state, share only read-only tones and can be called
 * in any order.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of stages 55 to 66.</summary>
public static partial class Props
{
    /// <summary>
    /// Base colour first, then the darker shade. Props is one partial class, so this name is
    /// usable, and cannot be declared again, among the later props as well.
    /// </summary>
    private static readonly Tone Gold = new("#f2c94c", "#d4a72c");
    /// <summary>
    /// A bluish dark grey, not pure black. ModelStudentPoster spells out the same two colours in a
    /// tone of its own, so a change here does not reach it.
    /// </summary>
    private static readonly Tone Black = new("#3d3d52", "#2e2e40");

    /// <summary>
    /// The lens is two circles on one centre, (4, -35), glass over ring, so they must be moved
    /// together. The body ends at -6 * s, which leaves the camera slightly above its origin.
    /// </summary>
    public static Node Camera(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-44 * s, -64 * s, 88 * s, 58 * s, 8 * s), Black, line, 6),
        Solid(RectG(-30 * s, -76 * s, 26 * s, 14 * s, 3 * s), Black, line * 0.8, 0),
        Solid(CircleG(4 * s, -35 * s, 20 * s), Palette.Metal, line, 4),
        Solid(CircleG(4 * s, -35 * s, 10 * s), Palette.Blue, line * 0.7, 0),
        Solid(CircleG(30 * s, -54 * s, 5 * s), Palette.Red, 2.5, 0));

    /// <summary>A folding pipe chair.</summary>
    public static Node PipeChair(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 50),
        Line(V(-36, 0), V(30, -150), 8, Palette.Steel.Base), Line(V(36, 0), V(-26, -90), 8, Palette.Steel.Base),
        Solid(RectG(-40, -96, 84, 16, 6), Palette.Navy, line, 4),
        Solid(RectG(10, -160, 44, 40, 6), Palette.Navy, line, 4));

    /// <summary>
    /// The star's centre lies 40 * s above the origin and its outer radius is also 40 * s, so the
    /// lowest of its four points touches y = 0; change both together. The middle is a painted disc,
    /// not a hole, so nothing behind it shows through.
    /// </summary>
    public static Node Shuriken(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.Star(V(0, -40 * s), 40 * s, 12 * s, -90, 4)), Palette.Steel, line, 4),
        Solid(CircleG(0, -40 * s, 7 * s), Palette.Metal, 3, 0));

    /// <summary>
    /// Blade, guard and grip are painted in that order. The blade starts at x = -70 and the guard
    /// spans -78 to -68, so the guard hides the blade's root. The whole sword runs from -120 to 78,
    /// which puts the origin off its middle.
    /// </summary>
    public static Node Katana(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-70 * s, -10 * s).Q(0, -40 * s, 78 * s, -34 * s).L(74 * s, -24 * s).Q(0, -28 * s, -68 * s, 0).Z()), Palette.Metal, line, 3),
        Solid(RectG(-78 * s, -14 * s, 10 * s, 26 * s, 3), Gold, line * 0.8, 0),
        Solid(PathG(new PathData().M(-80 * s, -6 * s).L(-120 * s, 6 * s).L(-118 * s, 16 * s).L(-78 * s, 6 * s).Z()), Black, line * 0.8, 0));

    /// <summary>A sheet of drawing paper; painted, it shows a face in bright colours.</summary>
    public static Node Paper(bool painted, double line = Ink.Bold, double s = 1)
    {
        // The sheet goes in first, 130 * s tall, and is the entire result when painted is false.
        var g = Group.Of(Solid(RectG(-50 * s, -130 * s, 100 * s, 130 * s, 3), Palette.Paper, line, 4));
        if (painted)
        {
            g.Add(Solid(CircleG(0, -70 * s, 36 * s), Palette.Skin, 3, 0));
            // Hair must follow the face to cover its top. The curve runs between ends at -80 with
            // its control at -150, so it peaks halfway, at -115; the face circle tops out at -106
            // and the sheet at -130, so the hair clears one and stays inside the other.
            g.Add(Solid(PathG(new PathData().M(-38 * s, -80 * s).Q(0, -150 * s, 38 * s, -80 * s).Z()), Palette.HairBlack, 3, 0));
            g.Add(Line(V(-14 * s, -62 * s), V(-6 * s, -62 * s), 4));
            g.Add(Line(V(6 * s, -62 * s), V(14 * s, -62 * s), 4));
            g.Add(Line(new PathData().M(-12 * s, -46 * s).Q(0, -38 * s, 12 * s, -46 * s), 3.5));
            g.Add(Line(V(-40 * s, -16 * s), V(40 * s, -16 * s), 6, Palette.Red.Base));
        }
        return g;
    }

    /// <summary>A painting easel.</summary>
    public static Node Easel(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 70),
        Line(V(-50, 0), V(0, -300), 10, Palette.DarkWood.Base), Line(V(50, 0), V(0, -300), 10, Palette.DarkWood.Base),
        Line(V(0, -300), V(0, 0), 8, Palette.DarkWood.Shade),
        Solid(RectG(-70, -130, 140, 16, 4), Palette.DarkWood, line, 4),
        Solid(EllipseG(60, -60, 34, 20), Wood, 3, 4),
        Solid(CircleG(48, -64, 6), Palette.Red, 2, 0), Solid(CircleG(64, -70, 6), Palette.Blue, 2, 0), Solid(CircleG(74, -56, 6), Palette.Yellow, 2, 0));

    /// <summary>
    /// The head is painted last and reaches down to -46, 4 units past the handle's top edge at -50,
    /// which hides the joint.
    /// </summary>
    public static Node Mic(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-10 * s, -50 * s).L(10 * s, -50 * s).L(5 * s, 0).L(-5 * s, 0).Z()), Black, line, 0),
        Solid(CircleG(0, -66 * s, 20 * s), Palette.Metal, line, 5));

    /// <summary>A box of paints, open, with its colours.</summary>
    public static Node PaintBox(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-60 * s, -40 * s, 120 * s, 40 * s, 5), Palette.Blue, line, 5));
        var tones = new[] { Palette.Red, Palette.Yellow, Palette.Track, Palette.Orange, Palette.Purple };
        // Each block is 16 wide on a pitch of 21, leaving gaps of 5. The fifth ends at -52 + 84 +
        // 16 = 48, inside the box edge at 60; a sixth tone would end at 69 and stick out, so a
        // longer list needs a tighter pitch.
        for (var i = 0; i < tones.Length; i++) g.Add(Solid(RectG((-52 + i * 21) * s, -34 * s, 16 * s, 26 * s, 3), tones[i], 2.5, 0));
        return g;
    }

    /// <summary>
    /// Radii of 14 and 10 make the star so blunt that it reads as a patch. One seam runs from its
    /// upper tip at -54 to the ball's top at -80; the other two end about 39.4 from the centre,
    /// just inside the radius of 40.
    /// </summary>
    public static Node Ball(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(CircleG(0, -40 * s, 40 * s), Palette.White, line, 6),
        Solid(PathG(Shapes.Star(V(0, -40 * s), 14 * s, 10 * s, -90, 5)), Black, 2.5, 0),
        Line(V(0, -54 * s), V(0, -80 * s), 3), Line(V(-13 * s, -36 * s), V(-36 * s, -24 * s), 3), Line(V(13 * s, -36 * s), V(36 * s, -24 * s), 3));

    /// <summary>
    /// Bar and weights share the centre line y = -20. The weights overlap the bar by 4 at each end
    /// and are painted later, so they cover its ends; they also reach 6 * s below the origin.
    /// </summary>
    public static Node Dumbbell(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -26 * s, 100 * s, 12 * s, 4), Palette.Steel, line * 0.8, 0),
        Solid(RectG(-70 * s, -46 * s, 24 * s, 52 * s, 5), Black, line, 3),
        Solid(RectG(46 * s, -46 * s, 24 * s, 52 * s, 5), Black, line, 3));

    /// <summary>A sports kit folded on the floor: shirt and shorts in one colour.</summary>
    public static Node Outfit(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -26 * s, 120 * s, 26 * s, 6), tone, line, 4),
        Solid(PathG(new PathData().M(-50 * s, -26 * s).L(-36 * s, -58 * s).L(-10 * s, -50 * s).Q(0, -40 * s, 10 * s, -50 * s).L(36 * s, -58 * s).L(50 * s, -26 * s).Z()), tone, line, 4),
        Line(V(-24 * s, -14 * s), V(24 * s, -14 * s), 4, Palette.White.Base));

    /// <summary>A mesh bib in a colour of its own.</summary>
    public static Node Bib(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-44 * s, 0).L(-44 * s, -80 * s).L(-22 * s, -100 * s).Q(0, -80 * s, 22 * s, -100 * s).L(44 * s, -80 * s).L(44 * s, 0).Z()), tone, line, 6),
        Solid(CircleG(0, -48 * s, 16 * s), Palette.White, 3, 0));

    /// <summary>A wooden stick; several tied together make a bundle.</summary>
    public static Node Stick(double length, double line = Ink.Bold, double s = 1) =>
        Solid(RectG(-length / 2 * s, -14 * s, length * s, 14 * s, 5), Wood, line, 4);

    /// <summary>
    /// The outer sticks turn about the origin, the middle of their lower edge, so all three cross
    /// where the red band sits. The band comes last and is 30 tall against a stick's 14, so it
    /// shows above and below the bundle.
    /// </summary>
    public static Node StickBundle(double line = Ink.Bold, double s = 1) => Group.Of(
        Group.With(Affine.Rotate(-8), Stick(110, line, s)), Stick(120, line, s), Group.With(Affine.Rotate(6), Stick(100, line, s)),
        Solid(RectG(-6 * s, -22 * s, 12 * s, 30 * s, 3), Palette.Red, 2.5, 0));

    /// <summary>A stick figure made of sticks, standing on its own.</summary>
    public static Node StickMan(double line = Ink.Bold, double s = 1) => Group.Of(
        Tube([V(0, -150 * s), V(0, -60 * s)], 12 * s, Wood.Base, line), Tube([V(0, -60 * s), V(-30 * s, 0)], 12 * s, Wood.Base, line),
        Tube([V(0, -60 * s), V(30 * s, 0)], 12 * s, Wood.Base, line), Tube([V(-45 * s, -120 * s), V(45 * s, -120 * s)], 12 * s, Wood.Base, line),
        Solid(CircleG(0, -170 * s, 22 * s), Wood, line, 4));

    /// <summary>
    /// The height is given before scaling: s shrinks rails and rung spacing together, so the number
    /// of rungs depends on height alone.
    /// </summary>
    public static Node Ladder(double height, double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-40 * s, -height * s, 12 * s, height * s, 4), Wood, line, 0), Solid(RectG(28 * s, -height * s, 12 * s, height * s, 4), Wood, line, 0));
        // Rungs start 30 above the floor and repeat each 50 while below the top: a height of 200
        // gives 30, 80, 130 and 180. A height of 30 or less gives none. Each rung is 60 wide and
        // overlaps both rails by 2, so no gap shows.
        for (var y = 30.0; y < height; y += 50) g.Add(Solid(RectG(-30 * s, -y * s, 60 * s, 9 * s, 3), Wood, 3, 0));
        return g;
    }

    /// <summary>
    /// The rim ellipse is centred on the pot's top edge and has the same half-width, 36, so it
    /// meets both sides; widening the pot means widening the rim. It has to follow the body to
    /// cover that straight edge.
    /// </summary>
    public static Node PaintPot(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-36 * s, -70 * s, 72 * s, 70 * s, 6), Palette.Metal, line, 6),
        Solid(EllipseG(0, -70 * s, 36 * s, 10 * s), Gold, line, 0),
        Solid(PathG(new PathData().M(-36 * s, -50 * s).Q(-30 * s, -30 * s, -20 * s, -52 * s).Z()), Gold, 2.5, 0),
        Solid(PathG(Shapes.Star(V(0, -32 * s), 16 * s, 7 * s)), Gold, 2.5, 0));

    /// <summary>A low table with a chess board on it.</summary>
    public static Node ChessTable(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 90), Solid(RectG(-10, -90, 20, 90, 3), Palette.DarkWood, 3.5, 0), Solid(RectG(-90, -104, 180, 18, 5), Wood, line, 4));
        // Four board squares seen edge-on fill x = -40 to 40, white first. They rest on the table
        // top at -104 and rise to -112, which is the height both pieces below stand on.
        for (var i = 0; i < 4; i++) g.Add(Solid(RectG(-40 + i * 20, -112, 20, 8, 0), i % 2 == 0 ? Palette.White : Black, 2, 0));
        g.Add(Solid(RectG(-30, -132, 10, 20, 3), Black, 2.5, 0));
        g.Add(Solid(RectG(18, -128, 10, 16, 3), Palette.White, 2.5, 0));
        return g;
    }

    /// <summary>A plain school desk.</summary>
    public static Node Desk(double line = Ink.Bold, double width = 180) => Group.Of(
        Shadow(0, 0, width / 2 + 10),
        Solid(RectG(-width / 2 + 10, -100, 12, 100, 3), Palette.Steel, 3.5, 0), Solid(RectG(width / 2 - 22, -100, 12, 100, 3), Palette.Steel, 3.5, 0),
        Solid(RectG(-width / 2, -116, width, 20, 5), Wood, line, 5));

    /// <summary>A wall board with three empty frames (a shuriken, a sword and a fruit go there); the finished one shines.</summary>
    public static Node WeaponBoard(bool done, double line = Ink.Bold)
    {
        // The board goes first because frames, outlines and sparkles are all laid over it.
        var g = Group.Of(Solid(RectG(-210, -200, 420, 200, 8), Palette.DarkWood, line, 8));
        // Frames are 92 wide and centred on -140, 0 and 140, and the three outlines below are
        // drawn around the same centres. Moving a frame means moving its outline too. Only the
        // frame tone depends on done; the outlines stay in either case.
        foreach (var x in new[] { -140.0, 0, 140 }) g.Add(Solid(RectG(x - 46, -176, 92, 150, 4), done ? Gold : Wood, 3, 4));
        // Faint outlines say what each empty frame is for.
        g.Add(Fill(PathG(Shapes.Star(V(-140, -100), 34, 10, -90, 4)), Palette.DarkWood.Shade, 0.6));
        g.Add(Fill(RectG(-8, -160, 16, 120, 6), Palette.DarkWood.Shade, 0.6));
        // Two curves between the same end points make a crescent: the outward control is at -60
        // and the return one at -80, which leaves the shape 10 deep halfway along.
        g.Add(Fill(PathG(new PathData().M(110, -120).Q(140, -60, 175, -130).Q(140, -80, 110, -120).Z()), Palette.DarkWood.Shade, 0.6));
        // The sparkles are centred at or above the board's top edge of -200, so the finished board
        // takes more room than the plain one.
        if (done) g.Add(Group.Of(Fx.Sparkle(V(-190, -210), 20), Fx.Sparkle(V(200, -200), 16)));
        return g;
    }

    /// <summary>A gym mat on the floor.</summary>
    public static Node Mat(double line = Ink.Bold, double w = 260) => Group.Of(
        Solid(RectG(-w / 2, -34, w, 34, 8), Palette.Blue, line, 8), Line(V(-w / 2 + 30, -17), V(w / 2 - 30, -17), 3, Palette.Blue.Shade));

    /// <summary>A rope or wire strung along the ground.</summary>
    public static Node Wire(double length, double line = Ink.Bold) =>
        Group.Of(Line(new PathData().M(-length / 2, -10).Q(0, 10, length / 2, -10), 12, Ink.Line), Line(new PathData().M(-length / 2, -10).Q(0, 10, length / 2, -10), 6, Palette.Yellow.Base));

    /// <summary>A cone marking a spot on the ground.</summary>
    public static Node Cone(double line = Ink.Bold) => Group.Of(
        Solid(PolyG(V(-26, 0), V(0, -80), V(26, 0)), Palette.Orange, line, 5),
        Line(V(-14, -36), V(14, -36), 8, Palette.White.Base), Solid(RectG(-36, -8, 72, 10, 3), Palette.Orange, 3, 0));

    /// <summary>A bench seat.</summary>
    public static Node Seat(bool free, double line = Ink.Bold)
    {
        var g = Group.Of(Bench(line, 200));
        // The occupant is added after the bench so that it paints in front; a free seat is the
        // bench alone.
        if (!free) g.Add(Group.At(40, -130, Banana(Ink.Width, 0.8)));
        return g;
    }

    /// <summary>A football goal with its net, seen from the front.</summary>
    public static Node FootballGoal(double line = Ink.Bold, double w = 280, double h = 200)
    {
        var g = Group.Of(Shadow(0, 0, w / 2 + 10, 14));
        // Net strings go in before the frame so that posts and crossbar hide their ends. They
        // start one step in from the left post: a width of 280 gives nine, from -112 to 112.
        for (var x = -w / 2 + 28; x < w / 2; x += 28) g.Add(Line(V(x, -h), V(x, 0), 2.5, Palette.Grey.Shade));
        // Rows are counted from the crossbar down, so any uneven remainder falls at the floor: a
        // height of 200 gives seven rows, the last at -4.
        for (var y = -h + 28; y < 0; y += 28) g.Add(Line(V(-w / 2, y), V(w / 2, y), 2.5, Palette.Grey.Shade));
        // Each post is 16 wide and centred on the goal line's end at half of w, so w measures
        // between post centres, not the clear opening.
        g.Add(Solid(RectG(-w / 2 - 8, -h - 8, 16, h + 8, 4), Palette.White, line, 0));
        g.Add(Solid(RectG(w / 2 - 8, -h - 8, 16, h + 8, 4), Palette.White, line, 0));
        // The crossbar is w + 16 wide, reaching the posts' outer edges, and comes last to cover
        // their tops.
        g.Add(Solid(RectG(-w / 2 - 8, -h - 12, w + 16, 16, 4), Palette.White, line, 0));
        return g;
    }

    /// <summary>The white spot a kick is taken from, marked by a training pole with a little red flag.</summary>
    public static Node KickSpot(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, -14, 46, 14), Palette.White, line, 0),
        Solid(RectG(75, -200, 10, 200, 4), Palette.Yellow, Ink.Width, 0),
        Solid(PolyG(V(85, -200), V(140, -178), V(85, -156)), Palette.Red, line, 0));
}
