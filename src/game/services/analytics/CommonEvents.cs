/*
 * Gathers event names in one place, so that code which logs an event and code which filters it use
 * the same text. AnalyticsManager, AdProvidersPool and CrashReportAnalyticsProvider rely on some
 * of them. As constants they are copied into the code that uses them, so another assembly sees a
 * changed value only after being rebuilt.
 */
namespace Korvane.Common;

/// <summary>The names of the framework's analytics events.</summary>
public static class CommonEvents
{
    public const string NONE = "none";
    public const string SCREEN_MAIN_MENU = "screen_main_menu";
    public const string SCREEN_OPTIONS = "screen_options";
    public const string SCREEN_ACHIEVEMENTS = "screen_achievements";
    public const string SCREEN_HIGHSCORES = "screen_highscores";
    public const string SCREEN_PAUSE = "screen_pause";
    public const string BUTTON_CREDITS = "button_credits";
    public const string BUTTON_HAND = "button_hand";
    public const string GAME_QUIT = "game_quit";
    public const string GAME_RESTART = "game_restart";
    public const string GAME_ACHIEVEMENTS = "game_achievements";
    public const string APP_LAUNCH = "app_launch";
    public const string APP_END = "app_end";
    public const string APP_CRASH = "app_crash";
    public const string BUTTON_MORE_GAMES = "button_more_games";
    public const string BUTTON_RATE_APP = "button_rate_app";
    /// <summary>
    /// A different event from BUTTON_RATE_APP, so the two are counted apart.
    /// </summary>
    public const string RATE_US_BUTTON = "rate_us_button";
    /// <summary>
    /// Logged by AnalyticsManager.Initialize right after the providers have started, followed by
    /// USER_DEVICE.
    /// </summary>
    public const string START_ANALYTICS = "start_analytics";
    public const string USER_DEVICE = "user_device";
    /// <summary>
    /// Logged with the provider's text when a guarded call in AdProvidersPool throws.
    /// </summary>
    public const string AD_PROVIDER_ERROR = "ad_provider_error";
    public const string AD_CONFIGURATION_ERROR = "ad_configuration_error";
    public const string NO_MORE_ADS = "no_more_ads";
    public const string REWARDED_VIDEOS_TIMEOUT = "rewarded_videos_timeout";
    public const string REWARDED_VIDEOS_COMPLETED = "rewarded_videos_completed";
    public const string OS_VERSION = "os_version";
    public const string FPS = "fps";
    public const string DEVICE_SPECS = "device_specs";
    public const string BOOT_STARTED = "boot_started";
    public const string BOOT_DONE = "boot_done";
    public const string ASSETBUNDLE_DOWNLOADED = "assetbundle_downloaded";
    public const string ASSETBUNDLE_ERROR = "assetbundle_error";
    /// <summary>
    /// Has a capital letter, unlike the others, which matters to a filter that compares exact text.
    /// </summary>
    public const string IOS_VERSION = "iOS_version";
    public const string ON_QUIT = "on_app_quit";
    public const string ON_PAUSE = "on_app_pause";
    public const string ON_FOCUS = "on_app_focus";
}
