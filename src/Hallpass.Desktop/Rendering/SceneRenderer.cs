using FontStashSharp;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Text;
using Hallpass.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineText = Hallpass.Engine.Text;

namespace Hallpass.Desktop.Rendering;

/// <summary>
/// Draws a runtime's shown objects, bottom first, onto the letterboxed canvas of a render target or the window. When
/// it first draws a scene it hands the art cache the scene's pictures, so they are made while the scene starts and
/// what the last scene drew is released; what lies under an opaque picture covering the whole canvas (a loading
/// panel) is not drawn, so a scene's art is not waited for while its loading panel hides it.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    public static readonly Color BarColor = new(16, 16, 22);
    public static readonly Color CanvasColor = Color.Black;

    private readonly RasterizerState ScissorOn = new() { CullMode = CullMode.None, ScissorTestEnable = true }; // states belong to one device
    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly Dictionary<(string, string?, int, float), (List<string> Lines, float[] Widths)> layouts = new();
    private readonly Dictionary<(string, string?, int, float), float> fits = new();

    /// <summary>Milliseconds a frame may spend putting finished pictures into textures.</summary>
    public const double UploadBudgetMs = 4.0;

    private object? drawnScene;
    private ArtCache? drawnArt;
    private float drawnScale;

    public FontLibrary Fonts { get; }
    public ArtCache Art { get; set; }
    public int LastDrawCalls => batch.DrawCalls;
    /// <summary>
    /// Whether a picture is always drawn from art made at the size it covers (shots: the same picture every time), or,
    /// while a size being animated is made, from the nearest size made already (the window: no frame waits for it).
    /// </summary>
    public bool WaitForExactSize { get; set; } = true;
    /// <summary>Objects of the last frame left undrawn under a picture covering the canvas.</summary>
    public int LastCovered { get; private set; }
    /// <summary>Running total of the time spent laying out and drawing text (glyphs made on first use included), in Stopwatch ticks.</summary>
    public long TextTicks { get; private set; }

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts, ArtCache art)
    {
        this.device = device;
        Fonts = fonts;
        Art = art;
        batch = new QuadBatch(device);
    }

    /// <summary>Draws into whatever is bound (the back buffer or a render target) of the given pixel size.</summary>
    public void Draw(Runtime runtime, int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight);
        EnsurePrepared(runtime, box.Scale);
        StartFrame();
        frameStarted = false; // the next Draw or SkipFrame is the next frame's
        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        device.Clear(BarColor);
        var (x, y, w, h) = box.CanvasRect;
        // Drawing inside the canvas's viewport clips what lies beyond the canvas (the other half of a wide background).
        // A clear ignores the viewport but keeps to the scissor rectangle, so the canvas's own colour is a scissored clear.
        device.Viewport = new Viewport(x, y, w, h);
        device.ScissorRectangle = new Rectangle(x, y, w, h);
        device.RasterizerState = ScissorOn;
        device.Clear(CanvasColor);
        batch.Begin(ScissorOn);
        var list = runtime.GetDrawList();
        int first = TopCover(list, box.Scale, wait: true);
        LastCovered = first;
        for (int i = first; i < list.Count; i++)
        {
            var o = list[i];
            float alpha = o.EffectiveAlpha;
            if (alpha <= 0.001f) continue;
            var world = o.GetWorldTransform();
            foreach (var c in o.Components)
            {
                if (!c.Enabled) continue;
                if (c is Image img) DrawImage(o, img, world, alpha, box.Scale);
                else if (c is EngineText txt)
                {
                    long started = System.Diagnostics.Stopwatch.GetTimestamp();
                    DrawText(o, txt, world, alpha, box.Scale);
                    TextTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
                }
            }
        }
        batch.Flush();
        device.RasterizerState = RasterizerState.CullNone;
        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
    }

    /// <summary>
    /// Starts making the pictures of the scene just loaded, for a target of the given size: hosts call it as a scene
    /// loads, so its art has the rest of that frame and the next to be made before the scene is first drawn.
    /// </summary>
    public void PrepareScene(Runtime runtime, int targetWidth, int targetHeight) =>
        Prepare(runtime, Art, Letterbox.Fit(targetWidth, targetHeight).Scale);

    /// <summary>Hands the art cache the pictures the loaded scene may draw, each at the size it covers now.</summary>
    public static void Prepare(Runtime runtime, ArtCache art, float pixelsPerUnit)
    {
        var sized = new List<SpriteSize>();
        var later = new List<SpriteSize>();
        var unsized = new List<string>();
        foreach (var use in SceneAssets.Sprites(runtime))
        {
            if (use.On == null) { unsized.Add(use.Sprite); continue; }
            var (w, h) = PixelSize(use.On, use.On.GetWorldTransform(), pixelsPerUnit);
            if (w < 1 || h < 1) continue;
            // Shown objects first: they are drawn first.
            (use.On.ActiveInHierarchy ? sized : later).Add(new SpriteSize(use.Sprite, w, h));
        }
        sized.AddRange(later);
        art.BeginScene(sized, unsized);
    }

    /// <summary>The pixels an object's rectangle covers on screen, so its art is rasterised sharp at that size.</summary>
    public static (int W, int H) PixelSize(SceneObject o, Affine2 world, float pixelsPerUnit)
    {
        float sx = MathF.Sqrt(world.A * world.A + world.B * world.B), sy = MathF.Sqrt(world.C * world.C + world.D * world.D);
        return ((int)MathF.Ceiling(MathF.Abs(o.Size.X) * sx * pixelsPerUnit), (int)MathF.Ceiling(MathF.Abs(o.Size.Y) * sy * pixelsPerUnit));
    }

    /// <summary>
    /// The index of the topmost object whose picture is opaque, unturned and covers the whole canvas: nothing under it
    /// shows, so drawing starts there (0 when there is none).
    /// </summary>
    private int TopCover(IReadOnlyList<SceneObject> list, float pixelsPerUnit, bool wait)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            var o = list[i];
            if (o.EffectiveAlpha < 0.999f) continue;
            var img = o.GetComponent<Image>();
            if (img is not { Enabled: true, Sprite: not null } || img.Color.A < 0.999f) continue;
            var world = o.GetWorldTransform();
            if (MathF.Abs(world.B) > 1e-6f || MathF.Abs(world.C) > 1e-6f) continue;
            var a = world.Transform(new Vec2(-o.Size.X / 2f, -o.Size.Y / 2f));
            var b = world.Transform(new Vec2(o.Size.X / 2f, o.Size.Y / 2f));
            if (MathF.Min(a.X, b.X) > -Canvas.Width / 2f || MathF.Max(a.X, b.X) < Canvas.Width / 2f
                || MathF.Min(a.Y, b.Y) > -Canvas.Height / 2f || MathF.Max(a.Y, b.Y) < Canvas.Height / 2f) continue;
            var (pw, ph) = PixelSize(o, world, pixelsPerUnit);
            if (pw < 1 || ph < 1) continue;
            if (wait) { if (Fetch(img.Sprite, pw, ph).Opaque) return i; }
            else if (!Art.IsDrawable(img.Sprite, pw, ph)) return -1;
            else if (Art.GetOrNearest(img.Sprite, pw, ph).Opaque) return i;
        }
        return 0;
    }

    /// <summary>
    /// Whether the runtime's frame can be drawn now without waiting for art: every picture it would draw is in a
    /// texture (those just made are put there now). What is missing is asked for on the worker threads. A host shows
    /// its last frame a little longer instead of waiting, while a scene it has just loaded is not ready.
    /// </summary>
    public bool IsFrameReady(Runtime runtime, int targetWidth, int targetHeight)
    {
        float scale = Letterbox.Fit(targetWidth, targetHeight).Scale;
        EnsurePrepared(runtime, scale);
        var list = runtime.GetDrawList();
        int first = TopCover(list, scale, wait: false);
        if (first < 0) return false;
        bool ready = true;
        for (int i = first; i < list.Count; i++)
        {
            var o = list[i];
            if (o.EffectiveAlpha <= 0.001f || o.Size.X == 0 || o.Size.Y == 0) continue;
            foreach (var c in o.Components)
            {
                if (c is not Image { Enabled: true, Sprite: not null } img || img.Color.A <= 0f) continue;
                var (pw, ph) = PixelSize(o, o.GetWorldTransform(), scale);
                if (pw >= 1 && ph >= 1 && !(WaitForExactSize ? Art.TryGet(img.Sprite, pw, ph, out _) : Art.IsDrawable(img.Sprite, pw, ph)))
                    ready = false; // goes on, so the rest is asked for too
            }
        }
        return ready;
    }

    private ArtTexture Fetch(string sprite, int pw, int ph) => WaitForExactSize ? Art.Get(sprite, pw, ph) : Art.GetOrNearest(sprite, pw, ph);

    /// <summary>
    /// A frame the host does not draw: finished pictures still go into textures, for longer than in a drawn frame,
    /// since this frame has no drawing to do.
    /// </summary>
    public void SkipFrame()
    {
        if (frameStarted) Art.PutFinished(SkippedFrameUploadBudgetMs - UploadBudgetMs);
        else Art.BeginFrame(SkippedFrameUploadBudgetMs);
        frameStarted = false;
    }

    /// <summary>
    /// Starts the frame of the art cache once, with a drawn frame's time for putting finished pictures into
    /// textures: a host that asks whether a frame is ready calls it first, so what has just been made counts.
    /// </summary>
    public void StartFrame()
    {
        if (frameStarted) return;
        Art.BeginFrame(UploadBudgetMs);
        frameStarted = true;
    }

    private bool frameStarted;

    /// <summary>Milliseconds a frame that is not drawn may spend putting finished pictures into textures.</summary>
    public const double SkippedFrameUploadBudgetMs = 10.0;

    private void EnsurePrepared(Runtime runtime, float scale)
    {
        var scene = (object?)runtime.Scenes.Active ?? runtime;
        if (ReferenceEquals(scene, drawnScene) && Art == drawnArt && scale == drawnScale) return;
        // Again at the first frame: the scene's start may have changed pictures since it loaded.
        drawnScene = scene;
        drawnArt = Art;
        drawnScale = scale;
        Prepare(runtime, Art, scale);
    }

    private static Color Premultiplied(Rgba c, float alpha)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new Color(c.R * a, c.G * a, c.B * a, a);
    }

    private void DrawImage(SceneObject o, Image img, Affine2 world, float alpha, float pixelsPerUnit)
    {
        var color = Premultiplied(img.Color, alpha);
        if (color.A == 0 || o.Size.X == 0 || o.Size.Y == 0) return;
        float hx = o.Size.X / 2f, hy = o.Size.Y / 2f;
        ArtTexture tex;
        if (img.Sprite == null) tex = new ArtTexture(batch.White, 0, 0, 1, 1, 1, 1);
        else
        {
            var (pw, ph) = PixelSize(o, world, pixelsPerUnit);
            if (pw < 1 || ph < 1) return;
            tex = Fetch(img.Sprite, pw, ph);
        }
        batch.Quad(tex.Texture, world.Transform(new Vec2(-hx, hy)), world.Transform(new Vec2(hx, hy)),
            world.Transform(new Vec2(-hx, -hy)), world.Transform(new Vec2(hx, -hy)), color, tex.U0, tex.V0, tex.U1, tex.V1);
    }

    /// <summary>Font sizes are rounded so a size that changes a little every frame reuses the glyphs already made.</summary>
    private static int PixelSize(float px) => px <= 48 ? Math.Max(4, (int)MathF.Round(px)) : (int)MathF.Round(px / 4f) * 4;

    private void DrawText(SceneObject o, EngineText t, Affine2 world, float alpha, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(t.Value) || t.FontSize <= 0) return;
        var color = Premultiplied(t.Color, alpha);
        if (color.A == 0) return;
        var system = Fonts.Get(t.Font);
        if (system == null) return;
        float sy = MathF.Sqrt(world.C * world.C + world.D * world.D);
        int px = PixelSize(t.FontSize * sy * pixelsPerUnit);
        if (px > 1024) px = 1024;
        var font = system.GetFont(px);
        // Words keep a margin inside their box, in every language: a few percent of the box on each side.
        float box = o.Size.X > 0 ? o.Size.X * (1f - 2f * TextMargin) : 0f;
        float boxHeight = o.Size.Y > 0 ? o.Size.Y * (1f - 2f * TextMargin) : 0f;
        float fontSize = t.FontSize;
        // A word wider than its box, or more lines than the box holds, would spill out of it: draw the text smaller
        // instead, down to half its size.
        float fit = FitScale(t.Value, t.Font, px, box, boxHeight, font, t.FontSize);
        if (fit < 1f)
        {
            fontSize *= fit;
            px = PixelSize(fontSize * sy * pixelsPerUnit);
            font = system.GetFont(px);
        }
        float unitsPerPixel = fontSize / px; // font pixels to the object's local units
        var (lines, widths) = Layout(t.Value, t.Font, px, box, font, unitsPerPixel);
        float lineHeight = font.LineHeight * unitsPerPixel;
        float top = lines.Count * lineHeight / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            float w = widths[i];
            float left = t.Align switch
            {
                TextAlign.Left => box > 0 ? -box / 2f : 0f,
                TextAlign.Right => box > 0 ? box / 2f - w : -w,
                _ => -w / 2f,
            };
            float lineTop = top - i * lineHeight;
            // Glyph pixels (x right, y down from the line's top) into local units, then onto the canvas.
            batch.GlyphTransform = world.Then(new Affine2(unitsPerPixel, 0, 0, -unitsPerPixel, left, lineTop));
            font.DrawText(batch, lines[i], Vector2.Zero, color);
        }
        batch.GlyphTransform = Affine2.Identity;
    }

    /// <summary>The share of a text box kept free on each side.</summary>
    public const float TextMargin = 0.04f;

    /// <summary>
    /// How much smaller the text must be drawn so that its widest word fits the box's width and its lines its height
    /// (1 when it fits as it is).
    /// </summary>
    private float FitScale(string text, string? fontKey, int px, float box, float boxHeight, SpriteFontBase font, float fontSize)
    {
        if (box <= 0) return 1f;
        var key = (text, fontKey, px, box * 10000f + boxHeight);
        if (fits.TryGetValue(key, out var cached)) return cached;
        if (fits.Count > 4000) fits.Clear();
        float unitsPerPixel = fontSize / px;
        float widest = 0f;
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            if (!word.Any(TextLayout.IsCjk)) // Chinese and Japanese break between any two characters
                widest = MathF.Max(widest, font.MeasureString(word).X * unitsPerPixel);
        // A little under the exact ratio: the drawn size is rounded to whole font pixels.
        float scale = widest <= box ? 1f : MathF.Max(MinFit, box / widest * 0.97f);
        // Then as many lines as the box holds: the glyphs scale with the size, so wrap in a box grown by 1 / scale.
        while (boxHeight > 0 && scale > MinFit)
        {
            int lines = TextLayout.Wrap(text, box / scale, s => font.MeasureString(s).X * unitsPerPixel).Count;
            if (lines * font.LineHeight * unitsPerPixel * scale <= boxHeight) break;
            scale = MathF.Max(MinFit, scale * 0.92f);
        }
        return fits[key] = scale;
    }

    private const float MinFit = 0.5f;

    private (List<string>, float[]) Layout(string text, string? fontKey, int px, float box, SpriteFontBase font, float unitsPerPixel)
    {
        var key = (text, fontKey, px, box);
        if (layouts.TryGetValue(key, out var cached)) return cached;
        if (layouts.Count > 4000) layouts.Clear();
        var lines = TextLayout.Wrap(text, box, s => font.MeasureString(s).X * unitsPerPixel);
        var widths = lines.Select(l => font.MeasureString(l).X * unitsPerPixel).ToArray();
        return layouts[key] = (lines, widths);
    }

    public void Dispose()
    {
        batch.Dispose();
        ScissorOn.Dispose();
    }
}
