using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Looks and small drawings stages 90 to 100 share: the festival crowd, the dusk sky, the lit lighter.</summary>
public static class CharsS90
{
    public static IEnumerable<Picture> Pictures() { yield break; }

    public static readonly VerticalGradient Dusk = new("dusk", [(0, "#5a5fa8"), (0.55, "#e8907a"), (1, "#f7c98a")]);

    private static readonly (Hair Hair, Tone Tone)[] CrowdHair =
    [
        (Hair.Bob, Palette.HairBrown), (Hair.Buzz, Palette.HairBlack), (Hair.Ponytail, Palette.HairBlack), (Hair.Short, Palette.HairBrown),
    ];

    /// <summary>Student <paramref name="n"/> of the crowd in gym clothes, each with other hair.</summary>
    public static Figure Student(int n, Pose pose, Facing facing, Expression face = Expression.Happy)
    {
        var (hair, tone) = CrowdHair[n % CrowdHair.Length];
        return Rig.Draw(Cast.StudentLook(hair, tone), pose, face, facing);
    }

    /// <summary>A lighter with its little flame, to be held.</summary>
    public static Node LitLighter(double s) => Group.Of(Props.Lighter(Ink.Width, s), Group.At(0, -88 * s, Props.Flame(40 * s, 3)));

