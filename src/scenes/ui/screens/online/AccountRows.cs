/*
 * Makes two rows, each fitted to the width the caller gives. The name row pushes the naming
 * dialog; the cloud row leaves its behaviour to a SyncDeviceButton.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The rows of the settings that concern the player's name and cloud save.</summary>
public static class AccountRows
{
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 72;

    public static Image PlayerName(float width) =>
        SettingRow("icons/pencil", "username_setting",
            TextButton("username_change", Tone.Blue, ButtonWidth, ButtonHeight).Pushes<SetUsernamePanel>(), width);

    /// <summary>
    /// The button component receives its label and the sign-in hint. Texts start at 94 and may be
    /// width - 430 wide, so they end 22 short of the button, whose left edge is at width - 314.
    /// </summary>
    public static Image CloudSave(float width)
    {
        var sync = new SyncDeviceButton();
        var button = TextButton("SyncDevice", Tone.Blue, ButtonWidth, ButtonHeight).As(out sync._label).With(sync);
        var texts = Column(0,
            Caption("cloud_setting", 30, Lettering.Ink).NoWiderThan(width - ButtonWidth - 130),
            Caption("cloud_sign_in_first", 22, Lettering.Muted).NoWiderThan(width - ButtonWidth - 130).As(out sync._signInHint));
        return Inset(width, 88,
                Icon("icons/cloud", 60).At(Alignment.Left, 48, 0),
                texts.Aligned(Alignment.Left).Pinned(Alignment.Left, 94, 0),
                button.At(Alignment.Right, -14 - ButtonWidth / 2, -2))
            .Named("CloudSave");
    }
}
