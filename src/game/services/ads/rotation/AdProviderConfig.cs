namespace Korvane.Common.AdConfig;

/// <summary>A provider's rank, lower being better. A condition that is left out holds everywhere.</summary>
public sealed record AdProviderConfig(
    string? Id = null, int Bucket = 0, string? Platform = null, string? AdType = null, string? Country = null);
