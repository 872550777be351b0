/*
 * Builds the yard stage's pictures and an outdoor backdrop into a new StageArt. The hole appears
 * empty, with the boy in it and under a cone, as three separate pictures. Background is a single
 * group whose order sets the depth.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 27: the yard. A hole at the crack and a traffic cone over it hide the boy.</summary>
public static class Stage27
{
    private const double Horizon = 170;

    public static StageArt Build()
    {
        var s = new StageArt(27);
        s.Background(Background(), [SkyGradient]);
        // The outline is divided by the scale so that it comes back to Ink.Bold after shrinking;
        // change both 0.78 values and the divisor together.
        s.Draw("shovel", Group.With(Affine.Rotate(-84) * Affine.Scale(0.78, 0.78), Props.Shovel(Ink.Bold / 0.78)));
        s.Draw("cone1", Props.TrafficCone(s: 0.8));
        s.Draw("ball", Props.Football());
        s.Draw("crack1", Props.Crack());
        s.Draw("hole3", Props.Hole());
        // Shares Stage03's helper, so a change there alters this picture too.
        s.Draw("hole4", Stage03.InHole(Cast.BoyLook, Expression.Worried));
        s.Draw("cone2", Group.Of(Props.Hole(Ink.Width), Props.TrafficCone(Ink.Width, 1.5)));
        s.Draw("buka63", Cast.Boy(Poses.Stride, Expression.Happy, Facing.Left));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The tree at 760 comes before the fence and stands behind it; the one at 1280 comes after
        // and stands in front.
        return Group.Of(
            Sky(ground),
            Cloud(200, 110), Cloud(760, 80, 0.8), Cloud(1200, 140),
            Building(-20, 620, 190, ground - 20),
            Tree(760, ground - 30, 1.0),
            Fence(680, 1450, ground + 4, 120),
            Tree(1280, ground - 40, 1.1),
            Ground(ground + 4));
    }
}
