/*
 * Builds the menu tile from two components: one holds the icon's disc and pointer, the other the
 * spin badge, the countdown and a reference to the first. Both must exist before their widgets,
 * which are stored in their fields while the tile is put together.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The menu's button for the wheel.</summary>
public static class WheelTile
{
    public static Button Create()
    {
        var tile = new WheelOfFortuneButton();
        var icon = new WheelOfFortuneAnimatedButton();
        var wheel = Box(92, 92,
            Icon("icons/wheel-disc", 90).At(0, -2).As(out icon._wheel),
            Icon("props/wheel-pointer", 32).Pivoted(0.5f, 0.75f).At(0, 42).As(out icon._pointer));
        var countdown = Row(0, Icon("icons/clock", 28), Text(24, TextStyle.Plain).With(Countdown()));

        // The badge and the timer's frame are stored as whole objects besides the texts inside
        // them, so the tile can reach each with its background.
        return TileButton(wheel.With(icon).As(out tile._wheelOfFortuneAnimatedButton), "menu_wheel")
            .Opens<WheelOfFortunePanel>().With(tile).Holding(
                Badge(Text(30).As(out tile._spinCountText)).As(out tile._spinCountObject),
                Picture("kit/pill", 164, 38, countdown.At(6, 0).As(out tile._spinTimerCounter))
                    .At(Alignment.Bottom, 0, -22).As(out tile._timerFrame));
    }
}
