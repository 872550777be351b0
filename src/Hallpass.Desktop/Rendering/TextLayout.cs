namespace Hallpass.Desktop.Rendering;

/// <summary>Breaks text into lines that fit a width: at spaces in Latin text, between any two characters in CJK text.</summary>
public static class TextLayout
{
    /// <summary>Closing punctuation that stays with the character before it rather than starting a line.</summary>
    private const string NoLineStart = "、。，．！？：；」』）】〉》’”…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!),.:;?]}";

    /// <summary>Chinese and Japanese characters, between which a line may break. Korean writes spaces between words and
    /// breaks at them, like Latin text, so Hangul is not among them.</summary>
    public static bool IsCjk(char c) =>
        c >= 0x2E80 && c <= 0x9FFF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    /// <summary>The lines of <paramref name="text"/>; <paramref name="maxWidth"/> of 0 or less keeps only its own line breaks.</summary>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0) { lines.Add(paragraph); continue; }
            var line = "";
            foreach (var unit in Units(paragraph))
            {
                if (line.Length == 0 && unit.Trim().Length == 0) continue; // no leading spaces on a wrapped line
                var candidate = line + unit;
                if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth) { line = candidate; continue; }
                lines.Add(line.TrimEnd());
                line = unit.TrimStart();
            }
            // A single word wider than the box: cut it where it overflows.
            lines.AddRange(BreakLong(line.TrimEnd(), maxWidth, measure));
        }
        // Lines built before the last one may still hold a word wider than the box.
        var result = new List<string>();
        foreach (var l in lines) result.AddRange(maxWidth > 0 ? BreakLong(l, maxWidth, measure) : new[] { l });
        return result;
    }

    private static IEnumerable<string> BreakLong(string line, float maxWidth, Func<string, float> measure)
    {
        if (line.Length <= 1 || measure(line) <= maxWidth) { yield return line; yield break; }
        var part = "";
        foreach (var c in line)
        {
            if (part.Length > 0 && measure(part + c) > maxWidth) { yield return part; part = ""; }
            part += c;
        }
        if (part.Length > 0) yield return part;
    }

    /// <summary>Pieces a line may break between: a Latin word with its trailing spaces, or one CJK character with its closing punctuation.</summary>
    private static IEnumerable<string> Units(string s)
    {
        int i = 0;
        while (i < s.Length)
        {
            int start = i;
            if (IsCjk(s[i]) || NoLineStart.IndexOf(s[i]) >= 0 && i > 0 && IsCjk(s[i - 1]))
            {
                i++;
                if (i < s.Length && char.IsLowSurrogate(s[i])) i++;
            }
            else
            {
                while (i < s.Length && !char.IsWhiteSpace(s[i]) && !IsCjk(s[i])) i++;
            }
            while (i < s.Length && NoLineStart.IndexOf(s[i]) >= 0 && IsCjk(s[start])) i++;
            while (i < s.Length && char.IsWhiteSpace(s[i])) i++;
            if (i == start) i++;
            yield return s[start..i];
        }
    }
}
