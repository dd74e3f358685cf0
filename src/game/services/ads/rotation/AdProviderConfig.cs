namespace Korvane.Common.AdConfig;

/// <summary>A provider's rank, lower being better. A condition that is left out holds everywhere.</summary>
public sealed record AdProviderConfig(
    string? id = null, int bucket = 0, string? platform = null, string? adType = null, string? country = null);
