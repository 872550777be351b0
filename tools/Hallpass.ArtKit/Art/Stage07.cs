/*
 * Draws stage 7, a yard with a tap, a hose, water jets and the people who get wet. Build puts the
 * background, with SkyGradient, and the named sprites into one StageArt. Compose.Soaked wraps an
 * already posed figure, so the yankee and the teacher get the same wet treatment.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 7: the water tap. Aim the hose the right way and the jet hits the teacher.</summary>
public static class Stage07
{
    private const double Horizon = 180;
    private static readonly Vec HoseAt = new(340, 100);

    public static StageArt Build()
    {
        var s = new StageArt(7);
        s.Background(Background(), [SkyGradient]);
        s.Draw("suido", Props.Faucet());
        s.Draw("hose1", Props.Hose(1));
        s.Draw("hose2", Props.Hose(-1));
        s.Draw("yanA3", Cast.Yankee(Poses.Stand, Expression.Sneaky, Facing.Left));
        // The with expression copies YankeeLook and replaces only the hair tone, so yanA3 keeps
        // the usual hair.
        s.Draw("yanA4", Compose.Soaked(Cast.Yankee(Poses.Soaked, Expression.Shout, Facing.Left, Cast.YankeeLook with { HairTone = new Tone("#e3b535", "#c79a20") })));
        // Both jets start at the sprite's own origin, so that point is what has to meet the nozzle
        // when the sprite is placed.
        s.Draw("water1", Fx.WaterJet(new Vec(0, 0), new Vec(110, -96), 40));
        // From the nozzle turned towards the path, up and over into the teacher's face.
        s.Draw("water2", Fx.WaterJet(new Vec(0, 0), new Vec(-80, 100), 150, 24));
        s.Draw("bench", Props.Bench(length: 220));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("boss4", Compose.Soaked(Cast.Teacher(Poses.Startled, Expression.Dizzy)));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The hedge begins at 900, where the building ends, and is listed after the trees so that
        // it covers the foot of their trunks.
        return Group.Of(
            Sky(ground),
            Cloud(240, 90), Cloud(820, 130, 0.9), Cloud(1240, 80),
            Building(-20, 900, 210, ground - 20, clock: true),
            Tree(1050, ground - 30, 1.1), Tree(1320, ground - 20, 0.9),
            Hedge(900, 1440, ground + 4, 34),
            Ground(ground + 4, Palette.Concrete));
    }
}
