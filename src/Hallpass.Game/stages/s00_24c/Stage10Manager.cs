/*
 * Offers three hiding places by tap, each leading to a fixed ending. The drum and the piano take
 * two taps, one to open and one to climb in, while the chair acts at once. The choice that commits
 * the boy blocks further taps before its sequence starts. Drum and chair set outNo and share
 * BossStop and then OutFlow, which end in an out; the piano skips both and clears.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 10: the music room. Inside the grand piano the boy is safe; inside the drum, or on the chair, he is not.</summary>
public sealed class Stage10Manager : StageScript
{
    public static readonly StageLayout Layout = new("The music room. Left view: the big drum. Right view: the chair and the grand piano.")
    {
        { nameof(drum1), -300f, 6f, Tap(nameof(TapDrum)), "the drum; its sprite runs `drum1` (closed), `drum2` (open), `drum4` (the boy climbing in or found), `drum3` (the boy inside)" },
        { nameof(piano3), 480f, 40f, Hidden, "the piano closed over the boy" },
        { nameof(piano2), 480f, 114f, Hidden + Tap(nameof(TapPiano2)), "the piano with its lid open" },
        { nameof(piano1), 480f, 40f, Tap(nameof(TapPiano1)), "the closed piano" },
        { "chair", 270f, -70f, Tap(nameof(TapChair)) },
        { nameof(buka13), 266f, -38f, Hidden, "the boy sitting on the chair" },
        { nameof(buka0), -560f, 14f },
        { nameof(boss1), -1100f, -81f, Hidden + Rest(-440f, -81f), "walks to the drum (-440, -81); `TapChair` starts it at (-743, -81) for (257, -81); `TapPiano2` at (-443, -81) for (1057, -81)" },
        { nameof(boss2), -440f, -92f, Hidden, "shown where `boss1` stops; `TapChair` places it at (257, -92)" },
        { nameof(boss5), -420f, -81f, Hidden, "the teacher peering into the drum" },
        { "drum2", Sprite, "the drum opened" },
        { "drum3", Sprite, "the drum with the boy hidden inside" },
        { "drum4", Sprite, "the boy sticking out of the drum" },
    };

    public SceneObject buka0 = null!, buka13 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss5 = null!;
    public SceneObject piano1 = null!, piano2 = null!, piano3 = null!;
    public Image drum1 = null!;
    public string drum2 = "", drum3 = "", drum4 = "";
    /// <summary>
    /// 1 while the drum is closed, 2 once the first tap has opened it; it is not set back, so the
    /// next tap sends the boy in.
    /// </summary>
    public int drumNo = 1;
    /// <summary>Which catch is running: 1 at the drum, 2 at the chair.</summary>
    public int outNo;

    public Stage10Manager() : base(10) { }

    protected override int ClearPicture => 3;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void TapDrum()
    {
        // Opening the drum does not block the scene, so the player can still choose the piano or
        // the chair afterwards.
        if (drumNo == 1)
        {
            drum1.Sprite = drum2;
            drumNo = 2;
            StageSound(4);
            return;
        }
        BlockWithoutViews();
        Hide(buka0);
        drum1.Sprite = drum4;
        After(1f, ChangeDrum);
        StageSound(9);
    }

    public void ChangeDrum()
    {
        drum1.Sprite = drum3;
        StageSound(4);
        Show(boss1);
        // Must be set before BossStop starts, which reads it for the walk's target, as OutFlow
        // later does for the ending. No Place is needed here, because the layout already has boss1
        // at -1100 and boss2 at the drum.
        outNo = 1;
        StartSequence(BossStop());
    }

    public void TapPiano1()
    {
        Swap(piano1, piano2);
        StageSound(5);
    }

    /// <summary>Into the piano: the teacher walks straight through the room.</summary>
    public void TapPiano2()
    {
        BlockWithoutViews();
        StageSound(5);
        Hide(buka0);
        Swap(piano2, piano3);
        Show(boss1);
        Place(boss1, -443f, -81f);
        boss1.MoveLocal(new Vec3(1057f, -81f), 3f);
        // Matches the 3 s walk, so the clear comes as the teacher reaches x 1057.
        After(3f, Clear);
    }

    public void TapChair()
    {
        BlockWithoutViews();
        StageSound(28);
        Swap(buka0, buka13);
        Show(boss1);
        Place(boss1, -743f, -81f);
        // The layout puts boss2 at the drum, so it has to be moved to where this walk stops, 11
        // lower than boss1; otherwise the noticing pose would appear at x -440.
        Place(boss2, 257f, -92f);
        outNo = 2;
        StartSequence(BossStop());
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator BossStop()
    {
        // Both walks last 2 s whatever the distance: 660 units to the drum (-1100 to -440), 1000
        // to the chair (-743 to 257).
        boss1.MoveLocal(new Vec3(outNo == 1 ? -440f : 257f, -81f), 2f);
        yield return Wait(2f);
        StartSequence(OutFlow());
    }

    private IEnumerator OutFlow()
    {
        yield return Wait(0.5f);
        yield return Notices(boss1, boss2);
        // Only the drum catch has the teacher peer in and the boy show again, which adds 2 s: the
        // out comes 3.5 s after this sequence starts, against 1.5 s at the chair.
        if (outNo == 1)
        {
            Swap(boss2, boss5);
            yield return Wait(1f);
            drum1.Sprite = drum4;
            StageSound(3);
            yield return Wait(1f);
        }
        OutEnding(1, 2);
    }
}
