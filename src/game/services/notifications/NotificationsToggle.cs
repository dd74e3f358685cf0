namespace Korvane.Common;

/// <summary>
/// Binds the toggle on its entity to the reminders. The toggle is a "mute": on means that they are off.
/// </summary>
public sealed class NotificationsToggle : Component
{
    protected override void OnCreate()
    {
        var toggle = Require<Toggle>();
        toggle.IsOn = !NotificationManager.IsEnabled;
        toggle.Changed += isOn => NotificationManager.IsEnabled = !isOn;
    }
}
