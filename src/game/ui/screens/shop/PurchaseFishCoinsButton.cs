/*
 * Fills a row of the coin shop from the pack in DataCache and buys that pack on a click. Refresh
 * writes the whole row, while a language change rewrites only the bonus text, the one part with a
 * translated word.
 */
namespace Korvane.PelorinRush;

/// <summary>A pack of coins in the shop, which a click buys.</summary>
public sealed class PurchaseFishCoinsButton : ScrolledListElement<FishCoinsPackDef>
{
    private const string BonusLocCode = "bonus_text";

    [SceneField] public Image Icon = null!;
    [SceneField] public Label GemsPriceLabel = null!;
    [SceneField] public Label CoinsCountLabel = null!;
    [SceneField] public Label BonusLabel = null!;
    [SceneField] public FeaturedLabel FeaturedLabel = null!;

    public override void Refresh()
    {
        var pack = DataCache;
        CoinsCountLabel.SetNumber(pack.Count);
        OnLanguageChanged();
        // The text is written even for a pack without a bonus, and then hidden here.
        BonusLabel.Entity.SetActive(pack.BonusPercentage > 0);
        Icon.Sprite = SpriteDictionary.GetById(pack.Name.ToString());
        FeaturedLabel.Set(pack.IsMostPopular, pack.IsBestValue);
        GemsPriceLabel.SetNumber(pack.GemsPrice);
    }

    public void OnClick()
    {
        if (FishCoinsStore.Instance.Buy(DataCache))
        {
            // Reached only when the store accepts the purchase.
            CurrencyAnimation.Instance.CurrencyAdded(
                DataCache.Count,
                CoinsCountLabel.Transform.Position.AsVector2(),
                AnalyticsManager.CurrencyType.Soft,
                particleCount: 0,
                playSound: true);
        }
    }

    /// <summary>
    /// A bonus of 20 reads as 20, then the percent sign, a space and the translated word.
    /// </summary>
    public void OnLanguageChanged() =>
        BonusLabel.SetNumber(DataCache.BonusPercentage, $"% {LocalizationManager.GetLocalizedText(BonusLocCode)}");

    protected override void OnCreate()
    {
        LocalizationManager.OnLanguageChange += OnLanguageChanged;
        Require<Button>().Clicked += OnClick;
    }
}
