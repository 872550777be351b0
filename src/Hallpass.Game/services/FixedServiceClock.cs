namespace Hallpass.Game;

/// <summary>A clock that stands still until told otherwise (tests, the play runner).</summary>
public sealed class FixedServiceClock : IServiceClock
{
    /// <param name="localNow">The local time to show.</param>
    /// <param name="utcOffset">Local time minus UTC.</param>
    public FixedServiceClock(DateTime localNow, TimeSpan utcOffset = default)
    {
        UtcOffset = utcOffset;
        Now = localNow;
    }

    public TimeSpan UtcOffset { get; set; }

    public DateTime Now
    {
        get => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Unspecified);
        set => UtcNow = DateTime.SpecifyKind(value - UtcOffset, DateTimeKind.Utc);
    }

    public DateTime UtcNow { get; set; }

    public void Advance(TimeSpan by) => UtcNow += by;
}
