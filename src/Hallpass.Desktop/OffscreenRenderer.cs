using System.Runtime.InteropServices;
using Hallpass.Desktop.Rendering;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hallpass.Desktop;

/// <summary>
/// Draws a runtime's current frame into a texture with no window and no display, for `shot`, the play runner's
/// `shot`, the bench and the render tests. Use it on one thread: the graphics context belongs to its creator's.
/// </summary>
public sealed class OffscreenRenderer : IFrameCapture, IDisposable
{
    private readonly HallpassGame host;
    private RenderTarget2D? target;

    public SceneRenderer Renderer => host.Renderer!;
    public GraphicsDevice Device => host.GraphicsDevice;

    /// <summary>A renderer keeping rasterised art in <paramref name="artCacheDirectory"/> (the user's cache folder by default).</summary>
    public OffscreenRenderer(string assetsDirectory, Logger log, string? artCacheDirectory = null)
    {
        UseOffscreenVideo();
        host = new HallpassGame(assetsDirectory, log, offscreen: true, artCacheDirectory);
        host.RunOneFrame(); // creates the device and loads fonts and the art cache
        if (host.Renderer == null) throw new InvalidOperationException("the graphics device did not start");
    }

    /// <summary>Asks SDL for its offscreen driver, so no window opens even where a display exists.</summary>
    private static void UseOffscreenVideo()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") != null) return;
        try { _ = setenv("SDL_VIDEODRIVER", "offscreen", 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>Draws the frame into a target of the given size (the canvas's own by default) and leaves it bound off.</summary>
    public RenderTarget2D Render(Runtime runtime, int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        if (target == null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(Device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        Device.SetRenderTarget(target);
        Renderer.Draw(runtime, width, height);
        Device.SetRenderTarget(null);
        // The graphics library frees the textures disposed since the last frame when a frame is presented; a window
        // presents every frame, and so does this, or released art would never leave the device.
        Device.Present();
        return target;
    }

    /// <summary>The frame's pixels, row by row from the top.</summary>
    public Color[] Pixels(Runtime runtime, int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        var t = Render(runtime, width, height);
        var pixels = new Color[width * height];
        t.GetData(pixels);
        return pixels;
    }

    /// <summary>Starts making a scene's art as it loads in <paramref name="runtime"/>, as the window does.</summary>
    public void Follow(Runtime runtime) => runtime.Scenes.Loaded += _ => Renderer.PrepareScene(runtime, (int)Canvas.Width, (int)Canvas.Height);

    /// <summary>Waits until the drawing is done, so a timing includes the rasteriser's work and not only the hand-off.</summary>
    public void Finish()
    {
        if (target == null) return;
        if (GlFinish() is { } finish) { finish(); return; }
        var one = new Color[1]; // no glFinish to call: a read-back waits too, at the cost of a copy
        target.GetData(0, new Rectangle(0, 0, 1, 1), one, 0, 1);
    }

    private static bool glLooked;
    private static Action? glFinish;

    private static unsafe Action? GlFinish()
    {
        if (glLooked) return glFinish;
        glLooked = true;
        foreach (var lib in new[] { "libOpenGL.so.0", "libGL.so.1" })
        {
            if (!NativeLibrary.TryLoad(lib, out var handle) || !NativeLibrary.TryGetExport(handle, "glFinish", out var f)) continue;
            var fn = (delegate* unmanaged<void>)f;
            glFinish = () => fn();
            break;
        }
        return glFinish;
    }

    public void SaveFrame(Runtime runtime, string pngPath) => SavePng(Pixels(runtime), (int)Canvas.Width, (int)Canvas.Height, pngPath);

    public static void SavePng(Color[] pixels, int width, int height, string path)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, bytes, width * 4);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var temp = path + ".tmp";
        using (var f = File.Create(temp)) data.SaveTo(f);
        File.Move(temp, path, overwrite: true);
    }

    public void Dispose()
    {
        target?.Dispose();
        target = null;
        host.ReleaseContent();
        host.Dispose();
    }
}

/// <summary>Starts the offscreen renderer only when a script first asks for a shot.</summary>
public sealed class LazyCapture(string assetsDirectory, Logger log) : IFrameCapture, IDisposable
{
    private OffscreenRenderer? renderer;
    public void SaveFrame(Runtime runtime, string pngPath) => (renderer ??= new OffscreenRenderer(assetsDirectory, log)).SaveFrame(runtime, pngPath);
    public void Dispose() => renderer?.Dispose();
}
