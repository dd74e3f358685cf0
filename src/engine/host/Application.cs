using System.Globalization;

namespace Korvane.Engine;

/// <summary>
/// What the host tells the game about its surroundings, and the few things the game asks of the host.
/// </summary>
public static class Application
{
    public static event Action<int, int>? WindowSizeRequested;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder { get; set; } = "";

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static CultureInfo SystemLanguage { get; set; } = CultureInfo.InvariantCulture;

    public static DeviceInfo Device { get; set; } = new();

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, leaving the window only lets go of what was held.</summary>
    public static bool RunsInBackground { get; set; }

    public static bool IsInBackground { get; private set; }

    /// <summary>
    /// The game stands still: the window is in the background, or an <see cref="Overlay"/> covers it.
    /// </summary>
    public static bool IsSuspended { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised as the game closes, before the quit hooks, and heard also by what is switched off.</summary>
    public static event Action? Quitting;

    /// <summary>How the host collects garbage while a stall would go unseen. Headless hosts don't bother.</summary>
    public static Action? GarbageCollector { get; set; }

    public static void CollectGarbage() => GarbageCollector?.Invoke();

    /// <summary>Asks the host for a window of so many pixels, not full screen.</summary>
    public static void ResizeWindow(int width, int height) => WindowSizeRequested?.Invoke(width, height);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>In the background no frames run; going there and back runs the focus and pause hooks.</summary>
    public static void SetBackground(bool background)
    {
        if (background == IsInBackground)
        {
            return;
        }

        IsInBackground = background && !RunsInBackground;
        FollowBackground();
    }

    public static void RunQuitHooks()
    {
        Quitting?.Invoke();
        World.Broadcast(Hook.Quit);

        // No frame will come to finish what the hooks began, such as the upload of the last save.
        MainThread.RunPosted();
    }

    internal static void FollowBackground()
    {
        Input.ReleaseAll();
        if (IsSuspended != (IsInBackground || Overlay.HasTakenOver))
        {
            IsSuspended = !IsSuspended;
            World.Broadcast(Hook.AppFocus);
            World.Broadcast(Hook.AppPause);
        }
    }
}
