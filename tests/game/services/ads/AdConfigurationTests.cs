/*
 * Checks how an ad configuration document is read, downloaded and replaced when the download
 * fails. The first test parses Document directly; the others fetch it from a local web server that
 * Serve sets up with one good address and several bad ones. The server answers in real time while
 * the game advances only by frames, so Await keeps stepping the host until the answer has been
 * handled.
 */
using Korvane.Common.AdConfig;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Korvane.Tests.Services;

public class AdConfigurationTests
{
    /// <summary>
    /// The four entries share one provider id, so only their conditions and their order decide
    /// between them. Entries 1 and 3 apply to any country, entry 2 only to rewarded ads in PL, and
    /// entry 4 only to another platform than the one the tests run as.
    /// </summary>
    private const string Document = """
        {
          "activePlacemests": ["Continue"],
          "adFrequency": { "firstAdInterval": 7, "additionalAdInterval": 9 },
          "config": [
            { "id": "house", "bucket": 1 },
            { "id": "house", "bucket": 2, "country": "PL", "adType": "rewarded" },
            { "id": "house", "bucket": 3 },
            { "id": "house", "bucket": 4, "platform": "ios" }
          ]
        }
        """;

    /// <summary>
    /// For PL, an interstitial misses the rewarded-only entry 2 and falls to the general ones,
    /// where the later, 3, wins; DE ends there too. Without a country the first general entry, 1,
    /// is taken. An unknown id gives no provider.
    /// </summary>
    [Theory]
    [InlineData("house", "rewarded", "PL", 2)]
    [InlineData("house", "interstitial", "PL", 3)]
    [InlineData("house", "rewarded", "DE", 3)]
    [InlineData("house", "rewarded", null, 1)]
    [InlineData("other", "rewarded", "PL", null)]
    public void The_country_s_entry_wins_over_those_for_any(string id, string type, string? country, int? bucket) =>
        Assert.Equal(bucket, new AdConfigurationLoader(Document).GetProvider(id, type, country)?.bucket);

    [Fact]
    public async Task A_downloaded_document_ranks_the_providers_and_limits_the_placements()
    {
        var queries = new List<string>();
        await using var server = await Serve(queries);
        var address = $"{server.Urls.Single()}/good";

        Isolated.Run(() =>
        {
            using var host = new ServiceHost();
            var ads = AdController.Instance;
            PlatformServices.Settings["Ads:ConfigUrl"] = address;
            ads.UploadConfiguration();
            // DoubleCoins is still enabled before the download. The document lists only Continue,
            // so the placement turning off is the sign that it has been applied.
            Assert.True(ads.IsPlacementEnabled("DoubleCoins"));

            // The country code holds characters with a meaning of their own in an address, so the
            // recorded query shows whether they were escaped.
            ads.DownloadConfiguration("P&L #");
            Await(host, () => !ads.IsPlacementEnabled("DoubleCoins"));

            Assert.True(ads.IsPlacementEnabled("Continue") && ads.IsPlacementEnabled(null));
            // Rank 1 is what the document gives when no country is passed to the lookup, although
            // a country code was sent with the request.
            Assert.Equal(
                new AdProviderParameters(1, true), ads.CurrentProvider.GetParameters(AdProvider.AdType.Interstitial));
        });

        Assert.Equal(["?market=android&countryCode=P%26L%20%23&version=1.0"], queries);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("html")]
    [InlineData("other-json")]
    [InlineData("null-entry")]
    [InlineData("endless")]
    [InlineData("silent")]
    public async Task A_bad_answer_falls_back_on_the_last_good_document_and_then_on_the_default(string bad)
    {
        await using var server = await Serve([]);
        var root = server.Urls.Single();

        Isolated.Run(() =>
        {
            using var host = new ServiceHost();
            // Loads with a fresh loader each time, so a good document can reach a later call only
            // through what is kept outside the loader. Returns the first ad interval, or null when
            // the load reports failure.
            int? Load(string path, string? fallback)
            {
                // The silent address never answers, so a 50 ms limit keeps that case short.
                PlatformServices.Web =
                    path == "silent" ? new HttpWebClient(TimeSpan.FromMilliseconds(50)) : new HttpWebClient();
                var loader = new AdConfigurationLoader();
                // Null means that no result has arrived yet, which keeps a reported failure apart
                // from a load still under way.
                bool? loaded = null;
                AdController.Instance.StartRoutine(
                    loader.UploadConfigurationCoroutine($"{root}/{path}", null, result => loaded = result, fallback));
                Await(host, () => loaded is not null);
                return loaded == true ? loader.FirstAdInterval : null;
            }

            const string fallback = """{ "config": [], "adFrequency": { "firstAdInterval": 3 } }""";
            // The order matters: with nothing stored and no fallback the load fails, then the
            // fallback gives 3, then the good document gives 7 and is kept. The last bad answer
            // yields 7 again, so the kept document goes before the fallback. Three bad answers log
            // three errors.
            Assert.Null(Load(bad, null));
            Assert.Equal(3, Load(bad, fallback));
            Assert.Equal(7, Load("good", fallback));
            Assert.Equal(7, Load(bad, fallback));
            Assert.Equal(3, host.TakeEvents().Count(line => line.StartsWith("ad_configuration_error {'error':")));
        });
    }

    // The server runs on the real clock, which stepping frames does not move.
    private static void Await(HeadlessHost host, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => { host.Step(); return condition(); }, TimeSpan.FromSeconds(60)));

    private static Task<WebApplication> Serve(List<string> queries) => WebPages.Serve(server =>
    {
        server.MapGet("/good", (HttpRequest request) =>
        {
            queries.Add(request.QueryString.ToString());
            return Document;
        });
        server.MapGet("/html", () => "<html>Sign in to this network</html>");
        server.MapGet("/other-json", () => """{ "error": "maintenance" }""");
        server.MapGet("/null-entry", () => """{ "config": [null] }""");
        server.MapGet("/silent", (CancellationToken gone) => Task.Delay(Timeout.Infinite, gone));
        // Sends 64 KB blocks until the client disconnects, so the download can end only if the
        // client gives up by itself.
        server.MapGet("/endless", async (HttpResponse response, CancellationToken gone) =>
        {
            while (true)
            {
                await response.Body.WriteAsync(new byte[65_536], gone);
            }
        });
    });
}
