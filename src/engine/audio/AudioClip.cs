using System.Buffers.Binary;
using NVorbis;

namespace Korvane.Engine.Audio;

/// <summary>
/// A mono or stereo recording. Its length is known at once; its samples are decoded on a worker thread, and only
/// when there is an <see cref="AudioOutput"/> to hear them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The value of a sample at full level.</summary>
    public const float FullScale = 32_768;

    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly Lazy<Task<short[]>> _samples;

    /// <summary>A clip of the given samples, channels interleaved.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioOutput.SampleRate)
        : this(
            name,
            new Format(channels, sampleRate, samples.Length / channels),
            () => Task.FromResult(Array.ConvertAll(samples, Quantize)))
    {
    }

    private AudioClip(string name, Format format, Func<Task<short[]>> decode)
    {
        Name = name;
        (Channels, SampleRate, Frames) = format;
        _samples = new Lazy<Task<short[]>>(decode);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>
    /// The samples, channels interleaved, in 16 bits to save memory. The first read starts the decoding.
    /// </summary>
    public Task<short[]> Samples => _samples.Value;

    /// <summary>The clip of an Ogg Vorbis file in the content folder; one instance a path.</summary>
    public static AudioClip Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var clip))
        {
            Loaded[path] = clip = FromOgg(path, ContentFiles.ReadBytes(path));
            if (AudioSystem.Output is not null)
            {
                _ = clip.Samples;
            }
        }

        return clip;
    }

    public static AudioClip FromOgg(string name, byte[] file)
    {
        var format = ReadFormat(file) ?? throw new ContentException(name, "not a whole Ogg Vorbis file");
        return new AudioClip(name, format, () => Workshop.Make(() => Decode(name, file, format)));
    }

    public override string ToString() => Name;

    /// <summary>Reads the first and the last page only: opening a decoder costs milliseconds a file.</summary>
    private static Format? ReadFormat(ReadOnlySpan<byte> file)
    {
        const int FirstPacket = 28, ChannelsAt = FirstPacket + 11, RateAt = FirstPacket + 12, FramesAt = 6;

        // Only the last page has the end-of-stream flag, alone or with the flag of a continued packet.
        var lastPage = Math.Max(file.LastIndexOf("OggS\0\u0004"u8), file.LastIndexOf("OggS\0\u0005"u8));
        if (lastPage < RateAt + sizeof(int)
            || lastPage + FramesAt + sizeof(int) > file.Length
            || !file[FirstPacket..].StartsWith("\u0001vorbis"u8))
        {
            return null;
        }

        var format = new Format(
            file[ChannelsAt],
            BinaryPrimitives.ReadInt32LittleEndian(file[RateAt..]),
            BinaryPrimitives.ReadInt32LittleEndian(file[(lastPage + FramesAt)..]));
        return format is { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 } ? format : null;
    }

    private static short[] Decode(string name, byte[] file, Format format)
    {
        var samples = new short[format.Frames * format.Channels];
        var chunk = new float[4096];
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            var filled = 0;
            while (reader.ReadSamples(chunk) is > 0 and var read)
            {
                for (var i = 0; i < read && filled < samples.Length; i++)
                {
                    samples[filled++] = Quantize(chunk[i]);
                }
            }
        }
        catch (Exception exception)
        {
            // The decoder fails in many ways on damaged data; the rest of the clip stays silent.
            Log.Warning($"{name} could not be decoded: {exception.Message}");
        }

        return samples;
    }

    private static short Quantize(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);

    private readonly record struct Format(int Channels, int SampleRate, int Frames);
}
