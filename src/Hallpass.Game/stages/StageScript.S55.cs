using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Small shapes the later stages share: the debug notes, pick-ups that leave their prop, the stock lanes.</summary>
public abstract partial class StageScript
{
    /// <summary>A line in the debug log, tagged with the stage script's name (item ids, drop tags, markers).</summary>
    protected void Note(string line) => Log.Info(GetType().Name, line);

    /// <summary>A pick-up that leaves its prop where it is: every call hands out the item again.</summary>
    protected void Give(string itemId) => uiManager.OpenDialog(itemId);

    /// <summary>The stock walk-past on lane <paramref name="i"/>, ending in clear picture <paramref name="clearPicture"/>.</summary>
    protected void StockWalkPast(SceneObject boss1, int i, float yPos, int clearPicture) =>
        StartSequence(LaneWalkPast(boss1, i, yPos, () => Clear(clearPicture)));

    /// <summary>
    /// The stock catch on lane <paramref name="i"/>, ending in out picture <paramref name="outPicture"/> with sound
    /// "RESULT" 2; <paramref name="secondSting"/> plays "STAGE" 3 right after the notice's "STAGE" 0.
    /// </summary>
    protected void StockCatch(SceneObject boss1, SceneObject boss2go, int i, float yPos, int outPicture = 1, bool secondSting = false) =>
        StartSequence(LaneCatch(boss1, boss2go, i, yPos, () => Out(outPicture, 2), secondSting ? () => StageSound(3) : null));

    /// <summary>
    /// The PE teacher spots the boy: the boy takes <paramref name="pose"/>, <paramref name="approach"/> seconds later
    /// the PE teacher notices him with the sting, and out 2 (the PE teacher's catch) follows.
    /// </summary>
    protected IEnumerator PeTeacherSpots(SceneObject idle, SceneObject pose, SceneObject gori, SceneObject goriNoticed, float approach)
    {
        BlockWithoutViews();
        Swap(idle, pose);
        yield return Wait(approach);
        StageSound(Sfx.Notice);
        Swap(gori, goriNoticed);
        yield return Wait(1.7f);
        Out(2, 2);
    }
}
