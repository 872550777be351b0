/*
 * Builds the second chase scene's three pictures and its outdoor backdrop into a new StageArt. The
 * teacher's hiding place is a single picture, with figure and board grouped together, so they move
 * as one. Background leaves a gap between shed and gym wall where the sky shows through.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The chase, second scene: behind the gym. The board hides the teacher in the gap by the shed.</summary>
public static class Stage24b
{
    private const double GroundLine = 70;

    public static StageArt Build()
    {
        var s = new StageArt("s24b");
        s.Background(Background(), [SkyGradient]);
        // The plank is added after the teacher and so covers him; he is moved 30 right and 10 up
        // from the group's origin.
        s.Draw("bossB5", Group.Of(Group.At(30, -10, CharsS18.Sweating(Cast.Teacher(Poses.Stand, Expression.Worried, Facing.Left), Facing.Left)),
            Props.Plank(Ink.Width, 1.05)));
        s.Draw("yanA1", Cast.Yankee(Poses.Crouch, Expression.Sneaky, Facing.Left));
        s.Draw("bossB4", CharsS18.Sweating(Cast.Teacher(Poses.Reach, Expression.Worried, Facing.Right), Facing.Right));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(GroundLine);
        var g = Group.Of(Sky(ground), Cloud(500, 80), Cloud(1200, 110, 0.8));
        // The gym wall, and the shed on the left.
        g.Add(Solid(RectG(380, ground - 520, 1080, 520, 0), new Tone("#e9dcc6", "#d5c4a8"), Ink.Width, 0));
        for (var wx = 600.0; wx < 1400; wx += 240) g.Add(Window(wx, ground - 480, 160, 110, 3));
        // The shed ends at x 190 and the gym begins at 380, which leaves a gap of 190.
        g.Add(Solid(RectG(-10, ground - 360, 200, 360, 0), Palette.Steel, Ink.Width, 8));
        // The eaves reach 210, 20 past the shed's wall, and the right edge slopes back to 190 at
        // the top.
        g.Add(Solid(PolyG(V(-20, ground - 360), V(210, ground - 360), V(190, ground - 400), V(-20, ground - 400)), Palette.Red, Ink.Width, 0));
        g.Add(Ground(ground, Palette.Concrete));
        return g;
    }
}
