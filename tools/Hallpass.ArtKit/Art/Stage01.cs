using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 1: the courtyard statue. The boy hides behind it while the teacher walks past.</summary>
public static class Stage01
{
    private const double Horizon = 170; // scene y where the ground meets the building

    public static StageArt Build()
    {
        var s = new StageArt(1);
        s.Background(Background(), [SkyGradient]);
        s.Draw("buka3", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Right));
        s.Draw("statue", Props.Statue());
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        return Group.Of(
            Sky(ground),
            Cloud(120, 90), Cloud(560, 150, 0.8), Cloud(980, 80, 1.1), Cloud(1300, 170, 0.7),
            Building(-20, 1460, 250, ground - 30, clock: true),
            Tree(70, ground - 10, 1.1), Tree(1380, ground - 10, 1.0),
            Hedge(0, 1440, ground + 6, 40),
            Ground(ground + 6),
            Flowers(200, 500, ground + 4), Flowers(1000, 1300, ground + 4));
    }
}
