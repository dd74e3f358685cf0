/*
 * Assembles the display shown during a run, with InGamePanel as the screen and HudController as
 * the keeper of the distance text and the dash button. Small helpers each create their own
 * component, fill it while building their nodes and attach it, so Create mostly arranges finished
 * parts. The booster choice is part of this screen too, placed last.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The display over a run. Only its pause button takes the pointer; the rest is the play surface.</summary>
public static class RunScreen
{
    /// <summary>
    /// Built once when the class is first used and not placed in the tree here. It serves
    /// LifesPanel as a template, and repeated calls of Create hand over this same entity, so a
    /// change made to it carries over to later screens.
    /// </summary>
    public static Entity Heart { get; } = Icon("icons/heart", 60).Entity;

    public static Panel Create()
    {
        var panel = new InGamePanel { _tags = [PanelTags.InGame] };
        var hud = new HudController();
        // Pause, lives and coins are grouped so that the panel can switch them together through
        // _whilePlaying. The distance, the dash button and the shard meter stay outside and aren't
        // affected by that switch.
        return ScreenOf(panel,
            ControlReminders.Create(),
            Cheer(),
            Notifications(),
            Text(72).Named("Distance").Sized(520, 96).At(Alignment.Top, 0, -62).As(out hud._distanceText),
            DashButton().At(Alignment.BottomRight, -100, 100).As(out hud._dashObject),
            ShardMeter.Create(),
            Group("Playing", PauseButton(), Lives(), Wallet.Coins(place: 0)).As(out panel._whilePlaying),
            BoosterChoice.Create())
            .With(hud).PassingPointer();
    }

    /// <summary>
    /// PauseScreen finds this button by the name "Pause", so renaming it here alone would break
    /// that link.
    /// </summary>
    private static Button PauseButton() => IconButton("pause").Named("Pause")
        .At(Alignment.TopLeft, Margin + 44, -Margin - 44).OnKey(Key.Escape).GreyWhenOff().Pushes<PausePanel>();

    private static StackLayout Lives()
    {
        var lives = new LifesPanel { _lifeIconTemplate = Heart };
        return Row(2).Named("Lives").Pinned(Alignment.TopLeft, Margin + 104, Margin + 12)
            .With(lives).As(out lives._lifesPanel);
    }

    private static Entity DashButton()
    {
        var cooldown = new DashCooldown();
        // The cooldown has two radial rings, one of 136 and one of 104 inside it, each with its
        // own field so that they can fill independently.
        var dial = Icon("kit/dial", 148).Holding(
            Icon("kit/ring", 136).Tinted(Palette.Coin).Radial().As(out cooldown._dashCooldownImage1),
            Icon("kit/ring", 104).Tinted(Color.Hex("#9BF06B")).Radial().As(out cooldown._dashCooldownImage2),
            Icon("glyphs/bolt", 72),
            Sparks.Burst(count: 10, reach: 130).As(out cooldown._dashReadyParticle));

        // One box flies in, the other shakes.
        return Box(148, 148, Box(148, 148, dial.With(cooldown))).Named("Dash");
    }

    private static Label Cheer() => Text(84, Lettering.Gold).Named("Cheer").Sized(900, 120).At(0, 250)
        .Holding(Sparks.Burst(count: 20, reach: 300)).With(new CoinSetCheerText());

    private static Entity Notifications()
    {
        // Low enough to leave the sea ahead clear, and above the shard bar's crystal from the start of its rise.
        var notifications = new NotificationLabel();
        // The component sits on the outer group and not on the hidden box, so hiding the label
        // doesn't switch off the component that has to show it again. The two lines share the
        // box's height of 110 as 52 above and 58 below.
        return Group("Notifications",
            Box(1100, 110,
                Text(36).Sized(1100, 52).At(0, 26).As(out notifications._text),
                Text(44, Lettering.Gold).Sized(1100, 58).At(0, -28).As(out notifications._textHighlighted))
                .At(Alignment.Bottom, 0, 180).Hidden().As(out notifications._label))
            .With(notifications);
    }
}
