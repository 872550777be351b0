using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 8: the science room. On the model's stand, under the spotlight, the boy passes for an exhibit.</summary>
public static class Stage08
{
    private const double FloorLine = 120;

    public static StageSheet Build()
    {
        var s = new StageSheet(8, "The science room. Left view: the lab table (the first hiding point). Right view: the anatomical model on its stand and the display spotlight with its cable.");
        s.Background(Background());
        s.Object("buka10", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left), Feet(-120, 0), shown: false, note: "the boy crouching behind the lab table");
        s.Object("point", Props.LabTable(), Feet(-150, -30), role: Tap("TapPoint"), note: "the first hiding point");
        s.Object("cable1", Props.Spotlight(on: false), Feet(600, 70), role: Tap("TapCable"), note: "cable position 1: unplugged, the spotlight off");
        s.Object("cable2", Props.Spotlight(on: true), Feet(600, 70), shown: false, role: Tap("TapCable"), note: "cable position 2: plugged in, the spotlight on the stand");
        s.Object("point2", Props.ModelStand(), Feet(430, 40), shown: false, role: Tap("TapPoint2"), note: "the second hiding point: the empty stand, shown once the model is taken");
        s.Object("buka3", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Left), Feet(430, 100), shown: false, note: "the boy standing on the stand");
        s.Object("buka11", Group.Of(Cast.Boy(Poses.Statue, Expression.Calm, Facing.Left), Fx.Sparkle(new Vec(70, -260)), Fx.Sparkle(new Vec(-80, -180), 12)),
            Feet(430, 100), shown: false, note: "the boy holding still on the stand like an exhibit");
        s.Object("model2", Props.AnatomyModel(), Feet(430, 40), role: Tap("TapModel2"), note: "pick-up: item \"model2\"; shows `point2`");
        s.Common("buka0", Characters.Buka0, Feet(-430, -110), shown: true);
        s.Common("boss1", Characters.Boss1, At(-1000, -200), note: "walks to (-300, -200); or placed at (-470, -200) and walks to (330, -200); `BukaChange` places it at (-300, -200) and walks it to (1200, -200)");
        s.Common("boss2", Characters.Boss2, At(-300, -200), note: "shown where `boss1` stops; placed at (330, -211) for the second point");
        s.Common("buka2", Characters.Buka2, At(430, 240), note: "shown where `buka11` stood; runs to (-378, 72)");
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
        for (var i = 0; i < 5; i++)
        {
            g.Add(Solid(RectG(1076 + i * 62, 104, 40, 56, 8), new Tone("#d9f0f7", "#bfe2ee"), 3.5, 0));
            g.Add(Solid(RectG(1080 + i * 62, 128, 32, 28, 5), jars[i], 3, 0));
            g.Add(Solid(PathG(Shapes.RoundedPoly(6, V(1070 + i * 62, 290), V(1116 + i * 62, 290), V(1102 + i * 62, 246), V(1084 + i * 62, 246))), jars[(i + 2) % 5], 3.5, 0));
        }
        return g;
    }
}
