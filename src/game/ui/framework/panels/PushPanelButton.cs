namespace Korvane.Common.GUI;

/// <summary>Lays <see cref="ToOpen"/> over the open screens.</summary>
public class PushPanelButton : NavigationButton
{
    [SceneField] public Panel ToOpen = null!;

    protected override void Navigate()
    {
        if (PanelManager.Current is not null && !ToOpen.IsOpened)
        {
            ToOpen.Push();
        }
    }
}
