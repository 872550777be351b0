/*
 * Builds the art for the staff room. Build stores the desks and computers, the boy's two poses,
 * and the two teachers in matching steps, from working apart to meeting with hearts overhead.
 * Background draws the room behind them.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 73: the staff room. A love note from the teacher's computer sends the science teacher into his arms.</summary>
public static class Stage73
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(73);
        s.Background(Background());
        s.Draw("computer", Props.ComputerDesk());
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left));
        s.Draw("box", Props.BigBox("closed"));
        s.Draw("herdesk", Props.Table(260, 110));
        s.Draw("otsu1", Cast.Catcher(Poses.Sit, Expression.Calm, Facing.Left));
        s.Draw("otsu2", Cast.WithExclaim(Cast.Catcher(Poses.Point, Expression.Angry, Facing.Left), Facing.Left));
        s.Draw("laptop", Props.Laptop());
        s.Draw("buka2", Cast.Boy(Poses.Peek, Expression.Sneaky, Facing.Right));
        s.Draw("boss3", Cast.Teacher(Poses.Reach, Expression.Sneaky));
        s.Draw("otsu3", Cast.Catcher(Poses.Run, Expression.Happy, Facing.Left));
        // The hearts are grouped with the teacher, so they move with him. otsu4 carries its own
        // set, placed to the left because she faces that way, so each picture is complete alone.
        s.Draw("boss4", Group.Of(Cast.Teacher(Poses.ArmsUp, Expression.Happy), CharsS67.Hearts(new Vec(40, -320))));
        s.Draw("otsu4", Group.Of(Cast.Catcher(Poses.Grab, Expression.Happy, Facing.Left), CharsS67.Hearts(new Vec(-30, -330), 0.8)));
        return s;
    }

    private static Node Background()
    {
        // Computed once and given to both wall and floor, so that they meet at the same line.
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#ece6da", "#d8cfbe")), WoodFloor(floor));
        g.Add(Window(120, 160, 180, 200, 2));
        g.Add(WallClock(560, 150));
        g.Add(NoticeBoard(840, 170, 240, 150));
        g.Add(Window(1180, 160, 180, 200, 2));
        return g;
    }
}
