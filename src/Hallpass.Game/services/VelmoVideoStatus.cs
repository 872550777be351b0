namespace Hallpass.Game;

/// <summary>What a rewarded video reports while it is shown.</summary>
public enum VelmoVideoStatus
{
    /// <summary>The reward was earned.</summary>
    SUCCESS = 0,
    FAIL = 1,
    /// <summary>Closed without the reward.</summary>
    CANCEL = 2,
    SHOW = 3,
    CLOSE = 4,
}
