using System.Text;

namespace Korvane.Engine.UI;

/// <summary>Where a line may end: after spaces and hyphens, and nearly anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst =
        "!%),.:;?]}»’”…‥、。々〉》」』】〕〜・ーゝゞヽヾ！％），．：；？］｝～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«‘“〈《「『【〔（［｛";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (IsBreakingSpace(after) || IsIn(NeverLast, before))
        {
            return false;
        }

        // French puts a space before "!", "?" and ":", which must not start a line either.
        if (IsIn(NeverFirst, after))
        {
            return false;
        }

        return IsBreakingSpace(before)
            || (before.Value is '-' or '–' or '—' && Rune.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after);
    }

    public static bool IsBreakingSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    // Korean is not here: it is written with spaces, and broken at them.
    private static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF60);

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
