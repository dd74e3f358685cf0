/*
 * Tests how downloaded tuning reaches the game, its cache and its listeners, for the game's
 * downloader and for the framework's. A test publishes a text on a local server, lets Check run
 * one downloader to its answer, then looks at the live configuration, the stored date and the
 * cached text. Launch starts a fresh isolated game over the same data folder, so a second launch
 * sees what the first one cached. The file's date and the date of the last update decide whether
 * the server has something newer, so tests run the game's clock on before publishing again.
 */
using FrameworkConfig = Korvane.Common.HttpClient.GameConfig;
using FrameworkDownloader = Korvane.Common.HttpClient.GameConfigDownloader;
using GameDownloader = Korvane.PelorinRush.Config.GameConfigDownloader;

namespace Korvane.Tests.Online;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Besides real settings it holds a field and a table that the game does not know, which must
    /// be skipped without failing the download. It names no skins list, so the packaged one has to
    /// survive.
    /// </summary>
    private const string Good = """
        {
          "SkinsConfig": { "ScoreMultiplierPercentForSkin": 77, "FieldOfANewerVersion": [] },
          "TableOfANewerVersion": { "Speed": 3 },
          "LevelConfig": { "MaxLevel": 3 },
          "BoostersConfig": { "boosterConfigurations": [
            { "SpriteName": "magnet", "Effect": { "Type": "BoosterFishMagnet", "Value": 6 }, "Price": 41 },
            { "SpriteName": "head-start", "Effect": { "Type": "BoosterHeadStart", "Value": 250 }, "Price": 4 },
            { "SpriteName": "double-dash", "Effect": { "Type": "BoosterDoubleDash", "Value": 1 }, "Price": 3 }
          ] },
          "CrossPromoConfig": { "PromotedAppName": "Żabka Hop" }
        }
        """;

    private readonly TestServer _server = new();
    private readonly TempFolder _data = new();

    private static int SkinBonus => GameConfigManager.Instance.SkinsConfig.ScoreMultiplierPercentForSkin;

    private static DateTime LastUpdate => PersistentStorage.GetDate("LAST_CONFIG_UPDATE");

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_download_changes_only_what_it_names_and_is_cached_for_the_next_start()
    {
        Launch(game =>
        {
            // Kept to prove later that the list is still the same object, not an equal copy.
            var skins = GameConfig.Instance.SkinsConfig.skins;
            Assert.False(ConfigDownloaderBase.ConfigLoadingDone);
            Publish(Good);

            // The game's downloader tells its listeners twice per check, the framework's once.
            Assert.Equal([true, true], Check<GameDownloader>(game));

            Assert.Equal(77, SkinBonus);
            // The price is read from a lookup built out of the booster list, so this fails if the
            // list is replaced and the lookup is not rebuilt.
            Assert.Equal(41, GameConfig.Instance.BoostersConfig.BoostersPriceCache[BoosterType.BoosterFishMagnet]);
            Assert.Same(skins, GameConfig.Instance.SkinsConfig.skins);
            Assert.True(ConfigDownloaderBase.ConfigLoadingDone && ConfigDownloaderBase.NewConfigDownloaded);
            Assert.Equal(Application.UtcNow, LastUpdate);
            var cache = File.ReadAllText(_data.Combine("GameConfig.asset"));
            Assert.Equal(Good, Util.DeserializeAndDecrypt(cache, Util.SaveKey));

            // The request now carries the date, so the server has nothing newer.
            Assert.Equal([false, false], Check<GameDownloader>(game));
        });

        _server.Stop();
        Launch(game =>
        {
            // The cache does not take effect at launch. It is applied when a check fails, which is
            // why 77 appears after the next line.
            Assert.NotEqual(77, SkinBonus);
            Assert.Equal([false, false], Check<GameDownloader>(game));
            Assert.Equal(77, SkinBonus);
        });
    }

    [Fact]
    public void A_bad_text_counts_as_a_failed_download_and_changes_nothing() => Launch(game =>
    {
        Publish(Good);
        Check<GameDownloader>(game);
        var date = LastUpdate;
        // Moves the clock on, so the faulty files are newer than the last update and get served,
        // and a wrongly renewed date would differ from the one kept.
        game.Run(1);

        string[] faults =
        [
            """ "LevelConfig": """,
            """ "LevelConfig": null """,
            """ "LevelConfig": { "rewards": [] } """,
            """ "GameplayConfigs": [null] """,
            """ "GameplayConfigs": { "gridX": 1 } """,
            """ "CrossPromoConfig": { "ImageUrl": 5 } """,
            """ "SkinsConfig": {} """,
        ];
        // A valid bonus of 1 stands ahead of the fault. If a text were applied piece by piece
        // until it failed, the bonus would read 1 and not 77.
        var texts =
            faults.Select(fault => $$"""{ "SkinsConfig": { "ScoreMultiplierPercentForSkin": 1 }, {{fault}} }""");
        foreach (var text in texts.Concat(["", "null", "[]", "<html>Sign in to this network</html>"]))
        {
            Publish(text);
            var heard = Check<GameDownloader>(game);

            Assert.True(heard is [false, false], text);
            Assert.Equal((77, date, Good), (SkinBonus, LastUpdate, GameDownloader.ImportFromPrefs()));
        }
    });

    [Fact]
    public void Without_an_answer_or_a_usable_cache_the_packaged_tuning_is_back() => Launch(game =>
    {
        int packaged = SkinBonus;
        Publish(Good);
        Check<GameDownloader>(game);
        // Spoils the cache while the stored date stays, so the server has nothing newer to send
        // and the fallback has nothing it can read. The 77 still in memory must then give way to
        // the packaged value.
        GameDownloader.UpdateConfigInPrefs("""{ "LevelConfig": null }""");

        Assert.Equal([false, false], Check<GameDownloader>(game));

        Assert.Equal(packaged, SkinBonus);
        // The model belongs to the packaged assets, so a plain text copy of the tuning would not
        // bring it back.
        Assert.NotNull(GameConfigManager.Instance.SkinsConfig.skins[0].Model);
    });

    [Fact]
    public void The_framework_s_downloader_takes_only_the_promotion_and_announces_it_once() => Launch(game =>
    {
        Publish(Good);
        Assert.Equal([true], Check<FrameworkDownloader>(game));
        game.Run(1);
        // Empties the configuration in memory, so the name found below can have come from the
        // cache alone, even though the check itself reports false.
        FrameworkConfig.Instance = new FrameworkConfig();

        Assert.Equal([false], Check<FrameworkDownloader>(game));
        Assert.Equal("Żabka Hop", FrameworkConfig.Instance.CrossPromoConfig.PromotedAppName);
        Assert.NotEqual(77, SkinBonus);

        // A text without a promotion is an answer all the same, and leaves the promotion as it was.
        const string tuning = """{ "SkinsConfig": { "ScoreMultiplierPercentForSkin": 1 } }""";
        game.Run(1);
        Publish(tuning);
        Assert.Equal([true], Check<FrameworkDownloader>(game));
        Assert.Equal((Application.UtcNow, tuning), (LastUpdate, FrameworkDownloader.ImportFromPrefs()));
        Assert.Equal("Żabka Hop", FrameworkConfig.Instance.CrossPromoConfig.PromotedAppName);
        Assert.True(ConfigDownloaderBase.ConfigLoadingDone);
    });

    /// <returns>What the listeners were told.</returns>
    private static List<bool> Check<T>(HeadlessHost game)
        where T : ConfigDownloaderBase, new()
    {
        var heard = new List<bool>();
        ConfigDownloaderBase.ConfigLoaded.Add(heard.Add);
        // The base class is not used to start the check, so both casts are tried and the one that
        // fits T makes the call.
        var downloader = World.Add(new Entity("Downloader")).Add<T>();
        (downloader as GameDownloader)?.CheckForUpdatedConfig();
        (downloader as FrameworkDownloader)?.CheckForUpdatedConfig();
        game.RunUntil(() => heard.Count > 0);
        // Returns a copy because the listener stays registered and would go on adding the results
        // of later checks to its own list.
        return [.. heard];
    }

    private void Launch(Action<HeadlessHost> play) => Isolated.Run(() =>
    {
        using var game = new HeadlessHost(_data.Path, _server.Join);
        GameAssets.Register();
        World.Add(CommonScene.Create());
        // The scene needs a step to start up before a test reads or changes the configuration.
        game.Step();
        play(game);
    });

    // Dated by the game's clock, which the server compares it with.
    private void Publish(string text)
    {
        var file = Path.Combine(_server.Options.Configs!, "A.json");
        File.WriteAllText(file, text);
        // Has to follow the write, which stamps the file with the machine's time.
        File.SetLastWriteTimeUtc(file, Application.UtcNow);
    }
}
