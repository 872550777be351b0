using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The progression rule, and loading a stage that may not be built into this copy of the game yet.</summary>
public static class SceneFlow
{
    public const string StageSelect = "StageSelect";

    /// <summary>The scene that follows a highest cleared stage of <paramref name="clear"/>: the stage select once all are cleared.</summary>
    public static string ProgressionScene(int clear)
    {
        // A value outside 0..100 can only come from a damaged store; read it as the nearest real progress.
        clear = Math.Clamp(clear, 0, 100);
        return clear == 100 ? StageSelect : StageCatalog.PlayScene(clear + 1);
    }

    /// <summary>The progression rule over the stored "CLEAR".</summary>
    public static void LoadByProgression(Runtime runtime) =>
        LoadStageOrSelect(runtime, ProgressionScene(runtime.Store.GetInt("CLEAR")));

    /// <summary>
    /// Loads a stage scene; when this copy of the game does not have it yet, the stage select opens instead,
    /// so the player is never left waiting on a scene that will not come.
    /// </summary>
    public static void LoadStageOrSelect(Runtime runtime, string sceneName)
    {
        if (runtime.Scenes.IsRegistered(sceneName) || !runtime.Scenes.IsRegistered(StageSelect))
        {
            runtime.Scenes.Load(sceneName);
            return;
        }
        Log.Info("SceneFlow", $"\"{sceneName}\" is not in this build; opening the stage select");
        runtime.Scenes.Load(StageSelect);
    }
}
