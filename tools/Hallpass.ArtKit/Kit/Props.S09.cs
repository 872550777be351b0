using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of stages 9 to 17: the yard bar, the uniform, books, instruments, the flag and fan, and more.</summary>
public static partial class Props
{
    private static readonly Tone BarRed = new("#e85d5d", "#c94646");
    private static readonly Tone Gilt = new("#f7c948", "#dcaa2b");

    /// <summary>A horizontal bar of the school yard: two red posts and a steel bar across, 300 tall.</summary>
    public static Node IronBar(double line = Ink.Bold, double width = 260)
    {
        var h = width / 2;
        return Group.Of(
            Shadow(0, 0, h + 20, 12),
            Solid(RectG(-h - 14, -300, 20, 300, 4), BarRed, line, 5),
            Solid(RectG(h - 6, -300, 20, 300, 4), BarRed, line, 5),
            Solid(RectG(-h - 6, -282, width + 12, 12, 6), Palette.Metal, 3.5, 0),
            Solid(RectG(-h - 22, -8, 36, 10, 3), Palette.Stone, 3, 0),
            Solid(RectG(h - 14, -8, 36, 10, 3), Palette.Stone, 3, 0));
    }

    /// <summary>A school uniform jacket, standing collar and gold buttons. Origin at the collar's top.</summary>
    public static Node UniformJacket(double line = Ink.Bold, double s = 1)
    {
        Vec P(double x, double y) => V(x * s, y * s);
        var body = Shapes.RoundedPoly(8 * s, P(-36, 0), P(36, 0), P(70, 24), P(84, 110), P(62, 116), P(50, 60), P(48, 150), P(-48, 150), P(-50, 60), P(-62, 116), P(-84, 110), P(-70, 24));
        var g = Group.Of(Solid(PathG(body), Palette.Navy, line, 8));
        g.Add(Solid(RectG(-30 * s, -10 * s, 60 * s, 22 * s, 6 * s), Palette.Navy, 3.5, 0));
        g.Add(Line(P(0, 10), P(0, 148), 3));
        for (var i = 0; i < 5; i++) g.Add(Solid(CircleG(0, (28 + i * 26) * s, 5.5 * s), Gilt, 2.5, 0));
        return g;
    }

    /// <summary>A comic book with a bright cover, lying flat (or held, as an item).</summary>
    public static Node ComicBook(double line = Ink.Bold, double s = 1, double rot = -8) => Group.With(Affine.Rotate(rot), Group.Of(
        Solid(RectG(-44 * s, -60 * s, 88 * s, 120 * s, 5), Palette.Pink, line, 7),
        Solid(RectG(-44 * s, -60 * s, 14 * s, 120 * s, 3), Palette.Red, 3, 0),
        Solid(PathG(Shapes.Star(V(8 * s, -10 * s), 26 * s, 11 * s)), Palette.Yellow, 3, 0),
        Solid(RectG(-22 * s, 26 * s, 56 * s, 14 * s, 4), Palette.White, 3, 0)));

    private static readonly Tone DrumBody = new("#d9534f", "#b8403c");
    private static readonly Tone DrumSkin = new("#f6ead0", "#e2d2ae");
    private static readonly Tone PianoBlack = new("#3a3a4e", "#2a2a3a");

    /// <summary>The drum's dark opening and the barrel drawn in front of whatever sits inside it.</summary>
    public enum DrumState { Closed, Open, BoyInside, BoySticksOut }

