/*
 * Builds a dialog with two buttons and a way back to the title. The buttons get no action here:
 * they are written into the popup's fields, so the popup must exist before the tree is built.
 * Enter stands for the achievements button.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The way from the title screen to the game service's two windows.</summary>
public static class GameServiceScreen
{
    public static Panel Create()
    {
        var panel = new GameCentersPopup();
        return ScreenOf(panel,
            HazySea(),
            Dialog("game_service_header", 760, 500,
                Icon("icons/gamepad", 120).At(0, 128),
                IconTextButton("icons/medal-gold", "game_service_achievements", Tone.Green, 600, 112)
                    .At(0, 0).OnKey(Key.Enter).As(out panel._achievementsButton),
                IconTextButton("icons/trophy", "service_best_distance", Tone.Blue, 600, 112)
                    .At(0, -136).As(out panel._leaderboardsButton)),
            BackButton().Opens<IntroPanel>());
    }
}
