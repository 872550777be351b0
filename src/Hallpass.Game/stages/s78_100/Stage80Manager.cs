/*
 * Runs a puzzle scene where two tapped pieces merge into one costume and the costume decides the
 * ending. Tap handlers open an item's dialog and raise a flag, Update watches the two flags and
 * asks for the merged item, and Swipe judges what is dropped on the boy. Each ending is a lane
 * sequence on boss1 that finishes through a callback, either Clear or Out. Besides the two flags,
 * progress lives only in which picture of the boy is showing.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 80: the long wig and the dress make a girl's costume the teacher walks straight past. The suit only makes
/// a strange little man of the boy, and stepping onto the stage draws the teacher.
/// </summary>
public sealed class Stage80Manager : StageScript
{
    /// <summary>
    /// Keys written with nameof follow their fields through a rename, while plain strings such as
    /// "hairStand" belong to props no field refers to. boss1 rests at x 350, the x of boss2go, so
    /// the change to the noticing picture does not jump sideways.
    /// </summary>
    public static readonly StageLayout Layout = new("The drama club's hall. Left view: a wig on its stand, a dress and a man's suit on the costume rack. Right view: the stage with its curtain and the boy.")
    {
        { "rack", -380f, -215f, "the costume rack" },
        { "hairStand", -620f, -250f, Pic("hair1") + Tap(nameof(TapHair)), "a long wig on its stand; gives \"hair2\" on every tap" },
        { "dressProp", -440f, -170f, Pic("dress1") + Tap(nameof(TapDress)), "a dress on a hanger; gives \"dress\" on every tap" },
        { "suitProp", -280f, -170f, Pic("suit1") + Tap(nameof(TapMan)), "a man's suit on a hanger; gives \"man\" on every tap" },
        { "stage", 260f, -215f, Tap(nameof(TapStage)), "the stage: stepping up draws the teacher" },
        { nameof(buka0), 580f, -205f, Drop(1), "the boy; takes a costume" },
        { nameof(buka2), 580f, -205f, Hidden, "the boy in the suit with a stuck-on moustache" },
        { nameof(buka3), 580f, -200f, Hidden, "the boy dressed as a girl" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    public bool item1, item2;

    public Stage80Manager() : base(80) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    protected override void Update()
    {
        // The callback drops both flags together, so one pair of taps does not keep asking for
        // "dressset" on later updates.
        if (PartsReady(dialogPanel, item1, item2))
            ItemlistReset(itemList, ["hair2", "dress"], () => item1 = item2 = false, "dressset");
    }

    public void TapHair()
    {
        uiManager.OpenDialog("hair2");
        item1 = true;
    }

    public void TapDress()
    {
        uiManager.OpenDialog("dress");
        item2 = true;
    }

    public void TapMan() => uiManager.OpenDialog("man");

    public void TapStage()
    {
        StageSound(Sfx.Action);
        // Shares lane 2 with the suit's ending; only the out picture differs, 1 here and 50 there.
        BossStopGO(1);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "man" && dropObj == "drop1")
        {
            Swap(buka0, buka2);
            BossStopGO(50);
            StageSound(Sfx.Rush);
            return true;
        }
        if (dragObj == "man") return false;
        // The wig or the dress alone matches no branch and ends at the final false, so the pieces
        // must be merged first.
        if (dragObj == "dressset" && dropObj == "drop1")
        {
            StageSound(33);
            Swap(buka0, buka3);
            StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(44)));
            return true;
        }
        return false;
    }

    /// <summary>The stock catch on lane 2 ending in out picture <paramref name="go"/>.</summary>
    private void BossStopGO(int go) => StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(go, 2)));
}
