using System.Diagnostics.CodeAnalysis;

namespace Korvane.PelorinRush;

/// <summary>
/// The player's identity on the game server: a random token, which logs in whenever it can. It needs no account, and
/// travels with the cloud save.
/// </summary>
public sealed partial class UserManager : Manager<UserManager>
{
    public const string USER_ID = "kvn.user.userId";
    public const int USERNAME_MIN_LEN = 3;
    public const int USERNAME_MAX_LEN = 20;

    /// <summary>In UTF-16 units, as the server bounds a name besides its length.</summary>
    public const int USERNAME_MAX_UNITS = 64;

    private const string TokenKey = "kvn.user.token";
    private const string UsernameKey = "kvn.user.username";
    private const float LoginRetryDelay = 5;

    /// <summary>Raised after a login, and after a change of name.</summary>
    public readonly BetterEvent UserUpdated = new();

    public readonly BetterEvent UsernameChanged = new();

    private string? _loggedToken;

    public User? LoggedUser { get; private set; }

    [MemberNotNullWhen(true, nameof(LoggedUser))]
    public bool IsLoggedIn => LoggedUser is not null;

    public long UserId => LoggedUser?.UserId ?? -1;

    public string Token
    {
        get => PersistentStorage.GetString(TokenKey);
        set => PersistentStorage.SetString(TokenKey, value);
    }

    /// <summary>Null for a logged-in player who has not chosen a name.</summary>
    [DisallowNull]
    public string? Username
    {
        get => IsLoggedIn ? LoggedUser.Name : PersistentStorage.GetString(UsernameKey, "Pelorin");
        set => PersistentStorage.SetString(UsernameKey, value);
    }

    public static string GenerateToken() => Identifiers.New();

    public bool IsMe(long userId) => userId == UserId;

    public void Login(bool isConnection)
    {
        if (isConnection)
        {
            Login();
        }
        else
        {
            LoggedUser = null;
        }
    }

    /// <param name="callback">Takes the outcome instead of this service.</param>
    public void Login(RequestRunner.RequestFinishedHandler<User>? callback = null)
    {
        var token = Token;
        UserService.Instance.LogIn(token, callback ?? ((error, user) => LogInCallback(token, error, user)));
    }

    /// <summary>The game logs in nowhere else.</summary>
    public void LogInExternalServices()
    {
    }

    public void SetUsername(string username, RequestRunner.RequestFinishedHandler<OperationResultResponse>? callback) =>
        UserService.Instance.SetUsername(username, Token, (error, result) =>
        {
            callback?.Invoke(error, result);
            if (OperationResultResponse.IsAccepted(error, result))
            {
                Username = username;
                LoggedUser?.Name = username;
                UsernameChanged.Invoke();
                UserUpdated.Invoke();
            }
        });

    protected override void Initialize()
    {
        if (Token == "")
        {
            Token = GenerateToken();
        }

        LoadRecords();
        NetworkManager.OnConnectionStatusChanged.Add(Login);
        PersistentStorage.Loaded.Add(OnStoreLoaded);
    }

    private void OnStoreLoaded()
    {
        // A cloud copy may have brought another player's token, to whom this one's scores must not pass.
        if (_loggedToken != Token)
        {
            LoggedUser = null;
        }

        LoadRecords();
        Login();
    }

    private void LogInCallback(string token, string? error, User? user)
    {
        if (token != Token)
        {
            return;
        }

        if (user is not null && string.IsNullOrEmpty(error))
        {
            AnalyticsManager.Instance.UserSignup(AnalyticsManager.AuthorizationNetwork.Internal);
            (LoggedUser, _loggedToken) = (user, token);
            UpdateHighscoreCache();
            UpdateHighscore(_highscoreCache);
            UserUpdated.Invoke();
            return;
        }

        if (NetworkManager.Instance.HasNetworkConnection)
        {
            Timer.InvokeDelayed(LoginRetryDelay, () => Login(), timeScaleIndependent: true);
        }
    }
}
