/*
 * Builds the art of stage 96: an outdoor backdrop plus keyed drawings of the ice, trees, tools,
 * boy and teacher. Build calls Background once and registers the rest itself, with no state kept
 * between calls.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 96: the frozen pond. A fire lit on the ice melts it thin under the teacher's feet.</summary>
public static class Stage96
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(96);
        // This backdrop contains a Sky, so SkyGradient is passed along with it.
        s.Background(Background(), [SkyGradient]);
        // The counter forms both the key and the argument, giving ice1 to ice4 from FrozenPond(1)
        // to FrozenPond(4).
        for (var look = 1; look <= 4; look++) s.Draw("ice" + look, Props.FrozenPond(look));
        s.Draw("buka4", Cast.Boy(Poses.HoldOut, Expression.Smug, Facing.Left));
        s.Draw("tree1", Props.DeadTree(1));
        s.Draw("tree2", Props.DeadTree(2));
        s.Draw("tree3", Props.DeadTree(3));
        s.Draw("stump", Props.Stump());
        s.Draw("matches", Props.Matchbox());
        s.Draw("saw", Props.HandSaw());
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Happy, Facing.Right, frontHand: Props.HandSaw(Ink.Width, 0.6)));
        s.Draw("buka3", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right, frontHand: Props.Flame(30, 3)));
        s.Draw("boss3", Cast.Teacher(Poses.Flail, Expression.Scared, Facing.Right));
        s.Draw("boss4", Group.Of(Cast.Teacher(Poses.ArmsUp, Expression.Scared, Facing.Front), Fx.SpeedLines(new Vec(0, -340), 80, 1, 3, 40)));
        return s;
    }

    private static Node Background()
    {
        // One ground height places the sky, building, hedge and snow, so they move together when
        // Horizon changes. Later nodes paint over earlier ones.
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(300, 100), Cloud(1100, 80, 0.8));
        g.Add(Building(-20, 1460, 200, ground - 10));
        g.Add(Hedge(-20, 1460, ground));
        g.Add(Ground(ground, new Tone("#f4f8fc", "#dbe7f3")));
        return g;
    }
}
