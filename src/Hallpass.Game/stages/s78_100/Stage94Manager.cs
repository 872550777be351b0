/*
 * Tracks four handed-out pieces with one flag each and merges them into a single item once all are
 * held. The tap handlers open a dialog and set a flag; Update, polling, does the merging when that
 * dialog has closed. Swipe then settles the stage: the merged item in the gap brings the
 * walk-past, while the bare string given to the otaku brings a catch. TapLeaves reaches a catch
 * without any item.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 94: the winter garden. Thread three light bulbs on a string and wrap the lights round the boy: he stands
/// in the gap of the lit-up row of fir trees as one more tree while the teacher walks by. Cat's cradle with the
/// otaku, or diving into the leaves, gets him seen.
/// </summary>
public sealed class Stage94Manager : StageScript
{
    /// <summary>
    /// bolt1 to bolt3 share one picture and hand out the same item, but each has its own tap
    /// handler, since Update must know that three different bulbs were taken.
    /// </summary>
    public static readonly StageLayout Layout = new("The school garden in winter. Left view: a row of small fir trees hung with lights, with a gap in it, and a heap of dead leaves. Right view: a box of decorations with three loose bulbs, a ball of string and the otaku.")
    {
        { "fir1", -640f, -120f, "a fir tree hung with lights" },
        { "fir2", -380f, -120f, "a second fir tree hung with lights" },
        { "gap", -510f, -150f, Area(150f, 280f) + Drop(1), "the gap in the row of fir trees; the boy wrapped in lights stands here" },
        { nameof(buka3), -510f, -130f, Hidden, "the boy wrapped in the string of lights, standing like a fir tree" },
        { "leaves", -230f, -270f, Tap(nameof(TapLeaves)), "a heap of dead leaves; the boy dives into it" },
        { nameof(buka0), -130f, -190f },
        { "box", 210f, -250f, "the box of decorations" },
        { "bolt1", 150f, -165f, Pic("bulb") + Tap(nameof(Tapbolt1)), "a loose bulb; gives \"bolt\" on every tap" },
        { "bolt2", 215f, -150f, Pic("bulb") + Tap(nameof(Tapbolt2)), "a second bulb; gives \"bolt\" on every tap" },
        { "bolt3", 280f, -165f, Pic("bulb") + Tap(nameof(Tapbolt3)), "a third bulb; gives \"bolt\" on every tap" },
        { "stringball", 630f, -270f, Tap(nameof(Tapstring)), "a ball of string; gives \"string\" on every tap" },
        { nameof(ota1), 500f, -190f, Drop(2), "the otaku, bored; the string is given to him here" },
        { nameof(ota2), 530f, -190f, Hidden, "the otaku playing cat's cradle" },
        { nameof(buka2), 385f, -190f, Hidden, "the boy playing cat's cradle with the otaku" },
        { nameof(boss1), -1200f, -200f, Hidden + Rest(390f, -200f), "walks past on lane 1, or up on lane 1 or 2, at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject ota1 = null!, ota2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>
    /// Neither object has an entry in Layout, unlike the other scene objects of the class.
    /// </summary>
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>The string and each of the three bulbs handed out since the last combining.</summary>
    public bool item1, item2, item3, item4;

    /// <summary>
    /// Two names cover four pieces, as the three bulbs are all "bolt".
    /// </summary>
    private static readonly string[] Parts = ["string", "bolt"];

    public Stage94Manager() : base(94) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void Tapstring()
    {
        uiManager.OpenDialog("string");
        item1 = true;
    }

    public void Tapbolt1()
    {
        uiManager.OpenDialog("bolt");
        // Tapping this bulb three times still sets only item2, so item3 and item4 must come from
        // the other two bulbs.
        item2 = true;
    }

    public void Tapbolt2()
    {
        uiManager.OpenDialog("bolt");
        item3 = true;
    }

    public void Tapbolt3()
    {
        uiManager.OpenDialog("bolt");
        item4 = true;
    }

    public void TapLeaves()
    {
        StageSound(66);
        Hide(buka0);
        // Lane 1 here, but lane 2 for the catch by the otaku in Swipe.
        StockCatch(boss1, boss2go, 1, -200f, 1);
    }

    protected override void Update()
    {
        // Waiting for the panel to close lets the player finish with the last piece's dialog
        // before the merge. The callback clears all four flags; left set, they would make the
        // condition hold again on later frames.
        if (item1 && item2 && item3 && item4 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, Parts, () => item1 = item2 = item3 = item4 = false, "stringlight");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "stringlight":
                if (dropObj != "drop1") return false;
                Swap(buka0, buka3);
                StockWalkPast(boss1, 1, -200f, 2);
                StageSound(66);
                return true;
            // The string alone is a losing move, and only on the otaku; dropped in the gap it goes
            // back to the bar.
            case "string":
                if (dropObj != "drop2") return false;
                StageSound(33);
                Swap(buka0, buka2);
                Swap(ota1, ota2);
                StockCatch(boss1, boss2go, 2, -200f, 57);
                return true;
            default:
                return false;
        }
    }
}
