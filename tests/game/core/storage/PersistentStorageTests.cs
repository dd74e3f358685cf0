/*
 * Checks that saved values survive restarts, spoiled or unreadable files and exchanges with a
 * cloud copy. A test calls Launch once or more, each time with a new CoreHost over the same
 * temporary folder, so a later launch has to find earlier values in the files there or in a cloud
 * answer. Between launches the tests rewrite cloudData.dat, localData.dat or their .bak backups,
 * using CoreHost.Scramble to turn JSON into file text and back. SaveOnSyncedDevice prepares a
 * device that owns its cloud copy, and Lose, Damage, Flip and EditNote then spoil its files. In
 * the cloud tests the order of Save and Cloud.Answer decides the outcome.
 */
using static Korvane.Common.PersistentStorage;

namespace Korvane.Tests.Core;

public sealed class PersistentStorageTests : IDisposable
{
    /// <summary>
    /// The type name as a stored record spells it: the plus sign marks a nested class, and the
    /// assembly follows the comma. Renaming or moving Note, or renaming the assembly, breaks the
    /// planted saves and the text that the format test expects.
    /// </summary>
    private const string NoteType = "Korvane.Tests.Core.PersistentStorageTests+Note, PelorinRush.Tests";

    // A file as the game writes it, holding 1 coin and a record "note", but for the record's text.
    private const string BeforeNote = """{"__storage":{"coins":1,"note":""";
    /// <summary>
    /// Closes __storage and names the keys that hold records and ints. What goes between BeforeNote
    /// and this must be a JSON string, quotes included. No __checksum is written, so the result
    /// reads as a save of the old form.
    /// </summary>
    private const string AfterNote = """},"__meta_string_lists":[],"__objects":["note"],"__ints":["coins"]}""";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the launches of one case
    /// share this folder and other cases do not see it.
    /// </summary>
    private readonly TempFolder _data = new();

    // A file as the game writes it, with a coin and a note that does not read: its text is broken, or not a note,
    // or it names another type than a note, as a flipped bit in an old save without a checksum would.
    public static TheoryData<string> UnreadableNotes =>
    [
        BeforeNote + $$""" "{\"type\":\"{{NoteType.Replace("+Note", "+Nome")}}\",\"json\":\"{}\"}" """ + AfterNote,
        BeforeNote + $$""" "{\"type\":\"{{NoteType}}" """ + AfterNote,
        BeforeNote + $$""" "{\"type\":\"{{NoteType}}\",\"json\":\"{\\\"text\\\":\"}" """ + AfterNote,
        BeforeNote + $$""" "{\"type\":\"{{NoteType}}\",\"json\":\"[1,2,3]\"}" """ + AfterNote,
        BeforeNote + $$""" "{\"type\":\"{{NoteType}}\",\"json\":\"{\\\"text\\\":[true]}\"}" """ + AfterNote,
        BeforeNote + $$""" "{\"type\":\"{{NoteType}}\",\"json\":\"{\\\"text\\\":null}\"}" """ + AfterNote,
    ];

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Save is not called here: the values have to reach the files by the time the first launch
    /// closes.
    /// </summary>
    [Fact]
    public void Every_kind_of_value_comes_back_after_a_restart()
    {
        // Holds what a text format can spoil: letters outside ASCII, a quote, a backslash, a line
        // break, a control character and a character made of two UTF-16 units.
        const string Awkward = "Żółć \"\\\n\u0001 🐬";
        Launch(_ =>
        {
            SetBool("bool", true);
            SetInt("int", int.MinValue);
            SetLong("long", long.MaxValue);
            SetFloat("float", 0.1f);
            SetFloat("whole", 3);
            SetString("text", Awkward);
            // The first half of a surrogate pair has no valid encoding by itself, so it is
            // expected back as the replacement character U+FFFD, with the "a" before it intact.
            SetString("half a pair", "a\ud83d");
            SetStringList("list", ["a", "b"]);
            SetDate("date", new DateTime(2031, 5, 6));
            var note = new Note();
            SetObject("record", note);
            // The storage keeps the object itself and turns it into JSON only when it saves, so a
            // change made after SetObject is stored too.
            note.text = "changed after it was stored";
        });

        Launch(_ =>
        {
            Assert.True(GetBool("bool"));
            Assert.Equal((int.MinValue, long.MaxValue), (GetInt("int"), GetLong("long")));
            Assert.Equal((0.1f, 3f), (GetFloat("float"), GetFloat("whole")));
            Assert.Equal((Awkward, "a\ufffd"), (GetString("text"), GetString("half a pair")));
            Assert.Equal(["a", "b"], GetStringList("list"));
            Assert.Equal(new DateTime(2031, 5, 6), GetDate("date"));
            Assert.Equal("changed after it was stored", GetObject<Note>("record")?.text);
        });
    }

