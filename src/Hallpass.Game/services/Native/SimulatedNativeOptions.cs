namespace Hallpass.Game.Services.Native;

/// <summary>How the simulated native side behaves. Set it on the runtime's services before the native side is first used, or change it on the way.</summary>
public sealed class SimulatedNativeOptions
{
    /// <summary>HALLPASS_SIMULATED_HOST=silent keeps the host from ever letting the game in (to look at the waiting title).</summary>
    public const string HostEnvironmentVariable = "HALLPASS_SIMULATED_HOST";

    /// <summary>When true the host activity never sends the go-ahead; <see cref="SimulatedHostActivity.SendEnterGame"/> still can.</summary>
    public bool SilentHost { get; set; }

    /// <summary>Game time between "initSuccess" and the go-ahead; it also always waits at least two frames.</summary>
    public float EnterGameDelaySeconds { get; set; } = 0.1f;

    /// <summary>Game time an advertisement load takes to answer.</summary>
    public float AdLoadDelaySeconds { get; set; } = 0.5f;

    /// <summary>A fill policy of its own; null follows the game's service setting (`ads never|always`, filling by default).</summary>
    public AdFillPolicy? Fill { get; set; }

    /// <summary>How long the placeholder of a rewarded video runs before its reward is earned.</summary>
    public float RewardedVideoSeconds { get; set; } = 5f;

    /// <summary>How long the placeholder of an interstitial stays before it can be closed.</summary>
    public float InterstitialCloseAfterSeconds { get; set; } = 2f;

    /// <summary>When set, a shown advertisement breaks off this many seconds in (the network's play-failed path); null never.</summary>
    public float? BreakOffAfterSeconds { get; set; }

    public static SimulatedNativeOptions FromEnvironment() => new()
    {
        SilentHost = string.Equals(Environment.GetEnvironmentVariable(HostEnvironmentVariable), "silent", StringComparison.OrdinalIgnoreCase),
    };
}
