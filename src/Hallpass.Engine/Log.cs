namespace Hallpass.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Plain log lines tagged with the class name in brackets, to standard error and a size-capped file.</summary>
public sealed class Logger
{
    private readonly object gate = new();
    private readonly List<string> recent = new();
    private readonly string? filePath;
    private readonly long maxFileBytes;
    public bool ToStandardError { get; set; }
    /// <summary>Whether information lines are written; warnings and errors always are.</summary>
    public bool InfoEnabled { get; set; } = true;
    public event Action<LogLevel, string>? LineWritten;

    public Logger(string? filePath = null, bool toStandardError = true, long maxFileBytes = 1_000_000)
    {
        this.filePath = filePath;
        this.maxFileBytes = maxFileBytes;
        ToStandardError = toStandardError;
    }

    /// <summary>The last lines written (at most 2,000), for tests and the play runner.</summary>
    public IReadOnlyList<string> Recent { get { lock (gate) return recent.ToArray(); } }

    public void Write(LogLevel level, string tag, string message) => WriteLine(level, level switch
    {
        LogLevel.Warning => $"[{tag}] warning: {message}",
        LogLevel.Error => $"[{tag}] error: {message}",
        _ => $"[{tag}] {message}",
    });

    /// <summary>Writes a line exactly as given, for lines whose tag is part of their fixed wording ("[Tag]text", "[Tag]: text").</summary>
    public void WriteLine(LogLevel level, string line)
    {
        if (level == LogLevel.Info && !InfoEnabled) return;
        lock (gate)
        {
            recent.Add(line);
            if (recent.Count > 2000) recent.RemoveRange(0, 1000);
        }
        if (ToStandardError) Console.Error.WriteLine(line);
        AppendToFile(line);
        LineWritten?.Invoke(level, line);
    }

    private void AppendToFile(string line)
    {
        if (filePath == null) return;
        try
        {
            var info = new FileInfo(filePath);
            // On a first launch the user-data folder may not exist yet; the first lines matter most.
            if (info.Directory is { Exists: false } folder) folder.Create();
            if (info.Exists && info.Length > maxFileBytes)
            {
                File.Move(filePath, filePath + ".1", overwrite: true);
            }
            File.AppendAllText(filePath, line + "\n");
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Logging for game code: goes to the current runtime's logger, or standard error without one.</summary>
public static class Log
{
    private static readonly Logger Fallback = new();
    private static Logger Current => Runtime.Current?.Log ?? Fallback;
    public static void Info(string tag, string message) => Current.Write(LogLevel.Info, tag, message);
    public static void Warn(string tag, string message) => Current.Write(LogLevel.Warning, tag, message);
    public static void Error(string tag, string message) => Current.Write(LogLevel.Error, tag, message);
    /// <summary>An information line written exactly as given: its tag is part of its wording.</summary>
    public static void InfoLine(string line) => Current.WriteLine(LogLevel.Info, line);
}
