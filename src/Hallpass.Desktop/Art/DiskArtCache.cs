using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using Hallpass.Engine;

namespace Hallpass.Desktop.Art;

/// <summary>
/// Rasterised pictures kept on disk between launches, so a launch reads pixels instead of parsing SVG it has drawn
/// before. An entry is named by the SVG file's content hash and the pixel size, so an edited picture or another size
/// step is simply another entry. Each file is a small header (sizes, flags, the compressed length) and the pixels
/// compressed with zlib, whose checksum finds damage: a damaged, cut or grown entry is deleted and the picture drawn
/// again, never shown.
/// </summary>
public sealed class DiskArtCache
{
    private const uint Magic = 0x58415048; // "HPAX"
    /// <summary>The entry format; it is part of each file's name, so entries of another build are never read, only tidied away.</summary>
    private const int Version = 2, HeaderSize = 28;
    private static readonly string Suffix = FormattableString.Invariant($".v{Version}.px");
    private const long TrimAbove = 512L * 1024 * 1024, TrimTo = 384L * 1024 * 1024;

    private readonly Logger log;
    private readonly BlockingCollection<Action> writes = new();
    private readonly ConcurrentQueue<string> messages = new();
    private int pendingWrites;
    private volatile bool writable = true;

    private readonly Lazy<ConcurrentDictionary<string, byte>> index;

    public string Directory { get; }

    /// <summary>A cache in <paramref name="directory"/>; made when first written.</summary>
    public DiskArtCache(string directory, Logger log)
    {
        Directory = directory;
        this.log = log;
        index = new Lazy<ConcurrentDictionary<string, byte>>(ReadIndex);
        var writer = new Thread(() => { foreach (var w in writes.GetConsumingEnumerable()) w(); }) { IsBackground = true, Name = "art cache writer", Priority = ThreadPriority.BelowNormal };
        writer.Start();
        writes.Add(Trim);
    }

    /// <summary>The user's cache folder for art: <c>$XDG_CACHE_HOME/Hallpass/art</c>, else <c>~/.cache/Hallpass/art</c>.</summary>
    public static string DefaultDirectory() => Path.Combine(UserCacheRoot(), "art");

