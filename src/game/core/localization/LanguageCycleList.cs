using Korvane.Common.GUI;
using static Korvane.Common.LocalizationManager;

namespace Korvane.PelorinRush;

/// <summary>The language picker of the settings screen.</summary>
public sealed class LanguageCycleList : CycleList<Language>
{
    public static bool IsSet(Language language) => language == CurrentLanguage;

    public void Refresh()
    {
        var languages = SupportedLanguages.OrderBy(each => each.ToString(), StringComparer.OrdinalIgnoreCase).ToList();
        LoadView(languages, Math.Max(languages.IndexOf(CurrentLanguage), 0));
    }

    protected override void OnEnable() => Refresh();

    protected override string GetLabel(Language language) => GetLanguageText(language);

    protected override void OnSelectionChanged(Language previous, Language current)
    {
        if (current != Language.None)
        {
            CurrentLanguage = current;
        }

        base.OnSelectionChanged(previous, CurrentLanguage);
    }
}
