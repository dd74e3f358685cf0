/*
 * Plays clips through a SoundPlayer on a bare HeadlessHost and reads the result from its audio
 * sources: last clip, volume, pitch and position. Time passes only when a test steps or runs the
 * host, so the expected positions and endings follow from the sums of those calls. Random choices
 * are checked by playing many times and looking at the whole series.
 */
using Korvane.Tests.Engine;

namespace Korvane.Tests.Gameplay;

public class SoundPlayerTests
{
    /// <summary>
    /// Equal letters stand for the same clip. In "aab" two entries share one clip, so comparing
    /// list positions would let a follow a; the clips themselves have to differ, which leaves a, b,
    /// a, b.
    /// </summary>
    [Theory]
    [InlineData("abc", false)]
    [InlineData("aab", false)]
    [InlineData("aaa", true)]
    [InlineData("a", true)]
    public void A_clip_is_repeated_only_when_there_is_no_other(string list, bool repeats) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var clips = list.Distinct().ToDictionary(letter => letter, _ => Tones.Clip());
        var player = Live(host, new SoundPlayer { sounds = [.. list.Select(letter => clips[letter])] });

        var played = Enumerable.Range(0, 50).Select(_ =>
        {
            player.Play(oneShot: true, avoidRepeats: true);
            return player.Audio.LastPlayed;
        }).ToList();

        // Pairs each play with the next, 49 pairs in all, and the line below makes sure that no
        // clip was left out.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.Equal(repeats, pair.First == pair.Second));
        Assert.Equal(clips.Count, played.Distinct().Count());
    });

    [Fact]
    public void A_loudness_given_for_one_clip_does_not_outlast_it() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var player = host.Add(new SoundPlayer { sounds = [Tones.Clip()] }, new AudioSource { Volume = 0.8f });

        player.PlayClip(player.sounds[0], 0.5f, oneShot: true);
        // Neither the plain product 0.8 × 0.5 = 0.4 nor the given 0.5 is expected, so the loudness
        // is converted on its way to the source.
        Assert.Equal(0.316f, player.Audio.Volume, 0.001f);

        player.PlayClip(0);
        Assert.Equal(0.8f, player.Audio.Volume, 0.001f);
    });

    [Fact]
    public void The_pitch_varies_over_its_band_without_touching_the_chances_of_the_run() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var player = Live(host, new SoundPlayer { sounds = [Tones.Clip()], pitch = 1.5f, pitchVariation = 0.1f });
        // Notes the first value of the run's stream and then seeds it again. If the pitch drew
        // from that stream, the value read after 300 plays would differ.
        RandomStream.Seed(7);
        float expected = RandomStream.Play.Value;
        RandomStream.Seed(7);

        var pitches = Enumerable.Range(0, 300).Select(_ =>
        {
            player.Play(oneShot: true, avoidRepeats: false);
            return player.Audio.Pitch;
        }).ToList();

        // The band is 1.5 ± 0.1, and 300 plays are enough to come within 0.01 of both ends.
        Assert.InRange(pitches.Min(), 1.4f, 1.41f);
        Assert.InRange(pitches.Max(), 1.59f, 1.6f);
        Assert.Equal(expected, RandomStream.Play.Value);
    });

    [Fact]
    public void A_pooled_sound_plays_once_each_time_it_is_taken_and_goes_back_when_it_ends() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        host.Add(new ObjectPoolManager());
        var template = new Entity("Template");
        template.Add<AudioSource>();
        template.Add(new SoundPlayer { sounds = [Tones.Clip(seconds: 0.5f)], playOnStart = true, destroyOnEnd = true });

        // The second round shows that an entity back from the pool plays again, although its
        // components have started before.
        for (int use = 0; use < 2; use++)
        {
            var sound = ObjectPoolManager.CreatePooled(template);
            // Two overlapping plays would raise the level above that of a single tone.
            Assert.Equal(Tones.Level, recorder.Listen(host).Level, 0.002f);
            Assert.True(sound.ActiveSelf);

            host.Run(0.35f);
            Assert.False(sound.ActiveSelf);
        }
    });

    [Fact]
    public void Repeating_keeps_its_rhythm_on_the_sources_in_turn_until_stopped() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var player = Live(host, new SoundPlayer { sounds = [Tones.Clip()], bufferSize = 2 });
        host.Run(1);

        player.Repeat(delay: 0.4, startDelay: 0.1);
        host.Run(0.6f);
        // Plays start at 0.1 s and 0.5 s. After 0.6 s the first source is 0.5 s into its clip and
        // the second 0.1 s.
        Assert.Equal([0.5, 0.1], player.GetAll<AudioSource>().Select(source => Math.Round(source.Position, 1)));

        // Without this, further plays would start at 0.9 s and 1.3 s and still be heard at the
        // check.
        player.StopRepeating();
        host.Run(1);
        Assert.DoesNotContain(player.GetAll<AudioSource>(), source => source.IsPlaying);
    });

    [Fact]
    public void Any_of_the_end_sounds_follows_once_the_clip_has_finished() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // Makes a new clip on each call, so the end sounds can be told apart by reference.
        AudioClip Short() => Tones.Clip(seconds: 0.1f);
        var player = Live(host, new SoundPlayer { sounds = [Short()], endSounds = [Short(), Short()] });
        host.Step();

        var endings = Enumerable.Range(0, 20).Select(_ =>
        {
            player.PlayClip(0, oneShot: false);
            // Called while the clip still sounds: it must not be cut off, so three steps later it
            // is still the last one played.
            player.End();
            host.Step(3);
            Assert.Same(player.sounds[0], player.Audio.LastPlayed);
            host.Run(0.3f);
            return player.Audio.LastPlayed;
        }).ToHashSet();

        Assert.True(endings.SetEquals(player.endSounds));
    });

    private static SoundPlayer Live(HeadlessHost host, SoundPlayer player) => host.Add(player, new AudioSource());
}
