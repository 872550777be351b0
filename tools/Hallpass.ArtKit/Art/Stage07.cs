using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 7: the water tap. Aim the hose the right way and the jet hits the teacher.</summary>
public static class Stage07
{
    private const double Horizon = 180;
    private static readonly Vec HoseAt = new(340, 100);

    public static StageSheet Build()
    {
        var s = new StageSheet(7, "Outside by the water tap. Right view: the tap with its hose, the bench and the yankee student.");
        s.Background(Background(), [SkyGradient]);
        s.Object("suido", Props.Faucet(), Feet(290, 140), role: Tap("TapSuido"), note: "the water tap");
        s.Object("hose", Props.Hose(1), Feet(HoseAt.X, HoseAt.Y), role: Tap("TapEventPoint"), note: "the hose; starts with sprite `hose1`");
        s.Sprite("hose1", Props.Hose(1), "nozzle direction 1 (towards the yankee): sprite of `hose`");
        s.Sprite("hose2", Props.Hose(-1), "nozzle direction 2 (towards the teacher's path): sprite of `hose`");
        s.Object("yanA3", Cast.Yankee(Poses.Stand, Expression.Sneaky, Facing.Left), Feet(640, 60), note: "the yankee student");
        s.Object("yanA4", Compose.Soaked(Cast.Yankee(Poses.Soaked, Expression.Shout, Facing.Left, Cast.YankeeLook with { HairTone = new Tone("#e3b535", "#c79a20") })),
            Feet(640, 60), shown: false, note: "the yankee soaked by the water, furious");
        s.Object("water1", Fx.WaterJet(new Vec(0, 0), new Vec(110, -96), 40), Feet(HoseAt.X + 158, HoseAt.Y + 56), shown: false,
            note: "the water from nozzle 1 hitting the yankee");
        s.Object("water2", Fx.WaterJet(new Vec(0, 0), new Vec(-130, 210), 60, 24), Feet(HoseAt.X - 158, HoseAt.Y + 56), shown: false,
            note: "the jet from nozzle 2, across the teacher's path");
        s.Object("bench", Props.Bench(length: 220), Feet(470, -90), role: Tap("TapBench"));
        s.Object("buka4", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Left), Feet(480, -90), shown: false, note: "the boy sitting on the bench");
        s.Object("buka6", Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Right), Feet(220, 140), shown: false, note: "the boy turning the tap");
        s.Object("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right), Feet(550, 40), shown: false, note: "the boy caught by the soaked yankee");
        s.Common("buka0", Characters.Buka0, Feet(-380, -120), shown: true);
        s.Common("boss1", Characters.Boss1, At(-900, -13), note: "walks in to (150, -13)", rest: At(150, -13));
        s.Common("boss2", Characters.Boss2, At(150, -13), note: "shown where `boss1` stops");
        s.Object("boss4", Compose.Soaked(Cast.Teacher(Poses.Startled, Expression.Dizzy)), At(150, -13), shown: false, note: "the teacher hit by the jet");
        s.Common("buka2", Characters.Buka2, At(480, 50), note: "shown where `buka4` sat; runs to (-570, 40)");
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        return Group.Of(
            Sky(ground),
            Cloud(240, 90), Cloud(820, 130, 0.9), Cloud(1240, 80),
            Building(-20, 900, 210, ground - 20, clock: true),
            Tree(1050, ground - 30, 1.1), Tree(1320, ground - 20, 0.9),
            Hedge(900, 1440, ground + 4, 34),
            Ground(ground + 4, Palette.Concrete));
    }
}
