using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the stages from 78 on share.</summary>
public abstract partial class StageScript
{
    /// <summary>
    /// The first half of the lane catch: the teacher walks up on lane <paramref name="i"/> and notices. The longer
    /// endings of a few stages go on from here.
    /// </summary>
    protected IEnumerator LaneNotice(SceneObject boss1, SceneObject boss2go, int i, float yPos) =>
        WalkUpAndNotice(boss1, boss2go, StopLane(i), yPos);
}
