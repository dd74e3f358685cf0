using Values = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvane.Common;

/// <param name="IsWrapped">
/// The text is a save as the game writes it. One without the wrapper may be a damaged save, or plain keys.
/// </param>
internal sealed record SaveText(Values Values, bool IsWrapped)
{
    /// <summary>A save as the game writes it, with no record damaged: loading it loses nothing that it holds.</summary>
    public bool IsWhole => IsWrapped
        && Values.All(pair => pair.Value is not StoredRecord record || record.IsReadableUnder(pair.Key));
}
