/*
 * Builds the art for the tug of war. The static looks put a coloured bib on the boy and the two
 * yankees, Heave supplies the pulling pose at a chosen strength, and Build combines them into
 * named pictures. The green side goes through Green and faces right, while the red side faces left
 * when it pulls.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 64: the tug of war; a red bib puts the boy on the winning side.</summary>
public static class Stage64
{
    /// <summary>
    /// Must stay above BoyInGreen: static fields are initialised in the order they are written, so
    /// a later GreenBib would still be unset when that look is built.
    /// </summary>
    private static readonly Tone GreenBib = Palette.Track;
    private static readonly Look YanA = Cast.YankeeLook.Wearing(new Wear.Bib(Palette.Red));
    /// <summary>
    /// Differs from YanA in hair colour alone, which tells the two apart in the same poses.
    /// </summary>
    private static readonly Look YanB = (Cast.YankeeLook with { HairTone = Palette.Red }).Wearing(new Wear.Bib(Palette.Red));
    public static readonly Look BoyInRed = Cast.BoyLook.Wearing(new Wear.Bib(Palette.Red));
    private static readonly Look BoyInGreen = Cast.BoyLook.Wearing(new Wear.Bib(GreenBib));

    /// <summary>Leaning back on the rope, arms out in front; <paramref name="lean"/> says how hard.</summary>
    public static Pose Heave(double lean) => new(FrontArm: new(82, 6), BackArm: new(74, 14), FrontLeg: new(34, 4), BackLeg: new(-18, 12), Lean: -lean, HeadTilt: lean / 3);

    public static StageArt Build()
    {
        var s = new StageArt(64);
        s.Background(Yard(150), [Scenery.SkyGradient]);
        s.Draw("rack", Group.Of(Solid(RectG(-110, -24, 220, 24, 5), Palette.DarkWood, Ink.Width, 4),
            Solid(CircleG(-50, -12, 7), Palette.Metal, 3, 0), Solid(CircleG(55, -12, 7), Palette.Metal, 3, 0)));
        s.Draw("red", Props.Bib(Palette.Red));
        s.Draw("green", Props.Bib(GreenBib));
        s.Draw("A1", Green(Poses.Hold, Expression.Smug));
        s.Draw("A2", Green(Poses.Hold, Expression.Smile, Hair.Bob));
        // Heave(26) gives a lean of -26 and a head tilt of 26 / 3, about 8.7, so the head partly
        // makes up for the body's lean.
        s.Draw("A3", Green(Heave(26), Expression.Cry));
        s.Draw("A4", Green(Heave(26), Expression.Cry, Hair.Bob));
        s.Draw("buka1go", Cast.Boy(Poses.Hold, Expression.Worried, Facing.Right, BoyInGreen));
        s.Draw("wire1", Props.Wire(1100));
        s.Draw("wire2", Props.Wire(500));
        s.Draw("gori1", Cast.PeTeacher(Poses.StandFront, Expression.Calm, Facing.Front));
        s.Draw("gori2", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Shout, Facing.Left), Facing.Left));
        // The pull has two strengths, 10 and then 24. The boy's buka2 and buka3 use the same
        // values, so he moves in step with the yankees; change them together.
        s.Draw("yanA1", Cast.Yankee(Heave(10), Expression.Angry, Facing.Left, YanA));
        s.Draw("yanA2", Cast.Yankee(Heave(24), Expression.Shout, Facing.Left, YanA));
        s.Draw("yanA3", Cast.Yankee(Poses.Cheer, Expression.Happy, Facing.Left, YanA));
        s.Draw("yanB1", Cast.Yankee(Heave(10), Expression.Angry, Facing.Left, YanB));
        s.Draw("yanB2", Cast.Yankee(Heave(24), Expression.Shout, Facing.Left, YanB));
        s.Draw("yanB3", Cast.Yankee(Poses.Cheer, Expression.Happy, Facing.Right, YanB));
        s.Draw("buka2", Cast.Boy(Heave(10), Expression.Worried, Facing.Left, BoyInRed));
        s.Draw("buka3", Cast.Boy(Heave(24), Expression.Shout, Facing.Left, BoyInRed));
        s.Draw("buka3CL", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Left, BoyInRed));
        s.Draw("buka5go", Cast.Boy(Heave(24), Expression.Worried, Facing.Left, BoyInRed));
        return s;
    }

    /// <summary>
    /// Puts the bib on a plain student look and fixes the facing to the right, so callers vary just
    /// pose, face and hair.
    /// </summary>
    private static Figure Green(Pose pose, Expression face, Hair hair = Hair.Short) =>
        Rig.Draw(Cast.StudentLook(hair, Palette.HairBrown).Wearing(new Wear.Bib(GreenBib)), pose, face, Facing.Right);
}
