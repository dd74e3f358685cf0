namespace Korvane.Common.AdConfig;

/// <summary>The intervals before the first ad and between later ones.</summary>
public sealed record AdFrequencyConfig(int firstAdInterval = 0, int additionalAdInterval = 0);
