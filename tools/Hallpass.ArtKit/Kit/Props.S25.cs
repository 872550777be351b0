using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the later school rooms and grounds: the gym store, the classroom podium, cones, fans and more.</summary>
public static partial class Props
{
    private static readonly Tone BallTone = new("#f08a3c", "#d46f25");
    private static readonly Tone WireTone = new("#9aa3b0", "#7d8694");
    private static readonly Tone ConeTone = new("#f47b3a", "#d65f22");

    /// <summary>A wall window standing on its sill (origin at the middle of the sill); open shows the casements swung in.</summary>
    public static Node WallWindow(bool open, double line = Ink.Bold, double w = 200, double h = 170)
    {
        var g = Group.Of(Solid(RectG(-w / 2 - 10, -h - 10, w + 20, h + 20, 5), Palette.Metal, line, 4));
        g.Add(Solid(RectG(-w / 2, -h, w, h, 2), Palette.Sky, 3, 10));
        g.Add(Scenery.Cloud(-w * 0.2 + w / 2 - w / 2, -h * 0.7, 0.35));
        if (!open)
        {
            g.Add(Line(V(0, -h), V(0, 0), 6, Palette.Metal.Shade));
            g.Add(Line(V(-w * 0.34, -h * 0.3), V(-w * 0.14, -h * 0.8), 5, "#ffffff", 0.7));
            g.Add(Line(V(w * 0.14, -h * 0.3), V(w * 0.34, -h * 0.8), 5, "#ffffff", 0.7));
            g.Add(Solid(RectG(-8, -h * 0.55, 16, 26, 4), Palette.Yellow, 3, 0));
        }
        else
        {
            // The casements pushed aside to the frame, the gap between them open to the outside.
            g.Add(Solid(RectG(-w / 2, -h, w * 0.22, h, 2), new Tone("#d9eef8", "#b9dcee"), 4, 4));
            g.Add(Solid(RectG(w / 2 - w * 0.22, -h, w * 0.22, h, 2), new Tone("#d9eef8", "#b9dcee"), 4, 4));
            g.Add(Scenery.Tree(0, 10, 0.45));
        }
        g.Add(Solid(RectG(-w / 2 - 20, -6, w + 40, 16, 4), Palette.Metal, line, 3));
        return g;
    }

    /// <summary>A heap of sports gear: hurdles, cones, bats and a crate, piled up high.</summary>
    public static Node ToolHeap(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 160));
        // A rolled-up mat stands behind the gear: tall and wide enough to hide a grown-up.
        g.Add(Solid(RectG(-150, -300, 290, 300, 14), Palette.Blue, line, 10));
        foreach (var y in new[] { -240.0, -180, -120, -60 }) g.Add(Line(V(-146, y), V(136, y), 4, Palette.Blue.Shade));
        g.Add(Solid(RectG(-130, -110, 150, 110, 6), Wood, line, 8));
        g.Add(Line(V(-130, -56), V(20, -56), 4, Wood.Shade));
        g.Add(Group.With(Affine.Translate(60, 0) * Affine.Rotate(-8), Solid(RectG(-10, -230, 18, 230, 6), Palette.Yellow, line, 4)));
        g.Add(Group.With(Affine.Translate(96, 0) * Affine.Rotate(10), Solid(RectG(-9, -210, 16, 210, 6), Palette.Red, line, 4)));
        g.Add(TrafficCone(line, 0.7, -20, -110));
        g.Add(Solid(RectG(-150, -190, 130, 18, 5), Palette.White, line, 0));
        g.Add(Solid(RectG(-146, -176, 14, 70, 4), Palette.White, line, 0));
        g.Add(Solid(RectG(-40, -176, 14, 70, 4), Palette.White, line, 0));
        g.Add(Solid(CircleG(-80, -140, 30), BallTone, line, 5));
        g.Add(Solid(CircleG(130, -28, 28), Palette.White, line, 4));
        return g;
    }

    /// <summary>A traffic cone standing at (x, y).</summary>
    public static Node TrafficCone(double line = Ink.Bold, double s = 1, double x = 0, double y = 0) => Group.At(x, y, Group.Of(
        Solid(RectG(-70 * s, -16 * s, 140 * s, 16 * s, 4), ConeTone, line, 3),
        Solid(PolyG(V(-52 * s, -16 * s), V(52 * s, -16 * s), V(12 * s, -170 * s), V(-12 * s, -170 * s)), ConeTone, line, 8),
        Solid(PolyG(V(-38 * s, -64 * s), V(38 * s, -64 * s), V(30 * s, -94 * s), V(-30 * s, -94 * s)), Palette.White, 3, 0),
        Solid(PolyG(V(-24 * s, -118 * s), V(24 * s, -118 * s), V(18 * s, -142 * s), V(-18 * s, -142 * s)), Palette.White, 3, 0)));

    /// <summary>A wheeled wire basket of balls; <paramref name="peeker"/> is drawn sunk among the balls.</summary>
    public static Node BallBasket(double line = Ink.Bold, Node? peeker = null)
    {
        var g = Group.Of(Shadow(0, 0, 130));
        foreach (var x in new[] { -96.0, 96 })
            g.Add(Solid(CircleG(x, -16, 16), Palette.Shadowy, 4, 0));
        if (peeker != null) g.Add(peeker);
        var rnd = new Random(25);
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 6; i++)
                g.Add(Solid(CircleG(-96 + i * 38 + row * 18, -200 + row * 22 + rnd.NextDouble() * 6, 26), i % 3 == 1 ? Palette.White : BallTone, 3.5, 4));
        g.Add(Solid(RectG(-124, -190, 248, 160, 8), WireTone with { Base = "#c7ced8" }, line, 0));
        for (var x = -100.0; x <= 100; x += 25) g.Add(Line(V(x, -188), V(x, -32), 3, WireTone.Shade));
        for (var y = -160.0; y <= -40; y += 30) g.Add(Line(V(-122, y), V(122, y), 3, WireTone.Shade));
        g.Add(Solid(RectG(-132, -198, 264, 16, 6), WireTone, line, 0));
        return g;
    }
}

public static partial class Props
{
    private static readonly Tone Felt = new("#f2f2f2", "#d2d6de");

