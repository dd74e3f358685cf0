/*
 * Converts between object trees and JSON text by recursion in both directions. Write picks a form
 * for each value by its runtime type and appends to one shared StringBuilder; Read parses the text
 * and copies it into dictionaries, lists and plain values. The types do not all survive the round
 * trip: a double 5.0 is written as 5 and comes back as a long.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Korvane.Common;

/// <summary>Turns trees of dictionaries, lists and plain values into compact, pure ASCII JSON, and back.</summary>
internal static class JsonTree
{
    public static string Write(object? tree) => new StringBuilder().AppendValue(tree).ToString();

    /// <summary>Whole numbers come back as longs, others as doubles. Null when the text is not JSON.</summary>
    public static object? Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The whole tree is built before the document is disposed, since its elements cannot
            // be read afterwards; hence the ToList for arrays.
            return ToTree(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            // The JSON text null gives the same result, so callers cannot tell the two apart.
            return null;
        }
    }

    private static object? ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToTree).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            // Assigning by index lets the last of duplicate names win, where Add would throw.
            members[member.Name] = ToTree(member.Value);
        }

        return members;
    }

    /// <summary>
    /// The order of cases matters: strings and dictionaries are enumerable too, and would be
    /// written as arrays if that case came first.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => json.AppendQuoted(text),
        IDictionary members => json.AppendAll("{}", members.Keys, key =>
            json.AppendQuoted(TextOf(key)).Append(':').AppendValue(members[key])),
        IEnumerable items => json.AppendAll("[]", items, item => json.AppendValue(item)),
        _ => IsJsonNumber(value) ? json.Append(TextOf(value)) : json.AppendQuoted(TextOf(value)),
    };

    /// <summary>
    /// NaN and the infinities have no JSON number form, so they are quoted and come back as
    /// strings, as do decimals.
    /// </summary>
    private static bool IsJsonNumber(object value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value is sbyte or byte or short or ushort or int or uint or long or ulong,
    };

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming 1,5 on some devices, which would break the
    /// JSON.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static StringBuilder AppendAll(
        this StringBuilder json, string brackets, IEnumerable items, Action<object> append)
    {
        // Any length beyond this mark means an item was written, so a comma is due: none before
        // the first, and an empty sequence gives just the brackets.
        var start = json.Append(brackets[0]).Length;
        foreach (var item in items)
        {
            json.Append(json.Length > start ? "," : "");
            append(item);
        }

        return json.Append(brackets[1]);
    }

    private static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');

        // The round trip replaces half a surrogate pair, which would make the whole document unreadable.
        foreach (var unit in Util.FromBytes(Util.ToBytes(text)))
        {
            _ = unit switch
            {
                '"' or '\\' => json.Append('\\').Append(unit),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                >= ' ' and <= '~' => json.Append(unit),
                _ => json.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:x4}"),
            };
        }

        return json.Append('"');
    }
}
