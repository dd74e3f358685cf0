/*
 * Builds the level badge on the left and the list of rewards on the right. The list works from a
 * row built once as a template, whose icon groups hold templates of their own for money, boosters
 * and skins. The panel, the list and the row receive their labels and marks through As(out ...),
 * so each is created before the tree around it.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The player's level beside a list of what the coming ones bring.</summary>
public static class LevelRewardsScreen
{
    private const float ListWidth = 900;
    private const float ListHeight = 610;
    /// <summary>
    /// At 112 a row, the 610 of ListHeight shows a little over five rows, so the last one in view
    /// is cut.
    /// </summary>
    private const float RowHeight = 112;

    public static Panel Create()
    {
        var panel = new LevelRewardsPanel();
        return ScreenOf(panel,
            HazySea(),
            Box(440, 440,
                Rays(620, Color.White.WithAlpha(0.5f)),
                Caption("levels_yours", 44).Sized(440, 60).At(0, 176),
                LevelBadge(Text(130).As(out panel._level), 260),
                Paragraph(420, 130, 30, Lettering.White).Localized("levels_hint").At(0, -210))
                .At(-520, 80),
            MainButton("play", 400, 132).At(-520, -330).With(new StartGameButton()),
            Dialog("levels_header", ListWidth + 50, ListHeight + 90, Levels()).At(275, -62),
            BackButton().Opens<MainMenuPanel>(),
            Wallet.Corner());
    }

    /// <summary>
    /// The list component gets both arrow marks and the top-level message. The upper arrow starts
    /// hidden and the lower one does not.
    /// </summary>
    private static Entity Levels()
    {
        var list = new LevelRewardsList();
        return Box(ListWidth, ListHeight,
                LongList(list, ListWidth, ListHeight, LevelRow()).Named("Levels"),
                More("up").At(Alignment.TopRight, -34, 0).Hidden().As(out list._topBar),
                More("down").At(Alignment.BottomRight, -34, 0).As(out list._botBar),
                Column(24, Icon("icons/crown", 200), Paragraph(700, 140, 40).Localized("levels_max"))
                    .As(out list._maxLevelText))
            .At(0, -16);
    }

    private static Image More(string glyph) =>
        Picture("kit/pill", 52, 52, Icon($"glyphs/{glyph}", 34)).Named($"More {glyph}");

    /// <summary>
    /// The plate is 8 lower than the row, 104 in 112, which makes the gap between neighbours. Each
    /// icon group is assigned to the row's field and attached in one expression, so both refer to
    /// one object.
    /// </summary>
    private static Entity LevelRow()
    {
        var row = new LevelRewardsListElement();
        return Box(ListWidth, RowHeight, Inset(ListWidth, RowHeight - 8,
                LevelBadge(Text(42).As(out row._levelLabel), 88).At(Alignment.Left, 62, 0),
                Row(22).Sized(590, 72).Aligned(Alignment.Left).Pinned(Alignment.Left, 136, 0)
                    .With(row._rewardsIcons = new() { _currencyTemplate = Money(), _boosterTemplate = Booster() }),
                Row(0).Pinned(Alignment.Right, 60, 0)
                    .With(row._skinsIcons = new() { _skinTemplate = IconSlot(120).With(new SkinIcon()).Entity })))
            .With(row);
    }

    private static Entity Money() =>
        Row(8, IconSlot(60), Text(38)).Sized(170, 72).Aligned(Alignment.Left)
            .With(new MoneyValue { _coinFontMaterial = Lettering.GoldInk, _gemFontMaterial = Lettering.GemInk }).Entity;

    /// <summary>
    /// The count is pivoted on its left edge, so longer numbers grow to the right, away from the
    /// icon.
    /// </summary>
    private static Entity Booster() =>
        IconSlot(72).With(new RewardIcon())
            .Holding(Text(38, Lettering.Ink).Pivoted(0, 0.5f).At(Alignment.Right, 6, 0)).Entity;
}
