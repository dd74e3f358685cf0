/*
 * Turns the booster rows into lookups of price and effect value by type. Validate refuses a type
 * that is listed twice, on which ToDictionary would throw. InitResources has to run before either
 * cache is read, as both are null until then.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush.Config;

/// <summary>The boosters that the game sells and grants.</summary>
public sealed class BoostersConfig
{
    public required BoosterConfiguration[] boosterConfigurations;

    [JsonIgnore]
    public IReadOnlyDictionary<BoosterType, int> BoostersPriceCache { get; private set; } = null!;

    [JsonIgnore]
    public IReadOnlyDictionary<BoosterType, float> BoostersValueCache { get; private set; } = null!;

    public void InitResources()
    {
        // The rows go first, since the caches copy numbers out of them and do not follow later
        // changes to a row.
        Array.ForEach(boosterConfigurations, row => row.InitResources());
        BoostersPriceCache = GetBoosterPriceCache();
        BoostersValueCache = GetBoostersValueCache();
    }

    public Dictionary<BoosterType, int> GetBoosterPriceCache() =>
        boosterConfigurations.ToDictionary(row => row.Effect.Type, row => row.Price);

    public Dictionary<BoosterType, float> GetBoostersValueCache() =>
        boosterConfigurations.ToDictionary(row => row.Effect.Type, row => row.Effect.Value);

    internal void Validate(ContentCheck check)
    {
        check.Table(nameof(boosterConfigurations), boosterConfigurations, (booster, row) => booster.Validate(row));
        check.Unique(nameof(boosterConfigurations), boosterConfigurations, row => row.Effect.Type);

        // Only these three must have a row. Another type may be absent, and then it has no entry
        // in the caches either.
        BoosterType[] sold =
            [BoosterType.BoosterFishMagnet, BoosterType.BoosterHeadStart, BoosterType.BoosterDoubleDash];
        foreach (var type in sold)
        {
            check.That(boosterConfigurations.Any(row => row.Effect.Type == type), $"{type} has no row");
        }
    }
}
