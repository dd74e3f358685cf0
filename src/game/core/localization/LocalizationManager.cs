using System.Globalization;

namespace Korvane.Common;

/// <summary>Gives the text of a code in the current language, and keeps the player's choice of language.</summary>
public sealed partial class LocalizationManager : Manager<LocalizationManager>
{
    public const string saveKey = "kvn.language.current";

    public static readonly BetterEvent Initialized = new();

    [SceneField] internal Language _defaultLanguage = Language.en_US;
    [SceneField] internal List<Language> _supportedLanguages = [];
    [SceneField] internal LocalizationStorage _localizationStorage = null!;

    private Dictionary<string, LocalizationElement>? _localizations;

    public static event Action? OnLanguageChange;

    public static IReadOnlyList<Language> SupportedLanguages => Instance._supportedLanguages;

    public static Language CurrentLanguage
    {
        get => ManualLanguage is var manual and not Language.None ? manual : SupportedLanguage(SystemLanguage);
        set
        {
            ManualLanguage = value;
            ChooseFonts();
            OnLanguageChange?.Invoke();
        }
    }

    /// <summary>The stored choice. Setting it saves the store.</summary>
    public static Language ManualLanguage
    {
        get => SupportedLanguage((Language)PersistentStorage.GetInt(saveKey, (int)Instance._defaultLanguage));
        set
        {
            PersistentStorage.SetInt(saveKey, (int)value);
            PersistentStorage.Save();
        }
    }

    /// <summary>Every code of the table.</summary>
    public List<string> Tags => [.. Localizations.Keys];

    private static Language SystemLanguage => MapSystemLanguage(Application.SystemLanguage);

    private Dictionary<string, LocalizationElement> Localizations => _localizations ??= _localizationStorage
        .localizations.Where(row => row.code != "").DistinctBy(row => row.code).ToDictionary(row => row.code);

    public static Language SupportedLanguage(Language language) =>
        Instance._supportedLanguages.Contains(language) ? language : Instance._defaultLanguage;

    /// <summary>A code that the table lacks gives <paramref name="defaultText"/>, or else a visible mark.</summary>
    public static string GetLocalizedText(string? code, string? defaultText = null) => string.IsNullOrEmpty(code)
        ? ""
        : Instance.GetLocalizedText(code, CurrentLanguage, defaultText) ?? "[no code]" + code;

    /// <summary>The text of a code with its placeholders filled.</summary>
    public static string Format(string code, params ReadOnlySpan<object?> values) =>
        values.IsEmpty
            ? GetLocalizedText(code)
            : string.Format(CultureInfo.InvariantCulture, GetLocalizedText(code), values);

    public string? GetLocalizedText(string code, Language language, string? defaultText) =>
        Localizations.GetValueOrDefault(code)?.Localize(language).Replace("\\n", "\n") ?? defaultText;

    protected override void Initialize()
    {
        PersistentStorage.SetDontSync(saveKey);
        if (!PersistentStorage.HasKey(saveKey))
        {
            ManualLanguage = SystemLanguage;
        }

        ChooseFonts();
        Initialized.Invoke();
    }

    // Chinese and Japanese share characters that each draws in its own way.
    private static void ChooseFonts() => Fonts.Language = TagOf(CurrentLanguage);
}