    /// <summary>A big standing drum, 220 tall; what is inside shows between its opening and its front.</summary>
    public static Node Drum(DrumState state, Node? inside = null, double line = Ink.Bold)
    {
        const double r = 104, top = -220, ry = 28;
        var g = Group.Of(Shadow(0, 0, r + 10, 14));
        var open = state != DrumState.Closed;
        g.Add(Solid(EllipseG(0, top, r, ry), open ? Palette.Shadowy : DrumSkin, line, 0));
        if (state == DrumState.BoyInside)
            foreach (var x in new[] { -30.0, -10, 12, 32 })
                g.Add(Solid(PolyG(V(x - 10, top + 6), V(x, top - 18), V(x + 10, top + 6)), Palette.HairBlack, 3, 0));
        if (inside != null) g.Add(inside);
        var body = new PathData().M(-r, top).Q(0, top + ry * 2, r, top).Q(r + 16, top / 2, r - 8, -6).Q(0, 8, -r + 8, -6).Q(-r - 16, top / 2, -r, top).Z();
        g.Add(Solid(PathG(body), DrumBody, line, 10));
        g.Add(Line(new PathData().M(-r - 4, top / 2).Q(0, top / 2 + ry * 2, r + 4, top / 2), 5, Gilt.Base));
        for (var i = -4; i <= 4; i++)
        {
            var x = i * r / 5;
            g.Add(Solid(CircleG(x, top + ry * 0.9 * (1 - x * x / (r * r)) + 10, 5), Gilt, 2.5, 0));
        }
        if (state == DrumState.Closed)
        {
            g.Add(Line(V(-60, top - 30), V(30, top + 6), 8, Palette.DarkWood.Base));
            g.Add(Line(V(60, top - 34), V(-16, top + 8), 8, Palette.DarkWood.Base));
        }
        if (open && state != DrumState.BoySticksOut)
            // The skin, taken off, leaning on the drum's side.
            g.Add(Group.With(Affine.Translate(r + 20, -60) * Affine.Rotate(78), Solid(EllipseG(0, 0, 64, 18), DrumSkin, line, 4)));
        return g;
    }

