/*
 * Tests the desktop host's argument parsing and frame pacing inside the test process, with no
 * window.
 */
using Korvane.PelorinRush.Desktop;

namespace Korvane.Tests.Desktop;

public sealed class HostTests
{
    [Fact]
    public void Every_option_reaches_the_launch()
    {
        LaunchOptions? seen = null;

        CommandLine.Run(
            "--data-dir a --profile-dir b --seed -7 --server http://127.0.0.1:9 --console --companion".Split(' '),
            options => (seen = options).Seed);

        Assert.Equal(
            new LaunchOptions
            {
                DataFolder = "a",
                ProfileFolder = "b",
                Seed = -7,
                Server = "http://127.0.0.1:9",
                Console = true,
                Companion = true,
            },
            seen);
    }

    [Fact]
    public void Frames_keep_their_pace_and_do_not_rush_after_a_stall()
    {
        TimeSpan now = TimeSpan.Zero;
        // Waiting just moves this clock on, so the test takes no real time.
        var pacer = new FramePacer(() => now, span => now += span);

        // At 50 frames a second a frame lasts 20 ms. Work of 3 and 15 is padded to 20, and 200 is
        // late and gets no wait. The two short frames after it are padded to 20 again, not hurried
        // to catch up.
        int[] milliseconds = Array.ConvertAll([3, 15, 200, 1, 1], work =>
        {
            now += TimeSpan.FromMilliseconds(work);
            return Scalar.RoundToInt(pacer.WaitForFrame(50) * 1000);
        });

        Assert.Equal([20, 20, 200, 20, 20], milliseconds);
    }
}
