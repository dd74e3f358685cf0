/*
 * Lays out a dialog from a name plate, three benefit rows and two buttons, and keeps nothing
 * itself. The answer goes back through the ServiceWindow passed in: the blue button calls Dismiss
 * and the green one Accept.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Asks the player to sign in to the game service, and says what for.</summary>
internal static class SignInWindow
{
    public static void Open(ServiceWindow window, string playerName) =>
        window.OpenDialog("SignIn", "service_sign_in", 860, 680,
            Column(12,
                PlayerPlate.Create(playerName, 740),
                Benefit("icons/trophy", "service_sign_in_achievements"),
                Benefit("icons/flag", "service_sign_in_distance"),
                Benefit("icons/cloud", "service_sign_in_cloud")).Pinned(Alignment.Top, 0, 84),
            Row(28,
                TextButton("service_sign_in_later", Tone.Blue, 330, 108).Does(window.Dismiss),
                TextButton("service_sign_in", Tone.Green, 380, 108).Named("Accept").Does(window.Accept))
                .At(Alignment.Bottom, 0, 104));

    /// <summary>
    /// The code is a localization code, not text. The box is a little larger than its picture, 76
    /// against 72.
    /// </summary>
    private static StackLayout Benefit(string art, string code) =>
        Row(22, Box(76, 76, Icon(art, 72)), Paragraph(600, 84, 32).Localized(code).Aligned(Alignment.Left));
}
