namespace Korvane.PelorinRush;

/// <summary>Sounds when the dolphin loses a spare life and swims on.</summary>
public sealed class LifeLostSound() : EventSound(PlayerHealthComponent.LifeLost);
