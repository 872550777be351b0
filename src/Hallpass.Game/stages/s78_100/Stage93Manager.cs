using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 93: a snowy yard. Roll the snowball into a giant one, then crown it with a snowball: the boy crouches
/// behind it as a snowman and the teacher walks past. Sitting down on the bench in plain view ends badly.
/// </summary>
public sealed class Stage93Manager : StageScript
{
    public static readonly StageLayout Layout = new("The schoolyard under snow. Left view: the otaku by a snow-laden tree and a snowbank. Right view: a snowball ready for rolling, the boy and a bench.")
    {
        { "tree", -250f, 60f, Tap(nameof(Taps)), "a snow-laden tree; a tap only shakes snow off" },
        { "snowbank", -420f, -230f, Tap(nameof(TapSnow)), "a snowbank; gives \"snowball\" on every tap" },
        { nameof(ota1), -600f, -190f, "the otaku, bored" },
        { nameof(ota2), -600f, -190f, Hidden, "the otaku amazed at the giant snowball" },
        { "bench", 595f, -150f, Tap(nameof(TapBench)), "the bench; the boy sits down on it" },
        { nameof(snowball0), 470f, -300f, Hidden + Rest(270f, -300f), "the track the rolling ball leaves, reaching further left with every push" },
        { nameof(snowball1), 420f, -250f, Tap(nameof(TapObj)), "the snowball ready for rolling" },
        { nameof(snowball2), 340f, -225f, Hidden + Tap(nameof(TapObj)), "the snowball rolled bigger" },
        { nameof(snowball3), 260f, -195f, Hidden + Drop(1) + Tap(nameof(TapObj)), "the giant snowball; a snowball on it makes the snowman" },
        { nameof(buka3), 262f, -10f, Hidden, "the boy hidden in the giant ball, his face peering out of the snowman's head on top" },
        { nameof(buka0), 540f, -200f },
        { nameof(bukasnowball), 520f, -200f, Hidden, "the boy pushing the snowball along" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(1200f, -200f), "walks past on lane 2 at y -200, or up to the bench at y -250" },
        { nameof(boss2go), 350f, -261f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject snowball0 = null!, snowball1 = null!, snowball2 = null!, snowball3 = null!;
    public SceneObject buka0 = null!, buka3 = null!, bukasnowball = null!;
    public SceneObject ota1 = null!, ota2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    /// <summary>How far the ball has been rolled: 0 at first, 1 once it has grown.</summary>
    public int move;
    /// <summary>The snowman is made and the teacher on his way: the snowball that stays in the bar can start nothing more.</summary>
    private bool disguised;

    public Stage93Manager() : base(93) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapSnow() => Give("snowball");

    public void TapObj() => StartSequence(Move());

    public void TapBench()
    {
        StageSound(19);
        StartSequence(LaneCatch(boss1, boss2go, 2, -250f, () => Out(56, 2)));
    }

    public void Taps() => StageSound(9);

    /// <summary>The snowball is never used up: it goes back to the bar even when it makes the snowman.</summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "snowball" || dropObj != "drop1" || disguised) return false;
        disguised = true;
        StageSound(Sfx.Action);
        Swap(buka0, buka3);
        StockWalkPast(boss1, 2, -200f, 2);
        return false;
    }

    private IEnumerator Move()
    {
        Block();
        Swap(buka0, bukasnowball);
        StageSound(65);
        Show(snowball0);
        MoveBy(snowball0, -100f, 0f, 1f);
        yield return Wait(1f);
        if (move == 0)
        {
            Swap(snowball1, snowball2);
            move = 1;
        }
        else
        {
            Swap(ota1, ota2);
            Swap(snowball2, snowball3);
        }
        Hide(bukasnowball);
        Unblock();
        Show(buka0);
    }
}
