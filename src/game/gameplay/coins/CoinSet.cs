namespace Korvane.PelorinRush;

/// <summary>The coins of one line or arc.</summary>
public sealed class CoinSet(int id)
{
    /// <summary>The dolphin took every coin of a set.</summary>
    public static readonly BetterEvent Collected = new();

    private readonly List<Entity> _coins = [];

    public int id { get; } = id;

    public bool isMissed { get; private set; }

    public void AddCoin(Entity coin) => _coins.Add(coin);

    /// <summary>Strikes a coin off; true when it was the last.</summary>
    public bool DestroyCoin(Entity coin, bool bCollected)
    {
        isMissed |= !bCollected;
        _coins.Remove(coin);
        if (_coins.Count > 0)
        {
            return false;
        }

        if (!isMissed)
        {
            Collected.Invoke();
        }

        return true;
    }
}
