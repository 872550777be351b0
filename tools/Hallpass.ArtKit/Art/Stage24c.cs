/*
 * Builds the last chase scene's pictures and the assembly hall into a new StageArt. The otaku and
 * the teacher dance with the same Dance pose, face, facing and sticks, which is what makes the
 * teacher blend in. Sticks supplies small copies of the light stick for their hands, while Build
 * also registers one at full size. Background layers the hall's stage from the dark opening
 * forwards.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The chase, last scene: the assembly hall. Dancing along with the otaku hides the teacher in plain sight.</summary>
public static class Stage24c
{
    private const double FloorLine = 90;
    private static readonly Pose Dance = new(FrontArm: new(150, 20), BackArm: new(120, 60), FrontLeg: new(24, 10), BackLeg: new(-20, 6), Lean: -6, HeadTilt: 6);

    public static StageArt Build()
    {
        var s = new StageArt("s24c");
        s.Background(Background());
        s.Draw("ota2", CharsS18.Otaku(Poses.Stand, Expression.Smile, Facing.Left));
        s.Draw("ota20", CharsS18.Otaku(Dance, Expression.Happy, Facing.Left, Sticks(), Sticks()));
        // Keep pose, face, facing and props equal to those of the otaku's dance above, or the two
        // no longer match.
        s.Draw("bossB6", Rig.Draw(Cast.TeacherLook, Dance, Expression.Happy, Facing.Left, Sticks(), Sticks()));
        s.Draw("lights", Group.With(Affine.Rotate(70), Props.LightStick(Palette.Pink)));
        s.Draw("trash1", Props.TrashCan(open: false));
        s.Draw("trash2", Group.With(Affine.Rotate(-90), Props.TrashCan(open: true)));
        return s;
    }

    /// <summary>
    /// Halving the size would halve the outline too, so the width is doubled first: a width of 4
    /// goes in as 8 and comes out as 4. Both 0.5 values must change together.
    /// </summary>
    private static Node Sticks() => Group.With(Affine.Scale(0.5, 0.5), Props.LightStick(Palette.Pink, Ink.Width / 0.5));

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e8e0f0", "#d2c6e0")), WoodFloor(floor));
        // The hall's stage with its curtains across the right view.
        g.Add(Solid(RectG(760, floor - 500, 680, 420, 0), Palette.Shadowy, Ink.Width, 0));
        // The curtains come after the dark opening, which spans x 760 to 1440, and cover its two
        // sides.
        g.Add(Solid(RectG(740, floor - 520, 90, 440, 6), Palette.Red, Ink.Width, 12));
        g.Add(Solid(RectG(1370, floor - 520, 90, 440, 6), Palette.Red, Ink.Width, 12));
        // Added after the curtains so that its top 10 units hide their lower ends.
        g.Add(Solid(RectG(740, floor - 90, 720, 90, 0), Palette.DarkWood, Ink.Width, 6));
        g.Add(Window(80, 150, 150, 220, 2));
        g.Add(Window(380, 150, 150, 220, 2));
        return g;
    }
}
