namespace Korvane.Common;

public sealed partial class AdController
{
    private Dictionary<string, AdProvider>? _providers;

    /// <summary>Every provider below the controller that has an id, by that id.</summary>
    public IReadOnlyDictionary<string, AdProvider> Providers => _providers ??=
        GetAllInChildren<AdProvider>()
            .Where(provider => !string.IsNullOrEmpty(provider.providerId))
            .ToDictionary(provider => provider.providerId);
}
