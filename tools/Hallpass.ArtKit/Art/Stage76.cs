/*
 * Builds the drawings for an outdoor stage with a toy car, a wig and tomatoes. Build pairs the
 * backdrop with its gradient, then stores every prop and pose under a name. Faces hit by tomato
 * all go through Splattered, which reads the head position from a finished Figure; RedFaced is a
 * shortcut to it for one character who always faces left.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 76: the courtyard. The toy car steals the teacher's wig; the tomato eater gets the blame.</summary>
public static class Stage76
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(76);
        s.Background(Background(), [SkyGradient]);
        s.Draw("table", Props.Table(200, 100));
        s.Draw("remote", Props.Remote());
        s.Draw("crate", Props.TomatoCrate());
        s.Draw("buka2", Cast.Boy(Poses.Cheer, Expression.Sneaky, Facing.Right));
        s.Draw("buka3", CharsS67.BoyCaught(Facing.Right));
        // The car sits 90 units to the side of the figure within one drawing, so the two move
        // together.
        s.Draw("kou1", Group.Of(Rig.Draw(CharsS67.Kou, Poses.Stand, Expression.Gloomy, Facing.Right), Group.At(90, 0, Props.ToyCar())));
        s.Draw("kou2", Rig.Draw(CharsS67.Kou, Poses.Hold, Expression.Happy, Facing.Right, Props.Remote(Ink.Width, 0.5)));
        s.Draw("ota1", Rig.Draw(CharsS67.Ota, Poses.Stand, Expression.Gloomy, Facing.Left));
        s.Draw("ota2", Rig.Draw(CharsS67.Ota, Poses.Hold, Expression.Happy, Facing.Left, Props.Tomato(Ink.Width, 1.2)));
        s.Draw("ota3", RedFaced(Poses.Startled, Expression.Surprised));
        s.Draw("ota4", RedFaced(Poses.Run, Expression.Scared));
        s.Draw("boss1", Cast.Teacher(Poses.HandsOnHips, Expression.Neutral, Facing.Left));
        s.Draw("boss3", Cast.Teacher(Poses.Bend, Expression.Worried, Facing.Right));
        // The negative offset lifts the splat half a head radius above the head's centre, whereas
        // RedFaced puts it below.
        s.Draw("boss4", Splattered(Cast.Teacher(Poses.Startled, Expression.Dizzy, Facing.Right), -0.5));
        s.Draw("boss4to", Cast.Teacher(Poses.Point, Expression.Angry, Facing.Left, noticed: true));
        s.Draw("boss5", Cast.Teacher(Poses.Run, Expression.Angry, Facing.Left, noticed: true));
        s.Draw("hair1", Props.Wig());
        // The wig is handed to the car as its load, so this one drawing shows both.
        s.Draw("hair2", Props.ToyCar(Props.Wig()));
        s.Draw("tomato", Props.Tomato(Ink.Width, 1.6));
        return s;
    }

    /// <summary>
    /// The offset scales with the head: for a radius of 50, 0.4 moves the splat 20 units down. The
    /// smaller size of 0.7 replaces the default of 1.
    /// </summary>
    private static Node RedFaced(Pose pose, Expression face) => Splattered(Rig.Draw(CharsS67.Ota, pose, face, Facing.Left), 0.4, 0.7);

    /// <summary>Tomato on the face (<paramref name="at"/> head radii below the head's centre).</summary>
    private static Node Splattered(Figure f, double at, double size = 1) => Group.Of(f, CharsS67.Splat(f.HeadCentre + new Vec(0, f.HeadR * at), size));

    private static Node Background()
    {
        var ground = Y(Horizon);
        // Later children paint over earlier ones, so the list runs from far to near, with the
        // ground last.
        return Group.Of(
            Sky(ground),
            Cloud(260, 100), Cloud(1000, 120, 0.9),
            Building(-20, 1460, 230, ground - 10, clock: true),
            Hedge(0, 1440, ground + 4, 30),
            Ground(ground + 4, Palette.Concrete));
    }
}
