/*
 * Builds the baseball stage's pictures and backdrop into a new StageArt. Student and BallBoy are
 * fixed looks that Build draws through Rig.Draw in a happy and a gloomy state, with Sweating
 * adding drops to the gloomy ones. InGear puts the catcher's mask on the boy by reading his head
 * position. Background orders the scene by depth, as one group.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 29: the baseball ground. The fan turned round frees the catcher's gear for the boy.</summary>
public static class Stage29
{
    private const double Horizon = 180;
    /// <summary>
    /// Build needs the Kit prefix because the bare name means this class's Build method. The inner
    /// copy changes just the torso width of the child build.
    /// </summary>
    private static readonly Look Student = Cast.StudentLook(Hair.Buzz, Palette.HairBlack) with { Build = Kit.Build.Child with { TorsoW = 84 } };
    private static readonly Look BallBoy = Cast.StudentLook(Hair.Short, Palette.HairBrown).Wearing(new Wear.Headband(Palette.Red));

    public static StageArt Build()
    {
        var s = new StageArt(29);
        s.Background(Background(), [SkyGradient]);
        s.Draw("homebase", Props.HomeBase());
        s.Draw("ota3", Sweating(Rig.Draw(Student, Poses.Hold, Expression.Gloomy, Facing.Right, Group.At(0, 60, Props.CatcherGear(Ink.Width, 0.7)))));
        s.Draw("ota2", Rig.Draw(Student, Poses.ArmsUp, Expression.Happy, Facing.Right));
        s.Draw("catcher", Props.CatcherGear());
        // Fan and wind are one picture, so the lines stay with the fan wherever it goes.
        s.Draw("fan", Group.Of(Props.Fan(), Fx.SpeedLines(new Vec(110, -210), 90, 1, 3, 50)));
        s.Draw("ballboyB1", Rig.Draw(BallBoy, Poses.ArmsUp, Expression.Happy, Facing.Left));
        s.Draw("ballboyB2", Sweating(Rig.Draw(BallBoy, Poses.Stand, Expression.Gloomy, Facing.Left)));
        s.Draw("buka63", Cast.Boy(Poses.Stand, Expression.Neutral, Facing.Right));
        s.Draw("buka64", InGear());
        return s;
    }

    /// <summary>
    /// Offsets and sizes scale with the head: a radius of 40 puts one drop 36 right and 12 up, the
    /// other 38 left and 4 up at size 32.
    /// </summary>
    private static Node Sweating(Figure f) => Group.Of(f, Faces.Sweat(f.HeadCentre + new Vec(f.HeadR * 0.9, -f.HeadR * 0.3), f.HeadR),
        Faces.Sweat(f.HeadCentre + new Vec(-f.HeadR * 0.95, -f.HeadR * 0.1), f.HeadR * 0.8));

    /// <summary>The boy crouched as a catcher, mask on, mitt out.</summary>
    private static Node InGear()
    {
        // The mitt is the front hand's prop, so it follows the arm when the pose changes.
        var boy = Cast.Boy(Poses.Crouch, Expression.Calm, Facing.Right,
            frontHand: Draw.Solid(Draw.EllipseG(8, 0, 30, 26), new Tone("#b0703c", "#8f5628"), Ink.Width, 5));
        // The mask is added after the boy to lie over his face, 8 right of and 4 below the head's
        // centre.
        return Group.Of(boy, Props.CatcherMask(Ink.Width, 1.1, boy.HeadCentre.X + 8, boy.HeadCentre.Y + 4));
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The tree follows the fence and stands in front of it; Ground comes last and covers what
        // reaches below its edge.
        return Group.Of(
            Sky(ground),
            Cloud(260, 100), Cloud(900, 70, 0.8), Cloud(1250, 130),
            Fence(0, 1440, ground + 4, 150),
            Tree(640, ground - 20, 1.1),
            Ground(ground + 4, Palette.Earth));
    }
}
