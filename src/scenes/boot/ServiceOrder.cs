using static Korvane.QualityManager;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The services of the common scene, in the order they wake.</summary>
internal static class ServiceOrder
{
    public static IEnumerable<Entity> Create() =>
    [
        Service(new Timer()),
        Service(new PauseManager()),
        Service(new TimeManager()),
        Service(new AsyncHelper()),
        Service(new SubSceneManager()),
        Service(new Consts()),
        Service(new DolphinGameStateManager()),
        Service(new TransformCache()),
        Service(new BrenwickComponentCache()),
        Service(new ObjectPoolManager { prewarmConfig = GameAssets.Prewarm() }),

        // Everything below reads the store, or the configuration, as it wakes.
        Service(new PersistentStorage()),
        Service(new GameConfigManager { _gameConfig = GameConfig.Instance }),
        Service(new SessionCounterManager()),
        Service(new SpriteDictionary { _list = GameAssets.Sprites() }),
        Service(Texts()),
        Service(Quality()),
        SoundServices.Create(),

        // Analytics comes before anything that logs.
        OutsideServices.Analytics(),
        Service(new DeviceSpecsManager()),
        OutsideServices.GameService(),
        Service(new AchievementManager()),
        OnlineServices.Create(),

        // Reminders come before the quests and the wheel, which register theirs as they wake and resume.
        OutsideServices.Notifications(),

        // The ad flow and its parameters come before the first-run service, which holds ads back.
        OutsideServices.Ads(),
        Service(new FirstRunManager()),

        // The first-run service decides the starting gifts.
        Service(new CurrencyManager()),
        Service(new FishCoinsStore()),
        Service(new SkinManager()),
        Service(new BoosterInventoryManager()),
        Service(new BoosterStore()),
        Service(new ContinueManager()),
        Service(new RewardManager()),
        Service(new WheelOfFortuneManager()),

        // Quests ask the tutorial, as they wake, whether the dash has been taught.
        TutorialTree.Create(),
        Service(new PelorinRushQuestManager { questsTimeSpan = 10 }),
    ];

    private static Entity Service(Component service) => new Entity(service.GetType().Name).Add(service).Entity;

    public static LocalizationManager Texts()
    {
        var languages = LocalizationStorage.ShippedLanguages();
        return new() { _supportedLanguages = languages, _localizationStorage = LocalizationStorage.Load(languages) };
    }

    // Cores say more than clock speed: a thin laptop may report 1 GHz and still run the game with ease.
    private static QualityManager Quality() => new()
    {
        androidLevels =
        [
            new Entry(cpuFrequency: 1000, cpuCount: 1, QualityLevel.MED),
            new Entry(cpuFrequency: 0, cpuCount: 2, QualityLevel.HIGH),
            new Entry(cpuFrequency: 3000, cpuCount: 8, QualityLevel.ULTRA),
        ],
    };
}
