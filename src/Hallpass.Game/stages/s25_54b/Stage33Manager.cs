/*
 * Runs a puzzle in which the pompon and the costume are joined into the item "cheerset" and
 * dropped on the stage. Update does two jobs each frame: it joins the parts once both flags are
 * set, and it swaps the cheerleader for her costume the first time the left view button is used.
 * Swipe then chooses the teacher's walk: past the boy in the set, or to a stop at the stage when
 * he has the pompon alone. The cheer spots and the student lead straight to losing endings.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 33: the cheering event. The cheerleader slips away while the boy looks elsewhere and leaves her costume;
/// with the pompon from the locker it makes the cheer set, and in it the boy joins the squad unnoticed.
/// </summary>
public sealed class Stage33Manager : StageScript
{
    /// <summary>
    /// Tap can carry an argument to its handler: the cheer spots send "A" or "B", and the lockers
    /// send 0 from the open body and 1 from the door. Entries named by plain strings, such as
    /// "squadgirl", have no field because the code does not move or hide them.
    /// </summary>
    public static readonly StageLayout Layout = new("A cheering event on the school ground. Left view: the squad's stage (its top is a cheer spot), a second cheer spot on the ground and the cheerleader. Right view: two lockers (the pompon in the right one), a heap of cheering gear, a student, and the teacher watching.")
    {
        { "stage", -545f, -187f, Drop(1), "the cheering squad's stage: the event" },
        { "squadgirl", -605f, 75f, "a cheerleader of the squad, cheering on the stage" },
        { "cheer_A", -543f, -84f, Pic("cheermark") + Tap(nameof(Tap_Cheer), "A"), "the cheer spot on the stage" },
        { "cheer_B", -250f, -262f, Pic("cheermark") + Tap(nameof(Tap_Cheer), "B"), "the cheer spot on the ground" },
        { nameof(cheerA), -380f, -80f, "the cheerleader; gone the first time the player scrolls back left" },
        { nameof(costume), -380f, -236f, Hidden + Tap(nameof(Tap_Costume)), "pick-up: item \"costume\"; left where the cheerleader stood" },
        { nameof(buka0), -140f, -90f },
        { nameof(buka6), -250f, -100f, Hidden, "the boy taking a cheer spot (moved onto the stage for spot A)" },
        { nameof(buka7), -230f, -100f, Hidden, "the boy caught at the cheer spot" },
        { nameof(buka71), -520f, 60f, Hidden, "the boy on the stage waving the pompon in his uniform" },
        { nameof(buka72), -520f, 60f, Hidden, "the boy on the stage in the cheer set" },
        { nameof(gori1), -1000f, -70f, Hidden + Rest(-360f, -70f), "rushes in to x -360 (to x -660 from (-910, 110) for the stage)" },
        { "locker2_L", 190f, 60f, Pic("locker2") + Tap(nameof(Tap_Locker_L), 0), "the left locker, open and empty; a tap closes it" },
        { nameof(locker1_L), 212f, 60f, Pic("locker1") + Tap(nameof(Tap_Locker_L), 1), "the left locker's door; a tap opens it" },
        { "locker2_R", 350f, 60f, Pic("locker2") + Tap(nameof(Tap_Locker_R), 0), "the right locker, open; a tap closes it" },
        { nameof(pompon), 350f, 60f, Behind(nameof(locker1_R)) + Tap(nameof(Tap_Pompon)), "pick-up: item \"pompon\"; in the right locker" },
        { nameof(locker1_R), 372f, 60f, Pic("locker1") + Tap(nameof(Tap_Locker_R), 1), "the right locker's door; a tap opens it" },
        { nameof(tools3), 300f, -250f, Tap(nameof(Tap_Tools3)), "a heap of cheering gear; a tap clears it away" },
        { "ota25", 500f, -90f, Tap(nameof(Tap_Ota25)), "a student, arms folded" },
        { nameof(buka73), 410f, -90f, Hidden, "the boy talking to the student" },
        { nameof(boss1), 630f, -80f, Rest(100f, -80f), "the teacher watching; walks to x 100, or on to x -400 when he finds the boy" },
        { nameof(boss2), -400f, -88f, Hidden, "shown where `boss1` stops at the stage" },
    };

    /// <summary>
    /// buka6, buka7 and gori1 start at the places for cheer spot B; Tap_Cheer moves them when spot
    /// A is chosen.
    /// </summary>
    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka71 = null!, buka72 = null!, buka73 = null!;
    public SceneObject boss1 = null!, boss2 = null!, gori1 = null!;
    public SceneObject tools3 = null!, pompon = null!, cheerA = null!, costume = null!, locker1_R = null!, locker1_L = null!;
    /// <summary>
    /// Neither has a layout entry. Update passes them to the inherited helpers that wait on the
    /// dialog and rebuild the item bar.
    /// </summary>
    public SceneObject dialogPanel = null!, itemList = null!;
    /// <summary>
    /// Each is set on pick-up and both are cleared when the set is made, so they mean "held as a
    /// loose part waiting to be joined".
    /// </summary>
    public bool getPompon, getCostume;
    /// <summary>The cheerleader has not yet slipped away (she does so the first time the view scrolls left).</summary>
    public bool checkViewChange = true;

    public Stage33Manager() : base(33) { }

    protected override int ClearPicture => 17;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    protected override void Update()
    {
        if (PartsReady(dialogPanel, getPompon, getCostume))
            ItemlistReset(itemList, ["pompon", "costume"], () => getPompon = getCostume = false, "cheerset");
        // The costume appears only after the player has gone back to the left view, so the right
        // view has to be visited first.
        if (checkViewChange && uiManager.LeftBtnTapped)
        {
            // Makes the swap happen once. Without it a later scroll left would show the costume
            // again after it had been picked up.
            checkViewChange = false;
            Swap(cheerA, costume);
        }
    }

    public void Tap_Tools3()
    {
        Hide(tools3);
        StageSound(Sfx.Click);
    }

    public void Tap_Pompon()
    {
        PickUp(pompon, "pompon");
        getPompon = true;
    }

    public void Tap_Costume()
    {
        PickUp(costume, "costume");
        getCostume = true;
    }

    /// <summary>1 opens the right locker, anything else closes it.</summary>
    public void Tap_Locker_R(int no) => Locker(locker1_R, no);
    public void Tap_Locker_L(int no) => Locker(locker1_L, no);

    private static void Locker(SceneObject door, int no)
    {
        // The door is the cover: 1 gives SetActive(false) and bares the inside, 0 gives
        // SetActive(true) and covers it again, including a pompon not yet taken.
        door.SetActive(no != 1);
        StageSound(Sfx.Click);
    }

    public void Tap_Cheer(string type)
    {
        ScriptedStart(buka0, buka6);
        StageSound(Sfx.Action);
        if (type == "A")
        {
            // Spot A is up on the stage, so the three pictures are moved before GoriStop shows the
            // last two. gori1 gets a new height as well, because the later move changes x alone.
            Place(buka6, -543f, 75f);
            Place(buka7, -440f, 28f);
            Place(gori1, -910f, 110f);
            // The run from -910 to -660 is 250 units in 0.5 s. For spot B it is 640 units, from
            // -1000 to -360, in 1 s.
            StartSequence(GoriStop(-660f, 0.5f));
        }
        else StartSequence(GoriStop(-360f, 1f));
    }

    public void Tap_Ota25()
    {
        ScriptedStart(buka0, buka73);
        StageSound(Sfx.Action);
        // The one-second delay leaves the talking pose on screen before the ending.
        After(1f, () => OutEnding(9, 1));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "cheerset" && dropObj == "drop1") { JoinEvent(buka72, BossWalksPastShort(boss1, 100f)); return true; }
        // The loose pompon is accepted too, but it is a losing move: the boy waves it in his
        // uniform, and boss1 goes on to x -400, where boss2 stands ready.
        if (dragObj == "pompon" && dropObj == "drop1") { JoinEvent(buka71, BossStopX(boss1, boss2, -400f)); return true; }
        return false;
    }

    /// <summary>
    /// Both ways of joining share this start. The caller supplies the pose and the teacher's walk,
    /// so the two must be chosen together to agree.
    /// </summary>
    private void JoinEvent(SceneObject pose, IEnumerator then)
    {
        ScriptedStart(buka0, pose);
        StageSound(6);
        StartSequence(then);
    }

    /// <summary>
    /// Spot A and spot B differ only in the end position and run time passed in. The ending comes
    /// after 0.5 s plus the run: 1 s in all for A, 1.5 s for B.
    /// </summary>
    private IEnumerator GoriStop(float endPos, float runTime)
    {
        yield return Wait(0.5f);
        Swap(buka6, buka7);
        Show(gori1);
        StageSound(Sfx.Rush);
        gori1.MoveLocalX(endPos, runTime);
        // Waits as long as the move lasts, so the ending does not start before gori1 has arrived.
        yield return Wait(runTime);
        OutEnding(2, 2);
    }
}
