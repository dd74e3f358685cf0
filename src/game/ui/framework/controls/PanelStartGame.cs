namespace Korvane.Common.GUI;

/// <summary>Marks the panel from which a game is started.</summary>
public class PanelStartGame : Component;
