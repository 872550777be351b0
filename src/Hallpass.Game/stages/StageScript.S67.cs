using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Small steps that stages 67 to 77 share.</summary>
public abstract partial class StageScript
{
    /// <summary>Tweens <paramref name="o"/> by an offset from where it stands when the step runs.</summary>
    protected static void MoveBy(SceneObject o, float dx, float dy, float seconds)
    {
        var p = o.LocalPosition;
        o.MoveLocal(new Vec3(p.X + dx, p.Y + dy), seconds);
    }

    /// <summary>Shows one pose of a character and hides every other pose of the same character.</summary>
    protected static void OnlyPose(SceneObject shown, params SceneObject[] others)
    {
        Hide(others);
        Show(shown);
    }

    /// <summary>
    /// The teacher walks up on <paramref name="lane"/> at height <paramref name="yPos"/> and stops; his
    /// <paramref name="noticed"/> pose, placed where he stops and 11 lower, replaces him with the sting.
    /// </summary>
    protected IEnumerator WalkUpAndNotice(SceneObject boss1, SceneObject noticed, (float From, float To) lane, float yPos)
    {
        BlockWithoutViews();
        Show(boss1);
        Place(boss1, lane.From, yPos);
        Place(noticed, lane.To, yPos - 11f);
        boss1.MoveLocal(new Vec3(lane.To, yPos), 1.4f);
        yield return Wait(1.9f);
        Swap(boss1, noticed);
        StageSound(Sfx.Notice);
    }
}
