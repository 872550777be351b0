namespace Hallpass.Game;

/// <summary>
/// Reads a link settings file: a JSON object from names to addresses, through the settings reader every settings file
/// uses. The link classes each pick their own names from it.
/// </summary>
public static class LinkSettings
{
    /// <summary>The file's text values by name; empty when the file is missing (not configured) or unusable (logged under <paramref name="owner"/>).</summary>
    public static IReadOnlyDictionary<string, string> Read(string path, string owner)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, value) in SettingsFile.Read(path, owner, "no link is configured") ?? [])
            if (SettingsFile.Text(value) is { } text) values[name] = text;
        return values;
    }
}
