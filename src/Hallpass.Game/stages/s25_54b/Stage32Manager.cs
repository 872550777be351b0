/*
 * Runs a puzzle in which two parts, the handle and the saddle, must both reach the bicycle.
 * Tapping the pole raises the flag and sets flagUp, which Tap_Handle requires; the shovel opens
 * the cracks that cover the saddle and the snake. FitPart accepts the parts in either order and
 * starts the ride that ends in Clear. Two other paths lose: climbing the stand once the handle is
 * taken, and picking up the snake, which Update turns into an ending when the dialog closes.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 32: the school ground. The flag raised frees the handlebar hung on the pole, the shovel digs the saddle out of
/// a crack, and with both fitted the boy rides off; the other crack hides a snake.
/// </summary>
public sealed class Stage32Manager : StageScript
{
    /// <summary>
    /// Each hole shares its position with its crack, so Dig can swap one for the other in place.
    /// The item is listed between them, above the hole and under the crack. "bicycle_spot" is a
    /// separate drop area because the bicycle itself is four pictures that replace one another.
    /// </summary>
    public static readonly StageLayout Layout = new("The school ground. Left view: the bicycle without handlebar and saddle, a crack in the ground and a shovel. Right view: the flag pole with the flag hanging low over the handlebar, a second crack and the assembly stand.")
    {
        { nameof(hole3_L), -590f, -300f, Hidden, "the dug hole on the left" },
        { nameof(snake), -590f, -282f, Behind(nameof(crack1_L)) + Tap(nameof(Tap_Snake)), "pick-up: item \"snake\"; in the left crack" },
        { nameof(crack1_L), -590f, -300f, Drop(2), "the left crack" },
        { nameof(bicycle2), -330f, -150f, "the bicycle with neither handlebar nor saddle" },
        { nameof(bicycle3), -330f, -150f, Hidden, "the bicycle with the handlebar fitted" },
        { nameof(bicycle4), -330f, -150f, Hidden, "the bicycle with the saddle fitted" },
        { nameof(bicycle1), -330f, -150f, Hidden, "the complete bicycle" },
        { "bicycle_spot", -330f, -150f, Area(300f, 200f) + Drop(3), "where the parts go onto the bicycle" },
        { nameof(shovel), -150f, -220f, Tap(nameof(Tap_Shovel)), "pick-up: item \"shovel\"" },
        { nameof(buka0), -560f, -90f },
        { nameof(buka104), -330f, -120f, Hidden + Rest(200f, -120f), "the boy riding off to x 200" },
        { "pole", 220f, 145f, Pic("pole") + Tap(nameof(Tap_Pole)), "the flag pole" },
        { nameof(handle), 252f, -70f, Tap(nameof(Tap_Handle)), "pick-up: item \"handle\"; hung on the pole under the flag" },
        { nameof(flag2), 250f, -40f, Rest(250f, 370f), "the flag hanging low; raised to y 370" },
        { nameof(hole3_R), 450f, -300f, Hidden, "the dug hole on the right" },
        { nameof(saddle), 450f, -282f, Behind(nameof(crack1_R)) + Tap(nameof(Tap_Saddle)), "pick-up: item \"saddle\"; in the right crack" },
        { nameof(crack1_R), 450f, -300f, Drop(1), "the right crack" },
        { "stand", 560f, -180f, Tap(nameof(Tap_Stand2)), "the assembly stand" },
        { nameof(buka14), 150f, -90f, Hidden, "the boy hauling on the flag rope" },
        { nameof(buka10), 570f, -10f, Hidden, "the boy standing on the assembly stand" },
        { nameof(boss1), 1000f, -90f, Hidden + Rest(500f, -90f), "walks in from the right to x 500" },
        { nameof(boss2), 500f, -98f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka10 = null!, buka14 = null!, buka104 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject shovel = null!, handle = null!, saddle = null!, snake = null!, flag2 = null!;
    public SceneObject crack1_R = null!, crack1_L = null!, hole3_R = null!, hole3_L = null!;
    public SceneObject bicycle1 = null!, bicycle2 = null!, bicycle3 = null!, bicycle4 = null!;
    /// <summary>
    /// Has no entry in the layout; Update reads it to learn when the item dialog has closed.
    /// </summary>
    public SceneObject dialogPanel = null!;
    public bool flagUp, getHandle, getSnake;

    public Stage32Manager() : base(32) { }

    protected override int ClearPicture => 16;

    protected override void Update()
    {
        // Polled each frame so that the snake ending waits until the dialog panel is no longer
        // active, instead of cutting in during the pick-up.
        if (getSnake && !dialogPanel.ActiveSelf) SnakeOut();
    }

    public void Tap_Shovel() => PickUp(shovel, "shovel");
    public void Tap_Saddle() => PickUp(saddle, "saddle");

    public void Tap_Handle()
    {
        // The handle cannot be taken while the flag hangs low, and getHandle stops a second tap
        // from collecting it twice.
        if (!flagUp || getHandle) return;
        PickUp(handle, "handle");
        getHandle = true;
    }

    public void Tap_Snake()
    {
        PickUp(snake, "snake");
        // Only marks the snake as taken; Update does the rest.
        getSnake = true;
    }

    public void Tap_Pole()
    {
        // Once the flag is up the pole is dead. A tap during the raising is held off by the Block
        // in Tap_Pole_2, since flagUp turns true only at its end.
        if (flagUp) return;
        StartSequence(Tap_Pole_2());
        StageSound(9);
    }

    public void Tap_Stand2()
    {
        // The stand reacts only after the flag is raised and the handle taken; before that a tap
        // is ignored without penalty.
        if (!flagUp || !getHandle) return;
        BlockWithoutViews();
        StageSound(Sfx.Action);
        Swap(buka0, buka10);
        StartSequence(BossStopX(boss1, boss2, 500f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The shovel digs and stays in the bar.
        if (dragObj == "shovel" && dropObj == "drop1") { Dig(crack1_R, hole3_R); return false; }
        // Digging on the left uncovers the snake instead of a part. As on the right, false keeps
        // the shovel, so both cracks can be dug.
        if (dragObj == "shovel" && dropObj == "drop2") { Dig(crack1_L, hole3_L); return false; }
        if (dragObj == "handle" && dropObj == "drop3") { FitPart(bicycle3); return true; }
        if (dragObj == "saddle" && dropObj == "drop3") { FitPart(bicycle4); return true; }
        return false;
    }

    private static void Dig(SceneObject crack, SceneObject hole)
    {
        Swap(crack, hole);
        StageSound(7);
    }

    /// <summary>The first part makes <paramref name="withThisPart"/>; the second part, whichever it is, completes the bicycle.</summary>
    private void FitPart(SceneObject withThisPart)
    {
        // bicycle2 is active only while nothing is fitted, so it tells the first part from the
        // second. Handle first: bicycle2 gives way to bicycle3. Saddle next: bicycle2 is inactive,
        // so other is bicycle3, which is active; it is hidden and BicycleFix shows bicycle1.
        if (bicycle2.ActiveSelf) Swap(bicycle2, withThisPart);
        else
        {
            var other = withThisPart == bicycle3 ? bicycle4 : bicycle3;
            if (other.ActiveSelf)
            {
                Hide(other);
                BicycleFix();
            }
        }
        StageSound(Sfx.Action);
    }

    private void BicycleFix()
    {
        // Input is not unblocked again, as the sequence started here runs to Clear.
        BlockWithoutViews();
        Show(bicycle1);
        StartSequence(AwayWithBicycle());
    }

    private IEnumerator AwayWithBicycle()
    {
        yield return Wait(0.5f);
        // buka104 shows boy and bicycle together, so both separate pictures have to go at the
        // moment it appears.
        Hide(buka0, bicycle1);
        Show(buka104);
        buka104.MoveLocalX(200f, 1.5f);
        StageSound(Sfx.RunOff);
        // Matches the 1.5 s ride from x -330 to 200, so Clear comes as he arrives, 2 s after the
        // bicycle was completed.
        yield return Wait(1.5f);
        Clear();
    }

    private IEnumerator Tap_Pole_2()
    {
        Block();
        Swap(buka0, buka14);
        flag2.MoveLocalY(370f, 1f);
        yield return Wait(1f);
        Swap(buka14, buka0);
        // Set after the flag has finished its one-second rise to y 370, and before input returns,
        // so the first tap accepted afterwards can already take the handle.
        flagUp = true;
        Unblock();
    }

    private void SnakeOut()
    {
        BlockWithoutViews();
        // Must be cleared, or Update would call this method again on the next frame and start the
        // ending repeatedly.
        getSnake = false;
        OutEnding(20, 3);
    }
}
