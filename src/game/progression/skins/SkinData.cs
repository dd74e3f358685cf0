using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A row of the skin table. An empty one stands for a skin without a row.</summary>
public sealed class SkinData
{
    public required Skin Name;

    /// <summary>In gems.</summary>
    public int PriceHard;

    /// <summary>The player level from which the skin can also be bought with coins.</summary>
    public int LevelForSoftBuy;

    /// <summary>In coins.</summary>
    public int PriceSoft;

    /// <summary>The bonuses of every run in this skin.</summary>
    public Booster[] Effects = [];

    /// <summary>Every player owns it from the start.</summary>
    public bool IsPremium;

    [JsonIgnore]
    public Entity? Model { get; private set; }

    public void InitResources() => Model = Resources.Load<Entity>($"Bodies/Models/{Name}");

    internal void Validate(ContentCheck check)
    {
        check.NotNegative(nameof(PriceHard), PriceHard);
        check.NotNegative(nameof(PriceSoft), PriceSoft);
        check.Rows(nameof(Effects), Effects, (effect, row) => row.Positive(nameof(effect.Value), effect.Value));
    }
}
