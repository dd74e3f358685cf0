/*
 * Checks the shipped sounds against the catalogue that the static fields of Sfx and Music form.
 * Catalogue reads those fields by reflection, so a new entry is covered without a change here.
 */
using System.Reflection;

namespace Korvane.Tests.Scenes;

public class SoundContentTests
{
    [Fact]
    public void Every_file_is_in_the_catalogue_and_every_entry_has_its_files() => Isolated.Run(() =>
    {
        var files = Directory.GetFiles(ContentFiles.PathOf("audio"), "*.ogg", SearchOption.AllDirectories);

        var clips = Catalogue().SelectMany(cue => cue.LoadClips());

        // Both sides keep duplicates, so a clip loaded by two entries fails as surely as a missing
        // or unlisted file.
        Assert.Equal(files.Order(), clips.Select(clip => Path.GetFullPath(ContentFiles.PathOf(clip.Name))).Order());
    });

    [Fact]
    public void No_clip_is_silent_or_clips_and_every_loop_joins_without_a_click() => Isolated.Run(() =>
        Assert.All(Catalogue(), cue => Assert.All(cue.LoadClips(), clip =>
        {
            float[] samples = [.. clip.Samples.GetAwaiter().GetResult().Select(each => each / AudioClip.FullScale)];
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.2f, 0.95f);
            if (cue.Loop)
            {
                const int Near = 1000;
                // Puts the clip's last 1000 frames before its first 1000, as they sound when the
                // loop starts over.
                float[] join = [.. samples[^(Near * clip.Channels)..], .. samples[..(Near * clip.Channels)]];
                float[] steps = [.. join.Zip(join.Skip(clip.Channels), (a, b) => Math.Abs(a - b))];
                // Samples of the channels alternate, so steps compare values one frame apart. In
                // stereo, join has 4000 samples and steps[1998] is the jump from the last frame to
                // the first in the first channel. It may not exceed the largest jump nearby.
                int seam = (Near - 1) * clip.Channels;
                Assert.InRange(steps[seam], 0, Math.Max(steps[..seam].Max(), steps[(seam + clip.Channels)..].Max()));
            }
        })));

    private static IEnumerable<SoundCue> Catalogue() =>
        new[] { typeof(Sfx), typeof(Music) }
            .SelectMany(list => list.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(entry => entry.GetValue(null) as SoundCue[] ?? [(SoundCue)entry.GetValue(null)!]);
}
