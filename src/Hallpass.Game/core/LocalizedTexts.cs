using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Every text table under assets/text: JSON objects whose keys name a text and whose values are five strings,
/// one per language number (ja, en, zh-Hans, zh-Hant, ko).
/// </summary>
public sealed class LocalizedTexts
{
    public const int Languages = 5;
    private readonly Dictionary<string, string[]> table = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => table.Keys;

    /// <summary>Reads every .json file of the folder; a damaged file or entry is logged and skipped.</summary>
    public static LocalizedTexts Load(string folder)
    {
        var texts = new LocalizedTexts();
        if (!Directory.Exists(folder))
        {
            Log.Error("LocalizedTexts", $"no text folder at \"{folder}\"");
            return texts;
        }
        foreach (var file in Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal))
            texts.AddFile(file);
        return texts;
    }

    internal void AddFile(string file)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error("LocalizedTexts", $"cannot read \"{Path.GetFileName(file)}\": {e.Message}");
            return;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error("LocalizedTexts", $"\"{Path.GetFileName(file)}\" is not a JSON object");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Array || p.Value.GetArrayLength() != Languages
                    || p.Value.EnumerateArray().Any(v => v.ValueKind != JsonValueKind.String))
                {
                    Log.Error("LocalizedTexts", $"\"{Path.GetFileName(file)}\": \"{p.Name}\" is not an array of {Languages} strings; skipped");
                    continue;
                }
                if (table.ContainsKey(p.Name))
                    Log.Warn("LocalizedTexts", $"\"{p.Name}\" defined again in \"{Path.GetFileName(file)}\"; the later one counts");
                table[p.Name] = p.Value.EnumerateArray().Select(v => v.GetString() ?? "").ToArray();
            }
        }
    }

    public bool Has(string key) => table.ContainsKey(key);

    /// <summary>The five texts of a key; five empty texts (and one error in the log) when the key is missing.</summary>
    public string[] Get(string key)
    {
        if (table.TryGetValue(key, out var v)) return v;
        if (reportedMissing.Add(key)) Log.Error("LocalizedTexts", $"no text \"{key}\"");
        return new string[Languages].Select(_ => "").ToArray();
    }

    /// <summary>Sets or replaces a key (tests, and scenes that add texts of their own).</summary>
    public void Set(string key, string[] values)
    {
        if (values.Length != Languages) throw new ArgumentException($"a text needs {Languages} languages", nameof(values));
        table[key] = values;
    }
}
