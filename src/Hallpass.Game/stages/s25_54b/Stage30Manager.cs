using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 30: the library. Both books back in the shelf, the switch slides it aside and the boy escapes through the
/// hole in the wall behind it; the switch pressed too early slides the other shelf, the one hiding the teacher.
/// </summary>
public sealed class Stage30Manager : StageScript
{
    public static readonly StageLayout Layout = new("The library. Left view: the shelf with two gaps in front of the hole in the wall, and the other shelf with the teacher's desk behind it. Right view: the switch, the locker (the yellow book inside) and a desk with the blue book.")
    {
        { nameof(wallhole1), -450f, 10f, Tap(nameof(Tap_Wallhole1)), "the hole in the wall, behind the shelf" },
        { "teacher_behind", -200f, 40f, "the teacher at his desk behind the other shelf" },
        { nameof(bookshelf2), -450f, 120f, Drop(1) + Rest(-715f, 120f), "the shelf with two gaps; slides to x -715" },
        { nameof(book_B_set), -64f, -7f, Hidden + Under(nameof(bookshelf2)), "the blue book in its gap" },
        { nameof(book_Y_set), 38f, -111f, Hidden + Under(nameof(bookshelf2)), "the yellow book in its gap" },
        { nameof(bookshelf3), -200f, 120f, Rest(50f, 120f), "the other shelf; slides to x 50" },
        { "switch", 120f, 200f, Tap(nameof(Tap_Switch)), "the switch on the wall" },
        { "locker2", 340f, 120f, Tap(nameof(Tap_Locker2)), "the open locker; a tap closes it" },
        { nameof(book_Y_canGet), 340f, 140f, Pic("book_Y") + Tap(nameof(Tap_Book_Y)), "pick-up: item \"book_Y\"; in the locker" },
        { nameof(locker1), 362f, 120f, Tap(nameof(Tap_Locker1)), "the closed locker door; a tap opens it" },
        { "desk", 580f, -120f, "a reading desk" },
        { nameof(book_B_canGet), 580f, -40f, Pic("book_B") + Tap(nameof(Tap_Book_B)), "pick-up: item \"book_B\"; on the desk" },
        { nameof(buka0), -330f, -110f },
        { nameof(buka85), -450f, -20f, Hidden, "the boy crawling into the hole in the wall" },
    };

    public SceneObject buka0 = null!, buka85 = null!;
    public SceneObject book_B_canGet = null!, book_Y_canGet = null!, book_B_set = null!, book_Y_set = null!;
    public SceneObject locker1 = null!, bookshelf2 = null!, bookshelf3 = null!, wallhole1 = null!;
    public bool usedBook_B, usedBook_Y;
    /// <summary>The shelf has slid aside: the hole behind it is open.</summary>
    public bool shelfMoved;

    public Stage30Manager() : base(30) { }

    protected override int ClearPicture => 14;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Book_B() => PickUp(book_B_canGet, "book_B");

    public void Tap_Book_Y() => PickUp(book_Y_canGet, "book_Y");

    public void Tap_Locker1()
    {
        Hide(locker1);
        StageSound(11);
    }

    public void Tap_Locker2()
    {
        Show(locker1);
        StageSound(11);
    }

    public void Tap_Switch()
    {
        StageSound(41);
        if (usedBook_B && usedBook_Y) StartSequence(BookSetFix());
        else
        {
            BlockWithoutViews();
            StartSequence(Tap_Book_R_2());
        }
    }

    /// <summary>The way out, once the shelf in front of it has slid aside.</summary>
    public void Tap_Wallhole1()
    {
        // The switch is part of the puzzle: the hole is no way out while the shelf still stands in front of it.
        if (!usedBook_B || !shelfMoved) return;
        ScriptedStart(buka0, buka85);
        StageSound(1);
        After(1f, Clear);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "book_B" && dropObj == "drop1") { Book_B_ToBookshelf2(); return true; }
        if (dragObj == "book_Y" && dropObj == "drop1") { Book_Y_ToBookshelf2(); return true; }
        return false;
    }

    private void Book_B_ToBookshelf2()
    {
        Show(book_B_set);
        usedBook_B = true;
        StageSound(4);
    }

    private void Book_Y_ToBookshelf2()
    {
        Show(book_Y_set);
        usedBook_Y = true;
        StageSound(4);
    }

    private IEnumerator BookSetFix()
    {
        Block();
        StageSound(43);
        bookshelf2.MoveLocalX(-715f, 1f);
        yield return Wait(1f);
        shelfMoved = true;
        Unblock();
    }

    private IEnumerator Tap_Book_R_2()
    {
        StageSound(43);
        bookshelf3.MoveLocalX(50f, 1f);
        yield return Wait(2f);
        OutEnding(19, 2);
    }
}
