namespace Korvane.Engine.Particles;

/// <summary>
/// A factor over a particle's life: from <paramref name="Start"/> to 1 by the fraction <paramref name="RiseEnd"/>,
/// and from <paramref name="FallStart"/> on to <paramref name="End"/>.
/// </summary>
public readonly record struct Envelope(float Start, float RiseEnd, float FallStart, float End)
{
    public static Envelope Constant => new(1, 0, 1, 1);

    public static Envelope FallFrom(float fraction) => new(1, 0, fraction, 0);

    public static Envelope RiseAndFall(float riseEnd, float fallStart) => new(0, riseEnd, fallStart, 0);

    public static Envelope GrowFrom(float start) => new(start, 1, 1, 1);

    public float At(float life)
    {
        if (life < RiseEnd)
        {
            float left = 1 - life / RiseEnd;
            return float.Lerp(1, Start, left * left);
        }

        return life > FallStart ? float.Lerp(1, End, (life - FallStart) / (1 - FallStart)) : 1;
    }
}
