/*
 * Turns play script text into a list of commands that PlayRunner resolves and runs in order. Parse
 * cuts the text into lines and SplitWords cuts each line into words; lines that yield no words are
 * dropped. Reading finishes before anything runs, and the first malformed line throws
 * PlayScriptException, so a script with a syntax error runs no command.
 */
using System.Text;

namespace Hallpass.Engine.Play;

/// <summary>One command line of a play script: its words, quotes removed.</summary>
public sealed record PlayLine(string File, int Number, IReadOnlyList<string> Words, string Text)
{
    public string Where => $"{File}:{Number}";
}

/// <summary>A line that could not be read, with where it is.</summary>
public sealed class PlayScriptException : Exception
{
    public string File { get; }
    public int Line { get; }
    /// <summary>
    /// The message holds only the "expected ..., found ..." part; ToString puts the place in front,
    /// and PlayRunner reports that string as the failure.
    /// </summary>
    public PlayScriptException(string file, int line, string message) : base(message) { File = file; Line = line; }
    public override string ToString() => $"{File}:{Line}: {Message}";
}

/// <summary>Reads play scripts: one command a line, '#' starts a comment, double quotes keep spaces in a word.</summary>
public static class PlayScriptReader
{
    public static IReadOnlyList<PlayLine> Parse(string file, string text)
    {
        var lines = new List<PlayLine>();
        var raw = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < raw.Length; i++)
        {
            var words = SplitWords(raw[i], file, i + 1);
            // Skipped lines still count, so numbers match the file: "# a", a blank line, then "tap
            // x" gives one PlayLine numbered 3. Text keeps quotes and any trailing comment.
            if (words.Count > 0) lines.Add(new PlayLine(file, i + 1, words, raw[i].Trim()));
        }
        return lines;
    }

    /// <summary>Splits a line into words; a quoted word may hold spaces, \" and \\.</summary>
    public static List<string> SplitWords(string line, string file = "", int number = 0)
    {
        var words = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '#') break;
            var word = new StringBuilder();
            if (c == '"')
            {
                i++;
                bool closed = false;
                while (i < line.Length)
                {
                    char q = line[i++];
                    // Only \" and \\ are escapes; any other backslash stays as written, so "a\b"
                    // keeps its backslash.
                    if (q == '\\' && i < line.Length && (line[i] == '"' || line[i] == '\\')) { word.Append(line[i++]); continue; }
                    if (q == '"') { closed = true; break; }
                    word.Append(q);
                }
                if (!closed) throw new PlayScriptException(file, number, "expected a closing double quote, found the end of the line");
                // A comment may touch the closing quote, but another word may not: "a"#note is
                // read, "a"b is refused.
                if (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                    throw new PlayScriptException(file, number, $"expected a space after the closing quote, found '{line[i]}'");
            }
            else
            {
                // An unquoted # ends the word even in its middle, so a#b gives just a; quote the
                // word to keep the #.
                while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                {
                    if (line[i] == '"') throw new PlayScriptException(file, number, "expected a quote only at the start of a word, found one inside a word");
                    word.Append(line[i++]);
                }
            }
            // A quoted empty word is added too, so "" can serve as an empty argument.
            words.Add(word.ToString());
        }
        return words;
    }
}
