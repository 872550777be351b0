/*
 * Draws stage 6, a garden with a scarecrow, tools and an extinguisher, plus the boy's ways of
 * using them. Build puts the background, with SkyGradient, and the named sprites into one
 * StageArt. BoyAsScarecrow and Spraying build the two sprites that combine the boy with extra
 * parts.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 6: the school garden. Standing in the bed as the scarecrow fools the teacher.</summary>
public static class Stage06
{
    private const double Horizon = 180;

    public static StageArt Build()
    {
        var s = new StageArt(6);
        s.Background(Background(), [SkyGradient]);
        s.Draw("kakashi", Props.Scarecrow());
        s.Draw("tools1", Props.Toolbox(Palette.Teal, open: false));
        s.Draw("tools2", Props.Toolbox(Palette.Teal, open: true, Ink.Width));
        s.Draw("shoka", Props.Extinguisher());
        s.Draw("garden", Props.Garden());
        s.Draw("buka38", BoyAsScarecrow());
        s.Draw("buka22", Spraying());
        s.Draw("buka23", Cast.Boy(Poses.Bend, Expression.Happy, Facing.Right, frontHand: Group.At(6, 10, Props.Tomato(Ink.Width, 0.7))));
        return s;
    }

    /// <summary>
    /// The stake comes first, so the boy's body hides most of it. ScarecrowLook starts from
    /// BoyLook, so the disguise is built on the boy's own look.
    /// </summary>
    private static Node BoyAsScarecrow() => Group.Of(
        Solid(RectG(-7, -40, 14, 50, 3), Palette.Bark, Ink.Width, 0),
        Cast.Boy(Poses.Scarecrow, Expression.Calm, Facing.Front, Cast.ScarecrowLook(Cast.BoyLook)));

    private static Node Spraying()
    {
        var boy = Cast.Boy(Poses.HoldOut, Expression.Scared, Facing.Right, frontHand: Group.With(Affine.Translate(-6, 56) * Affine.Rotate(-70), Props.Extinguisher(Ink.Width, 0.7)));
        // Measured from the hand the pose produces, so the foam follows if HoldOut changes.
        var nozzle = boy.FrontHand + new Vec(16, -4);
        // Four overlapping circles form the cloud. The first starts 2 right of the nozzle (18 -
        // 16) and the third reaches 120 (88 + 32), so the foam widens away from the boy.
        var foam = Scenery.Blob([(nozzle.X + 18, nozzle.Y, 16), (nozzle.X + 50, nozzle.Y - 10, 26), (nozzle.X + 88, nozzle.Y + 4, 32), (nozzle.X + 66, nozzle.Y + 30, 22)], new Tone("#ffffff", "#e3e8ef"));
        return Group.Of(boy, foam);
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The fence ends at 600 and the hedge starts at 620, level with the building's left edge.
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
