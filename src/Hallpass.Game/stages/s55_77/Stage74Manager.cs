/*
 * Lets the choice of poster decide the stage. The two poster taps each hand out an item once,
 * guarded by isYan and isMan, and Swipe accepts either one on the wall spot. From there the model
 * student's poster leads through BossAwayCL to Clear, the yankee's through BossStopGO to Out. The
 * door is a separate way to lose, through GO.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 74: take a poster from the notice board and hang it over the boy where he stands against the wall. The
/// poster of the model student lets the teacher walk past; the yankee's poster draws his eye.
/// </summary>
public sealed class Stage74Manager : StageScript
{
    /// <summary>
    /// The wall spot has an Area and the only Drop, separate from the pictures of the boy and the
    /// posters, which stay hidden until something is hung there.
    /// </summary>
    public static readonly StageLayout Layout = new("A school corridor. Left view: the notice board with two life-size posters and the door of the PE room. Right view: a bare stretch of wall.")
    {
        { "board", -470f, 150f, "the notice board" },
        { "posteryan", -560f, 150f, Tap(nameof(PosterYan)), "the yankee's poster; gives \"posterYan\" once" },
        { "posterman", -380f, 150f, Tap(nameof(PosterMan)), "the model student's poster; gives \"posterMan\" once" },
        { "door", -150f, 30f, Tap(nameof(Door)), "the door of the PE room" },
        { nameof(buka0), -330f, -70f },
        { nameof(buka1), -220f, -70f, Hidden, "the boy opening the door" },
        { nameof(buka2), -220f, -70f, Hidden, "the boy face to face with the PE teacher, scared" },
        { "wallspot", 480f, 40f, Area(240f, 320f) + Drop(1), "the bare wall the boy stands against" },
        { nameof(buka3), 480f, 0f, Hidden, "the boy standing flat against the wall" },
        { nameof(yanPost), 480f, 40f, Hidden, "the yankee's poster hung over the boy" },
        { nameof(manPost), 480f, 40f, Hidden, "the model student's poster hung over the boy" },
        { nameof(boss1), -900f, 0f, Hidden + Rest(350f, 0f), "lane 2 at y 0: walks past, or stops at x 350" },
        { nameof(boss2go), 350f, -11f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject yanPost = null!, manPost = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>Each poster is handed out once.</summary>
    public bool isYan, isMan;

    public Stage74Manager() : base(74) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>
    /// The flag is set with the first dialog, so a later tap returns early and gives nothing.
    /// </summary>
    public void PosterYan()
    {
        if (isYan) return;
        uiManager.OpenDialog("posterYan");
        isYan = true;
    }

    public void PosterMan()
    {
        if (isMan) return;
        uiManager.OpenDialog("posterMan");
        isMan = true;
    }

    /// <summary>
    /// Loses at once, whether or not a poster has been taken.
    /// </summary>
    public void Door() => StartSequence(GO());

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dropObj != "drop1" || dragObj is not ("posterYan" or "posterMan")) return false;
        // One test picks both the picture and the ending, so the two cannot disagree: with
        // "posterYan" it is false, yanPost is shown and BossStopGO runs.
        bool man = dragObj == "posterMan";
        Show(man ? manPost : yanPost);
        StageSound(4);
        // The drop also moves the boy: buka0 in the left view gives way to buka3 against the wall,
        // under the poster.
        Swap(buka0, buka3);
        StartSequence(man ? BossAwayCL(2, 0f) : BossStopGO(2, 0f));
        return true;
    }

    /// <summary>
    /// Plays 1 second of opening the door and 1.9 seconds face to face with the PE teacher, then
    /// calls Out.
    /// </summary>
    private IEnumerator GO()
    {
        BlockWithoutViews();
        Hide(buka0);
        StageSound(12);
        Show(buka1);
        yield return Wait(1f);
        Swap(buka1, buka2);
        StageSound(0);
        yield return Wait(1.9f);
        Out(2, 2);
    }

    /// <summary>
    /// The same lane and height as the catch below, but the teacher goes on past, and Clear is
    /// handed over as the callback.
    /// </summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => Clear(2));

    /// <summary>
    /// Here he stops on the lane instead, boss2go stands in for boss1, and the callback is Out.
    /// </summary>
    private IEnumerator BossStopGO(int i, float yPos) => LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2));
}
