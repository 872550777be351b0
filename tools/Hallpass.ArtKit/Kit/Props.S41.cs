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

    /// <summary>A plastic drinks bottle with a blue cap and a label.</summary>
    public static Node Bottle(double line = Ink.Bold, double s = 1)
    {
        var plastic = new Tone("#cfeefa", "#a9dcef");
        return Group.Of(
            Solid(PathG(Shapes.RoundedPoly(10 * s, V(-22 * s, 0), V(22 * s, 0), V(22 * s, -80 * s), V(10 * s, -100 * s), V(-10 * s, -100 * s), V(-22 * s, -80 * s))), plastic, line, 5),
            Solid(RectG(-22 * s, -64 * s, 44 * s, 26 * s, 0), Palette.Teal, 3, 0),
            Solid(RectG(-10 * s, -114 * s, 20 * s, 16 * s, 3 * s), Palette.Blue, 3, 0));
    }

    /// <summary>A speech bubble holding a small picture, its tail pointing down to the left.</summary>
    public static Node Bubble(Node inside, double w = 150, double h = 120) => Group.Of(
        Solid(PathG(new PathData().M(-w * 0.28, h * 0.35).L(-w * 0.52, h * 0.72).L(-w * 0.06, h * 0.42).Z()), Palette.White, Ink.Width, 0),
        Solid(EllipseG(0, 0, w / 2, h / 2), Palette.White, Ink.Width, 0),
        Group.At(0, h * 0.28, inside));

    /// <summary>The bear costume lying empty on the ground: the big head on the folded suit.</summary>
    public static Node BearCostume(double line = Ink.Bold, double s = 1)
    {
        var fur = CharsS41Tones.BearFur;
        return Group.Of(Shadow(0, 0, 90 * s),
            Solid(PathG(Shapes.RoundedPoly(14 * s, V(-90 * s, 0), V(90 * s, 0), V(80 * s, -40 * s), V(-80 * s, -40 * s))), fur, line, 6),
            Solid(CircleG(-40 * s, -112 * s, 18 * s), fur, line, 0), Solid(CircleG(40 * s, -112 * s, 18 * s), fur, line, 0),
            Solid(CircleG(0, -74 * s, 48 * s), fur, line, 8),
            Solid(EllipseG(0, -60 * s, 24 * s, 17 * s), CharsS41Tones.Muzzle, 3, 0),
            Fill(CircleG(-17 * s, -86 * s, 9 * s), Palette.Shadowy.Base), Fill(CircleG(17 * s, -86 * s, 9 * s), Palette.Shadowy.Base),
            Fill(EllipseG(0, -66 * s, 7 * s, 5 * s), Ink.Line));
    }

    /// <summary>A pile of tools: an open toolbox with a shovel leaning on it.</summary>
    public static Node ToolPile(double line = Ink.Bold) => Group.Of(
        Group.At(60, 0, Shovel(line, 18)), Toolbox(Palette.Red, open: true, line));

    /// <summary>The shoe cabinet's wooden frame: two banks of three cubbies on a low base.</summary>
    public static Node ShoeCabinet(double line = Ink.Width) => Group.Of(Shadow(0, 0, 190),
        Solid(RectG(-182, -500, 364, 500, 6), Palette.DarkWood, line, 10),
        Solid(RectG(-170, -90, 340, 60, 3), Palette.Shadowy, 3, 0));

    /// <summary>One cubby of the shoe cabinet, 150 x 140: its door closed, or open with a pair of shoes inside.</summary>
    public static Node ShoeBox(bool open, bool dreadful = false, double line = Ink.Bold)
    {
        var door = new Tone("#e7d2a8", "#cdb486");
        if (!open)
            return Group.Of(Solid(RectG(-75, -140, 150, 140, 6), door, line, 8),
                Solid(RectG(-30, -40, 60, 12, 4), Palette.Steel, 3, 0), Solid(RectG(-40, -118, 80, 26, 3), Palette.Paper, 3, 0));
        var g = Group.Of(Solid(RectG(-75, -140, 150, 140, 6), Palette.Shadowy, line, 0));
        if (dreadful)
        {
            g.Add(Fill(EllipseG(-26, -80, 14, 10), "#f7eec0")).Add(Fill(EllipseG(26, -80, 14, 10), "#f7eec0"));
            g.Add(Fill(CircleG(-24, -80, 5), Ink.Line)).Add(Fill(CircleG(28, -80, 5), Ink.Line));
            g.Add(Line(new PathData().M(-70, -20).Q(-40, -50, -10, -20).Q(20, -50, 50, -20), 6, "#9fc36a"));
        }
        else
        {
            Node Shoe(double x) => Solid(PathG(Shapes.RoundedPoly(8, V(x - 30, -10), V(x + 32, -10), V(x + 32, -30), V(x, -42), V(x - 30, -42))), Palette.White, 3, 3);
            g.Add(Shoe(-30)).Add(Shoe(32));
        }
        // The door swung open to the left.
        g.Add(Solid(PolyG(V(-75, -140), V(-104, -128), V(-104, -12), V(-75, 0)), door, line, 4));
        return g;
    }

    /// <summary>A pair of red high heels.</summary>
    public static Node HighHeels(double line = Ink.Bold, double s = 1)
    {
        Node One(double dx) => Group.Of(
            Solid(PathG(Shapes.RoundedPoly(6 * s, V(dx - 36 * s, -36 * s), V(dx - 10 * s, -10 * s), V(dx + 34 * s, -6 * s), V(dx + 34 * s, 0), V(dx - 30 * s, 0), V(dx - 40 * s, -30 * s))), Palette.Red, line, 4),
            Solid(RectG(dx - 40 * s, -36 * s, 8 * s, 36 * s, 2 * s), Palette.Red, 3, 0));
        return Group.Of(Shadow(0, 0, 70 * s), One(-26 * s), One(30 * s));
    }

    /// <summary>A cockroach, seen from above.</summary>
    public static Node Cockroach(double line = Ink.Bold, double s = 1)
    {
        var shell = new Tone("#7a4a2a", "#5e3820");
        var g = Group.Of(Shadow(0, 0, 40 * s));
        foreach (var (y, sp) in new[] { (-10.0, 40.0), (-22.0, 44.0), (-34.0, 40.0) })
            g.Add(Line(V(-sp * s, y * s - 6 * s), V(sp * s, y * s + 6 * s), 4)).Add(Line(V(-sp * s, y * s + 6 * s), V(sp * s, y * s - 6 * s), 4));
        g.Add(Solid(EllipseG(0, -24 * s, 32 * s, 20 * s), shell, line, 5));
        g.Add(Line(V(0, -44 * s), V(0, -6 * s), 3, shell.Shade));
        g.Add(Line(new PathData().M(30 * s, -28 * s).Q(50 * s, -50 * s, 62 * s, -44 * s), 3));
        g.Add(Line(new PathData().M(30 * s, -20 * s).Q(54 * s, -20 * s, 64 * s, -8 * s), 3));
        return g;
    }

    /// <summary>A rolled scroll tied with a cord.</summary>
    public static Node Scroll(Tone paper, Tone ends, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -34 * s, 100 * s, 30 * s, 14 * s), paper, line, 4),
        Solid(RectG(-62 * s, -38 * s, 16 * s, 38 * s, 6 * s), ends, line, 0),
        Solid(RectG(46 * s, -38 * s, 16 * s, 38 * s, 6 * s), ends, line, 0),
        Line(V(0, -34 * s), V(0, -4 * s), 4, Palette.Red.Base));

    /// <summary>A raccoon-dog ornament: round and brown, a straw hat, a flask in its paw.</summary>
    public static Node RaccoonOrnament(double line = Ink.Bold)
    {
        var clay = new Tone("#9a6a42", "#7b522f");
        var belly = new Tone("#e8cba4", "#d2b088");
        return Group.Of(Shadow(0, 0, 80),
            Solid(EllipseG(0, -90, 78, 90), clay, line, 10),
            Solid(EllipseG(0, -70, 50, 56), belly, line, 6),
            Solid(CircleG(-34, -216, 16), clay, line, 0), Solid(CircleG(34, -216, 16), clay, line, 0),
            Solid(CircleG(0, -196, 50), clay, line, 8),
            Solid(EllipseG(-20, -196, 16, 12), Palette.HairBlack, 3, 0), Solid(EllipseG(20, -196, 16, 12), Palette.HairBlack, 3, 0),
            Fill(CircleG(-18, -198, 4), Palette.White.Base), Fill(CircleG(22, -198, 4), Palette.White.Base),
            Solid(EllipseG(0, -176, 12, 8), Palette.HairBlack, 3, 0),
            Solid(EllipseG(0, -238, 64, 12), new Tone("#f2d37a", "#d9b658"), line, 0),
            Solid(PathG(new PathData().M(-34, -244).Q(0, -290, 34, -244).Z()), new Tone("#f2d37a", "#d9b658"), line, 0),
            Solid(RectG(60, -110, 36, 50, 10), Palette.Paper, line, 4));
    }

    /// <summary>A carrot lying on its side, leaves to the right.</summary>
    public static Node Carrot(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(-60 * s, -14 * s).Q(0, -40 * s, 40 * s, -30 * s).L(40 * s, -4 * s).Q(0, 2 * s, -60 * s, -14 * s).Z()), Palette.Orange, line, 4),
        Line(V(-10 * s, -26 * s), V(-4 * s, -12 * s), 3, Palette.Orange.Shade), Line(V(14 * s, -30 * s), V(18 * s, -12 * s), 3, Palette.Orange.Shade),
        Solid(PathG(new PathData().M(40 * s, -20 * s).Q(70 * s, -50 * s, 76 * s, -40 * s).Q(64 * s, -24 * s, 40 * s, -18 * s).Z()), Palette.Leaf, 3, 0),
        Solid(PathG(new PathData().M(40 * s, -16 * s).Q(76 * s, -16 * s, 78 * s, -4 * s).Q(60 * s, -4 * s, 40 * s, -10 * s).Z()), Palette.Leaf, 3, 0));

    /// <summary>A potato.</summary>
    public static Node Potato(double line = Ink.Bold, double s = 1)
    {
        var skin = new Tone("#d9b26f", "#bf9552");
        return Group.Of(Shadow(0, 0, 44 * s), Solid(EllipseG(0, -28 * s, 44 * s, 30 * s), skin, line, 6),
            Fill(CircleG(-14 * s, -34 * s, 4 * s), skin.Shade), Fill(CircleG(12 * s, -22 * s, 4 * s), skin.Shade), Fill(CircleG(20 * s, -40 * s, 3 * s), skin.Shade));
    }

    /// <summary>A cooking pot, empty and steaming a little, or full of curry.</summary>
    public static Node Pot(bool curry, double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(
            Solid(RectG(-80 * s, -30 * s, 18 * s, 14 * s, 4 * s), Palette.Steel, line, 0), Solid(RectG(62 * s, -30 * s, 18 * s, 14 * s, 4 * s), Palette.Steel, line, 0),
            Solid(PathG(Shapes.RoundedPoly(10 * s, V(-64 * s, -56 * s), V(64 * s, -56 * s), V(58 * s, 0), V(-58 * s, 0))), Palette.Metal, line, 8));
        if (curry)
        {
            g.Add(Solid(EllipseG(0, -56 * s, 62 * s, 12 * s), Curry, 3, 0));
            g.Add(Fill(CircleG(-20 * s, -58 * s, 7 * s), Palette.Orange.Base)).Add(Fill(CircleG(18 * s, -55 * s, 8 * s), "#e8d48a"));
            foreach (var x in new[] { -24.0, 4, 30 }) g.Add(Line(new PathData().M(x * s, -76 * s).Q((x + 10) * s, -96 * s, x * s, -116 * s), 4, "#ffffff", 0.8));
        }
        else g.Add(Solid(EllipseG(0, -56 * s, 62 * s, 12 * s), Palette.Shadowy, 3, 0));
        return g;
    }

    private static readonly Tone Curry = new("#c98a2e", "#a96f1f");

    /// <summary>A plate of rice, plain or with curry poured over half of it.</summary>
    public static Node RicePlate(bool curry, double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(EllipseG(0, -10 * s, 70 * s, 16 * s), Palette.White, line, 4),
            Solid(PathG(new PathData().M(-50 * s, -14 * s).Q(-40 * s, -52 * s, 0, -54 * s).Q(40 * s, -52 * s, 50 * s, -14 * s).Z()), Palette.Paper, line, 4));
        if (curry) g.Add(Solid(PathG(new PathData().M(-4 * s, -54 * s).Q(40 * s, -50 * s, 60 * s, -12 * s).Q(30 * s, -6 * s, -6 * s, -14 * s).Z()), Curry, 3, 0))
            .Add(Fill(CircleG(24 * s, -26 * s, 6 * s), Palette.Orange.Base)).Add(Fill(CircleG(38 * s, -18 * s, 6 * s), "#e8d48a"));
        return g;
    }

    /// <summary>A gas stove on a cupboard.</summary>
    public static Node Stove(double line = Ink.Width) => Group.Of(Shadow(0, 0, 120),
        Block(220, 150, Palette.White, line),
        Solid(RectG(-100, -160, 200, 14, 3), Palette.Steel, line, 0),
        Solid(RectG(-80, -120, 70, 80, 4), Palette.Metal, 3, 0), Solid(RectG(10, -120, 70, 80, 4), Palette.Metal, 3, 0),
        Solid(CircleG(-60, -20, 9), Palette.Red, 3, 0), Solid(CircleG(60, -20, 9), Palette.Red, 3, 0));

    /// <summary>A yellow hard hat.</summary>
    public static Node HardHat(double line = Ink.Bold, double s = 1) => HardHatAt(0, -20 * s, 50 * s, line);

    /// <summary>A hard hat on a head of radius <paramref name="r"/> centred at (cx, cy + r * 0.4).</summary>
    public static Node HardHatAt(double cx, double cy, double r, double line = Ink.Width) => Group.Of(
        Solid(PathG(new PathData().M(cx - r * 1.05, cy).Q(cx - r * 1.05, cy - r * 1.2, cx, cy - r * 1.2).Q(cx + r * 1.05, cy - r * 1.2, cx + r * 1.05, cy).Z()), Palette.Yellow, line, 6),
        Solid(RectG(cx - r * 1.3, cy - r * 0.14, r * 2.6, r * 0.28, r * 0.12), Palette.Yellow, line, 0),
        Line(V(cx, cy - r * 1.16), V(cx, cy - r * 0.2), 5, Palette.Yellow.Shade));

    /// <summary>A bird's nest of twigs with three eggs.</summary>
    public static Node Nest(double line = Ink.Bold, double s = 1)
    {
        var twig = new Tone("#a07850", "#80603c");
        return Group.Of(
            Fill(EllipseG(-22 * s, -34 * s, 14 * s, 18 * s), Palette.White.Base), Fill(EllipseG(0, -38 * s, 14 * s, 18 * s), "#dff0f7"), Fill(EllipseG(22 * s, -34 * s, 14 * s, 18 * s), Palette.White.Base),
            Solid(PathG(new PathData().M(-70 * s, -36 * s).Q(-64 * s, 0, 0, 0).Q(64 * s, 0, 70 * s, -36 * s).Q(0, -20 * s, -70 * s, -36 * s).Z()), twig, line, 6),
            Line(V(-50 * s, -20 * s), V(-10 * s, -12 * s), 3, twig.Shade), Line(V(10 * s, -22 * s), V(50 * s, -14 * s), 3, twig.Shade));
    }

    /// <summary>A crow swooping, wings spread, beak to the left.</summary>
    public static Node PerchedCrow(double line = Ink.Width)
    {
        var black = new Tone("#3b3d52", "#2c2e40");
        return Group.Of(
            Solid(PathG(new PathData().M(-10, -50).Q(-40, -120, -110, -130).Q(-70, -90, -40, -40).Z()), black, line, 4),
            Solid(PathG(new PathData().M(20, -50).Q(60, -120, 130, -124).Q(90, -86, 50, -40).Z()), black, line, 4),
            Solid(EllipseG(10, -40, 52, 30), black, line, 6),
            Solid(CircleG(-40, -58, 24), black, line, 0),
            Solid(PolyG(V(-60, -64), V(-92, -54), V(-60, -48)), Palette.Yellow, 3, 0),
            Fill(CircleG(-44, -62, 5), Palette.White.Base), Fill(CircleG(-45, -62, 2.5), Ink.Line),
            Solid(PolyG(V(56, -48), V(96, -60), V(90, -30)), black, line, 0));
    }

    /// <summary>An empty flower bed: a low brick border round dark soil, flowers at its ends.</summary>
    public static Node EmptyFlowerBed(double line = Ink.Bold)
    {
        var brick = new Tone("#c8664a", "#a84f36");
        var g = Group.Of(Shadow(0, 0, 190),
            Solid(RectG(-180, -60, 360, 60, 6), brick, line, 8),
            Solid(EllipseG(0, -60, 170, 16), new Tone("#6b4a2e", "#553a22"), 4, 0));
        foreach (var x in new[] { -150.0, 150 })
            g.Add(Line(V(x, -60), V(x, -110), 4, Palette.Leaf.Shade)).Add(Solid(CircleG(x, -118, 14), x < 0 ? Palette.Pink : Palette.Yellow, 3, 0));
        return g;
    }

    /// <summary>The sown beans: a furrow of turned soil with three tiny sprouts.</summary>
    public static Node Sprouts(double line = Ink.Bold)
    {
        var g = Group.Of(Solid(EllipseG(0, -12, 120, 12), new Tone("#7d5a38", "#634329"), line, 0));
        foreach (var x in new[] { -60.0, 0, 60 })
            g.Add(Line(V(x, -14), V(x, -40), 4, Palette.Leaf.Shade))
                .Add(Solid(EllipseG(x - 10, -44, 10, 6), Palette.Leaf, 3, 0)).Add(Solid(EllipseG(x + 10, -46, 10, 6), Palette.Leaf, 3, 0));
        return g;
    }

    /// <summary>A beanstalk winding up out of the bed, 820 tall, with big leaves.</summary>
    public static Node Beanstalk(double line = Ink.Bold)
    {
        var pts = new List<Vec>();
        for (var y = 0.0; y >= -820; y -= 40) pts.Add(V(Math.Sin(y / 90) * 40, y));
        var g = Group.Of(Tube(pts, 34, Palette.Leaf.Base, line, smooth: true));
        for (var i = 0; i < 9; i++)
        {
            var y = -60 - i * 88.0;
            var x = Math.Sin(y / 90) * 40;
            var side = i % 2 == 0 ? 1 : -1;
            g.Add(Solid(PathG(new PathData().M(x, y).Q(x + side * 60, y - 60, x + side * 110, y - 20).Q(x + side * 60, y + 10, x, y).Z()), Palette.Leaf, 4, 4));
        }
        return g;
    }

    /// <summary>A tin watering can, spout to the left.</summary>
    public static Node TinWateringCan(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PolyG(V(-40 * s, -50 * s), V(-100 * s, -96 * s), V(-92 * s, -104 * s), V(-30 * s, -70 * s)), Palette.Teal, line, 0),
        Solid(RectG(-44 * s, -90 * s, 88 * s, 90 * s, 10 * s), Palette.Teal, line, 8),
        new PathShape(new PathData().M(-20 * s, -90 * s).Q(10 * s, -140 * s, 40 * s, -84 * s), Paint.Line(Ink.Line, 14 * s)),
        new PathShape(new PathData().M(-20 * s, -90 * s).Q(10 * s, -140 * s, 40 * s, -84 * s), Paint.Line(Palette.Teal.Base, 6 * s)));

    /// <summary>A paper bag of beans, a few spilling out.</summary>
    public static Node BeanBag(double line = Ink.Bold, double s = 1)
    {
        var bean = new Tone("#e8d6a0", "#cdb97e");
        return Group.Of(
            Solid(PathG(Shapes.RoundedPoly(6 * s, V(-40 * s, 0), V(40 * s, 0), V(34 * s, -80 * s), V(-34 * s, -80 * s))), new Tone("#d9b98a", "#bf9d6c"), line, 6),
            Solid(PolyG(V(-34 * s, -80 * s), V(34 * s, -80 * s), V(20 * s, -96 * s), V(-24 * s, -92 * s)), new Tone("#c9a774", "#ad8c5c"), 3, 0),
            Solid(EllipseG(-6 * s, -40 * s, 16 * s, 12 * s), Palette.Leaf, 3, 0),
            Solid(EllipseG(56 * s, -8 * s, 10 * s, 8 * s), bean, 3, 0), Solid(EllipseG(76 * s, -6 * s, 10 * s, 8 * s), bean, 3, 0));
    }

    /// <summary>A garden tool shed, doors shut or swung open on a few old tools.</summary>
    public static Node ToolShed(bool open, double line = Ink.Bold)
    {
        var wall = new Tone("#8fae7a", "#738f60");
        var g = Group.Of(Shadow(0, 0, 140),
            Solid(PolyG(V(-140, -260), V(0, -330), V(140, -260)), Palette.Red, line, 6),
            Solid(RectG(-120, -262, 240, 262, 4), wall, line, 10));
        if (!open) return g.Add(Solid(RectG(-80, -220, 160, 220, 4), Palette.DarkWood, line, 6)).Add(Line(V(0, -220), V(0, 0), 4));
        g.Add(Solid(RectG(-80, -220, 160, 220, 4), Palette.Shadowy, line, 0));
        g.Add(Group.At(-30, 0, Shovel(4, -8))).Add(Line(V(30, -200), V(44, 0), 8, Palette.Bark.Base));
        g.Add(Solid(PolyG(V(-80, -220), V(-120, -200), V(-120, -10), V(-80, 0)), Palette.DarkWood, line, 4));
        return g.Add(Solid(PolyG(V(80, -220), V(120, -200), V(120, -10), V(80, 0)), Palette.DarkWood, line, 4));
    }

    /// <summary>A school hall's stage: the wooden front and a plain backdrop above it, 700 wide.</summary>
    public static Node HallStage(double line = Ink.Width) => Group.Of(
        Solid(RectG(-330, -460, 660, 330, 4), new Tone("#e9dcc0", "#d6c6a4"), line, 0),
        Solid(RectG(-350, -130, 700, 130, 4), Palette.DarkWood, line, 10),
        Solid(RectG(-360, -146, 720, 22, 4), Palette.Bark, line, 0));

    /// <summary>The stage curtain, drawn shut: deep red folds under a pelmet.</summary>
    public static Node Curtain(double line = Ink.Bold)
    {
        var red = new Tone("#c0394a", "#9c2a3a");
        var g = Group.Of(Solid(RectG(-330, -470, 660, 470, 4), red, line, 0));
        for (var x = -280.0; x <= 280; x += 70) g.Add(Line(V(x, -440), V(x + 10, -10), 6, red.Shade));
        return g.Add(Solid(RectG(-350, -500, 700, 60, 6), new Tone("#8a2030", "#6e1826"), line, 0));
    }

    /// <summary>A curtain tassel with its gold cord.</summary>
    public static Node Tassel(double line = Ink.Bold, double s = 1) => Group.Of(
        new PathShape(new PathData().M(-50 * s, -60 * s).Q(0, -100 * s, 40 * s, -70 * s), Paint.Line(Palette.Yellow.Shade, 8 * s)),
        Solid(CircleG(40 * s, -70 * s, 14 * s), Palette.Yellow, line, 0),
        Solid(PathG(Shapes.RoundedPoly(4 * s, V(26 * s, -60 * s), V(54 * s, -60 * s), V(64 * s, 0), V(16 * s, 0))), Palette.Yellow, line, 5));

    /// <summary>A wall switch box with a red lever.</summary>
    public static Node WallSwitch(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-40, -70, 80, 140, 8), Palette.Metal, line, 6),
        Solid(RectG(-10, -50, 20, 60, 4), Palette.Shadowy, 3, 0),
        Solid(CircleG(0, -40, 14), Palette.Red, line, 0));

    /// <summary>The lift's spot on the floor: a square of yellow tape.</summary>
    public static Node FloorMark(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, -30, 110, 30), new Tone("#b98a5a", "#a97c50"), line, 0),
        Line(V(-70, -30), V(70, -30), 10, Palette.Yellow.Base), Line(V(0, -50), V(0, -10), 10, Palette.Yellow.Base));

    /// <summary>The stage lift raised: a little platform on its column.</summary>
    public static Node Lift(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-70, -90, 140, 90, 4), Palette.Steel, line, 8),
        Solid(EllipseG(0, -92, 110, 28), Palette.Metal, line, 0),
        Line(V(-70, -92), V(70, -92), 10, Palette.Yellow.Base), Line(V(0, -110), V(0, -74), 10, Palette.Yellow.Base));

    /// <summary>A round paper hand fan on its handle.</summary>
    public static Node HandFan(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-6 * s, -60 * s, 12 * s, 60 * s, 4 * s), Palette.DarkWood, line, 0),
        Solid(CircleG(0, -100 * s, 48 * s), Palette.Paper, line, 0),
        Solid(CircleG(0, -100 * s, 24 * s), Palette.Red, 3, 0));

    /// <summary>An open locker crammed with junk: a broom, a bucket, rags.</summary>
    public static Node JunkLocker(double line = Ink.Bold) => Group.Of(
        Locker(open: true, line),
        Group.With(Affine.Translate(-10, -20) * Affine.Rotate(14), Solid(RectG(-5, -280, 10, 260, 3), Palette.DarkWood, 3, 0),
            Solid(PathG(Shapes.RoundedPoly(4, V(-26, -20), V(26, -20), V(34, 20), V(-34, 20))), new Tone("#e8cf86", "#cdb46a"), 3, 0)),
        Group.At(6, -10, Bucket(Palette.Blue, 4, 0.7)),
        Scenery.Blob([(-20, -200, 22), (14, -186, 20), (-4, -160, 18)], new Tone("#d8d2c4", "#bdb6a6"), 3));

    /// <summary>A trash can knocked over, its rubbish spilling out.</summary>
    public static Node TippedTrashCan(double line = Ink.Bold) => Group.Of(
        Group.With(Affine.Translate(40, -50) * Affine.Rotate(-90), TrashCan(open: true, line)),
        Scenery.Blob([(-130, -16, 16), (-104, -10, 12), (-150, -8, 10)], Palette.Paper, 3));

    /// <summary>A video camera on a tripod, facing right; running, its red light is on.</summary>
    public static Node Camera(bool running, double line = Ink.Bold)
    {
        var body = new Tone("#4a4a5e", "#3a3a4c");
        var g = Group.Of(Shadow(0, 0, 70),
            Line(V(0, -150), V(-50, 0), 8, Palette.Steel.Shade), Line(V(0, -150), V(50, 0), 8, Palette.Steel.Shade), Line(V(0, -150), V(0, 0), 8, Palette.Steel.Shade),
            Solid(RectG(-60, -230, 110, 70, 10), body, line, 8),
            Solid(PathG(Shapes.RoundedPoly(6, V(50, -215), V(90, -228), V(90, -162), V(50, -175))), body, line, 4),
            Solid(EllipseG(90, -195, 8, 32), Palette.Sky, 3, 0),
            Solid(RectG(-70, -260, 46, 30, 4), body, line, 3));
        g.Add(Solid(CircleG(-40, -200, 9), running ? Palette.Red : Palette.Grey, 3, 0));
        if (running) g.Add(Fx.Sparkle(new Vec(-40, -200), 20));
        return g;
    }

    /// <summary>A pair of sunglasses.</summary>
    public static Node Sunglasses(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(V(-14 * s, -20 * s), V(14 * s, -20 * s), 5),
        Solid(EllipseG(-32 * s, -18 * s, 22 * s, 16 * s), Palette.HairBlack, line, 0),
        Solid(EllipseG(32 * s, -18 * s, 22 * s, 16 * s), Palette.HairBlack, line, 0),
        Line(V(-38 * s, -24 * s), V(-30 * s, -28 * s), 3, Palette.White.Base), Line(V(26 * s, -24 * s), V(34 * s, -28 * s), 3, Palette.White.Base));

    /// <summary>A battery.</summary>
    public static Node Battery(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-18 * s, -80 * s, 36 * s, 80 * s, 6 * s), Palette.HairBlack, line, 0),
        Solid(RectG(-18 * s, -80 * s, 36 * s, 30 * s, 6 * s), Palette.Orange, 3, 0),
        Solid(RectG(-8 * s, -90 * s, 16 * s, 10 * s, 2 * s), Palette.Metal, 3, 0));

    /// <summary>A glow stick for cheering, lit.</summary>
    public static Node GlowStick(Tone tone, double length = 90) => Group.Of(
        Solid(RectG(-7, -length, 14, length - 24, 7), tone, 3, 0), Solid(RectG(-8, -26, 16, 30, 4), Palette.Grey, 3, 0));

    /// <summary>A cheering set: two glow sticks crossed over a fan's headband.</summary>
    public static Node CheerSet(double line = Ink.Bold, double s = 1) => Group.With(Affine.Scale(s, s),
        Solid(RectG(-60, -30, 120, 24, 8), Palette.White, line, 0),
        Solid(CircleG(0, -18, 10), Palette.Red, 3, 0),
        Group.With(Affine.Translate(-20, -10) * Affine.Rotate(-25), GlowStick(Palette.Pink)),
        Group.With(Affine.Translate(20, -10) * Affine.Rotate(25), GlowStick(Palette.Yellow)));

    /// <summary>The kendo helmet around a head of radius <paramref name="r"/> centred at (cx, cy).</summary>
    public static Node KendoHelmetAt(double cx, double cy, double r, double line = Ink.Width)
    {
        var navy = new Tone("#2f3a66", "#232c50");
        var g = Group.Of(
            Solid(PathG(Shapes.RoundedPoly(r * 0.3, V(cx - r * 1.12, cy + r * 0.95), V(cx - r * 1.05, cy - r * 0.8), V(cx, cy - r * 1.12),
                V(cx + r * 1.05, cy - r * 0.8), V(cx + r * 1.12, cy + r * 0.95))), navy, line, 6),
            Solid(RectG(cx - r * 0.64, cy - r * 0.55, r * 1.28, r * 1.2, r * 0.35), Palette.Shadowy, 3, 0));
        for (var i = 0; i < 5; i++)
        {
            var y = cy - r * 0.4 + i * r * 0.24;
            g.Add(Line(V(cx - r * 0.62, y), V(cx + r * 0.62, y), 4, Palette.Metal.Base));
        }
        g.Add(Line(V(cx, cy - r * 0.55), V(cx, cy + r * 0.62), 5, Palette.Metal.Base));
        return g;
    }

    /// <summary>The kendo helmet alone, as it rests on a rack.</summary>
    public static Node KendoHelmet(double line = Ink.Bold, double s = 1) => Group.At(0, -60 * s, KendoHelmetAt(0, 0, 50 * s, line));

    /// <summary>The kendo practice wear, folded: the navy jacket on the trousers.</summary>
    public static Node KendoWear(double line = Ink.Bold, double s = 1)
    {
        var navy = new Tone("#2f3a66", "#232c50");
        return Group.Of(Shadow(0, 0, 80 * s),
            Solid(RectG(-75 * s, -30 * s, 150 * s, 30 * s, 6 * s), navy, line, 5),
            Solid(PathG(Shapes.RoundedPoly(8 * s, V(-60 * s, -30 * s), V(60 * s, -30 * s), V(52 * s, -80 * s), V(-52 * s, -80 * s))), navy, line, 5),
            Line(V(-14 * s, -80 * s), V(8 * s, -46 * s), 3, Palette.White.Base), Line(V(14 * s, -80 * s), V(8 * s, -46 * s), 3, Palette.White.Base));
    }

    /// <summary>A bamboo practice sword, held at its hilt (the origin), blade up.</summary>
    public static Node Shinai(double length = 170) => Group.Of(
        Solid(RectG(-5, -length, 10, length - 30, 4), new Tone("#f2dc9a", "#d9bf74"), 3, 0),
        Solid(RectG(-6, -30, 12, 46, 4), Palette.White, 3, 0),
        Solid(EllipseG(0, -30, 14, 5), Palette.HairBlack, 3, 0));
}

/// <summary>Colours the second chapter's new figures share with their props.</summary>
public static class CharsS41Tones
{
    public static readonly Tone BearFur = new("#a8734a", "#8a5a35");
    public static readonly Tone Muzzle = new("#e8cba4", "#d2b088");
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
