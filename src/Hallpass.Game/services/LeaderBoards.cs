using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>The leaderboard entry points. The leaderboard is switched off (<see cref="StaticOtherConfig.LeaderBoard_Switch"/>) and no service exists here, so they do nothing.</summary>
public sealed class LeaderBoards : VelmoSingletonComponent<LeaderBoards>
{
    public bool isAuthenticatedToGameCenter;

    public void init() { }
    public void AuthenticateToGameCenter() { }
    public void ReportScore(long score, string leaderboardID) { }
    public void ShowLeaderboard() { }
}
