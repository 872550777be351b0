/*
 * Builds the art room stage's pictures and backdrop into a new StageArt. Build draws the bust with
 * two expressions and the teacher in several moods, and registers the hairpiece as a picture of
 * its own so that it can be placed apart from both. Background puts up the bust's stand, two
 * windows and two easels against the wall.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 28: the art room. The fan blows the teacher's hairpiece onto the bust.</summary>
public static class Stage28
{
    /// <summary>
    /// The wall, floorboards and easels follow this line. The bust's stand and the windows have
    /// levels of their own, so a change here leaves them where they are.
    /// </summary>
    private const double FloorLine = 230;

    public static StageArt Build()
    {
        var s = new StageArt(28);
        s.Background(Background());
        s.Draw("bust1", Props.Bust(Expression.Calm));
        s.Draw("bust3", Props.Bust(Expression.Smug));
        s.Draw("door2", Props.OpenDoor());
        s.Draw("door1", Props.Door());
        s.Draw("table", Props.SideTable());
        // Turned by 80 degrees within a group, which leaves the Remote prop itself unchanged.
        s.Draw("conttoller", Group.With(Affine.Rotate(80), Props.Remote()));
        s.Draw("fan", Props.Fan());
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right) with { });
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("boss6", Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left));
        s.Draw("boss7", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        s.Draw("boss9", Cast.Teacher(Poses.ArmsUp, Expression.Shout, Facing.Left, noticed: true));
        s.Draw("boss38", Cast.Teacher(Poses.ArmsUp, Expression.Cry, Facing.Left));
        s.Draw("hair", Props.Toupee());
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#f1e9dc", "#ddd0b8")), WoodFloor(floor));
        // The bust's tall stand and a few easels.
        g.Add(Solid(RectG(X(-300) - 50, Y(120), 100, Y(40) - Y(120), 4), Palette.Stone, Ink.Width, 8));
        g.Add(Window(X(-700), 120, 150, 170, 2));
        g.Add(Window(X(80), 110, 150, 170, 2));
        // One pass for each easel's left foot; the easels are 80 wide, so 50 lies between them.
        foreach (var x in new[] { 1200.0, 1330 })
        {
            // The two legs meet at x + 40, 260 above the floor line, and form an upturned V.
            g.Add(Line(V(x, floor - 10), V(x + 40, floor - 260), 8, Palette.DarkWood.Base));
            g.Add(Line(V(x + 80, floor - 10), V(x + 40, floor - 260), 8, Palette.DarkWood.Base));
            // Painted over the legs, so just their tips and lower parts show.
            g.Add(Solid(RectG(x, floor - 230, 80, 100, 3), Palette.Paper, Ink.Width, 0));
            // Lies in the middle of the sheet, which runs from 230 to 130 above the floor line.
            g.Add(Solid(CircleG(x + 40, floor - 180, 22), Palette.Yellow, 3, 0));
        }
        return g;
    }
}
