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

            new SaveFiles(new Disk()).Write(path, "<next>");
            Assert.Equal("<next>", Read(path));
        }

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
            new SaveFiles(new FailingDisk(1, new IOException("No space left"))).Write(path, "<new>");
            Assert.Contains(host.Logged, entry => entry.Message.Contains("No space left"));
        });

        Assert.Equal("<old>", Read(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void Every_damaged_file_is_set_aside_and_its_last_good_copy_read()
    {
        foreach (var damage in (string[])["<go", ""])
        {
            new SaveFiles(new Disk()).Write(SavePath, "<good>");
            File.WriteAllText(SavePath, damage);

            Assert.Equal("<good>", Read(SavePath));
            Assert.Equal("<good>", Read(SavePath));
        }

        Assert.Equal(["<go", ""], Directory.GetFiles(_folder.Path, "*.damaged*").Order().Select(File.ReadAllText));
    }

    private static string? Read(string path) =>
        new SaveFiles(new Disk()).Read(path, text => text is ['<', .., '>'] ? text : null);

    private sealed class PowerCut : Exception;

    /// <summary>Fails once, after some steps; a write counts as three, so that it can be left half done.</summary>
    private sealed class FailingDisk(int steps, Exception failure) : Disk
    {
        private int _stepsTaken;

        public override void Write(string path, byte[] bytes)
        {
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
            if (_stepsTaken++ == steps)
            {
                throw failure;
            }
        }
    }
}
