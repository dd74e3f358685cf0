namespace Korvane.PelorinRush.Driver;

/// <summary>The steps of the main road, taken with the mouse as a player would take them.</summary>
public static class Steps
{
    /// <summary>The screen that the player is working with.</summary>
    public static Panel? Top => PanelManager.Front?.CurrentPanel;

    extension(GameDriver game)
    {
        /// <summary>Waits until a screen is on top and has had time to pop up.</summary>
        public TPanel WaitFor<TPanel>(float seconds = 30)
            where TPanel : Panel
        {
            game.RunUntil(() => Top is TPanel, seconds, $"{typeof(TPanel).Name} on top");
            var panel = (TPanel)Top!;
            game.Run(0.5f);
            return panel;
        }

        /// <summary>From the title screen, or from the score of a run.</summary>
        public void OpenMenu()
        {
            game.ClickWhenReady(Top is IntroPanel ? "IntroPanel/play" : "GameOverPanel/Back");
            game.WaitFor<MainMenuPanel>();
        }

        /// <summary>From the title screen, the menu or the score of a run, until the cards have been dealt.</summary>
        public void OpenBoosters()
        {
            if (Top is IntroPanel)
            {
                game.OpenMenu();
            }

            game.ClickWhenReady(Top is GameOverPanel ? "gameover_again" : "MainMenuPanel/play");
            game.RunUntil(() => Widgets.IsVisible("Boosters/play"));
        }

        /// <summary>Through the choice of boosters, picking these, to the first frame of a run.</summary>
        public void BeginRun(params BoosterType[] boosters)
        {
            if (GameMaster.Instance.gameState != eGameState.eGameState_BoosterScreen)
            {
                game.OpenBoosters();
            }

            Array.ForEach(boosters, booster => game.ClickWhenReady(booster.ToString()));
            game.Click(new Vector2(Screen.Width / 2, 100));
            game.RunUntil(() => GameMaster.IsPlaying);
        }

        public void Pause()
        {
            game.ClickWhenReady("Pause");
            game.WaitFor<PausePanel>();
        }

        /// <summary>Leaves the run through the pause screen.</summary>
        public void GiveUp()
        {
            game.Pause();
            game.ClickWhenReady("pause_leave");
            game.WaitFor<GameOverPanel>();
        }

        /// <summary>Swims on without steering until a continue is offered.</summary>
        public void Die() => game.WaitFor<ContinuePanel>(seconds: 300);

        public void DeclineContinue()
        {
            game.ClickWhenReady("continue_no");
            game.WaitFor<GameOverPanel>();
        }

        /// <summary>Waits, through the quest summary if there is one, until the score's buttons are free.</summary>
        public void WaitForScore()
        {
            game.PassSummary();
            game.RunUntil(() => Widgets.IsReady("gameover_again"));
        }

        /// <summary>Sits through the rewarded video that was just asked for.</summary>
        public void WatchVideo()
        {
            game.RunUntil(() => Overlay.IsOpen);
            game.RunUntil(() => !Overlay.IsOpen);
            game.Step(3);
        }

        /// <summary>Closes the rewarded video that was just asked for before its end.</summary>
        public void SkipVideo()
        {
            game.ClickWhenReady("VideoAd/Close");
            game.Step(3);
        }
    }
}
