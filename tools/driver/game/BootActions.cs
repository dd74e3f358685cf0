using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Driver;

/// <summary>Takes a host through the start of the shipped game.</summary>
public static class BootActions
{
    /// <summary>Waits out the loading screen, closing the ad that interrupts it from the second launch on.</summary>
    public static void Boot(this HeadlessHost host)
    {
        GameBoot.Start();
        host.RunUntil(() => BootStrapper.IsDone || Overlay.IsOpen);
        if (Overlay.IsOpen)
        {
            host.ClickWhenReady("InterstitialAd/Close");
            host.RunUntil(() => BootStrapper.IsDone);
        }
    }
}
