using System.Diagnostics;
using Hallpass.Engine;

namespace Hallpass.Desktop.Rendering;

/// <summary>
/// When a scene loads during a frame, its drawing waits until it has started (its first step, where a loading panel
/// is shown) and until the art it shows is ready, for at most <see cref="MaxWait"/>; meanwhile the window keeps its
/// last frame and the frames stay short, instead of one frame waiting for the scene's art. The first scene of a
/// launch is drawn at once: there is no last frame to keep.
/// </summary>
public sealed class SceneStartGate
{
    /// <summary>The longest a scene's drawing is held back; then it is drawn, waiting for what is missing.</summary>
    public TimeSpan MaxWait { get; init; } = TimeSpan.FromMilliseconds(500);

    private bool inStep, loadedInStep;
    private long waitingSince = -1;

    /// <summary>Follows the runtime's scene loads.</summary>
    public SceneStartGate(Runtime runtime) => runtime.Scenes.Loaded += _ => SceneLoaded();

    /// <summary>Whether the last scene loaded is still held back.</summary>
    public bool Waiting => waitingSince >= 0;

    private void SceneLoaded()
    {
        if (!inStep) return;
        loadedInStep = true;
        waitingSince = Stopwatch.GetTimestamp();
    }

    /// <summary>Call before each step.</summary>
    public void BeforeStep()
    {
        inStep = true;
        loadedInStep = false;
    }

    /// <summary>Call after each step: whether to draw this frame. A frame not drawn still puts finished art into textures.</summary>
    public bool ShouldDraw(SceneRenderer renderer, Runtime runtime, int targetWidth, int targetHeight)
    {
        inStep = false;
        if (waitingSince < 0) return true;
        if (!loadedInStep) renderer.StartFrame(); // what the workers have just finished counts for this frame
        if (!loadedInStep && (renderer.IsFrameReady(runtime, targetWidth, targetHeight) || Stopwatch.GetElapsedTime(waitingSince) > MaxWait))
        {
            waitingSince = -1;
            return true;
        }
        renderer.SkipFrame();
        return false;
    }
}