    [Fact]
    public void The_two_files_keep_their_format()
    {
        Launch(_ =>
        {
            SetInt("here", 7);
            // This moves the key from cloudData.dat to localData.dat, while both files go on
            // listing the keys of the two together.
            SetDontSync("here");
            SetString("name", "é\t");
            SetObject("note", new Note { text = "hi" });
        });

        // A raw string cannot have a quote directly after its opening quotes, so a space stands
        // there and Trim takes it off.
        const string Lists = """ "__meta_string_lists":[],"__objects":["note"],"__ints":["here"]}""";
        // JSON nested three deep: the note is a string inside the record, which is itself a string
        // in the file. That is why the quotes around "text" carry three backslashes and those
        // around "type" one.
        const string Record = """{\"type\":\"Korvane.Tests.Core.PersistentStorageTests+Note, PelorinRush.Tests\","""
            + """\"json\":\"{\\\"text\\\":\\\"hi\\\"}\"}""";
        Assert.Equal(Sealed("""{"__storage":{"here":7},""" + Lists.Trim()), JsonOf("localData.dat"));
        Assert.Equal(
            Sealed($$"""{"__storage":{"name":"\u00e9\t","note":"{{Record}}"},""" + Lists.Trim()),
            JsonOf("cloudData.dat"));

        // The checksum covers the JSON as it stood before the checksum was added, closing brace
        // included: {"a":1} becomes {"a":1,"__checksum":"…"} with the MD5 of {"a":1}.
        static string Sealed(string json) => $"{json[..^1]},\"__checksum\":\"{Util.Md5Sum(json)}\"}}";
    }

    /// <summary>
    /// The cases change the type of the record, a number, the checksum and the name of its key.
    /// With 1235 coins the file is still well-formed JSON, and only the checksum tells that it was
    /// changed.
    /// </summary>
    [Theory]
    [InlineData("+Note", "+Nome")]
    [InlineData("\"coins\":1234", "\"coins\":1235")]
    [InlineData("__checksum\":\"", "__checksum\":\"0")]
    [InlineData("__checksum", "__checksun")]
    public void A_copy_changed_after_it_was_written_is_damage_beside_its_whole_backup(string part, string changed)
    {
        Launch(_ =>
        {
            SetInt("coins", 1234);
            SetObject("note", new Note { text = "kept" });
        });
        var json = JsonOf("cloudData.dat");
        // Only the main copy is changed, so the values have to come from cloudData.dat.bak.
        File.WriteAllText(_data.Combine("cloudData.dat"), CoreHost.Scramble(json.Replace(part, changed)));

        Launch(host =>
        {
            Assert.Equal((1234, "kept"), (GetInt("coins"), GetObject<Note>("note")?.text));
            Assert.Single(host.Logged, entry => entry.Message.Contains("cloudData.dat is damaged"));
        });
        // Reading from the backup is not enough: by the end of that launch the main file must hold
        // its former JSON again.
        Assert.Equal(json, JsonOf("cloudData.dat"));
    }

    [Fact]
    public void A_truncated_or_noisy_file_is_logged_and_loses_nothing()
    {
        Launch(_ => SetInt("coins", 1234));
        var good = File.ReadAllBytes(_data.Combine("cloudData.dat"));
        var noise = new byte[good.Length];
        new Random(1).NextBytes(noise);
        var flipped = good.ToArray();
        // Sets the high bit of the "i" in "coins". The index is found in the JSON but used on
        // bytes, which works because scrambling keeps positions and the text is ASCII.
        flipped[JsonOf("cloudData.dat").IndexOf("coins", StringComparison.Ordinal) + 2] ^= 0x80;

        // An empty file, one a byte short, random bytes of the same length and one flipped bit.
        // The rounds share the folder, so each also needs the backup to have outlived the round
        // before.
        foreach (var damaged in (byte[][])[[], good[..^1], noise, flipped])
        {
            File.WriteAllBytes(_data.Combine("cloudData.dat"), damaged);
            Launch(host =>
            {
                Assert.Equal(1234, GetInt("coins"));
                Assert.Contains(host.Logged, entry => entry.Message.Contains("cloudData.dat is damaged"));
            });
        }
    }

