/*
 * Builds vector nodes for stage backdrops, from full-width layers (sky, wall, floor, ground) to
 * single pieces placed by the caller. Each method returns a node and keeps no state, so the caller
 * decides the stacking by the order in which it adds them. Inside a method order matters the same
 * way: later children cover earlier ones, which is how outlines, trunks and hand joints get
 * hidden. Cloud, Hedge and Tree get their rounded masses from Blob, and Building fills its front
 * with Window. Preview reuses the picture size to place scene objects.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>
/// Building blocks of stage backgrounds. Backgrounds are 1440 x 1280 (two 720-wide views side by side) and are
/// drawn in picture coordinates: x from 0 at the left, y from 0 at the top. <see cref="X"/> and <see cref="Y"/>
/// turn scene positions (origin at the centre, y up) into picture coordinates. The bottom 200 units stay calm
/// because the item bar covers them.
/// </summary>
public static class Scenery
{
    public const int Width = 1440;
    public const int Height = 1280;
    /// <summary>
    /// WoodFloor and Ground subtract this from Height, so planks and pebbles stay above y = 1080.
    /// </summary>
    public const double CalmBand = 200;

    /// <summary>
    /// Scene x -720 maps to 0 and 0 maps to 720.
    /// </summary>
    public static double X(double sceneX) => sceneX + Width / 2.0;
    /// <summary>
    /// Subtracting flips the axis: scene y 640 maps to 0 and -640 maps to 1280.
    /// </summary>
    public static double Y(double sceneY) => Height / 2.0 - sceneY;

    /// <summary>
    /// Sky refers to this by URL alone, so a picture using Sky must also list it in its Gradients.
    /// Preview merges gradients by Id, so no other gradient may use "sky".
    /// </summary>
    public static readonly VerticalGradient SkyGradient = new("sky", [(0, Palette.SkyHigh.Base), (1, Palette.Sky.Base)]);

    public static Node Sky(double bottom) => new Rect(0, 0, Width, bottom, 0, Paint.FillOnly(SkyGradient.Url));

    /// <summary>Overlapping circles drawn as one outlined shape (clouds, bushes, tree crowns).</summary>
    public static Node Blob(IEnumerable<(double X, double Y, double R)> circles, Tone tone, double line = Ink.Width, bool shade = true)
    {
        // Copied to a list because the circles are walked up to three times.
        var list = circles.ToList();
        var g = new Group();
        foreach (var (x, y, r) in list) g.Add(new Circle(x, y, r + line / 2, Paint.FillOnly(Ink.Line)));
        foreach (var (x, y, r) in list) g.Add(new Circle(x, y, r - line / 2, Paint.FillOnly(shade ? tone.Shade : tone.Base)));
        // Smaller base-tone discs pushed up and left leave the shade tone showing at the lower
        // right.
        if (shade)
            foreach (var (x, y, r) in list) g.Add(new Circle(x - r * 0.12, y - r * 0.14, r * 0.8, Paint.FillOnly(tone.Base)));
        return g;
    }

    /// <summary>
    /// x is the centre of the leftmost puff, so the cloud reaches from x - 34s to x + 118s. The
    /// outline stays 3.5 at any scale.
    /// </summary>
    public static Node Cloud(double x, double y, double s = 1) =>
        Blob([(x, y, 34 * s), (x + 40 * s, y - 14 * s, 42 * s), (x + 86 * s, y, 32 * s), (x + 40 * s, y + 10 * s, 30 * s)], new Tone("#ffffff", "#e6f1f8"), 3.5);

    /// <summary>
    /// x0 and x1 bound the circle centres, so the hedge extends a further size at both ends.
    /// </summary>
    public static Node Hedge(double x0, double x1, double baseY, double size = 46)
    {
        var circles = new List<(double, double, double)>();
        var i = 0;
        // Steps of 1.1 × size are below the diameter, so neighbours overlap; alternating heights
        // make the top uneven.
        for (var x = x0; x <= x1; x += size * 1.1, i++)
            circles.Add((x, baseY - size * (i % 2 == 0 ? 0.9 : 1.1), size));
        var g = Group.Of(new Rect(x0 - size, baseY - size, x1 - x0 + 2 * size, size, 0, Paint.FillOnly(Palette.Leaf.Shade)));
        g.Add(Blob(circles, Palette.Leaf));
        // Added last to cover the undersides of the circles, which dip to 0.1 × size below baseY.
        g.Add(new Rect(x0 - size - 2, baseY - 4, x1 - x0 + 2 * size + 4, 8, 0, Paint.FillOnly(Ink.Line)));
        return g;
    }

    /// <summary>
    /// The trunk comes first so the crown, reaching down to 100s above the base, hides its top at
    /// 150s. Total height is about 300s.
    /// </summary>
    public static Node Tree(double x, double baseY, double s = 1) => Group.Of(
        Solid(RectG(x - 16 * s, baseY - 150 * s, 32 * s, 150 * s, 6), Palette.Bark, shade: 6),
        Blob([(x, baseY - 230 * s, 70 * s), (x - 62 * s, baseY - 180 * s, 56 * s), (x + 62 * s, baseY - 180 * s, 56 * s), (x, baseY - 160 * s, 60 * s)], Palette.Leaf));

    /// <summary>The school building seen across the yard: cream walls, rows of windows, a roof line and a clock.</summary>
    public static Node Building(double x0, double x1, double top, double bottom, bool clock = false)
    {
        var g = Group.Of(Solid(RectG(x0, top, x1 - x0, bottom - top), Palette.Wall, shade: 0));
        g.Add(Solid(RectG(x0 - 10, top - 18, x1 - x0 + 20, 22, 4), Palette.Stone, shade: 4));
        // The cast drops partial rows: a height of 400 gives 360 / 120 = 3 rows, 399 gives 2, and
        // under 160 gives none. Columns likewise appear only if the whole 110-wide window ends
        // before x1.
        var rows = (int)((bottom - top - 40) / 120);
        for (var row = 0; row < rows; row++)
            for (var x = x0 + 40; x + 110 < x1; x += 150)
                g.Add(Window(x, top + 30 + row * 120, 110, 80, panes: 2));
        if (clock)
        {
            // The clock's face ends at top - 6, overlapping the roof strip, so it must be added
            // after it.
            var cx = (x0 + x1) / 2;
            g.Add(Solid(CircleG(cx, top - 40, 34), Palette.White, shade: 4));
            g.Add(Line(V(cx, top - 40), V(cx, top - 64), 4));
            g.Add(Line(V(cx, top - 40), V(cx + 16, top - 36), 4));
        }
        g.Add(new Rect(x0, bottom - 6, x1 - x0, 6, 0, Paint.FillOnly(Palette.Wall.Shade)));
        return g;
    }

    /// <summary>
    /// x, y, w and h describe the glass; the frame adds 6 on each side.
    /// </summary>
    public static Node Window(double x, double y, double w, double h, int panes = 2, bool sky = true)
    {
        var g = Group.Of(Solid(RectG(x - 6, y - 6, w + 12, h + 12, 4), Palette.Metal, shade: 3));
        g.Add(Solid(RectG(x, y, w, h, 2), sky ? Palette.Sky : Palette.Shadowy, 3, 10));
        g.Add(Line(V(x + w * 0.18, y + h * 0.7), V(x + w * 0.38, y + h * 0.2), 5, "#ffffff", 0.7));
        // Draws panes - 1 bars, so one pane gives none; width 110 with two panes puts the bar at x
        // + 55.
        for (var i = 1; i < panes; i++) g.Add(Line(V(x + w * i / panes, y), V(x + w * i / panes, y + h), 5, Palette.Metal.Shade));
        return g;
    }

    /// <summary>An indoor wall from the top down to the floor line, with a wainscot band and skirting.</summary>
    public static Node Wall(double floorY, Tone? tone = null)
    {
        var t = tone ?? Palette.Wall;
        // The skirting runs 4 past both picture edges so its side outlines fall outside the view.
        return Group.Of(
            new Rect(0, 0, Width, floorY, 0, Paint.FillOnly(t.Base)),
            new Rect(0, floorY - 150, Width, 150, 0, Paint.FillOnly(t.Shade)),
            Line(V(0, floorY - 150), V(Width, floorY - 150), 4),
            Solid(RectG(-4, floorY - 22, Width + 8, 22), Palette.DarkWood, shade: 5));
    }

    /// <summary>A wooden floor from the floor line to the bottom; planks only above the calm band.</summary>
    public static Node WoodFloor(double floorY)
    {
        var g = Group.Of(new Rect(0, floorY, Width, Height - floorY, 0, Paint.FillOnly(Palette.Floor.Base)));
        var calmTop = Height - CalmBand;
        var y = floorY + 40.0;
        var gap = 50.0;
        var row = 0;
        while (y < calmTop - 20)
        {
            g.Add(Line(V(0, y), V(Width, y), 3, Palette.Floor.Shade));
            // Joins start at 60 on even rows and 190 on odd ones, half the 260 spacing, so they
            // are staggered between rows.
            for (var x = (row % 2) * 130 + 60.0; x < Width; x += 260)
                g.Add(Line(V(x, y - gap + 4), V(x, y - 4), 3, Palette.Floor.Shade));
            // Rows widen by 12% towards the viewer. Gap must grow before y moves, because the next
            // row's joins use it as the distance to the line above. With floorY 900 the lines fall
            // at 940, 996 and about 1058.7.
            gap *= 1.12;
            y += gap;
            row++;
        }
        g.Add(Line(V(0, floorY), V(Width, floorY), 4));
        return g;
    }

    /// <summary>Outdoor ground: earth with a few pebbles, calm at the bottom.</summary>
    public static Node Ground(double topY, Tone? tone = null)
    {
        var t = tone ?? Palette.Earth;
        var g = Group.Of(new Rect(0, topY, Width, Height - topY, 0, Paint.FillOnly(t.Base)));
        // Seeding from topY makes the pebbles repeat for the same ground line. An extra NextDouble
        // call in the loop would shift the later pebbles.
        var rnd = new Random(7 + (int)topY);
        for (var i = 0; i < 26; i++)
        {
            var x = rnd.NextDouble() * Width;
            // Centres run from topY + 30 to 1050, so topY must stay under 1020 for a positive
            // span.
            var y = topY + 30 + rnd.NextDouble() * (Height - CalmBand - topY - 60);
            g.Add(Fill(EllipseG(x, y, 10 + rnd.NextDouble() * 10, 4 + rnd.NextDouble() * 3), t.Shade));
        }
        g.Add(Line(V(0, topY), V(Width, topY), 4));
        return g;
    }

    /// <summary>
    /// The rectangle given is the writing surface; the frame lies 12 outside it and the ledge hangs
    /// below. The chalk ends at y + h + 6, overlapping the ledge's top, so it is drawn last.
    /// </summary>
    public static Node Chalkboard(double x, double y, double w, double h) => Group.Of(
        Solid(RectG(x - 12, y - 12, w + 24, h + 24, 6), Palette.DarkWood, shade: 5),
        Solid(RectG(x, y, w, h, 2), Palette.Board, 3, 12),
        Line(new PathData().M(x + w * 0.1, y + h * 0.3).Q(x + w * 0.2, y + h * 0.18, x + w * 0.32, y + h * 0.3).Q(x + w * 0.42, y + h * 0.42, x + w * 0.5, y + h * 0.28), 4, "#e8efe9", 0.8),
        Line(V(x + w * 0.1, y + h * 0.6), V(x + w * 0.45, y + h * 0.6), 4, "#e8efe9", 0.7),
        Line(V(x + w * 0.6, y + h * 0.45), V(x + w * 0.85, y + h * 0.7), 4, "#e8efe9", 0.7),
        Solid(RectG(x + 10, y + h + 4, w - 20, 10, 3), Palette.DarkWood, 3, 0),
        Solid(RectG(x + w * 0.7, y + h - 2, 26, 8, 3), Palette.White, 2.5, 0));

    /// <summary>A notice board with pinned sheets (lines, never words).</summary>
    public static Node NoticeBoard(double x, double y, double w, double h)
    {
        var g = Group.Of(Solid(RectG(x, y, w, h, 6), new Tone("#d9b27c", "#c49a62"), shade: 6));
        // Offsets and sizes are fractions of the board: at w = 200 the first sheet starts 16 in
        // and is 72 wide.
        var sheets = new[] { (0.08, 0.12, 0.36, 0.5, Palette.Paper), (0.5, 0.1, 0.4, 0.38, new Tone("#fde7a0", "#f0d37a")), (0.52, 0.56, 0.36, 0.34, new Tone("#cfe9f5", "#b3d8ea")) };
        foreach (var (fx, fy, fw, fh, tone) in sheets)
        {
            var sx = x + w * fx; var sy = y + h * fy; var sw = w * fw; var sh = h * fh;
            g.Add(Solid(RectG(sx, sy, sw, sh, 2), tone, 3, 0));
            // A sheet 60 tall gets lines at 18, 30 and 42, as they must start more than 8 above
            // its bottom edge.
            for (var ly = sy + sh * 0.3; ly < sy + sh - 8; ly += 12) g.Add(Line(V(sx + 8, ly), V(sx + sw - 8, ly), 3, Palette.Grey.Base));
            g.Add(Solid(CircleG(sx + sw / 2, sy + 4, 5), Palette.Red, 2.5, 0));
        }
        return g;
    }

    /// <summary>
    /// Hands scale with r but the inner ring sits a fixed 7 inside the rim, so r must exceed 7. The
    /// hub goes last to cover where the hands meet.
    /// </summary>
    public static Node WallClock(double cx, double cy, double r = 36) => Group.Of(
        Solid(CircleG(cx, cy, r), Palette.White, shade: 4),
        new Circle(cx, cy, r - 7, Paint.Line(Palette.Grey.Base, 2.5)),
        Line(V(cx, cy), V(cx, cy - r * 0.6), 4),
        Line(V(cx, cy), V(cx + r * 0.45, cy + r * 0.1), 4),
        Fill(CircleG(cx, cy, 4), Ink.Line));

    public static Node Fence(double x0, double x1, double baseY, double h = 120)
    {
        var g = Group.Of(Solid(RectG(x0, baseY - h * 0.8, x1 - x0, 12, 4), Palette.Metal, 3.5, 0), Solid(RectG(x0, baseY - h * 0.3, x1 - x0, 12, 4), Palette.Metal, 3.5, 0));
        // Posts follow the rails so they pass in front. Only a post's left edge is tested, so the
        // last may stick out past x1 by less than 10.
        for (var x = x0 + 10; x < x1; x += 40)
            g.Add(Solid(RectG(x, baseY - h, 10, h, 4), Palette.Metal, 3.5, 0));
        return g;
    }

    /// <summary>A flower bed strip along the foot of a wall.</summary>
    public static Node Flowers(double x0, double x1, double baseY)
    {
        var g = Group.Of(Solid(RectG(x0, baseY - 30, x1 - x0, 34, 6), Palette.Stone, shade: 5));
        var tones = new[] { Palette.Red, Palette.Yellow, Palette.Pink };
        var i = 0;
        // The counter cycles the colours, so the 3 in the modulo must match the length of tones.
        // Stems start inside the bed and end under the heads, which are added after them.
        for (var x = x0 + 24; x < x1 - 10; x += 44, i++)
        {
            g.Add(Line(V(x, baseY - 28), V(x, baseY - 58), 4, Palette.Leaf.Shade));
            g.Add(Solid(CircleG(x, baseY - 64, 12), tones[i % 3], 3, 0));
            g.Add(Fill(CircleG(x, baseY - 64, 4), Palette.Yellow.Shade));
        }
        return g;
    }
}
