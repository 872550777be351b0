namespace Hallpass.Game.Services.Native;

/// <summary>One advertisement being shown by a presenter: it turns the viewer's progress into the network's messages.</summary>
public sealed class SimulatedAdShow
{
    private readonly SimulatedAdSdk sdk;

    internal SimulatedAdShow(SimulatedAdSdk sdk, SimulatedAdKind kind)
    {
        this.sdk = sdk;
        Kind = kind;
    }

    public SimulatedAdKind Kind { get; }
    public bool HasStarted { get; private set; }
    public bool HasFinished { get; private set; }

    /// <summary>The advertisement is on screen.</summary>
    public void Started()
    {
        if (HasStarted || HasFinished) return;
        HasStarted = true;
        sdk.Send(Kind == SimulatedAdKind.RewardedVideo ? "KVVideoAdPlayStart" : "KVInterstitialAdShow");
    }

    /// <summary>The viewer closed it; <paramref name="rewarded"/> when a rewarded video was watched to its end.</summary>
    public void Finished(bool rewarded)
    {
        if (!HasStarted || HasFinished) return;
        HasFinished = true;
        if (Kind != SimulatedAdKind.RewardedVideo)
        {
            sdk.Send("KVInterstitialAdClose");
            return;
        }
        if (rewarded)
        {
            sdk.Send("KVVideoAdPlayEnd");
            sdk.Send("KVVideoAdDidRewardedSuccess");
        }
        sdk.Send("KVVideoAdPlayClosed", rewarded ? "True" : "False");
    }
}
