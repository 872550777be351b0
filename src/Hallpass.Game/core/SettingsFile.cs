using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The one reader of the game's settings files (the services' keys, the remote value overrides, the link files): one
/// JSON object of names to values, comments and trailing commas allowed, at most 64 KB. A missing file is simply not
/// configured. A file that is too large, cannot be read, is not JSON or is not one object gives no settings and one
/// error line under its owner; the line never quotes the file's content, so no key it holds reaches the log. Each
/// owner then checks the values it knows.
/// </summary>
public static class SettingsFile
{
    public const long MaxBytes = 64 * 1024;

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The entries of the file at <paramref name="path"/> in the file's order, or null when there is no such file.
    /// <paramref name="instead"/> says in the error line what happens instead ("using the sample values").
    /// </summary>
    public static IReadOnlyList<KeyValuePair<string, JsonElement>>? Read(string path, string owner, string instead)
    {
        string name = Path.GetFileName(path);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                if (!Directory.Exists(path)) return null;
                Log.Error(owner, $"{name} is a folder, not a settings file; {instead}");
                return Array.Empty<KeyValuePair<string, JsonElement>>();
            }
            if (info.Length > MaxBytes)
            {
                Log.Error(owner, $"{name} is larger than {MaxBytes} bytes; {instead}");
                return Array.Empty<KeyValuePair<string, JsonElement>>();
            }
            return Parse(File.ReadAllText(path), name, owner, instead);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error(owner, $"could not read {name} ({e.GetType().Name}: {e.Message}); {instead}");
            return Array.Empty<KeyValuePair<string, JsonElement>>();
        }
    }

    /// <summary>The entries of settings given as text; <paramref name="source"/> names them in the log.</summary>
    public static IReadOnlyList<KeyValuePair<string, JsonElement>> Parse(string json, string source, string owner, string instead)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, Options);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error(owner, $"{source} must hold one JSON object; {instead}");
                return Array.Empty<KeyValuePair<string, JsonElement>>();
            }
            return doc.RootElement.EnumerateObject().Select(p => new KeyValuePair<string, JsonElement>(p.Name, p.Value.Clone())).ToList();
        }
        catch (JsonException e)
        {
            Log.Error(owner, $"{source} is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}); {instead}");
            return Array.Empty<KeyValuePair<string, JsonElement>>();
        }
    }

    /// <summary>A value that is a text, trimmed, or null for any other kind of value.</summary>
    public static string? Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()!.Trim() : null;
}
