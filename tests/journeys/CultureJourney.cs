/*
 * Plays one scripted session under the invariant culture and again under four others, and compares
 * what each left behind as a single text. Play drives the game while RecordingWebClient notes the
 * requests on their way to the client it wraps. RecordOfASession adds the saved files, blanks what
 * is random and returns the text. The files are read only after Play has returned and so disposed
 * of the game.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Korvane.Tests.Core;

namespace Korvane.Tests.Journeys;

public class CultureJourney
{
    // Decimal commas, a dotless i, other signs and separators, and two calendars with years of their own.
    private static readonly string[] Cultures = ["de-DE", "tr-TR", "ar-SA", "th-TH"];

    [Fact]
    public void What_is_stored_and_sent_is_the_same_under_every_culture()
    {
        // The empty name gives the invariant culture, the yardstick for the others.
        var invariant = RecordOfASession("");

        // Two records without a request would be equal too, so this first makes sure that requests
        // were recorded.
        Assert.Contains("/user/", invariant);
        Assert.All(Cultures, culture => Assert.Equal(invariant, RecordOfASession(culture)));
    }

    /// <summary>The requests and files of one and the same session, less its random ids and port.</summary>
    private static string RecordOfASession(string culture)
    {
        using var server = new TestServer();
        using var folder = new TempFolder();
        var data = folder.Path;
        var requests = Isolated.Run(() =>
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            try
            {
                return Play(data, server);
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        });

        // The query runs only when it is joined below, with the culture already restored, so the
        // order of the files does not depend on the culture under test.
        var files = Directory.GetFiles(data).Where(path => Path.GetExtension(path) is ".dat" or ".jsonl").Order()
            .Select(path => path.EndsWith(".dat") ? CoreHost.Scramble(File.ReadAllText(path)) : File.ReadAllText(path));
        // An id has 32 characters, or 36 with its hyphens. Digits go only where they follow the
        // loopback address, so a number written differently elsewhere still shows.
        return Regex.Replace(string.Join('\n', [.. requests, .. files]), @"[0-9a-f-]{32,}|(?<=127\.0\.0\.1:)\d+", "#");
    }

    private static List<string> Play(string data, TestServer server)
    {
        using var game = GameDriver.Launch(data, server.Join);
        // Wrapped after the launch, so the record begins with the sign-in and not with anything
        // sent by Launch.
        var web = new RecordingWebClient(game.Network.Web);
        game.Network.Web = web;
        game.SignIn();
        game.OpenMenu();
        game.BeginRun(BoosterType.BoosterFishMagnet);
        game.PlayTo(metres: 200, new Bot());
        game.GiveUp();
        game.WaitForScore();
        game.ClickOn("GameOverPanel/menu_ranks");
        game.ChooseName("Iris");
        game.StayAway(TimeSpan.FromHours(30));
        game.Run(2);
        return web.Requests;
    }

    private sealed class RecordingWebClient(IWebClient web) : IWebClient
    {
        public List<string> Requests { get; } = [];

        public CertificateCheck? CertificateCheck
        {
            get => web.CertificateCheck;
            set => web.CertificateCheck = value;
        }

        public Download Get(string url)
        {
            Requests.Add(url);
            return web.Get(url);
        }

        public Exchange Send(RestRequest request)
        {
            Requests.Add(JsonSerializer.Serialize(request));
            return web.Send(request);
        }
    }
}
