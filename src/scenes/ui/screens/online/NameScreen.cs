/*
 * Builds the naming dialog and hands its field, messages, buttons and spinner to SetUsernamePanel,
 * which gets no click actions here. A link also gives that panel the settings panel.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The dialog that asks for the player's name.</summary>
public static class NameScreen
{
    public static Panel Create()
    {
        var panel = new SetUsernamePanel();
        Links.To<SettingsPanel>(settings => panel._settingsPanel = settings);
        var field = InputField(620).Named("NameField").As(out panel._inputField);
        field.FocusOnEnable = true;
        // The three error captions lie on the same spot, so no two may be shown together. The
        // spinner stands beside the accept button: that ends 180 right of the middle, and the
        // spinner begins at 214.
        return ScreenOf(panel,
            Dimmer(),
            Dialog("username_header", 820, 500,
                Paragraph(700, 84).Localized("username_info").At(0, 130),
                field.At(0, 30),
                Caption("username_too_short", 28, new TextStyle(Palette.Red))
                    .Sized(700, 40).At(0, -42).As(out panel._errorsLabel),
                Caption("username_invisible", 28, new TextStyle(Palette.Red))
                    .Sized(700, 40).At(0, -42).As(out panel._invisibleLabel),
                Caption("username_refused", 28, new TextStyle(Palette.Red))
                    .Sized(700, 40).At(0, -42).As(out panel._refusedLabel),
                MainButton("username_accept", 360, 108).GreyWhenOff().At(Alignment.Bottom, 0, 104)
                    .As(out panel._acceptButton),
                Spinner(72).At(Alignment.Bottom, 250, 108).As(out panel._loadingIndicator)),
            BackButton().As(out panel._backButton));
    }
}
