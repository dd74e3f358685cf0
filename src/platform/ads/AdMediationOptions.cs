namespace Korvane.Platform;

/// <summary>What the mediation service is started with.</summary>
/// <param name="AppKey">The game's key with the service.</param>
/// <param name="Kinds">The kinds of ad that the game will ask for.</param>
public sealed record AdMediationOptions(string AppKey, AdKinds Kinds)
{
    /// <summary>The kinds that are loaded again, unasked, after one was shown.</summary>
    public AdKinds AutoCached { get; init; } = AdKinds.RewardedVideo;

    public IReadOnlyList<string> ExcludedNetworks { get; init; } = [];

    public bool ChecksLocationPermission { get; init; } = true;

    public bool ChecksStoragePermission { get; init; } = true;

    public bool HasUserConsent { get; init; }
}
