using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Game;

/// <summary>
/// The game as the host and the play runner see it: a fresh runtime with every scene registered (the static
/// singletons of an earlier game forgotten), the launch's kept objects, and the game's own play commands.
/// </summary>
public sealed class HallpassPlayGame : IPlayGame
{
    /// <summary>Scenes only the tests add (the fixture stage).</summary>
    public Action<Runtime>? ExtraScenes { get; init; }

    public string FirstScene => GameSetup.FirstScene;
    public string AssetsDirectory => GameAssets.Root;

    public Runtime CreateRuntime(RuntimeOptions options)
    {
        GameSetup.ResetStatics();
        var rt = new Runtime(options);
        GameSetup.Configure(rt);
        ExtraScenes?.Invoke(rt);
        return rt;
    }

    public void CreateKeptObjects(Runtime runtime) => GameSetup.CreateLaunchObjects(runtime);

    public void BeginSession(PlayContext context) => GameCommands.BeginSession(context);

    public void RegisterCommands(PlayCommandSet commands) => GameCommands.Register(commands);
}
