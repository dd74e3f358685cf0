/*
 * Checks that progress moves between devices through the cloud copy and that damaged files do not
 * replace good ones. Play runs one session of a device in its own folder, while the profile folder
 * and the server are shared. Leaving a session quits the game, which saves, so tests compare
 * CloudText between sessions and read a device's state by launching it again. The damage tests
 * edit the files while no game is running, using CoreHost.Scramble to turn the stored text into
 * JSON and back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvane.Tests.Core;

namespace Korvane.Tests.Journeys;

/// <summary>Two devices on one profile, told apart by their gems.</summary>
public sealed class CloudSaveJourney : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestServer _server = new();

    /// <summary>
    /// A path without its ending: the save lies in .data and its description in .json.
    /// </summary>
    private string CloudFile => _folder.Combine($"profile/saved-games/{PersistentStorage.CloudFileName}");

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_first_device_claims_the_cloud_and_a_second_takes_it_over_with_all_that_was_earned()
    {
        var (token, score) = (new List<string>(), 4321);
        Play("desk", game =>
        {
            game.SignIn();
            Assert.True(CloudSaveManager.IsDeviceSynced);

            // Only the save made while quitting holds these.
            SetGems(111);
            SkinManager.Instance.UnlockSkin(Skin.Cowboy);
            UserManager.Instance.UpdateHighscore(new SecureInt(score));
            token.Add(UserManager.Instance.Token);
        });
        var desksCopy = CloudText();

        Play("laptop", game =>
        {
            SetGems(222);
            game.SignIn();
        });
        // Signing in with other progress is not enough to take over a cloud copy that another
        // device has claimed.
        Assert.Equal(desksCopy, CloudText());

        Play("laptop", game =>
        {
            Assert.Equal(222, Gems);
            OpenSettings(game);
            game.Sync(keepLocal: false);
            Assert.True(Widgets.IsVisible("SYNCED") && !Widgets.IsReady("SyncDevice"));
            Assert.Equal((111, score, token[0]), (Gems, UserManager.Instance.Highscore, UserManager.Instance.Token));
            Assert.True(SkinManager.Instance.IsSkinBought(Skin.Cowboy));
            SetGems(333);
        });
        var laptopsCopy = CloudText();

        // The desk keeps its 111 gems but has lost its claim to the laptop, so quitting here must
        // leave the cloud text as it was.
        Play("desk", _ => Assert.Equal((111, false), (Gems, CloudSaveManager.IsDeviceSynced)));
        Assert.Equal(laptopsCopy, CloudText());
        Play("laptop", _ => Assert.Equal((333, true), (Gems, CloudSaveManager.IsDeviceSynced)));
    }

    [Fact]
    public void Keeping_the_local_progress_replaces_the_cloud_copy_but_only_when_confirmed()
    {
        Play("desk", game =>
        {
            SetGems(111);
            game.SignIn();
        });

        Play("laptop", game =>
        {
            var desksCopy = CloudText();
            SetGems(222);
            game.SignIn();
            OpenSettings(game);
            game.ClickWhenReady("SyncDevice");
            game.ClickWhenReady("This device");
            game.ClickWhenReady("Cancel");
            // Saves outright after the cancelled choice, so that an upload made without consent
            // would show in the comparison below.
            PersistentStorage.Save();
            game.Step(2);
            Assert.Equal(desksCopy, CloudText());

            game.Sync(keepLocal: true);
            Assert.Equal(222, Gems);
        });

        Play("desk", game =>
        {
            Assert.Equal(111, Gems);
            OpenSettings(game);
            game.Sync(keepLocal: false);
            Assert.Equal(222, Gems);
        });
    }

    [Fact]
    public void Signed_out_or_offline_nothing_can_be_synced_and_a_damaged_copy_replaces_nothing()
    {
        // No game has run yet, so the folder must be made before the damaged copy can be planted.
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
        File.WriteAllBytes($"{CloudFile}.data", [0xFF, 0xFE, 0, 42]);

        Play("desk", game =>
        {
            SetGems(111);
            OpenSettings(game);
            Assert.True(Widgets.IsVisible("cloud_sign_in_first") && !Widgets.IsReady("SyncDevice"));
            game.Press(Key.Escape);
            game.SignIn();
            OpenSettings(game);

            _server.Stop();
            // The game has to notice the lost connection before the sync is tried.
            game.RunUntil(() => !NetworkManager.Instance.HasNetworkConnection);
            game.ClickWhenReady("SyncDevice");
            game.Run(0.5f);
            Assert.True(Widgets.IsVisible(LocalizationManager.GetLocalizedText("SERVER_ERROR")));
            game.ClickWhenReady("OK");
            Assert.False(CloudSaveManager.IsSyncCompleted);

            // Asked for, a damaged copy is not taken, and the local save does not go over it unless chosen.
            _server.Start();
            game.Run(11);
            game.Sync(keepLocal: false);
            PersistentStorage.Save();
            Assert.Equal(111, Gems);
            Assert.True(Widgets.IsReady("SyncDevice") && !CloudSaveManager.IsDeviceSynced);
            Assert.Equal([0xFF, 0xFE, 0, 42], File.ReadAllBytes($"{CloudFile}.data"));

            game.Sync(keepLocal: true);
        });
        // A new launch shows that the local progress chosen in the end really replaced the damaged
        // copy.
        Play("desk", _ => Assert.Equal((111, true), (Gems, CloudSaveManager.IsDeviceSynced)));
    }

    [Fact]
    public void A_synced_device_whose_save_is_damaged_in_both_copies_reads_back_its_cloud_copy_and_keeps_it()
    {
        Play("desk", game =>
        {
            game.SignIn();
            // Adding the difference sets the balance to exactly 1457, whatever it was.
            CurrencyManager.AddFishCoin(1457 - Coins);
        });
        // Damages the save and its backup alike, which leaves the cloud copy as the only source
        // for the 1457 coins.
        foreach (var copy in (string[])[PersistentStorage.CloudFileName, $"{PersistentStorage.CloudFileName}.bak"])
        {
            var bytes = File.ReadAllBytes(_folder.Combine($"desk/{copy}"));
            bytes[bytes.Length / 3] ^= 0x80;
            File.WriteAllBytes(_folder.Combine($"desk/{copy}"), bytes);
        }

        Play("desk", game =>
        {
            game.RunUntil(() => CloudSaveManager.IsDeviceSynced);
            Assert.Equal(1457, Coins);
            CurrencyManager.AddFishCoin(1);
        });

        // The coin added after the recovery must reach the cloud too, so the device is still
        // synced and not merely restored.
        Assert.Contains($"\"{CurrencyManager.SOFT_CURRENCY_VALUE_KEY}\":1458", CoreHost.Scramble(CloudText()));
        Play("desk", _ => Assert.Equal(1458, Coins));
    }

    /// <summary>
    /// The switch below picks the damage by matching parts of these sentences, so rewording one can
    /// send it to another case. A sentence that matches nothing falls through to the default, which
    /// damages all the copies. The second value is used only for records of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("a quest record of the wrong shape in both copies", """{"completed":"x"}""")]
    [InlineData("a quest record of the wrong shape in both copies", "[1,2,3]")]
    [InlineData("an old save with a quest record of the wrong shape in both copies", """{"completed":"x"}""")]
    [InlineData("an old save with a quest record of the wrong shape in both copies", "[1,2,3]")]
    [InlineData("an old save with a quest record of the wrong shape, its backup flipped", "[1,2,3]")]
    [InlineData("a flipped bit in the quest record's type name", "")]
    [InlineData("an old save with a flipped bit in the quest record's type name", "")]
    [InlineData("an old save with a flipped bit in the quest record's type name in both copies", "")]
    [InlineData("a flipped byte in both copies and in the cloud copy's coins", "")]
    public void Damage_on_a_synced_device_never_spreads_to_its_good_copies(string damage, string record)
    {
        Play("desk", game =>
        {
            game.SignIn();
            while (Quests.GetCompletedQuestsCount() < 8)
            {
                Quests.MarkAsCompleted(Quests.ActiveQuests[0]);
            }
        });

        // The next launch pays the levels that the quests made.
        Play("desk", game =>
        {
            game.Run(2);
            CurrencyManager.AddFishCoin(1457 - Coins);
        });
        var cloud = CloudText();
        var json = CoreHost.Scramble(cloud);
        var save = _folder.Combine($"desk/{PersistentStorage.CloudFileName}");
        switch (damage)
        {
            case var _ when damage.Contains("quest record of the wrong shape", StringComparison.Ordinal):
                var edited = JsonNode.Parse(json)!;
                var quests = edited["__storage"]![QuestsPersistentData.questPersistentKey]!;
                // The quest record is JSON held as a string inside the save, so it is parsed,
                // changed and written back as a string.
                var entry = JsonNode.Parse(quests.GetValue<string>())!;
                entry["json"] = record;
                edited["__storage"]![QuestsPersistentData.questPersistentKey] = entry.ToJsonString();
                if (damage.StartsWith("an old save", StringComparison.Ordinal))
                {
                    // As every version before the checksum wrote it.
                    edited.AsObject().Remove("__checksum");
                }

                File.WriteAllText(save, CoreHost.Scramble(edited.ToJsonString()));
                File.WriteAllText($"{save}.bak", CoreHost.Scramble(edited.ToJsonString()));
                if (damage.EndsWith("its backup flipped", StringComparison.Ordinal))
                {
                    Flip($"{save}.bak", 500, 0x80);
                }

                break;
            case "a flipped bit in the quest record's type name":
                // Position 23 is the t in Data, and flipping its lowest bit turns 0x74 into 0x75,
                // a u. The place found in the JSON is used as a byte position in the file, which
                // relies on Scramble keeping positions. The backup stays good.
                Flip(save, json.IndexOf("QuestsPersistentData+Data", StringComparison.Ordinal) + 23, 0x01);
                break;
            case var _ when damage.Contains("an old save with a flipped bit", StringComparison.Ordinal):
                // Writes the same wrong letter, Daua, but without a checksum that could give it
                // away.
                var old = JsonNode.Parse(json.Replace("QuestsPersistentData+Data", "QuestsPersistentData+Daua"))!;
                old.AsObject().Remove("__checksum");
                File.WriteAllText(save, CoreHost.Scramble(old.ToJsonString()));
                if (damage.EndsWith("in both copies", StringComparison.Ordinal))
                {
                    File.WriteAllText($"{save}.bak", CoreHost.Scramble(old.ToJsonString()));
                }

                break;
            default:
                Flip(save, 500, 0x80);
                Flip($"{save}.bak", 500, 0x80);
                var coinKey = json.IndexOf(CurrencyManager.SOFT_CURRENCY_VALUE_KEY, StringComparison.Ordinal);
                Flip($"{CloudFile}.data", coinKey + 9, 0x80);
                // Read again after the damage, because the last check expects this text to be left
                // untouched.
                cloud = CloudText();
                break;
        }

        Play("desk", game =>
        {
            game.Run(2);
            // With every copy damaged the game starts over at 100 coins and no completed quests.
            // In the other cases a good copy or the cloud must bring back 1457 and 8.
            var expected = damage.StartsWith("a flipped byte", StringComparison.Ordinal) ? (100, 0) : (1457, 8);
            Assert.Equal(expected, (Coins, Quests.GetCompletedQuestsCount()));
        });

        if (damage.StartsWith("a flipped byte", StringComparison.Ordinal))
        {
            Assert.Equal(cloud, CloudText());
        }
        else
        {
            // The second launch shows that the first did not save the damage over what it had
            // recovered.
            Play("desk", _ => Assert.Equal((1457, 8), (Coins, Quests.GetCompletedQuestsCount())));
            Assert.Contains($"\"{CurrencyManager.SOFT_CURRENCY_VALUE_KEY}\":1457", CoreHost.Scramble(CloudText()));
        }

        // Changes the given bits of one byte in place and keeps the file's length. The position
        // must lie inside the file.
        static void Flip(string file, int at, byte bits)
        {
            var bytes = File.ReadAllBytes(file);
            bytes[at] ^= bits;
            File.WriteAllBytes(file, bytes);
        }
    }

    [Fact]
    public void The_played_time_counts_each_second_once_however_often_the_game_saves()
    {
        var seconds = new List<int>();
        for (var launch = 0; launch < 2; launch++)
        {
            Play("desk", game =>
            {
                if (seconds.Count == 0)
                {
                    game.SignIn();
                }

                // Saving twice in a row after each stretch would count the same seconds again if a
                // save added the whole session's time.
                for (var save = 0; save < 3; save++)
                {
                    game.Run(3);
                    PersistentStorage.Save();
                    PersistentStorage.Save();
                }

                // Whole seconds are noted per launch, and their sum over both launches must equal
                // the stored total.
                seconds.Add((int)Time.RealTime);
            });
        }

        var details =
            JsonSerializer.Deserialize<SavedGame>(File.ReadAllText($"{CloudFile}.json"), JsonSerializerOptions.Web)!;
        Assert.Equal(seconds.Sum(), details.PlayedTime.TotalSeconds);
        Assert.StartsWith("Saved Game at ", details.Description);
    }

    /// <summary>
    /// The manager takes a change, not a total: going from 222 to 111 adds -111.
    /// </summary>
    private static void SetGems(int gems) => CurrencyManager.AddFishGem(gems - Gems);

    private static void OpenSettings(GameDriver game)
    {
        game.ClickWhenReady("Settings");
        game.WaitFor<SettingsPanel>();
    }

    private string CloudText() => File.ReadAllText($"{CloudFile}.data");

    /// <summary>
    /// Runs one session from launch to quit. The game is disposed before this returns, so files
    /// read afterwards include what was saved while quitting. The same device name finds its
    /// earlier progress again, and another name acts as a second device on the same profile.
    /// </summary>
    private void Play(string device, Action<GameDriver> session) => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(
            _folder.Combine(device),
            options => _server.Join(options) with { ProfileFolder = _folder.Combine("profile") });
        session(game);
    });
}
