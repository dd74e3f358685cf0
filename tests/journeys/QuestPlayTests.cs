using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class QuestPlayTests
{
    [Fact]
    public void A_shipped_quest_of_every_type_is_completed_by_playing() => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        SkinManager.Instance.UnlockSkin(Skin.ElDiablo);
        PelorinRushQuestManager.ClearQuests();
        var quests = Quests.QuestsConfig.Quests.DistinctBy(row => row.className).Select(DrawAtItsLevel).ToList();
        Assert.Equal(QuestTypes.All.Length, quests.Count);

        // The bot would leap over the sharks, so it rests while they attack, and armour takes the hits.
        var underAttack = false;
        ObjectManager.SharkAttackStarted.Add(() => underAttack = true);
        ObjectManager.SharkAttackEnded.Add(() => underAttack = false);
        foreach (var (skin, metres) in ((Skin, int)[])[(Skin.Default, 10), (Skin.ElDiablo, 3000)])
        {
            GameMaster.Instance.GameOver();
            SkinManager.Instance.EquipSkin(skin);
            game.StartRun(BoosterType.BoosterDoubleDash);
            PlayerHealthComponent.Instance.SetLifesCount(100);
            bool IsOver() => PlayerScoreComponent.Instance.Distance >= metres || quests.All(quest => quest.IsComplete);
            while (GameMaster.IsPlaying && !IsOver())
            {
                var resting = underAttack;
                game.Play(resting ? null : new Bot { LovesDashing = true }, () => underAttack != resting || IsOver());
            }
        }

        Assert.Empty(quests.Except(Quests.QuestsCompletedInRun));
    });

    private static QuestImplementation DrawAtItsLevel(QuestSpecification row)
    {
        PelorinRushQuestManager.SetLevel(row.minimumLevel);
        var quest = Quests.GetImplementationQuest(row)!;
        Quests.AddQuest(quest);
        return quest;
    }
}
