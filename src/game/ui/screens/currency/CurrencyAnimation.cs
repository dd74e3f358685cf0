// AHEAD
namespace Korvane.PelorinRush;

public sealed class CurrencyAnimation
{
    public static CurrencyAnimation Instance { get; } = new();

    public void CurrencyAdded(int amount, Vector2 position, AnalyticsManager.CurrencyType currency, int particleCount, bool playSound)
    {
    }
}
