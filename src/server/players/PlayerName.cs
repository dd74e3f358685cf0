using System.Buffers;
using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush.Server;

/// <summary>
/// A name that other players will see: trimmed, composed, drawing all that it holds, with 3 characters at least that
/// draw something, and at most 20 characters as a reader counts them in at most 64 UTF-16 units.
/// </summary>
internal static class PlayerName
{
    public const int Shortest = 3;
    public const int Longest = 20;

    // Besides the characters: three heaped with marks could otherwise take hundreds of units.
    public const int MostUnits = 64;

    // Fillers that draw nothing, though they are letters or symbols to Unicode: trimmed at the ends, refused within.
    private static readonly SearchValues<char> Blanks = SearchValues.Create("\u115F\u1160\u2800\u3164\uFFA0");

    private enum Kind
    {
        Visible,
        Space,
        Joiner,
        Hidden,
    }

    /// <summary>The name without its surrounding blanks, and composed, or null when it is not one to show.</summary>
    public static string? Clean(string name) => Refusal(name) is null ? Compose(Trim(name)) : null;

    /// <summary>Why the name is not one to show, or null when it is.</summary>
    public static string? Refusal(string name)
    {
        string trimmed = Trim(name);
        if (!IsVisibleText(trimmed))
        {
            return "username must draw all that it holds, with a joiner only between two visible characters.";
        }

        string composed = Compose(trimmed);
        return VisibleLength(composed) < Shortest ? $"username must have at least {Shortest} visible characters."
            : new StringInfo(composed).LengthInTextElements > Longest ? $"username must be at most {Longest} characters."
            : composed.Length > MostUnits ? $"username must be at most {MostUnits} UTF-16 units."
            : null;
    }

    // A letter typed with its accents apart is drawn as one only once it is composed.
    private static string Compose(string name) => name.Normalize(NormalizationForm.FormC);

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

    // The characters as a reader counts them that draw something: a space between words is not one.
    private static int VisibleLength(string name)
    {
        int count = 0;
        TextElementEnumerator elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext())
        {
            count += elements.GetTextElement().EnumerateRunes().Any(character => KindOf(character) == Kind.Visible)
                ? 1
                : 0;
        }

        return count;
    }

    /// <summary>
    /// Well formed, nothing that draws nothing but spaces, and a joiner only between two visible characters: Persian,
    /// the Indic scripts and emoji sequences need them there, and nowhere else do they change what is drawn.
    /// </summary>
    private static bool IsVisibleText(ReadOnlySpan<char> text)
    {
        var previous = Kind.Space;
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
        _ when IsDefaultIgnorable(character.Value) || (character.IsBmp && Blanks.Contains((char)character.Value))
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => Kind.Hidden,
        _ when Rune.IsWhiteSpace(character) => Kind.Space,
        _ => Kind.Visible,
    };

    /// <summary>
    /// The characters that Unicode tells a renderer to draw as nothing where it does not know them: soft hyphens,
    /// joiners, marks of direction, variation selectors, fillers, tags and the like, whatever their category.
    /// </summary>
    private static bool IsDefaultIgnorable(int value) => value is 0x00AD or 0x034F or 0x061C or 0x115F or 0x1160
        or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F)
        or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF
        or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A)
        or (>= 0xE0000 and <= 0xE0FFF);
}
