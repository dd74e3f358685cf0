namespace Korvane.Engine.Particles;

/// <summary>One live particle, in the space its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Clockwise, in radians.</summary>
    public float Rotation;

    /// <summary>Radians per second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>From 0 to 1, drawn at birth: sets the particle's wobble apart from its neighbours'.</summary>
    public float Seed;
}
