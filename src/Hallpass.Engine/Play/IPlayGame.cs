namespace Hallpass.Engine.Play;

/// <summary>
/// What the host and the play runner need from a game: a fresh runtime with its scenes registered, how a launch
/// begins, and the game's own play-script commands.
/// </summary>
public interface IPlayGame
{
    /// <summary>The scene a launch starts in.</summary>
    string FirstScene { get; }

    /// <summary>The folder that sprite paths ("art/items/bibs.svg") are relative to.</summary>
    string AssetsDirectory { get; }

    /// <summary>A new runtime using the given store, platform, audio and logger, with every scene registered.</summary>
    Runtime CreateRuntime(RuntimeOptions options);

    /// <summary>Creates the objects a launch keeps across scenes (resources, audio, service facades), without the title's progression.</summary>
    void CreateKeptObjects(Runtime runtime) { }

    /// <summary>Starts the game as a launch does.</summary>
    void Launch(Runtime runtime)
    {
        CreateKeptObjects(runtime);
        runtime.Scenes.LoadNow(FirstScene);
    }

    /// <summary>Ends the game as a player closing it would.</summary>
    void Quit(Runtime runtime)
    {
        foreach (var root in runtime.Roots.ToList()) root.Destroy();
    }

    /// <summary>Called as each script's session begins, so the game can hook its recorders to it (<see cref="PlayContext.ActionStarting"/>, <see cref="PlayContext.Started"/>).</summary>
    void BeginSession(PlayContext context) { }

    /// <summary>Adds the game's own commands ("ok", "drag", "expect clear", ...).</summary>
    void RegisterCommands(PlayCommandSet commands) { }
}

/// <summary>Writes the current frame of a runtime to a PNG file; the host supplies it (the engine draws nothing).</summary>
public interface IFrameCapture
{
    void SaveFrame(Runtime runtime, string pngPath);
}
