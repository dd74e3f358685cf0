// AHEAD
namespace Korvane.PelorinRush;

public sealed class GameplayInput : Component
{
    public static readonly BetterEvent InputLeftStarted = new();
}
