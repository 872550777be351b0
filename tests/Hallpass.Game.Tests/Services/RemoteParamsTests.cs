/*
 * Checks where an online parameter's current value comes from: a remote override, the "Velmo_"
 * entry cached in the key-value store, or the built-in default. Each test first builds a
 * ServiceWorld, which resets the statics and registers an empty RemoteConfigOverrides, so a test
 * that wants remote values replaces that service, or removes it to have the file read. Overrides
 * and cached entries must be in place before VelmoAnalyticsManager.Init or the first read of a
 * parameter. The parameters are static and shared between tests, so they must not be touched
 * before the world exists.
 */
using System.Globalization;

namespace Hallpass.Game.Tests.Services;

public class RemoteParamsTests
{
    public static TheoryData<string, string> Defaults => new()
    {
        { "NewUserAdsCount", "10" }, { "IV1_PreTimesN", "1" }, { "IV1_PerM", "1" }, { "IV1_MinTimeL", "15" },
        { "IV2_PreTimesN", "1" }, { "IV2_PerM", "2" }, { "IV2_MinTimeL", "15" }, { "NewUserRVCount", "6" },
        { "NewUserPassXLevel", "15" }, { "canShowCheckID", "1" },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Without_remote_values_every_parameter_keeps_its_built_in_default_and_sends_nothing(string key, string value)
    {
        using var w = new ServiceWorld();
        VelmoAnalyticsManager.Instance.Init();
        // Init has to come first, since three of the ten keys join onlineParamsList only when
        // InitData runs.
        var param = StaticOnlineParams.FindParam(key)!;
        Assert.Equal(value, param.DefaultValue);
        Assert.Contains(param, StaticOnlineParams.Instance.onlineParamsList);
        // A report is named key, underscore, value, as in NewUserAdsCount_12, so the prefix
        // catches a report of whatever value.
        Assert.DoesNotContain(w.Events.Events, e => e.Name.StartsWith(key + "_"));
        Assert.False(w.Runtime.Store.HasKey("Velmo_" + key)); // nothing writes the cache without a remote value
    }

    [Fact]
    public void The_list_holds_seven_parameters_before_analytics_start_and_ten_after()
    {
        using var w = new ServiceWorld();
        var list = StaticOnlineParams.Instance.onlineParamsList;
        Assert.Equal(new[] { "NewUserAdsCount", "IV1_PerM", "IV1_MinTimeL", "IV1_PreTimesN", "IV2_PerM", "IV2_MinTimeL", "IV2_PreTimesN" }, list.Select(p => p.Key));
        StaticOnlineParams.Instance.InitData();
        // The repeated call must add nothing; if the three keys were appended again, Skip(7) below
        // would give six.
        StaticOnlineParams.Instance.InitData();
        Assert.Equal(new[] { "NewUserRVCount", "NewUserPassXLevel", "canShowCheckID" }, list.Skip(7).Select(p => p.Key));
    }

    [Fact]
    public void Analytics_start_reads_the_cached_values()
    {
        using var w = new ServiceWorld();
        w.Runtime.Store.SetString("Velmo_NewUserAdsCount", "4");
        // Seeded before Init, which is when the cache is read. With no remote value, 7.5 must win
        // over the built-in 15.
        w.Runtime.Store.SetString("Velmo_IV2_MinTimeL", "7.5");
        VelmoAnalyticsManager.Instance.Init();
        Assert.Equal(4, StaticOnlineParams.NewUserAdsCountOnlineParams.GetIntValue());
        Assert.Equal(7.5f, StaticOnlineParams.IV2_MinTimeL_OnlineParam.GetFloatValue());
    }

    /// <summary>
    /// Each row fails for its own reason: "ten" is no number, "1.5" is a number but not an integer,
    /// "15,5" uses a comma, and "NaN" is refused although .NET can parse it as a float. The last
    /// column is the built-in default of that key.
    /// </summary>
    [Theory]
    [InlineData("NewUserAdsCount", "ten", 10f)]
    [InlineData("NewUserAdsCount", "1.5", 10f)]
    [InlineData("IV1_MinTimeL", "15,5", 15f)]
    [InlineData("IV1_MinTimeL", "NaN", 15f)]
    public void A_cached_value_that_does_not_read_is_logged_and_treated_as_absent(string key, string cached, float expected)
    {
        using var w = new ServiceWorld();
        w.Runtime.Store.SetString("Velmo_" + key, cached);
        VelmoAnalyticsManager.Instance.Init();
        var p = StaticOnlineParams.FindParam(key)!;
        // The parameter's kind picks the getter, and the integer widens to float so that one
        // expected column serves both.
        float read = p.Kind == VelmoParamKind.Integer ? p.GetIntValue() : p.GetFloatValue();
        Assert.Equal(expected, read);
        Assert.Contains(w.Lines, l => l.Contains("warning") && l.Contains(key));
    }

    [Fact]
    public void A_value_set_in_code_that_does_not_read_falls_back_to_the_built_in_one()
    {
        using var w = new ServiceWorld();
        // The lower-case defaultValue holds the current value and can be changed, while
        // DefaultValue is the built-in one. "x" is not an integer, so the read must end at 15.
        StaticOnlineParams.NewUserPassXLevelOnlineParams.defaultValue = "x";
        Assert.Equal(15, StaticOnlineParams.NewUserPassXLevelOnlineParams.GetIntValue());
    }

    [Fact]
    public void A_remote_value_becomes_current_is_cached_and_is_reported()
    {
        using var w = new ServiceWorld();
        // Replaces the empty overrides registered by ServiceWorld, and must do so before Init,
        // which picks up the values.
        w.Runtime.SetService(RemoteConfigOverrides.FromPairs(("NewUserAdsCount", "12"), ("IV1_MinTimeL", "12.5")));
        VelmoAnalyticsManager.Instance.Init();
        Assert.Equal(12, StaticOnlineParams.NewUserAdsCountOnlineParams.GetIntValue());
        Assert.Equal(12.5f, StaticOnlineParams.IV1_MinTimeL_OnlineParam.GetFloatValue());
        Assert.Equal("12", w.Runtime.Store.GetString("Velmo_NewUserAdsCount"));
        // The value travels in the event name, so the event must carry no parameters.
        Assert.Contains(w.Events.Events, e => e.Service == AnalyticsEvent.Stats && e.Name == "NewUserAdsCount_12" && e.Parameters.Count == 0);
        Assert.Contains(w.Events.Events, e => e.Name == "IV1_MinTimeL_12.5");
    }

    /// <summary>
    /// A whole-number parameter refuses 1.5 both as a string and as a JSON number, and a boolean,
    /// an unknown key or broken JSON is refused too. Each row must leave Values empty and log a
    /// line instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{ \"NewUserAdsCount\": \"1.5\" }")]
    [InlineData("{ \"NewUserAdsCount\": 1.5 }")]
    [InlineData("{ \"IV1_MinTimeL\": \"15,5\" }")]
    [InlineData("{ \"IV1_MinTimeL\": true }")]
    [InlineData("{ \"Unknown\": \"3\" }")]
    [InlineData("{ broken")]
    public void An_override_that_does_not_read_as_its_parameter_is_refused(string json)
    {
        using var w = new ServiceWorld();
        var o = RemoteConfigOverrides.FromJson(json, "remote-config.json");
        Assert.Empty(o.Values);
        Assert.Contains(w.Lines, l => l.Contains("[RemoteConfigOverrides]"));
    }

    [Fact]
    public void Overrides_are_read_from_beside_the_store_and_decimal_points_are_invariant()
    {
        using var w = new ServiceWorld(onDisk: true);
        File.WriteAllText(Path.Combine(w.Folder!, RemoteConfigOverrides.FileName), "{ \"IV2_MinTimeL\": 20.25, \"IV2_PerM\": \"3\" }");
        // With the registered empty overrides gone, the next lookup reads the file from the store
        // folder, so the file has to be written first.
        w.Runtime.Services.Remove(typeof(RemoteConfigOverrides));
        var before = CultureInfo.CurrentCulture;
        try
        {
            // In German the point groups digits, so a culture-dependent parse would turn 20.25
            // into 2025.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(20.25f, StaticOnlineParams.IV2_MinTimeL_OnlineParam.GetFloatValue());
            Assert.Equal(3, StaticOnlineParams.IV2_PerM_OnlineParam.GetIntValue());
            Assert.Equal("", KVTools.Instance.ConfigValueForKey("NewUserAdsCount"));
        }
        finally
        {
            // Restored even when an assertion throws, or later tests on this thread would run with
            // German number rules.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Parameter_values_belong_to_one_game_run()
    {
        // The block disposes the first world before the second is built. ServiceWorld resets the
        // statics both when built and when disposed; without that, the static parameter would
        // still answer 3.
        using (var first = new ServiceWorld())
        {
            first.Runtime.SetService(RemoteConfigOverrides.FromPairs(("NewUserPassXLevel", "3")));
            Assert.Equal(3, StaticOnlineParams.NewUserPassXLevelOnlineParams.GetIntValue());
        }
        using var second = new ServiceWorld();
        Assert.Equal(15, StaticOnlineParams.NewUserPassXLevelOnlineParams.GetIntValue());
    }

    [Fact]
    public void The_remote_configuration_is_asked_again_on_demand()
    {
        using var w = new ServiceWorld();
        VelmoAnalyticsManager.Instance.Init();
        // Set after Init has already seen the empty overrides, so the 9 can arrive only through a
        // new request.
        w.Runtime.SetService(RemoteConfigOverrides.FromPairs(("NewUserRVCount", "9")));
        VelmoAnalyticsManager.Instance.GetRemoteConfigOnline();
        // The field is read directly because GetIntValue can fetch a remote value by itself, which
        // would hide a GetRemoteConfigOnline that did nothing.
        Assert.Equal("9", StaticOnlineParams.NewUserRVCountOnlineParams.defaultValue);
        Assert.Contains(w.Events.Events, e => e.Name == "NewUserRVCount_9");
    }
}
