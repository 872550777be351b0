using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hallpass.Engine;

/// <summary>
/// The persistent key-value store: integers, floats and strings in a JSON file, rewritten atomically on every change
/// (temporary file, flush to disk, rename). The last file that read back as a valid store is kept as a backup, written
/// the same way. A damaged file is set aside as store.json.damaged (store.json.bak.damaged for the backup), never
/// overwritten by the next write, and each step is logged. With <see cref="WritesInBackground"/> the file is written on
/// a worker thread instead (the newest content, each write as atomic as ever), so a change made in a frame does not
/// hold the frame up while the disk flushes; <see cref="Save"/> waits for it.
/// </summary>
public sealed class KeyValueStore
{
    private enum Kind { Int, Float, String }
    private readonly record struct Entry(Kind Kind, long Int, double Float, string? Str);

    public const string FileName = "store.json";
    /// <summary>The one file layout this store reads and writes; a file of any other version is not ours to read.</summary>
    public const int Version = 1;
    public const string DamagedSuffix = ".damaged";
    private const string Tag = nameof(KeyValueStore);

    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly string? directory;
    private readonly Logger? log;

    /// <summary>A store kept in memory only (tests, and a game whose data folder cannot be made).</summary>
    public KeyValueStore() { }

    /// <summary>
    /// A store kept in <paramref name="directory"/>/store.json. Its warnings go to <paramref name="log"/>, else to the
    /// current runtime's log. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the folder
    /// cannot be made; <see cref="OpenOrInMemory"/> carries on without it.
    /// </summary>
    public KeyValueStore(string directory, Logger? log = null)
    {
        this.directory = directory;
        this.log = log;
        Directory.CreateDirectory(directory);
        Load();
    }

