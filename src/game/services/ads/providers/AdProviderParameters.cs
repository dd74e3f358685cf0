namespace Korvane.Common;

/// <summary>A provider's place in the rotation for one family of ads.</summary>
/// <param name="Bucket">Its rank; lower is preferred.</param>
/// <param name="Enabled">Whether it takes part at all.</param>
/// <param name="ScreenOrientation">The way up that its ads are shown.</param>
public readonly record struct AdProviderParameters(
    int Bucket,
    bool Enabled,
    AdProviderParameters.Orientation ScreenOrientation = AdProviderParameters.Orientation.Auto)
{
    public enum Orientation
    {
        Portrait,
        Landscape,
        Auto,
    }
}
