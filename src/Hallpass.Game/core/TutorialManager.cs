/*
 * Shows one step of a lesson at a time by moving a hand and a speech box and filling in text for
 * the current language. Stage code calls TutorialStart, which opens the panel and has
 * NavigationFix choose the placement; NaviPosFix then applies it. The position fields outlive a
 * step, and step 5 relies on what step 4 left in them. OK closes the panel, except after step 4,
 * when a short sequence leads into step 5.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The guide of stages 1 and 2: a pointing hand and a speech box placed for five steps. Steps 1 to 4 are started by
/// the stage scripts; OK on step 4 leads to step 5, which shows the drag as a gliding hand.
/// </summary>
public sealed class TutorialManager : Component
{
    public SceneObject naviPanel = null!;
    public SceneObject navi = null!;
    public Vec3 naviPos, naviScale = Vec3.One;
    public SceneObject rightButton = null!;
    public SceneObject item1 = null!;
    /// <summary>What step 5's hand glides to; stage 1 has none.</summary>
    public SceneObject? team;
    public SceneObject navi_Log = null!;
    public Text naviText_Text = null!;
    public Vec3 naviLogPos;
    /// <summary>
    /// Five blanks, one per language index, keep the lookup in NavigationFix in range even when
    /// Awake loads no texts.
    /// </summary>
    public string[] text1 = Blank(), text2 = Blank(), text3 = Blank(), text4 = Blank(), text5 = Blank();
    public int languageNo;
    public bool needSwipeGuide;
    public Vec3 naviSwipeValue;

    private static string[] Blank() => new[] { "", "", "", "", "" };

    protected override void Awake()
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error(nameof(TutorialManager), "no ResourcesManager; the guide speaks English"); languageNo = 1; return; }
        languageNo = Math.Clamp(res.languageNo, 0, 4);
        text1 = res.Texts.Get(nameof(text1));
        text2 = res.Texts.Get(nameof(text2));
        text3 = res.Texts.Get(nameof(text3));
        text4 = res.Texts.Get(nameof(text4));
        text5 = res.Texts.Get(nameof(text5));
    }

    protected override void Start() => SceneKit.UseFont(naviText_Text, languageNo);

    /// <summary>The frame: once it shows a result, no step of the guide comes up again.</summary>
    public UIManager? ui;

    public void TutorialStart(int no)
    {
        // Checked on each start because a result can arrive during AddFrame's half-second wait,
        // and step 5 would then reopen the panel over it.
        if (ui?.ResultShown == true) return;
        naviPanel.SetActive(true);
        NavigationFix(no);
    }

    public void NavigationFix(int no)
    {
        int l = languageNo;
        switch (no)
        {
            case 1:
                naviPos = rightButton.LocalPosition - new Vec3(80f, 80f, 0f);
                naviScale = new Vec3(1f, 1f, 1f);
                naviLogPos = new Vec3(0f, -118f, 0f);
                naviText_Text.Value = text1[l];
                break;
            case 2:
                naviPos = new Vec3(-136f, 102f, 0f);
                naviScale = new Vec3(1f, 1f, 1f);
                naviLogPos = new Vec3(85f, -57f, 0f);
                naviText_Text.Value = text2[l];
                break;
            case 3:
                naviPos = new Vec3(-139f, 112f, 0f);
                // The negative y scale mirrors the hand about its fingertip, which is the object's
                // own point, so the picture sits above naviPos instead of below it.
                naviScale = new Vec3(1f, -1f, 1f);
                naviLogPos = new Vec3(87f, 251f, 0f);
                naviText_Text.Value = text3[l];
                break;
            case 4:
                var bar = item1.Parent?.LocalPosition ?? Vec3.Zero;
                // The slot's position is relative to its bar, so the bar's is added; it is read
                // now because UIManager.ResizeUI moves the bar, e.g. to y = 190 - 1280/2 = -450
                // for a height of 1280.
                naviPos = item1.LocalPosition + bar + new Vec3(90f, 90f, 0f);
                naviScale = new Vec3(1f, -1f, 1f);
                naviLogPos = new Vec3(106f, -242f, 0f);
                naviText_Text.Value = text4[l];
                needSwipeGuide = true;
                break;
            case 5:
                naviScale = new Vec3(1f, -1f, 1f);
                naviLogPos = new Vec3(58f, 187f, 0f);
                naviText_Text.Value = text5[l];
                navi_Log.SetActive(true);
                // naviPos still holds step 4's item position, so the glide starts there; this must
                // precede MoveLocal.
                NaviPosFix(naviPos, naviScale, naviLogPos);
                // -360 equals the background's x in UIManager's right view: a team at x 400 gives
                // 40.
                if (team != null) navi.MoveLocal(team.LocalPosition + new Vec3(-360f, 0f, 0f), 1f);
                else Log.Warn(nameof(TutorialManager), "step 5 without a target for the hand");
                // Leaves before the shared placement below, which would set the hand's position
                // again after the glide has begun.
                return;
        }
        NaviPosFix(naviPos, naviScale, naviLogPos);
    }

    public void NaviPosFix(Vec3 naviPos, Vec3 naviScale, Vec3 naviLogPos)
    {
        navi.LocalPosition = naviPos;
        navi.LocalScale = naviScale;
        navi_Log.LocalPosition = naviLogPos;
    }

    public void TapNavi_OkBtn()
    {
        if (needSwipeGuide)
        {
            StartSequence(AddFrame());
            // Cleared so that the next OK, on step 5, closes the panel.
            needSwipeGuide = false;
        }
        else naviPanel.SetActive(false);
    }

    public IEnumerator AddFrame()
    {
        navi_Log.SetActive(false);
        yield return new WaitSeconds(0.5f);
        TutorialStart(5);
    }
}
