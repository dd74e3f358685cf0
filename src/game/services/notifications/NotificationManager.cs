namespace Korvane.Common;

/// <summary>
/// Collects the times at which the player would like a reminder, schedules them when the game goes to the background
/// and cancels them when it returns.
/// </summary>
public sealed class NotificationManager : Manager<NotificationManager>
{
    private const string saveKey = "kvn.notifications.enabled";

    // A reminder comes a little late, so that what it announces is certainly there.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    [SceneField] internal NotificationConfig _config = null!;

    private readonly Dictionary<string, DateTime> _scheduledNotifications = [];

    public static bool IsEnabled
    {
        get => PersistentStorage.GetBool(saveKey, true);
        set => PersistentStorage.SetBool(saveKey, value);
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

        var text = LocalizationManager.GetLocalizedText(notification.message);
        var delay = TimeSpan.FromSeconds((long)(wait + Grace).TotalSeconds);
        PlatformServices.Notifications.Schedule(new LocalNotification(notification.id, notification.title, text, delay)
        {
            LargeIcon = notification.bigIcon,
            SmallIcon = notification.smallIcon,
        });
    }

    public void CancelNotifications()
    {
        foreach (var notification in _config.notificationConfig)
        {
            PlatformServices.Notifications.Cancel(notification.id);
        }
    }

    protected override void Initialize()
    {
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
