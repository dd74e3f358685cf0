namespace Korvane.PelorinRush.Playtest;

/// <summary>The house ads, and the overlays that the player sees only for a moment.</summary>
internal sealed class AdsChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        AdController.Instance.ShowInterstitial("AsapAd");
        game.Run(1);
        tour.Snap("interstitial");
        game.ClickOn("InterstitialAd/Close");
        game.WaitFor<IntroPanel>();

        game.BeginRun();
        game.Die();
        game.ClickOn("continue_video");
        for (int scene = 1; scene <= 3; scene++)
        {
            game.Run(1.3f);
            tour.Snap($"video-{scene}");
        }

        game.SkipVideo();

        // The house ads are at hand at once, so nobody ever waits for one.
        AdController.AdvertisementAppeared.Invoke();
        game.Run(0.5f);
        tour.Snap("sponsors");
    }
}
