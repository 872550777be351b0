using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Extra pieces a character can wear on top of its clothes or on its head.</summary>
public abstract record Wear
{
    public sealed record Bib(Tone Tone) : Wear;
    public sealed record Whistle : Wear;
    public sealed record Patches : Wear;
    public sealed record Headband(Tone Tone) : Wear;
    public sealed record StrawHat : Wear;
    public sealed record Bucket(Tone Tone) : Wear;
    public sealed record Moustache(Tone Tone) : Wear;
}

/// <summary>Torsos for each kind of top, and the pieces worn over them.</summary>
public static class Clothes
{
    public static Node Torso(BodyFrame f)
    {
        var b = f.B;
        var look = f.Look;
        double w = b.TorsoW, h = b.TorsoH;
        var nx = f.Facing == Facing.Front ? 0 : w * 0.12; // the body's front line, shifted forwards in side view
        var g = new Group();

        // Waist: trousers (or skirt of a long coat) under the top.
        if (look.Top == Top.LongCoat)
        {
            var skirt = Shapes.RoundedPoly(8, V(-w / 2 - 1, -h * 0.5), V(w / 2 + 1, -h * 0.5), V(w / 2 + 7, b.Thigh * 0.7), V(-w / 2 - 7, b.Thigh * 0.7));
            g.Add(Solid(PathG(skirt), look.TopTone, shade: 6));
            g.Add(Line(V(nx, -h * 0.3), V(nx + 2, b.Thigh * 0.7 - 2), 3));
        }
        else
        {
            g.Add(Solid(PathG(Shapes.RoundedPoly(8, V(-w / 2 * 0.98, -26), V(w / 2 * 0.98, -26), V(w / 2, 8), V(-w / 2, 8))), look.Legs, shade: 5));
        }

        var top = Shapes.RoundedPoly(Math.Min(18, w * 0.26), V(-w / 2, -h), V(w / 2, -h), V(w / 2 * 1.03, -10), V(-w / 2 * 1.03, -10));
        g.Add(Solid(PathG(top), look.TopTone, shade: 7));

        switch (look.Top)
        {
            case Top.Shirt:
                g.Add(Line(V(nx, -h + 14), V(nx, -14), 2.5));
                g.Add(Fill(CircleG(nx + 0.5, -h * 0.55, 2.2), Ink.Line));
                g.Add(Fill(CircleG(nx + 0.5, -h * 0.3, 2.2), Ink.Line));
                g.Add(Collar(nx, h, Palette.White));
                break;
            case Top.Suit:
                g.Add(Solid(PolyG(V(nx - 15, -h + 1), V(nx + 15, -h + 1), V(nx, -h + h * 0.56)), Palette.White, 3, 0));
                var tie = look.Accent ?? Palette.Red;
                g.Add(Solid(PolyG(V(nx - 6, -h + 6), V(nx + 6, -h + 6), V(nx + 4, -h + 13), V(nx - 4, -h + 13)), tie, 3, 0));
                g.Add(Solid(PolyG(V(nx - 4, -h + 13), V(nx + 4, -h + 13), V(nx + 7, -h + h * 0.45), V(nx, -h + h * 0.52), V(nx - 7, -h + h * 0.45)), tie, 3, 0));
                g.Add(Line(V(nx - 15, -h + 1), V(nx - 3, -h + h * 0.62), 3));
                g.Add(Line(V(nx + 15, -h + 1), V(nx + 3, -h + h * 0.62), 3));
                g.Add(Fill(CircleG(nx + 2, -h * 0.3, 3), Ink.Line));
                g.Add(Fill(CircleG(nx + 2, -h * 0.16, 3), Ink.Line));
                break;
            case Top.Track:
                g.Add(Solid(RectG(-w / 2 * 0.98, -20, w * 0.98, 12, 5), new Tone(look.TopTone.Shade, look.TopTone.Shade), 3, 0));
                g.Add(Line(V(nx, -h + 4), V(nx, -12), 3, "#ffffff"));
                g.Add(Line(V(-w / 2 + 9, -h + 14), V(-w / 2 + 7, -22), 5, "#ffffff"));
                g.Add(Line(V(w / 2 - 9, -h + 14), V(w / 2 - 7, -22), 5, "#ffffff"));
                g.Add(Solid(RectG(nx - 17, -h - 4, 34, 12, 6), look.TopTone, 3, 0));
                break;
            case Top.Tee:
                g.Add(Line(new PathData().M(nx - 15, -h + 1).Q(nx, -h + 16, nx + 15, -h + 1), 3));
                break;
            case Top.LongCoat:
                g.Add(Solid(RectG(nx - 15, -h - 5, 30, 12, 5), look.TopTone, 3, 0));
                g.Add(Line(V(nx, -h + 8), V(nx, -10), 3));
                foreach (var y in new[] { 0.78, 0.55, 0.32, 0.12 })
                    g.Add(Solid(CircleG(nx + 5, -h * y, 3.5), Palette.Yellow, 2, 0));
                break;
            case Top.Cardigan:
                g.Add(Solid(PolyG(V(nx - 14, -h + 1), V(nx + 14, -h + 1), V(nx, -h + h * 0.5)), Palette.White, 3, 0));
                g.Add(Line(V(nx, -h + h * 0.5), V(nx, -12), 2.5));
                foreach (var y in new[] { 0.42, 0.26 })
                    g.Add(Fill(CircleG(nx + 4, -h * y, 3), Ink.Line));
                break;
            case Top.Apron:
                var apron = look.Accent ?? Palette.Orange;
                g.Add(Collar(nx, h, look.TopTone));
                g.Add(Solid(PathG(Shapes.RoundedPoly(6, V(nx - w * 0.3, -h * 0.68), V(nx + w * 0.3, -h * 0.68), V(nx + w * 0.38, b.Thigh * 0.55), V(nx - w * 0.38, b.Thigh * 0.55))), apron, shade: 6));
                g.Add(Line(V(nx - w * 0.28, -h * 0.66), V(nx - w * 0.2, -h + 2), 4));
                g.Add(Line(V(nx + w * 0.28, -h * 0.66), V(nx + w * 0.2, -h + 2), 4));
                g.Add(Solid(RectG(nx - w * 0.16, -h * 0.42, w * 0.32, h * 0.2, 4), new Tone(apron.Shade, apron.Shade), 3, 0));
                break;
        }
        return Group.With(f.TorsoFrame, g);
    }