    /// <summary>The teacher's podium: a wooden lectern box; <paramref name="behind"/> is drawn peeking over its side.</summary>
    public static Node Podium(double line = Ink.Bold, Node? behind = null)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        if (behind != null) g.Add(behind);
        g.Add(Solid(RectG(-130, -200, 260, 200, 8), Palette.DarkWood, line, 10));
        g.Add(Solid(RectG(-146, -222, 292, 30, 8), Wood, line, 5));
        g.Add(Solid(RectG(-90, -160, 180, 110, 6), Wood, 3.5, 6));
        return g;
    }

    /// <summary>A blackboard eraser: felt below a wooden back.</summary>
    public static Node Eraser(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -18 * s, 100 * s, 18 * s, 4), Felt, line, 3),
        Solid(RectG(-46 * s, -40 * s, 92 * s, 24 * s, 6), Palette.Blue, line, 4),
        Fill(EllipseG(-20 * s, -6 * s, 14 * s, 4 * s), "#ffffff", 0.9));

    /// <summary>A long wooden ruler lying flat.</summary>
    public static Node Ruler(double line = Ink.Bold, double length = 180)
    {
        var g = Group.Of(Solid(RectG(-length / 2, -22, length, 22, 3), Palette.Yellow, line, 4));
        for (var x = -length / 2 + 12; x < length / 2; x += 12)
            g.Add(Line(V(x, -22), V(x, x % 36 == 0 ? -10 : -15), 2.5));
        return g;
    }

    /// <summary>A doorway standing open, the corridor dark behind it.</summary>
    public static Node OpenDoor(double line = Ink.Bold)
    {
        var door = new Tone("#b98555", "#9a6a3d");
        return Group.Of(
            Solid(RectG(-90, -360, 180, 360, 4), Palette.Shadowy, line, 0),
            Solid(PolyG(V(90, -360), V(130, -376), V(130, 16), V(90, 0)), door, line, 4));
    }

    /// <summary>The door with a blackboard eraser wedged on top of it.</summary>
    public static Node DoorWithEraser(double line = Ink.Bold) => Group.Of(Door(line), Group.At(0, -356, Eraser(Ink.Width, 0.7)));

    /// <summary>A billowing cloud of dust.</summary>
    public static Node DustCloud(double s = 1) =>
        Scenery.Blob([(0, -70 * s, 60 * s), (-60 * s, -40 * s, 48 * s), (60 * s, -36 * s, 50 * s), (-20 * s, -10 * s, 52 * s), (40 * s, -4 * s, 40 * s)],
            new Tone("#f1f1f4", "#d6d8e0"));
}

public static partial class Props
{
    /// <summary>A black and white football lying on the ground.</summary>
    public static Node Football(double line = Ink.Bold, double r = 40)
    {
        var g = Group.Of(Shadow(0, 0, r), Solid(CircleG(0, -r, r), Palette.White, line, 6));
        g.Add(Solid(PathG(Shapes.Star(V(0, -r), r * 0.42, r * 0.3, -90, 5)), Palette.Shadowy, 3, 0));
        foreach (var a in new[] { -18.0, 54, 126, 198, 270 })
        {
            var rad = a * Math.PI / 180;
            g.Add(Line(V(Math.Cos(rad) * r * 0.45, -r + Math.Sin(rad) * r * 0.45), V(Math.Cos(rad) * r * 0.95, -r + Math.Sin(rad) * r * 0.95), 3));
        }
        return g;
    }
}

public static partial class Props
{
    /// <summary>A plaster bust on a short plinth.</summary>
    public static Node Bust(Expression face, double line = Ink.Bold)
    {
        var plaster = new Tone("#f3f1ea", "#d9d5c8");
        var g = Group.Of(
            Solid(RectG(-60, -40, 120, 40, 4), Palette.Stone, line, 5),
            Solid(PathG(new PathData().M(-70, -40).Q(-70, -96, 0, -100).Q(70, -96, 70, -40).Z()), plaster, line, 6),
            Solid(RectG(-18, -124, 36, 30, 6), plaster, line, 0),
            Solid(EllipseG(0, -170, 48, 54), plaster, line, 6));
        g.Add(Faces.Draw(face, new Vec(0, -166), 48, Facing.Front));
        return g;
    }

    /// <summary>An electric fan on its stand, blowing to the left.</summary>
    public static Node Fan(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 60),
            Solid(EllipseG(0, -10, 56, 14), Palette.Blue, line, 3),
            Solid(RectG(-8, -150, 16, 140, 4), Palette.Metal, line, 0));
        g.Add(Solid(CircleG(0, -210, 76), new Tone("#e7f2fb", "#c9dcec"), line, 6));
        foreach (var a in new[] { 0.0, 120, 240 })
            g.Add(Group.With(Affine.Translate(0, -210) * Affine.Rotate(a), Solid(EllipseG(0, -36, 22, 36), Palette.Blue, 3, 4)));
        g.Add(Solid(CircleG(0, -210, 14), Palette.Steel, 3, 0));
        for (var r = 30.0; r <= 70; r += 20) g.Add(new Circle(0, -210, r, Paint.Line(Palette.Steel.Base, 2.5)));
        return g;
    }

    /// <summary>A remote controller with buttons.</summary>
    public static Node Remote(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-20 * s, -110 * s, 40 * s, 110 * s, 10 * s), Palette.Shadowy, line, 4));
        g.Add(Solid(CircleG(0, -90 * s, 8 * s), Palette.Red, 2.5, 0));
        for (var y = -66.0; y <= -20; y += 16)
        {
            g.Add(Solid(RectG(-12 * s, y * s, 9 * s, 9 * s, 2), Palette.Metal, 2, 0));
            g.Add(Solid(RectG(3 * s, y * s, 9 * s, 9 * s, 2), Palette.Metal, 2, 0));
        }
        return g;
    }

    /// <summary>A hairpiece: a dark mop of hair.</summary>
    public static Node Toupee(double line = Ink.Bold, double s = 1) =>
        Solid(PathG(new PathData().M(-52 * s, 0).Q(-60 * s, -40 * s, -20 * s, -46 * s).Q(0, -60 * s, 26 * s, -46 * s).Q(62 * s, -40 * s, 54 * s, 0)
            .Q(30 * s, -14 * s, 0, -10 * s).Q(-28 * s, -14 * s, -52 * s, 0).Z()), Palette.HairBlack, line, 6);

    /// <summary>A small wooden side table.</summary>
    public static Node SideTable(double line = Ink.Width) => Group.Of(Shadow(0, 0, 80),
        Solid(RectG(-60, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0), Solid(RectG(48, -110, 12, 110, 3), Palette.DarkWood, 3.5, 0),
        Solid(RectG(-80, -126, 160, 24, 6), Wood, line, 5));
}

