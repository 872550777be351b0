/*
 * Plays one approach of the teacher with two endings, chosen by what is in the box. TapBox puts
 * the boy inside and runs BossStopGO, which ends in Out; dropping the snake there runs BossStopCL,
 * which ends in Clear. Both first yield to WalkUpAndReach, which leaves boss3 in mid-jump for them
 * to take over. The snake item comes from using the net on the floor snake, while a bare tap on
 * that snake loses through Go.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 70: catch the snake with the net and put it in the big box; the teacher who opens the box to look for the
/// boy gets the snake in his face. Hiding in the box yourself, or grabbing the snake by hand, ends badly.
/// </summary>
public sealed class Stage70Manager : StageScript
{
    /// <summary>
    /// The big box is spread over several pictures: box2 with the flaps box5 is the open state,
    /// box3 and box4 are closed with the boy or the snake inside. The methods below have to keep
    /// only one of these states on show.
    /// </summary>
    public static readonly StageLayout Layout = new("The back of the storeroom. Left view: the net against the wall, a pile of small boxes and a snake on the floor. Right view: a big cardboard box with its lid.")
    {
        { "net", -580f, 80f, Tap(nameof(TapNet)), "the net; gives \"net\" on every tap" },
        { "smallboxes", -420f, -130f, Tap(nameof(TapBoxsound)), "a pile of small boxes; only a sound" },
        { nameof(snake), -280f, -280f, Drop(1) + Tap(nameof(TapSnake)), "the snake; caught with the net (destroyed); a tap grabs it" },
        { nameof(buka0), -120f, -190f },
        { nameof(box2), 470f, -240f, Drop(2) + Tap(nameof(TapBox)), "the big box, open; the snake goes in here; a tap climbs in" },
        { nameof(box5), 470f, -120f, "the box's open lid flaps" },
        { nameof(box3), 470f, -240f, Hidden, "the box closed with the boy inside, peeking out" },
        { nameof(box4), 470f, -240f, Hidden, "the box closed, something moving inside" },
        { nameof(snake2), 470f, -150f, Hidden, "the box flung open, the snake springing out of it" },
        { nameof(buka3cl), 630f, -200f, Hidden, "the boy hiding at the edge, grinning" },
        { nameof(buka2go), 470f, -200f, Hidden, "the boy found standing in the open box" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(350f, -200f), "walks up on lane 2 at y -200, stops at x 350" },
        { nameof(boss2), 350f, -211f, Hidden + Pic("boss2"), "the teacher stopped, looking at the box" },
        { nameof(boss3), 350f, -211f, Hidden + Rest(350f, -11f), "the teacher jumping as the box moves, rising 211 units" },
        { nameof(boss4), 350f, -11f, Hidden, "the teacher in mid-air, face to face with the snake or the boy" },
        { nameof(boss5), 330f, -280f, Hidden, "the teacher fainted on the floor" },
    };

    public SceneObject snake = null!, snake2 = null!;
    public SceneObject buka0 = null!, buka2go = null!, buka3cl = null!;
    public SceneObject box2 = null!, box3 = null!, box4 = null!, box5 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss3 = null!, boss4 = null!, boss5 = null!;

    public Stage70Manager() : base(70) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>
    /// Hands out the item without touching the net in the scene, so the net can be taken again.
    /// </summary>
    public void TapNet() => uiManager.OpenDialog("net");

    public void TapBoxsound() => StageSound(5);

    public void TapSnake()
    {
        Hide(buka0);
        StartSequence(Go());
    }

    /// <summary>
    /// Loses whatever has been collected so far: nothing here asks about the net or the snake.
    /// </summary>
    public void TapBox()
    {
        Hide(buka0, box2);
        Show(box3);
        StartSequence(BossStopGO(2, -200f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "net" && dropObj == "drop1")
        {
            // A second net finds the snake already gone and only hands out another one.
            if (snake != null && !snake.IsDestroyed) snake.Destroy();
            StageSound(4);
            uiManager.OpenDialog("snake");
            return true;
        }
        // The "snake" item is handed out only by the net branch above, so no further test is
        // needed that it was caught properly. The boy moves to his hiding place beside the box,
        // and box4 takes the place of box2 and its flaps.
        if (dragObj == "snake" && dropObj == "drop2")
        {
            Swap(buka0, buka3cl);
            Hide(box2, box5);
            Show(box4);
            StageSound(4);
            StartSequence(BossStopCL(2, -200f));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Grabbing the snake by hand: the boy is already hidden by TapSnake, and Out follows after 2
    /// seconds.
    /// </summary>
    private IEnumerator Go()
    {
        BlockWithoutViews();
        StageSound(0);
        yield return Wait(2f);
        Out(20, 2);
    }

    /// <summary>The teacher walks up to the box, stops, and bends over it: the steps both endings share.</summary>
    private IEnumerator WalkUpAndReach(int i, float yPos)
    {
        var lane = StopLane(i);
        float clsc2to3 = lane.To;
        // Sets boss3 in place while he is still hidden, so that he does not jump sideways when
        // swapped in. With yPos -200 he starts at y -211, the height of boss2 in Layout, and the
        // move below takes him to y 0, a rise of 211.
        Place(boss3, clsc2to3, yPos - 11f);
        // Yielded, not just started: the Swap further down needs boss2 to be standing at the box
        // by then.
        yield return WalkUpAndNotice(boss1, boss2, lane, yPos);
        yield return Wait(1.5f);
        Swap(boss2, boss3);
        StageSound(33);
        boss3.MoveLocal(new Vec3(clsc2to3, yPos + 200f), 1f);
        yield return Wait(1f);
    }

    /// <summary>
    /// The winning end. It relies on boss3 and box4 being on show, as WalkUpAndReach and the
    /// snake's drop leave them, then takes 3 seconds to Clear: 1.5 face to face with the snake and
    /// 1.5 fainted.
    /// </summary>
    private IEnumerator BossStopCL(int i, float yPos)
    {
        yield return WalkUpAndReach(i, yPos);
        Swap(boss3, boss4);
        Swap(box4, snake2);
        StageSound(3);
        yield return Wait(1.5f);
        Sound("RESULT", 4);
        Swap(boss4, boss5);
        yield return Wait(1.5f);
        Clear(39);
    }

    /// <summary>
    /// The losing end, for the boy in the box. It swaps box3, which TapBox has shown, for the boy
    /// standing up, and calls Out 1.5 seconds later.
    /// </summary>
    private IEnumerator BossStopGO(int i, float yPos)
    {
        yield return WalkUpAndReach(i, yPos);
        StageSound(0);
        Swap(boss3, boss4);
        Swap(box3, buka2go);
        yield return Wait(1.5f);
        Out(1, 2);
    }
}
