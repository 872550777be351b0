using Hallpass.Desktop;
using Hallpass.Engine;

namespace Hallpass.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // window size, back buffer size, pointer in window units, where it lands on the canvas
    [InlineData(720, 1280, 720, 1280, 0, 0, -360, 640)]            // exact fit: the corners are the canvas's corners
    [InlineData(720, 1280, 720, 1280, 720, 1280, 360, -640)]
    [InlineData(1440, 1280, 1440, 1280, 0, 0, -720, 640)]          // too wide: the left bar lies beyond the canvas's edge
    [InlineData(1440, 1280, 1440, 1280, 360, 0, -360, 640)]
    [InlineData(1440, 1280, 1440, 1280, 1080, 1280, 360, -640)]
    [InlineData(720, 640, 720, 640, 180, 0, -360, 640)]            // half size with bars
    [InlineData(720, 640, 720, 640, 540, 640, 360, -640)]
    [InlineData(720, 1600, 720, 1600, 0, 0, -360, 800)]            // too tall: bars above and below
    [InlineData(720, 1600, 720, 1600, 720, 1440, 360, -640)]
    [InlineData(360, 640, 720, 1280, 0, 0, -360, 640)]             // high density: twice the pixels of the logical size
    [InlineData(360, 640, 720, 1280, 360, 640, 360, -640)]
    [InlineData(360, 640, 720, 1280, 180, 320, 0, 0)]
    [InlineData(800, 600, 1600, 1200, 800, 600, 853.333f, -640)]   // high density and wide: the corner lies in the right bar
    public void A_window_point_lands_where_it_should_on_the_canvas(int ww, int wh, int bw, int bh, float px, float py, float cx, float cy)
    {
        var p = Letterbox.WindowToCanvas(new Vec2(px, py), ww, wh, bw, bh);
        Assert.Equal(cx, p.X, 2);
        Assert.Equal(cy, p.Y, 2);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(333, 999)]
    [InlineData(1, 1)]
    public void Canvas_and_pixels_map_back_and_forth_and_the_canvas_is_centred(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        foreach (var c in new[] { new Vec2(0, 0), new Vec2(-360, 640), new Vec2(123.5f, -77) })
        {
            var back = box.PixelToCanvas(box.CanvasToPixel(c));
            Assert.Equal(c.X, back.X, 2);
            Assert.Equal(c.Y, back.Y, 2);
        }
        var centre = box.CanvasToPixel(Vec2.Zero);
        Assert.Equal(w / 2f, centre.X, 2);
        Assert.Equal(h / 2f, centre.Y, 2);
        var (x, y, rw, rh) = box.CanvasRect;
        Assert.True(x >= 0 && y >= 0 && x + rw <= w && y + rh <= h);
        Assert.True(x == 0 || y == 0); // one pair of bars at most
    }
}