public static partial class Props
{
    /// <summary>The home base, seen at a slant on the ground.</summary>
    public static Node HomeBase(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, -10, 170, 44), Palette.Earth, Ink.Width, 6),
        Solid(PolyG(V(-60, -22), V(60, -22), V(60, -6), V(0, 14), V(-60, -6)), Palette.White, line, 4));

    /// <summary>A catcher's mask, its chest protector and the mitt, in a heap.</summary>
    public static Node CatcherGear(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(
            Solid(PathG(Shapes.RoundedPoly(12 * s, V(-50 * s, -90 * s), V(50 * s, -90 * s), V(44 * s, 0), V(-44 * s, 0))), Palette.Navy, line, 6),
            Line(V(-40 * s, -60 * s), V(40 * s, -60 * s), 3, Palette.Navy.Shade), Line(V(-40 * s, -30 * s), V(40 * s, -30 * s), 3, Palette.Navy.Shade));
        g.Add(CatcherMask(line, s, 70 * s, -40 * s));
        g.Add(Solid(EllipseG(-70 * s, -26 * s, 34 * s, 28 * s), new Tone("#b0703c", "#8f5628"), line, 5));
        return g;
    }

    /// <summary>A catcher's mask: a padded frame with bars, centred on (x, y).</summary>
    public static Node CatcherMask(double line, double s, double x, double y) => Group.At(x, y, Group.Of(
        Solid(EllipseG(0, 0, 34 * s, 42 * s), Palette.Shadowy, line, 0),
        Line(V(-30 * s, -12 * s), V(30 * s, -12 * s), 4), Line(V(-32 * s, 8 * s), V(32 * s, 8 * s), 4), Line(V(0, -40 * s), V(0, 40 * s), 4)));
}

public static partial class Props
{
    private static readonly Tone[] Spines = [Palette.Red, Palette.Teal, Palette.Orange, Palette.Purple, Palette.Blue, Palette.Yellow, Palette.Pink];

    /// <summary>A tall bookshelf of three shelves; <paramref name="gaps"/> leaves (shelf, slot) places empty.</summary>
    public static Node Bookshelf(int seed, double line = Ink.Width, params (int Shelf, int Slot)[] gaps)
    {
        var g = Group.Of(Solid(RectG(-120, -330, 240, 330, 6), Palette.DarkWood, line, 8));
        var rnd = new Random(seed);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var top = -310 + shelf * 104;
            g.Add(Solid(RectG(-104, top, 208, 88, 2), Palette.Shadowy, 3, 0));
            for (var slot = 0; slot < 8; slot++)
            {
                if (gaps.Contains((shelf, slot))) continue;
                var h = 70 + rnd.Next(16);
                g.Add(Solid(RectG(-102 + slot * 25.5, top + 88 - h, 24, h, 2), Spines[rnd.Next(Spines.Length)], 3, 0));
            }
        }
        return g;
    }

    /// <summary>A book standing on end, seen by its spine.</summary>
    public static Node Book(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-14 * s, -80 * s, 28 * s, 80 * s, 3), tone, line, 4),
        Line(V(-8 * s, -64 * s), V(8 * s, -64 * s), 3, "#ffffff"), Line(V(-8 * s, -16 * s), V(8 * s, -16 * s), 3, "#ffffff"));

    /// <summary>A book lying flat, its cover up.</summary>
    public static Node BookFlat(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -20 * s, 120 * s, 20 * s, 3), Palette.Paper, line, 0),
        Solid(PolyG(V(-64 * s, -16 * s), V(56 * s, -16 * s), V(64 * s, -34 * s), V(-56 * s, -34 * s)), tone, line, 4));

    /// <summary>A light switch plate on the wall.</summary>
    public static Node Switch(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-34, -100, 68, 100, 8), Palette.White, line, 5),
        Solid(RectG(-12, -74, 24, 44, 5), Palette.Red, 3.5, 3));

    /// <summary>A dark hole broken through the wall.</summary>
    public static Node WallHole(double line = Ink.Bold) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(18, V(-100, 0), V(-110, -120), V(-60, -190), V(40, -200), V(104, -130), V(96, 0))), Palette.Shadowy, line, 0),
        Scenery.Blob([(-110, -10, 14), (104, -6, 12), (-86, 2, 10)], Palette.Stone, 3));
}

public static partial class Props
{
    private static readonly Tone CourtTone = new("#4f9a6a", "#3d7f55");
    private static readonly Tone BallYellowTone = new("#d9ef4a", "#b9d02e");
    private static readonly Tone SuitBlackTone = new("#3b3f52", "#2b2e3d");

    /// <summary>The umpire's tall seat: a ladder up to a railed chair; the sitter's seat is 230 above the ground.</summary>
    public static Node UmpireSeat(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 110));
        foreach (var x in new[] { -80.0, 80 })
            g.Add(Solid(PolyG(V(x - 8, 0), V(x + 8, 0), V(x * 0.6 + 8, -230), V(x * 0.6 - 8, -230)), Palette.White, line, 0));
        for (var y = -40.0; y >= -200; y -= 40)
        {
            var half = 80 - (-y) * 0.4 * 80 / 230 * 0.5;
            g.Add(Line(V(-half, y), V(half, y), 6, Palette.Steel.Base));
        }
        g.Add(Solid(RectG(-64, -246, 128, 20, 5), CourtTone, line, 4));
        g.Add(Solid(RectG(-64, -330, 14, 90, 4), Palette.White, line, 0));
        g.Add(Solid(RectG(-64, -344, 128, 16, 5), Palette.White, line, 0));
        g.Add(Solid(RectG(50, -300, 14, 60, 4), Palette.White, line, 0));
        return g;
    }

    /// <summary>A tennis racket, handle down.</summary>
    public static Node Racket(double line = Ink.Width, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-6 * s, -60 * s, 12 * s, 60 * s, 4), Palette.DarkWood, line, 0),
            Solid(EllipseG(0, -100 * s, 34 * s, 44 * s), Palette.Red, line, 0),
            Solid(EllipseG(0, -100 * s, 26 * s, 36 * s), Palette.White, 2.5, 0));
        for (var x = -18.0; x <= 18; x += 9) g.Add(Line(V(x * s, -130 * s), V(x * s, -70 * s), 1.5, Palette.Steel.Shade));
        for (var y = -124.0; y <= -76; y += 12) g.Add(Line(V(-22 * s, y * s), V(22 * s, y * s), 1.5, Palette.Steel.Shade));
        return g;
    }

    /// <summary>A tennis ball.</summary>
    public static Node TennisBall(double line = Ink.Width, double r = 18) => Group.Of(
        Solid(CircleG(0, 0, r), BallYellowTone, line, 3),
        Line(new PathData().M(-r * 0.7, -r * 0.7).Q(0, 0, -r * 0.7, r * 0.7), 3, "#ffffff"),
        Line(new PathData().M(r * 0.7, -r * 0.7).Q(0, 0, r * 0.7, r * 0.7), 3, "#ffffff"));

    /// <summary>The referee's suit, folded, the cap on top.</summary>
    public static Node RefereeSuit(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -50 * s, 120 * s, 50 * s, 8), SuitBlackTone, line, 5),
        Solid(PolyG(V(-16 * s, -50 * s), V(16 * s, -50 * s), V(0, -22 * s)), Palette.White, 3, 0),
        Solid(PolyG(V(-6 * s, -44 * s), V(6 * s, -44 * s), V(3 * s, -20 * s), V(-3 * s, -20 * s)), Palette.Red, 2.5, 0),
        RefereeCap(line, s * 0.8, 26 * s, -52 * s));

    /// <summary>A white cap with a black peak, centred at (x, y), the peak to the right.</summary>
    public static Node RefereeCap(double line, double s, double x, double y) => Group.At(x, y, Group.Of(
        Solid(PathG(new PathData().M(-40 * s, 0).Q(-40 * s, -40 * s, 0, -40 * s).Q(40 * s, -40 * s, 40 * s, 0).Z()), Palette.White, line, 4),
        Solid(PathG(new PathData().M(20 * s, -4 * s).Q(60 * s, -10 * s, 70 * s, 4 * s).L(20 * s, 6 * s).Z()), SuitBlackTone, line, 0)));

    /// <summary>The court's net between two posts, <paramref name="w"/> wide.</summary>
    public static Node TennisNet(double w, double line = Ink.Width)
    {
        var g = Group.Of(Solid(RectG(-w / 2, -110, w, 100, 0), new Tone("#f4f6fa", "#d3d8e2"), line, 0));
        for (var x = -w / 2 + 14; x < w / 2; x += 14) g.Add(Line(V(x, -110), V(x, -10), 1.5, Palette.Shadowy.Base));
        for (var y = -96.0; y < -10; y += 14) g.Add(Line(V(-w / 2, y), V(w / 2, y), 1.5, Palette.Shadowy.Base));
        g.Add(Solid(RectG(-w / 2, -118, w, 14, 3), Palette.White, line, 0));
        g.Add(Solid(RectG(-w / 2 - 10, -130, 12, 130, 3), Palette.Steel, line, 0));
        g.Add(Solid(RectG(w / 2 - 2, -130, 12, 130, 3), Palette.Steel, line, 0));
        return g;
    }

    /// <summary>The court's green ground with white lines, across the whole background below <paramref name="topY"/>.</summary>
    public static Node Court(double topY, double width, double height) => Group.Of(
        Fill(RectG(0, topY, width, height - topY), CourtTone.Base),
        Line(V(0, topY + 30), V(width, topY + 30), 6, "#ffffff"),
        Line(V(0, topY + 200), V(width, topY + 200), 6, "#ffffff"),
        Line(V(0, topY), V(width, topY), Ink.Width));
}

