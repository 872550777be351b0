using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Puts the no-network caution, in the player's language and font, into its dialog when the scene starts.</summary>
public sealed class NetWorkErrorButton : Component
{
    public Text dialogText = null!;

    protected override void Start()
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error(nameof(NetWorkErrorButton), "no ResourcesManager; the dialog stays empty"); return; }
        int l = Math.Clamp(res.languageNo, 0, 4);
        dialogText.Value = res.cantCaution[l];
        SceneKit.UseFont(dialogText, l);
    }
}
