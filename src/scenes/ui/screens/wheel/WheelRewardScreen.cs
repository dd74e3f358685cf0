/*
 * Assembles the prize popup around a WheelOfFortuneRewardPanel, which must exist before the
 * widgets because they are stored in its fields as the tree is built. The helpers do the same on a
 * smaller scale: each makes its component, fills that component's fields from the children, and
 * returns one widget for Create to place.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The prize that the wheel stopped on, and the offer to double it.</summary>
public static class WheelRewardScreen
{
    public static Panel Create()
    {
        var panel = new WheelOfFortuneRewardPanel();
        // Built ahead of the tree because the tap area needs its Press: a tap on the background,
        // Escape and the button itself then share one way out, back to the wheel.
        var collect = MainButton("wheel_collect", 400, 116).Named("Collect").GreyWhenOff().OnKey(Key.Escape)
            .Opens<WheelOfFortunePanel>().As(out panel._closeButton);
        return ScreenOf(panel,
            HazySea(),
            TapArea().Does(collect.Press),
            Box(0, 0, Rays(980), Glow(620), Sparks.Twinkle(760, 420)).At(0, 70).As(out panel._stars),
            Ribbon(Text(52).As(out panel._niceText), 560, Tone.Gold).At(0, 296).With(new PanelTween()),
            Prize(panel).At(0, 70).With(new PanelTween { Duration = 0.6f }),
            Row(32,
                Doubling().WithShortcut(Key.V, "V").As(out panel._doubleButton),
                collect)
                .At(0, -268),
            Caption("tap_to_continue", 30).NoWiderThan(1200).At(Alignment.Bottom, 0, 66)
                .As(out panel._tapToContinueText),
            Wallet.Corner());
    }

    private static Button Doubling()
    {
        var caption = new MultipleAwardButton();
        return ToneButton(Tone.Purple, 460, 116,
            Row(10, Icon("glyphs/video", 68), Text(44).NoWiderThan(340).As(out caption._label)))
            .Named("Double").With(caption);
    }

    private static WheelOfFortuneReward Prize(WheelOfFortuneRewardPanel panel)
    {
        // The same component fills the wheel's slots, but only here does it get a particle burst,
        // which reaches 420 and so may hold 2 * 48 = 96 particles.
        var prize = new WheelOfFortuneReward { _textMaterials = PrizeLettering.OnTheSea };
        return Part(prize).As(out panel._reward).Holding(
            IconSlot(270).At(0, 20).With(Bobbing(reach: 8, seconds: 2.4f)).As(out prize._rewardImage),
            Sparks.Burst(48, 420).As(out prize._doubleParticle),
            PrizeLettering.Amount(104).As(out prize._rewardText).At(0, -186));
    }
}
