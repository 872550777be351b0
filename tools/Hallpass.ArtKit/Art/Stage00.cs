using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 0: detention at dusk, the boy alone at his desk, sweating.</summary>
public static class Stage00
{
    private const double FloorLine = -60;
    /// <summary>Where the boy's face is in the scene (the sweat beats are drawn there).</summary>
    private static readonly Vec Face = new(-360, 230);

    public static StageArt Build()
    {
        var s = new StageArt(0);
        s.Background(Background());
        s.Draw("sweat1", Fx.Drips([new Vec(0, 0), new Vec(210, 16)], 3.6));
        s.Draw("sweat2", Fx.Drips([new Vec(-10, 40), new Vec(220, 56)], 3.6));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var dusk = new Tone("#f3d9b4", "#e2c193");
        var g = Group.Of(Wall(floor, dusk), WoodFloor(floor));
        g.Add(Chalkboard(140, 140, 460, 260));
        g.Add(WallClock(660, 120));
        g.Add(Window(900, 150, 200, 260, 2, sky: false));
        g.Add(Solid(RectG(900, 150, 200, 260, 2), new Tone("#f2a66b", "#e08a4c"), Ink.Width, 0));
        g.Add(Window(1180, 150, 200, 260, 2, sky: false));
        g.Add(Solid(RectG(1180, 150, 200, 260, 2), new Tone("#f2a66b", "#e08a4c"), Ink.Width, 0));
        // The boy at his desk, worried, in the middle of the left view.
        var at = new Vec(X(Face.X), Y(-150));
        g.Add(Group.With(Affine.Translate(at.X, at.Y) * Affine.Scale(1.6, 1.6),
            Cast.Boy(Poses.Sit, Expression.Worried, Facing.Front),
            Group.At(0, 10, Solid(RectG(-130, -100, 260, 22, 5), new Tone("#d7a86e", "#b98a52"), Ink.Width / 1.6, 5)),
            Group.At(0, 10, Solid(RectG(-110, -78, 16, 78, 3), Palette.Steel, 3 / 1.6, 0)),
            Group.At(0, 10, Solid(RectG(94, -78, 16, 78, 3), Palette.Steel, 3 / 1.6, 0)),
            Group.At(-30, -92, Solid(RectG(-50, -10, 100, 12, 2), Palette.Paper, 3 / 1.6, 0))));
        return g;
    }
}
