/*
 * Plays the gym store room, where one tap decides the ending. The basket leads through `BossAway`
 * to `Clear`; the tools and the opened window lead to sequences that end badly. Each of these
 * handlers calls `ScriptedStart`, sets up its pictures and then starts a sequence that does the
 * timed part. Opening the closed window is the exception: it commits to nothing and merely
 * uncovers the window that can be climbed through.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 25: the gym store room. The boy hides in the ball basket while the teacher walks through; the tools and the
/// window are traps.
/// </summary>
public sealed class Stage25Manager : StageScript
{
    public static readonly StageLayout Layout = new("The gym store room. Left view: the window and the heap of tools (the PE teacher sits behind it). Right view: the ball basket.")
    {
        // The open window lies under the closed one: its button only works once the closed window is gone.
        { "window2", -190f, 250f, Tap(nameof(Tap_Window2)), "the opened window" },
        { nameof(window1), -190f, 250f, Tap(nameof(Tap_Window1)), "the closed window; a tap opens it" },
        { "gori3", -530f, 20f, "the PE teacher napping behind the tools, seen once they fall" },
        { nameof(tools3), -520f, 30f, Tap(nameof(Tap_Tool3)), "the heap of tools" },
        { nameof(ballbasket1), 420f, -60f, Tap(nameof(Tap_Ballbusket1)), "the empty ball basket" },
        { nameof(ballbasket2), 420f, -36f, Hidden, "the ball basket with the boy peeking out" },
        { nameof(buka0), -300f, -80f },
        { nameof(buka6), -404f, -84f, Hidden, "the boy reaching for the tools" },
        { nameof(buka7), -380f, -80f, Hidden, "the boy startled by the PE teacher" },
        { nameof(buka19), -190f, 240f, Hidden, "the boy climbing out of the window" },
        { nameof(boss1), -1000f, -113f, Hidden + Rest(1200f, -113f), "walks through to (1200, -113)" },
        { nameof(buka2), 420f, -52f, Hidden, "climbs out of the basket; runs to (-453, -52)" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka6 = null!, buka7 = null!, buka19 = null!;
    public SceneObject boss1 = null!;
    public SceneObject tools3 = null!, ballbasket1 = null!, ballbasket2 = null!, window1 = null!;

    public Stage25Manager() : base(25) { }

    /// <summary>
    /// The boy is part of the `ballbasket2` picture, so `ScriptedStart` gets no figure to put in
    /// place of `buka0`.
    /// </summary>
    public void Tap_Ballbusket1()
    {
        ScriptedStart(buka0);
        Swap(ballbasket1, ballbasket2);
        StageSound(11);
        StartSequence(BossAway());
    }

    public void Tap_Tool3()
    {
        ScriptedStart(buka0, buka6);
        StartSequence(Tap_Tools3_2());
    }

    /// <summary>Opens the window; no block, so the other taps stay possible.</summary>
    public void Tap_Window1()
    {
        Hide(window1);
        StageSound(12);
    }

    public void Tap_Window2()
    {
        ScriptedStart(buka0, buka19);
        StageSound(1);
        StartSequence(Tap_Window2_2());
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator BossAway()
    {
        Show(boss1);
        // The wait has to match the length of the move: he covers 2200 units, from x -1000 to
        // 1200, in 3 s, and a shorter wait would let the boy climb out while he is still walking.
        boss1.MoveLocal(new Vec3(1200f, -113f), 3f);
        yield return Wait(3f);
        // `ballbasket2` includes the boy, so the empty basket is put back before `RunOff` turns
        // that picture into the running `buka2`; otherwise no basket would be left behind.
        Show(ballbasket1);
        yield return RunOff(ballbasket2, buka2, new Vec3(-453f, -52f));
        Clear();
    }

    private IEnumerator Tap_Tools3_2()
    {
        StageSound(11);
        // The PE teacher's picture is there from the start behind the heap, so hiding the tools is
        // enough to reveal him.
        Hide(tools3);
        yield return CaughtAfter(1f, buka6, buka7, 2);
    }

    /// <summary>
    /// The boy is seen in the window for 1 s, then the window stands empty for another, so the
    /// ending comes 2 s after the sequence starts.
    /// </summary>
    private IEnumerator Tap_Window2_2()
    {
        yield return Wait(1f);
        Hide(buka19);
        yield return Wait(1f);
        OutEnding(13, 2);
    }
}
