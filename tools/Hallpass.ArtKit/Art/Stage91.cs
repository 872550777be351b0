/*
 * Builds the drawings for the backyard, where both the boy and the teacher can get a shock. Each
 * goes through a flailing pose wrapped by Shocked and then a Scorched drawing, and the bucket
 * comes in a harmless and a live version to match.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 91: the backyard. A generator's cable in the mop bucket turns the puddle in front of the bench live.</summary>
public static class Stage91
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(91);
        s.Background(Background(), [SkyGradient]);
        s.Draw("shed", Props.Shed(Ink.Bold));
        s.Draw("generator", Props.Generator());
        s.Draw("reel", Props.CableReel());
        s.Draw("faucet", Props.Faucet());
        s.Draw("bench", Props.Bench());
        // The same generator at 0.8 scale with Ink.Width, stored apart from the full-size one.
        s.Draw("gene", Props.Generator(Ink.Width, 0.8));
        s.Draw("wire", Props.Wire(150, Ink.Width));
        s.Draw("bucket2", Props.MopBucketInPuddle(live: false));
        s.Draw("bucket3", Props.MopBucketInPuddle(live: true));
        s.Draw("buka1", Cast.Boy(Poses.Sit, Expression.Smug, Facing.Left));
        s.Draw("buka2", CharsS90.Shocked(Cast.Boy(Poses.Flail, Expression.Scared, Facing.Right)));
        // Scorched takes a look and a facing, not a finished figure as Shocked does, so no pose or
        // expression is chosen here.
        s.Draw("buka3", CharsS90.Scorched(Cast.BoyLook, Facing.Right));
        s.Draw("boss3", Cast.Teacher(Poses.Flail, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("boss4", CharsS90.Shocked(Cast.Teacher(Poses.Flail, Expression.Scared, Facing.Right)));
        s.Draw("boss5", CharsS90.Scorched(Cast.TeacherLook, Facing.Right));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(420, 100), Cloud(1150, 80, 0.8));
        // The building runs from -20 to 1460, past both ends of the hedge that is painted over it.
        g.Add(Building(-20, 1460, 200, ground - 10));
        g.Add(Hedge(860, 1460, ground));
        g.Add(Ground(ground, Palette.Earth));
        return g;
    }
}
