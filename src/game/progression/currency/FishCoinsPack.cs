namespace Korvane.PelorinRush;

/// <summary>The coin packs, from the smallest to the largest.</summary>
public enum FishCoinsPack
{
    FistfulOfFishcoins,
    PouchOfFishcoins,
    BucketOfFishcoins,
    BarrelOfFishcoins,
    WagonOfFishcoins,
    MountainOfFishcoins,
}