    /// <summary>A grand piano seen from the side, 360 wide, keys to the left; open props the lid up.</summary>
    public static Node GrandPiano(bool open, Node? peeking = null, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 190, 16));
        foreach (var x in new[] { -150.0, 130 }) g.Add(Solid(RectG(x - 10, -120, 20, 120, 4), PianoBlack, line, 0));
        g.Add(Solid(RectG(-20, -60, 14, 60, 3), PianoBlack, 3, 0));
        g.Add(Solid(RectG(-40, -34, 60, 10, 3), Gilt, 3, 0));
        if (open)
        {
            g.Add(Line(V(40, -196), V(90, -330), 6));
            g.Add(Solid(PolyG(V(-150, -196), V(190, -196), V(170, -360), V(-120, -250)), PianoBlack, line, 6));
        }
        if (peeking != null) g.Add(peeking);
        var body = new PathData().M(-180, -200).L(120, -200).Q(200, -196, 190, -160).Q(180, -120, 120, -118).L(-180, -118).Z();
        g.Add(Solid(PathG(body), PianoBlack, line, 8));
        if (!open) g.Add(Solid(PathG(new PathData().M(-182, -212).L(124, -212).Q(204, -208, 192, -196).L(-182, -196).Z()), PianoBlack, line, 0));
        else g.Add(Fill(RectG(-170, -204, 300, 8, 2), "#c9a45c"));
        // The keyboard at the front end.
        g.Add(Solid(RectG(-214, -176, 40, 26, 3), Palette.White, 3, 0));
        for (var i = 0; i < 3; i++) g.Add(Fill(RectG(-210 + i * 12, -176, 6, 14, 1), Ink.Line));
        return g;
    }

    /// <summary>
    /// The drawing inside a fixed invisible box, so that every picture a script swaps onto one object has the same
    /// size and the same origin (a swapped sprite fills the object's rectangle).
    /// </summary>
    public static Node Boxed(Node content, double x0, double y0, double x1, double y1) =>
        Group.Of(Fill(RectG(x0, y0, x1 - x0, y1 - y0), "#ffffff", 0), content);

    /// <summary>A white flagpole with its rope, 620 tall, on a stone base.</summary>
    public static Node FlagPole(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 50, 10),
        Solid(RectG(-9, -620, 18, 620, 6), Palette.White, line, 4),
        Solid(CircleG(0, -628, 14), Gilt, Ink.Width, 0),
        Line(V(14, -600), V(14, -40), 2.5, Palette.HairGrey.Base),
        Solid(RectG(-46, -30, 92, 30, 4), Palette.Stone, line, 5));

    /// <summary>The school flag: hanging limp from its top edge, or blown out flat to the right by the fan.</summary>
    public static Node Flag(bool blown, double line = Ink.Width)
    {
        if (!blown)
        {
            var limp = new PathData().M(0, 0).L(40, 0).Q(52, 70, 44, 150).Q(20, 158, 0, 150).Z();
            return Group.Of(Solid(PathG(limp), Palette.Teal, line, 6), Solid(CircleG(22, 60, 10), Palette.White, 3, 0));
        }
        var wave = new PathData().M(0, 0).Q(70, -22, 140, 0).Q(200, 20, 260, 0).L(262, 180).Q(200, 200, 140, 180).Q(70, 158, 0, 180).Z();
        return Group.Of(Solid(PathG(wave), Palette.Teal, line, 8), Solid(CircleG(130, 90, 34), Palette.White, 3, 0),
            Solid(CircleG(130, 90, 16), Palette.Yellow, 3, 0));
    }

    /// <summary>A standing electric fan seen from the side, blowing to the right, with lines of wind.</summary>
    public static Node SideFan(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 60, 12),
        Solid(EllipseG(0, -8, 56, 12), Palette.Metal, line, 3),
        Solid(RectG(-7, -180, 14, 172, 4), Palette.Metal, line, 0),
        Solid(EllipseG(-16, -200, 30, 22), Palette.Metal, line, 4),
        Solid(EllipseG(26, -200, 16, 62), Palette.Blue, line, 5),
        Line(V(26, -262), V(26, -138), 3),
        Line(V(60, -230), V(120, -232), 4, Ink.Line, 0.5), Line(V(66, -200), V(140, -200), 4, Ink.Line, 0.5),
        Line(V(60, -170), V(120, -168), 4, Ink.Line, 0.5));

    /// <summary>A stack of wooden crates, 210 tall.</summary>
    public static Node Crates(double line = Ink.Bold)
    {
        var wood = new Tone("#d9a866", "#bf8d4c");
        var g = Group.Of(Shadow(0, 0, 120, 14));
        foreach (var (x, y, w, h) in new[] { (-110.0, -110.0, 120.0, 110.0), (10, -110, 110, 110), (-60, -210, 120, 100) })
        {
            g.Add(Solid(RectG(x, y, w, h, 4), wood, line, 6));
            g.Add(Line(V(x + 6, y + 6), V(x + w - 6, y + h - 6), 4, wood.Shade));
            g.Add(Line(V(x + 6, y + h / 2), V(x + w - 6, y + h / 2), 3, wood.Shade));
        }
        return g;
    }

    /// <summary>A thick textbook, closed, with a bookmark ribbon.</summary>
    public static Node TextBook(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -36 * s, 100 * s, 72 * s, 5), Palette.Blue, line, 7),
        Solid(RectG(-50 * s, 20 * s, 100 * s, 14 * s, 3), Palette.Paper, 3, 0),
        Solid(RectG(-30 * s, -20 * s, 60 * s, 22 * s, 4), Palette.White, 3, 0),
        Solid(PolyG(V(26 * s, 30 * s), V(36 * s, 30 * s), V(36 * s, 56 * s), V(31 * s, 50 * s), V(26 * s, 56 * s)), Palette.Red, 2.5, 0));

    /// <summary>The big tennis bag on the ground: zipped, open, or bulging with someone inside (eyes in the gap).</summary>
    public static Node TennisBag(int state, double line = Ink.Bold)
    {
        var bag = new Tone("#3fb6a8", "#2f968a");
        var g = Group.Of(Shadow(0, 0, 150, 14));
        // A racket handle sticking out at the end.
        g.Add(Group.With(Affine.Translate(120, -90) * Affine.Rotate(-30), Solid(RectG(-8, -60, 16, 60, 5), Palette.Red, 3.5, 0), Solid(EllipseG(0, -100, 34, 44), Palette.White, 4, 0)));
        var h = state == 3 ? 140 : 110;
        g.Add(Solid(RectG(-150, -h, 300, h, 40), bag, line, 10));
        g.Add(Line(V(-110, -h + 30), V(110, -h + 30), 3, bag.Shade));
        if (state == 1)
        {
            g.Add(Line(V(-120, -h + 2), V(120, -h + 2), 5, Palette.Yellow.Base));
            g.Add(Solid(RectG(90, -h - 8, 14, 22, 4), Palette.Yellow, 3, 0));
        }
        else
        {
            g.Add(Solid(EllipseG(0, -h + 4, 120, state == 3 ? 16 : 22), Palette.Shadowy, 4, 0));
            if (state == 3)
            {
                g.Add(Fill(EllipseG(-14, -h + 4, 6, 7), "#ffffff"));
                g.Add(Fill(EllipseG(14, -h + 4, 6, 7), "#ffffff"));
                g.Add(Fill(CircleG(-13, -h + 5, 3), Ink.Line));
                g.Add(Fill(CircleG(15, -h + 5, 3), Ink.Line));
            }
        }
        g.Add(Line(new PathData().M(-60, -h).Q(0, -h - 60, 60, -h), 6));
        return g;
    }

    /// <summary>A wire gate in a frame, 300 tall.</summary>
    public static Node Gate(double line = Ink.Bold)
    {
        var g = Group.Of(Solid(RectG(-90, -300, 180, 300, 4), Palette.Steel, line, 0));
        g.Add(Solid(RectG(-76, -286, 152, 272, 2), new Tone("#9fd3f0", "#7fbde3"), 3, 0));
        for (var x = -60.0; x <= 60; x += 30) g.Add(Line(V(x, -286), V(x, -14), 2.5, Palette.Steel.Base));
        for (var y = -260.0; y <= -30; y += 30) g.Add(Line(V(-76, y), V(76, y), 2.5, Palette.Steel.Base));
        g.Add(Solid(RectG(50, -160, 16, 30, 4), Gilt, 3, 0));
        return g;
    }

    /// <summary>A full black wig, a mop of glossy hair. Origin at its middle.</summary>
    public static Node Wig(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-60 * s, 20 * s).Q(-70 * s, -50 * s, 0, -54 * s).Q(70 * s, -50 * s, 60 * s, 20 * s)
            .Q(40 * s, 6 * s, 30 * s, 26 * s).Q(0, 4 * s, -30 * s, 26 * s).Q(-40 * s, 6 * s, -60 * s, 20 * s).Z()), Palette.HairBlack, line, 8),
        Line(new PathData().M(-30 * s, -36 * s).Q(-6 * s, -44 * s, 10 * s, -30 * s), 4, "#6b6d8a"));

    /// <summary>A classroom door in its frame; open shows the dark corridor beyond. Same box either way.</summary>
    public static Node ClassDoor(bool open, double line = Ink.Bold)
    {
        var g = Group.Of(Solid(RectG(-104, -376, 208, 376, 4), Palette.DarkWood, line, 0));
        if (!open) g.Add(Door(line));
        else
        {
            g.Add(Solid(RectG(-90, -360, 180, 360, 2), Palette.Shadowy, Ink.Width, 0));
            g.Add(Solid(PolyG(V(-90, -360), V(-130, -340), V(-130, -20), V(-90, 0)), new Tone("#b98555", "#9a6a3d"), line, 5));
        }
        return Boxed(g, -136, -380, 108, 4);
    }

    /// <summary>A little side table with a stand mirror on it.</summary>
    public static Node MirrorTable(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 90, 10),
        Solid(RectG(-70, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(58, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(-90, -126, 180, 22, 6), Palette.DarkWood, line, 5),
        Solid(RectG(50, -250, 10, 124, 3), Palette.Steel, 3, 0),
        Solid(EllipseG(55, -270, 40, 56), Palette.Metal, line, 0),
        Solid(EllipseG(55, -270, 30, 46), new Tone("#d9f0f7", "#bfe2ee"), 3, 6));
}

