// AHEAD
namespace Korvane.PelorinRush;

public sealed class PausePanel : Component
{
    public static readonly BetterEvent GamePaused = new();
    public static readonly BetterEvent GameResumed = new();
}
