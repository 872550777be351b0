/*
 * Runs a whole start-up with distinctive configured values, then searches the log, the event file
 * and the recorded native calls for them. The values go into a file beside the store, and the
 * ready-made configuration and back ends are removed, so the run takes the default route that
 * reads and writes real files. Ads, progression events and a remote value are then pushed through.
 * The files are read only at the end, and known entries are looked for first, so that empty files
 * cannot pass as free of leaks.
 */
using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game.Tests.Services;

public class SecretsTests
{
    // Distinctive values, so that a leak cannot hide among the zeros of the samples.
    private static readonly Dictionary<string, string> Configured = new()
    {
        ["VELMO_SDK_APPID"] = "a7e3c19b42d5f8",
        ["VELMO_SDK_APPKEY"] = "9f420a85b6d2ac5f4271de06c0a229c7",
        ["VELMO_SDK_INTERID"] = "4c3b2a1908f7e6d5",
        ["VELMO_SDK_REWARDID"] = "d5e6f708192a3b4c",
        ["VELMO_SDK_NATIVEID"] = "b1a2b3c4d5e6f7",
        ["VELMO_SDK_BANNERID"] = "b7f6e5d4c3b2a1",
        ["VELMO_SDK_SPLASHID"] = "b9a8b7c6d5e4f3",
        ["GADValue"] = "sample-app-7391846250193847~5647382910",
        ["STATS_APPKEY"] = "8eb2491f202cab2fd3374d56",
        ["STATS_CHANNELID"] = "qzchannel",
        ["GE_gameKey"] = "1a2b3c4d5e6f7a8b9c0d1e2f3a4b5c6d",
        ["GE_secretKey"] = "f01b285d8f426dc10d4e773619508a8a4cf310a1",
        ["ATTRIBUTION_KEY"] = "QWERTYZXCVBNMASDFGHJKLPOIU234567",
        ["APPLE_APP_ID"] = "7418529630",
        ["REVIEW_URL"] = "https://store.example.invalid/qz7418/review/id",
    };

    [Fact]
    public void No_configured_key_value_appears_in_the_log_or_the_event_files()
    {
        using var w = new ServiceWorld(onDisk: true);
        File.WriteAllText(Path.Combine(w.Folder!, ServicesConfig.FileName), JsonSerializer.Serialize(Configured));
        // The next use of ServicesConfig.Current now loads the file written above, which the
        // IsConfigured check below confirms.
        w.Runtime.Services.Remove(typeof(ServicesConfig));
        w.Runtime.Services.Remove(typeof(AnalyticsBackends)); // the default back ends: event log beside the store and the recorder
        w.Runtime.SetService(RemoteConfigOverrides.FromPairs(("NewUserAdsCount", "12")));
        // Has to precede the launch objects and the adapter's Init, so that the calls they make
        // are recorded too.
        w.RecordNative();

        // A whole start-up: configuration, bridge, go-ahead, analytics start, remote value, events of every service.
        Assert.True(ServicesConfig.Current.IsConfigured("GE_secretKey"));
        GameSetup.CreateLaunchObjects(w.Runtime);
        w.Seconds(1f);
        var adapter = VelmoSDKAdapter.Instance;
        adapter.Init();
        adapter.LoadVideo(_ => { });
        adapter.LoadInterstitial(_ => { });
        // One second is 60 steps, longer than the simulated load delay, so the video slot is
        // filled before ShowVideo asks for it.
        w.Seconds(1f);
        adapter.ShowVideo(_ => { });
        AnalyticsManager.Instance!.SendData_ProgressionEvent("Start", "Stage1");
        AnalyticsManager.Instance.SendData_ProgressionEvent("Complete", "Stage1");
        VelmoAnalyticsManager.Instance.LogEvent(VelmoLogType.GameEvents | VelmoLogType.Attribution, "level_up", "5");
        Assert.True(StaticOnlineParams.NewUserAdsCountOnlineParams.GetIntValue() == 12);
        // Answers from the native side arrive on later frames, so a few are run before the files
        // are read.
        w.Frames(5);

        var logText = File.ReadAllText(Path.Combine(w.Folder!, "game.log"));
        var eventText = File.ReadAllText(Path.Combine(w.Folder!, EventLogFile.FileName));
        // "Start" is written as stage_start; finding it shows that the events really reached this
        // file.
        Assert.Contains("stage_start", eventText);
        Assert.Contains("NewUserAdsCount_12", eventText);
        Assert.Contains("[VelmoAnalyticsManager] Init", logText);
        foreach (var (name, value) in Configured)
        {
            // Case is ignored because a hexadecimal key printed in capitals would still be a leak.
            // The message names the setting and not its value, which would otherwise end up in the
            // test output.
            Assert.False(logText.Contains(value, StringComparison.OrdinalIgnoreCase), name + " leaked into the log");
            Assert.False(eventText.Contains(value, StringComparison.OrdinalIgnoreCase), name + " leaked into the event log");
        }
        // The native side never receives them either.
        var native = (Hallpass.Game.Services.Native.RecordingNativeRuntime)w.Runtime.GetService<INativeRuntime>()!;
        // Arguments are of mixed types, so the strings are picked out and each is compared whole
        // with the configured values.
        Assert.DoesNotContain(native.Calls.SelectMany(c => c.Args), a => a is string s && Configured.ContainsValue(s));
    }
}
