/*
 * Follows the quest list through one session, from three new quests to an empty list at the
 * highest level. Play sets the quests and the level, and the helpers take over from the screen it
 * leaves open. Their order matters: Summary needs the three quests set at the start, while List
 * and Levels start from the menu opened after the level is raised.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The quest list in each of its states, the summary of a run, a level-up and the levels to come.</summary>
internal sealed class QuestsChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.SetQuests("first_swim", "first_coins", "first_somersaults");
        game.OpenMenu();
        tour.Snap("new");
        Summary(tour, game);
        game.ReachLevel(15, stars: 2);
        game.SetQuests("first_shark_attack", "jump_over_fugu_run", "coin_frenzy");
        game.OpenMenu();
        List(tour, game);
        Levels(tour, game);
    }

    private static void Summary(Tour tour, GameDriver game)
    {
        game.BeginRun();
        // The count of 3 matches the three quests set in Play; with fewer set, this condition
        // could not be met.
        game.Play(new Bot(1), () => PelorinRushQuestManager.Instance.QuestsCompletedInRun.Count == 3);
        game.GiveUp();
        game.Run(0.65f);
        tour.Snap("summary-paying");
        game.Run(4.95f);
        tour.Snap("summary-level");
        game.WaitFor<LevelUpRewardPanel>();
        // The pages are listed in the order in which taps bring them up, one tap after each
        // picture. The first gets half a second, and each later one a full second after the tap.
        foreach (string page in (string[])["level", "skin", "coins", "gems", "booster"])
        {
            game.Run(page == "level" ? 0.5f : 1);
            tour.Snap($"level-up-{page}");
            game.TapLevelUp();
        }

        game.RunUntil(() => Widgets.IsReady("summary_next"));
        tour.Snap("summary-done");
        game.WaitForScore();
    }

    private static void List(Tour tour, GameDriver game)
    {
        game.ClickOn("QuestVideo");
        game.Run(0.5f);
        tour.Snap("swap");
        game.ClickOn("QuestVideo");
        game.ClickOn("Drop");
        game.Run(0.6f);
        tour.Snap("drop");
        game.Press(Key.Enter);
        game.Run(0.5f);
        tour.Snap("countdown");
    }

    private static void Levels(Tour tour, GameDriver game)
    {
        game.ClickOn("Level");
        game.WaitFor<LevelRewardsPanel>();
        game.ScrollOn("Levels", -2);
        game.Run(0.6f);
        tour.Snap("level-rewards");
        // With the highest level reached and no quest names passed, the menu is pictured with
        // nothing left to do.
        game.ReachLevel(GameConfigManager.Instance.LevelConfig.MaxLevel);
        game.SetQuests();
        game.Press(Key.Escape);
        game.WaitFor<MainMenuPanel>();
        tour.Snap("none");
        game.ClickOn("Level");
        game.WaitFor<LevelRewardsPanel>();
        tour.Snap("highest-level");
    }
}
