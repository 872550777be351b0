/*
 * Draws the school toilets, from the tiled room to the stalls, tanks, window and rope. Build puts
 * the backdrop into a new StageArt and then files the named pictures, many of them open and closed
 * or full and empty versions of one prop. Background tiles the room itself from rectangles and
 * lines, using the two Tone fields.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 16: the toilets. A full tank jams the teacher's stall while the boy climbs out of the window.</summary>
public static class Stage16
{
    private const double FloorLine = 150;
    private static readonly Tone TileTone = new("#e3f0f2", "#cfe2e6");
    private static readonly Tone FloorTileTone = new("#b9c6cc", "#a3b1b8");

    public static StageArt Build()
    {
        var s = new StageArt(16);
        s.Background(Background());
        s.Draw("rope1", Props.RopeCoil());
        s.Draw("suido", Props.WashBasin());
        s.Draw("tank2", Props.WaterTank(full: false));
        s.Draw("toilet1", Props.Stall(open: false));
        s.Draw("toilet2", Props.Stall(open: true));
        s.Draw("toilet4", Props.Stall(open: true));
        s.Draw("boss13", Cast.WithExclaim(Cast.Teacher(Poses.Stand, Expression.Surprised, Facing.Right), Facing.Right));
        s.Draw("boss14", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("tank1", Props.WaterTank(full: true));
        s.Draw("knock", Props.KnockMark());
        s.Draw("window1", Props.HighWindow(open: false));
        s.Draw("window2", Props.HighWindow(open: true));
        s.Draw("point", Props.WindowLatch());
        s.Draw("rope2", Props.HangingRope(390));
        s.Draw("buka19", Cast.Boy(CharsS09.Climb, Expression.Happy, Facing.Front));
        // The rotation wraps the finished figure, so the whole boy tilts by 30 degrees and his
        // pose is unchanged.
        s.Draw("buka9", Group.With(Affine.Rotate(-30), Cast.Boy(Poses.Flail, Expression.Scared, Facing.Left).Node));
        s.Draw("buka20", CharsS09.Caught(Facing.Left));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(new Rect(0, 0, Width, floor, 0, Paint.FillOnly(TileTone.Base)));
        // Upright joints start at the left edge and level ones at y = 30, 90, 150 and so on, which
        // leaves a half tile at the top. The joints stop at the floor line.
        for (var x = 0.0; x < Width; x += 60) g.Add(Line(V(x, 0), V(x, floor), 2, TileTone.Shade));
        for (var y = 30.0; y < floor; y += 60) g.Add(Line(V(0, y), V(Width, y), 2, TileTone.Shade));
        g.Add(new Rect(0, floor, Width, Height - floor, 0, Paint.FillOnly(FloorTileTone.Base)));
        // Floor joints begin 50 below the wall and repeat every 70, ending before the lowest 200
        // units of the picture.
        for (var y = floor + 50; y < Height - 200; y += 70) g.Add(Line(V(0, y), V(Width, y), 3, FloorTileTone.Shade));
        // The edge between wall and floor is drawn after both sets of tiles, so it stays unbroken
        // on top of them.
        g.Add(Line(V(0, floor), V(Width, floor), 4));
        g.Add(Scenery.Window(80, 140, 140, 120, 2));
        return g;
    }
}
