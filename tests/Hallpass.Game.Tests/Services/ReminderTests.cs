/*
 * Tests how LocalNotificationManager plans reminders when the window loses focus and drops them
 * when it returns. Most tests build a world at a fixed local time with a chosen system language,
 * switch the focus, and read the planner's list. Expected texts come from the same JSON table the
 * game ships, while expected times are written out or computed from the date. The last test
 * replaces a table entry in memory to show where the planner takes its texts from.
 */
using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game.Tests.Services;

/// <summary>Reminder planning on the window's focus changes: seven reminders, their times and their texts.</summary>
public class ReminderTests
{
    /// <summary>
    /// Hands back the world as well, because the caller must dispose it. The fixed seed makes the
    /// random choice of texts the same on each run.
    /// </summary>
    private static (ServiceWorld, LocalNotificationManager) Planner(DateTime now, string language = "en")
    {
        var w = new ServiceWorld(now);
        ((SettablePlatform)w.Runtime.Platform).SystemLanguage = language;
        var planner = LocalNotificationManager.Instance;
        planner.random = new Random(7);
        return (w, planner);
    }

    /// <summary>
    /// One table entry packs its alternative texts into a single string, split by three bars.
    /// </summary>
    private static string[] Set(string text) => text.Split("|||");

    /// <summary>The reminder table as the file holds it: three sets, five languages each.</summary>
    private static Dictionary<string, string[]> Table() =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(GameAssets.FullPath("text/reminders.json")))!;

    /// <summary>
    /// Picks one language's entry from each of the three sets, in the order of the set numbers 0, 1
    /// and 2.
    /// </summary>
    private static string[] Sets(int entry) => new[] { "MorrowMsg", "Day357Msg", "Day468Msg" }.Select(k => Table()[k][entry]).ToArray();

    /// <summary>
    /// The next-day reminder keeps the time of day when it is reasonable: 06:00 and 22:30 stay.
    /// 05:59 and 23:30 move to 22:00 of the next day. The last case carries this over the end of
    /// the year.
    /// </summary>
    [Theory]
    [InlineData("2024-05-10 22:30:00", "2024-05-11 22:30:00")]
    [InlineData("2024-05-10 23:30:00", "2024-05-11 22:00:00")]
    [InlineData("2024-05-10 05:59:00", "2024-05-11 22:00:00")]
    [InlineData("2024-05-10 06:00:00", "2024-05-11 06:00:00")]
    [InlineData("2024-05-10 14:07:31", "2024-05-11 14:07:31")]
    [InlineData("2024-12-31 23:59:00", "2025-01-01 22:00:00")]
    public void Losing_focus_plans_the_next_day_and_days_two_to_seven(string lostAt, string nextDay)
    {
        var now = DateTime.ParseExact(lostAt, PlannedReminder.TimeFormat, System.Globalization.CultureInfo.InvariantCulture);
        var (w, planner) = Planner(now);
        using var _ = w;
        w.Runtime.SetFocus(false);
        string day(int d, string time) => now.Date.AddDays(d).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) + " " + time;
        // The plan is ordered by set and not by date: the next day, then days 2, 4 and 6, then
        // days 3, 5 and 7.
        Assert.Equal(new[]
        {
            nextDay,
            day(2, "19:14:00"), day(4, "19:14:00"), day(6, "19:14:00"),
            day(3, "20:14:00"), day(5, "20:14:00"), day(7, "20:14:00"),
        }, planner.Planned.Select(r => r.FormattedTime));
        Assert.Equal(7, w.Lines.Count(l => l.StartsWith("[LocalNotificationManager] reminder planned for ")));
    }

    [Theory]
    [InlineData("zh-Hans", true, 2)]
    [InlineData("zh-CN", true, 2)]
    [InlineData("zh", true, 2)]
    [InlineData("zh-TW", true, 3)]
    [InlineData("zh-Hant-HK", true, 3)]
    [InlineData("ko", false, 1)]
    [InlineData("ja-JP", false, 1)]
    [InlineData("", false, 1)]
    public void Chinese_systems_get_the_chinese_texts_in_their_script_and_every_other_the_english_ones(string language, bool chinese, int entry)
    {
        var (w, planner) = Planner(new DateTime(2024, 5, 10, 12, 0, 0), language);
        using var _ = w;
        Assert.Equal(chinese, planner.isChinese());
        w.Runtime.SetFocus(false);
        var sets = Sets(entry);
        // Gives the set for each place in the plan. Places 1 to 3 are two, four and six days
        // ahead, yet use Day357Msg: counted with today as day 1, they are days 3, 5 and 7.
        var kinds = new[] { 0, 1, 1, 1, 2, 2, 2 };
        for (int i = 0; i < 7; i++) Assert.Contains(planner.Planned[i].Text, Set(sets[kinds[i]]));
    }

    [Fact]
    public void Regaining_focus_only_clears_the_plan_and_an_unknown_set_gives_no_text()
    {
        var (w, planner) = Planner(new DateTime(2024, 5, 10, 12, 0, 0));
        using var _ = w;
        w.Runtime.SetFocus(false);
        Assert.Equal(7, planner.Planned.Count);
        w.Runtime.SetFocus(true);
        Assert.Empty(planner.Planned);
        Assert.Equal(2, w.Lines.Count(l => l == "[LocalNotificationManager] Clear all local notifications"));
        // The sets are numbered 0 to 2, so 3 is the first number past the end and must give an
        // empty text, not an exception.
        Assert.Equal("", planner.getRandomString(3));
    }

    [Fact]
    public void Every_text_of_a_set_can_be_picked()
    {
        var (w, planner) = Planner(new DateTime(2024, 5, 10, 12, 0, 0));
        using var _ = w;
        // With three texts in a set, 200 draws reach all of them in practice, and the fixed seed
        // makes the outcome repeatable.
        var seen = Enumerable.Range(0, 200).Select(_ => planner.getRandomString(2)).ToHashSet();
        Assert.Equal(Set(Table()["Day468Msg"][1]).ToHashSet(), seen);
    }

    [Fact]
    public void The_planner_reads_its_texts_from_the_text_table_and_nowhere_else()
    {
        Assert.All(Table().Values, entries => Assert.All(entries, e => Assert.Equal(3, Set(e).Length)));
        var g = new TestGame("zh-Hant");
        var res = ResourcesManager.instance!;
        // zh-Hant reads the entry at index 3. The other entries hold words of their own, so a
        // wrong index, or a planner reading the file itself, would put something other than a, b
        // or c in the result.
        res.Texts.Set("MorrowMsg", new[] { "ja", "en", "hans", "a|||b|||c", "ko" });
        var planner = LocalNotificationManager.Instance;
        var picked = Enumerable.Range(0, 60).Select(_ => planner.getRandomString(0)).ToHashSet();
        Assert.Equal(new HashSet<string> { "a", "b", "c" }, picked);
        Assert.Same(g.Rt, planner.Runtime);
    }
}
