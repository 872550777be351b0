using System.Globalization;

namespace Hallpass.Game;

/// <summary>A re-engagement reminder as planned: its text and its local date and time.</summary>
public sealed record PlannedReminder(string Text, DateTime Time)
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public string FormattedTime => Time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public override string ToString() => FormattedTime + " " + Text;
}
