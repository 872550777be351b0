using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Small compositions that several pictures share: someone stuck in a hole, someone soaked.</summary>
public static class Compose
{
    private static readonly Tone Rim = new("#b8965f", "#a07f4c");

    /// <summary>
    /// A character sunk to the waist in a hole. The origin is the hole's centre on the ground; pass the figure
    /// drawn without legs, with its hips at the origin.
    /// </summary>
    public static Node InHole(Figure upperBody, double rx = 110, Node? debris = null)
    {
        var ry = rx * 0.34;
        var front = new PathData().M(-rx, 0).Q(-rx, ry * 1.25, 0, ry * 1.25).Q(rx, ry * 1.25, rx, 0)
            .Q(rx * 0.9, ry * 0.55, 0, ry * 0.55).Q(-rx * 0.9, ry * 0.55, -rx, 0).Z();
        return Group.Of(
            Solid(EllipseG(0, 0, rx, ry), Rim, Ink.Width, 5),
            Solid(EllipseG(0, 0, rx - 14, ry - 8), new Tone("#3a3040", "#2b2434"), Ink.Width, 0),
            Group.At(0, ry * 0.5, upperBody),
            Solid(PathG(front), Rim, Ink.Width, 4),
            debris);
    }

    /// <summary>Water running off a soaked character, and a puddle at its feet.</summary>
    public static Node Soaked(Figure fig, double puddle = 80) => Group.Of(
        new Ellipse(0, -2, puddle, puddle * 0.2, new Paint(Palette.Water.Base, Ink.Line, 3, 0.85)),
        fig,
        Fx.Drips([fig.HeadCentre + new Vec(-fig.HeadR * 1.1, -fig.HeadR * 0.2), fig.HeadCentre + new Vec(fig.HeadR * 1.15, 0),
            fig.HeadCentre + new Vec(-fig.HeadR * 0.6, fig.HeadR * 1.1), fig.FrontHand + new Vec(4, 26)], 1));
}
