namespace Korvane.PelorinRush.Driver;

/// <summary>Short cuts into and through a run, for whoever is not there for the screens.</summary>
public static class Runs
{
    /// <summary>Launches the game as a player who needs no teaching, and starts a run.</summary>
    public static GameDriver Launch(int seed = 1, params BoosterType[] boosters)
    {
        var game = GameDriver.Launch(adjust: options => options with { Seed = seed });
        game.StartRun(boosters);
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Goes from the menu into a run, with boosters that cost nothing.</summary>
        public void StartRun(params BoosterType[] boosters)
        {
            GameMaster.Instance.ShowBoosters();
            game.Step();
            foreach (var booster in boosters.Select(type => new Booster(type)))
            {
                BoosterInventoryManager.Instance.AddToInventory(booster);
                BoosterInventoryManager.Instance.Equip(booster);
            }

            // The choice applies what is equipped as it closes, and then starts the run.
            TutorialManager.TutorialEvent.Invoke(TutorialEvents.ResumeCountdown);
            game.RunUntil(() => GameMaster.IsPlaying);
        }

        /// <summary>Lets the bot, or nobody, play until the dolphin dies or the condition holds.</summary>
        public void Play(Bot? bot, Func<bool> until)
        {
            while (GameMaster.IsPlaying && !until())
            {
                bot?.Think();
                game.Step();
            }

            bot?.LetGo();
        }

        /// <summary>Lets the bot, or nobody, play until the dolphin dies or has swum so far.</summary>
        public void PlayTo(int metres, Bot? bot) =>
            game.Play(bot, () => PlayerScoreComponent.Instance.Distance >= metres);
    }
}
