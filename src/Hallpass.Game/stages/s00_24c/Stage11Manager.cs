/*
 * Runs a stage whose outcome hangs on two independent settings: the flag's height in `flagUp` and
 * its shape in `flagNo`. `TapPole` changes the first through the timed `FlagMove`, and `TapFan`
 * changes the second at once; the two can be worked in either order and repeated. `TapPoint`
 * commits the player: it reads both settings and starts either the walk past the boy or the catch.
 * No item is involved, so `Swipe` accepts nothing.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 11: lower the flag and turn the fan on it, and the flag blows out over the crates where the boy hides.
/// </summary>
public sealed class Stage11Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school yard by the flagpole. Left view: the yard. Right view: the flagpole, a stack of crates to hide on, the fan and the otaku student it cools.")
    {
        { "pole", 180f, 150f, Tap(nameof(TapPole)), "the flagpole; a tap lowers or raises the flag" },
        { "point", 330f, -40f, Tap(nameof(TapPoint)), "the stack of crates, the hiding point" },
        { nameof(buka10), 330f, 150f, Hidden, "the boy crouching on the crates" },
        { nameof(flag1), 212f, 329f, Rest(212f, 199f), "the flag hanging limp; lowered to (212, 199)" },
        { nameof(flag2), 318f, 383f, Hidden + Rest(318f, 253f), "the flag blown out by the fan; lowered to (318, 253), over the crates" },
        { nameof(fan), 540f, -40f, Tap(nameof(TapFan)), "the fan; facing right (towards the student) or mirrored (towards the flag)" },
        { nameof(ota2), 660f, 14f, "the otaku student enjoying the fan" },
        { nameof(ota3), 660f, 14f, Hidden, "the otaku student sweating without it" },
        { nameof(buka14), 250f, 14f, Hidden, "the boy pulling the flag's rope" },
        { nameof(buka0), -400f, 14f },
        { nameof(boss1), -507f, -82f, Hidden + Rest(293f, -82f), "walks to (293, -82) to catch; `BossAway` walks it from (-507, -82) to (993, -82)" },
        { nameof(boss2), 293f, -82f, Hidden, "shown where `boss1` stops" },
        { nameof(buka2), 330f, 150f, Hidden, "shown where `buka10` crouched; runs to (-378, 72)" },
    };

    public SceneObject buka0 = null!, buka14 = null!, buka10 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject ota2 = null!, ota3 = null!;
    public SceneObject fan = null!, flag1 = null!, flag2 = null!;
    public bool flagUp = true;
    /// <summary>Which shape of the flag shows: 1 limp, 2 blown out.</summary>
    public int flagNo = 1;
    /// <summary>The fan's facing: 1 towards the student, -1 towards the flag.</summary>
    public int fanScale = 1;

    public Stage11Manager() : base(11) { }

    protected override int ClearPicture => 4;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 5);

    public void TapFan()
    {
        // Two taps restore the start: `fanScale` goes from 1 to -1 with the flag blown out, then
        // back to 1 with it limp.
        if (fanScale == 1)
        {
            TurnRight();
            fanScale = -1;
        }
        else
        {
            TurnLeft();
            fanScale = 1;
        }
        StageSound(4);
    }

    /// <summary>
    /// Mirrors the fan and swaps the student and the flag in one call, so `flagNo` stays in step
    /// with the shape on screen; `TapPoint` judges by `flagNo`, not by the objects.
    /// </summary>
    public void TurnRight()
    {
        fan.LocalScale = new Vec3(-1f, 1f, 1f);
        Swap(ota2, ota3);
        Swap(flag1, flag2);
        flagNo = 2;
    }

    public void TurnLeft()
    {
        fan.LocalScale = new Vec3(1f, 1f, 1f);
        Swap(ota3, ota2);
        Swap(flag2, flag1);
        flagNo = 1;
    }

    /// <summary>Works the flag's rope; the view buttons stay.</summary>
    public void TapPole()
    {
        Block();
        Swap(buka0, buka14);
        StartSequence(FlagMove());
        StageSound(9);
    }

    public void TapPoint()
    {
        BlockWithoutViews();
        StageSound(4);
        Swap(buka0, buka10);
        // The crates are covered when the flag is both lowered and blown out. From the start that
        // takes one pole tap and one fan tap; any other pair of settings leads to the catch.
        StartSequence(!flagUp && flagNo == 2 ? BossAway() : BossStop());
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator FlagMove()
    {
        // The first tap finds `flagUp` true, so the lift is 0 and the flags go to y 199 and 253.
        // The next adds 130, which gives 329 and 383, the heights in `Layout`.
        float lift = flagUp ? 0f : 130f;
        flag1.MoveLocal(new Vec3(212f, 199f + lift), 1.6f);
        // The hidden shape moves as well, so a later turn of the fan shows the flag at the right
        // height.
        flag2.MoveLocal(new Vec3(318f, 253f + lift), 1.6f);
        flagUp = !flagUp;
        yield return Wait(1.6f);
        Swap(buka14, buka0);
        Unblock();
    }

    private IEnumerator BossAway()
    {
        // There is no `yield` in this method, so the placing happens as soon as `TapPoint` calls
        // it, before the returned sequence starts.
        Place(boss1, -507f, -82f);
        return BossWalksPast(boss1, new Vec3(993f, -82f), buka10, buka2, new Vec3(-378f, 72f));
    }

    private IEnumerator BossStop() => BossCatches(boss1, boss2, new Vec3(293f, -82f), walk: 2f, wait: 2.5f);
}
