using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The consent scene: the version and the title logo in the system's language, and the way on by the progression rule.</summary>
public sealed class GDPRSceneManager : Component
{
    public Text versionText = null!;
    public Image titleLogo = null!;
    public static bool noint;

    protected override void Start()
    {
        versionText.Value = "Ver " + Runtime.Platform.Version;
        // Chosen from the system language itself, not from the kept resources' language.
        int language = ResourcesManager.LanguageNumberOf(Runtime.Platform.SystemLanguage);
        var res = ResourcesManager.instance;
        if (res == null)
        {
            Log.Error(nameof(GDPRSceneManager), "no ResourcesManager; the logo stays as the scene made it");
            return;
        }
        titleLogo.Sprite = res.logo[language];
        var label = StageFrame.LabelOf(titleLogo);
        if (label != null)
        {
            label.Value = res.Texts.Get("logo_label")[language];
            SceneKit.UseFont(label, language);
        }
    }

    /// <summary>Bound to the consent panel's accept event in this scene.</summary>
    public void AfterLoad() => StageProgressionFix();

    public void StageProgressionFix() => SceneFlow.LoadByProgression(Runtime);
}
