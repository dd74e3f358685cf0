using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush;

/// <summary>Names are typed by strangers and come from any server, so none is shown as it arrives.</summary>
public static class PlayerNames
{
    // Fillers that draw nothing, though they are letters or symbols to Unicode: trimmed at the ends, refused within.
    private static readonly char[] Blanks = ['\u115F', '\u1160', '\u2800', '\u3164', '\uFFA0'];

    /// <summary>
    /// One short line of the characters that show and that our fonts draw, composed; the default name when none of
    /// them draws anything.
    /// </summary>
    public static string ToShow(string? name)
    {
        var drawable = new StringInfo(string.Concat(Drawable(Compose(name ?? ""))));
        string shown = drawable.LengthInTextElements == 0 ? "" : Trim(TextField.Joined(drawable.SubstringByTextElements(
            0, Math.Min(drawable.LengthInTextElements, UserManager.USERNAME_MAX_LEN))));
        return VisibleLength(shown) == 0
            ? LocalizationManager.GetLocalizedText(SetUsernamePanel.DefaultUsernameLoccode)
            : shown;
    }

    /// <summary>
    /// Whether the server takes the name and our fonts draw all of it. Composed, it holds nothing that draws nothing
    /// but spaces and joiners between visible characters, 3 visible characters at least, and at most 20 characters as
    /// a reader counts them in at most 64 UTF-16 units.
    /// </summary>
    public static bool IsValid(string name)
    {
        string trimmed = Trim(Compose(name));
        return !IsTooShort(trimmed)
            && new StringInfo(trimmed).LengthInTextElements <= UserManager.USERNAME_MAX_LEN
            && trimmed.Length <= UserManager.USERNAME_MAX_UNITS
            && IsWellFormed(trimmed)
            && trimmed.EnumerateRunes().All(character => TextField.ShowsOnOneLine(character) && !IsHidden(character))
            && JoinsOnlyWhatShows(trimmed);
    }

    /// <summary>Fewer than 3 characters that draw something, as a reader counts them.</summary>
    public static bool IsTooShort(string name) => VisibleLength(Compose(name)) < UserManager.USERNAME_MIN_LEN;

    /// <summary>Without the spaces and blank fillers around it.</summary>
    public static string Trim(string name) => name.Trim().Trim(Blanks) is var trimmed && trimmed != name
        ? Trim(trimmed)
        : name;

    /// <summary>
    /// Composed as Unicode's form C, so that a letter typed with its accents apart is drawn as the one character. A
    /// text with a lone surrogate is left as it is, to be refused.
    /// </summary>
    public static string Compose(string name) => IsWellFormed(name) ? name.Normalize(NormalizationForm.FormC) : name;

    // A character that the fonts cannot draw goes with the marks and joiners that hang on it.
    private static IEnumerable<string> Drawable(string name)
    {
        TextElementEnumerator elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (TextField.ShowsOnOneLine(element.EnumerateRunes().First()))
            {
                yield return string.Concat(element.EnumerateRunes()
                    .Where(character => TextField.ShowsOnOneLine(character) && !IsHidden(character)));
            }
        }
    }

    private static int VisibleLength(string name)
    {
        int count = 0;
        TextElementEnumerator elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext())
        {
            count += elements.GetTextElement().EnumerateRunes().Any(Draws) ? 1 : 0;
        }

        return count;
    }

    private static bool Draws(Rune character) => !Fonts.IsJoiner(character) && !Rune.IsWhiteSpace(character)
        && !IsHidden(character) && Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // The blank fillers, and what Unicode tells a renderer to draw as nothing where it does not know it. Only the
    // joiners, which change how their neighbours are written, and spaces between words are taken.
    private static bool IsHidden(Rune character) => !Fonts.IsJoiner(character)
        && (IsDefaultIgnorable(character.Value) || (character.IsBmp && Blanks.Contains((char)character.Value)));

    // Soft hyphens, marks of direction, variation selectors, fillers, tags and the like, whatever their category.
    private static bool IsDefaultIgnorable(int value) => value is 0x00AD or 0x034F or 0x061C or 0x115F or 0x1160
        or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F)
        or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF
        or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A)
        or (>= 0xE0000 and <= 0xE0FFF);

    // A lone surrogate would be read as U+FFFD, which passes for a symbol.
    private static bool IsWellFormed(string name) => string.Concat(name.EnumerateRunes()) == name;

    // A joiner anywhere but between two visible characters changes nothing that is drawn, and only hides.
    private static bool JoinsOnlyWhatShows(string name)
    {
        Rune[] characters = [.. name.EnumerateRunes()];
        return Enumerable.Range(0, characters.Length).All(i => !Fonts.IsJoiner(characters[i])
            || (i > 0 && Draws(characters[i - 1]) && i < characters.Length - 1 && Draws(characters[i + 1])));
    }
}
