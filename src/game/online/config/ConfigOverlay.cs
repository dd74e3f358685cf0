using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvane.Common.HttpClient;

/// <summary>
/// Lays JSON over a configuration in place, as strictly as content is read, but passing over keys that name no field.
/// Objects are entered, so that the fields a text leaves out keep their values; lists are replaced whole.
/// </summary>
internal static class ConfigOverlay
{
    public const string Source = "The downloaded configuration";

    /// <param name="target">The configuration.</param>
    /// <param name="json">A JSON object.</param>
    /// <exception cref="ContentException">The text does not fit. The target may be half overwritten.</exception>
    public static void Apply(object target, string json)
    {
        try
        {
            var root = JsonElement.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            var check = new ContentCheck(Source);
            check.That(root.ValueKind == JsonValueKind.Object, "it is not an object");
            Overwrite(target, root.EnumerateObject(), check);
        }
        catch (JsonException problem)
        {
            throw new ContentException(Source, problem.Message);
        }
    }

    /// <summary>Gives the target the fields of another, so that those who hold it see the change.</summary>
    public static void Copy<T>(T source, T target)
        where T : notnull
    {
        foreach (var field in FieldsOf(target))
        {
            field.Set!(target, field.Get!(source));
        }
    }

    private static void Overwrite(object target, IEnumerable<JsonProperty> members, ContentCheck place)
    {
        foreach (var member in members)
        {
            // A key that names no field is meant for another version of the game.
            if (FieldsOf(target).FirstOrDefault(field => field.Name == member.Name) is not { } field)
            {
                continue;
            }

            var check = place.At(member.Name);
            var value = field.Get!(target);
            if (value is not null && member.Value.ValueKind == JsonValueKind.Object && FieldsOf(value).Any())
            {
                Overwrite(value, member.Value.EnumerateObject(), check);
            }
            else
            {
                value = member.Value.Deserialize(field.PropertyType, ContentFiles.JsonOptions);
                check.That(value is not null || field.IsSetNullable, "is empty");
            }

            field.Set!(target, value);
        }
    }

    private static IEnumerable<JsonPropertyInfo> FieldsOf(object target)
    {
        ContentFiles.JsonOptions.MakeReadOnly(populateMissingResolver: true);
        return ContentFiles.JsonOptions.GetTypeInfo(target.GetType()).Properties
            .Where(field => field is { Get: not null, Set: not null });
    }
}
