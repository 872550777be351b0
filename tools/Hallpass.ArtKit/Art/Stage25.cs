/*
 * Builds the store room stage's pictures and backdrop into a new StageArt. Peeking makes a legless
 * boy that Build passes into the second ball basket; the first basket is drawn without him.
 * Background stands a folded mat and a vaulting box on the floor line, and Wood gives the box its
 * colours.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 25: the gym store room. The ball basket hides the boy; the heap of tools hides the PE teacher.</summary>
public static class Stage25
{
    private const double FloorLine = 120;

    public static StageArt Build()
    {
        var s = new StageArt(25);
        s.Background(Background());
        s.Draw("window2", Props.WallWindow(open: true));
        s.Draw("window1", Props.WallWindow(open: false));
        s.Draw("gori3", Cast.PeTeacher(Poses.Sit, Expression.Calm, Facing.Right));
        s.Draw("tools3", Props.ToolHeap());
        s.Draw("ballbasket1", Props.BallBasket());
        // The boy is handed to the basket, not grouped over it, so BallBasket places him among its
        // own parts.
        s.Draw("ballbasket2", Props.BallBasket(peeker: Peeking()));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka19", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Right));
        return s;
    }

    /// <summary>The boy's head and hands above the balls.</summary>
    private static Node Peeking()
    {
        var boy = Rig.Draw(Cast.BoyLook, Poses.ArmsUp, Expression.Sneaky, Facing.Front, legs: false);
        // Lifts the boy 130 above the basket's origin.
        return Group.At(0, -130, boy);
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e9e2cf", "#d6ccb2")), WoodFloor(floor));
        // Folded mats and a vaulting box along the walls.
        g.Add(Solid(RectG(860, floor - 150, 220, 150, 10), Palette.Blue, Ink.Width, 8));
        // This line and the next split the mat, 150 high, into three layers of 50.
        g.Add(Line(V(860, floor - 100), V(1080, floor - 100), 4, Palette.Blue.Shade));
        g.Add(Line(V(860, floor - 50), V(1080, floor - 50), 4, Palette.Blue.Shade));
        // The sides come in by 30 over a height of 200, or 0.15 for each unit.
        g.Add(Solid(PolyG(V(1160, floor), V(1380, floor), V(1350, floor - 200), V(1190, floor - 200)), Wood(), Ink.Width, 8));
        // The lines follow that slope, 6 inside the edges: at 100 up they run from 1181 to 1359,
        // between sides at 1175 and 1365. A new box shape needs a new 0.15.
        foreach (var dy in new[] { 50.0, 100, 150 }) g.Add(Line(V(1166 + dy * 0.15, floor - dy), V(1374 - dy * 0.15, floor - dy), 4, "#b98a52"));
        // The pad overhangs the box top by 4 on both sides and overlaps it by 4 in height, so no
        // gap shows.
        g.Add(Solid(RectG(1186, floor - 230, 168, 34, 12), Palette.White, Ink.Width, 4));
        g.Add(Window(80, 120, 140, 160, 2));
        return g;
    }

    private static Tone Wood() => new("#d7a86e", "#b98a52");
}
