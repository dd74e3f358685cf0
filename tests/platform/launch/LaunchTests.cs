/*
 * Checks what guards the start of the game: the lock on the data folder, the player's settings,
 * the trusted clock, the opening of links and the debug console. Tests that need files work in a
 * temporary folder owned by the test object. xUnit makes a new object for each case, so a lock or
 * clock file from one case cannot reach another.
 */
namespace Korvane.Tests.Platform;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_on_one_data_folder_is_refused_until_the_first_has_gone()
    {
        using (DataFolderLock.Take(_folder.Path))
        {
            var refusal = Assert.Throws<LaunchException>(() => DataFolderLock.Take(_folder.Path));
            Assert.Contains("already running", refusal.Message);
        }

        // This would throw if leaving the block above had not released the folder.
        DataFolderLock.Take(_folder.Path).Dispose();
    }

    [Fact]
    public void The_players_settings_are_read_and_a_damaged_file_is_named()
    {
        File.WriteAllText(_folder.Combine("settings.json"), """{ "a": { "b": "own" } }""");
        Assert.Equal("own", SettingsFiles.Load(_folder.Path)["a:b"]);

        File.WriteAllText(_folder.Combine("settings.json"), "{ oops");
        var refusal = Assert.Throws<LaunchException>(() => SettingsFiles.Load(_folder.Path));
        Assert.Contains("settings.json", refusal.Message);
    }

    [Fact]
    public void The_trusted_clock_ignores_the_wall_clock_while_running_and_never_restarts_earlier()
    {
        var machine = new SteppedClock();
        // Worked out before the wall clock is set back, so a clock that followed that change would
        // be three days short.
        DateTime expected = machine.Origin.UtcDateTime.AddSeconds(5);
        using (var clock = new TrustedClock(machine, _folder.Combine("clock")))
        {
            machine.Origin = machine.Origin.AddDays(-3);
            machine.Advance(TimeSpan.FromSeconds(5));
            Assert.Equal(expected, clock.UtcNow);
        }

        // The machine's time is still three days behind, so the expected time can only come from
        // the file.
        Assert.Equal(expected, new TrustedClock(machine, _folder.Combine("clock")).UtcNow);
    }

    [Theory]
    [InlineData("https://localhost/a b;reboot", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--version", false)]
    public void Only_web_and_store_addresses_reach_the_system_and_never_through_a_shell(string address, bool opens)
    {
        // Stays null unless the opener runs its callback, so one variable tells a refused address
        // (null) from one opened without a shell (false).
        bool? usedShell = null;
        Assert.Equal(opens, new SystemLinkOpener(command => usedShell = command.UseShellExecute).Open(address));
        Assert.Equal(opens ? false : null, usedShell);
    }

    [Theory]
    [InlineData("add 2 Monday", "3")]
    [InlineData("Add two Monday", "Usage: Add <number> <day>")]
    [InlineData("Add 2", "Usage: Add <number> <day>")]
    [InlineData("what", "Commands: Add <number> <day>")]
    public void The_console_converts_arguments_or_says_what_it_takes(string line, string answer)
    {
        var console = new DebugConsole();
        // Monday has the value 1, so "add 2 Monday" gives 3. The lower-case name also shows that
        // case does not matter.
        console.Register("Add", (int number, DayOfWeek day) => number + (int)day);
        Assert.Equal(answer, console.Execute(line));
    }
}
