/*
 * Claims the free spins, shows an ad and leaves the game twice: five seconds away must notify
 * nothing, while three minutes away must bring exactly one free spin reminder.
 */
namespace Korvane.Tests.Journeys;

public class ReminderJourney
{
    [Fact]
    public void The_free_spin_reminder_outlives_an_ad_and_a_short_absence() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        WheelOfFortuneManager.Instance.ClaimFreeSpins();

        AdvertisingFlowController.Instance.ShowIncentivizedAd("Continue", null);
        game.Run(6);
        game.StayAway(TimeSpan.FromSeconds(5));
        Assert.Empty(game.Notified);
        game.StayAway(TimeSpan.FromMinutes(3));

        Assert.Equal(LocalizationManager.GetLocalizedText("notification_free_spin"), Assert.Single(game.Notified).Text);
    });
}
