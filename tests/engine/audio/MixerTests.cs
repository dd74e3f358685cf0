/*
 * Checks the mixer through what comes out of it: group gains, the low-pass filter, behaviour under
 * too many sounds, and allocation. Sources send to a group through Output, and measured levels are
 * divided by Tones.Level to give a gain.
 */
namespace Korvane.Tests.Engine;

public class MixerTests
{
    /// <summary>
    /// The inner group's -6.02 dB halves the level, so -20 dB outside gives 0.1 * 0.5 = 0.05. For
    /// -80 the tolerance is gain / 100 = 0, so the output must be exactly silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0)]
    public void The_decibels_of_nested_groups_add_up(float decibels, float gain) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        var mixer = new AudioMixer();
        var group = mixer.Master.AddGroup(mixer.Expose("Volume", 0)).AddGroup(-6.02f);
        host.Add(new AudioSource { Clip = Tones.Clip(), Output = group, PlayOnEnable = true });
        host.Step();

        // The change comes after a frame has run, so it must reach a sound that is already
        // playing.
        mixer["Volume"] = decibels;

        Assert.Equal(gain, recorder.Listen(host).Level / Tones.Level, gain / 100);
    });

    /// <summary>
    /// At the cutoff the gain equals the filter's second argument, 2.6. Two octaves above it,
    /// little is left, and far below it the tone passes almost unchanged.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 1.01f)]
    [InlineData(1000, 1000, 2.6f)]
    [InlineData(1000, 4000, 0.063f)]
    [InlineData(22000, 4000, 1)]
    public void The_low_pass_rings_and_then_cuts(float cutoff, float hertz, float gain) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        var group = new AudioMixer().Master.AddGroup(filter: new LowPass(cutoff, 2.6f));

        host.Add(new AudioSource { Clip = Tones.Clip(hertz), Output = group, PlayOnEnable = true });

        Assert.Equal(gain, recorder.Listen(host).Level / Tones.Level, gain / 50);
    });

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_takes_the_voice_of_the_music() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        host.Add(new AudioSource { Clip = Tones.Clip(), Loop = true, PlayOnEnable = true });
        var effects = host.Add(new AudioSource());
        var effect = Tones.Clip(1000, 0.2f);
        // The music is the oldest sound when the flood comes, so taking the oldest voice would
        // silence it.
        host.Run(0.5f);

        for (int i = 0; i < 100; i++)
        {
            effects.PlayOneShot(effect);
        }

        host.Run(1.5f);
        // A hundred equal tones of amplitude 0.25 would add up to 25, yet the peak must stay below
        // 1. Afterwards the music has to be back at its own level.
        Assert.InRange(recorder.Take().Peak, 0.8f, 0.9f);
        Assert.Equal(Tones.Level, recorder.Listen(host).Level, 0.002f);
    });

    [Fact]
    public void Playing_and_mixing_allocate_nothing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        using var output = new AudioOutput(waitsForClips: true);
        var group = new AudioMixer().Master.AddGroup(filter: new LowPass(1000, 2));
        var source = host.Add(new AudioSource { Clip = Tones.Clip(), Output = group });
        var frames = new Vector2[800];
        void Frame()
        {
            source.Play();
            source.PlayOneShot(source.Clip!);
            // Audio is stepped and read directly on this thread, so the thread's byte count covers
            // the mixing and no other frame work.
            AudioSystem.Step(HeadlessHost.FrameTime);
            output.Read(frames);
        }

        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
