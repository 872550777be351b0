namespace Hallpass.Game;

/// <summary>Numbered pictures found by a path pattern ("art/results/clear_{0}.svg"), so a new picture is only a new file.</summary>
public sealed class SpriteSeries
{
    private readonly string pattern;
    public SpriteSeries(string pattern) { this.pattern = pattern; }
    public string this[int number] => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, number);
}
