namespace Hallpass.Game;

/// <summary>
/// The hint database: one line per stage from 0 to 100, a line ending at LF, CR or CR LF, its fields separated by the
/// full-width semicolon U+FF1B. Empty fields count; the ending of the last line does not start another line.
/// </summary>
public static class HintDatabase
{
    public const char Separator = '\uFF1B';
    public const int Lines = 101;

    public static List<string[]> Parse(string text)
    {
        var lines = new List<string[]>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c != '\n' && c != '\r') continue;
            lines.Add(Fields(text.Substring(start, i - start)));
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') i++;
            start = i + 1;
        }
        if (start < text.Length) lines.Add(Fields(text.Substring(start)));
        return lines;
    }

    private static string[] Fields(string line) => line.Split(Separator);

    /// <summary>How many fields line <paramref name="stage"/> must hold: the branch lines carry one answer per branch.</summary>
    public static int FieldsNeeded(int stage) => StageCatalog.HintFields(stage);

    /// <summary>
    /// The key under which a scene's answer is stored: each branch scene of stages 24 and 54 has its own, another scene
    /// with those numbers has none, every other stage n has "VIEW_ANSWER" + n.
    /// </summary>
    public static string? AnswerKey(int stageNo, string sceneName)
    {
        if (!StageCatalog.HasBranches(stageNo)) return "VIEW_ANSWER" + stageNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return StageCatalog.Of(sceneName) is { Kind: StageKind.Branch } branch && branch.Number == stageNo ? branch.AnswerKey : null;
    }

    public static string HintKey(int stageNo) => "VIEW_HINT" + stageNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
