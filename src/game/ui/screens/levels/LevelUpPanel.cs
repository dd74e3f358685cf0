namespace Korvane.PelorinRush;

/// <summary>A hook for a screen of its own at a level-up. The game uses <see cref="LevelUpRewardPanel"/>.</summary>
public sealed class LevelUpPanel : Base
{
    public void Show(int newLevel)
    {
    }
}
