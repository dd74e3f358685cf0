// AHEAD
namespace Korvane.PelorinRush;

public sealed class UIManager : Manager<UIManager>
{
    public static bool isTablet { get; private set; }

    public void ShowContinue()
    {
    }
}
