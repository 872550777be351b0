/*
 * Builds the drawings of stage 30. Build creates one StageArt, gives it the indoor background made
 * by the private Background method, adds the props and figures under their names and returns it. A
 * thing that changes during the stage gets one drawing per state, such as locker1 closed and
 * locker2 open.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 30: the library. The books put back, the shelf slides aside from the hole in the wall.</summary>
public static class Stage30
{
    private const double FloorLine = 150;

    public static StageArt Build()
    {
        var s = new StageArt(30);
        s.Background(Background());
        s.Draw("wallhole1", Props.WallHole());
        // Table and teacher form a single drawing, so they keep their distance of 40 wherever it
        // is placed.
        s.Draw("teacher_behind", Group.Of(Props.SideTable(), Group.At(40, 0, Cast.Teacher(Poses.Stand, Expression.Calm, Facing.Left))));
        s.Draw("bookshelf2", Props.Bookshelf(30, Ink.Bold, (1, 1), (2, 5)));
        s.Draw("book_B_set", Props.Book(Palette.Blue, Ink.Width));
        s.Draw("book_Y_set", Props.Book(Palette.Yellow, Ink.Width));
        s.Draw("bookshelf3", Props.Bookshelf(31));
        s.Draw("switch", Props.Switch());
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("book_Y", Props.Book(Palette.Yellow, s: 0.9));
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("desk", Props.SideTable());
        s.Draw("book_B", Props.BookFlat(Palette.Blue));
        s.Draw("buka85", Cast.Boy(Poses.Crouch, Expression.Happy, Facing.Left));
        return s;
    }

    private static Node Background()
    {
        // Wall and floor share this converted value, so they meet on one line.
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#efe6d2", "#dccfb3")), WoodFloor(floor));
        g.Add(Window(X(460), 110, 170, 200, 2));
        g.Add(WallClock(X(-600), Y(420)));
        return g;
    }
}
