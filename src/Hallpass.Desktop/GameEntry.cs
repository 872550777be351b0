using Hallpass.Engine.Play;

namespace Hallpass.Desktop;

/// <summary>The game the host runs.</summary>
public static class GameEntry
{
    public static IPlayGame Create() => new Hallpass.Game.HallpassPlayGame();
}
