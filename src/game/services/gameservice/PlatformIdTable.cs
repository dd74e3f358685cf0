namespace Korvane.Common;

/// <summary>Translates the game's ids into the platform's. Of two definitions with one id, the first holds.</summary>
public abstract class PlatformIdTable(string kind)
{
    private readonly Dictionary<string, PlatformIds> _byId = [];

    protected abstract List<PlatformIds> Definitions { get; }

    public void Init() => Definitions.ForEach(definition => _byId.TryAdd(definition.id, definition));

    /// <summary>Null, with an error in the log, for an id that has no definition.</summary>
    public string? GetPlatformDependentId(string id)
    {
        if (_byId.Count == 0)
        {
            Init();
        }

        if (!_byId.TryGetValue(id, out var definition))
        {
            Log.Error($"{kind}: {id} not found in definition!");
        }

        return definition?.androidId;
    }
}
