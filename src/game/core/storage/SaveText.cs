using Values = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvane.Common;

/// <param name="IsWrapped">
/// The text is a save as the game writes it. One without the wrapper may be a damaged save, or plain keys.
/// </param>
internal sealed record SaveText(Values Values, bool IsWrapped);
