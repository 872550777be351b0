/*
 * Turns on which bait is laid on the covered pit. The vacuum dropped on the wig runs `Hair`, which
 * hands out the wig as the item "kouhair" and lets play go on; the wig on the pit then runs `Boss`
 * and clears. The book on the pit runs `Gori` and loses, as do taps on the wig and on the pit.
 * `Boss` and `Gori` share `WalksToPit` for the approach and keep their own timing for the fall,
 * while `Swipe` sets the boy's pointing pose before each drop sequence.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 79: the vacuum lifts the principal's wig; laid on the covered pit it lures the teacher in. The book lures
/// the PE teacher instead, and pulling the wig or stepping on the pit gets the boy caught.
/// </summary>
public sealed class Stage79Manager : StageScript
{
    /// <summary>
    /// The lured teacher is `boss3` and the one who walks the lane is `boss1`, so each route has
    /// its own start and end point. The wig has two moves but one `Rest`: y 102 belongs to the
    /// vacuum's lift of 140 from -38, while the tug ends at -238.
    /// </summary>
    public static readonly StageLayout Layout = new("The schoolyard. Left view: a book on the ground, a vacuum cleaner and the principal in his wig. Right view: a covered pit and the boy.")
    {
        { "bookProp", -630f, -300f, Pic("book1") + Tap(nameof(TapBook)), "a book; gives \"book2\" on every tap" },
        { "vac", -220f, -232f, Tap(nameof(TapVac)), "a vacuum cleaner; gives \"vacuum\" on every tap" },
        { nameof(kou1), -430f, -175f, "the principal in his wig" },
        { nameof(kou2), -430f, -175f, Hidden, "the principal, bald and startled, once the wig is gone" },
        { nameof(kou3), -430f, -175f, Hidden, "the principal, furious, the wig slipped down" },
        { nameof(kouhair), -425f, -38f, Tap(nameof(TapHair)) + Drop(1) + Rest(-425f, 102f), "the wig: takes the vacuum; a tap pulls it 200 down" },
        { nameof(trap1), 210f, -295f, Tap(nameof(TapTrap)) + Drop(2), "the covered pit; takes the wig or the book as bait" },
        { nameof(trap2), 210f, -250f, Hidden, "the pit, open, someone fallen in" },
        { nameof(book), 210f, -300f, Hidden, "the book laid on the pit" },
        { nameof(hair), 210f, -300f, Hidden, "the wig laid on the pit" },
        { nameof(buka1), 580f, -205f, Pic("buka6") + Hidden, "an unused pose" },
        { nameof(buka0), 580f, -205f },
        { nameof(buka2), 580f, -215f, Hidden, "the boy, scared, as the principal turns on him" },
        { nameof(buka3), 580f, -205f, Hidden, "the boy after handing the bait over: pointing" },
        { nameof(buka4), 580f, -230f, Hidden, "the boy crouching while someone comes up to the pit" },
        { nameof(buka5), 580f, -215f, Hidden, "the boy, scared, as the PE teacher spots him" },
        { nameof(boss3), -130f, -200f, Pic("boss1") + Hidden + Rest(270f, -200f), "the teacher, lured in 400 to the right onto the pit" },
        { nameof(gori), -150f, -210f, Pic("gori1") + Hidden + Rest(250f, -210f), "the PE teacher, lured in 400 to the right onto the pit" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!;
    public SceneObject kou1 = null!, kou2 = null!, kou3 = null!, kouhair = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, gori = null!;
    public SceneObject trap1 = null!, trap2 = null!, book = null!, hair = null!;

    public Stage79Manager() : base(79) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapVac() => uiManager.OpenDialog("vacuum");
    public void TapBook() => uiManager.OpenDialog("book2");
    public void TapHair() => StartSequence(Kou());
    /// <summary>
    /// The teacher stops at x 350, where `boss2go` stands ready to replace him.
    /// </summary>
    public void TapTrap() => StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(1, 2)));

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "vacuum" && dropObj == "drop1")
        {
            // The pointing pose lasts only as long as the wig's lift; `Hair` puts `buka0` back so
            // the later drop starts from the same pose.
            Swap(buka0, buka3);
            StartSequence(Hair());
            return true;
        }
        if (dragObj == "vacuum") return false;
        if (dragObj == "book2" && dropObj == "drop2")
        {
            StageSound(Sfx.Action);
            Show(book);
            Swap(buka0, buka3);
            StartSequence(Gori());
            return true;
        }
        if (dragObj == "book2") return false;
        // "kouhair" is the item handed out at the end of `Hair`, under the same name as the scene
        // object. The wig lying on the pit is a separate object, `hair`.
        if (dragObj == "kouhair" && dropObj == "drop2")
        {
            Swap(buka0, buka3);
            Show(hair);
            StartSequence(Boss());
            return true;
        }
        return false;
    }

    /// <summary>The vacuum sucks the wig up off the principal's head; play goes on.</summary>
    private IEnumerator Hair()
    {
        // A full block with a matching unblock, because this step is progress and not an ending.
        Block();
        Hide(buka0);
        MoveBy(kouhair, 0f, 140f, 1.5f);
        StageSound(57);
        yield return Wait(1.5f);
        uiManager.OpenDialog("kouhair");
        // The wig leaves the scene only after its 1.5-second flight, when it has become an item.
        // It takes its tap and drop1 along, so it can be neither tugged nor vacuumed again.
        Hide(kouhair, buka3, kou1);
        Show(kou2, buka0);
        Unblock();
    }

    /// <summary>The teacher comes for the wig and drops into the pit.</summary>
    private IEnumerator Boss()
    {
        WalksToPit(boss3);
        // The fall starts 0.3 seconds before the 2-second walk ends, so the teacher drops while
        // still moving. With the 1.3 seconds after it, `Clear` comes 3 seconds after the start.
        yield return Wait(1.7f);
        StageSound(33);
        Hide(boss3, trap1);
        Show(trap2);
        yield return Wait(1.3f);
        Clear(2);
    }

    /// <summary>The PE teacher comes for the book, spots the boy and drops into the pit anyway.</summary>
    private IEnumerator Gori()
    {
        WalksToPit(gori);
        yield return Wait(1.5f);
        // He notices the boy 1.5 seconds into the walk; the next 0.5 completes its 2 seconds, so
        // he falls once he has reached the pit. The crouching pose comes from `WalksToPit`.
        Swap(buka4, buka5);
        StageSound(Sfx.Notice);
        yield return Wait(0.5f);
        Hide(gori, trap1);
        Show(trap2);
        StageSound(33);
        yield return Wait(1f);
        Out(2, 2);
    }

    /// <summary>Someone comes up to the bait while the boy crouches (the pointing pose goes: one boy on screen).</summary>
    private void WalksToPit(SceneObject who)
    {
        // A plain method, not a sequence: it starts the move and returns at once, so callers must
        // do their own waiting.
        BlockWithoutViews();
        Hide(buka0, buka3);
        Show(buka4, who);
        // A shift of 400 brings `boss3` from x -130 to 270 and `gori` from -150 to 250, both near
        // the pit at 210. Changing the 2 seconds means changing the waits in `Boss` and `Gori`
        // too.
        MoveBy(who, 400f, 0f, 2f);
        StageSound(Sfx.Rush);
    }

    /// <summary>Tugging the wig pulls it down over the principal's face.</summary>
    private IEnumerator Kou()
    {
        BlockWithoutViews();
        Hide(buka0);
        // The opposite direction to the vacuum: from y -38 down to -238, over the principal's
        // face.
        MoveBy(kouhair, 0f, -200f, 1f);
        Swap(kou1, kou3);
        yield return Wait(1f);
        // `buka1` is already hidden, so in effect this only brings up the scared pose. It waits
        // until the wig has finished sliding.
        Swap(buka1, buka2);
        StageSound(Sfx.Notice);
        yield return Wait(2f);
        Out(40, 2);
    }
}