/// <summary>Props of stages 14 to 17: the track hurdle, the lunch box, the toilet room, the chemistry glassware.</summary>
public static partial class Props
{
    private static readonly Tone HurdleBarTone = new("#ffffff", "#dfe4ec");
    private static readonly Tone LunchLidTone = new("#e85d5d", "#c94646");

    /// <summary>A track hurdle seen from the side: a striped top bar on two legs with feet, 150 tall, 180 wide.</summary>
    public static Node Hurdle(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Shadow(0, 0, 100 * s, 10 * s));
        foreach (var x in new[] { -80.0, 70 })
        {
            g.Add(Solid(RectG(x * s, -150 * s, 10 * s, 150 * s, 3), Palette.Steel, line * 0.8, 0));
            g.Add(Solid(RectG((x - 14) * s, -8 * s, 38 * s, 8 * s, 3), Palette.Steel, 3, 0));
        }
        g.Add(Solid(RectG(-92 * s, -160 * s, 184 * s, 30 * s, 4), HurdleBarTone, line, 0));
        for (var i = 0; i < 4; i++)
            g.Add(Fill(RectG((-80 + i * 44) * s, -158 * s, 22 * s, 26 * s), Palette.Red.Base));
        g.Add(new Rect(-92 * s, -160 * s, 184 * s, 30 * s, 4, Paint.Line(Ink.Line, line)));
        return g;
    }

    /// <summary>A lunch box tied up in a chequered cloth, 100 wide.</summary>
    public static Node LunchBox(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Shadow(0, 0, 56 * s, 6 * s));
        g.Add(Solid(RectG(-50 * s, -56 * s, 100 * s, 56 * s, 8), Palette.Blue, line, 8));
        for (var i = 0; i < 3; i++)
            g.Add(Fill(RectG((-40 + i * 30) * s, -50 * s, 14 * s, 44 * s), Palette.Blue.Shade));
        g.Add(Solid(RectG(-50 * s, -40 * s, 100 * s, 14 * s, 3), LunchLidTone, 3, 0));
        g.Add(Solid(PathG(new PathData().M(-6 * s, -56 * s).Q(-34 * s, -86 * s, -18 * s, -60 * s).Z()), Palette.Blue, 3, 0));
        g.Add(Solid(PathG(new PathData().M(6 * s, -56 * s).Q(34 * s, -86 * s, 18 * s, -60 * s).Z()), Palette.Blue, 3, 0));
        g.Add(Solid(CircleG(0, -58 * s, 8 * s), Palette.Blue, 3, 0));
        return g;
    }
}

