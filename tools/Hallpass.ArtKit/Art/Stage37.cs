/*
 * Builds the drawings of stage 37: Build fills one StageArt with an open-air background and named
 * drawings, the hole among them in its successive states from hole3 to hole6, and returns it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 37: behind the gym. The flooded hole and the bamboo stick hide the boy under water.</summary>
public static class Stage37
{
    private const double Horizon = 160;

    public static StageArt Build()
    {
        var s = new StageArt(37);
        s.Background(CharsS41.Grounds(Horizon), [Scenery.SkyGradient]);
        s.Draw("shovel", Props.Shovel(rotation: -20));
        s.Draw("suido", Props.Faucet());
        s.Draw("water2", Fx.WaterJet(new Vec(0, 0), new Vec(140, 110), 120, 26));
        s.Draw("bucket3", Props.Bucket(Palette.Blue));
        s.Draw("buka7", Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Right));
        s.Draw("boss9", Cast.Teacher(Poses.Rush, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("bamboostick", Props.BambooStick());
        s.Draw("crack1", Props.Crack());
        s.Draw("hole3", Props.Hole());
        s.Draw("hole4", InDryHole());
        s.Draw("hole5", Props.FloodedHole());
        s.Draw("hole6", Props.SnorkelHole());
        return s;
    }

    /// <summary>The dug hole with the boy crouched in it, head and shoulders showing.</summary>
    private static Node InDryHole()
    {
        // The legs are left out because the hole hides them. The last shape is the hole's front
        // lip, painted over the boy so that he stands inside rather than on top. Its upper edge
        // sags to y 30 in the middle, half the control point's 60, and its lower edge to 45.
        var boy = Rig.Draw(Cast.BoyLook, Poses.Stand, Expression.Sneaky, Facing.Front, legs: false);
        return Group.Of(Props.Hole(), Group.With(Affine.Translate(0, 20) * Affine.Scale(0.9, 0.9), boy),
            Draw.Solid(Draw.PathG(new PathData().M(-124, 0).Q(0, 60, 124, 0).L(124, 20).Q(0, 70, -124, 20).Z()), new Tone("#b8965f", "#a07f4c"), Ink.Bold, 0));
    }
}
