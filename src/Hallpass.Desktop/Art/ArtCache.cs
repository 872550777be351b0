using Hallpass.Engine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Hallpass.Desktop.Art;

/// <summary>A rasterised picture: the texture holding it and its corners there (u, v from 0 to 1), and its size in pixels.</summary>
public readonly record struct ArtTexture(Texture2D Texture, float U0, float V0, float U1, float V1, int Width, int Height);

/// <summary>
/// SVG art rasterised into textures at the size it is drawn. Each file is parsed once; each (file, pixel size) is
/// rasterised once, sizes rounded up in small steps so a growing sprite is not redrawn every frame. A missing or
/// unreadable file gets a magenta and grey checker with its name, and one log line.
/// </summary>
public sealed class ArtCache : IDisposable
{
    public const int MaxTextureSize = 4096;
    private const long ByteBudget = 256L * 1024 * 1024;

    private readonly GraphicsDevice device;
    private readonly string root;
    private readonly Logger log;
    private readonly string? labelFontPath;
    private readonly Dictionary<string, SKPicture?> pictures = new(StringComparer.Ordinal);
    private readonly List<SKSvg> documents = new(); // each owns its picture
    private readonly Dictionary<(string, int, int), Entry> textures = new();
    private long bytes;
    private long clock;

    private const int PageSize = 2048, MaxPages = 6, Pad = 2;
    private readonly List<AtlasPage> pages = new();

    private sealed class Entry(ArtTexture art, bool own) { public ArtTexture Art = art; public readonly bool Own = own; public long LastUsed; }

