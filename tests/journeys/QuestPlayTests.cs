/*
 * Checks that quests from the game's own configuration can be completed by a bot playing runs.
 * Both tests clear the active quests, draw theirs at the minimum level and play until they are
 * complete or a distance limit is reached, so a quest that cannot be earned ends in a failed
 * assertion instead of an endless run.
 */
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Journeys;

public class QuestPlayTests
{
    [Fact]
    public void A_shipped_quest_of_every_type_is_completed_by_playing() => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        SkinManager.Instance.UnlockSkin(Skin.ElDiablo);
        PelorinRushQuestManager.ClearQuests();
        // One row for each quest class. ToList matters because DrawAtItsLevel changes the level
        // and the active quests, so the query must run exactly once.
        var quests = Quests.QuestsConfig.Quests.DistinctBy(row => row.className).Select(DrawAtItsLevel).ToList();
        Assert.Equal(QuestTypes.All.Length, quests.Count);

        var bot = new Bot { LovesDashing = true };
        // Staying under is kept to the shark attacks, so that the bot plays without a stunt in
        // between.
        ObjectManager.SharkAttackStarted.Add(() => bot.Stunt = Stunt.StayingUnder);
        ObjectManager.SharkAttackEnded.Add(() => bot.Stunt = Stunt.None);
        foreach (var (skin, metres) in ((Skin, int)[])[(Skin.Default, 10), (Skin.ElDiablo, 3000)])
        {
            GameMaster.Instance.GameOver();
            SkinManager.Instance.EquipSkin(skin);
            game.StartRun(BoosterType.BoosterDoubleDash);
            PlayerHealthComponent.Instance.SetLifesCount(100);
            game.Play(bot, () => Metres >= metres || quests.All(quest => quest.IsComplete));
        }

        Assert.Empty(quests.Except(Quests.QuestsCompletedInRun));
    });

    [Theory]
    [InlineData("dash_diver", Stunt.Smashing, "Diver")]
    [InlineData("dash_shark", Stunt.Smashing, "Shark")]
    [InlineData("dash_armored_fugu", Stunt.Smashing, "FuguArmored")]
    [InlineData("near_miss_crab", Stunt.Brushing, "")]
    [InlineData("shark_attacks", Stunt.StayingUnder, "")]
    public void A_quest_that_chance_never_completes_is_earned_by_trying(string code, Stunt stunt, string quarry) =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch();
            SkinManager.Instance.UnlockSkin(Skin.Brashy);
            SkinManager.Instance.EquipSkin(Skin.Brashy);
            PelorinRushQuestManager.ClearQuests();
            var quest = DrawAtItsLevel(Quests.QuestsConfig.GetQuestByCode(code)!);
            game.StartRun();
            PlayerHealthComponent.Instance.SetLifesCount(5);

            var bot = new Bot { Stunt = stunt, IsQuarry = hazard => hazard.Entity.Name == quarry };
            game.Play(bot, () => Metres >= 2500 || quest.IsComplete);

            // Play also ends at 2500 m, so completion has to be checked separately.
            Assert.True(quest.IsComplete);
        });

    private static int Metres => PlayerScoreComponent.Instance.Distance;

    private static QuestImplementation DrawAtItsLevel(QuestSpecification row)
    {
        // The level comes first, so that it is already in force when the quest is created and
        // added.
        PelorinRushQuestManager.SetLevel(row.minimumLevel);
        var quest = Quests.GetImplementationQuest(row)!;
        Quests.AddQuest(quest);
        return quest;
    }
}
