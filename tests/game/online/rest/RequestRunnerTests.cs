/*
 * Drives the game's requests against a scripted local server and checks what reaches the callbacks
 * and what goes over the wire. Each test starts a server and an OnlineHost inside Isolated.Run,
 * posts, then moves game time on by steps or seconds, since replies and timeouts are handled as
 * frames pass. Outcomes gather as pairs of error and reply, so a missing or a second callback
 * shows as a wrong list. The last two theories need no server and check how versions and time
 * spans are written.
 */
using Korvane.Http;

namespace Korvane.Tests.Online;

public class RequestRunnerTests
{
    private const string TimedOut = "Request timed out.";

    /// <summary>
    /// A reply that arrives but cannot be read gives neither error nor record and still counts as a
    /// running server; a refusal hands on the server's own message. Broken replies and a dead
    /// server mark it as not running.
    /// </summary>
    [Theory]
    [InlineData("empty", null, true)]
    [InlineData("html", null, true)]
    [InlineData("wrong shape", null, true)]
    [InlineData("refuses", "Closed for repairs", true)]
    [InlineData("html error", "SERVER_ERROR", false)]
    [InlineData("junk", "SERVER_ERROR", false)]
    [InlineData("hangs up", "SERVER_ERROR", false)]
    [InlineData("cuts short", "SERVER_ERROR", false)]
    [InlineData("endless", "SERVER_ERROR", false)]
    [InlineData("redirects", "SERVER_ERROR", false)]
    [InlineData("down", TimedOut, false)]
    public void A_bad_reply_is_one_callback_without_a_record(
        string fault, string? error, bool running) => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var host = new OnlineHost("");
        server.On("elsewhere", "{}");
        if (fault == "down")
        {
            // With the listener gone, nothing answers at the address. The using disposes the
            // server once more at the end, so Dispose has to bear a second call.
            server.Dispose();
        }
        else
        {
            server.On("ask", ScriptedServer.Fault(fault));
        }

        // Starts from the opposite state, so that the check below passes only if the request
        // itself changed it.
        RequestRunner.Instance.RequestResult(!running);
        var outcomes = host.Post($"{server.Address}/ask");
        host.Step();
        Assert.Equal(running, RequestRunner.Instance.ServerRunning);

