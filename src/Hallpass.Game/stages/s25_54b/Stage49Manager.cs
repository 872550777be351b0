/*
 * Runs a trade followed by a choice between two scrolls. Opening the locker brings out the ninja's
 * hand; dropping the coin on him plays the hand-over, picks up "makimonoB" and sets `openNinja`.
 * `Update` then waits for the dialog to close before starting the ninja's exit, which sets
 * `getMakimonoB` and gives the locker back to the player. At the stand, "makimonoB" leads to
 * `Clear`, while "makimonoA" or a bare tap leads to `OutEnding`. The smoke object is shared by the
 * ninja's exit and both scroll scenes.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 49: a ninja hides in the locker. Paid in gold he hands over his transformation scroll and vanishes; at the
/// stand the scroll turns the boy into a raccoon ornament the teacher walks past. The other scroll, or the stand
/// empty-handed, fails.
/// </summary>
public sealed class Stage49Manager : StageScript
{
    /// <summary>
    /// The ninja's two pictures and his scroll sit `Under` the locker, so their coordinates count
    /// from it: the scroll's x of 60 lies at about -530 in the room, given no scaling.
    /// </summary>
    public static readonly StageLayout Layout = new("A storeroom. Left view: a locker with a ninja hiding inside and two cardboard boxes, one holding a gold coin and one a scroll. Right view: an empty ornament stand and the door.")
    {
        { "locker1", -590f, -60f, Tap(nameof(Tap_Locker1)), "the locker, closed" },
        { nameof(locker2), -590f, -60f, Hidden + Tap(nameof(Tap_Locker2)), "the locker, open; the ninja stands inside it" },
        { nameof(ninja), 0f, -10f, Under(nameof(locker2)) + Drop(1), "the ninja inside the locker (position from the locker); takes the coin" },
        { nameof(ninja2), 0f, -10f, Under(nameof(locker2)) + Hidden + Drop(1), "the ninja holding out his hand (position from the locker)" },
        { nameof(makimonoB), 60f, -10f, Under(nameof(locker2)) + Hidden, "the ninja's scroll as he hands it over (position from the locker)" },
        { nameof(smoke3), -590f, 0f, Hidden, "a puff of smoke; at the stand it is placed at (200, 120)" },
        { nameof(koban), -280f, -240f, Behind(nameof(cardboard4_L)) + Tap(nameof(Tap_Koban)), "in the left box; pick-up: item \"koban\"" },
        { nameof(cardboard1_L), -280f, -240f, Hidden, "the left box, opened" },
        { nameof(cardboard4_L), -280f, -260f, Tap(nameof(Tap_Cardboard4_L)), "the left box, closed" },
        { nameof(makimonoA), -120f, -240f, Behind(nameof(cardboard4_R)) + Tap(nameof(Tap_MakimonoA)), "in the right box; pick-up: item \"makimonoA\"" },
        { nameof(cardboard1_R), -120f, -240f, Hidden, "the right box, opened" },
        { nameof(cardboard4_R), -120f, -260f, Tap(nameof(Tap_Cardboard4_R)), "the right box, closed" },
        { "doorway", 560f, 240f, "the doorway behind the door" },
        { nameof(door1), 560f, 240f, "the door, closed" },
        { nameof(okama2), 560f, 230f, Hidden + Rest(560f, 80f), "a flamboyant man stepping in at the door; comes forward to y 80" },
        { nameof(okama3), 560f, 80f, Hidden, "the flamboyant man swooning over the boy" },
        { "stand", 200f, -250f, Tap(nameof(Tap_Stand)) + Drop(2), "the empty ornament stand; takes a scroll" },
        { nameof(raccoon), 200f, -150f, Hidden, "the boy turned into a raccoon ornament on the stand" },
        { nameof(okama), 200f, -170f, Hidden, "the boy turned into a flamboyant man" },
        { nameof(buka5), 200f, -170f, Hidden, "the boy standing at the stand, empty-handed" },
        { nameof(buka97), 200f, -170f, Hidden, "the boy reading the first scroll at the stand" },
        { nameof(buka98), 200f, -170f, Hidden, "the boy reading the ninja's scroll at the stand" },
        { nameof(buka0), -450f, -180f },
        { nameof(boss1), -300f, -174f, Hidden + Rest(200f, -174f), "walks in to x 200 (or on past to x 1200)" },
        { nameof(boss2), 200f, -174f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka5 = null!, buka97 = null!, buka98 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject okama = null!, okama2 = null!, okama3 = null!;
    public SceneObject ninja = null!, ninja2 = null!, raccoon = null!;
    public SceneObject koban = null!, makimonoA = null!, makimonoB = null!, smoke3 = null!;
    public SceneObject locker2 = null!, door1 = null!;
    public SceneObject cardboard4_R = null!, cardboard4_L = null!, cardboard1_R = null!, cardboard1_L = null!;
    public SceneObject dialogPanel = null!;
    /// <summary>
    /// `openNinja` is true between taking the ninja's scroll and the start of his exit.
    /// `getMakimonoB` goes true only after he has vanished, later than its name suggests, and it is
    /// what the locker taps read.
    /// </summary>
    public bool openNinja, getMakimonoB;

    public Stage49Manager() : base(49) { }

    /// <summary>
    /// Only the picture is overridden here; the sound comes from `StageScript`.
    /// </summary>
    protected override int ClearPicture => 29;

    protected override void Update()
    {
        // Polls for the dialog's closing, since the hand-over sequence has ended by then.
        // `KobanToNinja_3` lowers `openNinja` in its first statement, before any wait, which stops
        // later updates from starting it again.
        if (openNinja && !dialogPanel.ActiveSelf) StartSequence(KobanToNinja_3());
    }

    public void Tap_Koban() => PickUp(koban, "koban");
    public void Tap_MakimonoA() => PickUp(makimonoA, "makimonoA");

    /// <summary>Opens the locker; while the ninja is inside he takes a moment to hold out his hand.</summary>
    public void Tap_Locker1()
    {
        Show(locker2);
        StageSound(11);
        // With the ninja gone the locker just opens. Otherwise input is blocked for the second
        // before he holds out his hand, and `Tap_Locker1_2` must follow to unblock it.
        if (getMakimonoB) return;
        Block();
        After(1f, Tap_Locker1_2);
    }

    public void Tap_Locker1_2()
    {
        Swap(ninja, ninja2);
        Unblock();
    }

    /// <summary>The locker stays open while the ninja is in it.</summary>
    public void Tap_Locker2()
    {
        if (!getMakimonoB) return;
        Hide(locker2);
        StageSound(11);
    }

    public void Tap_Cardboard4_R()
    {
        // Hiding the closed box uncovers the scroll that the layout places behind it. There is no
        // way to close it again; the left box does the same for the coin.
        Swap(cardboard4_R, cardboard1_R);
        StageSound(5);
    }

    public void Tap_Cardboard4_L()
    {
        Swap(cardboard4_L, cardboard1_L);
        StageSound(5);
    }

    /// <summary>
    /// Fails whatever the player is carrying; a scroll has to be dragged onto the stand to count.
    /// </summary>
    public void Tap_Stand()
    {
        ScriptedStart(buka0);
        Show(buka5);
        StageSound(4);
        StartSequence(BossStop());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The ninja deals only from the open locker.
        if (dragObj == "koban" && dropObj == "drop1" && locker2.ActiveSelf) { KobanToNinja(); return true; }
        // Both scrolls go to zone 2 without a flag check. "makimonoB" can't be used too early, as
        // it is picked up at the end of the hand-over sequence.
        if (dragObj == "makimonoA" && dropObj == "drop2") { MakimonoAToStand(); return true; }
        if (dragObj == "makimonoB" && dropObj == "drop2") { MakimonoBToStand(); return true; }
        return false;
    }

    private void KobanToNinja()
    {
        Block();
        // Puts the ninja back to his first picture for a second, so that holding out his hand
        // again, now with the scroll, reads as a new gesture.
        Swap(ninja2, ninja);
        StartSequence(KobanToNinja_2());
    }

    private void MakimonoAToStand()
    {
        ScriptedStart(buka0);
        Show(buka97);
        StartSequence(MakimonoAToStand_2());
    }

    private void MakimonoBToStand()
    {
        ScriptedStart(buka0);
        Show(buka98);
        StartSequence(MakimonoBToStand_2());
    }

    private IEnumerator KobanToNinja_2()
    {
        yield return Wait(1f);
        Hide(ninja);
        Show(ninja2, makimonoB);
        yield return Wait(1f);
        Unblock();
        PickUp(makimonoB, "makimonoB");
        // Raised in the same step as the pick-up, with no wait between them. If it were set a step
        // earlier, `Update` could find no dialog open yet and send the ninja away before the
        // scroll was taken.
        openNinja = true;
    }

    /// <summary>The scroll's dialog is closed: the ninja vanishes in smoke.</summary>
    private IEnumerator KobanToNinja_3()
    {
        openNinja = false;
        Block();
        // The smoke needs no `Place` here: the layout already puts it at the locker, and the
        // scenes that move it to the stand end the stage.
        Show(smoke3);
        StageSound(39);
        yield return Wait(1f);
        Hide(ninja2, smoke3);
        // From now on `Tap_Locker2` can close the locker and `Tap_Locker1` opens it without the
        // pause.
        getMakimonoB = true;
        Unblock();
    }

    private IEnumerator MakimonoBToStand_2()
    {
        yield return Wait(0.5f);
        Show(smoke3);
        StageSound(39);
        // Moves the smoke from the locker at (-590, 0) to above the stand, where it covers the
        // change from boy to ornament.
        Place(smoke3, 200f, 120f);
        yield return Wait(1f);
        Hide(smoke3, buka98);
        Show(raccoon);
        Show(boss1);
        Place(boss1, -300f, -174f);
        // He goes from -300 to 1200 in 3 s, passing the ornament at 200 without a stop. The losing
        // walk in `BossStop` ends at that very x instead.
        boss1.MoveLocalX(1200f, 3f);
        yield return Wait(3f);
        Clear();
    }

    private IEnumerator MakimonoAToStand_2()
    {
        yield return Wait(0.5f);
        Show(smoke3);
        Place(smoke3, 200f, 120f);
        StageSound(39);
        yield return Wait(1f);
        Hide(smoke3, buka97);
        Show(okama);
        yield return Wait(0.5f);
        // The door gives way to the man at the same x of 560, and he then comes down from y 230 to
        // 80, where `okama3` is waiting to replace him.
        Swap(door1, okama2);
        StageSound(12);
        okama2.MoveLocalY(80f, 1f);
        yield return Wait(1f);
        Swap(okama2, okama3);
        StageSound(0);
        yield return Wait(1f);
        OutEnding(34);
    }

    private IEnumerator BossStop()
    {
        Show(boss1);
        boss1.MoveLocalX(200f, 2f);
        // The 500 units from -300 to 200 take 2 s, leaving half a second of standing before
        // `boss2` takes over at the same place.
        yield return Wait(2.5f);
        yield return Notices(boss1, boss2);
        OutEnding(1);
    }
}
