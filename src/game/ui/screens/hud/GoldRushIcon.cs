// AHEAD
namespace Korvane.PelorinRush;

public sealed class GoldRushIcon : Component
{
    public static readonly BetterEvent GoldRushPickupAnimEnded = new();

    protected override void OnCreate() =>
        GoldRushManager.GoldRushWillStart.Add(() => Timer.InvokeDelayed(1.7f, GoldRushPickupAnimEnded.Invoke, true));
}
