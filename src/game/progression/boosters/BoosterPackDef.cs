namespace Korvane.PelorinRush;

/// <summary>Boosters that are handed out together.</summary>
public sealed record BoosterPackDef(Booster[] Items);
