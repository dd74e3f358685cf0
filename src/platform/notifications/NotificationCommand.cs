/*
 * Builds a command for the system at hand and starts it. True means that a process started, not
 * that a notification appeared; on false, DesktopNotifications logs the reminder instead.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Korvane.Platform;

/// <summary>
/// Shows a notification with the desktop's own program for that. Texts go as arguments, never as code.
/// </summary>
public static class NotificationCommand
{
    /// <summary>
    /// The items follow the argument order in CommandFor: title first, text second.
    /// </summary>
    private const string MacScript = """
        on run argv
        display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    public static bool TryShow(LocalNotification notification)
    {
        try
        {
            // Disposing releases only the handle; the program runs on.
            using var process = CommandFor(notification) is { } command ? Process.Start(command) : null;
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static ProcessStartInfo? CommandFor(LocalNotification notification)
    {
        var (_, title, text, _) = notification;
        if (OperatingSystem.IsMacOS())
        {
            return new ProcessStartInfo("osascript", ["-e", MacScript, "--", title, text]);
        }

        // notify-send delivers over the session bus, so without one there is no command and
        // TryShow answers false.
        var hasSessionBus = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"));
        string[] arguments = ["--app-name", title, "--icon", notification.LargeIcon, "--", title, text];
        return hasSessionBus ? new ProcessStartInfo("notify-send", arguments) : null;
    }
}
