/*
 * Puts the game's whole interface under one canvas. Create lists the screens and the layers around
 * them, and Assemble groups them, with one PanelManager for the screens and another for the
 * popups. While the parts are being built they register links to panels that may not exist yet,
 * and Assemble resolves these once the tree is complete.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The canvas that holds every screen, with their stack and the modal windows.</summary>
public static class InterfaceScene
{
    /// <summary>Every screen of the game. The first is the one that the game starts on.</summary>
    public static Entity Create() => Assemble(
    [
        TitleScreen.Create(),
        GameServiceScreen.Create(),
        SettingsScreen.Create(),
        CreditsScreen.Create(),
        MainMenuScreen.Create(),
        LevelRewardsScreen.Create(),
        LeaderboardScreen.Create(),
        NameScreen.Create(),
        SkinShopScreen.Create(),
        ShopScreen.Create(),
        WheelScreen.Create(),
        WheelRewardScreen.Create(),
        RunScreen.Create(),
        PauseScreen.Create(),
        ContinueScreen.Create(),
        GameOverScreen.Create(),
        LevelUpScreen.Create(),
        SponsorScreen.Create(),
        WaitScreen.Create(),
        ReefClubScreen.Create(),
        Hints.Create(),
    ],
    below: [DolphinStage.Create(), Services()],
    popups: [NewSpinScreen.Create()],
    above: [CurrencyEffects.Create()]);

    /// <summary>A popup lies over the screens: it takes their keys and pointer, and leaves them open.</summary>
    public static Entity Assemble(Node[] screens, Node[]? below = null, Node[]? popups = null, Node[]? above = null)
    {
        // With no screens this is null, and the manager gets no first panel.
        var firstOpen = screens.FirstOrDefault()?.Require<Panel>();
        // Later children are drawn over earlier ones, which is why the popups follow the screens
        // and the above layer comes last.
        var root = Canvas.Create("Interface").With(new Initializer()).Holding(
        [
            Group("Modals").With(new ModalManager { _windowTemplate = ModalTemplate.Create() }),
            .. below ?? [],
            Group("Screens", screens).With(new PanelManager { _firstOpen = firstOpen }),
            Group("Popups", popups ?? []).With(new PanelManager { _holdsPopups = true }),
            .. above ?? [],
        ]);
        if (PlatformServices.Options.Console)
        {
            root.Add(new ConsoleOpener { _createWindow = ConsoleOverlay.Create });
        }

        // This has to follow the building of the tree: the hints and Services have only registered
        // what they need, and their targets must be found among the finished screens.
        Links.Resolve(root);
        return root;
    }

    /// <summary>
    /// The manager's panel fields stay empty until Assemble resolves the links, so nothing may use
    /// them before that.
    /// </summary>
    private static Entity Services()
    {
        var manager = new UIManager();
        Links.To<GameOverPanel>(panel => manager._gameOverScreen = panel);
        Links.To<ContinuePanel>(panel => manager._continueScreen = panel);
        // The link asks for the base type Panel, which other screens match too, so the name has to
        // single this one out.
        Links.To<Panel>(panel => manager._wordFromSponsorsPanel = panel, SponsorScreen.Name);
        Links.To<SetUsernamePanel>(panel => manager._setUsernamePanel = panel);
        Links.To<VeltranaPanel>(panel => manager._veltranaPanel = panel);
        return Group("Services", Text().As(out manager._highestJumpText)).With(new CanvasScaler()).With(manager)
            .With(new CheerManager());
    }
}
