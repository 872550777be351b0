/*
 * Simulates an advertisement network behind calls made by method name. Call checks the arguments,
 * then starts a load, answers a query from the loaded set or starts a show. A load only queues its
 * outcome on SimulatedNativeRuntime, so the set is filled later, when the runtime's tick runs the
 * queued action. A show empties the slot at once and passes a SimulatedAdShow to the presenter,
 * which reports its progress back through Send.
 */
using Hallpass.Engine;

namespace Hallpass.Game.Services.Native;

/// <summary>
/// The publisher's advertisement SDK, simulated: a load fills one slot per kind after a short delay (by the fill policy)
/// and answers with a load message to "AdObject"; the readiness queries answer from the slots; a show hands the loaded
/// advertisement to the presenter on the runtime's services, or, with none (or nothing loaded), answers with the
/// play-failed message.
/// </summary>
public sealed class SimulatedAdSdk : ISimulatedNativeClass
{
    public const string ClassName = "com.velmo.pexal.PXSDKManager";
    public const string MessageTarget = "AdObject";
    private const string Tag = nameof(SimulatedAdSdk);

    private readonly SimulatedNativeRuntime native;
    /// <summary>
    /// Holds at most one advertisement per kind: the delayed part of Load adds it and Show removes
    /// it.
    /// </summary>
    private readonly HashSet<SimulatedAdKind> loaded = new();

    internal SimulatedAdSdk(SimulatedNativeRuntime native) { this.native = native; }

    public bool IsLoaded(SimulatedAdKind kind) => loaded.Contains(kind);

    /// <summary>
    /// Both counters go up only after Expect has accepted the arguments; loads that do not fill and
    /// shows that fail still count.
    /// </summary>
    public int LoadRequests { get; private set; }
    public int ShowRequests { get; private set; }
    public bool LogEnabled { get; private set; }

    public object? Call(string method, object?[] args)
    {
        // Expect runs first in its cases, so a call with wrong arguments throws before a counter,
        // slot or message changes.
        switch (method)
        {
            case "preLoadInteraction": Expect(method, args, activity: true); Load(SimulatedAdKind.Interstitial); return null;
            case "interactionCached": Expect(method, args); return IsLoaded(SimulatedAdKind.Interstitial);
            case "showInteractionVideoAd": Expect(method, args, activity: true); Show(SimulatedAdKind.Interstitial); return null;
            case "preloadRewardAd": Expect(method, args, activity: true); Load(SimulatedAdKind.RewardedVideo); return null;
            case "isRewardVideoCached": Expect(method, args); return IsLoaded(SimulatedAdKind.RewardedVideo);
            case "showRewardVideo": Expect(method, args, activity: true); Show(SimulatedAdKind.RewardedVideo); return null;
            case "preloadNativeAd": Expect(method, args, activity: true, floats: 2); Load(SimulatedAdKind.Native); return null;
            case "showNativeAd": Expect(method, args, activity: true, floats: 2); return null; // nothing is drawn for native advertisements
            case "initTouTiao": Expect(method, args, activity: true); return null;
            case "setLogEnable":
                if (args.Length != 1 || args[0] is not bool on) throw new NativeCallException($"{ClassName}.setLogEnable takes one boolean");
                LogEnabled = on;
                return null;
            default:
                throw new NativeCallException($"{ClassName} has no static method {method}");
        }
    }

    public object? Get(string field) => throw new NativeCallException($"{ClassName} has no static field {field}");

    /// <summary>
    /// Floats must follow the activity and are not converted from other number types. For
    /// preloadNativeAd, wanted is 1 + 2 = 3, and (activity, 320f, 50) fails with "argument 3 must
    /// be a float" because 50 is an int.
    /// </summary>
    private void Expect(string method, object?[] args, bool activity = false, int floats = 0)
    {
        int wanted = (activity ? 1 : 0) + floats;
        if (args.Length != wanted) throw new NativeCallException($"{ClassName}.{method} takes {wanted} argument(s), got {args.Length}");
        // Compared by reference: another NativeObject with the same class name and id is refused.
        if (activity && !ReferenceEquals(args[0], native.Activity)) throw new NativeCallException($"{ClassName}.{method} needs the current activity");
        for (int i = activity ? 1 : 0; i < args.Length; i++)
            if (args[i] is not float) throw new NativeCallException($"{ClassName}.{method}: argument {i + 1} must be a float");
    }

    /// <summary>
    /// Worked out anew on each read, so a changed Fill option applies even to loads already queued.
    /// A Fill that is set wins over the AdsFill setting.
    /// </summary>
    private AdFillPolicy Policy => native.Options.Fill ?? (ServiceSettings.Of(native.Runtime).AdsFill ? AdFillPolicy.Always : AdFillPolicy.Never);

    private void Load(SimulatedAdKind kind)
    {
        LoadRequests++;
        // The minimum of one frame keeps the answer out of the calling frame even with a delay of
        // 0, so the slot never fills inside the preload call itself.
        native.Schedule(() =>
        {
            // A slot that is still full answers as filled without asking the policy. Of two
            // overlapping loads, the second reports success if the first filled and nothing was
            // shown in between.
            bool filled = loaded.Contains(kind) || Policy.NextFill();
            if (filled) loaded.Add(kind);
            Log.Info(Tag, $"{kind} load {(filled ? "filled" : "not filled")}");
            Send(kind switch
            {
                SimulatedAdKind.Interstitial => filled ? "KVInterstitialAdLoad" : "KVInterstitialAdLoadFail",
                SimulatedAdKind.RewardedVideo => filled ? "KVVideoAdLoaded" : "KVVideoAdLoadFail",
                _ => filled ? "KVNativeAdLoaded" : "KVNativeAdLoadFail",
            });
        }, native.Options.AdLoadDelaySeconds, 1);
    }

    private void Show(SimulatedAdKind kind)
    {
        ShowRequests++;
        bool had = loaded.Remove(kind); // a shown advertisement is used up, whatever happens to it
        var presenter = native.Runtime.GetService<ISimulatedAdPresenter>();
        if (!had || presenter == null)
        {
            Log.Info(Tag, had ? $"{kind} show: nothing can present it; play failed" : $"{kind} show: nothing loaded; play failed");
            Send(kind == SimulatedAdKind.RewardedVideo ? "KVVideoAdPlayFail" : "KVInterstitialAdsShowFail");
            return;
        }
        // The slot is already empty here, so the cached queries answer false even while the
        // presenter keeps this show waiting behind another; a new load can fill the slot
        // meanwhile.
        presenter.Present(new SimulatedAdShow(this, kind, native.Options));
    }

    /// <summary>Sends one of the SDK's messages to "AdObject", delivered at the start of the next frame.</summary>
    internal void Send(string message, string argument = "") => native.Runtime.SendMessage(MessageTarget, message, argument);
}
