namespace Korvane.Platform;

/// <summary>Holds reminders until they are due. They live in the game's process, so quitting drops them.</summary>
public sealed class DesktopNotifications : ILocalNotifications, IDisposable
{
    private readonly Dictionary<int, (LocalNotification Notification, DateTime DueAt)> _scheduled = [];
    private readonly Func<LocalNotification, bool> _tryShow;

    /// <param name="tryShow">Puts a reminder on the desktop, and answers false where that cannot be done.</param>
    public DesktopNotifications(Func<LocalNotification, bool> tryShow)
    {
        _tryShow = tryShow;
        FrameLoop.Stepping += DeliverDue;
    }

    public void Schedule(LocalNotification notification) =>
        _scheduled[notification.Id] = (notification, Application.UtcNow + notification.Delay);

    public void Cancel(int id) => _scheduled.Remove(id);

    public void Dispose() => FrameLoop.Stepping -= DeliverDue;

    private void DeliverDue()
    {
        foreach (var (id, (notification, dueAt)) in _scheduled)
        {
            if (dueAt <= Application.UtcNow && _scheduled.Remove(id) && !_tryShow(notification))
            {
                Log.Info($"Notification: {notification.Title}: {notification.Text}");
            }
        }
    }
}
