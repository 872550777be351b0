/*
 * Plays the cutscene as three timed sequences, BackMove, Imagine and AfterImagine, each starting
 * the next as its last step. OpeningScene fills the object fields and sets which poses are visible
 * at first; the sequences then only switch objects on and off, move them and play sounds. The
 * stored "FirstOpen" flag, read once in Start, decides when the next button appears and where
 * TapNextBtn leads. By the waits alone, a first visit reaches the button after about 20.7 seconds.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The opening cutscene: the view pans to the classroom, the teacher turns, the boy imagines what awaits him and
/// sweats, then bolts. The next button waits for the end on a first visit and pulses from the start afterwards.
/// </summary>
public sealed class OpeningManager : Component
{
    public SceneObject background = null!, nextBtn = null!;
    public SceneObject buka48 = null!, buka49 = null!, buka59 = null!;
    public SceneObject boss31 = null!, boss32 = null!, boss33 = null!;
    public SceneObject comic = null!, mens = null!, imagine1 = null!, imagine2 = null!, imagine3 = null!;
    public SceneObject sweat1 = null!, sweat2 = null!;
    /// <summary>
    /// The "FirstOpen" value as it was when the scene started; 0 means a first visit. TapNextBtn
    /// tests this copy.
    /// </summary>
    public int opend;

    /// <summary>The pictures of the scene's poses and thought pictures, by object name.</summary>
    public static readonly string[] PoseNames =
        { "buka48", "buka49", "buka59", "boss31", "boss32", "boss33", "comic", "mens", "imagine1", "imagine2", "imagine3", "sweat1", "sweat2" };

    protected override void Start()
    {
        opend = Store.GetInt("FirstOpen");
        if (opend == 1) ShowNextButton();
        else nextBtn.SetActive(false);
        StartSequence(BackMove());
    }

    private void ShowNextButton()
    {
        nextBtn.SetActive(true);
        // OpeningScene sets the button's x scale to -1, so the target must be negative too, or the
        // pulse would flip the arrow. The -1 loop count repeats it without end.
        nextBtn.ScaleTo(new Vec3(-1.2f, 1.2f, -1f), 0.5f).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo);
    }

    public IEnumerator BackMove()
    {
        // The poses are children of the background, so this one move carries them along. The wait
        // is half a second longer than the 8-second pan.
        background.MoveLocal(new Vec3(-360f, 0f), 8f);
        yield return new WaitSeconds(8.5f);
        boss31.SetActive(false);
        boss32.SetActive(true);
        SceneKit.Sound("STAGE", 0);
        yield return new WaitSeconds(1.5f);
        StartSequence(Imagine());
    }

    public IEnumerator Imagine()
    {
        imagine1.SetActive(true);
        SceneKit.Sound("STAGE", 32);
        yield return new WaitSeconds(0.5f);
        imagine2.SetActive(true);
        SceneKit.Sound("STAGE", 32);
        yield return new WaitSeconds(0.5f);
        imagine3.SetActive(true);
        SceneKit.Sound("STAGE", 32);
        int pass = 0;
        sweat1.SetActive(true);
        sweat2.SetActive(false);
        yield return new WaitSeconds(0.4f);
        // The loop leaves after the fourth sweat2 pose. With the sweat1 pose shown before it, the
        // two alternate four times each: 8 x 0.4 = 3.2 seconds, with the sound only on the first
        // pass.
        while (true)
        {
            if (pass == 0) SceneKit.Sound("RESULT", 7);
            sweat1.SetActive(false);
            sweat2.SetActive(true);
            yield return new WaitSeconds(0.4f);
            pass++;
            if (pass >= 4) break;
            sweat1.SetActive(true);
            sweat2.SetActive(false);
            yield return new WaitSeconds(0.4f);
        }
        imagine1.SetActive(false);
        imagine2.SetActive(false);
        imagine3.SetActive(false);
        StartSequence(AfterImagine());
    }

    public IEnumerator AfterImagine()
    {
        yield return new WaitSeconds(1f);
        buka48.SetActive(false);
        buka59.SetActive(true);
        SceneKit.Sound("STAGE", 1);
        yield return new WaitSeconds(1.5f);
        buka59.SetActive(false);
        boss32.SetActive(false);
        buka49.SetActive(true);
        boss33.SetActive(true);
        SceneKit.Sound("STAGE", 33);
        yield return new WaitSeconds(1f);
        buka49.SetActive(false);
        boss33.SetActive(false);
        comic.SetActive(true);
        mens.SetActive(true);
        yield return new WaitSeconds(0.5f);
        SceneKit.Sound("STAGE", 34);
        mens.MoveLocal(new Vec3(1291f, -101f), 2f);
        yield return new WaitSeconds(2.5f);
        // On later visits the button is already active and pulsing, so this check keeps a second
        // endless scale animation from starting on it.
        if (!nextBtn.ActiveSelf) ShowNextButton();
    }

    public void TapNextBtn()
    {
        SceneKit.Sound("SYSTEM", 0);
        // A return visit goes to the stage select; a first visit goes to Stage1 and reports the
        // finished opening.
        if (opend != 0) Runtime.Scenes.Load(SceneFlow.StageSelect);
        else
        {
            SceneFlow.LoadStageOrSelect(Runtime, "Stage1");
            AnalyticsManager.Instance?.SendData_CommonEvent("OpeningViewFinish");
        }
        Store.SetInt("FirstOpen", 1);
    }
}
