/*
 * Shows a pack's recommendation as one of two texts, or hides it. Set chooses what is visible and
 * RefreshText what it says, on creation and on each language change, so neither needs the other to
 * have run.
 */
namespace Korvane.PelorinRush;

/// <summary>The badge that recommends a pack.</summary>
public sealed class FeaturedLabel : Base
{
    private const string BestValueLocCode = "best_value";
    private const string MostPopularLocCode = "most_popular";

    [SceneField] public Entity BestValueLabel = null!;
    [SceneField] public Entity MostPopularLabel = null!;

    /// <summary>A pack with both marks gets a badge with neither text.</summary>
    public void Set(bool isMostPopular, bool isBestValue)
    {
        // With no mark the whole badge goes; with isBestValue alone it shows only the first text.
        Entity.SetActive(isMostPopular || isBestValue);
        BestValueLabel.SetActive(isBestValue && !isMostPopular);
        MostPopularLabel.SetActive(isMostPopular && !isBestValue);
    }

    public void RefreshText()
    {
        BestValueLabel.Require<Label>().Text = LocalizationManager.GetLocalizedText(BestValueLocCode);
        MostPopularLabel.Require<Label>().Text = LocalizationManager.GetLocalizedText(MostPopularLocCode);
    }

    protected override void OnCreate()
    {
        RefreshText();
        LocalizationManager.OnLanguageChange += RefreshText;
    }
}
