using System.Globalization;

namespace Korvane.Common;

// The languages that the game knows.
public sealed partial class LocalizationManager
{
    private static readonly (string Tag, string Name)[] Languages =
    [
        ("en", "ENGLISH"),
        ("pl", "POLSKI"),
        ("de", "DEUTSCH"),
        ("fr", "FRANÇAIS"),
        ("es", "ESPAŃOL"),
        ("pt", "PORTUGUÊS"),
        ("zh-Hant", "中國傳統的"),
        ("ko", "한국어"),
        ("ru", "Русский"),
        ("ja", "日本語"),
        ("it", "ITALIANO"),
        ("zh-Hans", "中文简体"),
    ];

    /// <summary>Saved by number.</summary>
    public enum Language
    {
        en_US,
        PL,
        DE,
        FR,
        ES,
        PTBR,
        ZHT,
        KO,
        RU,
        JA,
        IT,
        ZHS,
        None,
    }

    /// <summary>Every language but <see cref="Language.None"/>.</summary>
    public static IEnumerable<Language> KnownLanguages => Enum.GetValues<Language>().Where(IsKnown);

    /// <summary>The name by which the picker shows a language.</summary>
    public static string GetLanguageText(Language language) =>
        IsKnown(language) ? Languages[(int)language].Name : "NONE";

    /// <summary>The language's standard tag, which is also the name of its text file.</summary>
    public static string TagOf(Language language) => IsKnown(language) ? Languages[(int)language].Tag : "";

    public static Language MapSystemLanguage(CultureInfo culture)
    {
        var subtags = culture.Name.Split('-', '_');
        if (subtags[0] == "zh")
        {
            return subtags is [_, "Hant" or "TW" or "HK" or "MO", ..] ? Language.ZHT : Language.ZHS;
        }

        return KnownLanguages.FirstOrDefault(language => TagOf(language) == subtags[0], Language.None);
    }

    internal static bool IsKnown(Language language) => language is >= 0 and < Language.None;
}
