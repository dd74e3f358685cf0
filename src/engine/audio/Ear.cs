namespace Korvane.Engine.Audio;

/// <summary>The point from which sources with a <see cref="AudioSource.Reach"/> are heard.</summary>
public sealed class Ear : Component
{
    private const float WidestPan = 0.7f;

    private static Ear? _current;

    /// <summary>The left and right gain of a sound: full up to half its reach, then fading to nothing.</summary>
    internal static Vector2 Hear(Vector3 position, float reach)
    {
        if (_current is null)
        {
            return Vector2.One;
        }

        var offset = (position - _current.Transform.Position).AsVector2() / reach;
        var gain = Scalar.Clamp01(2 - 2 * offset.Length());
        var pan = WidestPan * Math.Clamp(2 * offset.X, -1, 1);
        return gain * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
        {
            _current = null;
        }
    }
}
