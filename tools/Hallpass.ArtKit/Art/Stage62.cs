/*
 * Builds the art for the gym scene with the raised stand. Build is the entry point: it sets the
 * background, then stores each picture under a string key, taking figures from shared helpers and
 * small props from the methods below. Stand works in stage coordinates, which X and Y turn into
 * drawing coordinates, while Seat, Game and Foot draw around their own origin with negative y
 * going up. Later parts of a group paint over earlier ones, so argument order matters.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 62: the gym stand; a banana frees the PE teacher's seat, and a foot from under the bench trips the teacher.</summary>
public static class Stage62
{
    private static readonly Tone Cushion = Palette.Blue;

    public static StageArt Build()
    {
        var s = new StageArt(62);
        s.Background(Group.Of(Gym(), Stand()));
        // The red and white pieces come after the seat so that they lie on top of it; sit2 shows
        // the same cushion without them.
        s.Draw("sit1", Group.Of(Seat(Ink.Width), Draw.Solid(Draw.RectG(-60, -40, 50, 30, 6), Palette.Red, Ink.Width, 4),
            Draw.Solid(Draw.PathG(new PathData().M(10, -18).L(60, -18).L(62, 10).L(12, 10).Z()), Palette.White, 3, 0)));
        s.Draw("sit2", Seat(Ink.Bold));
        s.Draw("gori1", Cast.PeTeacher(Poses.Sit, Expression.Calm, Facing.Right));
        s.Draw("gori2", Cast.PeTeacher(Poses.Walk, Expression.Happy, Facing.Left, Props.Banana(Ink.Width, 0.7)));
        s.Draw("buka6", Cast.Boy(Poses.Sit, Expression.Smug, Facing.Right));
        s.Draw("ota1", Ota(Poses.Sit, Expression.Smile, Facing.Left, Game()));
        s.Draw("ota2", Ota(Poses.Sit, Expression.Surprised, Facing.Right, Game()));
        s.Draw("ota3", Ota(Poses.Sit, Expression.Cry, Facing.Right));
        s.Draw("ota4", Ota(Poses.Point, Expression.Shout, Facing.Right));
        s.Draw("foot1", Foot(0));
        s.Draw("foot2", Foot(150));
        s.Draw("buka1", Cast.Boy(Poses.Point, Expression.Sneaky, Facing.Left));
        s.Draw("buka2", Cast.Boy(Poses.Hold, Expression.Smug, Facing.Left, frontHand: Game()));
        s.Draw("buka3", Cast.Boy(Poses.Reach, Expression.Worried, Facing.Left));
        // Tripped turns the figure 35 degrees counter-clockwise, which tips it forward because it
        // faces left; a figure facing right would fall backward.
        s.Draw("buka4", Tripped(Cast.Boy(Poses.Flail, Expression.Scared, Facing.Left)));
        s.Draw("buka5", CharsS67.KnockedOut(Cast.Boy(Poses.Stuck, Expression.Dizzy, Facing.Left)));
        s.Draw("bin1", Props.TrashCan(false));
        s.Draw("bin2", Props.TrashCan(true));
        s.Draw("banana", Props.Banana());
        s.Draw("boss3", Cast.Teacher(Poses.Reach, Expression.Angry, Facing.Left, noticed: true));
        s.Draw("boss4", Tripped(Cast.Teacher(Poses.Flail, Expression.Scared, Facing.Left)));
        s.Draw("boss5", CharsS67.KnockedOut(Cast.Teacher(Poses.Stuck, Expression.Dizzy, Facing.Left)));
        return s;
    }

    /// <summary>The raised wooden stand on the left, with its long bench; the left seat is a cushion of its own.</summary>
    private static Node Stand()
    {
        // The height used below is floor - top, so Y must give larger values for lower stage
        // heights: -350 has to land beneath -180.
        double x0 = X(-700), x1 = X(-100), top = Y(-180), floor = Y(-350);
        var g = Group.Of(Solid(RectG(x0, top, x1 - x0, floor - top, 6), Palette.DarkWood, Ink.Width, 12));
        // Starting at x0 + 100 and stopping before x1 keeps the joints off the outer edges; a
        // stand 600 wide gets five.
        for (var x = x0 + 100; x < x1; x += 100) g.Add(Line(V(x, top + 14), V(x, floor - 8), 3, Palette.DarkWood.Shade));
        g.Add(Solid(RectG(x0 - 10, top - 12, x1 - x0 + 20, 20, 5), Palette.Floor, Ink.Width, 4));
        // The bench along the stand.
        g.Add(Solid(RectG(X(-520), Y(-120), 440, 22, 6), Palette.Floor, Ink.Width, 5));
        // The -8 is half the leg's width of 16, which centres it on x. The legs start just inside
        // the bench's underside, so no gap shows.
        foreach (var x in new[] { -500.0, -300, -120 }) g.Add(Solid(RectG(X(x) - 8, Y(-140), 16, 40, 3), Palette.Steel, 3, 0));
        // Under the bench, darkness where someone may lie.
        g.Add(Fill(RectG(X(-510), Y(-142), 420, 34), Palette.Shadowy.Base, 0.55));
        return g;
    }

    private static Node Seat(double line) => Draw.Solid(Draw.RectG(-75, -24, 150, 26, 8), Cushion, line, 5);

    /// <summary>A handheld game.</summary>
    public static Node Game() => Group.Of(
        Draw.Solid(Draw.RectG(-26, -20, 52, 32, 8), Palette.Purple, Ink.Width, 0),
        Draw.Fill(Draw.RectG(-14, -14, 28, 18, 3), "#bfe8f5"));

    /// <summary>A sneaker peeking out from under the bench, or the whole leg shot out <paramref name="reach"/> to the left.</summary>
    public static Node Foot(double reach)
    {
        var g = new Group();
        // With reach 0 the shoe stands alone, from x = -40 to 10. With 150 the leg runs from 0 to
        // -150 and the shoe, spanning -190 to -140, overlaps its end.
        if (reach > 0) g.Add(Draw.Tube([V(0, -10), V(-reach, -14)], 26, Palette.Navy.Base));
        g.Add(Draw.Solid(Draw.PathG(Shapes.RoundedPoly(8, V(-reach - 40, -2), V(-reach + 10, -2), V(-reach + 10, -30), V(-reach - 20, -30))), Palette.Red, Ink.Bold, 0));
        g.Add(Draw.Line(V(-reach - 38, -4), V(-reach + 8, -4), 5, Palette.White.Base));
        return g;
    }

    /// <summary>Pitching forward over the outstretched foot.</summary>
    private static Node Tripped(Figure who) => Group.With(Affine.Rotate(-35), Group.Of(who, Fx.SpeedLines(new Vec(80, -150), 80, 1, 3, 50)));
}
