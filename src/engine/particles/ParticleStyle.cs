namespace Korvane.Engine.Particles;

/// <summary>
/// How the particles of an effect are born, move and look. Lengths are in the emitter's units, so scaling the
/// emitter scales the effect.
/// </summary>
public sealed record ParticleStyle
{
    public int MaxParticles { get; init; } = 64;

    /// <summary>Particles stay where they were born instead of moving with the emitter.</summary>
    public bool InWorldSpace { get; init; } = true;

    public EmitterShape Shape { get; init; } = EmitterShape.Circle();

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Radians per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Gravity or buoyancy.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The part of its speed that a particle loses per second, continuously.</summary>
    public float Drag { get; init; }

    /// <summary>The top speed of a sideways wavering.</summary>
    public float Wobble { get; init; }

    /// <summary>A particle dies when its y, in the space it is simulated in, leaves this range.</summary>
    public Spread Heights { get; init; } = (float.NegativeInfinity, float.PositiveInfinity);

    public Envelope SizeOverLife { get; init; } = Envelope.Constant;

    public Envelope AlphaOverLife { get; init; } = Envelope.FallFrom(0.6f);

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>
    /// Above 0, a particle's +x side points where it flies, and it is longer by this many seconds of flight.
    /// </summary>
    public float Stretch { get; init; }
}
