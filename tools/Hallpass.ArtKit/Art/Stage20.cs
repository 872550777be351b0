/*
 * Builds one stage's artwork as a new StageArt, holding a backdrop plus pictures stored under
 * short names. Build is the entry point; it takes the scene from the private Background, hands it
 * over with SkyGradient and then registers the figures and props. Later children of a group paint
 * over earlier ones, so the order of adding matters in both methods.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 20: behind the school building. A painted board makes the boy part of the scenery.</summary>
public static class Stage20
{
    /// <summary>
    /// The wall, its lines, the building and the windows are offsets from this line and move with
    /// it; the clouds have heights of their own.
    /// </summary>
    private const double GroundLine = 60;

    public static StageArt Build()
    {
        var s = new StageArt(20);
        s.Background(Background(), [SkyGradient]);
        s.Draw("step", Props.Crate());
        s.Draw("ota10", CharsS18.Otaku(Poses.Stand, Expression.Smile, Facing.Right));
        s.Draw("ota11", CharsS18.Otaku(Poses.Bend, Expression.Worried, Facing.Right));
        s.Draw("buka32", Cast.Boy(Poses.ArmsUp, Expression.Worried, Facing.Left));
        s.Draw("ota12", CharsS18.Otaku(Poses.Flail, Expression.Scared, Facing.Right));
        s.Draw("ota13", Fallen(CharsS18.Otaku(Poses.Stuck, Expression.Dizzy, Facing.Front)));
        // The pattern with var matches whatever Boy returns, so the null branch is not taken; it
        // only names the figure as b inside the expression. Arguments run left to right, so b is
        // set before the stars read it. They sit one head radius above the head's centre.
        s.Draw("buka7", Group.Of(Cast.Boy(Poses.SitDazed, Expression.Dizzy, Facing.Right) is var b ? b : null!, Fx.DizzyStars(b.HeadCentre + new Vec(0, -b.HeadR), 50)));
        s.Draw("colors1", Props.PaintSet());
        s.Draw("chalk", Props.Chalk());
        s.Draw("board", Props.BlankBoard());
        s.Draw("colors2", Props.BoardPainting());
        s.Draw("line2", Props.BoardLines());
        s.Draw("buka53", Cast.Boy(Poses.Statue, Expression.Calm, Facing.Front));
        s.Draw("buka33", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left, frontHand: Props.Chalk(Ink.Width, 0.5)));
        return s;
    }

    /// <summary>A figure lying flat on its back.</summary>
    public static Node Fallen(Figure f) => Group.With(Affine.Rotate(-90), f);

    private static Node Background()
    {
        var ground = Y(GroundLine);
        var g = Group.Of(Sky(ground), Cloud(300, 70), Cloud(1100, 110, 0.8));
        // The high wall on the left, the school building's clean wall on the right.
        g.Add(Solid(RectG(-10, ground - 430, 620, 430, 0), Palette.Stone, Ink.Width, 10));
        // The lines start 50 below the wall's top and step by 60, at 380, 320 and so on down to 20
        // above the ground, seven in all.
        for (var y = ground - 380; y < ground; y += 60) g.Add(Line(V(0, y), V(600, y), 3, Palette.Stone.Shade));
        // Starts at x 600 while the wall reaches 610, so it covers the wall's right edge.
        g.Add(Solid(RectG(600, ground - 560, 850, 560, 0), new Tone("#f2efe6", "#dcd7ca"), Ink.Width, 0));
        g.Add(Window(1020, ground - 520, 150, 120, 2));
        g.Add(Window(1240, ground - 520, 150, 120, 2));
        g.Add(Ground(ground, Palette.Concrete));
        return g;
    }
}
