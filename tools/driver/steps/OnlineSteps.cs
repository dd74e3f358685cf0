namespace Korvane.PelorinRush.Driver;

/// <summary>
/// The steps to the leaderboard, the player's name and the cloud save, taken with mouse and keyboard.
/// </summary>
public static class OnlineSteps
{
    extension(GameDriver game)
    {
        /// <summary>From the title screen or the menu. The first time online, the name popup is then on top.</summary>
        public void OpenLeaderboard()
        {
            if (Steps.Top is IntroPanel)
            {
                game.OpenMenu();
            }

            game.ClickWhenReady("MainMenuPanel/menu_ranks");
            game.Run(1);
        }

        /// <summary>Replaces what the name field holds.</summary>
        public void TypeName(string name)
        {
            while (Widgets.Find("NameField").Require<TextField>().Text != "")
            {
                game.Press(Key.Backspace);
            }

            game.Type(name);
        }

        /// <summary>Answers the name screen, and the message that follows.</summary>
        public void ChooseName(string name)
        {
            game.WaitFor<SetUsernamePanel>();
            game.TypeName(name);
            game.Press(Key.Enter);
            game.ClickWhenReady(LocalizationManager.GetLocalizedText("Ok"));
            game.Run(0.5f);
        }

        /// <summary>Signs in to the game service, from the title screen and back to it.</summary>
        public void SignIn()
        {
            game.ClickWhenReady("GameService");
            game.ClickWhenReady("game_service_achievements");
            game.ClickWhenReady("SignIn/Accept");
            game.ClickWhenReady("GameCentersPopup/Back");
            game.WaitFor<IntroPanel>();
        }

        /// <summary>From the settings: chooses which progress goes on, and confirms it.</summary>
        public void Sync(bool keepLocal)
        {
            game.ClickWhenReady("SyncDevice");
            game.ClickWhenReady(
                LocalizationManager.GetLocalizedText(keepLocal ? "CloudSync_btn_local" : "CloudSync_btn_cloud"));
            game.ClickWhenReady(LocalizationManager.GetLocalizedText("Ok"));
            game.Run(0.5f);
        }
    }
}
