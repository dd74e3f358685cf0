/*
 * Holds the player's skins in two places: persistent storage, with one flag per skin and the name
 * of the worn one, and a set in memory that answers ownership questions. Load rebuilds the set
 * from storage and the skin table, at start and whenever storage reports that it has loaded.
 * Buying goes through Pay, UnlockSkin and MarkAsBought, which writes both places. The worn skin is
 * not cached but read from storage each time, and SkinPicked tells listeners of its model.
 */
namespace Korvane.PelorinRush;

/// <summary>Keeps which skins the player owns and which one is worn, and sells them.</summary>
public sealed class SkinManager : Manager<SkinManager>
{
    /// <summary>
    /// A prefix: the name of the skin follows it, as in "kvn.brenwick.skinPossesedRobo". Changing
    /// it would lose the ownership in existing saves.
    /// </summary>
    public const string SKIN_POSSESED_STORAGE_KEY = "kvn.brenwick.skinPossesed";
    public const string SKIN_EQUIPPED_STORAGE_KEY = "kvn.brenwick.skinEquiped";

    public static readonly int SkinsCount = Enum.GetValues<Skin>().Length;

    /// <summary>Carries the model of the skin that is now worn.</summary>
    public static readonly BetterEvent<Entity?> SkinPicked = new();
    /// <summary>
    /// Raised for each unlocking, bought or won, but not for the default skin of a first run.
    /// </summary>
    public static readonly BetterEvent NewSkinGained = new();
    /// <summary>
    /// Raised as a skin is marked as bought and the set is full, not when a full set is loaded.
    /// </summary>
    public static readonly BetterEvent AllSkinsGained = new();
    public static readonly BetterEvent SkinPurchased = new();

    /// <summary>
    /// Also contains the premium skins, which are owned through the table and need no flag in
    /// storage.
    /// </summary>
    private readonly HashSet<Skin> _owned = [];

    public int SkinsBoughtCount => _owned.Count;

    /// <summary>A damaged name in the save counts as the default skin.</summary>
    public Skin EquippedSkin =>
        EnumNames.Parse<Skin>(PersistentStorage.GetString(SKIN_EQUIPPED_STORAGE_KEY)) ?? Skin.Default;

    public SkinData CurrentlyEquippedSkin => GetSkinConfig(EquippedSkin);

    private static SkinData[] Table => GameConfigManager.Instance.SkinsConfig.skins;

    public static void EquipSkin(string name)
    {
        if (EnumNames.Parse<Skin>(name) is { } skin)
        {
            Instance.EquipSkin(skin);
        }
        else
        {
            Log.Error($"There is no skin named {name}.");
        }
    }

    public bool IsSkinBought(Skin skin) => _owned.Contains(skin);

    public bool IsSkinEquipped(Skin skin) => EquippedSkin == skin;

    /// <summary>
    /// A skin without a row gets a fresh empty one, with no model, no effects and zero prices, so
    /// callers need no null check on the row itself.
    /// </summary>
    public SkinData GetSkinConfig(Skin skin) =>
        Array.Find(Table, row => row.Name == skin) ?? new SkinData { Name = Skin.Default };

    public Entity? GetSkinModel(Skin skin) => GetSkinConfig(skin).Model;

    /// <summary>The skin's place in the shop, or -1.</summary>
    public int GetSkinPosition(Skin skin) => Array.FindIndex(Table, row => row.Name == skin);

    /// <summary>The models, in the order of the shop.</summary>
    public List<Entity> GetAllSkins() => [.. Table.Select(row => row.Model).OfType<Entity>()];

    /// <summary>Does not ask whether the skin is owned.</summary>
    public void EquipSkin(Skin skin)
    {
        // The name must be stored first, since the announcement reads the worn skin back from
        // storage.
        PersistentStorage.SetString(SKIN_EQUIPPED_STORAGE_KEY, skin.ToString());
        AnnounceEquippedSkin();
    }

    /// <summary>Buys without equipping. False when the skin is owned or costs too much.</summary>
    public bool BuySkin(Skin skin, bool usingHardCurrency)
    {
        // Ownership is tested first, so an owned skin is never charged for. Pay takes the money as
        // part of the test, which makes it the last condition.
        if (IsSkinBought(skin) || !Pay(GetSkinConfig(skin), usingHardCurrency))
        {
            return false;
        }

        UnlockSkin(skin);
        return true;
    }

    public void UnlockSkin(Skin skin)
    {
        MarkAsBought(skin);
        NewSkinGained.Invoke();
    }

    protected override void Initialize()
    {
        Load();
        PlatformServices.Console.Register(nameof(EquipSkin), (string name) => EquipSkin(name));
        PersistentStorage.Loaded.Add(Load);
        // Comes after Load, which clears the set. The flag it stores lets the default skin survive
        // later loads.
        if (FirstRunManager.Instance.IsFirstRun)
        {
            MarkAsBought(Skin.Default);
        }
    }

    private static bool Pay(SkinData row, bool withGems) => withGems
        ? CurrencyManager.Instance.PurchaseWithHardCurrency(row.PriceHard, CurrencySpentFor.Skin)
        : CurrencyManager.Instance.PurchaseWithSoftCurrency(row.PriceSoft, CurrencySpentFor.Skin);

    private void Load()
    {
        _owned.Clear();
        // Needs the skin table to be in place already, as premium skins are found there.
        _owned.UnionWith(Enum.GetValues<Skin>().Where(skin =>
            PersistentStorage.GetBool(SKIN_POSSESED_STORAGE_KEY + skin) || GetSkinConfig(skin).IsPremium));
        AnnounceEquippedSkin();
    }

    private void MarkAsBought(Skin skin)
    {
        PersistentStorage.SetBool(SKIN_POSSESED_STORAGE_KEY + skin, true);
        _owned.Add(skin);
        if (_owned.Count == SkinsCount)
        {
            AllSkinsGained.Invoke();
        }
    }

    private void AnnounceEquippedSkin() => SkinPicked.Invoke(GetSkinModel(EquippedSkin));
}
