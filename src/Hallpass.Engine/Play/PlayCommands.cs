using System.Globalization;

namespace Hallpass.Engine.Play;

/// <summary>What a command found that it did not expect; stops the file.</summary>
public sealed class PlayFailure : Exception
{
    public PlayFailure(string message) : base(message) { }
    public static PlayFailure Expected(string expected, string found) => new($"expected {expected}, found {found}");
}

/// <summary>The words after a command's name.</summary>
public sealed class PlayArgs
{
    private readonly IReadOnlyList<string> words;
    public PlayArgs(IReadOnlyList<string> words) { this.words = words; }
    public int Count => words.Count;
    public string this[int i] => words[i];
    public string? Optional(int i) => i < words.Count ? words[i] : null;
    public int Int(int i) => int.Parse(words[i], NumberStyles.Integer, CultureInfo.InvariantCulture);
    public float Float(int i) => float.Parse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool IsInt(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    public static bool IsNumber(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f);
}

/// <summary>A command: its name (one or two words, "wait" or "expect scene"), its usage, and what it does.</summary>
public sealed record PlayCommand(string Name, string Usage, int MinArgs, int MaxArgs, Action<PlayContext, PlayArgs> Run,
    Func<PlayArgs, string?>? Check)
{
    /// <summary>Checks ("expect ...") do not reset what "since the previous command" means.</summary>
    public bool IsCheck => Name.StartsWith("expect ", StringComparison.Ordinal);
}

/// <summary>The commands a play script may use: the engine's generic ones plus those the game adds.</summary>
public sealed class PlayCommandSet
{
    private readonly Dictionary<string, PlayCommand> commands = new(StringComparer.Ordinal);

    public IEnumerable<PlayCommand> All => commands.Values;

    /// <summary>
    /// Adds (or replaces) a command. <paramref name="usage"/> lists its arguments, optional ones in brackets
    /// ("HANDLER [ARG]"); it sets how many words the command takes. <paramref name="check"/> looks at the words before
    /// the script runs and returns what is wrong with them, or null.
    /// </summary>
    public void Add(string name, string usage, Action<PlayContext, PlayArgs> run, Func<PlayArgs, string?>? check = null)
    {
        var parts = usage.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int min = parts.Count(p => !p.StartsWith('['));
        commands[name] = new PlayCommand(name, usage, min, parts.Length, run, check);
    }

    public PlayCommand? Get(string name) => commands.GetValueOrDefault(name);

    /// <summary>The command a line calls and its arguments, or a <see cref="PlayScriptException"/> saying what is wrong.</summary>
    public (PlayCommand Command, PlayArgs Args) Resolve(PlayLine line)
    {
        var w = line.Words;
        PlayCommand? cmd = null;
        int nameWords = 0;
        if (w.Count >= 2 && commands.TryGetValue(w[0] + " " + w[1], out var two)) { cmd = two; nameWords = 2; }
        else if (commands.TryGetValue(w[0], out var one)) { cmd = one; nameWords = 1; }
        if (cmd == null)
        {
            bool family = commands.Keys.Any(k => k.StartsWith(w[0] + " ", StringComparison.Ordinal));
            string found = family && w.Count >= 2 ? $"\"{w[0]} {w[1]}\"" : $"\"{w[0]}\"";
            throw new PlayScriptException(line.File, line.Number, $"expected a known command, found {found}");
        }
        var args = new PlayArgs(w.Skip(nameWords).ToList());
        if (args.Count < cmd.MinArgs || args.Count > cmd.MaxArgs)
        {
            string usage = cmd.Usage.Length == 0 ? cmd.Name : cmd.Name + " " + cmd.Usage;
            throw new PlayScriptException(line.File, line.Number, $"expected \"{usage}\", found \"{line.Text}\"");
        }
        var problem = cmd.Check?.Invoke(args);
        if (problem != null) throw new PlayScriptException(line.File, line.Number, problem);
        return (cmd, args);
    }
}
