using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the festival yard, the pool side and the last stages.</summary>
public static partial class Props
{
    private static readonly Tone FlameOuterTone = new("#f5762a", "#d95a18");
    private static readonly Tone FlameInnerTone = new("#ffd34a", "#f2b82a");
    private static readonly Tone BowWoodTone = new("#b0713c", "#8f5628");
    private static readonly Tone LogTone = new("#9a6a42", "#7b522f");

    /// <summary>A flame licking upward, base at the origin.</summary>
    public static Node Flame(double h = 80, double line = Ink.Width)
    {
        var w = h * 0.6;
        var outer = new PathData().M(0, -h).Q(w * 0.9, -h * 0.45, w * 0.5, 0).L(-w * 0.5, 0).Q(-w * 0.9, -h * 0.45, 0, -h).Z();
        var inner = new PathData().M(0, -h * 0.6).Q(w * 0.45, -h * 0.25, w * 0.25, 0).L(-w * 0.25, 0).Q(-w * 0.45, -h * 0.25, 0, -h * 0.6).Z();
        return Group.Of(Solid(PathG(outer), FlameOuterTone, line, 0), Solid(PathG(inner), FlameInnerTone, 0, 0));
    }

    /// <summary>An archer's bow standing upright, string on the left.</summary>
    public static Node ArcheryBow(double line = Ink.Bold, double s = 1)
    {
        var h = 150 * s;
        var limb = new PathData().M(0, -h).Q(h * 0.42, -h / 2, 0, 0);
        return Group.Of(
            Line(V(0, -h), V(0, 0), 2.5, "#f4ecd8"),
            Line(limb, 9 * s + 2 * line, Ink.Line),
            Line(limb, 9 * s, BowWoodTone.Base),
            Solid(RectG(h * 0.17, -h / 2 - 12 * s, 12 * s, 24 * s, 3), Palette.Red, Math.Min(line, 3), 0));
    }

    /// <summary>An arrow lying flat, point to the right; <paramref name="burning"/> wraps its head in flame.</summary>
    public static Node ArrowShaft(double line = Ink.Bold, double s = 1, bool burning = false)
    {
        var l = 120 * s;
        var g = Group.Of(
            Line(V(-l / 2, 0), V(l / 2 - 10 * s, 0), 6 * s + 2 * line, Ink.Line),
            Line(V(-l / 2, 0), V(l / 2 - 10 * s, 0), 6 * s, BowWoodTone.Base),
            Solid(PolyG(V(l / 2 - 14 * s, -9 * s), V(l / 2 + 8 * s, 0), V(l / 2 - 14 * s, 9 * s)), Palette.Steel, line, 0),
            Solid(PolyG(V(-l / 2, 0), V(-l / 2 - 12 * s, -12 * s), V(-l / 2 + 18 * s, -12 * s), V(-l / 2 + 26 * s, 0)), Palette.White, Math.Min(line, 3), 0),
            Solid(PolyG(V(-l / 2, 0), V(-l / 2 - 12 * s, 12 * s), V(-l / 2 + 18 * s, 12 * s), V(-l / 2 + 26 * s, 0)), Palette.White, Math.Min(line, 3), 0));
        if (burning) g.Add(Group.With(Affine.Translate(l / 2 - 14 * s, 6 * s) * Affine.Rotate(70), Flame(44 * s, Math.Min(line, 3))));
        return g;
    }

