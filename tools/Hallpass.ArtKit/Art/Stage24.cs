/*
 * Builds the corridor cutscene's pictures and backdrop into a new StageArt. Build pairs the closed
 * and open doors in one box size and groups speed lines behind the two runners. Background sets a
 * dark doorway with a white plate above it into the wall, then adds windows and a notice board.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The stage-24 cutscene: the corridor outside the detention room at dusk.</summary>
public static class Stage24
{
    private const double FloorLine = 80;

    public static StageArt Build()
    {
        // The id is text here, where the plainly numbered stages pass an int.
        var s = new StageArt("s24");
        s.Background(Background());
        // Both door pictures get the same 270 by 370 box, so that swapping them does not move the
        // door.
        s.Draw("door1", SameSize.Box(270, 370, Props.Door()));
        s.Draw("door2", SameSize.Box(270, 370, Props.DoorOpen()));
        s.Draw("buka40", Cast.Boy(Poses.Sneak, Expression.Sneaky, Facing.Right));
        s.Draw("boss28", Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left));
        s.Draw("boss29", Cast.Teacher(Poses.Startled, Expression.Surprised, Facing.Right));
        s.Draw("boss30", Cast.Teacher(Poses.Stride, Expression.Angry, Facing.Left));
        s.Draw("buka41", Group.Of(Fx.SpeedLines(new Vec(-70, -150), 90, 1, 3, 50), Cast.Boy(Poses.Run, Expression.Happy, Facing.Right)));
        s.Draw("bossB2R", Group.Of(Fx.SpeedLines(new Vec(-90, -150), 90, -1, 3, 50), CharsS18.TeacherRunning(Facing.Right)));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#f3d9b4", "#e2c193")), WoodFloor(floor));
        // The centre of both doorway and plate: their widths of 208 and 120 are drawn from 104 and
        // 60 to its left.
        var x = X(420);
        g.Add(Solid(RectG(x - 104, floor - 376, 208, 376, 4), Palette.DarkWood, Ink.Width, 5));
        g.Add(Solid(RectG(x - 60, floor - 440, 120, 44, 6), Palette.White, Ink.Width, 4));
        // Gives three windows, at 80, 300 and 520.
        for (var wx = 80.0; wx < 700; wx += 220) g.Add(Window(wx, 140, 150, 190, 2));
        g.Add(NoticeBoard(1160, 170, 200, 150));
        return g;
    }
}
