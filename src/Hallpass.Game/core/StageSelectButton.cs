using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>One of the stage select's 100 stage buttons: a tap asks the scene's manager for its stage.</summary>
public sealed class StageSelectButton : Component, ITapRelay
{
    public int stageNo;

    string ITapRelay.RelayedHandler => nameof(StageSelectManager.TapSelectNo);
    object? ITapRelay.RelayedArgument => stageNo;

    /// <summary>Bound to the button; a locked button is not interactable and never gets here.</summary>
    public void OnClick()
    {
        var manager = Runtime.FindComponent<StageSelectManager>();
        if (manager == null) { Log.Error(nameof(StageSelectButton), "no StageSelectManager in the scene"); return; }
        manager.TapSelectNo(stageNo);
    }
}