/// <summary>Props of stage 15's locker corridor.</summary>
public static partial class Props
{
    private static readonly Tone PotTone = new("#d9825b", "#bb6742");
    private static readonly Tone RubbishTone = new("#b9b08f", "#9a9172");

    /// <summary>A potted plant of leafy green, 230 tall, too thin to hide behind.</summary>
    public static Node PottedPlant(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 60, 8));
        g.Add(Line(V(0, -80), V(0, -170), 6, Palette.Bark.Base));
        g.Add(Scenery.Blob([(-34, -180, 32), (30, -190, 34), (0, -214, 36), (-8, -160, 26), (22, -158, 24)], Palette.Leaf, line));
        g.Add(Solid(PathG(Shapes.RoundedPoly(6, V(-50, -86), V(50, -86), V(38, 0), V(-38, 0))), PotTone, line, 8));
        g.Add(Solid(RectG(-56, -96, 112, 18, 5), PotTone, line, 0));
        return g;
    }

    /// <summary>
    /// A locker in one fixed frame, closed or open (the open door swings out to the left), so the two pictures can be
    /// swapped on one object.
    /// </summary>
    public static Node LockerFramed(bool open) => Boxed(Locker(open), -104, -334, 62, 4);

    /// <summary>A big sheet of paper, rolled up and tied.</summary>
    public static Node PaperRoll(double line = Ink.Bold, double s = 1) => Group.With(Affine.Rotate(-30), Group.Of(
        Solid(RectG(-70 * s, -18 * s, 140 * s, 36 * s, 10 * s), Palette.Paper, line, 6),
        Solid(EllipseG(70 * s, 0, 9 * s, 18 * s), Palette.Paper, 3, 0),
        Line(V(-20 * s, -18 * s), V(-20 * s, 18 * s), 5, Palette.Red.Base),
        Line(V(24 * s, -18 * s), V(24 * s, 18 * s), 5, Palette.Red.Base)));

    /// <summary>
    /// The sheet of paper unrolled: a locker drawn on it, life-sized, with a white margin. Origin at the bottom edge.
    /// </summary>
    public static Node LockerPoster(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-70, -340, 140, 330, 3), Palette.Paper, line, 0),
        Group.At(0, -16, Group.With(Affine.Scale(0.96, 0.94), Locker(false, Ink.Width))));

    /// <summary>A heap of crumpled paper, cans and peels spilling over the floor.</summary>
    public static Node RubbishHeap(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 130, 10));
        g.Add(Scenery.Blob([(-90, -20, 30), (-40, -40, 44), (20, -50, 50), (80, -30, 38), (120, -14, 24)], RubbishTone, line));
        g.Add(Scenery.Blob([(-50, -60, 18), (40, -86, 20), (94, -50, 14)], Palette.Paper, 3));
        g.Add(Group.At(-10, -70, Group.With(Affine.Rotate(70), Can(Palette.Red, Ink.Width, 0.45))));
        g.Add(Group.At(70, -66, Banana(Ink.Width, 0.5)));
        return g;
    }
}

