/*
 * Builds the popup with three pages lying over each other, for the level, the skins and a single
 * reward, all hidden at first and handed to the panel. Page gives each the same ribbon, sparks and
 * bobbing prize box. The Next button calls ProgressRewards, and the panel itself carries a Button
 * so that clicks elsewhere register too.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The level-up popup: one prize at a time in a sunburst. A click anywhere brings the next.</summary>
public static class LevelUpScreen
{
    /// <summary>
    /// Shared by the rays, the glow, the sparks and the prize box, so that they keep one centre
    /// when it is moved.
    /// </summary>
    private const float PrizeY = 10;

    public static Panel Create()
    {
        var panel = new LevelUpRewardPanel();
        return ScreenOf(panel,
                SeaBackdrop(),
                Haze(),
                Rays(1500, Color.White.WithAlpha(0.5f)).At(0, PrizeY),
                Glow(860, Color.White).At(0, PrizeY),
                Sparks.Twinkle(1100, 620),
                LevelPage().As(out panel._level),
                SkinsPage().As(out panel._skins),
                RewardPage().As(out panel._reward),
                Box(0, 0, TextButton("summary_next", Tone.Green, 400, 116).Does(panel.ProgressRewards)).At(0, -356)
                .As(out panel._tapToContinueText),
                Wallet.PlainCorner())
            .With(new Button());
    }

    private static LevelUpRewardLevel LevelPage()
    {
        var page = new LevelUpRewardLevel();
        return Page(page, "levelup_header",
            LevelBadge(Text(200).As(out page._levelValue), 400).As(out page._container));
    }

    /// <summary>
    /// The icon group is made with the page because the row must carry the very object that the
    /// page refers to.
    /// </summary>
    private static LevelUpRewardSkins SkinsPage()
    {
        var page = new LevelUpRewardSkins
        {
            _skinIcons = new() { _skinTemplate = IconSlot(420).With(new SkinIcon()).Entity },
        };
        return Page(page, "levelup_skins",
                Box(0, 0,
                    Row(0).At(0, 20).With(page._skinIcons),
                    Paragraph(1100, 60, 42, Lettering.White).Localized("levelup_skins_hint").At(0, -230))
                    .As(out page._container))
            .With(Sounds.Source(Sfx.Swoosh, playOnEnable: true));
    }

    /// <summary>
    /// The three prizes share one spot and would overlap, so the page gets each in its own field to
    /// show them apart. The booster's count sits at x 190, which is 30 beyond the right edge of its
    /// 320-wide picture.
    /// </summary>
    private static LevelUpRewardReward RewardPage()
    {
        var page = new LevelUpRewardReward();
        return Page(page, "levelup_reward",
                Prize(Icon("icons/coins", 340), Text(110, Lettering.Gold).As(out page._softCurrencyValue))
                    .As(out page._softCurrency),
                Prize(Icon("icons/gem", 300), Text(110, Lettering.Gem).As(out page._hardCurrencyValue))
                    .As(out page._hardCurrency),
                Prize(IconSlot(320).As(out page._boosterImage), Text(72).NoWiderThan(1100).As(out page._boosterName))
                    .Holding(Text(96, Lettering.Gold).At(190, -70).As(out page._boosterCount))
                    .With(Sounds.Source(Sfx.Star, playOnEnable: true)).As(out page._booster))
            .With(Sounds.Source(Sfx.Swoosh, playOnEnable: true));
    }

    /// <summary>
    /// The box has no size, so both offsets count from a single point: the picture 30 above it, the
    /// value 200 below.
    /// </summary>
    private static Entity Prize(Image picture, Label value) =>
        Box(0, 0, picture.At(0, 30), value.At(0, -200));

    /// <summary>
    /// Returns the page's own type, so that callers can store it in a typed field after chaining.
    /// The sparks stay outside the bobbing box and keep still while the prize moves.
    /// </summary>
    private static TPage Page<TPage>(TPage page, string titleCode, params Node[] prizes)
        where TPage : LevelUpPart => Part(page).Stretched().Hidden().Holding(
            Ribbon(Caption(titleCode, 46), 640, Tone.Gold).At(0, 280).Scaled(1.15f),
            Sparks.Burst(48, 620).At(0, PrizeY).As(out page._sparks),
            Box(0, 0, prizes).At(0, PrizeY).With(Bobbing(reach: 8, seconds: 2.6f)));
}
