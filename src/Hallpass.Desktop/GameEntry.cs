using Hallpass.Engine.Play;

namespace Hallpass.Desktop;

/// <summary>The game the host runs.</summary>
public static class GameEntry
{
    /// <summary>Set to "demo" to run the host's small demo game instead of Hallpass (the host's own tests do).</summary>
    public const string Variable = "HALLPASS_GAME";

    public static IPlayGame Create() =>
        Environment.GetEnvironmentVariable(Variable) == "demo" ? new Demo.DemoGame() : new Hallpass.Game.HallpassPlayGame();
}
