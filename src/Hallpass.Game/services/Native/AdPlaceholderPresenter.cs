using Hallpass.Engine;

namespace Hallpass.Game.Services.Native;

/// <summary>
/// Opens the advertisement placeholder in the game's window for every show of the simulated network, one at a time:
/// a show that comes while one is on screen (an interstitial after a result reached under a hint video) waits for it.
/// </summary>
public sealed class AdPlaceholderPresenter : ISimulatedAdPresenter
{
    private readonly Runtime runtime;
    private readonly Queue<SimulatedAdShow> waiting = new();

    public AdPlaceholderPresenter(Runtime runtime) { this.runtime = runtime; }

    public int Waiting => waiting.Count;

    public void Present(SimulatedAdShow show)
    {
        if (AdPlaceholder.Shown(runtime) != null)
        {
            Log.Info(nameof(AdPlaceholderPresenter), "an advertisement is on screen; this one waits for it to close");
            waiting.Enqueue(show);
            return;
        }
        AdPlaceholder.Open(runtime, show, OpenNext);
    }

    private void OpenNext()
    {
        if (waiting.Count > 0) AdPlaceholder.Open(runtime, waiting.Dequeue(), OpenNext);
    }
}
