namespace Korvane.Common.GUI;

/// <summary>Replaces the open screens with <see cref="ToOpen"/>.</summary>
public class OpenPanelButton : NavigationButton
{
    [SceneField] public Panel ToOpen = null!;

    protected override void Navigate()
    {
        if (PanelManager.Current is not null && !ToOpen.IsOpened)
        {
            ToOpen.Open();
        }
    }
}
