using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 74: the corridor. A life-size poster hung over the boy; the right face lets the teacher pass.</summary>
public static class Stage74
{
    private const double FloorLine = -120;

    public static StageArt Build()
    {
        var s = new StageArt(74);
        s.Background(Background());
        s.Draw("board", Props.Poster(Group.Of(), Palette.DarkWood, Ink.Width, 360, 300));
        s.Draw("posteryan", Props.YankeePoster(Ink.Bold, 0.55));
        s.Draw("posterman", Props.ModelStudentPoster(Ink.Bold, 0.55));
        s.Draw("door", Props.Door());
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Right));
        s.Draw("buka2", CharsS67.BoyCaught(Facing.Right));
        s.Draw("buka3", Cast.Boy(Poses.StandFront, Expression.Worried, Facing.Front));
        s.Draw("yanPost", Props.YankeePoster(Ink.Width, 1));
        s.Draw("manPost", Props.ModelStudentPoster(Ink.Width, 1));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Window(820, 200, 160, 220, 2));
        // The empty frame of a poster that was taken down: where a poster would fit.
        g.Add(new Rect(X(480) - 100, Y(40) - 180, 200, 360, 4, Paint.Line(Palette.Wall.Shade, 6)));
        foreach (var (x, y) in new[] { (-88.0, -168.0), (88.0, -168.0), (-88.0, 168.0), (88.0, 168.0) })
            g.Add(Solid(CircleG(X(480) + x, Y(40) + y, 7), Palette.Red, 3, 0));
        g.Add(Window(1240, 200, 160, 220, 2));
        return g;
    }
}
