using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hallpass.Engine;

/// <summary>
/// The persistent key-value store: integers, floats and strings in a JSON file, rewritten atomically on every change
/// (temporary file, flush to disk, rename), with the previous good file kept as a backup.
/// </summary>
public sealed class KeyValueStore
{
    private enum Kind { Int, Float, String }
    private readonly record struct Entry(Kind Kind, long Int, double Float, string? Str);

    public const string FileName = "store.json";
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly string? directory;
    private bool mainFileGood; // only a file that read back well may become the backup

    /// <summary>A store kept in memory only (tests).</summary>
    public KeyValueStore() { }

    /// <summary>A store kept in <paramref name="directory"/>/store.json.</summary>
    public KeyValueStore(string directory)
    {
        this.directory = directory;
        Directory.CreateDirectory(directory);
        Load();
    }

    public string? FilePath => directory == null ? null : Path.Combine(directory, FileName);
    private string? BackupPath => FilePath == null ? null : FilePath + ".bak";
    private string? TempPath => FilePath == null ? null : FilePath + ".tmp";

    /// <summary>The default user-data folder of the game.</summary>
    public static string DefaultDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Hallpass");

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
    public void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, 0, value, null));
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

    /// <summary>Every change is already on disk; kept for callers that flush explicitly.</summary>
    public void Save() { }

    private void Set(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry) return;
        entries[key] = entry;
        Persist();
    }

    private void Load()
    {
        if (TryRead(FilePath!, out var fromMain)) { Fill(fromMain); mainFileGood = true; return; }
        bool mainExists = File.Exists(FilePath!);
        if (mainExists) Log.Warn("KeyValueStore", $"{FilePath} is damaged; trying the backup");
        if (TryRead(BackupPath!, out var fromBackup))
        {
            if (mainExists) Log.Warn("KeyValueStore", $"restored {BackupPath}");
            Fill(fromBackup);
            return;
        }
        if (File.Exists(BackupPath!)) Log.Warn("KeyValueStore", $"{BackupPath} is damaged too; starting with an empty store");
    }

    private void Fill(Dictionary<string, Entry> source)
    {
        entries.Clear();
        foreach (var kv in source) entries[kv.Key] = kv.Value;
    }

    private static bool TryRead(string path, out Dictionary<string, Entry> result)
    {
        result = new Dictionary<string, Entry>(StringComparer.Ordinal);
        if (!File.Exists(path)) return false;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
            if (root == null || root["entries"] is not JsonObject list) return false;
            foreach (var (key, node) in list)
            {
                if (node is not JsonObject o) return false;
                var type = (string?)o["type"];
                var value = o["value"];
                if (value == null) return false;
                result[key] = type switch
                {
                    "int" => new Entry(Kind.Int, value.GetValue<long>(), 0, null),
                    "float" => new Entry(Kind.Float, 0, value.GetValue<double>(), null),
                    "string" => new Entry(Kind.String, 0, 0, value.GetValue<string>()),
                    _ => throw new FormatException("unknown type"),
                };
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string Serialize()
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
        return new JsonObject { ["version"] = 1, ["entries"] = list }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private void Persist()
    {
        if (directory == null) return;
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(Serialize());
            using (var fs = new FileStream(TempPath!, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            if (mainFileGood && File.Exists(FilePath!))
            {
                // The backup is a copy of the last good file; the real file is only ever replaced by rename.
                File.Copy(FilePath!, BackupPath!, overwrite: true);
            }
            File.Move(TempPath!, FilePath!, overwrite: true);
            mainFileGood = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("KeyValueStore", $"could not write {FilePath}: {e.Message}");
        }
    }

    public override string ToString() => string.Join(", ", entries.Select(kv => kv.Key + "=" + (kv.Value.Kind switch
    {
        Kind.Int => kv.Value.Int.ToString(CultureInfo.InvariantCulture),
        Kind.Float => kv.Value.Float.ToString(CultureInfo.InvariantCulture),
        _ => "\"" + kv.Value.Str + "\"",
    })));
}
