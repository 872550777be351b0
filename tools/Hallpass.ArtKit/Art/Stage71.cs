using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 71: the science club room. A book for the robot's owner, fuel for the rocket, and off the boy flies.</summary>
public static class Stage71
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(71);
        s.Background(Background());
        s.Draw("bookshelf", Props.Bookshelf());
        s.Draw("book", Props.Book());
        s.Draw("ota1", Rig.Draw(CharsS67.Ota, Poses.Stand, Expression.Gloomy, Facing.Right));
        s.Draw("ota2", Cast.WithExclaim(Rig.Draw(CharsS67.Ota, Poses.Point, Expression.Shout, Facing.Right), Facing.Right));
        s.Draw("ota3", Rig.Draw(CharsS67.Ota, Poses.Hold, Expression.Happy, Facing.Right, Props.Book(Ink.Width, 0.6)));
        s.Draw("buka1", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("robo1", Props.Robot(holding: false));
        s.Draw("robo2", Props.Robot(holding: true));
        s.Draw("launchpad", Props.LaunchPad());
        s.Draw("rocket", Props.Rocket());
        s.Draw("buka2", Cast.Boy(Poses.Sit, Expression.Happy, Facing.Right));
        s.Draw("rocket2", Flying());
        return s;
    }

    /// <summary>The rocket on its side in full flight, the boy riding it.</summary>
    private static Node Flying() => Group.With(Affine.Rotate(90),
        Props.Rocket(Ink.Width, 120),
        Group.With(Affine.Translate(-40, -200) * Affine.Rotate(-90), Cast.Boy(Poses.Sit, Expression.Happy, Facing.Right)));

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e3eef0", "#c9dadd")), WoodFloor(floor));
        g.Add(Chalkboard(300, 150, 280, 160));
        // A big window over the launch pad: the sky the rocket flies off into.
        g.Add(Window(860, 60, 520, 300, 4));
        return g;
    }
}
