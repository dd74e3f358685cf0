namespace Korvane.PelorinRush;

/// <summary>Gives the ad flow its chance at the end of a game, when the button at or below it is clicked.</summary>
public sealed class ExitGameOverScreenButton : Component
{
    protected override void OnStart() =>
        GetInChildren<Button>()!.Clicked += () => AdvertisingFlowController.Instance.ShowNonIncentivizedAd(null);
}
