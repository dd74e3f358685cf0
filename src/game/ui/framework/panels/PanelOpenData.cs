namespace Korvane.Common.GUI;

/// <summary>A change of the top panel. Neither flag is set when the whole stack was replaced.</summary>
/// <param name="openedPanel">The top panel now; null when the stack was emptied.</param>
/// <param name="closedPanel">The top panel before; null when the stack was empty.</param>
public readonly record struct PanelOpenData(Panel? openedPanel, Panel? closedPanel, bool isPush, bool isPop);
