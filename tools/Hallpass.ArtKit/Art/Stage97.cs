/*
 * Builds the art of stage 97: an indoor corridor backdrop plus keyed drawings, several of them
 * small groups that join a prop or figure with music notes or a chair. Build registers everything
 * and takes the backdrop from Background, keeping no state.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 97: the staff-room corridor. A music box's waltz sends both teachers dancing past.</summary>
public static class Stage97
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(97);
        s.Background(Background());
        s.Draw("table", Props.SideTable());
        s.Draw("tr", Props.Radio());
        // Negative y is up, so the notes float 130 above the box's origin and 40 to its right.
        s.Draw("box", Group.Of(Props.MusicBox(Ink.Width), Group.At(40, -130, Props.MusicNotes(0.8))));
        s.Draw("buka3", Group.Of(Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Left), Group.At(-60, -260, Props.MusicNotes())));
        s.Draw("shelf", Props.LowShelf(Ink.Width));
        s.Draw("musicbox", Props.MusicBox());
        s.Draw("door", Props.Door());
        // The chair comes first in the group so that the seated teacher paints over it.
        s.Draw("gori1", Group.Of(Props.Chair(Ink.Width), Group.At(0, 0, Cast.PeTeacher(Poses.Sit, Expression.Calm, Facing.Left))));
        s.Draw("gori2", Cast.WithExclaim(Cast.PeTeacher(Poses.Grab, Expression.Shout, Facing.Left), Facing.Left));
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("otsu", CharsS90.Waltzing(Cast.Catcher(Poses.ArmsUp, Expression.Happy, Facing.Left)));
        return s;
    }

    private static Node Background()
    {
        // Wall and floor share this height, so they meet exactly; the window, notice board and
        // clock go on top.
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Window(200, 170, 160, 200, 2));
        g.Add(NoticeBoard(520, 200, 200, 150));
        g.Add(WallClock(900, 150));
        return g;
    }
}