    private static Node Collar(double nx, double h, Tone tone) => Group.Of(
        Solid(PolyG(V(nx - 17, -h - 2), V(nx - 1, -h + 3), V(nx - 4, -h + 14), V(nx - 19, -h + 9)), tone, 3, 0),
        Solid(PolyG(V(nx + 17, -h - 2), V(nx + 1, -h + 3), V(nx + 4, -h + 14), V(nx + 19, -h + 9)), tone, 3, 0));

    /// <summary>Pieces worn over the top: bibs, a whistle on its cord, patches.</summary>
    public static Node Over(BodyFrame f)
    {
        var b = f.B;
        double w = b.TorsoW, h = b.TorsoH;
        var nx = f.Facing == Facing.Front ? 0 : w * 0.12;
        var g = new Group();
        foreach (var wear in f.Look.Wears)
        {
            switch (wear)
            {
                case Wear.Bib bib:
                    {
                        var vest = Shapes.RoundedPoly(5, V(-w / 2 + 3, -h + 4), V(nx - 13, -h + 2), V(nx, -h + 22), V(nx + 13, -h + 2),
                            V(w / 2 - 3, -h + 4), V(w / 2 * 1.04 + 1, -4), V(-w / 2 * 1.04 - 1, -4));
                        g.Add(Solid(PathG(vest), bib.Tone, shade: 6));
                        for (var y = -h + 30; y < -10; y += 12)
                            for (var x = -w / 2 + 10; x < w / 2 - 6; x += 12)
                                g.Add(Fill(CircleG(x + ((int)(y / 12) % 2) * 6, y, 2.2), bib.Tone.Shade));
                        g.Add(Line(new PathData().M(nx - 13, -h + 3).L(nx, -h + 21).L(nx + 13, -h + 3), 3, "#ffffff"));
                        break;
                    }
                case Wear.Whistle:
                    g.Add(Line(new PathData().M(nx - 16, -h + 1).Q(nx - 8, -h + 30, nx + 2, -h + 38).Q(nx + 10, -h + 28, nx + 16, -h + 1), 2.5, Palette.Yellow.Shade));
                    g.Add(Solid(RectG(nx - 6, -h + 34, 20, 12, 5), Palette.Metal, 3, 0));
                    g.Add(Fill(CircleG(nx + 9, -h + 40, 2.5), Ink.Line));
                    break;
                case Wear.Patches:
                    g.Add(Solid(RectG(-w * 0.34, -h * 0.62, w * 0.26, w * 0.22, 2), Palette.Red, 3, 0));
                    g.Add(Solid(RectG(w * 0.1, -h * 0.35, w * 0.24, w * 0.2, 2), Palette.Teal, 3, 0));
                    g.Add(Line(V(-w / 2, -14), V(w / 2, -14), 6, "#c9a24a"));
                    break;
            }
        }
        return Group.With(f.TorsoFrame, g);
    }
}
