using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Reads a link settings file: a JSON object from names to addresses. The link classes each pick their own names from
/// it, so the reading, and what counts as unreadable, is the same for all of them.
/// </summary>
public static class LinkSettings
{
    /// <summary>
    /// The file's string values by name. Empty when the file is missing (not configured) or when it cannot be read or is
    /// not a JSON object; those two are logged as errors under <paramref name="owner"/>.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Read(string path, string owner)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error(owner, "the link settings are not a JSON object; no link is configured");
                return values;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString() ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error(owner, $"cannot read the link settings: {e.Message}");
            values.Clear();
        }
        return values;
    }
}
