namespace Korvane.Common;

/// <summary>Every reminder that the game can send.</summary>
public sealed record NotificationConfig(IReadOnlyList<Notification> Notifications)
{
    /// <summary>The last definition of that name. Null, with an error in the log, when there is none.</summary>
    public Notification? GetByName(string name)
    {
        var notification = Notifications.LastOrDefault(definition => definition.Name == name);
        if (notification is null)
        {
            Log.Error($"Notification: {name} not found in definition!");
        }

        return notification;
    }
}
