/*
 * Runs three separate ways to act behind the school, of which one clears the stage. Swipe puts
 * colours and chalk on the board and records them in usedColors and usedChalk; TapPoint lets the
 * boy into the painting when both are set, and BossAway then leads to Clear. Chalk dropped on the
 * wall starts GoriStpp, and tapping the otaku starts OtaStack; both finish in OutEnding. Each of
 * the three coroutines is started after BlockWithoutViews and does not unblock again.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 20: paint a scene on the blank board with the colours and the chalk and stand in it: the teacher walks past
/// a picture. Chalk on the school wall brings the PE teacher; climbing on the otaku's back brings the pile down.
/// </summary>
public sealed class Stage20Manager : StageScript
{
    /// <summary>
    /// The entries point, colors2, line2 and buka53 belong together: the two layers share the
    /// board's position (430, 170), and buka53 comes after them so that he is drawn on top. Move
    /// them as a group.
    /// </summary>
    public static readonly StageLayout Layout = new("Behind the school building. Left view: the otaku student by the high wall, the colours and the chalk lying about. Right view: the clean school wall and the big blank board.")
    {
        { nameof(step), -470f, -80f, "the crate the otaku stands by" },
        { nameof(ota10), -470f, 80f, Tap(nameof(TapOtaPoint)), "the otaku standing by the high wall" },
        { nameof(ota11), -470f, 40f, Hidden, "the otaku bent over, the boy on his back" },
        { nameof(buka32), -455f, 200f, Hidden, "the boy standing on the otaku's back, reaching for the top of the wall" },
        { nameof(ota12), -470f, 40f, Hidden, "the otaku buckling" },
        { nameof(ota13), -470f, -40f, Hidden, "the otaku flat on the ground" },
        { nameof(buka7), -330f, -40f, Hidden, "the boy fallen in a heap" },
        { nameof(colors1), -620f, -200f, Tap(nameof(TapColors)), "pick-up: item \"colors1\"" },
        { nameof(chalk), -200f, -220f, Tap(nameof(TapChalk)), "pick-up: item \"chalk\"" },
        { "wall", 130f, 210f, Area(220f, 200f) + Drop(2), "the clean school wall" },
        { "point", 430f, 170f, Pic("board") + Tap(nameof(TapPoint)) + Drop(1), "the big blank board" },
        { nameof(colors2), 430f, 170f, Hidden, "the painted scene on the board" },
        { nameof(line2), 430f, 170f, Hidden, "the chalk outlines on the board" },
        { nameof(buka53), 440f, 130f, Hidden, "the boy holding still inside the painting" },
        { nameof(buka0), -250f, 24f },
        { nameof(buka33), 150f, 150f, Hidden, "the boy scribbling on the wall with the chalk" },
        { nameof(gori1), -900f, 198f, Hidden + Rest(42f, 198f), "runs to (42, 198)" },
        { nameof(boss1), -900f, -135f, Hidden + Rest(400f, -135f), "walks to (400, -135)" },
    };

    public SceneObject buka0 = null!, buka53 = null!, buka33 = null!, buka32 = null!, buka7 = null!;
    public SceneObject boss1 = null!, gori1 = null!;
    public SceneObject ota10 = null!, ota11 = null!, ota12 = null!, ota13 = null!;
    public SceneObject colors1 = null!, chalk = null!, colors2 = null!, line2 = null!, step = null!;
    /// <summary>
    /// Set by drops on the board, in either order. Chalk used on the wall does not count.
    /// </summary>
    public bool usedChalk, usedColors;

    public Stage20Manager() : base(20) { }

    protected override int ClearPicture => 9;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 5);

    public void TapColors() => PickUp(colors1, "colors1");

    public void TapChalk() => PickUp(chalk, "chalk");

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The same chalk has two meanings, told apart by the target: drop1 is the board and adds
        // the outlines, drop2 is the wall and brings the PE teacher. Other pairs, such as colors1
        // on drop2, are refused with false.
        switch (dragObj, dropObj)
        {
            case ("colors1", "drop1"):
                Show(colors2);
                usedColors = true;
                StageSound(18);
                return true;
            case ("chalk", "drop1"):
                Show(line2);
                usedChalk = true;
                StageSound(7);
                return true;
            case ("chalk", "drop2"):
                ChalkToWall();
                return true;
            default:
                return false;
        }
    }

    private void ChalkToWall()
    {
        BlockWithoutViews();
        Hide(buka0);
        Show(buka33, gori1);
        // Nothing is recorded for the wall, since this path runs straight to its ending.
        StartSequence(GoriStpp());
    }

    public void TapPoint()
    {
        // Comes before the block, so tapping an unfinished board costs nothing and the player can
        // go on. Example: with the colours on and the chalk still missing, the tap is ignored.
        if (!usedChalk || !usedColors) return;
        BlockWithoutViews();
        StageSound(10);
        Hide(buka0);
        Show(buka53, boss1);
        StartSequence(BossAway());
    }

    public void TapOtaPoint()
    {
        BlockWithoutViews();
        // Two objects are exchanged for two: buka32 stands on ota11, and OtaStack moves both, so
        // they must be on view before it starts.
        Hide(buka0, ota10);
        Show(buka32, ota11);
        StartSequence(OtaStack());
    }

    private IEnumerator BossAway()
    {
        boss1.MoveLocal(new Vec3(400f, -135f), 3f);
        // The teacher walks for three of these four seconds and stands before the board for the
        // last one, with the boy holding still, before the stage is cleared.
        yield return Wait(4f);
        Clear();
    }

    private IEnumerator GoriStpp()
    {
        gori1.MoveLocal(new Vec3(42f, 198f), 0.8f);
        StageSound(3);
        // The run takes 0.8 seconds, which leaves half a second with the PE teacher beside the
        // boy.
        yield return Wait(1.3f);
        OutEnding(8, 2);
    }

    private IEnumerator OtaStack()
    {
        // Each round lasts 0.8 seconds and its two nudges cancel out: the crate goes 8 left and 8
        // right, the otaku 26 right and 26 left. After three rounds, at 2.4 seconds, all stand
        // where they began, so ota12 fits the place of ota11.
        for (int i = 0; i < 3; i++)
        {
            Nudge(-8f, 26f);
            yield return Wait(0.4f);
            Nudge(8f, -26f);
            yield return Wait(0.4f);
        }
        Swap(ota11, ota12);
        StageSound(10);
        yield return Wait(1f);
        // The fall changes both figures in one step, because the boy cannot stay in the air once
        // the otaku is flat. The ending follows at 4.4 seconds.
        Hide(ota12, buka32);
        Show(ota13, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(9, 1);
    }

    /// <summary>One half of a wobble: the crate and the boy one way, the otaku the other.</summary>
    private void Nudge(float pile, float otaku)
    {
        // Adds to the present position instead of setting one, so a call must be matched by its
        // opposite or the pile drifts.
        foreach (var o in new[] { step, buka32 }) o.LocalPosition += new Vec3(pile, 0f);
        ota11.LocalPosition += new Vec3(otaku, 0f);
    }
}
