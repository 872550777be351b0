using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The second ending: the young teacher at his game fades into the teacher of today while he remembers, the boy
/// appears, then the exit records stage 54 as cleared and opens stage 55. The apps panel comes with the exit button.
/// </summary>
public sealed class Ending2Manager : Component
{
    public SceneObject buka42 = null!;
    public SceneObject bossB7 = null!, youngBoss4 = null!;
    public SceneObject bossSerif = null!, game1 = null!;
    public Text serifText = null!;
    public SceneObject exitBtn = null!;
    public SceneObject appsPanel = null!;
    public Text appsText = null!;
    public int languageNo;

    protected override void Start()
    {
        if (!AudioManager.pause) AudioManager.instance?.ChangeBGM("end");
        languageNo = SceneKit.Language;
        CheckLanguage();
        StartSequence(BeforeMove());
    }

    public void CheckLanguage() => ClosingPanel.SetTexts(serifText, appsText, languageNo, nameof(Ending2Manager));

    public IEnumerator BeforeMove()
    {
        SceneKit.Sound("STAGE", 35);
        yield return SceneKit.Bob(game1, new Vec3(-265f, -166f), new Vec3(-257f, -128f), 13);
        game1.SetActive(false);
        bossSerif.SetActive(true);
        Fade(youngBoss4, 0f, 10f);
        Fade(bossB7, 1f, 10f);
        yield return new WaitSeconds(7f);
        bossSerif.SetActive(false);
        Fade(buka42, 1f, 3f);
        yield return new WaitSeconds(3f);
        exitBtn.SetActive(true);
        appsPanel.SetActive(true);
        SceneKit.Sound("SYSTEM", 0);
    }

    private static void Fade(SceneObject o, float alpha, float seconds)
    {
        var image = o.GetComponent<Image>();
        if (image != null) image.Fade(alpha, seconds);
        else Log.Warn(nameof(Ending2Manager), $"\"{o.Name}\" has no picture to fade");
    }

    public void TapExitBtn()
    {
        if (Store.GetInt("CLEAR") <= 53)
        {
            Store.SetInt("CLEAR", 54);
            AnalyticsManager.Instance?.SendData_ProgressionEvent("Complete", "Stage54");
        }
        SceneKit.Sound("SYSTEM", 0);
        AfterPromotion();
    }

    public void AfterPromotion()
    {
        appsPanel.SetActive(false);
        SceneFlow.LoadStageOrSelect(Runtime, "Stage55");
        if (!AudioManager.pause)
        {
            AudioManager.instance?.ChangeBGM("normal");
            SceneKit.Sound("SYSTEM", 0);
        }
    }

    /// <summary>Closing the apps panel leaves the scene like the exit button, without recording the chapter.</summary>
    public void TapAppsExit() => AfterPromotion();

    public void TapHpBtn() => GameLinks.Open(ResourcesManager.instance?.norvikURL);
    public void TapFollowBtn() => GameLinks.Open(SceneLinks.Current.Follow);
}
