using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the second chapter's rooms and grounds: shelves, fans, costumes, machines, boxes.</summary>
public static partial class Props
{
    private static readonly Tone CardboardS41Tone = new("#d9a866", "#bb8a4c");

    /// <summary>A plain box standing on its base: the building block of crates, shelves and machines.</summary>
    public static Node Block(double w, double h, Tone tone, double line = Ink.Bold, double radius = 6) =>
        Solid(RectG(-w / 2, -h, w, h, radius), tone, line, Math.Min(10, w / 10));

    public static Node Bookshelf(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 110), Block(200, 300, Palette.DarkWood, line));
        var books = new[] { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Orange };
        for (var row = 0; row < 3; row++)
        {
            var y = -30 - row * 90;
            g.Add(Solid(RectG(-86, y - 70, 172, 70, 2), Palette.Shadowy, 3, 0));
            for (var i = 0; i < 6; i++)
                g.Add(Solid(RectG(-80 + i * 27, y - 62 + (i + row) % 3 * 6, 22, 62 - (i + row) % 3 * 6, 3), books[(i + row) % 6], 3, 0));
        }
        return g;
    }

    /// <summary>A pair of dirty socks, with a whiff.</summary>
    public static Node Socks(double line = Ink.Bold, double s = 1)
    {
        var sock = new Tone("#e9e3cf", "#c9c0a2");
        Node One(double dx) => Solid(PathG(Shapes.RoundedPoly(8 * s, V(dx - 14 * s, -90 * s), V(dx + 14 * s, -90 * s), V(dx + 14 * s, -26 * s),
            V(dx + 44 * s, -26 * s), V(dx + 44 * s, 0), V(dx - 14 * s, 0))), sock, line, 4);
        return Group.Of(One(-40 * s), One(0),
            Fill(CircleG(-10 * s, -10 * s, 8 * s), "#a39a78"), Fill(CircleG(30 * s, -12 * s, 6 * s), "#a39a78"),
            Line(new PathData().M(-30 * s, -100 * s).Q(-40 * s, -120 * s, -26 * s, -134 * s), 3, "#8fae5a"),
            Line(new PathData().M(6 * s, -100 * s).Q(-4 * s, -124 * s, 12 * s, -140 * s), 3, "#8fae5a"));
    }

    /// <summary>Gusts blowing to the left, greenish with the smell they carry.</summary>
    public static Node Wind(double length = 200) => Group.Of(
        Line(new PathData().M(0, -40).Q(-length / 2, -70, -length, -40), 6, "#9fc36a"),
        Line(new PathData().M(0, 0).Q(-length / 2, -30, -length, 0), 6, "#9fc36a"),
        Line(new PathData().M(0, 40).Q(-length / 2, 10, -length, 40), 6, "#9fc36a"),
        Fx.SpeedLines(new Vec(-length * 0.5, 0), 100, -1, 3, 50));

    /// <summary>A clump of tall grass.</summary>
    public static Node TallGrass(double line = Ink.Bold, double w = 240)
    {
        var g = Group.Of(Shadow(0, 0, w / 2));
        for (var i = 0; i < 9; i++)
        {
            var x = -w / 2 + 14 + i * (w - 28) / 8;
            var h = 150 + (i * 37 % 60);
            g.Add(Solid(PolyG(V(x - 30, 0), V(x + (i % 2 == 0 ? -18 : 18), -h), V(x + 30, 0)), i % 2 == 0 ? Palette.Leaf : new Tone("#3f8a2e", "#316e23"), line, 0));
        }
        return g;
    }

    /// <summary>A grey concrete-block wall.</summary>
    public static Node BlockWall(double line = Ink.Bold, double w = 300, double h = 220)
    {
        var g = Group.Of(Shadow(0, 0, w / 2), Block(w, h, Palette.Concrete, line, 2));
        for (var y = -h + 44; y < 0; y += 44) g.Add(Line(V(-w / 2, y), V(w / 2, y), 3, Palette.Concrete.Shade));
        for (var row = 0; row * 44 < h; row++)
            for (var x = -w / 2 + (row % 2 == 0 ? 75 : 37); x < w / 2; x += 75)
                g.Add(Line(V(x, -row * 44), V(x, -row * 44 - 44 < -h ? -h : -row * 44 - 44), 3, Palette.Concrete.Shade));
        return g;
    }

    /// <summary>The white triangle cloth worn on the forehead.</summary>
    public static Node Triangle(double line = Ink.Bold, double s = 1) =>
        Solid(PolyG(V(-40 * s, -54 * s), V(40 * s, -54 * s), V(0, 0)), Palette.White, line, 4);

    /// <summary>A white robe, folded.</summary>
    public static Node WhiteRobe(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(8 * s, V(-60 * s, -110 * s), V(60 * s, -110 * s), V(70 * s, 0), V(-70 * s, 0))), Palette.White, line, 6),
        Line(V(-20 * s, -110 * s), V(10 * s, -50 * s), 3), Line(V(20 * s, -110 * s), V(10 * s, -50 * s), 3),
        Line(V(10 * s, -50 * s), V(10 * s, 0), 3));

    /// <summary>A ghost: a pale floating body with a wavy tail, the triangle cloth on its head.</summary>
    public static Node Ghost(double line = Ink.Width, double s = 1)
    {
        var pale = new Tone("#eef3fb", "#c9d4e8");
        var body = new PathData().M(-60 * s, -60 * s).Q(-60 * s, -200 * s, 0, -200 * s).Q(60 * s, -200 * s, 60 * s, -60 * s)
            .Q(40 * s, -10 * s, 30 * s, 10 * s).Q(10 * s, -20 * s, 0, 10 * s).Q(-20 * s, -20 * s, -30 * s, 10 * s).Q(-40 * s, -10 * s, -60 * s, -60 * s).Z();
        return Group.Of(
            Group.With(new Affine(1, 0, 0, 1, 0, 0), Solid(PathG(body), pale, line, 8)),
            Group.At(0, -168 * s, Triangle(3, 0.5 * s)),
            Fill(EllipseG(-20 * s, -130 * s, 8 * s, 12 * s), Ink.Line), Fill(EllipseG(20 * s, -130 * s, 8 * s, 12 * s), Ink.Line),
            Line(new PathData().M(-16 * s, -96 * s).Q(0, -106 * s, 16 * s, -96 * s), 3),
            Tube([V(-50 * s, -110 * s), V(-90 * s, -120 * s), V(-100 * s, -140 * s)], 14 * s, pale.Base),
            Tube([V(50 * s, -110 * s), V(90 * s, -120 * s), V(100 * s, -140 * s)], 14 * s, pale.Base));
    }

    /// <summary>A shop-window figure on a stand, with or without the triangle cloth on its head.</summary>
    public static Node Mannequin(bool withCloth, double line = Ink.Bold)
    {
        var body = new Tone("#f0dcc0", "#d8c09e");
        var g = Group.Of(Shadow(0, 0, 50),
            Solid(EllipseG(0, -6, 46, 10), Palette.DarkWood, line, 0),
            Solid(RectG(-6, -90, 12, 86, 3), Palette.Steel, line, 0),
            Solid(PathG(Shapes.RoundedPoly(18, V(-50, -250), V(50, -250), V(36, -90), V(-36, -90))), body, line, 8),
            Solid(CircleG(0, -296, 42), body, line, 6));
        if (withCloth) g.Add(Group.At(0, -300, Triangle(line, 0.7)));
        return g;
    }

    /// <summary>A drinks vending machine: a lit front of cans, a coin slot and the drop tray.</summary>
    public static Node VendingMachine(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 110), Block(200, 380, Palette.Red, line, 8),
            Solid(RectG(-84, -360, 168, 170, 4), Palette.Paper, 4, 0));
        var cans = new[] { Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Orange };
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4; i++)
                g.Add(Solid(RectG(-74 + i * 40, -350 + row * 54, 28, 44, 6), cans[(i + row) % 4], 3, 0));
        g.Add(Solid(RectG(40, -170, 36, 56, 4), Palette.Steel, 3, 0));
        g.Add(Fill(RectG(54, -160, 8, 30, 2), Ink.Line));
        g.Add(Solid(RectG(-70, -80, 140, 44, 4), Palette.Shadowy, 4, 0));
        return g;
    }

    /// <summary>A coin: silver, or gold and oval.</summary>
    public static Node Coin(double line = Ink.Bold, double s = 1, bool gold = false) => gold
        ? Group.Of(Solid(EllipseG(0, -40 * s, 30 * s, 40 * s), Palette.Yellow, line, 5), Line(V(0, -66 * s), V(0, -14 * s), 3, Palette.Yellow.Shade))
        : Group.Of(Solid(CircleG(0, -30 * s, 30 * s), Palette.Metal, line, 5), Solid(CircleG(0, -30 * s, 16 * s), Palette.Metal, 3, 0));

    /// <summary>A drinks can.</summary>
    public static Node Can(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-26 * s, -96 * s, 52 * s, 96 * s, 8 * s), tone, line, 6),
        Solid(RectG(-26 * s, -70 * s, 52 * s, 34 * s, 0), Palette.White, 3, 0),
        Solid(RectG(-20 * s, -104 * s, 40 * s, 12 * s, 4 * s), Palette.Metal, 3, 0));

    /// <summary>A rope hanging straight down from a hook.</summary>
    public static Node HangingRope(double length = 340) => Group.Of(
        Tube([V(0, -length), V(6, -length / 2), V(0, 0)], 12, "#d9b36a", Ink.Width, smooth: true),
        Solid(CircleG(0, -length, 12), Palette.Steel, Ink.Width, 0));

    /// <summary>A rope fallen in a loose heap.</summary>
    public static Node RopeHeap() => Group.Of(Shadow(0, 0, 80),
        Tube([V(-80, -10), V(-30, -40), V(20, -6), V(60, -36), V(90, -8)], 12, "#d9b36a", Ink.Width, smooth: true),
        Tube([V(-60, -20), V(0, -60), V(50, -20)], 12, "#d9b36a", Ink.Width, smooth: true));

    /// <summary>A sweet bun: two pancakes with bean paste between.</summary>
    public static Node Dorayaki(double line = Ink.Bold, double s = 1)
    {
        var cake = new Tone("#c8803e", "#a8652a");
        return Group.Of(
            Solid(EllipseG(0, -18 * s, 56 * s, 18 * s), cake, line, 4),
            Fill(EllipseG(0, -34 * s, 52 * s, 8 * s), "#5a2e2a"),
            Solid(EllipseG(0, -46 * s, 56 * s, 18 * s), cake, line, 4),
            Fill(EllipseG(-10 * s, -52 * s, 30 * s, 6 * s), "#e0a060"));
    }

    /// <summary>A little propeller on a stem, worn on the head to fly.</summary>
    public static Node Propeller(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(EllipseG(0, -6 * s, 26 * s, 10 * s), Palette.Yellow, line, 3),
        Solid(RectG(-5 * s, -50 * s, 10 * s, 44 * s, 3), Palette.Steel, line, 0),
        Solid(EllipseG(-34 * s, -54 * s, 36 * s, 9 * s), Palette.Yellow, line, 3),
        Solid(EllipseG(34 * s, -54 * s, 36 * s, 9 * s), Palette.Yellow, line, 3),
        Solid(CircleG(0, -54 * s, 8 * s), Palette.Red, 3, 0));

    /// <summary>A low wooden table.</summary>
    public static Node LowTable(double line = Ink.Width) => Group.Of(Shadow(0, 0, 120),
        Solid(RectG(-100, -60, 16, 60, 3), Palette.DarkWood, line, 0), Solid(RectG(84, -60, 16, 60, 3), Palette.DarkWood, line, 0),
        Solid(RectG(-120, -80, 240, 24, 5), Palette.DarkWood, line, 5));

    /// <summary>A cardboard box, closed or opened with its flaps up.</summary>
    public static Node CardboardBox(bool open, double line = Ink.Bold, double w = 150, double h = 110)
    {
        var g = Group.Of(Shadow(0, 0, w * 0.55), Block(w, h, CardboardS41Tone, line, 3));
        if (open)
        {
            g.Add(Solid(RectG(-w / 2 + 6, -h - 6, w - 12, 12, 2), Palette.Shadowy, 3, 0));
            g.Add(Solid(PolyG(V(-w / 2, -h), V(-w / 2 - 30, -h - 46), V(-w / 2 + 30, -h - 50), V(-w / 2 + 40, -h)), CardboardS41Tone, 4, 3));
            g.Add(Solid(PolyG(V(w / 2, -h), V(w / 2 + 30, -h - 46), V(w / 2 - 30, -h - 50), V(w / 2 - 40, -h)), CardboardS41Tone, 4, 3));
        }
        else g.Add(Line(V(-w / 2, -h + 4), V(w / 2, -h + 4), 3)).Add(Line(V(0, -h), V(0, -h + 30), 10, Palette.Paper.Shade));
        return g;
    }
}

