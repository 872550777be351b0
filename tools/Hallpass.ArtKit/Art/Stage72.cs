/*
 * Builds the art for the school garden. Build sets an outdoor background together with its sky
 * gradient, then stores the tools, the beds, the boy at work, the dust cloud and the teachers'
 * states. The boy's three working pictures share one pose and differ in face and held tool.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 72: the school garden. Hoeing the dry plot raises a dust cloud that floors the teacher.</summary>
public static class Stage72
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(72);
        s.Background(Background(), [SkyGradient]);
        s.Draw("shed", Props.Shed());
        s.Draw("hoerack", Props.Hoe());
        // The shears come after the crate and 50 up, so they lie across its top edge.
        s.Draw("shears", Group.Of(Props.Crate(120, 60, Ink.Width), Group.At(0, -50, Props.Shears())));
        s.Draw("wateringcan", Props.WateringCan());
        s.Draw("flowerbed", Props.FlowerBed());
        s.Draw("plot", Props.DryPlot());
        s.Draw("buka1", Cast.Boy(Poses.Bend, Expression.Happy, Facing.Left, frontHand: Props.Hoe(Ink.Width, 0.5)));
        s.Draw("buka2", Cast.Boy(Poses.Bend, Expression.Sneaky, Facing.Left, frontHand: Props.Shears(Ink.Width, 0.6)));
        s.Draw("buka3", Cast.Boy(Poses.Bend, Expression.Smug, Facing.Left, frontHand: Props.Hoe(Ink.Width, 0.5)));
        s.Draw("kaka", Props.DustCloud(1.3));
        s.Draw("boss3", Cast.PeTeacher(Poses.Rush, Expression.Angry, Facing.Right));
        s.Draw("boss4", Cast.Teacher(Poses.Bend, Expression.Cry));
        s.Draw("boss5", CharsS67.KnockedOut(Cast.Teacher(Poses.Soaked, Expression.Dizzy)));
        return s;
    }

    private static Node Background()
    {
        // One ground height anchors the whole view. The parts below run from back to front, sky
        // first and grass last, and each paints over those before it.
        var ground = Y(Horizon);
        return Group.Of(
            Sky(ground),
            Cloud(200, 110), Cloud(900, 80, 0.8), Cloud(1260, 130),
            Building(-20, 520, 200, ground - 20),
            Tree(700, ground - 10, 1.1), Tree(1300, ground - 20, 0.9),
            Fence(560, 1440, ground - 4, 100),
            Ground(ground, Palette.Grass));
    }
}
