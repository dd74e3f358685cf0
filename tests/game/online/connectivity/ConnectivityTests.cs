/*
 * Tests what the online services do when the server is away, answers nonsense or answers late.
 * OnlineHost runs the game's side against either the ordinary TestServer or a ScriptedServer whose
 * replies a test sets by path. Time passes only as the host runs, so the durations below are game
 * seconds. The country code links the last two tests: it is stored for the next launch, and the ad
 * configuration waits for it.
 */
namespace Korvane.Tests.Online;

public class ConnectivityTests
{
    [Fact]
    public void Each_change_of_connection_is_announced_once_and_none_during_a_run() => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var host = new OnlineHost(server.Address);
        var changes = new List<bool>();
        NetworkManager.OnConnectionStatusChanged.Add(changes.Add);
        host.Run(11);

        // The server is gone for 30 seconds, yet the list must still hold just the first entry.
        // The loss is announced after the run is over.
        host.State.IsInRun = true;
        server.Stop();
        host.Run(30);
        Assert.Equal([true], changes);

        host.State.IsInRun = false;
        host.Run(11);
        Assert.False(UserManager.Instance.IsLoggedIn);
        server.Start();
        host.Run(11);
        Assert.Equal([true, false, true], changes);
        Assert.True(UserManager.Instance.IsLoggedIn);
    });

    [Theory]
    [InlineData("html", "city request is null")]
    [InlineData("html error", "Response status code")]
    public void The_country_and_the_group_of_one_launch_serve_the_next_if_its_lookup_fails(string fault, string logged)
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using var server = new TestServer();
            using var host = new OnlineHost(server.Address, data.Path);
            // One step with a working server is enough to store the country for the second
            // session.
            host.Step();
        });

        Isolated.Run(() =>
        {
            using var server = new ScriptedServer();
            server.On("geolocation", ScriptedServer.Fault(fault));
            using var host = new OnlineHost(server.Address, data.Path);
            var codes = new List<string?>();
            // The first caller asks while the lookup is still open, the second after it has
            // failed. Both must get the stored code.
            Geolocation.Instance.WaitAndGetCountryCode(codes.Add, timeout: 2);
            host.Run(3);
            Geolocation.Instance.WaitAndGetCountryCode(codes.Add, timeout: 2);

            Assert.Equal([TestServer.Country, TestServer.Country], codes);
            Assert.Contains(host.Logged, entry => entry.Message.StartsWith($"[GeoLocalization] WWW error: {logged}"));
            var group = Assert.Single(host.Events("Segment")).GetProperty("segment").GetString();
            Assert.Equal(SegmentManager.Instance.IsGroupA ? "A" : "B", group);
        });
    }

    [Fact]
    public void The_ad_configuration_waits_for_a_slow_country_code_and_a_hasty_caller_does_not() => Isolated.Run(() =>
    {
        using var server = new ScriptedServer();
        var release = new TaskCompletionSource();
        server.On("geolocation", async stream =>
        {
            await release.Task;
            await ScriptedServer.Reply("""{"geoplugin_countryCode":"PL"}""")(stream);
        });
        // The lookup starts with the host and its reply is held back, so a host that waited for
        // replies while starting would be stuck here.
        using var host = new OnlineHost(server.Address, prepare: host => host.Network.WaitsForReplies = false);
        host.Network.WaitsForReplies = true;
        host.Add(new SessionCounterManager());
        World.Add(OutsideServices.Ads());
        PlatformServices.Settings["Ads:ConfigUrl"] = $"{server.Address}/ads";
        var hasty = new List<string?>();

        AdController.Instance.UploadConfiguration();
        Geolocation.Instance.WaitAndGetCountryCode(hasty.Add, timeout: 2);
        // Longer than the hasty caller's 2 seconds, so that caller has been given null by now
        // while the ad request is still unsent.
        host.Run(5);
        Assert.Empty(server.RequestsTo("/ads"));

        release.SetResult();
        // The reply travels in real time on the server's side, so the host is stepped until it
        // arrives and not for a fixed number of frames.
        ScriptedServer.Await(() =>
        {
            host.Step();
            return Geolocation.Instance.IsReady;
        });
        host.Step();
        Assert.Contains("countryCode=PL", Assert.Single(server.RequestsTo("/ads")));
        // A single null: the code that came later is not passed to a caller who had already timed
        // out.
        Assert.Equal([null], hasty);
    });
}
