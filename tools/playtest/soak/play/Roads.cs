namespace Korvane.PelorinRush.Playtest;

/// <summary>The widgets that lead somewhere, by the endings of their paths. Chance alone seldom gets far.</summary>
internal static class Roads
{
    private static readonly string[] Onward =
    [
        "/Close", "/continue_no", "/summary_skip", "/summary_next", "/Collect", "/IntroPanel/play", "/Back",
    ];

    /// <summary>On any screen, the earliest of these leads toward the menu.</summary>
    public static string[] ToMenu { get; } = ["/pause_leave", "/Pause", .. Onward, "/Boosters/play"];

    /// <summary>On any screen, the earliest of these leads toward a run.</summary>
    public static string[] ToRun { get; } = ["/pause_resume", "/gameover_again", "/MainMenuPanel/play", .. Onward];

    /// <summary>Outings from the menu, click by click.</summary>
    public static string[][] FromMenu { get; } =
    [
        [],
        ["/menu_wheel"],
        ["/menu_wheel", "/Spin"],
        ["/menu_skins"],
        ["/menu_skins", "/Next", "/Next", "/Next"],
        ["/menu_shop"],
        ["/menu_ranks"],
        ["/Back", "/GameService", "/game_service_achievements", "/Accept"],
        ["/Back", "/Settings"],
        ["/Back", "/Settings", "/SyncDevice"],
    ];

    public static bool Leaves(Entity widget) => widget.Name is "Back" or "play" or "Play" or "settings_done";
}
