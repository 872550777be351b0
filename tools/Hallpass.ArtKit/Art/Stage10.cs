using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 10: the music room. The grand piano hides the boy; the drum gives him away.</summary>
public static class Stage10
{
    private const double FloorLine = 130;

    public static StageArt Build()
    {
        var s = new StageArt(10);
        s.Background(Background());
        s.Draw("drum1", DrumBox(Props.Drum(Props.DrumState.Closed)));
        s.Draw("drum2", DrumBox(Props.Drum(Props.DrumState.Open)));
        s.Draw("drum3", DrumBox(Props.Drum(Props.DrumState.BoyInside)));
        s.Draw("drum4", DrumBox(Props.Drum(Props.DrumState.BoySticksOut, Group.At(0, -186, Rig.Draw(Cast.BoyLook, Poses.ArmsUp, Expression.Scared, Facing.Front, legs: false)))));
        s.Draw("piano1", Props.GrandPiano(open: false));
        s.Draw("piano2", Props.GrandPiano(open: true));
        s.Draw("piano3", Props.GrandPiano(open: false, HiddenShoe()));
        s.Draw("chair", Props.Chair());
        s.Draw("buka13", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Left));
        s.Draw("boss5", Cast.Teacher(Poses.Bend, Expression.Surprised, Facing.Right));
        return s;
    }

    /// <summary>One box for every sprite of `drum1`.</summary>
    private static Node DrumBox(Node drum) => Props.Boxed(drum, -160, -400, 160, 24);

    /// <summary>A red trainer's toe poking out under the closed lid: the only sign of the boy.</summary>
    private static Node HiddenShoe() => Solid(EllipseG(182, -206, 22, 11), Palette.Red, 3, 0);

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#f1e6dc", "#dfd0c2")), WoodFloor(floor));
        g.Add(Chalkboard(820, 150, 420, 200));
        // Staff lines and notes on the board.
        for (var i = 0; i < 5; i++) g.Add(Line(V(850, 200 + i * 22), V(1210, 200 + i * 22), 2, "#e9f1ec", 0.8));
        foreach (var (x, y) in new[] { (900.0, 266.0), (980, 244), (1060, 222), (1140, 244) })
        {
            g.Add(Fill(EllipseG(x, y, 12, 9), "#ffffff"));
            g.Add(Line(V(x + 11, y), V(x + 11, y - 46), 3, "#ffffff"));
        }
        g.Add(Window(80, 150, 160, 210, 2));
        g.Add(Window(320, 150, 160, 210, 2));
        g.Add(WallClock(620, 130));
        // Portraits of composers along the wall.
        foreach (var x in new[] { 1290.0, 560 })
        {
            g.Add(Solid(RectG(x, 170, 90, 110, 4), Palette.DarkWood, Ink.Width, 0));
            g.Add(Solid(RectG(x + 10, 180, 70, 90, 2), Palette.Paper, 3, 0));
            g.Add(Solid(CircleG(x + 45, 215, 20), Palette.HairGrey, 3, 0));
        }
        return g;
    }
}
