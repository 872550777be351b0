using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Hallpass.Desktop.Text;
using SkiaSharp;

namespace Hallpass.Desktop;

/// <summary>
/// What the first frame needs and the graphics device does not: the fonts found and read, and the native libraries
/// behind the art (hashing, compression, rasterising) loaded. Begun on other threads at launch, so it happens while
/// the window and the device come up instead of after.
/// </summary>
public static class StartUp
{
    private static Task<(FontChoice Choice, Dictionary<FontFace, byte[]?> Faces)>? fonts;

    /// <summary>
    /// Asks the C allocator to hand large blocks (textures, pixel buffers) back to the system when they are freed and
    /// to keep few per-thread pools. By default it raises its threshold for that after the first large block is freed
    /// and keeps one pool per thread, so a session's memory crept up scene by scene although everything was released.
    /// </summary>
    public static void TuneAllocator()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, 128 * 1024);
            _ = mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private const int MmapThreshold = -3, ArenaMax = -8; // M_MMAP_THRESHOLD, M_ARENA_MAX

    [DllImport("libc")]
    private static extern int mallopt(int param, int value);

    public static void Begin()
    {
        if (fonts != null) return;
        fonts = Task.Run(ReadFonts);
        Task.Run(LoadArtLibraries);
    }

    /// <summary>The fonts and their bytes, waited for when begun, else found now.</summary>
    public static (FontChoice Choice, IReadOnlyDictionary<FontFace, byte[]?> Faces) Fonts()
    {
        var (choice, faces) = fonts != null ? fonts.GetAwaiter().GetResult() : ReadFonts();
        return (choice, faces);
    }

    private static (FontChoice, Dictionary<FontFace, byte[]?>) ReadFonts()
    {
        var choice = FontLocator.Find(FontLocator.DefaultKeepFile());
        var faces = new Dictionary<FontFace, byte[]?>();
        foreach (var face in choice.Cjk.Values.Prepend(choice.Latin))
        {
            if (face == null || faces.ContainsKey(face)) continue;
            try { faces[face] = FontLocator.LoadFace(face); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or OverflowException)
            {
                faces[face] = null; // the font library says why when it reads it again
            }
        }
        return (choice, faces.Where(kv => kv.Value != null).ToDictionary());
    }

    private static void LoadArtLibraries()
    {
        try
        {
            _ = SHA256.HashData(stackalloc byte[1]);
            using (var z = new ZLibStream(Stream.Null, CompressionLevel.Fastest)) z.WriteByte(0);
            using var surface = SKSurface.Create(new SKImageInfo(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface?.Canvas.Clear(SKColors.Transparent);
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or CryptographicException)
        {
            // Only a head start: the art reports a missing library when it first needs it.
        }
    }
}
