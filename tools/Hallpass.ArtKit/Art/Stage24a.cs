/*
 * Builds the first chase scene's cart, lockers, cardboard and hiding teacher, with a corridor
 * behind them, into a new StageArt. Build registers the cart bare and covered, and a locker shut
 * and open, as separate pictures.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The chase, first scene: the corridor by the store room. A cardboard box over the cart hides the teacher.</summary>
public static class Stage24a
{
    private const double FloorLine = 60;

    public static StageArt Build()
    {
        var s = new StageArt("s24a");
        s.Background(Background());
        s.Draw("cart", Props.Cart());
        // The facing is given twice, to the figure and to the sweat; change both together.
        s.Draw("bossB3", CharsS18.Sweating(Cast.Teacher(Poses.Crouch, Expression.Scared, Facing.Left), Facing.Left));
        s.Draw("board3", Props.CartCovered());
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("board2", Props.CardboardSheet());
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        // Three windows, at 60, 280 and 500; the last ends at 650, short of the notice board.
        for (var wx = 60.0; wx < 700; wx += 220) g.Add(Window(wx, 150, 150, 190, 2));
        g.Add(NoticeBoard(800, 170, 200, 150));
        return g;
    }
}