/// <summary>Props of stage 16's toilets (the stalls and the high window are the ones stage 22 draws).</summary>
public static partial class Props
{
    private static readonly Tone PorcelainTone = new("#ffffff", "#dfe4ec");
    private static readonly Tone TankTone = new("#f2f2f2", "#d5d9df");

    /// <summary>A wash basin on the wall with its tap, a mirror above.</summary>
    public static Node WashBasin(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-70, -360, 140, 120, 6), Palette.Metal, line, 0),
        Solid(RectG(-60, -350, 120, 100, 4), Palette.Sky, 3, 0),
        Line(V(-40, -270), V(-10, -330), 5, "#ffffff", 0.7),
        Solid(RectG(-10, -216, 20, 40, 4), Palette.Metal, line, 0),
        Solid(RectG(-10, -216, 44, 14, 5), Palette.Metal, line, 0),
        Solid(EllipseG(0, -222, 16, 6), Palette.Blue, 3, 0),
        Solid(PathG(new PathData().M(-90, -180).L(90, -180).Q(80, -110, 0, -110).Q(-80, -110, -90, -180).Z()), PorcelainTone, line, 6),
        Solid(RectG(-16, -112, 32, 112, 4), PorcelainTone, line, 0));

    /// <summary>A square plastic water tank with a cap and a handle; <paramref name="full"/> shows the water inside.</summary>
    public static Node WaterTank(bool full, double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Shadow(0, 0, 56 * s, 6 * s));
        g.Add(Solid(RectG(-50 * s, -120 * s, 100 * s, 120 * s, 10 * s), TankTone, line, 8));
        if (full) g.Add(Solid(RectG(-42 * s, -86 * s, 84 * s, 80 * s, 6 * s), Palette.Water, 3, 0));
        g.Add(Solid(RectG(-26 * s, -142 * s, 36 * s, 14 * s, 4), TankTone, line, 0));
        g.Add(Solid(RectG(20 * s, -136 * s, 18 * s, 18 * s, 4), Palette.Blue, 3, 0));
        return g;
    }

    /// <summary>The sound of knocking drawn as jagged strokes fanning out from a point.</summary>
    public static Node KnockMark(double s = 1)
    {
        var g = new Group();
        foreach (var a in new[] { -60.0, -25, 10, 45 })
        {
            var r = a * Math.PI / 180;
            var d = new Vec(Math.Cos(r), Math.Sin(r));
            var n = new Vec(-d.Y, d.X);
            var p0 = d * (26 * s);
            g.Add(Line(PathData.Poly([p0, p0 + d * (16 * s) + n * (8 * s), p0 + d * (32 * s) - n * (8 * s), p0 + d * (48 * s)], closed: false), 6, Palette.Red.Base));
        }
        return g;
    }

    /// <summary>A steel ring latch on a window frame, where a rope can be tied.</summary>
    public static Node WindowLatch(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-20, -10, 40, 20, 4), Palette.Steel, line, 0),
        new Ellipse(0, 18, 14, 14, Paint.Line(Ink.Line, 7)));
}

/// <summary>Props of stage 17's chemistry lab.</summary>
public static partial class Props
{
    private static readonly Tone GlassTone = new("#e6f6fb", "#c4e6f0");
    private static readonly Tone ShelfBoardTone = new("#b98555", "#9a6a3d");

