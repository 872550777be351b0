using System.Text.Json;
using System.Text.RegularExpressions;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The publisher services' identifiers and keys. They are never built into the game: they come from a
/// configuration file outside the repository (the path in HALLPASS_SERVICES_CONFIG, else services.json in the
/// user-data folder), and every one that is missing or has the wrong form falls back to an obviously fake sample
/// value of the right form. Values are never written to the log: only their names are.
/// </summary>
public sealed class ServicesConfig
{
    public const string EnvironmentVariable = "HALLPASS_SERVICES_CONFIG";
    public const string FileName = "services.json";

    private sealed record Field(string Sample, Func<string, bool> Valid);

    private static bool Hex(string s, int n) => s.Length == n && s.All(Uri.IsHexDigit);
    private static Func<string, bool> Pattern(string regex) => s => Regex.IsMatch(s, regex, RegexOptions.CultureInvariant);

    private static readonly Dictionary<string, Field> Fields = new(StringComparer.Ordinal)
    {
        ["VELMO_SDK_APPID"] = new("a0000000000000", s => s.Length == 14 && s[0] == 'a' && Hex(s[1..], 13)),
        ["VELMO_SDK_APPKEY"] = new(new string('0', 32), s => Hex(s, 32)),
        ["VELMO_SDK_INTERID"] = new(new string('0', 16), s => Hex(s, 16)),
        ["VELMO_SDK_REWARDID"] = new(new string('0', 16), s => Hex(s, 16)),
        ["VELMO_SDK_NATIVEID"] = new("b0000000000000", s => s.Length == 14 && s[0] == 'b' && Hex(s[1..], 13)),
        ["VELMO_SDK_BANNERID"] = new("b0000000000000", s => s.Length == 14 && s[0] == 'b' && Hex(s[1..], 13)),
        ["VELMO_SDK_SPLASHID"] = new("b0000000000000", s => s.Length == 14 && s[0] == 'b' && Hex(s[1..], 13)),
        ["GADValue"] = new("sample-app-0000000000000000~0000000000", Pattern(@"^[A-Za-z][A-Za-z-]*[0-9]{16}~[0-9]{10}$")),
        ["STATS_APPKEY"] = new(new string('0', 24), s => Hex(s, 24)),
        ["STATS_CHANNELID"] = new("sample", Pattern(@"^[A-Za-z0-9_]{1,32}$")),
        ["GE_gameKey"] = new(new string('0', 32), s => Hex(s, 32)),
        ["GE_secretKey"] = new(new string('0', 40), s => Hex(s, 40)),
        ["ATTRIBUTION_KEY"] = new(new string('A', 32), Pattern(@"^[A-Z2-7]{32}$")),
        ["APPLE_APP_ID"] = new("0000000000", Pattern(@"^[0-9]{10}$")),
        ["REVIEW_URL"] = new("https://store.example.invalid/review/id", Links.IsOpenable),
    };

    /// <summary>The names a configuration file may set.</summary>
    public static IEnumerable<string> Names => Fields.Keys;

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    private ServicesConfig() { }

    /// <summary>Every value at its fake sample.</summary>
    public static ServicesConfig Samples() => new();

    public string this[string name] =>
        values.TryGetValue(name, out var v) ? v
        : Fields.TryGetValue(name, out var f) ? f.Sample
        : throw new KeyNotFoundException($"no service setting named {name}");

    /// <summary>True when the value came from a configuration rather than from the samples.</summary>
    public bool IsConfigured(string name) => values.ContainsKey(name);

    /// <summary>The configured values (for checking that none of them leaks into a log or an event file).</summary>
    public IEnumerable<string> ConfiguredValues => values.Values;

    private const string Instead = "using the sample values";

    /// <summary>Reads a configuration from JSON text: an object of names to strings. Bad entries are logged by name and skipped.</summary>
    public static ServicesConfig FromJson(string json, string source) =>
        From(SettingsFile.Parse(json, source, nameof(ServicesConfig), Instead), source);

    /// <summary>Reads the file at <paramref name="path"/>; a missing, oversized or unreadable file gives the samples.</summary>
    public static ServicesConfig FromFile(string path)
    {
        var entries = SettingsFile.Read(path, nameof(ServicesConfig), Instead);
        if (entries == null)
        {
            Log.Info(nameof(ServicesConfig), $"no {Path.GetFileName(path)}; the publisher services use sample identifiers");
            return new ServicesConfig();
        }
        return From(entries, Path.GetFileName(path));
    }

    private static ServicesConfig From(IEnumerable<KeyValuePair<string, JsonElement>> entries, string source)
    {
        var config = new ServicesConfig();
        foreach (var (name, value) in entries)
        {
            if (name.StartsWith('_')) continue; // comments of the sample file
            if (!Fields.TryGetValue(name, out var field))
            {
                Log.Warn(nameof(ServicesConfig), $"{source}: unknown setting {name}, ignored");
                continue;
            }
            var text = SettingsFile.Text(value);
            if (text == null || !field.Valid(text))
            {
                Log.Warn(nameof(ServicesConfig), $"{source}: {name} does not have the expected form; using its sample value");
                continue;
            }
            config.values[name] = text;
        }
        return config;
    }

    /// <summary>
    /// The configuration of the current game run: one set on the runtime (tests), else the file named by the
    /// environment variable, else services.json beside the key-value store. A store kept in memory has no user-data
    /// folder, so then only the environment variable is looked at.
    /// </summary>
    public static ServicesConfig Current
    {
        get
        {
            var runtime = RuntimeLocal.Current;
            var config = runtime.GetService<ServicesConfig>();
            if (config != null) return config;
            config = Load(runtime);
            runtime.SetService(config);
            return config;
        }
    }

    private static ServicesConfig Load(Runtime runtime)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return FromFile(fromEnvironment);
        var folder = ServiceFolders.UserData(runtime);
        return folder == null ? new ServicesConfig() : FromFile(Path.Combine(folder, FileName));
    }
}
