/*
 * Turns on what the player does with one item, the camera, which a tap on the otaku gives. Dropped
 * on the couple, it puts the boy to work as a photographer and the teacher walks past; dropped on
 * the delinquents, it angers them and ends in an out. Tapping the couple without using the camera
 * starts `BossStop`, where the teacher stops beside the boy and an out follows. `Swipe` sorts the
 * drops, and coroutines time the failures.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 55: borrow the otaku's camera and play photographer for the couple, so the teacher walks past a boy at
/// work; the delinquents do not like being photographed, and standing beside the couple fools nobody.
/// </summary>
public sealed class Stage55Manager : StageScript
{
    public static readonly StageLayout Layout = new("A school corridor. Left view: the boy, the otaku holding a camera and a pair of delinquents. Right view: a couple chatting.")
    {
        { nameof(ota1), -400f, -205f, Tap(nameof(TapOta)), "the otaku holding the camera; a tap gives \"camera\"" },
        { nameof(ota2), -400f, -205f, Hidden, "the otaku without the camera" },
        { nameof(buka0), -600f, -205f },
        { "boygirl", 560f, -200f, Tap(nameof(TapBoygirl)) + Drop(1), "the couple; the camera goes here" },
        { nameof(yangAB1), -150f, -200f, Drop(2), "the two delinquents" },
        { nameof(yangAB2), -150f, -200f, Hidden, "the delinquents, furious at the camera" },
        { nameof(buka1), 410f, -205f, Hidden, "the boy standing next to the couple as if one of them" },
        { nameof(buka2cl), 330f, -225f, Hidden, "the boy crouching, photographing the couple" },
        { nameof(buka2go2), -330f, -205f, Hidden, "the boy with the camera, scared of the delinquents" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(316f, -138f), "`BossStop` walks it from (-534, -138) to (316, -138); the walk-past crosses from (-300, -200) to (1200, -200)" },
        { nameof(boss2go), 316f, -149f, Hidden + Pic("boss2"), "shown where `BossStop` leaves the teacher" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2cl = null!, buka2go2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject yangAB1 = null!, yangAB2 = null!;
    public SceneObject ota1 = null!, ota2 = null!;

    public Stage55Manager() : base(55) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    /// <summary>This stage's clear always shows the photographer picture.</summary>
    public override void Clear(int i) => base.Clear(2);

    public void TapOta()
    {
        // Destroyed, not just hidden, so the camera can be given only once. Later code must not
        // touch `ota1` after this.
        ota1.Destroy();
        Show(ota2);
        uiManager.OpenDialog("camera");
        Note("camera");
    }

    public void TapBoygirl()
    {
        // Holding the camera makes no difference to a tap; only dragging it onto the couple leads
        // to the other outcome.
        StageSound(4);
        BlockWithoutViews();
        Hide(buka0);
        Show(buka1, boss1);
        StartSequence(BossStop());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The camera is the one item here, so anything else is refused before the target is looked
        // at.
        if (dragObj != "camera") return false;
        switch (dropObj)
        {
            case "drop2":
                StageSound(38);
                Note("drop2");
                StartSequence(CamlToYan());
                return true;
            case "drop1":
                StageSound(38);
                Note("drop1");
                CamlToGirlguy();
                return true;
            default:
                return false;
        }
    }

    private void CamlToGirlguy()
    {
        Swap(buka0, buka2cl);
        // The walk is left to the shared helper. The -200 is the height the layout gives for the
        // walk-past, while `BossStop` uses -138 for the same teacher.
        StockWalkPast(boss1, 2, -200f, 2);
    }

    private IEnumerator BossStop()
    {
        // The layout parks the teacher at (-900, -200), so he is first moved to the start and
        // height of this walk.
        Place(boss1, -534f, -138f);
        boss1.MoveLocal(new Vec3(316f, -138f), 1.4f);
        // The walk takes 1.4 s, leaving him half a second at x 316 before he changes to `boss2go`,
        // which sits at the same x. The equal wait after the swap shows his reaction, so the out
        // comes 3.8 s after the start.
        yield return Wait(1.9f);
        Swap(boss1, boss2go);
        StageSound(0);
        yield return Wait(1.9f);
        Out(1, 2);
    }

    private IEnumerator CamlToYan()
    {
        Swap(yangAB1, yangAB2);
        Swap(buka0, buka2go2);
        StageSound(7);
        // Blocks input inside the sequence, as `Swipe` does not do so itself. The furious
        // delinquents and the scared boy then stay in view for 1.2 s before the out.
        BlockWithoutViews();
        yield return Wait(1.2f);
        Block();
        Out(4, 2);
    }
}
