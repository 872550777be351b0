using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 38: the school festival. The coin buys bread at the stall, the bread buys the old man's afro wig, and in the
/// wig at the stall the boy passes unrecognised while the teacher walks by.
/// </summary>
public sealed class Stage38Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school festival. Left view: an old man on a bench, an afro wig on his head. Right view: the bread stall (the event point). The boy starts with a 100-yen coin in the bar.")
    {
        { "bench", -440f, -200f, "a bench" },
        { nameof(ossan2), -440f, -90f, Tap(nameof(Tap_Ossan2)) + Drop(2), "the old man in an afro wig, hungry" },
        { nameof(ossan3), -440f, -100f, Hidden, "the old man, bald, happily eating the bread" },
        { nameof(buka80), -250f, -90f, Hidden, "the boy talking to the old man" },
        { nameof(buka0), -140f, -90f, Drop(3), "the boy; takes a drop himself" },
        { "eventpoint", 510f, -40f, Tap(nameof(Tap_EventPoint)) + Drop(1), "the bread stall: the event point" },
        { nameof(buka6), 540f, -110f, Hidden, "the boy at the stall" },
        { nameof(buka79), 540f, -100f, Hidden, "the boy at the stall in the afro wig" },
        { nameof(boss1), -1100f, -90f, Hidden + Rest(990f, -90f), "walks past to x 990; to x 490 when he finds the boy at the stall" },
        { nameof(boss2), 490f, -98f, Hidden, "shown where `boss1` stops (placed at (-280, -212) for the old man)" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka79 = null!, buka80 = null!;
    public SceneObject boss1 = null!, boss2 = null!, ossan2 = null!, ossan3 = null!;
    public SceneObject itemList = null!;
    /// <summary>The coin has bought the bread.</summary>
    public bool used100yen;

    public Stage38Manager() : base(38) { }

    protected override int ClearPicture => 22;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 3);

    protected override void AfterFrameFound() => StartWithItem(itemList, "100yen");

    public void Tap_Ossan2()
    {
        ScriptedStart(buka0, buka80);
        StageSound(Sfx.Action);
        StartSequence(BossStop(0));
    }

    public void Tap_EventPoint()
    {
        ScriptedStart(buka0, buka6);
        StageSound(Sfx.Action);
        StartSequence(BossStop(1));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Until the coin is spent it is the only item in the bar, whatever its slot says.
        if (!used100yen) dragObj = "100yen";
        if (dragObj == "100yen" && dropObj == "drop1")
        {
            uiManager.OpenDialog("bread2");
            used100yen = true;
            return true;
        }
        if (dragObj == "bread2" && dropObj == "drop2")
        {
            uiManager.OpenDialog("afro");
            Swap(ossan2, ossan3);
            return true;
        }
        if (dragObj == "bread2" && dropObj == "drop3") { OutEnding(24, 2); return true; }
        if (dragObj == "afro" && dropObj == "drop1") { AfroToEventPoint(); return true; }
        return false;
    }

    private void AfroToEventPoint()
    {
        ScriptedStart(buka0, buka79);
        StageSound(Sfx.SpringUp);
        StartSequence(BossWalksPastShort(boss1, 990f));
    }

    /// <summary>From the old man (0) the teacher comes along the front; at the stall (1) he walks on to it.</summary>
    private IEnumerator BossStop(int i)
    {
        var stopX = 490f;
        if (i == 0)
        {
            Place(boss1, -1280f, -200f);
            Place(boss2, -280f, -212f);
            stopX = -280f;
        }
        yield return BossStopX(boss1, boss2, stopX);
    }
}
