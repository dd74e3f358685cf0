using System.Globalization;

namespace Korvane.PelorinRush;

/// <summary>
/// The comma-separated parameters of a quest row: its goal, how much that grows with each level, and whatever else the
/// quest's type takes. "3,0.5,CrabArmored" is three armoured crabs, and one more for every second level.
/// </summary>
public sealed class QuestParameters(string param, int levelsAboveMinimum)
{
    private const string ArmoredSuffix = "Armored";

    private readonly string[] _elements = param.Split(',', StringSplitOptions.TrimEntries);

    public enum Kind
    {
        Number,
        Growth,
        Target,
    }

    /// <summary>The number at an index, plus the growth that follows it for each level above the minimum.</summary>
    public int GrownNumber(int index) =>
        (Number(index) ?? 0) + (int)((Growth(index + 1) ?? 0) * levelsAboveMinimum);

    public (ObjectID Id, bool IsArmored)? Target(int index)
    {
        var name = _elements.ElementAtOrDefault(index) ?? "";
        var isArmored = name.EndsWith(ArmoredSuffix, StringComparison.Ordinal);
        return EnumNames.Parse<ObjectID>(isArmored ? name[..^ArmoredSuffix.Length] : name) is { } id
            ? (id, isArmored)
            : null;
    }

    internal void Validate(Kind[] kinds, ContentCheck check)
    {
        check.That(_elements.Length <= kinds.Length, $"\"{_elements[^1]}\" is more than this type of quest takes");
        foreach (var (index, kind) in kinds.Index())
        {
            var text = _elements.ElementAtOrDefault(index);
            var (isValid, expected) = kind switch
            {
                Kind.Number => (Number(index) is not null, "a whole number above 0"),
                Kind.Growth => (text is null || Growth(index) is not null, "a growth of 0 or more"),
                _ => (text is null || Target(index) is not null, "the name of an object"),
            };
            check.That(isValid, $"\"{text}\" is not {expected}");
        }
    }

    private int? Number(int index) =>
        int.TryParse(_elements.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : null;

    private decimal? Growth(int index) =>
        decimal.TryParse(_elements.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var growth)
        && growth is >= 0 and <= ushort.MaxValue
            ? growth
            : null;
}
