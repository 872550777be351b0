/*
 * Plays as a chain of sequences that reads no input: Start covers the screen, FadeControl opens
 * it, BackMove pans the background, BossMove plays the escape and BossAway the flight, each
 * starting the next as its last step. Moves run beside the sequence that starts them, so the waits
 * set the pace and must last at least as long as the move they cover. Once the fade is over, the
 * scene takes 5 + 14 + 5 = 24 s until BossAway loads Stage24a.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The stage-24 cutscene: the boy slips out of detention past the teacher, and the teacher, in turn, ends up running
/// from the PE teacher. It plays by itself and leads into the teacher's chase.
/// </summary>
public sealed class Stage24Manager : CutsceneScript
{
    public static readonly StageLayout Layout = new("The school corridor outside the detention room at dusk. Left view: the corridor leading away. Right view: the detention room's door with the teacher standing guard.") { WithFrame = false };

    /// <summary>
    /// The field initializer above runs before this body, so Layout exists when the entries are
    /// added. Adding a Role with a picture to the shared hidden one gives bossB2 both settings.
    /// </summary>
    static Stage24Manager()
    {
        var hidden = new Role { Hidden = true };
        Layout.Add("door", 420f, 230f, new Role { Picture = "door1" }, "the detention room's door; its picture becomes `door2`");
        Layout.Add(nameof(buka40), 420f, 170f, hidden, "the boy slipping out of the door; moves to (485, 119)");
        Layout.Add(nameof(boss28), 250f, 130f, "the teacher standing guard by the door");
        Layout.Add(nameof(boss29), 250f, 130f, hidden, "the teacher startled by the door");
        Layout.Add(nameof(boss30), 250f, 110f, hidden, "the teacher walking off after the boy; walks to (-140, -151)");
        Layout.Add(nameof(buka41), 485f, 119f, hidden, "the boy running off; runs to (875, 80)");
        Layout.Add(nameof(bossB2), -250f, -168f, hidden + new Role { Picture = "bossB2R" }, "the teacher fleeing to the right; runs to (900, -168)");
        Layout.Add(nameof(gori1), -300f, -33f, hidden, "the PE teacher chasing him; runs to (900, -33)");
        Layout.Add("door1", new Role { SpriteOnly = true }, "the door closed: picture of `door`");
        Layout.Add("door2", new Role { SpriteOnly = true }, "the door open: picture of `door`");
    }

    public SceneObject background = null!;
    public SceneObject buka40 = null!, buka41 = null!;
    public SceneObject boss28 = null!, boss29 = null!, boss30 = null!, bossB2 = null!, gori1 = null!;
    public Image door = null!;
    public string door2 = "";

    protected override bool StartsDark => true;

    protected override void Start()
    {
        fadePanel.SetActive(true);
        StartSequence(FadeControl());
        ChangeMusic("no");
        // The null-conditional call skips the event when there is no AnalyticsManager instance,
        // and the cutscene plays all the same.
        AnalyticsManager.Instance?.SendData_ProgressionEvent("Start", "Stage24");
    }

    private IEnumerator FadeControl()
    {
        yield return Wait(1f);
        yield return SceneCurtain.Fade(fadeRect, 0f, 2f, 2f);
        fadePanel.SetActive(false);
        StartSequence(BackMove());
    }

    private IEnumerator BackMove()
    {
        // Pan and wait are both 5 s; with a shorter wait the door would open while the background
        // is still moving.
        background.MoveLocal(new Vec3(-360f, 0f), 5f);
        yield return Wait(5f);
        StartSequence(BossMove());
    }

    /// <summary>
    /// Lasts 14 s. The boy appears at 1 s, stops at 2.5 s, changes to the running pose at 3.5 s and
    /// has finished his run at 5.5 s; the teacher is back in his guard pose at 6 s and walks off at
    /// 10.5 s.
    /// </summary>
    private IEnumerator BossMove()
    {
        door.Sprite = door2;
        Sound("STAGE", 12);
        yield return Wait(0.5f);
        Swap(boss28, boss29);
        yield return Wait(0.5f);
        buka40.SetActive(true);
        Sound("STAGE", 1);
        buka40.MoveLocal(new Vec3(485f, 119f), 1.5f);
        yield return Wait(2.5f);
        Swap(buka40, buka41);
        Sound("RESULT", 0);
        yield return Wait(0.5f);
        buka41.MoveLocal(new Vec3(875f, 80f), 1.5f);
        yield return Wait(2f);
        Swap(boss29, boss28);
        yield return Wait(3.5f);
        Swap(boss28, boss30);
        yield return Wait(1f);
        boss30.MoveLocal(new Vec3(-140f, -151f), 1f);
        yield return Wait(3.5f);
        StartSequence(BossAway());
    }

    /// <summary>
    /// Each run takes 2 s inside a 2.5 s wait, so gori1 appears 0.5 s after bossB2 has reached x =
    /// 900, and the next scene loads 0.5 s after gori1 gets there.
    /// </summary>
    private IEnumerator BossAway()
    {
        bossB2.SetActive(true);
        Sound("SYSTEM", 2);
        bossB2.MoveLocal(new Vec3(900f, -168f), 2f);
        yield return Wait(2.5f);
        gori1.SetActive(true);
        Sound("STAGE", 3);
        gori1.MoveLocal(new Vec3(900f, -33f), 2f);
        yield return Wait(2.5f);
        Runtime.Scenes.Load("Stage24a");
    }

    private static void Swap(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
