/*
 * Times leaderboard requests against a loopback server and prints their median. Run has Fill write
 * the players straight into the database file before the server opens it, so the inserts stay out
 * of the samples. The server and client are disposed before the folder that holds the database.
 */
using System.Net.Http.Json;
using Korvane.PelorinRush.Server;
using Microsoft.Data.Sqlite;

namespace Korvane.PelorinRush.Playtest;

/// <summary>A leaderboard request over HTTP to a server that holds a million players.</summary>
internal static class LeaderboardBench
{
    private const int Players = 1_000_000;
    private const int BestScore = 200_000;

    public static void Run()
    {
        using var folder = new TempFolder();
        var options = new ServerOptions { Database = folder.Combine("players.db") };
        Fill(options.Database);

        using var server = new LoopbackServer(options);
        using var client = new System.Net.Http.HttpClient(new SocketsHttpHandler { UseProxy = false });
        string url = $"{server.Address}/social/getLeaderboards/";
        var requests = new Samples();
        // Steps of 1,000 from 0 to 199,000 make 200 requests, spread over the range of scores that
        // Fill hands out.
        for (int score = 0; score < BestScore; score += BestScore / 200)
        {
            var body = new { score, topPlayerCount = 50 };
            requests.Take(() => client.PostAsJsonAsync(url, body).Result.EnsureSuccessStatusCode());
        }

        Figures.Print("leaderboard_ms_median", requests.PercentileMilliseconds(50));
    }

    private static void Fill(string database)
    {
        new PlayerStore(database).Dispose();
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        // The remainder is taken before abs, which fails on the smallest 64-bit integer; scores
        // run from 0 to 199,999.
        using var insert = new SqliteCommand(
            $"""
            PRAGMA cache_size = -200000;
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < {Players})
            INSERT INTO players (token_hash, name, highscore, device, platform, created_at, last_login_at)
            SELECT randomblob(32), 'Player ' || n, abs(random() % {BestScore}), '', '', datetime(), datetime()
            FROM numbers
            """,
            connection);
        insert.ExecuteNonQuery();
    }
}
