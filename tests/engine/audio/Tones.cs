namespace Korvane.Tests.Engine;

/// <summary>Plain tones to play, and a way to listen to them.</summary>
internal static class Tones
{
    public const float Amplitude = 0.25f;

    /// <summary>The level of a tone at full volume.</summary>
    public static readonly float Level = Amplitude / MathF.Sqrt(2);

    public static AudioClip Clip(float hertz = 440, float seconds = 1) => new(
        $"{hertz} Hz",
        [.. Enumerable.Range(0, (int)(seconds * AudioOutput.SampleRate))
            .Select(i => Amplitude * (float)Math.Sin(Math.Tau * hertz * i / AudioOutput.SampleRate))]);

    /// <summary>Lets fades settle, and then records.</summary>
    public static Recording Listen(this AudioRecorder recorder, HeadlessHost host, float seconds = 0.1f)
    {
        host.Run(0.15f);
        recorder.Take();
        host.Run(seconds);
        return recorder.Take();
    }
}
