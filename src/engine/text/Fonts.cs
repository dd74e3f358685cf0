using System.Text;

namespace Korvane.Engine.UI;

/// <summary>The faces listed in content/fonts/fonts.json. Each is opened when a text first needs it.</summary>
public static class Fonts
{
    private static Family? _family;

    /// <summary>
    /// The tag of the language being shown ("ja", "ko", "zh-Hans", "zh-Hant"). It picks the face for the characters
    /// that several languages share and draw differently.
    /// </summary>
    public static string Language { get; set; } = "en";

    internal static FontFace Main => Faces.Main;

    private static Family Faces => _family ??= new Family(ContentFiles.ReadJson<FontList>("fonts/fonts.json"));

    /// <summary>The characters of a text that no face can draw, each once.</summary>
    public static string MissingGlyphs(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(character => !CanDraw(character)));

    /// <summary>The characters of a text that would be borrowed from another language's face, or not drawn.</summary>
    public static string ForeignGlyphs(string text) => string.Concat(text.EnumerateRunes().Distinct()
        .Where(character => !Covers(Faces.ByLanguage.GetValueOrDefault(Language, Main), character.ToString())));

    /// <summary>
    /// The zero-width non-joiner and joiner. They draw nothing themselves, but tell how the characters beside them
    /// join, as Persian, the Indic scripts and emoji sequences need.
    /// </summary>
    public static bool IsJoiner(Rune character) => character.Value is 0x200C or 0x200D;

    internal static bool CanDraw(Rune character) => FaceFor(character, preferred: null) is not null;

    /// <summary>
    /// The one face for what the main face lacks of a text, so that faces do not mix: the language's own if it has
    /// it all, else the first that does.
    /// </summary>
    internal static FontFace? FallbackFor(ReadOnlySpan<char> text)
    {
        FontFace? own = Faces.ByLanguage.GetValueOrDefault(Language);
        if (Covers(own ?? Main, text))
        {
            return own;
        }

        foreach (FontFace face in Faces.Fallbacks)
        {
            if (Covers(face, text))
            {
                return face;
            }
        }

        return own;
    }

    internal static FontFace? FaceFor(Rune character, FontFace? preferred)
    {
        if (Main.Has(character))
        {
            return Main;
        }

        if (preferred?.Has(character) == true)
        {
            return preferred;
        }

        foreach (FontFace face in Faces.Fallbacks)
        {
            if (face.Has(character))
            {
                return face;
            }
        }

        return null;
    }

    private static bool Covers(FontFace fallback, ReadOnlySpan<char> text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (!Main.Has(character) && !fallback.Has(character))
            {
                return false;
            }
        }

        return true;
    }

    private sealed record FontList(string Main, Fallback[] Fallbacks);

    private sealed record Fallback(string Language, string File);

    private sealed class Family
    {
        public Family(FontList list)
        {
            Main = new FontFace(list.Main);
            ByLanguage = list.Fallbacks.ToDictionary(entry => entry.Language, entry => new FontFace(entry.File));
            Fallbacks = [.. list.Fallbacks.Select(entry => ByLanguage[entry.Language])];
        }

        public FontFace Main { get; }

        public Dictionary<string, FontFace> ByLanguage { get; }

        public FontFace[] Fallbacks { get; }
    }
}
