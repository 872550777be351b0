using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// The looks of the students and staff of stages 67 to 77, and the few compositions several of those stages draw.
/// One strong colour and one strong feature each.
/// </summary>
public static class CharsS67
{
    private static readonly Tone WhiteShoes = new("#f4f6fa", "#d3d8e2");
    private static readonly Tone Tanned = new("#f5c59a", "#e0a97a");
    private static readonly Tone Ginger = new("#d9743a", "#b85a26");
    private static readonly Tone Lilac = new("#c29be0", "#a47cc4");

    /// <summary>The hungry boy: orange tee, ginger hair.</summary>
    public static readonly Look Kou = new(Build.Child, Palette.Skin, Hair.Short, Ginger, Top.Tee, Palette.Orange, Palette.Navy, WhiteShoes, SleeveLen: 0.4);

    /// <summary>The bookish student: bob cut, glasses, teal shirt.</summary>
    public static readonly Look Ota = new(Build.Child with { TorsoW = 72 }, Palette.Skin, Hair.Bob, Palette.HairBlack, Top.Shirt, Palette.Teal, Palette.Navy, WhiteShoes, SleeveLen: 0.5, Glasses: true);

    /// <summary>A plain student in a blue tee.</summary>
    public static readonly Look Man = new(Build.Child, Palette.Skin, Hair.Buzz, Palette.HairBrown, Top.Tee, Palette.Blue, Palette.Navy, WhiteShoes, SleeveLen: 0.4);

    /// <summary>The class monitor: ponytail, pink cardigan.</summary>
    public static readonly Look Monitor = new(Build.Child, Palette.Skin, Hair.Ponytail, Palette.HairBrown, Top.Cardigan, Palette.Pink, Palette.Navy, WhiteShoes);

    /// <summary>A basketball player: red kit, shorts.</summary>
    public static readonly Look Player = new(Build.Child with { Thigh = 48, Shin = 44 }, Tanned, Hair.Buzz, Palette.HairBlack, Top.Tee, Palette.Red, Palette.Red, WhiteShoes, SleeveLen: 0.1, Shorts: true);

    /// <summary>A karate student in a white gi with a black belt.</summary>
    public static Look Karateka(Build build, Hair hair) => new Look(build, Tanned, hair, Palette.HairBlack, Top.Tee, Palette.White, Palette.White, Palette.Skin, SleeveLen: 0.8)
        .Wearing(new Wear.Headband(Palette.HairBlack));

    /// <summary>The second yankee: purple pompadour.</summary>
    public static readonly Look Yankee2 = Cast.YankeeLook with { HairTone = Lilac };

    /// <summary>The boy in the borrowed clothes of a stage.</summary>
    public static readonly Look BoyInKit = Cast.BoyLook with { Top = Top.Tee, TopTone = Palette.Red, Legs = Palette.Red, SleeveLen = 0.1, Shorts = true };
    public static readonly Look BoyInGi = Cast.BoyLook with { Top = Top.Tee, TopTone = Palette.White, Legs = Palette.White, SleeveLen = 0.8, Wears = [new Wear.Headband(Palette.HairBlack)] };
    public static readonly Look BoyAsYankee = Cast.BoyLook with { Top = Top.LongCoat, TopTone = Palette.Coat, Legs = Palette.Coat, Build = Cast.YankeeLook.Build };

    /// <summary>The boy shocked (the usual "something went wrong" pose).</summary>
    public static Figure BoyShocked(Facing facing = Facing.Left) => Cast.Boy(Poses.Startled, Expression.Scared, facing);

    /// <summary>The boy caught: startled with the exclamation mark.</summary>
    public static Node BoyCaught(Facing facing = Facing.Left)
    {
        var boy = Cast.Boy(Poses.Startled, Expression.Cry, facing);
        return Group.Of(boy, Fx.Exclaim(boy.HeadTop + new Vec(facing == Facing.Left ? -boy.HeadR : boy.HeadR, 0), 56));
    }

    /// <summary>A character lying flat (head to the left) with dizzy stars over the head.</summary>
    public static Node KnockedOut(Figure lying) => Group.Of(
        Group.With(Affine.Rotate(-90), lying),
        Fx.DizzyStars(new Vec(lying.HeadCentre.Y, -lying.HeadR * 1.4), 50));

    /// <summary>Hearts over a character in love.</summary>
    public static Node Hearts(Vec at, double s = 1)
    {
        var g = new Group();
        foreach (var (dx, dy, k) in new[] { (0.0, 0.0, 1.0), (36, -30, 0.7), (-34, -22, 0.6) })
        {
            var c = at + new Vec(dx * s, dy * s);
            var r = 12 * k * s;
            g.Add(Solid(PathG(new PathData().M(c.X, c.Y + r).Q(c.X - r * 2.2, c.Y - r * 0.6, c.X - r, c.Y - r * 1.2).Q(c.X, c.Y - r * 1.4, c.X, c.Y - r * 0.5)
                .Q(c.X, c.Y - r * 1.4, c.X + r, c.Y - r * 1.2).Q(c.X + r * 2.2, c.Y - r * 0.6, c.X, c.Y + r).Z()), Palette.Pink, 3, 0));
        }
        return g;
    }

    /// <summary>A red splat of tomato.</summary>
    public static Node Splat(Vec at, double s = 1) =>
        Scenery.Blob([(at.X, at.Y, 26 * s), (at.X - 22 * s, at.Y + 10 * s, 12 * s), (at.X + 24 * s, at.Y - 8 * s, 10 * s), (at.X + 6 * s, at.Y + 24 * s, 9 * s)], Palette.Red, 3, false);
}
