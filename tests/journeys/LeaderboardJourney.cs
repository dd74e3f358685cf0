/*
 * Drives the leaderboard and the name screen against two kinds of server. TestServer keeps players
 * and scores and can be stopped and started; ScriptedServer gives the answer set for each call,
 * faults included, and keeps the requests for the tests to count. LaunchNamed, PlayRun and
 * PlayAndName bring a game to the point under test, and Board writes a scripted list. Rows and
 * OwnRow then read the screen back as plain text such as "1. Ann 120", so the tests compare what a
 * player sees.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Korvane.Tests.Online;

namespace Korvane.Tests.Journeys;

public class LeaderboardJourney
{
    private const string Offline = "You're offline. Your best score will be sent later.";

    [Fact]
    public void Two_players_see_each_other_also_after_the_server_restarts()
    {
        // The server lives outside the isolated sessions, so all three meet the same one. Ann's
        // folder is shared by the first and the third, which makes the third a later launch of her
        // game; Bob starts without her data.
        using var server = new TestServer();
        using var annsData = new TempFolder();

        var ann = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(annsData.Path, server.Join);
            var score = PlayAndName(game, metres: 120, "Ann");
            Assert.Equal([$"1. Ann {score}"], Rows());
            return score;
        });
        var bob = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(adjust: server.Join);
            var score = PlayAndName(game, metres: 30, "Bob");
            Assert.Equal([$"1. Ann {ann}", $"2. Bob {score}"], Rows());
            Assert.Equal($"2. Bob {score}", OwnRow());
            return score;
        });
        // What the third session shows can only come from scores that the server kept through this
        // stop.
        server.Stop();
        server.Start();

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(annsData.Path, server.Join);
            game.OpenLeaderboard();
            Assert.IsType<HighscoresPanel>(Steps.Top);
            Assert.Equal([$"1. Ann {ann}", $"2. Bob {bob}"], Rows());
            Assert.Equal($"1. Ann {ann}", OwnRow());
        });
    }

    [Fact]
    public void A_score_made_offline_shows_alone_and_is_ranked_once_the_server_is_back() => Isolated.Run(() =>
    {
        using var server = new TestServer();
        // A player without a name, whose 9000 is far above a run of 60 metres, so the own place
        // must change from 1 to 2 once the list arrives.
        server.AddPlayer(name: null, score: 9000);
        server.Stop();
        using var game = GameDriver.Launch(adjust: server.Join);

        var score = PlayRun(game, metres: 60);
        Assert.Equal([$"1. You {score}"], Rows());
        Assert.True(Widgets.IsVisible(Offline) && !Widgets.IsVisible("OwnRow"));

        server.Start();
        // Nothing is clicked here: the open screen has to notice by itself that the server is
        // back.
        game.RunUntil(() => Widgets.IsVisible("OwnRow"));
        Assert.Equal($"2. You {score}", OwnRow());
        Assert.False(Widgets.IsVisible(Offline));
        game.OpenMenu();
        game.OpenLeaderboard();
        // In the full list both nameless players go by the default name; "You" stood only in the
        // offline list and the own row.
        Assert.Equal(["1. Swimmer 9000", $"2. Swimmer {score}"], Rows());
    });

    [Fact]
    public void Whatever_a_server_does_wrong_the_player_sees_their_own_score() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var game = LaunchNamed(server);
        // A score that no scripted answer contains, so a row with 77 can only come from the
        // device.
        UserManager.Instance.UpdateHighscore(new SecureInt(77));
        game.OpenMenu();
        string[] faults =
            ["hangs", "stalls", "cuts short", "junk", "html", "html error", "endless", "refuses", "wrong shape"];

        foreach (var fault in faults)
        {
            RequestRunner.Instance.RequestResult(true);
            server.On("getLeaderboards", ScriptedServer.Fault(fault));
            // The first two faults give no complete reply to wait for, so the game runs on and the
            // spinner must show. With the others the reply is awaited, and the spinner must be
            // gone by the check below.
            game.Network.WaitsForReplies = fault is not ("hangs" or "stalls");
            // Cleared in each round, or the wait below would be met by the request of the fault
            // before.
            server.Requests.Clear();
            game.OpenLeaderboard();
            server.AwaitRequest("getLeaderboards");
            Assert.Equal(!game.Network.WaitsForReplies, Widgets.IsVisible("spinner"));
            // Ten seconds is the longest that a silent server may keep the player waiting.
            game.RunUntil(() => !Widgets.IsVisible("spinner"), seconds: 10);
            Assert.Equal(["1. You 77"], Rows());
            game.Press(Key.Escape);
            game.WaitFor<MainMenuPanel>();
        }
    });

    [Fact]
    public void A_device_whose_pings_go_unanswered_shows_the_own_score_and_logs_in_no_more() => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        // Port 0 lets the system pick a free port. Once the listener has stopped, nothing answers
        // there, so a ping to it fails at once instead of depending on a real network.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var ping = closed.LocalEndpoint;
        closed.Stop();
        // Written before the launch, which is to find it in its data folder. Three braces mark the
        // value because the JSON itself ends in two.
        File.WriteAllText(data.Combine("settings.json"), $$$"""{"Ping":{"Address":"{{{ping}}}"}}""");
        using var server = new ScriptedServer();
        server.On("logIn", """{"UserId":1,"Name":"Me"}""");
        // A list that would show as "1. Ann 5", so the row "1. You 0" below proves that it was not
        // used.
        server.On("getLeaderboards", Board(position: 1, count: 1, "\"Ann\""));
        using var game = GameDriver.Launch(data.Path, options => options with { Server = server.Address });
        PersistentStorage.SetBool("SET_USERNAME_SHOWN_KEY", true);
        game.OpenMenu();
        // A reload of the save logs in, pings or not.
        PersistentStorage.Load(isCloudSync: false);
        game.Run(0.2f);
        Assert.True(UserManager.Instance.IsLoggedIn);
        // Forgets the login that the reload has just made, so that only later ones are counted.
        server.Requests.Clear();

        game.OpenLeaderboard();
        game.Run(10);

        Assert.Equal(["1. You 0"], Rows());
        Assert.Empty(server.RequestsTo("logIn"));
    });

    [Fact]
    public void The_question_for_a_name_is_asked_once_and_answered_under_the_usual_header() => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join);
        game.OpenLeaderboard();
        game.WaitFor<SetUsernamePanel>();
        Assert.False(Widgets.IsVisible("SetUsernamePanel/Back") || Widgets.IsVisible("SetUsernamePanel/Close"));

        // Enter accepts the default name unchanged, which is why the user is called Swimmer at the
        // end.
        game.Press(Key.Enter);
        game.Run(0.5f);
        Assert.True(Widgets.IsVisible("Notice") && Widgets.IsVisible("Your name has been saved!"));
        game.ClickWhenReady("OK");

        game.WaitFor<HighscoresPanel>();
        Reopen(game);
        // A second visit lands on the list itself and not on the question.
        Assert.IsType<HighscoresPanel>(Steps.Top);
        Assert.Equal("Swimmer", UserManager.Instance.Username);
    });

    [Fact]
    public void The_list_waits_through_refused_logins_for_one_that_brings_it() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("logIn", ScriptedServer.Fault("refuses"));
        server.On("getLeaderboards", Board(position: 1, count: 1, "\"Ann\""));
        using var game = GameDriver.Launch(adjust: options => options with { Server = server.Address });

        game.OpenLeaderboard();
        game.Run(5);
        // A refused login is neither an empty list nor an offline one: the spinner stays and no
        // row appears, not even the own score.
        Assert.True(Widgets.IsVisible("spinner"));
        Assert.Empty(Rows());

        // An answer without id or name is still a login. No key is pressed after it, so the game
        // must try again by itself within the six seconds.
        server.On("logIn", "{}");
        game.Run(6);
        Assert.Equal(["1. Ann 5"], Rows());
    });

    [Fact]
    public void Names_are_plain_text_that_fits_and_places_are_counted_here() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var game = LaunchNamed(server);
        // These are JSON literals, hence the doubled backslashes: the parser of the game turns
        // them into the real characters. In turn they try markup and format marks, line breaks and
        // control characters, length, blanks, a joined emoji, and Arabic letters.
        string[] names =
        [
            "\"<b>{0}</b> {1\"", "\"a\\r\\nb\\u2028c\\u202Ed\\u0000\"", $"\"{new string('W', 5000)}\"", "\" \\t\"",
            "\"\\uD83D\\uDC69\\u200D\\uD83D\\uDCBB Ann\"", "\"\\u0628\\u0647\\u0631\\u0627\\u0645\"",
        ];
        // The null becomes the first player and must be skipped without using up a place. No name
        // contains a bracket, so only the list's own is replaced. The position and the count
        // contradict the list, which must show all the same.
        server.On("getLeaderboards", Board(position: int.MaxValue, count: 0, names).Replace("[", "[null,"));

        game.OpenLeaderboard();

        // Each player is sent with place 3, so the numbers 1 to 6 are counted by the game. The
        // long name is cut from 5000 to 20 letters, and a name with nothing left to show becomes
        // Swimmer.
        Assert.Equal(
            ["1. <b>{0}</b> {1 5", "2. abcd 5", $"3. {new string('W', 20)} 5", "4. Swimmer 5", "5. Ann 5", "6. Swimmer 5"],
            Rows());

        // The widest name stays on one line, at a readable size, on the board after a run.
        game.BackToMenu();
        game.BeginRun();
        game.GiveUp();
        game.WaitForScore();
        game.ClickOn("GameOverPanel/menu_ranks");
        game.Run(1);
        var longest = Widgets.Find(new string('W', 20)).Require<Label>();
        Assert.Equal((1, false, true),
            (longest.LineCount, longest.Overflows, longest.ShownFontSize >= Lettering.SmallestSize));
    });

    /// <summary>
    /// The list has 50 players of 200. Place 30 is in it, so the view moves until row 29 is on top
    /// and the player comes just below; place 100 is not, so it stays at row 1.
    /// </summary>
    [Theory]
    [InlineData(30, "29.")]
    [InlineData(100, "1.")]
    public void The_list_scrolls_to_a_player_who_is_in_it_and_the_gauge_climbs_to_the_place(
        int place, string topRow) => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var game = LaunchNamed(server);
        server.On("getLeaderboards", Board(place, count: 200, [.. Enumerable.Repeat("\"Ann\"", 50)]));

        game.OpenLeaderboard();
        game.Run(0.2f);

        Assert.StartsWith(topRow, Rows()[0]);
        Assert.Equal($"{place}. Me 0", OwnRow());
        // Rows remain below in both cases, but above only when the list has scrolled.
        Assert.Equal((topRow != "1.", true), (Widgets.IsVisible("More up"), Widgets.IsVisible("More down")));
        Assert.Equal(place, Widgets.Find("Gauge").Require<Slider>().Value, tolerance: 0.01f);
    });

    [Fact]
    public void The_name_screen_takes_three_to_twenty_characters_and_reports_a_refusal() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        // The server answers properly but says no, which is another path than a failed request.
        server.On("setUsername", """{"OperationResult":false}""");
        using var game = LaunchNamed(server);
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("settings_change");
        game.Run(0.5f);
        Assert.True(Widgets.IsVisible("NameField/Me") && !Widgets.IsVisible("username_too_short"));

        game.TypeName("ab");
        game.Press(Key.Enter);
        Assert.True(Widgets.IsVisible("username_too_short"));
        // Adds to the "ab" still in the field. Of these 26 letters the first 20 stay, so the name
        // ends in t.
        game.Type("cdefghijklmnopqrstuvwxyz");
        game.Press(Key.Enter);
        game.Run(0.5f);
        // Being the only request, it also shows that Enter on the two letters sent nothing.
        Assert.Contains("\"abcdefghijklmnopqrst\"", Assert.Single(server.RequestsTo("setUsername")));
        Assert.True(Widgets.IsVisible(LocalizationManager.GetLocalizedText("operation_failed")));

        game.Press(Key.Enter);
        Assert.IsType<SettingsPanel>(Steps.Top);
        Assert.Equal("Me", UserManager.Instance.Username);
    });

    [Fact]
    public void The_name_screen_takes_a_joined_name_and_stops_where_the_server_would_refuse() => Isolated.Run(() =>
    {
        const string Joined = "A\u200Dn";
        // Each piece is one character to the eye but ten units long, an x with nine accents, so a
        // limit on units is reached well before the twenty characters.
        string Heaped(int count) => string.Concat(Enumerable.Repeat("x" + new string('\u0301', 9), count));
        using var server = new ScriptedServer();
        using var game = LaunchNamed(server);
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("settings_change");

        // Nine characters, but 73 units: the field keeps the 63 of the first eight.
        game.TypeName(Joined + Heaped(7));
        Assert.False(Widgets.IsVisible("username_too_short"));
        game.Press(Key.Enter);
        game.Run(0.5f);

        string request = Assert.Single(server.RequestsTo("setUsername"));
        // The recorded request holds one Latin-1 character for each byte. Turning it back into
        // bytes and reading those as UTF-8 restores the joiner and the accents; what comes before
        // the first brace is not part of the JSON.
        string body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(request[request.IndexOf('{')..]));
        Assert.Equal(Joined + Heaped(6), (string?)JsonNode.Parse(body)!["username"]);
    });

    [Fact]
    public void A_new_player_types_over_the_default_name_and_hears_what_is_wrong_with_a_name() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("logIn", """{"UserId":1,"Name":""}""");
        using var game = GameDriver.Launch(adjust: options => options with { Server = server.Address });
        PersistentStorage.SetBool("SET_USERNAME_SHOWN_KEY", true);
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("settings_change");
        game.Run(0.5f);
        var field = Widgets.Find("NameField").Require<TextField>();
        // The default name is selected, so the first key typed replaces it.
        Assert.Equal(("Swimmer", true), (field.Text, Widgets.IsVisible("NameField/Selection")));

        // What no font of the game draws is not taken, nor the joiner that would join it, and the screen says so.
        game.Type("Aud بهرام 👩\u200D💻");
        // Two blanks are left: the one after "Aud" and the one that stood between the Arabic word
        // and the emoji.
        Assert.Equal("Aud  ", field.Text);
        Assert.Equal((false, false), (Widgets.IsVisible("username_too_short"), Widgets.IsVisible("username_invisible")));
        Assert.True(Widgets.IsVisible("username_refused"));

        // Control is held down around the A to select all, so "ab" replaces the text instead of
        // adding to it.
        Input.Post(InputEvent.KeyDown(Key.Control));
        game.Press(Key.A);
        Input.Post(InputEvent.KeyUp(Key.Control));
        game.Type("ab");
        Assert.Equal((true, false), (Widgets.IsVisible("username_too_short"), Widgets.IsVisible("username_invisible")));
        Assert.False(Widgets.IsVisible("username_refused"));
        // Three letters are long enough, but the joiner at the end joins nothing, which has a
        // message of its own. Backspace takes away just the joiner, and "abc" can be sent.
        game.Type("c\u200D");
        Assert.Equal((false, true), (Widgets.IsVisible("username_too_short"), Widgets.IsVisible("username_invisible")));
        game.Press(Key.Backspace);
        Assert.False(Widgets.IsVisible("username_too_short") || Widgets.IsVisible("username_invisible"));
        game.Press(Key.Enter);
        game.Run(0.5f);
        Assert.Contains("\"abc\"", Assert.Single(server.RequestsTo("setUsername")));
    });

    [Fact]
    public void An_impatient_player_sends_a_name_once_and_hears_nothing_of_it_after_leaving() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("setUsername", ScriptedServer.Hang);
        using var game = LaunchNamed(server);
        // The answer never comes, so the click must not wait for it. Waiting is turned on again
        // once the name is on its way.
        game.Network.WaitsForReplies = false;
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("settings_change");
        game.ClickWhenReady("username_accept");
        game.Network.WaitsForReplies = true;
        server.AwaitRequest("setUsername");
        // A second request would be answered at once. Sending again on the Enter below would
        // therefore show as two requests.
        server.On("setUsername", "");

        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Run(11);

        Assert.Single(server.RequestsTo("setUsername"));
        // A notice about the abandoned request would lie on top of the settings.
        Assert.IsType<SettingsPanel>(Steps.Top);
    });

    /// <summary>A player who is logged in, and has been asked for a name before.</summary>
    private static GameDriver LaunchNamed(ScriptedServer server)
    {
        // Set before the launch, so that the first login already finds it. The caller disposes of
        // the game.
        server.On("logIn", """{"UserId":1,"Name":"Me"}""");
        var game = GameDriver.Launch(adjust: options => options with { Server = server.Address });
        // Without this mark OpenLeaderboard would end at the question for a name and not at the
        // list.
        PersistentStorage.SetBool("SET_USERNAME_SHOWN_KEY", true);
        return game;
    }

    private static void Reopen(GameDriver game)
    {
        game.ClickWhenReady("HighscoresPanel/Back");
        game.Run(0.2f);
        game.OpenLeaderboard();
    }

    /// <summary>
    /// Takes each name as a finished JSON literal, quotes included, so that a test can send any
    /// escape. The position and the count are not matched to the list.
    /// </summary>
    private static string Board(int position, int count, params string[] jsonNames)
    {
        var players = string.Join(',', jsonNames.Select(name => $$"""{"Name":{{name}},"Highscore":5,"PlaceNo":3}"""));
        return $$"""{"TopPlayers":[{{players}}],"PlayerPosition":{{position}},"PlayersCount":{{count}}}""";
    }

    /// <summary>Plays a run and opens the leaderboard of its game-over screen.</summary>
    private static int PlayRun(GameDriver game, int metres)
    {
        game.BeginRun();
        game.PlayTo(metres, new Bot());
        game.GiveUp();
        game.WaitForScore();
        game.ClickWhenReady("GameOverPanel/menu_ranks");
        game.Step(3);
        // The score shown must cover at least the metres swum. What is returned is the best score,
        // which equals this run's only because the callers play a first run.
        Assert.InRange(UserManager.Instance.Highscore, metres, int.MaxValue);
        return UserManager.Instance.Highscore;
    }

    /// <summary>
    /// Opens the list anew from the menu, so the rows read afterwards already carry the chosen
    /// name.
    /// </summary>
    private static int PlayAndName(GameDriver game, int metres, string name)
    {
        var score = PlayRun(game, metres);
        game.ChooseName(name);
        game.OpenMenu();
        game.OpenLeaderboard();
        return score;
    }

    /// <summary>
    /// Climbs from each visible label to its row, so a row counts once some label of it can be
    /// seen. Labels outside the list give null, which OfType drops. Heights grow upwards, so the
    /// descending order reads from top to bottom.
    /// </summary>
    private static List<string> Rows() =>
    [
        .. Widgets.VisibleLabels().Select(label => label.GetInParents<ServerHighscoreListElement>()).Distinct()
            .OfType<ServerHighscoreListElement>().OrderByDescending(row => row.Transform.Position.Y)
            .Select(row => Read(row.Entity)),
    ];

    private static string OwnRow() => Read(Widgets.Find("OwnRow"));

    /// <summary>
    /// The labels of a row are its place, name and score, in that order.
    /// </summary>
    private static string Read(Entity row) =>
        string.Join(' ', row.GetAllInChildren<Label>().Select(label => label.Text));
}
