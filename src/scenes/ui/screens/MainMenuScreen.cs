/*
 * Assembles the menu and joins it to panels built by other screens. Links.To takes callbacks that
 * put those panels into fields here, while As(out ...) hands the menu panel its own parts. Buttons
 * either open a panel by its type or carry a component that does the work.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The screen between runs: the dolphin, its level and quests, and the ways to everything else.</summary>
public static class MainMenuScreen
{
    public static Panel Create()
    {
        var panel = new MainMenuPanel { _tags = [PanelTags.Menu] };
        Links.To<IntroDolphinPresentation>(stage => panel._presentation = stage);
        Links.To<NewSpinPopup>(popup => panel._newSpinPopup = popup);
        // Kept in a variable because the link must fill the same object that the tile carries
        // further down.
        var skins = new Korvane.GUI.OpenShopButton();
        Links.To<DolphinShopPanel>(shop => skins.shopPanel = shop);
        // Its shopPanel field takes the leaderboard here, not a shop.
        var ranks = new Korvane.GUI.OpenHighscoresButton();
        Links.To<HighscoresPanel>(leaderboard => ranks.shopPanel = leaderboard);
        return ScreenOf(panel,
            DolphinStage.View(680).At(-380, 0),
            BackButton().Opens<IntroPanel>(),
            LevelPill.Leading().Pinned(Alignment.TopLeft, 172, Margin + 12).As(out panel._levelPanel),
            QuestCard.Create().At(396, 30),
            Wallet.Corner(),
            Row(18,
                TileButton(Icon("icons/dolphin", 104), "menu_skins").With(skins),
                WheelTile.Create(),
                TileButton(Icon("icons/trophy", 88), "menu_ranks").With(ranks),
                TileButton(Icon("icons/coins", 92), "menu_shop").OpensShop(ShopType.FishCoinsShop))
                .Pinned(Alignment.BottomLeft, 56, 48),
            MainButton("play", 468, 156).At(Alignment.BottomRight, -290, 126).With(new StartGameButton()),
            Tips());
    }

    /// <summary>
    /// One InfoPanel serves both parts: the bulb calls its ShowTip, and a press on the speech box,
    /// which carries it, calls HideTip.
    /// </summary>
    private static Entity Tips()
    {
        var tips = new InfoPanel();
        return Group("Tips",
            ToneButton(Tone.Gold, 88, 93, Icon("icons/bulb", 60)).Named("Tip")
                .At(Alignment.TopLeft, Margin + 44, -Margin - 156).Does(tips.ShowTip),
            Pressable(Speech(660, 160, tailX: 100,
                Paragraph(600, 128, 28).At(0, 4).As(out tips.dolphinInfoText)))
                .Named("TipBox").At(-330, 240).With(tips).Does(tips.HideTip));
    }
}
