/*
 * Sets up one outdoor scene in a new StageArt, with the boy's hiding place composed here from a
 * figure and a nest.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 51: the yard. In a helmet the boy waits at the crow's nest.</summary>
public static class Stage51
{
    public static StageArt Build()
    {
        var s = new StageArt(51);
        // The sky gradient is handed over beside the background; the indoor scenes pass no such
        // list.
        s.Background(CharsS41.Grounds(150, Palette.Grass), [Scenery.SkyGradient]);
        s.Draw("helmet", Props.HardHat(s: 0.9));
        s.Draw("cardboard1_L", Props.CardboardBox(open: true));
        s.Draw("cardboard4_L", Props.CardboardBox(open: false));
        // The triples spread from x -80 to 80, with the largest third value in the middle one.
        s.Draw("bush", Scenery.Blob([(-80, -60, 60), (0, -100, 80), (80, -60, 60), (-40, -30, 50), (50, -30, 50)], Palette.Leaf, Ink.Width));
        s.Draw("nest2", Props.Nest());
        // The nest comes second in the group, so it is painted over the crouching boy.
        s.Draw("nest3", Group.Of(Group.At(40, 40, CharsS41.WithHardHat(Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left))), Group.At(-40, 30, Props.Nest())));
        s.Draw("buka63", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("bird", Props.PerchedCrow());
        return s;
    }
}
