/*
 * Builds vector drawings of props as trees of Node objects, one call per drawing and with no order
 * needed between calls. Each method places its shapes around a local origin with y growing
 * downward, so a height above the ground is a negative y, and lists them back to front, because a
 * later shape covers an earlier one. Where a method takes s, it multiplies the coordinates by it
 * but passes line on unscaled, so a small copy keeps its full outline weight. Some drawings are
 * assembled from others: Bike and Pogo add HandleBar, the garments share Hanger, and both coffins
 * use CoffinShape. The shared fields are read-only tones.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the third chapter's streets, shops and halls: trams, bikes, tools, costumes, balloons.</summary>
public static partial class Props
{
    /// <summary>
    /// Shared by the tram's wheels, the bicycle's tyres and saddle, the handlebar grips, and the
    /// wheels of the vacuum and the rack, so a change here recolours them all. As a private member
    /// of a partial class it is visible in every part of Props, and its name must stay unique
    /// across them.
    /// </summary>
    private static readonly Tone Rubber = new("#3b3b44", "#26262c");

    /// <summary>A tram car standing at the stop, seen from the side.</summary>
    public static Node Tram(double line = Ink.Bold)
    {
        var body = new Tone("#5fa86a", "#468752");
        // The body spans y -300 to -20, which leaves the lowest 20 units for the wheels to show.
        // The pole starts on the roof line at -300 and ends at the crossbar at -360. The pale
        // stripe has the same x and width as the body, so the two must be changed together.
        var g = Group.Of(Shadow(0, 0, 260),
            Line(V(-40, -300), V(-40, -360), 5), Line(V(-70, -360), V(-10, -360), 5),
            Solid(RectG(-250, -300, 500, 280, 26), body, line, 14),
            Solid(RectG(-250, -120, 500, 40, 0), Palette.Paper, 3, 0));
        // Windows are 88 wide on a pitch of 112, which leaves gaps of 24: their left edges fall at
        // -220, -108, 4 and 116, and the last one ends at 204. A fifth would start at 228 and run
        // past the body's right edge at 250.
        for (var i = 0; i < 4; i++) g.Add(Solid(RectG(-220 + i * 112, -270, 88, 110, 8), Palette.Sky, 4, 8));
        // Added after the windows and the stripe because it overlaps both: it starts at x 200,
        // four units inside the last window, and its span of y -260 to -60 crosses the stripe at
        // -120 to -80.
        g.Add(Solid(RectG(200, -260, 34, 200, 6), Palette.Steel, 4, 0));
        // The centres sit on the body's lower edge at y -20, so with a radius of 26 the upper part
        // of each wheel overlaps the body and the lower part reaches y 6, just below the ground
        // line.
        foreach (var x in new[] { -160.0, 160 }) g.Add(Solid(CircleG(x, -20, 26), Rubber, line, 0));
        return g;
    }

    /// <summary>A bicycle; without its handlebar it cannot be ridden.</summary>
    public static Node Bike(bool handle, double line = Ink.Bold, double s = 1)
    {
        // The four frame tubes take a plain colour, not a tone, and so read Base from this one.
        // The handlebar is not affected by it, since HandleBar paints its own bar in steel.
        var frame = Palette.Red;
        // Takes an unscaled x and applies s itself, so callers pass -96 and not -96 * s. Centre
        // height and radius are both 56 * s, which keeps the tyre touching y 0 at any scale. The
        // pale disc of radius 42 covers the middle of the dark one and leaves a tyre 14 units
        // thick, and the hub goes on last.
        Node Wheel(double x) => Group.Of(Solid(CircleG(x * s, -56 * s, 56 * s), Rubber, line, 0),
            Solid(CircleG(x * s, -56 * s, 42 * s), new Tone("#e6e6ea", "#c8c8d0"), 3, 0),
            Fill(CircleG(x * s, -56 * s, 8 * s), Ink.Line));
        // The tubes meet at shared points, so moving one joint means editing each tube that uses
        // it: the rear axle (-96, -56) and the seat joint (-20, -130) occur in several, and the
        // axles must also match the x values given to Wheel. Wheels come first so that the frame
        // lies over them. The saddle spans y -174 to -156 and so hides the end of its post at
        // -160.
        var g = Group.Of(Shadow(0, 0, 150 * s), Wheel(-96), Wheel(96),
            Tube([V(-96 * s, -56 * s), V(-20 * s, -130 * s), V(70 * s, -130 * s), V(96 * s, -56 * s)], 12 * s, frame.Base),
            Tube([V(-20 * s, -130 * s), V(0, -56 * s), V(-96 * s, -56 * s)], 12 * s, frame.Base),
            Tube([V(-20 * s, -130 * s), V(-30 * s, -160 * s)], 10 * s, frame.Base),
            Solid(RectG(-62 * s, -174 * s, 64 * s, 18 * s, 8 * s), Rubber, line, 0),
            Tube([V(70 * s, -130 * s), V(78 * s, -170 * s)], 10 * s, frame.Base));
        // The position is passed unscaled because HandleBar multiplies it by s. At s 0.5 the bar's
        // middle lands at (39, -85), exactly where the scaled stem ends; passing 78 * s would
        // scale it twice and give 19.5. The stem belongs to the frame and stays when the handlebar
        // is left out.
        if (handle) g.Add(HandleBar(line, s, 78, -170));
        return g;
    }

    /// <summary>The bicycle's handlebar, curved grips on a short stem.</summary>
    public static Node HandleBar(double line = Ink.Bold, double s = 1, double x = 0, double y = 0) => Group.Of(
        Tube([V((x - 30) * s, (y - 10) * s), V(x * s, y * s), V((x + 34) * s, (y - 14) * s)], 10 * s, Palette.Steel.Base),
        Solid(RectG((x - 46) * s, (y - 20) * s, 24 * s, 16 * s, 7 * s), Rubber, 3, 0),
        Solid(RectG((x + 28) * s, (y - 24) * s, 24 * s, 16 * s, 7 * s), Rubber, 3, 0));

    /// <summary>A spanner lying flat.</summary>
    public static Node Spanner(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(5 * s, V(-70 * s, -24 * s), V(60 * s, -24 * s), V(60 * s, -10 * s), V(-70 * s, -10 * s))), Palette.Metal, line, 3),
        Solid(PathG(Shapes.RoundedPoly(4 * s, V(50 * s, -40 * s), V(84 * s, -40 * s), V(84 * s, -30 * s), V(70 * s, -22 * s), V(70 * s, -12 * s), V(84 * s, -4 * s),
            V(84 * s, 6 * s), V(50 * s, 6 * s))), Palette.Metal, line, 4),
        Solid(CircleG(-78 * s, -17 * s, 18 * s), Palette.Metal, line, 4), Fill(CircleG(-78 * s, -17 * s, 7 * s), Ink.Line));

    /// <summary>A pogo spring: the foot pegs and the coil; with the handle it is a pogo stick.</summary>
    public static Node Pogo(bool handle, double line = Ink.Bold, double s = 1)
    {
        // The lower shaft runs from the ground up to y -150 and is drawn in both variants. It goes
        // in first so that the coil and the pegs lie over it.
        var g = Group.Of(Shadow(0, 0, 30 * s), Solid(RectG(-6 * s, -150 * s, 12 * s, 150 * s, 4 * s), Palette.Steel, line, 0));
        // Counts in unscaled units and applies s only when drawing, so the coil has the same
        // number of turns at any size. y takes the values -20, -32, -44, -56, -68 and -80, giving
        // six strokes; -92 fails the test. Each stroke rises 6 units from left to right, half the
        // pitch, which makes the separate lines read as a spiral.
        for (var y = -20.0; y > -90; y -= 12) g.Add(Line(V(-16 * s, y * s), V(16 * s, (y - 6) * s), 5 * s, Palette.Blue.Shade));
        // The pegs cover y -108 to -94, just above the coil, whose highest stroke ends at -86.
        // Extending the coil loop by one turn would run it into them.
        g.Add(Solid(RectG(-40 * s, -108 * s, 80 * s, 14 * s, 5 * s), Palette.Blue, line, 0));
        // The upper shaft covers y -230 to -140 and so overlaps the lower one, which ends at -150,
        // by 10 units; without that overlap a gap could show at the joint. HandleBar gets the
        // unscaled height -230 and scales it itself, which puts the bar at the top of the shaft.
        if (handle) g.Add(Group.Of(Solid(RectG(-6 * s, -230 * s, 12 * s, 90 * s, 4 * s), Palette.Steel, line, 0), HandleBar(line, s, 0, -230)));
        return g;
    }

    /// <summary>An upright vacuum cleaner: the body on wheels, the hose and the nozzle.</summary>
    public static Node Vacuum(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 70 * s),
        Solid(RectG(-50 * s, -110 * s, 100 * s, 96 * s, 30 * s), Palette.Purple, line, 8),
        Solid(CircleG(-34 * s, -14 * s, 14 * s), Rubber, line, 0), Solid(CircleG(34 * s, -14 * s, 14 * s), Rubber, line, 0),
        Tube([V(30 * s, -90 * s), V(70 * s, -150 * s), V(60 * s, -220 * s)], 14 * s, Palette.Steel.Base),
        Solid(RectG(40 * s, -250 * s, 40 * s, 34 * s, 6 * s), Palette.Steel, line, 0),
        Solid(CircleG(0, -70 * s, 18 * s), Palette.Metal, 3, 0));

    /// <summary>A clothes rail on wheels.</summary>
    public static Node Rack(double line = Ink.Bold, double w = 420) => Group.Of(
        Shadow(0, 0, w / 2),
        Solid(RectG(-w / 2, -300, 12, 290, 4), Palette.Steel, line, 0), Solid(RectG(w / 2 - 12, -300, 12, 290, 4), Palette.Steel, line, 0),
        Solid(RectG(-w / 2 - 6, -312, w + 12, 14, 6), Palette.Metal, line, 0),
        Solid(RectG(-w / 2 - 30, -14, 72, 10, 4), Palette.Steel, 3, 0), Solid(RectG(w / 2 - 42, -14, 72, 10, 4), Palette.Steel, 3, 0),
        Solid(CircleG(-w / 2 - 24, -4, 8), Rubber, 3, 0), Solid(CircleG(w / 2 + 24, -4, 8), Rubber, 3, 0));

    /// <summary>
    /// Has no scale parameter: the arms always end at y -150, the height where Dress, Suit and Cape
    /// begin when s is 1. The second M lifts the pen back to the peak at (0, -170), so the hook is
    /// a separate stroke in the same path. The callers list it before the garment, which therefore
    /// covers the arms' lower edge.
    /// </summary>
    private static Node Hanger(double line) => Line(new PathData().M(-40, -150).L(0, -170).L(40, -150).M(0, -170).Q(0, -186, 10, -186), line * 0.75, Palette.Steel.Shade);

    /// <summary>A dress, on a hanger or folded as an item.</summary>
    public static Node Dress(double line = Ink.Bold, bool hanger = true, double s = 1)
    {
        // Runs round the outline from the neck, 48 wide, through the waist at y -90, 68 wide, to
        // the hem, 144 wide on the ground line. The belt added below covers y -96 to -84, which
        // hides the bend at the waist, so the waist and the belt must move together.
        var d = Shapes.RoundedPoly(6 * s, V(-24 * s, -150 * s), V(24 * s, -150 * s), V(34 * s, -90 * s), V(72 * s, 0), V(-72 * s, 0), V(-34 * s, -90 * s));
        return Group.Of(hanger ? Hanger(line) : null, Solid(PathG(d), Palette.Pink, line, 8),
            Solid(RectG(-36 * s, -96 * s, 72 * s, 12 * s, 4 * s), Palette.Red, 3, 0),
            Fill(CircleG(0, -120 * s, 6 * s), Palette.White.Base));
    }

    /// <summary>A man's dark suit with a tie, on a hanger or folded as an item.</summary>
    public static Node Suit(double line = Ink.Bold, bool hanger = true, double s = 1)
    {
        // The shoulders slope from 30 units either side of the centre at y -150 to 56 at -130,
        // then the sides fall straight to y 0. The top edge has to stay at -150, because the white
        // shirt triangle starts on that same line.
        var jacket = Shapes.RoundedPoly(6 * s, V(-30 * s, -150 * s), V(30 * s, -150 * s), V(56 * s, -130 * s), V(56 * s, 0), V(-56 * s, 0), V(-56 * s, -130 * s));
        // The order builds the layers: hanger, jacket, shirt, tie. The shirt narrows to a point at
        // y -90 while the tie reaches -76, so the tie's tip lies on the jacket and would be hidden
        // if the jacket came later. Without a hanger, null is passed in its place.
        return Group.Of(hanger ? Hanger(line) : null, Solid(PathG(jacket), Palette.Navy, line, 8),
            Solid(PolyG(V(-18 * s, -150 * s), V(18 * s, -150 * s), V(0, -90 * s)), Palette.White, 3, 0),
            Solid(PolyG(V(-6 * s, -140 * s), V(6 * s, -140 * s), V(8 * s, -86 * s), V(0, -76 * s), V(-8 * s, -86 * s)), Palette.Red, 3, 0),
            Line(new PathData().M(40 * s, -60 * s).Q(56 * s, -70 * s, 70 * s, -60 * s), 3, Palette.HairBlack.Base));
    }

    /// <summary>A long brown wig, on a stand or as an item.</summary>
    public static Node LongWig(double line = Ink.Bold, bool stand = true, double s = 1)
    {
        var hair = new Tone("#a0622e", "#7c4a20");
        // One closed outline goes up the outside, over the crown and down to the right tip, then
        // back along an inner arch that leaves the face open. The curves stop halfway to their
        // control points: the crown peaks at y -140 although its control is at -160, and the arch
        // peaks at -85 with a control at -100. Both tips rest on y 0, so a caller positions the
        // wig by its lower ends.
        var wig = Solid(PathG(new PathData().M(-50 * s, 0).Q(-60 * s, -90 * s, -40 * s, -120 * s).Q(0, -160 * s, 40 * s, -120 * s).Q(60 * s, -90 * s, 50 * s, 0)
            .Q(30 * s, -30 * s, 30 * s, -70 * s).Q(0, -100 * s, -30 * s, -70 * s).Q(-30 * s, -30 * s, -50 * s, 0).Z()), hair, line, 8);
        // The stand has fixed measurements and only the wig follows s, so the two fit each other
        // at s 1. There the wig is raised by 76, which puts its crown at y -216, above the head's
        // top at -194, and its inner arch at -161, so the face shows below the fringe. It is added
        // last to fall over the head. Without the stand the bare wig is returned, with no shadow
        // and its tips at the origin.
        return stand
            ? Group.Of(Shadow(0, 0, 40), Solid(RectG(-30, -12, 60, 12, 4), Palette.DarkWood, line, 0), Solid(RectG(-6, -100, 12, 90, 3), Palette.Steel, line, 0),
                Solid(EllipseG(0, -150, 34, 44), new Tone("#f0dcc0", "#d8c09e"), line, 6), Group.At(0, -76, wig))
            : wig;
    }

    /// <summary>A low stage with a red curtain hanging over its back.</summary>
    public static Node TheatreStage(double line = Ink.Bold, double w = 420) => Group.Of(
        Shadow(0, 0, w / 2),
        Solid(PathG(new PathData().M(-w / 2, -90).L(-w / 2, -380).L(w / 2, -380).L(w / 2, -90).Q(w / 4, -150, 0, -110).Q(-w / 4, -150, -w / 2, -90).Z()), Palette.Red, line, 16),
        Line(V(-w / 6, -380), V(-w / 6, -130), 3, Palette.Red.Shade), Line(V(w / 6, -380), V(w / 6, -130), 3, Palette.Red.Shade),
        Solid(RectG(-w / 2 - 10, -100, w + 20, 100, 6), Palette.DarkWood, line, 10),
        Line(V(-w / 2, -70), V(w / 2, -70), 3, Palette.DarkWood.Shade));

    /// <summary>
    /// Colours the outer shell of both Coffin and OpenCoffin, so the shell looks the same shut and
    /// open. The lid and the lining have their own tones in those methods.
    /// </summary>
    private static readonly Tone CoffinWood = new("#7a4a2c", "#5e361e");

    /// <summary>
    /// Scales about the origin, which is the middle of the foot, not about the shape's centre. At
    /// 0.86 the foot therefore stays on y 0 while the top drops from -400 to -344 and the widest
    /// half-width shrinks from 80 to 68.8, so the inner panel leaves a rim of 56 at the head, about
    /// 11 at the sides and none at the foot. OpenCoffin also squeezes the full outline sideways to
    /// make its lid, which keeps lid and shell equal in height.
    /// </summary>
    private static PathData CoffinShape(double s) =>
        Shapes.RoundedPoly(8 * s, V(-50 * s, 0), V(50 * s, 0), V(80 * s, -280 * s), V(56 * s, -400 * s), V(-56 * s, -400 * s), V(-80 * s, -280 * s));

    /// <summary>A standing coffin, shut.</summary>
    public static Node Coffin(double line = Ink.Bold) => Group.Of(Shadow(0, 0, 80),
        Solid(PathG(CoffinShape(1)), CoffinWood, line, 10),
        Solid(PathG(CoffinShape(0.86)), new Tone("#8d5a38", "#734626"), 3, 0),
        Solid(RectG(50, -230, 14, 30, 4), Palette.Yellow, 3, 0));

    /// <summary>A standing coffin with the lid swung open beside it; <paramref name="inside"/> stands in it.</summary>
    public static Node OpenCoffin(Node? inside = null, double ajar = 1, double line = Ink.Bold) => Group.Of(Shadow(0, 0, 80),
        Solid(PathG(CoffinShape(1)), CoffinWood, line, 10),
        Solid(PathG(CoffinShape(0.86)), new Tone("#3a2a30", "#2a1e24"), 3, 0),
        inside,
        Group.With(Affine.Translate(-70, 0) * Affine.Scale(Math.Max(0.15, 0.5 * ajar), 1), Solid(PathG(CoffinShape(1)), new Tone("#8d5a38", "#734626"), line, 6)));

    /// <summary>A sturdy box with a padlock, or open with its lid thrown back.</summary>
    public static Node LockBox(bool open, double line = Ink.Bold)
    {
        // Used by the box and the lid in both states, so opening it does not change its colour.
        var wood = new Tone("#c08a4e", "#9c6c36");
        // The box itself is the same rectangle in both branches, from y -84 to 0, so it stays put
        // when one picture replaces the other. Open, the lid stands behind it up to -150 and a
        // dark strip over the rim covers the seam. Shut, the lid overhangs by 4 units on each
        // side, and the padlock comes after it because the shackle, which rises to -104, crosses
        // the lid's front.
        return open
            ? Group.Of(Shadow(0, 0, 110), Solid(RectG(-100, -150, 200, 70, 8), wood, line, 6),
                Solid(RectG(-100, -84, 200, 84, 6), wood, line, 9), Solid(RectG(-90, -92, 180, 16, 3), Palette.Shadowy, 3, 0))
            : Group.Of(Shadow(0, 0, 110), Solid(RectG(-100, -84, 200, 84, 6), wood, line, 9),
                Solid(RectG(-104, -100, 208, 26, 6), wood, line, 5), Line(V(-100, -50), V(100, -50), 3, wood.Shade),
                Solid(RectG(-16, -84, 32, 30, 4), Palette.Yellow, line, 0), Line(new PathData().M(-10, -84).Q(-10, -104, 0, -104).Q(10, -104, 10, -84), 4));
    }

    /// <summary>An old iron key, hanging from a hook or lying as an item.</summary>
    public static Node Key(double line = Ink.Bold, double s = 1, bool hook = true) => Group.Of(
        hook ? Line(new PathData().M(0, -120 * s).L(0, -100 * s).Q(10 * s, -90 * s, 0, -84 * s), 4) : null,
        Solid(CircleG(0, -64 * s, 20 * s), Palette.Yellow, line, 4), Fill(CircleG(0, -64 * s, 8 * s), Palette.Wall.Base),
        Solid(RectG(-5 * s, -46 * s, 10 * s, 46 * s, 3 * s), Palette.Yellow, line, 0),
        Solid(RectG(5 * s, -20 * s, 16 * s, 8 * s, 2 * s), Palette.Yellow, 3, 0), Solid(RectG(5 * s, -8 * s, 12 * s, 8 * s, 2 * s), Palette.Yellow, 3, 0));

    /// <summary>A roll of white bandage with a loose end.</summary>
    public static Node Bandage(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(20 * s, -30 * s).Q(60 * s, -26 * s, 70 * s, 0).L(40 * s, 0).Q(36 * s, -14 * s, 20 * s, -14 * s).Z()), Palette.White, line, 0),
        Solid(CircleG(0, -32 * s, 32 * s), Palette.White, line, 6), Solid(CircleG(0, -32 * s, 10 * s), Palette.Paper, 3, 0));

    /// <summary>A big umbrella standing open on the ground, canopy towards the viewer.</summary>
    public static Node BigUmbrella(double line = Ink.Bold, double r = 150)
    {
        // Everything but the outline widths and the pole's thickness is a multiple of r, half the
        // canopy's width. With r 150 the rim lies at y -82.5 and the crown at -262.5. The factors
        // 0.55 and 1.75 return in the ribs, the scallops and the pole below, so a change here must
        // be repeated there.
        var g = Group.Of(Shadow(0, 0, r * 0.8),
            Solid(PathG(new PathData().M(-r, -r * 0.55).Q(-r, -r * 1.7, 0, -r * 1.75).Q(r, -r * 1.7, r, -r * 0.55).Z()), Palette.Blue, line, 14));
        // Draws five ribs from the crown to the rim. The step of 0.45 * r puts the outer ones at
        // 0.9 * r, inside the canopy's corners: with r 150 they end at x -135, -67.5, 0, 67.5 and
        // 135.
        for (var k = -2; k <= 2; k++) g.Add(Line(V(0, -r * 1.75), V(k * r * 0.45, -r * 0.55), 3, Palette.Blue.Shade));
        // Stops before 2 because each scallop spans from k to k + 1 half-radii: four of them fill
        // the rim exactly from -r to r, and a fifth would hang beyond the right corner. The
        // control point at -0.4 * r makes each one sag halfway to it, to -0.475 * r, or from -82.5
        // to -71.25 with r 150.
        for (var k = -2; k < 2; k++)
            g.Add(Solid(PathG(new PathData().M(k * r * 0.5, -r * 0.55).Q((k + 0.5) * r * 0.5, -r * 0.4, (k + 1) * r * 0.5, -r * 0.55).Z()), Palette.Blue, 3, 0));
        // Starts at the rim and is as tall as the rim is high, so it always ends on y 0. Added
        // last, it lies over the scallops where they sag across its top.
        g.Add(Solid(RectG(-6, -r * 0.55, 12, r * 0.55, 4), Palette.Steel, line, 0));
        return g;
    }

    /// <summary>A flat school bag lying on the ground.</summary>
    public static Node SchoolBag(double line = Ink.Bold) => Group.Of(Shadow(0, 0, 70),
        Solid(RectG(-70, -46, 140, 46, 8), Palette.HairBlack, line, 6),
        Line(new PathData().M(-30, -46).Q(0, -76, 30, -46), 6), Solid(RectG(-10, -30, 20, 10, 3), Palette.Metal, 3, 0));

    /// <summary>A bottle of hair oil with a yellow label.</summary>
    public static Node OilBottle(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(10 * s, V(-26 * s, 0), V(26 * s, 0), V(26 * s, -70 * s), V(10 * s, -90 * s), V(-10 * s, -90 * s), V(-26 * s, -70 * s))), new Tone("#d9a23a", "#b8842a"), line, 6),
        Solid(RectG(-10 * s, -110 * s, 20 * s, 22 * s, 4 * s), Palette.Red, line, 0),
        Solid(RectG(-20 * s, -56 * s, 40 * s, 30 * s, 3 * s), Palette.Paper, 3, 0));

    /// <summary>A piece of salmon sushi; with <paramref name="wasabi"/> a green lump peeps out under the fish.</summary>
    public static Node Sushi(bool wasabi = false, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(14 * s, V(-44 * s, 0), V(44 * s, 0), V(40 * s, -30 * s), V(-40 * s, -30 * s))), Palette.White, line, 4),
        wasabi ? Solid(EllipseG(10 * s, -30 * s, 26 * s, 9 * s), new Tone("#8cc63f", "#6da52c"), 3, 0) : null,
        Solid(PathG(new PathData().M(-52 * s, -26 * s).Q(-40 * s, -52 * s, 0, -50 * s).Q(44 * s, -50 * s, 54 * s, -30 * s).Q(0, -24 * s, -52 * s, -26 * s).Z()),
            new Tone("#f39a6b", "#de7c4c"), line, 4),
        Line(V(-20 * s, -46 * s), V(-10 * s, -30 * s), 3, "#ffffff"), Line(V(10 * s, -48 * s), V(20 * s, -30 * s), 3, "#ffffff"));

    /// <summary>A round white plate seen from a little above.</summary>
    public static Node Plate(double line = Ink.Bold, double s = 1) =>
        Group.Of(Solid(EllipseG(0, -10 * s, 80 * s, 18 * s), Palette.White, line, 4), Line(new PathData().M(-60 * s, -12 * s).Q(0, 4 * s, 60 * s, -12 * s), 3, "#cfd6e0"));

    /// <summary>A tube of wasabi.</summary>
    public static Node WasabiTube(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(6 * s, V(-26 * s, -10 * s), V(26 * s, -10 * s), V(18 * s, -110 * s), V(-18 * s, -110 * s))), new Tone("#8cc63f", "#6da52c"), line, 6),
        Solid(RectG(-30 * s, -14 * s, 60 * s, 14 * s, 3 * s), new Tone("#8cc63f", "#6da52c"), line, 0),
        Solid(RectG(-10 * s, -130 * s, 20 * s, 22 * s, 4 * s), Palette.White, line, 0),
        Solid(RectG(-12 * s, -80 * s, 24 * s, 30 * s, 3 * s), Palette.White, 3, 0));

    /// <summary>A red cape, hanging from a hanger or folded as an item; <paramref name="half"/> is one cut half.</summary>
    public static Node Cape(double line = Ink.Bold, bool hanger = true, double s = 1, bool half = false)
    {
        // Half the hem's width before scaling. A cut half narrows only the hem, from 140 to 80
        // units; the neck and the collar keep their size.
        var w = half ? 40 : 70;
        var d = Shapes.RoundedPoly(6 * s, V(-30 * s, -150 * s), V(30 * s, -150 * s), V(w * s, 0), V(-w * s, 0));
        // The collar covers y -158 to -144 and is 4 units wider than the neck on each side, so it
        // hides the cape's top edge at -150 and must come after the cloth. At s 1 that edge is
        // also where the hanger's arms end.
        return Group.Of(hanger ? Hanger(line) : null, Solid(PathG(d), Palette.Red, line, 10), Solid(RectG(-34 * s, -158 * s, 68 * s, 14 * s, 6 * s), Palette.Yellow, 3, 0));
    }

    /// <summary>A sheet of white paper lying a little curled.</summary>
    public static Node PaperSheet(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(4 * s, V(-50 * s, 0), V(46 * s, -4 * s), V(56 * s, -40 * s), V(-40 * s, -36 * s))), Palette.Paper, line, 3),
        Line(V(-30 * s, -14 * s), V(30 * s, -16 * s), 2, "#cfd6e0"), Line(V(-26 * s, -26 * s), V(36 * s, -28 * s), 2, "#cfd6e0"));

    /// <summary>A pair of scissors, blades open.</summary>
    public static Node Scissors(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-4 * s, -40 * s), V(6 * s, -44 * s), V(50 * s, -96 * s), V(44 * s, -100 * s)), Palette.Metal, line, 0),
        Solid(PolyG(V(6 * s, -40 * s), V(-4 * s, -44 * s), V(-50 * s, -96 * s), V(-44 * s, -100 * s)), Palette.Metal, line, 0),
        Solid(CircleG(-16 * s, -20 * s, 16 * s), Palette.Red, line, 0), Fill(CircleG(-16 * s, -20 * s, 7 * s), Palette.Wall.Base),
        Solid(CircleG(18 * s, -20 * s, 16 * s), Palette.Red, line, 0), Fill(CircleG(18 * s, -20 * s, 7 * s), Palette.Wall.Base));

    /// <summary>A coat stand.</summary>
    public static Node CoatStand(double line = Ink.Bold) => Group.Of(Shadow(0, 0, 50),
        Solid(EllipseG(0, -6, 50, 10), Palette.DarkWood, line, 0), Solid(RectG(-7, -300, 14, 296, 4), Palette.DarkWood, line, 0),
        Line(V(0, -280), V(-36, -300), 8, Palette.DarkWood.Base), Line(V(0, -280), V(36, -300), 8, Palette.DarkWood.Base));

    /// <summary>An acoustic guitar, neck up.</summary>
    public static Node Guitar(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-8 * s, -200 * s, 16 * s, 120 * s, 3 * s), Palette.DarkWood, line, 0),
        Solid(RectG(-12 * s, -226 * s, 24 * s, 30 * s, 5 * s), Palette.DarkWood, line, 0),
        Solid(PathG(new PathData().M(0, -100 * s).Q(-40 * s, -110 * s, -36 * s, -70 * s).Q(-50 * s, -40 * s, -40 * s, -12 * s).Q(0, 8 * s, 40 * s, -12 * s)
            .Q(50 * s, -40 * s, 36 * s, -70 * s).Q(40 * s, -110 * s, 0, -100 * s).Z()), Palette.Orange, line, 6),
        Solid(CircleG(0, -56 * s, 12 * s), Palette.DarkWood, 3, 0), Line(V(-4 * s, -190 * s), V(-4 * s, -24 * s), 2), Line(V(4 * s, -190 * s), V(4 * s, -24 * s), 2));

    /// <summary>A curved bow, string on the left.</summary>
    public static Node Bow(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(V(-20 * s, -180 * s), V(-20 * s, 0), 3),
        Line(new PathData().M(-20 * s, -180 * s).Q(60 * s, -90 * s, -20 * s, 0), 10 * s, Palette.DarkWood.Shade),
        Line(new PathData().M(-20 * s, -180 * s).Q(60 * s, -90 * s, -20 * s, 0), 6 * s, Palette.DarkWood.Base));

    /// <summary>An arrow lying flat, pointing right.</summary>
    public static Node Arrow(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-90 * s, -14 * s, 160 * s, 8 * s, 3 * s), Palette.DarkWood, line, 0),
        Solid(PolyG(V(70 * s, -24 * s), V(100 * s, -10 * s), V(70 * s, 4 * s)), Palette.Metal, line, 0),
        Solid(PolyG(V(-96 * s, -30 * s), V(-70 * s, -14 * s), V(-96 * s, 2 * s), V(-84 * s, -10 * s)), Palette.Red, line, 0));

    /// <summary>A square statue plinth.</summary>
    public static Node Plinth(double line = Ink.Bold) => Group.Of(Shadow(0, 0, 110),
        Solid(RectG(-100, -30, 200, 30, 4), Palette.Stone, line, 5), Solid(RectG(-80, -150, 160, 122, 4), Palette.Stone, line, 8),
        Solid(RectG(-94, -170, 188, 24, 4), Palette.Stone, line, 4));
}
