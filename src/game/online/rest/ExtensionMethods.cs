using System.Globalization;

namespace Korvane.Http;

/// <summary>Text forms of what goes to and comes from a server.</summary>
public static class ExtensionMethods
{
    public static string Print(this IReadOnlyDictionary<string, object>? dictionary) =>
        dictionary is { Count: > 0 }
            ? string.Concat(dictionary.Select(pair => FormattableString.Invariant($"{pair.Key}: {pair.Value}; ")))
            : "Empty dictionary";

    public static DateTime IsoStrToDateTime(this string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>The span's leading parts, from the first that is not zero. Less than a second reads as one.</summary>
    public static string ToFormattedString(
        this TimeSpan span, int significantDigits,
        string daysFormat, string hoursFormat, string minutesFormat, string secondsFormat)
    {
        (string Format, int Number)[] parts =
        [
            (daysFormat, span.Days), (hoursFormat, span.Hours),
            (minutesFormat, span.Minutes), (secondsFormat, span.Seconds),
        ];
        var written = parts.SkipWhile(part => part.Number <= 0)
            .Take(Math.Max(significantDigits, span.Days > 0 ? 1 : 0))
            .DefaultIfEmpty((Format: secondsFormat, Number: 1));
        return string.Concat(
            written.Select(part => string.Format(CultureInfo.InvariantCulture, part.Format, part.Number)));
    }
}
