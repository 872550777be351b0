/*
 * Checks how fonts are found, unpacked and remembered, and whether they cover the game's texts.
 * One test packs two installed fonts into a collection with BuildCollection, takes each face out
 * again with ExtractFace and compares hashes made by Tables, so tables may move but their bytes
 * may not change. The others ask FontLocator and FontLibrary about the fonts really installed, so
 * their outcome depends on the machine as well as on the code.
 */
using System.Buffers.Binary;
using Hallpass.Desktop.Text;
using Hallpass.Engine;

namespace Hallpass.Desktop.Tests;

public class FontTests
{
    /// <summary>
    /// Both files must exist at these paths: the collection test reads them directly and throws
    /// when one is absent.
    /// </summary>
    private const string Regular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string Bold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    [Fact]
    public void A_face_copied_out_of_a_collection_holds_the_same_tables_as_the_font_it_came_from()
    {
        var fonts = new[] { File.ReadAllBytes(Regular), File.ReadAllBytes(Bold) };
        var ttc = BuildCollection(fonts);
        Assert.True(FontLocator.IsCollection(ttc));
        for (int i = 0; i < fonts.Length; i++)
        {
            var face = FontLocator.ExtractFace(ttc, i);
            Assert.False(FontLocator.IsCollection(face));
            Assert.Equal(Tables(fonts[i]), Tables(face));
        }
        // Two fonts give faces 0 and 1, so 2 is the first index out of range.
        Assert.Throws<InvalidDataException>(() => FontLocator.ExtractFace(ttc, 2));
    }

    [Fact]
    public void The_machine_has_a_latin_and_a_cjk_font_for_every_language()
    {
        Assert.NotNull(FontLocator.FindLatin());
        foreach (var lang in FontLocator.CjkLanguages)
        {
            var face = FontLocator.FindFor(lang);
            Assert.True(face != null, $"no font for {lang}: install fonts-droid-fallback or fonts-wqy-microhei");
            Assert.NotEmpty(FontLocator.LoadFace(face!)); // a collection is copied out, a single font read as it is
        }
    }

