namespace Korvane.PelorinRush;

/// <summary>Marks the back button of a <see cref="BoostersPanel"/>.</summary>
public sealed class BoostersPanelBackButton : Component;
