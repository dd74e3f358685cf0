/*
 * Drives GameCenterManager and PlatformServices.GameService through sign-in, achievements, scores
 * and saved games, using real files in the profile folder. Tests about remembering state start
 * several hosts one after another, each in its own Isolated.Run, and share only the folders passed
 * to them. Requests to the game service answer through callbacks, so the tests go through Answer,
 * which steps the host by one frame. Most other effects are read from the event lines, the log,
 * the visible widgets or profile.json.
 */
namespace Korvane.Tests.Services;

public class GameServiceTests
{
    private static GameCenterManager Center => GameCenterManager.Instance;

    [Fact]
    public void Only_a_click_asks_for_the_sign_in_and_each_device_remembers_a_yes()
    {
        using var folder = new TempFolder();
        // The two device folders stand beside one shared profile folder, so a difference between
        // home and laptop can only come from what is kept per device.
        var (home, laptop, profile) = (folder.Combine("home"), folder.Combine("laptop"), folder.Combine("profile"));
        // Starts a fresh host on the given device and reports whether it is signed in without any
        // click. The closed overlay proves that starting up does not ask the player.
        bool StartsSignedIn(string device) => Isolated.Run(() =>
        {
            using var host = new ServiceHost(device, profile);
            Assert.False(Overlay.IsOpen);
            return Center.IsUserAuthenticated();
        });

        Isolated.Run(() =>
        {
            using var host = new ServiceHost(home, profile);
            var failures = 0;
            AndroidGameCenterManager.OnAuthFailed += () => failures++;
            // While signed out, this brings up the sign-in question instead of the leaderboard. It
            // is refused twice, first with the "later" button and then with Escape, and both
            // refusals must count as a failed sign-in.
            Center.ShowLeaderboardWindow();
            host.ClickWhenReady("service_sign_in_later");
            Center.ShowLeaderboardWindow();
            host.Step();
            host.Press(Key.Escape);
            host.Step();
            Assert.Equal(2, failures);
        });
        // Neither refusal may be stored as a yes.
        Assert.False(StartsSignedIn(home));

        Isolated.Run(() =>
        {
            using var host = new ServiceHost(home, profile);
            host.SignIn();
            Assert.True(Center.IsUserAuthenticated());
        });
        Assert.True(StartsSignedIn(home));
        // The laptop uses the same profile but never had a yes, so it must still start signed out.
        Assert.False(StartsSignedIn(laptop));
    }

    [Fact]
    public void What_was_earned_while_signed_out_is_sent_before_anyone_hears_of_the_sign_in() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var profileFile = Path.Combine(PlatformServices.Options.ProfileFolder, "profile.json");
        Center.CompleteAchievement("JumpShip");
        Center.ReportScore(120, "best_score");
        Center.ReportScore(80, "best_score");
        // Nothing may be written to the profile while the player is signed out, although three
        // results are already waiting.
        Assert.False(File.Exists(profileFile));
        var sent = "";
        // The handler reads the file at the moment of the announcement. If the waiting results
        // were written only afterwards, the asserts on the text it captured would fail.
        AndroidGameCenterManager.OnAuthenticated += () => sent = File.ReadAllText(profileFile);

        host.SignIn();

