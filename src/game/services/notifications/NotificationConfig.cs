namespace Korvane.Common;

/// <summary>Every reminder that the game can send. Of two definitions with one name, the last holds.</summary>
public sealed class NotificationConfig
{
    private const string File = "config/notifications.json";

    public required List<Notification> notificationConfig;

    private readonly Dictionary<string, Notification> _notificationMap = [];

    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static NotificationConfig Load()
    {
        var config = ContentFiles.ReadJson<NotificationConfig>(File);
        var codes = LocalizationStorage.ReadCodes();
        new ContentCheck(File).Rows(nameof(notificationConfig), config.notificationConfig, (notification, row) =>
            row.At(nameof(notification.message)).TextCode(notification.message, codes));
        return config;
    }

    public void Init() => notificationConfig.ForEach(definition => _notificationMap[definition.name] = definition);

    /// <summary>Null, with an error in the log, for a name that has no definition.</summary>
    public Notification? GetByName(string name)
    {
        Init();
        if (!_notificationMap.TryGetValue(name, out var notification))
        {
            Log.Error($"Notification: {name} not found in definition!");
        }

        return notification;
    }
}
