// AHEAD
namespace Korvane.PelorinRush;

public sealed class GoldRushManager : Component
{
    public static readonly BetterEvent GoldRushWillStart = new();
    public static readonly BetterEvent GoldRushStarted = new();
    public static readonly BetterEvent GoldRushEnded = new();
}
