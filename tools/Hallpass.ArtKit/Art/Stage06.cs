using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 6: the school garden. Standing in the bed as the scarecrow fools the teacher.</summary>
public static class Stage06
{
    private const double Horizon = 180;

    public static StageSheet Build()
    {
        var s = new StageSheet(6, "The school garden. Left view: the scarecrow and the tool box (with the fire extinguisher). Right view: the tomato bed.");
        s.Background(Background(), [SkyGradient]);
        s.Object("kakashi", Props.Scarecrow(), Feet(-560, 110), role: Tap("TapKakashi"), note: "pick-up: item \"kakashi\"");
        s.Object("tools1", Props.Toolbox(Palette.Teal, open: false), Feet(-250, 30), role: Tap("TapTools1"),
            note: "the tool box; its sprite becomes `tools2` when tapped, then it takes no more taps");
        s.Sprite("tools2", Props.Toolbox(Palette.Teal, open: true, Ink.Width), "open sprite of `tools1`");
        s.Object("shoka", Props.Extinguisher(), Feet(-262, 60), shown: false, role: Tap("TapShoka"), note: "pick-up: item \"shoka\"; shown in the opened tool box");
        s.Object("garden", Props.Garden(), Feet(340, 20), role: Tap("TapGarden") + "; " + Drop("drop1"), note: "the tomato bed; a tap gives item \"tomato\"");
        s.Object("buka38", BoyAsScarecrow(), Feet(430, 40), shown: false,
            note: "the boy standing in the bed as the scarecrow");
        s.Common("buka0", Characters.Buka0, Feet(-400, -110), shown: true);
        s.Object("buka22", Spraying(), Feet(230, -60), shown: false, note: "the boy spraying the extinguisher at the bed");
        s.Object("buka23", Cast.Boy(Poses.Bend, Expression.Happy, Facing.Right, frontHand: Group.At(6, 10, Props.Tomato(Ink.Width, 0.7))), Feet(220, -50), shown: false,
            note: "the boy picking a tomato");
        s.Common("gori1", Characters.Gori1, At(-800, 85), note: "rushes to (200, 85)", rest: At(200, 85));
        s.Common("otsu1", Characters.Otsu1, At(-800, 85), note: "rushes to (200, 85)");
        s.Common("boss1", Characters.Boss1, At(-900, -34), note: "walks to (1000, -34)");
        s.Common("buka2", Characters.Buka2, At(430, 180), note: "shown where `buka38` stood; runs to (-420, -10)");
        return s;
    }

    private static Node BoyAsScarecrow() => Group.Of(
        Solid(RectG(-7, -40, 14, 50, 3), Palette.Bark, Ink.Width, 0),
        Cast.Boy(Poses.Scarecrow, Expression.Calm, Facing.Front, Cast.ScarecrowLook(Cast.BoyLook)));

    private static Node Spraying()
    {
        var boy = Cast.Boy(Poses.HoldOut, Expression.Scared, Facing.Right, frontHand: Group.With(Affine.Translate(-6, 56) * Affine.Rotate(-70), Props.Extinguisher(Ink.Width, 0.7)));
        var nozzle = boy.FrontHand + new Vec(16, -4);
        var foam = Scenery.Blob([(nozzle.X + 18, nozzle.Y, 16), (nozzle.X + 50, nozzle.Y - 10, 26), (nozzle.X + 88, nozzle.Y + 4, 32), (nozzle.X + 66, nozzle.Y + 30, 22)], new Tone("#ffffff", "#e3e8ef"));
        return Group.Of(boy, foam);
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        return Group.Of(
            Sky(ground),
            Cloud(180, 100), Cloud(700, 160, 0.7), Cloud(1100, 90, 1.1),
            Building(620, 1460, 230, ground - 20),
            Tree(120, ground - 30, 1.2), Tree(420, ground - 40, 0.9),
            Fence(-10, 600, ground + 4, 100),
            Hedge(620, 1440, ground + 4, 36),
            Ground(ground + 4));
    }
}
