namespace Korvane.PelorinRush.Driver;

/// <summary>Stands in for the sound card of a headless launch, taking each frame's samples.</summary>
public sealed class AudioRecorder : Component
{
    private readonly List<Vector2> _frames = [];
    private AudioOutput _output = null!;

    public static AudioRecorder Begin()
    {
        var entity = new Entity("Audio recorder");
        var recorder = entity.Add<AudioRecorder>();
        World.Add(entity);
        return recorder;
    }

    /// <summary>What was heard since the last call.</summary>
    public Recording Take()
    {
        var recording = new Recording([.. _frames]);
        _frames.Clear();
        return recording;
    }

    protected override void OnCreate() => _output = new AudioOutput(waitsForClips: true);

    protected override void OnLateUpdate()
    {
        Span<Vector2> frames = stackalloc Vector2[Scalar.RoundToInt(Time.RealDelta * AudioOutput.SampleRate)];
        _output.Read(frames);
        _frames.AddRange(frames);
    }

    protected override void OnDestroy() => _output.Dispose();
}
