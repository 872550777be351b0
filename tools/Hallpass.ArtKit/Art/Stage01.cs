using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 1: the courtyard statue. The boy hides behind it while the teacher walks past.</summary>
public static class Stage01
{
    private const double Horizon = 170; // scene y where the ground meets the building

    public static StageSheet Build()
    {
        var s = new StageSheet(1, "The school courtyard. The statue stands in the right view; tapping it sends the boy behind it.");
        s.Background(Background(), [SkyGradient]);
        s.Object("buka3", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Right), Feet(-380, -90), shown: false,
            note: "the boy crouching to hide; shown in place of `buka0`, then moves to (358, 207), behind the statue", rest: At(358, 207));
        s.Object("statue", Props.Statue(), Feet(300, 40), role: Tap("TapStatue"), note: "drawn over `buka3`, so he hides behind it");
        s.Common("buka0", Characters.Buka0, Feet(-380, -90), shown: true);
        s.Common("boss1", Characters.Boss1, At(-900, -29), note: "walks in from the left to (1200, -29), in front of the statue");
        s.Common("buka2", Characters.Buka2, At(358, 207), note: "shown where `buka3` hid; runs to (-437, 198)");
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
