namespace Korvane.PelorinRush;

/// <summary>An effect and its strength. Two boosters are never equal: the inventory tells them apart.</summary>
public sealed class Booster
{
    public BoosterType Type;
    public float Value;

    public Booster()
    {
    }

    /// <summary>A booster of the strength that the booster table gives its type.</summary>
    public Booster(BoosterType type) => (Type, Value) = (type, GetEffectOf(type));

    /// <summary>In gems.</summary>
    public int Price => GameConfigManager.Instance.BoostersConfig.BoostersPriceCache[Type];

    /// <summary>The start of the booster's text codes.</summary>
    public string Codename => Type.ToString();

    public static float GetEffectOf(BoosterType type) =>
        GameConfigManager.Instance.BoostersConfig.BoostersValueCache[type];
}
