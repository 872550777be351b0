/*
 * Checks the bridge between the game and the native advertisement SDK by recording native calls
 * instead of making them. A test builds a ServiceWorld, installs the recorder, and only then takes
 * the bridge instance, whose creation already makes one native read. Tests that count calls
 * therefore clear the recorder before the operation under test. Canned answers, keyed by class and
 * member name, stand in for native results and failures. The host activity call in KVTools and the
 * second platform's bridge are checked the same way.
 */
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

public class NativeBridgeTests
{
    private const string Sdk = "com.velmo.pexal.PXSDKManager";
    private const string Activity = "ACTIVITY"; // stands for the current activity in the tables below

    /// <summary>
    /// Each row holds the bridge operation, the native method it must reach and the exact arguments
    /// in order. The queries for readiness pass no arguments at all, not even the activity.
    /// </summary>
    public static TheoryData<string, string, object[]> Operations => new()
    {
        { "Loadinterstitial", "preLoadInteraction", new object[] { Activity } },
        { "IsReadyinterstitial", "interactionCached", Array.Empty<object>() },
        { "Showinterstitial", "showInteractionVideoAd", new object[] { Activity } },
        { "LoadVideo", "preloadRewardAd", new object[] { Activity } },
        { "IsReadyVideo", "isRewardVideoCached", Array.Empty<object>() },
        { "ShowVideo", "showRewardVideo", new object[] { Activity } },
        { "ShowNative", "showNativeAd", new object[] { Activity, 300f, 250f } },
        { "LoadNative", "preloadNativeAd", new object[] { Activity, 320f, 100f } },
        { "InitTouTiao", "initTouTiao", new object[] { Activity } },
        { "SetLogEnable", "setLogEnable", new object[] { true } },
    };

    /// <summary>
    /// Turns the operation name of a table row into a real call. A row without a case here throws,
    /// so a new operation needs both a row and a case.
    /// </summary>
    private static void Run(KVAndroidAdManager bridge, string op)
    {
        switch (op)
        {
            case "Loadinterstitial": bridge.Loadinterstitial("unit-i"); break;
            case "IsReadyinterstitial": bridge.IsReadyinterstitial("unit-i"); break;
            case "Showinterstitial": bridge.Showinterstitial("unit-i"); break;
            case "LoadVideo": bridge.LoadVideo("unit-v"); break;
            case "IsReadyVideo": bridge.IsReadyVideo("unit-v"); break;
            case "ShowVideo": bridge.ShowVideo("unit-v"); break;
            // Position 10, 20 goes in, but the table expects only the size 300, 250 to reach the
            // native method.
            case "ShowNative": bridge.ShowNative(10f, 20f, 300f, 250f, "unit-n"); break;
            case "LoadNative": bridge.LoadNative("unit-n", 320f, 100f); break;
            case "InitTouTiao": bridge.InitTouTiao(); break;
            case "SetLogEnable": bridge.SetLogEnable(true); break;
            default: throw new ArgumentException(op);
        }
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_bridge_operation_calls_its_native_method_with_its_arguments(string op, string method, object[] args)
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        var bridge = KVAndroidAdManager.Instance;
        // Creating the bridge reads the current activity through the native side. Without this
        // Clear, that read would be counted and Assert.Single would fail.
        native.Clear();

        Run(bridge, op);

        var call = Assert.Single(native.Calls);
        Assert.Equal(Sdk, call.ClassName);
        Assert.Equal(method, call.Member);
        // The activity object exists only once the world is built, so the static table holds a
        // marker that is swapped for the real object here.
        var expected = args.Select(a => Equals(a, Activity) ? w.Simulator.Activity : a).ToArray();
        Assert.Equal(expected, call.Args);
        Assert.DoesNotContain(call.Args, a => a is string s && s.StartsWith("unit-")); // unit ids stay on this side
        Assert.DoesNotContain(w.Lines, l => l.Contains("error"));
    }