        // Runs past the ten-second limit, so that a late timeout would show as a second callback.
        host.Run(11);
        Assert.Equal([(error, null)], outcomes);
    });

    [Theory]
    [InlineData("hangs")]
    [InlineData("stalls")]
    public void Frames_go_on_while_a_server_hangs_and_the_request_is_given_up_after_ten_seconds(
        string fault) => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var host = new OnlineHost("");
        server.On("ask", ScriptedServer.Fault(fault));
        // The reply never completes, so the frames must not wait for it.
        host.Network.WaitsForReplies = false;

        var outcomes = host.Post($"{server.Address}/ask");
        // Time moves on only once the server has the request; otherwise the test could time out a
        // request that was never sent.
        server.AwaitRequest("ask");
        // 9.9 seconds stay short of the limit of ten, and 0.2 more make 10.1 and cross it.
        host.Run(9.9f);
        Assert.Empty(outcomes);
        host.Run(0.2f);
        Assert.False(RequestRunner.Instance.ServerRunning);

        // The next request reuses the state of the one that was given up.
        host.Network.WaitsForReplies = true;
        server.On("next", """{"UserId":7}""");
        var next = host.Post($"{server.Address}/next");
        host.Step();
        Assert.Equal(7, Assert.Single(next).Reply?.UserId);
        Assert.Equal([(TimedOut, null)], outcomes);
    });

    [Fact]
    public void A_slow_long_reply_arrives_whole() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var host = new OnlineHost("");
        // Each repeat is 7 UTF-16 units but 14 bytes of UTF-8, 4,200 bytes in all, so a read may
        // end in the middle of a character.
        var name = string.Concat(Enumerable.Repeat("волна🐬", 300));
        var release = new TaskCompletionSource();
        server.On("ask", async stream =>
        {
            await release.Task;
            await ScriptedServer.Reply($"\r\n {{\"Name\":\"{name}\"}} \n")(stream);
        });
        host.Network.WaitsForReplies = false;

        var outcomes = host.Post($"{server.Address}/ask");
        // Eight seconds without a reply stay within the limit of ten.
        host.Run(8);
        release.SetResult();
        // Steps of zero length let the reply be handled without using up the remaining game time,
        // however long the real transfer takes.
        ScriptedServer.Await(() =>
        {
            FrameLoop.Step(0);
            return outcomes.Count > 0;
        });

        Assert.Equal((null, name), (outcomes[0].Error, outcomes[0].Reply?.Name));
    });

    [Fact]
    public void A_request_made_in_a_run_waits_for_a_check_after_its_end() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var host = new OnlineHost("");
        host.State.IsInRun = true;
        host.Post($"{server.Address}/ask");
        host.Run(6);
        host.State.IsInRun = false;
        // That makes 9.8 seconds since the post. The end of the run at six sends nothing by
        // itself; the request leaves with the check that falls before 10.2.
        host.Run(3.8f);
        Assert.Empty(server.Requests);

        host.Run(0.4f);
        Assert.Equal(["POST /ask/ application/json {}"], server.Requests);
    });

    [Fact]
    public void The_five_endpoints_are_spoken_exactly_and_only_with_sound_input() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("logIn", """{"UserId":1,"Highscore":40}""");
        using var host =
            new OnlineHost($"{server.Address}/api", prepare: _ => PersistentStorage.SetString("kvn.user.token", "T"));
        var (users, errors) = (UserService.Instance, new List<string?>());
        void Note(string? error, object? reply) => errors.Add(error);

        // These five calls come before the login and must fail on the spot, each with its own
        // error; the full request list at the end proves that none was sent.
        users.LogIn("", Note);
        users.SetUsername("", "T", Note);
        users.SetFacebookId("F", Note);
        users.SetHighscore(new SecureInt(5), Note);
        SocialService.Instance.GetLeaderboards(50, Note);
        host.RunUntil(() => UserManager.Instance.IsLoggedIn);
        // A score of zero is answered without an error, yet no request carries it.
        users.SetHighscore(new SecureInt(0), Note);
        const string noUser = "Empty token or facebook id!";
        Assert.Equal(["Empty token!", "Empty token or username!", noUser, noUser, "USER_NOT_LOGGED_IN", null], errors);

        users.SetUsername("Ann", "T", Note);
        users.SetFacebookId("F", Note);
        users.SetHighscore(new SecureInt(50), Note);
        SocialService.Instance.GetLeaderboards(50, Note);
        host.Step();
        // Sorted, since the order of arrival is not fixed. The leaderboard is asked with 40, the
        // score from the login, although 50 was sent just before.
        Assert.Equal(
            [
                "GET /api/geolocation",
                """POST /api/social/getLeaderboards/ application/json {"score":40,"topPlayerCount":50}""",
                """POST /api/user/logIn/ application/json {"token":"T","device":"Desktop","platform":"Desktop"}""",
                """POST /api/user/setFacebookId/ application/json {"fbId":"F","token":"T"}""",
                """POST /api/user/setHighscore/ application/json {"highscore":50,"token":"T"}""",
                """POST /api/user/setUsername/ application/json {"username":"Ann","token":"T"}""",
            ],
            server.Requests.Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// The parts weigh 10,000, 100 and 1, so 2.10 gives 20,000 + 1,000. A fourth part is ignored,
    /// and a version without a dot is taken as the number it is.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("2.10", 21000)]
    [InlineData("1.2.3.4", 10203)]
    public void A_version_is_sent_as_one_number(string version, int number) =>
        Assert.Equal(number, GeneralConfigManager.ToNumber(version));

    /// <summary>
    /// Leading zero parts are skipped, but a zero after the first part is written and counts: two
    /// parts of 1 day, 0 hours, 5 minutes give 1d0h. At least one part is written, and a fraction
    /// of a second becomes 1s.
    /// </summary>
    [Theory]
    [InlineData("1.00:05:07", 2, "1d0h")]
    [InlineData("1.00:05:07", 0, "1d")]
    [InlineData("00:05:07", 3, "5m7s")]
    [InlineData("00:00:00.2", 2, "1s")]
    public void A_span_is_written_from_its_first_part_that_counts(string span, int parts, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).ToFormattedString(parts, "{0}d", "{0}h", "{0}m", "{0}s"));
}
