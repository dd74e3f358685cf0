namespace Korvane.PelorinRush;

/// <summary>What a run came to. Lengths are whole metres; the multiplier is the skins' bonus in percent.</summary>
public readonly record struct CumulativeScore(
    int Distance, int HighestJump, int LevelMultiplier, int Coins, int CoinsFromQuests, int TotalScore);
