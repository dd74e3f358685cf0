// AHEAD
namespace Korvane.PelorinRush;

public sealed class WheelOfFortune : Component
{
    public static readonly BetterEvent SpinStarted = new();
    public static readonly BetterEvent SpinEnding = new();
    public static readonly BetterEvent SpinEnded = new();
    public static readonly BetterEvent<Reward> RewardGained = new();
}
