/*
 * Builds the title screen and links its panel to the dolphin's stage and the game service popup,
 * which are made elsewhere. Play and Settings open panels by type, and Quit calls AskToQuit on the
 * panel. The gamepad button has no action here; it is handed to the panel as _socialButton.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The first screen: the logo and the equipped skin over the sea.</summary>
public static class TitleScreen
{
    public static Panel Create()
    {
        var panel = new IntroPanel();
        Links.To<IntroDolphinPresentation>(stage => panel._presentation = stage);
        Links.To<GameCentersPopup>(popup => panel._gameCentersPanel = popup);
        return ScreenOf(panel,
            DolphinStage.View(760).At(-390, 60),
            Icon("brand/logo", 740).At(370, 110).With(Bobbing(reach: 8, seconds: 3.2f)),
            MainButton("play", 468, 148).At(370, -260).Opens<MainMenuPanel>(),
            IconButton("exit").Named("Quit").At(Alignment.TopLeft, Margin + 44, -Margin - 44).Does(panel.AskToQuit),
            Row(16,
                IconButton("settings").Named("Settings").Opens<SettingsPanel>(),
                ToneButton(Tone.Blue, 88, 93, Icon("icons/gamepad", 64)).Named("GameService")
                    .As(out panel._socialButton))
                .Pinned(Alignment.TopRight, Margin, Margin));
    }
}
