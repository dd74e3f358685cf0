/*
 * Sets the panel's language on a click, sends its number to the host, and shows a mark while that
 * language is current. The mark follows the change event of LocalizationManager, so a button also
 * reacts when another one was clicked.
 */
namespace Korvane;

/// <summary>Switches the companion panel and its host to one language.</summary>
public sealed class LanguageButton : Component, IPressListener
{
    public const string KEY_LANGUAGE_CHANGED = "language_changed";

    [SceneField] internal LocalizationManager.Language _language;

    /// <summary>The mark of the current language.</summary>
    [SceneField] internal Entity _hover = null!;

    public void ChangeLanguage()
    {
        LocalizationManager.CurrentLanguage = _language;
        NetworkLink.SendClientToServer(KEY_LANGUAGE_CHANGED, (int)_language);
    }

    public void OnLanguageChange() => _hover.SetActive(LocalizationManager.CurrentLanguage == _language);

    /// <summary>
    /// Marks the press as the panel's own; PanelInputManager lifts the lock at the release, which
    /// leaves OnPointerUp with nothing to do.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => PanelInputManager.Instance.inputLocked = true;

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void OnStart()
    {
        LocalizationManager.OnLanguageChange += OnLanguageChange;
        Require<Button>().Clicked += ChangeLanguage;
        // Sets the mark for the language already in force, without waiting for a change.
        OnLanguageChange();
    }

    protected override void OnDestroy() => LocalizationManager.OnLanguageChange -= OnLanguageChange;
}
