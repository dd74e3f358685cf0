using System.Text.Json;

namespace Korvane.PelorinRush.Driver;

/// <summary>Reads what the game has told analytics.</summary>
public static class LoggedEvents
{
    /// <summary>The parameters of every event of that name in the data folder.</summary>
    public static List<JsonElement> Events(this HeadlessHost host, string name) =>
    [
        .. File.ReadLines(Path.Combine(Application.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("event").GetString() == name)
            .Select(line => line.GetProperty("parameters")),
    ];

    /// <summary>The IDs of the tutorial's finished sequences, in the order they were reported.</summary>
    public static List<string?> TutorialSteps(this HeadlessHost host) =>
        host.Events("tutorial_step").ConvertAll(step => step.GetProperty("step_code").GetString());
}
