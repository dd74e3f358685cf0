/*
 * Plays at random from fixed seeds, and kills the game during saves, to see that neither does
 * harm.
 */
using Korvane.PelorinRush.Playtest;

namespace Korvane.Tests.Tools;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        var journal = new Journal(TextWriter.Null);

        string? fault = Soak.Play(seed, minutes: 4, journal);

        Assert.True(fault is null, fault);
        // A run that never left the menus would find no fault either, so play must have been
        // reached.
        Assert.Contains(nameof(InGamePanel), journal.Visited);
    }

    [Fact]
    public void Killing_the_game_while_it_saves_loses_no_progress()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real game needs Xvfb.");

        KillCheck.Run(times: 2, TextWriter.Null);
    }
}
