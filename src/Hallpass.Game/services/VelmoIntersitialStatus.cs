namespace Hallpass.Game;

/// <summary>What an interstitial reports while it is shown.</summary>
public enum VelmoIntersitialStatus
{
    SHOW = 0,
    FAIL = 1,
    CLOSE = 2,
}
