/*
 * Plays the part of an online game service with files: a JSON profile holds the name, achievements
 * and best scores, and a marker file in the data folder remembers the sign-in. PlayerName stays
 * null until SignIn succeeds, and until then reports are dropped and loads come back empty. Later
 * calls read the profile afresh, which picks up what another device wrote to it. Answers reach the
 * caller through MainThread.Post.
 */
namespace Korvane.Platform;

/// <summary>
/// The desktop's game service. The account is a profile folder, which any number of data folders can share as its
/// devices; each device remembers for itself that the player has signed in there.
/// </summary>
public sealed class ProfileGameService : IGameService
{
    private const string ProfileFile = "profile.json";
    private const string SignedInFile = "signed-in";

    private readonly ProfileFolder _profile;
    private readonly ProfileFolder _device;

    public ProfileGameService(string profileFolder, string dataFolder)
    {
        _profile = new ProfileFolder(profileFolder);
        _device = new ProfileFolder(dataFolder);
        SavedGames = new ProfileSavedGames(_profile, this);
    }

    public bool IsSignedIn => PlayerName is not null;

    public string? PlayerName { get; private set; }

    public ISavedGames SavedGames { get; }

    public void SignIn(bool mayAsk, Action<bool> done)
    {
        // The pattern fails on null and on an empty array, so an empty marker counts as not signed
        // in.
        var isRemembered = _device.Read(SignedInFile) is [_, ..];
        if (!isRemembered && mayAsk && FreeWindows() is { } windows && ReadProfile() is { } profile)
        {
            // The marker is written only after the player accepts; a refusal answers false and
            // leaves the device as it was.
            windows.ShowSignIn(profile.Name, isAccepted => MainThread.Post(() => done(isAccepted && SignInAnew())));
        }
        else
        {
            MainThread.Post(() => done(isRemembered && OpenProfile()));
        }
    }

    public void ReportProgress(string? achievementId, double percent)
    {
        if (achievementId is not null)
        {
            // Anything below 100 takes the achievement away again if it was there. Add and Remove
            // answer whether they changed something, so repeating a report writes no file.
            ChangeProfile(profile =>
                percent >= 100 ? profile.Achievements.Add(achievementId) : profile.Achievements.Remove(achievementId));
        }
    }

    public void ReportScore(long score, string? leaderboardId) =>
        ChangeProfile(profile =>
        {
            // A board without a score counts as 0: a first score of 0 is not stored, while 1 is.
            if (leaderboardId is null || score <= profile.BestScores.GetValueOrDefault(leaderboardId))
            {
                return false;
            }

            profile.BestScores[leaderboardId] = score;
            return true;
        });

    public void LoadAchievements(Action<IReadOnlyCollection<string>> loaded) =>
        MainThread.Post(() => loaded(SignedInProfile()?.Achievements ?? []));

    public void ShowAchievements()
    {
        if (SignedInProfile() is { } profile)
        {
            FreeWindows()?.ShowAchievements(profile);
        }
    }

    public void ShowLeaderboards()
    {
        if (SignedInProfile() is { } profile)
        {
            FreeWindows()?.ShowLeaderboard(profile);
        }
    }

    private static IServiceWindows? FreeWindows() =>
        PlatformServices.Windows is { IsOpen: false } windows ? windows : null;

    private bool SignInAnew()
    {
        _device.Write(SignedInFile, "Delete this file to sign out of the game service.\n"u8.ToArray());
        return OpenProfile();
    }

    private bool OpenProfile()
    {
        // If the profile can't be read, a name from an earlier sign-in stays; without one the
        // result is false.
        PlayerName = ReadProfile()?.Name ?? PlayerName;
        return IsSignedIn;
    }

    private PlayerProfile? ReadProfile() => _profile.ReadJson(ProfileFile, new PlayerProfile());

    private PlayerProfile? SignedInProfile() => IsSignedIn ? ReadProfile() : null;

    /// <param name="change">Answers whether it changed anything.</param>
    private void ChangeProfile(Func<PlayerProfile, bool> change)
    {
        if (SignedInProfile() is { } profile && change(profile))
        {
            _profile.WriteJson(ProfileFile, profile);
        }
    }
}
