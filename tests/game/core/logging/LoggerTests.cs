/*
 * Tests the log file from filter to flush: muted tags are dropped, and repeated flushes append
 * each line once.
 */
namespace Korvane.Tests.Core;

public class LoggerTests
{
    [Fact]
    public void The_logger_drops_muted_tags_and_appends_each_line_once() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.Add(new LoggerParameters { _logToFile = true, _tagFilter = ["Noise"] });
        // Game time gives the stamp: half a second becomes 000.50 in each line.
        host.Run(0.5f);

        KvnLogger.LogWarning("Net", "timeout");
        KvnLogger.LogError("Noise", "muted");
        KvnLogger.LogError("untagged");
        KvnLogger.Log("met", new Entity("Crab"));
        KvnLogger.FlushLogs("game.log");
        // Nothing was logged since the last flush, so the file must stay as it is.
        KvnLogger.FlushLogs("game.log");

        Assert.Equal(
            "Warn :000.50: [Net]timeout\nError:000.50: untagged\nLog  :000.50: met\n",
            File.ReadAllText(Path.Combine(Application.DataFolder, "game.log")));
    });
}
