/*
 * Offers two uses for the paints, with opposite results. Dropped on the backdrop they start
 * StockWalkPast at once, and the chalk is not needed. Dropped on the chalkboard they add to a
 * drawing that also needs the chalk; used counts these drops, and TapPoint accepts a tap on the
 * drawing only when the count is 2, after which OkaGo ends in Out. A tap on Oka takes a shorter
 * way to Out through OkaG.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 60: the paints make the boy part of the painted festival backdrop, and the teacher walks past him. Drawing
/// Oka's portrait on the chalkboard instead wins Oka's heart, loudly, in front of the teacher.
/// </summary>
public sealed class Stage60Manager : StageScript
{
    /// <summary>
    /// The outline and the coloured portrait lie at the same spot as the board and both call
    /// TapPoint, so it makes no difference which of them receives the tap.
    /// </summary>
    public static readonly StageLayout Layout = new("A classroom after school. Left view: the chalkboard with a stick of chalk on its tray, the boy and Oka. Right view: a box of paints on a desk and the painted flower backdrop for the school festival.")
    {
        { "board", -370f, 340f, Area(440f, 200f) + Drop(1), "the chalkboard: chalk and paints draw on it" },
        { nameof(chalk2), -370f, 340f, Hidden + Tap(nameof(TapPoint)), "a chalk outline of Oka's face on the board; a tap shows it off" },
        { nameof(colors2), -370f, 340f, Hidden + Tap(nameof(TapPoint)), "the portrait coloured in; a tap shows it off" },
        { nameof(chalk), -250f, 226f, Tap(nameof(TapChalk)), "pick-up: item \"chalk\", on the board's tray" },
        { "backdrop", 470f, -100f, Drop(2), "the painted flower backdrop: paint yourself to match" },
        { "desk", 170f, -250f, "a desk" },
        { nameof(colors1), 170f, -168f, Tap(nameof(TapColors)), "pick-up: item \"colors1\", on the desk" },
        { nameof(buka0), -580f, -205f },
        { nameof(buka1go), -330f, -205f, Hidden, "the boy teasing Oka" },
        { nameof(buka2go), -460f, -205f, Hidden, "the boy pointing proudly at the portrait" },
        { nameof(buka3cl), 470f, -205f, Hidden, "the boy painted in the backdrop's colours, standing still in front of it" },
        { nameof(oka1), -200f, -205f, Tap(nameof(TapOka)), "Oka" },
        { nameof(oka2), -200f, -205f, Hidden, "Oka, blushing and coming for the boy" },
        { nameof(oka3), -200f, -205f, Hidden + Rest(-200f, 70f), "Oka leaping for joy; rises to y 70" },
        { nameof(boss1), -640f, -200f, Hidden + Rest(1200f, -200f), "steps in from the left edge when the portrait is shown off; walks lane 2 at y -200 in the clear" },
    };

    public SceneObject colors1 = null!, colors2 = null!, chalk = null!, chalk2 = null!;
    public SceneObject boss1 = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject oka1 = null!, oka2 = null!, oka3 = null!;
    /// <summary>Items used on the board so far.</summary>
    public int used;

    public Stage60Manager() : base(60) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapColors() => PickUp(colors1, "colors1");
    public void TapChalk() => PickUp(chalk, "chalk");
    /// <summary>
    /// Acts without any condition, so teasing Oka ends the stage even with the drawing half done.
    /// </summary>
    public void TapOka() => StartSequence(OkaG());

    public void TapPoint()
    {
        // With only chalk or only paints on the board used is 1 and the tap is ignored. The test
        // is for exactly 2, one drop of each item, so a further way to raise the counter would
        // need this line changed as well.
        if (used != 2) return;
        Block();
        uiManager.BtnsFalse();
        StageSound(10);
        Hide(buka0);
        // The teacher is shown where the layout puts him, at x -640, and is not moved in this
        // ending; he only has to be seen watching.
        Show(buka2go, boss1);
        StartSequence(OkaGo());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Matching on item and target together is what lets "colors1" have two outcomes. A pair
        // not listed, such as the chalk on the backdrop, returns false and changes nothing.
        switch (dragObj, dropObj)
        {
            case ("chalk", "drop1"):
                StageSound(Sfx.Action);
                Show(chalk2);
                // Chalk and paints may come in either order, since each adds 1 and neither checks
                // for the other.
                used++;
                return true;
            case ("colors1", "drop2"):
                StageSound(18);
                // buka3cl is laid out at x 470 like the backdrop, so the boy moves across the room
                // in one step before the walk on lane 2 begins.
                Swap(buka0, buka3cl);
                StockWalkPast(boss1, 2, -200f, 34);
                return true;
            case ("colors1", "drop1"):
                StageSound(18);
                Show(colors2);
                used++;
                return true;
            default:
                return false;
        }
    }

    private IEnumerator OkaGo()
    {
        BlockWithoutViews();
        StageSound(Sfx.Rush);
        Hide(buka0, oka1);
        Show(oka3);
        oka3.MoveLocalY(70f, 1f);
        // The leap takes 1, from y -205 to 70, and the remaining 1 of the wait keeps Oka in the
        // air before Out.
        yield return Wait(2f);
        Out(41, 1);
    }

    /// <summary>
    /// Entered from the tap on Oka, unlike OkaGo, which follows the portrait. Nothing moves here,
    /// so the wait of 2 is simply the time both poses stay visible.
    /// </summary>
    private IEnumerator OkaG()
    {
        BlockWithoutViews();
        StageSound(Sfx.Rush);
        Swap(buka0, buka1go);
        Swap(oka1, oka2);
        yield return Wait(2f);
        Out(34, 2);
    }
}
