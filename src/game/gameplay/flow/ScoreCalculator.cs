/*
 * Gathers the run's counters from the shared managers into one record and derives the total from
 * distance and skins.
 */
namespace Korvane.PelorinRush;

/// <summary>Adds up the current run.</summary>
public static class ScoreCalculator
{
    public static CumulativeScore CalculateFinalScore()
    {
        var run = PlayerScoreComponent.Instance;
        // Six skins at 10 percent give 50, so 201 metres score 301, the fraction dropped.
        int bonusPercent = (SkinManager.Instance.SkinsBoughtCount - 1)
            * GameConfigManager.Instance.SkinsConfig.ScoreMultiplierPercentForSkin;
        return new CumulativeScore(
            Distance: run.Distance,
            HighestJump: (int)run.HighestJump,
            LevelMultiplier: bonusPercent,
            Coins: run.FishTaken,
            CoinsFromQuests: PelorinRushQuestManager.Instance.CoinsFromQuestsInLastRun,
            TotalScore: (int)(MathF.Max(1, 1 + bonusPercent * 0.01f) * run.Distance));
    }
}
