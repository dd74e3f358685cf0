/*
 * Talks to a running server over loopback HTTP and judges it by status codes and JSON replies. The
 * test framework makes a new instance for each case, so each starts with its own folder and an
 * empty database. The constructor starts a server on that folder, and Post sends to whichever
 * server is current. A test may therefore dispose the server and start another, either to reopen
 * the same data or to change an option. A player exists only after user/logIn has been sent with
 * its token.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvane.PelorinRush.Server;
using Microsoft.Data.Sqlite;

namespace Korvane.Tests.Server;

public sealed class GameServerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Without a proxy, the loopback requests go straight to the server whatever the machine's
    /// settings are.
    /// </summary>
    private readonly System.Net.Http.HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Not readonly, since a test may replace it; the old one must be disposed first, as both use
    /// the same database file.
    /// </summary>
    private LoopbackServer _server;

    public GameServerTests() => _server = StartServer();

    /// <summary>
    /// The server goes before the folder, because its database lies in there.
    /// </summary>
    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Sorted by best score the board reads 70,000, 65,535, 500, 500. The two equal scores share
    /// place 3, and a score of 500 is itself placed 3rd of 4. The second name is a piece of SQL
    /// that has to come back unchanged as plain text. A score cut to 16 bits would show as well:
    /// 70,000 would become 4,464 and fall behind 65,535.
    /// </summary>
    [Fact]
    public async Task Players_are_ranked_by_their_best_score_across_a_restart_and_no_token_is_stored()
    {
        (string Name, int Score)[] players =
            [("Ann", 70_000), ("'); DROP TABLE--", 500), ("Cy0", 65_535), ("Dee", 500)];
        foreach ((string name, int score) in players)
        {
            await Post("user/logIn", $$"""{"token":"secret-{{name}}","device":"d","platform":"p"}""");
            await Post("user/setUsername", $$"""{"username":"{{name}}","token":"secret-{{name}}"}""");
            await Post("user/setHighscore", $$"""{"highscore":{{score}},"token":"secret-{{name}}"}""");
            // A lower score sent later must leave the best one standing.
            await Post("user/setHighscore", $$"""{"highscore":1,"token":"secret-{{name}}"}""");
        }

        _server.Dispose();
        // Latin-1 turns each byte into one character, so a binary file can be searched as text.
        // All the tokens share the prefix looked for.
        Assert.DoesNotContain("secret-", File.ReadAllText(_folder.Combine("players.db"), Encoding.Latin1));
        _server = StartServer();

        JsonNode board = (await Post("social/getLeaderboards", """{"score":500,"topPlayerCount":4}""")).Reply!;
        JsonArray top = board["TopPlayers"]!.AsArray();
        Assert.Equal([players[0], players[2], players[1], players[3]], top.Select(NameAndScore));
        Assert.Equal([1, 2, 3, 3], top.Select(player => (int)player!["PlaceNo"]!));
        Assert.Equal((3, 4), ((int)board["PlayerPosition"]!, (int)board["PlayersCount"]!));
        // The device and platform are blank this time, so the token alone has to find the player
        // again.
        var again = await Post("user/logIn", """{"token":"secret-Ann","device":"","platform":""}""");
        Assert.Equal(players[0], NameAndScore(again.Reply));

        static (string, int) NameAndScore(JsonNode? player) => ((string)player!["Name"]!, (int)player["Highscore"]!);
    }

    [Theory]
    [InlineData("user/logIn", "<html>", 400)]
    [InlineData("user/logIn", "null", 400)]
    [InlineData("user/logIn", """{"token":"","device":"d","platform":"p"}""", 400)]
    [InlineData("user/logIn", """{"token":null,"device":"d","platform":"p"}""", 400)]
    [InlineData("user/logIn", """{"token":"\ud800","device":"d","platform":"p"}""", 400)]
    [InlineData("user/setUsername", """{"username":"ab ","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"twenty-one characters","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"two\nlines","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"\u2800\u2800\u2800","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"\u115F\u115F\u115F\u3164","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"ab\u200B","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"\uFE0F\u00A0\uFE0F\u00A0\uFE0F","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"\u17B4 \u17B4 \u17B4","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Bo\u3164b","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Ann\u034F","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Ann\uFE0F","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Ann\u180B","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"A b","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"abc\u202E","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"abc\uE000","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"abc\u0378","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"ab\u2029c","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"ab\udc00c","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"  ab  ","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"\u200CAnn","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Ann\u200D ","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"An\u200D\u200Dn","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"An \u200Cn","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿","token":"t"}""", 400)]
    [InlineData("user/setUsername", """{"username":"Ann","token":"stranger"}""", 403)]
    [InlineData("user/setFacebookId", """{"fbId":"1","token":"stranger"}""", 403)]
    [InlineData("user/setHighscore", """{"highscore":5,"token":"stranger"}""", 403)]
    [InlineData("user/setHighscore", """{"highscore":-1,"token":"t"}""", 400)]
    [InlineData("user/setHighscore", """{"highscore":9999999999,"token":"t"}""", 400)]
    [InlineData("social/getLeaderboards", """{"score":1,"topPlayerCount":1000000}""", 400)]
    [InlineData("social/getLeaderboards", """{"score":1}""", 400)]
    [InlineData(
        "config/download", """{"appName":"a","appVersion":1,"segment":"../A","lastUpdateAtIso":"2020-01-01"}""", 400)]
    [InlineData("nowhere", "{}", 404)]
    public async Task Bad_input_is_refused_with_a_reason(string path, string body, int status) =>
        AssertRefused(status, await Post(path, body));

    /// <summary>
    /// Blanks are cut from the ends only, so the no-break space inside "Bo b" stays, as do joiners
    /// between letters that need them. Sixteen flags just pass: they are 16 characters as read, and
    /// 16 × 4 = 64 UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("  Ann  ", "Ann")]
    [InlineData("\u2800Bo\u00A0b\u3164", "Bo\u00A0b")]
    [InlineData("e\u0301e\u0301e\u0301", "ééé")]
    [InlineData("Nguye\u0302\u0303n", "Nguyễn")]
    [InlineData("김하나", "김하나")]
    [InlineData("🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿", "🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿🇳🇿")]
    [InlineData(" مهر\u200Cناز ", "مهر\u200Cناز")]
    [InlineData("क्\u200Dषमा", "क्\u200Dषमा")]
    [InlineData("👩\u200D💻 Ann", "👩\u200D💻 Ann")]
    public async Task A_name_is_counted_as_it_is_read_and_kept_without_the_blanks_around_it(string name, string kept)
    {
        await Post("user/logIn", """{"token":"t","device":"d","platform":"p"}""");
        string body = JsonSerializer.Serialize(new { username = name, token = "t" });

        Assert.Equal(HttpStatusCode.OK, (await Post("user/setUsername", body)).Status);
        // The database holds this one player, so it tops the board without having sent a score.
        JsonNode board = (await Post("social/getLeaderboards", """{"score":0,"topPlayerCount":1}""")).Reply!;
        Assert.Equal(kept, (string?)board["TopPlayers"]![0]!["Name"]);
        // This body has no token, which is answered with 400 like an empty one, and not with the
        // 403 of an unknown one.
        AssertRefused(400, await Post("user/setUsername", JsonSerializer.Serialize(new { username = kept + "x" })));
    }

    /// <summary>
    /// The lower limit skips spaces and the upper one counts them: "A b" has 2 visible characters,
    /// while "twenty-one characters" reaches 21 only with its space. In the last row each piece is
    /// an x with 7 accents, so 9 pieces read as 9 characters but take 9 × 8 = 72 UTF-16 units, and
    /// only the limit of 64 can refuse them.
    /// </summary>
    [Theory]
    [InlineData("ab", 1, "at least 3 visible characters")]
    [InlineData("A b", 1, "at least 3 visible characters")]
    [InlineData("Ann\u034F", 1, "draw all that it holds")]
    [InlineData("An\u200C", 1, "draw all that it holds")]
    [InlineData("twenty-one characters", 1, "at most 20 characters")]
    [InlineData("x\u0301\u0301\u0301\u0301\u0301\u0301\u0301", 9, "at most 64 UTF-16 units")]
    public async Task A_refused_name_is_told_why(string piece, int times, string reason)
    {
        string name = string.Concat(Enumerable.Repeat(piece, times));
        await Post("user/logIn", """{"token":"t","device":"d","platform":"p"}""");
        var answer = await Post("user/setUsername", JsonSerializer.Serialize(new { username = name, token = "t" }));

        AssertRefused(400, answer);
        Assert.Contains(reason, (string)answer.Reply!["error"]!);
    }

    [Fact]
    public async Task One_address_creates_only_so_many_players_and_those_it_made_still_log_in()
    {
        _server.Dispose();
        _server = StartServer(newPlayersPerHour: 2);
        // The third token would be a third new player and is refused. The fourth repeats the
        // first, so it creates nobody and must pass although the allowance is spent.
        string[] tokens = ["one", "two", "three", "one"];

        var answers = new List<(HttpStatusCode Status, JsonNode? Reply)>();
        foreach (string token in tokens)
        {
            answers.Add(await Post("user/logIn", $$"""{"token":"{{token}}","device":"d","platform":"p"}"""));
        }

        Assert.All([answers[0], answers[1], answers[3]], answer => Assert.Equal(HttpStatusCode.OK, answer.Status));
        AssertRefused(429, answers[2]);
    }

    /// <summary>
    /// BEGIN IMMEDIATE takes SQLite's write lock and keeps it while the second connection stays
    /// open, so the server's own write finds the database busy. Dropping the table makes the
    /// statement itself fail.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", 503)]
    [InlineData("DROP TABLE players", 500)]
    public async Task A_database_that_fails_is_reported_with_a_reason(string fault, int status)
    {
        await Post("user/logIn", """{"token":"t","device":"d","platform":"p"}""");
        // With pooling off, disposing the connection really closes the file, before the folder is
        // cleared away.
        using var other = new SqliteConnection($"Data Source={_folder.Combine("players.db")};Pooling=false");
        other.Open();
        using var command = new SqliteCommand(fault, other);
        command.ExecuteNonQuery();

        AssertRefused(status, await Post("user/setHighscore", """{"highscore":5,"token":"t"}"""));
    }

    /// <summary>
    /// The body comes to 5,012 bytes, and it must be turned down for its size, not for its missing
    /// fields.
    /// </summary>
    [Fact]
    public async Task An_oversized_request_is_refused_with_a_reason() =>
        AssertRefused(413, await Post("user/logIn", $$"""{"token":"{{new string('x', 5000)}}"}"""));

    /// <summary>
    /// A.json has just been written, so its time falls between the years 1 and 9000: the first row
    /// gets the file's text as a JSON string, the second gets null. Segment B has no file and gets
    /// null too.
    /// </summary>
    [Theory]
    [InlineData("A", "0001-01-01T00:00:00.0000000", "{ }")]
    [InlineData("A", "9000-01-01T00:00:00.0000000", null)]
    [InlineData("B", "0001-01-01T00:00:00.0000000", null)]
    public async Task A_segment_gets_its_configuration_only_when_that_is_newer(
        string segment, string since, string? expected)
    {
        File.WriteAllText(_folder.Combine("A.json"), "{ }");
        string body = $$"""{"appName":"a","appVersion":1,"segment":"{{segment}}","lastUpdateAtIso":"{{since}}"}""";
        Assert.Equal(expected, (string?)(await Post("config/download", body)).Reply);
    }

    /// <summary>
    /// A refusal must carry a JSON object with a non-empty "error" besides its status.
    /// </summary>
    private static void AssertRefused(int status, (HttpStatusCode Status, JsonNode? Reply) answer)
    {
        Assert.Equal(status, (int)answer.Status);
        Assert.NotEmpty((string)answer.Reply!["error"]!);
    }

    /// <summary>
    /// Each call uses the same database and folder, so players outlive a restart within a test.
    /// </summary>
    private LoopbackServer StartServer(int newPlayersPerHour = 100) => new(new ServerOptions
    {
        Database = _folder.Combine("players.db"),
        Configs = _folder.Path,
        NewPlayersPerHour = newPlayersPerHour,
    });

    /// <summary>
    /// Every answer must be JSON, errors included, or parsing throws and the test fails. Reply is
    /// null when the server sends a JSON null.
    /// </summary>
    private async Task<(HttpStatusCode Status, JsonNode? Reply)> Post(string path, string body)
    {
        using HttpResponseMessage response =
            await _client.PostAsync($"{_server.Address}/{path}/", new StringContent(body));
        return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync()));
    }
}
