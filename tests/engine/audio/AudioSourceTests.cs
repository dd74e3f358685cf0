/*
 * Checks the playback of single sources: timing, pausing, click-free changes, switching off and
 * placement around an Ear. Each test runs in Isolated.Run on a HeadlessHost, plays generated
 * tones, and steps frames. Sound is judged through an AudioRecorder, whose Listen first lets 0.15
 * seconds pass, so that time counts towards a clip's length too.
 */
namespace Korvane.Tests.Engine;

public class AudioSourceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playback_follows_real_time_and_pitch_with_or_without_an_output(bool listening) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        _ = listening ? AudioRecorder.Begin() : null;
        var source = host.Add(new AudioSource { Clip = Tones.Clip(), Pitch = 2 });
        Time.Scale = 0;

        source.PlayDelayed(0.5f);
        host.Run(0.75f);
        // Of the 0.75 seconds, 0.5 is delay; the other 0.25 at pitch 2 gives position 0.5, though
        // game time stands still. After 0.3 more the position would be 1.1, past the end of the 1
        // second clip.
        Assert.Equal(0.5f, source.Position, 0.04f);

        host.Run(0.3f);
        Assert.False(source.IsPlaying);
    });

    [Theory]
    [InlineData("source")]
    [InlineData("everything")]
    public void A_pause_is_silent_and_goes_on_where_it_began(string paused) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        var source = host.Add(new AudioSource { Clip = Tones.Clip(), PlayOnEnable = true });
        host.Run(0.5f);

        AudioSystem.Paused = paused == "everything";
        if (paused == "source")
        {
            source.Pause();
        }

        // Listening takes longer than the whole clip, so a source that secretly ran on would have
        // finished.
        Assert.Equal(0, recorder.Listen(host, 2).Peak);
        Assert.Equal(0.5f, source.Position, 0.001f);

        // Both kinds of pause are lifted in either case; the one that was not set changes nothing.
        AudioSystem.Paused = false;
        source.Resume();
        Assert.Equal(Tones.Level, recorder.Listen(host).Level, 0.002f);
    });

    [Fact]
    public void Looping_seeking_pausing_and_stopping_never_click() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        // 100 Hz for 0.1 seconds is ten whole waves, so the loop itself joins smoothly.
        var source = host.Add(new AudioSource { Clip = Tones.Clip(100, 0.1f), Loop = true });

        Action[] commands =
        [
            source.Play, () => source.Position = 0.0325f, source.Pause, source.Resume,
            () => source.Volume = 0.3f, source.Stop,
        ];
        foreach (var command in commands)
        {
            command();
            host.Step(13);
        }

        var heard = recorder.Take();
        Assert.Equal(Tones.Amplitude, heard.Peak, 0.001f);
        Assert.InRange(heard.LargestStep, 0, 0.006f);
    });

    [Fact]
    public void Switching_a_source_off_stops_its_loop_and_lets_its_one_shot_ring_out() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var recorder = AudioRecorder.Begin();
        var source = host.Add(new AudioSource { Clip = Tones.Clip(200), Loop = true, PlayOnEnable = true });
        source.PlayOneShot(Tones.Clip(1000, 0.5f));

        source.Entity.SetActive(false);
        // Play on a switched-off source must not bring the 200 Hz loop back, which would pull the
        // brightness away from 1000.
        source.Play();

        Assert.Equal(1000, recorder.Listen(host).Brightness, 10f);
        // With the 0.25 seconds spent listening this makes 0.55, just past the one-shot's end.
        host.Run(0.3f);
        Assert.Equal(0, recorder.Listen(host).Peak);
        Assert.False(source.IsPlaying);
    });

    /// <summary>
    /// With a reach of 10, the near ear gets full gain at distance 5, half at 7.5 and none at 10.
    /// To the side, the far ear gets 0.3 of the near one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-5, 1, 0.3f)]
    [InlineData(7.5f, 0.15f, 0.5f)]
    [InlineData(10, 0, 0)]
    public void A_source_with_a_reach_comes_from_its_side_and_fades_with_distance(float x, float left, float right) =>
        Isolated.Run(() =>
        {
            using var host = new HeadlessHost();
            var recorder = AudioRecorder.Begin();
            host.Add(new Ear());
            var source = host.Add(new AudioSource { Clip = Tones.Clip(), Reach = 10, PlayOnEnable = true });

            source.Transform.Position = new Vector3(x, 0, 0);

            var gains = recorder.Listen(host).Levels / Tones.Level;
            Assert.Equal(left, gains.X, 0.01f);
            Assert.Equal(right, gains.Y, 0.01f);
        });
}
