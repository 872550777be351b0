using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// What the remote configuration answers. On the desktop there is no remote configuration, so every key answers "";
/// a tester may feed values through an override file (the path in HALLPASS_REMOTE_CONFIG, else remote-config.json
/// in the user-data folder): one JSON object of parameter keys to values, each checked to read as its parameter
/// reads it (an integer, or an invariant decimal number for the two minimum times).
/// </summary>
public sealed class RemoteConfigOverrides
{
    public const string EnvironmentVariable = "HALLPASS_REMOTE_CONFIG";
    public const string FileName = "remote-config.json";
    private const string Tag = nameof(RemoteConfigOverrides);

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public RemoteConfigOverrides() { }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The remote answer for a key: its override, or "".</summary>
    public string Answer(string key) => values.TryGetValue(key, out var v) ? v : "";

    private const string Instead = "no remote values";

    /// <summary>Reads overrides from JSON text; an entry that is unknown or does not read as its parameter reads is logged and skipped.</summary>
    public static RemoteConfigOverrides FromJson(string json, string source) => From(SettingsFile.Parse(json, source, Tag, Instead), source);

    public static RemoteConfigOverrides FromFile(string path)
    {
        var entries = SettingsFile.Read(path, Tag, Instead);
        if (entries == null) return new RemoteConfigOverrides();
        var result = From(entries, Path.GetFileName(path));
        Log.Info(Tag, $"{result.values.Count} remote value(s) from {Path.GetFileName(path)}: " +
            string.Join(", ", result.values.Select(kv => kv.Key + "=" + kv.Value)));
        return result;
    }

    private static RemoteConfigOverrides From(IEnumerable<KeyValuePair<string, JsonElement>> entries, string source)
    {
        var result = new RemoteConfigOverrides();
        foreach (var (name, value) in entries)
        {
            var param = StaticOnlineParams.FindParam(name);
            if (param == null)
            {
                Log.Warn(Tag, $"{source}: {name} is not a remote parameter, ignored");
                continue;
            }
            string? text = value.ValueKind == JsonValueKind.Number ? value.GetRawText() : SettingsFile.Text(value);
            if (text == null || !param.IsValid(text))
            {
                var wanted = param.Kind == VelmoParamKind.Integer ? "an integer" : "a decimal number such as 15 or 12.5";
                Log.Warn(Tag, $"{source}: {name} must be {wanted}; ignored");
                continue;
            }
            result.values[name] = text;
        }
        return result;
    }

    /// <summary>The overrides of the current game run: one set on the runtime, else the file, read once.</summary>
    public static RemoteConfigOverrides Current
    {
        get
        {
            var runtime = RuntimeLocal.Current;
            var found = runtime.GetService<RemoteConfigOverrides>();
            if (found != null) return found;
            found = Load(runtime);
            runtime.SetService(found);
            return found;
        }
    }

    private static RemoteConfigOverrides Load(Runtime runtime)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return FromFile(fromEnvironment);
        var folder = ServiceFolders.UserData(runtime);
        return folder == null ? new RemoteConfigOverrides() : FromFile(Path.Combine(folder, FileName));
    }

    /// <summary>Overrides given in code (tests); checked like a file's.</summary>
    public static RemoteConfigOverrides FromPairs(params (string Key, string Value)[] pairs) =>
        FromJson(JsonSerializer.Serialize(pairs.ToDictionary(p => p.Key, p => p.Value)), "overrides");

    public override string ToString() => string.Join(", ", values.Select(kv => kv.Key + "=" + kv.Value));
}
