using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A row of the booster table.</summary>
public sealed class BoosterConfiguration
{
    public required string SpriteName;
    public required Booster Effect;

    /// <summary>In gems.</summary>
    public required int Price;

    [JsonIgnore]
    public Sprite? Sprite { get; private set; }

    public void InitResources() => Sprite = Resources.Load<Sprite>($"BoosterIcons/{SpriteName}");
}
