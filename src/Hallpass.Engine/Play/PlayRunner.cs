using System.Text;

namespace Hallpass.Engine.Play;

/// <summary>How one play script went: passed, or the line that failed and why.</summary>
public sealed record PlayFileResult(string File, bool Passed, string? Failure)
{
    public override string ToString() => Passed ? $"{File}: passed" : Failure!;
}

/// <summary>
/// Runs play scripts, each in a fresh game with an empty store in its own temporary folder, game time stepped at 60
/// frames a second. A file stops at its first failure, printed as "FILE:LINE: expected ..., found ...".
/// </summary>
public sealed class PlayRunner
{
    private readonly IPlayGame game;
    private readonly IFrameCapture? capture;
    private readonly PlayCommandSet commands = new();

    /// <summary>Copies the game's log to standard error while a script runs.</summary>
    public bool EchoLog { get; init; }

    public PlayRunner(IPlayGame game, IFrameCapture? capture = null)
    {
        this.game = game;
        this.capture = capture;
        GenericCommands.Register(commands);
        game.RegisterCommands(commands);
    }

    public PlayCommandSet Commands => commands;

    /// <summary>Runs every file, printing a line per failure and the closing count; returns the exit code.</summary>
    public int Run(IEnumerable<string> files, TextWriter output)
    {
        int passed = 0, failed = 0;
        foreach (var file in files)
        {
            var r = RunFile(file);
            if (r.Passed) passed++;
            else { failed++; output.WriteLine(r.Failure); }
        }
        output.WriteLine($"{passed} passed, {failed} failed");
        output.Flush();
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    /// <summary>The largest play script read: far beyond any real one, so a wrong path (a device, a huge file) fails at once.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    public PlayFileResult RunFile(string file)
    {
        string text;
        try
        {
            var read = ReadCapped(file);
            if (read == null) return new PlayFileResult(file, false, $"{file}:0: expected a play script of at most {MaxFileBytes / 1024} KB, found a larger file");
            text = read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new PlayFileResult(file, false, $"{file}:0: expected a readable play script, found {e.GetType().Name}: {e.Message}");
        }
        return RunText(file, text);
    }

    /// <summary>The file's text, or null when it holds more than <see cref="MaxFileBytes"/> (a device such as /dev/zero never ends).</summary>
    private static string? ReadCapped(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        var buffer = new byte[MaxFileBytes + 1];
        int total = 0;
        while (total < buffer.Length)
        {
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0) break;
            total += n;
        }
        if (total > MaxFileBytes) return null;
        using var reader = new StreamReader(new MemoryStream(buffer, 0, total), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Runs a script given as text; <paramref name="file"/> names it in messages.</summary>
    public PlayFileResult RunText(string file, string text)
    {
        List<(PlayLine Line, PlayCommand Command, PlayArgs Args)> program;
        try
        {
            program = PlayScriptReader.Parse(file, text).Select(l => { var (c, a) = commands.Resolve(l); return (l, c, a); }).ToList();
        }
        catch (PlayScriptException e) { return new PlayFileResult(file, false, e.ToString()); }
        if (program.Count == 0) return new PlayFileResult(file, false, $"{file}:0: expected at least one command, found no commands");

        var previous = Runtime.Current;
        using var ctx = new PlayContext(game, capture, EchoLog);
        try
        {
            game.BeginSession(ctx);
            foreach (var (line, command, args) in program)
            {
                ctx.Line = line;
                try
                {
                    if (!command.IsCheck) ctx.RaiseActionStarting(line);
                    command.Run(ctx, args);
                }
                catch (PlayFailure f) { return new PlayFileResult(file, false, $"{line.Where}: {f.Message}"); }
                catch (Exception e)
                {
                    // A fault in the game or a command is this script's failure, not the runner's end.
                    return new PlayFileResult(file, false, $"{line.Where}: expected \"{line.Text}\" to run, found {e.GetType().Name}: {e.Message}");
                }
            }
            return new PlayFileResult(file, true, null);
        }
        finally
        {
            previous?.MakeCurrent();
        }
    }
}
