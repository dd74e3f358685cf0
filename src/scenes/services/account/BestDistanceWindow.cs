/*
 * Shows the profile's best distance in a dialog, beside a trophy and above the player's name
 * plate. Open finds the score under the leaderboard's platform id, and Record turns it into a
 * label.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// The game service's leaderboard, which on the desktop has one player: the best distance of the profile.
/// </summary>
internal static class BestDistanceWindow
{
    public static void Open(ServiceWindow window, PlayerProfile profile)
    {
        var leaderboards = GameCenterManager.Instance.leaderboardConfig;
        // The fallback is there because a dictionary lookup throws on a null key. An id with no
        // score yields 0.
        var id = leaderboards.GetPlatformDependentId(AchievementManager.BEST_SCORE_LEADERBOARD) ?? "";
        window.OpenDialog("BestDistance", "service_best_distance", 860, 680,
            Picture("kit/card-sea", 740, 320,
                    Box(280, 280, Rays(290), Icon("icons/trophy", 190)).At(Alignment.Left, 160, 6),
                    Record(profile.BestScores.GetValueOrDefault(id)).Stretched(new Insets(300, 30, 36, 40)))
                .Pinned(Alignment.Top, 0, 76),
            PlayerPlate.Create(profile.Name, 740).Pinned(Alignment.Top, 0, 406),
            TextButton("service_close", Tone.Green, 380, 108).At(Alignment.Bottom, 0, 104).Does(window.Accept));
    }

    /// <summary>
    /// A distance of 0 stands for no record yet, so it brings up a wrapped message in place of a
    /// number.
    /// </summary>
    private static Label Record(long metres) => metres > 0
        ? Text(96, Lettering.Gold, LocalizationManager.Format("service_metres", metres))
        : Caption("service_no_distance", 40).Wrapped();
}
