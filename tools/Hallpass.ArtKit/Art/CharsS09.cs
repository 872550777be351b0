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

    public static IEnumerable<Picture> Pictures() => [];
}
