/*
 * Plays a puzzle in which each step opens the next. `TapBook` takes the book, `Swipe` hands it
 * over and sets `usedBook`, `TapTennis1` then opens the bag, and `TapTennis2` hides the boy in it
 * and starts `BossAway`, which ends in `Clear`. The gate and the PE teacher need no preparation,
 * and tapping either one loses through `OutEnding`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 12: the yankee sits on the tennis bag until he has something to read; then the bag opens and hides the boy.
/// The exit is watched and the PE teacher is no friend.
/// </summary>
public sealed class Stage12Manager : StageScript
{
    /// <summary>
    /// The yankee's two poses replace each other, so his drop target is an entry of its own, "yan",
    /// which stays in place whichever pose shows.
    /// </summary>
    public static readonly StageLayout Layout = new("By the tennis courts. Left view: a bench with a book, and the PE teacher. Right view: the bored yankee beside the tennis bag, and the exit.")
    {
        { "bench", -380f, -92f, "the bench the book lies on" },
        { nameof(book2), -380f, -46f, Tap(nameof(TapBook)), "pick-up: item \"book2\"" },
        { nameof(gori3), -170f, 40f, Tap(nameof(TapGori)), "the PE teacher, calm" },
        { nameof(gori4), -170f, 46f, Hidden, "the PE teacher shouting" },
        { nameof(buka6), -320f, 14f, Hidden, "the boy stepping up to the PE teacher" },
        { "exit", 620f, 170f, Tap(nameof(TapExit)), "the gate out of the courts" },
        { nameof(boss16), 620f, 120f, Hidden, "the teacher blocking the gate" },
        { nameof(tennis1), 420f, -100f, Tap(nameof(TapTennis1)), "the tennis bag, zipped; opens only once the yankee has the book" },
        { nameof(tennis2), 420f, -100f, Hidden + Tap(nameof(TapTennis2)), "the tennis bag, open" },
        { nameof(tennis3), 420f, -100f, Hidden, "the tennis bag with the boy inside" },
        { nameof(yanA9), 230f, 14f, "the yankee, bored, a foot on the bag" },
        { nameof(yanA10), 230f, 14f, Hidden, "the yankee reading the book" },
        { "yan", 230f, 14f, Area(180f, 300f) + Drop(1), "the yankee: drop target" },
        { nameof(buka0), -560f, 14f },
        { nameof(buka7), -310f, 20f, Hidden + Rest(614f, 124f), "the boy caught; `TapExit` places it at (614, 124)" },
        { nameof(boss1), -1000f, -82f, Hidden, "walks to (1218, -82)" },
        { nameof(buka2), 420f, -40f, Hidden, "climbs out of the bag; runs to (-389, 6)" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss16 = null!;
    public SceneObject yanA9 = null!, yanA10 = null!, gori3 = null!, gori4 = null!;
    public SceneObject tennis1 = null!, tennis2 = null!, tennis3 = null!, book2 = null!;
    public bool usedBook;

    public Stage12Manager() : base(12) { }

    public void TapBook() => PickUp(book2, "book2");

    public override bool Swipe(string dragObj, string dropObj)
    {
        // True reports the book as used up; false leaves the item in the bar. The name "drop1"
        // pairs with `Drop(1)` in `Layout`.
        if (dragObj == "book2" && dropObj == "drop1") { BookToYan(); return true; }
        return false;
    }

    private void BookToYan()
    {
        Swap(yanA9, yanA10);
        usedBook = true;
        StageSound(4);
    }

    /// <summary>The yankee keeps his foot on the bag until he has the book.</summary>
    public void TapTennis1()
    {
        // A tap that comes too early costs nothing: it returns before any sound, swap or block.
        if (!usedBook) return;
        Swap(tennis1, tennis2);
        StageSound(17);
    }

    /// <summary>
    /// `tennis2` starts hidden and is first shown by `TapTennis1`, so `usedBook` is already true
    /// here and needs no second test.
    /// </summary>
    public void TapTennis2()
    {
        BlockWithoutViews();
        Hide(buka0, tennis2);
        Show(tennis3, boss1);
        StartSequence(BossAway());
    }

    /// <summary>The gate is watched; the view buttons stay.</summary>
    public void TapExit()
    {
        Block();
        Hide(buka0);
        Show(boss16, buka7);
        StageSound(3);
        // `buka7` serves both failures. Here it is moved to the gate; `TapGori_2` shows it at its
        // layout position (-310, 20), beside the PE teacher.
        Place(buka7, 614f, 124f);
        After(1.5f, Out);
    }

    public void Out() => OutEnding(1, 2);

    public void TapGori()
    {
        BlockWithoutViews();
        Swap(buka0, buka6);
        StartSequence(TapGori_2());
    }

    /// <summary>
    /// Three waits of 0.5 s pace the scene: the shout comes at 0.5 s, the caught pose at 1 s and
    /// the ending at 1.5 s, the same delay as in `TapExit`.
    /// </summary>
    private IEnumerator TapGori_2()
    {
        yield return Wait(0.5f);
        Swap(gori3, gori4);
        StageSound(3);
        yield return Wait(0.5f);
        Swap(buka6, buka7);
        yield return Wait(0.5f);
        OutEnding(2, 2);
    }

    private IEnumerator BossAway()
    {
        boss1.MoveLocal(new Vec3(1218f, -82f), 3f);
        yield return Wait(3f);
        // The wait equals the 3 s walk from x -1000 to 1218, so the boy leaves the bag only once
        // the teacher has gone by. `Clear` comes last, after the run has been played.
        Swap(tennis3, tennis2);
        yield return RunOff(buka0, buka2, new Vec3(-389f, 6f));
        Clear();
    }
}
