// AHEAD
namespace Korvane.PelorinRush;

public sealed class WheelOfFortuneIndicator : Component
{
    public static readonly BetterEvent ContactWithPole = new();
}
