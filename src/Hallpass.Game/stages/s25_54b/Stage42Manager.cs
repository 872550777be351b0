/*
 * Runs a stage where two parts must be collected, in either order, and merged into one item. The
 * taps on the figure and the costume set a flag each, and Update watches the flags and exchanges
 * the parts for "ghostcostume". Dropping that on the wall starts BossStop, which wins. Tapping the
 * grass or the wall loses through the shared sequence Tap_Grass_2, and the locker merely opens and
 * closes.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 42: the triangle cloth and the white costume make a ghost costume; at the wall it scares the teacher off.
/// Hiding without it calls up a real ghost.
/// </summary>
public sealed class Stage42Manager : StageScript
{
    /// <summary>
    /// buka6 and buka7 are laid out for the grass and reused at the wall, so their positions here
    /// hold only until Tap_Wall moves them.
    /// </summary>
    public static readonly StageLayout Layout = new("The back of the school grounds at dusk. Left view: the tall grass, the figure wearing the triangle cloth and the white costume. Right view: the block wall and a locker.")
    {
        { nameof(buka6), -180f, -30f, Hidden, "the boy crouching in the grass, the blades in front of him (behind the wall once placed there); `Tap_Wall` places it at (423, 110)" },
        { nameof(ghostA), -150f, 130f, Hidden, "a ghost rising over the grass" },
        { "grass", -170f, -60f, Tap(nameof(Tap_Grass)), "tall grass to hide in" },
        { nameof(model2), -570f, 20f, Tap(nameof(Tap_Model2)), "the figure wearing the triangle cloth; a tap takes it" },
        { nameof(model1), -570f, 12f, Hidden, "the figure without the cloth" },
        { nameof(whitecostume), -300f, -200f, Tap(nameof(Tap_Whitecostume)), "pick-up: item \"whitecostume\"" },
        { nameof(ghostB), 290f, 200f, Hidden, "a ghost rising over the wall" },
        { "wall", 390f, -5f, Tap(nameof(Tap_Wall)) + Drop(1), "the block wall; takes the ghost costume" },
        { "locker4", 612f, 60f, Tap(nameof(Tap_Locker4)), "a locker, closed" },
        { nameof(locker2), 612f, 60f, Hidden + Tap(nameof(Tap_Locker2)), "the locker, open (empty)" },
        { nameof(buka7), -250f, -10f, Hidden, "the boy frightened by the ghost; `Tap_Wall` places it at (297, 71)" },
        { nameof(buka84), 548f, 30f, Hidden, "the boy in the ghost costume at the end of the wall, clear of where the teacher stops" },
        { nameof(buka0), -400f, -20f },
        { nameof(boss1), -900f, -40f, Hidden + Rest(440f, -40f), "walks in to x 440" },
        { nameof(boss2), 440f, -40f, Hidden, "notices the ghost" },
        { nameof(boss41), 440f, -40f, Hidden, "startled by the ghost" },
        { nameof(boss44), 440f, -40f, Hidden + Rest(-150f, -40f), "flees to x -150" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka84 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss41 = null!, boss44 = null!;
    public SceneObject ghostA = null!, ghostB = null!;
    public SceneObject model2 = null!, model1 = null!, locker2 = null!, whitecostume = null!;
    public SceneObject dialogPanel = null!, itemList = null!;
    /// <summary>
    /// Each is true from the moment its part is collected until the merge, not for the rest of the
    /// stage: the merge callback sets both back to false.
    /// </summary>
    public bool getTriangle, getWhitecostume;

    public Stage42Manager() : base(42) { }

    protected override int ClearPicture => 23;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    protected override void Update()
    {
        // Checked on every Update, so neither tap needs to know whether it collected the last
        // part. The callback must clear the flags, or the condition could hold again later and
        // repeat the merge.
        if (PartsReady(dialogPanel, getTriangle, getWhitecostume))
            ItemlistReset(itemList, ["triangle", "whitecostume"], () => getTriangle = getWhitecostume = false, "ghostcostume");
    }

    public void Tap_Grass()
    {
        Swap(buka0, buka6);
        StartSequence(Tap_Grass_2("grass"));
    }

    /// <summary>
    /// Both pictures are moved before the sequence, because Tap_Grass_2 swaps buka6 for buka7
    /// without placing them and would otherwise show the frightened boy back at the grass.
    /// </summary>
    public void Tap_Wall()
    {
        Hide(buka0);
        Place(buka6, 423f, 110f);
        Place(buka7, 297f, 71f);
        Show(buka6);
        StartSequence(Tap_Grass_2("wall"));
    }

    /// <summary>Takes the cloth off the figure; the figure without it has no button, so this happens once.</summary>
    public void Tap_Model2()
    {
        // After the swap model2 is inactive, so a repeated call can neither open the "triangle"
        // dialog nor set the flag again after a merge.
        if (!model2.ActiveSelf) return;
        Swap(model2, model1);
        uiManager.OpenDialog("triangle");
        getTriangle = true;
    }

    public void Tap_Locker4()
    {
        // locker2 is shown over the closed locker at the same position, which stays where it is,
        // so closing only takes hiding locker2 again. Neither tap affects the outcome.
        Show(locker2);
        StageSound(11);
    }

    public void Tap_Locker2()
    {
        Hide(locker2);
        StageSound(11);
    }

    public void Tap_Whitecostume()
    {
        PickUp(whitecostume, "whitecostume");
        // Without this flag the costume would sit in the bar but never count towards the merge.
        getWhitecostume = true;
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Only the merged item works; dragging "triangle" or "whitecostume" to the wall returns
        // false.
        if (dragObj == "ghostcostume" && dropObj == "drop1") { GhostcostumeToWall(); return true; }
        return false;
    }

    private void GhostcostumeToWall()
    {
        Hide(buka0);
        Show(buka84, boss1);
        StageSound(1);
        StartSequence(BossStop());
    }

    /// <summary>Despite its name the winning walk: the teacher meets the ghost at the wall and flees.</summary>
    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        // Ends at 440, the x of boss2, boss41 and boss44, and 108 short of the boy at 548. The
        // 2-second walk is followed by half a second of standing.
        boss1.MoveLocalX(440f, 2f);
        yield return Wait(2.5f);
        yield return Notices(boss1, boss2);
        Swap(boss2, boss41);
        StageSound(37);
        yield return Wait(1f);
        Swap(boss41, boss44);
        boss44.MoveLocalX(-150f, 1f);
        StageSound(40);
        // The flight to x -150 takes one second, leaving half a second of empty scene before the
        // win.
        yield return Wait(1.5f);
        Clear();
    }

    /// <summary>
    /// The argument picks only which ghost appears; the scare, the timing and the ending are the
    /// same. A string other than "grass" or "wall" would show no ghost but still lose.
    /// </summary>
    private IEnumerator Tap_Grass_2(string obj)
    {
        BlockWithoutViews();
        yield return Wait(0.5f);
        if (obj == "grass") Show(ghostA);
        if (obj == "wall") Show(ghostB);
        Swap(buka6, buka7);
        StageSound(37);
        yield return Wait(1f);
        OutEnding(27, 5);
    }
}
