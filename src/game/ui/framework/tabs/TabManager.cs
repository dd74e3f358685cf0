/*
 * Collects the tabs and pages beneath it once, then opens a tag by comparing it with every stored
 * one, so an unknown tag hides each stored page and leaves no tab marked.
 */
namespace Korvane.Common.GUI;

/// <summary>Shows one of the pages beneath it and marks that page's tab. The first of a tag counts.</summary>
public class TabManager : Manager<TabManager>
{
    private readonly Dictionary<string, Entity> _tabPanels = [];
    private readonly Dictionary<string, TabButton> _tabButtons = [];
    private bool _initialized;

    public void Open(string tag) => OpenTabByTag(tag);

    public void TabButtonClicked(string tag) => OpenTabByTag(tag);

    public void OpenTabByTag(string tag)
    {
        LoadTabs();
        foreach (var (pageTag, page) in _tabPanels)
        {
            page.SetActive(pageTag == tag);
        }

        foreach (var (buttonTag, button) in _tabButtons)
        {
            button.SetAsActive(buttonTag == tag);
        }
    }

    /// <summary>
    /// Called from Initialize and again before each opening, so a tab can be opened before the
    /// manager is initialized. Tabs added after the first scan are not picked up.
    /// </summary>
    public void LoadTabs()
    {
        if (_initialized)
        {
            return;
        }

        foreach (var button in GetAllInChildren<TabButton>(includeInactive: true))
        {
            button.Setup(OpenTabByTag);
            _tabButtons.TryAdd(button.TabTag, button);
        }

        // Inactive pages count too, or one hidden in the scene could not be shown.
        foreach (var page in GetAllInChildren<TabPanel>(includeInactive: true))
        {
            _tabPanels.TryAdd(page.TabTag, page.Entity);
        }

        _initialized = true;
    }

    protected override void Initialize() => LoadTabs();
}
