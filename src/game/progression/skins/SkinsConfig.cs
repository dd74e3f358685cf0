namespace Korvane.PelorinRush.Config;

/// <summary>The skin table, in the order of the shop's carousel.</summary>
public sealed class SkinsConfig
{
    /// <summary>The score bonus, in percent, of every owned skin beyond the first.</summary>
    public required int ScoreMultiplierPercentForSkin;
    public required SkinData[] skins;

    public void InitResources() => Array.ForEach(skins, skin => skin.InitResources());

    internal void Validate(ContentCheck check)
    {
        check.NotNegative(nameof(ScoreMultiplierPercentForSkin), ScoreMultiplierPercentForSkin);
        check.Table(nameof(skins), skins, (skin, row) => skin.Validate(row));
        check.Unique(nameof(skins), skins, skin => skin.Name);
    }
}
