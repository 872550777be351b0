using Hallpass.Engine.Play;

namespace Hallpass.Desktop;

/// <summary>The game the host runs.</summary>
public static class GameEntry
{
    // Until the game project provides its IPlayGame, the host runs the demo; replace this line to run the game.
    public static IPlayGame Create() => new Demo.DemoGame();
}