public static partial class Props
{
    private static readonly Tone FrameTone = new("#e0483c", "#c03428");
    private static readonly Tone SnakeTone = new("#7cbf4a", "#5c9a32");

    /// <summary>
    /// A bicycle seen from the side, front to the right, 300 wide; the handlebar and the saddle are drawn when fitted.
    /// Every state shares one frame, so the states line up on one spot.
    /// </summary>
    public static Node Bicycle(bool handle, bool saddle, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        foreach (var x in new[] { -95.0, 95 })
        {
            g.Add(new Circle(x, -62, 58, Paint.Line(Ink.Line, 9)));
            g.Add(new Circle(x, -62, 52, Paint.Line(Palette.Steel.Base, 3)));
            g.Add(Solid(CircleG(x, -62, 8), Palette.Steel, 3, 0));
        }
        var frame = new PathData().M(-95, -62).L(-20, -62).L(-40, -150).Z().M(-20, -62).L(70, -150).L(-40, -150).M(70, -150).L(95, -62);
        g.Add(Line(frame, 12, Ink.Line));
        g.Add(Line(frame, 7, FrameTone.Base));
        g.Add(Solid(CircleG(-20, -62, 14), Palette.Steel, 3, 0));
        if (saddle) g.Add(Group.At(-46, -160, Saddle(line, 0.9)));
        else g.Add(Solid(RectG(-46, -170, 10, 22, 3), Palette.Steel, 3, 0));
        if (handle) g.Add(Group.At(70, -150, Handlebar(line, 0.9)));
        else g.Add(Solid(RectG(66, -172, 10, 24, 3), Palette.Steel, 3, 0));
        return Boxed(g, -160, -260, 160, 0);
    }

    /// <summary>A bicycle handlebar on its stem, grips to both sides; origin at the foot of the stem.</summary>
    public static Node Handlebar(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-5 * s, -60 * s, 10 * s, 60 * s, 3), Palette.Steel, line, 0),
        Line(new PathData().M(-50 * s, -50 * s).Q(-30 * s, -70 * s, 0, -62 * s).Q(30 * s, -70 * s, 50 * s, -50 * s), 10 * s + 4, Ink.Line),
        Line(new PathData().M(-50 * s, -50 * s).Q(-30 * s, -70 * s, 0, -62 * s).Q(30 * s, -70 * s, 50 * s, -50 * s), 10 * s, Palette.Steel.Base),
        Solid(RectG(-62 * s, -58 * s, 22 * s, 16 * s, 6), Palette.Shadowy, 3, 0),
        Solid(RectG(40 * s, -58 * s, 22 * s, 16 * s, 6), Palette.Shadowy, 3, 0));

    /// <summary>A bicycle saddle on its post; origin at the foot of the post.</summary>
    public static Node Saddle(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-5 * s, -30 * s, 10 * s, 30 * s, 3), Palette.Steel, line, 0),
        Solid(PathG(new PathData().M(-50 * s, -34 * s).Q(-46 * s, -54 * s, -10 * s, -52 * s).L(40 * s, -44 * s).Q(54 * s, -40 * s, 40 * s, -30 * s).Q(0, -26 * s, -50 * s, -34 * s).Z()),
            Palette.Shadowy, line, 4));

    /// <summary>A green snake coiled up, head raised, tongue out.</summary>
    public static Node Snake(double line = Ink.Bold, double s = 1)
    {
        var body = new PathData().M(-60 * s, -10 * s).Q(-70 * s, -40 * s, -20 * s, -40 * s).Q(50 * s, -40 * s, 40 * s, -14 * s).Q(30 * s, 0, -10 * s, -8 * s)
            .Q(-40 * s, -14 * s, -20 * s, -28 * s);
        var neck = new PathData().M(40 * s, -20 * s).Q(60 * s, -50 * s, 44 * s, -76 * s);
        return Group.Of(
            Line(body, 26 * s + 8, Ink.Line), Line(body, 26 * s, SnakeTone.Base),
            Line(neck, 20 * s + 8, Ink.Line), Line(neck, 20 * s, SnakeTone.Base),
            Solid(EllipseG(50 * s, -86 * s, 22 * s, 16 * s), SnakeTone, line, 3),
            Solid(CircleG(56 * s, -92 * s, 4 * s), Palette.White, 2, 0),
            Line(new PathData().M(70 * s, -84 * s).L(84 * s, -80 * s).L(90 * s, -86 * s).M(84 * s, -80 * s).L(90 * s, -74 * s), 3, Palette.Red.Base));
    }

    /// <summary>The low stage that the morning assembly is held from: steps up to a wooden top, 120 tall.</summary>
    public static Node AssemblyStand(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 110),
        Solid(RectG(-100, -120, 200, 120, 6), Wood, line, 10),
        Solid(RectG(-110, -132, 220, 20, 5), Palette.DarkWood, line, 4),
        Solid(RectG(-150, -44, 54, 44, 4), Wood, line, 5),
        Line(V(-80, -80), V(80, -80), 4, Wood.Shade));
}

