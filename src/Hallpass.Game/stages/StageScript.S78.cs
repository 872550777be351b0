using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the stages from 78 on share.</summary>
public abstract partial class StageScript
{
    /// <summary>Tweens <paramref name="o"/> by an offset from wherever it stands now.</summary>
    protected static void MoveBy(SceneObject o, float dx, float dy, float seconds)
    {
        var p = o.LocalPosition;
        o.MoveLocal(new Vec3(p.X + dx, p.Y + dy), seconds);
    }

    /// <summary>
    /// The first half of the lane catch: the teacher walks up on lane <paramref name="i"/> and notices. The longer
    /// endings of a few stages go on from here.
    /// </summary>
    protected IEnumerator LaneNotice(SceneObject boss1, SceneObject boss2go, int i, float yPos)
    {
        BlockWithoutViews();
        var (from, to) = StopLane(i);
        Show(boss1);
        Place(boss1, from, yPos);
        Place(boss2go, to, yPos - 11f);
        boss1.MoveLocal(new Vec3(to, yPos), 1.4f);
        yield return Wait(1.9f);
        Swap(boss1, boss2go);
        StageSound(Sfx.Notice);
    }
}
