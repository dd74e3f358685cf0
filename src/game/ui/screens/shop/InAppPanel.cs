// AHEAD
namespace Korvane.PelorinRush;

public sealed class InAppPanel : Panel
{
    public static readonly BetterEvent InAppPanelOpened = new();
    public static readonly BetterEvent InAppPanelClosed = new();
}
