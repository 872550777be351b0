using Hallpass.Engine;

namespace Hallpass.Game;

// Stand-in until the tutorial guide (hand, speech box, OK button) lands in core/: it only notes the steps asked of
// it, so that stages 1 and 2 call the guide where it belongs. Delete this file when core/TutorialManager.cs exists.
public sealed class TutorialManager : Component
{
    /// <summary>The guide steps asked for, in order.</summary>
    public List<int> StepsStarted { get; } = new();

    public void TutorialStart(int no)
    {
        StepsStarted.Add(no);
        Log.Info("TutorialManager", $"guide step {no}");
    }
}
