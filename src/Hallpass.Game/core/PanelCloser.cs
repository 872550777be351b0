using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>A close button's handler that hides its panel with the cancel sound.</summary>
public sealed class PanelCloser : Component
{
    public SceneObject? panel;

    public void TapClose()
    {
        (panel ?? Object).SetActive(false);
        AudioManager.instance?.SoundSE("SYSTEM", 3);
    }
}
