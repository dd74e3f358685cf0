namespace Korvane.PelorinRush;

/// <summary>Marks a slot of the boosters panel.</summary>
public sealed class BoosterSlot : Component;
