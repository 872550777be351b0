using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 83: sushi laid on the table, then wasabi on the sushi. The boy hides in the box; the teacher stops for the
/// sushi, and the wasabi sends him off in tears. Without it he eats, looks round and finds the boy.
/// </summary>
public sealed class Stage83Manager : StageScript
{
    public static readonly StageLayout Layout = new("A sushi bar near the school. Left view: the counter with a piece of sushi and a tube of wasabi. Right view: a table with an empty plate, the boy and a big cardboard box.")
    {
        { "counter", -430f, -270f, "the sushi counter" },
        { "sushiProp", -470f, -150f, Pic("sushi0") + Tap(nameof(TapSushi)), "a piece of sushi on the counter; gives \"sushi\" on every tap" },
        { "wasabiProp", -230f, -150f, Pic("wasabi1") + Tap(nameof(TapWasabi)), "a tube of wasabi on the counter; gives \"wasabi\" on every tap" },
        { "table", 380f, -300f, Tap(nameof(TapTable)), "the table: only knocks" },
        { "plate", 380f, -250f, Drop(1), "an empty plate; takes the sushi" },
        { nameof(sushi1), 380f, -232f, Hidden + Drop(2), "the sushi on the plate; takes the wasabi" },
        { nameof(sushi2), 380f, -232f, Hidden, "the sushi with a hidden lump of wasabi (drawn over the plain one)" },
        { "box", 595f, -275f, Tap(nameof(TapBox)), "a big cardboard box: the boy climbs in" },
        { nameof(buka0), 510f, -205f },
        { nameof(boss1), -500f, -300f, Hidden + Rest(350f, -300f), "walks in on lane 2, low at the front" },
        { nameof(boss2go), 350f, -311f, Pic("boss2") + Hidden, "the teacher who has spotted the sushi, where lane 2 stops" },
        { nameof(boss3), 350f, -300f, Hidden + Rest(350f, -200f), "the teacher jumping for joy, 100 up" },
        { nameof(boss4), 360f, -230f, Hidden, "the teacher eating the sushi" },
        { nameof(boss5go), 360f, -230f, Hidden, "the teacher, fed, looking round: he spots the boy's box" },
        { nameof(boss5cl), 360f, -230f, Hidden, "the teacher, wasabi burning up his nose" },
        { nameof(boss6cl), 300f, -250f, Hidden, "the teacher running off in tears" },
    };

    public SceneObject buka0 = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5go = null!, boss5cl = null!, boss6cl = null!;
    public SceneObject sushi1 = null!, sushi2 = null!;
    public int useItem;
    private bool sushiGiven, wasabiGiven;

    public Stage83Manager() : base(83) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapSushi() => uiManager.OpenDialog("sushi");
    public void TapWasabi() => uiManager.OpenDialog("wasabi");
    public void TapTable() => StageSound(9);

    public void TapBox()
    {
        StageSound(Sfx.Action);
        Hide(buka0);
        switch (useItem)
        {
            case 2: StartSequence(BossStopEatCl(2, -300f)); break;
            case 1: StartSequence(BossStopEatGO(2, -300f)); break;
            case 0: StartSequence(LaneCatch(boss1, boss2go, 2, -300f, () => Out(1, 2))); break;
        }
    }

    /// <summary>
    /// Each of the two is laid out once: a second piece of sushi would count as the wasabi and clear without it, and a
    /// third drop would leave the box tap with no walk at all.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "sushi" && dropObj == "drop1" && !sushiGiven)
        {
            sushiGiven = true;
            StageSound(Sfx.Action);
            Show(sushi1);
            useItem++;
            return true;
        }
        if (dragObj == "sushi") return false;
        if (dragObj == "wasabi" && dropObj == "drop2" && !wasabiGiven)
        {
            wasabiGiven = true;
            StageSound(18);
            Swap(sushi1, sushi2);
            useItem++;
            return true;
        }
        return false;
    }

    /// <summary>The teacher spots the sushi, jumps for joy and eats it: the opening both eating walks share.</summary>
    private IEnumerator ComesToEat(int i, float yPos)
    {
        Place(boss3, StopLane(i).To, yPos);
        yield return LaneNotice(boss1, boss2go, i, yPos);
        yield return Wait(1.5f);
        Swap(boss2go, boss3);
        StageSound(19);
        MoveBy(boss3, 0f, 100f, 1f);
        yield return Wait(1f);
        StageSound(Sfx.Rush);
        Swap(boss3, boss4);
        yield return Wait(1.5f);
    }

    /// <summary>Plain sushi: the fed teacher looks round and finds the boy.</summary>
    private IEnumerator BossStopEatGO(int i, float yPos)
    {
        yield return ComesToEat(i, yPos);
        StageSound(Sfx.Notice);
        Swap(boss4, boss5go);
        yield return Wait(1.5f);
        Out(1, 2);
    }

    /// <summary>Sushi with wasabi: the teacher's nose burns and he runs off crying.</summary>
    private IEnumerator BossStopEatCl(int i, float yPos)
    {
        yield return ComesToEat(i, yPos);
        StageSound(33);
        Swap(boss4, boss5cl);
        yield return Wait(1.5f);
        StageSound(8);
        Swap(boss5cl, boss6cl);
        yield return Wait(1.5f);
        Clear(1);
    }
}
