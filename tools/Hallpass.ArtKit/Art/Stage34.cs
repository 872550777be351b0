using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 34: behind the school by the outer wall. The parachute carries the boy off the lookout stand.</summary>
public static class Stage34
{
    private const double Horizon = 230;

    public static StageArt Build()
    {
        var s = new StageArt(34);
        s.Background(Background(), [SkyGradient]);
        s.Draw("tako", Group.With(Affine.Rotate(-60), Props.Kite(s: 0.9)));
        s.Draw("stand", Props.LookoutStand());
        s.Draw("buka74", Cast.Boy(Poses.Flail, Expression.Scared, Facing.Left));
        s.Draw("buka75", WithPack(Cast.Boy(Poses.Point, Expression.Smug, Facing.Left)));
        s.Draw("buka9", Group.With(Affine.Rotate(90), Cast.Boy(Poses.Stuck, Expression.Dizzy, Facing.Front)));
        s.Draw("tree", Group.Of(Tree(0, 0, 1.9), Solid(RectG(-30, -200, 120, 16, 6), Palette.Bark, Ink.Width, 0)));
        s.Draw("nest", Props.CrowNest());
        s.Draw("buka63", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("parachute", Props.ParachutePack());
        s.Draw("yankee", Cast.Yankee(Poses.HandsOnHips, Expression.Gloomy, Facing.Left));
        return s;
    }

    /// <summary>The boy with the parachute pack strapped to his back.</summary>
    public static Node WithPack(Figure boy)
    {
        var back = boy.HeadCentre.X + boy.HeadR * 0.55;
        return Group.Of(Group.At(back, boy.HeadCentre.Y + boy.HeadR * 2.3, Props.ParachutePack(Ink.Width, 0.7)), boy);
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var wall = Y(-40);
        var g = Group.Of(Sky(ground), Cloud(200, 110), Cloud(1000, 80, 0.8),
            Building(760, 1460, 200, ground), Ground(ground + 4, Palette.Earth));
        // The outer wall across the left view: too high to climb, the roofs of the town beyond it.
        foreach (var (x, w) in new[] { (40.0, 160.0), (230, 120), (380, 180) })
            g.Add(Solid(PolyG(V(x, ground - 20), V(x + w / 2, ground - 90), V(x + w, ground - 20)), Palette.Red, Ink.Width, 0));
        g.Add(Solid(RectG(-10, wall - 180, 740, 200, 0), Palette.Concrete, Ink.Width, 0));
        for (var y = wall - 140; y < wall + 20; y += 44) g.Add(Line(V(0, y), V(720, y), 3, Palette.Concrete.Shade));
        return g;
    }
}