    /// <summary>
    /// These files carry no checksum that could give them away. They are refused because their
    /// storage key is misspelt or absent, or their note does not read. They hold 1 coin against
    /// 1234 in the backup, so the count tells which copy was used.
    /// </summary>
    [Theory]
    [InlineData("""{"__stprage":{"coins":1},"__meta_string_lists":[],"__objects":[],"__ints":["coins"]}""")]
    [InlineData("""{"coins":1}""")]
    [MemberData(nameof(UnreadableNotes))]
    public void A_readable_file_that_would_lose_what_it_holds_is_damage_when_its_backup_is_whole(string json)
    {
        Launch(_ =>
        {
            SetInt("coins", 1234);
            SetObject("note", new Note { text = "kept" });
        });
        File.WriteAllText(_data.Combine("cloudData.dat"), CoreHost.Scramble(json));

        Launch(host =>
        {
            Assert.Equal((1234, "kept"), (GetInt("coins"), GetObject<Note>("note")?.text));
            var line = Assert.Single(host.Logged, entry => entry.Message.Contains("cloudData.dat is damaged"));
            Assert.Equal(LogLevel.Error, line.Level);
            // The error must also be in the breadcrumb file on disk while the launch is still
            // running.
            Assert.Contains(line.Message, File.ReadAllText(_data.Combine(BreadcrumbLog.FileName)));
        });

        // The refused file is set aside under another name, unchanged, and does not come back at
        // the next launch.
        Assert.Equal(json, JsonOf("cloudData.dat.damaged"));
        Launch(_ => Assert.Equal(1234, GetInt("coins")));
    }

    /// <summary>
    /// Here the rest of the file is still used, so the 1 coin is read, and only the record falls
    /// back to a new Note with empty text.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableNotes))]
    public void A_record_that_does_not_read_with_no_whole_backup_is_reset_but_its_file_is_kept_with_a_line(string json)
    {
        CoreHost.PlantSave(_data.Path, json);

        Launch(host =>
        {
            Note? note = null;
            RegisterObject("note", ref note);
            Assert.Equal((1, ""), (GetInt("coins"), note.text));
            var line = Assert.Single(host.Logged, entry => entry.Message.Contains("cloudData.dat is damaged"));
            Assert.Equal(LogLevel.Error, line.Level);
            // Saving writes over cloudData.dat, so the unread record survives only if the file was
            // copied aside before.
            Save();
        });

        Assert.Equal(json, JsonOf("cloudData.dat.damaged"));
    }

