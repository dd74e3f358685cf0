namespace Korvane.Common.GUI;

/// <summary>Closes the top screen of the stack that the button's own screen is on.</summary>
public class PopPanelButton : NavigationButton
{
    protected override void Navigate() => GetInParents<Panel>()?.Pop();
}
