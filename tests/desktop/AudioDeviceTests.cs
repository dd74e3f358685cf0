/*
 * Starts the game on a virtual desktop with SDL's audio driver set by environment variable. The
 * disk driver writes the sound to a file that the test can read, and the other test leaves the
 * game without a device.
 */
using System.Runtime.InteropServices;

namespace Korvane.Tests.Desktop;

public sealed class AudioDeviceTests : IDisposable
{
    private readonly VirtualDesktop _desktop = Desktops.OpenOrSkip();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_music_reaches_the_sound_card()
    {
        string card = _folder.Combine("card.raw");
        bool HasSounded()
        {
            Thread.Sleep(100);
            // Silence is all zeros, so one sample from 0.1 to 0.9 proves that sound came through.
            // The file is missing until the device opens.
            return File.Exists(card)
                && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(card)).ContainsAnyInRange(0.1f, 0.9f);
        }

        using ChildProcess game = _desktop.StartGame(
            environment: [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", card)]);

        Assert.True(SpinWait.SpinUntil(HasSounded, TimeSpan.FromMinutes(2)), string.Join('\n', game.Errors));
    }

    [Fact]
    public void Without_a_sound_card_the_game_runs_and_quits_as_usual()
    {
        using ChildProcess game = _desktop.StartGame(environment: ("SDL_AUDIO_DRIVER", "none"));
        // Needs the game's window, so that TERM meets a game that is up and not one still
        // starting.
        _desktop.Do("getwindowname %1");

        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Empty(game.Errors);
    }
}
