/*
 * Checks the VelmoUtils helpers that keep values in the player's store, along with its float
 * comparison and language test. Tests that touch the store or platform open a ServiceWorld first,
 * then write through one side and read through the other, so that both the key format and the
 * stored text are pinned. Saved times are written as UTC round-trip text, which keeps them
 * independent of the player's culture.
 */
using System.Globalization;

namespace Hallpass.Game.Tests.Services;

public class StoredValueTests
{
    [Fact]
    public void Values_live_under_the_Velmo_prefix()
    {
        using var w = new ServiceWorld();
        VelmoUtils.SavePlayerPrefsIntByKeyValue("VideoShowCount", 3);
        VelmoUtils.SavePlayerPrefsStringByKeyValue("NativeWidthSaved", "12.5");
        // Read straight from the store with the full key, since a round trip through VelmoUtils
        // alone would pass with any prefix.
        Assert.Equal(3, w.Runtime.Store.GetInt("Velmo_VideoShowCount"));
        Assert.Equal("12.5", w.Runtime.Store.GetString("Velmo_NativeWidthSaved"));
        Assert.Equal(3, VelmoUtils.GetPlayerPrefsIntByKey("VideoShowCount", 0));
        Assert.Equal(7, VelmoUtils.GetPlayerPrefsIntByKey("Missing", 7));
        Assert.Equal("0", VelmoUtils.GetPlayerPrefsStringByKey("NativeHeightSaved", "0"));
    }

    [Fact]
    public void IfFirstCheckPlayerPrefs_is_true_once_per_key_also_across_a_restart()
    {
        using var first = new ServiceWorld(onDisk: true);
        Assert.True(VelmoUtils.IfFirstCheckPlayerPrefs("level_up"));
        Assert.False(VelmoUtils.IfFirstCheckPlayerPrefs("level_up"));
        Assert.True(VelmoUtils.IfFirstCheckPlayerPrefs("other"));

        // The restarted world reads the same disk store, so keys checked in the first run still
        // count as used, while "third" is new and gives true.
        using var second = first.Restart();
        Assert.False(VelmoUtils.IfFirstCheckPlayerPrefs("level_up"));
        Assert.False(VelmoUtils.IfFirstCheckPlayerPrefs("other"));
        Assert.True(VelmoUtils.IfFirstCheckPlayerPrefs("third"));
    }

    [Theory]
    [InlineData(null)]              // never written
    [InlineData("")]
    [InlineData("10/05/2024 14:00:00")] // a culture's own format, not a stored time
    [InlineData("yesterday")]
    public void A_missing_or_unreadable_date_reads_as_1990_01_01(string? stored)
    {
        using var w = new ServiceWorld();
        // For the null case the key stays absent, which tests the missing value apart from the
        // empty one.
        if (stored != null) w.Runtime.Store.SetString("Velmo_FirstLoginTime", stored);
        Assert.Equal(new DateTime(1990, 1, 1, 0, 0, 0), VelmoUtils.GetDateTimeFromPlayerPrefs("FirstLoginTime"));
    }

    /// <summary>
    /// These cultures differ in date order, separators or calendar: under th-TH the year 2024 would
    /// print as 2567, so any formatting or parsing by the current culture would break the round
    /// trip.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("fi-FI")]
    [InlineData("ar-SA")]
    public void A_stored_time_reads_back_the_same_whatever_the_culture(string culture)
    {
        using var w = new ServiceWorld(localNow: new DateTime(2024, 12, 31, 23, 59, 30));
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            VelmoUtils.SaveCurrTime2PlayerPrefs("FirstLoginTime");
            // The world's local time is two hours ahead of UTC, so 23:59:30 is stored as 21:59:30
            // with the Z mark.
            Assert.Equal("2024-12-31T21:59:30.0000000Z", w.Runtime.Store.GetString("Velmo_FirstLoginTime"));
            var read = VelmoUtils.GetDateTimeFromPlayerPrefs("FirstLoginTime");
            Assert.Equal(w.Clock.UtcNow, read);
            Assert.Equal(DateTimeKind.Utc, read.Kind);
        }
        finally
        {
            // The culture is restored even when an assertion fails, or later tests on this thread
            // would run under the wrong one.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Both argument orders are covered, so a comparison that forgot the absolute value would fail:
    /// 1.0 minus 1.00001 is negative, yet the two must count as different. The float nearest
    /// 1.0000005 lies about 0.00000048 above 1, inside the limit.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0f, true)]
    [InlineData(1.0f, 1.0000005f, true)]
    [InlineData(1.0f, 1.00001f, false)]
    [InlineData(1.00001f, 1.0f, false)]
    [InlineData(0f, -0.0000009f, true)]
    [InlineData(0f, 0.000002f, false)]
    public void FloatEqual_allows_differences_below_one_millionth(float a, float b, bool equal)
    {
        Assert.Equal(equal, VelmoUtils.FloatEqual(a, b));
        Assert.Equal(equal, VelmoUtils.equalDouble(a, b));
    }

    /// <summary>
    /// Simplified and Traditional Chinese both count, while the empty language gives false.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", true)]
    [InlineData("zh-TW", true)]
    [InlineData("ja-JP", false)]
    [InlineData("en", false)]
    [InlineData("", false)]
    public void IsCN_follows_the_system_language(string language, bool chinese)
    {
        using var w = new ServiceWorld();
        ((Hallpass.Engine.SettablePlatform)w.Runtime.Platform).SystemLanguage = language;
        Assert.Equal(chinese, VelmoUtils.IsCN);
    }
}
