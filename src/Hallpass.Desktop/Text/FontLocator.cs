using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Hallpass.Desktop.Text;

/// <summary>A font file and the face in it (a .ttc collection holds several).</summary>
public sealed record FontFace(string Path, int Index);

/// <summary>The fonts the game draws with: a Latin font and, per CJK language, a font that covers it (or none).</summary>
public sealed record FontChoice(FontFace? Latin, IReadOnlyDictionary<string, FontFace?> Cjk);

/// <summary>
/// Finds fonts through fontconfig, asked once in this process through its library (no process per language), with
/// Debian's usual paths when fontconfig is not there. The answer is kept in the user's cache folder and used as it is
/// while fontconfig's configuration, its caches and the font folders are unchanged and the fonts still exist.
/// </summary>
public static class FontLocator
{
    /// <summary>fontconfig's names for the languages whose scripts the Latin font lacks.</summary>
    public static readonly string[] CjkLanguages = { "ja", "zh-cn", "zh-tw", "ko" };

    private const string LatinPattern = "DejaVu Sans:style=Book", LatinFamily = "DejaVu Sans";

    private static readonly string[] LatinPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    };

    private static readonly string[] CjkPaths =
    {
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
    };

    /// <summary>The kept answer when it still holds, else a fresh look-up, kept in <paramref name="keepFile"/> for the next launch.</summary>
    public static FontChoice Find(string? keepFile)
    {
        var stamp = Stamp();
        if (keepFile != null && ReadKept(keepFile, stamp) is { } kept) return kept;
        var found = LookUp();
        if (keepFile != null) Keep(keepFile, stamp, found);
        return found;
    }

    /// <summary>Where the answer is kept: <c>$XDG_CACHE_HOME/Hallpass/fonts.txt</c>.</summary>
    public static string DefaultKeepFile() => Path.Combine(Art.DiskArtCache.UserCacheRoot(), "fonts.txt");

    public static FontFace? FindLatin() => LookUp().Latin;

    /// <summary>A font that covers the fontconfig language (ja, zh-cn, zh-tw, ko), or null when the machine has none.</summary>
    public static FontFace? FindFor(string fcLanguage) => LookUp().Cjk.GetValueOrDefault(fcLanguage);

    /// <summary>Asks fontconfig (or, without it, looks at the usual paths) for every font at once.</summary>
    public static FontChoice LookUp()
    {
        var cjk = new Dictionary<string, FontFace?>(StringComparer.Ordinal);
        if (Fontconfig.Open() is { } fc)
        {
            using (fc)
            {
                FontFace? latin = null;
                if (fc.Match(LatinPattern) is { } l && l.Families.Contains(LatinFamily)) latin = l.Face;
                latin ??= LatinPaths.Where(File.Exists).Select(p => new FontFace(p, 0)).FirstOrDefault();
                // Any font that covers English, so text still shows.
                latin ??= fc.Match(":lang=en")?.Face;
                foreach (var lang in CjkLanguages)
                {
                    // fontconfig answers with its best match even when nothing covers the language: check that this one does.
                    var m = fc.Match(":lang=" + lang);
                    cjk[lang] = m != null && m.Value.Covers(lang) ? m.Value.Face : null;
                }
                return new FontChoice(latin, cjk);
            }
        }
        var fallback = CjkPaths.Where(File.Exists).Select(p => new FontFace(p, 0)).FirstOrDefault();
        foreach (var lang in CjkLanguages) cjk[lang] = fallback;
        return new FontChoice(LatinPaths.Where(File.Exists).Select(p => new FontFace(p, 0)).FirstOrDefault(), cjk);
    }

    /// <summary>What a change of the machine's fonts touches: fontconfig's configuration, caches and font folders.</summary>
    private static string Stamp()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var xdgCache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } x ? x : Path.Combine(home, ".cache");
        var xdgData = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } d ? d : Path.Combine(home, ".local", "share");
        string[] places =
        {
            "/etc/fonts", "/etc/fonts/conf.d", "/var/cache/fontconfig", Path.Combine(xdgCache, "fontconfig"),
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(xdgData, "fonts"), Path.Combine(home, ".fonts"),
        };
        return string.Join(",", places.Select(p => Directory.Exists(p) ? Directory.GetLastWriteTimeUtc(p).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-"));
    }

    private static FontChoice? ReadKept(string file, string stamp)
    {
        try
        {
            if (!File.Exists(file)) return null;
            var lines = File.ReadAllLines(file);
            if (lines.Length != 2 + CjkLanguages.Length || lines[0] != "stamp\t" + stamp) return null;
            FontFace? Face(string line, string role)
            {
                var parts = line.Split('\t', 3);
                if (parts.Length != 3 || parts[0] != role) throw new FormatException(role);
                if (parts[1] == "-") return null;
                var face = new FontFace(parts[2], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
                return File.Exists(face.Path) ? face : throw new FileNotFoundException(face.Path);
            }
            var latin = Face(lines[1], "latin");
            var cjk = new Dictionary<string, FontFace?>(StringComparer.Ordinal);
            for (int i = 0; i < CjkLanguages.Length; i++) cjk[CjkLanguages[i]] = Face(lines[2 + i], CjkLanguages[i]);
            return new FontChoice(latin, cjk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            return null; // a kept answer that does not hold is looked up again
        }
    }

    private static void Keep(string file, string stamp, FontChoice choice)
    {
        static string Line(string role, FontFace? f) =>
            f == null ? role + "\t-\t-" : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{role}\t{f.Index}\t{f.Path}");
        var lines = new List<string> { "stamp\t" + stamp, Line("latin", choice.Latin) };
        lines.AddRange(CjkLanguages.Select(l => Line(l, choice.Cjk.GetValueOrDefault(l))));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var temp = file + "." + Environment.ProcessId + ".tmp";
            File.WriteAllLines(temp, lines);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not kept: the next launch looks again.
        }
    }

    /// <summary>
    /// The bytes of one face as a standalone font file. A .ttc collection is copied out face by face: the face's
    /// table directory with its tables after it (the rasteriser cannot read a collection itself).
    /// </summary>
    public static byte[] LoadFace(FontFace face)
    {
        var data = File.ReadAllBytes(face.Path);
        return IsCollection(data) ? ExtractFace(data, face.Index) : data;
    }

    public static bool IsCollection(ReadOnlySpan<byte> data) => data.Length >= 12 && data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f';

    public static byte[] ExtractFace(byte[] ttc, int index)
    {
        var span = ttc.AsSpan();
        uint count = BinaryPrimitives.ReadUInt32BigEndian(span[8..]);
        if (index < 0 || index >= count) throw new InvalidDataException($"the collection has {count} faces, not {index + 1}");
        int dir = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(12 + 4 * index)..]));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[(dir + 4)..]);
        int headerSize = 12 + 16 * tables;
        long total = headerSize;
        for (int t = 0; t < tables; t++)
            total += (BinaryPrimitives.ReadUInt32BigEndian(span[(dir + 12 + 16 * t + 12)..]) + 3) & ~3u;
        var result = new byte[total];
        var output = result.AsSpan();
        span.Slice(dir, 12).CopyTo(output); // version, table count, search fields
        int at = headerSize;
        for (int t = 0; t < tables; t++)
        {
            var record = span.Slice(dir + 12 + 16 * t, 16);
            int offset = checked((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]));
            int length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            if (offset < 0 || length < 0 || offset + length > ttc.Length) throw new InvalidDataException("a table lies outside the collection");
            var outRecord = output.Slice(12 + 16 * t, 16);
            record[..8].CopyTo(outRecord); // tag and checksum
            BinaryPrimitives.WriteUInt32BigEndian(outRecord[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(outRecord[12..], (uint)length);
            span.Slice(offset, length).CopyTo(output[at..]);
            at += (length + 3) & ~3;
        }
        return result;
    }
}

