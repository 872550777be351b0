/*
 * Builds a fire arrow in two combinings and plays one of two scenes at the bonfire. The taps hand
 * out items and raise flags; Update turns bow and arrow into "bowarrow", then that and the lighter
 * into "firebowarrow". Swipe sends the finished arrow to Fire, which ends in the teacher's walk
 * past, and the bare lighter to Lighter, which ends in Out. Teasing the yankee goes straight to a
 * catch and needs no item.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 90: join the bow and the arrow, then add the lighter, and shoot a fire arrow into the unlit bonfire: the
/// crowd that gathers round the blaze hides the boy from the teacher. The lighter alone brings the PE teacher down on
/// him; teasing the yankee brings the teacher.
/// </summary>
public sealed class Stage90Manager : StageScript
{
    public static readonly StageLayout Layout = new("The schoolyard on the evening of the sports festival. Left view: the archery club's bench with the bow and the arrow, and a yankee squatting by the wall. Right view: the tall bonfire tower still unlit, the PE teacher guarding it and the lighter on a crate.")
    {
        { "bench", -350f, -160f, "the archery club's bench" },
        { "bowprop", -400f, -110f, Pic("bow") + Tap(nameof(TapBow)), "the bow; gives \"bow\" on every tap" },
        { "arrowprop", -280f, -105f, Pic("arrow") + Tap(nameof(TapArrow)), "the arrow; gives \"arrow\" on every tap" },
        { "yankee", -590f, -170f, Tap(nameof(Yan)), "a yankee squatting by the wall; a tap teases him" },
        { "tower", 360f, -40f, "the bonfire tower" },
        { nameof(fire1), 360f, 170f, Drop(1), "the unlit woodpile on top of the tower; the fire arrow and the lighter go here" },
        { nameof(fire2), 360f, 215f, Hidden, "the woodpile ablaze" },
        { "crate", 170f, -190f, "a crate" },
        { "lighterprop", 170f, -120f, Pic("lighter") + Tap(nameof(TapLighter)), "the lighter; gives \"lighter\" on every tap" },
        { nameof(gori1), 590f, -170f, "the PE teacher guarding the bonfire" },
        { nameof(gori2), 560f, -170f, Hidden, "the PE teacher who has seen the boy with the lighter" },
        { nameof(mob1), 110f, -200f, Hidden, "a student come to watch the fire" },
        { nameof(mob2), 230f, -215f, Hidden, "a second student" },
        { nameof(mob3), 480f, -215f, Hidden, "a third student" },
        { nameof(mob4), 610f, -200f, Hidden, "a fourth student" },
        { nameof(buka0), -160f, -190f },
        { nameof(buka2), 300f, -190f, Hidden, "the boy at the foot of the tower, holding up the lighter" },
        { nameof(buka3), 300f, -190f, Hidden, "the boy caught with the lighter, scared" },
        { nameof(buka5), 300f, -190f, Hidden, "the boy shooting the fire arrow up at the woodpile" },
        { nameof(arrow), 335f, -30f, Hidden + Pic("firearrow") + Rest(335f, 170f), "the fire arrow in flight, shot upward" },
        { nameof(buka4), 360f, -200f, Hidden, "the boy cheering among the crowd" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(1200f, -200f), "walks past on lane 2, or up on lane 1, at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops on lane 1" },
    };

    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!;
    public SceneObject gori1 = null!, gori2 = null!;
    public SceneObject mob1 = null!, mob2 = null!, mob3 = null!, mob4 = null!;
    public SceneObject fire1 = null!, fire2 = null!;
    public SceneObject arrow = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>Bow, arrow, bow-and-arrow and lighter handed out since their last combining.</summary>
    public bool item1, item2, item3, item4;

    /// <summary>
    /// These names must match what the taps hand out and what the first combining produces:
    /// "bowarrow" is the result of one list and a part of the other.
    /// </summary>
    private static readonly string[] BowParts = ["bow", "arrow"];
    private static readonly string[] FireParts = ["bowarrow", "lighter"];

    public Stage90Manager() : base(90) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapBow()
    {
        uiManager.OpenDialog("bow");
        item1 = true;
    }

    public void TapArrow()
    {
        uiManager.OpenDialog("arrow");
        item2 = true;
    }

    public void TapLighter()
    {
        uiManager.OpenDialog("lighter");
        // Sets item4, not item3, which stands for the joined bow and arrow and is raised only in
        // Update.
        item4 = true;
    }

    public void Yan()
    {
        StageSound(Sfx.SpringUp);
        StockCatch(boss1, boss2go, 1, -200f);
    }

    protected override void Update()
    {
        // Waits until the dialog panel is closed, since the tap that raises the second flag has
        // also just called OpenDialog.
        if (item1 && item2 && !dialogPanel.ActiveSelf)
        {
            ItemlistReset(itemList, BowParts, () => item1 = item2 = false, "bowarrow");
            // Makes the joined bow a part of the next step. A lighter picked up early keeps its
            // flag item4, so the parts may come in any order: lighter, arrow, bow still ends in
            // "firebowarrow". If the panel is closed at this point, the second check can pass in
            // the same frame.
            item3 = true;
        }
        if (item3 && item4 && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, FireParts, () => item3 = item4 = false, "firebowarrow");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Only two items do anything here; bow, arrow and the joined "bowarrow" without fire are
        // turned down even on the woodpile.
        if (dragObj != "lighter" && dragObj != "firebowarrow") return false;
        if (dropObj != "drop1") return false;
        StartSequence(dragObj == "lighter" ? Lighter() : Fire());
        return true;
    }

    private IEnumerator Fire()
    {
        // Nothing here unblocks, as the scene runs straight on into the teacher's walk.
        BlockWithoutViews();
        Swap(buka0, buka5);
        Show(arrow);
        // Flies from y -30 to 170, the height of the woodpile, in the half second waited below;
        // the pile is lit only when the arrow has arrived and been hidden.
        MoveBy(arrow, 0f, 200f, 0.5f);
        StageSound(70);
        yield return Wait(0.5f);
        Hide(arrow);
        StageSound(9);
        Swap(fire1, fire2);
        yield return Wait(1f);
        StageSound(64);
        StageSound(25);
        // The crowd must be there before the boy joins it and before the teacher sets out, because
        // it is what hides him. In all, three seconds pass between the shot and the start of the
        // walk: 0.5, 1, 1 and 0.5.
        Show(mob1, mob2, mob3, mob4);
        yield return Wait(1f);
        StageSound(Sfx.SpringUp);
        Swap(buka5, buka4);
        yield return Wait(0.5f);
        StockWalkPast(boss1, 2, -200f, 49);
    }

    private IEnumerator Lighter()
    {
        // A losing scene told in four seconds: one for the boy with the lighter, one for the PE
        // teacher noticing, two for the scare, then Out. buka2 and buka3 share one position, so
        // that swap changes only his pose.
        BlockWithoutViews();
        StageSound(63);
        Swap(buka0, buka2);
        yield return Wait(1f);
        StageSound(Sfx.Rush);
        Swap(gori1, gori2);
        yield return Wait(1f);
        StageSound(Sfx.Notice);
        Swap(buka2, buka3);
        yield return Wait(2f);
        Out(2, 2);
    }
}
