/*
 * Draws stage 3, a schoolyard with tools, a crack, a hole and the figures that end up in it. Build
 * fills one StageArt with the background and then the named sprites. InHole serves both the boy
 * and the teacher, so the two sink in the same way and differ only in look, face and torn sheet.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 3: a crack dug into a hole, covered with a sheet: the teacher falls in.</summary>
public static class Stage03
{
    private const double Horizon = 170;
    /// <summary>
    /// Shared by the open and closed toolbox, so that both read as the same object.
    /// </summary>
    private static readonly Tone ToolRed = Palette.Red;

    public static StageArt Build()
    {
        var s = new StageArt(3);
        s.Background(Background(), [SkyGradient]);
        s.Draw("tools2", Props.Toolbox(ToolRed, open: true, Ink.Width));
        // Dividing the line width by 0.78 cancels the scaling of the group, so the outline still
        // comes out at Ink.Bold.
        s.Draw("shovel", Group.With(Affine.Rotate(-84) * Affine.Scale(0.78, 0.78), Props.Shovel(Ink.Bold / 0.78)));
        s.Draw("tools1", Props.Toolbox(ToolRed, open: false));
        s.Draw("sheet", Props.Sheet());
        s.Draw("crack", Props.Crack());
        s.Draw("hole1", Props.Hole());
        s.Draw("hole2", Props.CoveredHole());
        s.Draw("bench", Props.Bench(length: 210));
        s.Draw("buka21", InHole(Cast.BoyLook, Expression.Cry));
        s.Draw("boss3", InHole(Cast.TeacherLook, Expression.Dizzy, torn: true));
        s.Draw("boss15", Cast.Teacher(Poses.Rush, Expression.Shout, noticed: true));
        return s;
    }

    /// <summary>Someone sunk into the hole; the teacher's version has the torn sheet around him.</summary>
    public static Node InHole(Look look, Expression face, bool torn = false)
    {
        // The with expression changes a copy, so Poses.Stuck itself stays as it is.
        var fig = Rig.Draw(look, Poses.Stuck with { HipHeight = 0 }, face, Facing.Front, legs: false);
        Node? debris = null;
        if (torn)
        {
            var tarp = new Tone("#5b8fd9", "#4473bb");
            // The flaps lie left and right, leaving the middle free for the body. The stars follow
            // the measured head: with a HeadR of 40 they centre 36 above HeadCentre and get 44 as
            // their size.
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
        // Order decides depth: the tree at 700 comes before the fence and stands behind it, the
        // one at 1200 comes after and stands in front.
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
