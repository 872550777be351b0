namespace Hallpass.Game.Services.Native;

/// <summary>One advertisement being shown by a presenter: it turns the viewer's progress into the network's messages.</summary>
public sealed class SimulatedAdShow
{
    private readonly SimulatedAdSdk sdk;

    internal SimulatedAdShow(SimulatedAdSdk sdk, SimulatedAdKind kind, SimulatedNativeOptions options)
    {
        this.sdk = sdk;
        Kind = kind;
        Options = options;
    }

    public SimulatedAdKind Kind { get; }
    /// <summary>The simulated side's settings (how long a video runs, when an interstitial may be closed).</summary>
    public SimulatedNativeOptions Options { get; }
    public bool HasStarted { get; private set; }
    public bool HasFailed { get; private set; }
    public bool HasFinished { get; private set; }

    /// <summary>The advertisement is on screen.</summary>
    public void Started()
    {
        if (HasStarted || HasFinished) return;
        HasStarted = true;
        sdk.Send(Kind == SimulatedAdKind.RewardedVideo ? "KVVideoAdPlayStart" : "KVInterstitialAdShow");
    }

    /// <summary>
    /// The advertisement broke off while on screen. The network says so at once; a rewarded video is still closed by
    /// the viewer later (without reward), and that close is what gives the game its sound back.
    /// </summary>
    public void Failed()
    {
        if (!HasStarted || HasFinished || HasFailed) return;
        HasFailed = true;
        sdk.Send(Kind == SimulatedAdKind.RewardedVideo ? "KVVideoAdPlayFail" : "KVInterstitialAdsShowFail");
    }

    /// <summary>The viewer closed it; <paramref name="rewarded"/> when a rewarded video was watched to its end (never after a break-off).</summary>
    public void Finished(bool rewarded)
    {
        if (!HasStarted || HasFinished) return;
        HasFinished = true;
        if (Kind != SimulatedAdKind.RewardedVideo)
        {
            // A failed interstitial has already ended with its failure message.
            if (!HasFailed) sdk.Send("KVInterstitialAdClose");
            return;
        }
        rewarded &= !HasFailed;
        if (rewarded)
        {
            sdk.Send("KVVideoAdPlayEnd");
            sdk.Send("KVVideoAdDidRewardedSuccess");
        }
        sdk.Send("KVVideoAdPlayClosed", rewarded ? "True" : "False");
    }
}
