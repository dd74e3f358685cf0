namespace Korvane.PelorinRush.Playtest;

/// <summary>Rides in the real game, earning and saving without rest, and reports each save that has returned.</summary>
internal sealed class Hoarder
{
    public const string Loaded = "loaded";
    public const string Saved = "saved";

    private const string DeviceKey = "playtest.deviceCount";
    private const int SavesPerFrame = 100;

    private bool _hasReported;

    // One count in each of the two save files.
    private static string Progress =>
        $"{CurrencyManager.Instance.SoftCurrencyValue} {PersistentStorage.GetInt(DeviceKey)}";

    public void Step()
    {
        if (!CurrencyManager.HasInstance)
        {
            return;
        }

        if (!_hasReported)
        {
            _hasReported = true;
            PersistentStorage.SetDontSync(DeviceKey);
            Console.WriteLine($"{Loaded} {Progress}");
        }

        for (int i = 0; i < SavesPerFrame; i++)
        {
            CurrencyManager.AddFishCoin(1);
            PersistentStorage.SetInt(DeviceKey, PersistentStorage.GetInt(DeviceKey) + 1);
            PersistentStorage.Save();
            Console.WriteLine($"{Saved} {Progress}");
        }
    }
}