    /// <summary>A page that many small pictures share, so sprites in a row draw in one call; filled shelf by shelf.</summary>
    private sealed class AtlasPage(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public int ShelfY, ShelfHeight, X;

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            if (X + w + Pad > PageSize) { ShelfY += ShelfHeight + Pad; ShelfHeight = 0; X = 0; }
            x = X; y = ShelfY;
            if (ShelfY + h + Pad > PageSize) return false;
            X += w + Pad;
            ShelfHeight = Math.Max(ShelfHeight, h);
            return true;
        }
    }

    public ArtCache(GraphicsDevice device, string assetsRoot, Logger log, string? labelFontPath = null)
    {
        this.device = device;
        root = Path.GetFullPath(assetsRoot);
        this.log = log;
        this.labelFontPath = labelFontPath;
    }

    public int TextureCount => textures.Count;
    /// <summary>Files that could not be drawn, for tests and the shot command.</summary>
    public IEnumerable<string> Missing => pictures.Where(p => p.Value == null).Select(p => p.Key);

    /// <summary>The sprite rasterised at about the given pixel size (never smaller): a texture and where in it.</summary>
    public ArtTexture Get(string sprite, int pixelWidth, int pixelHeight)
    {
        int w = Bucket(pixelWidth), h = Bucket(pixelHeight);
        var key = (sprite, w, h);
        if (!textures.TryGetValue(key, out var e))
        {
            var picture = Picture(sprite);
            using var bitmap = picture != null ? Rasterise(picture, w, h) : Placeholder(sprite, w, h);
            var pixels = bitmap.GetPixelSpan().ToArray();
            e = Place(pixels, w, h);
            textures[key] = e;
            Evict();
        }
        e.LastUsed = ++clock;
        return e.Art;
    }

    private Entry Place(byte[] pixels, int w, int h)
    {
        if (w <= PageSize / 2 && h <= PageSize / 2)
        {
            var page = pages.Count > 0 ? pages[^1] : null;
            int x = 0, y = 0;
            if (page == null || !page.TryPlace(w, h, out x, out y))
            {
                if (pages.Count == MaxPages) DropPages();
                page = new AtlasPage(new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color));
                page.Texture.SetData(new byte[PageSize * PageSize * 4]); // transparent between pictures
                pages.Add(page);
                page.TryPlace(w, h, out x, out y);
            }
            page.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, w, h), pixels, 0, pixels.Length);
            return new Entry(new ArtTexture(page.Texture, x / (float)PageSize, y / (float)PageSize,
                (x + w) / (float)PageSize, (y + h) / (float)PageSize, w, h), own: false);
        }
        var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        bytes += 4L * w * h;
        return new Entry(new ArtTexture(texture, 0, 0, 1, 1, w, h), own: true);
    }

    /// <summary>All pages full: start them afresh; what is still drawn is rasterised again as it is asked for.</summary>
    private void DropPages()
    {
        foreach (var k in textures.Where(kv => !kv.Value.Own).Select(kv => kv.Key).ToList()) textures.Remove(k);
        foreach (var p in pages) p.Texture.Dispose();
        pages.Clear();
    }

    /// <summary>Whether the sprite's file loaded (drawing it shows the art, not the placeholder).</summary>
    public bool Loads(string sprite) => Picture(sprite) != null;

    /// <summary>Rounds a size up to the next step of a series about 9 percent apart.</summary>
    public static int Bucket(int size)
    {
        size = Math.Clamp(size, 1, MaxTextureSize);
        if (size <= 16) return size;
        double k = Math.Ceiling(Math.Log2(size) * 8 - 1e-9);
        return Math.Min(MaxTextureSize, (int)Math.Ceiling(Math.Pow(2, k / 8)));
    }

    private SKPicture? Picture(string sprite)
    {
        if (pictures.TryGetValue(sprite, out var p)) return p;
        p = null;
        string full = Path.GetFullPath(Path.Combine(root, sprite));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            log.Write(LogLevel.Warning, "Art", $"{sprite}: outside the assets folder; drawing a placeholder");
        else if (!File.Exists(full))
            log.Write(LogLevel.Warning, "Art", $"{sprite}: no such file in {root}; drawing a placeholder");
        else
        {
            try
            {
                var svg = SKSvg.CreateFromFile(full);
                documents.Add(svg);
                p = svg.Picture;
                if (p == null || p.CullRect.Width <= 0 || p.CullRect.Height <= 0)
                {
                    p = null;
                    log.Write(LogLevel.Warning, "Art", $"{sprite}: not a drawable SVG; drawing a placeholder");
                }
            }
            catch (Exception e)
            {
                p = null;
                log.Write(LogLevel.Warning, "Art", $"{sprite}: cannot read it ({e.GetType().Name}: {e.Message}); drawing a placeholder");
            }
        }
        pictures[sprite] = p;
        return p;
    }

    private static SKBitmap Rasterise(SKPicture picture, int w, int h)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var r = picture.CullRect;
        canvas.Scale(w / r.Width, h / r.Height);
        canvas.Translate(-r.Left, -r.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    private SKBitmap Placeholder(string sprite, int w, int h)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        int cell = Math.Max(4, Math.Min(w, h) / 8);
        using var magenta = new SKPaint { Color = new SKColor(255, 0, 255) };
        using var grey = new SKPaint { Color = new SKColor(128, 128, 128) };
        for (int y = 0; y * cell < h; y++)
            for (int x = 0; x * cell < w; x++)
                canvas.DrawRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? magenta : grey);
        using var typeface = labelFontPath != null ? SKTypeface.FromFile(labelFontPath) : null;
        using var font = new SKFont(typeface ?? SKTypeface.Default, Math.Max(8, Math.Min(h / 6f, w / 10f)));
        string label = Path.GetFileName(sprite);
        float width = font.MeasureText(label);
        if (width > w * 0.95f) font.Size *= w * 0.95f / width;
        using var back = new SKPaint { Color = new SKColor(255, 255, 255, 220) };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        float tw = font.MeasureText(label);
        canvas.DrawRect((w - tw) / 2 - 2, h / 2f - font.Size, tw + 4, font.Size * 1.4f, back);
        canvas.DrawText(label, (w - tw) / 2, h / 2f + font.Size * 0.3f, SKTextAlign.Left, font, ink);
        canvas.Flush();
        return bitmap;
    }

    private void Evict()
    {
        while (bytes > ByteBudget)
        {
            var own = textures.Where(kv => kv.Value.Own).ToList();
            if (own.Count <= 1) return;
            var oldest = own.MinBy(kv => kv.Value.LastUsed);
            oldest.Value.Art.Texture.Dispose();
            bytes -= 4L * oldest.Value.Art.Width * oldest.Value.Art.Height;
            textures.Remove(oldest.Key);
        }
    }

    public void Dispose()
    {
        foreach (var e in textures.Values) if (e.Own) e.Art.Texture.Dispose();
        textures.Clear();
        foreach (var p in pages) p.Texture.Dispose();
        pages.Clear();
        foreach (var d in documents) d.Dispose();
        documents.Clear();
        pictures.Clear();
        bytes = 0;
    }
}
