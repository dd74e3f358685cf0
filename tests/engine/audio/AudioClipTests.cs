/*
 * Checks that FromOgg refuses truncated files by name but turns inner damage into silence.
 */
namespace Korvane.Tests.Engine;

public class AudioClipTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(20_000)]
    public void A_file_that_was_cut_short_is_reported_by_name(int bytes)
    {
        // The file needs at least 20,000 bytes, or the slice throws first.
        byte[] file = ContentFiles.ReadBytes("audio/music/menu.ogg")[..bytes];

        var error = Assert.Throws<ContentException>(() => AudioClip.FromOgg("menu.ogg", file));

        Assert.Contains("menu.ogg", error.Message);
    }

    [Fact]
    public async Task A_file_damaged_inside_keeps_its_length_and_plays_as_silence()
    {
        byte[] file = ContentFiles.ReadBytes("audio/effects/countdown.ogg");
        file.AsSpan(100, 2000).Clear();

        var clip = AudioClip.FromOgg("countdown.ogg", file);

        // Comparing with SampleRate zeros checks length and silence together.
        Assert.Equal(new short[AudioOutput.SampleRate], await clip.Samples);
    }
}
