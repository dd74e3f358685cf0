using System.Text.Json;

namespace Korvane.PelorinRush.Driver;

/// <summary>Reads what the game has told analytics.</summary>
public static class LoggedEvents
{
    /// <summary>Every event in a data folder, oldest first, but for a line that is still being written.</summary>
    public static IEnumerable<(string Name, JsonElement Parameters)> In(string dataFolder)
    {
        string file = Path.Combine(dataFolder, AnalyticsFile.FileName);
        return (File.Exists(file) ? File.ReadAllText(file) : "").Split('\n').SkipLast(1)
            .Select(line => JsonElement.Parse(line))
            .Select(line => (line.GetProperty("event").GetString()!, line.GetProperty("parameters")));
    }

    public static List<string> EventNames(this HeadlessHost host) =>
        [.. In(Application.DataFolder).Select(logged => logged.Name)];

    /// <summary>The parameters of every event of that name.</summary>
    public static List<JsonElement> Events(this HeadlessHost host, string name) =>
        [.. In(Application.DataFolder).Where(logged => logged.Name == name).Select(logged => logged.Parameters)];

    /// <summary>The IDs of the tutorial's finished sequences, in the order they were reported.</summary>
    public static List<string?> TutorialSteps(this HeadlessHost host) =>
        host.Events("tutorial_step").ConvertAll(step => step.GetProperty("step_code").GetString());
}
