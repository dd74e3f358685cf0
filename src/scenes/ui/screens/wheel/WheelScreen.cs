/*
 * Lays out the wheel screen and connects its two main objects, the WheelOfFortunePanel and the
 * WheelOfFortune component. Both are created before any widget, since the helpers store widgets in
 * their fields and bind button presses to the wheel's methods. The buttons come next, so that the
 * wheel can hold a DisableButton for each, and only then is the tree put together. The prize popup
 * belongs to another screen and reaches the wheel through a link.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The wheel of fortune, between the player's spins and the button that spends one.</summary>
public static class WheelScreen
{
    private const float Diameter = 720;
    /// <summary>
    /// How far the side columns stand from the middle. The wheel's rim is at 720 / 2 = 360 and a
    /// 340 wide card begins at 588 - 170 = 418, which leaves 58 between them.
    /// </summary>
    private const float Side = 588;

    /// <summary>
    /// Steep first and then ever flatter: 0.56 of the way at a quarter, 0.86 at half, 0.975 at
    /// three quarters. It is level from 0.97 on, so the end comes without a jolt.
    /// </summary>
    private static readonly Curve SlowingDown =
        new((0, 0), (0.04f, 0.09f), (0.25f, 0.56f), (0.5f, 0.86f), (0.75f, 0.975f), (0.97f, 1), (1, 1));

    public static Panel Create()
    {
        var panel = new WheelOfFortunePanel { _tags = [PanelTags.WheelOfFortune] };
        var wheel = new WheelOfFortune { _rotationCurve = SlowingDown };
        // As can't fill this field, because WheelRewardScreen creates the popup; it stays unset
        // here until the callback runs.
        Links.To<WheelOfFortuneRewardPanel>(popup => wheel._rewardPanel = popup);
        var back = BackButton().Opens<MainMenuPanel>();
        var spin = SpinButton(wheel);
        var wallet = Wallet.Corner();

        // The shop must not come over a spin that has already been paid.
        Button[] spinning = [back, spin, .. wallet.GetAllInChildren<Button>()];
        // Needs the finished wallet, whose coin and gem balances are buttons too. A button left
        // out of this list gets no DisableButton and is unknown to the wheel.
        wheel._buttonsToDisable = [.. spinning.Select(button => button.Entity.Add<DisableButton>())];

        return ScreenOf(panel,
            OpenSea(),
            Rays(1300, Palette.Sunlight.WithAlpha(0.7f)).At(0, -62),
            Disc(wheel).At(0, -62),
            Group("Controls",
                Ribbon(Caption("wheel_header", 44), 560, Tone.Gold).At(Alignment.TopLeft, 430, -70),
                Spins(panel, wheel).At(-Side, -62),
                spin.At(Side, -40),
                Glass(340, 100, Paragraph(304, 88, 28, TextStyle.Plain).Localized("wheel_flick")).At(Side, -184),
                back,
                wallet));
    }

    /// <summary>
    /// The disc and the front group with the prizes are handed to the wheel as two separate
    /// transforms. The pointer and its sparks are siblings of both, so turning those two leaves
    /// them in place.
    /// </summary>
    private static Entity Disc(WheelOfFortune wheel)
    {
        var ring = new WheelOfFortuneRewards { _rewardTemplate = Slot() };
        var pointer = new WheelOfFortuneIndicator();
        return Box(Diameter, Diameter,
            Icon("props/wheel", Diameter).As(out wheel._rotatingBackgroundTransform),
            Group("Front", Part(ring).Sized(330, 330).As(out wheel._rewards), Icon("props/wheel-hub", 140))
                .As(out wheel._rotatingForegroundTransform),
            Sparks.Burst(18, 280).As(out ring._sparks),
            Icon("props/wheel-pointer", 116).Pivoted(0.5f, 0.75f).At(Alignment.Top, 0, 26).With(pointer),
            PegSparks().At(Alignment.Top, -14, -30).As(out pointer._sparksLeft),
            PegSparks().At(Alignment.Top, 14, -30).As(out pointer._sparksRight))
            .Named("Wheel").With(new GrayOut()).With(wheel);
    }

    private static ParticleSystem PegSparks()
    {
        var sparks = Sparks.Burst(20, 90);
        // Changes only the size, so the limit of 2 * 20 = 40 particles and the speeds that Burst
        // worked out from the reach of 90 are kept.
        sparks.Style = sparks.Style with { Size = (10, 22) };
        sparks.Lifetime = (0.2f, 0.4f);
        return sparks;
    }

    private static Entity Slot()
    {
        var slot = new WheelOfFortuneReward { _textMaterials = PrizeLettering.OnTheDisc };
        // The quarter turn is on the inner box and not on the slot itself, so a rotation given to
        // the slot adds to it instead of replacing it.
        return Part(slot).Holding(
            Box(120, 160,
                IconSlot(108).At(0, 26).As(out slot._rewardImage),
                PrizeLettering.Amount(46).Sized(120, 56).At(0, -60).As(out slot._rewardText))
                .Turned(-90)).Entity;
    }

    private static Button SpinButton(WheelOfFortune wheel)
    {
        var look = new WheelOfFortuneSpinButton();
        // The tap area inside the button shakes the counter instead of spinning. The look
        // component keeps it as its refusal.
        return MainButton("wheel_spin", 340, 156).Named("Spin").GreyWhenOff().Does(wheel.SpinForward)
            .Holding(TapArea().Does(wheel.ShakeSpinCounter).As(out look._refusal)).With(look);
    }

    /// <summary>
    /// The panel and the wheel share one count label: the wheel's shake and the panel's number
    /// concern the same widget.
    /// </summary>
    private static Image Spins(WheelOfFortunePanel panel, WheelOfFortune wheel) => Card(340, 380,
        Caption("wheel_spins", 34, Lettering.Ink).Sized(290, 48).At(0, 140),
        Picture("kit/inset-gold", 270, 124,
            Icon("icons/wheel", 100).At(Alignment.Left, 72, 0),
            Text(76).Sized(116, 100).With(new SpinsPanelCenter()).Refusing()
                    .As(out panel._spinsCount).As(out wheel._spinCounter))
            .At(0, 46),
        Paragraph(290, 64, 26, Lettering.Muted).Localized("wheel_next_spin").At(0, -56),
        Row(0, Icon("icons/clock", 52), Text(38, Lettering.Ink).With(Countdown()).As(out panel._counter))
            .At(8, -118));
}
