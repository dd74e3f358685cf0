/*
 * Sends the player's login, name, Facebook id and high score to the game server. Each public
 * method first checks what it needs and, if something is missing, calls the handler at once with
 * an error and no result. What passes goes to Send, which builds the address and starts the
 * request as a routine that is given the same handler.
 */
namespace Korvane.Common.HttpClient;

/// <summary>The server's endpoints for the player's own record.</summary>
public sealed class UserService : Manager<UserService>
{
    private const string NoUserError = "Empty token or facebook id!";

    private static UserManager Users => UserManager.Instance;

    public void LogIn(string? token, RequestRunner.RequestFinishedHandler<User> callback)
    {
        if (string.IsNullOrEmpty(token))
        {
            callback("Empty token!", null);
            return;
        }

        Send("logIn", new LoginParams(token, Application.Device.Model, Application.Device.Platform), callback);
    }

    public void SetUsername(
        string? username, string? token, RequestRunner.RequestFinishedHandler<OperationResultResponse> callback)
    {
        // The token comes from the caller and not from UserManager, so the login state is not
        // consulted here.
        if (string.IsNullOrEmpty(username) || string.IsNullOrEmpty(token))
        {
            callback("Empty token or username!", null);
            return;
        }

        Send("setUsername", new SetUsernameParams(username, token), callback);
    }

    public void SetFacebookId(string? fbId, RequestRunner.RequestFinishedHandler<OperationResultResponse> callback)
    {
        if (string.IsNullOrEmpty(fbId) || !Users.IsLoggedIn)
        {
            callback(NoUserError, null);
            return;
        }

        Send("setFacebookId", new SetFacebookIdParams(fbId, Users.Token), callback);
    }

    public void SetHighscore(SecureInt score, RequestRunner.RequestFinishedHandler<OperationResultResponse> callback)
    {
        // Checked before the score, so a score of 0 without a logged-in user is still an error.
        if (!Users.IsLoggedIn)
        {
            callback(NoUserError, null);
        }
        else if (score <= 0)
        {
            // A score of 0 or less is reported as a success without asking the server.
            callback(null, new OperationResultResponse(OperationResult: true));
        }
        else
        {
            Send("setHighscore", new SetHighscoreParams(score, Users.Token), callback);
        }
    }

    private void Send<T>(string endpoint, object parameters, RequestRunner.RequestFinishedHandler<T> callback)
        where T : class
    {
        // For "logIn" the path is /user/logIn; the slash before "user" is added here, so the
        // server address is expected without one at its end.
        var url = $"{GeneralConfigManager.ServerEndpoints.GameServerAddress}/user/{endpoint}";
        StartRoutine(RequestRunner.Instance.SendAndReceive(url, parameters, callback));
    }
}
