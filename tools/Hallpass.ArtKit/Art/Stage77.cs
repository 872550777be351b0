/*
 * Builds the drawings for an outdoor stage where the boy appears both in his usual look and in a
 * yankee outfit. Build sets the backdrop and its gradient, then stores the props, the boy and two
 * yankees, each of the latter once crouching and once grabbing.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 77: behind the school. Dressed as a yankee with a bun, the boy squats with the real ones.</summary>
public static class Stage77
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(77);
        s.Background(Background(), [SkyGradient]);
        s.Draw("bench", Props.Bench(length: 200));
        s.Draw("bun", Props.Bun());
        s.Draw("outfit", Props.YankeeCoat());
        s.Draw("door", Props.Door());
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Right));
        s.Draw("buka2", CharsS67.BoyCaught(Facing.Right));
        s.Draw("motorbike", Props.Motorbike());
        // The bun is passed by name because the outfit argument before it is left at its default.
        s.Draw("yanC1", Cast.Yankee(Poses.Crouch, Expression.Sneaky, Facing.Right, frontHand: Props.Bun(Ink.Width, 0.5)));
        // The facing is given twice, to the figure and to the exclamation wrapper, and the two
        // must be changed together.
        s.Draw("yanC2", Cast.WithExclaim(Cast.Yankee(Poses.Grab, Expression.Shout, Facing.Right), Facing.Right));
        s.Draw("yanD1", Cast.Yankee(Poses.Crouch, Expression.Gloomy, Facing.Left, CharsS67.Yankee2));
        s.Draw("yanD2", Cast.WithExclaim(Cast.Yankee(Poses.Grab, Expression.Shout, Facing.Left, CharsS67.Yankee2), Facing.Left));
        s.Draw("buka4", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Front, CharsS67.BoyAsYankee, Props.Bun(Ink.Width, 0.5)));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(300, 110), Cloud(1100, 90, 0.8));
        g.Add(Building(-20, 760, 160, ground - 10));
        // The fence starts at 760, where the building ends, so the two share the width without a
        // gap.
        g.Add(Fence(760, 1440, ground - 4, 140));
        g.Add(Tree(1300, ground - 20, 1));
        g.Add(Ground(ground, Palette.Earth));
        return g;
    }
}
