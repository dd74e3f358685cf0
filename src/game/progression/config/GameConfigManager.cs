/*
 * Hands out the sections of one GameConfig and keeps the index of the gameplay tuning in use.
 * Initialize registers the console command that changes the index, then has the skins and boosters
 * build their resources, so the booster caches are filled only after it has run.
 */
namespace Korvane.PelorinRush;

/// <summary>Serves the game's configuration to every other service.</summary>
public sealed class GameConfigManager : Manager<GameConfigManager>
{
    [SceneField] internal GameConfig _gameConfig = null!;

    private int _currentConfig;

    /// <summary>
    /// Looked up at each access, so a switch shows at the next read, while a tuning fetched earlier
    /// stays the old one.
    /// </summary>
    public GameplayConfig GameplayConfig => _gameConfig.GameplayConfigs[_currentConfig];

    public BoostersConfig BoostersConfig => _gameConfig.BoostersConfig;

    public FishCoinsPacksConfig FishcoinsPacksConfig => _gameConfig.FishcoinsPacksConfig;

    public SkinsConfig SkinsConfig => _gameConfig.SkinsConfig;

    public QuestsConfig QuestsConfig => _gameConfig.QuestsConfig;

    public LevelConfig LevelConfig => _gameConfig.LevelConfig;

    public WheelOfFortuneConfig WheelOfFortuneConfig => _gameConfig.WheelOfFortuneConfig;

    /// <summary>Switches to another gameplay tuning and restarts the world.</summary>
    public static void SetObstacleConfig(int num)
    {
        // With three tunings the last index is 2: 0 to 2 are accepted, while 3 or -1 logs the
        // error and keeps the current tuning.
        var last = Instance._gameConfig.GameplayConfigs.Length - 1;
        if (num >= 0 && num <= last)
        {
            Instance._currentConfig = num;
        }
        else
        {
            Log.Error($"MAX VALUE IS {last}");
        }

        ObjectManager.Instance?.Restart();
    }

    protected override void Initialize()
    {
        PlatformServices.Console.Register(nameof(SetObstacleConfig), SetObstacleConfig);
        SkinsConfig.InitResources();
        BoostersConfig.InitResources();
    }
}
