// AHEAD
namespace Korvane.PelorinRush;

public sealed class DashManager : Manager<DashManager>
{
    public static readonly BetterEvent DashStarted = new();
    public static readonly BetterEvent HeadStartUsed = new();
    public static readonly BetterEvent HeadStartEnded = new();
    public bool HeadStartInputLock;
}
