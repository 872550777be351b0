/*
 * Decides the stage by a single drop: Swipe pairs the hoe or the shears with one of the two beds
 * and starts one of three sequences. The hoe on the dry plot runs BossCL to Clear. The hoe on the
 * flower bed runs BossStopGO and the shears there run GO, and both end in Out. Nothing is
 * remembered between drops, so no order of steps is required.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 72: hoe the dry vegetable plot and the dust cloud it raises knocks the teacher out. Hoeing the flower bed
/// in plain sight, or cutting the prize flowers, gets the boy caught.
/// </summary>
public sealed class Stage72Manager : StageScript
{
    /// <summary>
    /// "drop1" is the flower bed and "drop2" the dry plot. The place of boss4 is tied to the code:
    /// it must equal the point where BossCL stops boss1, x 300 and y -115.
    /// </summary>
    public static readonly StageLayout Layout = new("The school garden. Left view: the tool shed with a hoe, a pair of shears and a watering can. Right view: the flower bed and the dry vegetable plot.")
    {
        { "shed", -480f, 60f, "the tool shed" },
        { "hoerack", -600f, -60f, Tap(nameof(TapKaka)), "the hoe against the shed; gives \"hoe\" on every tap" },
        { "shears", -390f, -170f, Tap(nameof(TapCut)), "the shears on a crate; gives \"cut\" on every tap" },
        { "wateringcan", -270f, -280f, Tap(nameof(TapTool)), "the watering can; only a sound" },
        { nameof(buka0), -130f, -190f },
        { "flowerbed", 170f, -250f, Drop(1), "the flower bed" },
        { "plot", 480f, -240f, Drop(2), "the dry vegetable plot" },
        { nameof(buka1), 170f, -170f, Hidden, "the boy hoeing the flower bed in plain sight" },
        { nameof(buka2), 170f, -170f, Hidden, "the boy cutting the prize flowers" },
        { nameof(buka3), 500f, -170f, Hidden, "the boy hoeing the dry plot" },
        { nameof(kaka), 400f, -110f, Hidden, "the thick dust cloud the hoeing raises" },
        { nameof(boss3), -150f, -150f, Hidden + Rest(350f, -150f), "the PE teacher charging in, 500 units to the right" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(300f, -115f), "lane 2: to (350, -200), or to (300, -115) into the dust" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
        { nameof(boss4), 300f, -115f, Hidden, "the teacher coughing in the dust" },
        { nameof(boss5), 300f, -170f, Hidden, "the teacher knocked flat by the dust, dizzy" },
    };

    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5 = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject kaka = null!;

    public Stage72Manager() : base(72) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapKaka() => uiManager.OpenDialog("hoe");
    public void TapCut() => uiManager.OpenDialog("cut");
    public void TapTool() => StageSound(11);

    /// <summary>
    /// Three of the four pairs have a case. The shears on the dry plot fall to the default, so they
    /// return false and start nothing.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("hoe", "drop1"):
                StageSound(4);
                Swap(buka0, buka1);
                StartSequence(BossStopGO(2, -200f));
                return true;
            case ("hoe", "drop2"):
                StageSound(4);
                Hide(buka0);
                // The boy and the cloud appear together, before the teacher sets out, so that he
                // walks into dust already hanging there.
                Show(buka3, kaka);
                StartSequence(BossCL(2, -115f));
                return true;
            case ("cut", "drop1"):
                StageSound(3);
                Swap(buka0, buka2);
                StartSequence(GO());
                return true;
            default:
                return false;
        }
    }

    /// <summary>This stage's own lanes: the teacher stops short of the plot, in the dust.</summary>
    private static (float From, float To) DustLane(int i) => i switch
    {
        1 => (-1220f, -370f),
        2 => (-500f, 300f),
        _ => (0f, 0f),
    };

    /// <summary>
    /// Moves the teacher itself because the stop comes from DustLane. On lane 2 he covers 800 units
    /// in 1.4 seconds, and the 1.5 second wait lets him arrive before boss4 replaces him. Two more
    /// waits of 1.5 seconds, coughing and then flat on the ground, bring Clear at 4.5 seconds.
    /// </summary>
    private IEnumerator BossCL(int i, float yPos)
    {
        var (from, to) = DustLane(i);
        BlockWithoutViews();
        Show(boss1);
        Place(boss1, from, yPos);
        boss1.MoveLocal(new Vec3(to, yPos), 1.4f);
        yield return Wait(1.5f);
        Swap(boss1, boss4);
        StageSound(53);
        // The cloud goes once he is coughing in it, which leaves the view free for the knocked-out
        // picture.
        Hide(kaka);
        yield return Wait(1.5f);
        Sound("RESULT", 4);
        Swap(boss4, boss5);
        yield return Wait(1.5f);
        Clear(2);
    }

    /// <summary>
    /// The catch for cut flowers: boss3 runs from x -150 to x 350 in 1 second, and the longer wait
    /// leaves him standing by the boy for 0.9 seconds before Out.
    /// </summary>
    private IEnumerator GO()
    {
        BlockWithoutViews();
        Show(boss3);
        MoveBy(boss3, 500f, 0f, 1f);
        yield return Wait(1.9f);
        Out(2, 2);
    }

    /// <summary>
    /// The catch for hoeing in plain sight; LaneCatch does the walk and gets Out as its callback.
    /// </summary>
    private IEnumerator BossStopGO(int i, float yPos) => LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2));
}