/// <summary>Compositions of the second chapter: someone inside a container, someone in smoke.</summary>
public static class ComposeS41
{
    /// <summary>
    /// A character standing inside a container, seen from the chest up: the figure (drawn without legs, hips at its
    /// origin) sits at <paramref name="hipY"/> and the container's front is drawn over it.
    /// </summary>
    public static Node Inside(Figure upperBody, Node front, double hipY) => Group.Of(Group.At(0, hipY, upperBody), front);

    /// <summary>The front of an open trash box (no lid), to put over someone inside.</summary>
    public static Node BinFront(double line = Ink.Bold)
    {
        var can = new Tone("#5fae8e", "#4a9073");
        return Group.Of(Shadow(0, 0, 64),
            Solid(PathG(Shapes.RoundedPoly(8, V(-52, -150), V(52, -150), V(44, 0), V(-44, 0))), can, line, 10),
            Solid(EllipseG(0, -150, 54, 10), can, line, 0));
    }

    /// <summary>A puff of white smoke.</summary>
    public static Node Smoke(double s = 1) => Scenery.Blob(
        [(-60 * s, -60 * s, 50 * s), (0, -90 * s, 62 * s), (60 * s, -60 * s, 50 * s), (-30 * s, -20 * s, 44 * s), (34 * s, -20 * s, 46 * s)],
        new Tone("#f4f4f8", "#d6d8e2"), Ink.Width);
}
