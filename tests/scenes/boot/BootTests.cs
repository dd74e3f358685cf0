/*
 * Checks the loading of the game from start to first run: first and later launches, the order of
 * progress and announcements, long stalls, and damaged records in the save. Each launch runs
 * through Isolated.Run, and a data folder is the one thing that two launches of a test share. The
 * helpers at the end boot a game and return plain values, which can still be compared once that
 * game is gone.
 */
using System.Text.Json.Nodes;
using Korvane.Tests.Core;

namespace Korvane.Tests.Scenes;

public class BootTests
{
    // The parts of a game record's type name around the name of its class.
    private const string Of = "Korvane.PelorinRush.";
    private const string InGame = ", PelorinRush.Game";

    [Fact]
    public void Only_the_first_launch_logs_a_first_boot_and_gives_the_starting_money()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        var first = Launch(folder);
        var second = Launch(folder);

        // Session number, coins and gems. The second launch counts on to 2 but must not add the
        // starting money again.
        Assert.Equal((1, 100, 8), first);
        Assert.Equal((2, 100, 8), second);
        Assert.Equal(
            ["game_loaded", "first_boot", "game_loaded"],
            LoggedEvents.In(folder).Select(logged => logged.Name).Where(name => name is "game_loaded" or "first_boot"));
        Assert.True(File.Exists(data.Combine("localData.dat")) && File.Exists(data.Combine("cloudData.dat")));
    }

    [Fact]
    public void Progress_only_rises_and_the_game_is_announced_before_the_loading_screen_goes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        var progress = new List<float>();
        var announced = new List<(float Progress, bool IsDone)>();
        // Subscribing after Start still catches the first report, which must be 0, because loading
        // moves on with the frames that the host runs.
        World.Find<BootStrapper>()!.OnProgressChanged += progress.Add;
        BootStrapper.OnGameInitialized += () => announced.Add((progress[^1], BootStrapper.IsDone));

        host.RunUntil(() => BootStrapper.IsDone);

        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0, progress[0]);
        // One announcement, made when progress had reached 1 but IsDone was still false.
        Assert.Equal([(1, false)], announced);
        Assert.Null(World.Find<BootStrapper>());
        Assert.True(QualityManager.HasLevel(QualityManager.QualityLevel.HIGH));
    });

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void A_stall_at_any_step_of_the_loading_leaves_the_first_run_going(float stall)
    {
        // Frames count from 0, so -1 stalls none of them and this run just records where the
        // loading moves on.
        var steps = Isolated.Run(() => BootWithStallAt(-1, stall).Steps);
        // Stalls the frame after each step, and through the added -1 also the first frame. Steps
        // in frames 0 and 3 would give stalls at 0, 1 and 4. Every boot starts afresh, and those
        // that end elsewhere are kept with their description for the failure message.
        var stranded = steps.Prepend(-1)
            .Select(step => (Stalled: step + 1, Run: Isolated.Run(() => BootWithStallAt(step + 1, stall).Run)))
            .Where(boot => boot.Run != "leap lesson");

        Assert.Empty(stranded);
    }

    /// <summary>
    /// Each row spoils one member of one record: "json" gets data of an unfitting shape, "type" a
    /// type name that does not suit the record. The file as a whole still parses, so the fault
    /// shows only when that record is read.
    /// </summary>
    [Theory]
    [InlineData(QuestsPersistentData.questPersistentKey, "json", """[1,2,3]""")]
    [InlineData(QuestsPersistentData.questPersistentKey, "json", """{"completed":"x"}""")]
    [InlineData(QuestsPersistentData.questPersistentKey, "json", """{"rewardedLevel":[true]}""")]
    [InlineData(BoosterInventory.BoosterInventoryStorageCode, "json", """{"_ownedItems":{}}""")]
    [InlineData(QuestsPersistentData.questPersistentKey, "type", Of + "QuestsPersistentData+Daua" + InGame)]
    [InlineData(QuestsPersistentData.actualQuestPersistentKey, "type", Of + "QuestsPersistentData+Data" + InGame)]
    [InlineData(QuestsPersistentData.actualQuestPersistentKey + "0", "type", Of + "QuestNone" + InGame)]
    [InlineData(BoosterInventory.BoosterInventoryStorageCode, "type", Of + "BoosterInventorz" + InGame)]
    public void A_record_of_the_wrong_shape_gives_way_to_its_whole_backup(string key, string member, string value)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var progress = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            // One quest, as a level's rewards would add boosters.
            Quests.MarkAsCompleted(Quests.ActiveQuests[0]);
            BoosterInventoryManager.Instance.AddToInventory(Magnet);
            return RecordedProgress();
        });

        // Scramble undoes itself here: the same call makes the file readable and, further down,
        // turns it back.
        var save = JsonNode.Parse(CoreHost.Scramble(File.ReadAllText(data.Combine("cloudData.dat"))))!;
        // A record is JSON kept as a string inside the JSON of the save, so it is parsed a second
        // time and must be put back as a string.
        var entry = JsonNode.Parse(save["__storage"]![key]!.GetValue<string>())!;
        entry[member] = value;
        save["__storage"]![key] = entry.ToJsonString();
        // As a version before the checksum wrote it, so that only the record tells that the copy is damaged.
        save.AsObject().Remove("__checksum");
        // Changes the main file alone, so the backup still has the progress to recover.
        File.WriteAllText(data.Combine("cloudData.dat"), CoreHost.Scramble(save.ToJsonString()));

        // Makes sure that there was progress to lose. Without this, two empty games would compare
        // as equal.
        Assert.Equal((1, 1), progress);
        Assert.Equal(progress, Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            return RecordedProgress();
        }));
        Assert.True(File.Exists(data.Combine("cloudData.dat.damaged")));
    }

    /// <returns>The frames in which the loading moved on, and what the first run became.</returns>
    private static (List<int> Steps, string Run) BootWithStallAt(int stalledFrame, float stall)
    {
        // The tutorial has to be on, as its leap lesson is the sign that the first run got going.
        using var host = new HeadlessHost(adjust: options => options with { SkipTutorial = false });
        GameBoot.Start();
        int frame = 0;
        var steps = new List<int>();
        // The lambdas share the variable frame with the loop below, so they note the frame being
        // run when they are called.
        World.Find<BootStrapper>()!.OnProgressChanged += _ => steps.Add(frame);
        // Reading the configuration counts as a step of its own, as it need not coincide with a
        // change of progress.
        GameMaster.ConfigRead.Add(() => steps.Add(frame));
        for (; !BootStrapper.IsDone; frame++)
        {
            host.StepFor(frame == stalledFrame ? stall : HeadlessHost.FrameTime);
        }

        host.Run(1);
        // Anything but the leap lesson is described by game state and events, so a failing case
        // tells where it got stuck.
        string run = GameMaster.IsPlaying && TutorialManager.Instance.CurrentSequenceName == TutorialSequences.Leap
            ? "leap lesson"
            : $"{GameMaster.Instance.gameState} after {string.Join(", ", host.EventNames())}";
        return ([.. steps.Distinct()], run);
    }

    private static Booster Magnet => new(BoosterType.BoosterFishMagnet);

    private static (int Quests, int Magnets) RecordedProgress() =>
        (Quests.GetCompletedQuestsCount(), BoosterInventoryManager.Instance.GetPossesedBoostersCount(Magnet));

    private static (int Session, int Coins, int Gems) Launch(string folder) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(folder);
        host.Boot();
        return (SessionCounterManager.Instance.CurrentSession, Coins, Gems);
    });
}
