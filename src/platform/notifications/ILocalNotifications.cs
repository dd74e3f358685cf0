namespace Korvane.Platform;

/// <summary>
/// Shows reminders outside the game. Each alerts once, in the system's default way, and goes when clicked.
/// </summary>
public interface ILocalNotifications
{
    void Schedule(LocalNotification notification);

    void Cancel(int id);
}
