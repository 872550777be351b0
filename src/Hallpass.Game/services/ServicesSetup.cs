using FernEditor;
using Hallpass.Engine;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game;

/// <summary>
/// What the publisher layer adds to a launch: the advertisement placeholder of the simulated network, the kept service
/// objects (the reminder planner, the offline notice), and the service components that scenes carry: the consent
/// canvas on the title, the review prompt on the two ending scenes.
/// </summary>
public static class ServicesSetup
{
    /// <summary>Scenes that carry the review prompt.</summary>
    public static readonly IReadOnlyList<string> ReviewScenes = new[] { "Ending", "Ending2" };

    private sealed class Installed { }

    public static void CreateLaunchObjects(Runtime runtime)
    {
        runtime.MakeCurrent();
        if (runtime.GetService<ISimulatedAdPresenter>() == null)
            runtime.SetService<ISimulatedAdPresenter>(new AdPlaceholderPresenter(runtime));
        _ = LocalNotificationManager.Instance;
        ConnectionTest.Create();
        if (runtime.GetService<Installed>() != null) return;
        runtime.SetService(new Installed());
        runtime.Scenes.Loaded += name => AddSceneContent(runtime, name);
    }

    /// <summary>Puts the service components of a scene into it, right after it was built.</summary>
    private static void AddSceneContent(Runtime runtime, string scene)
    {
        runtime.MakeCurrent();
        if (scene == GameSetup.FirstScene) new SceneObject(nameof(GDPRCanvasCreator)).AddComponent<GDPRCanvasCreator>();
        if (ReviewScenes.Contains(scene)) RequestReview.Create();
    }
}
