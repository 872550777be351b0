/*
 * Plays the first ending as two timed sequences and then leaves the scene. Start fills in the
 * teacher's line and begins BeforeMove, which swaps the boy's pictures, pans the background and
 * hands over to AfterMove; that one shows the line for three seconds and finally the exit button.
 * TapExitBtn saves progress and picks the next scene. The object fields must be filled before
 * Start runs, as EndingScene does.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The first ending: the boy at home with his game, the view pans to the teacher at the window, the teacher's line,
/// then the exit, which records stage 24 as cleared and opens the next chapter.
/// </summary>
public sealed class EndingManager : Component
{
    public SceneObject background = null!;
    public SceneObject buka42 = null!, buka43 = null!, buka44 = null!, buka45 = null!, buka46 = null!;
    public SceneObject bossSerif = null!, game1 = null!, game2 = null!;
    public Text serifText = null!;
    public SceneObject exitBtn = null!;
    public int languageNo;

    protected override void Start()
    {
        if (!AudioManager.pause) AudioManager.instance?.ChangeBGM("end");
        languageNo = SceneKit.Language;
        CheckLanguage();
        StartSequence(BeforeMove());
    }

    public void CheckLanguage()
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error(nameof(EndingManager), "no ResourcesManager; the line stays empty"); return; }
        serifText.Value = res.endText[languageNo];
        SceneKit.UseFont(serifText, languageNo);
        // Language 1 gets size 40 in place of the 44 that EndingScene gives the line.
        if (languageNo == 1) serifText.FontSize = 40f;
    }

    public IEnumerator BeforeMove()
    {
        SceneKit.Sound("STAGE", 35);
        yield return SceneKit.Bob(game1, new Vec3(29f, -128f), new Vec3(30f, -165f), 10);
        game1.SetActive(false);
        game2.SetActive(true);
        SceneKit.Sound("STAGE", 36);
        yield return new WaitSeconds(1f);
        buka42.SetActive(false);
        buka43.SetActive(true);
        yield return new WaitSeconds(2.5f);
        game2.SetActive(false);
        buka43.SetActive(false);
        buka44.SetActive(true);
        SceneKit.Sound("STAGE", 10);
        yield return new WaitSeconds(1.5f);
        // The sequence does not wait on the pan itself: the 2.5 second wait after it outlasts the
        // 2 second move, so AfterMove begins with the view at rest.
        background.MoveLocal(new Vec3(180f, 0f), 2f);
        yield return new WaitSeconds(2.5f);
        StartSequence(AfterMove());
    }

    public IEnumerator AfterMove()
    {
        buka44.SetActive(false);
        buka45.SetActive(true);
        SceneKit.Sound("STAGE", 3);
        yield return new WaitSeconds(2.5f);
        buka45.SetActive(false);
        buka46.SetActive(true);
        yield return new WaitSeconds(2.5f);
        bossSerif.SetActive(true);
        yield return new WaitSeconds(3f);
        bossSerif.SetActive(false);
        yield return new WaitSeconds(2f);
        exitBtn.SetActive(true);
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapExitBtn()
    {
        SceneKit.Sound("SYSTEM", 0);
        if (Store.GetInt("CLEAR") <= 23)
        {
            Store.SetInt("CLEAR", 24);
            AnalyticsManager.Instance?.SendData_ProgressionEvent("Complete", "Stage24");
        }
        // Read again after the write above. With 23 stored it is now 24, so Stage25 is asked for;
        // with 30 stored nothing was written, and a player who is already further on goes to the
        // stage select.
        if (Store.GetInt("CLEAR") > 24) Runtime.Scenes.Load(SceneFlow.StageSelect);
        else SceneFlow.LoadStageOrSelect(Runtime, "Stage25");
        if (!AudioManager.pause) AudioManager.instance?.ChangeBGM("normal");
    }
}