    [Fact]
    public void The_bridge_lives_on_a_kept_AdObject_and_reads_the_activity_from_the_player_class()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        var bridge = KVAndroidAdManager.Instance;
        Assert.Equal("AdObject", bridge.Object.Name);
        Assert.Contains(bridge.Object, w.Runtime.KeptRoots);
        Assert.Same(w.Simulator.Activity, bridge.currentActivity);
        // Creating the bridge and reading its currentActivity property add up to one native call,
        // so the activity is not fetched again at each use.
        var read = Assert.Single(native.Calls);
        Assert.True(read.IsFieldRead);
        Assert.Equal(("com.hallpass.engine.GamePlayer", "currentActivity"), (read.ClassName, read.Member));
        // Asking for the instance again must give the same bridge, not build another one.
        Assert.Same(bridge, KVAndroidAdManager.Instance);
    }

    [Fact]
    public void Operations_without_a_native_side_on_this_platform_call_nothing()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        var bridge = KVAndroidAdManager.Instance;
        // Drops the activity read made at creation, so the final check for an empty list covers
        // only the operations below.
        native.Clear();
        bridge.InitSDK(StaticStringsKey.VELMO_SDK_APPID, StaticStringsKey.VELMO_SDK_APPKEY);
        bridge.LoadBannerWithUnitId("b");
        bridge.ShowBannerWithUnitId("b");
        bridge.HideBanner("b");
        bridge.RemoveBanner("b");
        bridge.RemoveNative("n");
        bridge.UpdateConversionValue("000011");
        bridge.ShowReview();
        Assert.False(bridge.IsReadyBannerWithUnitId("b"));
        Assert.False(bridge.IsReadyNativeBannerWithUnitId("b"));
        // Unlike the two banner queries above, this one answers true, also without asking the
        // native side.
        Assert.True(bridge.IsReadNative("n"));
        Assert.Empty(native.Calls);
    }

    /// <summary>
    /// Running with both values rules out a bridge that gives a constant answer.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Readiness_answers_come_from_the_native_side(bool ready)
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        native.Answers[(Sdk, "interactionCached")] = _ => ready;
        native.Answers[(Sdk, "isRewardVideoCached")] = _ => ready;
        Assert.Equal(ready, KVAndroidAdManager.Instance.IsReadyinterstitial("i"));
        Assert.Equal(ready, KVAndroidAdManager.Instance.IsReadyVideo("v"));
    }

    [Fact]
    public void A_failing_native_call_is_logged_and_a_failing_readiness_query_answers_not_ready()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        native.Answers[(Sdk, "preloadRewardAd")] = _ => throw new NativeCallException("native crash");
        // The call itself succeeds here, but its result cannot be used as a bool. That must count
        // as a failure: the answer is false and the error is logged.
        native.Answers[(Sdk, "isRewardVideoCached")] = _ => "yes"; // not a boolean
        var bridge = KVAndroidAdManager.Instance;
        // The native exception must not leave the bridge; if it did, the test would stop here
        // before reaching the readiness query.
        bridge.LoadVideo("v");
        Assert.False(bridge.IsReadyVideo("v"));
        Assert.Contains(w.Lines, l => l.Contains("[KVAndroidAdManager] error: preloadRewardAd failed: native crash"));
        Assert.Contains(w.Lines, l => l.Contains("isRewardVideoCached failed"));
    }

    [Fact]
    public void InitSuccess_calls_the_host_activity_and_survives_its_failure()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        KVTools.Instance.Ini();
        // The filter on the member name lets Ini make other native calls without breaking this
        // check.
        var call = Assert.Single(native.Calls, c => c.Member == "initSuccess");
        Assert.Equal("com.velmogames.VelmoActivity", call.ClassName);
        Assert.Empty(call.Args);

        native.Answers[("com.velmogames.VelmoActivity", "initSuccess")] = _ => throw new NativeCallException("no activity");
        // The second Ini now meets a throwing initSuccess. It must return normally and leave only
        // an error line with the exception's text.
        KVTools.Instance.Ini();
        Assert.Contains(w.Lines, l => l.Contains("[KVTools] error: initSuccess failed: no activity"));
    }

    [Fact]
    public void The_bridge_names_its_native_classes_as_the_simulator_registers_them()
    {
        using var w = new ServiceWorld();
        // A simulator of its own is asked whether it knows the class names held in the bridge's
        // constants, so renaming a class on one side only makes this test fail.
        var sim = new SimulatedNativeRuntime(w.Runtime);
        Assert.True(sim.IsRegistered(KVAndroidAdManager.SdkClassName));
        Assert.True(sim.IsRegistered(KVAndroidAdManager.PlayerClassName));
        Assert.True(sim.IsRegistered(KVTools.HostActivityClassName));
    }

    [Fact]
    public void The_other_platform_bridge_answers_not_ready_and_makes_a_second_AdObject()
    {
        using var w = new ServiceWorld();
        var native = w.RecordNative();
        var android = KVAndroidAdManager.Instance;
        var ios = KViOSAdManager.Instance;
        // Cleared after both bridges exist, so that the calls made while creating them do not
        // count against the empty list below.
        native.Clear();
        ios.LoadVideo("v");
        ios.ShowVideo("v");
        Assert.False(ios.IsReadyVideo("v"));
        Assert.False(ios.IsReadyinterstitial("i"));
        Assert.Empty(native.Calls);
        // Each bridge makes its own object under the same name, so a lookup by name alone cannot
        // tell the two apart.
        Assert.Equal(2, w.Runtime.AllObjects().Count(o => o.Name == "AdObject"));
        Assert.NotSame(android.Object, ios.Object);
    }
}