    /// <summary>A brown-capped bottle of chemical with a label, the liquid in <paramref name="liquid"/>, 110 tall.</summary>
    public static Node ChemicalBottle(Tone liquid, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(8 * s, V(-34 * s, 0), V(34 * s, 0), V(34 * s, -70 * s), V(14 * s, -84 * s), V(-14 * s, -84 * s), V(-34 * s, -70 * s))), GlassTone, line, 0),
        Solid(RectG(-30 * s, -56 * s, 60 * s, 52 * s, 6 * s), liquid, 3, 6),
        Solid(RectG(-22 * s, -46 * s, 44 * s, 22 * s, 3), Palette.Paper, 3, 0),
        Solid(RectG(-16 * s, -106 * s, 32 * s, 24 * s, 4), Palette.DarkWood, line, 0));

    /// <summary>A conical lab flask, empty or holding <paramref name="liquid"/>, 150 tall.</summary>
    public static Node Flask(Tone? liquid, double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Shadow(0, 0, 60 * s, 6 * s));
        g.Add(Solid(PathG(Shapes.RoundedPoly(8 * s, V(-60 * s, 0), V(60 * s, 0), V(16 * s, -100 * s), V(16 * s, -150 * s), V(-16 * s, -150 * s), V(-16 * s, -100 * s))), GlassTone, line, 0));
        if (liquid != null)
            g.Add(Solid(PathG(Shapes.RoundedPoly(6 * s, V(-52 * s, -6 * s), V(52 * s, -6 * s), V(30 * s, -52 * s), V(-30 * s, -52 * s))), liquid, 3, 5));
        g.Add(Line(V(-8 * s, -140 * s), V(-8 * s, -106 * s), 4, "#ffffff", 0.9));
        g.Add(Solid(RectG(-22 * s, -158 * s, 44 * s, 12 * s, 4), GlassTone, line, 0));
        return g;
    }

    /// <summary>A lab beaker with a spout, holding <paramref name="liquid"/>, 110 tall.</summary>
    public static Node Beaker(Tone liquid, double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 50 * s, 6 * s),
        Solid(RectG(-44 * s, -110 * s, 88 * s, 110 * s, 6 * s), GlassTone, line, 0),
        Solid(RectG(-38 * s, -64 * s, 76 * s, 58 * s, 4 * s), liquid, 3, 5),
        Solid(PathG(new PathData().M(30 * s, -110 * s).L(56 * s, -124 * s).L(44 * s, -100 * s).Z()), GlassTone, 3, 0),
        Line(V(-30 * s, -96 * s), V(-14 * s, -96 * s), 3), Line(V(-30 * s, -80 * s), V(-20 * s, -80 * s), 3));

    /// <summary>A wall shelf: one board on two brackets, 260 wide.</summary>
    public static Node WallShelf(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-130, -20, 260, 20, 4), ShelfBoardTone, line, 5),
        Solid(PolyG(V(-100, 0), V(-70, 0), V(-100, 40)), Palette.Steel, 3, 0),
        Solid(PolyG(V(100, 0), V(70, 0), V(100, 40)), Palette.Steel, 3, 0));

    /// <summary>A cloud of pale violet smoke.</summary>
    public static Node ChemicalSmoke(double s = 1) => Scenery.Blob(
        [(-70 * s, -60 * s, 56 * s), (0, -100 * s, 70 * s), (70 * s, -60 * s, 56 * s), (-36 * s, -20 * s, 50 * s), (40 * s, -20 * s, 52 * s)],
        new Tone("#ece6f6", "#d3c8e6"), Ink.Width);
}

public static partial class Props
{
    private static readonly Tone CounterTone = new("#d8dde4", "#bcc3cd");

    /// <summary>A lab counter with a black top and cupboard doors, bare on top, 150 tall.</summary>
    public static Node LabCounter(double line = Ink.Bold, double width = 300)
    {
        var h = width / 2;
        var g = Group.Of(Shadow(0, 0, h + 10),
            Solid(RectG(-h + 10, -140, width - 20, 140, 6), CounterTone, line, 8),
            Solid(RectG(-h, -158, width, 22, 5), Palette.Shadowy, line, 4));
        g.Add(Line(V(0, -130), V(0, -10), 4, CounterTone.Shade));
        g.Add(Solid(RectG(-24, -90, 12, 24, 4), Palette.Metal, 3, 0));
        g.Add(Solid(RectG(12, -90, 12, 24, 4), Palette.Metal, 3, 0));
        return g;
    }
}
