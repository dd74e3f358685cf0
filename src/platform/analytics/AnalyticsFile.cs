using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Platform;

/// <summary>The desktop's analytics: one JSON object a line in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // A frame-rate report over no frames at all is infinite, which plain JSON cannot say.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile _file = new(Path.Combine(dataFolder, FileName), MaxBytes);

    public void Record(string name, IReadOnlyDictionary<string, object> parameters) =>
        _file.AppendLine(JsonSerializer.Serialize(new { @event = name, parameters }, Options));

    public void SetUserBirthYear(int year) => RecordUser("birth_year", year);

    public void SetUserGender(Gender gender) => RecordUser("gender", gender.ToString());

    private void RecordUser(string key, object value) =>
        Record("user_property", new Dictionary<string, object> { [key] = value });
}
