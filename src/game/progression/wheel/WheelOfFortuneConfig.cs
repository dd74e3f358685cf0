/*
 * Holds the wheel's sectors and checks their weights, singly and in sum, along with each prize.
 */
namespace Korvane.PelorinRush;

/// <summary>The sectors, in their order around the wheel.</summary>
public sealed class WheelOfFortuneConfig
{
    public required WOFRewardData[] rewardsData;

    internal void Validate(ContentCheck check)
    {
        check.Table(nameof(rewardsData), rewardsData, (sector, row) =>
        {
            row.NotNegative(nameof(sector.weight), sector.weight);
            sector.reward.Validate(row.At(nameof(sector.reward)));
        });
        // Summed as long, since the int sum in GetRandomRewardId would throw on overflow.
        check.At(nameof(rewardsData)).That(
            rewardsData.Sum(sector => (long)sector.weight) <= int.MaxValue, "the weights are too large");
    }
}
