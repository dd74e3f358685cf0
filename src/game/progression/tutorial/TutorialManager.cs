// AHEAD
namespace Korvane.PelorinRush;

public sealed class TutorialManager : Manager<TutorialManager>
{
    public static readonly BetterEvent<string> TutorialEvent = new();
}
