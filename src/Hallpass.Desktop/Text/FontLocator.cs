using System.Buffers.Binary;
using System.Diagnostics;

namespace Hallpass.Desktop.Text;

/// <summary>A font file and the face in it (a .ttc collection holds several).</summary>
public sealed record FontFace(string Path, int Index);

/// <summary>Finds fonts through fontconfig, with Debian's usual paths when fontconfig is not there.</summary>
public static class FontLocator
{
    /// <summary>fontconfig's names for the languages whose scripts the Latin font lacks.</summary>
    public static readonly string[] CjkLanguages = { "ja", "zh-cn", "zh-tw", "ko" };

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

    public static FontFace? FindLatin()
    {
        var found = Match("DejaVu Sans:style=Book", "%{file}\t%{index}\t%{family}");
        if (found is { } f && f.Extra.Contains("DejaVu Sans", StringComparison.Ordinal)) return f.Face;
        foreach (var p in LatinPaths) if (File.Exists(p)) return new FontFace(p, 0);
        // Any font that covers English, so text still shows.
        var any = Match(":lang=en", "%{file}\t%{index}\t%{lang}");
        return any?.Face;
    }

    /// <summary>A font that covers the fontconfig language (ja, zh-cn, zh-tw, ko), or null when the machine has none.</summary>
    public static FontFace? FindFor(string fcLanguage)
    {
        var found = Match(":lang=" + fcLanguage, "%{file}\t%{index}\t%{lang}");
        if (found is { } f)
        {
            // fontconfig answers with its best match even when nothing covers the language: check that this one does.
            var langs = f.Extra.Split('|');
            return langs.Contains(fcLanguage) ? f.Face : null;
        }
        if (fontconfigMissing)
            foreach (var p in CjkPaths) if (File.Exists(p)) return new FontFace(p, 0);
        return null;
    }

    private static bool fontconfigMissing;

    private static (FontFace Face, string Extra)? Match(string pattern, string format)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add(format);
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) { fontconfigMissing = true; return null; }
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            var parts = output.Split('\t');
            if (parts.Length < 3 || !File.Exists(parts[0])) return null;
            int.TryParse(parts[1], out int index);
            return (new FontFace(parts[0], index), parts[2]);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            fontconfigMissing = true;
            return null;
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
