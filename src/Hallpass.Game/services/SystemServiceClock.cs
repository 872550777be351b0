/*
 * Reads the machine's clock afresh on each access, UTC or local.
 */
namespace Hallpass.Game;

public sealed class SystemServiceClock : IServiceClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
}
