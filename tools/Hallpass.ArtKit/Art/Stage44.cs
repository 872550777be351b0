/*
 * Builds the drawings of stage 44: Build fills one StageArt with a room background and named
 * drawings, with door and window both closed and open, and returns it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 44: the inventor's room. A bun for his gadget, and out of the window.</summary>
public static class Stage44
{
    public static StageArt Build()
    {
        var s = new StageArt(44);
        // The background is asked for without windows, because the window here changes state and
        // is drawn on its own as window1 and window2.
        s.Background(CharsS41.Room(150, windows: false));
        s.Draw("door1", Props.Door());
        s.Draw("door2", Props.OpenDoor());
        s.Draw("table", Props.LowTable());
        s.Draw("dorayaki", Props.Dorayaki(s: 0.6));
        s.Draw("rope3", Props.RopeCoil());
        s.Draw("window1", Props.WallWindow(open: false));
        s.Draw("window2", Props.WallWindow(open: true));
        s.Draw("rope4", Props.HangingRope());
        s.Draw("rope5", Props.RopeHeap());
        s.Draw("ossan7", CharsS41.Inventor(Poses.HandsOnHips, Expression.Gloomy));
        s.Draw("ossan", CharsS41.Inventor(Poses.Hold, Expression.Happy, Props.Dorayaki(Ink.Width, 0.6)));
        s.Draw("buka3", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka19", Cast.Boy(Poses.ArmsUp, Expression.Worried, Facing.Front));
        // The variable is needed because the propeller is placed from this figure's head. It sits
        // 6 below the head's top, so it overlaps the hair instead of floating above it.
        var flyer = Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front);
        s.Draw("buka88", Group.Of(flyer, Group.At(flyer.HeadTop.X, flyer.HeadTop.Y + 6, Props.Propeller(Ink.Width, 0.9)), Fx.SpeedLines(new Vec(0, 40), 80, 1, 3, 40)));
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        return s;
    }
}