    /// <summary>The store in <paramref name="directory"/>, or, when that folder cannot be made or used, a store kept in memory and one warning saying so.</summary>
    public static KeyValueStore OpenOrInMemory(string directory, Logger log)
    {
        try
        {
            if (!Path.IsPathRooted(directory)) throw new IOException($"\"{directory}\" is not an absolute folder");
            return new KeyValueStore(directory, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Write(LogLevel.Warning, Tag, $"cannot use the data folder {directory} ({e.Message}); progress is kept in memory only and is lost when the game ends");
            return new KeyValueStore();
        }
    }

    public string? FilePath => directory == null ? null : Path.Combine(directory, FileName);
    private string BackupPath => FilePath + ".bak";

    /// <summary>The default user-data folder of the game (not made here: the store makes it).</summary>
    public static string DefaultDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hallpass");

    public IEnumerable<string> Keys => entries.Keys;

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>"int", "float" or "string" for a stored key, null for an absent one.</summary>
    public string? TypeOf(string key) => entries.TryGetValue(key, out var e) ? e.Kind.ToString().ToLowerInvariant() : null;

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? (float)e.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Str! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value, 0, null));

    /// <summary>Stores a finite number; infinity and NaN cannot be written to the file, so they are refused with an error line.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Write(LogLevel.Error, $"{key}: {value.ToString(CultureInfo.InvariantCulture)} is not a finite number; not stored");
            return;
        }
        Set(key, new Entry(Kind.Float, 0, value, null));
    }

    public void SetString(string key, string value) => Set(key, new Entry(Kind.String, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (entries.Remove(key)) Persist();
    }

    public void DeleteAll()
    {
        entries.Clear();
        Persist();
    }

    /// <summary>
    /// Whether changes are written to disk on a worker thread rather than before the change returns: the window sets
    /// it, since flushing a file to disk can take longer than a frame. Whoever sets it calls <see cref="Save"/> before
    /// the process ends.
    /// </summary>
    public bool WritesInBackground { get; set; }

    private readonly object writeGate = new();
    /// <summary>The newest content not yet handed to the worker thread.</summary>
    private byte[]? unwritten;
    private bool writing;

    /// <summary>Returns once every change is on disk (at once when changes are written as they are made).</summary>
    public void Save()
    {
        lock (writeGate) while (writing) Monitor.Wait(writeGate);
    }

    private void Set(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry) return;
        entries[key] = entry;
        Persist();
    }

    private void Write(LogLevel level, string message)
    {
        if (log != null) log.Write(level, Tag, message);
        else if (level == LogLevel.Error) Log.Error(Tag, message);
        else Log.Warn(Tag, message);
    }

    // ---- reading ----

    private void Load()
    {
        var main = FilePath!;
        var mainRead = TryRead(main, out var fromMain, out var mainProblem);
        if (mainRead) { Fill(fromMain); return; }
        bool mainExists = File.Exists(main);
        if (mainExists) Write(LogLevel.Warning, $"{main} is damaged ({mainProblem}); {SetAside(main)}; trying the backup");

        if (TryRead(BackupPath, out var fromBackup, out var backupProblem))
        {
            if (mainExists) Write(LogLevel.Warning, $"progress restored from {BackupPath}");
            Fill(fromBackup);
            return;
        }
        if (File.Exists(BackupPath))
            Write(LogLevel.Warning, $"{BackupPath} is damaged too ({backupProblem}); {SetAside(BackupPath)}; starting with an empty store: the saved progress is lost");
        else if (mainExists)
            Write(LogLevel.Warning, "there is no backup; starting with an empty store: the saved progress is lost");
    }

    /// <summary>Moves a damaged file out of the way of the next writes, so it can still be looked at or mended.</summary>
    private string SetAside(string path)
    {
        var aside = path + DamagedSuffix;
        try
        {
            File.Move(path, aside, overwrite: true);
            return $"kept as {aside}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not be kept aside ({e.Message})";
        }
    }

    private void Fill(Dictionary<string, Entry> source)
    {
        entries.Clear();
        foreach (var kv in source) entries[kv.Key] = kv.Value;
    }

    private static bool TryRead(string path, out Dictionary<string, Entry> result, out string problem)
    {
        result = new Dictionary<string, Entry>(StringComparer.Ordinal);
        problem = "";
        if (!File.Exists(path)) { problem = "missing"; return false; }
        try
        {
            return TryParse(File.ReadAllBytes(path), result, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Reads a whole store file; anything this store would not have written makes the file damaged.</summary>
    private static bool TryParse(byte[] bytes, Dictionary<string, Entry> result, out string problem)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { problem = "not a JSON object"; return false; }
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int v) || v != Version)
            {
                problem = "unknown version";
                return false;
            }
            if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object) { problem = "no entries"; return false; }
            foreach (var p in list.EnumerateObject())
            {
                if (result.ContainsKey(p.Name)) { problem = $"\"{p.Name}\" appears twice"; return false; }
                if (!TryEntry(p.Value, out var entry)) { problem = $"\"{p.Name}\" is not a value this store keeps"; return false; }
                result[p.Name] = entry;
            }
            problem = "";
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            problem = e.Message;
            return false;
        }
    }

    private static bool TryEntry(JsonElement o, out Entry entry)
    {
        entry = default;
        if (o.ValueKind != JsonValueKind.Object || !o.TryGetProperty("type", out var type) || !o.TryGetProperty("value", out var value)) return false;
        switch (type.ValueKind == JsonValueKind.String ? type.GetString() : null)
        {
            case "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i):
                entry = new Entry(Kind.Int, i, 0, null);
                return true;
            case "float" when value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double d)
                              && double.IsFinite(d) && Math.Abs(d) <= float.MaxValue:
                entry = new Entry(Kind.Float, 0, d, null);
                return true;
            case "string" when value.ValueKind == JsonValueKind.String:
                entry = new Entry(Kind.String, 0, 0, value.GetString());
                return true;
            default:
                return false;
        }
    }

    // ---- writing ----

    private byte[] Serialize()
    {
        var list = new JsonObject();
        foreach (var (key, e) in entries.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            list[key] = e.Kind switch
            {
                Kind.Int => new JsonObject { ["type"] = "int", ["value"] = e.Int },
                Kind.Float => new JsonObject { ["type"] = "float", ["value"] = e.Float },
                _ => new JsonObject { ["type"] = "string", ["value"] = e.Str },
            };
        }
        var text = new JsonObject { ["version"] = Version, ["entries"] = list }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        return System.Text.Encoding.UTF8.GetBytes(text);
    }

    private void Persist()
    {
        if (directory == null) return;
        if (!WritesInBackground)
        {
            Persist(Serialize());
            return;
        }
        var bytes = Serialize();
        lock (writeGate)
        {
            unwritten = bytes;
            if (writing) return;
            writing = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteBehind(), null);
    }

    /// <summary>The worker's turn: writes the newest content until no newer one is waiting.</summary>
    private void WriteBehind()
    {
        while (true)
        {
            byte[] bytes;
            lock (writeGate)
            {
                if (unwritten == null)
                {
                    writing = false;
                    Monitor.PulseAll(writeGate);
                    return;
                }
                bytes = unwritten;
                unwritten = null;
            }
            try { Persist(bytes); }
            catch (Exception e)
            {
                // A fault here must not end the game: the next change writes the whole store again.
                Write(LogLevel.Error, $"could not write {FilePath}: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    private void Persist(byte[] content)
    {
        var main = FilePath!;
        try
        {
            WriteDurably(main + ".tmp", content);
            try { KeepBackup(main); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An older backup is still a backup: the new progress is not held back for it.
                Write(LogLevel.Warning, $"could not update the backup {BackupPath}: {e.Message}");
            }
            File.Move(main + ".tmp", main, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Error, $"could not write {main}: {e.Message}");
        }
    }

    /// <summary>
    /// Before the main file is replaced, its current content becomes the backup, but only when it reads back as a valid
    /// store: whatever else it holds is set aside and the backup stays as it was.
    /// </summary>
    private void KeepBackup(string main)
    {
        if (!File.Exists(main)) return;
        var bytes = File.ReadAllBytes(main);
        if (!TryParse(bytes, new Dictionary<string, Entry>(StringComparer.Ordinal), out var problem))
        {
            Write(LogLevel.Warning, $"{main} was damaged while the game ran ({problem}); {SetAside(main)}; the backup is left as it was");
            return;
        }
        WriteDurably(BackupPath + ".tmp", bytes);
        File.Move(BackupPath + ".tmp", BackupPath, overwrite: true);
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    public override string ToString() => string.Join(", ", entries.Select(kv => kv.Key + "=" + (kv.Value.Kind switch
    {
        Kind.Int => kv.Value.Int.ToString(CultureInfo.InvariantCulture),
        Kind.Float => kv.Value.Float.ToString(CultureInfo.InvariantCulture),
        _ => "\"" + kv.Value.Str + "\"",
    })));
}
