namespace Korvane.Common.AdConfig;

/// <summary>The intervals before the first ad and between later ones.</summary>
public sealed record AdFrequencyConfig(int FirstAdInterval = 0, int AdditionalAdInterval = 0);
