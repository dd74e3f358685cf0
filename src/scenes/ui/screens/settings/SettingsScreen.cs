/*
 * Builds the settings dialog from two columns of rows. Switches makes the toggle rows, each with a
 * component of its own that handles the setting, and Choices makes rows that end in a stepper or a
 * button. Choices needs the SettingsPanel because the version and user labels at the foot are
 * stored in it. Both buttons outside the dialog return to IntroPanel.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The switches on the left; language, credits, name and cloud save on the right.</summary>
public static class SettingsScreen
{
    private const float SwitchWidth = 540;
    /// <summary>
    /// With the switches and the gap between the columns this makes 540 + 24 + 720 = 1284, leaving
    /// 30 on each side of the 1344-wide dialog.
    /// </summary>
    private const float ChoiceWidth = 720;
    private const float Gap = 12;

    public static Panel Create()
    {
        var panel = new SettingsPanel();
        return ScreenOf(panel,
            HazySea(),
            Dialog("settings_header", 1344, 600, Row(24, Switches(), Choices(panel)).At(0, -16)).At(0, 40),
            MainButton("settings_done").At(0, -350).Opens<IntroPanel>(),
            BackButton().Opens<IntroPanel>());
    }

    /// <summary>
    /// Inversion is set row by row: the first four have it and quality doesn't. Check which sense a
    /// toggle component uses before copying a row for it, or the switch may show the opposite
    /// state.
    /// </summary>
    private static StackLayout Switches() => Column(Gap,
        ToggleRow("icons/music", "settings_music", SwitchWidth).Inverted().With(new MusicToggle()),
        ToggleRow("icons/sound", "settings_sounds", SwitchWidth).Inverted().With(new SfxToggle()),
        ToggleRow("icons/vibration", "settings_vibration", SwitchWidth).Inverted().With(new VibrationToggle()),
        ToggleRow("icons/bell", "settings_reminders", SwitchWidth).Inverted().With(new NotificationsToggle()),
        ToggleRow("icons/quality", "settings_quality", SwitchWidth).With(new QualityToggle()));

    private static StackLayout Choices(SettingsPanel panel)
    {
        // Created ahead of the column because it collects nodes from two places: the label of the
        // cloud button that carries it, and the sign-in hint further down, outside that button.
        var sync = new SyncDeviceButton();
        return Column(Gap,
            Choice("icons/globe", "settings_language", Stepper(new LanguageCycleList { _looping = true }, 400)),
            Choice("icons/info", "credits_header", RowButton("settings_show").Opens<CreditsPanel>()),
            Choice("icons/pencil", "settings_name", RowButton("settings_change").Pushes<SetUsernamePanel>()),
            Choice("icons/cloud", "settings_cloud", RowButton("SyncDevice").GreyWhenOff().As(out sync._label)
                .With(new LongPressHandler()).With(sync)),
            Column(8,
                Caption("cloud_sign_in_first", 26, Lettering.Ink).NoWiderThan(ChoiceWidth).As(out sync._signInHint),
                Row(40, SmallPrint().As(out panel._appVersion), SmallPrint().As(out panel._userId)))
                .Sized(ChoiceWidth, 88));
    }

    /// <summary>
    /// Each label may take 720 / 2 - 20 = 340, so two of them and the gap of 40 fill the width of
    /// 720 exactly.
    /// </summary>
    private static Label SmallPrint() => Text(24, Lettering.Muted).NoWiderThan(ChoiceWidth / 2 - 20);

    private static Image Choice(string art, string code, Node control) => SettingRow(art, code, control, ChoiceWidth);

    private static Button RowButton(string code) => TextButton(code, Tone.Blue, 300, 72);
}
