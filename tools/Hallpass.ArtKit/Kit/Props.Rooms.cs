using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the rooms: the science room's table, model and spotlight.</summary>
public static partial class Props
{
    public static Node LabTable(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        g.Add(Solid(RectG(-140, -150, 280, 150, 6), Wood, line, 10));
        g.Add(Solid(RectG(-150, -168, 300, 24, 5), Palette.Shadowy, line, 4));
        g.Add(Line(V(0, -140), V(0, -8), 4, Wood.Shade));
        g.Add(Solid(RectG(-22, -100, 12, 24, 4), Palette.Metal, 3, 0));
        g.Add(Solid(RectG(10, -100, 12, 24, 4), Palette.Metal, 3, 0));
        // A flask and a microscope on top.
        g.Add(Solid(PathG(Shapes.RoundedPoly(6, V(-100, -168), V(-40, -168), V(-58, -214), V(-58, -244), V(-82, -244), V(-82, -214))), new Tone("#bfe8f5", "#9fd2e6"), 3.5, 0));
        g.Add(Solid(PathG(Shapes.RoundedPoly(4, V(-96, -170), V(-44, -170), V(-52, -192), V(-88, -192))), new Tone("#7ad67a", "#5cb85c"), 3, 0));
        g.Add(Solid(RectG(50, -180, 70, 14, 4), Palette.Shadowy, 3.5, 0));
        g.Add(Solid(RectG(80, -250, 16, 74, 4), Palette.Shadowy, 3.5, 0));
        g.Add(Group.With(Affine.Translate(70, -244) * Affine.Rotate(-25), Solid(RectG(-8, -50, 18, 56, 5), Palette.Metal, 3.5, 0)));
        return g;
    }

    /// <summary>The round display stand the anatomical model stands on.</summary>
    public static Node ModelStand(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 90),
        Solid(EllipseG(0, -24, 84, 22), Palette.Shadowy, line, 0),
        Solid(RectG(-84, -40, 168, 18, 0), Palette.Shadowy, 0, 0),
        Solid(EllipseG(0, -40, 84, 22), new Tone("#6b6b82", "#55556a"), line, 5),
        Solid(RectG(-8, -72, 16, 34, 3), Palette.Steel, 3.5, 0));

    /// <summary>The anatomical model: a figure with the muscles on one side, on its stand.</summary>
    public static Node AnatomyModel(double line = Ink.Bold, double scale = 1)
    {
        if (scale != 1)
            return Group.With(Affine.Scale(scale, scale), AnatomyModel(line / scale));
        var muscle = new Tone("#e0796a", "#c35e50");
        var look = new Look(Build.Child, Palette.Skin, Hair.Balding, Palette.Skin, Top.Tee, muscle, muscle, muscle, SleeveLen: 1);
        var fig = Rig.Draw(look, Poses.StandFront, Expression.Neutral, Facing.Front);
        var organs = Group.Of(
            Solid(EllipseG(-12, -150, 14, 20), Palette.Pink, 3, 0),
            Solid(EllipseG(12, -150, 14, 20), Palette.Pink, 3, 0),
            Solid(EllipseG(4, -118, 20, 12), new Tone("#b0523f", "#94402f"), 3, 0));
        foreach (var y in new[] { -170.0, -160, -140 })
            organs.Add(Line(V(-28, y), V(-16, y + 4), 3, "#ffffff"));
        return Group.Of(ModelStand(line), Group.At(0, -64, fig, organs));
    }

    /// <summary>A display spotlight on a stand with its cable, unplugged (off) or plugged into the socket (on).</summary>
    public static Node Spotlight(bool on, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 50));
        if (on)
            g.Add(new Polygon([V(-30, -290), V(-250, -60), V(-90, 10), V(10, -270)], Paint.FillOnly("#fff3b0", 0.55)));
        g.Add(Solid(RectG(-6, -280, 12, 280, 4), Palette.Steel, 3.5, 0));
        g.Add(Solid(EllipseG(0, -6, 36, 10), Palette.Steel, 3.5, 0));
        g.Add(Group.With(Affine.Translate(0, -290) * Affine.Rotate(-40), Solid(PathG(Shapes.RoundedPoly(6, V(-20, -26), V(20, -26), V(34, 30), V(-34, 30))), Palette.Shadowy, line, 5),
            Solid(EllipseG(0, 30, 34, 8), on ? Palette.Yellow : Palette.Grey, 3.5, 0)));
        // The cable runs along the floor to the wall socket on the right.
        var socket = V(150, -90);
        g.Add(Solid(RectG(socket.X - 22, socket.Y - 28, 44, 56, 6), Palette.White, line, 4));
        g.Add(Fill(CircleG(socket.X - 8, socket.Y - 4, 4), Ink.Line));
        g.Add(Fill(CircleG(socket.X + 8, socket.Y - 4, 4), Ink.Line));
        var plug = on ? socket + V(0, 12) : V(110, -8);
        // A thick cable in a strong colour and a big plug: the player taps it to plug the light in.
        g.Add(Tube(on ? [V(6, -10), V(60, -4), V(130, -10), V(plug.X, plug.Y + 14)] : [V(6, -10), V(50, -4), V(90, -14), plug + V(-18, 0)], 12, Palette.Red.Base, line, smooth: true));
        g.Add(Solid(RectG(plug.X - 18, plug.Y - 14, 36, 28, 5), Palette.Shadowy, line, 0));
        g.Add(Line(V(plug.X + 18, plug.Y - 6), V(plug.X + 28, plug.Y - 6), 4));
        g.Add(Line(V(plug.X + 18, plug.Y + 6), V(plug.X + 28, plug.Y + 6), 4));
        return g;
    }
}
