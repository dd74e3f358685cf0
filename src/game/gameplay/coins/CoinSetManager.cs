namespace Korvane.PelorinRush;

/// <summary>Tracks each line and arc of coins until its last coin is taken or missed.</summary>
public sealed class CoinSetManager : Manager<CoinSetManager>
{
    private readonly Dictionary<int, CoinSet> _coinSets = [];
    private int _currentSetId;

    /// <summary>A fresh id on every read; a run's first is 1.</summary>
    public int CurrentSetId => ++_currentSetId;

    public CoinSet GetSet(int id)
    {
        if (!_coinSets.TryGetValue(id, out var set))
        {
            _coinSets[id] = set = new CoinSet(id);
        }

        return set;
    }

    public void AddToSet(int setId, Entity coin) => GetSet(setId).AddCoin(coin);

    public void DeleteCoin(int setId, Entity coin, bool isCollected)
    {
        var set = GetSet(setId);
        if (set.DestroyCoin(coin, isCollected))
        {
            RemoveSet(set);
        }
    }

    public void RemoveSet(CoinSet set) => _coinSets.Remove(set.id);

    public void OnObjectsRemoved()
    {
        _coinSets.Clear();
        _currentSetId = 0;
    }

    protected override void Initialize() => ObjectManager.ObjectsRemoved.Add(OnObjectsRemoved);
}
