/*
 * Builds vector pictures of school and festival props as trees of shapes. Coordinates follow SVG,
 * with y growing downward: a prop standing on the floor has its base near y 0 and rises into
 * negative y, while ropes and belts hang into positive y. Children are painted in the order given,
 * so the order inside a group decides what hides what. The methods keep no state between calls,
 * and larger props reuse smaller ones through Group.At or Group.With. Several pictures that swap
 * or overlay go through SameSize.Box, whose fully transparent rectangle gives them equal bounds.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the first chapter's last stages: corridor shelves and cats, the gym store, the art wall, the toilets, the festival.</summary>
public static partial class Props
{
    /// <summary>A low wooden shelf on two legs.</summary>
    public static Node LowShelf(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 110),
        Solid(RectG(-96, -90, 14, 90, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(82, -90, 14, 90, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(-110, -104, 220, 22, 5), Wood, line, 5),
        Solid(RectG(-104, -36, 208, 14, 4), Wood, 3.5, 4));

    /// <summary>A cat sitting, seen from the side, tail curled; <paramref name="facing"/> -1 looks left.</summary>
    public static Node Cat(Tone fur, int facing = -1, double line = Ink.Width, double s = 1)
    {
        // Mirrors the cat by multiplying x positions only; radii stay positive because they use s
        // alone. With facing 1 the head's centre is at x 24, with -1 at x -24, and the tail takes
        // the opposite side. Pass just 1 or -1, since another value would stretch or collapse the
        // offsets.
        var k = facing;
        // The tail is the same curve stroked twice, 16 * s wide in ink and then 8 * s in fur,
        // which leaves an ink edge of 4 * s on both sides. It comes first so that the body hides
        // its root. The line width is not multiplied by s, so the tabby at 0.9 keeps outlines as
        // thick as the ginger cat's.
        var g = Group.Of(
            new PathShape(new PathData().M(-k * 26 * s, -10 * s).Q(-k * 64 * s, -20 * s, -k * 50 * s, -56 * s), Paint.Line(Ink.Line, 16 * s)),
            new PathShape(new PathData().M(-k * 26 * s, -10 * s).Q(-k * 64 * s, -20 * s, -k * 50 * s, -56 * s), Paint.Line(fur.Base, 8 * s)),
            Solid(EllipseG(0, -34 * s, 34 * s, 34 * s), fur, line, 6),
            Solid(PolyG(V(k * 2 * s, -92 * s), V(k * 10 * s, -118 * s), V(k * 22 * s, -96 * s)), fur, line, 0),
            Solid(PolyG(V(k * 30 * s, -96 * s), V(k * 44 * s, -118 * s), V(k * 48 * s, -90 * s)), fur, line, 0),
            Solid(EllipseG(k * 24 * s, -78 * s, 28 * s, 24 * s), fur, line, 4),
            Fill(EllipseG(k * 18 * s, -80 * s, 3.5 * s, 5 * s), Ink.Line),
            Fill(EllipseG(k * 34 * s, -80 * s, 3.5 * s, 5 * s), Ink.Line),
            Fill(CircleG(k * 27 * s, -71 * s, 3 * s), Palette.Pink.Shade),
            Line(V(k * 40 * s, -70 * s), V(k * 58 * s, -74 * s), 2),
            Line(V(k * 40 * s, -66 * s), V(k * 58 * s, -64 * s), 2));
        return g;
    }

    /// <summary>
    /// Ginger and Tabby are public, so a caller can give Cat the same furs that CatsOnShelf uses.
    /// </summary>
    public static readonly Tone Ginger = new("#f0a04b", "#d4822e");
    public static readonly Tone Tabby = new("#b8b0a4", "#958c80");

    /// <summary>The shelf with the two cats on it.</summary>
    public static Node CatsOnShelf(double line = Ink.Bold) => Group.Of(
        Shelf(line),
        Group.At(-44, -104, Cat(Ginger, 1, line)),
        Group.At(46, -104, Cat(Tabby, -1, line, 0.9)));

    /// <summary>A brass hand bell; rung, it tilts and sound waves fan out.</summary>
    public static Node HandBell(bool rung, double line = Ink.Bold)
    {
        var brass = Palette.Yellow;
        // Drawn upright with the rim at y 0. The handle goes first and reaches down to y -56, so
        // the bell, whose crown is at y -62, hides its lower end. The clapper comes last, in front
        // of the rim, and sits 10 to the right when rung.
        var bell = Group.Of(
            Solid(RectG(-9, -96, 18, 40, 6), Palette.DarkWood, 3.5, 0),
            Solid(PathG(new PathData().M(-34, 0).Q(-30, -58, 0, -62).Q(30, -58, 34, 0).Z()), brass, line, 8),
            Solid(EllipseG(0, 0, 38, 8), brass, 3.5, 0),
            Solid(CircleG(rung ? 10 : 0, 10, 7), Palette.Steel, 3, 0));
        if (!rung) return bell;
        // Rotate(-20) turns just the bell about the middle of its rim, which tips the handle to
        // the left. The four sound waves stay outside the rotated group, so their coordinates are
        // those of the untilted picture.
        return Group.Of(
            Group.With(Affine.Rotate(-20), bell),
            Line(new PathData().M(50, -70).Q(62, -50, 52, -26), 4),
            Line(new PathData().M(66, -82).Q(84, -50, 68, -14), 4),
            Line(new PathData().M(-58, -40).Q(-70, -24, -62, -2), 4),
            Line(new PathData().M(-74, -52).Q(-92, -24, -78, 10), 4));
    }

    /// <summary>A small table the bell stands on.</summary>
    public static Node BellTable(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 60),
        Solid(RectG(-40, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(28, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(-56, -124, 112, 18, 5), Wood, line, 5),
        Solid(RectG(-44, -150, 88, 26, 4), Palette.Red, 3.5, 5));

    /// <summary>The door of <see cref="Door"/> opened: a dark doorway, the door swung in.</summary>
    public static Node DoorOpen(double line = Ink.Bold)
    {
        var door = new Tone("#b98555", "#9a6a3d");
        // The pale green rectangle covers the dark one except for a rim 10 wide at the left, right
        // and top; both reach the floor. The door hangs outside the left jamb: its hinge edge at x
        // -90 is 360 tall and its far edge at x -130 only 330, which gives the perspective.
        return Group.Of(
            Solid(RectG(-90, -360, 180, 360, 6), Palette.Shadowy, line, 0),
            Solid(RectG(-80, -350, 160, 350, 2), new Tone("#cfe8b8", "#b3d39a"), 3, 0),
            Solid(PolyG(V(-90, -360), V(-130, -340), V(-130, -10), V(-90, 0)), door, line, 5),
            Solid(CircleG(-120, -180, 7), Palette.Yellow, 3, 0));
    }
    /// <summary>
    /// Covers the cushion in VaultTop, whose curve peaks at y -52, halfway between its ends at -30
    /// and its control point at -74. VaultBox lifts that whole top by 140, the height of its two
    /// tiers of 70, so a change to a tier's height must also change that offset.
    /// </summary>
    private static readonly Tone Leather = new("#f6f1e4", "#ddd3bd");

    /// <summary>The padded top of a vaulting box.</summary>
    public static Node VaultTop(double line = Ink.Bold) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(10, V(-104, 0), V(104, 0), V(96, -34), V(-96, -34))), Wood, line, 5),
        Solid(PathG(new PathData().M(-100, -30).Q(0, -74, 100, -30).Z()), Leather, line, 6));

    /// <summary>One wooden tier of a vaulting box, open at the top, with its grip hole.</summary>
    public static Node VaultTier(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 130),
        Solid(PathG(Shapes.RoundedPoly(6, V(-124, 0), V(124, 0), V(108, -90), V(-108, -90))), Wood, line, 8),
        Solid(RectG(-36, -62, 72, 22, 11), Palette.Shadowy, 3, 0));

    /// <summary>The whole box: tiers and the top.</summary>
    public static Node VaultBox(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 130),
        Solid(PathG(Shapes.RoundedPoly(6, V(-124, 0), V(124, 0), V(112, -70), V(-112, -70))), Wood, line, 8),
        Solid(PathG(Shapes.RoundedPoly(6, V(-112, -70), V(112, -70), V(104, -140), V(-104, -140))), Wood, line, 8),
        Solid(RectG(-36, -112, 72, 22, 11), Palette.Shadowy, 3, 0),
        Group.At(0, -140, VaultTop(line)));

    /// <summary>A wide wooden cupboard; open, its doors swing out on a shelf of tools.</summary>
    public static Node Cupboard(bool open, double line = Ink.Bold)
    {
        var wood = new Tone("#a8794d", "#8a6039");
        // The shadow and the carcass are common to both states; the branches below add only what
        // differs, on top of them.
        var g = Group.Of(Shadow(0, 0, 150));
        g.Add(Solid(RectG(-130, -330, 260, 330, 6), wood, line, 8));
        if (!open)
        {
            // The two closed leaves are 116 wide and run from -118 to -2 and from 2 to 118,
            // leaving a gap of 4 in the middle and a margin of 12 at the outer edges.
            g.Add(Solid(RectG(-118, -318, 116, 306, 4), wood, 3.5, 6));
            g.Add(Solid(RectG(2, -318, 116, 306, 4), wood, 3.5, 6));
            g.Add(Solid(CircleG(-14, -170, 8), Palette.Yellow, 3, 0));
            g.Add(Solid(CircleG(14, -170, 8), Palette.Yellow, 3, 0));
            // The closed cupboard is only 260 wide, but it gets the same box as the open one,
            // whose doors reach x -200 and 200. That keeps the cupboard from shifting or changing
            // scale when the pictures are swapped. The box does not clip, so if the doors grow
            // past 210 both calls need a wider one.
            return SameSize.Box(420, 340, g);
        }
        // The dark interior must come before the shelf and the tools, or it would hide them. The
        // red box ends at y -236, exactly the top of the shelf.
        g.Add(Solid(RectG(-118, -318, 236, 306, 4), Palette.Shadowy, 3.5, 0));
        g.Add(Solid(RectG(-118, -236, 236, 10, 2), wood, 3, 0));
        g.Add(Line(V(-90, -300), V(-70, -240), 6, Palette.Steel.Base));
        g.Add(Solid(RectG(50, -270, 40, 34, 4), Palette.Red, 3, 0));
        // The doors are hinged on the carcass edges at x -130 and 130, where they are 330 tall,
        // and narrow to 270 at their outer edges to suggest depth.
        g.Add(Solid(PolyG(V(-130, -330), V(-200, -300), V(-200, -30), V(-130, 0)), wood, line, 5));
        g.Add(Solid(PolyG(V(130, -330), V(200, -300), V(200, -30), V(130, 0)), wood, line, 5));
        return SameSize.Box(420, 340, g);
    }

    /// <summary>A gym mat rolled up on the floor.</summary>
    public static Node MatRolled(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 120),
        Solid(RectG(-120, -96, 240, 96, 44), Palette.Blue, line, 10),
        Solid(EllipseG(104, -48, 26, 44), Palette.Blue, line, 6),
        new PathShape(new PathData().M(104, -48).Q(118, -30, 100, -20).Q(86, -40, 104, -60), Paint.Line(Ink.Line, 3)));

    /// <summary>The mat stood up against the wall, tall enough to stand behind.</summary>
    public static Node MatStanding(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 100),
        Solid(RectG(-90, -300, 180, 300, 14), Palette.Blue, line, 12),
        Line(V(-90, -200), V(90, -200), 3, Palette.Blue.Shade),
        Line(V(-90, -100), V(90, -100), 3, Palette.Blue.Shade));

    /// <summary>A box of paints with a brush.</summary>
    public static Node PaintSet(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-70 * s, -44 * s, 140 * s, 44 * s, 6), Palette.White, line, 5));
        var colours = new[] { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Teal, Palette.Orange };
        // The five pans are 20 wide and start 25 apart, at -62, -37, -12, 13 and 38 before
        // scaling, so the last ends at 58, inside the box edge at 70. A sixth would run from 63 to
        // 83 and stick out, so adding a colour means changing the step or the box.
        for (var i = 0; i < colours.Length; i++) g.Add(Solid(RectG((-62 + i * 25) * s, -36 * s, 20 * s, 26 * s, 4), colours[i], 3, 0));
        // The brush lies above the box with a gap of 10 * s. Its head starts where the handle
        // ends, at 40 * s, and flares from 10 * s to 22 * s tall.
        g.Add(Solid(RectG(-80 * s, -64 * s, 120 * s, 10 * s, 4), Palette.DarkWood, 3, 0));
        g.Add(Solid(PolyG(V(40 * s, -64 * s), V(62 * s, -70 * s), V(62 * s, -48 * s), V(40 * s, -54 * s)), Palette.Red, 3, 0));
        return g;
    }

    /// <summary>A stick of white chalk.</summary>
    public static Node Chalk(double line = Ink.Bold, double s = 1) =>
        Group.With(Affine.Rotate(-20), Solid(RectG(-44 * s, -20 * s, 88 * s, 20 * s, 7), Palette.White, line, 4));

    /// <summary>
    /// Shared by BlankBoard, BoardPainting and BoardLines, which use one box of 320 by 390 so they
    /// line up when stacked as layers. The panel runs from y -380 to -50; the sky and grass are
    /// inset by 10 at the top and sides and stop at -70. The sun and tree crown have the same
    /// centres and radii in the painting and the lines, so move them in both. Their x positions,
    /// like those of the legs, are fixed numbers and do not follow BoardW.
    /// </summary>
    public const double BoardW = 300, BoardH = 380;

    /// <summary>A big white board on two legs, blank.</summary>
    public static Node BlankBoard(double line = Ink.Bold) => SameSize.Box(BoardW + 20, BoardH + 10, Group.Of(
        Shadow(0, 0, 150),
        Solid(RectG(-120, -60, 14, 60, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(106, -60, 14, 60, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(-BoardW / 2, -BoardH, BoardW, BoardH - 50, 6), Palette.Paper, line, 8)));

    /// <summary>The colours on the board: a painted corner of the school yard, with a gap the boy's size.</summary>
    public static Node BoardPainting() => SameSize.Box(BoardW + 20, BoardH + 10, Group.Of(
        Fill(RectG(-BoardW / 2 + 10, -BoardH + 10, BoardW - 20, 170), Palette.Sky.Base),
        Fill(RectG(-BoardW / 2 + 10, -BoardH + 180, BoardW - 20, BoardH - 250), Palette.Grass.Base),
        Fill(CircleG(90, -BoardH + 60, 28), Palette.Yellow.Base),
        Fill(RectG(-120, -BoardH + 120, 22, 100), Palette.Bark.Base),
        Fill(CircleG(-110, -BoardH + 110, 44), Palette.Leaf.Base),
        Fill(EllipseG(60, -110, 50, 20), Palette.Grass.Shade)));

    /// <summary>The chalk on the board: outlines of the painted things.</summary>
    public static Node BoardLines() => SameSize.Box(BoardW + 20, BoardH + 10, Group.Of(
        new PathShape(new PathData().M(-BoardW / 2 + 14, -BoardH + 180).Q(0, -BoardH + 160, BoardW / 2 - 14, -BoardH + 185), Paint.Line("#ffffff", 5)),
        new Circle(-110, -BoardH + 110, 44, Paint.Line("#ffffff", 4)),
        new Circle(90, -BoardH + 60, 28, Paint.Line("#ffffff", 4)),
        new PathShape(new PathData().M(-130, -BoardH + 160).L(-130, -BoardH + 220).M(-100, -BoardH + 160).L(-100, -BoardH + 220), Paint.Line("#ffffff", 4))));

    /// <summary>A seesaw on its stand; <paramref name="rightUp"/> tilts the right end up.</summary>
    public static Node Seesaw(bool rightUp, double line = Ink.Bold)
    {
        // The angle is negated when it is used, because a positive SVG rotation is clockwise:
        // rightUp gives Rotate(-14), which lifts the right end, 180 from the middle, by about 44.
        var tilt = rightUp ? 14 : -14;
        // The plank and its handles turn together about the plank's middle and are then moved to y
        // -74, just above the stand's tip at -70. Translating first would swing the pivot off the
        // stand. The plank is painted after the stand and hides the tip. Both tilts share one box,
        // so the picture holds its place as it rocks.
        return SameSize.Box(380, 170, Group.Of(
            Shadow(0, 0, 150),
            Solid(PolyG(V(-40, 0), V(40, 0), V(0, -70)), Palette.Red, line, 6),
            Group.With(Affine.Translate(0, -74) * Affine.Rotate(-tilt),
                Solid(RectG(-180, -10, 360, 22, 8), Wood, line, 5),
                Solid(RectG(-170, -40, 12, 30, 4), Palette.Steel, 3, 0),
                Solid(RectG(158, -40, 12, 30, 4), Palette.Steel, 3, 0))));
    }

    private static readonly Tone Turnip = new("#f6f3f8", "#ddd5e6");

    /// <summary>A giant turnip, lying on its side; <paramref name="inGround"/> shows only its top and leaves.</summary>
    public static Node GiantTurnip(bool inGround, double line = Ink.Bold, double s = 1)
    {
        // The three leaves start and end at (0, -90 * s), the crown of the turnip, so one group
        // serves both poses. They are added before the root in either case, which hides their
        // joint behind it.
        var leaves = Group.Of(
            Solid(PathG(new PathData().M(0, -90 * s).Q(-70 * s, -170 * s, -30 * s, -220 * s).Q(10 * s, -160 * s, 0, -90 * s).Z()), Palette.Leaf, line, 5),
            Solid(PathG(new PathData().M(0, -90 * s).Q(70 * s, -160 * s, 50 * s, -210 * s).Q(0, -150 * s, 0, -90 * s).Z()), Palette.Leaf, line, 5),
            Solid(PathG(new PathData().M(0, -90 * s).Q(0, -190 * s, 10 * s, -240 * s).Q(30 * s, -170 * s, 0, -90 * s).Z()), Palette.Grass, line, 5));
        // The dome peaks at -100 * s, 10 * s above the leaves' base. The soil ellipse is painted
        // last, and being wider than the dome, 110 * s against 80 * s, it hides the cut-off
        // bottom.
        if (inGround)
            return Group.Of(leaves,
                Solid(PathG(new PathData().M(-80 * s, 0).Q(-80 * s, -100 * s, 0, -100 * s).Q(80 * s, -100 * s, 80 * s, 0).Z()), Turnip, line, 8),
                Solid(EllipseG(0, 0, 110 * s, 16 * s), Palette.Earth, line, 0));
        // The root is drawn upright around its own origin, turned by -80 so the leaves point left,
        // then raised by 90 * s, about half its width. With s at 1, its left side at (-90, 0)
        // turns to about y 89 and ends near y -1, so the turnip rests on the ground. The purple
        // cap goes last, over the crown.
        return Group.With(Affine.Translate(0, -90 * s) * Affine.Rotate(-80), Group.Of(
            leaves,
            Solid(PathG(new PathData().M(0, -90 * s).Q(-100 * s, -80 * s, -90 * s, 0).Q(-60 * s, 70 * s, 0, 120 * s).Q(60 * s, 70 * s, 90 * s, 0).Q(100 * s, -80 * s, 0, -90 * s).Z()), Turnip, line, 10),
            Solid(PathG(new PathData().M(-50 * s, -80 * s).Q(0, -100 * s, 50 * s, -80 * s).Q(0, -60 * s, -50 * s, -80 * s).Z()), Palette.Purple, 3, 0)));
    }

    /// <summary>A dug-up hole in the soil.</summary>
    public static Node SoilHole(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, -30, 110, 30), Palette.Earth, line, 0),
        Solid(EllipseG(0, -30, 84, 20), Palette.Shadowy, 3, 0),
        Scenery.Blob([(-100, -40, 16), (-86, -24, 12), (96, -36, 14)], Palette.Earth, 3));

    private static readonly Tone StallTone = new("#8ec5c0", "#6fa8a2");

    /// <summary>A toilet stall's front; open, its door stands aside on the toilet.</summary>
    public static Node Stall(bool open, double line = Ink.Bold)
    {
        var g = Group.Of(Solid(RectG(-100, -380, 200, 380, 4), StallTone, line, 0));
        if (!open)
        {
            // The door ends at y -20, leaving a strip of the front below it. The small plate is
            // red here and teal on the open door, so the two states also differ by colour.
            g.Add(Solid(RectG(-84, -350, 168, 330, 4), StallTone, 3.5, 8));
            g.Add(Solid(RectG(50, -190, 20, 12, 3), Palette.Red, 3, 0));
            return SameSize.Box(290, 390, g);
        }
        g.Add(Solid(RectG(-84, -350, 168, 330, 2), new Tone("#e4ecee", "#cbd6d9"), 3.5, 0));
        // The toilet is built from back to front: cistern, then bowl, then foot, with the later
        // shapes overlapping the earlier ones. The foot ends at y -20, the bottom of the pale
        // interior.
        g.Add(Solid(RectG(-30, -170, 60, 70, 10), Palette.White, 3.5, 5));
        g.Add(Solid(EllipseG(0, -80, 50, 22), Palette.White, 3.5, 5));
        g.Add(Solid(RectG(-24, -70, 48, 50, 6), Palette.White, 3.5, 4));
        // The door hangs from the right edge of the opening at x 84 and reaches x 140, while the
        // left side of the stall ends at -100.
        g.Add(Solid(PolyG(V(84, -350), V(140, -330), V(140, -40), V(84, -20)), StallTone, line, 6));
        g.Add(Solid(RectG(120, -190, 12, 12, 3), Palette.Teal, 3, 0));
        // The box is centred on the origin, so it must be wide enough for the longer side twice:
        // 290 gives 145 each way, enough for the door at 140. The closed stall uses the same size
        // to keep its middle in place.
        return SameSize.Box(290, 390, g);
    }

    /// <summary>A small high window; open, the pane tilts in and shows the sky.</summary>
    public static Node HighWindow(bool open, double line = Ink.Bold)
    {
        var g = Group.Of(Solid(RectG(-90, -150, 180, 150, 4), Palette.DarkWood, line, 5));
        // The sky is painted in both states; opening the window changes only what lies over it.
        g.Add(Solid(RectG(-76, -136, 152, 122, 2), Palette.Sky, 3.5, 0));
        // The tilted pane is hinged along the top of the opening and widens from 152 to 172 at its
        // lower edge, as if it leans towards the viewer, yet stays within the frame's 180. The
        // closed window has a centre bar and a translucent white glint instead.
        if (open) g.Add(Solid(PolyG(V(-76, -136), V(76, -136), V(86, -100), V(-86, -100)), Palette.Metal, 3.5, 4));
        else
        {
            g.Add(Line(V(0, -136), V(0, -14), 4));
            g.Add(Line(V(-50, -50), V(-20, -110), 5, "#ffffff", 0.7));
        }
        return SameSize.Box(190, 160, g);
    }

    /// <summary>
    /// Used by both RopeCoil and HangingRope, so the coiled rope and the hanging one match.
    /// </summary>
    private static readonly Tone RopeTone = new("#d9b77a", "#b8955a");
    /// <summary>
    /// Shared by the hanging and the rolled belt. In BeltLine the belts are each + 14 apart, so
    /// with the default 90 they start at y 0, 104 and 208. A buckle reaches 16 past its strap, so
    /// the next belt overlaps it by 2 and the chain shows no gap.
    /// </summary>
    private static readonly Tone BeltTone = new("#6b4630", "#54361f");

    /// <summary>A coil of old rope.</summary>
    public static Node RopeCoil(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(EllipseG(0, -30 * s, 60 * s, 30 * s), RopeTone, line, 6),
        Solid(EllipseG(0, -30 * s, 34 * s, 16 * s), Palette.Shadowy, 3, 0),
        new PathShape(new PathData().M(-40 * s, -48 * s).Q(0, -62 * s, 40 * s, -48 * s), Paint.Line(RopeTone.Shade, 3)));

    /// <summary>A rope hanging <paramref name="length"/> down from its knot; <paramref name="broken"/> leaves a frayed stub.</summary>
    public static Node HangingRope(double length, bool broken)
    {
        // A broken rope keeps 35% of its length: 200 leaves a stub of 70, and the frayed strands
        // below carry it to 86.
        var end = broken ? length * 0.35 : length;
        // The rope starts at the origin and hangs into positive y, so place the node at the knot.
        // The middle point follows end, which keeps the slight bend in proportion at any length,
        // and the knot is painted over the rope's top.
        var g = Group.Of(Tube([V(0, 0), V(4, end * 0.5), V(-2, end)], 14, RopeTone.Base, Ink.Width, smooth: true),
            Solid(CircleG(0, 4, 12), RopeTone, Ink.Width, 0));
        if (broken)
            foreach (var dx in new[] { -10.0, 0, 10 }) g.Add(Line(V(-2, end), V(-2 + dx, end + 16), 3, RopeTone.Shade));
        return g;
    }

    /// <summary>A belt with its buckle, <paramref name="length"/> long, hanging straight down.</summary>
    public static Node Belt(double length, double line = Ink.Width) => Group.Of(
        Solid(RectG(-8, 0, 16, length, 4), BeltTone, line, 0),
        Solid(RectG(-14, length - 6, 28, 22, 4), Palette.Yellow, 3, 0),
        Solid(RectG(-6, length, 12, 10, 2), BeltTone, 2, 0));

    /// <summary>Three belts buckled end to end, hanging from a knot.</summary>
    public static Node BeltLine(double each = 90) => Group.Of(
        Belt(each), Group.At(0, each + 14, Belt(each)), Group.At(0, 2 * (each + 14), Belt(each)),
        Solid(CircleG(0, 2, 12), BeltTone, Ink.Width, 0));

    /// <summary>A belt rolled up, for the item picture.</summary>
    public static Node BeltRolled(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(CircleG(0, -40 * s, 40 * s), BeltTone, line, 6),
        Solid(CircleG(0, -40 * s, 22 * s), BeltTone.Shade is var sh ? new Tone(sh, sh) : BeltTone, 3, 0),
        Solid(RectG(24 * s, -62 * s, 32 * s, 30 * s, 4), Palette.Yellow, 3, 0));

    /// <summary>A festival stall: posts, a striped awning in <paramref name="stripe"/>, a counter.</summary>
    public static Node FestivalStall(Tone stripe, double width = 300, double line = Ink.Bold)
    {
        var half = width / 2;
        var g = Group.Of(Shadow(0, 0, half));
        // The posts are 14 wide and set in by 6 from either side, so the clear space between them
        // is width - 40. Stalls that add a backdrop depend on this.
        g.Add(Solid(RectG(-half + 6, -330, 14, 330, 3), Palette.DarkWood, 3.5, 0));
        g.Add(Solid(RectG(half - 20, -330, 14, 330, 3), Palette.DarkWood, 3.5, 0));
        // The count is rounded down and the stripes are then widened to fill the awning exactly:
        // 340 gives 6 stripes of about 56.7, and 220 gives 4 of 55. Below a width of 50 the count
        // is 0; the floating-point division does not throw, the loop is skipped and no stripes are
        // drawn.
        var n = (int)(width / 50);
        var w = width / n;
        for (var i = 0; i < n; i++)
        {
            var x = -half + i * w;
            // Even stripes take the given tone and odd ones white, starting with the tone at the
            // left. The hem is a curve whose control point is 20 below the corners, so it dips by
            // 10, to y -320.
            g.Add(Solid(PathG(new PathData().M(x, -380).L(x + w, -380).L(x + w, -330).Q(x + w / 2, -310, x, -330).Z()), i % 2 == 0 ? stripe : Palette.White, 2, 0));
        }
        g.Add(new PathShape(new PathData().M(-half, -380).L(half, -380), Paint.Line(Ink.Line, line)));
        // The counter is painted after the posts to hide their lower ends. Its slab has its top at
        // y -136 and juts out 10 on both sides; the stalls built on this method place their goods
        // by that height.
        g.Add(Solid(RectG(-half, -120, width, 120, 6), Wood, line, 10));
        g.Add(Solid(RectG(-half - 10, -136, width + 20, 20, 6), Palette.DarkWood, line, 5));
        return g;
    }

    /// <summary>The shooting gallery: a stall with two prize shelves and a toy rifle on the counter.</summary>
    public static Node ShootingGallery(double line = Ink.Bold)
    {
        var g = Group.Of(FestivalStall(Palette.Red, 340, line));
        // The backdrop fills the 300 between the posts of a 340 wide stall and runs from y -310 to
        // -140, clear of the awning's hem at -320 and the counter slab at -136. A change to the
        // stall's width or heights has to be carried over here.
        g.Add(Solid(RectG(-150, -310, 300, 170, 2), Palette.Shadowy, 3, 0));
        g.Add(Solid(RectG(-150, -250, 300, 12, 2), Palette.DarkWood, 3, 0));
        g.Add(Solid(RectG(-150, -180, 300, 12, 2), Palette.DarkWood, 3, 0));
        // The prizes differ in height but all end at y -180, the top of the lower shelf, so a new
        // one needs a y of -180 minus its height.
        g.Add(Solid(RectG(60, -214, 26, 34, 4), Palette.Blue, 3, 0));
        g.Add(Solid(RectG(100, -210, 24, 30, 4), Palette.Yellow, 3, 0));
        g.Add(Solid(RectG(-120, -212, 30, 32, 4), Palette.Pink, 3, 0));
        // The rifle is tilted about its own origin and then set down at the counter; -8 raises the
        // barrel on the right and lowers the stock on the left.
        g.Add(Group.With(Affine.Translate(-40, -140) * Affine.Rotate(-8), Solid(RectG(-70, -10, 140, 14, 4), Palette.DarkWood, 3, 0), Solid(RectG(-90, -14, 40, 22, 6), Palette.Bark, 3, 0)));
        return g;
    }

    /// <summary>The okonomiyaki stall with its griddle.</summary>
    public static Node OkonomiStall(double line = Ink.Bold)
    {
        var g = Group.Of(FestivalStall(Palette.Orange, 320, line));
        // The griddle overlaps the counter slab by 4, and the pancakes overlap the griddle by 4,
        // so neither seems to float.
        g.Add(Solid(RectG(-120, -148, 240, 16, 3), Palette.Steel, 3, 0));
        g.Add(Solid(EllipseG(-50, -152, 40, 8), new Tone("#c9884a", "#a86c34"), 3, 0));
        g.Add(Solid(EllipseG(50, -152, 40, 8), new Tone("#c9884a", "#a86c34"), 3, 0));
        // The sign lies on the awning between y -370 and -336, so it must be added after the
        // stall. The orange dot is centred on it at y -353.
        g.Add(Solid(RectG(-60, -370, 120, 34, 6), Palette.White, 3, 0));
        g.Add(Fill(CircleG(0, -353, 10), Palette.Orange.Base));
        return g;
    }

    /// <summary>A small cigarette stand.</summary>
    public static Node TabacoStand(double line = Ink.Bold)
    {
        var g = Group.Of(FestivalStall(Palette.Purple, 220, line));
        // The four packs stand at x -72, -24, 24 and 72, centred on the stand. With another count,
        // the start must become minus half the step times one less than the count.
        for (var i = 0; i < 4; i++) g.Add(Group.At(-72 + i * 48, -150, Tabaco(3, 0.5)));
        return g;
    }

    /// <summary>A teddy bear sitting.</summary>
    public static Node TeddyBear(double line = Ink.Width, double s = 1)
    {
        var fur = new Tone("#c98d5a", "#a8703f");
        // The order does the layering: feet behind the body, ears behind the head, muzzle over the
        // head, nose over the muzzle. The red bow comes last because it covers the neck, where
        // head and body overlap.
        return Group.Of(
            Solid(EllipseG(-24 * s, -10 * s, 16 * s, 12 * s), fur, line, 0),
            Solid(EllipseG(24 * s, -10 * s, 16 * s, 12 * s), fur, line, 0),
            Solid(EllipseG(0, -40 * s, 32 * s, 34 * s), fur, line, 6),
            Solid(CircleG(-26 * s, -104 * s, 12 * s), fur, line, 0),
            Solid(CircleG(26 * s, -104 * s, 12 * s), fur, line, 0),
            Solid(CircleG(0, -86 * s, 30 * s), fur, line, 5),
            Solid(EllipseG(0, -78 * s, 13 * s, 9 * s), new Tone("#f3d6b4", "#e0bc94"), 3, 0),
            Fill(CircleG(-10 * s, -92 * s, 3.5 * s), Ink.Line), Fill(CircleG(10 * s, -92 * s, 3.5 * s), Ink.Line),
            Fill(CircleG(0, -80 * s, 3 * s), Ink.Line),
            Solid(PolyG(V(-14 * s, -58 * s), V(14 * s, -58 * s), V(0, -50 * s)), Palette.Red, 3, 0));
    }

    /// <summary>Okonomiyaki on a paper plate.</summary>
    public static Node Okonomiyaki(double line = Ink.Width) => Group.Of(
        Solid(EllipseG(0, -10, 56, 14), Palette.White, line, 0),
        Solid(EllipseG(0, -18, 44, 14), new Tone("#c9884a", "#a86c34"), line, 4),
        Line(new PathData().M(-30, -20).Q(-10, -28, 10, -18).Q(24, -12, 34, -20), 4, "#5a3418"),
        Line(new PathData().M(-24, -14).L(24, -24), 3, "#f7e3a0"));

    /// <summary>A few paper notes and coins.</summary>
    public static Node Money(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(RectG(-56 * s, -56 * s, 100 * s, 52 * s, 4), new Tone("#cfe3c2", "#b3cfa2"), line, 0),
        Solid(RectG(-44 * s, -66 * s, 100 * s, 52 * s, 4), new Tone("#cfe3c2", "#b3cfa2"), line, 0),
        Solid(CircleG(6 * s, -40 * s, 14 * s), new Tone("#9cc28a", "#86ab74"), 3, 0),
        Solid(CircleG(40 * s, -16 * s, 16 * s), Palette.Yellow, line, 0),
        Solid(CircleG(-20 * s, -10 * s, 14 * s), Palette.Metal, line, 0));

    /// <summary>
    /// Shared by CardboardSheet and CartCovered, so the box on the cart matches the loose sheet.
    /// That box stands on the cart's deck at y -50 and ends at x 104, short of the handle at 112,
    /// which stays visible. The shoes are painted after the box and stick out past its left edge at
    /// -136.
    /// </summary>
    private static readonly Tone Cardboard = new("#d2a66a", "#b88a4e");

    /// <summary>A sheet of cardboard leaning on the wall.</summary>
    public static Node CardboardSheet(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-70 * s, 0), V(70 * s, 0), V(90 * s, -200 * s), V(-50 * s, -200 * s)), Cardboard, line, 8),
        Line(V(-40 * s, -40 * s), V(60 * s, -40 * s), 3, Cardboard.Shade),
        Line(V(-20 * s, -160 * s), V(70 * s, -160 * s), 3, Cardboard.Shade));

    /// <summary>A flat trolley cart on castors.</summary>
    public static Node Cart(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 140),
        Solid(RectG(-140, -50, 280, 24, 5), Palette.Blue, line, 5),
        Solid(RectG(112, -190, 14, 150, 4), Palette.Steel, 3.5, 0),
        Solid(RectG(96, -196, 46, 14, 5), Palette.Steel, 3.5, 0),
        Solid(CircleG(-110, -14, 14), Palette.Shadowy, 3.5, 0),
        Solid(CircleG(90, -14, 14), Palette.Shadowy, 3.5, 0));

    /// <summary>The cart with a cardboard box over it, the teacher's shoes poking out.</summary>
    public static Node CartCovered(double line = Ink.Width) => Group.Of(
        Cart(line),
        Solid(RectG(-136, -220, 240, 170, 4), Cardboard, line, 10),
        Line(V(-136, -190), V(104, -190), 3, Cardboard.Shade),
        Solid(EllipseG(-150, -60, 18, 10), new Tone("#6b4630", "#54361f"), 3, 0),
        Solid(EllipseG(-146, -80, 18, 10), new Tone("#6b4630", "#54361f"), 3, 0));

    /// <summary>A plank of wood, stood on end.</summary>
    public static Node Plank(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -300 * s, 120 * s, 300 * s, 6), Wood, line, 10),
        Line(V(-30 * s, -260 * s), V(-20 * s, -60 * s), 3, Wood.Shade),
        Solid(CircleG(20 * s, -180 * s, 8 * s), Palette.DarkWood, 3, 0));

    /// <summary>A glowing light stick.</summary>
    public static Node LightStick(Tone glow, double line = Ink.Bold, double s = 1) => Group.Of(
        Fill(RectG(-22 * s, -170 * s, 44 * s, 130 * s, 20 * s), glow.Base, 0.35),
        Solid(RectG(-12 * s, -160 * s, 24 * s, 110 * s, 12 * s), glow, line, 4),
        Solid(RectG(-14 * s, -56 * s, 28 * s, 56 * s, 6), Palette.Shadowy, line, 0));

}

/// <summary>Pictures that swap onto one object share its size: each is drawn inside the same invisible box.</summary>
public static class SameSize
{
    /// <summary><paramref name="content"/> inside a <paramref name="w"/> x <paramref name="h"/> box whose base middle is the origin.</summary>
    public static Node Box(double w, double h, Node content) =>
        Group.Of(Fill(RectG(-w / 2, -h, w, h), "#ffffff", 0), content);
}
