namespace Korvane.PelorinRush;

/// <summary>What a spend was for, as analytics logs it.</summary>
public enum CurrencySpentFor
{
    Skin,
    Continue,
    Booster,
    CoinsPack,
}
