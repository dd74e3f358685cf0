/*
 * Covers local reminders from their registration by name to their delivery while the player is
 * away. Register goes through NotificationManager, StayAway lets time pass in the background, and
 * host.Notified holds what was shown. The last test uses DesktopNotifications on its own, without
 * the manager.
 */
namespace Korvane.Tests.Services;

public class NotificationTests
{
    [Fact]
    public void The_latest_time_of_each_reminder_fires_ten_seconds_late_while_the_player_is_away() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // The second time replaces the first, so 500 is never used. Fractions of a second are
        // dropped before the ten seconds are added: 5.7 gives 15 and 0.4 gives 10. A time in the
        // past shows nothing, and an undefined name logs one error.
        Register("FreeSpin", 500);
        Register("FreeSpin", 5.7);
        Register("Quests", -0.5);
        Register("Undefined", 1);
        Register("ComeBack", 0.4);

        host.StayAway(TimeSpan.FromHours(1));

        Assert.Equal(
            [
                (1, "A free spin is waiting on the wheel of fortune!", 15.0),
                (3, "Your dolphin misses you. Come for a swim!", 10.0),
            ],
            host.Notified.Select(shown => (shown.Id, shown.Text, shown.Delay.TotalSeconds)).Order());
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Undefined"));
    });

    [Fact]
    public void Coming_back_cancels_the_reminders_and_forgets_them() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        Register("Quests", 20);

        // Five seconds is too short for a reminder due after about thirty. The return cancels it,
        // so the much longer absence that follows stays silent.
        host.StayAway(TimeSpan.FromSeconds(5));
        host.StayAway(TimeSpan.FromHours(1));

        Assert.Empty(host.Notified);
    });

    [Fact]
    public void The_toggle_mutes_the_reminders_when_it_is_on() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var toggle = Canvas.Create("Settings").AddWidget("Mute").Add(new Toggle());
        toggle.Entity.Add<NotificationsToggle>();
        World.Add(toggle.Transform.Parent!.Entity);
        Assert.False(toggle.IsOn);

        toggle.IsOn = true;
        Register("Quests", 20);
        host.StayAway(TimeSpan.FromHours(1));
        Assert.Empty(host.Notified);

        toggle.IsOn = false;
        // The console command is a second way to schedule. Exactly one notification also shows
        // that the reminder registered while muted does not turn up later.
        PlatformServices.Console.Execute("ScheduleQuests 20");
        host.StayAway(TimeSpan.FromHours(1));
        Assert.Single(host.Notified);
    });

    [Fact]
    public void A_desktop_without_notifications_gets_one_line_in_the_log() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // The delegate's false stands for a desktop that cannot show the notification, which sends
        // the text to the log. It must wait for the delay of one second, hence the silent check at
        // 0.9.
        using var notifications = new DesktopNotifications(_ => false);

        notifications.Schedule(new LocalNotification(1, "Title", "Text", TimeSpan.FromSeconds(1)));
        host.Run(0.9f);
        Assert.Empty(host.Logged);
        host.Run(2);

        Assert.Equal("Notification: Title: Text", Assert.Single(host.Logged).Message);
    });

    private static void Register(string name, double seconds) =>
        NotificationManager.Instance.RegisterNotification(Application.Now.AddSeconds(seconds), name);
}
