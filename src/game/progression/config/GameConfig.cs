namespace Korvane.PelorinRush.Config;

/// <summary>The root of all tuning, read from the files of the content's config folder.</summary>
public sealed class GameConfig : RemoteGameConfig
{
    public const string ResourcePath = "GameConfig";

    /// <summary>Alternative tunings of the run; the first is played unless the console picks another.</summary>
    public required GameplayConfig[] GameplayConfigs;
    public required BoostersConfig BoostersConfig;
    public required FishCoinsPacksConfig FishcoinsPacksConfig;
    public required SkinsConfig SkinsConfig;
    public required QuestsConfig QuestsConfig;
    public required WheelOfFortuneConfig WheelOfFortuneConfig;
    public required LevelConfig LevelConfig;

    public static GameConfig Instance
    {
        get => field ??= Resources.Load<GameConfig>(ResourcePath)!;
        set;
    }

    public CrossPromoConfig CrossPromoConfig { get; set; } = new();

    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public static GameConfig Load()
    {
        var config = new GameConfig
        {
            GameplayConfigs = Read<GameplayConfig[]>("gameplay"),
            BoostersConfig = Read<BoostersConfig>("boosters"),
            FishcoinsPacksConfig = Read<FishCoinsPacksConfig>("coin-packs"),
            SkinsConfig = Read<SkinsConfig>("skins"),
            QuestsConfig = Read<QuestsConfig>("quests"),
            WheelOfFortuneConfig = Read<WheelOfFortuneConfig>("wheel"),
            LevelConfig = Read<LevelConfig>("levels"),
        };
        config.Validate(table => new ContentCheck(FileOf(table)));
        return config;
    }

    public override RemoteGameConfig GetInstanceToSerialize() => Instance;

    /// <param name="checkOf">Gives the check for the table of a name.</param>
    internal void Validate(Func<string, ContentCheck> checkOf)
    {
        checkOf("gameplay").Table("", GameplayConfigs, (tuning, row) => tuning.Validate(row));
        BoostersConfig.Validate(checkOf("boosters"));
        FishcoinsPacksConfig.Validate(checkOf("coin-packs"));
        SkinsConfig.Validate(checkOf("skins"));
        QuestsConfig.Validate(checkOf("quests"));
        WheelOfFortuneConfig.Validate(checkOf("wheel"));
        LevelConfig.Validate(checkOf("levels"));
    }

    private static string FileOf(string table) => $"config/{table}.json";

    private static T Read<T>(string table) => ContentFiles.ReadJson<T>(FileOf(table));
}
