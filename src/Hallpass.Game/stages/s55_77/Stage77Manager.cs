/*
 * Collects two items, merges them into one and accepts only the merged item as the solution.
 * `TapBread` and `TapYan` each open a dialog and set a flag, in either order. `Update` watches the
 * flags and, once no dialog is open, turns the two parts into "yanSet". Dropping that on the gap
 * between the yankees starts the teacher's walk and ends in `Clear`, while the door and the
 * motorbike start sequences that end in `Out`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 77: put on the yankee outfit, take a bun, and squat with the two yankees behind the school: the teacher
/// walks past a row of yankees without a second look. The door, or the yankees' motorbike, ends badly.
/// </summary>
public sealed class Stage77Manager : StageScript
{
    public static readonly StageLayout Layout = new("Behind the school. Left view: a bun on the bench, a yankee outfit hanging on the fence and the back door. Right view: two yankees squatting in front of their motorbike.")
    {
        { "bench", -560f, -170f, "the bench" },
        { "bun", -560f, -110f, Tap(nameof(TapBread)), "a bun; gives \"bread\" on every tap" },
        { "outfit", -380f, 90f, Tap(nameof(TapYan)), "a yankee outfit on the fence; gives \"yanOutfit\" on every tap" },
        { "door", -150f, 30f, Tap(nameof(TapDoor)), "the school's back door" },
        { nameof(buka0), -330f, -190f },
        { nameof(buka1), -200f, -190f, Hidden, "the boy opening the back door" },
        { nameof(buka2), -200f, -190f, Hidden, "the boy face to face with the teacher in the doorway" },
        { "motorbike", 380f, 70f, Tap(nameof(TapYanPoint)), "the yankees' motorbike; a tap fiddles with it" },
        { nameof(yanC1), 220f, -150f, "a yankee squatting, chewing" },
        { nameof(yanC2), 220f, -130f, Hidden, "that yankee jumping up, furious" },
        { nameof(yanD1), 540f, -150f, "a second yankee squatting" },
        { nameof(yanD2), 540f, -130f, Hidden, "the second yankee jumping up, furious" },
        { "gap", 380f, -170f, Area(170f, 260f) + Drop(1), "the gap between the two yankees" },
        { nameof(buka4), 380f, -160f, Hidden, "the boy as a yankee, squatting with his bun" },
        { nameof(boss1), -900f, -300f, Hidden + Rest(1200f, -300f), "walks past on lane 2 at y -300" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka4 = null!;
    public SceneObject boss1 = null!;
    public SceneObject yanC1 = null!, yanC2 = null!, yanD1 = null!, yanD2 = null!;
    /// <summary>
    /// These two have no entry in `Layout`, unlike the other scene objects here. Both must be set
    /// before `Update` finds the two flags true.
    /// </summary>
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>The bun and the outfit have been handed out since the last combining.</summary>
    public bool item1, item2;

    /// <summary>
    /// The names have to match those passed to `OpenDialog` by `TapBread` and `TapYan`, since they
    /// tell `ItemlistReset` which items to merge.
    /// </summary>
    private static readonly string[] Parts = ["bread", "yanOutfit"];

    public Stage77Manager() : base(77) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapBread()
    {
        uiManager.OpenDialog("bread");
        item1 = true;
    }

    public void TapYan()
    {
        uiManager.OpenDialog("yanOutfit");
        item2 = true;
    }

    public void TapDoor() => StartSequence(Otsu());

    public void TapYanPoint()
    {
        StartSequence(Yan());
        StageSound(4);
    }

    protected override void Update()
    {
        // Waiting for the panel to close lets the player see the second item before the merge. The
        // callback then clears both flags; if they stayed set, the merge would be requested again
        // on later frames.
        if (item1 && item2 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, Parts, () => item1 = item2 = false, "yanSet");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The bun or the outfit alone is refused, wherever it is dropped.
        if (dragObj != "yanSet" || dropObj != "drop1") return false;
        StageSound(6);
        // The boy can only be in `buka0` here, because the other poses belong to the door
        // sequence, which ends in `Out`.
        Swap(buka0, buka4);
        StartSequence(BossAwayCL(2, -300f));
        return true;
    }

    private IEnumerator Otsu()
    {
        // The stage is lost from this tap on: 1 second at the door, 2 facing the teacher, then
        // `Out`, with no unblock in between.
        BlockWithoutViews();
        StageSound(12);
        // The boy goes to the door; one pose of him on screen at a time.
        Swap(buka0, buka1);
        yield return Wait(1f);
        Swap(buka1, buka2);
        StageSound(0);
        yield return Wait(2f);
        Out(1);
    }

    private IEnumerator Yan()
    {
        BlockWithoutViews();
        // Both yankees change pose together and hold it for 2 seconds, so the player sees why the
        // stage is lost.
        Swap(yanC1, yanC2);
        Swap(yanD1, yanD2);
        StageSound(3);
        yield return Wait(2f);
        Out(49);
    }

    /// <summary>
    /// Called with lane 2 and y -300, the height `boss1` has in `Layout`; the clear is passed as a
    /// callback to the walk.
    /// </summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => Clear(56));
}