public static partial class Props
{
    private static readonly Tone PomTone = new("#f5d23a", "#dcb41c");
    private static readonly Tone CheerRedTone = new("#e44a5a", "#c43244");

    /// <summary>A cheerleader's pompon: a shaggy ball of streamers on a short grip.</summary>
    public static Node Pompon(double line = Ink.Width, double s = 1)
    {
        var g = Group.Of(Solid(RectG(-6 * s, 0, 12 * s, 26 * s, 3), Palette.White, line, 0));
        g.Add(Scenery.Blob([(0, -26 * s, 28 * s), (-26 * s, -8 * s, 22 * s), (26 * s, -8 * s, 22 * s), (-16 * s, 14 * s, 18 * s), (16 * s, 14 * s, 18 * s), (0, 6 * s, 22 * s)], PomTone, line));
        foreach (var a in new[] { -60.0, -20, 20, 60, 100, 140, 180, 220 })
        {
            var r = a * Math.PI / 180;
            g.Add(Line(V(Math.Cos(r) * 10 * s, -4 * s + Math.Sin(r) * 10 * s), V(Math.Cos(r) * 34 * s, -4 * s + Math.Sin(r) * 34 * s), 2.5, PomTone.Shade));
        }
        return g;
    }

    /// <summary>The cheer squad's costume, folded: a red top with a yellow stripe and a pleated skirt.</summary>
    public static Node CheerCostume(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-66 * s, 0), V(66 * s, 0), V(52 * s, -34 * s), V(-52 * s, -34 * s)), Palette.White, line, 4),
        Solid(RectG(-54 * s, -80 * s, 108 * s, 48 * s, 8), CheerRedTone, line, 4),
        Solid(PolyG(V(-54 * s, -58 * s), V(54 * s, -58 * s), V(54 * s, -48 * s), V(-54 * s, -48 * s)), PomTone, 2.5, 0),
        Solid(PolyG(V(-16 * s, -80 * s), V(16 * s, -80 * s), V(0, -62 * s)), Palette.White, 3, 0));

    /// <summary>A star taped on the ground: where a cheerleader takes her place.</summary>
    public static Node CheerMark(double line = Ink.Bold) => Group.Of(
        Fill(EllipseG(0, 0, 64, 18), Ink.Line, 0.15),
        Group.With(Affine.Scale(1, 0.45), Solid(PathG(Shapes.Star(V(0, 0), 56, 24, -90, 5)), PomTone, line, 4)));

    /// <summary>The squad's low wooden stage, 200 tall, bunting along its front.</summary>
    public static Node CheerStage(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 170), Solid(RectG(-160, -200, 320, 200, 6), Wood, line, 10),
            Solid(RectG(-172, -214, 344, 22, 5), Palette.DarkWood, line, 4));
        for (var i = 0; i < 6; i++)
            g.Add(Solid(PolyG(V(-150 + i * 52, -190), V(-106 + i * 52, -190), V(-128 + i * 52, -150)), i % 2 == 0 ? CheerRedTone : PomTone, 3, 0));
        return g;
    }
}

public static partial class Props
{
    private static readonly Tone KiteTone = new("#e44a5a", "#c43244");
    private static readonly Tone PackTone = new("#4f8a5a", "#3c6e46");
    private static readonly Tone CrowTone = new("#3d3d52", "#2b2b3a");

    /// <summary>A tall wooden lookout stand with a railed top and a ladder, 340 tall.</summary>
    public static Node LookoutStand(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 120));
        foreach (var x in new[] { -90.0, 80 }) g.Add(Solid(RectG(x, -300, 18, 300, 4), Palette.DarkWood, line, 0));
        g.Add(Line(V(-80, -40), V(88, -260), 8, Palette.DarkWood.Base));
        g.Add(Line(V(88, -40), V(-80, -260), 8, Palette.DarkWood.Base));
        g.Add(Solid(RectG(-110, -312, 220, 24, 5), Wood, line, 4));
        g.Add(Solid(RectG(-110, -340, 14, 40, 3), Wood, line, 0));
        g.Add(Solid(RectG(96, -340, 14, 40, 3), Wood, line, 0));
        g.Add(Solid(RectG(-110, -346, 220, 12, 4), Wood, line, 0));
        // The ladder up its front.
        g.Add(Line(V(120, 0), V(100, -290), 6, Ink.Line));
        g.Add(Line(V(160, 0), V(140, -290), 6, Ink.Line));
        for (var y = -30.0; y > -290; y -= 40) g.Add(Line(V(120 + y * 20 / 290 * -1 * -1, y), V(160 + y * 20 / 290 * -1 * -1, y), 5, Wood.Shade));
        return g;
    }

    /// <summary>A diamond kite with a ribboned tail.</summary>
    public static Node Kite(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(new PathData().M(0, 0).Q(30 * s, 30 * s, 10 * s, 60 * s).Q(-10 * s, 80 * s, 20 * s, 100 * s), 3, Ink.Line),
        Solid(PolyG(V(0, -110 * s), V(50 * s, -50 * s), V(0, 0), V(-50 * s, -50 * s)), KiteTone, line, 6),
        Line(V(0, -110 * s), V(0, 0), 3, KiteTone.Shade), Line(V(-50 * s, -50 * s), V(50 * s, -50 * s), 3, KiteTone.Shade),
        Solid(CircleG(0, -50 * s, 14 * s), Palette.White, 3, 0),
        Solid(PolyG(V(14 * s, 56 * s), V(30 * s, 48 * s), V(26 * s, 66 * s)), Palette.Yellow, 2.5, 0));

    /// <summary>A parachute pack with its straps and pull ring.</summary>
    public static Node ParachutePack(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -120 * s, 100 * s, 120 * s, 18 * s), PackTone, line, 8),
        Solid(RectG(-40 * s, -96 * s, 80 * s, 30 * s, 8 * s), PackTone with { Base = "#5f9c6a" }, 3, 0),
        Line(V(-30 * s, -120 * s), V(-30 * s, 0), 5, Palette.Yellow.Base), Line(V(30 * s, -120 * s), V(30 * s, 0), 5, Palette.Yellow.Base),
        new Circle(0, -40 * s, 12 * s, Paint.Line(Palette.Red.Base, 5)));

    /// <summary>An open parachute canopy; origin where its lines meet.</summary>
    public static Node Canopy(double line = Ink.Width, double s = 1)
    {
        var g = Group.Of();
        foreach (var x in new[] { -120.0, -40, 40, 120 }) g.Add(Line(V(0, 0), V(x * s, -150 * s), 2.5, Ink.Line));
        g.Add(Solid(PathG(new PathData().M(-140 * s, -140 * s).Q(-130 * s, -270 * s, 0, -276 * s).Q(130 * s, -270 * s, 140 * s, -140 * s)
            .Q(100 * s, -160 * s, 70 * s, -140 * s).Q(35 * s, -160 * s, 0, -140 * s).Q(-35 * s, -160 * s, -70 * s, -140 * s).Q(-100 * s, -160 * s, -140 * s, -140 * s).Z()),
            PackTone, line, 10));
        g.Add(Line(new PathData().M(0, -276 * s).Q(-40 * s, -200 * s, -35 * s, -150 * s), 3, PackTone.Shade));
        g.Add(Line(new PathData().M(0, -276 * s).Q(40 * s, -200 * s, 35 * s, -150 * s), 3, PackTone.Shade));
        return g;
    }

    /// <summary>A crow, wings up, beak open.</summary>
    public static Node Crow(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(PolyG(V(-10 * s, -20 * s), V(-60 * s, -70 * s), V(-20 * s, -10 * s)), CrowTone, line, 0),
        Solid(EllipseG(0, 0, 34 * s, 22 * s), CrowTone, line, 4),
        Solid(CircleG(30 * s, -16 * s, 16 * s), CrowTone, line, 0),
        Solid(PolyG(V(42 * s, -22 * s), V(64 * s, -14 * s), V(42 * s, -8 * s)), Palette.Yellow, 2.5, 0),
        Solid(CircleG(34 * s, -20 * s, 4 * s), Palette.White, 2, 0),
        Solid(PolyG(V(10 * s, -16 * s), V(30 * s, -74 * s), V(-4 * s, -20 * s)), CrowTone, line, 0));

    /// <summary>A nest of twigs with a crow sitting in it.</summary>
    public static Node CrowNest(double line = Ink.Bold) => Group.Of(
        Group.At(0, -30, Crow(Ink.Width, 0.9)),
        Solid(PathG(new PathData().M(-70, -30).Q(0, 10, 70, -30).Q(60, 10, 0, 14).Q(-60, 10, -70, -30).Z()), Palette.Bark, line, 6),
        Line(new PathData().M(-60, -20).L(40, -6).M(-40, -6).L(60, -22), 3, Palette.Bark.Shade));
}

