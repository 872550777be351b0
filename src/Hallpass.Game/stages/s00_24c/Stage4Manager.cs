/*
 * Runs the fourth stage as tap and drop handlers over pictures that Stage4Scene puts into the
 * fields. Taps open things and collect items; Swipe then matches a dragged item with a drop target
 * and starts what follows. The flag usedBanana joins the two halves: until the banana has sent the
 * man off, neither the stand nor the chair does anything there. The sequences that bring boss1 or
 * gori1 block input first, and nothing here gives it back afterwards.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 4: a banana from the right trash can sends the man away from the stand; the chair on the free stand hides
/// the boy. The cigarettes bring the PE teacher.
/// </summary>
public sealed class Stage4Manager : StageScript
{
    /// <summary>
    /// Later entries are drawn over earlier ones, so their order matters: the cigarettes come after
    /// the locker's inside but before its door. Keys written with nameof follow a renamed field;
    /// keys in quotes must be changed by hand.
    /// </summary>
    public static readonly StageLayout Layout = new("A school corridor. Left view: two lockers (cigarettes inside the left one) and a chair. Right view: two trash cans and the shop stand with the man.")
    {
        // A locker: its inside (a tap closes the door), what lies in it, and the door on top (a tap opens it).
        { "locker2_L", -617f, 315f, Pic("locker2") + Tap(nameof(TapLocker2), "L"), "inside of the left locker, seen when its door is open" },
        { "locker2_R", -491f, 315f, Pic("locker2") + Tap(nameof(TapLocker2), "R"), "inside of the right locker" },
        { nameof(tabaco), -588f, 290f, Tap(nameof(TapTabaco)), "pick-up: item \"tabaco\"; on the left locker's shelf" },
        { nameof(locker1_L), -596f, 315f, Pic("locker1") + Tap(nameof(TapLocker1), "L"), "closed door of the left locker; a tap hides it" },
        { nameof(locker1_R), -470f, 315f, Pic("locker1") + Tap(nameof(TapLocker1), "R"), "closed door of the right locker" },
        { nameof(trash3_L), 70f, 197f, Pic("trash3") + Tap(nameof(TapTrash), "L"), "left trash can, closed" },
        { nameof(trash4_L), 48f, 191f, Pic("trash4") + Hidden, "left trash can, opened" },
        { nameof(trash3_R), 200f, 197f, Pic("trash3") + Tap(nameof(TapTrash), "R"), "right trash can, closed" },
        { nameof(trash4_R), 178f, 191f, Pic("trash4") + Hidden, "right trash can, opened" },
        { nameof(banana), 226f, 57f, Hidden + Tap(nameof(TapBanana)), "pick-up: item \"banana\"; shown when the right can opens" },
        { nameof(man1), 442f, 154f, Drop(1), "the man at the stand" },
        { nameof(man2), 458f, 151f, Hidden, "the man taking the banana and leaving" },
        // Starts in the left view; once the man has gone it comes back behind the stand's counter.
        { nameof(chair2), -250f, 119f, Tap(nameof(TapChair)) + Rest(372f, 64f), "pick-up: item \"chair2\"; `ChairToStand` shows it again at (372, 64)" },
        { nameof(buka3), 396f, 142f, Hidden, "the boy standing at the stand, in plain sight" },
        { nameof(buka57), 372f, 150f, Hidden, "the boy on the chair at the stand, head and shoulders over the counter, passing for the shopkeeper" },
        { nameof(buka2), 372f, 150f, Hidden, "springs up where `buka57` sat, behind the counter; runs to (-486, 133)" },
        // The counter: over the man, the chair and the boy behind it.
        { "stand", 410f, 70f, Tap(nameof(TapStand)) + Drop(2), "drawn over the man, the chair and the boy behind its counter" },
        { nameof(buka0), -330f, 4f },
        { nameof(buka7), -500f, 32f, Hidden, "the boy caught with the cigarettes" },
        { nameof(gori1), -1000f, 53f, Hidden + Rest(-630f, 53f), "rushes to (-630, 53)" },
        { nameof(boss1), -700f, -188f, Hidden, "`BossStop` places it at (-673, -180) and walks it to (327, -188); `BossAway` walks it to (1200, -188)" },
        { nameof(boss2), 327f, -188f, Hidden, "shown where `boss1` stops" },
    };

    /// <summary>
    /// Stage4Scene.Build assigns these picture fields, so the handlers use them without null
    /// checks.
    /// </summary>
    public SceneObject buka0 = null!, buka3 = null!, buka7 = null!, buka57 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, gori1 = null!;
    public SceneObject man1 = null!, man2 = null!;
    public SceneObject banana = null!, tabaco = null!;
    public SceneObject trash3_R = null!, trash4_R = null!, trash3_L = null!, trash4_L = null!;
    public SceneObject locker1_R = null!, locker1_L = null!;
    public SceneObject chair2 = null!;
    /// <summary>
    /// Turns true one second after the banana is dropped, when the man has left. TapStand and the
    /// chair case in Swipe read it.
    /// </summary>
    public bool usedBanana;

    public Stage4Manager() : base(4) { }

    /// <summary>The first clear also marks new pictures and items for the collection.</summary>
    protected override void OnFirstClear()
    {
        // Both flags are set to a fixed 1 instead of being counted up, so setting them again
        // changes nothing.
        Store.SetInt("PIC_NEW", 1);
        Store.SetInt("ITEM_NEW", 1);
    }

    /// <summary>
    /// RL is the side letter attached to the tap. "R" means the right can, which also shows the
    /// banana; any other value opens the left one.
    /// </summary>
    public void TapTrash(string RL)
    {
        StageSound(10);
        if (RL == "R")
        {
            Swap(trash3_R, trash4_R);
            Show(banana);
        }
        else Swap(trash3_L, trash4_L);
    }

    /// <summary>Opens a locker.</summary>
    public void TapLocker1(string RL)
    {
        StageSound(Sfx.Click);
        // Only the door is hidden. The inside behind it carries TapLocker2 with the same letter,
        // so a tap there brings the door back.
        Hide(RL == "R" ? locker1_R : locker1_L);
    }

    /// <summary>Closes a locker.</summary>
    public void TapLocker2(string RL)
    {
        StageSound(Sfx.Click);
        Show(RL == "R" ? locker1_R : locker1_L);
    }

    public void TapBanana() => PickUp(banana, "banana");

    public void TapTabaco()
    {
        PickUp(tabaco, "tabaco");
        // The teacher waits for the item dialog to close, so the player sees what was picked up
        // before GoriComes blocks input.
        WhenDialogClosed(GoriComes);
    }

    public void TapChair()
    {
        // Hidden, not removed: the chair comes back at the stand.
        Hide(chair2);
        uiManager.OpenDialog("chair2");
    }

    public void TapStand()
    {
        // While the man is there a tap does nothing, not even a sound. Afterwards it is a losing
        // move, since the boy stands in plain sight and gets caught.
        if (!usedBanana) return;
        BlockWithoutViews();
        Swap(buka0, buka3);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(Sfx.Action);
    }

    /// <summary>Holding the cigarettes brings the PE teacher.</summary>
    private void GoriComes()
    {
        BlockWithoutViews();
        Show(gori1);
        Swap(buka0, buka7);
        StartSequence(GoriStop());
    }

    /// <summary>
    /// Returns true when the item and the target belong together: drop1 is the man, drop2 the
    /// stand.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "banana" && dropObj == "drop1") { BananaToMan(); return true; }
        if (dragObj == "chair2" && dropObj == "drop2" && usedBanana) { ChairToStand(); return true; }
        return false;
    }

    private void BananaToMan()
    {
        // This block lasts only while man2 is shown; BananaToMan_2 lifts it after one second.
        Block();
        Swap(man1, man2);
        After(1f, BananaToMan_2);
        StageSound(Sfx.Action);
    }

    public void BananaToMan_2()
    {
        Hide(man2);
        Unblock();
        usedBanana = true;
    }

    private void ChairToStand()
    {
        BlockWithoutViews();
        Hide(buka0);
        Show(chair2);
        // TapChair left the chair hidden at its spot in the left view, so it must be moved as well
        // as shown.
        Place(chair2, 372f, 64f);
        Show(buka57, boss1);
        StartSequence(BossAway());
        StageSound(Sfx.Action);
    }

    /// <summary>
    /// The boss passes the stand at x 410 and goes on to 1200; buka2 then takes the place of buka57
    /// and runs to the left view.
    /// </summary>
    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -188f), buka57, buka2, new Vec3(-486f, 133f));

    /// <summary>
    /// From x -673 to 327 is 1000 units in a walk of 2 seconds, or 500 a second. The wait of 2.5
    /// leaves half a second after he stops.
    /// </summary>
    private IEnumerator BossStop() =>
        BossCatches(boss1, boss2, new Vec3(327f, -188f), walk: 2f, wait: 2.5f, from: new Vec3(-673f, -180f));

    /// <summary>
    /// The sound is asked for here because GoriComes plays none itself.
    /// </summary>
    private IEnumerator GoriStop() => Rushes(gori1, new Vec3(-630f, 53f), 0.4f, 0.9f, outPicture: 2, withSound: true);
}
