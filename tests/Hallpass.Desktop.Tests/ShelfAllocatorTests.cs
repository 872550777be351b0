/*
 * Checks an allocator that places rectangles on a page of fixed size and takes them back by their
 * top-left corner. The long test keeps its own list of what is placed and compares the allocator
 * with it through many rounds of filling and freeing; the short ones cover refusals and reuse.
 */
using Hallpass.Desktop.Art;

namespace Hallpass.Desktop.Tests;

public class ShelfAllocatorTests
{
    /// <summary>
    /// Edges that only touch do not overlap: 10-wide rectangles at x 0 and x 10 may stand side by
    /// side.
    /// </summary>
    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void Rectangles_never_overlap_and_space_given_back_is_used_again_until_the_page_is_whole_again()
    {
        var page = new ShelfAllocator(512, 512);
        // The fixed seed repeats the same sizes and choices on each run, so a failure can be
        // reproduced.
        var rng = new Random(5);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (int round = 0; round < 20; round++)
        {
            // Offer pictures of mixed sizes, keeping those that fit, then give back a random half.
            for (int i = 0; i < 60; i++)
            {
                int w = 8 + rng.Next(120), h = 8 + rng.Next(120);
                if (!page.TryAllocate(w, h, out int x, out int y)) continue;
                var r = (x, y, w, h);
                Assert.True(x >= 0 && y >= 0 && x + w <= 512 && y + h <= 512, $"{r} leaves the page");
                Assert.DoesNotContain(placed, p => Overlap(p, r));
                placed.Add(r);
            }
            long area = placed.Sum(p => (long)p.W * p.H);
            Assert.True(area > 512 * 512 / 3, $"the page is only {100.0 * area / (512 * 512):0} percent full");
            // ToList settles the choice before the loop removes entries from the list it was drawn
            // from.
            foreach (var p in placed.OrderBy(_ => rng.Next()).Take(placed.Count / 2).ToList())
            {
                page.Free(p.X, p.Y);
                placed.Remove(p);
            }
            Assert.Equal(placed.Count, page.Count);
        }
        foreach (var p in placed) page.Free(p.X, p.Y);
        Assert.Equal(0, page.Count);
        // Succeeds only if the freed places have joined into one again, which a count of zero
        // alone does not show.
        Assert.True(page.TryAllocate(512, 512, out _, out _), "the emptied page does not hold one page-sized rectangle");
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(513, 10)]
    [InlineData(10, 513)]
    public void A_rectangle_that_cannot_fit_is_refused(int w, int h) =>
        Assert.False(new ShelfAllocator(512, 512).TryAllocate(w, h, out _, out _));

    [Fact]
    public void A_freed_place_takes_the_next_picture_of_its_size()
    {
        var page = new ShelfAllocator(256, 256);
        Assert.True(page.TryAllocate(100, 40, out int x1, out int y1));
        // Stays allocated, so the page is not empty when the first place is given back.
        Assert.True(page.TryAllocate(100, 40, out int x2, out int y2));
        page.Free(x1, y1);
        Assert.True(page.TryAllocate(90, 36, out int x3, out int y3));
        Assert.Equal((x1, y1), (x3, y3));
        Assert.Throws<ArgumentException>(() => page.Free(x1 + 1, y1)); // nothing starts there
        _ = (x2, y2);
    }
}
