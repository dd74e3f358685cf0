using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Playtest;

/// <summary>One launch of a soaked game, from the loading screen until it quits or dies.</summary>
/// <param name="LastSaved">The progress that this device last saved, unless it has never finished loading.</param>
internal sealed record SoakLaunch(
    LaunchOptions Options, DateTimeOffset WallClock, Beginning Beginning, string? LastSaved, Journal Journal)
{
    /// <returns>The progress that was last saved, and the machine's time at the end.</returns>
    public (string? Saved, DateTimeOffset Now) Play(float seconds)
    {
        var host = new HeadlessHost(Options.DataFolder, _ => Options, WallClock);
        var saves = new SaveWitness(PlatformServices.SaveFiles, LastSaved);
        PlatformServices.SaveFiles = saves;
        Journal.Note($"launch on the {Path.GetFileName(Options.DataFolder)} device as {Beginning}");

        var random = new Random(Options.Seed);
        var player = new SoakPlayer(host, random, Journal)
        {
            // A first sign-in ends the tutorial.
            DeclinesSignIn = Beginning == Beginning.NewInstall && random.Next(5) > 0,
        };
        BootStrapper.OnGameInitialized += () =>
        {
            saves.CheckWhatWasLoaded();
            Endow(random);
            FrameLoop.Stepping += new Watchdog().Look;
        };
        FrameLoop.Stepping += () => Journal.Visited.Add(Journal.Screen);
        Log.Written += entry => Journal.Note(entry);
        GameBoot.Start();
        player.Play(seconds);

        saves.IsCutOff = random.Next(3) == 0;
        Journal.Note(saves.IsCutOff ? "die without saving" : "quit");
        host.Dispose();
        return (saves.Saved, host.Clock.GetUtcNow());
    }

    private void Endow(Random random)
    {
        if (Beginning == Beginning.Rich && LastSaved is null)
        {
            CurrencyManager.AddFishCoin(random.Next(1_000_000));
            CurrencyManager.AddFishGem(random.Next(5_000));
            WheelOfFortuneManager.AddSpins(20);
            PelorinRushQuestManager.SetLevel(random.Next(GameConfigManager.Instance.LevelConfig.MaxLevel) + 1);
            foreach (var skin in random.GetItems(Enum.GetValues<Skin>(), 5))
            {
                SkinManager.Instance.UnlockSkin(skin);
                SkinManager.Instance.EquipSkin(skin);
            }
        }

        PersistentStorage.Save();
    }
}
