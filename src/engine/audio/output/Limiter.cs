namespace Korvane.Engine.Audio;

/// <summary>
/// Keeps the output below full scale. It holds one block back, so the gain is already down when a peak arrives.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.89f;

    private const float RecoveryPerBlock = 0.03f;

    private readonly Vector2[] _held = new Vector2[AudioOutput.BlockFrames];
    private float _heldLimit = 1;
    private float _gain = 1;

    /// <summary>Swaps <paramref name="block"/> for the block before it, limited.</summary>
    public void Apply(Span<Vector2> block)
    {
        var peaks = new Vector2(Ceiling);
        foreach (var frame in block)
        {
            peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        }

        var limit = Ceiling / Math.Max(peaks.X, peaks.Y);
        var gain = Math.Min(float.Lerp(_gain, 1, RecoveryPerBlock), Math.Min(limit, _heldLimit));
        for (var i = 0; i < block.Length; i++)
        {
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, gain, (float)i / block.Length), block[i]);
        }

        _gain = gain;
        _heldLimit = limit;
    }
}
