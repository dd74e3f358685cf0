namespace Korvane.PelorinRush;

/// <summary>Sounds the alarm when a shark attack begins.</summary>
public sealed class SharkWarningSound() : EventSound(SharknadoSpawner.SharkAttackStarted);
