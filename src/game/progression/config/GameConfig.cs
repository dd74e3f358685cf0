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
    public static GameConfig Load() => new()
    {
        GameplayConfigs = Read<GameplayConfig[]>("gameplay", (tunings, check) =>
            check.Table("", tunings, (tuning, row) => tuning.Validate(row))),
        BoostersConfig = Read<BoostersConfig>("boosters", (table, check) => table.Validate(check)),
        FishcoinsPacksConfig = Read<FishCoinsPacksConfig>("coin-packs", (table, check) => table.Validate(check)),
        SkinsConfig = Read<SkinsConfig>("skins", (table, check) => table.Validate(check)),
        QuestsConfig = Read<QuestsConfig>("quests", (table, check) => table.Validate(check)),
        WheelOfFortuneConfig = Read<WheelOfFortuneConfig>("wheel", (table, check) => table.Validate(check)),
        LevelConfig = Read<LevelConfig>("levels", (table, check) => table.Validate(check)),
    };

    public override RemoteGameConfig GetInstanceToSerialize() => Instance;

    private static T Read<T>(string name, Action<T, ContentCheck> validate)
    {
        var file = $"config/{name}.json";
        var table = ContentFiles.ReadJson<T>(file);
        validate(table, new ContentCheck(file));
        return table;
    }
}
