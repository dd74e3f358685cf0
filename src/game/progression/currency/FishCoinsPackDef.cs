namespace Korvane.PelorinRush;

/// <summary>A pack of coins that gems buy. The bonus and the two marks are for display only.</summary>
public readonly record struct FishCoinsPackDef
{
    public required FishCoinsPack Name { get; init; }

    public required int Count { get; init; }

    public int BonusPercentage { get; init; }

    public bool IsMostPopular { get; init; }

    public bool IsBestValue { get; init; }

    public required int GemsPrice { get; init; }
}
