/*
 * Builds the toilet stage's pictures and a tiled backdrop into a new StageArt. Build draws the
 * yankee and the otaku both with and without a belt; Belted adds the belt and sets the result in
 * the same 200 by 330 box that Build uses for the beltless pictures. Background lays out the wall,
 * sinks and floor from plain shapes and flat fills, so no gradient is handed over with it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 22: the school toilets. Three belts make a line long enough for the high window.</summary>
public static class Stage22
{
    private const double FloorLine = 100;

    public static StageArt Build()
    {
        var s = new StageArt(22);
        s.Background(Background());
        // The look and the figure must belong to the same character, because the belt is measured
        // from the look alone.
        s.Draw("pants1", Belted(Cast.YankeeLook, Cast.Yankee(Poses.HandsOnHips, Expression.Sneaky, Facing.Right)));
        // Keep this box equal to the one in Belted, or the student shifts or changes size when the
        // pictures are swapped.
        s.Draw("pants2", SameSize.Box(200, 330, Cast.Yankee(Poses.Hold, Expression.Surprised, Facing.Right)));
        s.Draw("pants3", Belted(CharsS18.OtakuLook, CharsS18.Otaku(Poses.Stand, Expression.Smile, Facing.Left)));
        s.Draw("pants4", SameSize.Box(200, 330, CharsS18.Otaku(Poses.Hold, Expression.Worried, Facing.Left)));
        s.Draw("toilet1", Props.Stall(open: false));
        s.Draw("toilet2", Props.Stall(open: true));
        s.Draw("toilet3", Props.Stall(open: false));
        s.Draw("toilet4", Props.Stall(open: true));
        s.Draw("boss21", Cast.Teacher(Poses.Stand, Expression.Surprised, Facing.Right));
        s.Draw("boss22", Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("rope3", Props.RopeCoil());
        s.Draw("window", Props.HighWindow(open: false));
        s.Draw("window2", Props.HighWindow(open: true));
        s.Draw("rope4", Props.HangingRope(300, broken: false));
        s.Draw("rope5", Props.HangingRope(300, broken: true));
        s.Draw("belt3", Props.BeltLine());
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Left));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka9", Cast.Boy(Poses.ArmsUp, Expression.Worried, Facing.Front));
        s.Draw("buka19", Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Right));
        return s;
    }

    /// <summary>A student with a belt round his waist; one size with his beltless picture.</summary>
    private static Node Belted(Look look, Figure f)
    {
        // The waist is one leg length above y 0, then 4 lower: a thigh of 40 and a shin of 36 give
        // -72. This counts on feet at y 0 and straight legs; in a crouch the belt would sit too
        // high.
        var waist = -(look.Build.Thigh + look.Build.Shin) + 4;
        var w = look.Build.TorsoW;
        // The figure goes first so the belt lies over it. The band is 16 high and centred on x 0;
        // the buckle is 22 high and so stands out 3 above and 3 below.
        return SameSize.Box(200, 330, Group.Of(f,
            Solid(RectG(-w / 2, waist - 8, w, 16, 4), new Tone("#6b4630", "#54361f"), 3, 0),
            Solid(RectG(-12, waist - 11, 24, 22, 4), Palette.Yellow, 3, 0)));
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var tiles = new Tone("#dfeef0", "#c9dfe2");
        var g = Group.Of(new Rect(0, 0, Width, floor, 0, Paint.FillOnly(tiles.Base)));
        for (var x = 0.0; x < Width; x += 60) g.Add(Line(V(x, 0), V(x, floor), 2, tiles.Shade));
        for (var y = 40.0; y < floor; y += 60) g.Add(Line(V(0, y), V(Width, y), 2, tiles.Shade));
        // The sinks and the mirror on the left wall.
        for (var x = 80.0; x < 620; x += 180)
        {
            // The loop runs for x 80, 260 and 440, and the parts of a sink share the centre x +
            // 60.
            g.Add(Solid(RectG(x, floor - 420, 120, 90, 6), Palette.Sky, Ink.Width, 0));
            g.Add(Solid(RectG(x + 50, floor - 170, 20, 170, 4), Palette.Metal, Ink.Width, 0));
            // Painted after the pedestal, whose top 10 units it covers: the basin ends at 160
            // above the floor and the pedestal reaches 170.
            g.Add(Solid(RectG(x - 10, floor - 200, 140, 40, 10), Palette.White, Ink.Width, 5));
            g.Add(Solid(RectG(x + 54, floor - 222, 12, 24, 3), Palette.Steel, 3, 0));
        }
        var floorTone = new Tone("#b8c4c8", "#9eabb0");
        g.Add(new Rect(0, floor, Width, Height - floor, 0, Paint.FillOnly(floorTone.Base)));
        // The joints lean 60 to the left on their way down, which makes the floor look flat
        // against the upright wall tiles.
        for (var x = 0.0; x < Width; x += 90) g.Add(Line(V(x, floor), V(x - 60, Height), 2, floorTone.Shade));
        // Drawn last so that the edge lies over both the wall and floor fills.
        g.Add(Line(V(0, floor), V(Width, floor), Ink.Width));
        return g;
    }
}
