/*
 * Fills the pooled list from the server, or with the player's own score alone. Refresh picks the
 * path: without a reachable server it loads the single row, with a login it asks for the top
 * users, and otherwise it waits for UserUpdated to call it again. Both loading paths end in
 * ShowList, which stops the spinner and reveals the viewport. Init must have run first, as it
 * hides the viewport and adds the handlers that call Refresh later.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The server's best players, with the player's own place apart. Without a server, just the own score.
/// </summary>
public sealed class ServerHighscoreList : ScrollListPooled<User>
{
    private const string ME_LOCCODE = "me_text";

    public static readonly BetterEvent<GetLeaderboardsResult> OnLeaderboardsDownloaded = new();

    [SceneField] public int TopUsersCount = 50;
    [SceneField] internal ConnectionErrorIndicator _noInternet = null!;
    [SceneField] internal LoadingIndicator _loadingIndicator = null!;
    [SceneField] internal Label _place = null!;
    [SceneField] internal Label _score = null!;
    [SceneField] internal Label _nick = null!;
    [SceneField] internal Entity _topBar = null!;
    [SceneField] internal Entity _botBar = null!;

    /// <summary>
    /// Below 0 until a ranked list has loaded, which keeps ScrollToPlayer still.
    /// </summary>
    private int _lastPlayerPosition = -1;

    private static UserManager Users => UserManager.Instance;

    private static string Me => LocalizationManager.GetLocalizedText(ME_LOCCODE);

    private Entity OwnRow => _place.Transform.Parent!.Entity;

    public static List<User> GetHighscoreListData(GetLeaderboardsResult result)
    {
        // A missing list becomes an empty one and null entries are dropped before the numbering,
        // so the places run 1, 2, 3 without gaps.
        List<User> rows = [.. result.TopPlayers?.OfType<User>() ?? []];
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].PlaceNo = i + 1;
        }

        return rows;
    }

    // All set-up is here, none at creation: the game-over screen fills its list before it first shows it.
    public override void Init()
    {
        // OnEnable calls this each time, so the guard keeps the handlers below from being added
        // twice.
        if (IsInitialized)
        {
            return;
        }

        base.Init();
        viewportIfExists?.Entity.SetActive(false);
        ScrolledToTop.Add(OnScrolledToTop);
        ScrolledToBot.Add(OnScrolledToBot);
        HeightCalculated.Add(ScrollToPlayer);
        // The new status is ignored because Refresh tests the connection itself.
        NetworkManager.OnConnectionStatusChanged.Add(_ => Refresh());
        Users.UsernameChanged.Add(RefreshUsername);
    }

    public void Refresh()
    {
        // Takes back the subscription a logged-out call may have left, so that repeated calls
        // don't pile up and later user updates don't reload the list.
        Users.UserUpdated.Remove(Refresh);
        // Only LoadUserScore shows this row again, so it stays hidden when the list holds just the
        // own score.
        OwnRow.SetActive(false);
        _loadingIndicator.On();
        if (!_noInternet.SetConnectionMessage())
        {
            LoadOnlyPlayerScore();
        }
        else if (Users.IsLoggedIn)
        {
            SocialService.Instance.GetLeaderboards(TopUsersCount, LoadHighscoresList);
        }
        else
        {
            // The next login fills the list; the spinner turns meanwhile.
            Users.UserUpdated.Add(Refresh);
        }
    }

    public void LoadHighscoresList(string? error, GetLeaderboardsResult? result)
    {
        if (result is null || GetHighscoreListData(result) is not [_, ..] rows)
        {
            LoadOnlyPlayerScore();
            return;
        }

        OnLeaderboardsDownloaded.Invoke(result);
        LoadView(rows);
        // Must be set before ShowList, whose delayed ScrollToPlayer reads it.
        _lastPlayerPosition = result.PlayerPosition;
        LoadUserScore(result);
        ShowList();
    }

    public void LoadOnlyPlayerScore()
    {
        LoadView([new User { Name = Me, Highscore = Users.Highscore, PlaceNo = 1 }]);
        ShowList();
    }

    /// <summary>
    /// The place comes from the server's result but the score from the local user data.
    /// </summary>
    public void LoadUserScore(GetLeaderboardsResult result)
    {
        OwnRow.SetActive(true);
        _place.SetNumber(result.PlayerPosition, ".");
        _score.SetNumber(Users.Highscore);
        RefreshUsername();
    }

    public void RefreshUsername() => _nick.Text = Users.Username is { } name ? PlayerNames.ToShow(name) : Me;

    public void ShowList()
    {
        _loadingIndicator.Off();
        Timer.InvokeDelayed(0, ScrollToPlayer);
        viewportIfExists?.Entity.SetActive(true);
    }

    public void OnScrolledToTop(bool reached) => _topBar.SetActive(!reached);

    public void OnScrolledToBot(bool reached) => _botBar.SetActive(!reached);

    protected override void OnEnable()
    {
        Init();
        base.OnEnable();
    }

    private void ScrollToPlayer()
    {
        // Place 7 scrolls to index 6; with 50 users asked for, place 51 has no row to scroll to
        // and the list stays put.
        if (_lastPlayerPosition >= 0 && _lastPlayerPosition <= TopUsersCount)
        {
            ScrollTo(_lastPlayerPosition - 1, 0);
        }
    }
}
