namespace Korvane.GUI;

/// <summary>Replaces the open screens with <see cref="shopPanel"/>, and tells the analytics.</summary>
public abstract class OpenLoggedPanelButton(string eventName) : NavigationButton
{
    [SceneField] public Panel shopPanel = null!;

    protected override void Navigate()
    {
        if (PanelManager.Current is not null && !shopPanel.IsOpened)
        {
            shopPanel.Open();
            AnalyticsManager.Instance.LogEvent(eventName);
        }
    }
}
