/*
 * Draws stage 8, a science room with a lab table, a spotlight, a model and the boy posing as one.
 * Build puts the background and the named sprites into one StageArt. Background layers the room
 * from back to front: wall and floor, then furnishings, then shelves and the glassware on them.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 8: the science room. On the model's stand, under the spotlight, the boy passes for an exhibit.</summary>
public static class Stage08
{
    private const double FloorLine = 120;

    public static StageArt Build()
    {
        var s = new StageArt(8);
        s.Background(Background());
        s.Draw("buka10", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left));
        s.Draw("point", Props.LabTable());
        s.Draw("cable1", Props.Spotlight(on: false));
        s.Draw("cable2", Props.Spotlight(on: true));
        s.Draw("point2", Props.ModelStand());
        s.Draw("buka3", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Left));
        // Grouped with the boy, the sparkles are part of this sprite and move with him.
        s.Draw("buka11", Group.Of(Cast.Boy(Poses.Statue, Expression.Calm, Facing.Left), Fx.Sparkle(new Vec(70, -260)), Fx.Sparkle(new Vec(-80, -180), 12)));
        s.Draw("model2", Props.AnatomyModel());
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#eef0e4", "#dcdfcf")), WoodFloor(floor));
        g.Add(Chalkboard(80, 150, 460, 220));
        g.Add(WallClock(640, 120));
        g.Add(Window(820, 140, 160, 210, 2));
        // A shelf of jars on the right wall.
        g.Add(Solid(RectG(1060, 160, 320, 16, 4), Palette.DarkWood, Ink.Width, 0));
        g.Add(Solid(RectG(1060, 290, 320, 16, 4), Palette.DarkWood, Ink.Width, 0));
        var jars = new[] { Palette.Teal, Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Red };
        // The bound must match the five colours in jars, as a higher i would index past the end.
        // At i = 4 the jar spans 1324 to 1364, still on the shelf that ends at 1380.
        for (var i = 0; i < 5; i++)
        {
            // The bottom edge, 104 + 56, equals the upper shelf's top at 160, so moving a shelf
            // means moving its glassware too.
            g.Add(Solid(RectG(1076 + i * 62, 104, 40, 56, 8), new Tone("#d9f0f7", "#bfe2ee"), 3.5, 0));
            g.Add(Solid(RectG(1080 + i * 62, 128, 32, 28, 5), jars[i], 3, 0));
            // Shifting the colour by two keeps each flask different from the jar above it; at i =
            // 4 the index wraps from 6 to 1, yellow.
            g.Add(Solid(PathG(Shapes.RoundedPoly(6, V(1070 + i * 62, 290), V(1116 + i * 62, 290), V(1102 + i * 62, 246), V(1084 + i * 62, 246))), jars[(i + 2) % 5], 3.5, 0));
        }
        return g;
    }
}
