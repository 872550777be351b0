using FontStashSharp;
using Hallpass.Engine;

namespace Hallpass.Desktop.Text;

/// <summary>
/// The game's fonts: a Latin font first, then the CJK fonts found on the machine, so each glyph comes from the first
/// font that has it. Glyphs are rasterised when first drawn. Texts ask for "latin", "zh", "ko" or the default chain.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string CjkPackageHint = "fonts-droid-fallback (or fonts-wqy-microhei)";
    private readonly Dictionary<string, FontSystem?> systems = new(StringComparer.Ordinal);
    private readonly Dictionary<FontFace, byte[]?> faces = new();
    private readonly Dictionary<string, FontFace?> byLanguage = new(StringComparer.Ordinal);
    private readonly Logger log;
    private readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);

    public FontFace? Latin { get; }
    /// <summary>True when some CJK font was found; without one, only Latin text shows.</summary>
    public bool HasCjk => FontLocator.CjkLanguages.Any(l => byLanguage[l] != null);

    /// <summary>The fonts of <paramref name="choice"/> (a fresh look-up when none is given), with the bytes of those read already.</summary>
    public FontLibrary(Logger log, FontChoice? choice = null, IReadOnlyDictionary<FontFace, byte[]?>? read = null)
    {
        this.log = log;
        if (read != null) foreach (var (face, bytes) in read) if (bytes != null) faces[face] = bytes;
        choice ??= FontLocator.LookUp();
        Latin = choice.Latin;
        foreach (var lang in FontLocator.CjkLanguages) byLanguage[lang] = choice.Cjk.GetValueOrDefault(lang);
        if (Latin == null) log.Write(LogLevel.Error, "Fonts", "no Latin font found; install the Debian package fonts-dejavu-core");
        if (!HasCjk)
            log.Write(LogLevel.Warning, "Fonts", $"no CJK font found, so Japanese, Chinese and Korean text will not show; install the Debian package {CjkPackageHint}");
    }

    /// <summary>The fallback chain for a text's font name; null when the machine has no usable font at all.</summary>
    public FontSystem? Get(string? key)
    {
        key ??= "";
        if (systems.TryGetValue(key, out var s)) return s;
        string[] order = key switch
        {
            "" or "latin" or "ja" => new[] { "ja", "zh-cn", "zh-tw", "ko" },
            "zh" or "zh-Hans" => new[] { "zh-cn", "zh-tw", "ja", "ko" },
            "zh-Hant" => new[] { "zh-tw", "zh-cn", "ja", "ko" },
            "ko" => new[] { "ko", "ja", "zh-cn", "zh-tw" },
            _ => Unknown(key),
        };
        var chain = new List<FontFace>();
        if (Latin != null) chain.Add(Latin);
        foreach (var lang in order)
            if (byLanguage[lang] is { } f && !chain.Contains(f)) chain.Add(f);
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        int added = 0;
        foreach (var face in chain)
        {
            var bytes = Bytes(face);
            if (bytes == null) continue;
            system.AddFont(bytes);
            added++;
        }
        if (added == 0) { system.Dispose(); system = null; }
        systems[key] = system;
        return system;
    }

    private string[] Unknown(string key)
    {
        if (reportedKeys.Add(key)) log.Write(LogLevel.Warning, "Fonts", $"no font named \"{key}\"; using the default chain");
        return new[] { "ja", "zh-cn", "zh-tw", "ko" };
    }

    private byte[]? Bytes(FontFace face)
    {
        if (faces.TryGetValue(face, out var b)) return b;
        try { b = FontLocator.LoadFace(face); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or OverflowException)
        {
            log.Write(LogLevel.Warning, "Fonts", $"cannot read {face.Path}: {e.Message}");
            b = null;
        }
        faces[face] = b;
        return b;
    }

    public void Dispose()
    {
        foreach (var s in systems.Values) s?.Dispose();
        systems.Clear();
    }
}
