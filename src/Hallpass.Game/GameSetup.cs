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

        // Every stage script of this build, found by its name.
        StageCatalog.RegisterAll(runtime);
    }

    /// <summary>Creates what a launch keeps across scene loads: analytics, resources, audio and the advertisement facade.</summary>
    public static void CreateLaunchObjects(Runtime runtime)
    {
        runtime.MakeCurrent();
        AnalyticsManager.Create();
        Keep<ResourcesManager>("ResourcesManager");
        Keep<AudioManager>("AudioManager");
        Keep<AdManager>("AdManager");
        ServicesSetup.CreateLaunchObjects(runtime);
        // Once the launch has drawn its first frames, the stages' result pictures are looked up in the background.
        int frames = 0;
        void AfterFirstFrames(double _)
        {
            if (++frames < 2) return;
            runtime.FrameEnded -= AfterFirstFrames;
            UIManager.LearnResultPicturesInBackground();
        }
        runtime.FrameEnded += AfterFirstFrames;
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
