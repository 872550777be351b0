namespace Hallpass.Desktop.Art;

/// <summary>
/// Places rectangles on an atlas page in shelves (rows of one height class) and takes them back one at a time, so a
/// page's space is reused as pictures come and go instead of the page filling up and being dropped whole. A shelf
/// whose rectangles are all freed goes back to free space and may be carved again at another height.
/// </summary>
internal sealed class ShelfAllocator
{
    private const int HeightStep = 8;

    /// <summary>A horizontal band of the page: a shelf when <see cref="Spans"/> is set, free space otherwise.</summary>
    private sealed class Band(int y, int height)
    {
        public int Y = y, Height = height;
        public List<Span>? Spans;
    }

    private struct Span(int x, int width, bool used)
    {
        public int X = x, Width = width;
        public bool Used = used;
    }

    private readonly int width;
    private readonly List<Band> bands = new(); // top to bottom, covering the page

    public ShelfAllocator(int width, int height)
    {
        this.width = width;
        bands.Add(new Band(0, height));
    }

    /// <summary>Rectangles placed and not yet freed.</summary>
    public int Count { get; private set; }

    public bool TryAllocate(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > width) return false;
        int hc = (h + HeightStep - 1) / HeightStep * HeightStep;
        // The lowest shelf that fits, not much taller than asked, so tall shelves are not filled with small pictures.
        Band? best = null;
        int bestSpan = -1;
        foreach (var b in bands)
        {
            if (b.Spans == null || b.Height < hc || b.Height > hc + Math.Max(HeightStep, hc / 4)) continue;
            if (best != null && b.Height >= best.Height) continue;
            int i = FreeSpan(b, w);
            if (i < 0) continue;
            best = b;
            bestSpan = i;
        }
        if (best == null)
        {
            best = Carve(hc);
            if (best == null) return false;
            bestSpan = 0;
        }
        var spans = best.Spans!;
        var s = spans[bestSpan];
        spans[bestSpan] = new Span(s.X, w, used: true);
        if (s.Width > w) spans.Insert(bestSpan + 1, new Span(s.X + w, s.Width - w, used: false));
        x = s.X;
        y = best.Y;
        Count++;
        return true;
    }

    /// <summary>Gives back the rectangle placed at (x, y).</summary>
    public void Free(int x, int y)
    {
        int bi = bands.FindIndex(b => b.Y == y && b.Spans != null);
        if (bi < 0) throw new ArgumentException($"no shelf at y {y}");
        var band = bands[bi];
        var spans = band.Spans!;
        int i = spans.FindIndex(s => s.X == x && s.Used);
        if (i < 0) throw new ArgumentException($"nothing placed at ({x}, {y})");
        spans[i] = spans[i] with { Used = false };
        Count--;
        // Merge with free neighbours.
        if (i + 1 < spans.Count && !spans[i + 1].Used) { spans[i] = spans[i] with { Width = spans[i].Width + spans[i + 1].Width }; spans.RemoveAt(i + 1); }
        if (i > 0 && !spans[i - 1].Used) { spans[i - 1] = spans[i - 1] with { Width = spans[i - 1].Width + spans[i].Width }; spans.RemoveAt(i); }
        if (spans.Count == 1 && !spans[0].Used)
        {
            band.Spans = null; // the whole shelf is free again
            if (bi + 1 < bands.Count && bands[bi + 1].Spans == null) { band.Height += bands[bi + 1].Height; bands.RemoveAt(bi + 1); }
            if (bi > 0 && bands[bi - 1].Spans == null) { bands[bi - 1].Height += band.Height; bands.RemoveAt(bi); }
        }
    }

    private static int FreeSpan(Band b, int w)
    {
        var spans = b.Spans!;
        int best = -1;
        for (int i = 0; i < spans.Count; i++)
            if (!spans[i].Used && spans[i].Width >= w && (best < 0 || spans[i].Width < spans[best].Width)) best = i;
        return best;
    }

    /// <summary>A new shelf of height <paramref name="hc"/> from the first free band tall enough.</summary>
    private Band? Carve(int hc)
    {
        for (int i = 0; i < bands.Count; i++)
        {
            var b = bands[i];
            if (b.Spans != null || b.Height < hc) continue;
            var shelf = new Band(b.Y, hc) { Spans = new List<Span> { new(0, width, used: false) } };
            if (b.Height == hc) bands[i] = shelf;
            else
            {
                b.Y += hc;
                b.Height -= hc;
                bands.Insert(i, shelf);
            }
            return shelf;
        }
        return null;
    }
}
