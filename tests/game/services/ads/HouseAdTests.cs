/*
 * Plays the built-in house ads from request to result, with the overlay, the sound and the input
 * all taking part. The host is created without replacement ads, and the tests advance it by frames
 * and close ads with the mouse or the keyboard. Results are collected in lists, so a missing or
 * repeated answer shows as a wrong length.
 */
namespace Korvane.Tests.Services;

public class HouseAdTests
{
    [Fact]
    public void A_video_pays_after_five_seconds_in_which_the_game_stands_still() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var results = new List<bool>();
        var before = Time.Now;

        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", results.Add);
        // Enter must not end the video or earn the reward early.
        host.Press(Key.Enter);
        // At 4.8 seconds the remaining 0.2 is rounded up to "1 s"; another 0.3 passes the
        // five-second mark and pays.
        host.Run(4.8f);
        Assert.Contains("Reward in 1 s", Widgets.VisibleTexts());
        Assert.Equal(before, Time.Now);
        Assert.Empty(results);
        host.Run(0.3f);

        Assert.Equal([true], results);
        Assert.False(Overlay.IsOpen || AudioSystem.Paused);
        Assert.True(AdController.Instance.IsAdReady(AdProvider.AdType.VideoNonSkipable));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_pays_nothing(bool byMouse) => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var results = new List<bool>();

        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", results.Add);
        host.Run(2);
        Close(host, byMouse);
        // Runs on past the 40-odd seconds after which an unanswered request fails, so a leftover
        // timeout would appear as a second result.
        host.Run(45);

        Assert.Equal([false], results);
        Assert.False(Overlay.IsOpen || AudioSystem.Paused);
    });

    [Fact]
    public void A_second_request_while_a_video_shows_is_refused_and_spoils_nothing() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var results = new List<string>();

        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", watched => results.Add($"first {watched}"));
        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", watched => results.Add($"second {watched}"));
        // Six seconds let the first video finish. The refusal is listed first because it comes
        // while that video is still playing.
        host.Run(6);

        Assert.Equal(["second False", "first True"], results);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_closes_at_once_and_its_key_does_not_reach_the_game(bool byMouse) => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var gameSawInput = false;
        // Gathers input over all frames, including the one in which the ad closes, when a key
        // press could most easily slip through to the game.
        host.Add(new Engine.Probe
        {
            Updating = () => gameSawInput |= Input.WasPressed(Key.Escape) || Input.WasPointerPressed,
        });

        Assert.True(AdController.Instance.ShowInterstitial("AsapAd"));
        Close(host, byMouse);
        host.Step(2);

        Assert.False(Overlay.IsOpen || AudioSystem.Paused);
        Assert.False(gameSawInput);
    });

    private static void Close(HeadlessHost host, bool byMouse)
    {
        // Gives the ad a frame on screen before the input, as the interstitial test calls this
        // directly after opening one.
        host.Step();
        if (byMouse)
        {
            host.ClickOn("Close");
        }
        else
        {
            host.Press(Key.Escape);
        }
    }
}