/// <summary>The few calls of fontconfig's library that a match needs, the way fc-match makes them.</summary>
internal sealed class Fontconfig : IDisposable
{
    private const string Lib = "libfontconfig.so.1";
    private IntPtr config;

    private Fontconfig(IntPtr config) { this.config = config; }

    public readonly record struct FcMatch(FontFace Face, IReadOnlyList<string> Families, IntPtr LangSet)
    {
        public bool Covers(string lang) => LangSet != IntPtr.Zero && FcLangSetHasLang(LangSet, lang) == 0; // FcLangEqual
    }

    /// <summary>Fontconfig's configuration and fonts, or null when the library is not there.</summary>
    public static Fontconfig? Open()
    {
        try
        {
            var c = FcInitLoadConfigAndFonts();
            return c == IntPtr.Zero ? null : new Fontconfig(c);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    private readonly List<IntPtr> matches = new();

    public FcMatch? Match(string pattern)
    {
        var p = FcNameParse(pattern);
        if (p == IntPtr.Zero) return null;
        try
        {
            FcConfigSubstitute(config, p, 0); // FcMatchPattern
            FcDefaultSubstitute(p);
            var m = FcFontMatch(config, p, out _);
            if (m == IntPtr.Zero) return null;
            matches.Add(m);
            if (FcPatternGetString(m, "file", 0, out var file) != 0 || Marshal.PtrToStringUTF8(file) is not { } path || !File.Exists(path)) return null;
            int index = FcPatternGetInteger(m, "index", 0, out var i) == 0 ? i : 0;
            var families = new List<string>();
            for (int n = 0; FcPatternGetString(m, "family", n, out var f) == 0; n++)
                if (Marshal.PtrToStringUTF8(f) is { } family) families.Add(family);
            FcPatternGetLangSet(m, "lang", 0, out var langs);
            return new FcMatch(new FontFace(path, index), families, langs);
        }
        finally { FcPatternDestroy(p); }
    }

    public void Dispose()
    {
        foreach (var m in matches) FcPatternDestroy(m);
        matches.Clear();
        if (config != IntPtr.Zero) FcConfigDestroy(config);
        config = IntPtr.Zero;
    }

    [DllImport(Lib)] private static extern IntPtr FcInitLoadConfigAndFonts();
    [DllImport(Lib)] private static extern void FcConfigDestroy(IntPtr config);
    [DllImport(Lib)] private static extern IntPtr FcNameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    [DllImport(Lib)] private static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);
    [DllImport(Lib)] private static extern void FcDefaultSubstitute(IntPtr pattern);
    [DllImport(Lib)] private static extern IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);
    [DllImport(Lib)] private static extern void FcPatternDestroy(IntPtr pattern);
    [DllImport(Lib)] private static extern int FcPatternGetString(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out IntPtr value);
    [DllImport(Lib)] private static extern int FcPatternGetInteger(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out int value);
    [DllImport(Lib)] private static extern int FcPatternGetLangSet(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out IntPtr value);
    [DllImport(Lib)] private static extern int FcLangSetHasLang(IntPtr langSet, [MarshalAs(UnmanagedType.LPUTF8Str)] string lang);
}
