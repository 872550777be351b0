namespace Hallpass.Game;

/// <summary>Which analytics services an event goes to.</summary>
[Flags]
public enum VelmoLogType
{
    GameEvents = 1,
    Attribution = 64,
}
