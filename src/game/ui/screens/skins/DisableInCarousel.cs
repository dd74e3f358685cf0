namespace Korvane.PelorinRush;

/// <summary>Marks a part of a skin that is switched off where the skin is put on show.</summary>
public sealed class DisableInCarousel : Component;
