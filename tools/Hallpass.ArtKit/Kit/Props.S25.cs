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
