/*
 * Follows the player's account through login, highscore upload, renaming and the taking of a cloud
 * copy. Most tests script the server's replies and then let game time run, because logins, retries
 * and uploads happen as frames pass. What must outlive a launch is tested with two Isolated.Run
 * calls that share a data folder or hand over a cloud copy. The rule behind the score tests is
 * that the best of the local and the server's score wins, except when a cloud copy is taken, which
 * replaces both records and identity.
 */
namespace Korvane.Tests.Online;

public class UserManagerTests
{
    /// <summary>
    /// Looked up on each use, since every launch has a UserManager of its own.
    /// </summary>
    private static UserManager Users => UserManager.Instance;

    [Fact]
    public void A_failed_login_is_retried_on_real_time_and_then_sends_the_better_local_score() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        using var host =
            new OnlineHost(server.Address, prepare: _ => PersistentStorage.SetInt("kvn.user.highscore", 100));
        host.Run(1);
        // Stops scaled time; the second login within the next five seconds shows that the retry
        // does not depend on it.
        Time.Scale = 0;
        host.Run(5);
        Assert.Equal(2, server.RequestsTo("logIn").Count);

        // Until now the server had no script for logIn, so both attempts failed. The 90 it now
        // reports is below the stored 100, which makes the local score the one to upload.
        server.On("logIn", """{"UserId":3,"Highscore":90}""");
        host.Run(15);
        Assert.Equal(3, server.RequestsTo("logIn").Count);
        Assert.Contains("\"highscore\":100", Assert.Single(server.RequestsTo("setHighscore")));
        Assert.True(Users is { UserId: 3, Highscore: 100, IsNewHighscore: true });
        Assert.Single(host.Events("user_signup"));
    });

    [Fact]
    public void Only_a_score_above_the_best_known_anywhere_is_a_highscore() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("logIn", """{"Highscore":150}""");
        using var host = new OnlineHost(server.Address);
        host.RunUntil(() => Users.IsLoggedIn);
        // Going offline ends the login, but the 150 learnt from the server must remain the mark to
        // beat.
        NetworkManager.Instance.HasNetworkConnection = false;

        Users.UpdateHighscore(new SecureInt(150));
        Assert.False(Users.IsLoggedIn || Users.IsHighscore(150));
        Assert.True(Users.IsHighscore(151));
        Users.UpdateHighscore(new SecureInt(151));
        // Once a record has been set, the answer no longer depends on the score passed in, so even
        // 0 gives true.
        Assert.True(Users.IsHighscore(0));
    });

    [Theory]
    [InlineData("hangs")]
    [InlineData("cuts short")]
    [InlineData("html")]
    [InlineData("junk")]
    [InlineData("endless")]
    public void A_highscore_whose_upload_fails_is_sent_at_the_next_launch(string fault)
    {
        using var data = new TempFolder();
        var token = Isolated.Run(() =>
        {
            using var server = new ScriptedServer();
            server.On("logIn", """{"Highscore":100}""");
            server.On("setHighscore", ScriptedServer.Fault(fault));
            using var host = new OnlineHost(server.Address, data.Path);
            host.RunUntil(() => Users.IsLoggedIn);
            // A reply that hangs would never come, so in that row the frames must not wait for it.
            host.Network.WaitsForReplies = fault != "hangs";
            Users.UpdateHighscore(new SecureInt(120));
            // Long enough for the ten-second limit to give up a hanging upload before the launch
            // ends.
            host.Run(11);
            return Users.Token;
        });

        Isolated.Run(() =>
        {
            using var server = new ScriptedServer();
            server.On("logIn", """{"Highscore":100}""");
            using var host = new OnlineHost(server.Address, data.Path);
            // The new server also reports 100, so the stored 120 is still the better score and is
            // sent, under the token of the first launch.
            host.Run(1);
            Assert.EndsWith(
                $$"""{"highscore":120,"token":"{{token}}"}""", Assert.Single(server.RequestsTo("setHighscore")));
        });
    }

    /// <summary>
    /// Only an explicit true keeps the new name; an empty reply with status 200 counts as a
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData("""{"OperationResult":true}""", 200, "New")]
    [InlineData("""{"OperationResult":false}""", 200, "Old")]
    [InlineData("", 200, "Old")]
    [InlineData("""{"error":""}""", 400, "Old")]
    public void A_name_is_kept_only_if_the_server_accepts_it(
        string reply, int status, string name) => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        server.On("logIn", """{"Name":"Old"}""");
        server.On("setUsername", ScriptedServer.Reply(reply, status));
        using var host =
            new OnlineHost(server.Address, prepare: _ => PersistentStorage.SetString("kvn.user.username", "Old"));
        host.RunUntil(() => Users.IsLoggedIn);

        Users.SetUsername("New", callback: null);
        host.Step();

        Assert.Equal(name, Users.Username);
        // A login without a connection must leave the name as it was settled, whether the new one
        // was accepted or the old one kept.
        Users.Login(isConnection: false);
        Assert.Equal(name, Users.Username);
    });

    [Fact]
    public void Taking_the_cloud_copy_takes_its_records_and_its_identity_even_with_a_login_in_flight()
    {
        // Both launches talk to the same server, so the owner's id from the first still means the
        // same account in the second.
        using var server = new TestServer();
        var (copy, owner) = Isolated.Run(() =>
        {
            using var host = new OnlineHost(server.Address);
            Users.UpdateHighscore(new SecureInt(50));
            Users.UpdateBestDistance(new SecureInt(40));
            host.Run(1);
            return (host.CloudCopy(), Users.UserId);
        });

        Isolated.Run(() =>
        {
            using var host = new OnlineHost(server.Address);
            // Higher than the copy's 50 and 40, so that keeping the better score would show as a
            // failure.
            Users.UpdateHighscore(new SecureInt(900));
            Users.UpdateBestDistance(new SecureInt(800));
            host.Run(1);
            // No frame passes between this login and the copy, so its reply belongs to the former
            // identity and must not overwrite the one taken over.
            Users.Login();

            host.TakeCloudCopy(copy);
            host.Run(1);

            Assert.Equal((owner, 50, 40), (Users.UserId, Users.Highscore, Users.BestDistance.Value));
        });
    }
}