    /// <summary>A cheap plastic lighter, standing.</summary>
    public static Node Lighter(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 22 * s),
        Solid(RectG(-16 * s, -66 * s, 32 * s, 66 * s, 6 * s), Palette.Red, line, 6),
        Solid(RectG(-14 * s, -86 * s, 28 * s, 20 * s, 3), Palette.Metal, line, 0),
        Solid(CircleG(-4 * s, -76 * s, 6 * s), Palette.Steel, Math.Min(line, 3), 0));

    /// <summary>The festival bonfire tower: a frame of crossed logs with a ladder, base at the origin.</summary>
    public static Node BonfireTower(double h = 300, double line = Ink.Width)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        for (var y = -24.0; y > -h; y -= 40)
        {
            var inset = (-y / h) * 40;
            g.Add(Solid(RectG(-130 + inset, y, 260 - 2 * inset, 22, 10), LogTone, line, 5));
        }
        g.Add(Solid(RectG(-120, -h, 18, h, 6), Palette.DarkWood, line, 0));
        g.Add(Solid(RectG(102, -h, 18, h, 6), Palette.DarkWood, line, 0));
        return g;
    }

    /// <summary>The pile of firewood on the tower's top; <paramref name="lit"/> sets it ablaze.</summary>
    public static Node Woodpile(bool lit, double line = Ink.Bold)
    {
        var g = Group.Of();
        if (lit)
        {
            g.Add(Fill(EllipseG(0, -80, 170, 130), "#ffb347", 0.35));
            g.Add(Group.At(-70, -10, Flame(120, Ink.Width)));
            g.Add(Group.At(70, -10, Flame(130, Ink.Width)));
            g.Add(Group.At(0, -10, Flame(190, Ink.Width)));
        }
        g.Add(Solid(RectG(-120, -30, 240, 30, 12), LogTone, line, 6));
        g.Add(Group.With(Affine.Translate(-20, -40) * Affine.Rotate(-18), Solid(RectG(-90, -12, 180, 24, 12), LogTone, line, 5)));
        g.Add(Group.With(Affine.Translate(30, -44) * Affine.Rotate(20), Solid(RectG(-80, -12, 160, 24, 12), LogTone, line, 5)));
        if (lit) g.Add(Group.At(0, -20, Flame(110, Ink.Width)));
        return g;
    }

    private static readonly Tone GeneratorTone = new("#e8a23a", "#c9842a");
    private static readonly Tone PuddleTone = new("#9fd8f2", "#7fc2e6");

    /// <summary>A zigzag spark, from <paramref name="a"/> toward <paramref name="b"/>.</summary>
    public static Node Zap(Vec a, Vec b, double width = 6)
    {
        var d = b - a;
        var n = new Vec(-d.Y, d.X) * 0.12;
        var path = new PathData().M(a.X, a.Y).L(a.X + d.X * 0.35 + n.X, a.Y + d.Y * 0.35 + n.Y)
            .L(a.X + d.X * 0.55 - n.X, a.Y + d.Y * 0.55 - n.Y).L(b.X, b.Y);
        return Group.Of(Line(path, width + 5, Ink.Line), Line(path, width, "#fff27a"));
    }

    /// <summary>Sparks bursting out all round <paramref name="c"/>.</summary>
    public static Node SparkBurst(Vec c, double r, int count = 6)
    {
        var g = Group.Of();
        for (var i = 0; i < count; i++)
        {
            var a = i * 2 * Math.PI / count + 0.3;
            var dir = new Vec(Math.Cos(a), Math.Sin(a));
            g.Add(Zap(c + dir * r * 0.55, c + dir * r, 5));
        }
        return g;
    }

    /// <summary>A portable generator on its frame, base at the origin.</summary>
    public static Node Generator(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 80 * s),
        Solid(RectG(-70 * s, -100 * s, 140 * s, 90 * s, 10 * s), GeneratorTone, line, 8),
        Solid(RectG(-50 * s, -80 * s, 60 * s, 50 * s, 6 * s), Palette.Steel, Math.Min(line, 3), 0),
        Solid(CircleG(40 * s, -60 * s, 12 * s), Palette.Red, Math.Min(line, 3), 0),
        Line(V(-76 * s, -110 * s), V(76 * s, -110 * s), 8 * s, Ink.Line),
        Line(V(-70 * s, -110 * s), V(-70 * s, 0), 8 * s, Ink.Line),
        Line(V(70 * s, -110 * s), V(70 * s, 0), 8 * s, Ink.Line));

    /// <summary>A reel of orange cable, base at the origin.</summary>
    public static Node CableReel(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 60 * s),
        Solid(CircleG(0, -56 * s, 56 * s), Palette.DarkWood, line, 6),
        Solid(CircleG(0, -56 * s, 40 * s), Palette.Orange, Math.Min(line, 3), 5),
        Solid(CircleG(0, -56 * s, 12 * s), Palette.Steel, Math.Min(line, 3), 0),
        Tube([V(40 * s, -40 * s), V(70 * s, -6 * s), V(96 * s, -4 * s)], 9 * s, Palette.Orange.Base, 3));

    /// <summary>The mop bucket standing in the spilled water; <paramref name="live"/> makes the water crackle.</summary>
    public static Node MopBucketInPuddle(bool live, double line = Ink.Bold)
    {
        var g = Group.Of(Solid(EllipseG(60, -16, 170, 30), PuddleTone, 3, 4));
        g.Add(Group.At(-60, -8, Bucket(Palette.Blue, line, 0.9)));
        g.Add(Line(V(-40, -100), V(-10, -190), 8, Palette.DarkWood.Base));
        if (live)
        {
            g.Add(Zap(V(-60, -100), V(-20, -150)));
            g.Add(Zap(V(20, -20), V(60, -60)));
            g.Add(Zap(V(120, -20), V(170, -60)));
            g.Add(Zap(V(180, -12), V(225, -40)));
            g.Add(Zap(V(-100, -20), V(-140, -60)));
        }
        return g;
    }

    private static readonly Tone MeatTone = new("#c8553d", "#a8402c");
    private static readonly Tone ClayTone = new("#d9b98a", "#c09d6c");
    private static readonly Tone StrawTone = new("#e6d28a", "#cbb66c");

    /// <summary>A big hunk of meat on the bone, lying on its side.</summary>
    public static Node MeatOnBone(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-70 * s, -44 * s, 40 * s, 14 * s, 6 * s), Palette.White, Math.Min(line, 3), 0),
        Solid(CircleG(-76 * s, -44 * s, 10 * s), Palette.White, Math.Min(line, 3), 0),
        Solid(CircleG(-76 * s, -30 * s, 10 * s), Palette.White, Math.Min(line, 3), 0),
        Solid(EllipseG(10 * s, -37 * s, 52 * s, 34 * s), MeatTone, line, 7),
        Solid(RectG(50 * s, -44 * s, 36 * s, 14 * s, 6 * s), Palette.White, Math.Min(line, 3), 0),
        Solid(CircleG(90 * s, -44 * s, 10 * s), Palette.White, Math.Min(line, 3), 0),
        Solid(CircleG(90 * s, -30 * s, 10 * s), Palette.White, Math.Min(line, 3), 0));

    /// <summary>The meat stall: a festival stall with hunks of meat hanging over its counter.</summary>
    public static Node MeatStall(double line = Ink.Bold)
    {
        var g = Group.Of(FestivalStall(Palette.Red, 320, line));
        for (var i = 0; i < 3; i++)
        {
            var x = -90 + i * 90;
            g.Add(Line(V(x, -330), V(x, -280), 3));
            g.Add(Group.With(Affine.Translate(x, -220) * Affine.Rotate(90) * Affine.Scale(0.7, 0.7), MeatOnBone(Ink.Width)));
        }
        return g;
    }

    /// <summary>The sumo ring: a raised clay square with its ring of straw bales and a roof on four posts.</summary>
    public static Node SumoRing(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 280));
        g.Add(Solid(PolyG(V(-280, 0), V(280, 0), V(240, -90), V(-240, -90)), ClayTone, line, 10));
        g.Add(Solid(EllipseG(0, -90, 200, 34), ClayTone, 3, 0));
        g.Add(new Ellipse(0, -90, 190, 30, Paint.Line(StrawTone.Shade, 10)));
        g.Add(Solid(RectG(-250, -520, 18, 430, 4), Palette.Red, line, 0));
        g.Add(Solid(RectG(232, -520, 18, 430, 4), Palette.Red, line, 0));
        g.Add(Solid(PolyG(V(-300, -520), V(300, -520), V(250, -580), V(-250, -580)), Palette.DarkWood, line, 8));
        return g;
    }

    private static readonly Tone SnowTone = new("#ffffff", "#dbe7f3");

    /// <summary>A ball of snow of radius <paramref name="r"/>, resting on the ground.</summary>
    public static Node SnowBall(double r, double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, r * 0.9),
        Solid(CircleG(0, -r, r), SnowTone, line, r * 0.12),
        Fill(CircleG(-r * 0.35, -r * 1.4, r * 0.18), "#ffffff"));

    /// <summary>A bank of heaped snow.</summary>
    public static Node SnowBank(double line = Ink.Bold) => Group.Of(
        Scenery.Blob([(-90, -40, 60), (0, -60, 80), (90, -40, 60), (-40, -20, 50), (50, -20, 50)], SnowTone, line),
        // Its foot, outlined like the rest of the bank (a blob draws its outline as a fill).
        Solid(RectG(-140, -14, 280, 14, 7), SnowTone, line, 0));

    /// <summary>The flattened track a rolled snowball leaves behind it.</summary>
    public static Node SnowTrack(double length = 160) => Group.Of(
        Fill(RectG(-length / 2, -18, length, 36, 18), "#c9dbee"),
        Line(V(-length / 2 + 10, -9), V(length / 2 - 10, -9), 3, "#b3c9e2"));

    /// <summary>A bare tree with snow on its branches.</summary>
    public static Node SnowyTree(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 70),
        Solid(RectG(-18, -220, 36, 220, 8), Palette.Bark, line, 6),
        Line(new PathData().M(0, -160).Q(-60, -200, -110, -260), 16, Palette.Bark.Base),
        Line(new PathData().M(0, -190).Q(60, -230, 100, -300), 14, Palette.Bark.Base),
        Scenery.Blob([(-110, -270, 40), (-60, -250, 34), (100, -310, 40), (50, -270, 34), (0, -240, 40)], SnowTone, line));

    /// <summary>A snowman's head: a snowball with coal eyes and a carrot nose.</summary>
    public static Node SnowmanHead(double r, double line = Ink.Width) => Group.Of(
        Solid(CircleG(0, -r, r), SnowTone, line, r * 0.12),
        Fill(CircleG(-r * 0.35, -r * 1.15, r * 0.1), Ink.Line), Fill(CircleG(r * 0.35, -r * 1.15, r * 0.1), Ink.Line),
        Solid(PolyG(V(-r * 0.1, -r * 0.95), V(-r * 0.75, -r * 0.85), V(-r * 0.1, -r * 0.75)), Palette.Orange, 3, 0));

    private static readonly Tone FirTone = new("#3f9a5a", "#2f7a45");
    private static readonly Tone DeadLeafTone = new("#c98a3a", "#a86e28");
    private static readonly Tone[] BulbTones = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink];

    /// <summary>A little coloured light bulb, screw cap down.</summary>
    public static Node LightBulb(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-9 * s, -16 * s, 18 * s, 16 * s, 3), Palette.Metal, Math.Min(line, 4), 0),
        Solid(PathG(new PathData().M(-9 * s, -16 * s).Q(-24 * s, -40 * s, 0, -58 * s).Q(24 * s, -40 * s, 9 * s, -16 * s).Z()), tone, line, 4));

    /// <summary>A string hung with coloured bulbs, sagging between <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Node StringLights(Vec a, Vec b, int bulbs, double sag = 30, double s = 0.5)
    {
        var mid = new Vec((a.X + b.X) / 2, (a.Y + b.Y) / 2 + sag * 2);
        var g = Group.Of(Line(new PathData().M(a.X, a.Y).Q(mid.X, mid.Y, b.X, b.Y), 3));
        for (var i = 1; i <= bulbs; i++)
        {
            var t = i / (bulbs + 1.0);
            var x = (1 - t) * (1 - t) * a.X + 2 * t * (1 - t) * mid.X + t * t * b.X;
            var y = (1 - t) * (1 - t) * a.Y + 2 * t * (1 - t) * mid.Y + t * t * b.Y;
            g.Add(Group.With(Affine.Translate(x, y) * Affine.Rotate(180), LightBulb(BulbTones[i % BulbTones.Length], 3, s)));
        }
        return g;
    }

    /// <summary>A small fir tree in a tub, hung with lights.</summary>
    public static Node FirTree(double line = Ink.Width)
    {
        var g = Group.Of(Shadow(0, 0, 90), Solid(RectG(-40, -60, 80, 60, 6), Palette.Red, line, 6), Solid(RectG(-12, -90, 24, 32, 4), Palette.Bark, line, 0));
        g.Add(Solid(PolyG(V(-110, -90), V(110, -90), V(0, -250)), FirTone, line, 10));
        g.Add(Solid(PolyG(V(-90, -190), V(90, -190), V(0, -330)), FirTone, line, 10));
        g.Add(Solid(PolyG(V(-64, -280), V(64, -280), V(0, -400)), FirTone, line, 8));
        g.Add(StringLights(V(-96, -120), V(96, -130), 4, 10));
        g.Add(StringLights(V(-72, -220), V(72, -230), 3, 8));
        g.Add(Solid(PathG(Shapes.Star(V(0, -405), 22, 10)), Palette.Yellow, 3, 0));
        return g;
    }

    /// <summary>A ball of string with its loose end.</summary>
    public static Node StringBall(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 40 * s),
        Solid(CircleG(0, -36 * s, 36 * s), Palette.Paper, line, 6),
        Line(new PathData().M(-28 * s, -50 * s).Q(0, -20 * s, 28 * s, -56 * s), 3, Palette.Paper.Shade),
        Line(new PathData().M(-30 * s, -30 * s).Q(0, -64 * s, 30 * s, -24 * s), 3, Palette.Paper.Shade),
        Line(new PathData().M(30 * s, -10 * s).Q(60 * s, 0, 80 * s, -6 * s), 3, Ink.Line));

    /// <summary>A heap of dead leaves.</summary>
    public static Node LeafHeap(double line = Ink.Bold) => Group.Of(
        Scenery.Blob([(-80, -34, 44), (-20, -50, 60), (50, -40, 52), (100, -26, 36)], DeadLeafTone, line),
        Solid(RectG(-124, -12, 248, 12, 6), DeadLeafTone, line, 0));

    private static readonly Tone SantaRedTone = new("#d9413a", "#b8302a");
    private static readonly Tone BeardTone = new("#ffffff", "#e3e6ee");

    /// <summary>A great bushy white beard, hanging from the origin (the chin).</summary>
    public static Node BushyBeard(double w = 90, double line = Ink.Width) =>
        Scenery.Blob([(-w * 0.4, w * 0.1, w * 0.3), (w * 0.4, w * 0.1, w * 0.3), (-w * 0.2, w * 0.45, w * 0.32), (w * 0.2, w * 0.45, w * 0.32), (0, w * 0.8, w * 0.28)], BeardTone, line);

    /// <summary>A folding razor, handle down.</summary>
    public static Node Razor(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 34 * s),
        Solid(RectG(-40 * s, -22 * s, 50 * s, 22 * s, 8 * s), Palette.DarkWood, line, 4),
        Solid(PolyG(V(8 * s, -22 * s), V(46 * s, -40 * s), V(52 * s, -22 * s), V(8 * s, -4 * s)), Palette.Metal, line, 0));

    /// <summary>A red Santa suit with its white trim and hat.</summary>
    public static Node SantaSuit(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-50 * s, 0).L(-40 * s, -110 * s).L(-80 * s, -80 * s).L(-90 * s, -110 * s).L(-30 * s, -150 * s)
            .L(30 * s, -150 * s).L(90 * s, -110 * s).L(80 * s, -80 * s).L(40 * s, -110 * s).L(50 * s, 0).Z()), SantaRedTone, line, 8),
        Solid(RectG(-54 * s, -14 * s, 108 * s, 16 * s, 6 * s), BeardTone, Math.Min(line, 4), 0),
        Solid(RectG(-6 * s, -150 * s, 12 * s, 140 * s, 4 * s), BeardTone, Math.Min(line, 3), 0),
        Group.At(0, -150 * s, SantaHat(Math.Min(line, 4), s * 0.8)));

    /// <summary>A Santa hat, brim at the origin.</summary>
    public static Node SantaHat(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-50 * s, -10 * s).Q(-20 * s, -90 * s, 50 * s, -70 * s).L(40 * s, -50 * s).Q(20 * s, -60 * s, 50 * s, -10 * s).Z()), SantaRedTone, line, 5),
        Solid(CircleG(54 * s, -70 * s, 14 * s), BeardTone, line, 0),
        Solid(RectG(-56 * s, -20 * s, 112 * s, 22 * s, 10 * s), BeardTone, line, 0));

    /// <summary>A stand with a garment hung on it.</summary>
    public static Node ClothesStand(Node garment, double line = Ink.Width) => Group.Of(
        Shadow(0, 0, 60),
        Solid(RectG(-50, -12, 100, 12, 6), Palette.Steel, line, 0),
        Solid(RectG(-6, -330, 12, 320, 4), Palette.Steel, line, 0),
        Group.At(0, -90, garment));

    /// <summary>A bulging sack of presents, tied at the neck.</summary>
    public static Node PresentSack(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 90),
        Solid(PathG(new PathData().M(-30, -150).Q(-110, -120, -90, -40).Q(-80, 0, 0, 0).Q(80, 0, 90, -40).Q(110, -120, 30, -150).Z()), new Tone("#b07a48", "#8f5f33"), line, 12),
        Solid(RectG(-34, -160, 68, 16, 6), Palette.Red, line, 0),
        Solid(RectG(-40, -200, 40, 40, 4), Palette.Blue, 3, 0), Solid(RectG(4, -196, 36, 36, 4), Palette.Yellow, 3, 0),
        Line(V(-20, -200), V(-20, -160), 4, Palette.Yellow.Base), Line(V(22, -196), V(22, -160), 4, Palette.Red.Base));

    private static readonly Tone IceTone = new("#bfe6f5", "#98d2ea");
    private static readonly Tone PondWaterTone = new("#4f8fc4", "#3c74a6");

    /// <summary>
    /// The frozen pond seen from the side, in one of four looks: bare ice, wood stacked on it, the wood burning, and
    /// the hole melted through with a splash.
    /// </summary>
    public static Node FrozenPond(int look, double line = Ink.Bold)
    {
        // An empty frame the same for all four looks, so that they line up where they are swapped.
        var g = Group.Of(Fill(RectG(-290, -300, 580, 310), "#ffffff", 0), Solid(EllipseG(0, -30, 280, 40), IceTone, line, 8));
        g.Add(Line(new PathData().M(-180, -40).L(-120, -24).L(-80, -36), 3, "#ffffff"));
        g.Add(Line(new PathData().M(120, -30).L(170, -20), 3, "#ffffff"));
        if (look == 4)
        {
            g.Add(Solid(EllipseG(-130, -34, 60, 10), new Tone("#9fc3d9", "#86adc6"), 3, 0));
            g.Add(Solid(EllipseG(60, -32, 110, 20), PondWaterTone, 3, 0));
            g.Add(Fx.Drips([V(0, -90), V(50, -120), V(100, -100), V(130, -70)], 1.2));
            return g;
        }
        // The fire is laid off-centre: the ice it thins is beside it, where the teacher will stand.
        if (look >= 2) g.Add(Group.At(-130, -26, Group.With(Affine.Scale(0.8, 0.8), Woodpile(lit: look == 3, Ink.Width))));
        return g;
    }

    /// <summary>A bare dead tree; <paramref name="look"/> 2 has a branch sawn off, 3 is on fire.</summary>
    public static Node DeadTree(int look, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 80), Solid(RectG(-26, -340, 52, 340, 10), Palette.Bark, line, 8));
        g.Add(Line(new PathData().M(0, -300).Q(70, -340, 110, -420), 22 + 2 * line, Ink.Line));
        g.Add(Line(new PathData().M(0, -300).Q(70, -340, 110, -420), 22, Palette.Bark.Base));
        if (look != 2)
        {
            g.Add(Line(new PathData().M(0, -220).Q(-80, -250, -130, -320), 20 + 2 * line, Ink.Line));
            g.Add(Line(new PathData().M(0, -220).Q(-80, -250, -130, -320), 20, Palette.Bark.Base));
        }
        else g.Add(Solid(EllipseG(-22, -220, 10, 14), new Tone("#e8c48a", "#cfa86c"), 3, 0));
        if (look == 3)
        {
            g.Add(Group.At(0, -300, Flame(160, Ink.Width)));
            g.Add(Group.At(100, -400, Flame(90, Ink.Width)));
            g.Add(Group.At(-120, -300, Flame(90, Ink.Width)));
            g.Add(Group.At(-10, -150, Flame(100, Ink.Width)));
        }
        return g;
    }

    /// <summary>A tree stump.</summary>
    public static Node Stump(double line = Ink.Width) => Group.Of(
        Shadow(0, 0, 60), Solid(RectG(-50, -60, 100, 60, 8), Palette.Bark, line, 6), Solid(EllipseG(0, -60, 50, 12), new Tone("#e8c48a", "#cfa86c"), line, 0));

    /// <summary>A box of matches, a match lying across it.</summary>
    public static Node Matchbox(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-36 * s, -30 * s, 72 * s, 30 * s, 4), Palette.Yellow, line, 4),
        Solid(RectG(-20 * s, -24 * s, 40 * s, 18 * s, 3), Palette.Red, Math.Min(line, 3), 0),
        Line(V(-30 * s, -36 * s), V(30 * s, -44 * s), 4 * s + 2, Ink.Line), Line(V(-30 * s, -36 * s), V(30 * s, -44 * s), 4 * s, "#e8c48a"),
        Solid(CircleG(32 * s, -44 * s, 6 * s), Palette.Red, 3, 0));

    /// <summary>A hand saw, blade to the right.</summary>
    public static Node HandSaw(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-20 * s, -40 * s), V(100 * s, -24 * s), V(100 * s, -8 * s), V(-20 * s, -4 * s)), Palette.Metal, line, 0),
        Line(new PathData().M(-20 * s, -4 * s).L(0, 2 * s).L(10 * s, -6 * s).L(20 * s, 0).L(30 * s, -7 * s).L(40 * s, -1 * s).L(50 * s, -8 * s).L(60 * s, -2 * s).L(70 * s, -8 * s).L(80 * s, -3 * s).L(90 * s, -9 * s).L(100 * s, -8 * s), 3),
        Solid(RectG(-60 * s, -44 * s, 46 * s, 40 * s, 10 * s), Palette.Red, line, 4),
        Solid(RectG(-50 * s, -34 * s, 24 * s, 18 * s, 6 * s), Palette.Paper, 3, 0));

    /// <summary>A few sawn logs tied together.</summary>
    public static Node Logs(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -24 * s, 120 * s, 24 * s, 12 * s), LogTone, line, 5),
        Solid(RectG(-54 * s, -48 * s, 110 * s, 24 * s, 12 * s), LogTone, line, 5),
        Solid(CircleG(-60 * s, -12 * s, 12 * s), new Tone("#e8c48a", "#cfa86c"), 3, 0),
        Solid(CircleG(-54 * s, -36 * s, 12 * s), new Tone("#e8c48a", "#cfa86c"), 3, 0));

    /// <summary>A portable radio with its aerial up.</summary>
    public static Node Radio(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(V(30 * s, -80 * s), V(70 * s, -160 * s), 4, Ink.Line),
        Solid(RectG(-80 * s, -90 * s, 160 * s, 90 * s, 12 * s), Palette.Teal, line, 8),
        Solid(CircleG(-36 * s, -42 * s, 28 * s), Palette.Shadowy, Math.Min(line, 4), 0),
        Solid(RectG(16 * s, -70 * s, 48 * s, 20 * s, 4), Palette.Paper, 3, 0),
        Solid(CircleG(40 * s, -30 * s, 10 * s), Palette.Steel, 3, 0));

    /// <summary>A wooden music box with its lid up and a little dancer on top.</summary>
    public static Node MusicBox(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-60 * s, -60 * s), V(60 * s, -60 * s), V(70 * s, -120 * s), V(-50 * s, -120 * s)), Palette.DarkWood, Math.Min(line, 4), 0),
        Solid(RectG(-60 * s, -60 * s, 120 * s, 60 * s, 6 * s), new Tone("#b0713c", "#8f5628"), line, 6),
        Solid(RectG(-20 * s, -40 * s, 40 * s, 16 * s, 4), Palette.Yellow, 3, 0),
        Solid(CircleG(0, -100 * s, 10 * s), Palette.Pink, 3, 0),
        Solid(PolyG(V(-16 * s, -64 * s), V(16 * s, -64 * s), V(0, -92 * s)), Palette.Pink, 3, 0));

    /// <summary>Notes floating up from a tune.</summary>
    public static Node MusicNotes(double s = 1) => Group.Of(
        Fill(EllipseG(-30 * s, -20 * s, 10 * s, 8 * s), Ink.Line), Line(V(-21 * s, -20 * s), V(-21 * s, -60 * s), 4),
        Fill(EllipseG(20 * s, -50 * s, 10 * s, 8 * s), Ink.Line), Line(V(29 * s, -50 * s), V(29 * s, -90 * s), 4),
        Line(V(29 * s, -90 * s), V(44 * s, -80 * s), 4));

    /// <summary>A hand-held hair dryer, nozzle to the right.</summary>
    public static Node HairDryer(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-30 * s, -40 * s, 26 * s, 50 * s, 8 * s), Palette.Pink, line, 4),
        Solid(CircleG(-20 * s, -60 * s, 30 * s), Palette.Pink, line, 6),
        Solid(RectG(0, -74 * s, 50 * s, 28 * s, 6 * s), Palette.Pink, line, 4),
        Solid(CircleG(-20 * s, -60 * s, 12 * s), Palette.White, 3, 0));

    /// <summary>A towering black pompadour wig.</summary>
    public static Node PompadourWig(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-60 * s, 0).Q(-70 * s, -60 * s, -20 * s, -90 * s).Q(60 * s, -130 * s, 110 * s, -70 * s).Q(60 * s, -70 * s, 50 * s, -40 * s).Q(60 * s, -10 * s, 60 * s, 0).Z()), Palette.HairBlack, line, 8),
        Line(new PathData().M(-30 * s, -70 * s).Q(20 * s, -100 * s, 80 * s, -80 * s), 3, "#5a5b72"));

    /// <summary>A long white coat on a hanger.</summary>
    public static Node LongCoatOnHanger(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(new PathData().M(-40 * s, -150 * s).L(0, -170 * s).L(40 * s, -150 * s), 4),
        Solid(PathG(new PathData().M(-40 * s, -150 * s).L(40 * s, -150 * s).L(60 * s, 0).L(-60 * s, 0).Z()), Palette.White, line, 8),
        Line(V(0, -150 * s), V(0, 0), 3, Palette.White.Shade),
        Solid(PolyG(V(-16 * s, -150 * s), V(0, -120 * s), V(16 * s, -150 * s)), Palette.Red, 3, 0));

    /// <summary>A wooden slingshot standing upright, its rubber band across the fork.</summary>
    public static Node Slingshot(double line = Ink.Bold, double s = 1) => Group.Of(
        Tube([V(0, 0), V(0, -50 * s)], 12 * s, BowWoodTone.Base, line),
        Tube([V(0, -50 * s), V(-22 * s, -90 * s)], 10 * s, BowWoodTone.Base, line),
        Tube([V(0, -50 * s), V(22 * s, -90 * s)], 10 * s, BowWoodTone.Base, line),
        Line(new PathData().M(-22 * s, -88 * s).Q(0, -62 * s, 22 * s, -88 * s), 4 * s, Palette.Red.Base),
        Solid(RectG(-9 * s, -72 * s, 18 * s, 10 * s, 3 * s), Palette.HairBrown, Math.Min(line, 3), 0));
}
