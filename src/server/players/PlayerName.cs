using System.Buffers;
using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush.Server;

/// <summary>A name that other players will see: trimmed, visible, and 3 to 20 characters as a reader counts them.</summary>
internal static class PlayerName
{
    public const int Shortest = 3;
    public const int Longest = 20;

    // Fillers that draw nothing, though they are letters or symbols to Unicode.
    private static readonly SearchValues<char> Blanks = SearchValues.Create("\u115F\u1160\u2800\u3164\uFFA0");

    /// <summary>The name without its surrounding blanks, or null when it is not one to show.</summary>
    public static string? Clean(string name)
    {
        string trimmed = Trim(name);
        int length = new StringInfo(trimmed).LengthInTextElements;
        return length is >= Shortest and <= Longest && IsVisibleText(trimmed) ? trimmed : null;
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

    private static bool IsVisibleText(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out Rune character, out int read) != OperationStatus.Done
                || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            {
                return false;
            }

            text = text[read..];
        }

        return true;
    }
}
