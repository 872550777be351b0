namespace Hallpass.Game;

/// <summary>The wall clock the publisher layer's date rules read (first login, login days, new user).</summary>
public interface IServiceClock
{
    DateTime UtcNow { get; }
    /// <summary>The device's local date and time.</summary>
    DateTime Now { get; }
}
