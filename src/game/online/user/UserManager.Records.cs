namespace Korvane.PelorinRush;

// The player's best score and distance. A score is stored before it is sent, so each login can send it again.
public sealed partial class UserManager
{
    private const string HighscoreKey = "kvn.user.highscore";
    private const string BestDistanceKey = "kvn.user.best_distance";

    private readonly SecureInt _highscoreCache = new();

    public SecureInt BestDistance { get; } = new();

    public int Highscore => LoggedUser?.Highscore ?? _highscoreCache;

    /// <summary>A highscore has been set and not yet celebrated.</summary>
    public bool IsNewHighscore { get; set; }

    public bool IsHighscore(int score) => IsNewHighscore || score > LoggedUser?.Highscore || score > _highscoreCache;

    public void UpdateHighscore(SecureInt score)
    {
        if (score > _highscoreCache)
        {
            _highscoreCache.Value = score;
            PersistentStorage.SetInt(HighscoreKey, score);
            IsNewHighscore = true;
        }

        if (IsLoggedIn && score > LoggedUser.Highscore)
        {
            LoggedUser.Highscore = score;
            IsNewHighscore = true;

            // A run that was left from its pause is on until this frame ends, and would hold the request back.
            Timer.InvokeDelayed(0, SendHighscore, timeScaleIndependent: true);
        }
    }

    public void UpdateBestDistance(SecureInt distance)
    {
        if (distance.Value > BestDistance)
        {
            BestDistance.Value = distance;
            PersistentStorage.SetInt(BestDistanceKey, distance);
        }
    }

    public void UpdateHighscoreCache() => _highscoreCache.Value = Math.Max(_highscoreCache, Highscore);

    private void SendHighscore() => UserService.Instance.SetHighscore(new SecureInt(Highscore), (_, _) => { });

    private void LoadRecords()
    {
        _highscoreCache.Value = PersistentStorage.GetInt(HighscoreKey);
        BestDistance.Value = PersistentStorage.GetInt(BestDistanceKey);
        UpdateHighscoreCache();
    }
}
