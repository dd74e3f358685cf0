using System.Globalization;
using System.Text;

namespace Korvane.PelorinRush;

/// <summary>Names are typed by strangers and come from any server, so none is shown as it arrives.</summary>
public static class PlayerNames
{
    /// <summary>One short line of visible characters; the default name when there are none.</summary>
    public static string ToShow(string? name)
    {
        var shown =
            string.Concat((name ?? "").EnumerateRunes().Where(IsVisible).Take(UserManager.USERNAME_MAX_LEN)).Trim();
        return shown == "" ? LocalizationManager.GetLocalizedText(SetUsernamePanel.DefaultUsernameLoccode) : shown;
    }

    private static bool IsVisible(Rune character) => Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
