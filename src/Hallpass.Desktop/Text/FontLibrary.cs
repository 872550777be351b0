using FontStashSharp;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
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
    private readonly Dictionary<string, List<FontStashSharp.Interfaces.IFontSource>> glyphSources = new(StringComparer.Ordinal);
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
        var order = Order(key);
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        int added = 0;
        foreach (var bytes in ChainBytes(order))
        {
            system.AddFont(bytes);
            added++;
        }
        if (added == 0) { system.Dispose(); system = null; }
        systems[key] = system;
        return system;
    }

    /// <summary>The fonts of a chain, in order: the Latin font, then the CJK fonts of the languages in <paramref name="order"/>.</summary>
    private IEnumerable<byte[]> ChainBytes(string[] order)
    {
        var chain = new List<FontFace>();
        if (Latin != null) chain.Add(Latin);
        foreach (var lang in order)
            if (byLanguage[lang] is { } f && !chain.Contains(f)) chain.Add(f);
        foreach (var face in chain)
            if (Bytes(face) is { } bytes) yield return bytes;
    }

    /// <summary>The characters of <paramref name="text"/> that no font of the chain <paramref name="key"/> can draw.</summary>
    public IReadOnlyList<string> Missing(string? key, string text)
    {
        key ??= "";
        if (!glyphSources.TryGetValue(key, out var sources))
            glyphSources[key] = sources = ChainBytes(Order(key)).Select(b => new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(b)).ToList();
        var missing = new List<string>();
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            int c = char.ConvertToUtf32(text, i);
            if (c < 0x20 || char.IsWhiteSpace(text, i)) continue;
            if (!sources.Any(s => s.GetGlyphId(c) is > 0)) missing.Add(char.ConvertFromUtf32(c));
        }
        return missing.Distinct().ToList();
    }

    private string[] Order(string key) => key switch
    {
        "" or "latin" or "ja" => new[] { "ja", "zh-cn", "zh-tw", "ko" },
        "zh" or "zh-Hans" => new[] { "zh-cn", "zh-tw", "ja", "ko" },
        "zh-Hant" => new[] { "zh-tw", "zh-cn", "ja", "ko" },
        "ko" => new[] { "ko", "ja", "zh-cn", "zh-tw" },
        _ => Unknown(key),
    };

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
