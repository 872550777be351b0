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
}

