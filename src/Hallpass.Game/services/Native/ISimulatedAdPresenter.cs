namespace Hallpass.Game.Services.Native;

/// <summary>
/// Shows a simulated advertisement on screen (the advertisement placeholder). Set on the runtime's services; with none,
/// the simulated network answers every show with its play-failed message.
/// </summary>
public interface ISimulatedAdPresenter
{
    /// <summary>Begins showing; the presenter reports <see cref="SimulatedAdShow.Started"/> and later <see cref="SimulatedAdShow.Finished"/>.</summary>
    void Present(SimulatedAdShow show);
}
