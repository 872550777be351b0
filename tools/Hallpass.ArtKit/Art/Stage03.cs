using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 3: a crack dug into a hole, covered with a sheet: the teacher falls in.</summary>
public static class Stage03
{
    private const double Horizon = 170;
    private static readonly Tone ToolRed = Palette.Red;

    public static StageSheet Build()
    {
        var s = new StageSheet(3, "The yard behind the school. Left view: the tool box (with the shovel inside) and the sheet. Right view: the crack in the ground and the bench.");
        s.Background(Background(), [SkyGradient]);
        s.Object("tools2", Props.Toolbox(ToolRed, open: true, Ink.Width), Feet(-470, -40), note: "the open tool box, seen once `tools1` is hidden");
        s.Object("shovel", Group.With(Affine.Rotate(-84) * Affine.Scale(0.78, 0.78), Props.Shovel(Ink.Bold / 0.78)), Feet(-385, 40),
            role: Tap("TapShovel"), note: "pick-up: item \"shovel\"; lies in the box, covered by `tools1` until it opens");
        s.Object("tools1", Props.Toolbox(ToolRed, open: false), Feet(-470, -40), role: Tap("TapTools"), note: "the closed tool box; a tap hides it");
        s.Object("sheet", Props.Sheet(), Feet(-210, -120), role: Tap("TapSheet"), note: "pick-up: item \"sheet\"");
        s.Object("crack", Props.Crack(), At(357, -185), role: Drop("drop1"), note: "the shovel dropped here digs `hole1`");
        s.Object("hole1", Props.Hole(), At(377, -185), shown: false, role: Drop("drop2") + "; " + Tap("TapHole"), note: "the open hole; the sheet dropped here makes `hole2`");
        s.Object("hole2", Props.CoveredHole(), At(357, -185), shown: false, note: "the hole covered with the sheet (a trap)");
        s.Object("bench", Props.Bench(length: 210), Feet(600, -150), role: Tap("TapBench"));
        s.Object("buka4", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Left), Feet(610, -150), shown: false, note: "the boy sitting on the bench");
        s.Object("buka21", InHole(Cast.BoyLook, Expression.Cry), Feet(377, -190), shown: false, note: "the boy fallen into the open hole");
        s.Object("boss3", InHole(Cast.TeacherLook, Expression.Dizzy, torn: true), Feet(357, -190), shown: false, note: "the teacher fallen into the covered hole");
        s.Common("buka0", Characters.Buka0, Feet(-300, -170), shown: true);
        s.Common("boss1", Characters.Boss1, At(-900, -138), note: "walks in to (316, -138)", rest: At(316, -138));
        s.Common("boss2", Characters.Boss2, At(316, -138), note: "shown where `boss1` stops");
        s.Object("boss15", Cast.Teacher(Poses.Rush, Expression.Shout, noticed: true), At(316, -138), shown: false,
            note: "the teacher rushing at the boy; moves to (357, -40) over the covered hole, else to (552, -7)");
        s.Common("buka2", Characters.Buka2, At(610, -10), note: "shown where `buka4` sat; runs to (-446, 99)");
        return s;
    }

    /// <summary>Someone sunk into the hole; the teacher's version has the torn sheet around him.</summary>
    public static Node InHole(Look look, Expression face, bool torn = false)
    {
        var fig = Rig.Draw(look, Poses.Stuck with { HipHeight = 0 }, face, Facing.Front, legs: false);
        Node? debris = null;
        if (torn)
        {
            var tarp = new Tone("#5b8fd9", "#4473bb");
            debris = Group.Of(
                Draw.Solid(Draw.PolyG(Draw.V(-120, 6), Draw.V(-70, -10), Draw.V(-60, 26), Draw.V(-110, 30)), tarp, Ink.Width, 0),
                Draw.Solid(Draw.PolyG(Draw.V(120, 2), Draw.V(74, -12), Draw.V(66, 24), Draw.V(112, 28)), tarp, Ink.Width, 0),
                Fx.DizzyStars(fig.HeadCentre + new Vec(0, -fig.HeadR * 0.9), fig.HeadR * 1.1));
        }
        return Compose.InHole(fig, 118, debris);
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        return Group.Of(
            Sky(ground),
            Cloud(300, 120), Cloud(900, 70, 0.8), Cloud(1250, 150),
            Building(-20, 560, 200, ground - 20),
            Tree(700, ground - 30, 1.0),
            Fence(600, 1450, ground + 4, 120),
            Tree(1200, ground - 40, 1.2),
            Ground(ground + 4));
    }
}
