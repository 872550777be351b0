namespace Hallpass.Game;

/// <summary>The clock of the current game run: one set on the runtime's services, else the system clock.</summary>
public static class ServiceClock
{
    private static readonly SystemServiceClock System = new();

    public static IServiceClock Current => RuntimeLocal.Current.GetService<IServiceClock>() ?? System;
}
