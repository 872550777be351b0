using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 2: the sports ground. Bibs make the boy one of the team; the bench is a trap.</summary>
public static class Stage02
{
    private const double Horizon = 190;

    public static StageSheet Build()
    {
        var s = new StageSheet(2, "The sports ground. The bench is in the left view; the bibs and the team of students in bibs are in the right view.");
        s.Background(Background(), [SkyGradient]);
        s.Object("bench", Props.Bench(), Feet(-170, -40), role: Tap("TapBench"));
        s.Object("buka4", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Right), Feet(-160, -40), shown: false, note: "the boy sitting on the bench");
        s.Object("team", Team(), Feet(390, 40), role: Drop("drop1"),
            note: "the students in bibs; the guide's last step glides to 360 left of it");
        s.Object("buka51", Cast.Boy(Poses.StandFront, Expression.Sneaky, Facing.Front, Cast.BoyLook.Wearing(new Wear.Bib(Palette.Teal))), Feet(640, 40), shown: false,
            note: "the boy among the students in the bibs");
        s.Object("bibs", Props.Bibs(), Feet(170, -70), role: Tap("TapBibs"), note: "pick-up: item \"bibs\"");
        s.Common("buka0", Characters.Buka0, Feet(-420, -60), shown: true);
        s.Common("boss1", Characters.Boss1, At(-900, -113), note: "`TapBench` walks it to (-350, -113); `BibsToMobs` places it at (-300, -113) and walks it to (1200, -113)");
        s.Common("boss2", Characters.Boss2, At(-350, -113), note: "shown where `boss1` stops");
        s.Common("buka2", Characters.Buka2, At(640, 180), note: "shown where `buka51` stood; runs to (-453, -52)");
        return s;
    }

    public static Node Team()
    {
        var bib = new Wear.Bib(Palette.Teal);
        var a = Rig.Draw(Cast.StudentLook(Hair.Short, Palette.HairBrown).Wearing(bib), Poses.HandsOnHips, Expression.Smile, Facing.Front);
        var b = Rig.Draw(Cast.StudentLook(Hair.Ponytail, Palette.HairBlack).Wearing(bib), Poses.Cheer, Expression.Happy, Facing.Front);
        var c = Rig.Draw(Cast.StudentLook(Hair.Buzz, new Tone("#5a4a3a", "#473a2c")).Wearing(bib), Poses.StandFront, Expression.Neutral, Facing.Front);
        return Group.Of(Shadow(-10, 0, 190), Group.At(-120, -6, b), Group.At(110, -4, c), Group.At(-5, 4, a));
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(
            Sky(ground),
            Cloud(200, 110), Cloud(760, 70, 0.9), Cloud(1160, 140, 1.2),
            Building(900, 1460, 230, ground - 60),
            Tree(160, ground - 40, 1.2), Tree(420, ground - 50, 0.9), Tree(760, ground - 40, 1.1),
            Fence(-10, 1450, ground + 4, 110),
            Ground(ground + 4, Palette.Grass));
        // White lines of the running track, above the calm band.
        g.Add(Line(new PathData().M(0, ground + 190).Q(720, ground + 120, 1440, ground + 190), 8, "#ffffff", 0.9));
        g.Add(Line(new PathData().M(0, ground + 420).Q(720, ground + 330, 1440, ground + 420), 8, "#ffffff", 0.9));
        return g;
    }
}
