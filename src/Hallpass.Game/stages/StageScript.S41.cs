using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the stages from 41 to 54b share.</summary>
public abstract partial class StageScript
{
    /// <summary>Every part has been picked up and the player has closed the item dialog: time to join them.</summary>
    protected static bool PartsReady(SceneObject dialogPanel, params bool[] got) =>
        Array.TrueForAll(got, g => g) && !dialogPanel.ActiveSelf;

    /// <summary>The opening of a scripted outcome: view buttons gone, taps blocked, the idle pose hidden.</summary>
    protected void ScriptedStart(SceneObject idle)
    {
        uiManager.BtnsFalse();
        Block();
        idle.SetActive(false);
    }
}
