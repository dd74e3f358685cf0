namespace Korvane.PelorinRush;

/// <summary>One currency's balance: masked in memory, announced and stored at every change.</summary>
internal sealed class Balance(string key, BetterEvent<int> changed)
{
    private readonly SecureInt _value = new();

    public int Value => _value;

    public bool IsStored => PersistentStorage.HasKey(key);

    public void Load() => _value.Value = PersistentStorage.GetInt(key);

    public void Announce() => changed.Invoke(Value);

    /// <summary>Stops at the ends of the range instead of wrapping round.</summary>
    public void Add(long amount)
    {
        _value.Value = int.CreateSaturating(Value + amount);
        Announce();
        PersistentStorage.SetInt(key, Value);
    }
}
