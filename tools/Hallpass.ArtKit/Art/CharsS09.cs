using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// Looks and small compositions that stages 9 to 17 share: the yankee out of and in his uniform, the otaku student,
/// the boy caught in the act. Each stage draws its own poses from these.
/// </summary>
public static class CharsS09
{
    private static readonly Tone DarkShoes = new("#3d3d52", "#2e2e40");
    private static readonly Tone Gold = new("#f7c948", "#dcaa2b");

    /// <summary>The yankee without his coat: a loud red tee.</summary>
    public static readonly Look YankeeCasual = Cast.YankeeLook with { Top = Top.Tee, TopTone = Palette.Red, SleeveLen = 0.4 };

    /// <summary>The yankee in a proper, buttoned-up school uniform.</summary>
    public static readonly Look YankeeUniform = Cast.YankeeLook with { Top = Top.Suit, TopTone = Palette.Navy, Legs = Palette.Navy, Accent = Gold };

    /// <summary>The otaku student: round glasses, a bob of black hair, a teal checked shirt, a little heavier.</summary>
    public static readonly Look OtakuLook = new(Build.Child with { TorsoW = 82, TorsoH = 70 }, Palette.Skin, Hair.Bob, Palette.HairBlack,
        Top.Shirt, Palette.Teal, Palette.Grey, DarkShoes, SleeveLen: 0.5, Glasses: true);

    public static Figure Otaku(Pose pose, Expression face, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(OtakuLook, pose, face, facing, frontHand);

    /// <summary>The boy startled in the act, with a mark over his head, facing <paramref name="facing"/>.</summary>
    public static Node Caught(Facing facing, Node? inHand = null)
    {
        var boy = Cast.Boy(Poses.Startled, Expression.Scared, facing, frontHand: inHand);
        return Group.Of(boy, Fx.Exclaim(boy.HeadTop + new Vec(facing == Facing.Left ? boy.HeadR : -boy.HeadR, 0), 52));
    }

    /// <summary>A figure with the black wig on his head.</summary>
    public static Node WithWig(Figure fig) => Group.Of(fig, Group.At(fig.HeadCentre.X, fig.HeadCentre.Y - fig.HeadR * 0.45, Props.Wig(Ink.Width, fig.HeadR / 52)));

    /// <summary>A leap over a hurdle: front leg stretched ahead, back leg folded behind, arms thrown up.</summary>
    public static readonly Pose Leap = new(FrontArm: new(100, 10), BackArm: new(-60, 20), FrontLeg: new(85, 10), BackLeg: new(-70, 90), Lean: 14, HeadTilt: -6, Grounded: false);

    /// <summary>Climbing: both arms up, one knee raised.</summary>
    public static readonly Pose Climb = new(FrontArm: new(160, 20), BackArm: new(140, 30), FrontLeg: new(70, 90), BackLeg: new(-4), Lean: 6);

    /// <summary>Pouring: the front arm tipping something forward at chest height.</summary>
    public static readonly Pose Pour = new(FrontArm: new(90, 50), BackArm: new(20, 20), FrontLeg: new(8), BackLeg: new(-8), Lean: 8);

    /// <summary>Feet swept away: one leg kicked up, arms thrown wide.</summary>
    public static readonly Pose Slip = new(FrontArm: new(120, 20), BackArm: new(-110, 20), FrontLeg: new(80, 10), BackLeg: new(-6), Lean: -6, HeadTilt: 8);

    /// <summary>The teacher with his feet swept from under him, tipping backwards.</summary>
    public static Node Slipping(Facing facing) =>
        Group.With(Affine.Rotate(facing == Facing.Right ? -28 : 28), Cast.Teacher(Slip, Expression.Surprised, facing).Node);

    /// <summary>The teacher knocked flat, sitting dazed with stars around his head.</summary>
    public static Node Dazed(Facing facing)
    {
        var fig = Cast.Teacher(Poses.SitDazed, Expression.Dizzy, facing);
        return Group.Of(fig, Fx.DizzyStars(fig.HeadTop + new Vec(0, -10), fig.HeadR * 1.1));
    }

    /// <summary>The teacher grabbing at the boy, red with anger, facing <paramref name="facing"/>.</summary>
    public static Figure TeacherGrabs(Facing facing) =>
        Cast.WithExclaim(Cast.Teacher(Poses.Grab, Expression.Angry, facing), facing);

    public static IEnumerable<Picture> Pictures() => [];
}
