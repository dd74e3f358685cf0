using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush;

/// <summary>Names are typed by strangers and come from any server, so none is shown as it arrives.</summary>
public static class PlayerNames
{
    // Fillers that draw nothing, though they are letters or symbols to Unicode.
    private static readonly char[] Blanks = ['\u115F', '\u1160', '\u2800', '\u3164', '\uFFA0'];

    /// <summary>
    /// One short line of the characters that show and that our fonts draw; the default name when there are none.
    /// </summary>
    public static string ToShow(string? name)
    {
        var shown = new StringInfo(Trim(string.Concat(Drawable(name ?? ""))));
        return shown.LengthInTextElements == 0
            ? LocalizationManager.GetLocalizedText(SetUsernamePanel.DefaultUsernameLoccode)
            : shown.SubstringByTextElements(0, Math.Min(shown.LengthInTextElements, UserManager.USERNAME_MAX_LEN));
    }

    /// <summary>
    /// Whether the server takes the name and our fonts draw all of it: 3 to 20 visible characters as a reader counts
    /// them, in at most 64 UTF-16 units.
    /// </summary>
    public static bool IsValid(string name)
    {
        string trimmed = Trim(name);
        return !IsTooShort(trimmed)
            && new StringInfo(trimmed).LengthInTextElements <= UserManager.USERNAME_MAX_LEN
            && trimmed.Length <= UserManager.USERNAME_MAX_UNITS
            && IsWellFormed(trimmed)
            && trimmed.EnumerateRunes().All(TextField.ShowsOnOneLine)
            && JoinsOnlyWhatShows(trimmed);
    }

    /// <summary>Fewer than 3 characters as a reader counts them, once the blanks around them are gone.</summary>
    public static bool IsTooShort(string name) =>
        new StringInfo(Trim(name)).LengthInTextElements < UserManager.USERNAME_MIN_LEN;

    /// <summary>Without the spaces and blank fillers around it.</summary>
    public static string Trim(string name) => name.Trim().Trim(Blanks) is var trimmed && trimmed != name
        ? Trim(trimmed)
        : name;

    // A character that the fonts cannot draw goes with the marks and joiners that hang on it.
    private static IEnumerable<string> Drawable(string name)
    {
        TextElementEnumerator elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (TextField.ShowsOnOneLine(element.EnumerateRunes().First()))
            {
                yield return string.Concat(element.EnumerateRunes().Where(TextField.ShowsOnOneLine));
            }
        }
    }

    // A lone surrogate would be read as U+FFFD, which passes for a symbol.
    private static bool IsWellFormed(string name) => string.Concat(name.EnumerateRunes()) == name;

    // A joiner anywhere but between two visible characters changes nothing that is drawn, and only hides.
    private static bool JoinsOnlyWhatShows(string name)
    {
        Rune[] characters = [.. name.EnumerateRunes()];
        return Enumerable.Range(0, characters.Length).All(i => !Fonts.IsJoiner(characters[i])
            || (i > 0 && Shows(characters[i - 1]) && i < characters.Length - 1 && Shows(characters[i + 1])));

        bool Shows(Rune character) => !Fonts.IsJoiner(character) && !Rune.IsWhiteSpace(character)
            && !(character.IsBmp && Blanks.Contains((char)character.Value));
    }
}
