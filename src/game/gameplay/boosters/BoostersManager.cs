/*
 * Holds one value per booster type in a static table shared by all callers.
 * ApplySkinBonusesAndBoosters fills it at the start of a run and then announces it; ResetBoosters
 * must clear it between runs, because applying overwrites only the types it is given.
 */
namespace Korvane.PelorinRush;

/// <summary>The strength of every booster and skin effect in the current run; 0 means inactive.</summary>
public static class BoostersManager
{
    public static readonly BetterEvent BoostersApplied = new();
    public static readonly BetterEvent<List<Booster>> GameStartedWithBoosters = new();

    /// <summary>
    /// Indexed by the enum's numeric value, so the values of BoosterType must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly float[] _currentlyUsedBoosters = new float[Enum.GetValues<BoosterType>().Length];

    private static readonly (BoosterType Type, string Name)[] Consumables =
    [
        (BoosterType.BoosterDoubleDash, "double dash"),
        (BoosterType.BoosterHeadStart, "head start"),
        (BoosterType.BoosterFishMagnet, "fish magnet"),
    ];

    public static bool IsBoosterActive(BoosterType type) => GetCurrentlyAppliedValue(type) > 0;

    public static float GetCurrentlyAppliedValue(BoosterType type) => _currentlyUsedBoosters[(int)type];

    /// <summary>Takes the skin's effects, then uses up the equipped boosters, which replace their like.</summary>
    public static void ApplySkinBonusesAndBoosters()
    {
        Apply(SkinManager.Instance.CurrentlyEquippedSkin.Effects ?? []);

        var equipped = BoosterInventoryManager.Instance.UseEquipped();
        Apply(equipped);
        if (equipped.Count > 0)
        {
            GameStartedWithBoosters.Invoke(equipped);
        }

        foreach (var (type, name) in Consumables)
        {
            if (IsBoosterActive(type))
            {
                AnalyticsManager.Instance.ConsumableSpent(name, 1, 0);
            }
        }

        // Comes last because listeners such as DashManager read the finished table.
        BoostersApplied.Invoke();
    }

    public static void ResetBoosters() => Array.Clear(_currentlyUsedBoosters);

    /// <summary>
    /// Assigns rather than adds: a skin effect of 0.2 followed by a booster of 0.5 of the same type
    /// leaves 0.5. The order of the calls therefore decides which wins.
    /// </summary>
    private static void Apply(IEnumerable<Booster> effects)
    {
        foreach (var effect in effects)
        {
            _currentlyUsedBoosters[(int)effect.Type] = effect.Value;
        }
    }
}