public static partial class Props
{
    private static readonly Tone StarHairTone = new("#8a5a3c", "#6c4428");
    private static readonly Tone DivaHairTone = new("#9a5ac8", "#7c40a8");
    private static readonly Tone BannerTone = new("#f0a8c8", "#d888ac");

    /// <summary>The face of a poster's person, cut out as a mask: the star (wavy brown hair, a wink) or the entertainer (purple bob, lipstick).</summary>
    public static Node FaceMask(bool star, double line = Ink.Width, double r = 50)
    {
        var skin = Palette.Skin;
        var hair = star ? StarHairTone : DivaHairTone;
        var g = Group.Of(Solid(CircleG(0, 0, r), skin, line, 5));
        g.Add(Faces.Draw(star ? Expression.Smug : Expression.Happy, V(0, r * 0.12), r * 0.9, Facing.Front));
        var cap = star
            ? new PathData().M(-r * 1.02, -r * 0.1).Q(-r * 1.1, -r * 1.1, 0, -r * 1.08).Q(r * 1.15, -r * 1.1, r * 1.02, -r * 0.15).Q(r * 0.6, -r * 0.55, r * 0.1, -r * 0.4).Q(-r * 0.5, -r * 0.6, -r * 1.02, -r * 0.1).Z()
            : new PathData().M(-r * 1.1, r * 0.6).Q(-r * 1.25, -r * 1.15, 0, -r * 1.1).Q(r * 1.25, -r * 1.15, r * 1.1, r * 0.6).L(r * 0.8, r * 0.55).Q(r * 0.8, -r * 0.5, 0, -r * 0.45).Q(-r * 0.8, -r * 0.5, -r * 0.8, r * 0.55).Z();
        g.Add(Solid(PathG(cap), hair, line, 5));
        if (!star) g.Add(Solid(EllipseG(0, r * 0.5, r * 0.22, r * 0.12), Palette.Red, 2.5, 0));
        return g;
    }

    /// <summary>A poster on the wall: a coloured sheet, the person's face, a starburst./summary>
    public static Node FacePoster(bool star, double line = Ink.Bold)
    {
        var g = Group.Of(Solid(RectG(-90, -130, 180, 260, 4), star ? Palette.Sky : Palette.Pink, line, 6));
        g.Add(Solid(PathG(Shapes.Star(V(0, -20), 86, 64, -90, 14)), Palette.Yellow, 3, 0));
        g.Add(Group.At(0, -20, FaceMask(star, Ink.Width, 56)));
        g.Add(Solid(RectG(-60, 60, 120, 46, 10), star ? Palette.Navy : Palette.Purple, 3, 0));
        g.Add(Fill(RectG(-104, -134, 14, 14), "#ffffff", 0.8));
        return g;
    }

    /// <summary>A pair of scissors, blades closed, pointing up.</summary>
    public static Node Scissors(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-6 * s, -40 * s), V(2 * s, -130 * s), V(10 * s, -40 * s)), Palette.Steel, line, 0),
        Solid(PolyG(V(-10 * s, -40 * s), V(-2 * s, -130 * s), V(6 * s, -40 * s)), Palette.Metal, line, 0),
        new Circle(-20 * s, -18 * s, 18 * s, Paint.Line(Ink.Line, 12 * s + 2)), new Circle(-20 * s, -18 * s, 18 * s, Paint.Line(Palette.Red.Base, 10 * s)),
        new Circle(20 * s, -18 * s, 18 * s, Paint.Line(Ink.Line, 12 * s + 2)), new Circle(20 * s, -18 * s, 18 * s, Paint.Line(Palette.Red.Base, 10 * s)),
        Solid(CircleG(0, -40 * s, 5 * s), Palette.Steel, 2, 0));

    /// <summary>The signing stand: a draped table under an arch of balloons.</summary>
    public static Node SigningStand(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 170));
        foreach (var x in new[] { -170.0, 160 }) g.Add(Solid(RectG(x, -420, 12, 420, 4), Palette.Metal, line, 0));
        var colours = new[] { Palette.Pink, Palette.Yellow, Palette.Sky, Palette.Red };
        for (var i = 0; i <= 10; i++)
        {
            var a = Math.PI * i / 10;
            g.Add(Solid(CircleG(-Math.Cos(a) * 165, -400 - Math.Sin(a) * 70, 26), colours[i % 4], 3.5, 5));
        }
        g.Add(Solid(RectG(-150, -130, 300, 130, 6), BannerTone, line, 8));
        g.Add(Solid(RectG(-166, -146, 332, 24, 5), Palette.White, line, 4));
        for (var x = -120.0; x <= 120; x += 60) g.Add(Solid(PathG(Shapes.Star(V(x, -66), 18, 8, -90, 5)), Palette.Yellow, 2.5, 0));
        g.Add(Solid(RectG(-40, -162, 60, 16, 3), Palette.Paper, 2.5, 0));
        return g;
    }
}

