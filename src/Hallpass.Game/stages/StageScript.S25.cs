using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

// Shapes that the stages from 25 on share.
public abstract partial class StageScript
{
    /// <summary>The opening of a scripted outcome: taps blocked, view buttons gone, the idle pose swapped for <paramref name="shown"/>.</summary>
    protected void ScriptedStart(SceneObject idle, params SceneObject[] shown)
    {
        BlockWithoutViews();
        Hide(idle);
        Show(shown);
    }

    /// <summary>
    /// The catch along one axis: the teacher walks to <paramref name="stopX"/>, notices the boy, out
    /// <paramref name="outPicture"/> with "RESULT" 2.
    /// </summary>
    protected IEnumerator BossStopX(SceneObject boss, SceneObject noticed, float stopX, float walk = 2f, float wait = 2.5f, int outPicture = 1)
    {
        boss.SetActive(true);
        boss.MoveLocalX(stopX, walk);
        yield return Wait(wait);
        yield return Notices(boss, noticed);
        OutEnding(outPicture, 2);
    }

    /// <summary>The boy leaves his hiding pose and runs off along x to <paramref name="runToX"/>.</summary>
    protected IEnumerator RunOffX(SceneObject hidingPose, SceneObject runner, float runToX) =>
        RunOff(hidingPose, runner, new Vec3(runToX, runner.LocalPosition.Y));

    /// <summary>A catch that needs no walk: wait, the boy's caught pose with the sting, then out <paramref name="outPicture"/>.</summary>
    protected IEnumerator CaughtAfter(float wait, SceneObject from, SceneObject caught, int outPicture, float afterCatch = 1f, int outSE = 2)
    {
        yield return Wait(wait);
        Swap(from, caught);
        StageSound(3);
        yield return Wait(afterCatch);
        OutEnding(outPicture, outSE);
    }
}
