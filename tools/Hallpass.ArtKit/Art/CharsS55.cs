using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The looks, pairs and rooms that stages 55 to 66 share (the poses themselves live with each stage).</summary>
public static class CharsS55
{
    /// <summary>The otaku: bob hair, glasses, checked teal shirt.</summary>
    public static readonly Look OtaLook = new(Build.Child with { TorsoW = 74 }, Palette.Skin, Hair.Bob, Palette.HairBlack,
        Top.Shirt, Palette.Teal, Palette.Navy, new Tone("#6b4630", "#54361f"), Glasses: true);

    /// <summary>Kou: a short base cut; his tall hair is a prop of its own, so it can fly up.</summary>
    public static readonly Look KouLook = new(Build.Child, Palette.Skin, Hair.Buzz, Palette.HairBrown,
        Top.Shirt, Palette.Purple, Palette.Navy, new Tone("#3d3d52", "#2e2e40"));

    public static Look GirlLook(Tone top, Hair hair = Hair.Ponytail) => new(Build.Child, Palette.Skin, hair, Palette.HairBrown,
        Top.Shirt, top, Palette.Navy, new Tone("#f4f6fa", "#d3d8e2"), SleeveLen: 0.5);

    public static Look GuyLook(Tone top, Hair hair = Hair.Short, Tone? hairTone = null) => new(Build.Child, Palette.Skin, hair,
        hairTone ?? Palette.HairBlack, Top.Shirt, top, Palette.Navy, new Tone("#3d3d52", "#2e2e40"), SleeveLen: 0.5);

    /// <summary>The ninja: dark suit, red headband.</summary>
    public static readonly Look NinjaLook = new Look(Build.Adult, Palette.Skin, Hair.Buzz, Palette.HairBlack,
        Top.Track, Palette.Coat, Palette.Coat, new Tone("#3d3d52", "#2e2e40")).Wearing(new Wear.Headband(Palette.Red));

    /// <summary>Oka: tall, a pink shirt and a bob with a pink bow; all heart.</summary>
    public static readonly Look OkaLook = new Look(Build.Child with { TorsoW = 78, TorsoH = 74, Thigh = 46, Shin = 42 }, Palette.Skin, Hair.Bob,
        Palette.HairBlack, Top.Shirt, Palette.Pink, Palette.Navy, new Tone("#3d3d52", "#2e2e40"), SleeveLen: 0.5).Wearing(new Wear.Headband(Palette.Red));

    public static Figure Oka(Pose pose, Expression face = Expression.Smile, Facing facing = Facing.Left) =>
        Rig.Draw(OkaLook, pose, face, facing);

    /// <summary>A red heart, its centre at <paramref name="at"/>.</summary>
    public static Node Heart(Vec at, double size = 30)
    {
        var k = size / 30;
        var d = new PathData().M(at.X, at.Y + 16 * k).Q(at.X - 34 * k, at.Y - 6 * k, at.X - 16 * k, at.Y - 20 * k)
            .Q(at.X - 4 * k, at.Y - 28 * k, at.X, at.Y - 12 * k).Q(at.X + 4 * k, at.Y - 28 * k, at.X + 16 * k, at.Y - 20 * k)
            .Q(at.X + 34 * k, at.Y - 6 * k, at.X, at.Y + 16 * k).Z();
        return Solid(PathG(d), Palette.Red, 3, 0);
    }

    /// <summary>Hearts floating round a figure that is smitten.</summary>
    public static Node Smitten(Figure who, params (double X, double Y, double Size)[] hearts)
    {
        var g = Group.Of(who.Node);
        foreach (var (x, y, size) in hearts) g.Add(Heart(who.HeadCentre + new Vec(x, y), size));
        return g;
    }

    public static Figure Ninja(Pose pose, Expression face = Expression.Calm, Facing facing = Facing.Right) =>
        Rig.Draw(NinjaLook, pose, face, facing);

    public static Figure Ota(Pose pose, Expression face = Expression.Smile, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(OtaLook, pose, face, facing, frontHand);

    public static Figure Kou(Pose pose, Expression face = Expression.Calm, Facing facing = Facing.Left) =>
        Rig.Draw(KouLook, pose, face, facing);

    /// <summary>Kou's tall brown quiff, drawn as its own piece.</summary>
    public static Node KouHair() => Solid(PathG(new PathData().M(-40, 0).Q(-56, -70, -20, -120).Q(10, -150, 44, -128)
        .Q(20, -100, 30, -60).Q(40, -30, 40, 0).Z()), Palette.HairBrown, Ink.Width, 8);

    /// <summary>Two figures side by side, <paramref name="gap"/> apart, both standing on y = 0.</summary>
    public static Node Pair(Node left, Node right, double gap = 110) => Group.Of(Group.At(-gap / 2, 0, left), Group.At(gap / 2, 0, right));

    /// <summary>A school corridor: wall, windows, a notice board and the wooden floor from <paramref name="floorLine"/> down.</summary>
    public static Node Corridor(double floorLine = 20)
    {
        var floor = Y(floorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        for (var x = 60.0; x < 1400; x += 340) g.Add(Window(x, floor - 420, 170, 210, 2));
        g.Add(NoticeBoard(560, floor - 380, 200, 140));
        return g;
    }

    /// <summary>A classroom: the chalkboard on the left, windows on the right.</summary>
    public static Node Classroom(double floorLine = 20)
    {
        var floor = Y(floorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor), Chalkboard(120, floor - 430, 460, 220), WallClock(700, floor - 420));
        for (var x = 860.0; x < 1400; x += 260) g.Add(Window(x, floor - 440, 190, 230, 2));
        return g;
    }

    /// <summary>
    /// The school yard: sky, the school building, a fence and earth (or <paramref name="ground"/>) from
    /// <paramref name="horizon"/> down. Its sky needs <see cref="SkyGradient"/> with the background.
    /// </summary>
    public static Node Yard(double horizon = 150, bool fence = true, Tone? ground = null)
    {
        var top = Y(horizon);
        var g = Group.Of(Sky(top), Cloud(260, 110), Cloud(980, 80, 0.9),
            Building(-20, 760, 220, top - 20, clock: true), Tree(900, top - 30, 1.1), Tree(1300, top - 20, 0.9));
        if (fence) g.Add(Fence(780, 1440, top + 4, 110));
        g.Add(Ground(top + 4, ground));
        return g;
    }

    /// <summary>The gym: a pale wall with high windows, a wooden floor with court lines, a basketball hoop on the right.</summary>
    public static Node Gym(double floorLine = 20)
    {
        var floor = Y(floorLine);
        var g = Group.Of(Wall(floor, new Tone("#e9f0f2", "#cfdadd")), WoodFloor(floor));
        for (var x = 80.0; x < 1400; x += 300) g.Add(Window(x, 80, 200, 120, 3));
        g.Add(Line(V(0, floor + 150), V(Width, floor + 150), 5, Palette.White.Base, 0.8));
        g.Add(Solid(RectG(1120, floor - 420, 150, 100, 4), Palette.White, Ink.Width, 0));
        g.Add(Solid(RectG(1165, floor - 360, 60, 40, 3), Palette.White, 3, 0));
        g.Add(Line(V(1195, floor - 320), V(1195, floor - 300), 5));
        g.Add(Solid(EllipseG(1195, floor - 300, 44, 10), Palette.Orange, Ink.Width, 0));
        return g;
    }

    public static IEnumerable<Picture> Pictures() { yield break; }
}
