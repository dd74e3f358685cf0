namespace Korvane.PelorinRush;

/// <summary>The tabs of the shop. Their names are the tabs' tags.</summary>
public enum ShopType
{
    FishCoinsShop,
    BoostersShop,
}
