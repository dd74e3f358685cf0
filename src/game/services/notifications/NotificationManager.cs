namespace Korvane.Common;

/// <summary>
/// Collects the times at which the player would like a reminder, schedules them when the game goes to the background
/// and cancels them when it returns.
/// </summary>
public sealed class NotificationManager : Manager<NotificationManager>
{
    private const string SaveKey = "kvn.notifications.enabled";

    // A reminder comes a little late, so that what it announces is certainly there.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    [SceneField] internal NotificationConfig _config = null!;

    private readonly Dictionary<string, DateTime> _scheduledNotifications = [];

    public static bool IsEnabled
    {
        get => PersistentStorage.GetBool(SaveKey, true);
        set => PersistentStorage.SetBool(SaveKey, value);
    }

    /// <summary>
    /// Remembers a reminder's time, in place of its earlier one. Only a time marked as UTC is not local.
    /// </summary>
    public void RegisterNotification(DateTime fireAt, string notification) =>
        _scheduledNotifications[notification] = fireAt;

    public void SendNotification(DateTime fireAt, Notification notification)
    {
        var wait = fireAt - (fireAt.Kind == DateTimeKind.Utc ? Application.UtcNow : Application.Now);
        if (wait < TimeSpan.Zero)
        {
            return;
        }

        var text = LocalizationManager.GetLocalizedText(notification.Message);
        var delay = TimeSpan.FromSeconds((long)(wait + Grace).TotalSeconds);
        PlatformServices.Notifications.Schedule(new LocalNotification(notification.Id, notification.Title, text, delay)
        {
            LargeIcon = notification.BigIcon,
            SmallIcon = notification.SmallIcon,
        });
    }

    public void CancelNotifications()
    {
        foreach (var notification in _config.Notifications)
        {
            PlatformServices.Notifications.Cancel(notification.Id);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        var console = PlatformServices.Console;
        console.Register("SendN", (float seconds, string name) => Send(In(seconds), name));
        console.Register("ScheduleQuests", (float seconds) => RegisterNotification(In(seconds), "Quests"));
        console.Register("ScheduleMatch", (float seconds) => RegisterNotification(In(seconds), "Match"));
        CancelNotifications();
        _scheduledNotifications.Clear();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            CancelNotifications();
            _scheduledNotifications.Clear();
        }
        else if (IsEnabled)
        {
            foreach (var (name, fireAt) in _scheduledNotifications)
            {
                Send(fireAt, name);
            }

            _scheduledNotifications.Clear();
        }
    }

    private static DateTime In(float seconds) => Application.Now.AddSeconds(seconds);

    private void Send(DateTime fireAt, string name)
    {
        if (_config.GetByName(name) is { } notification)
        {
            SendNotification(fireAt, notification);
        }
    }
}
