/*
 * Start arms the timer, Step must then run each frame, and Offset gives the current displacement.
 * Between jolts _shakeProgress climbs from 0 to 1, so the offset grows smoothly toward each new
 * direction.
 */
namespace Korvane.PelorinRush;

/// <summary>A short jolt: a new random direction thirty times a second, dying away.</summary>
internal sealed class ScreenShake
{
    private const float Seconds = 0.5f;
    private const float JoltsPerSecond = 30;

    private float _shakeTimer;
    private float _shakeProgress;
    private Vector2 _shakePosition;

    public Vector2 Offset => _shakeProgress * _shakePosition;

    public void Start()
    {
        _shakeTimer = Seconds;
        // A full progress makes the next Step draw a direction at once.
        _shakeProgress = 1;
        _shakePosition = Vector2.Zero;
    }

    public void Step(float dt, float amplitude)
    {
        _shakeTimer = MathF.Max(0, _shakeTimer - dt);
        _shakeProgress = _shakeTimer > 0 ? _shakeProgress + dt * JoltsPerSecond : 0;
        if (_shakeProgress >= 1)
        {
            var (sin, cos) = MathF.SinCos(RandomStream.Effects.Range(0, MathF.Tau));
            // The remaining time sets the length: 0.4 s left at amplitude 0.7 gives 0.28.
            _shakePosition = new Vector2(cos, sin) * _shakeTimer * amplitude;
            _shakeProgress = 0;
        }
    }
}
