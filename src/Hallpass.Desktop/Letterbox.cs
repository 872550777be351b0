using Hallpass.Engine;

namespace Hallpass.Desktop;

/// <summary>
/// The 720 x 1280 canvas fitted, aspect kept, into a target of pixels, with bars on the sides or at top and bottom.
/// Canvas units have their origin at the centre and y up; pixels have theirs at the top left and y down.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int TargetWidth, int TargetHeight)
{
    public static Letterbox Fit(int targetWidth, int targetHeight)
    {
        int w = Math.Max(1, targetWidth), h = Math.Max(1, targetHeight);
        float scale = MathF.Min(w / Canvas.Width, h / Canvas.Height);
        return new Letterbox(scale, (w - Canvas.Width * scale) / 2f, (h - Canvas.Height * scale) / 2f, w, h);
    }

    public Vec2 CanvasToPixel(Vec2 c) => new(OffsetX + (c.X + Canvas.Width / 2f) * Scale, OffsetY + (Canvas.Height / 2f - c.Y) * Scale);

    public Vec2 PixelToCanvas(Vec2 px) => new((px.X - OffsetX) / Scale - Canvas.Width / 2f, Canvas.Height / 2f - (px.Y - OffsetY) / Scale);

    /// <summary>The canvas's rectangle in whole pixels: x, y, width, height.</summary>
    public (int X, int Y, int Width, int Height) CanvasRect
    {
        get
        {
            int x = (int)MathF.Round(OffsetX), y = (int)MathF.Round(OffsetY);
            int r = (int)MathF.Round(OffsetX + Canvas.Width * Scale), b = (int)MathF.Round(OffsetY + Canvas.Height * Scale);
            return (x, y, Math.Max(1, r - x), Math.Max(1, b - y));
        }
    }

    /// <summary>
    /// Maps a pointer position given in the window's logical units into canvas units. On a high-density screen the
    /// back buffer has more pixels than the window has logical units, so the point is scaled to the back buffer first.
    /// </summary>
    public static Vec2 WindowToCanvas(Vec2 windowPoint, int windowWidth, int windowHeight, int backBufferWidth, int backBufferHeight)
    {
        float sx = windowWidth > 0 ? backBufferWidth / (float)windowWidth : 1f;
        float sy = windowHeight > 0 ? backBufferHeight / (float)windowHeight : 1f;
        return Fit(backBufferWidth, backBufferHeight).PixelToCanvas(new Vec2(windowPoint.X * sx, windowPoint.Y * sy));
    }
}
