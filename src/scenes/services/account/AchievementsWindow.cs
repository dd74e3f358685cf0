/*
 * Shows the player's achievements in a scrolling dialog of two columns. Open builds the entries,
 * splits them by whether the profile holds their platform id, and passes them through Row, with
 * Tally's progress bar above. The window itself handles closing, so nothing is reported back.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Every achievement with what it takes, the earned ones first.</summary>
internal static class AchievementsWindow
{
    /// <summary>
    /// Text starts 116 into a cell and so ends by 582 of its 660, short of the tick or lock at the
    /// right.
    /// </summary>
    private const float TextWidth = 466;

    private static readonly Vector2 Cell = new(660, 120);

    public static void Open(ServiceWindow window, PlayerProfile profile)
    {
        var entries = AchievementEntry.ListOf(GameCenterManager.Instance.achievementConfig);
        // A lookup keeps the configured order within each half and gives an empty sequence for a
        // missing key, so a player with nothing earned needs no special case.
        var byEarned = entries.ToLookup(entry => profile.Achievements.Contains(entry.PlatformId));
        Node[] rows =
        [
            .. byEarned[true].Select(entry => Row(entry, isEarned: true)),
            .. byEarned[false].Select(entry => Row(entry, isEarned: false)),
        ];
        // The view is as wide as two cells and their gap, 1332. Its height of 596 shows four rows,
        // 516 with gaps, and part of a fifth, which hints that there is more below.
        window.OpenDialog("Achievements", "service_achievements", 1420, 780,
            Tally(byEarned[true].Count(), entries.Count).At(Alignment.Top, 0, -96),
            Scrolling(2 * Cell.X + 12, 596, Grid(2, Cell, 12, rows)).With(new ArrowKeyScrolling())
                .Pinned(Alignment.Top, 0, 140));
    }

    private static Image Tally(int earned, int total)
    {
        var fill = BarFill();
        fill.Fill = (float)earned / total;
        var text = LocalizationManager.Format("service_achievements_earned", earned, total);
        return Bar(640, 48, fill, Text(28, text: text).Stretched(new Insets(20, 0)));
    }

    private static Image Row(AchievementEntry entry, bool isEarned)
    {
        var picture = Icon(entry.Art, 80).At(Alignment.Left, 62, 0);
        picture.IsGrey = !isEarned;
        return Picture(isEarned ? "kit/inset-gold" : "kit/inset", Cell.X, Cell.Y,
            picture,
            Column(0,
                    Text(32, Lettering.Ink, entry.Name).NoWiderThan(TextWidth),
                    Text(24, isEarned ? Lettering.Ink : Lettering.Muted, entry.Description)
                        .Wrapped().NoWiderThan(TextWidth).Aligned(Alignment.Left))
                .Aligned(Alignment.Left).Pinned(Alignment.Left, 116, 0),
            Icon(isEarned ? "icons/tick" : "icons/lock", 52).At(Alignment.Right, -44, 0)).Named(entry.PlatformId);
    }
}
