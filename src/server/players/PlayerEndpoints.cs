/*
 * Every method validates its input first and calls the store only with values that passed, so a
 * bad request changes nothing. The store reports an unknown token as false, which Outcome turns
 * into a refusal; a login instead accepts new tokens, within the address's limit.
 */
namespace Korvane.PelorinRush.Server;

/// <summary>Checks each request about players and hands it to the store.</summary>
internal sealed class PlayerEndpoints(PlayerStore store, NewPlayerLimit newPlayers)
{
    private const int LongestText = 200;
    private const int MostTopPlayers = 200;

    public object LogIn(LogInRequest request, HttpContext context)
    {
        string token = Token(request.Token);
        string device = Check.Text(request.Device, "device", 0, LongestText);
        string platform = Check.Text(request.Platform, "platform", 0, LongestText);
        // Only an unknown token uses up a place, so returning players get in even when their
        // address has none left. The checks above come first, so a malformed request costs no
        // place either.
        if (!store.Knows(token))
        {
            newPlayers.Take(context.Connection.RemoteIpAddress);
        }

        return store.LogIn(token, device, platform);
    }

    public object SetUsername(SetUsernameRequest request) =>
        Outcome(store.SetName(Token(request.Token), Name(request.Username)));

    public object SetFacebookId(SetFacebookIdRequest request) =>
        Outcome(store.SetFacebookId(Token(request.Token), Check.Text(request.FbId, "fbId", 1, LongestText)));

    public object SetHighscore(SetHighscoreRequest request) =>
        Outcome(store.RaiseHighscore(Token(request.Token), Check.Number(request.Highscore, "highscore", 0)));

    /// <summary>
    /// Asks for no token: the place is worked out for the score in the request.
    /// </summary>
    public object GetLeaderboard(LeaderboardRequest request) => store.GetLeaderboard(
        Check.Number(request.Score, "score", 0),
        Check.Number(request.TopPlayerCount, "topPlayerCount", 1, MostTopPlayers));

    /// <summary>
    /// Clean returns null exactly when Refusal gives a reason, so the result can't be null here. "
    /// Ann " is stored as "Ann", while "An" is refused as too short.
    /// </summary>
    private static string Name(string name) => PlayerName.Refusal(name) is { } refusal
        ? throw new BadHttpRequestException(refusal)
        : PlayerName.Clean(name)!;

    private static string Token(string token) => Check.Text(token, "token", 1, LongestText);

    private static object Outcome(bool playerIsKnown) => playerIsKnown
        ? new { OperationResult = true }
        : throw new BadHttpRequestException("The token is unknown.", StatusCodes.Status403Forbidden);
}
