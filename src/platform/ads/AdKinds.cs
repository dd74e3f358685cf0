namespace Korvane.Platform;

/// <summary>The kinds of ad that the mediation service knows.</summary>
[Flags]
public enum AdKinds
{
    None = 0,
    Interstitial = 3,
    RewardedVideo = 128,
}
