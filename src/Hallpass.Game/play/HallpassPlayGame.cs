using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Game;

/// <summary>
/// The game as the host and the play runner see it: a fresh runtime with every scene registered (the static
/// singletons of an earlier game forgotten), the launch's kept objects, and the game's own play commands.
/// </summary>
public sealed class HallpassPlayGame : IPlayGame
{
    /// <summary>Also registers the fixture stage, which only tests, play scripts and screenshots use.</summary>
    public bool WithFixtures { get; init; } = true;

    public string FirstScene => GameSetup.FirstScene;
    public string AssetsDirectory => GameAssets.Root;

    public Runtime CreateRuntime(RuntimeOptions options)
    {
        GameSetup.ResetStatics();
        var rt = new Runtime(options);
        GameSetup.Configure(rt);
        if (WithFixtures) GameSetup.RegisterFixtures(rt);
        return rt;
    }

    public void CreateKeptObjects(Runtime runtime) => GameSetup.CreateLaunchObjects(runtime);

    public void BeginSession(PlayContext context) => GameCommands.BeginSession(context);

    public void RegisterCommands(PlayCommandSet commands) => GameCommands.Register(commands);
}
