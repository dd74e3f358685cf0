namespace Korvane.Common;

/// <summary>A provider's place in the rotation for one family of ads.</summary>
/// <param name="bucket">Its rank; lower is preferred.</param>
/// <param name="enabled">Whether it takes part at all.</param>
/// <param name="orientation">The way up that its ads are shown.</param>
public readonly record struct AdProviderParameters(
    int bucket,
    bool enabled,
    AdProviderParameters.Orientation orientation = AdProviderParameters.Orientation.Auto)
{
    public enum Orientation
    {
        Portrait,
        Landscape,
        Auto,
    }
}
