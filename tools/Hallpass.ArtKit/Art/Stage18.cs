/*
 * Draws the back corridor with its shelves, cats, yard door and bell. Build files the pictures in
 * a StageArt after setting the backdrop. Pictures that belong in pairs are put through
 * SameSize.Box with equal sizes. Background paints the frame that the separate door pictures stand
 * in.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 18: the back corridor. The cats on the far shelf keep the teacher busy while the boy slips out.</summary>
public static class Stage18
{
    private const double FloorLine = 80;

    public static StageArt Build()
    {
        var s = new StageArt(18);
        s.Background(Background());
        s.Draw("board_L", Props.LowShelf());
        s.Draw("board_R", Props.LowShelf());
        s.Draw("cats", Props.CatsOnShelf());
        s.Draw("boss17", Group.Of(Cast.Teacher(Poses.Crouch, Expression.Happy, Facing.Right), Fx.Sparkle(new Vec(70, -300), 16), Fx.Sparkle(new Vec(110, -250), 11)));
        // Both door pictures get the same 270 by 370 box, so opening the door does not alter the
        // picture's size. The two teacher pictures below do the same with 300 by 420; change such
        // sizes in pairs.
        s.Draw("door1", SameSize.Box(270, 370, Group.At(0, 0, Props.Door())));
        s.Draw("door2", SameSize.Box(270, 370, Props.DoorOpen()));
        s.Draw("boss1_b", SameSize.Box(300, 420, Cast.Teacher(Poses.Stand, Expression.Neutral, Facing.Left)));
        s.Draw("boss16", SameSize.Box(300, 420, Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true)));
        s.Draw("bellStand", Props.BellTable());
        s.Draw("bell1", Props.HandBell(rung: false));
        s.Draw("bell2", Props.HandBell(rung: true));
        s.Draw("buka52", Cast.Boy(Poses.Reach, Expression.Happy, Facing.Left));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("buka26", Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Right));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#efe6d2", "#ddd0b4")), WoodFloor(floor));
        // The door frame around the yard door.
        var x = X(350);
        // The frame is centred on x, since 104 is half of 208, and rises 376 from the floor. Its
        // position comes through X(350), unlike the windows, which use plain picture coordinates,
        // so it has to agree with where the door is placed.
        g.Add(Solid(RectG(x - 104, floor - 376, 208, 376, 4), Palette.DarkWood, Ink.Width, 5));
        g.Add(Window(60, 150, 150, 190, 2));
        g.Add(Window(360, 150, 150, 190, 2));
        g.Add(NoticeBoard(1160, 170, 200, 150));
        g.Add(WallClock(880, 150));
        return g;
    }
}
