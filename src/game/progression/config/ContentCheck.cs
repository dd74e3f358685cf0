using System.Globalization;

namespace Korvane.PelorinRush;

/// <summary>Checks one place in a content file. A failure names the file, the row and the problem.</summary>
public sealed class ContentCheck(string file, string place = "")
{
    /// <summary>The check of a field of this place.</summary>
    public ContentCheck At(string field) => new(file, place == "" ? field : $"{place}.{field}");

    public void That(bool holds, string problem)
    {
        if (!holds)
        {
            throw new ContentException(file, place == "" ? problem : $"{place}: {problem}");
        }
    }

    public void Positive(string field, float value) => At(field).That(value > 0, "must be above 0");

    public void NotNegative(string field, float value) => At(field).That(value >= 0, "must not be negative");

    /// <summary>An amount written as text.</summary>
    public void Amount(string? text) => That(
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _), $"\"{text}\" is not an amount");

    public void TextCode(string code, ICollection<string> codes) =>
        That(codes.Contains(code), $"there is no text \"{code}\"");

    /// <summary>Checks each row of a table under its own index.</summary>
    public void Rows<T>(string field, IEnumerable<T> rows, Action<T, ContentCheck> validate)
    {
        foreach (var (index, row) in rows.Index())
        {
            var check = At($"{field}[{index}]");
            check.That(row is not null, "is empty");
            validate(row, check);
        }
    }

    /// <summary>As <see cref="Rows"/>, for a table that must not be empty.</summary>
    public void Table<T>(string field, IReadOnlyCollection<T> rows, Action<T, ContentCheck> validate)
    {
        At(field).That(rows.Count > 0, "needs at least one row");
        Rows(field, rows, validate);
    }

    /// <summary>Refuses a row whose key an earlier row has.</summary>
    public void Unique<T, TKey>(string field, IEnumerable<T> rows, Func<T, TKey> keyOf)
    {
        var seen = new HashSet<TKey>();
        Rows(field, rows, (row, check) => check.That(seen.Add(keyOf(row)), $"{keyOf(row)} is listed twice"));
    }
}
