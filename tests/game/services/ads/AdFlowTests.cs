/*
 * Checks when ads that the player did not ask for may be shown or loaded. The deciding inputs are
 * the launch count kept in the data folder, the time passed, the games reported through
 * RecordGameOver, and the RemoteSettings section of settings.json. The tests vary these and look
 * at the overlay, at the loads that ScriptedAds records, or at the flow controller's own answer.
 */
using Microsoft.Extensions.Configuration;

namespace Korvane.Tests.Services;

public class AdFlowTests
{
    private static AdvertisingFlowController Flow => AdvertisingFlowController.Instance;

    /// <summary>
    /// By default the ad waits for the second launch, and a minimum of 1 allows it on the first. A
    /// value that is not a number acts like a missing one.
    /// </summary>
    [Theory]
    [InlineData("{}", false, true)]
    [InlineData("""{ "AsapAdEnabled": false }""", false, false)]
    [InlineData("""{ "MinSessionsForAsapAd": 1 }""", true, true)]
    [InlineData("""{ "MinSessionsForAsapAd": "soon" }""", false, true)]
    public void The_start_up_ad_follows_the_launch_count_and_the_remote_settings(string remote, bool first, bool second)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine("settings.json"), $$"""{ "RemoteSettings": {{remote}} }""");
        var path = folder.Path;
        // Each launch gets its own isolated run and host, so only the files in the folder carry
        // the session count over to the second.
        Func<bool> launch = () =>
        {
            using var host = new ServiceHost(path);
            host.Add(new ShowAsapAdBehaviour());
            return Overlay.IsOpen;
        };

        Assert.Equal((first, second), (Isolated.Run(launch), Isolated.Run(launch)));
    }

    [Fact]
    public void An_interstitial_is_loaded_ahead_once_time_and_games_allow_it() => Isolated.Run(() =>
    {
        var ads = new ScriptedAds();
        using var host = new ServiceHost(ads: ads);
        // Clears the record before starting a run, so true means that this very start loaded an
        // ad.
        bool StartOfRunLoadsOne()
        {
            ads.Cached.Clear();
            GameMaster.GameStarted.Invoke();
            return ads.Cached.Count > 0;
        }

        // With game time stopped the interval must still run out: 29 seconds are too few, 31 are
        // enough.
        Time.Scale = 0;
        host.Run(29);
        Assert.False(StartOfRunLoadsOne());
        host.Run(2);
        Assert.True(StartOfRunLoadsOne());

        // Now two games are required as well. The first game over leaves the count at one, the
        // second completes it.
        Flow.ConfigParams = Flow.ConfigParams with { NonIncentivizedAdIntervalGames = 2 };
        Flow.RecordGameOver(29, continueAdSeen: false);
        Assert.False(StartOfRunLoadsOne());
        Flow.RecordGameOver(30, continueAdSeen: false);
        Assert.True(StartOfRunLoadsOne());
        // A rewarded ad makes the next unrequested one wait again.
        Flow.ShowIncentivizedAd("DoubleCoins", null);
        Assert.False(StartOfRunLoadsOne());
    });

    [Fact]
    public void New_remote_settings_replace_the_parameters_and_restart_the_interval()
    {
        using var folder = new TempFolder();
        var (path, file) = (folder.Path, folder.Combine("settings.json"));
        // Building the host already runs 0.2 seconds of frames, which outlasts this interval of
        // 0.1.
        File.WriteAllText(
            file, """{ "RemoteSettings": { "MinGameProgress": 5, "NonIncentivizedAdIntervalSec": 0.1 } }""");
        Isolated.Run(() =>
        {
            using var host = new ServiceHost(path);
            Flow.RecordGameOver(5, continueAdSeen: false);
            Assert.True(Flow.ShouldDisplayNonIncentivized());

            File.WriteAllText(file, """{ "RemoteSettings": { "NonIncentivizedAdIntervalSec": 2.5 } }""");
            ((IConfigurationRoot)PlatformServices.Settings).Reload();
            host.Run(2);

            // The new section omits MinGameProgress, so the whole record must equal the defaults
            // plus the new interval; the earlier 5 must not survive.
            Assert.Equal(new AdvertisingParameters { NonIncentivizedAdIntervalSec = 2.5f }, Flow.ConfigParams);
            Assert.False(Flow.ShouldDisplayNonIncentivized());
            host.Run(1);
            Assert.True(Flow.ShouldDisplayNonIncentivized());
        });
    }
}
