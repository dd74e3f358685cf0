/*
 * Checks that each ad request gets exactly one result, whatever the ad network reports and in
 * whatever order. ScriptedAds shows nothing by itself; the tests play the network's part by
 * calling its listeners through Video and Interstitial. Request and Listen write results and
 * controller events into a list of strings, so one comparison covers both their number and their
 * order. Timeouts are reached by running the host for some 40 seconds of frames.
 */
using static Korvane.Common.AdProvider;

namespace Korvane.Tests.Services;

public class AdControllerTests
{
    /// <summary>
    /// Looks the listener up on each use. The host must exist first, because its constructor
    /// installs the scripted ads and the services that listen to them.
    /// </summary>
    private static IRewardedVideoListener Video => PlatformServices.Ads.RewardedVideoListener!;

    private static IInterstitialListener Interstitial => PlatformServices.Ads.InterstitialListener!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_on_screen_never_times_out_and_reports_how_it_ended(bool watched) => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var heard = Listen();

        Request(heard);
        Video.OnRewardedVideoShown();
        // Sixty seconds would be past the limit for a video that has not started; once it is
        // reported as shown, that limit no longer applies.
        host.Run(60);
        Assert.True(AudioSystem.Paused);
        Video.OnRewardedVideoClosed(watched);
        host.Step();

        Assert.Equal(["appeared", "disappeared", $"video {watched}", "closed"], heard);
        Assert.False(AudioSystem.Paused);
        Assert.Equal(watched, host.TakeEvents().Contains("rewarded_videos_completed {'provider':'house'}"));
    });

    [Fact]
    public void A_video_that_never_starts_fails_once_and_the_sound_comes_back() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var heard = Listen();

        Request(heard);
        // The limit lies between 39 and 41 seconds: no result before, one failure after.
        host.Run(39);
        Assert.DoesNotContain("video False", heard);
        host.Run(2);

        Assert.Equal(["video False", "closed"], heard[^2..]);
        Assert.False(AudioSystem.Paused);
        Assert.Contains("rewarded_videos_timeout {'provider':'house'}", host.TakeEvents());

        // A close that arrives after the timeout must not produce a second result for the request
        // already answered.
        Video.OnRewardedVideoClosed(true);
        host.Step();
        Assert.DoesNotContain("video True", heard);
    });

    /// <summary>
    /// The first case has no ad at all; in the second the network has one but refuses to show it.
    /// Both must end alike.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void When_no_ad_shows_the_music_comes_back_at_once(bool hasAds, bool refuses) => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds { HasAds = hasAds, Refuses = refuses });
        var heard = Listen();

        Request(heard);
        // No frame is run between the two requests and the checks, so the results, the events and
        // the sound must all be settled within the calls themselves.
        Assert.False(AdController.Instance.ShowInterstitial(null, force: true));

        Assert.Equal(["video False", "appeared", "disappeared", "closed"], heard);
        Assert.False(AudioSystem.Paused);
        Assert.Equal(
            ["should_show_ad {'ad_type':'VideoNonSkipable'}", "should_show_ad {'ad_type':'Interstitial'}"],
            host.TakeEvents());
    });

    [Fact]
    public void An_interstitial_answers_its_own_request_but_never_a_video_s() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var results = new List<string>();

        Request(results);
        Interstitial.OnInterstitialShown();
        Interstitial.OnInterstitialClosed();
        // The video request ignores the interstitial's close and stays open; the following 40
        // seconds bring it to its own timeout, hence the later "video False".
        host.Run(1);
        Assert.Empty(results);
        host.Run(40);

        // A skippable video is answered by the interstitial listener, so here the same close does
        // count, and as a success.
        AdController.Instance.ShowVideo(AdType.VideoSkipable, done => results.Add($"skippable {done}"), true, null);
        Interstitial.OnInterstitialClosed();

        Assert.Equal(["video False", "skippable True"], results);
    });

    [Fact]
    public void The_close_of_a_finished_video_does_not_answer_the_next_request() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var results = new List<string>();
        // The callback asks for the next video while the first is still being answered. The
        // network's close of the first then arrives with the second already waiting; it must be
        // ignored, and 41 seconds later the second fails by timeout.
        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", watched =>
        {
            results.Add($"first {watched}");
            Request(results);
        });

        Video.OnRewardedVideoShown();
        Video.OnRewardedVideoFinished();
        host.Step();
        Video.OnRewardedVideoClosed(true);
        host.Run(41);

        Assert.Equal(["first True", "video False"], results);
    });

    [Fact]
    public void A_request_that_is_overtaken_still_gets_its_result() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var (first, second) = (new List<string>(), new List<string>());

        Request(first);
        // The second request comes at 30 seconds and is answered at 60. By then it is itself only
        // 30 seconds old, so it succeeds only if its limit is counted from its own start. The
        // first gets False and not the later True.
        host.Run(30);
        Request(second);
        host.Run(30);
        Video.OnRewardedVideoClosed(true);
        host.Step();

        Assert.Equal(["video False"], first);
        Assert.Equal(["video True"], second);
    });

    [Fact]
    public void The_console_starts_providers_and_shows_nothing_of_them() => Isolated.Run(() =>
    {
        var ads = new ScriptedAds();
        using var host = new ServiceHost(ads: ads);
        // Starting the host has already loaded ads, so the record is cleared first. Afterwards the
        // bare command and the one naming a provider account for one rewarded load each.
        ads.Cached.Clear();

        PlatformServices.Console.Execute("AdInit");
        PlatformServices.Console.Execute("AdInit house");

        Assert.Equal(2, ads.Cached.Count(kind => kind == AdKinds.RewardedVideo));
        Assert.All(
            ["AdGetProviders", "AdGetStatus"], line => Assert.Equal("Done.", PlatformServices.Console.Execute(line)));
    });

    [Fact]
    public void A_stand_in_provider_fails_at_all_but_its_name_and_nothing_is_shown_from_it() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(ads: new ScriptedAds());
        var dummy = new DummyProvider { providerId = "dummy" };
        // Adds the provider below the controller and runs a frame so that it is picked up. It ends
        // up listed among the providers, yet the ads shown next must come from the scripted ones,
        // as this one throws when asked for an ad.
        AdController.Instance.Entity.AddChild("Dummy").Add(dummy);
        host.Step();

        Assert.Equal("Null current ad provider", dummy.ToString());
        Assert.All(Enum.GetValues<AdType>(), type => Assert.Throws<NotImplementedException>(() => dummy.IsReady(type)));
        Assert.Throws<NotImplementedException>(() => dummy.ProvideSkipable(true, null));

        var heard = Listen();
        Assert.True(AdController.Instance.ShowInterstitial(null, force: true));
        Interstitial.OnInterstitialClosed();
        Request(heard);
        Video.OnRewardedVideoClosed(true);
        host.Step();
        Assert.Contains("video True", heard);
        Assert.Contains("dummy", AdController.Instance.Providers.Keys);
    });

    private static void Request(List<string> heard) =>
        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", watched => heard.Add($"video {watched}"));

    /// <summary>
    /// Has to be called before the request under test, since only events raised after it are
    /// recorded.
    /// </summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        AdController.AdvertisementAppeared.Add(() => heard.Add("appeared"));
        AdController.AdvertisementDisappeared.Add(() => heard.Add("disappeared"));
        AdController.AdvertisementClosed.Add(() => heard.Add("closed"));
        return heard;
    }
}
