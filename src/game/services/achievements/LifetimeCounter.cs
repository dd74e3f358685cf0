namespace Korvane.PelorinRush;

/// <summary>A stored count of something that happens in runs. A run's share is stored only when the run ends.</summary>
internal sealed class LifetimeCounter(string key)
{
    private int _atStart;

    public int InRun { get; private set; }

    public int Total => _atStart + InRun;

    public void BeginRun()
    {
        _atStart = PersistentStorage.GetInt(key);
        InRun = 0;
    }

    public void Increment() => InRun++;

    public void EndRun() => PersistentStorage.SetInt(key, Total);
}
