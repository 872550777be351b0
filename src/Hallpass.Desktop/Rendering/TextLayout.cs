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
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure) => Wrap(text, maxWidth, measure, CjkWords.Split);

    /// <summary>The lines of <paramref name="text"/>, with Chinese and Japanese runs split into words by <paramref name="words"/> (the lengths of a run's words).</summary>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure, Func<string, int[]> words)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0) { lines.Add(paragraph); continue; }
            int start = lines.Count;
            var units = new List<string>();
            foreach (var unit in Units(paragraph, words))
            {
                if (units.Count == 0 && unit.Trim().Length == 0) continue; // no leading spaces on a wrapped line
                var candidate = string.Concat(units) + unit;
                if (units.Count == 0 || measure(candidate.TrimEnd()) <= maxWidth) { units.Add(unit); continue; }
                // Chinese and Japanese may break between any two characters, but a break inside a word reads badly:
                // move back to a better place near the end of the line when there is one.
                int at = BetterBreak(units, maxWidth, measure);
                lines.Add(string.Concat(units.Take(at)).TrimEnd());
                var carried = units.Skip(at).ToList();
                units = carried;
                units.Add(units.Count == 0 ? unit.TrimStart() : unit);
                // What was carried over plus the new piece may itself not fit: go on from a fresh line.
                while (units.Count > 1 && measure(string.Concat(units).TrimEnd()) > maxWidth)
                {
                    lines.Add(string.Concat(units.Take(units.Count - 1)).TrimEnd());
                    units = [units[^1].TrimStart()];
                }
            }
            var line = string.Concat(units);
            if (units.Count > 0 && lines.Count > start) line = TakeWidow(lines, line, maxWidth, measure, words);
            // A single word wider than the box: cut it where it overflows.
            lines.AddRange(BreakLong(line.TrimEnd(), maxWidth, measure));
        }
        // Lines built before the last one may still hold a word wider than the box.
        var result = new List<string>();
        foreach (var l in lines) result.AddRange(maxWidth > 0 ? BreakLong(l, maxWidth, measure) : new[] { l });
        return result;
    }

    /// <summary>How many pieces of a full line to keep: all of them, unless a better place to break lies among its last few.</summary>
    private static int BetterBreak(List<string> units, float maxWidth, Func<string, float> measure)
    {
        int n = units.Count;
        if (n < 2 || !IsCjk(units[^1][0])) return n;
        int best = n, bestScore = 1;
        // Look back a few characters at most, and never leave the line less than half full.
        for (int j = n - 1; j >= Math.Max(1, n - 6); j--)
        {
            if (measure(string.Concat(units.Take(j)).TrimEnd()) < maxWidth / 2) break;
            int score = BreakScore(units[j - 1][^1], units[j][0]);
            if (score > bestScore) { best = j; bestScore = score; }
        }
        // Breaking at the end of the line is good when nothing better is near.
        return BreakScore(units[n - 1][^1], '\0') >= bestScore ? n : best;
    }

    /// <summary>
    /// A Chinese or Japanese paragraph whose last line would hold one or two characters ("して / ね！") takes the end of
    /// the line before it down, so that it holds three: at the best break near there (punctuation or a phrase's end
    /// first), when the two still fit and the line before stays at least half full.
    /// </summary>
    private static string TakeWidow(List<string> lines, string last, float maxWidth, Func<string, float> measure, Func<string, int[]> words)
    {
        static int Letters(string s) => s.Count(c => !char.IsWhiteSpace(c) && NoLineStart.IndexOf(c) < 0);
        var tail = last.TrimEnd();
        if (tail.Length == 0 || Letters(tail) > 2 || !IsCjk(tail[0])) return last;
        var units = Units(lines[^1], words).ToList();
        int best = -1, bestScore = 0;
        for (int j = units.Count - 1; j >= Math.Max(1, units.Count - 8); j--)
        {
            var kept = string.Concat(units.Take(j));
            var moved = string.Concat(units.Skip(j)) + last;
            if (measure(kept) < maxWidth / 2 || measure(moved.TrimEnd()) > maxWidth) break;
            if (!IsCjk(units[j][0]) || Letters(moved) < 3) continue;
            int score = BreakScore(units[j - 1][^1], units[j][0]);
            if (score > bestScore) { best = j; bestScore = score; }
        }
        if (best < 0) return last;
        lines[^1] = string.Concat(units.Take(best)).TrimEnd();
        return string.Concat(units.Skip(best)) + last;
    }

    private const string Closing = "、。，．！？：；」』）】〉》…";
    private const string Opening = "「『（【〈《";
    /// <summary>Japanese particles and Chinese function characters after which a phrase ends.</summary>
    private const string PhraseEnds = "はがをにでともへやのねて的了着过和与在";

    /// <summary>How good a break between two characters is: 3 at punctuation, 2 at a phrase's end, 1 anywhere else, 0 inside a katakana word.</summary>
    private static int BreakScore(char before, char after)
    {
        if (Closing.IndexOf(before) >= 0 || Opening.IndexOf(after) >= 0) return 3;
        if (after == '\0') return 1;
        if (IsKatakana(before) && IsKatakana(after)) return 0;
        if (IsHiragana(before) && !IsHiragana(after) && IsCjk(after)) return 2;
        if (PhraseEnds.IndexOf(before) >= 0 && !IsKatakana(after)) return 2;
        return 1;
    }

    private static bool IsHiragana(char c) => c >= 0x3041 && c <= 0x309F;
    private static bool IsKatakana(char c) => c >= 0x30A0 && c <= 0x30FF || c == 'ー';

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

    /// <summary>
    /// Pieces a line may break between: a Latin word with its trailing spaces, or a Chinese or Japanese word (one
    /// character where the system has no word dictionary) with its closing punctuation.
    /// </summary>
    private static IEnumerable<string> Units(string s, Func<string, int[]> words)
    {
        int i = 0;
        while (i < s.Length)
        {
            if (IsCjk(s[i]) && NoLineStart.IndexOf(s[i]) < 0)
            {
                int end = i;
                while (end < s.Length && IsCjk(s[end])) end++;
                var run = new List<string>();
                int at = i;
                foreach (var length in words(s[i..end]))
                {
                    var word = s.Substring(at, length);
                    at += length;
                    // Closing marks stay with the word before them.
                    if (run.Count > 0 && NoLineStart.IndexOf(word[0]) >= 0 && word.All(c => NoLineStart.IndexOf(c) >= 0)) run[^1] += word;
                    else run.Add(word);
                }
                i = end;
                int spaces = i;
                while (i < s.Length && (char.IsWhiteSpace(s[i]) || NoLineStart.IndexOf(s[i]) >= 0)) i++;
                run[^1] += s[spaces..i];
                foreach (var unit in run) yield return unit;
                continue;
            }
            int start = i;
            if (NoLineStart.IndexOf(s[i]) >= 0 && i > 0 && IsCjk(s[i - 1])) i++;
            else while (i < s.Length && !char.IsWhiteSpace(s[i]) && !IsCjk(s[i])) i++;
            while (i < s.Length && NoLineStart.IndexOf(s[i]) >= 0 && IsCjk(s[start])) i++;
            while (i < s.Length && char.IsWhiteSpace(s[i])) i++;
            if (i == start) i++;
            yield return s[start..i];
        }
    }
}
