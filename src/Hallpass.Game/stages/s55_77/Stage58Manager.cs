/*
 * Drives a chain of steps in which each one yields what the next one needs. The blank sheet
 * dropped on the paint stand starts the painting, a tap on the finished portrait gives it as a new
 * item, and dropping that on the wall sets isPaper2. Only this flag decides what sitting at the
 * desk does: without it TapTable calls StockCatch, with it the long BossStopCL sequence runs and
 * ends in Clear. Teasing Kou ends the stage through Out at any point before that. Sequences that
 * return control pair Block with Unblock, and those that end the stage do not.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 58: paint a funny portrait of Kou and pin it up over the desk. The teacher who comes for the boy climbs up to
/// tear it down, and Kou's fury falls on the teacher instead.
/// </summary>
public sealed class Stage58Manager : StageScript
{
    /// <summary>
    /// Several figures share a position on purpose, such as paint1 to paint3 at (500, -110), so
    /// swapping one for the next looks like a change in a single object.
    /// </summary>
    public static readonly StageLayout Layout = new("The art room. Left view: Kou with his tall hair, the bare wall over a desk, and the boy. Right view: a sheet of paper, the paint stand and the easel.")
    {
        { "posterspot", -330f, 150f, Area(160f, 200f) + Drop(2), "the bare wall over the desk: the painted sheet goes up here" },
        { nameof(kouPoster), -330f, 150f, Hidden, "the portrait of Kou pinned to the wall" },
        { "table", -230f, -270f, Tap(nameof(TapTable)), "the desk; sitting at it brings the teacher" },
        { nameof(kou1), -560f, -205f, Tap(nameof(TapKou)), "Kou" },
        { nameof(kou2), -560f, -205f, Hidden, "Kou, furious" },
        { nameof(kouhair), -548f, -40f, Rest(-548f, 65f), "Kou's tall hair; rises to y 65 when he is angry" },
        { nameof(buka3kou), -430f, -205f, Hidden, "the boy who teased Kou" },
        { nameof(buka1tabel), -230f, -235f, Hidden, "the boy sitting at the desk" },
        { nameof(buka0), -90f, -205f },
        { nameof(paper), 130f, -292f, Tap(nameof(TapPaper)), "pick-up: item \"paper3\"" },
        { nameof(paintstand), 300f, -260f, Drop(1), "the paint stand with its pots; the paper goes here" },
        { "easel", 500f, -180f, "the easel" },
        { nameof(paint1), 500f, -110f, "the easel's board, bare" },
        { nameof(paint2), 500f, -110f, Hidden, "the portrait half painted" },
        { nameof(paint3), 500f, -110f, Hidden + Tap(nameof(TapStand)), "the finished portrait; a tap takes it (item \"paper4\")" },
        { nameof(bukapaper), 390f, -205f, Hidden, "the boy painting" },
        { nameof(buka2stand), 400f, -205f, Hidden, "the boy taking the portrait off the easel" },
        { nameof(boss1), -1220f, -200f, Hidden + Rest(-370f, -200f), "walks in on lane 1 to (-370, -200)" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
        { nameof(boss3), -370f, -200f, Hidden + Rest(-370f, 110f), "the teacher jumping up at the portrait; rises to y 110" },
        { nameof(boss4), -370f, 110f, Hidden, "the teacher tearing the portrait down" },
        { nameof(boss5), -380f, -200f, Hidden, "the teacher, scrap in hand, facing Kou's fury" },
    };

    /// <summary>
    /// Nothing here assigns these fields; their names match the layout keys, and null! only quiets
    /// the compiler's null check.
    /// </summary>
    public SceneObject buka0 = null!, buka1tabel = null!, buka2stand = null!, buka3kou = null!, bukapaper = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5 = null!;
    public SceneObject kou1 = null!, kou2 = null!, kouhair = null!, kouPoster = null!;
    public SceneObject paper = null!, paint1 = null!, paint2 = null!, paint3 = null!, paintstand = null!;
    /// <summary>The sheet is on the stand: the painting can be taken.</summary>
    public bool isPaper;
    /// <summary>The portrait is up on the wall.</summary>
    public bool isPaper2;

    public Stage58Manager() : base(58) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 0);

    public void TapPaper()
    {
        paper.Destroy();
        uiManager.OpenDialog("paper3");
        Note("paper3");
    }

    public void TapStand()
    {
        // The finished portrait stays visible on the easel after it is taken, so this flag is what
        // makes a second tap do nothing. It is true from the drop of the sheet until the first
        // take.
        if (!isPaper) return;
        StartSequence(Stand());
        isPaper = false;
    }

    public void TapTable()
    {
        Swap(buka0, buka1tabel);
        StageSound(4);
        // The desk can be tapped at any stage of the puzzle, and the same seat wins or loses
        // depending on whether the portrait already hangs on the wall.
        if (isPaper2) StartSequence(BossStopCL(1, -200f));
        else StockCatch(boss1, boss2go, 1, -200f);
    }

    public void TapKou()
    {
        Swap(buka0, buka3kou);
        Swap(kou1, kou2);
        StartSequence(KouMad());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "paper3")
        {
            if (dropObj != "drop1") return false;
            StageSound(4);
            StartSequence(Paper());
            // Set as soon as the sheet is dropped, although paint3, which carries the tap, is
            // shown only after the wait of 1.5 in Paper.
            isPaper = true;
            return true;
        }
        if (dragObj == "paper4" && dropObj == "drop2")
        {
            StageSound(4);
            Note("drop2");
            Show(kouPoster);
            isPaper2 = true;
            return true;
        }
        return false;
    }

    private IEnumerator Paper()
    {
        Block();
        Swap(buka0, bukapaper);
        Swap(paint1, paint2);
        yield return Wait(1.5f);
        Swap(paint2, paint3);
        // The stand carries Drop(1), so hiding it removes the target for the sheet once the
        // painting is done.
        Hide(paintstand);
        Swap(bukapaper, buka0);
        Unblock();
    }

    /// <summary>
    /// The item is given after the wait of 1.9, not at the tap, so the boy is seen taking the
    /// portrait down first. The boy's standing figure must be back before Unblock, because later
    /// steps swap it out again.
    /// </summary>
    private IEnumerator Stand()
    {
        Block();
        Swap(buka0, buka2stand);
        yield return Wait(1.9f);
        uiManager.OpenDialog("paper4");
        Note("paper4");
        Swap(buka2stand, buka0);
        Unblock();
    }

    private IEnumerator KouMad()
    {
        BlockWithoutViews();
        kouhair.MoveLocalY(65f, 1f);
        yield return Wait(1.9f);
        Out(40, 2);
    }

    /// <summary>
    /// The winning counterpart of StockCatch. The lane and height place only boss1 and boss2go; the
    /// later figures keep their layout positions near x -370, y -200, so the scene lines up for
    /// lane 1 at -200, the values TapTable passes.
    /// </summary>
    private IEnumerator BossStopCL(int i, float yPos)
    {
        BlockWithoutViews();
        var (startX, endX) = StopLane(i);
        Show(boss1);
        Place(boss1, startX, yPos);
        // The standing figure sits 11 lower than the walking one: -200 gives -211, the y in the
        // layout.
        Place(boss2go, endX, yPos - 11f);
        boss1.MoveLocal(new Vec3(endX, yPos), 1.4f);
        // The walk takes 1.4, so the teacher has stood still for 0.5 when the figures change.
        yield return Wait(1.9f);
        Swap(boss1, boss2go);
        StageSound(0);
        yield return Wait(1f);
        StageSound(19);
        Swap(boss2go, boss3);
        // The rise ends at y 110, where boss4 is laid out, so the swap to the tearing pose shows
        // no jump. The wait of 2 outlasts the move by 0.6.
        boss3.MoveLocalY(110f, 1.4f);
        yield return Wait(2f);
        Hide(kouPoster);
        StageSound(44);
        Swap(boss3, boss4);
        yield return Wait(1f);
        kouhair.MoveLocalY(65f, 1f);
        StageSound(3);
        Swap(kou1, kou2);
        Swap(boss4, boss5);
        yield return Wait(2f);
        // The waits add up to 1.9 + 1 + 2 + 1 + 2 = 7.9 from the tap on the desk to this call.
        Clear(33);
    }
}
