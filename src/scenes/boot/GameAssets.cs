namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// Everything that the game asks for by name: layers, configuration, templates, pictures and the types of records.
/// </summary>
internal static class GameAssets
{
    public static void Register()
    {
        Resources.Register(GameConfig.ResourcePath, GameConfig.Load);
        OceanLayers.Define();
        ObjectTemplates.Register();
        SkinModels.Register();
        foreach (var icon in (string[])["magnet", "head-start", "double-dash"])
        {
            Resources.Register($"BoosterIcons/{icon}", () => Sprite.Load($"boosters/{icon}"));
        }

        // Before the store loads, so that it can tell a record that its own type cannot read.
        StoredRecord.Register(BoosterInventory.BoosterInventoryStorageCode, typeof(BoosterInventory));
        QuestsPersistentData.RegisterRecords();
    }

    /// <summary>The pools to fill behind the loading screen, so that a run creates no objects.</summary>
    public static PrewarmConfig Prewarm() => new()
    {
        list =
        [
            .. ObjectTemplates.Prewarm(),
            new(CurrencyEffects.Coin, 40),
            new(CurrencyEffects.Gem, 5),
        ],
    };

    /// <summary>The pictures of the <see cref="SpriteDictionary"/>.</summary>
    public static List<SpriteDictionary.Entry> Sprites() =>
    [
        new("Icon_Cloud", Sprite.Load("icons/cloud")),
        new("Icon_Coin", Sprite.Load("icons/coin")),
        new("Icon_Gem", Sprite.Load("icons/gem")),
        new("Icon_DoubleDash", Sprite.Load("boosters/double-dash")),
        new("Icon_Magnet", Sprite.Load("boosters/magnet")),
        new("Icon_HeadStart", Sprite.Load("boosters/head-start")),
        new("Icon_Skin", Sprite.Load("icons/dolphin")),
        new("Icon_Spin", Sprite.Load("icons/wheel")),
        new("ButtonFlatBlue", Sprite.Load("kit/button-blue")),
        new(nameof(FishCoinsPack.FistfulOfFishcoins), Sprite.Load("packs/fistful")),
        new(nameof(FishCoinsPack.PouchOfFishcoins), Sprite.Load("packs/pouch")),
        new(nameof(FishCoinsPack.BucketOfFishcoins), Sprite.Load("packs/bucket")),
        new(nameof(FishCoinsPack.BarrelOfFishcoins), Sprite.Load("packs/barrel")),
        new(nameof(FishCoinsPack.WagonOfFishcoins), Sprite.Load("packs/wagon")),
        new(nameof(FishCoinsPack.MountainOfFishcoins), Sprite.Load("packs/mountain")),
        .. SkinModels.Icons(),
    ];
}
