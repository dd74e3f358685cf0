namespace Korvane.PelorinRush;

/// <summary>The screen that says who made the game, and with what.</summary>
public sealed class CreditsPanel : Panel
{
    public override void OnOpen()
    {
        base.OnOpen();
        AnalyticsManager.Instance.ScreenVisit("Credits");
    }
}
