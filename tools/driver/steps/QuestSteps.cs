namespace Korvane.PelorinRush.Driver;

/// <summary>Ways to set the player's quests up, and the steps through their screens.</summary>
public static class QuestSteps
{
    private static PelorinRushQuestManager Quests => PelorinRushQuestManager.Instance;

    extension(GameDriver game)
    {
        /// <summary>Replaces the active quests by these rows of the table.</summary>
        public void SetQuests(params string[] codes)
        {
            Quests.ActiveQuests.ToList().ForEach(Quests.RemoveQuest);
            foreach (string code in codes)
            {
                Quests.AddQuest(Quests.GetImplementationQuest(Quests.QuestsConfig.GetQuestByCode(code))!);
            }
        }

        /// <summary>Gives the player a level, and so many of its stars.</summary>
        public void ReachLevel(int level, int stars = 0)
        {
            PelorinRushQuestManager.SetLevel(level);
            var filler = Quests.GetImplementationQuest(Quests.QuestsConfig.Quests[0])!;
            filler.RemoveHandlers();
            for (int i = 0; i < stars; i++)
            {
                Quests.MarkAsCompleted(filler);
            }
        }

        /// <summary>Waits for the prompt of the level-up popup, and clicks.</summary>
        public void TapLevelUp()
        {
            game.Run(1.3f);
            game.ClickOn(nameof(LevelUpRewardPanel));
        }

        /// <summary>Sits through the quest summary, if the run has one, and goes on to the score.</summary>
        public void PassSummary()
        {
            while (Widgets.IsVisible("summary_skip"))
            {
                game.Step(10);
                if (Steps.Top is LevelUpRewardPanel)
                {
                    game.TapLevelUp();
                }
            }

            if (Widgets.IsVisible("summary_next"))
            {
                game.ClickWhenReady("summary_next");
            }
        }
    }
}
