using System.Globalization;

namespace Hallpass.Game.Tests.Services;

public class LoginDayTests
{
    private static DateTime At(string local) => DateTime.ParseExact(local, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    // Each case: the local times of successive starts of the game, then for each start whether it counted as the first
    // day of play and whether it sent "next_day_login", then the stored login count at the end.
    public static TheoryData<string[], bool[], bool[], int> Starts => new()
    {
        // 23:59 then 00:01 the next day: the second day follows the first.
        { new[] { "2024-05-10 23:59", "2024-05-11 00:01" }, new[] { true, false }, new[] { false, true }, 2 },
        // A skipped day: no event, the day-3 run still counts as a first day, and nothing counts after it.
        { new[] { "2024-05-01 10:00", "2024-05-03 10:00", "2024-05-04 10:00" }, new[] { true, true, false }, new[] { false, false, false }, 2 },
        // 31 December then 1 January: the day of the year starts again, so yesterday is day 0 and no event is sent.
        { new[] { "2023-12-31 12:00", "2024-01-01 12:00" }, new[] { true, true }, new[] { false, false }, 2 },
        // Several starts on the first day count once; the next day sends the event; later days are no first days.
        { new[] { "2024-05-01 09:00", "2024-05-01 18:00", "2024-05-02 08:00", "2024-05-02 20:00" }, new[] { true, true, false, false }, new[] { false, false, true, false }, 2 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Login_days_decide_the_first_day_and_the_next_day_event(string[] starts, bool[] firstDay, bool[] nextDayEvent, int finalCount)
    {
        using var first = new ServiceWorld(At(starts[0]), onDisk: true);
        var worlds = new List<ServiceWorld>();
        try
        {
            for (int i = 0; i < starts.Length; i++)
            {
                var w = i == 0 ? first : first.Restart(At(starts[i]));
                if (i > 0) worlds.Add(w);
                VelmoUtilsInner.Instance.Check2DaysLogin();
                Assert.True(firstDay[i] == VelmoUtilsInner.Instance.isFirstDayLogin, $"start {i + 1} ({starts[i]}): first day");
                Assert.True(nextDayEvent[i] == w.Named("next_day_login").Any(), $"start {i + 1} ({starts[i]}): next_day_login");
                if (nextDayEvent[i]) Assert.Equal(AnalyticsEvent.Attribution, w.Named("next_day_login").Single().Service);
            }
            Assert.Equal(finalCount, VelmoUtils.GetPlayerPrefsIntByKey("VelmoLoginCount", 0));
        }
        finally
        {
            foreach (var w in worlds) w.Dispose();
        }
    }

    [Fact]
    public void Days_are_the_local_calendar_days()
    {
        // 23:30 UTC is already the next day at UTC+2.
        using var w = new ServiceWorld(new DateTime(2024, 5, 11, 1, 30, 0));
        VelmoUtilsInner.Instance.Check2DaysLogin();
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_132"));
        Assert.False(w.Runtime.Store.HasKey("Velmo_131"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1439, true)]
    [InlineData(1440, false)]
    [InlineData(5000, false)]
    public void A_player_is_new_for_1440_minutes_after_the_first_start(int minutesLater, bool isNew)
    {
        using var w = new ServiceWorld(new DateTime(2024, 3, 30, 22, 0, 0));
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
        w.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        Assert.Equal(isNew, VelmoUtils.isNewUser());
    }

    [Fact]
    public void A_change_of_the_local_clock_offset_does_not_shorten_the_first_day()
    {
        using var w = new ServiceWorld(new DateTime(2024, 3, 30, 22, 0, 0));
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
        w.Clock.UtcOffset = TimeSpan.FromHours(3); // a summer-time change moves local time, not the elapsed time
        w.Clock.Advance(TimeSpan.FromMinutes(1439));
        Assert.True(VelmoUtils.isNewUser());
    }

    [Theory]
    [InlineData("")]
    [InlineData("30.03.2024 22:00:00")]
    public void A_missing_or_unreadable_first_start_counts_as_a_new_user(string stored)
    {
        using var w = new ServiceWorld();
        w.Runtime.Store.SetString("Velmo_FirstLoginTime", stored);
        Assert.True(VelmoUtils.isNewUser());
        if (stored.Length > 0) Assert.Contains(w.Lines, l => l.Contains("warning") && l.Contains("not readable"));
    }

    [Fact]
    public void The_first_start_time_is_written_once_and_before_its_flag()
    {
        using var w = new ServiceWorld(new DateTime(2024, 5, 10, 12, 0, 0));
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
        Assert.Equal("2024-05-10T10:00:00.0000000Z", w.Runtime.Store.GetString("Velmo_FirstLoginTime"));
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_FirstLoginFlag"));

        w.Clock.Advance(TimeSpan.FromDays(3));
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
        Assert.Equal("2024-05-10T10:00:00.0000000Z", w.Runtime.Store.GetString("Velmo_FirstLoginTime"));

        // A run that stopped after the time but before the flag does the step again on the next start.
        w.Runtime.Store.DeleteKey("Velmo_FirstLoginFlag");
        VelmoUtilsInner.Instance.SaveFirstLoginTime();
        Assert.Equal("2024-05-13T10:00:00.0000000Z", w.Runtime.Store.GetString("Velmo_FirstLoginTime"));
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_FirstLoginFlag"));
    }

    [Fact]
    public void Attribution_helpers_send_once_per_installation()
    {
        using var w = new ServiceWorld(onDisk: true);
        VelmoUtils.LogFirstEvent(VelmoLogType.Attribution, "tutorial_done");
        VelmoUtils.LogFirstEvent(VelmoLogType.Attribution, "tutorial_done");
        VelmoUtils.InitAttributionFirst();
        Assert.Single(w.Named("tutorial_done"));
        Assert.Equal(1, w.Runtime.Store.GetInt("Velmo_HasInitAttributionFirst"));
        using var again = w.Restart();
        VelmoUtils.LogFirstEvent(VelmoLogType.Attribution, "tutorial_done");
        Assert.Empty(again.Named("tutorial_done"));
    }
}
