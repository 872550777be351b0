/*
 * Turns taps and one item drop into the ending of a classroom scene. Tapping the chair only hands
 * over the item; what follows depends on where it is dropped, since Swipe sends drop1 to
 * StockWalkPast and drop2 to StockCatch. Tapping a group of students also leads to StockCatch,
 * while tapping Kou runs a sequence of its own that finishes with Out. In each ending the standing
 * boy, buka0, is hidden and a figure in the new pose is shown, so the code counts on buka0 still
 * being on screen when the choice is made.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 56: bring the lonely new student a pipe chair and sit with him, so the teacher takes the boy for part of the
/// class; sitting anywhere else, joining a group or teasing Kou gives him away.
/// </summary>
public sealed class Stage56Manager : StageScript
{
    /// <summary>
    /// Keys and tap handlers written with nameof must match the fields and methods below. Drop(1)
    /// and Drop(2) reach Swipe as the strings "drop1" and "drop2", so a changed number here needs
    /// the same change there.
    /// </summary>
    public static readonly StageLayout Layout = new("A classroom at free time. Left view: the boy, a group on a bench and the new student alone on a chair. Right view: the pipe chair against the wall, Kou with his tall hair, an empty cushion and another group.")
    {
        { "sitgroup1", -470f, -235f, Tap(nameof(TapSitGroup)), "two students chatting on a bench" },
        { nameof(newguy1), -120f, -225f, Drop(1), "the new student sitting alone; the chair goes here" },
        { nameof(newguy2), -120f, -225f, Hidden, "the new student, glad of company" },
        { nameof(buka1), -250f, -225f, Hidden, "the boy sitting on the pipe chair" },
        { nameof(buka0), -620f, -205f },
        { nameof(chair), 90f, -255f, Tap(nameof(TapChair)), "pick-up: item \"pipechair\"" },
        { nameof(kou1), 250f, -205f, Tap(nameof(TapKou)), "Kou, standing" },
        { nameof(kou2), 250f, -205f, Hidden, "Kou, furious" },
        { nameof(kouhair), 262f, -40f, Rest(262f, 190f), "Kou's tall hair; flies up to y 190 when he is angry" },
        { "cushion", 440f, -330f, Drop(2), "an empty cushion on the floor; sitting here alone is an out" },
        { "sitgroup2", 590f, -235f, Tap(nameof(TapSitGroup2)), "two more students on a bench" },
        { nameof(buka2go), 130f, -205f, Hidden, "the boy caught by Kou's anger" },
        { nameof(buka3go), 460f, -225f, Hidden, "the boy squeezed in beside the second group" },
        { nameof(buka4go), 440f, -270f, Hidden, "the boy sitting alone on the cushion" },
        { nameof(boss1), -1200f, -200f, Hidden + Rest(350f, -200f), "the stock walks: lanes 1 and 2 at y -200" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2go = null!, buka3go = null!, buka4go = null!;
    public SceneObject chair = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject kou1 = null!, kou2 = null!, kouhair = null!;
    public SceneObject newguy1 = null!, newguy2 = null!;

    public Stage56Manager() : base(56) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapChair()
    {
        chair.Destroy();
        uiManager.OpenDialog("pipechair");
        Note("pipechair");
    }

    /// <summary>
    /// Uses lane 1 because this bench is in the left view; the second bench and the cushion are in
    /// the right view and use lane 2. The seated figure, buka1, is the one the winning drop shows
    /// too.
    /// </summary>
    public void TapSitGroup()
    {
        Note("PressGroup");
        Show(buka1);
        Hide(buka0);
        StageSound(4);
        StockCatch(boss1, boss2go, 1, -200f);
    }

    public void TapSitGroup2()
    {
        StageSound(4);
        Swap(buka0, buka3go);
        StockCatch(boss1, boss2go, 2, -200f);
    }

    public void TapKou()
    {
        StageSound(4);
        Swap(buka0, buka2go);
        Swap(kou1, kou2);
        StartSequence(KouMad());
    }

    public void BukaSit()
    {
        Swap(buka0, buka4go);
        StageSound(4);
        StockCatch(boss1, boss2go, 2, -200f);
    }

    /// <summary>
    /// Returns true for a drop that the stage acts on. Another item or another target returns false
    /// and leaves the scene as it was.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "pipechair") return false;
        switch (dropObj)
        {
            case "drop1":
                StageSound(4);
                Note("drop1");
                // Both figures change before the walk starts, so the teacher passes a pair that is
                // already sitting together.
                Swap(newguy1, newguy2);
                Swap(buka0, buka1);
                StockWalkPast(boss1, 1, -200f, 2);
                return true;
            case "drop2":
                StageSound(4);
                BukaSit();
                return true;
            default:
                return false;
        }
    }

    private IEnumerator KouMad()
    {
        BlockWithoutViews();
        kouhair.MoveLocalY(190f, 1f);
        // The hair needs 1 to rise from y -40 to 190, so a wait of 1.9 holds the angry pose for a
        // further 0.9 before Out.
        yield return Wait(1.9f);
        Out(40, 2);
    }
}
