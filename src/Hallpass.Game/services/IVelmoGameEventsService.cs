namespace Hallpass.Game;

/// <summary>The game-analytics service: design events.</summary>
public interface IVelmoGameEventsService
{
    void ConfigureBuild(string build);
    void Initialize(string gameKey, string secretKey);
    void DesignEvent(string name);
}
