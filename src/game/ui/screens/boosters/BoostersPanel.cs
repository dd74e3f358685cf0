namespace Korvane.PelorinRush;

/// <summary>A plain screen for boosters. The choice before a run is <see cref="ChooseBoostersPanel"/>.</summary>
public sealed class BoostersPanel : Panel;