    [Fact]
    public void Every_text_of_the_game_can_be_drawn_with_the_fonts_of_its_language()
    {
        using var fonts = new FontLibrary(new Logger(toStandardError: false));
        // The font each language's texts are given: Japanese and English the default chain, Chinese and Korean their own.
        string?[] keys = [null, null, "zh", "zh", "ko"];
        // The keys, these names, the text lists and the values in each JSON array share one
        // language index, 0 to 4; reordering one means reordering them all.
        string[] hintFiles = ["ja", "en", "zh-Hans", "zh-Hant", "ko"];
        var texts = Enumerable.Range(0, 5).Select(_ => new List<(string Where, string Text)>()).ToArray();
        foreach (var file in Directory.GetFiles(Hallpass.Game.GameAssets.FullPath("text"), "*.json"))
            foreach (var (key, values) in System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file))!)
                for (int l = 0; l < 5 && l < values.Length; l++) texts[l].Add(($"{Path.GetFileName(file)} {key}", values[l]));
        for (int l = 0; l < 5; l++)
            texts[l].Add(($"hint_{hintFiles[l]}.txt", File.ReadAllText(Hallpass.Game.GameAssets.FullPath($"hints/hint_{hintFiles[l]}.txt"))));

        // Faults are gathered instead of asserted one by one, so a single run lists every missing
        // character with the place it is used.
        var faults = new List<string>();
        for (int l = 0; l < 5; l++)
            foreach (var (where, text) in texts[l])
                if (fonts.Missing(keys[l], text) is { Count: > 0 } missing)
                    faults.Add($"{hintFiles[l]} {where}: {string.Join(" ", missing.Select(m => $"U+{char.ConvertToUtf32(m, 0):X4}"))}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Maps each table's tag to a hash of its bytes. The table count is read at byte 4 and the
    /// 16-byte records start at byte 12. Offsets are left out of the result because they change
    /// when a face is moved.
    /// </summary>
    private static Dictionary<string, string> Tables(byte[] font)
    {
        var result = new Dictionary<string, string>();
        int n = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int t = 0; t < n; t++)
        {
            var r = font.AsSpan(12 + 16 * t, 16);
            string tag = System.Text.Encoding.ASCII.GetString(r[..4]);
            int off = (int)BinaryPrimitives.ReadUInt32BigEndian(r[8..]), len = (int)BinaryPrimitives.ReadUInt32BigEndian(r[12..]);
            result[tag] = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(font.AsSpan(off, len)));
        }
        return result;
    }

    /// <summary>A collection of whole fonts: the header, each face's table directory, then every face's tables.</summary>
    private static byte[] BuildCollection(byte[][] fonts)
    {
        // Two fonts give a header of 12 + 4 * 2 = 20 bytes. Each directory takes 12 bytes plus 16
        // per table, and the table data begins after the last directory.
        int header = 12 + 4 * fonts.Length;
        var dirs = fonts.Select(f => 12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(4))).ToArray();
        int dataStart = header + dirs.Sum();
        var output = new MemoryStream();
        var w = new BinaryWriter(output);
        // Font fields are big-endian while BinaryWriter writes integers little-endian, so numbers
        // go through this helper.
        void U32(uint v) { Span<byte> b = stackalloc byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); w.Write(b); }
        w.Write("ttcf"u8); U32(0x00010000); U32((uint)fonts.Length);
        int at = header;
        foreach (var d in dirs) { U32((uint)at); at += d; }
        // This position runs on across the fonts and is not reset for each, because offsets count
        // from the start of the whole collection.
        int data = dataStart;
        var blobs = new List<byte[]>();
        for (int f = 0; f < fonts.Length; f++)
        {
            var font = fonts[f];
            int n = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            w.Write(font, 0, 12);
            for (int t = 0; t < n; t++)
            {
                var r = font.AsSpan(12 + 16 * t, 16);
                int off = (int)BinaryPrimitives.ReadUInt32BigEndian(r[8..]), len = (int)BinaryPrimitives.ReadUInt32BigEndian(r[12..]);
                // The record's first 8 bytes, tag and checksum, stay as they are. The offset is
                // new, and the length is the true one without padding.
                w.Write(r[..8]); U32((uint)data); U32((uint)len);
                // Rounds up to a multiple of four, so 5 bytes take 8 and 8 stay 8; the added bytes
                // are zero.
                var blob = new byte[(len + 3) & ~3];
                Array.Copy(font, off, blob, 0, len);
                blobs.Add(blob);
                data += blob.Length;
            }
        }
        // The tables must follow in the order they were listed, or the offsets already written
        // would point at the wrong ones.
        foreach (var b in blobs) w.Write(b);
        return output.ToArray();
    }

    [Fact]
    public void The_fonts_found_are_kept_used_while_they_hold_and_looked_up_again_when_they_do_not()
    {
        var dir = Directory.CreateTempSubdirectory("fonts-kept-").FullName;
        try
        {
            var keep = Path.Combine(dir, "fonts.txt");
            var found = FontLocator.Find(keep);
            Assert.NotNull(found.Latin);
            Assert.True(File.Exists(keep));
            Assert.Equal(found.Latin, FontLocator.LookUp().Latin);

            // A kept answer is used as it stands while the machine's fonts are unchanged: no look-up.
            var copy = Path.Combine(dir, "Latin.ttf");
            File.Copy(found.Latin!.Path, copy);
            // Only the kept file names the copy, so getting its path back proves that the answer
            // was read and not looked up.
            File.WriteAllText(keep, File.ReadAllText(keep).Replace(found.Latin.Path, copy));
            Assert.Equal(copy, FontLocator.Find(keep).Latin!.Path);

            // A kept font that is gone, or a damaged file, is looked up again and kept anew.
            File.Delete(copy);
            Assert.Equal(found.Latin, FontLocator.Find(keep).Latin);
            File.WriteAllText(keep, "stamp\tnonsense");
            Assert.Equal(found.Latin, FontLocator.Find(keep).Latin);
            Assert.Contains(found.Latin.Path, File.ReadAllText(keep));
            foreach (var lang in FontLocator.CjkLanguages) Assert.Equal(found.Cjk[lang], FontLocator.Find(keep).Cjk[lang]);
        }
        finally { Directory.Delete(dir, true); }
    }
}