    /// <summary>
    /// The second type is as unknown as the one in UnreadableNotes, but Launch registers a type for
    /// the key "note" alone. A record under "stray" is therefore not expected to read, and does not
    /// condemn its file.
    /// </summary>
    [Theory]
    [InlineData("Gone, Elsewhere")]
    [InlineData("Korvane.Tests.Core.PersistentStorageTests+Nome, PelorinRush.Tests")]
    public void A_record_under_a_key_that_no_code_reads_is_no_damage_and_is_kept_as_it_is(string type)
    {
        Launch(_ => SetInt("coins", 1234));
        var stray = $$""" "{\"type\":\"{{type}}\",\"json\":\"{}\"}" """;
        // Renames the key in both halves, since it stands in __storage and again in the __objects
        // list.
        var json = BeforeNote.Replace("note", "stray", StringComparison.Ordinal) + stray
            + AfterNote.Replace("note", "stray", StringComparison.Ordinal);
        File.WriteAllText(_data.Combine("cloudData.dat"), CoreHost.Scramble(json));

        Launch(_ =>
        {
            // The 1 coin shows that this file was accepted, as the backup holds 1234.
            Assert.Equal((1, null), (GetInt("coins"), GetObject<Note>("stray")));
            Save();
        });
        Assert.False(File.Exists(_data.Combine("cloudData.dat.damaged")));
        // The record is written back character for character, although it could not be turned into
        // an object.
        Assert.Contains(stray.Trim(), JsonOf("cloudData.dat"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A file that cannot be opened differs from a damaged one: its contents may be whole, so the
    /// launch starts without values but must not write over it.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_read_is_not_reset()
    {
        Launch(_ => SetInt("coins", 1234));
        var saved = File.ReadAllBytes(_data.Combine("cloudData.dat"));

        Launch(
            host =>
            {
                Assert.False(HasKey("coins"));
                SetInt("coins", 0);
                // Going to the background makes the game save. Without a guard, the 0 coins set
                // above would replace the 1234 on the disk.
                host.StayAway(TimeSpan.Zero);
                Assert.Single(host.Logged, entry => entry.Message.Contains("Permission denied"));
            },
            new LockedDisk(_data.Combine("cloudData.dat")));

        Assert.Equal(saved, File.ReadAllBytes(_data.Combine("cloudData.dat")));
        Launch(_ => Assert.Equal(1234, GetInt("coins")));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_uploaded_over_the_cloud_copy()
    {
        var cloud = new List<string>();
        Launch(host =>
        {
            // An empty answer means that the cloud holds nothing, so this device claims it, and
            // the copy taken below names it as the owner.
            host.Cloud.Answer("");
            SetInt("coins", 1234);
            cloud.Add(host.CloudCopy());
        });

        Launch(
            host =>
            {
                host.Cloud.Answer(cloud[0]);
                // The device still counts as the owner, so the unreadable save is the only thing
                // that holds back the upload from the two saves below.
                Assert.True(CloudSaveManager.IsDeviceSynced);
                host.StayAway(TimeSpan.Zero);
                Save();
                Assert.Empty(host.Cloud.Uploads);
            },
            new LockedDisk(_data.Combine("cloudData.dat")));
    }

    /// <summary>
    /// The cases cover one or both files with both copies damaged, and a record that does not read,
    /// with a checksum, without one, or with a damaged backup as well.
    /// </summary>
    [Theory]
    [InlineData("cloudData.dat")]
    [InlineData("cloudData.dat localData.dat")]
    [InlineData("a record of cloudData.dat")]
    [InlineData("a record of an old cloudData.dat")]
    [InlineData("a record of an old cloudData.dat, its backup damaged")]
    public void A_synced_device_that_lost_its_save_reads_back_its_cloud_copy_and_never_uploads_over_it(string lost)
    {
        var cloud = SaveOnSyncedDevice(coins: 1234);
        Lose(lost);

        Launch(host =>
        {
            // Set before the answer but not followed by Save, so this does not count as having
            // played on, and the cloud's 1234 replaces it.
            SetInt("coins", 100);
            Note? note = null;
            RegisterObject("note", ref note);
            Assert.Equal("", note.text);
            host.Cloud.Answer(cloud);
            Assert.Equal((1234, "kept"), (GetInt("coins"), GetObject<Note>("note")?.text));
            Assert.True(CloudSaveManager.IsDeviceSynced);
            // The one upload must carry the coins read back. An upload of the 100 would have
            // destroyed the last good copy.
            Assert.Contains("\"coins\":1234", CoreHost.Scramble(Assert.Single(host.Cloud.Uploads)));
        });

        // The recovery has to last: the same answer at the next launch finds the device synced and
        // its coins unchanged.
        Launch(host =>
        {
            host.Cloud.Answer(cloud);
            Assert.Equal((1234, true), (GetInt("coins"), CloudSaveManager.IsDeviceSynced));
        });
    }

    /// <summary>
    /// Save comes before the cloud answers, so the 100 coins are now progress of their own and
    /// neither side may replace the other unasked. "later" puts off the first answer to the next
    /// launch, and "keepsLocal" picks the side that the player chooses.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false, "a record of an old cloudData.dat")]
    [InlineData(true, false, "a record of an old cloudData.dat")]
    [InlineData(true, true, "a record of an old cloudData.dat")]
    public void A_store_played_on_since_its_save_was_lost_is_left_to_the_players_choice(
        bool later, bool keepsLocal, string lost = "cloudData.dat")
    {
        var cloud = SaveOnSyncedDevice(coins: 1234);
        Lose(lost);
        Launch(host =>
        {
            SetInt("coins", 100);
            Save();
            if (!later)
            {
                host.Cloud.Answer(cloud);
                AssertUntouched(host);
            }
        });

        Launch(host =>
        {
            host.Cloud.Answer(cloud);
            AssertUntouched(host);
            if (keepsLocal)
            {
                // The claim makes this device the owner again, after which its own 100 coins may
                // go over the copy.
                CloudSaveManager.SyncThisDevice();
                Save();
                Assert.Contains("\"coins\":100", CoreHost.Scramble(Assert.Single(host.Cloud.Uploads)));
            }
            else
            {
                // The copy must be taken before the claim. In the other order the 100 coins could
                // be uploaded over it.
                host.TakeCloudCopy(cloud);
                CloudSaveManager.SyncThisDevice();
                Save();
                Assert.Contains("\"coins\":1234", CoreHost.Scramble(Assert.Single(host.Cloud.Uploads)));
            }
        });

        // The Save is part of the check: even an explicit one must upload nothing while the choice
        // is open.
        static void AssertUntouched(CoreHost host)
        {
            Save();
            Assert.Equal((100, false), (GetInt("coins"), CloudSaveManager.IsDeviceSynced));
            Assert.Empty(host.Cloud.Uploads);
        }
    }

    /// <summary>
    /// With cloudData.dat whole there is nothing to recover, so even a launch that saved without
    /// hearing from the cloud leaves the ownership as it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_synced_device_that_lost_only_its_device_only_file_stays_the_owner(bool answeredLater)
    {
        var cloud = SaveOnSyncedDevice(coins: 1234);
        Damage("localData.dat");
        if (answeredLater)
        {
            Launch(_ => Save());
        }

        Launch(host =>
        {
            host.Cloud.Answer(cloud);
            SetInt("coins", 1300);
            Save();
            Assert.True(CloudSaveManager.IsSyncCompleted);
            Assert.Contains("\"coins\":1300", CoreHost.Scramble(Assert.Single(host.Cloud.Uploads)));
        });
    }

    /// <summary>
    /// Each copy has one flaw. Coins of 0 afterwards show that nothing was taken from it, since the
    /// copies hold 5, 1235, 1234 or 1 coins where they can be read.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("without the wrapper")]
    [InlineData("changed after it was written")]
    [InlineData("of the old form, with a record that does not read")]
    [InlineData("of another device")]
    public void A_device_that_lost_its_save_takes_no_cloud_copy_but_its_own_whole_one_and_goes_over_none(string copy)
    {
        var cloud = SaveOnSyncedDevice(coins: 1234);
        Damage("cloudData.dat");

        Launch(host =>
        {
            var (id, owner) = (Application.Device.UniqueId, CloudSaveManager.SyncDeviceKey);
            var json = CoreHost.Scramble(cloud);
            // The copy of another device has its checksum removed, so that it is refused for its
            // owner and not for a mismatch. The edited one keeps its old checksum, which no longer
            // fits 1235. The last case adds the right owner to a record whose JSON is a list.
            host.Cloud.Answer(copy switch
            {
                "damaged" => cloud[..^9],
                "without the wrapper" => CoreHost.Scramble($$"""{"{{owner}}":"{{id}}","coins":5}"""),
                "changed after it was written" =>
                    CoreHost.Scramble(json.Replace("1234", "1235", StringComparison.Ordinal)),
                "of another device" => Unsealed(json.Replace(id, "another device", StringComparison.Ordinal)),
                _ => CoreHost.Scramble(
                    BeforeNote.Replace("{\"coins", $$"""{"{{owner}}":"{{id}}","coins""", StringComparison.Ordinal)
                    + $$""" "{\"type\":\"{{NoteType}}\",\"json\":\"[1]\"}" """ + AfterNote),
            });

            Assert.Equal((0, false), (GetInt("coins"), CloudSaveManager.IsDeviceSynced));
            Assert.Empty(host.Cloud.Uploads);
            // A refused answer does not settle the matter: a whole copy that comes later in the
            // same launch is still read back.
            host.Cloud.Answer(cloud);
            Assert.Equal(1234, GetInt("coins"));
        });
    }

    /// <summary>
    /// Once the new store has been saved, neither a copy that names this device nor one that names
    /// no owner is enough to sync it. That takes a call to SyncThisDevice, as in the test of the
    /// player's choice.
    /// </summary>
    [Theory]
    [InlineData("its own")]
    [InlineData("of no device")]
    public void A_store_without_its_own_save_is_made_the_owner_by_no_cloud_answer(string copy)
    {
        var cloud = SaveOnSyncedDevice(coins: 1234);
        Damage("cloudData.dat");
        if (copy == "of no device")
        {
            var json = CoreHost.Scramble(cloud);
            // Renaming the owner's key leaves a copy without an owner. The checksum goes too, as
            // it would no longer match.
            cloud = Unsealed(json.Replace(CloudSaveManager.SyncDeviceKey, "unknown", StringComparison.Ordinal));
        }

        // Played on, so that not even its own copy is read back.
        Launch(_ => Save());

        Launch(host =>
        {
            host.Cloud.Answer(cloud);
            Save();
            Assert.False(CloudSaveManager.IsDeviceSynced);
            Assert.Empty(host.Cloud.Uploads);
        });
    }

    [Fact]
    public void Values_of_the_wrong_kind_give_defaults_and_unknown_records_are_written_back_unchanged()
    {
        const string Foreign =
            """ "{\"type\":\"System.Text.StringBuilder, System.Private.CoreLib\",\"json\":\"{}\"}" """;
        // Two values lie beside __storage and are still found by key. 1e999 is beyond the range of
        // a double, 9000000000000000000 is beyond that of an int, and the lists give several keys
        // a kind that their values do not have or, for "gone", no value at all.
        CoreHost.PlantSave(_data.Path, $$"""
            {"plain":"2.x","endless":1e999,
            "__storage":{"huge":9000000000000000000,"half":2.5,"list":[1],"foreign":{{Foreign}}},
             "__objects":["foreign","huge","gone"],"__ints":["plain","huge","list"],"__meta_string_lists":["half"]}
            """);

        Launch(_ =>
        {
            Assert.All(["plain", "endless", "huge", "list", "foreign"], key =>
            {
                // The defaults asked for are 7 and true, so a value wrongly converted to 0 or
                // false would show.
                Assert.Equal((7, true, default(DateTime)), (GetInt(key, 7), GetBool(key, true), GetDate(key)));
                Assert.Null(GetObject<Note>(key));
            });
            // A number with a fraction still serves as an int, 2.5 giving 2, but a number is not
            // handed out as a string.
            Assert.Equal((2, "2.x", "none"), (GetInt("half"), GetString("plain"), GetString("half", "none")));
            // The type exists and could be created, but a save naming it is not enough: no code
            // registered it for this key.
            Assert.IsNotType<System.Text.StringBuilder>(GetObject<object>("foreign"));
        });

        Assert.Contains($"\"foreign\":{Foreign.Trim()}", JsonOf("cloudData.dat"));
        // "huge" is a number and "gone" has no value, so both drop out of the list of records.
        Assert.Contains("\"__objects\":[\"foreign\"]", JsonOf("cloudData.dat"));
    }

    [Fact]
    public void The_scrambling_constants_are_settings()
    {
        // The settings have to be in the folder before the launch that reads them.
        File.WriteAllText(_data.Combine("settings.json"), """{ "Save": { "Key": "abcdefgh", "Salt": "xyz" } }""");
        Launch(_ => SetInt("coins", 5));

        // The working key is itself the configured key XORed with the salt. XOR undoes itself, so
        // the same method that scrambles the file reads it.
        var key = Util.XOREncryptOrDecrypt("abcdefgh", "xyz");
        Assert.Contains("\"coins\":5", Util.XOREncryptOrDecrypt(File.ReadAllText(_data.Combine("cloudData.dat")), key));
    }

    [Fact]
    public void A_cloud_answer_rolls_nothing_back_unless_the_player_takes_the_copy() => Launch(host =>
    {
        var notes = new PersistentList<Note>();
        notes.Init("notes");
        notes.List.Add(new Note { text = "old" });
        SetInt("coins", 1);
        SetInt("language", 1);
        // The copy is taken here, with 1 coin, one note, the language still synced and no "only
        // here". The later changes are what a rollback would lose.
        var cloud = host.CloudCopy();

        notes.List.Add(new Note { text = "new" });
        SetInt("coins", 2);
        SetInt("only here", 2);
        SetInt("language", 2);
        SetDontSync("language");
        var loads = 0;
        Loaded.Add(() => loads++);
        // Reads as loads, coins, "only here", language and notes: "0: 2 2 2 old+new" is the state
        // before a load.
        string State() => $"{loads}: {GetInt("coins")} {GetInt("only here")} {GetInt("language")} "
            + string.Join('+', notes.List.Select(note => note.text));

        host.Cloud.Answer(cloud);
        Assert.Equal("0: 2 2 2 old+new", State());
        // The next two calls raise Loaded without changing a value: hearing of a copy is not
        // taking it, and a copy cut short by 5 characters is refused whole.
        host.HearFromCloud(cloud);
        Assert.Equal("1: 2 2 2 old+new", State());
        host.TakeCloudCopy(cloud[..^5]);
        Assert.Equal("2: 2 2 2 old+new", State());
        host.TakeCloudCopy(cloud);
        // Taking the copy brings back the coin and the single note. "only here" stays because the
        // copy has no such key, and the language because it is now kept off the cloud.
        Assert.Equal("3: 1 2 2 old", State());
    });

    [Fact]
    public void An_empty_cloud_is_claimed_and_the_decision_never_leaves_the_device()
    {
        Launch(host =>
        {
            // Before the cloud has answered, its contents are unknown, so this save must not
            // upload.
            Save();
            Assert.Empty(host.Cloud.Uploads);
            host.Cloud.Answer("");
            Assert.Contains(CloudSaveManager.SyncDeviceKey, CoreHost.Scramble(Assert.Single(host.Cloud.Uploads)));
        });

        Launch(host =>
        {
            // No answer is given in this launch, so the decision has to come from the device's own
            // files. It is kept out of the copy, where another device would read it as its own.
            Assert.True(CloudSaveManager.IsSyncCompleted);
            Assert.DoesNotContain(CloudSaveManager.SyncCompleted, CoreHost.Scramble(host.CloudCopy()));
        });
    }

    [Fact]
    public void Going_to_the_background_saves_and_a_reset_leaves_nothing_to_come_back()
    {
        Launch(host =>
        {
            SetInt("coins", 5);
            host.StayAway(TimeSpan.Zero);
            Assert.Contains("coins", CoreHost.Scramble(File.ReadAllText(CloudFilePath)));

            // This handler puts the coins back whenever a save runs, so the reset must not let
            // such a value reach the files.
            Saving.Add(() => SetInt("coins", 6));
            PlatformServices.Console.Execute("ResetGame");
        });

        Launch(_ => Assert.False(HasKey("coins")));
    }

    [Fact]
    public void After_a_reset_the_language_stays_off_the_cloud_copy() => Launch(host =>
    {
        host.AddTexts();
        PlatformServices.Console.Execute("ResetGame");
        LocalizationManager.CurrentLanguage = LocalizationManager.Language.DE;

        const string Stored = $"\"{LocalizationManager.saveKey}\":";
        // The files are read with no Save in between. The language must again be kept in the local
        // file, although the reset cleared the storage.
        Assert.Contains(Stored, JsonOf("localData.dat"));
        Assert.DoesNotContain(Stored, JsonOf("cloudData.dat"));
    });

    /// <summary>A launch that claims the empty cloud and saves the coins and a note; returns the cloud copy.</summary>
    private string SaveOnSyncedDevice(int coins)
    {
        var cloud = new List<string>();
        Launch(host =>
        {
            // The claim comes first, so that the copy below carries this device's ownership along
            // with the coins and the note.
            host.Cloud.Answer("");
            SetInt("coins", coins);
            SetObject("note", new Note { text = "kept" });
            cloud.Add(host.CloudCopy());
        });
        return cloud[0];
    }

    /// <summary>
    /// Damages both copies of each file named, or, for "a record of [an old] file[, its backup damaged]", gives the
    /// note JSON that a note does not read, in a save of the old form, which has no checksum, where it says so.
    /// </summary>
    private void Lose(string lost)
    {
        if (!lost.StartsWith("a record of ", StringComparison.Ordinal))
        {
            Array.ForEach(lost.Split(' '), Damage);
            return;
        }

        var file = lost.Contains("localData") ? "localData.dat" : "cloudData.dat";
        // A list stands where the note has a string, so the record is valid JSON that still does
        // not read as a Note.
        EditNote(file, """{"text":["x"]}""", unsealed: lost.Contains(" an old "));
        if (lost.EndsWith("its backup damaged", StringComparison.Ordinal))
        {
            // This comes after EditNote, which has to parse both copies and would fail on a
            // flipped one.
            Flip($"{file}.bak");
        }
    }

    /// <summary>Flips a byte of both copies of a save file, as a failing disk might.</summary>
    private void Damage(string file)
    {
        Flip(file);
        Flip($"{file}.bak");
    }

    private void Flip(string copy)
    {
        var bytes = File.ReadAllBytes(_data.Combine(copy));
        // Flips the high bit of the middle byte, the one at index 50 of 100. The file must not be
        // empty, and a second flip of the same copy would undo the first.
        bytes[bytes.Length / 2] ^= 0x80;
        File.WriteAllBytes(_data.Combine(copy), bytes);
    }

    /// <summary>Gives the note another JSON in both copies of a save file, as an editor of the file might.</summary>
    private void EditNote(string file, string json, bool unsealed = false)
    {
        foreach (var copy in (string[])[file, $"{file}.bak"])
        {
            var save = System.Text.Json.Nodes.JsonNode.Parse(JsonOf(copy))!;
            // The record is a string that holds JSON, so it is parsed by itself and put back as a
            // string.
            var entry = System.Text.Json.Nodes.JsonNode.Parse(save["__storage"]!["note"]!.GetValue<string>())!;
            entry["json"] = json;
            save["__storage"]!["note"] = entry.ToJsonString();
            // When the checksum stays, it is still that of the text before the edit and no longer
            // matches.
            if (unsealed)
            {
                save.AsObject().Remove("__checksum");
            }

            File.WriteAllText(_data.Combine(copy), CoreHost.Scramble(save.ToJsonString()));
        }
    }

    /// <summary>A save of the old form, which has no checksum, from the JSON of one of the new form.</summary>
    private static string Unsealed(string json) =>
        CoreHost.Scramble(json[..json.LastIndexOf(",\"__checksum\"", StringComparison.Ordinal)] + "}");

    /// <summary>
    /// Scrambling is its own inverse, so the call that writes the planted files also reads them.
    /// The file must exist.
    /// </summary>
    private string JsonOf(string file) => CoreHost.Scramble(File.ReadAllText(_data.Combine(file)));

    /// <summary>
    /// Plays one start of the game. The type and the disk are set before CoreHost is created, so
    /// that they are in place for whatever it loads, and the host is closed when the body ends or
    /// throws.
    /// </summary>
    private void Launch(Action<CoreHost> body, Disk? disk = null)
    {
        var folder = _data.Path;
        Isolated.Run(() =>
        {
            StoredRecord.Register("note", typeof(Note));
            PlatformServices.SaveFiles = new SaveFiles(disk ?? new Disk());
            using var host = new CoreHost(folder);
            body(host);
        });
    }

    /// <summary>Refuses to read a file and its backup, as another program's lock would.</summary>
    private sealed class LockedDisk(string path) : Disk
    {
        /// <summary>
        /// Matching by the start of the path covers the .bak file as well. Only reading is refused,
        /// so a wrongful write would go through and show in the file.
        /// </summary>
        public override byte[] Read(string file) => file.StartsWith(path, StringComparison.Ordinal)
            ? throw new IOException("Permission denied")
            : base.Read(file);
    }

    private sealed class Note
    {
        /// <summary>
        /// Empty and not null, so a new note can be told from a missing one and from the "kept" of
        /// the saved one.
        /// </summary>
        public string text = "";

        /// <summary>
        /// Read-only and derived from the text. The stored JSON in the format test has no entry for
        /// it.
        /// </summary>
        public int Length => text.Length;
    }
}
