using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the festival yard, the pool side and the last stages.</summary>
public static partial class Props
{
    private static readonly Tone FlameOuterTone = new("#f5762a", "#d95a18");
    private static readonly Tone FlameInnerTone = new("#ffd34a", "#f2b82a");
    private static readonly Tone BowWoodTone = new("#b0713c", "#8f5628");
    private static readonly Tone LogTone = new("#9a6a42", "#7b522f");

    /// <summary>A flame licking upward, base at the origin.</summary>
    public static Node Flame(double h = 80, double line = Ink.Width)
    {
        var w = h * 0.6;
        var outer = new PathData().M(0, -h).Q(w * 0.9, -h * 0.45, w * 0.5, 0).L(-w * 0.5, 0).Q(-w * 0.9, -h * 0.45, 0, -h).Z();
        var inner = new PathData().M(0, -h * 0.6).Q(w * 0.45, -h * 0.25, w * 0.25, 0).L(-w * 0.25, 0).Q(-w * 0.45, -h * 0.25, 0, -h * 0.6).Z();
        return Group.Of(Solid(PathG(outer), FlameOuterTone, line, 0), Solid(PathG(inner), FlameInnerTone, 0, 0));
    }

    /// <summary>An archer's bow standing upright, string on the left.</summary>
    public static Node ArcheryBow(double line = Ink.Bold, double s = 1)
    {
        var h = 150 * s;
        var limb = new PathData().M(0, -h).Q(h * 0.42, -h / 2, 0, 0);
        return Group.Of(
            Line(V(0, -h), V(0, 0), 2.5, "#f4ecd8"),
            Line(limb, 9 * s + 2 * line, Ink.Line),
            Line(limb, 9 * s, BowWoodTone.Base),
            Solid(RectG(h * 0.17, -h / 2 - 12 * s, 12 * s, 24 * s, 3), Palette.Red, Math.Min(line, 3), 0));
    }

    /// <summary>An arrow lying flat, point to the right; <paramref name="burning"/> wraps its head in flame.</summary>
    public static Node ArrowShaft(double line = Ink.Bold, double s = 1, bool burning = false)
    {
        var l = 120 * s;
        var g = Group.Of(
            Line(V(-l / 2, 0), V(l / 2 - 10 * s, 0), 6 * s + 2 * line, Ink.Line),
            Line(V(-l / 2, 0), V(l / 2 - 10 * s, 0), 6 * s, BowWoodTone.Base),
            Solid(PolyG(V(l / 2 - 14 * s, -9 * s), V(l / 2 + 8 * s, 0), V(l / 2 - 14 * s, 9 * s)), Palette.Steel, line, 0),
            Solid(PolyG(V(-l / 2, 0), V(-l / 2 - 12 * s, -12 * s), V(-l / 2 + 18 * s, -12 * s), V(-l / 2 + 26 * s, 0)), Palette.White, Math.Min(line, 3), 0),
            Solid(PolyG(V(-l / 2, 0), V(-l / 2 - 12 * s, 12 * s), V(-l / 2 + 18 * s, 12 * s), V(-l / 2 + 26 * s, 0)), Palette.White, Math.Min(line, 3), 0));
        if (burning) g.Add(Group.With(Affine.Translate(l / 2 - 14 * s, 6 * s) * Affine.Rotate(70), Flame(44 * s, Math.Min(line, 3))));
        return g;
    }

    /// <summary>A cheap plastic lighter, standing.</summary>
    public static Node Lighter(double line = Ink.Bold, double s = 1) => Group.Of(
        Shadow(0, 0, 22 * s),
        Solid(RectG(-16 * s, -66 * s, 32 * s, 66 * s, 6 * s), Palette.Red, line, 6),
        Solid(RectG(-14 * s, -86 * s, 28 * s, 20 * s, 3), Palette.Metal, line, 0),
        Solid(CircleG(-4 * s, -76 * s, 6 * s), Palette.Steel, Math.Min(line, 3), 0));

    /// <summary>The festival bonfire tower: a frame of crossed logs with a ladder, base at the origin.</summary>
    public static Node BonfireTower(double h = 300, double line = Ink.Width)
    {
        var g = Group.Of(Shadow(0, 0, 150));
        for (var y = -24.0; y > -h; y -= 40)
        {
            var inset = (-y / h) * 40;
            g.Add(Solid(RectG(-130 + inset, y, 260 - 2 * inset, 22, 10), LogTone, line, 5));
        }
        g.Add(Solid(RectG(-120, -h, 18, h, 6), Palette.DarkWood, line, 0));
        g.Add(Solid(RectG(102, -h, 18, h, 6), Palette.DarkWood, line, 0));
        return g;
    }

    /// <summary>The pile of firewood on the tower's top; <paramref name="lit"/> sets it ablaze.</summary>
    public static Node Woodpile(bool lit, double line = Ink.Bold)
    {
        var g = Group.Of();
        if (lit)
        {
            g.Add(Fill(EllipseG(0, -80, 170, 130), "#ffb347", 0.35));
            g.Add(Group.At(-70, -10, Flame(120, Ink.Width)));
            g.Add(Group.At(70, -10, Flame(130, Ink.Width)));
            g.Add(Group.At(0, -10, Flame(190, Ink.Width)));
        }
        g.Add(Solid(RectG(-120, -30, 240, 30, 12), LogTone, line, 6));
        g.Add(Group.With(Affine.Translate(-20, -40) * Affine.Rotate(-18), Solid(RectG(-90, -12, 180, 24, 12), LogTone, line, 5)));
        g.Add(Group.With(Affine.Translate(30, -44) * Affine.Rotate(20), Solid(RectG(-80, -12, 160, 24, 12), LogTone, line, 5)));
        if (lit) g.Add(Group.At(0, -20, Flame(110, Ink.Width)));
        return g;
    }
}