public static partial class Props
{
    private static readonly Tone NoodleTone = new("#f4dc8a", "#dcc068");
    private static readonly Tone BowlTone = new("#e8504a", "#c63a34");
    private static readonly Tone TinTone = new("#c9ced6", "#a9b0ba");

    /// <summary>A delivery box of tin, with its carrying handle and sliding front.</summary>
    public static Node DeliveryBox(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-60 * s, -120 * s, 120 * s, 120 * s, 6), TinTone, line, 8),
        Solid(RectG(-48 * s, -106 * s, 96 * s, 92 * s, 3), TinTone with { Base = "#d9dde3" }, 3, 0),
        Line(V(-48 * s, -60 * s), V(48 * s, -60 * s), 3, TinTone.Shade),
        Solid(RectG(-8 * s, -170 * s, 16 * s, 52 * s, 3), TinTone, line, 0),
        Solid(RectG(-40 * s, -180 * s, 80 * s, 16 * s, 6), TinTone, line, 0),
        Solid(RectG(-22 * s, -96 * s, 44 * s, 14 * s, 4), Palette.Red, 2.5, 0));

    /// <summary>A bowl of ramen, steaming.</summary>
    public static Node RamenBowl(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-50 * s, -40 * s).Q(-46 * s, 0, 0, 0).Q(46 * s, 0, 50 * s, -40 * s).Z()), BowlTone, line, 5),
        Solid(EllipseG(0, -40 * s, 50 * s, 10 * s), NoodleTone, line, 0),
        Line(new PathData().M(-30 * s, -40 * s).Q(-20 * s, -46 * s, -10 * s, -40 * s).Q(0, -34 * s, 10 * s, -40 * s).Q(20 * s, -46 * s, 30 * s, -40 * s), 2.5, NoodleTone.Shade),
        Solid(CircleG(18 * s, -44 * s, 9 * s), Palette.White, 2, 0), Solid(CircleG(18 * s, -44 * s, 4 * s), Palette.Yellow, 1.5, 0),
        Line(new PathData().M(-14 * s, -56 * s).Q(-22 * s, -72 * s, -12 * s, -88 * s), 3, "#ffffff", 0.9),
        Line(new PathData().M(8 * s, -58 * s).Q(0, -76 * s, 10 * s, -92 * s), 3, "#ffffff", 0.9));

    /// <summary>A folded menu card lying flat: yellow or red.</summary>
    public static Node MenuCard(bool red, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-50 * s, 0), V(50 * s, 0), V(40 * s, -26 * s), V(-40 * s, -26 * s)), red ? Palette.Red : Palette.Yellow, line, 4),
        Group.At(0, -13 * s, RamenBowl(2.5, 0.22 * s)));

    /// <summary>A shop's square table on one leg.</summary>
    public static Node ShopTable(double line = Ink.Bold) => Group.Of(Shadow(0, 0, 110),
        Solid(RectG(-10, -130, 20, 130, 4), Palette.Steel, line, 0),
        Solid(EllipseG(0, -4, 60, 10), Palette.Steel, line, 0),
        Solid(RectG(-120, -150, 240, 22, 5), Wood, line, 5));

    /// <summary>A sliding shop door with a glass pane, 340 tall.</summary>
    public static Node SlidingDoor(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-100, -340, 200, 340, 4), Wood, line, 6),
        Solid(RectG(-84, -320, 168, 180, 3), Palette.Sky, 3, 8),
        Line(V(0, -320), V(0, -140), 4, Wood.Shade),
        Solid(RectG(60, -150, 14, 40, 4), Palette.DarkWood, 3, 0));
}

public static partial class Props
{
    private static readonly Tone BambooTone = new("#9ccf5a", "#7cb040");
    private static readonly Tone PondTone = new("#5fb0e0", "#3e90c4");

    /// <summary>A length of green bamboo with its knots, lying flat.</summary>
    public static Node BambooStick(double line = Ink.Bold, double length = 200)
    {
        var g = Group.Of(Solid(RectG(-length / 2, -18, length, 18, 8), BambooTone, line, 4));
        for (var x = -length / 2 + length / 4; x < length / 2; x += length / 4) g.Add(Line(V(x, -18), V(x, 0), 4, BambooTone.Shade));
        return g;
    }

    /// <summary>The dug hole brimming with water.</summary>
    public static Node FloodedHole(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, 0, 124, 44), new Tone("#b8965f", "#a07f4c"), line, 6),
        Solid(EllipseG(0, 2, 100, 32), PondTone, 4, 6),
        Line(new PathData().M(-60, -2).Q(-40, -8, -20, -2).M(20, 8).Q(40, 2, 60, 8), 3, "#ffffff", 0.8),
        Scenery.Blob([(142, -14, 24), (166, -4, 18), (122, -4, 16)], new Tone("#b8965f", "#a07f4c")));

    /// <summary>The flooded hole with a bamboo stick poking straight up out of the water, bubbles at its top.</summary>
    public static Node SnorkelHole(double line = Ink.Bold) => Group.Of(
        FloodedHole(line),
        Group.With(Affine.Translate(10, -84) * Affine.Rotate(-90), BambooStick(Ink.Width, 150)),
        Solid(CircleG(30, -170, 8), Palette.White, 2.5, 0), Solid(CircleG(40, -196, 6), Palette.White, 2.5, 0));

    /// <summary>A bucket brimming with water.</summary>
    public static Node FullBucket(double line = Ink.Bold, double s = 1) => Group.Of(
        Bucket(Palette.Blue, line, s),
        Solid(EllipseG(0, -96 * s, 44 * s, 10 * s), PondTone, 3, 0));
}

public static partial class Props
{
    private static readonly Tone BreadTone = new("#e8b86a", "#c8964a");
    private static readonly Tone AwningTone = new("#f07a4a", "#d45e30");