        Assert.Contains("\"jump-ship\"", sent);
        // The lower score of 80 came later and must not replace 120. The file uses the service's
        // own names, so "best_score" appears as "best-distance" and "JumpShip" as "jump-ship".
        Assert.Contains("\"best-distance\": 120", sent);
    });

    [Fact]
    public void An_achievement_is_announced_once_until_it_is_reset() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.SignIn();

        Center.CompleteAchievement("NewSkin");
        Center.CompleteAchievement("NewSkin");
        Assert.Equal(["achievement_unlocked {'achievement_id':'NewSkin'}"], host.TakeEvents());
        Assert.Equal(["new-skin"], Earned(host));

        Center.ResetAchievements();
        // Syncing straight after the reset must not bring the achievement back, and the unknown
        // name must only produce a log entry.
        Center.SyncAchievements();
        Center.CompleteAchievement("Unheard");
        Assert.Empty(Earned(host));
        Assert.Contains(host.Logged, entry => entry.Message == "Achievement: Unheard not found in definition!");
    });

    [Fact]
    public void The_windows_show_every_achievement_and_the_best_of_the_distances() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.SignIn();
        Center.CompleteAchievement("Level10");
        Center.ReportScore(120, "best_score");
        Center.ReportScore(80, "best_score");

        Center.ShowAchievementsWindow();
        host.Run(0.5f);
        var all = Center.achievementConfig.achievements;
        // Assert.Subset takes the larger set first, so other texts may be visible beside these
        // three.
        Assert.Subset(
            Widgets.VisibleTexts().ToHashSet(),
            new HashSet<string> { $"1 of {all.Count} earned", "Rising Tide II", "Reach level 10." });
        Assert.True(Widgets.IsVisible("level-10/tick") && Widgets.IsVisible("one-distance-200/lock"));
        // A label containing "achievement_" would be showing a raw key instead of its text.
        Assert.DoesNotContain(Overlay.Root!.GetAllInChildren<Label>(), label => label.Text.Contains("achievement_"));
        // Holding the key for six seconds scrolls the list far enough for its last row to come
        // into view.
        host.Press(Key.Down, seconds: 6);
        Assert.True(Widgets.IsVisible(all[^1].androidId));
        host.ClickOn("Close");

        Center.ShowLeaderboardWindow();
        host.Run(0.5f);
        Assert.Contains("120 m", Widgets.VisibleTexts());
        host.Press(Key.Escape);
        Assert.False(Overlay.IsOpen);
    });

    /// <summary>
    /// The first text is JSON cut off in the middle. The second parses but holds null where a list
    /// belongs, so catching parse errors alone would not be enough.
    /// </summary>
    [Theory]
    [InlineData("{ \"achievements\": [")]
    [InlineData("{ \"achievements\": null }")]
    public void A_damaged_profile_is_rebuilt_from_the_save(string damaged) => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.SignIn();
        Center.CompleteAchievement("NewSkin");
        File.WriteAllText(Path.Combine(PlatformServices.Options.ProfileFolder, "profile.json"), damaged);

        // Authenticating again makes the service meet the damaged file, after which the
        // achievement must be back.
        Center.Authenticate();
        host.Step();

        Assert.Equal(["new-skin"], Earned(host));
    });

    [Fact]
    public void A_saved_game_needs_a_sign_in_starts_empty_and_reaches_the_other_device()
    {
        using var folder = new TempFolder();
        var profile = folder.Combine("profile");
        // The name climbs two folders up. The last assert of the test finds nothing but the
        // profile in the temporary folder, so the name must not be used as a path as it stands.
        const string name = "../../progress";

        Isolated.Run(() =>
        {
            using var host = new ServiceHost(profileFolder: profile);
            var games = PlatformServices.GameService.SavedGames;
            // Signed out, opening answers null and committing answers false; both still answer
            // through the callback.
            Assert.Null(Answer<SavedGame?>(host, done => games.Open(name, done)));
            Assert.False(Answer<bool>(host, done => games.Commit(new SavedGame(name), [9], done)));

            host.SignIn();
            var game = Answer<SavedGame?>(host, done => games.Open(name, done))!;
            // A game that was never committed reads as an empty array, not as null.
            Assert.Equal([], Answer<byte[]?>(host, done => games.Read(game, done))!);
            // The copy carries the new played time into the commit, which must store it together
            // with the bytes.
            var played = game with { PlayedTime = TimeSpan.FromHours(2) };
            Assert.True(Answer<bool>(host, done => games.Commit(played, [1, 2], done)));
        });

        Isolated.Run(() =>
        {
            using var host = new ServiceHost(profileFolder: profile);
            var games = PlatformServices.GameService.SavedGames;
            host.SignIn();
            var game = Answer<SavedGame?>(host, done => games.Open(name, done))!;
            Assert.Equal(TimeSpan.FromHours(2), game.PlayedTime);
            Assert.Equal([1, 2], Answer<byte[]?>(host, done => games.Read(game, done))!);
        });

        Assert.Equal([profile], Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// Each call asks the service anew and therefore also moves the host on by one frame.
    /// </summary>
    private static IReadOnlyCollection<string> Earned(HeadlessHost host) =>
        Answer<IReadOnlyCollection<string>>(host, PlatformServices.GameService.LoadAchievements);

    /// <summary>Makes a request and gives its one answer, which must come in the next frame and not before.</summary>
    private static T Answer<T>(HeadlessHost host, Action<Action<T>> request)
    {
        // A list catches a second answer as well as a missing one, which a single variable would
        // hide.
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        host.Step();
        return Assert.Single(answers);
    }
}
