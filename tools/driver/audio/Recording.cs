using System.Runtime.InteropServices;

namespace Korvane.PelorinRush.Driver;

/// <summary>A stretch of the game's stereo output, and measurements of it.</summary>
public sealed record Recording(Vector2[] Frames)
{
    public float Peak => Frames.Max(Larger);

    /// <summary>The root mean square of each channel.</summary>
    public Vector2 Levels => LevelsOf(Frames);

    public float Level => Larger(Levels);

    /// <summary>The largest jump between neighbouring samples; a click shows here.</summary>
    public float LargestStep => Steps.Max(Larger);

    /// <summary>The root mean square of the frequencies, in hertz: low when dull, high when bright.</summary>
    public float Brightness => Larger(LevelsOf(Steps)) / Level * AudioOutput.SampleRate / MathF.Tau;

    private Vector2[] Steps => [.. Frames.Skip(1).Zip(Frames, Vector2.Subtract)];

    /// <summary>Writes a WAV file of 32-bit floats.</summary>
    public void Save(string path)
    {
        const short FloatFormat = 3, Channels = 2, Bits = 32, FrameBytes = Channels * Bits / 8;
        var samples = MemoryMarshal.AsBytes(Frames.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write(Channels);
        file.Write(AudioOutput.SampleRate);
        file.Write(AudioOutput.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }

    private static float Larger(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static Vector2 LevelsOf(Vector2[] frames) =>
        Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length);
}
