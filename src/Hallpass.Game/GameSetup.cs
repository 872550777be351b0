using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The game's one entry point for the host: its scenes, and the objects a launch keeps across scenes.</summary>
public static class GameSetup
{
    /// <summary>The first scene of the game.</summary>
    public const string FirstScene = "Title";

    /// <summary>Registers every scene builder by name.</summary>
    public static void Configure(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        runtime.DebugChord += DebugControls.Unlock;
        // Title, opening, stage select, endings: one line each.
        scenes.Register(TitleScene.Name, TitleScene.Build);
        scenes.Register(GDPRScene.Name, GDPRScene.Build);
        scenes.Register(OpeningScene.Name, OpeningScene.Build);
        scenes.Register(StageSelectScene.Name, StageSelectScene.Build);
        scenes.Register(EndingScene.Name, EndingScene.Build);
        scenes.Register(Ending2Scene.Name, Ending2Scene.Build);

        // Stages: one line each.
        scenes.Register("Stage1", Stage1Scene.Build);
        scenes.Register("Stage2", Stage2Scene.Build);
        scenes.Register("Stage3", Stage3Scene.Build);
        scenes.Register("Stage4", Stage4Scene.Build);
        scenes.Register("Stage5", Stage5Scene.Build);
        scenes.Register("Stage6", Stage6Scene.Build);
        scenes.Register("Stage7", Stage7Scene.Build);
        scenes.Register("Stage8", Stage8Scene.Build);
    }

    /// <summary>The scenes that exist only to exercise the game (tests, play scripts, screenshots).</summary>
    public static void RegisterFixtures(Runtime runtime) =>
        runtime.Scenes.Register(FixtureStageManager.SceneName, FixtureStageScene.Build);

    /// <summary>Creates what a launch keeps across scene loads: analytics, resources, audio and the advertisement facade.</summary>
    public static void CreateLaunchObjects(Runtime runtime)
    {
        runtime.MakeCurrent();
        AnalyticsManager.Create();
        Keep<ResourcesManager>("ResourcesManager");
        Keep<AudioManager>("AudioManager");
        Keep<AdManager>("AdManager");
        ServicesSetup.CreateLaunchObjects(runtime);
    }

    private static void Keep<T>(string name) where T : Component, new()
    {
        // The component keeps its own object (or removes it when an instance is already kept).
        new SceneObject(name).AddComponent<T>();
    }

    /// <summary>Forgets the static singletons and switches of an earlier game in this process (tests, the play runner).</summary>
    public static void ResetStatics()
    {
        ResourcesManager.instance = null;
        AudioManager.ResetStatics();
        AdManager.ResetStatics();
        AnalyticsManager.ResetStatics();
        TitleManager.noint = false;
        DebugControls.Reset();
    }
}
