/*
 * Builds two similar chains from the kicker: the ball makes him shoot the goalkeeper out of the
 * goal, a dumbbell makes him leave himself. Each chain is a sequence that blocks input, plays the
 * accident, leaves a kit on the ground and unblocks. The kit is then picked up and dropped on the
 * empty place, where Swipe calls StockWalkPast for the kicker's kit and StockCatch for the
 * goalkeeper's. The chains are independent, because the kicker returns to his spot after the shot
 * and can still be given the dumbbell. Chatting to the goalkeeper is a direct way to StockCatch.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 61: football practice. The strong boy's dumbbell puts the kicker's back out, and in the kicker's kit on his
/// spot the boy is one of the team while the teacher walks by. The ball sends the goalkeeper off instead, and his
/// kit in goal fools nobody.
/// </summary>
public sealed class Stage61Manager : StageScript
{
    /// <summary>
    /// Three drop targets serve four drops: drop2, the kicker, takes both the ball and the
    /// dumbbell. The kits go to drop1 and drop3, and their pick-ups stay hidden until a sequence
    /// has shown them.
    /// </summary>
    public static readonly StageLayout Layout = new("The football pitch at practice. Left view: the boy, a ball on the grass and a strong student lifting dumbbells. Right view: the kicker on his spot and the goalkeeper in front of the goal.")
    {
        { nameof(ball), -440f, -300f, Tap(nameof(TapBall)), "pick-up: item \"ball\"" },
        { nameof(buff1), -200f, -205f, Tap(nameof(TapBuff)), "a strong student with a dumbbell in each hand; a tap gives \"dumbbell\"" },
        { nameof(buff2), -200f, -205f, Hidden + Tap(nameof(TapBuff)), "the strong student with one dumbbell left; he hands out another on every tap" },
        { nameof(buka0), -600f, -205f },
        { "goal", 560f, -120f, Drop(1), "the goal: the goalkeeper's place" },
        { nameof(defOutfit), 560f, -300f, Hidden + Tap(nameof(TapDefOutfit)), "pick-up: item \"defOutfit\", the goalkeeper's yellow kit left in the goalmouth" },
        { nameof(def1), 560f, -215f, Tap(nameof(TapDef)), "the goalkeeper" },
        { nameof(def2), 560f, -215f, Hidden, "the goalkeeper hit by the ball" },
        { nameof(def3), 560f, -215f, Hidden + Rest(-300f, -215f), "the goalkeeper limping off to x -300" },
        { nameof(kickpoint), 310f, -250f, Hidden + Drop(3), "the kicker's spot, left bare, its marker pole showing" },
        { nameof(kickOutfit), 130f, -310f, Hidden + Tap(nameof(TapKickoutfit)), "pick-up: item \"kickOutfit\", the kicker's red kit left on the grass" },
        { nameof(kick1), 250f, -205f, Drop(2), "the kicker on his spot: the ball or a dumbbell goes to him" },
        { nameof(kick2), 250f, -205f, Hidden, "the kicker bending down" },
        { nameof(kick3), 250f, -205f, Hidden, "the kicker after the kick" },
        { nameof(kick3B), 250f, -205f, Hidden, "the kicker straining under the dumbbell" },
        { nameof(kick4), 250f, -205f, Hidden + Rest(-300f, -205f), "the kicker hobbling off to x -300, a hand on his back" },
        { nameof(ball2), 320f, -320f, Hidden, "the ball at the kicker's feet" },
        { nameof(dumbbell2), 300f, -300f, Hidden, "the dumbbell at the kicker's feet" },
        { nameof(buka1go), 440f, -205f, Hidden, "the boy chatting to the goalkeeper" },
        { nameof(buka2go), 560f, -215f, Hidden, "the boy in the goalkeeper's kit, far too big for him" },
        { nameof(buka3cl), 250f, -205f, Hidden, "the boy in the kicker's kit on the kicker's spot" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(350f, -200f), "the stock walks on lane 2 at y -200 and -250" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    /// <summary>
    /// Names ending in a number are successive poses or copies of one thing: ball is the pick-up on
    /// the grass, while ball2 and dumbbell2 are props shown only during the sequences.
    /// </summary>
    public SceneObject ball = null!, ball2 = null!, dumbbell2 = null!;
    public SceneObject defOutfit = null!, kickOutfit = null!, kickpoint = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject buff1 = null!, buff2 = null!;
    public SceneObject kick1 = null!, kick2 = null!, kick3 = null!, kick3B = null!, kick4 = null!;
    public SceneObject def1 = null!, def2 = null!, def3 = null!;

    public Stage61Manager() : base(61) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapBall() => PickUp(ball, "ball");
    public void TapKickoutfit() => PickUp(kickOutfit, "kickOutfit");
    public void TapDefOutfit() => PickUp(defOutfit, "defOutfit");

    /// <summary>
    /// Both figures call this, so it can run again and again. After the first tap buff1 is already
    /// hidden and the swap leaves the picture as it is, but another dumbbell is still given.
    /// </summary>
    public void TapBuff()
    {
        Swap(buff1, buff2);
        Give("dumbbell");
    }

    public void TapDef()
    {
        Swap(buka0, buka1go);
        StockCatch(boss1, boss2go, 2, -200f, 1);
    }

    /// <summary>
    /// The ball and dumbbell cases return as soon as their sequence has started, so true means the
    /// drop was accepted, not that the accident has finished.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("ball", "drop2"):
                StageSound(Sfx.Action);
                StartSequence(KillBall());
                return true;
            case ("dumbbell", "drop2"):
                StageSound(Sfx.Action);
                StartSequence(KillKick());
                return true;
            case ("kickOutfit", "drop3"):
                StageSound(Sfx.Action);
                Swap(buka0, buka3cl);
                // This walk and the one for the goalkeeper's kit use y -250, whereas the catch in
                // TapDef uses -200; the lane is 2 in all three.
                StockWalkPast(boss1, 2, -250f, 2);
                return true;
            case ("defOutfit", "drop1"):
                StageSound(Sfx.Action);
                Swap(buka0, buka2go);
                StockCatch(boss1, boss2go, 2, -250f, 42);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Runs for 1 + 0.5 + 1.5 + 2 = 5 in total, with input blocked until the last line. The
    /// goalkeeper is not brought back, so his place stays free for the boy.
    /// </summary>
    private IEnumerator KillBall()
    {
        Block();
        Swap(kick1, kick2);
        StageSound(19);
        Show(ball2);
        yield return Wait(1f);
        Swap(kick2, kick3);
        StageSound(33);
        // The ball vanishes with the kick and the goalkeeper reacts 0.5 later; that gap stands for
        // its flight, which is not animated.
        Hide(ball2);
        yield return Wait(0.5f);
        Swap(def1, def2);
        StageSound(Sfx.Action);
        yield return Wait(1.5f);
        Swap(def2, def3);
        def3.MoveLocalX(-300f, 2f);
        // Equal to the length of the move, so the goalkeeper is hidden just as he reaches x -300.
        yield return Wait(2f);
        Hide(def3);
        ShowLeftBehind(defOutfit);
        Show(buka0);
        // Restores the kicker's first pose, the one that carries Drop(2). Without it the dumbbell
        // would have no kicker to go to after the ball had been used.
        Swap(kick3, kick1);
        Unblock();
    }

    /// <summary>
    /// Takes 1 + 1 + 2 = 4. Unlike KillBall it does not show kick1 again: the kicker is gone for
    /// good and his bare spot takes his place.
    /// </summary>
    private IEnumerator KillKick()
    {
        Block();
        Hide(kick1);
        Show(kick2, dumbbell2);
        StageSound(19);
        yield return Wait(1f);
        StageSound(37);
        // The straining pose is kick3B; kick3 belongs to the shot in KillBall, although both
        // follow kick2.
        Swap(kick2, kick3B);
        yield return Wait(1f);
        Hide(dumbbell2, kick3B);
        Show(kick4);
        kick4.MoveLocalX(-300f, 2f);
        yield return Wait(2f);
        Hide(kick4);
        ShowLeftBehind(kickOutfit);
        // kickpoint carries Drop(3), the target for the kicker's kit, so the winning drop depends
        // on this line.
        Show(kickpoint, buka0);
        Unblock();
    }

    /// <summary>
    /// The kit a player leaves behind; once taken it stays gone, so a second run of his sequence (the strong boy hands
    /// out dumbbells without end) shows nothing and still hands the scene back.
    /// </summary>
    private static void ShowLeftBehind(SceneObject outfit)
    {
        // Picking up a kit can destroy its object, and this check keeps a repeated sequence from
        // showing it afterwards. The caller continues either way and reaches its Unblock.
        if (!outfit.IsDestroyed) Show(outfit);
    }
}
