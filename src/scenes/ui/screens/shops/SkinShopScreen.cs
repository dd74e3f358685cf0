/*
 * Builds the skin shop around a DolphinShopPanel, which receives references to the carousel, the
 * name ribbon, the details card and the labels it updates. Create stacks the stage, and Details,
 * CoinsButton, Lock and Collection take the panel so that they can store their nodes in it. Stats
 * and the info bubble have components of their own, SkinStats and InfoButton, which are filled in
 * the same way. The panel also decides what Enter does, through a button without a size.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The skins on their carousel, over a card that describes and sells the one in the middle.</summary>
public static class SkinShopScreen
{
    /// <summary>
    /// Shared by the rays, the glow, the carousel and the celebration sparks, so that they stay
    /// centred on one another when the stage moves.
    /// </summary>
    private const float StageY = 50;
    private const float ButtonWidth = 380;

    public static Panel Create()
    {
        var panel = new DolphinShopPanel { _tags = [PanelTags.Shop] };
        return ScreenOf(panel,
            OpenSea(),
            Rays(820, Color.White.WithAlpha(0.5f)).At(0, StageY),
            Glow(760, Color.White.WithAlpha(0.6f)).At(0, StageY),
            SkinCarousel.Create().At(0, StageY).As(out panel._skinCarousel),
            Sparks.Burst(60, 480).At(0, StageY).With(Sounds.Source(Sfx.QuestDone)).With(new NewSkinCelebration()),
            Ribbon(Text(48).As(out panel._skinNameLabel), 480, Tone.Gold)
                .Pinned(Alignment.Top, 0, Margin).As(out panel._namePanel),
            Details(panel).Pinned(Alignment.Bottom, 0, 18).As(out panel._bottomPanel),
            BackButton().Opens<MainMenuPanel>(),
            Wallet.Corner(),
            Collection(panel));
    }

    /// <summary>
    /// The four buttons together need 96 + 96 + 132 + 132 plus three gaps of 8, or 480 units, in a
    /// card of 250. The layout relies on the panel showing only some of them: the two prices take
    /// 200, and Equip or Play alone takes 132. The last button has no size and can't be clicked; it
    /// exists to pass Enter to PressMainButton, which keeps the choice of action in the panel.
    /// </summary>
    private static Image Details(DolphinShopPanel panel) => Card(1400, 250,
        Column(6,
            Paragraph(900, 84, 34).Aligned(Alignment.Left).As(out panel._skinDescription),
            Stats().As(out panel._skinStats))
            .Aligned(Alignment.Left).Pinned(Alignment.Left, 40, 10),
        Column(8,
            CoinsButton(panel),
            ToneButton(Tone.Purple, ButtonWidth, 96,
                Amount(Icon("icons/gem", 54), Text(44).As(out panel._skinHardPrice)))
                .Named("BuyWithGems").As(out panel._buyHardButton),
            TextButton("skins_equip", Tone.Green, ButtonWidth, 132).Named("Equip").As(out panel._equipButton),
            IconTextButton("glyphs/play", "play", Tone.Green, ButtonWidth, 132).Named("Play")
                .With(new StartGameButton()).As(out panel._playButton))
            .At(Alignment.Right, -ButtonWidth / 2 - 34, 6),
        Part(new Button()).Sized(0, 0).OnKey(Key.Enter).Does(panel.PressMainButton));

    /// <summary>
    /// The lock is a child of the button and covers it. While it shows, it takes the click in place
    /// of the purchase; the panel controls it through _lock.
    /// </summary>
    private static Button CoinsButton(DolphinShopPanel panel) =>
        ToneButton(Tone.Green, ButtonWidth, 96,
            Amount(Icon("icons/coin", 54).As(out panel._currencySoftIcon), Text(44).As(out panel._skinSoftPrice)))
        .Named("BuyWithCoins").GreyWhenOff().As(out panel._buySoftButton).Holding(
            Lock(panel).As(out panel._lock));

    /// <summary>Covers the coin button, to answer a click with the level that it takes.</summary>
    private static Button Lock(DolphinShopPanel panel)
    {
        // Kept in a variable because the tap area both contains the mark and triggers it.
        var mark = Box(130, 84,
            LevelBadge(Text(38).As(out panel._skinSoftLevel), 84).At(22, 0),
            Icon("icons/lock", 60).At(-34, -6)).Refusing();
        // Require runs once, while the tree is built, and the click handler keeps the Show method
        // of the Refusal it found. Refusing() must therefore already have been called on the mark.
        return TapArea().Named("Lock").Does(mark.Require<Refusal>().Show).Holding(mark.At(Alignment.Left, 26, 6));
    }

    private static StackLayout Stats()
    {
        var stats = new SkinStats();
        // The dash power has no amount, so it passes no label and gets the taller, centred name.
        // The other three store both the chip and its number in SkinStats.
        return Row(12,
            Stat("armor", Bonus().As(out stats._armorLabel)).As(out stats._armor),
            Stat("dash-cooldown", Bonus().As(out stats._cooldownLabel)).As(out stats._cooldown),
            Stat("slow-down", Bonus().As(out stats._slowdownLabel)).As(out stats._slowdown),
            Stat("dash-power").As(out stats._powerDash))
            .With(stats);
    }

    private static Label Bonus() => Text(36, Lettering.GreenInk);

    private static Image Stat(string bonus, Label? value = null)
    {
        // The bonus name serves two spellings: "slow-down" picks the icon boosters/slow-down,
        // while the text code needs underscores and becomes bonus_slow_down. Without a value the
        // name may be 88 high; with one it shrinks to 52 to make room for the number above it.
        var name = Paragraph(196, value is null ? 88 : 52, 24).Localized($"bonus_{bonus.Replace('-', '_')}");
        name.LineHeight = 1;
        var chip = Inset(294, 104, Icon($"boosters/{bonus}", 76).At(Alignment.Left, 48, 0));
        return value is null
            ? chip.Holding(name.Aligned(Alignment.Left).Pinned(Alignment.Left, 92, 0))
            : chip.Holding(
                value.Pinned(Alignment.TopLeft, 92, 9),
                name.Aligned(Alignment.Left).Pinned(Alignment.BottomLeft, 92, 5));
    }

    private static Image Collection(DolphinShopPanel panel)
    {
        var info = new InfoButton();
        // InfoButton gets both the button and the frame it controls. The frame hangs from a point
        // 6 below the panel, under the button's centre; with a pivot of 0.75 its 460 units reach
        // 345 to the left and 115 to the right. As the button's centre is at 136 + 380 - 42 = 474,
        // the frame's left edge falls at 129, still inside the screen.
        return Glass(380, 88,
            Icon("icons/dolphin", 72).At(Alignment.Left, 48, 0),
            Text(34).Pinned(Alignment.TopLeft, 94, 6).As(out panel._skinsCount),
            Text(26, Lettering.Gold).NoWiderThan(220).Pinned(Alignment.BottomLeft, 94, 8).As(out panel._multiplier),
            Pressable(Icon("icons/info", 56)).Named("Info").At(Alignment.Right, -42, 0).With(info).As(out info._button),
            Card(460, 170, Paragraph(400, 120, 28).Localized("skins_collect").At(0, 6))
                .Pivoted(0.75f, 1).At(Alignment.BottomRight, -42, -6).As(out info._infoFrame))
            .Pinned(Alignment.TopLeft, 136, Margin);
    }
}
