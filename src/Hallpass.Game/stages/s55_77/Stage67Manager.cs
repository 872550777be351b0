/*
 * Runs a chain in which each step unlocks the next: the ripe banana comes back peeled, the peeled
 * one knocks the figure down, the fall reveals three boxes, and the boxes are stacked by the wall.
 * The counter box records how far the stack has grown, and TapBoxPoint reads it to choose between
 * a catch and the winning walk. Feeding the student the rotten banana or tugging at the figure
 * loses at once. Swipe checks each item against its one target, and coroutines play the timed
 * scenes.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 67: trade the good banana for a peeled one, knock the figure off the shelf with it, and stack the three
/// boxes that come down with it into a wall to hide behind.
/// </summary>
public sealed class Stage67Manager : StageScript
{
    /// <summary>
    /// The drop numbers are 1 for the student, 2 for the figure while it is on the shelf and 3 for
    /// the spot by the wall. The loose boxes and the stacked ones are separate objects, each
    /// stacked box 90 above the last: -290, -200, -110.
    /// </summary>
    public static readonly StageLayout Layout = new("A storeroom corridor. Left view: the locker, the trash can, the two bananas on a crate and the hungry student. Right view: the tall shelf with the figure on top and the spot by the wall where the boxes are stacked.")
    {
        { "locker", -640f, 90f, Tap(nameof(TapLocker)), "the locker; only a sound" },
        { "trash", -560f, -140f, Tap(nameof(TapTrash)), "the trash can; only a sound" },
        { "crate", -420f, -120f, "the crate the bananas lie on" },
        { nameof(bananaGood), -460f, -40f, Tap(nameof(TapBananaGood)), "pick-up: item \"banana3\" (the ripe one); destroyed" },
        { nameof(bananaBad), -380f, -40f, Tap(nameof(TapBananaBad)), "pick-up: item \"banana\" (the rotten one); destroyed" },
        { nameof(kou1), -230f, -120f, Drop(1), "the hungry student; bananas are given to him" },
        { nameof(kou2), -230f, -120f, Hidden, "the student taking the ripe banana and peeling it" },
        { nameof(kou3), -230f, -120f, Hidden, "the student after the rotten banana: sick" },
        { "shelf", 160f, 70f, "the tall shelf" },
        { nameof(ds2), 200f, 230f, Hidden, "the figure tipping off the shelf" },
        { nameof(ds3), 200f, -250f, Hidden + Tap(nameof(TapDs)), "the figure lying on the floor; a tap still tugs at it" },
        { nameof(box1item), 80f, -310f, Hidden + Pic("boxprop") + Tap(nameof(TapBox)), "pick-up: item \"box\" (the tapped prop is destroyed)" },
        { nameof(box2item), 190f, -330f, Hidden + Pic("boxprop") + Tap(nameof(TapBox)), "pick-up: item \"box\"" },
        { nameof(box3item), 300f, -310f, Hidden + Pic("boxprop") + Tap(nameof(TapBox)), "pick-up: item \"box\"" },
        { "boxpoint", 520f, -170f, Area(180f, 260f) + Drop(3) + Tap(nameof(TapBoxPoint)), "the spot by the wall: boxes dropped here are stacked; a tap hides the boy behind them" },
        { nameof(buka3cl), 520f, -200f, Hidden, "the boy crouching at the spot by the wall" },
        { nameof(box1), 520f, -290f, Hidden + Pic("stackbox"), "the first stacked box" },
        { nameof(box2), 520f, -200f, Hidden + Pic("stackbox"), "the second stacked box" },
        { nameof(box3), 520f, -110f, Hidden + Pic("stackbox"), "the third stacked box" },
        { nameof(buka2go), 160f, -170f, Hidden, "the boy tugging at the shelf, the figure about to fall on him" },
        // Drawn over the boy who tugs at the shelf, so the figure falls on him.
        { nameof(ds1), 160f, 330f, Drop(2) + Tap(nameof(TapDs)), "the figure on top of the shelf; \"banana2\" thrown at it here; a tap tugs at it" },
        { nameof(buka0), -90f, -190f },
        { nameof(buka1go), -110f, -190f, Hidden, "the boy shocked when the student falls sick" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(350f, -200f), "walks on lane 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject bananaGood = null!, bananaBad = null!;
    public SceneObject box1item = null!, box2item = null!, box3item = null!;
    public SceneObject box1 = null!, box2 = null!, box3 = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject ds1 = null!, ds2 = null!, ds3 = null!;
    public SceneObject kou1 = null!, kou2 = null!, kou3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>The number of the next box to stack.</summary>
    public int box = 1;

    public Stage67Manager() : base(67) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>Each box prop's tap hands the prop itself to <see cref="TapBox"/>.</summary>
    public override void BuildScene(StageSceneContext scene)
    {
        // TapBox needs to know which of the three boxes was tapped, so each button is bound with
        // its own object as the argument. Every name listed must carry a Button, as the ! does no
        // checking at run time.
        foreach (var name in new[] { nameof(box1item), nameof(box2item), nameof(box3item) })
            scene[name].GetComponent<Button>()!.Bind(this, nameof(TapBox), scene[name]);
    }

    public void TapBananaGood() => PickUp(bananaGood, "banana3");

    public void TapBananaBad() => PickUp(bananaBad, "banana");

    /// <summary>
    /// All three props give the same item name, so Swipe cannot tell them apart and the stack fills
    /// in counter order, whichever was picked up first.
    /// </summary>
    public void TapBox(SceneObject g) => PickUp(g, "box");

    public void TapTrash() => StageSound(10);

    public void TapLocker() => StageSound(11);

    /// <summary>
    /// Serves the figure both on the shelf and on the floor, so touching it still loses after it
    /// has been knocked down.
    /// </summary>
    public void TapDs() => StartSequence(Ds());

    public void TapBoxPoint()
    {
        Swap(buka0, buka3cl);
        // Fewer than three boxes are up, so the boy can be seen. For example, after two drops the
        // counter stands at 3 and he is caught.
        if (box <= 3) StartSequence(BossStopGO(2, -200f));
        // The counter starts at 1 and goes up with each drop, so 4 means that the third box has
        // just completed the wall.
        if (box == 4) StartSequence(BossAwayCL(2, -200f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Switches on the item first and checks the target inside each case, so a right item on a
        // wrong target returns false before any sound or change.
        switch (dragObj)
        {
            case "banana":
                if (dropObj != "drop1") return false;
                StageSound(4);
                StartSequence(KouBananaBad());
                return true;
            case "banana3":
                if (dropObj != "drop1") return false;
                StartSequence(KouBananaGood());
                StageSound(4);
                return true;
            case "banana2":
                if (dropObj != "drop2") return false;
                StartSequence(DsFall());
                StageSound(47);
                return true;
            case "box":
                if (dropObj != "drop3") return false;
                return StackBox();
            default:
                return false;
        }
    }

    /// <summary>Stacks the next box; a fourth or later box is refused (the sound plays all the same).</summary>
    private bool StackBox()
    {
        StageSound(4);
        // Picks the object by the counter's value before it is raised: the first drop finds 1,
        // shows box1 and leaves 2.
        var stacked = box switch { 1 => box1, 2 => box2, 3 => box3, _ => null };
        if (stacked != null) Show(stacked);
        box++;
        return stacked != null;
    }

    /// <summary>
    /// The losing trade: the sick student and the shocked boy stay on view for 2 s before Out.
    /// </summary>
    private IEnumerator KouBananaBad()
    {
        BlockWithoutViews();
        Swap(buka0, buka1go);
        Swap(kou1, kou3);
        yield return Wait(2f);
        Out(40, 2);
    }

    private IEnumerator KouBananaGood()
    {
        Block();
        Swap(kou1, kou2);
        yield return Wait(1f);
        // The peeled banana is a new item, handed over through the dialog after a second of
        // peeling.
        uiManager.OpenDialog("banana2");
        // Brings back the pose that carries the drop target, so the student can still be given the
        // other banana.
        Swap(kou2, kou1);
        Unblock();
    }

    private IEnumerator DsFall()
    {
        StageSound(1);
        Block();
        Swap(ds1, ds2);
        yield return Wait(1f);
        StageSound(47);
        Swap(ds2, ds3);
        // The boxes appear only here, which keeps the stacking from starting before the figure is
        // down.
        Show(box1item, box2item, box3item);
        Unblock();
    }

    /// <summary>
    /// The boy is shown under the figure for one second before the stage is lost.
    /// </summary>
    private IEnumerator Ds()
    {
        BlockWithoutViews();
        Swap(buka0, buka2go);
        yield return Wait(1f);
        Unblock();
        Out(45, 2);
    }

    /// <summary>
    /// Here the closing step given to LaneCatch is Out, unlike in Stage62Manager, where being
    /// noticed leads to the win.
    /// </summary>
    private IEnumerator BossStopGO(int i, float yPos) => LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2));

    /// <summary>
    /// Uses the same lane and height as the catch; what differs is that the teacher walks past and
    /// the closing step is Clear.
    /// </summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => Clear(2));
}
