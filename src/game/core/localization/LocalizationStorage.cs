/*
 * Builds the table by reading one JSON file a language through ReadTexts and copying the texts
 * into rows made from the English codes. Load checks each translation against those codes before
 * it fills in that language, so a stray code stops the whole load instead of being dropped.
 * Malformed JSON and stray codes both surface as a ContentException that names the file.
 */
using System.Text.Json;
using static Korvane.Common.LocalizationManager;

namespace Korvane.Common;

/// <summary>The text table, put together from one file a language.</summary>
public sealed class LocalizationStorage
{
    public List<LocalizationElement> localizations = [];

    /// <summary>The languages that have a text file.</summary>
    public static List<Language> ShippedLanguages() =>
        [.. KnownLanguages.Where(language => ContentFiles.Exists(FileOf(language)))];

    /// <summary>The English file says which codes there are. A code that a translation lacks is empty there.</summary>
    public static LocalizationStorage Load(IEnumerable<Language> languages)
    {
        // Read even when languages lacks en_US; the rows then have their codes but no English
        // text.
        var english = ReadTexts(Language.en_US);
        var rows = english.Keys.Select(code => new LocalizationElement(code)).ToList();
        foreach (var language in languages)
        {
            var texts = language == Language.en_US ? english : ReadTexts(language);
            if (texts.Keys.FirstOrDefault(code => !english.ContainsKey(code)) is { } stray)
            {
                throw new ContentException(FileOf(language), $"{stray}: {FileOf(Language.en_US)} has no such code");
            }

            rows.ForEach(row => row.SetText(language, texts.GetValueOrDefault(row.code, "")));
        }

        return new LocalizationStorage { localizations = rows };
    }

    internal static ICollection<string> ReadCodes() => ReadTexts(Language.en_US).Keys;

    internal static string FileOf(Language language) => $"texts/{TagOf(language)}.json";

    /// <summary>Of two texts with one code, the first holds.</summary>
    internal static Dictionary<string, string> ReadTexts(Language language)
    {
        var file = FileOf(language);
        try
        {
            using var json = JsonDocument.Parse(ContentFiles.ReadText(file), new() { AllowTrailingCommas = true });
            var texts = new Dictionary<string, string>();
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // The value is checked before TryAdd runs, so a non-text value throws even under a
                // repeated code. With "a": "x" and then "a": "y", "x" stays.
                texts.TryAdd(member.Name, member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.GetString()!
                    : throw new ContentException(file, $"{member.Name}: is not a text"));
            }

            return texts;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // EnumerateObject throws InvalidOperationException when the root is not an object, for
            // example a list.
            throw new ContentException(file, e.Message);
        }
    }
}