    /// <summary>A string of festival flags hung between two poles.</summary>
    public static Node Bunting(double x0, double x1, double y)
    {
        var g = Group.Of(Line(new PathData().M(x0, y).Q((x0 + x1) / 2, y + 60, x1, y), 3));
        Tone[] tones = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Teal];
        var i = 0;
        for (var x = x0 + 30; x < x1 - 20; x += 60, i++)
        {
            var t = (x - x0) / (x1 - x0);
            var yy = y + 4 * 60 * t * (1 - t) * 0.5 + 2;
            g.Add(Solid(PolyG(V(x - 16, yy), V(x + 16, yy), V(x, yy + 34)), tones[i % tones.Length], 3, 0));
        }
        return g;
    }

    private static readonly Tone SootTone = new("#8c8c96", "#74747e");

    /// <summary>Someone who has had an electric shock: sooty, dazed, a wisp of smoke over the head.</summary>
    public static Node Scorched(Look look, Facing facing)
    {
        var fig = Rig.Draw(look with { Skin = SootTone, TopTone = SootTone }, Poses.SitDazed, Expression.Dizzy, facing);
        return Group.Of(fig, Group.At(fig.HeadTop.X, fig.HeadTop.Y - 10, ComposeS41.Smoke(0.35)));
    }

    /// <summary>Someone caught by the shock mid-air, sparks all round.</summary>
    public static Node Shocked(Figure fig) => Group.Of(Props.SparkBurst(fig.HeadCentre + new Vec(0, fig.HeadR * 2.4), fig.HeadR * 3.2, 8), fig);

    /// <summary>The sumo wrestler: huge, bare-chested, topknot, dark belt.</summary>
    public static readonly Look SumoLook = new(Build.Broad with { TorsoW = 150, TorsoH = 104, ArmW = 32, LegW = 34, HeadR = 58 },
        Palette.Skin, Hair.Bun, Palette.HairBlack, Top.Tee, Palette.Skin, Palette.Navy, Palette.Skin, SleeveLen: 0, Shorts: true);

    /// <summary>The yankee after the meat: the same boy, bulked up to twice his width.</summary>
    public static readonly Look BulkedYankee = Cast.YankeeLook with
    {
        Build = Build.Broad with { TorsoW = 130, ArmW = 34, LegW = 32, HeadR = 56 }, Top = Top.Tee, TopTone = Palette.White, SleeveLen = 0.3,
    };

    /// <summary>The yankee swelling up after the meat, bursting out of his coat.</summary>
    public static Node Bulking(Facing facing)
    {
        var fig = Rig.Draw(BulkedYankee, Poses.ArmsUp, Expression.Shout, facing);
        return Group.Of(fig,
            Fx.Sparkle(fig.HeadCentre + new Vec(-fig.HeadR * 2.2, 0), 22), Fx.Sparkle(fig.HeadCentre + new Vec(fig.HeadR * 2.2, fig.HeadR), 18),
            Fx.SpeedLines(fig.HeadCentre + new Vec(-fig.HeadR * 2.6, fig.HeadR * 3), 90, -1, 3, 40),
            Fx.SpeedLines(fig.HeadCentre + new Vec(fig.HeadR * 2.6, fig.HeadR * 3), 90, 1, 3, 40));
    }

    /// <summary>The snowman's head on the giant ball, with the boy's sneaky eyes looking out and his hair poking out on top.</summary>
    public static Node BoyAsSnowman()
    {
        const double r = 60;
        return Group.Of(
            Group.At(0, -r * 1.75, Scenery.Blob([(-30, 0, 14), (-10, -8, 16), (12, -6, 15), (30, 2, 13)], Palette.HairBlack, Ink.Width, shade: false)),
            Solid(CircleG(0, -r, r), new Tone("#ffffff", "#dbe7f3"), Ink.Width, r * 0.12),
            Faces.Draw(Expression.Sneaky, new Vec(0, -r * 1.05), r * 0.8, Facing.Front),
            Solid(PolyG(V(-6, -r * 0.95), V(-r * 0.7, -r * 0.86), V(-6, -r * 0.76)), Palette.Orange, 3, 0));
    }

    /// <summary>The boy dressed in green and wrapped in the string of lights, arms stiff: one more fir tree.</summary>
    public static Node BoyAsFir()
    {
        var fig = Cast.Boy(Poses.Statue, Expression.Sneaky, Facing.Front, Cast.BoyLook with { TopTone = new Tone("#3f9a5a", "#2f7a45"), Legs = new Tone("#3f9a5a", "#2f7a45") });
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        return Group.Of(fig,
            Props.StringLights(c + new Vec(-r * 1.1, r * 1.6), c + new Vec(r * 1.1, r * 1.9), 3, 14),
            Props.StringLights(c + new Vec(-r * 1.0, r * 2.8), c + new Vec(r * 1.0, r * 3.1), 3, 12),
            Solid(PathG(Shapes.Star(c + new Vec(0, -r * 1.25), 26, 12)), Palette.Yellow, 3, 0));
    }

    /// <summary>Two people playing cat's cradle: the string stretched between the front hands.</summary>
    public static Node CatsCradle(Figure fig, double s = 0.5)
    {
        var h = fig.FrontHand;
        return Group.Of(fig, Line(new PathData().M(h.X - 20 * s, h.Y).L(h.X + 20 * s, h.Y - 24 * s).L(h.X + 20 * s, h.Y + 24 * s).Z(), 3, Palette.Red.Base));
    }

    /// <summary>The senior: a big student in a dark uniform.</summary>
    public static readonly Look SeniorLook = new(Build.Broad with { HeadR = 56 }, Palette.Skin, Hair.Short, Palette.HairBlack,
        Top.Shirt, Palette.Navy, Palette.Navy, Palette.HairBlack);

    /// <summary>Someone with the great white beard hanging from the chin.</summary>
    public static Node Bearded(Figure fig, double w = 90) =>
        Group.Of(fig, Group.At(fig.HeadCentre.X, fig.HeadCentre.Y + fig.HeadR * 0.55, Props.BushyBeard(w)));

    private static readonly Look SantaBoyLook = Cast.BoyLook with { TopTone = new Tone("#d9413a", "#b8302a"), Legs = new Tone("#d9413a", "#b8302a") };

    /// <summary>The boy in the Santa suit and hat; <paramref name="beard"/> adds the senior's beard.</summary>
    public static Node BoyAsSanta(bool beard, Expression face)
    {
        var fig = Cast.Boy(Poses.HandsOnHips, face, Facing.Front, SantaBoyLook);
        var hat = Group.At(fig.HeadCentre.X, fig.HeadCentre.Y - fig.HeadR * 0.55, Props.SantaHat(Ink.Width, fig.HeadR / 55));
        return beard ? Group.Of(Bearded(fig, 80), hat) : Group.Of(fig, hat);
    }

    /// <summary>Someone swaying to a tune, eyes shut, notes all round.</summary>
    public static Node Waltzing(Figure fig) => Group.Of(fig,
        Group.At(fig.HeadCentre.X - fig.HeadR * 1.6, fig.HeadCentre.Y - fig.HeadR * 0.6, Props.MusicNotes(0.8)),
        Group.At(fig.HeadCentre.X + fig.HeadR * 1.4, fig.HeadCentre.Y + fig.HeadR * 0.4, Props.MusicNotes(0.6)));

    /// <summary>Kou, the senior with the famous hair, in his long white coat (bald under the wig).</summary>
    public static readonly Look KouBald = CharsS67.Kou with { Hair = Hair.Balding, Top = Top.LongCoat, TopTone = Palette.White };

    /// <summary>The boy in Kou's long white coat; <paramref name="wig"/> adds Kou's hair.</summary>
    public static Node BoyAsKou(bool wig, Expression face)
    {
        var fig = Cast.Boy(Poses.HandsOnHips, face, Facing.Front, Cast.BoyLook with { Top = Top.LongCoat, TopTone = Palette.White });
        return wig ? Group.Of(fig, Group.At(fig.HeadCentre.X - 10, fig.HeadCentre.Y - fig.HeadR * 0.5, Props.PompadourWig(Ink.Width, 0.9))) : fig;
    }

    /// <summary>A coat hook screwed to the wall.</summary>
    public static Node Hook() => Group.Of(
        Solid(RectG(-30, -16, 60, 16, 4), Palette.DarkWood, Ink.Width, 0),
        Draw.Line(new PathData().M(0, 0).Q(0, 24, 16, 20), 6, Palette.Steel.Base));
}
