/*
 * Checks that saved text survives power cuts, full disks, damaged copies and files that cannot be
 * read. A save has a main file and a ".bak" copy beside it, and a copy found bad is kept under a
 * name with ".damaged" in it. The faults come from two disks below, one overriding reads and the
 * other writes and moves, or from files that a test writes directly. Results are then checked on
 * the real disk, often through a new SaveFiles that remembers nothing of the fault.
 */
using System.Diagnostics;

namespace Korvane.Tests.Platform;

public sealed class SaveFilesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder.Combine("save.dat");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("<old>")]
    [InlineData(null)]
    public void A_save_cut_short_at_any_step_leaves_the_old_text_or_the_new(string? old)
    {
        var outcomes = new List<string?>();
        // Moves the cut one step later on each pass, until the write ends before the cut is
        // reached. The loop thus finds the number of steps by itself and keeps covering them all
        // if SaveFiles gains or loses one.
        for (var (step, finished) = (0, false); !finished; step++)
        {
            var path = _folder.Combine($"save{step}.dat");
            if (old is not null)
            {
                new SaveFiles(new Disk()).Write(path, old);
            }

            var files = new SaveFiles(new FailingDisk(step, new PowerCut()));
            finished = Record.Exception(() => files.Write(path, "<the new text>")) is not PowerCut;
            outcomes.Add(Read(path));

            // Whatever the cut left behind, such as half a temporary file, must not hinder the
            // next save.
            new SaveFiles(new Disk()).Write(path, "<next>");
            Assert.Equal("<next>", Read(path));
        }

        // Distinct keeps the order of first appearance, so the earliest cut must leave the old
        // text (null when there was none), and no third outcome, such as half a text, may appear.
        Assert.Equal([old, "<the new text>"], outcomes.Distinct());
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged*"));
    }

    [Fact]
    public void A_full_disk_is_logged_and_keeps_the_old_file()
    {
        var path = SavePath;
        new SaveFiles(new Disk()).Write(path, "<old>");

        Isolated.Run(() =>
        {
            using var host = new HeadlessHost();
            // Step 0 has already created an empty file when step 1 fails, so there is a leftover
            // for SaveFiles to remove.
            new SaveFiles(new FailingDisk(1, new IOException("No space left"))).Write(path, "<new>");
            Assert.Contains(host.Logged, entry => entry.Message.Contains("No space left"));
        });

        Assert.Equal("<old>", Read(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void Every_damaged_file_is_set_aside_and_its_last_good_copy_read()
    {
        // The last has a high bit set, which a lenient reading would take for a character and decode.
        byte[][] damages = ["<go"u8.ToArray(), [], [.. "<go"u8, 0xE4, .. "d>"u8]];
        foreach (var damage in damages)
        {
            new SaveFiles(new Disk()).Write(SavePath, "<good>");
            File.WriteAllBytes(SavePath, damage);

            // The first read has to deal with the damaged file, and the second shows that the good
            // text is still found afterwards.
            Assert.Equal("<good>", Read(SavePath));
            Assert.Equal("<good>", Read(SavePath));
        }

        // Sorted by name, the files set aside must match the order in which the damage was done,
        // so a later one may not overwrite an earlier one or sort before it.
        Assert.Equal(damages, Directory.GetFiles(_folder.Path, "*.damaged*").Order().Select(File.ReadAllBytes));
    }

    /// <summary>
    /// In each row, "&lt;wrong" marks text that decodes but is not whole, and "&lt;go" text that
    /// does not decode. A whole copy wins, as in the third row, where the main file is moved aside
    /// and the backup read. With no whole copy the main text is still returned and its file stays,
    /// but a copy of it is kept aside. Two equal copies leave one file aside, two different ones
    /// leave both.
    /// </summary>
    [Theory]
    [InlineData("<good>", "<wrong>", "<good>", "", true)]
    [InlineData("<good>", null, "<good>", "", true)]
    [InlineData("<wrong>", "<good>", "<good>", "save.dat.damaged=<wrong>", false)]
    [InlineData("<wrong>", null, "<wrong>", "save.dat.damaged=<wrong>", true)]
    [InlineData("<wrong>", "<wrong>", "<wrong>", "save.dat.damaged=<wrong>", true)]
    [InlineData("<wrong>", "<wrong!>", "<wrong>", "save.dat.bak.damaged=<wrong!> save.dat.damaged=<wrong>", true)]
    [InlineData("<wrong>", "<go", "<wrong>", "save.dat.bak.damaged=<go save.dat.damaged=<wrong>", true)]
    [InlineData(null, "<wrong>", "<wrong>", "save.dat.bak.damaged=<wrong>", false)]
    public void A_copy_that_decodes_but_is_not_whole_gives_way_to_one_that_is_or_is_kept_aside_as_it_is_read(
        string? main, string? backup, string expected, string aside, bool mainStays)
    {
        foreach (var (path, text) in (ValueTuple<string, string?>[])[(SavePath, main), (SavePath + ".bak", backup)])
        {
            if (text is not null)
            {
                File.WriteAllText(path, text);
            }
        }

        var read = new SaveFiles(new Disk()).Read(SavePath, Decode, IsWhole);

        Assert.Equal(expected, read);
        // Sorting puts "save.dat.bak.damaged" before "save.dat.damaged", the order in which the
        // rows list them.
        var setAside = Directory.GetFiles(_folder.Path, "*.damaged*").Order()
            .Select(file => $"{Path.GetFileName(file)}={File.ReadAllText(file)}");
        Assert.Equal(aside, string.Join(' ', setAside));
        Assert.Equal(mainStays, File.Exists(SavePath));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_as_it_is_and_never_saved_over() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(_folder.Path);
        new SaveFiles(new Disk()).Write(SavePath, "<good>");
        var files = new SaveFiles(new UnreadableDisk(SavePath, SavePath + ".bak"));

        Assert.Null(files.Read(SavePath, Decode));
        // The failed read must make this same object refuse the write, since the unread files may
        // hold good progress that "<empty>" would wipe out.
        files.Write(SavePath, "<empty>");

        Assert.True(files.IsLeftAlone(SavePath));
        // Both files are read past the faulty disk. That the backup holds "<good>" as well shows
        // that one ordinary write fills both copies.
        Assert.Equal(["<good>", "<good>"], [File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")]);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged*"));
        // Both copies are unreadable, yet just one entry may carry the refusal.
        var line = Assert.Single(host.Logged, entry => entry.Message.Contains("Permission denied"));
        Assert.Equal(LogLevel.Error, line.Level);
    });

    [Fact]
    public void A_main_copy_that_cannot_be_read_gives_way_to_its_backup_and_stays() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(_folder.Path);
        new SaveFiles(new Disk()).Write(SavePath, "<good>");
        var files = new SaveFiles(new UnreadableDisk(SavePath));

        Assert.Equal("<good>", files.Read(SavePath, Decode));
        foreach (var text in (string[])["<one>", "<two>", "<three>"])
        {
            files.Write(SavePath, text);
        }

        Assert.False(files.IsLeftAlone(SavePath));
        // The main file keeps the text that could not be read, while the saves go on in the
        // backup, which ends with the last of the three.
        Assert.Equal(["<good>", "<three>"], [File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")]);
        // Three writes meet the same obstacle, but it is logged once, so regular saving does not
        // flood the log.
        Assert.Single(host.Logged, entry => entry.Message.StartsWith("Could not write", StringComparison.Ordinal));
    });

    // Opening a pipe for reading waits for a writer: without the guard, a regression hangs the run.
    [Fact(Timeout = 60_000)]
    public async Task A_pipe_in_place_of_the_file_is_read_as_unreadable_and_kept()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no named pipes among its files.");
        using (var mkfifo = Process.Start("mkfifo", SavePath))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        var files = new SaveFiles(new Disk());
        // Runs on another thread because a blocked open would hold this one, and the timeout can
        // end the test only while it is awaiting.
        Assert.Null(await Task.Run(() => files.Read(SavePath, Decode), TestContext.Current.CancellationToken));
        files.Write(SavePath, "<new>");

        Assert.True(files.IsLeftAlone(SavePath));
        Assert.True(File.Exists(SavePath));
        // No backup shows that the write was dropped altogether, not turned to the other copy.
        Assert.False(File.Exists(SavePath + ".bak"));
    }

    [Fact]
    public void When_the_file_cannot_be_replaced_its_backup_still_takes_the_new_text()
    {
        new SaveFiles(new Disk()).Write(SavePath, "<old>");
        // Steps 0 to 2 write the new text in full, so step 3 is the first one after that, where
        // the main file would be replaced. The disk fails once, which lets the backup be written
        // afterwards.
        new SaveFiles(new FailingDisk(3, new IOException("Input/output error"))).Write(SavePath, "<new>");

        Assert.Equal(["<old>", "<new>"], [File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")]);
        Assert.Equal("<old>", Read(SavePath));
    }

    /// <summary>
    /// Needs a first "&lt;" and a separate last "&gt;", so empty text and "&lt;go" give null, which
    /// marks the copy as damaged.
    /// </summary>
    private static string? Decode(string text) => text is ['<', .., '>'] ? text : null;

    private static bool IsWhole(string text) => !text.StartsWith("<wrong", StringComparison.Ordinal);

    private static string? Read(string path) => new SaveFiles(new Disk()).Read(path, Decode);

    /// <summary>Refuses to read some files, as a lock or their permissions would.</summary>
    private sealed class UnreadableDisk(params string[] paths) : Disk
    {
        /// <summary>
        /// Writes and moves still reach the real disk, so if the files stay unchanged, it is
        /// SaveFiles that held back.
        /// </summary>
        public override byte[] Read(string path) => paths.Contains(path)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied: Permission denied")
            : base.Read(path);
    }

    /// <summary>
    /// Derives straight from Exception so that handling meant for I/O errors does not catch it. It
    /// must escape from Write, as the loop above takes any other ending for a finished save.
    /// </summary>
    private sealed class PowerCut : Exception;

    /// <summary>Fails once, after some steps; a write counts as three, so that it can be left half done.</summary>
    private sealed class FailingDisk(int steps, Exception failure) : Disk
    {
        private int _stepsTaken;

        public override void Write(string path, byte[] bytes)
        {
            // For 14 bytes the lengths are 0, 7 and 14. Failing at the first step leaves the file
            // untouched, at the second empty, and at the third holding 7 bytes.
            foreach (var length in (int[])[0, bytes.Length / 2, bytes.Length])
            {
                Step();
                base.Write(path, bytes[..length]);
            }
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        private void Step()
        {
            // The count goes on rising after the failure, so equality holds once and later steps
            // succeed. With 3, the fourth step throws.
            if (_stepsTaken++ == steps)
            {
                throw failure;
            }
        }
    }
}
