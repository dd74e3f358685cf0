using Korvane.Common.GUI;
using static Korvane.Common.LocalizationManager;

namespace Korvane.PelorinRush;

/// <summary>
/// The language picker of the settings screen. Opening it selects the current language as a choice, so that the
/// store is saved and every label redrawn.
/// </summary>
public sealed class LanguageCycleList : CycleList<Language>
{
    public static bool IsSet(Language language) => language == CurrentLanguage;

    public override void Init()
    {
        if (!IsInitialized)
        {
            SetText();
        }

        base.Init();
    }

    public void Refresh()
    {
        var languages = SupportedLanguages.OrderBy(each => each.ToString(), StringComparer.OrdinalIgnoreCase).ToList();
        LoadView(languages);
        SetSelected(languages.IndexOf(CurrentLanguage), notify: true);
        SetText();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnSelectionChanged(Language previous, Language current)
    {
        if (current != Language.None)
        {
            CurrentLanguage = current;
        }

        SetText();
    }

    private void SetText() => _elementLabel?.Text = GetLanguageText(CurrentLanguage);
}
