/*
 * Formats a length on the stack and hands the label only the filled part, such as "1.9M" with
 * decimals or "57M" without.
 */
using System.Globalization;

namespace Korvane;

/// <summary>How the companion panel writes a length.</summary>
internal static class MetresText
{
    /// <summary>
    /// Holds even the largest float: a sign, 39 digits and ".0M" make 43 characters.
    /// </summary>
    private const int LongestFloat = 48;

    public static void SetMetres(this Label label, float metres, bool decimals)
    {
        Span<char> text = stackalloc char[LongestFloat];
        metres.TryFormat(text, out int length, decimals ? "0.0'M'" : "0'M'", CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }
}
