/*
 * Builds the art for the back of the storeroom. Build stores the boxes, the snake, the boy and the
 * teacher's states. The pictures of something inside a box are made by layering: the occupant goes
 * first and the open box second, so the box hides its lower part.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 70: the back of the storeroom. The snake in the box springs at the teacher.</summary>
public static class Stage70
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(70);
        s.Background(Background());
        s.Draw("net", Props.Net());
        // Two boxes stand side by side and the third is raised by 80, the height of the left one,
        // to rest on top.
        s.Draw("smallboxes", Group.Of(Group.At(-60, 0, Props.CardboardBox(100, 80)), Group.At(60, 0, Props.CardboardBox(100, 70)), Group.At(0, -80, Props.CardboardBox(90, 70))));
        s.Draw("snake", Props.Snake());
        s.Draw("box2", Props.BigBox("open"));
        s.Draw("box5", Props.BoxFlaps());
        s.Draw("box3", Props.BigBox("peeking", Ink.Width));
        s.Draw("box4", Props.BigBox("moving", Ink.Width));
        s.Draw("snake2", Group.Of(Group.At(10, -150, Props.Snake(up: true, Ink.Width, 1.1)), Props.BigBox("open", Ink.Width)));
        s.Draw("buka3cl", Cast.Boy(Poses.Peek, Expression.Sneaky, Facing.Left));
        // Raising the boy by 60 keeps him showing above the box that is painted over him.
        s.Draw("buka2go", Group.Of(Group.At(0, -60, CharsS67.BoyCaught()), Props.BigBox("open", Ink.Width)));
        s.Draw("boss3", Cast.Teacher(Poses.Flail, Expression.Surprised));
        s.Draw("boss4", Cast.Teacher(Poses.Startled, Expression.Scared));
        s.Draw("boss5", CharsS67.KnockedOut(Cast.Teacher(Poses.Soaked, Expression.Dizzy)));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e6dcc6", "#d2c5aa")), WoodFloor(floor));
        g.Add(Window(260, 180, 150, 180, 2));
        g.Add(Window(1100, 180, 150, 180, 2));
        // Added last, so the shelf stands in front of the wall and floor.
        g.Add(Group.At(X(-160), floor - 40, Props.Shelf(300)));
        return g;
    }
}
