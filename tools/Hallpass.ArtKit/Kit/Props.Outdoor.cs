/*
 * Builds outdoor objects as trees of vector nodes, a fresh tree per call, from constants and the
 * arguments given. Y grows downwards, so heights are negative, and most props stand with the
 * ground at y = 0. Later children paint over earlier ones, which makes the order inside a group
 * the depth order: shadow and rear parts first, details last. Where a method takes a scale, it
 * multiplies the coordinates itself, while the outline width stays as passed, so a small copy
 * needs a thinner line. Garden reuses Tomato for its fruit, and shared helpers supply the statue's
 * figure and the foliage.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the grounds outside: the courtyard, the sports ground, the yard, the garden, the water tap.</summary>
public static partial class Props
{
    public static Node Statue(double line = Ink.Bold)
    {
        var stone = Palette.Stone;
        // Skin, hair and clothes all get greyish stone tones, so the ordinary character rig yields
        // a carved figure rather than a coloured person.
        var look = new Look(Build.Adult, stone, Hair.Short, new Tone("#a9a59c", "#8e8a82"), Top.LongCoat, new Tone("#b2aea5", "#97938a"), stone, stone);
        var figure = Rig.Draw(look, Poses.Statue, Expression.Calm, Facing.Right);
        // The pedestal's top slab starts at y = -186 and the figure's origin is moved to -184, so
        // it stands 2 units into the slab and no gap shows. If the slab's height changes, the
        // translation must change with it.
        return Group.Of(
            Shadow(0, 0, 130),
            Solid(RectG(-120, -40, 240, 40, 4), stone, line, 6),
            Solid(RectG(-96, -164, 192, 126, 4), stone, line, 10),
            Solid(RectG(-110, -186, 220, 26, 4), stone, line, 5),
            Solid(RectG(-44, -132, 88, 52, 3), new Tone("#c69a52", "#a97f3c"), 3, 5),
            Line(V(-30, -114), V(30, -114), 3, "#8a6a32"), Line(V(-30, -98), V(18, -98), 3, "#8a6a32"),
            Group.With(Affine.Translate(0, -184) * Affine.Scale(0.98, 0.98), figure));
    }

    public static Node Bench(double line = Ink.Bold, double length = 240)
    {
        // Legs and back posts keep a fixed inset from the ends and only the planks stretch. With
        // length 240, h is 120 and the legs start at x = -104 and 92. Below a length of 56 the two
        // legs would overlap.
        var h = length / 2;
        return Group.Of(
            Shadow(0, 0, h + 10),
            Solid(RectG(-h + 16, -50, 12, 50, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(h - 28, -50, 12, 50, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(-h + 10, -122, 10, 74, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(h - 20, -122, 10, 74, 3), Palette.Steel, 3.5, 0),
            Solid(RectG(-h, -132, length, 26, 6), Wood, line, 6),
            Solid(RectG(-h, -96, length, 20, 6), Wood, line, 5),
            Solid(RectG(-h - 6, -64, length + 12, 22, 6), Wood, line, 6));
    }

    /// <summary>A pair of mesh bibs, folded on the ground or shown as an item.</summary>
    public static Node Bibs(double line = Ink.Bold, double s = 1)
    {
        // Draws one bib around its own origin, then tilts and places it. It scales its own points
        // by s, but x and y are used as given, so the caller must scale those.
        Node Vest(double x, double y, double rot, Tone tone)
        {
            // The point at (0, -30) dips between the two shoulder straps and cuts the V-neck; the
            // white trim below repeats these neck points and must follow them.
            var d = Shapes.RoundedPoly(6 * s, V(-40 * s, -52 * s), V(-16 * s, -52 * s), V(0, -30 * s), V(16 * s, -52 * s), V(40 * s, -52 * s),
                V(44 * s, -22 * s), V(38 * s, 28 * s), V(-38 * s, 28 * s), V(-44 * s, -22 * s));
            var g = Group.Of(Solid(PathG(d), tone, line, 7));
            // Mesh holes in four rows, at yy = -16, -4, 8 and 20. Integer division truncates
            // towards zero, so yy / 12 % 2 gives -1, 0, 0 and 1, and the rows shift sideways by
            // -7, 0, 0 and 7 before scaling.
            for (var yy = -16; yy < 22; yy += 12)
                for (var xx = -28; xx <= 28; xx += 14)
                    g.Add(Fill(CircleG((xx + (yy / 12 % 2) * 7) * s, yy * s, 2.4 * s), tone.Shade));
            g.Add(Line(new PathData().M(-16 * s, -50 * s).L(0, -30 * s).L(16 * s, -50 * s), 3, "#ffffff"));
            return Group.With(Affine.Translate(x, y) * Affine.Rotate(rot), g);
        }
        return Group.Of(Shadow(0, 0, 70 * s), Vest(-16 * s, -34 * s, -12, Palette.Teal), Vest(16 * s, -30 * s, 10, Palette.Teal));
    }

    public static Node Toolbox(Tone tone, bool open, double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 110));
        if (open)
        {
            // The lid stands up behind the dark opening.
            g.Add(Solid(PathG(Shapes.RoundedPoly(5, V(-90, -108), V(90, -108), V(104, -176), V(-76, -176))), tone, line, 6));
            // The opening reaches down to y = -80 while the box starts at -84, so the box, added
            // next, covers the lower edge and leaves no seam.
            g.Add(Solid(PolyG(V(-100, -80), V(100, -80), V(90, -110), V(-90, -110)), Palette.Shadowy, line, 0));
        }
        // The body is common to both states. It has to come after the raised lid and the opening,
        // which belong behind it, and before the closed lid, which overlaps its top by 6 units.
        g.Add(Solid(RectG(-100, -84, 200, 84, 8), tone, line, 9));
        g.Add(Solid(RectG(-80, -60, 30, 16, 3), Palette.Metal, 3, 0));
        g.Add(Solid(RectG(50, -60, 30, 16, 3), Palette.Metal, 3, 0));
        if (!open)
        {
            g.Add(Solid(RectG(-104, -104, 208, 26, 8), tone, line, 5));
            // The handle is one path stroked twice: 14 wide in ink, then 6 wide in steel, which
            // leaves a 4-unit outline on each side. Both paths must stay identical.
            g.Add(new PathShape(new PathData().M(-40, -104).L(-40, -126).Q(0, -138, 40, -126).L(40, -104), Paint.Line(Ink.Line, 14)));
            g.Add(new PathShape(new PathData().M(-40, -104).L(-40, -126).Q(0, -138, 40, -126).L(40, -104), Paint.Line(Palette.Steel.Base, 6)));
            g.Add(Solid(RectG(-12, -90, 24, 16, 3), Palette.Yellow, 3, 0));
        }
        return g;
    }

    public static Node Shovel(double line = Ink.Bold, double rotation = 0)
    {
        var g = Group.Of(
            Solid(RectG(-7, -220, 14, 150, 5), Wood, line, 4),
            Solid(RectG(-26, -238, 52, 24, 10), Wood, line, 4),
            Solid(PathG(Shapes.RoundedPoly(8, V(-30, -80), V(30, -80), V(28, -20), V(0, 6), V(-28, -20))), Palette.Metal, line, 8),
            Solid(RectG(-12, -92, 24, 18, 4), Palette.Steel, 3, 0));
        // The turn is about the origin, close to the blade's tip at (0, 6), so a leaning shovel
        // keeps its tip in place while the grip swings.
        return rotation == 0 ? g : Group.With(Affine.Rotate(rotation), g);
    }

    /// <summary>A folded blue sheet (tarp).</summary>
    public static Node Sheet(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 90));
        for (var i = 0; i < 3; i++)
        {
            // Fold centres climb through -22, -40 and -58. Each fold is 24 tall but only 18 above
            // the last, so neighbours overlap by 6, and each is 4 narrower per side. The top fold
            // ends at -70, the height where the two eyelets sit.
            var y = -22 - i * 18;
            g.Add(Solid(PathG(Shapes.RoundedPoly(8, V(-80 + i * 4, y + 12), V(80 - i * 4, y + 12), V(74 - i * 4, y - 12), V(-74 + i * 4, y - 12))), Tarp, line, 5));
        }
        g.Add(Solid(CircleG(-58, -70, 6), Palette.Metal, 3, 0));
        g.Add(Solid(CircleG(58, -70, 6), Palette.Metal, 3, 0));
        return g;
    }

    /// <summary>A crack in the ground: a patch of dry earth split by a zigzag.</summary>
    public static Node Crack(double line = Ink.Bold)
    {
        // The three short branches start at corners of the main zigzag, (-30, -12), (26, -10) and
        // (-4, 10). Moving one of those corners means moving its branch too.
        return Group.Of(
            Solid(EllipseG(0, 0, 120, 40), new Tone("#cfae7a", "#b8965f"), line, 6),
            Line(new PathData().M(-92, -6).L(-56, 6).L(-30, -12).L(-4, 10).L(26, -10).L(50, 8).L(88, -4), 6),
            Line(new PathData().M(-30, -12).L(-36, -28), 4), Line(new PathData().M(26, -10).L(34, -26), 4), Line(new PathData().M(-4, 10).L(2, 26), 4));
    }

    /// <summary>An open hole with a heap of dug earth beside it.</summary>
    public static Node Hole(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, 0, 124, 44), new Tone("#b8965f", "#a07f4c"), line, 6),
        Solid(EllipseG(0, 2, 100, 32), new Tone("#3a3040", "#2b2434"), 4, 0),
        Fill(EllipseG(0, 12, 84, 18), "#241d2c"),
        Scenery.Blob([(142, -14, 24), (166, -4, 18), (122, -4, 16)], new Tone("#b8965f", "#a07f4c")));

    /// <summary>The hole covered with the sheet and sprinkled with earth: a trap.</summary>
    public static Node CoveredHole(double line = Ink.Bold)
    {
        // The rim has the same ellipse and tones as the one in Hole, so the covered and open pits
        // match in outline. The sheet stays inside the rim's width of -124 to 124.
        var g = Group.Of(
            Solid(EllipseG(0, 0, 124, 44), new Tone("#b8965f", "#a07f4c"), line, 6),
            Solid(PathG(Shapes.RoundedPoly(10, V(-108, 4), V(-88, -30), V(92, -32), V(112, 6), V(86, 34), V(-86, 32))), Tarp, line, 6));
        // A fixed seed makes the scatter repeat from one run to the next, so the picture does not
        // change when it is drawn again.
        var rnd = new Random(3);
        // Each crumb takes four random numbers in order: x, y, then the two radii. Centres fall
        // within 80 across and 20 up or down, radii within 9 to 17 and 4 to 7. An extra draw in
        // here would shift every crumb after it.
        for (var i = 0; i < 14; i++)
            g.Add(Fill(EllipseG(-80 + rnd.NextDouble() * 160, -20 + rnd.NextDouble() * 40, 9 + rnd.NextDouble() * 8, 4 + rnd.NextDouble() * 3), Palette.Earth.Shade));
        // Four stones sit near the sheet's left, right, top and bottom edges, added last so that
        // they lie on both sheet and earth.
        foreach (var (x, y) in new[] { (-92.0, -2.0), (96, 0), (0, -32), (4, 32) })
            g.Add(Solid(EllipseG(x, y, 14, 9), Palette.Stone, 3, 3));
        return g;
    }

    /// <summary>
    /// The origin is the fruit's centre, not the ground, and there is no shadow, so it can be hung
    /// anywhere on a plant.
    /// </summary>
    public static Node Tomato(double line = Ink.Width, double s = 1) => Group.Of(
        Solid(EllipseG(0, 0, 30 * s, 26 * s), Palette.Red, line, 6 * s),
        Solid(PathG(Shapes.Star(V(0, -22 * s), 16 * s, 6 * s, -90, 5)), Palette.Leaf, 3, 0),
        Fill(EllipseG(-12 * s, -8 * s, 6 * s, 4 * s), "#ffffff", 0.6));

    /// <summary>A raised vegetable bed with staked tomato plants.</summary>
    public static Node Garden(double line = Ink.Bold)
    {
        var g = Group.Of(Shadow(0, 0, 200));
        g.Add(Solid(PathG(Shapes.RoundedPoly(8, V(-200, 0), V(200, 0), V(180, -70), V(-180, -70))), Wood, line, 8));
        // The soil is centred on the planks' upper edge at y = -70 and painted over it, which
        // turns the flat board into a bed with depth.
        g.Add(Solid(EllipseG(0, -70, 180, 18), new Tone("#7a5536", "#634329"), 4, 0));
        foreach (var x in new[] { -120.0, 0, 120 })
        {
            // The stake ends at y = -66, inside the soil ellipse, so it looks planted. Everything
            // in this loop is offset from x, and the fruit follows the leaves so that it stays
            // visible.
            g.Add(Solid(RectG(x - 4, -230, 8, 164, 3), Palette.Bark, 3, 0));
            g.Add(Scenery.Blob([(x - 26, -150, 30), (x + 24, -140, 28), (x, -190, 30), (x - 10, -110, 26), (x + 20, -100, 22)], Palette.Leaf, 3.5));
            // The outline is passed as 3.5 because the scale does not thin it; at 0.55 the fruit's
            // radii are only 16.5 by 14.3.
            g.Add(Group.At(x - 22, -132, Tomato(3.5, 0.55)));
            g.Add(Group.At(x + 24, -172, Tomato(3.5, 0.5)));
            g.Add(Group.At(x + 10, -104, Tomato(3.5, 0.5)));
        }
        return g;
    }

    /// <summary>A scarecrow on its pole: sack head, straw hat, patched shirt, straw poking out of the sleeves.</summary>
    public static Node Scarecrow(double line = Ink.Bold, double s = 1)
    {
        var sack = new Tone("#e8d2a0", "#cfb780");
        var shirt = new Tone("#b07a48", "#8f5f33");
        var straw = new Tone("#f2d37a", "#d9b658");
        var g = Group.Of(Shadow(0, 0, 40 * s));
        g.Add(Solid(RectG(-7 * s, -230 * s, 14 * s, 230 * s, 4), Palette.Bark, line, 0));
        g.Add(Solid(RectG(-110 * s, -196 * s, 220 * s, 14 * s, 4), Palette.Bark, line, 0));
        // Multiplying x by side mirrors the straw tuft. Its inner edge is at 96 and the sleeve
        // ends at 98, so the shirt, added afterwards, covers the root and the straw seems to come
        // out of the cuff.
        foreach (var side in new[] { -1, 1 })
            g.Add(Solid(PathG(Shapes.RoundedPoly(4, V(side * 96 * s, -200 * s), V(side * 124 * s, -210 * s), V(side * 118 * s, -188 * s), V(side * 128 * s, -172 * s), V(side * 96 * s, -180 * s))), straw, 3.5, 0));
        g.Add(Solid(PathG(Shapes.RoundedPoly(10, V(-98 * s, -206 * s), V(98 * s, -206 * s), V(98 * s, -176 * s), V(40 * s, -172 * s), V(44 * s, -96 * s), V(-44 * s, -96 * s), V(-40 * s, -172 * s), V(-98 * s, -176 * s))), shirt, line, 7));
        g.Add(Solid(RectG(-30 * s, -160 * s, 24 * s, 22 * s, 2), Palette.Red, 3, 0));
        g.Add(Solid(RectG(8 * s, -136 * s, 22 * s, 20 * s, 2), Palette.Teal, 3, 0));
        // The head's lowest point is -210 and the shirt begins at -206. The pole, which rises to
        // -230 behind both, fills that gap as a neck.
        g.Add(Solid(CircleG(0, -250 * s, 40 * s), sack, line, 7));
        g.Add(Line(V(-16 * s, -254 * s), V(-6 * s, -244 * s), 4)); g.Add(Line(V(-6 * s, -254 * s), V(-16 * s, -244 * s), 4));
        g.Add(Line(V(8 * s, -254 * s), V(18 * s, -244 * s), 4)); g.Add(Line(V(18 * s, -254 * s), V(8 * s, -244 * s), 4));
        g.Add(Line(new PathData().M(-14 * s, -232 * s).Q(0, -224 * s, 14 * s, -232 * s), 3.5));
        // Brim, crown and band go on in this order after the head: the brim hides the top of the
        // sack, the crown's base covers the middle of the brim, and the band crosses the crown.
        g.Add(Solid(EllipseG(0, -282 * s, 64 * s, 14 * s), straw, line, 4));
        g.Add(Solid(PathG(new PathData().M(-34 * s, -284 * s).Q(-32 * s, -320 * s, 0, -320 * s).Q(32 * s, -320 * s, 34 * s, -284 * s).Z()), straw, line, 5));
        g.Add(Solid(RectG(-34 * s, -298 * s, 68 * s, 10 * s, 3), Palette.Red, 3, 0));
        return g;
    }

    /// <summary>
    /// The hose is stroked twice along one path, dark ink under a narrower grey, and comes first so
    /// that it passes behind the cylinder. Unlike the line argument, these two widths do scale with
    /// s.
    /// </summary>
    public static Node Extinguisher(double line = Ink.Bold, double s = 1) => Group.Of(
        new PathShape(new PathData().M(12 * s, -120 * s).Q(52 * s, -110 * s, 40 * s, -40 * s), Paint.Line(Ink.Line, 14 * s)),
        new PathShape(new PathData().M(12 * s, -120 * s).Q(52 * s, -110 * s, 40 * s, -40 * s), Paint.Line("#444458", 6 * s)),
        Solid(RectG(34 * s, -46 * s, 14 * s, 20 * s, 3), Palette.Shadowy, 3, 0),
        Solid(RectG(-28 * s, -112 * s, 56 * s, 112 * s, 20 * s), Palette.Red, line, 8),
        Solid(RectG(-12 * s, -136 * s, 24 * s, 26 * s, 4), Palette.Shadowy, 3.5, 0),
        Solid(PolyG(V(-6 * s, -136 * s), V(-40 * s, -150 * s), V(-40 * s, -140 * s), V(-6 * s, -128 * s)), Palette.Steel, 3, 0),
        Solid(CircleG(0, -84 * s, 11 * s), Palette.White, 3, 0),
        Line(V(0, -84 * s), V(5 * s, -90 * s), 2.5),
        Solid(RectG(-20 * s, -60 * s, 40 * s, 30 * s, 3), Palette.White, 3, 0));

    /// <summary>A garden hose coiled on the ground; the nozzle points right (+1) or left (-1).</summary>
    public static Node Hose(int nozzle, double line = Ink.Bold)
    {
        var green = new Tone("#4fb86a", "#3b9a53");
        // An invisible strip as wide as both nozzle directions: the two pictures share their frame, so a sprite swap
        // turns the nozzle without moving the coil.
        var g = Group.Of(new Rect(-170, -84, 340, 4, 0, Paint.FillOnly("#ffffff", 0)), Shadow(0, 0, 80));
        // Rings run from outer to inner, each as wide ink under narrower green. At the sides, the
        // green of the 70 ring reaches in to 63, but the ink of the 56 ring reaches out to 67 and
        // paints over it, which leaves a dark line between the coils. Reversing the order would
        // break that.
        foreach (var (rx, ry) in new[] { (70.0, 22.0), (56, 17), (42, 12) })
        {
            g.Add(new Ellipse(0, -30, rx, ry, Paint.Line(Ink.Line, 22)));
            g.Add(new Ellipse(0, -30, rx, ry, Paint.Line(green.Base, 14)));
        }
        // Only x is multiplied by nozzle, which mirrors the hose's free end. The value must be 1
        // or -1, since any other would stretch or flatten it.
        g.Add(Tube([V(nozzle * 58, -20), V(nozzle * 100, -30), V(nozzle * 120, -46)], 14, green.Base, 4, smooth: true));
        // The nozzle is drawn along positive x from the hose's end, then turned: -14 degrees
        // points it right and slightly up, 214 points it left and up. Either way it stays within
        // the invisible strip's limits of -170 to 170 across and -84 at the top; a longer nozzle
        // would need a larger strip to keep the frames equal.
        g.Add(Group.With(Affine.Translate(nozzle * 120, -46) * Affine.Rotate(nozzle > 0 ? -14 : 214),
            Solid(RectG(0, -10, 36, 20, 5), Palette.Yellow, line, 4), Solid(RectG(30, -12, 10, 24, 3), Palette.Steel, 3, 0)));
        return g;
    }

    /// <summary>An outdoor water tap on a concrete post.</summary>
    public static Node Faucet(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 40),
        // The hose runs from the spout down to its coil on the ground (drawn with the tap, so the coil stays low).
        Tube([V(53, -112), V(62, -70), V(40, -6)], 14, "#4fb86a", 4, smooth: true),
        Solid(RectG(-26, -170, 52, 170, 6), Palette.Concrete, line, 8),
        Solid(RectG(20, -150, 40, 16, 6), Palette.Metal, line, 4),
        Solid(RectG(46, -148, 14, 34, 5), Palette.Metal, line, 0),
        Solid(RectG(30, -166, 12, 16, 3), Palette.Steel, 3.5, 0),
        Solid(EllipseG(36, -172, 26, 8), Palette.Red, line, 0));
}
