/*
 * Builds one classroom scene in a new StageArt, including a chalk portrait and a painted backdrop
 * composed here from basic shapes. Portrait makes both versions of the face from one set of lines.
 * Flower draws the backdrop's meadow and, through Blooms, the pattern on the boy's clothes, so the
 * two match as long as both keep using it. PaintedBoy relies on the same palette colours for that
 * effect.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 60: the classroom; the boy paints himself into the festival backdrop, or draws Oka on the board.</summary>
public static class Stage60
{
    private const string ChalkWhite = "#f4f6fa";

    /// <summary>The boy painted in the backdrop's colours: green body, a sunflower face with pink petals.</summary>
    public static readonly Look PaintedBoy = Cast.BoyLook with
    {
        Skin = Palette.Yellow, HairTone = Palette.Pink, Top = Top.Tee, TopTone = Palette.Grass, Legs = Palette.Grass, Shoes = Palette.Leaf,
    };

    public static StageArt Build()
    {
        var s = new StageArt(60);
        s.Background(Classroom());
        s.Draw("chalk2", Portrait(false));
        s.Draw("colors2", Portrait(true));
        s.Draw("chalk", Group.With(Affine.Rotate(20), Props.Chalk(Ink.Bold, 1.3))); // lying flat on the tray
        s.Draw("backdrop", Backdrop());
        s.Draw("desk", Props.Desk());
        s.Draw("colors1", Props.PaintSet());
        s.Draw("buka1go", Cast.Boy(Poses.Point, Expression.Smug, Facing.Right));
        s.Draw("buka2go", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Right));
        // The flowers follow the boy in the group, so they are painted on top of his clothes.
        s.Draw("buka3cl", Group.Of(Cast.Boy(Poses.StandFront, Expression.Calm, Facing.Front, PaintedBoy), Blooms(new Vec(-60, -60), new Vec(50, -110), new Vec(-20, -150))));
        s.Draw("oka1", Oka(Poses.Stand, Expression.Smile, Facing.Left));
        s.Draw("oka2", Smitten(Oka(Poses.Grab, Expression.Happy, Facing.Left), (-70, -90, 26), (60, -110, 20)));
        s.Draw("oka3", Smitten(Oka(Poses.ArmsUp, Expression.Happy, Facing.Left), (-90, -40, 30), (80, -60, 24), (0, -130, 20)));
        return s;
    }

    /// <summary>Oka's face drawn on the chalkboard: chalk lines only, or coloured in.</summary>
    public static Node Portrait(bool coloured)
    {
        var g = new Group();
        // One closed shape used for both the fill and the outline, so the colour cannot drift from
        // the line. At the crown it runs from y -86 to -44, which makes the hair 42 thick.
        var hair = new PathData().M(-66, 10).Q(-80, -80, 0, -86).Q(80, -80, 66, 10).L(40, 10).Q(40, -40, 0, -44).Q(-40, -40, -40, 10).Z();
        // The fills go in before the chalk lines, which then stay visible on top. Among the fills
        // the hair comes after the face and the band after the hair, so each covers the one
        // beneath.
        if (coloured)
        {
            g.Add(Fill(RectG(-80, 62, 160, 40, 16), Palette.Pink.Base));
            g.Add(Fill(EllipseG(0, 0, 58, 62), Palette.Skin.Base));
            g.Add(Fill(PathG(hair), Palette.HairBlack.Base));
            g.Add(Fill(EllipseG(-30, 16, 10, 6), Palette.Blush));
            g.Add(Fill(EllipseG(30, 16, 10, 6), Palette.Blush));
            g.Add(Fill(RectG(-62, -60, 124, 12, 6), Palette.Red.Base));
        }
        // Left open at the bottom. Its outer edges at x -80 and 80 and its top at y 62 match the
        // pink fill above.
        g.Add(Line(new PathData().M(-80, 100).L(-80, 72).Q(-80, 62, -50, 62).L(50, 62).Q(80, 62, 80, 72).L(80, 100), Ink.Bold, ChalkWhite));
        // Same centre and radii as the skin fill; change them together.
        g.Add(new Ellipse(0, 0, 58, 62, Paint.Line(ChalkWhite, Ink.Bold)));
        g.Add(new PathShape(hair, Paint.Line(ChalkWhite, Ink.Bold)));
        g.Add(Line(V(-22, -4), V(-10, -4), Ink.Bold, ChalkWhite));
        g.Add(Line(V(10, -4), V(22, -4), Ink.Bold, ChalkWhite));
        g.Add(Line(new PathData().M(-16, 26).Q(0, 40, 16, 26), Ink.Bold, ChalkWhite));
        // Both versions put the heart at the same point, filled or as a bare line.
        g.Add(coloured ? Heart(new Vec(100, -40), 34) : Line(HeartLine(new Vec(100, -40)), Ink.Bold, ChalkWhite));
        return g;
    }

    /// <summary>
    /// Four curves that start and end at the lower tip, mirrored about at.X. For (100, -40) the tip
    /// is at (100, -22) and the notch at (100, -52). The size is fixed.
    /// </summary>
    private static PathData HeartLine(Vec at) => new PathData().M(at.X, at.Y + 18).Q(at.X - 38, at.Y - 6, at.X - 18, at.Y - 22)
        .Q(at.X - 4, at.Y - 30, at.X, at.Y - 12).Q(at.X + 4, at.Y - 30, at.X + 18, at.Y - 22).Q(at.X + 38, at.Y - 6, at.X, at.Y + 18);

    /// <summary>The painted festival backdrop: sky, sun, a meadow of big flowers, on two wooden feet.</summary>
    public static Node Backdrop()
    {
        // The ground is y 0 and the board runs from -450 to -10. It covers the upper part of the
        // feet, leaving 10 of them in view. Sky fills -438 to -240 and meadow -240 to -22, so a
        // frame of 12 shows on all four sides.
        const double w = 320, h = 440;
        var g = Group.Of(
            Shadow(0, 0, 180),
            Solid(RectG(-150, -24, 40, 24, 4), Palette.DarkWood, Ink.Bold, 0), Solid(RectG(110, -24, 40, 24, 4), Palette.DarkWood, Ink.Bold, 0),
            Solid(RectG(-w / 2, -h - 10, w, h, 6), Palette.DarkWood, Ink.Bold, 0),
            Fill(RectG(-w / 2 + 12, -h + 2, w - 24, h * 0.45), Palette.Sky.Base),
            Fill(RectG(-w / 2 + 12, -h + 2 + h * 0.45, w - 24, h * 0.55 - 24), Palette.Grass.Base),
            Solid(CircleG(-80, -h + 70, 36), Palette.Yellow, 3, 0),
            Scenery.Cloud(70, -h + 60, 0.45));
        // The lower flowers shrink to 0.7 because of their stems: at y -80 a full stem of 90 would
        // end at 10, below the ground, while 63 ends at -17. The decimals in the first pair make
        // the whole array pairs of doubles.
        foreach (var (x, y) in new[] { (-100.0, -170.0), (-30, -240), (50, -190), (110, -250), (-120, -80), (20, -90), (100, -70) })
            g.Add(Flower(new Vec(x, y), y < -150 ? 1 : 0.7));
        return g;
    }

    /// <summary>A big painted flower: a stem, pink petals round a yellow heart.</summary>
    private static Node Flower(Vec at, double s)
    {
        // The stem is added first so that the petals and heart cover its top.
        var g = Group.Of(Line(V(at.X, at.Y), V(at.X, at.Y + 90 * s), 6, Palette.Leaf.Shade));
        // Stops before 360, which would repeat the petal at 0, so there are six.
        for (var a = 0; a < 360; a += 60)
        {
            // Petal centres lie 20 from the middle and so 20 from each other; with a radius of 13
            // neighbours overlap by 6. All of it scales with s.
            var p = at + new Vec(Math.Cos(a * Math.PI / 180), Math.Sin(a * Math.PI / 180)) * 20 * s;
            g.Add(Solid(CircleG(p.X, p.Y, 13 * s), Palette.Pink, 2.5, 0));
        }
        // Added last, to cover the inner ends of the petals.
        g.Add(Solid(CircleG(at.X, at.Y, 13 * s), Palette.Yellow, 2.5, 0));
        return g;
    }

    /// <summary>Flowers painted on the boy's clothes, so he matches the meadow behind him.</summary>
    private static Node Blooms(params Vec[] at)
    {
        var g = new Group();
        foreach (var p in at) g.Add(Flower(p, 0.6));
        return g;
    }
}
