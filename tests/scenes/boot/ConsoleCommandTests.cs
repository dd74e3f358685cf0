/*
 * Runs debug console commands against a launched game and checks their replies and their effect.
 * The first test sends a list of lines through one game, so each command meets the state left by
 * those before it. The second gives indexes just outside the list of tunings and expects the run
 * to go on unchanged.
 */
namespace Korvane.Tests.Scenes;

public class ConsoleCommandTests
{
    [Fact]
    public void Every_service_s_commands_run_in_the_shipped_game() => Isolated.Run(() =>
    {
        string[] lines =
        [
            "SetLowPower true", "SetObstacleConfig 0", "AddFishCoin 5", "AddFishGem 5", "EquipSkin Neon", "AddSpins 2",
            "ClearQuests", "AddRandomQuestCmd", "ForceQuestCompletition 0", "ForceQuestCompletition 9",
            "CompleteQuest 9", "SetLevel 5", "SendN 1 Quests", "ScheduleQuests 1", "ScheduleMatch 1", "AdInit",
            "AdGetProviders", "AdGetStatus", "AdGetActivePlacements", "AdShow", "AdShowFrom house", "AdShowSkipable",
            "AdShowNonSkipable", "AdShowRewardedFrom house", "AddHCAnimation",
        ];
        using var game = GameDriver.Launch();

        Assert.All(lines, line =>
        {
            // A reply that opens with one of these words means that the command was unknown, got
            // unfitting arguments or failed.
            Assert.DoesNotMatch("^(Commands|Usage|Failed):", PlatformServices.Console.Execute(line));
            game.Run(0.2f);
            // Some lines open an overlay, which would otherwise still cover the game when the next
            // command runs.
            if (Overlay.IsOpen)
            {
                game.Press(Key.Escape);
                game.Run(2);
            }
        });

        // The 100 coins of a new game and the 5 from AddFishCoin, so no other line may change the
        // amount.
        Assert.Equal(105, Coins);
        Assert.Single(PelorinRushQuestManager.Instance.QuestsCompletedInRun);
        Assert.False(AudioSystem.Paused);
    });

    [Fact]
    public void A_tuning_that_does_not_exist_is_refused_and_the_run_goes_on() => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed: 1);
        // Valid indexes run from 0 to count - 1, so count and -1 are the nearest wrong ones on
        // either side.
        var (tuning, count) = (GameConfigManager.Instance.GameplayConfig, GameConfig.Instance.GameplayConfigs.Length);

        PlatformServices.Console.Execute($"SetObstacleConfig {count}");
        PlatformServices.Console.Execute("SetObstacleConfig -1");
        game.Run(1);

        Assert.Equal(2, game.Logged.Count(entry => entry.Message == $"MAX VALUE IS {count - 1}"));
        // Same compares identity, so even reloading an equal tuning would fail.
        Assert.Same(tuning, GameConfigManager.Instance.GameplayConfig);
        Assert.True(GameStateManager.Instance.IsGameplayOn());
    });
}
