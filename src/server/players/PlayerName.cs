using System.Buffers;
using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush.Server;

/// <summary>
/// A name that other players will see: trimmed, visible, and 3 to 20 characters as a reader counts them, in at most 64
/// UTF-16 units.
/// </summary>
internal static class PlayerName
{
    public const int Shortest = 3;
    public const int Longest = 20;

    // Besides the characters: three heaped with marks could otherwise take hundreds of units.
    public const int MostUnits = 64;

    // Fillers that draw nothing, though they are letters or symbols to Unicode.
    private static readonly SearchValues<char> Blanks = SearchValues.Create("\u115F\u1160\u2800\u3164\uFFA0");

    private enum Kind
    {
        Visible,
        Blank,
        Joiner,
        Hidden,
    }

    /// <summary>The name without its surrounding blanks, or null when it is not one to show.</summary>
    public static string? Clean(string name)
    {
        string trimmed = Trim(name);
        int length = new StringInfo(trimmed).LengthInTextElements;
        return length is >= Shortest and <= Longest && trimmed.Length <= MostUnits && IsVisibleText(trimmed)
            ? trimmed
            : null;
    }

    private static string Trim(string name)
    {
        var (start, end) = (0, name.Length);
        while (start < end && IsBlank(name[start]))
        {
            start++;
        }

        while (end > start && IsBlank(name[end - 1]))
        {
            end--;
        }

        return name[start..end];
    }

    private static bool IsBlank(char character) => char.IsWhiteSpace(character) || Blanks.Contains(character);

    /// <summary>
    /// Nothing hidden, and a joiner only between two visible characters: Persian, the Indic scripts and emoji
    /// sequences need them there, and nowhere else do they change what is drawn.
    /// </summary>
    private static bool IsVisibleText(ReadOnlySpan<char> text)
    {
        var previous = Kind.Blank;
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out Rune character, out int read) != OperationStatus.Done)
            {
                return false;
            }

            Kind kind = KindOf(character);
            if (kind == Kind.Hidden || (kind == Kind.Joiner && previous != Kind.Visible)
                || (previous == Kind.Joiner && kind != Kind.Visible))
            {
                return false;
            }

            previous = kind;
            text = text[read..];
        }

        return previous != Kind.Joiner;
    }

    private static Kind KindOf(Rune character) => character.Value switch
    {
        '\u200C' or '\u200D' => Kind.Joiner,
        _ when Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => Kind.Hidden,
        _ when character.IsBmp && IsBlank((char)character.Value) => Kind.Blank,
        _ => Kind.Visible,
    };
}
