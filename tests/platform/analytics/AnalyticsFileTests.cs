/*
 * Checks the analytics and breadcrumb logs as they stand on disk: their format, their size limit
 * and their recovery from a failed write. The first two tests write straight to a temporary
 * folder, while the last goes through PlatformServices in a headless host so that it can read the
 * warnings logged.
 */
using System.Text.Json;

namespace Korvane.Tests.Platform;

public class AnalyticsFileTests
{
    [Fact]
    public void Each_event_is_one_line_of_json_on_disk_at_once()
    {
        using var folder = new TempFolder();

        new AnalyticsFile(folder.Path).Record("fps", new Dictionary<string, object>
        {
            ["name"] = "two\nlines",
            ["on"] = true,
            ["min"] = 1.5f,
            ["max"] = float.PositiveInfinity,
        });

        // In this raw literal \n is a backslash and a letter, so the line break stays escaped.
        // JSON has no number for infinity, hence the string.
        Assert.Equal(
            ["""{"event":"fps","parameters":{"name":"two\nlines","on":true,"min":1.5,"max":"Infinity"}}"""],
            File.ReadAllLines(folder.Combine(AnalyticsFile.FileName)));
    }

    [Fact]
    public void The_logs_stay_bounded_and_keep_their_newest_lines_whole()
    {
        using var folder = new TempFolder();
        var (analytics, breadcrumbs) = (new AnalyticsFile(folder.Path), new BreadcrumbLog(folder.Path));
        // 300 entries of this size come to about 6 MB for each log, far over the 2,621,440 bytes
        // allowed for both together.
        var padding = new string('x', 20_000);

        for (var i = 1; i <= 300; i++)
        {
            analytics.Record($"event{i}", new Dictionary<string, object> { ["padding"] = padding });
            breadcrumbs.LeaveBreadcrumb($"{padding} crumb{i}");
        }

        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2560 * 1024);
        var names = File.ReadLines(folder.Combine(AnalyticsFile.FileName))
            .Select(line => JsonElement.Parse(line).GetProperty("event").GetString()).ToList();
        Assert.Equal("event300", names[^1]);
        Assert.EndsWith("crumb300", File.ReadLines(folder.Combine(BreadcrumbLog.FileName)).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_warns_once_and_recovers() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(Application.DataFolder, BreadcrumbLog.FileName);
        // A folder in the file's place makes every write fail until it is deleted.
        Directory.CreateDirectory(path);

        PlatformServices.CrashReporter.LeaveBreadcrumb("lost");
        PlatformServices.CrashReporter.LeaveBreadcrumb("lost too");
        Directory.Delete(path);
        PlatformServices.CrashReporter.LeaveBreadcrumb("kept");

        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(path)));
    });
}
