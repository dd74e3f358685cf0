/*
 * Tests how preferences are shared between devices through one saved game in the cloud. On starts
 * an isolated session for a named device, with its own folder for local values and a profile
 * folder common to them all, so two names behave like two machines of one player. Synchronize
 * registers the values, signs in if needed and gives the transfer time to finish. The tests then
 * compare three places: the device's own preferences, the values CloudPrefs holds, and the JSON in
 * the saved game.
 */
using System.Text.Json;
using Korvane.Tests.Services;

namespace Korvane.Tests.Online;

public sealed class CloudPrefsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static DevicePreferences Local => PlatformServices.Preferences;

    private string SavedGame => _folder.Combine("profile/saved-games/Gallowin.data");

    /// <summary>
    /// Reads the file anew at each use, so it shows what has been written by that moment.
    /// </summary>
    private JsonElement Cloud => JsonElement.Parse(File.ReadAllBytes(SavedGame));

    private int CloudLevel => Cloud.GetProperty("ints").GetProperty("level").GetInt32();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_device_uploads_its_registered_values_without_asking_while_it_was_the_last_to_write()
    {
        On("Desk", host =>
        {
            Local.SetInt("level", 3);
            Local.SetFloat("volume", 0.25f);
            Local.SetString("name", "Żaneta");
            // Must stay out of the cloud: the check on "ints" compares the whole table, so an
            // extra entry would fail it.
            Local.SetInt("unregistered", 1);
            Synchronize(host);

            Assert.Equal("""{"level":3}""", Cloud.GetProperty("ints").ToString());
            Assert.Equal("""{"volume":0.25}""", Cloud.GetProperty("floats").ToString());
            Assert.Equal("Żaneta", Cloud.GetProperty("strings").GetProperty("name").GetString());
            Assert.Equal(
                CloudPrefs.DeviceId, Cloud.GetProperty("strings").GetProperty("__cloudSyncDeviceId").GetString());
            Assert.Equal("Desk model", Cloud.GetProperty("syncinfo").GetProperty("__cloudSyncDevice").GetString());
        });

        On("Desk", host =>
        {
            // The stored 3 becomes 4. The saved game still bears this device's id, so the new
            // value goes up without a dialog.
            Local.SetInt("level", Local.GetInt("level") + 1);
            Synchronize(host);

            Assert.False(ModalManager.IsModalOpen());
            Assert.Equal(4, CloudLevel);
            Assert.Equal(Application.Now, CloudPrefs.LastSyncDate, TimeSpan.FromHours(1));
        });
    }

    /// <summary>
    /// The cloud holds 3 and the laptop 8. Taking the cloud leaves 3 in both places and raises the
    /// event twice, keeping the device leaves 8 in both and raises it once.
    /// </summary>
    [Theory]
    [InlineData("The cloud save", "This device", 3, 2)]
    [InlineData("This device", "The cloud save", 8, 1)]
    public void A_second_device_asks_and_needs_a_confirmed_choice(string choice, string other, int level, int syncs)
    {
        On("Desk", host =>
        {
            Local.SetInt("level", 3);
            Synchronize(host);
        });

        On("Laptop", host =>
        {
            int heard = 0;
            CloudPrefs.OnCloudSync += () => heard++;
            Local.SetInt("level", 8);
            Synchronize(host);
            string origin = $"Desk model ({Application.Now:yyyy}";
            Assert.Contains(Widgets.VisibleTexts(), text => text.Contains(origin));

            // Picks the wrong answer first and cancels, to show that a choice can be taken back.
            // Even after the right choice both sides keep their values, 8 and 3, until OK confirms
            // it.
            host.ClickWhenReady(other);
            host.ClickWhenReady("Cancel");
            host.ClickWhenReady(choice);
            Assert.Equal((8, 3), (Local.GetInt("level"), CloudLevel));
            host.ClickWhenReady("OK");
            host.Run(0.2f);

            Assert.Equal((level, level, syncs), (Local.GetInt("level"), CloudLevel, heard));
            Assert.False(ModalManager.IsModalOpen());
        });
    }

    /// <summary>
    /// Tables are judged one by one: bad ints do not stop good strings from being taken, and the
    /// reverse. A missing table leaves the values held, a sync date too large to convert leaves the
    /// zero date, and 4294967298, which is 2^32 + 2, wraps round to 2.
    /// </summary>
    [Theory]
    [InlineData("not json", 5, "Me")]
    [InlineData("""{ "ints": { "level": "x" }, "floats": {} }""", 5, "Me")]
    [InlineData("""{ "ints": { "level": "x" }, "strings": { "name": "Ann" } }""", 5, "Ann")]
    [InlineData("""{ "ints": { "level": 4 }, "strings": { "name": 7 } }""", 4, "Me")]
    [InlineData("""{ "floats": {}, "syncinfo": { "__cloudSyncDate": 1e300 } }""", 5, "Me")]
    [InlineData("""{ "ints": { "level": 4294967298 } }""", 2, "Me")]
    public void Only_a_table_that_is_there_and_readable_replaces_the_one_held(
        string document, int level, string name) => On("Desk", host =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavedGame)!);
            File.WriteAllText(SavedGame, document);
            // Set before signing in, so 5 and "Me" are what remains wherever the document gives
            // nothing usable.
            CloudPrefs.SetInt("level", 5);
            CloudPrefs.SetString("name", "Me");

            host.SignIn();
            host.Run(0.2f);

            Assert.Equal((level, DateTime.FromOADate(0)), (CloudPrefs.GetInt("level"), CloudPrefs.LastSyncDate));
            Assert.Equal(name, CloudPrefs.GetString("name"));
        });

    [Fact]
    public void A_save_made_while_the_cloud_is_being_read_loses_neither_side()
    {
        On("Desk", host =>
        {
            Local.SetInt("level", 3);
            Synchronize(host);
        });

        On("Desk", host =>
        {
            // Stops at the moment of sign-in, before the saved game has been read. Uploading
            // straight away would lose level 3 from the cloud, and letting the read replace the
            // table would lose the 7 stars.
            host.RunUntil(() => PlatformServices.GameService.IsSignedIn);
            CloudPrefs.SetInt("stars", 7);
            CloudPrefs.Save();
            host.Run(0.3f);

            Assert.Equal((3, 7), (CloudPrefs.GetInt("level"), CloudPrefs.GetInt("stars")));
            Assert.Equal("""{"level":3,"stars":7}""", Cloud.GetProperty("ints").ToString());
        });
    }

    [Fact]
    public void The_played_time_counts_each_second_once_however_often_the_values_are_saved()
    {
        var seconds = new List<int>();
        for (var launch = 0; launch < 2; launch++)
        {
            On("Desk", host =>
            {
                Synchronize(host);
                for (var save = 0; save < 3; save++)
                {
                    host.Run(3);
                    CloudPrefs.Save();
                    // A second save at the same moment must add no time, and a later one must add
                    // just the seconds since the save before.
                    CloudPrefs.Save();
                }

                // Lets the last save reach the disk before the session closes.
                host.Run(0.1f);
                // Cut to whole seconds per launch before adding up, to match the total that is
                // saved.
                seconds.Add((int)Time.RealTime);
            });
        }

        var details = JsonSerializer.Deserialize<SavedGame>(
            File.ReadAllText(Path.ChangeExtension(SavedGame, ".json")), JsonSerializerOptions.Web)!;
        Assert.Equal(seconds.Sum(), details.PlayedTime.TotalSeconds);
    }

    [Fact]
    public void Signed_out_nothing_is_uploaded_and_an_unusable_saved_game_is_only_logged() => On("Desk", host =>
    {
        CloudPrefs.Save();
        host.Run(0.2f);
        Assert.False(File.Exists(SavedGame));

        // A folder where the file should be makes both reading and writing fail, and each failure
        // must be logged once without an exception.
        Directory.CreateDirectory(SavedGame);
        Synchronize(host);
        CloudPrefs.Save();
        host.Run(0.2f);

        Assert.Equal(
            ["Error reading game: Unavailable", "Error saving game: Unavailable"],
            host.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Error ")));
    });

    /// <summary>
    /// The local number is 9 and the remote one 2. By version, 1 against 2 takes the remote 2,
    /// while a tie keeps the local 9. MaxMerger answers 9 both times but still goes by version for
    /// text, which has no larger side.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, "remote")]
    [InlineData(2, 2, 9, "local")]
    public void Mergers_go_by_version_or_by_size(int localVersion, int remoteVersion, int number, string text)
    {
        Assert.Equal((number, number, text), Merge(new DefaultMerger()));
        Assert.Equal((9, 9, text), Merge(new MaxMerger()));

        (int, float, string) Merge(IMerger merger) => (
            merger.MergeInt(9, 2, localVersion, remoteVersion),
            merger.MergeFloat(9, 2, localVersion, remoteVersion),
            merger.MergeString("local", "remote", localVersion, remoteVersion));
    }

    private static void Synchronize(ServiceHost host)
    {
        // Registration lasts for one isolated session, so it is repeated in each, and it comes
        // before Synchronize because unregistered values are not uploaded.
        CloudPrefs.RegisterInt("level");
        CloudPrefs.RegisterFloat("volume", new MaxMerger());
        CloudPrefs.RegisterString("name");
        CloudPrefs.Synchronize();
        if (!PlatformServices.GameService.IsSignedIn)
        {
            host.SignIn();
        }

        host.Run(0.3f);
    }

    private void On(string device, Action<ServiceHost> play) => Isolated.Run(() =>
    {
        // The device is named before the host starts, as its model is written into the saved game
        // and shown to the other device.
        Application.Device = Application.Device with { Name = device, Model = $"{device} model" };
        using var host = new ServiceHost(_folder.Combine(device), _folder.Combine("profile"));
        // Gives the dialogs a screen to open on, without which the buttons in the tests could not
        // be clicked.
        World.Add(InterfaceScene.Assemble([Kit.ScreenOf(new Panel())]));
        host.Step(2);
        play(host);
    });
}
