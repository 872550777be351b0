/*
 * Runs the escape through the toilet window, which needs three belts joined into one line.
 * TapPants gives out each student's belt and sets his flag; Update waits for all three flags and a
 * closed dialog, then has the items replaced by "belts". Swipe ties either the belts or the old
 * rope to the opened window, and TapWindow decides the outcome from usedBelt and usedRope. The
 * first stall leads through OutFlow to a catch of its own, while the second one supplies the rope.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 22: take the belts of the three students, tie them into one line at the open window and climb out. The
/// first stall hides a teacher; the rope from the second stall breaks; the bare window is too high.
/// </summary>
public sealed class Stage22Manager : StageScript
{
    /// <summary>
    /// The second argument of Tap is the value that TapPants receives as man, so these three
    /// strings must match the cases of its switch.
    /// </summary>
    public static readonly StageLayout Layout = new("The school toilets. Left view: two yankee students and the otaku hanging about by the sinks. Right view: the two stalls and the high window.")
    {
        { nameof(pants1_L), -600f, 70f, Pic("pants1") + Tap(nameof(TapPants), "yanA"), "yankee A, his belt on; picture `pants2` once it is taken" },
        { nameof(pants1_R), -450f, 70f, Pic("pants1") + Tap(nameof(TapPants), "yanB"), "yankee B (yankee A's picture mirrored)" },
        { nameof(pants3), -300f, 60f, Tap(nameof(TapPants), "ota"), "the otaku, his belt on; picture `pants4` once it is taken" },
        { nameof(toilet1), 130f, 150f, Tap(nameof(TapToilet1)), "the first stall; picture `toilet2` when its door opens" },
        { nameof(boss21), 130f, 110f, Hidden, "the teacher stepping out of the first stall" },
        { nameof(toilet3), 340f, 150f, Tap(nameof(TapToilet3)), "the second stall; picture `toilet4` when open" },
        { nameof(rope3), 340f, 80f, Hidden + Tap(nameof(TapRope3)), "a coil of old rope in the open stall; pick-up: item \"rope3\"" },
        { nameof(window), 570f, 300f, Tap(nameof(TapWindow)) + Drop(1), "the high window; picture `window2` when open" },
        { nameof(rope4), 570f, 130f, Hidden, "the old rope tied to the window" },
        { nameof(rope5), 570f, 170f, Hidden, "the old rope snapped" },
        { nameof(belt3), 570f, 120f, Hidden, "the belts tied to the window in one line" },
        { nameof(buka0), -150f, 20f },
        { nameof(buka6), 200f, 40f, Hidden, "the boy opening the first stall" },
        { nameof(buka7), 220f, 40f, Hidden, "the boy caught by the teacher" },
        { nameof(boss22), 110f, 40f, Hidden, "the teacher who has caught the boy" },
        { nameof(buka9), 500f, 40f, Hidden, "the boy below the window, out of reach" },
        { nameof(buka19), 560f, 200f, Hidden, "the boy climbing out of the window" },
        { "pants2", Sprite, "a yankee holding up his beltless trousers: picture of `pants1_L`, `pants1_R`" },
        { "pants4", Sprite, "the otaku holding up his beltless trousers: picture of `pants3`" },
        { "toilet2", Sprite, "the first stall open: picture of `toilet1`" },
        { "toilet4", Sprite, "the second stall open: picture of `toilet3`" },
        { "window2", Sprite, "the window open: picture of `window`" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka9 = null!, buka19 = null!;
    public SceneObject boss21 = null!, boss22 = null!;
    public Image window = null!, pants1_L = null!, pants1_R = null!, pants3 = null!, toilet1 = null!, toilet3 = null!;
    public string window2 = "", pants2 = "", pants4 = "", toilet2 = "", toilet4 = "";
    public SceneObject rope3 = null!, rope4 = null!, rope5 = null!, belt3 = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>
    /// The three belt flags mean belts not yet joined and are cleared on joining. usedRope and
    /// usedBelt exclude each other, as Swipe refuses the second once the first is set.
    /// </summary>
    public bool getBelt_A, getBelt_B, getBelt_Ota, windowOpen, usedRope, usedBelt;
    /// <summary>Whose belt has been handed out: each student gives his once, also after the belts are joined.</summary>
    private readonly HashSet<string> beltGiven = [];

    private static readonly string[] BeltParts = ["belt1"];

    public Stage22Manager() : base(22) { }

    protected override int ClearPicture => 11;

    // Yankee B stands facing yankee A.
    public override void BuildScene(StageSceneContext scene) => scene[nameof(pants1_R)].LocalScale = new Vec3(-1f, 1f, 1f);

    public void TapPants(string man)
    {
        var trousers = man switch { "yanA" => pants1_L, "yanB" => pants1_R, "ota" => pants3, _ => null };
        // The null test comes first, so an unknown name is not recorded. Add returns false for a
        // name already in the set, which turns a second tap on the same student away.
        if (trousers == null || !beltGiven.Add(man)) return;
        trousers.Sprite = man == "ota" ? pants4 : pants2;
        GetBelt();
        switch (man)
        {
            case "yanA": getBelt_A = true; break;
            case "yanB": getBelt_B = true; break;
            default: getBelt_Ota = true; break;
        }
        StopTaps(trousers.Object);
    }

    private void GetBelt() => uiManager.OpenDialog("belt1");

    protected override void Update()
    {
        // Waits for the dialog to close, so the bar is not rebuilt while the last belt is still
        // being shown. The callback clears the flags, which makes this condition false in later
        // frames.
        if (getBelt_A && getBelt_B && getBelt_Ota && !dialogPanel.ActiveSelf)
            ItemlistReset(itemList, BeltParts, () => getBelt_A = getBelt_B = getBelt_Ota = false, "belts");
    }

    public void TapToilet1()
    {
        // Input stays blocked from here to the ending: OutFlow has no way back to the puzzle.
        BlockWithoutViews();
        StageSound(4);
        Swap(buka0, buka6);
        StartSequence(OutFlow());
    }

    public void TapToilet3()
    {
        toilet3.Sprite = toilet4;
        // The stall keeps its tap, so this can run again after the rope object is gone, and a
        // destroyed one must not be shown.
        if (!rope3.IsDestroyed) Show(rope3);
        StageSound(11);
    }

    public void TapRope3() => PickUp(rope3, "rope3");

    public void TapWindow()
    {
        // The first tap only opens the window and returns before the block, which gives the player
        // time to tie something to it.
        if (!windowOpen)
        {
            window.Sprite = window2;
            windowOpen = true;
            StageSound(12);
            return;
        }
        BlockWithoutViews();
        // With neither belts nor rope tied, the boy stands out of reach for a second and Out ends
        // the stage.
        if (usedBelt) StartSequence(OutWindow(true));
        else if (usedRope) StartSequence(OutWindow(false));
        else
        {
            Swap(buka0, buka9);
            After(1f, Out);
            StageSound(10);
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // A closed window refuses the drop. Example: belts dropped before the first tap on the
        // window return false, and the same drop after it shows belt3.
        if (dropObj != "drop1" || !windowOpen) return false;
        if (dragObj == "belts" && !usedRope)
        {
            Show(belt3);
            usedBelt = true;
            StageSound(19);
            return true;
        }
        if (dragObj == "rope3" && !usedBelt)
        {
            Show(rope4);
            usedRope = true;
            StageSound(19);
            return true;
        }
        return false;
    }

    public void Out() => OutEnding(3, 4);

    /// <summary>
    /// The door opens at 0.5, the teacher has hold of the boy at 1.5 and the ending comes at 2.5
    /// seconds. The boy and the teacher change pose together, so the catch reads as one moment.
    /// </summary>
    private IEnumerator OutFlow()
    {
        yield return Wait(0.5f);
        toilet1.Sprite = toilet2;
        Show(boss21);
        StageSound(11);
        yield return Wait(1f);
        Swap(boss21, boss22);
        StageSound(3);
        Swap(buka6, buka7);
        yield return Wait(1f);
        OutEnding(10, 2);
    }

    /// <summary>
    /// Both outcomes share the first second of climbing, so the player cannot tell them apart until
    /// the boy is out of sight. With belts the stage clears at 1.5 seconds; with the rope it snaps
    /// at 1.5 and the ending follows at 2.5.
    /// </summary>
    private IEnumerator OutWindow(bool clear)
    {
        Swap(buka0, buka19);
        yield return Wait(1f);
        Hide(buka19);
        if (clear)
        {
            StageSound(4);
            yield return Wait(0.5f);
            Clear();
            yield break;
        }
        yield return Wait(0.5f);
        Swap(rope4, rope5);
        StageSound(26);
        yield return Wait(1f);
        // The same ending as Out, so a broken rope and a window out of reach count as one result.
        OutEnding(3, 4);
    }
}
