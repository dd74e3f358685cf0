/*
 * Pairs a booster's effect with its gem price and icon. The path built from SpriteName serves both
 * the check in Validate and the load in InitResources.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A row of the booster table.</summary>
public sealed class BoosterConfiguration
{
    public required string SpriteName;
    public required Booster Effect;

    /// <summary>In gems.</summary>
    public required int Price;

    /// <summary>
    /// Null until InitResources runs, as the JSON does not carry it.
    /// </summary>
    [JsonIgnore]
    public Sprite? Sprite { get; private set; }

    private string SpritePath => $"BoosterIcons/{SpriteName}";

    public void InitResources() => Sprite = Resources.Load<Sprite>(SpritePath);

    internal void Validate(ContentCheck check)
    {
        check.At(nameof(SpriteName)).That(Resources.Contains(SpritePath), $"there is no icon \"{SpriteName}\"");
        check.At(nameof(Effect)).Positive(nameof(Effect.Value), Effect.Value);
        // A price of zero passes, whereas the effect's strength must be above zero.
        check.NotNegative(nameof(Price), Price);
    }
}
