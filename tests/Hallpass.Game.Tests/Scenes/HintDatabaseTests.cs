/*
 * Checks that Parse splits hint text into lines and each line into fields at the full-width
 * semicolon, and that every language's hint file holds enough non-blank fields on each line.
 */
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class HintDatabaseTests
{
    public static IEnumerable<object[]> Languages => ResourcesManager.LanguageCodes.Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_line_and_field(string language)
    {
        var lines = HintDatabase.Parse(File.ReadAllText(GameAssets.FullPath($"hints/hint_{language}.txt")));
        Assert.Equal(HintDatabase.Lines, lines.Count);
        for (int n = 0; n < lines.Count; n++)
        {
            // Extra fields are allowed; just the first FieldsNeeded(n) are tested for blank text.
            Assert.True(lines[n].Length >= HintDatabase.FieldsNeeded(n), $"{language}: line {n} has {lines[n].Length} fields");
            for (int f = 0; f < HintDatabase.FieldsNeeded(n); f++)
                Assert.False(string.IsNullOrWhiteSpace(lines[n][f]), $"{language}: line {n} field {f} is empty");
        }
    }

    /// <summary>
    /// CRLF counts as one line end, and a final line end adds no line: the third and fourth rows
    /// both give 2.
    /// </summary>
    [Theory]
    [InlineData("a；b\nc；d\n", 2)]
    [InlineData("a；b\rc；d\r", 2)]
    [InlineData("a；b\r\nc；d\r\n", 2)]
    [InlineData("a；b\r\nc；d", 2)]
    [InlineData("a；b\n\r\nc；d", 3)] // an empty line between counts
    [InlineData("", 0)]
    public void Lines_end_at_LF_CR_or_CRLF(string text, int count)
    {
        var lines = HintDatabase.Parse(text);
        Assert.Equal(count, lines.Count);
        if (count >= 2) Assert.Equal(new[] { "c", "d" }, lines[^1]);
    }

    [Fact]
    public void Empty_fields_count()
    {
        // Separators at either edge still produce fields, so field positions stay fixed.
        var lines = HintDatabase.Parse("hint；\n；；x\n");
        Assert.Equal(new[] { "hint", "" }, lines[0]);
        Assert.Equal(new[] { "", "", "x" }, lines[1]);
    }
}