    /// <summary><c>$XDG_CACHE_HOME/Hallpass</c>, else <c>~/.cache/Hallpass</c>.</summary>
    public static string UserCacheRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "Hallpass");
    }

    public string PathOf(string hash, int width, int height) =>
        Path.Combine(Directory, FormattableString.Invariant($"{hash}-{width}x{height}{Suffix}"));

    /// <summary>Whether some size of the picture with this content hash is on disk (as the folder was read, plus what was written since).</summary>
    public bool HasAny(string hash) => index.Value.ContainsKey(hash);

    private ConcurrentDictionary<string, byte> ReadIndex()
    {
        var hashes = new ConcurrentDictionary<string, byte>(StringComparer.Ordinal);
        try
        {
            if (System.IO.Directory.Exists(Directory))
                foreach (var f in System.IO.Directory.EnumerateFiles(Directory, "*" + Suffix))
                {
                    var name = Path.GetFileName(f);
                    int dash = name.IndexOf('-');
                    if (dash > 0) hashes.TryAdd(name[..dash], 0);
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Note($"cannot list {Directory}: {e.Message}"); }
        return hashes;
    }

    /// <summary>
    /// Reads the entry into <paramref name="pixels"/> (at least <paramref name="length"/> bytes). False when there is
    /// none, or when it was damaged: then it is deleted and a line explains why.
    /// </summary>
    public bool TryRead(string hash, int width, int height, byte[] pixels, int length, out int flags)
    {
        flags = 0;
        var path = PathOf(hash, width, height);
        FileStream file;
        try { file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Note($"cannot read {path}: {e.Message}"); return false; }
        string? damage;
        using (file)
        {
            try { damage = ReadEntry(file, width, height, pixels, length, out flags); }
            catch (Exception e) when (e is InvalidDataException or IOException or EndOfStreamException) { damage = e.Message; }
        }
        if (damage == null)
        {
            try { File.SetLastWriteTimeUtc(path, DateTime.UtcNow); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            return true;
        }
        Note($"damaged entry {Path.GetFileName(path)} ({damage}); the picture is drawn again");
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return false;
    }

    private static string? ReadEntry(Stream file, int width, int height, byte[] pixels, int length, out int flags)
    {
        flags = 0;
        Span<byte> header = stackalloc byte[HeaderSize];
        if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return "shorter than its header";
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic) return "not an art cache entry";
        if (BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Version) return "another version";
        if (BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height)
            return "another size than its name";
        if (BinaryPrimitives.ReadInt32LittleEndian(header[16..]) != length) return "another length";
        flags = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
        if (file.Length != HeaderSize + (long)BinaryPrimitives.ReadInt32LittleEndian(header[24..])) return "another length than its header says";
        using var z = new ZLibStream(file, CompressionMode.Decompress);
        int n = z.ReadAtLeast(pixels.AsSpan(0, length), length, throwOnEndOfStream: false);
        if (n < length) return "truncated";
        // Reading past the end makes the stream check its checksum.
        Span<byte> extra = stackalloc byte[1];
        if (z.Read(extra) != 0) return "longer than its size";
        return null;
    }

    /// <summary>Writes the entry in the background (temporary file, then a rename), then calls <paramref name="done"/>.</summary>
    public void WriteLater(string hash, int width, int height, byte[] pixels, int length, int flags, Action done)
    {
        if (!writable) { done(); return; }
        Interlocked.Increment(ref pendingWrites);
        writes.Add(() =>
        {
            try { Write(hash, width, height, pixels, length, flags); }
            finally { done(); Interlocked.Decrement(ref pendingWrites); }
        });
    }

    private void Write(string hash, int width, int height, byte[] pixels, int length, int flags)
    {
        var path = PathOf(hash, width, height);
        var temp = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], Version);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
                BinaryPrimitives.WriteInt32LittleEndian(header[16..], length);
                BinaryPrimitives.WriteInt32LittleEndian(header[20..], flags);
                f.Write(header);
                using (var z = new ZLibStream(f, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels, 0, length);
                // The compressed length last, so a file cut short or grown is found before it is decompressed.
                BinaryPrimitives.WriteInt32LittleEndian(header[24..], checked((int)(f.Length - HeaderSize)));
                f.Position = 0;
                f.Write(header);
            }
            File.Move(temp, path, overwrite: true);
            index.Value.TryAdd(hash, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs the next launch some time.
            writable = false;
            Note($"cannot write to {Directory} ({e.Message}); pictures are not kept for the next launch");
            try { File.Delete(temp); } catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Waits (at most <paramref name="timeout"/>) until the entries handed over are written.</summary>
    public void Flush(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (Volatile.Read(ref pendingWrites) > 0 && DateTime.UtcNow < until) Thread.Sleep(2);
        WriteMessages();
    }

    /// <summary>Writes the lines noted on other threads; the render thread calls it, so the log is written from one place.</summary>
    public void WriteMessages()
    {
        while (messages.TryDequeue(out var m)) log.Write(LogLevel.Warning, "Art", "cache: " + m);
    }

    private void Note(string message) => messages.Enqueue(message);

    /// <summary>Keeps the folder under a size: the entries written or read longest ago go first.</summary>
    private void Trim()
    {
        try
        {
            if (!System.IO.Directory.Exists(Directory)) return;
            var files = new DirectoryInfo(Directory).EnumerateFiles("*").ToList();
            foreach (var stale in files.Where(f => f.Name.EndsWith(".tmp", StringComparison.Ordinal) && f.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1)))
                stale.Delete();
            long total = files.Sum(f => f.Exists ? f.Length : 0);
            if (total <= TrimAbove) return;
            foreach (var f in files.Where(f => f.Exists).OrderBy(f => f.LastWriteTimeUtc))
            {
                if (total <= TrimTo) break;
                total -= f.Length;
                f.Delete();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Note($"cannot tidy {Directory}: {e.Message}"); }
    }
}
