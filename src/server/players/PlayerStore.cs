/*
 * Keeps the players in SQLite and ranks them by highscore. Logins, updates and rankings all pass
 * through Change or Query, which hand their SQL to Run. Run opens a connection for that one
 * statement and binds the values to $1, $2 and so on, in the order of the arguments. The
 * constructor runs the embedded schema before any other call can reach the database.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Korvane.PelorinRush.Server;

/// <summary>The players, in SQLite. A token is a password, so only its hash is stored.</summary>
public sealed class PlayerStore : IDisposable
{
    // Writes take milliseconds, so a lock held longer than this is a fault to report, not a queue to wait in.
    private const int BusySeconds = 2;

    private readonly string _connectionString;

    public PlayerStore(string file)
    {
        _connectionString =
            new SqliteConnectionStringBuilder { DataSource = file, DefaultTimeout = BusySeconds }.ToString();
        // This runs at every construction, also on a file that already holds players, so the
        // script has to tolerate what is there.
        using var schema = new StreamReader(typeof(PlayerStore).Assembly.GetManifestResourceStream("schema.sql")!);
        Change(schema.ReadToEnd());
    }

    /// <summary>The token's player, who is created at the first login.</summary>
    public Player LogIn(string token, string device, string platform) => Query(
        """
        INSERT INTO players (token_hash, device, platform, created_at, last_login_at) VALUES ($1, $2, $3, $4, $4)
        ON CONFLICT (token_hash) DO UPDATE SET device = $2, platform = $3, last_login_at = $4
        RETURNING id, name, facebook_id, highscore, created_at, last_login_at
        """,
        ReadPlayer,
        Hash(token), device, platform, DateTime.UtcNow)[0];

    public bool Knows(string token) =>
        Query("SELECT 1 FROM players WHERE token_hash = $1", _ => true, Hash(token)).Count > 0;

    public bool SetName(string token, string name) =>
        Change("UPDATE players SET name = $2 WHERE token_hash = $1", Hash(token), name);

    public bool SetFacebookId(string token, string id) =>
        Change("UPDATE players SET facebook_id = $2 WHERE token_hash = $1", Hash(token), id);

    /// <summary>
    /// A lower score leaves the highscore as it is but still returns true, because the row was
    /// matched. False means that no player has this token.
    /// </summary>
    public bool RaiseHighscore(string token, int score) =>
        Change("UPDATE players SET highscore = max(highscore, $2) WHERE token_hash = $1", Hash(token), score);

    public Leaderboard GetLeaderboard(int score, int topCount)
    {
        // Tied players share the place that their score holds, as the asker's own place does.
        RankedPlayer? previous = null;
        int count = 0;
        List<RankedPlayer> top = Query(
            "SELECT id, name, highscore FROM players ORDER BY highscore DESC, id LIMIT $1",
            row =>
            {
                int score = row.GetInt32(2);
                // Scores 90, 70, 70, 50 get places 1, 2, 2, 4: a tie repeats the previous place,
                // and the next lower score counts all rows before it.
                int place = score == previous?.Highscore ? previous.PlaceNo : count + 1;
                count++;
                return previous = new RankedPlayer(row.GetInt64(0), row[1] as string, score, place);
            },
            topCount);
        (int better, int all) = Query(
            """
            SELECT (SELECT total(players) FROM band_tally WHERE band > $1 >> 16)
                 + (SELECT total(players) FROM score_tally WHERE score > $1 AND score <= $1 | 65535),
                   (SELECT total(players) FROM band_tally)
            """,
            row => (row.GetInt32(0), row.GetInt32(1)),
            score)[0];
        // Whole bands of 65536 scores are added first, then single scores in the asker's own band.
        // For 70000 that is every band above 1, plus the scores 70001 to 131071. total gives 0
        // where nothing matches, so the best player gets place 1.
        return new Leaderboard(top, better + 1, all);
    }

    public void Dispose()
    {
        using var connection = new SqliteConnection(_connectionString);
        // Pooled connections keep the file open after their own disposal. The connection here is
        // never opened; it only names the pool to empty.
        SqliteConnection.ClearPool(connection);
    }

    /// <summary>
    /// Reads by position, so the order must match LogIn's RETURNING list. The casts turn a database
    /// null into null.
    /// </summary>
    private static Player ReadPlayer(SqliteDataReader row) => new(
        row.GetInt64(0), row[1] as string, row[2] as string, row.GetInt32(3), row.GetDateTime(4), row.GetDateTime(5));

    /// <summary>
    /// Unsalted, because rows are found by this value: the same token must always give the same
    /// bytes.
    /// </summary>
    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>
    /// True if at least one row was changed.
    /// </summary>
    private bool Change(string sql, params object[] values) =>
        Run(sql, values, command => command.ExecuteNonQuery() > 0);

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Run(sql, values, command => ReadRows(command, read));

    /// <summary>
    /// Reads all rows into a list, since Run closes the connection as soon as this returns.
    /// </summary>
    private static List<T> ReadRows<T>(SqliteCommand command, Func<SqliteDataReader, T> read)
    {
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        using var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        return execute(command);
    }
}
