using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The local event log: one JSON line per event (service, name, parameters, UTC time) appended to events.jsonl in the
/// user-data folder. When the file passes its size cap it is moved to events.jsonl.1 and a new one begun, so the log
/// never grows without bound. Nothing is sent anywhere.
/// </summary>
public sealed class EventLogFile : IAnalyticsEventSink
{
    public const string FileName = "events.jsonl";
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = false };
    private readonly long maxBytes;
    private bool failed;

    public EventLogFile(string path, long maxBytes = 1_000_000)
    {
        FilePath = path;
        this.maxBytes = maxBytes;
    }

    public string FilePath { get; }

    private sealed record Line(string service, string name, Dictionary<string, string> parameters, string time);

    /// <summary>The event as one line of JSON, without the line break.</summary>
    public static string ToJsonLine(AnalyticsEvent e)
    {
        var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (k, v) in e.Parameters) parameters[k] = v; // a repeated key keeps its last value
        var line = new Line(e.Service, e.Name, parameters, VelmoUtils.FormatTime(e.Utc));
        return JsonSerializer.Serialize(line, Options); // escapes quotes and line breaks, so one event is one line
    }

    public void Write(AnalyticsEvent e)
    {
        var text = ToJsonLine(e) + "\n";
        try
        {
            var dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length + System.Text.Encoding.UTF8.GetByteCount(text) > maxBytes) File.Move(FilePath, FilePath + ".1", overwrite: true);
            File.AppendAllText(FilePath, text);
            failed = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!failed) Log.Error(nameof(EventLogFile), $"could not write the event log {FilePath}: {ex.Message}");
            failed = true; // one line per run of failures, not one per event
        }
    }

    /// <summary>The log beside the key-value store of the runtime, or in a temporary folder for a store in memory.</summary>
    public static EventLogFile ForRuntime(Runtime runtime) =>
        new(Path.Combine(ServiceFolders.UserDataOrTemporary(runtime), FileName));

    public override string ToString() => FilePath;
}