    /// <summary>A big round afro wig, <paramref name="r"/> across; origin at its middle.</summary>
    public static Node Afro(double line = Ink.Width, double r = 70)
    {
        var circles = new List<(double, double, double)>();
        for (var i = 0; i < 12; i++)
        {
            var a = i * Math.PI / 6;
            circles.Add((Math.Cos(a) * r * 0.75, Math.Sin(a) * r * 0.7, r * 0.36));
        }
        circles.Add((0, 0, r * 0.8));
        return Scenery.Blob(circles, Palette.HairBlack, line);
    }

    /// <summary>A round bun with a crackled top.</summary>
    public static Node Bread(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-56 * s, 0).Q(-60 * s, -64 * s, 0, -64 * s).Q(60 * s, -64 * s, 56 * s, 0).Z()), BreadTone, line, 8),
        Line(new PathData().M(-30 * s, -46 * s).L(30 * s, -20 * s).M(-30 * s, -20 * s).L(30 * s, -46 * s), 3, BreadTone.Shade));

    /// <summary>A festival stall: a striped awning on poles over a counter stacked with buns.</summary>
    public static Node BreadStall(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 170));
        foreach (var x in new[] { -160.0, 148 }) g.Add(Solid(RectG(x, -400, 12, 400, 4), Palette.DarkWood, line, 0));
        for (var i = 0; i < 6; i++)
            g.Add(Solid(PathG(new PathData().M(-180 + i * 60, -420).L(-120 + i * 60, -420).L(-120 + i * 60, -370).Q(-150 + i * 60, -340, -180 + i * 60, -370).Z()),
                i % 2 == 0 ? AwningTone : Palette.White, 3.5, 4));
        g.Add(Solid(RectG(-184, -440, 368, 24, 6), AwningTone, line, 4));
        g.Add(Solid(RectG(-170, -150, 340, 150, 6), Wood, line, 8));
        g.Add(Solid(RectG(-180, -164, 360, 20, 5), Palette.DarkWood, line, 4));
        foreach (var x in new[] { -110.0, -40, 30, 100 }) g.Add(Group.At(x, -164, Bread(3, 0.55)));
        g.Add(Group.At(-70, -210, Bread(3, 0.5)));
        g.Add(Group.At(60, -210, Bread(3, 0.5)));
        return g;
    }
}

public static partial class Props
{
    private static readonly Tone BlondeTone = new("#f2d37a", "#d9b658");

    /// <summary>A long blonde wig, the fringe cut straight; origin at its middle.</summary>
    public static Node LongWig(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-62 * s, 90 * s).Q(-80 * s, -70 * s, 0, -70 * s).Q(80 * s, -70 * s, 62 * s, 90 * s)
            .Q(44 * s, 100 * s, 36 * s, 70 * s).L(40 * s, -10 * s).L(-40 * s, -10 * s).L(-36 * s, 70 * s).Q(-44 * s, 100 * s, -62 * s, 90 * s).Z()), BlondeTone, line, 8),
        Line(new PathData().M(-26 * s, -50 * s).Q(0, -60 * s, 20 * s, -46 * s), 4, "#fff3c4"));

    /// <summary>A shop mannequin's round pedestal.</summary>
    public static Node Pedestal(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 90),
        Solid(RectG(-80, -40, 160, 40, 8), Palette.Stone, line, 6),
        Solid(EllipseG(0, -40, 80, 14), Palette.Stone, line, 0));
}

public static partial class Props
{
    private static readonly Tone CurtainTone = new("#bfe3d0", "#9fcab4");
    private static readonly Tone SheetTone = new("#f4f6fa", "#d3d8e2");

    /// <summary>
    /// A health-room bed behind its curtain rail, 260 wide: the curtain drawn across, or pushed aside to show the bed
    /// and <paramref name="inBed"/> (drawn lying on the mattress, under the blanket's edge). One frame for every state.
    /// </summary>
    public static Node HealthBed(bool open, Node? inBed = null, Node? behindCurtain = null, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 130));
        // The alcove behind an open curtain is a wall of its own, so nothing behind the bed shows through.
        if (open) g.Add(Solid(RectG(-120, -430, 240, 420, 0), new Tone("#eef3ee", "#dde6de"), 3, 0));
        // The bed: frame, mattress, pillow, blanket.
        g.Add(Solid(RectG(-120, -120, 12, 120, 3), Palette.Steel, line, 0));
        g.Add(Solid(RectG(108, -90, 12, 90, 3), Palette.Steel, line, 0));
        g.Add(Solid(RectG(-120, -150, 12, 40, 3), Palette.Steel, line, 0));
        g.Add(Solid(RectG(-110, -110, 220, 40, 8), SheetTone, line, 4));
        g.Add(Solid(EllipseG(-76, -118, 34, 14), Palette.White, 3, 3));
        if (inBed != null) g.Add(inBed);
        g.Add(Solid(RectG(-40, -120, 150, 56, 10), Palette.Sky, line, 6));
        // The rail and the curtain.
        g.Add(Solid(RectG(-130, -440, 260, 12, 4), Palette.Steel, line, 0));
        if (open)
        {
            g.Add(Solid(PathG(new PathData().M(-130, -430).L(-90, -430).Q(-80, -200, -96, -10).L(-130, -10).Z()), CurtainTone, line, 6));
            g.Add(Solid(PathG(new PathData().M(130, -430).L(94, -430).Q(84, -200, 100, -10).L(130, -10).Z()), CurtainTone, line, 6));
        }
        else
        {
            g.Add(Solid(RectG(-128, -430, 256, 420, 4), CurtainTone, line, 0));
            if (behindCurtain != null) g.Add(behindCurtain);
            for (var x = -96.0; x < 128; x += 32) g.Add(Line(V(x, -428), V(x + 4, -12), 3, CurtainTone.Shade));
        }
        return Boxed(g, -140, -450, 140, 0);
    }

    /// <summary>A standing weight scale: a platform and a round dial on a post.</summary>
    public static Node WeightScale(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 80),
        Solid(RectG(-70, -30, 140, 30, 6), Palette.White, line, 4),
        Solid(RectG(-10, -200, 20, 172, 4), Palette.Steel, line, 0),
        Solid(CircleG(0, -230, 46), Palette.White, line, 4),
        Line(V(0, -230), V(26, -252), 4, Palette.Red.Base),
        Solid(CircleG(0, -230, 6), Palette.Steel, 2, 0));

    /// <summary>A height gauge: a marked post with a sliding head bar, on its base.</summary>
    public static Node HeightGauge(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 70), Solid(RectG(-60, -24, 120, 24, 5), Wood, line, 4),
            Solid(RectG(36, -380, 20, 360, 4), Palette.White, line, 0));
        for (var y = -360.0; y < -40; y += 40) g.Add(Line(V(40, y), V(52, y), 3, Palette.Red.Base));
        g.Add(Solid(RectG(-40, -340, 96, 14, 4), Palette.Steel, line, 0));
        return g;
    }
}
