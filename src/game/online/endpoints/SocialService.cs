/*
 * Asks the game server for the leaderboard on behalf of the logged-in player, whose own high score
 * goes along with the request, and passes the outcome to the caller's handler.
 */
namespace Korvane.Common.HttpClient;

/// <summary>The server's endpoints about other players.</summary>
public sealed class SocialService : Manager<SocialService>
{
    public void GetLeaderboards(
        int topPlayersCount, RequestRunner.RequestFinishedHandler<GetLeaderboardsResult> callback)
    {
        if (UserManager.Instance.LoggedUser is not { } user)
        {
            // Runs before the method returns, so the caller's handler must be ready for an answer
            // at once.
            callback(RequestRunner.USER_NOT_LOGGED_IN_ERROR, null);
            return;
        }

        var url = $"{GeneralConfigManager.ServerEndpoints.GameServerAddress}/social/getLeaderboards";
        var parameters = new GetLeaderboardsParams(user.Highscore, topPlayersCount);
        StartRoutine(RequestRunner.Instance.SendAndReceive(url, parameters, callback));
    }
}
