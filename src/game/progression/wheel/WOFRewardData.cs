namespace Korvane.PelorinRush;

/// <summary>A sector of the wheel: its relative chance and its prize.</summary>
public sealed record WOFRewardData(int weight, Reward reward);
