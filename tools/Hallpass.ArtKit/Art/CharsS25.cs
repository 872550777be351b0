using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Figures that a stage of 25 to 40 and its result picture share.</summary>
public static class CharsS25
{
    public static IEnumerable<Picture> Pictures() => [];

    /// <summary>The boy in the black referee's jacket and white cap, sitting up straight.</summary>
    public static Node Referee(Expression face = Expression.Smug)
    {
        var black = new Tone("#3b3f52", "#2b2e3d");
        var look = Cast.BoyLook with { Top = Top.Suit, TopTone = black, Legs = black, Accent = Palette.Red };
        var boy = Rig.Draw(look, Poses.Sit, face, Facing.Right);
        return Group.Of(boy, Props.RefereeCap(Ink.Width, 1.1, boy.HeadCentre.X, boy.HeadCentre.Y - boy.HeadR * 0.55));
    }

    /// <summary>A figure thrown off its feet, the banana peel skidding away under it.</summary>
    public static Node Slipping(Figure f) => Group.Of(Group.With(Affine.Rotate(-20), f), Group.At(30, 10, Props.Banana(Ink.Width, 0.8)));

    private static readonly Tone CheerRed = new("#e44a5a", "#c43244");

    /// <summary>The cheerleader: brown ponytail, red top, white shorts.</summary>
    public static readonly Look CheerLook = Cast.StudentLook(Hair.Ponytail, Palette.HairBrown) with { TopTone = CheerRed, Legs = Palette.White };

    /// <summary>A cheering pose with a pompon in each hand.</summary>
    public static Figure Cheering(Look look, Expression face) =>
        Rig.Draw(look, CheerPose, face, Facing.Front, Props.Pompon(Ink.Width, 0.8), Props.Pompon(Ink.Width, 0.8));

    /// <summary>Facing front, both pompons thrown up beside the head.</summary>
    private static readonly Pose CheerPose = new(FrontArm: new(128, 10), BackArm: new(128, 10), FrontLeg: new(8), BackLeg: new(8));

    /// <summary>The boy in the cheer set: the squad's red top and white shorts, a pompon in each hand.</summary>
    public static Figure CheerBoy(Expression face = Expression.Happy) =>
        Cheering(Cast.BoyLook with { Top = Top.Tee, TopTone = CheerRed, Legs = Palette.White, Shorts = true }, face);

    /// <summary>The boy in a mask cut from a poster: the star's face, or the entertainer's.</summary>
    public static Node Masked(bool star)
    {
        var boy = Cast.Boy(Poses.Point, Expression.Neutral, Facing.Front);
        return Group.Of(boy, Group.At(boy.HeadCentre.X, boy.HeadCentre.Y + 4, Props.FaceMask(star, Ink.Width, boy.HeadR * 0.95)));
    }

    /// <summary>Two fans squealing, hearts over their heads.</summary>
    public static Node Fans()
    {
        var a = Rig.Draw(Cast.StudentLook(Hair.Bob, Palette.HairBlack) with { TopTone = Palette.Pink }, Poses.ArmsUp, Expression.Happy, Facing.Front);
        var b = Rig.Draw(Cast.StudentLook(Hair.Ponytail, Palette.HairBrown) with { TopTone = Palette.Yellow }, Poses.ArmsUp, Expression.Happy, Facing.Front);
        return Group.Of(Group.At(90, 0, b), a,
            Group.At(a.HeadTop.X - 40, a.HeadTop.Y - 30, Heart(18)), Group.At(90 + b.HeadTop.X + 30, b.HeadTop.Y - 24, Heart(14)));
    }

    public static Node Heart(double r) => Draw.Solid(Draw.PathG(new PathData().M(0, r).Q(-r * 1.6, -r * 0.2, -r * 0.8, -r).Q(-r * 0.2, -r * 1.3, 0, -r * 0.5)
        .Q(r * 0.2, -r * 1.3, r * 0.8, -r).Q(r * 1.6, -r * 0.2, 0, r).Z()), Palette.Red, 3, 0);

    /// <summary>The flamboyant entertainer: a purple bob, a pink long coat, lipstick.</summary>
    public static Figure Diva(Pose pose, Facing facing)
    {
        var look = new Look(Build.Adult, Palette.Skin, Hair.Bob, new Tone("#9a5ac8", "#7c40a8"), Top.LongCoat, Palette.Pink, Palette.Purple, Palette.Shadowy);
        var fig = Rig.Draw(look, pose, Expression.Happy, facing);
        var side = facing == Facing.Left ? -1 : facing == Facing.Right ? 1 : 0;
        var lips = Draw.Solid(Draw.EllipseG(fig.HeadCentre.X + side * fig.HeadR * 0.35, fig.HeadCentre.Y + fig.HeadR * 0.42, fig.HeadR * 0.2, fig.HeadR * 0.1), Palette.Red, 2.5, 0);
        return fig with { Node = Group.Of(fig.Node, lips) };
    }

    /// <summary>The delivery clerk: white cap and coat over dark trousers.</summary>
    public static readonly Look ClerkLook = Cast.VendorLook with { Accent = Palette.Blue };
    /// <summary>The second clerk: the shop's orange apron.</summary>
    public static readonly Look ShopClerkLook = Cast.VendorLook;

    /// <summary>A clerk in a tall fixed frame, feet at its bottom, so the script's placings stand him on the floor.</summary>
    public static Node Clerk(Look look, Pose pose, Expression face, Facing facing, Node? frontHand = null) =>
        Props.Boxed(Group.At(0, 0, Rig.Draw(look, pose, face, facing, frontHand)), -140, -540, 140, 0);

    /// <summary>The delivery box in a tall fixed frame, its bottom at the frame's bottom.</summary>
    public static Node BoxFrame(Node box) => Props.Boxed(box, -70, -462, 70, 0);

    /// <summary>A figure with the big afro wig over its own hair.</summary>
    public static Node InAfro(Figure f) => Group.Of(Group.At(f.HeadCentre.X, f.HeadCentre.Y - f.HeadR * 0.35, Props.Afro(Ink.Width, f.HeadR * 1.35)), f);

    /// <summary>A shop mannequin: smooth beige skin and head, blank eyes, dressed as <paramref name="top"/>.</summary>
    public static Look MannequinLook(Top top, Tone topTone, Tone legs) =>
        new(Build.Adult, new Tone("#f0dcc0", "#d8c09e"), Hair.Buzz, new Tone("#f0dcc0", "#d8c09e"), top, topTone, legs, new Tone("#f0dcc0", "#d8c09e"));

    /// <summary>A mannequin (or the boy keeping as still as one) standing stiff on its pedestal, in one fixed frame so the two line up.</summary>
    public static Node OnPedestal(Node f) => Props.Boxed(Group.Of(Props.Pedestal(), Group.At(0, -40, f)), -110, -440, 110, 0);
}

